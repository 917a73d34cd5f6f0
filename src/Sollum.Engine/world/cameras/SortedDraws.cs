namespace Sollum.Engine;

/// <summary>One part of one mesh, ready to be drawn.</summary>
internal struct DrawItem
{
    public Mesh Mesh;
    public Submesh Part;
    public Surface Surface;
    public Matrix4x4 ToWorld;
    public Bounds Bounds;

    /// <summary>Whose bones bend the mesh, if any do.</summary>
    public ISkin? Skin;
    public Texture? Lightmap;
    public Vector4 LightmapPlacement;
    public bool IsSunlit,
        ReceivesShadows;

    /// <summary>Where on it a shadow may fall, when it receives shadows and does not cast: the rest of it is lit.</summary>
    public Bounds? ShadedPart;

    /// <summary>It also lays depth into the sun's shadow map.</summary>
    public bool CastsShadows;

    /// <summary>Its object is scaled by a negative amount, which turns its triangles over.</summary>
    public bool IsMirrored;

    /// <summary>Something besides the material decides its look, so it cannot share a draw.</summary>
    public bool IsUnique;

    /// <summary>Its mesh is put into the world with the others of its material beside it, and drawn with them.</summary>
    public bool IsJoined;

    public readonly bool CanShareDrawWith(in DrawItem other) =>
        !IsUnique
        && !other.IsUnique
        && Mesh == other.Mesh
        && Part == other.Part
        && Surface.Material == other.Surface.Material
        && (IsSunlit, ReceivesShadows, IsMirrored) == (other.IsSunlit, other.ReceivesShadows, other.IsMirrored);

    /// <summary>Whether the two are drawn in one call as parts of one joined mesh.</summary>
    public readonly bool CanJoinDrawWith(in DrawItem other) =>
        IsJoined
        && other.IsJoined
        && Surface.LooksLike(other.Surface)
        && Lightmap == other.Lightmap
        && LightmapPlacement == other.LightmapPlacement
        && (IsSunlit, ReceivesShadows, IsMirrored) == (other.IsSunlit, other.ReceivesShadows, other.IsMirrored);
}

/// <summary>Draw items in drawing order. Its arrays are kept from frame to frame.</summary>
internal sealed class SortedDraws
{
    private DrawItem[] _items = new DrawItem[64];
    private Place[] _order = new Place[64];

    // How many items may still hold meshes and materials. A crowd's items fill most of a cache, so they are
    // overwritten in place, and only those left over are let go once the new list is complete.
    private int _held;

    public int Count { get; private set; }

    public ref readonly DrawItem this[int index] => ref _items[_order[index].Item];

    public void Clear() => Count = 0;

