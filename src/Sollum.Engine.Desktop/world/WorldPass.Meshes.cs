using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

// One batch: its program, its state and its draw call.
internal sealed partial class WorldPass
{
    private static readonly GLEnum[] BlendFactors =
    [
        GLEnum.Zero,
        GLEnum.One,
        GLEnum.DstColor,
        GLEnum.SrcColor,
        GLEnum.OneMinusDstColor,
        GLEnum.SrcAlpha,
        GLEnum.OneMinusSrcColor,
        GLEnum.DstAlpha,
        GLEnum.OneMinusDstAlpha,
        GLEnum.SrcAlphaSaturate,
        GLEnum.OneMinusSrcAlpha,
    ];

    // About a sixth of a town's view: fewer parts leave the filling threads idle longer, and more cost more
    // hand-overs than they save.
    private const int TrianglesPerHandOver = 16_000;

    private int _unflushedTriangles;

    private void DrawSurface(CameraView view, in DrawItem item, Batch batch, DrawTarget target)
    {
        ref readonly var surface = ref item.Surface;
        _gl.SetEnabled(EnableCap.DepthTest, surface.TestsDepth);
        _gl.DepthMask(surface.WritesDepth);
        SetBlending(surface);
        if (surface.IsFading)
        {
            // Depth first, so that the model's own far side does not show through it.
            _gl.ColorMask(false, false, false, false);
            DrawDepth(item, batch);
            _gl.ColorMask(true, true, true, true);
        }

        var features = FeaturesOf(item, hasShadowMap: view.IsShaded);
        var uniforms = new DrawUniforms(surface)
        {
            IsSunlit = item.IsSunlit ? 1 : 0,
            LightmapPlacement = item.LightmapPlacement,
        };
        if (surface.Shading == Shading.Decal)
        {
            Matrix4x4.Invert(item.ToWorld, out var toDecal);
            MatrixBuffer.WriteRows(toDecal, uniforms.WorldToDecal);
            BindScratch(DepthCopyOf(target), WorldPrograms.SecondUnit);
        }
        else if ((features & (Features.Water | Features.Lightmap)) != 0)
            _device.Textures.Bind(surface.Shading == Shading.Water ? Noise : item.Lightmap, WorldPrograms.SecondUnit);
        var fog = view.Lighting.Fog ? view.Lighting.FogMode : default;
        if ((features & Features.Shadowed) != 0 && ShadedRectangle(item, batch, target) is { } shaded)
            SubmitPartlyShaded(item, batch, new Variant(features, Fog: fog), uniforms, shaded);
        else
            Submit(item, batch, new Variant(features, Fog: fog), uniforms);
        if (item.Skin is not null)
            _stats.SkinnedMeshes++;
    }

    // Most of a wide piece of ground lies where no shadow can fall. It is drawn with the shadow map only within the
    // rectangle of the screen where one may, and then again without it, where its depth is not drawn yet: the
    // second time costs a pixel of the first only its depth test, and the shadows' look-up is the dearest part of
    // a pixel for a software renderer.
    private void SubmitPartlyShaded(
        in DrawItem item,
        Batch batch,
        Variant shadowed,
        in DrawUniforms uniforms,
        in Rectangle shaded
    )
    {
        if (shaded.Width > 0 && shaded.Height > 0)
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(shaded.X, shaded.Y, (uint)shaded.Width, (uint)shaded.Height);
            Submit(item, batch, shadowed, uniforms);
            _gl.Disable(EnableCap.ScissorTest);
            _gl.DepthFunc(DepthFunction.Less);
        }
        Submit(item, batch, shadowed with { Features = shadowed.Features & ~ShadowFeatures }, uniforms);
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    private const Features ShadowFeatures = Features.Shadowed | Features.SoftShadows;

    /// <summary>
    /// Where on the screen a shadow may fall on a solid thing that is drawn alone, when that is well short of the
    /// whole of it; none, to draw all of it with the shadow map.
    /// </summary>
    private Rectangle? ShadedRectangle(in DrawItem item, Batch batch, DrawTarget target)
    {
        ref readonly var surface = ref item.Surface;
        if (
            item.ShadedPart is not { } part
            || batch.Count != 1
            || item.Skin is not null
            || surface.IsFading
            || surface.IsBlended
            || !surface.WritesDepth
            || !surface.TestsDepth
        )
            return null;
        var shaded = OnScreen(part, target);
        var whole = OnScreen(item.Bounds, target);
        return shaded.Width * shaded.Height < whole.Width * whole.Height * 3 / 4 ? shaded : null;
    }

