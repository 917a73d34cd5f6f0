namespace Sollum.Engine;

/// <summary>
/// Lets the skinned mesh beside it hang and move as cloth: its vertices follow their bones within their travel limits,
/// and the wind, the wearer's movement and the body's round colliders move the rest.
/// </summary>
/// <remarks>
/// While on, the renderer draws a copy of the mesh that this writes every late update, in the renderer's own space;
/// switched off, the renderer gets the skinned mesh back. It freezes while the renderer is out of sight, and goes
/// on from the shape it was last drawn in when it is seen again. Followers,
/// such as a badge sewn on, are carried along by the cloth vertex nearest to each of theirs.
/// </remarks>
public sealed class Cloth : Component
{
    [Transient]
    private ClothSolver? _solver;

    [Transient]
    private Mesh? _source;

    [Transient]
    private Mesh? _output;

    [Transient]
    private Vector3[] _skinned = [];

    [Transient]
    private Vector3[] _local = [];

    [Transient]
    private ClothCollider[] _bodies = [];

    [Transient]
    private Matrix4x4[] _poses = [];

    [Transient]
    private Vector3[] _normals = [];

    [Transient]
    private Vector3[] _resumed = [];

    [Transient]
    private Vector3? _lastAnchor;

    // Set while the cloth rests out of sight or far off, so that it goes on from the shape it was last drawn in.
    [Transient]
    private bool _isResting;

    [Transient]
    private Follower[] _followers = [];

    /// <summary>One for each vertex of the mesh. New ones start the cloth again from rest.</summary>
    public ClothCoefficient[] Coefficients
    {
        get;
        set
        {
            field = value;
            Unprepare();
        }
    } = [];

    public ClothSettings Settings { get; set; } = new();

    /// <summary>What the cloth cannot pass through.</summary>
    public RoundCollider[] Colliders { get; set; } = [];

    /// <summary>The wind's push at the cloth, in metres a second squared.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>A wind that blows on this cloth too, while it is on.</summary>
    public WindZone? WindZone { get; set; }

    /// <summary>
    /// Beyond this distance from the main camera, in metres, the cloth rests as it is, as one out of sight does; 0 for
    /// any distance. A crowd's far capes cost nothing so.
    /// </summary>
    public float SolvedWithin { get; set; }

    /// <summary>Other skinned meshes that lie on the cloth and move with it.</summary>
    public SkinnedRenderer[] Followers { get; set; } = [];

    /// <summary>Where the skin puts each vertex of a renderer's mesh in the world now; none without a skinned mesh.</summary>
    public static Vector3[] Bake(SkinnedRenderer skin)
    {
        // A cloth that runs draws its own copy in the skinned mesh's place.
        var drawn =
            skin.Get<Cloth>() is { _output: { } output, _source: { } source } && skin.Mesh == output
                ? source
                : skin.Mesh;
        if (drawn.Live() is not { IsSkinned: true } mesh)
            return [];
        var (poses, baked) = (Array.Empty<Matrix4x4>(), new Vector3[mesh.VertexCount]);
        Skin(skin, mesh, ref poses, baked);
        return baked;
    }

    /// <summary>Puts the cloth back at rest on its skin at the next frame, as after a teleport.</summary>
    public void ResetToRest() => _lastAnchor = null;

    // Switched back on, it starts again from rest rather than from where it was left.
    protected override void OnEnabled() => _lastAnchor = null;

    protected override void OnDisabled()
    {
        if (Get<SkinnedRenderer>().Live() is { } skin && _source.Live() is { } source && skin.Mesh == _output)
            skin.Mesh = source;
        foreach (var follower in _followers)
            follower.GiveBack();
    }

    protected override void OnDestroyed() => Unprepare();

    // Gives every renderer its skinned mesh back, and drops the solver, so that the next frame prepares anew.
    private void Unprepare()
    {
        if (_solver is null)
            return;
        OnDisabled();
        _output.Live()?.Destroy();
        foreach (var follower in _followers)
            follower.Output.Destroy();
        (_solver, _output, _followers, _lastAnchor) = (null, null, [], null);
    }

