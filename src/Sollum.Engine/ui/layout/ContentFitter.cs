namespace Sollum.Engine;

public enum ContentFit
{
    None,
    Min,
    Preferred,
}

/// <summary>Sizes a rectangle to what its text, image or layout asks for. It grows away from its pivot.</summary>
public sealed class ContentFitter : Fitter
{
    public ContentFit Horizontal
    {
        get;
        set => Set(ref field, value);
    }
    public ContentFit Vertical
    {
        get;
        set => Set(ref field, value);
    }

    internal override float? SizeOn(int axis) =>
        (axis == 0 ? Horizontal : Vertical) switch
        {
            ContentFit.Min => Layout.HintOf(Rect, axis).Min,
            ContentFit.Preferred => Layout.HintOf(Rect, axis).Preferred,
            _ => null,
        };
}
