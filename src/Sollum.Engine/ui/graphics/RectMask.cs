namespace Sollum.Engine;

/// <summary>Confines the drawing and the hits of everything below it to its rectangle. It costs no batch.</summary>
public sealed class RectMask : DrawModifier
{
    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    internal Rect Window => Padding.Shrink(Rect.Rect);

    private protected override void Register(bool on) => Rect.RectMask = on ? this : null;
}
