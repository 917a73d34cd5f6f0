namespace Sollum.ContentBuilder;

/// <summary>Rotations in the game's space: x right, y up, z forward.</summary>
public static class Space
{
    /// <summary>Degrees, applied z, x, y. Positive x tips the top forwards, y turns right, z tips the top to the left.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Arc(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.9999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
        var across = Vector3.Cross(from, Math.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        return new(Vector3.Normalize(across), 0);
    }

    /// <summary>The rotation whose x and y axes are the given perpendicular unit vectors.</summary>
    public static Quaternion Axes(Vector3 x, Vector3 y)
    {
        var z = Vector3.Cross(x, y);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1))
        );
    }

    public static Vector3 Turned(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>The vector as an authored field takes it.</summary>
    public static float[] Numbers(this Vector3 vector) => [vector.X, vector.Y, vector.Z];

    public static Vector3 Mirrored(this Vector3 vector) => vector with { X = -vector.X };
}