    protected override void OnLateUpdate()
    {
        if (Get<SkinnedRenderer>().Live() is not { } skin || !Prepare(skin) || _source is not { } source)
            return;
        if (skin.Mesh != _output)
            skin.Mesh = _output;
        // An unseen cape is not solved, like any other animation out of sight.
        if ((!skin.IsVisible || IsFar()) && _lastAnchor is not null)
        {
            _isResting = true;
            return;
        }

        Skin(skin, source);
        var anchor = (skin.RootBone.Live() ?? Transform).Position;
        var starts = _lastAnchor is null;
        if (_isResting && !starts)
            Resume(skin, anchor);
        _isResting = false;
        var moved = _lastAnchor is { } last ? anchor - last : Vector3.Zero;
        _lastAnchor = anchor;
        for (var i = 0; i < Colliders.Length; i++)
            _bodies[i] = Colliders[i].Live()?.Shape is { } shape
                ? new(shape.Core.A, shape.Core.B, shape.Radius)
                : default;
        _solver!.Settings = Settings;
        if (starts)
            _solver.Reset(_skinned);
        else
            _solver.Step(_skinned, Time.Delta, moved, Wind + (WindZone.Live()?.Push ?? Vector3.Zero), _bodies);

        Matrix4x4.Invert(skin.MeshToWorld, out var toMesh);
        var positions = _solver.Positions;
        for (var i = 0; i < positions.Length; i++)
            _local[i] = Vector3.Transform(positions[i], toMesh);
        _output!.Positions = _local;
        _output.Normals = Normals(_local, _output.Indices);
        foreach (var follower in _followers)
            follower.Follow(_solver.Positions, _skinned);
    }

    // A resting cloth was drawn in the renderer's own space, so it hung on the wearer as it was while the wearer went
    // on: it goes on from that shape, still, and neither the way the wearer went meanwhile nor a step from its old
    // place in the world swings it.
    private void Resume(SkinnedRenderer skin, Vector3 anchor)
    {
        var toWorld = skin.MeshToWorld;
        for (var i = 0; i < _resumed.Length; i++)
            _resumed[i] = Vector3.Transform(_local[i], toWorld);
        _solver!.Resume(_resumed, _skinned);
        _lastAnchor = anchor;
    }

    private bool IsFar() =>
        SolvedWithin > 0
        && Camera.Main is { } camera
        && Vector3.DistanceSquared(camera.Transform.Position, Transform.Position) > SolvedWithin * SolvedWithin;

