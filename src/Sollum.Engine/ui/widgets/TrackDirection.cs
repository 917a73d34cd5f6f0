namespace Sollum.Engine;

/// <summary>The way in which a slider's or a scrollbar's value grows.</summary>
public enum TrackDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
