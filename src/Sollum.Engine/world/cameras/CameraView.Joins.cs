using System.Runtime.InteropServices;

namespace Sollum.Engine;

// A figure is many skinned parts (body, head, hair, each piece of armour), and each would be a draw of its own: those
// of one group that look alike are drawn as one joined mesh instead, which is made again only when the parts change.
internal sealed partial class CameraView
{
    private readonly List<Parked> _parked = [];
    private readonly List<int> _kind = [];
    private readonly List<JoinedPart> _joining = [];
    private readonly List<JoinedPart> _casting = [];
    private bool[] _isPlaced = new bool[16];

    /// <summary>A part that the group's walk held back to be joined, as it would have been drawn alone.</summary>
    private struct Parked
    {
        public DrawItem Item;
        public SkinnedRenderer Renderer;
        public int Slot,
            SortOrder;
        public float Distance;
        public bool InView;
    }

    // Opaque parts of plain looks only: a faded, blended, tinted or lightmapped part is drawn alone, as before.
    private static bool MayJoin(Renderer renderer, in DrawItem item) =>
        renderer is SkinnedRenderer { Home.Joins: var joins }
        && item.Skin is not null
        && item.Lightmap is null
        && !item.Surface.IsFading
        && !item.Surface.IsBlended
        && item.Surface.Queue <= DrawQueue.LastOpaque
        && item.Surface.Shading != Shading.Decal
        && !(joins is not null && joins.IsRestless(item.Mesh));

    private void Park(Renderer renderer, int slot, in DrawItem item, float distance, bool inView) =>
        _parked.Add(
            new Parked
            {
                Item = item,
                Renderer = (SkinnedRenderer)renderer,
                Slot = slot,
                SortOrder = renderer.SortOrder,
                Distance = distance,
                InView = inView,
            }
        );

    /// <summary>Draws the parts held back in the walk of a group: each kind of look joined into one.</summary>
    private void JoinParked(CullGroup group)
    {
        var count = _parked.Count;
        if (count == 0)
            return;
        var joins = group.Joins ??= new SkinJoins();
        if (_isPlaced.Length < count)
            _isPlaced = new bool[count * 2];
        Array.Clear(_isPlaced, 0, count);
        var parked = CollectionsMarshal.AsSpan(_parked);
        for (var lead = 0; lead < count; lead++)
        {
            if (_isPlaced[lead])
                continue;
            _kind.Clear();
            var bones = 0;
            for (var i = lead; i < count; i++)
            {
                if (_isPlaced[i] || !IsOfOneKind(parked[lead], parked[i]))
                    continue;
                var more = HasRenderer(parked, parked[i].Renderer) ? 0 : JoinedSkin.BonesOf(parked[i].Item.Mesh);
                // The rest go to a join of their own.
                if (bones + more > Mesh.MaxBones && _kind.Count > 0)
                    continue;
                (_isPlaced[i], bones) = (true, bones + more);
                _kind.Add(i);
            }
            DrawKind(parked, joins);
        }
        _parked.Clear();
        joins.ForgetUnused();
    }

    private bool HasRenderer(Span<Parked> parked, SkinnedRenderer renderer)
    {
        foreach (var i in _kind)
        {
            if (parked[i].Renderer == renderer)
                return true;
        }
        return false;
    }

    private static bool IsOfOneKind(in Parked a, in Parked b) =>
        a.Item.Surface.LooksLike(b.Item.Surface)
        && (a.Item.IsSunlit, a.Item.IsMirrored) == (b.Item.IsSunlit, b.Item.IsMirrored)
        && (a.Renderer.CastsShadows, a.Item.ReceivesShadows) == (b.Renderer.CastsShadows, b.Item.ReceivesShadows);

    private void DrawKind(Span<Parked> parked, SkinJoins joins)
    {
        if (_kind.Count > 1)
        {
            _joining.Clear();
            foreach (var i in _kind)
            {
                ref readonly var part = ref parked[i];
                var mesh = part.Item.Mesh;
                _joining.Add(new JoinedPart(part.Renderer, part.Slot, mesh, mesh.Version, part.Renderer.Bones));
            }
            if (joins.For(_joining) is { } join)
            {
                DrawJoined(parked, join, joins);
                return;
            }
        }
        foreach (var i in _kind)
            DrawAlone(parked[i]);
    }

    private void DrawAlone(in Parked part)
    {
        if (part.InView)
            Items.Add(part.Item, part.Distance, part.SortOrder);
        if (part.Item.CastsShadows)
            ShadowCasters.AddCaster(CastingItem(part.Renderer, part.Slot, part.Item));
    }

    // The parts of the kind as they cast their shadow, joined as they are for the view and kept by the same rules;
    // none where every part casts from what it shows, or where the coarser copies cannot be joined.
    private JoinedSkin? CastingJoin(Span<Parked> parked, SkinJoins joins)
    {
        _casting.Clear();
        var isCoarser = false;
        foreach (var i in _kind)
        {
            ref readonly var part = ref parked[i];
            var mesh = part.Renderer.CastsFrom(part.Item.Mesh, part.Slot);
            isCoarser |= mesh != part.Item.Mesh;
            _casting.Add(new JoinedPart(part.Renderer, part.Slot, mesh, mesh.Version, part.Renderer.Bones));
        }
        return isCoarser ? joins.For(_casting) : null;
    }

    private void DrawJoined(Span<Parked> parked, JoinedSkin join, SkinJoins joins)
    {
        ref readonly var lead = ref parked[_kind[0]];
        var item = lead.Item;
        var inView = false;
        foreach (var i in _kind)
        {
            ref readonly var part = ref parked[i];
            item.Bounds = item.Bounds.Including(part.Item.Bounds);
            item.CastsShadows |= part.Item.CastsShadows;
            inView |= part.InView;
        }
        (item.Mesh, item.Part, item.Skin) = (join.Mesh, new Submesh(0, join.Mesh.IndexCount), join);
        if (inView)
            Items.Add(item, Vector3.Distance(item.Bounds.Center, Eye), lead.SortOrder);
        if (!item.CastsShadows)
            return;
        // The coarser join is made only for a figure that casts, so that a world without shadows keeps one a figure.
        var casting = CastingJoin(parked, joins) ?? join;
        (item.Mesh, item.Part, item.Skin) = (casting.Mesh, new Submesh(0, casting.Mesh.IndexCount), casting);
        ShadowCasters.AddCaster(item);
    }
}