    // As the mesh's own, into a kept array, since this runs every frame.
    private Vector3[] Normals(Vector3[] positions, int[] indices)
    {
        Array.Clear(_normals);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            (_normals[a], _normals[b], _normals[c]) = (_normals[a] + face, _normals[b] + face, _normals[c] + face);
        }
        for (var i = 0; i < _normals.Length; i++)
            _normals[i] = _normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(_normals[i]);
        return _normals;
    }

    private bool Prepare(SkinnedRenderer skin)
    {
        if (_solver is not null)
            return true;
        if (skin.Mesh.Live() is not { IsSkinned: true } source)
            return false;
        if (Coefficients.Length != source.VertexCount)
        {
            Log.Warning(
                $"{Object.Name}: the cloth has {Coefficients.Length} coefficients for {source.VertexCount} vertices"
            );
            Enabled = false;
            return false;
        }
        _source = source;
        // Each cloth's copy is a mesh of its own, so a crowd's capes are drawn joined rather than one call each.
        skin.DrawsJoined = true;
        _output = new Mesh(source.Name + " (Cloth)")
        {
            Positions = source.Positions,
            Indices = source.Indices,
            Normals = source.Normals,
            Uvs = source.Uvs,
            Colors = source.Colors,
            Submeshes = source.Submeshes,
        };
        (_skinned, _local, _normals, _resumed) = (
            new Vector3[source.VertexCount],
            new Vector3[source.VertexCount],
            new Vector3[source.VertexCount],
            new Vector3[source.VertexCount]
        );
        _bodies = new ClothCollider[Colliders.Length];
        Skin(skin, source);
        _solver = new ClothSolver(source.Indices, _skinned, Coefficients);
        _followers =
        [
            .. Followers
                .Where(f => f.Live()?.Mesh.Live() is { IsSkinned: true })
                .Select(f => new Follower(f, _skinned)),
        ];
        return true;
    }

    private void Skin(SkinnedRenderer skin, Mesh mesh) => Skin(skin, mesh, ref _poses, _skinned);

    // Where each vertex's bones put it in the world, blended by their shares.
    private static void Skin(SkinnedRenderer skin, Mesh mesh, ref Matrix4x4[] bonePoses, Vector3[] into)
    {
        var (positions, weights, poses) = (mesh.Positions, mesh.Weights, mesh.BindPoses.Length);
        if (bonePoses.Length != poses)
            bonePoses = new Matrix4x4[poses];
        // Each bone's matrix once a frame, not once a vertex.
        for (var bone = 0; bone < poses; bone++)
            bonePoses[bone] = skin.Pose(mesh, bone);
        for (var i = 0; i < positions.Length; i++)
        {
            var weight = weights[i];
            var total = Vector3.Zero;
            var shares = 0f;
            for (var slot = 0; slot < weight.Count; slot++)
            {
                var bone = weight.Bone(slot);
                var share = weight.Shares[slot];
                if (bone >= poses || share <= 0)
                    continue;
                total += Vector3.Transform(positions[i], bonePoses[bone]) * share;
                shares += share;
            }
            into[i] = shares > 0 ? total / shares : Vector3.Transform(positions[i], skin.MeshToWorld);
        }
    }

    /// <summary>A mesh laid on the cloth: each of its vertices keeps its offset from the cloth vertex nearest to it.</summary>
    private sealed class Follower
    {
        private readonly SkinnedRenderer _skin;
        private readonly Mesh _source;
        private readonly int[] _nearest;
        private readonly Vector3[] _skinned;
        private readonly Vector3[] _local;
        private Matrix4x4[] _poses = [];

        public Follower(SkinnedRenderer skin, Vector3[] cloth)
        {
            (_skin, _source) = (skin, skin.Mesh!);
            skin.DrawsJoined = true;
            Output = new Mesh(_source.Name + " (Cloth)")
            {
                Positions = _source.Positions,
                Indices = _source.Indices,
                Normals = _source.Normals,
                Uvs = _source.Uvs,
                Colors = _source.Colors,
                Submeshes = _source.Submeshes,
            };
            (_skinned, _local) = (new Vector3[_source.VertexCount], new Vector3[_source.VertexCount]);
            Skin(_skin, _source, ref _poses, _skinned);
            _nearest = new int[_skinned.Length];
            for (var i = 0; i < _skinned.Length; i++)
                _nearest[i] = Nearest(cloth, _skinned[i]);
        }

        public Mesh Output { get; }

        // One that carries a cloth of its own is left to it.
        private bool IsFree => _skin.IsAttached && _skin.Get<Cloth>() is not { IsRunning: true };

        public void Follow(ReadOnlySpan<Vector3> cloth, Vector3[] clothSkinned)
        {
            if (_skin.IsDestroyed || !IsFree)
                return;
            if (_skin.Mesh != Output)
                _skin.Mesh = Output;
            Skin(_skin, _source, ref _poses, _skinned);
            Matrix4x4.Invert(_skin.MeshToWorld, out var toMesh);
            for (var i = 0; i < _skinned.Length; i++)
            {
                var n = _nearest[i];
                _local[i] = Vector3.Transform(_skinned[i] + cloth[n] - clothSkinned[n], toMesh);
            }
            Output.Positions = _local;
        }

        public void GiveBack()
        {
            if (!_skin.IsDestroyed && _skin.Mesh == Output)
                _skin.Mesh = _source;
        }

        private static int Nearest(Vector3[] points, Vector3 point)
        {
            var (best, distance) = (0, float.MaxValue);
            for (var i = 0; i < points.Length; i++)
            {
                var d = Vector3.DistanceSquared(points[i], point);
                if (d < distance)
                    (best, distance) = (i, d);
            }
            return best;
        }
    }
}
