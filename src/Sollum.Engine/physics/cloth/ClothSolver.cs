namespace Sollum.Engine;

/// <summary>
/// Moves the vertices of a cloth mesh as particles: each follows its skinned place within its travel limit, under
/// gravity, wind and the settings' pushes, held together by its edges and folds, and kept out of the body's capsules.
/// </summary>
/// <remarks>Works in world space, on the main thread, and allocates nothing after it is made.</remarks>
public sealed class ClothSolver
{
    private const float LongestStep = 1 / 30f;
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly Link[] _edges;
    private readonly Link[] _folds;
    private readonly ClothCoefficient[] _coefficients;
    private readonly Vector3[] _positions;
    private readonly Vector3[] _previous;
    private readonly Vector3[] _skinned;
    private readonly Random _gusts = new(7);
    private Vector3 _lastAnchorMove;
    private bool _hasPlace;

    /// <param name="indices">The mesh's triangles.</param>
    /// <param name="rest">The vertices in their rest pose, which sets the lengths of edges and folds.</param>
    public ClothSolver(
        ReadOnlySpan<int> indices,
        ReadOnlySpan<Vector3> rest,
        ReadOnlySpan<ClothCoefficient> coefficients
    )
    {
        if (coefficients.Length != rest.Length || indices.Length % 3 != 0)
            throw new ArgumentException("one coefficient per vertex and whole triangles are needed");
        _coefficients = coefficients.ToArray();
        _positions = rest.ToArray();
        _previous = rest.ToArray();
        _skinned = rest.ToArray();
        var (edges, folds) = Links(indices, rest);
        EdgeCount = edges.Length;
        (_edges, _folds) = (Moving(edges, coefficients), Moving(folds, coefficients));
    }

    public ClothSettings Settings { get; set; } = new();

    public ReadOnlySpan<Vector3> Positions => _positions;

    public int EdgeCount { get; }

    public bool IsSleeping { get; private set; }

    /// <summary>Puts every particle back at its skinned place, at rest, as after a teleport.</summary>
    public void Reset(ReadOnlySpan<Vector3> skinned)
    {
        skinned.CopyTo(_skinned);
        skinned.CopyTo(_positions);
        skinned.CopyTo(_previous);
        (_lastAnchorMove, _hasPlace, IsSleeping) = (Vector3.Zero, true, false);
    }

    /// <summary>Puts every particle where it was last seen, still, as a cloth that rested and goes on.</summary>
    /// <param name="drawn">Where each particle is now seen.</param>
    /// <param name="skinned">Where the skin puts each vertex now.</param>
    public void Resume(ReadOnlySpan<Vector3> drawn, ReadOnlySpan<Vector3> skinned)
    {
        skinned.CopyTo(_skinned);
        drawn.CopyTo(_positions);
        drawn.CopyTo(_previous);
        (_lastAnchorMove, _hasPlace, IsSleeping) = (Vector3.Zero, true, false);
    }

    /// <summary>Advances the cloth by one frame.</summary>
    /// <param name="skinned">Where the skin puts each vertex now.</param>
    /// <param name="anchorMove">How far the wearer moved since the last step.</param>
    /// <param name="wind">The wind's push at the cloth, in metres a second squared.</param>
    public void Step(
        ReadOnlySpan<Vector3> skinned,
        float seconds,
        Vector3 anchorMove,
        Vector3 wind,
        ReadOnlySpan<ClothCollider> colliders
    )
    {
        if (!_hasPlace)
        {
            Reset(skinned);
            return;
        }
        skinned.CopyTo(_skinned);
        if (seconds <= 0)
            return;
        var settings = Settings;
        var pushes = Pushes(settings, wind, anchorMove, seconds);
        if (IsSleeping && pushes == Vector3.Zero && anchorMove == Vector3.Zero && !PinsMoved())
            return;

        var step = Math.Min(seconds, LongestStep);
        var keep = MathF.Pow(Math.Clamp(1 - settings.Damping, 0, 1), step);
        // The cloth is carried along with the wearer except for the share that trails behind.
        var carried = anchorMove * (1 - Math.Clamp(settings.WorldVelocityScale, 0, 1));
        var fastest = 0f;
        var positions = _positions.AsSpan();
        var previous = _previous.AsSpan(0, positions.Length);
        var pinned = _skinned.AsSpan(0, positions.Length);
        var coefficients = _coefficients.AsSpan(0, positions.Length);
        var pushed = pushes * (step * step);
        for (var i = 0; i < positions.Length; i++)
        {
            if (coefficients[i].MaxDistance <= 0)
            {
                (previous[i], positions[i]) = (pinned[i], pinned[i]);
                continue;
            }
            var velocity = (positions[i] - previous[i]) * keep;
            previous[i] = positions[i] + carried;
            positions[i] += carried + velocity + pushed;
            fastest = Math.Max(fastest, velocity.LengthSquared());
        }

        for (var round = 0; round < Math.Max(1, settings.Rounds); round++)
        {
            Hold(_edges, settings.StretchingStiffness);
            Hold(_folds, settings.BendingStiffness);
            Limit();
            Collide(colliders, settings.Friction);
        }
        IsSleeping = MathF.Sqrt(fastest) / step < settings.SleepThreshold && pushes == Vector3.Zero;
    }

