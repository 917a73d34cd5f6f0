namespace Sollum.Engine;

/// <summary>Confines the drawing of everything below it to the shape of its object's graphic, and hits to its rectangle.</summary>
public sealed class StencilMask : DrawModifier
{
    /// <summary>Whether the graphic is seen as well as giving the shape.</summary>
    public bool ShowsGraphic
    {
        get;
        set => Set(ref field, value);
    } = true;

    private protected override void Register(bool on) => Rect.StencilMask = on ? this : null;
}