    /// <summary>Adds an item that is sorted by queue, then as its kind needs.</summary>
    public void Add(in DrawItem item, float distance, int sortOrder)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _order, Count * 2);
        }
        _items[Count] = item;
        _held = Math.Max(_held, Count + 1);
        var key =
            item.Surface.Queue > DrawQueue.LastOpaque
                ? FarToNear(item, distance, sortOrder)
                : NearToFar(item, distance);
        _order[Count] = new Place(key, Count);
        Count++;
    }

    /// <summary>
    /// Adds an item that only lays depth, from the sun: its distance does not matter, nor whether it receives
    /// shadows, so items of one mesh and material keep together and share a draw.
    /// </summary>
    public void AddCaster(in DrawItem item)
    {
        Add(item, 0, 0);
        ref var added = ref _items[Count - 1];
        added.ReceivesShadows = false;
        _order[Count - 1] = new Place(ByDepthLook(added), Count - 1);
    }

    /// <summary>Before sorting: where a shadow may fall on the item added as the <paramref name="index"/>th.</summary>
    public void ShadeOnly(int index, in Bounds part) => _items[index].ShadedPart = part;

    /// <summary>Before sorting, the item added as the <paramref name="index"/>th.</summary>
    public ref readonly DrawItem Added(int index) => ref _items[index];

    /// <summary>Before sorting: the item added as the <paramref name="index"/>th is drawn without the sun's shadows.</summary>
    public void Unshade(int index)
    {
        ref var item = ref _items[index];
        item.ShadedPart = null;
        item.ReceivesShadows = false;
        if (item.Surface.Queue <= DrawQueue.LastOpaque)
            _order[index] = _order[index] with { Key = _order[index].Key & ~ShadedBit };
    }

    /// <summary>Before sorting: leaves out the items added at the places marked, keeping the others' order.</summary>
    /// <returns>How many were left out.</returns>
    public int LeaveOut(ReadOnlySpan<bool> isLeftOut)
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            if (isLeftOut[i])
                continue;
            if (kept != i)
                _items[kept] = _items[i];
            _order[kept] = new Place(_order[i].Key, kept);
            kept++;
        }
        var leftOut = Count - kept;
        Count = kept;
        return leftOut;
    }

    public void Sort()
    {
        if (_held > Count)
            Array.Clear(_items, Count, _held - Count);
        _held = Count;
        _order.AsSpan(0, Count).Sort();
    }

    private const ulong ShadedBit = 1UL << 42;

    private static ulong FarToNear(in DrawItem item, float distance, int sortOrder) =>
        (ulong)item.Surface.Queue << 48
        | (ulong)(Math.Clamp(sortOrder, short.MinValue, short.MaxValue) - short.MinValue) << 32
        | ~BitConverter.SingleToUInt32Bits(distance);

    // Coarse bands of distance let near things hide far ones early, and still keep equal meshes together. Within a
    // band, what is drawn with one program comes together, since changing it costs more than a draw; those that
    // receive shadows keep apart from those that do not, as each kind has its own program. Wide things, such as the
    // ground, count as far. Figures come after decals, so that those stay on the ground.
    private static ulong NearToFar(in DrawItem item, float distance)
    {
        var queue = item.Skin is null ? item.Surface.Queue : Math.Max(item.Surface.Queue, DrawQueue.Decal + 1);
        var band = BitOperations.Log2((uint)Math.Min(distance + item.Bounds.Extents.Length() * 2, 1e6f) / 8 + 1);
        return (ulong)queue << 48
            | (ulong)band << 43
            | (item.ReceivesShadows ? ShadedBit : 0)
            | (ulong)ProgramOf(item) << 34
            | ((ulong)item.Surface.Material.Id & 0x1FFFF) << 17
            | (ulong)item.Mesh.Id & 0x1FFFF;
    }

    // What picks a draw's program besides its material: the kind of shading, a texture and its holes, a lightmap,
    // and the bones that bend each vertex. Eight bits.
    private const int DepthProgramBits = 16 | 8 | 3;

    private static int ProgramOf(in DrawItem item)
    {
        ref readonly var surface = ref item.Surface;
        return ((int)surface.Shading & 7) << 5
            | (surface.Texture.IsLive() ? 16 : 0)
            | (surface.Cutoff > 0 ? 8 : 0)
            | (item.Lightmap is null ? 0 : 4)
            | (item.Skin is null ? 0 : Math.Min(item.Mesh.BonesPerVertex, 3));
    }

    // A depth draw's program asks only for the holes in its texture and the bones that bend it; within one program,
    // things of one mesh and material come together.
    private static ulong ByDepthLook(in DrawItem item) =>
        (ulong)(ProgramOf(item) & DepthProgramBits) << 42
        | ((ulong)item.Surface.Material.Id & 0x1FFFFF) << 21
        | (ulong)item.Mesh.Id & 0x1FFFFF;

    private readonly record struct Place(ulong Key, int Item) : IComparable<Place>
    {
        public int CompareTo(Place other) => Key != other.Key ? Key.CompareTo(other.Key) : Item.CompareTo(other.Item);
    }
}