    private Vector3 Pushes(ClothSettings settings, Vector3 wind, Vector3 anchorMove, float seconds)
    {
        var pushes = wind + settings.ExternalAcceleration;
        if (settings.RandomAcceleration != Vector3.Zero)
            pushes += settings.RandomAcceleration * new Vector3(Gust(), Gust(), Gust());
        // A change of the wearer's speed swings the cloth the other way.
        var change = (anchorMove - _lastAnchorMove) / (seconds * seconds);
        _lastAnchorMove = anchorMove;
        pushes -= change * Math.Clamp(settings.WorldAccelerationScale, 0, 1);
        if (settings.UseGravity)
            pushes += Gravity;
        return pushes;
    }

    private float Gust() => (float)(_gusts.NextDouble() * 2 - 1);

    private bool PinsMoved()
    {
        for (var i = 0; i < _positions.Length; i++)
            if (_coefficients[i].MaxDistance <= 0 && _positions[i] != _skinned[i])
                return true;
        return false;
    }

    // The hot loop of a crowd's capes: each link knows beforehand which share of a fix each end takes.
    private void Hold(Link[] links, float stiffness)
    {
        if (stiffness <= 0)
            return;
        var firmness = Math.Min(stiffness, 1);
        var positions = _positions.AsSpan();
        foreach (ref readonly var link in links.AsSpan())
        {
            ref var a = ref positions[link.A];
            ref var b = ref positions[link.B];
            var between = b - a;
            var distance = between.Length();
            if (distance < 1e-6f)
                continue;
            var fix = between * ((distance - link.Length) / distance * firmness);
            a += fix * link.ShareA;
            b -= fix * link.ShareB;
        }
    }

    private void Limit()
    {
        var positions = _positions.AsSpan();
        var skinned = _skinned.AsSpan(0, positions.Length);
        var coefficients = _coefficients.AsSpan(0, positions.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            var limit = coefficients[i].MaxDistance;
            var away = positions[i] - skinned[i];
            if (limit <= 0)
                positions[i] = skinned[i];
            else if (away.LengthSquared() > limit * limit)
                positions[i] = skinned[i] + Vector3.Normalize(away) * limit;
        }
    }

    private void Collide(ReadOnlySpan<ClothCollider> colliders, float friction)
    {
        var positions = _positions.AsSpan();
        var previous = _previous.AsSpan(0, positions.Length);
        var coefficients = _coefficients.AsSpan(0, positions.Length);
        var slowing = Math.Clamp(friction, 0, 1);
        foreach (var collider in colliders)
        {
            var core = new Segment(collider.A, collider.B);
            for (var i = 0; i < positions.Length; i++)
            {
                var coefficient = coefficients[i];
                if (coefficient.MaxDistance <= 0)
                    continue;
                var radius = collider.Radius + Math.Max(0, coefficient.CollisionSphereDistance);
                var closest = core.Closest(positions[i]);
                var away = positions[i] - closest;
                var squared = away.LengthSquared();
                if (squared >= radius * radius)
                    continue;
                var outwards = squared > 1e-12f ? away / MathF.Sqrt(squared) : Vector3.UnitY;
                positions[i] = closest + outwards * radius;
                // Friction takes away part of the slide along the surface.
                var slide = positions[i] - previous[i];
                slide -= outwards * Vector3.Dot(slide, outwards);
                previous[i] += slide * slowing;
            }
        }
    }

    // Only links with a free end move anything; each end takes its share of a fix, all of it when the other is pinned.
    private static Link[] Moving((int A, int B, float Length)[] links, ReadOnlySpan<ClothCoefficient> coefficients)
    {
        var moving = new List<Link>(links.Length);
        foreach (var (a, b, length) in links)
        {
            var (freeA, freeB) = (coefficients[a].MaxDistance > 0, coefficients[b].MaxDistance > 0);
            if (freeA || freeB)
                moving.Add(new Link(a, b, length, Share(freeA, freeB), Share(freeB, freeA)));
        }
        return [.. moving];

        static float Share(bool free, bool otherFree) =>
            !free ? 0
            : otherFree ? 0.5f
            : 1;
    }

    private readonly record struct Link(int A, int B, float Length, float ShareA, float ShareB);

    private static ((int, int, float)[] Edges, (int, int, float)[] Folds) Links(
        ReadOnlySpan<int> indices,
        ReadOnlySpan<Vector3> rest
    )
    {
        var opposite = new Dictionary<(int, int), int>();
        var edges = new List<(int, int, float)>();
        var folds = new List<(int, int, float)>();
        for (var t = 0; t < indices.Length; t += 3)
        for (var side = 0; side < 3; side++)
        {
            int a = indices[t + side],
                b = indices[t + (side + 1) % 3],
                far = indices[t + (side + 2) % 3];
            var key = a < b ? (a, b) : (b, a);
            if (opposite.Remove(key, out var other))
            {
                // The second triangle on this edge: its far corner and the first's hold the fold.
                if (other != far)
                    folds.Add((other, far, Vector3.Distance(rest[other], rest[far])));
                continue;
            }
            opposite[key] = far;
            edges.Add((key.Item1, key.Item2, Vector3.Distance(rest[a], rest[b])));
        }
        return ([.. edges], [.. folds]);
    }
}
