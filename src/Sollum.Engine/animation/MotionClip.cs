namespace Sollum.Engine;

/// <summary>A named stretch of bone movement, with the events that it raises on the way.</summary>
public sealed class MotionClip : Asset
{
    public MotionClip(
        string name,
        IEnumerable<ClipTrack> tracks,
        bool loops = false,
        IEnumerable<ClipEvent>? events = null
    )
    {
        Name = name;
        Tracks = [.. tracks];
        Loops = loops;
        Events = [.. (events ?? []).OrderBy(clipEvent => clipEvent.Time)];
        Length = Tracks
            .Select(track => track.Length)
            .Concat(Events.Select(clipEvent => clipEvent.Time))
            .Append(0)
            .Max();
    }

    /// <summary>Seconds to the last key or event.</summary>
    public float Length { get; }
    public bool Loops { get; }
    internal ClipTrack[] Tracks { get; }
    internal ClipEvent[] Events { get; }
}
