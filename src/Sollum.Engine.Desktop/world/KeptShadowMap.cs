using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>
/// One camera's shadow map, and beside it a map of the depth of the casters that stand still, kept from frame to
/// frame while they, the sun's view and the map's size stay as they were.
/// </summary>
internal sealed class KeptShadowMap(GL gl) : IDisposable
{
    // What the still map holds, or else what stood still in the last frame that drew the map.
    private readonly List<StillCaster> _still = [];
    private Matrix4x4 _worldToClip;
    private bool _isNoted;

    /// <summary>The map that the view reads: the still casters' depth with the moving ones' over it.</summary>
    public GlFramebuffer Map { get; private set; } = null!;

    /// <summary>The still casters' depth alone; made only once they have stood still for two frames.</summary>
    public GlFramebuffer? Still { get; private set; }

    public int Size { get; private set; }

    /// <summary>Whether <see cref="Still"/> holds the depth of the casters noted last.</summary>
    public bool IsKept { get; set; }

    /// <summary>The texels of <see cref="Map"/> where it may differ from <see cref="Still"/>; all of it when none is kept.</summary>
    public TexelRectangle Moved { get; set; }

    /// <summary>Gives both maps the size, making them anew when it changed.</summary>
    public void SizeTo(int size)
    {
        if (size == Size)
            return;
        DisposeMaps();
        (Map, Size) = (new GlFramebuffer(gl, size, size, FramebufferKind.ShadowMap), size);
        (IsKept, _isNoted) = (false, false);
    }

    public GlFramebuffer StillMap() => Still ??= new GlFramebuffer(gl, Size, Size, FramebufferKind.ShadowMap);

    /// <summary>
    /// Notes the casters that stand still in this frame, and tells whether they, and the sun's view of them, are as
    /// they were in the last frame that drew the map. If not, the kept depth is forgotten.
    /// </summary>
    public bool NoteStill(SortedDraws casters, List<Batch> batches, in Matrix4x4 worldToClip)
    {
        var isSame = _isNoted && worldToClip == _worldToClip;
        var count = 0;
        foreach (var batch in batches)
        {
            if (IsMoving(casters[batch.First]))
                continue;
            for (var i = batch.First; i < batch.First + batch.Count; i++)
            {
                var caster = StillCaster.Of(casters[i]);
                if (count == _still.Count)
                {
                    _still.Add(caster);
                    isSame = false;
                }
                else if (!_still[count].Equals(caster))
                {
                    _still[count] = caster;
                    isSame = false;
                }
                count++;
            }
        }
        if (count < _still.Count)
        {
            _still.RemoveRange(count, _still.Count - count);
            isSame = false;
        }
        (_worldToClip, _isNoted) = (worldToClip, true);
        IsKept &= isSame;
        return isSame;
    }

    /// <summary>
    /// Whether a caster's depth may differ from one frame to the next though nothing is changed in it: a figure bent by
    /// its bones, grass in the wind, holes that scroll.
    /// </summary>
    public static bool IsMoving(in DrawItem caster) =>
        caster.Skin is not null
        || caster.Surface.Shading == Shading.Grass
        || (caster.Surface.Cutoff > 0 && caster.Surface.Scroll != Vector2.Zero);

    public void Dispose()
    {
        DisposeMaps();
        _still.Clear();
    }

    private void DisposeMaps()
    {
        if (Size == 0)
            return;
        Map.Dispose();
        Still?.Dispose();
        (Still, Size) = (null, 0);
    }

    /// <summary>All that decides where a caster that stands still lays its depth.</summary>
    private readonly record struct StillCaster(
        Mesh Mesh,
        int MeshVersion,
        Submesh Part,
        Matrix4x4 ToWorld,
        bool IsMirrored,
        FaceCulling Cull,
        Texture? Holes,
        int HolesVersion,
        float Cutoff,
        float Alpha,
        Vector4 Placement
    )
    {
        // Only a caster with holes reads its texture and colour into the map.
        public static StillCaster Of(in DrawItem item)
        {
            ref readonly var surface = ref item.Surface;
            var holes = surface.Cutoff > 0 ? surface.Texture.Live() : null;
            return new StillCaster(
                item.Mesh,
                item.Mesh.Version,
                item.Part,
                item.ToWorld,
                item.IsMirrored,
                surface.Cull,
                holes,
                holes?.Version ?? 0,
                surface.Cutoff,
                surface.Cutoff > 0 ? surface.Color.W : 0,
                surface.Cutoff > 0 ? surface.Placement : default
            );
        }
    }
}

/// <summary>A rectangle of texels, from <see cref="Left"/> and <see cref="Bottom"/> up to but not including the ends.</summary>
internal readonly record struct TexelRectangle(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static TexelRectangle Whole(int size) => new(0, 0, size, size);
}
