namespace Sollum.Engine;

/// <summary>An upright capsule that moves only when told to: it slides along walls, and climbs steps and slopes.</summary>
public sealed class CharacterController : RoundCollider
{
    // The room kept between the capsule and what it touches, so that the next move does not begin in contact.
    private const float Skin = 0.01f;
    private const float LeastMove = 1e-5f;
    private const int MostSlides = 4;

    private static readonly List<Piece> Surroundings = [];

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The highest ledge that is walked onto.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>In degrees. Steeper ground is a wall to walk against, and is slid down.</summary>
    public float SteepestSlope { get; set; } = 45;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    internal override Capsule Shape => Along(Vector3.Up, Height);

    /// <summary>Moves the object by as much of a motion as its surroundings allow. There is no gravity but what the motion holds.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return;

        var start = Shape with { Radius = Shape.Radius + Skin };
        LookAround(start.Bounds.Grown(motion.Length() + StepHeight + start.Radius));
        IsGrounded = false;
        var body = Walk(Freed(start), motion.Flat);
        body = motion.Y > 0 ? Advance(body, Vector3.Up * motion.Y, out _) : Fall(body, -motion.Y);

        if (Vector3.Distance(body.Center, start.Center) > LeastMove)
            Transform.Position += body.Center - start.Center;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Physics.Characters.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Physics.Characters.Remove(this);
    }

    private static float Feet(in Capsule body) => body.Core.A.Y - body.Radius;

    /// <summary>Moves straight on until something is in the way.</summary>
    private static Capsule Advance(in Capsule body, Vector3 motion, out RayHit? obstacle)
    {
        float length = motion.Length();
        obstacle =
            length > LeastMove && Piece.SweepAll(Surroundings, body, motion / length, length, out var hit) ? hit : null;
        return body.Moved(obstacle is { } met ? motion * (met.Distance / length) : motion);
    }

    private void LookAround(in Bounds region)
    {
        Surroundings.Clear();
        foreach (var collider in Physics.Near(region))
        {
            if (!collider.IsTrigger && Meets(collider))
                collider.Gather(region, Surroundings);
        }
    }

    /// <summary>Pushes the body out of the scenery that it was placed in. Other characters block it, but never push.</summary>
    private Capsule Freed(Capsule body)
    {
        for (int pass = 0; pass < MostSlides; pass++)
        {
            var (depth, way) = (Skin / 2, Vector3.Zero);
            foreach (var piece in Surroundings)
            {
                if (
                    piece.Owner is not CharacterController
                    && -piece.Clearance(body, out _, out var normal) is var overlap
                    && overlap > depth
                )
                    (depth, way) = (overlap, normal);
            }

            if (way == Vector3.Zero)
                break;
            body = body.Moved(IsGentle(way) ? Vector3.Up * (depth / way.Y) : way * depth);
        }
        return body;
    }

    private Capsule Walk(in Capsule body, Vector3 motion)
    {
        var slid = Slide(body, motion, out bool wasBlocked);
        if (!wasBlocked)
            return slid;

        // Try the same move a step higher, and keep it if it gets further and comes down on a ledge.
        var raised = Advance(body, Vector3.Up * StepHeight, out _);
        var across = Slide(raised, motion, out _);
        var landed = Advance(across, Vector3.Down * (Feet(across) - Feet(body) + Skin), out var ledge);
        bool isBetter = Vector3.Dot(landed.Center - slid.Center, motion) > LeastMove * motion.Length();
        return
            isBetter
            && (ledge is not { } floor || IsFloor(floor) && floor.Point.Y <= Feet(body) + StepHeight + 2 * Skin)
            ? landed
            : slid;
    }

    private Capsule Slide(Capsule body, Vector3 motion, out bool wasBlocked)
    {
        var wish = motion;
        wasBlocked = false;
        for (int slide = 0; slide < MostSlides && Vector3.Dot(motion, wish) > 0; slide++)
        {
            var before = body.Center;
            body = Advance(body, motion, out var obstacle);
            if (obstacle is not { Normal: var normal })
                break;

            // A slope is climbed without turning aside or slowing; anything steeper counts as upright.
            motion = (motion - (body.Center - before)).Flat;
            wasBlocked |= !IsGentle(normal);
            motion = IsGentle(normal)
                ? motion with
                {
                    Y = -Vector3.Dot(motion, normal) / normal.Y,
                }
                : motion.OnPlane(normal.Flat);
        }
        return body;
    }

    private Capsule Fall(Capsule body, float depth)
    {
        var motion = Vector3.Down * depth;
        for (int slide = 0; slide < MostSlides && motion.Y < 0 && !IsGrounded; slide++)
        {
            var before = body.Center;
            body = Advance(body, motion, out var obstacle);
            if (obstacle is not { } hit)
                break;
            IsGrounded = IsFloor(hit);
            motion = (motion - (body.Center - before)).OnPlane(hit.Normal);
        }
        return body;
    }

    private bool IsGentle(Vector3 normal) =>
        normal.Y >= MathF.Max(0.05f, MathF.Cos(SteepestSlope * Maths.DegreesToRadians) - 1e-3f);

    /// <summary>The edge of a step meets the round foot at a steep angle, so there the surface just behind the edge decides.</summary>
    private bool IsFloor(in RayHit hit)
    {
        if (hit.Collider is CharacterController)
            return false;
        var above = hit.Point - hit.Normal.Flat.Normalized * Skin + Vector3.Up * (4 * Skin);
        return IsGentle(hit.Normal)
            || hit.Collider.Cast(new(above, Vector3.Down), 8 * Skin, out _, out var normal) && IsGentle(normal);
    }
}
