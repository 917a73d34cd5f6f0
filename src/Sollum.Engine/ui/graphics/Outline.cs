namespace Sollum.Engine;

/// <summary>Draws four shifted copies of its object's graphic behind it. A label has a finer outline of its own.</summary>
public sealed class Outline : DrawModifier
{
    public Color Color
    {
        get;
        set => Set(ref field, value);
    } = new(0, 0, 0, 0.5f);

    public Vector2 Distance
    {
        get;
        set => Set(ref field, value);
    } = new(1, -1);

    /// <summary>Whether the graphic's alpha applies to the outline too.</summary>
    public bool FadesWithGraphic
    {
        get;
        set => Set(ref field, value);
    } = true;

    private protected override void Register(bool on) => Rect.Outline = on ? this : null;
}
