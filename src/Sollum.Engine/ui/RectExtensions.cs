namespace Sollum.Engine;

internal static class RectExtensions
{
    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 m)
    {
        var size = Vector2.Abs(m.X * rect.Width) + Vector2.Abs(m.Y * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, m) - size / 2, size);
    }

    /// <summary>The point at given shares of the width and the height.</summary>
    public static Vector2 At(this Rect rect, Vector2 shares) => rect.Min + rect.Size * shares;

    /// <summary>The part of the rectangle that another, given in shares of it, marks out.</summary>
    public static Rect Part(this Rect rect, Rect shares) => new(rect.At(shares.Min), rect.Size * shares.Size);

    /// <summary>The transformation as it looks from the front, depth dropped.</summary>
    public static Matrix3x2 Flattened(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
