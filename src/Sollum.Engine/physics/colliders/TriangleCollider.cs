/*
 * Carries each question into the index's space through the inverse of ToWorld, and the answer back
 * through ToWorld. Derived classes supply Triangles and may replace ToWorld. With no index, or a
 * placement that cannot be inverted, casts miss and nothing is gathered.
 */
namespace Sollum.Engine;

/// <summary>What colliders made of triangles share: questions are asked of an index in the shape's own space.</summary>
public abstract class TriangleCollider : Collider
{
    /// <summary>
    /// Scratch space shared by all triangle colliders, valid only within one Gather.
    /// </summary>
    private static readonly List<Triangle> Found = [];

    private protected TriangleCollider() { }

    public override Bounds Bounds => (Triangles?.Bounds ?? default).Transformed(ToWorld);

    internal override bool IsSolid => false;

    private protected abstract TriangleIndex? Triangles { get; }

    private protected virtual Matrix4x4 ToWorld => Transform.LocalToWorld;

    internal override bool Cast(in Beam beam, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        var toWorld = ToWorld;
        if (Triangles is not { } index || !Matrix4x4.Invert(toWorld, out var toLocal) || Contains(beam.Origin))
            return false;
        // The direction is not normalised again, so distances hold in both spaces: at scale 2 it
        // becomes 0.5 long, and 3 of them still span 3 world units.
        if (!index.Cast(beam.Transformed(toLocal), reach, out distance, out var struck))
            return false;

        normal = Vector3.Normalize(struck.Transformed(toWorld).Normal);
        if (Vector3.Dot(normal, beam.Direction) > 0)
            normal = -normal;
        return true;
    }

    internal override void Gather(in Bounds region, List<Piece> into)
    {
        var toWorld = ToWorld;
        if (Triangles is not { } index || !Matrix4x4.Invert(toWorld, out var toLocal))
            return;

        Found.Clear();
        index.Gather(region.Transformed(toLocal), Found);
        foreach (var triangle in Found)
            into.Add(new(this, triangle.Transformed(toWorld)));
    }

    internal override bool Contains(Vector3 point) => false;
}
