namespace Sollum.Engine;

/// <summary>All points within a radius of a segment. A sphere is a capsule of no length.</summary>
internal readonly record struct Capsule(Segment Core, float Radius)
{
    public Bounds Bounds => new Bounds(Core.A, Core.A).Including(Core.B).Grown(Radius);
    public Vector3 Center => (Core.A + Core.B) * 0.5f;

    public static Capsule Sphere(Vector3 centre, float radius) => new(new(centre, centre), radius);

    public Capsule Moved(Vector3 move) => new(new(Core.A + move, Core.B + move), Radius);

    public bool Contains(Vector3 point) => Vector3.DistanceSquared(Core.Closest(point), point) <= Radius * Radius;

    /// <summary>Where a ray of unit direction enters; infinity if it misses or starts inside.</summary>
    public float Intersect(Vector3 origin, Vector3 direction)
    {
        if (Contains(origin))
            return float.PositiveInfinity;

        float caps = MathF.Min(EnterSphere(origin - Core.A, direction), EnterSphere(origin - Core.B, direction));
        float length = Vector3.Distance(Core.A, Core.B);
        if (length < 1e-6f)
            return caps;

        // Seen along the axis, the side is a circle.
        var axis = (Core.B - Core.A) / length;
        var offset = origin - Core.A;
        float side = EnterSphere(
            offset - axis * Vector3.Dot(offset, axis),
            direction - axis * Vector3.Dot(direction, axis)
        );
        float height = Vector3.Dot(offset + direction * side, axis);
        return height >= 0 && height <= length ? MathF.Min(side, caps) : caps;
    }

    private float EnterSphere(Vector3 offset, Vector3 direction)
    {
        // Measured from the nearest approach, which keeps its precision for a far origin.
        float squared = direction.LengthSquared();
        float nearest = -Vector3.Dot(offset, direction) / squared;
        float depth = Radius * Radius - (offset + direction * nearest).LengthSquared();
        float distance = nearest - MathF.Sqrt(depth / squared);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