    /// <summary>The pixels that a box may cover, with a pixel to spare on each side; none if it is off the screen.</summary>
    private Rectangle OnScreen(in Bounds box, DrawTarget target)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        Include(box, _worldToClip, ref min, ref max);
        var size = new Vector2(target.Width, target.Height);
        min = Vector2.Clamp((min + Vector2.One) / 2 * size - Vector2.One, Vector2.Zero, size);
        max = Vector2.Clamp((max + Vector2.One) / 2 * size + new Vector2(2), Vector2.Zero, size);
        var (left, bottom) = ((int)min.X, (int)min.Y);
        return new Rectangle(left, bottom, Math.Max((int)max.X - left, 0), Math.Max((int)max.Y - bottom, 0));
    }

    private readonly record struct Rectangle(int X, int Y, int Width, int Height);

    private void DrawDepth(in DrawItem item, Batch batch)
    {
        var features = FeaturesOf(item, hasShadowMap: false);
        features &= (features & Features.Cut) != 0 ? Features.Cut | Features.Textured | Features.Grass : Features.Grass;
        Submit(item, batch, new Variant(features | Features.DepthOnly), new DrawUniforms(item.Surface));
    }

    private Features FeaturesOf(in DrawItem item, bool hasShadowMap) =>
        FeaturesOf(item.Surface, item.Lightmap is not null, item.ReceivesShadows && hasShadowMap);

    private Features FeaturesOf(in Surface surface, bool isLightmapped, bool isShadowed)
    {
        if (surface.Shading == Shading.Decal)
            return Features.Decal;
        if (surface.Shading == Shading.Water)
            return Features.Water | Features.Lit;

        // Without a texture nothing has holes, and a program that cannot discard is faster.
        var features =
            !surface.Texture.IsLive() ? Features.None
            : surface.Cutoff > 0 ? Features.Textured | Features.Cut
            : Features.Textured;
        if (surface.Shading is not (Shading.Lit or Shading.Grass))
            return features;
        features |= surface.Shading == Shading.Grass ? Features.Lit | Features.Grass : Features.Lit;
        if (isLightmapped)
            features |= Features.Lightmap;
        if (isShadowed)
            features |= _device.IsSoftware ? Features.Shadowed : Features.Shadowed | Features.SoftShadows;
        return features;
    }

    private static int BonesPerVertex => Math.Max(1, Quality.BonesPerVertex);

    private void SetBlending(in Surface surface)
    {
        _gl.SetEnabled(EnableCap.Blend, surface.IsBlended);
        if (!surface.IsBlended)
            return;
        // Added light leaves the target's alpha alone; anything else covers it.
        var covers = surface.TargetBlend != BlendFactor.One;
        _gl.BlendFuncSeparate(
            ToGl(surface.SourceBlend),
            ToGl(surface.TargetBlend),
            covers ? GLEnum.One : GLEnum.Zero,
            covers ? GLEnum.OneMinusSrcAlpha : GLEnum.One
        );

        static GLEnum ToGl(BlendFactor factor) =>
            (uint)factor < BlendFactors.Length ? BlendFactors[(int)factor] : GLEnum.One;
    }

    private unsafe void Submit(in DrawItem item, Batch batch, Variant variant, in DrawUniforms uniforms)
    {
        var drawn = batch.IsJoined ? _joiner[batch.Run] : item.Mesh;
        var mesh = _meshes[drawn];
        mesh.Bind(drawn);
        if (item.Skin is not null)
            variant = variant with { Bones = Math.Min(mesh.BonesPerVertex, BonesPerVertex) };
        _programs.Use(variant, uniforms);
        _matrices.Show(batch);
        if ((variant.Features & (Features.Textured | Features.Decal)) != 0)
            _device.Textures.Bind(item.Surface.Texture, WorldPrograms.MainUnit);

        _gl.SetEnabled(EnableCap.CullFace, item.Surface.Cull != FaceCulling.None);
        _gl.CullFace(item.Surface.Cull == FaceCulling.Front ? GLEnum.Front : GLEnum.Back);
        _gl.FrontFace(item.IsMirrored == _isUpsideDown ? GLEnum.CW : GLEnum.Ccw);
        var (first, count) = batch.IsJoined ? new Submesh(0, drawn.IndexCount) : item.Part;
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)count,
            GLEnum.UnsignedInt,
            (void*)(first * sizeof(int)),
            (uint)batch.Copies
        );
        _stats.DrawCalls++;
        _stats.Triangles += count / 3 * batch.Copies;
        _stats.Vertices += drawn.VertexCount * batch.Copies;
        HandOver(count / 3 * batch.Copies);
    }

    // A software renderer sets up every triangle on this thread and fills the picture on its own threads only once
    // what was sent is flushed: handing it over in parts lets the filling of one part go on beside the setting up of
    // the next, instead of after the whole view.
    private void HandOver(int triangles)
    {
        if (!_device.IsSoftware)
            return;
        _unflushedTriangles += triangles;
        if (_unflushedTriangles < TrianglesPerHandOver)
            return;
        _gl.Flush();
        _unflushedTriangles = 0;
    }
}
