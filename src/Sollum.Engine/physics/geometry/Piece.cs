using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>One convex part of a collider in world space: a triangle or a capsule.</summary>
internal readonly struct Piece
{
    private const float Touching = 1e-3f;
    private const int MostSteps = 24;

    private readonly Triangle _corners;
    private readonly float _radius;
    private readonly bool _isCapsule;

    public Piece(Collider owner, in Triangle triangle) => (Owner, _corners) = (owner, triangle);

    public Piece(Collider owner, in Capsule capsule)
        : this(owner, new Triangle(capsule.Core.A, capsule.Core.B, capsule.Core.B)) =>
        (_radius, _isCapsule) = (capsule.Radius, true);

    public Collider Owner { get; }

    /// <summary>
    /// The room between the piece and a capsule, negative if they overlap, with the piece's closest point
    /// and the direction that leads away from it.
    /// </summary>
    public float Clearance(in Capsule capsule, out Vector3 point, out Vector3 normal)
    {
        var gap = _isCapsule ? new Segment(_corners.A, _corners.B).GapTo(capsule.Core) : _corners.GapTo(capsule.Core);
        float length = gap.Length;
        normal = length > 1e-5f ? (gap.To - gap.From) / length : NormalTowards(capsule.Center);
        point = gap.From + normal * _radius;
        return length - _radius - capsule.Radius;
    }

    /// <summary>Moves a capsule along a unit direction until it presses on one of the pieces.</summary>
    public static bool SweepAll(List<Piece> pieces, in Capsule capsule, Vector3 direction, float reach, out RayHit hit)
    {
        hit = default;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (piece.Sweep(capsule, direction, reach, out var nearer))
                (hit, reach) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    private bool Sweep(in Capsule capsule, Vector3 direction, float reach, out RayHit hit)
    {
        // The room between convex shapes never shrinks faster than it does now, so each step is safe.
        float travelled = 0;
        for (int step = 0; step < MostSteps && travelled <= reach; step++)
        {
            float room = Clearance(capsule.Moved(direction * travelled), out var point, out var normal);
            float closing = -Vector3.Dot(direction, normal);
            if (closing <= 1e-3f)
                break;
            if (room <= Touching)
            {
                hit = new(Owner, point, normal, travelled);
                return true;
            }
            travelled += room / closing;
        }

        hit = default;
        return false;
    }

    private Vector3 NormalTowards(Vector3 point)
    {
        var normal = _corners.Normal;
        if (normal.LengthSquared() < 1e-20f)
            return Vector3.UnitY;
        return Vector3.Normalize(Vector3.Dot(point - _corners.A, normal) < 0 ? -normal : normal);
    }
}
