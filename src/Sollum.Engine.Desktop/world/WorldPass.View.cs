/*
 * Draws a camera's view in one walk over its sorted batches, after planning the matrices of shadow
 * casters and items together and uploading them once. The shadow map comes first because it shares
 * the view's uniform buffer and framebuffer binding, which are then set again for the view itself.
 * The sky goes between the opaque batches and the rest, and the first decal triggers one copy of
 * the depth. Include and CopyInPlace also serve the shadow map, for the texels its moving casters
 * cover.
 */
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

// One camera's picture: the shadow map, the solid things, the sky, and what is seen through.
internal sealed partial class WorldPass
{
    private readonly List<Batch> _batches = [];
    private bool _isUpsideDown;

    // Where the view's things land on its target.
    private Matrix4x4 _worldToClip;

    private void DrawView(CameraView view, DrawTarget target, bool isUpsideDown)
    {
        // The batch list is a field shared by all views, so a view without shadows has to empty
        // what the last one left.
        if (view.IsShaded)
            _matrices.Plan(view.ShadowCasters, _shadowBatches, _joiner);
        else
            _shadowBatches.Clear();
        _matrices.Plan(view.Items, _batches, _joiner);
        _matrices.Upload();
        _joiner.Build();
        var uniforms = new ViewUniforms(view, target, isUpsideDown);
        if (view.IsShaded)
            DrawShadowMap(view, uniforms with { WorldToClip = view.Shadows!.Value.WorldToClip });

        (_isUpsideDown, _worldToClip) = (isUpsideDown, uniforms.WorldToClip);
        // Replaces the sun's matrices, which DrawShadowMap may have left in the buffer.
        SendView(uniforms);
        _gl.Bind(target);
        Clear(view.Camera);
        // Both calls of DrawUpTo share this index, so the second goes on where the first stopped.
        var next = 0;
        var hasDepthCopy = false;
        DrawUpTo(DrawQueue.LastOpaque);
        if (view.Camera.Background == CameraBackground.Sky && view.Lighting.Sky.Live() is { } sky)
            DrawSky(view, sky);
        DrawUpTo(DrawQueue.Last);

        void DrawUpTo(int lastQueue)
        {
            // Relies on the items being sorted by queue: the walk stops at the first batch beyond
            // the limit.
            for (; next < _batches.Count && view.Items[_batches[next].First].Surface.Queue <= lastQueue; next++)
            {
                ref readonly var item = ref view.Items[_batches[next].First];
                if (item.Surface.Shading == Shading.Decal && !hasDepthCopy)
                {
                    // Decals read depth while the target's own depth is attached for drawing, so
                    // they need a copy; later decals in the view reuse it.
                    CopyDepth(view.Items, uniforms.WorldToClip, target);
                    hasDepthCopy = true;
                }
                DrawSurface(view, item, _batches[next], target);
            }
        }
    }

    private void SendView(in ViewUniforms uniforms)
    {
        _gl.BindBufferBase(GLEnum.UniformBuffer, WorldPrograms.ViewBinding, _viewBuffer);
        _gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), GLEnum.StreamDraw);
    }

    private void Clear(Camera camera)
    {
        var color = camera.BackgroundColor;
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        // The depth mask also governs clearing, and DrawPicture leaves it off.
        _gl.DepthMask(true);
        var keepsColor = camera.Background == CameraBackground.Keep;
        _gl.Clear(
            ClearBufferMask.DepthBufferBit
                | ClearBufferMask.StencilBufferBit
                | (keepsColor ? 0 : ClearBufferMask.ColorBufferBit)
        );
    }

    private GlFramebuffer DepthCopyOf(DrawTarget target) =>
        _scratch[new Scratch(target.Width, target.Height, FramebufferKind.Depth)];

    /// <summary>Copies the depth drawn so far for the decals to read, only where they lie.</summary>
    private void CopyDepth(SortedDraws items, in Matrix4x4 worldToClip, DrawTarget target)
    {
        // Starts inside out, so that the first box sets both ends.
        var (min, max) = (Vector2.One, -Vector2.One);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Surface.Shading == Shading.Decal)
                Include(items[i].Bounds, worldToClip, ref min, ref max);
        }
        var size = new Vector2(target.Width, target.Height);
        // Clip space runs from -1 to 1: on a target 800 wide, -0.5 becomes 200 and then 199 with
        // the spare texel, while 0.5 becomes 600 and then 602, as the cast below rounds down.
        min = Vector2.Clamp((min + Vector2.One) / 2 * size - Vector2.One, Vector2.Zero, size);
        max = Vector2.Clamp((max + Vector2.One) / 2 * size + new Vector2(2), min, size);
        var (left, bottom, right, top) = ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, DepthCopyOf(target).Target.Framebuffer);
        CopyInPlace(left, bottom, right, top, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _gl.Bind(target);
    }

    /// <summary>Copies a rectangle from the bound read framebuffer to the same place in the bound draw framebuffer.</summary>
    private void CopyInPlace(int left, int bottom, int right, int top, ClearBufferMask buffers) =>
        _gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, buffers, GLEnum.Nearest);

    private static void Include(in Bounds box, in Matrix4x4 worldToClip, ref Vector2 min, ref Vector2 max)
    {
        // The three bits of the number choose the low or high side on each axis: 5 is binary 101,
        // so high X, low Y and high Z.
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(
                box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2),
                worldToClip
            );
            // Dividing by a W at or below zero would mirror the corner or blow it up, so such a
            // corner widens the range to the whole view instead.
            var isBehind = clip.W <= 0.001f;
            min = Vector2.Min(min, isBehind ? -Vector2.One : clip.AsVector2() / clip.W);
            max = Vector2.Max(max, isBehind ? Vector2.One : clip.AsVector2() / clip.W);
        }
    }
}
