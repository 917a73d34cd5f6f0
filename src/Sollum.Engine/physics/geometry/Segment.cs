namespace Sollum.Engine;

/// <summary>The line between two points, which may coincide.</summary>
internal readonly record struct Segment(Vector3 A, Vector3 B)
{
    private const float Tiny = 1e-12f;

    public Vector3 Closest(Vector3 point)
    {
        var along = B - A;
        float squared = along.LengthSquared();
        return squared < Tiny ? A : A + along * Math.Clamp(Vector3.Dot(point - A, along) / squared, 0, 1);
    }

    /// <summary>The shortest way from this segment to another.</summary>
    public Gap GapTo(in Segment other)
    {
        Vector3 mine = B - A,
            theirs = other.B - other.A;
        var across = Vector3.Cross(mine, theirs);
        float squared = across.LengthSquared();
        float share = squared < Tiny ? 0 : Vector3.Dot(Vector3.Cross(other.A - A, theirs), across) / squared;

        // From the closest point of the two endless lines, clamping to each segment in turn is exact.
        var onOther = other.Closest(A + mine * Math.Clamp(share, 0, 1));
        return new(Closest(onOther), onOther);
    }
}
