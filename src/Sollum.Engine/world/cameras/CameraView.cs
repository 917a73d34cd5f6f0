using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>Everything that one camera draws in one frame, culled and sorted.</summary>
internal sealed partial class CameraView
{
    public const int MaxPointLights = 4;

    // Counts every camera's gathering, so that a group is judged once in each.
    private static int _looks;

    // Members of spread groups found this look, and the cells they move to once the walk is over.
    private readonly List<(Renderer Renderer, CullGroup From, CullGroup Cell, Bounds Bounds)> _toCells = [];

    // Where the shadows of this look's casters may fall.
    private readonly List<Bounds> _falls = [];

    private Frustum _frustum;
    private Vector3 _forward;
    private int _look;

    public Camera Camera { get; private set; } = null!;
    public Lighting Lighting { get; private set; } = null!;
    public Light? Sun { get; private set; }
    public Vector3 Eye { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>What the sun's shadow map covers; none when no shadows are drawn.</summary>
    public ShadowView? Shadows { get; private set; }
    public SortedDraws Items { get; } = new();
    public SortedDraws ShadowCasters { get; } = new();

    /// <summary>Whether anything in view receives a shadow, so that the sun's shadow map is drawn.</summary>
    public bool IsShaded { get; private set; }

    /// <summary>The point lights in view that are nearest to the camera.</summary>
    public List<Light> PointLights { get; } = [];

    public void Gather(Camera camera, ReadOnlySpan<LooseMesh> looseMeshes)
    {
        camera.AnnounceDrawing();
        Begin(camera);
        GatherPointLights();
        Renderer.Loose.Walk(static (renderer, view) => view.Consider((Renderer)renderer, null), this);
        WalkGroups();
        foreach (ref readonly var loose in looseMeshes)
            Consider(loose);
        if (Shadows is { } shadows)
            UnshadeWhereNoShadowFalls(shadows);
        LeaveOutHidden();
        Items.Sort();
        ShadowCasters.Sort();
    }

    private void Begin(Camera camera)
    {
        (Camera, Lighting, _look) = (camera, Lighting.Current, ++_looks);
        (Eye, _forward) = (camera.Transform.Position, camera.Transform.Forward);
        WorldToClip = camera.WorldToView * camera.Projection;
        _frustum = new Frustum(WorldToClip);
        Sun = Lighting.FindSun();
        var hasShadows = Quality.Shadows && Quality.ShadowDistance > 0 && camera.DrawsShadows;
        Shadows = hasShadows && Sun is { CastsShadows: true } ? new ShadowView(camera, Sun) : null;
        Items.Clear();
        ShadowCasters.Clear();
        IsShaded = false;
    }

    private void GatherPointLights()
    {
        PointLights.Clear();
        foreach (var light in Light.Shining)
        {
            var (position, reach) = (light.Transform.Position, new Vector3(light.Range));
            if (light.Kind != LightKind.Point || !_frustum.Touches(new Bounds(position - reach, position + reach)))
                continue;
            var place = PointLights.Count;
            while (
                place > 0
                && Vector3.Distance(PointLights[place - 1].Transform.Position, Eye) > Vector3.Distance(position, Eye)
            )
                place--;
            PointLights.Insert(place, light);
            if (PointLights.Count > MaxPointLights)
                PointLights.RemoveAt(MaxPointLights);
        }
    }

    // A group out of sight is passed over without reading its members, but for those that joined it since the last look.
    private void WalkGroups()
    {
        var groups = CullGroup.Listed;
        int count = groups.Count,
            kept = 0;
        for (var i = 0; i < count; i++)
        {
            // The groups ahead, and the roots that their spheres are centred on.
            if (i + 4 < count)
                Prefetch.Lines(groups[i + 4], 2);
            if (i + 2 < count)
                Prefetch.Lines(groups[i + 2].Root, 4);
            var group = groups[i];
            if (group.IsEmpty)
            {
                group.Joins?.ForgetAll();
                group.IsListed = false;
                continue;
            }
            groups[kept++] = group;
            if (!IsOutOfSight(group) || group.HasFresh)
            {
                group.Walk(static (renderer, view) => view.Consider(renderer, renderer.Home), this);
                JoinParked(group);
            }
        }
        // Those listed during the walk stay after the ones kept.
        groups.RemoveRange(kept, count - kept);
        foreach (var (renderer, from, cell, bounds) in _toCells)
        {
            if (renderer.Home == from && renderer.IsRunning)
            {
                renderer.MoveTo(cell);
                cell.Hold(bounds);
            }
        }
        _toCells.Clear();
    }

    private void Consider(Renderer renderer, CullGroup? group)
    {
        var isFresh = renderer.TakeFreshness();
        if (group is { IsOutOfSight: true } && !isFresh)
            return;
        var layer = renderer.Object.Layer;
        var isInMask = Layers.InMask(layer, Camera.LayerMask);
        if (!isInMask && group is null)
            return;
        // Measured for the group also when this camera leaves it out, as another may not.
        var bounds = renderer.Bounds;
        if (group is not null)
        {
            group.Hold(bounds);
            if (group.IsSpread && group.CellOf(bounds) is { } cell)
                MoveLater(renderer, group, cell, bounds);
        }
        if (!isInMask)
            return;
        var isSunlit = IsSunlit(layer);
        var inView = _frustum.Touches(bounds);
        var casts = renderer.CastsShadows && isSunlit && Shadows is { } shadows && shadows.MayShade(bounds, _frustum);
        // A figure's part out of view is still joined with the rest of it, so that the join stays the same while
        // the figure is at the edge of the view.
        var mayJoin = group is not null && renderer is SkinnedRenderer;
        if (!(inView || casts || mayJoin) || !IsNearEnough(layer, bounds) || !IsDetailShown(renderer))
            return;
        if (inView || casts)
            renderer.MarkSeen();
        Add(renderer, bounds, isSunlit, inView, casts);
    }

    // Kept apart from the looking, which many renderers go no further than: a method that holds a draw item, or a
    // tuple with references, clears it on the stack at each call.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void MoveLater(Renderer renderer, CullGroup from, CullGroup cell, in Bounds bounds) =>
        _toCells.Add((renderer, from, cell, bounds));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Add(Renderer renderer, in Bounds bounds, bool isSunlit, bool inView, bool casts)
    {
        if (renderer.PrepareMesh(Camera).Live() is not { IndexCount: > 0 } mesh)
            return;
        // Its bones place a skin, so a crowd is spared working out where each piece's own object is.
        var skin = mesh.IsSkinned ? renderer as SkinnedRenderer : null;
        var item = Describe(mesh, skin?.RootBone.Live()?.LocalToWorld ?? renderer.MeshToWorld, bounds, isSunlit);
        item.ReceivesShadows &= renderer.ReceivesShadows;
        item.Skin = skin;
        (item.Lightmap, item.LightmapPlacement) = (LightmapOf(renderer), renderer.LightmapPlacement);
        AddParts(renderer, ref item, inView, casts);
    }

    /// <summary>Whether all of a group is out of view and casts no shadow into it, as far as it has been measured.</summary>
    private bool IsOutOfSight(CullGroup group)
    {
        if (group.DecidedIn != _look)
        {
            var center = group.Anchor;
            var reach = new Vector3(group.Radius);
            var sphere = new Bounds(center - reach, center + reach);
            var isMeasuring = group.Radius < 0 || (_look + group.Phase) % CullGroup.LooksBetweenMeasures == 0;
            var isOutOfSight =
                !isMeasuring
                && float.IsFinite(group.Radius)
                && !_frustum.TouchesBall(center, group.Radius)
                && !(Shadows is { } shadows && shadows.MayShade(sphere, _frustum));
            group.Decide(_look, center, isOutOfSight);
        }
        return group.IsOutOfSight;
    }

    private void AddParts(Renderer renderer, ref DrawItem item, bool inView, bool casts)
    {
        var (mesh, overrides) = (item.Mesh, renderer.OverridesInUse);
        var distance = Vector3.Distance(item.Bounds.Center, Eye);
        for (var slot = 0; slot < renderer.Materials.Length; slot++)
        {
            if (renderer.Materials[slot].Live() is not { } material)
                continue;
            var isOwnPart = slot < mesh.SubmeshCount;
            item.Part = isOwnPart ? mesh.GetSubmesh(slot) : new Submesh(0, mesh.IndexCount);
            item.Surface = overrides is null ? material.Surface : new Surface(material, overrides);
            var isAdjusted = renderer.Adjust(ref item.Surface);
            var hasOwnLook =
                isAdjusted || overrides is not null || item.Surface.IsFading || item.Surface.Shading == Shading.Decal;
            item.IsUnique = hasOwnLook || item.Skin is not null || item.Lightmap is not null;
            item.IsJoined = renderer.DrawsJoined && !hasOwnLook && item.Skin is null;
            if (item.Surface.IsInvisible)
                continue;
            item.CastsShadows = casts && isOwnPart && !item.Surface.IsBlended;
            if (isOwnPart && !isAdjusted && overrides is null && MayJoin(renderer, item))
            {
                Park(renderer, slot, item, distance, inView);
                continue;
            }
            if (inView)
                Items.Add(item, distance, renderer.SortOrder);
            if (item.CastsShadows)
                ShadowCasters.AddCaster(CastingItem(renderer, slot, item));
        }
    }

    /// <summary>A skinned part as it casts its shadow: from its renderer's coarser copy, where it has one.</summary>
    private static DrawItem CastingItem(Renderer renderer, int slot, DrawItem item)
    {
        if (
            renderer is not SkinnedRenderer skinned
            || skinned.CastsFrom(item.Mesh, slot) is var from && from == item.Mesh
        )
            return item;
        (item.Mesh, item.Part) = (from, from.GetSubmesh(slot));
        return item;
    }

    // What casts is taken to shade itself. Anything else that draws alone, such as a piece of the ground, or that is
    // wide, is drawn without looking up the shadow map where no caster's shadow can fall on it, and is told where on
    // it one may; what shares its draws with others of its kind keeps to one program, so as not to split them. Where
    // nothing in view is shaded, no map is drawn.
    private void UnshadeWhereNoShadowFalls(in ShadowView shadows)
    {
        var (casters, reach) = (
            ShadowCasters.Count,
            new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue))
        );
        _falls.Clear();
        for (var i = 0; i < casters; i++)
        {
            var fall = shadows.Swept(ShadowCasters.Added(i).Bounds);
            _falls.Add(fall);
            reach = reach.Including(fall);
        }
        var faded = new Vector3(shadows.Distance);
        var near = new Bounds(Eye - faded, Eye + faded);
        IsShaded = false;
        for (var i = 0; i < Items.Count; i++)
        {
            ref readonly var item = ref Items.Added(i);
            if (!item.ReceivesShadows)
                continue;
            var isAlone = item.IsUnique || IsWide(item.Bounds);
            if (item.CastsShadows)
                IsShaded = true;
            else if (casters > 0 && reach.Overlaps(item.Bounds) && ShadedPartOf(item.Bounds, near) is { } part)
            {
                IsShaded = true;
                if (isAlone)
                    Items.ShadeOnly(i, part);
            }
            else if (isAlone)
                Items.Unshade(i);
        }
        for (var i = 0; i < Items.Count && !IsShaded; i++)
        {
            if (Items.Added(i).ReceivesShadows)
                Items.Unshade(i);
        }
    }

    // A wide thing covers many pixels, so the look-ups that it is spared outweigh a draw that it may no longer share.
    private static bool IsWide(in Bounds box) => box.Size.X + box.Size.Z >= 16;

    /// <summary>The part of a box that the shadows of this look's casters may reach, or none.</summary>
    private Bounds? ShadedPartOf(in Bounds box, in Bounds near)
    {
        Bounds? part = null;
        foreach (ref readonly var fall in CollectionsMarshal.AsSpan(_falls))
        {
            var (min, max) = (Vector3.Max(fall.Min, box.Min), Vector3.Min(fall.Max, box.Max));
            if (Vector3.LessThanOrEqualAll(min, max))
                part = part?.Including(new Bounds(min, max)) ?? new Bounds(min, max);
        }
        if (part is not { } found)
            return null;
        // Beyond the shadows' distance from the eye they have faded out.
        var (nearMin, nearMax) = (Vector3.Max(found.Min, near.Min), Vector3.Min(found.Max, near.Max));
        return Vector3.LessThanOrEqualAll(nearMin, nearMax) ? new Bounds(nearMin, nearMax) : null;
    }

    private void Consider(in LooseMesh loose)
    {
        if (
            !Layers.InMask(loose.Layer, Camera.LayerMask)
            || loose.Mesh.Live() is not { } mesh
            || loose.Material.Live() is null
        )
            return;
        var bounds = mesh.Bounds.Transformed(loose.ToWorld);
        if (!_frustum.Touches(bounds) || !IsNearEnough(loose.Layer, bounds))
            return;
        var item = Describe(mesh, loose.ToWorld, bounds, IsSunlit(loose.Layer));
        item.Surface = loose.Material.Surface;
        item.IsUnique = item.Surface.Shading == Shading.Decal;
        Items.Add(item, Vector3.Distance(bounds.Center, Eye), 0);
    }

    private DrawItem Describe(Mesh mesh, in Matrix4x4 toWorld, in Bounds bounds, bool isSunlit) =>
        new()
        {
            Mesh = mesh,
            Part = new Submesh(0, mesh.IndexCount),
            ToWorld = toWorld,
            Bounds = bounds,
            IsMirrored = toWorld.GetDeterminant() < 0,
            IsSunlit = isSunlit,
            ReceivesShadows = isSunlit && Shadows is { } shadows && shadows.Reaches(bounds),
        };

    private bool IsSunlit(int layer) => Sun is not null && Layers.InMask(layer, Sun.LayerMask);

    private bool IsNearEnough(int layer, in Bounds bounds)
    {
        var limit = layer < Camera.LayerDistances.Length ? Camera.LayerDistances[layer] : 0;
        if (limit <= 0)
            return true;
        var distance = Camera.LayerDistancesAreSpherical
            ? Vector3.Distance(bounds.ClosestPoint(Eye), Eye)
            : Vector3.Dot(bounds.Center - Eye, _forward) - Vector3.Dot(bounds.Extents, Vector3.Abs(_forward));
        return distance <= limit;
    }

    // Measured to the object, not to its bounds, so that all levels of one thing change over together.
    private bool IsDetailShown(Renderer renderer)
    {
        if (renderer.DetailRange is (0, float.PositiveInfinity))
            return true;
        var distance = Vector3.Distance(renderer.Transform.Position, Eye);
        return distance >= renderer.DetailRange.From && distance < renderer.DetailRange.To;
    }

    private static Texture? LightmapOf(Renderer renderer)
    {
        if (renderer.LightmapIndex < 0)
            return null;
        var lightmaps = renderer.Object.Scene?.Lighting.Lightmaps ?? [];
        return renderer.LightmapIndex < lightmaps.Length ? lightmaps[renderer.LightmapIndex].Live() : null;
    }
}
