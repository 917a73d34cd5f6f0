namespace Sollum.Engine;

/// <summary>Something that cameras draw: a mesh, with a material for each of its parts.</summary>
public abstract class Renderer : Component
{
    private const string OwnSuffix = " (Instance)";

    /// <summary>The running renderers that belong to no <see cref="CullGroup"/>.</summary>
    internal static readonly Roster Loose = new();

    [Transient]
    private Roster.Seat? _seat;

    // The group whose members it is among while it runs; none while it is loose.
    [Transient]
    private CullGroup? _home;

    // Not measured by any look since it was enabled or got another root.
    [Transient]
    private bool _isFresh;

    // Not copied by cloning: a clone shares the source's copies until it asks for its own.
    [Transient]
    private List<Material>? _ownCopies;

    [Transient]
    private PropertyBlock? _overrides;

    [Transient]
    private int _seenAt = int.MinValue;

    // Culling asks every renderer for its box in the world in every frame, and most have not moved since the last:
    // the box is kept with what it was worked out from, and worked out again only when one of those has changed.
    [Transient]
    private (Transform? Placement, int Version, Bounds Local) _boxFor;

    [Transient]
    private Bounds _box;

    /// <summary>The materials, shared with whoever else uses them. One beyond the last part draws the mesh again.</summary>
    public Material?[] Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0].Live() : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The first material, replaced at first access by a copy that only this renderer uses.</summary>
    public Material? OwnMaterial => Materials.Length > 0 ? Own(0) : null;

    /// <summary>All materials, each replaced at first access by a copy that only this renderer uses.</summary>
    public Material?[] OwnMaterials
    {
        get
        {
            for (var slot = 0; slot < Materials.Length; slot++)
                Own(slot);
            return Materials;
        }
    }

    /// <summary>Values that hold for this renderer in place of its materials', without copying those.</summary>
    public PropertyBlock Overrides => _overrides ??= new PropertyBlock();

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// Its mesh is put into the world each time it changes and drawn in one call with the other such meshes of its
    /// material that come beside it: for small meshes of their own, such as a cloth's or a piece of the ground, which
    /// cannot share a draw as copies of one mesh do.
    /// </summary>
    public bool DrawsJoined { get; set; }

    /// <summary>Orders transparent things of one queue, before their distance does. Higher is drawn later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Which of its scene's lightmaps lights it. With none, the sun and the ambient light do.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>The scale (x, y) and offset (z, w) of its patch of the lightmap.</summary>
    public Vector4 LightmapPlacement { get; set; } = new(1, 1, 0, 0);

    /// <summary>Whether a camera saw it, or its shadow, in the last frame that was drawn.</summary>
    public bool IsVisible => _seenAt >= Time.Frame - 1;

    /// <summary>The box around it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The distances from the camera between which its level of detail is the one shown.</summary>
    internal (float From, float To) DetailRange { get; set; } = (0, float.PositiveInfinity);

    internal PropertyBlock? OverridesInUse => _overrides is { IsEmpty: false } ? _overrides : null;

    protected internal virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    /// <summary>A box around the placement's origin, put in the world where the placement now is.</summary>
    protected Bounds Placed(in Bounds local, Transform placement)
    {
        var version = placement.Version;
        if (!ReferenceEquals(_boxFor.Placement, placement) || _boxFor.Version != version || _boxFor.Local != local)
            (_box, _boxFor) = (local.Transformed(placement.LocalToWorld), (placement, version, local));
        return _box;
    }

    /// <summary>Called for each camera that sees the bounds: the mesh to draw, or none.</summary>
    protected internal abstract Mesh? PrepareMesh(Camera camera);

    /// <summary>Lets a kind of renderer put its own texture or tint over the material's; true when it did.</summary>
    internal virtual bool Adjust(ref Surface surface) => false;

    internal void MarkSeen() => _seenAt = Time.Frame;

    /// <summary>Whether cameras may pass over it with the other renderers under its root: not for what can reach far from it.</summary>
    internal virtual bool CullsWithRoot => true;

    /// <summary>Its place among its group's members, while it has one.</summary>
    [Transient]
    internal int MemberIndex = -1;

    /// <summary>The group, or the cell of it, whose members it is among.</summary>
    internal CullGroup? Home => _home;

    /// <summary>Whether no look has measured it since it was enabled or got another root; asking ends that.</summary>
    internal bool TakeFreshness()
    {
        var isFresh = _isFresh;
        _isFresh = false;
        return isFresh;
    }

    /// <summary>After an object above it got another parent: joins the group of its new root, if that is another.</summary>
    internal void Rehome()
    {
        var group = GroupOfRoot();
        if ((_home?.Owner ?? _home) == group)
            return;
        Leave();
        Enter(group);
    }

    /// <summary>Moves from its spread root's group to the cell of it where it lies.</summary>
    internal void MoveTo(CullGroup cell)
    {
        _home?.Leave(this);
        _home = cell;
        cell.Join(this, isFresh: false);
    }

    protected override void OnEnabled() => Enter(GroupOfRoot());

    protected override void OnDisabled() => Leave();

    /// <summary>The group of the root above it; none when it is a root itself.</summary>
    private CullGroup? GroupOfRoot()
    {
        var root = Object.Root;
        return CullsWithRoot && root != Object ? root.CullGroup ??= new CullGroup(root.Transform) : null;
    }

    private void Enter(CullGroup? group)
    {
        (_home, _isFresh) = (group, true);
        if (group is null)
            Loose.Set(ref _seat, this, present: true);
        else
            group.Join(this, isFresh: true);
    }

    private void Leave()
    {
        if (_home is { } group)
            group.Leave(this);
        else
            Loose.Set(ref _seat, this, present: false);
        _home = null;
    }

    private Material? Own(int slot)
    {
        if (Materials[slot].Live() is not { } material)
            return null;
        _ownCopies ??= [];
        if (_ownCopies.Contains(material))
            return material;

        var copy = new Material(material);
        if (!copy.Name.EndsWith(OwnSuffix, StringComparison.Ordinal))
            copy.Name += OwnSuffix;
        _ownCopies.RemoveAll(old => old.Live() is null);
        _ownCopies.Add(copy);
        // The array may be one that the caller keeps, to put the shared materials back later.
        Materials = [.. Materials];
        return Materials[slot] = copy;
    }
}
