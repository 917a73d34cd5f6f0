using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

// The sun's shadow map. Most casters stand still, so their depth is drawn once into a map that is kept, and each
// frame only the texels that the moving casters covered in the last one are copied back from it before they are
// drawn again. A software renderer pays about as much for a triangle drawn into the map as for one in the view.
internal sealed partial class WorldPass
{
    private readonly List<Batch> _shadowBatches = [];

    private void DrawShadowMap(CameraView view, in ViewUniforms fromSun)
    {
        var kept = _keptShadows[view.Camera];
        kept.SizeTo(Quality.ShadowMapSize);
        _isUpsideDown = false;
        SendView(fromSun);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        var casters = view.ShadowCasters;
        if (!kept.NoteStill(casters, _shadowBatches, fromSun.WorldToClip))
        {
            // What stands still has changed since the last frame: everything is drawn, and kept only once it stays.
            StartShadowMap(kept.Map);
            DrawCasters(casters, moving: null);
            kept.Moved = TexelRectangle.Whole(kept.Size);
        }
        else
        {
            if (!kept.IsKept)
            {
                StartShadowMap(kept.StillMap());
                DrawCasters(casters, moving: false);
                (kept.IsKept, kept.Moved) = (true, TexelRectangle.Whole(kept.Size));
            }
            var moving = MovingTexels(casters, fromSun.WorldToClip, kept.Size);
            CopyStill(kept, kept.Moved);
            if (!moving.IsEmpty)
            {
                // Nothing may land outside the texels that the next frame copies back, even from a figure whose
                // bounds were set too small for its pose.
                _gl.Bind(kept.Map.Target);
                _gl.Enable(EnableCap.ScissorTest);
                _gl.Scissor(
                    moving.Left,
                    moving.Bottom,
                    (uint)(moving.Right - moving.Left),
                    (uint)(moving.Top - moving.Bottom)
                );
                DrawCasters(casters, moving: true);
                _gl.Disable(EnableCap.ScissorTest);
            }
            kept.Moved = moving;
        }
        _stats.ShadowCasters += casters.Count;
        BindScratch(kept.Map, WorldPrograms.ShadowUnit);
    }

    private void StartShadowMap(GlFramebuffer map)
    {
        _gl.Bind(map.Target);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws the casters that move, those that do not, or all of them.</summary>
    private void DrawCasters(SortedDraws casters, bool? moving)
    {
        foreach (var batch in _shadowBatches)
        {
            ref readonly var first = ref casters[batch.First];
            if (moving is not { } isMoving || KeptShadowMap.IsMoving(first) == isMoving)
                DrawDepth(first, batch);
        }
    }

    private void CopyStill(KeptShadowMap kept, TexelRectangle texels)
    {
        if (texels.IsEmpty)
            return;
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, kept.StillMap().Target.Framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, kept.Map.Target.Framebuffer);
        var (left, bottom, right, top) = texels;
        CopyInPlace(left, bottom, right, top, ClearBufferMask.DepthBufferBit);
    }

    /// <summary>The texels of the map that the moving casters' boxes cover, with one to spare on each side.</summary>
    private TexelRectangle MovingTexels(SortedDraws casters, in Matrix4x4 worldToClip, int size)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (var batch in _shadowBatches)
        {
            if (!KeptShadowMap.IsMoving(casters[batch.First]))
                continue;
            for (var i = batch.First; i < batch.First + batch.Count; i++)
                Include(casters[i].Bounds, worldToClip, ref min, ref max);
        }
        if (min.X > max.X)
            return default;
        min = Vector2.Clamp((min + Vector2.One) / 2 * size - Vector2.One, Vector2.Zero, new Vector2(size));
        max = Vector2.Clamp((max + Vector2.One) / 2 * size + new Vector2(2), Vector2.Zero, new Vector2(size));
        return new TexelRectangle((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
