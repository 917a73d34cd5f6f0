namespace Sollum.Engine;

/// <summary>A two-sided triangle.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Neighbours overlap by this share, so that rounding cannot let a ray slip between them.
    private const float Seam = 1e-4f;

    /// <summary>Perpendicular to the face; not of unit length.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Bounds Bounds =>
        new(Vector3.MinNative(Vector3.MinNative(A, B), C), Vector3.MaxNative(Vector3.MaxNative(A, B), C));

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>How many directions from the origin the face lies, or infinity on a miss.</summary>
    public float Intersect(Vector3 origin, Vector3 direction)
    {
        Vector3 ab = B - A,
            ac = C - A,
            offset = origin - A;
        var across = Vector3.Cross(direction, ac);
        float scale = 1 / Vector3.Dot(ab, across);
        float u = Vector3.Dot(offset, across) * scale;
        if (!(u >= -Seam && u <= 1 + Seam))
            return float.PositiveInfinity;

        var along = Vector3.Cross(offset, ab);
        float v = Vector3.Dot(direction, along) * scale;
        float distance = Vector3.Dot(ac, along) * scale;
        return v >= -Seam && u + v <= 1 + Seam && distance >= 0 ? distance : float.PositiveInfinity;
    }

    /// <summary>The shortest way from the triangle to a segment.</summary>
    public Gap GapTo(in Segment segment)
    {
        float crossing = Intersect(segment.A, segment.B - segment.A);
        if (crossing <= 1)
        {
            var point = Vector3.Lerp(segment.A, segment.B, crossing);
            return new(point, point);
        }

        var gap = new Segment(A, B).GapTo(segment);
        gap = gap.OrShorter(new Segment(B, C).GapTo(segment));
        gap = gap.OrShorter(new Segment(C, A).GapTo(segment));
        if (Project(segment.A, out var foot))
            gap = gap.OrShorter(new(foot, segment.A));
        if (Project(segment.B, out foot))
            gap = gap.OrShorter(new(foot, segment.B));
        return gap;
    }

    /// <summary>Drops a point onto the plane, and tells whether it lands on the face.</summary>
    private bool Project(Vector3 point, out Vector3 foot)
    {
        var normal = Normal;
        foot = point - normal * (Vector3.Dot(point - A, normal) / normal.LengthSquared());
        return Vector3.Dot(Vector3.Cross(B - A, foot - A), normal) >= 0
            && Vector3.Dot(Vector3.Cross(C - B, foot - B), normal) >= 0
            && Vector3.Dot(Vector3.Cross(A - C, foot - C), normal) >= 0;
    }
}
