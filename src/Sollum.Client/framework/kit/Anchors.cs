namespace Sollum.Client;

/// <summary>The nine points of a rectangle that things hang from.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    /// <summary>The way out of a rectangle through one of its edges.</summary>
    public static Vector2 Direction(this Edge edge) =>
        edge switch
        {
            Edge.Left => -Vector2.UnitX,
            Edge.Right => Vector2.UnitX,
            Edge.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
}

public enum Edge
{
    Left,
    Top,
    Right,
    Bottom,
}
