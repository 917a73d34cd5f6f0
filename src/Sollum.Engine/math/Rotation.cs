namespace Sollum.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotation
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians,
            x * Maths.DegreesToRadians,
            z * Maths.DegreesToRadians
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

    /// <summary>Faces along <paramref name="forward"/>; a zero vector gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <inheritdoc cref="Look(Vector3)"/>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up.Normalized, z).Normalized;
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(basis);
    }

    /// <summary>The shortest rotation that carries one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized);
        if (axis.Normalized == Vector3.Zero)
            axis = Math.Abs(from.Normalized.Y) < 0.9f ? Vector3.UnitY.OnPlane(from) : Vector3.UnitX.OnPlane(from);
        return Around(axis, from.AngleTo(to));
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Maths.Clamp01(t));

    extension(Quaternion q)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = Degrees(-m.M32, level);
                // Looking straight up or down, yaw and roll are the same turn: give all of it to the yaw.
                return level < 1e-3f
                    ? new Vector3(pitch, Degrees(-m.M13, m.M11), 0)
                    : new Vector3(pitch, Degrees(m.M31, m.M33), Degrees(m.M12, m.M22));
            }
        }

        public Quaternion Inverted => Quaternion.Inverse(q);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, q);

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(q, other)), 1)) * Maths.RadiansToDegrees;
    }

    private static float Degrees(float y, float x)
    {
        var angle = MathF.Atan2(y, x) * Maths.RadiansToDegrees;
        return angle < -1e-4f ? angle + 360 : Math.Max(angle, 0);
    }
}
