/*
 * Runs the world's drawing for a frame and answers requests for single views, copies and
 * read-backs as the backend of WorldDrawing. Draw sweeps the caches, then sends each view through
 * DrawThrough, which draws straight into the target or goes by way of scratch pictures that Finish
 * brings to it. Meshes, scratch framebuffers and kept shadow maps live in caches that are swept
 * once a frame. Entry points that draw call ResetState first, because they cannot count on the GL
 * state they find.
 */
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>Draws what the cameras see: into their textures, and into the window behind the interface.</summary>
internal sealed partial class WorldPass : IDrawPass, IWorldBackend
{
    internal const int MeshIdleFrames = 3600;
    private const int ScratchIdleFrames = 120;

    private readonly GL _gl;
    private readonly GlDevice _device;
    private readonly WorldPrograms _programs;
    private readonly MatrixBuffer _matrices;
    private readonly GlCache<Mesh, GlMesh> _meshes;
    private readonly GlCache<Scratch, GlFramebuffer> _scratch;
    private readonly GlCache<Camera, KeptShadowMap> _keptShadows;
    private readonly MeshJoiner _joiner = new();
    private readonly uint _viewBuffer;
    private readonly uint _emptyArray;
    private readonly uint _texelSampler;
    private readonly int _maxSamples;
    private DrawStats _stats;

    public WorldPass(GL gl)
    {
        (_gl, _device) = (gl, GlDevice.Of(gl));
        (_programs, _matrices) = (new WorldPrograms(gl), new MatrixBuffer(gl));
        // A mesh that has let go of its data cannot be sent again, and goes only when it is destroyed.
        _meshes = new(_ => new GlMesh(gl), MeshIdleFrames, static mesh => mesh.HasLetGo);
        _scratch = new(key => new GlFramebuffer(gl, key.Width, key.Height, key.Kind, key.Samples), ScratchIdleFrames);
        _keptShadows = new(_ => new KeptShadowMap(gl), ScratchIdleFrames);
        (_viewBuffer, _emptyArray) = (gl.GenBuffer(), gl.GenVertexArray());
        _texelSampler = GlTextures.NearestSampler(gl);
        // Zero samples on a software renderer turns multisampling off, whatever the quality
        // settings ask for.
        _maxSamples = _device.IsSoftware ? 0 : gl.GetInteger(GLEnum.MaxSamples);
        if (_device.IsSoftware)
            Quality.Level = Quality.Medium;
        WorldDrawing.Backend = this;
    }

    /// <summary>
    /// Made on first use and then kept for the life of the pass.
    /// </summary>
    private Texture Noise => field ??= NoiseTexture.Create();

    public bool SamplesWithinPixels => Quality.AntiAliasing > 1 && _maxSamples > 1;

