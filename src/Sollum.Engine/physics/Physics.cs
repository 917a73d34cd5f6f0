using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>
/// Questions about the enabled colliders. A mask has one bit for each layer. Surfaces are hit from either side,
/// but a solid in which a ray or sweep begins is not hit.
/// </summary>
public static partial class Physics
{
    /// <summary>Every layer but layer 2, which is for what rays should pass through.</summary>
    public const int DefaultMask = ~(1 << 2);

    private static readonly ColliderIndex Index = new();

    // The triggers once more, on their own: every character looks for them in every step, among few.
    private static readonly ColliderIndex TriggerIndex = new();
    private static readonly List<Collider> Moved = [];
    private static readonly List<Collider> Candidates = [];
    private static readonly List<Piece> Pieces = [];
    private static readonly int[] IgnoredLayers = new int[Layers.Count];

    /// <summary>Finds the first collider on a ray.</summary>
    public static bool CastRay(
        Ray ray,
        out RayHit hit,
        float reach = float.MaxValue,
        int mask = DefaultMask,
        bool triggers = true
    )
    {
        hit = default;
        var beam = new Beam(ray.Origin, ray.Direction);
        foreach (var collider in Along(beam, 0, reach, mask))
        {
            if (collider.Matches(mask, triggers) && collider.Cast(beam, reach, out float distance, out var normal))
                hit = new(collider, beam.At(reach = distance), normal, distance);
        }
        return hit.Collider is not null;
    }

    /// <inheritdoc cref="CastRay(Ray, out RayHit, float, int, bool)"/>
    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float reach = float.MaxValue,
        int mask = DefaultMask,
        bool triggers = true
    ) => CastRay(new Ray(origin, direction), out hit, reach, mask, triggers);

    /// <summary>Finds the first collider between two points.</summary>
    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int mask = DefaultMask,
        bool triggers = true
    ) => CastRay(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>Finds the first collider that a sphere meets as its centre follows a ray.</summary>
    public static bool SweepSphere(
        Ray ray,
        float radius,
        out RayHit hit,
        float reach = float.MaxValue,
        int mask = DefaultMask,
        bool triggers = true
    )
    {
        hit = default;
        var sphere = Capsule.Sphere(ray.Origin, radius);
        foreach (var collider in Along(new(ray.Origin, ray.Direction), radius, reach, mask))
        {
            if (!collider.Matches(mask, triggers) || collider.IsSolid && collider.Touches(sphere))
                continue;

            float farSide = Vector3.Distance(ray.Origin, collider.Bounds.Center) + collider.Bounds.Extents.Length();
            Pieces.Clear();
            collider.Gather(sphere.Bounds.Swept(ray.Direction * MathF.Min(reach, farSide)), Pieces);
            if (Piece.SweepAll(Pieces, sphere, ray.Direction, reach, out var nearest))
                (hit, reach) = (nearest, nearest.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills a list with the colliders that a sphere touches, and returns it.</summary>
    public static List<Collider> Overlap(
        Vector3 center,
        float radius,
        List<Collider> into,
        int mask = DefaultMask,
        bool triggers = true
    )
    {
        into.Clear();
        var sphere = Capsule.Sphere(center, radius);
        foreach (var collider in Near(sphere.Bounds, mask))
        {
            if (collider.Matches(mask, triggers) && collider.Touches(sphere))
                into.Add(collider);
        }
        return into;
    }

    /// <summary>Sets whether characters on one of two layers pass through colliders and triggers on the other.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true)
    {
        IgnoredLayers[first] = ignore ? IgnoredLayers[first] | 1 << second : IgnoredLayers[first] & ~(1 << second);
        IgnoredLayers[second] = ignore ? IgnoredLayers[second] | 1 << first : IgnoredLayers[second] & ~(1 << first);
    }

    /// <summary>The mask of the layers that a layer passes through.</summary>
    public static int IgnoredBy(int layer) => IgnoredLayers[layer];

    /// <summary>Sets whether two colliders pass through each other. It holds until one of them is destroyed.</summary>
    public static void IgnorePair(Collider first, Collider second, bool ignore = true)
    {
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }

    /// <summary>The colliders on the masked layers that may touch a region; valid until the next question.</summary>
    internal static ReadOnlySpan<Collider> Near(in Bounds region, int mask = ~0)
    {
        CatchUp();
        Index.Gather(region, mask, Candidates);
        return CollectionsMarshal.AsSpan(Candidates);
    }

    /// <summary>Notes that a collider is new or has changed. The index follows at the next question.</summary>
    internal static void Refile(Collider collider)
    {
        if (!collider.AwaitsFiling)
            Moved.Add(collider);
        collider.AwaitsFiling = true;
    }

    /// <summary>The triggers that may touch a region; valid until the next question.</summary>
    internal static ReadOnlySpan<Collider> TriggersNear(in Bounds region)
    {
        CatchUp();
        TriggerIndex.Gather(region, ~0, Candidates);
        return CollectionsMarshal.AsSpan(Candidates);
    }

    private static ReadOnlySpan<Collider> Along(in Beam beam, float radius, float reach, int mask)
    {
        CatchUp();
        if (beam.Direction != Vector3.Zero)
            Index.Gather(beam, radius, reach, mask, Candidates);
        return CollectionsMarshal.AsSpan(Candidates);
    }

    private static void CatchUp()
    {
        Candidates.Clear();
        foreach (var collider in Moved)
        {
            collider.AwaitsFiling = false;
            if (collider.IsRunning && collider.Bounds is var bounds && float.IsFinite(bounds.Area))
            {
                var layer = collider.Object.Layer;
                Index.Place(collider.Leaf, bounds, layer);
                if (collider.IsTrigger)
                    TriggerIndex.Place(collider.TriggerLeaf, bounds, layer);
                else
                    TriggerIndex.Remove(collider.TriggerLeaf);
            }
            else
            {
                Index.Remove(collider.Leaf);
                TriggerIndex.Remove(collider.TriggerLeaf);
            }
        }
        Moved.Clear();
    }
}
