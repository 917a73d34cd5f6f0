namespace Sollum.Engine;

/// <summary>
/// Lets the skinned mesh beside it hang and move as cloth: its vertices follow their bones within their travel limits,
/// and the wind, the wearer's movement and the body's round colliders move the rest.
/// </summary>
/// <remarks>
/// While on, the renderer draws a copy of the mesh that this writes every late update, in the renderer's own space;
/// switched off, the renderer gets the skinned mesh back. It freezes while the renderer is out of sight.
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
    private Vector3? _lastAnchor;

    /// <summary>One for each vertex of the mesh.</summary>
    public ClothCoefficient[] Coefficients { get; set; } = [];

    public ClothSettings Settings { get; set; } = new();

    /// <summary>What the cloth cannot pass through.</summary>
    public RoundCollider[] Colliders { get; set; } = [];

    /// <summary>The wind's push at the cloth, in metres a second squared.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>Puts the cloth back at rest on its skin at the next frame, as after a teleport.</summary>
    public void ResetToRest() => _lastAnchor = null;

    // Switched back on, it starts again from rest rather than from where it was left.
    protected override void OnEnabled() => _lastAnchor = null;

    protected override void OnDisabled()
    {
        if (Get<SkinnedRenderer>().Live() is { } skin && _source.Live() is { } source && skin.Mesh == _output)
            skin.Mesh = source;
    }

    protected override void OnDestroyed() => _output.Live()?.Destroy();

    protected override void OnLateUpdate()
    {
        if (Get<SkinnedRenderer>().Live() is not { } skin || !Prepare(skin) || _source is not { } source)
            return;
        if (skin.Mesh != _output)
            skin.Mesh = _output;
        // An unseen cape is not solved, like any other animation out of sight.
        if (!skin.IsVisible && _lastAnchor is not null)
            return;

        Skin(skin, source);
        var anchor = (skin.RootBone.Live() ?? Transform).Position;
        var starts = _lastAnchor is null;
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
            _solver.Step(_skinned, Time.Delta, moved, Wind, _bodies);

        Matrix4x4.Invert(skin.MeshToWorld, out var toMesh);
        var positions = _solver.Positions;
        for (var i = 0; i < positions.Length; i++)
            _local[i] = Vector3.Transform(positions[i], toMesh);
        _output!.Positions = _local;
        _output.Normals = Normals(_local, _output.Indices);
    }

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
        _output = new Mesh(source.Name + " (Cloth)")
        {
            Positions = source.Positions,
            Indices = source.Indices,
            Normals = source.Normals,
            Uvs = source.Uvs,
            Colors = source.Colors,
            Submeshes = source.Submeshes,
        };
        (_skinned, _local, _normals) = (
            new Vector3[source.VertexCount],
            new Vector3[source.VertexCount],
            new Vector3[source.VertexCount]
        );
        _bodies = new ClothCollider[Colliders.Length];
        Skin(skin, source);
        _solver = new ClothSolver(source.Indices, _skinned, Coefficients);
        return true;
    }

    // Where each vertex's bones put it in the world, blended by their shares.
    private void Skin(SkinnedRenderer skin, Mesh mesh)
    {
        var (positions, weights, poses) = (mesh.Positions, mesh.Weights, mesh.BindPoses.Length);
        if (_poses.Length != poses)
            _poses = new Matrix4x4[poses];
        // Each bone's matrix once a frame, not once a vertex.
        for (var bone = 0; bone < poses; bone++)
            _poses[bone] = skin.Pose(mesh, bone);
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
                total += Vector3.Transform(positions[i], _poses[bone]) * share;
                shares += share;
            }
            _skinned[i] = shares > 0 ? total / shares : Vector3.Transform(positions[i], skin.MeshToWorld);
        }
    }
}
