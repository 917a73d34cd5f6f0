namespace Sollum.Client;

/// <summary>Single components of vectors, and geometry on the ground plane.</summary>
public static class VectorExtensionMethods
{
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 WithAddX(this Vector3 v, float x) => v.WithX(v.X + x);

    public static Vector3 WithAddY(this Vector3 v, float y) => v.WithY(v.Y + y);

    public static Vector3 WithAddZ(this Vector3 v, float z) => v.WithZ(v.Z + z);

    public static Vector2 WithAddX(this Vector2 v, float x) => v.WithX(v.X + x);

    public static Vector2 WithAddY(this Vector2 v, float y) => v.WithY(v.Y + y);

    public static Vector3 WithOutY(this Vector3 v) => v.Flat;

    public static Vector3 CenterPointBetweenXZ(this Vector3 vector1, Vector3 vector2) => (vector1 + vector2).Flat / 2;

    /// <summary>The way from the second point to the first.</summary>
    public static Vector3 DirectionXZ(this Vector3 vector1, Vector3 vector2) => (vector1 - vector2).Flat;

    /// <inheritdoc cref="DirectionXZ"/>
    public static Vector3 NormalizedDirectionXZ(this Vector3 vector1, Vector3 vector2) =>
        vector1.DirectionXZ(vector2).Normalized;

    public static float DistanceXZ(this Vector3 vector1, Vector3 vector2) => vector1.DirectionXZ(vector2).Length();

    /// <summary>The Euler angles that look from the first point towards the second, without looking up or down.</summary>
    public static Vector3 GetLookAtWithoutY(this Vector3 vector1, Vector3 vector2) =>
        Rotation.Look(vector2.DirectionXZ(vector1)).Angles;
}