    public void Draw(DrawTarget window)
    {
        _device.Sweep();
        _meshes.Sweep();
        _scratch.Sweep();
        _keptShadows.Sweep();
        _joiner.BeginFrame();
        (_stats, _programs.Changes) = (default, 0);
        foreach (var view in WorldDrawing.Views)
        {
            // A camera without a live texture draws to the window, and the render scale applies
            // there alone; textures are drawn at full size and upside down.
            if (view.Camera.Target.Live() is { } texture)
                Draw(view, texture);
            else
                DrawThrough(view, window, Quality.RenderScale, isUpsideDown: false);
        }
        // Published once all views are done, so readers see the totals of a whole frame.
        DrawStats.LastFrame = _stats with { ShaderChanges = _programs.Changes };
        _gl.BindVertexArray(0);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Draw(CameraView view, RenderTexture target) =>
        DrawThrough(view, _device.Targets[target].Target, 1, isUpsideDown: true);

    /// <summary>
    /// With no material to go through, DrawEffect uses no features and a white tint, which makes
    /// this a plain copy.
    /// </summary>
    public void Copy(Texture source, RenderTexture target, Material? through)
    {
        ResetState();
        _device.Textures.Bind(source);
        DrawEffect(through, _device.Targets[target].Target);
    }

    /// <summary>
    /// Reads from the lower left corner at the size of the copy, whose pixels must have room for
    /// four bytes each. The call waits until the drawing is done.
    /// </summary>
    public void Read(RenderTexture source, Texture copy)
    {
        _gl.Bind(_device.Targets[source].Target);
        _gl.ReadPixels(
            0,
            0,
            (uint)copy.Width,
            (uint)copy.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            copy.Pixels.AsSpan()
        );
    }

    /// <summary>
    /// Compiles ahead of the first draw, so that the wait does not fall in a frame. Materials that
    /// are no longer live are skipped, and the variants are asked for without shadows.
    /// </summary>
    public void Prepare(IReadOnlyList<ShaderVariant> variants)
    {
        foreach (var variant in variants)
        {
            if (variant.Material.Live() is not { } material)
                continue;
            var features = FeaturesOf(new Surface(material, null), variant.Lightmapped, isShadowed: false);
            _programs.Prepare(new Variant(features, variant.Skinned ? BonesPerVertex : 0));
        }
        // Compiling makes the new program current behind the back of Use, which would otherwise
        // skip a switch it needs.
        _programs.Reset();
    }

    public void Dispose()
    {
        // Unregisters before anything is freed, so that no request arrives through WorldDrawing
        // for resources that are gone.
        WorldDrawing.Backend = null;
        _programs.Dispose();
        _matrices.Dispose();
        _meshes.Dispose();
        _scratch.Dispose();
        _keptShadows.Dispose();
        _gl.DeleteBuffer(_viewBuffer);
        _gl.DeleteVertexArray(_emptyArray);
        _gl.DeleteSampler(_texelSampler);
        _device.Dispose();
    }

    /// <summary>Draws a view straight into its target where it can, and else by way of scratch pictures.</summary>
    private void DrawThrough(CameraView view, DrawTarget target, float scale, bool isUpsideDown)
    {
        ResetState();
        var camera = view.Camera;
        // A setting of 8 on a device that allows 4 gives 4; a setting of 1 or less gives 0.
        var samples = Quality.AntiAliasing > 1 ? Math.Min(Quality.AntiAliasing, _maxSamples) : 0;
        var adjustment = camera.AdjustsColor ? ColorVolume.Blend() : default;
        var effect = camera.ImageEffect.Live();
        var isPlain = scale == 1 && samples < 2 && adjustment == default && effect is null;
        // A camera that keeps the background needs the target's present colours, which a scratch
        // picture lacks, so it draws directly and goes without scale, multisampling, adjustment
        // and effect.
        if (isPlain || camera.Background == CameraBackground.Keep)
        {
            DrawView(view, target, isUpsideDown);
            return;
        }

        // At least one texel each way, since a small target times a small scale can round down to
        // zero: 1 at 0.5 gives 0.
        var size = new Scratch(Math.Max(1, (int)(target.Width * scale)), Math.Max(1, (int)(target.Height * scale)));
        var picture = _scratch[size];
        var scene = samples > 1 ? _scratch[size with { Samples = samples }] : picture;
        DrawView(view, scene.Target, isUpsideDown);
        // A multisampled picture cannot be read as an ordinary texture, so it is resolved into the
        // plain one before Finish binds that.
        if (scene != picture)
            _gl.Stretch(scene.Target, picture.Target);
        Finish(picture, adjustment, effect, target);
    }

    /// <summary>
    /// Other passes share the context, so this sets what the draws here take for granted, and
    /// forgets the current program so that the next Use binds its own.
    /// </summary>
    private void ResetState()
    {
        _programs.Reset();
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.BlendEquation(GLEnum.FuncAdd);
        GlMesh.SetDefaults(_gl);
    }

    /// <summary>
    /// Leaves this unit active, so a later bind that does not choose a unit lands here.
    /// </summary>
    private void BindScratch(GlFramebuffer source, int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(GLEnum.Texture2D, source.Texture);
    }

    /// <summary>Names an off-screen framebuffer; <paramref name="Slot"/> tells apart two that are otherwise alike.</summary>
    private readonly record struct Scratch(
        int Width,
        int Height,
        FramebufferKind Kind = FramebufferKind.Picture,
        int Samples = 0,
        int Slot = 0
    );
}
