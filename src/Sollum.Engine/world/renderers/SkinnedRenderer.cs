namespace Sollum.Engine;

/// <summary>Draws a mesh that bones bend. Vertices of a missing bone stay where they were modelled.</summary>
public sealed class SkinnedRenderer : Renderer, ISkin
{
    private Bounds? _localBounds;

    // Culling asks every renderer for its bounds in every frame, and a crowd wears thousands of skins: the roomy
    // box depends on the mesh and the bones only, so it is kept until one of those is replaced or the mesh changes.
    [Transient]
    private (Mesh? Mesh, int Version, Bounds Box, Transform? Root, Transform?[]? Bones) _roomyFor;

    [Transient]
    private Bounds _roomy;

    // Where the roomy box hangs on where the root and this object are: what placed them when it was measured.
    [Transient]
    private Placement? _roomyPlacement;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A coarser copy of the mesh, of the same bones and parts, that the figure casts its shadow from; none casts
    /// from the mesh itself. The sun's map is drawn anew for every moving figure in every frame, and a shadow shows
    /// no more of a figure than its outline.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>What a part of the mesh casts its shadow from: the coarser copy where it fits the mesh.</summary>
    internal Mesh CastsFrom(Mesh mesh, int slot) =>
        ShadowMesh.Live() is { IndexCount: > 0 } coarse
        && coarse != mesh
        && slot < coarse.SubmeshCount
        && coarse.BindPoses.Length == mesh.BindPoses.Length
            ? coarse
            : mesh;

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>What <see cref="LocalBounds"/> moves with; its own object when there is none.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>Measures the bounds from the bones every frame, which is exact and costs more than a fixed box.</summary>
    public bool BoundsFollowPose { get; set; }

    /// <summary>A fixed box around the root bone. Until one is assigned it is the mesh's, with room to move.</summary>
    public Bounds LocalBounds
    {
        get => _localBounds ?? RoomyBounds();
        set => _localBounds = value;
    }

    public override Bounds Bounds =>
        BoundsFollowPose && Mesh.Live() is { IsSkinned: true } mesh
            ? PosedBounds(mesh)
            : Placed(LocalBounds, RootBone.Live() ?? Transform);

    protected internal override Mesh? PrepareMesh(Camera camera) => Mesh;

    /// <summary>The matrix that takes the vertices of one bone from the mesh's space to the world.</summary>
    internal Matrix4x4 Pose(Mesh mesh, int bone) =>
        BoneAt(bone) is { } transform ? mesh.BindPoses[bone] * transform.LocalToWorld : Transform.LocalToWorld;

    Matrix4x4 ISkin.Pose(Mesh mesh, int bone) => Pose(mesh, bone);

    private Transform? BoneAt(int index) => index < Bones.Length ? Bones[index].Live() : null;

    private Bounds RoomyBounds()
    {
        if (Mesh.Live() is not { } mesh)
            return default;
        var key = (mesh, mesh.Version, mesh.Bounds, RootBone.Live(), Bones);
        if (_roomyFor == key && (_roomyPlacement is not { } placement || placement == PlacementNow()))
            return _roomy;
        var (box, dependsOnPlacement) = MeasureRoomy(mesh);
        // Without a bind pose for the root, the box hangs on where the root and this object are.
        (_roomyFor, _roomy, _roomyPlacement) = (key, box, dependsOnPlacement ? PlacementNow() : null);
        return box;
    }

    // A root beside this object, as a cape's bone is, stands where it stands to it by their own placements alone, so
    // a wearer who walks does not have the box measured again, with a matrix inverse, in every frame.
    private Placement PlacementNow()
    {
        var root = RootBone.Live() ?? Transform;
        return root.Parent == Transform.Parent
            ? new(
                0,
                0,
                new(Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale),
                new(root.LocalPosition, root.LocalRotation, root.LocalScale)
            )
            : new(Transform.Version, root.Version, default, default);
    }

    private readonly record struct Placement(int Own, int Root, Local OwnLocal, Local RootLocal);

    private readonly record struct Local(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    private (Bounds Box, bool DependsOnPlacement) MeasureRoomy(Mesh mesh)
    {
        var dependsOnPlacement = false;
        var box = mesh.Bounds;
        if (RootBone.Live() is { } root)
        {
            var index = Array.IndexOf(Bones, root);
            var isBound = index >= 0 && index < mesh.BindPoses.Length;
            box = box.Transformed(isBound ? mesh.BindPoses[index] : Transform.LocalToWorld * root.WorldToLocal);
            dependsOnPlacement = !isBound;
        }
        // A limb swings about the root, so the box must hold it on every side.
        var reach = box.Center.Length() + box.Extents.Length();
        return (new Bounds(new Vector3(-reach), new Vector3(reach)), dependsOnPlacement);
    }

    private Bounds PosedBounds(Mesh mesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var reach = mesh.BoneReach;
        for (var bone = 0; bone < reach.Length; bone++)
        {
            if (reach[bone] < 0)
                continue;
            var box = BoneAt(bone) is { } transform
                ? new Bounds(new Vector3(-reach[bone]), new Vector3(reach[bone])).Transformed(transform.LocalToWorld)
                : mesh.Bounds.Transformed(Transform.LocalToWorld);
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }
        return min.X <= max.X ? new Bounds(min, max) : new Bounds(Transform.Position, Transform.Position);
    }
}
