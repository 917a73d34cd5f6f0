namespace Sollum.Engine;

/// <summary>
/// The renderers under one root object, which a camera first looks at together: a crowd brings thousands of
/// renderers, and those of a figure behind the camera are passed over without reading any of them. The sphere around
/// the root grows to hold every member's bounds as they are measured. A member that is enabled or gets another parent
/// is measured at once; one that reaches further out on its own while the group is out of sight is found by the next
/// measuring look.
/// </summary>
/// <remarks>
/// A root whose members reach far, such as a zone's scenery, is split into cells of the ground, each with a sphere of
/// its own, so that what lies behind the camera is passed over in the same way. A member moves to its cell when it is
/// first measured that far out.
/// </remarks>
internal sealed class CullGroup
{
    /// <summary>How many looks may pass over the members before they are measured again, in case one has grown.</summary>
    public const int LooksBetweenMeasures = 10;

    /// <summary>How far a root's members may reach before it is split into cells.</summary>
    public const float SpreadRadius = 64;

    /// <summary>The side of a cell on the ground.</summary>
    public const float CellSize = 32;

    private static int _made;

    private readonly Vector3 _anchor;
    private Renderer?[] _members = [];
    private int _count;
    private int _gaps;
    private int _walkers;
    private Dictionary<(int X, int Z), CullGroup>? _cells;

    public CullGroup(Transform root) => Root = root;

    private CullGroup(CullGroup owner, Vector3 anchor) => (Owner, _anchor, Center) = (owner, anchor, anchor);

    /// <summary>The groups that have members, in the order they got their first; the cameras walk them.</summary>
    public static List<CullGroup> Listed { get; } = [];

    /// <summary>Whose members it holds; none for a cell, which stays where it was made.</summary>
    public Transform? Root { get; }

    /// <summary>The root's group that a cell was split from; none for a root's own group.</summary>
    public CullGroup? Owner { get; }

    /// <summary>Spreads the groups' measuring looks over the frames.</summary>
    public int Phase { get; } = _made++ % LooksBetweenMeasures;

    /// <summary>How far from the root the members reach; below 0 while none has been measured.</summary>
    public float Radius { get; private set; } = -1;

    /// <summary>The look for which <see cref="IsOutOfSight"/> and <see cref="Center"/> hold.</summary>
    public int DecidedIn { get; private set; } = -1;

    public bool IsOutOfSight { get; private set; }

    public Vector3 Center { get; private set; }

    /// <summary>Where the sphere is centred at the next look.</summary>
    public Vector3 Anchor => Root?.Position ?? _anchor;

    /// <summary>Whether it is on <see cref="Listed"/>.</summary>
    public bool IsListed { get; set; }

    /// <summary>Whether a member has joined that no look has measured yet.</summary>
    public bool HasFresh { get; private set; }

    public bool IsEmpty => _count == _gaps;

    /// <summary>The skinned parts of its figure that are drawn together; none until a look has joined some.</summary>
    public SkinJoins? Joins { get; set; }

    /// <summary>A root's group whose members reach too far to be judged as one.</summary>
    public bool IsSpread => Owner is null && float.IsFinite(Radius) && Radius > SpreadRadius;

    public void Decide(int look, Vector3 center, bool isOutOfSight) =>
        (DecidedIn, Center, IsOutOfSight) = (look, center, isOutOfSight);

    /// <summary>Grows the sphere to hold a member's box. A box that cannot be measured keeps the group always in sight.</summary>
    public void Hold(in Bounds box)
    {
        var reach = Vector3.Distance(box.Center, Center) + box.Extents.Length();
        Radius = float.IsFinite(reach) ? Math.Max(Radius, reach) : float.PositiveInfinity;
    }

    /// <summary>The cell of a spread group that a box lies in; none for a box that cannot be placed.</summary>
    public CullGroup? CellOf(in Bounds box)
    {
        var center = box.Center;
        if (!float.IsFinite(center.X) || !float.IsFinite(center.Y) || !float.IsFinite(center.Z))
            return null;
        var key = ((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize));
        _cells ??= [];
        if (!_cells.TryGetValue(key, out var cell))
        {
            var anchor = new Vector3((key.Item1 + 0.5f) * CellSize, center.Y, (key.Item2 + 0.5f) * CellSize);
            _cells[key] = cell = new CullGroup(this, anchor);
        }
        return cell;
    }

    public void Join(Renderer renderer, bool isFresh)
    {
        CloseGaps();
        if (_count == _members.Length)
            Array.Resize(ref _members, Math.Max(4, _count * 2));
        renderer.MemberIndex = _count;
        _members[_count++] = renderer;
        HasFresh |= isFresh;
        if (!IsListed)
        {
            IsListed = true;
            Listed.Add(this);
        }
    }

    /// <summary>A member leaves at once; during a walk its place stays empty until the walk ends.</summary>
    public void Leave(Renderer renderer)
    {
        CloseGaps();
        var index = renderer.MemberIndex;
        renderer.MemberIndex = -1;
        if (_walkers > 0)
        {
            _members[index] = null;
            _gaps++;
            return;
        }
        var last = _members[--_count]!;
        _members[_count] = null;
        if (last == renderer)
            return;
        _members[index] = last;
        last.MemberIndex = index;
    }

    /// <summary>Visits those who were members when the walk began. A visit that throws is logged.</summary>
    public void Walk<T>(Action<Renderer, T> visit, T argument)
    {
        HasFresh = false;
        _walkers++;
        for (int i = 0, count = _count; i < count; i++)
        {
            // What a look reads of the members ahead: the renderer, its object and materials, the transform that places
            // a mesh, and the bone and the mesh that place a skin. A cape's mesh is its own, and lies apart from the rest.
            if (i + 3 < count)
                Prefetch.Lines(_members[i + 3], 5);
            if (i + 2 < count && _members[i + 2] is { } next)
            {
                Prefetch.Lines(next.Object, 2);
                Prefetch.Lines(next.Materials, 1);
                if (next is SkinnedRenderer { RootBone: { } bone } skin)
                {
                    Prefetch.Lines(bone, 4);
                    Prefetch.Lines(skin.Mesh, 2);
                }
            }
            if (i + 1 < count && _members[i + 1] is { } soon)
            {
                if (soon is MeshRenderer)
                    Prefetch.Lines(soon.Object.Transform, 4);
                // A faded or tinted figure's materials are copies of its own.
                if (soon.Materials is [var first, ..])
                    Prefetch.Lines(first, 4);
            }
            if (_members[i] is { } member)
                Guard.Run(visit, member, argument);
        }
        _walkers--;
        CloseGaps();
    }

    private void CloseGaps()
    {
        if (_walkers > 0 || _gaps == 0)
            return;
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_members[i] is not { } member)
                continue;
            member.MemberIndex = kept;
            _members[kept++] = member;
        }
        Array.Clear(_members, kept, _count - kept);
        (_count, _gaps) = (kept, 0);
    }
}
