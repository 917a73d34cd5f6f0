/*
 * Each frame Draw refreshes the interface's list, uploads it and draws its batches in order, first
 * to the screen and then, through DrawInto, to every render texture that has interface of its own.
 * All lists share one UiBuffers, so a list must be uploaded just before its batches are drawn. For
 * each batch the texture, program and stencil state are set anew, while blending and the disabled
 * tests are set once at the start of Draw.
 */
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>Draws the interface's draw list over the world.</summary>
internal sealed class UiPass : IDrawPass
{
    private readonly GL _gl;
    private readonly UiBuffers _buffers;
    private readonly UiPrograms _programs;

    public UiPass(GL gl)
    {
        (_gl, _buffers, _programs) = (gl, new UiBuffers(gl), new UiPrograms(gl));
        UiDrawing.Restart();
    }

    /// <summary>The number of draw calls in the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawTarget target)
    {
        var list = UiDrawing.Refresh();
        _buffers.Update(list);
        DrawCalls = 0;

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colours are expected already multiplied by their alpha, which the shaders in UiPrograms
        // provide for the textures.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.StencilMask(0xFF);

        // Maps pixels to clip space with y upwards: at a width of 800, x = 0 gives -1, 400 gives 0
        // and 800 gives 1.
        var screen =
            Matrix4x4.CreateScale(2f / target.Width, 2f / target.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        // Counts the screen list's batches, including those skipped for want of a camera.
        // DrawCalls counts what was really drawn, render textures included.
        DrawStats.InterfaceBatches = list.Batches.Length;
        foreach (ref readonly var batch in list.Batches)
            if ((batch.State.WorldCanvas is { } canvas ? ThroughCamera(canvas) : screen) is { } projection)
                Draw(batch, projection);

        var targets = UiDrawing.Targets();
        for (var i = 0; i < targets.Count; i++)
            DrawInto(targets[i]);

        // Turns the stencil test off and colour writes back on, which a last masking batch would
        // otherwise leave set for later drawing.
        SetStencil(0, StencilAction.Draw);
        _gl.BindVertexArray(0);
    }

    // Over what the texture's camera drew in this frame; upside down, as the world is drawn into a texture.
    private void DrawInto(RenderTexture texture)
    {
        var list = UiDrawing.RefreshFor(texture);
        // Versions of different lists may coincide, so the upload is forced here, and forced again
        // for whichever list comes next.
        _buffers.Forget();
        _buffers.Update(list);
        _buffers.Forget();
        var target = GlDevice.Of(_gl).Targets[texture].Target;
        _gl.Bind(target);
        _gl.StencilMask(0xFF);
        // Only the stencil is cleared, so the camera's picture stays underneath.
        _gl.Clear(ClearBufferMask.StencilBufferBit);
        var picture =
            Matrix4x4.CreateScale(2f / target.Width, -2f / target.Height, 0) * Matrix4x4.CreateTranslation(-1, 1, 0);
        foreach (ref readonly var batch in list.Batches)
            if ((batch.State.WorldCanvas is { } canvas ? ThroughCamera(canvas) : picture) is { } projection)
                Draw(batch, projection);
    }

    public void Dispose()
    {
        _buffers.Dispose();
        _programs.Dispose();
    }

    /// <summary>
    /// Null without a main camera, and the caller then skips the batch.
    /// </summary>
    private static Matrix4x4? ThroughCamera(Canvas canvas) =>
        Camera.Main is { } camera ? canvas.Transform.LocalToWorld * camera.WorldToView * camera.Projection : null;

    private void Draw(in UiBatch batch, in Matrix4x4 projection)
    {
        var state = batch.State;
        if (state.Texture is null)
            _buffers.BindAtlas();
        else
            GlDevice.Of(_gl).Textures.BindPicture(state.Texture);
        _programs.Use(state, projection);
        SetStencil(state.StencilDepth, state.Stencil);
        _buffers.Draw(batch);
        DrawCalls++;
    }

    /// <summary>
    /// Masking batches change only the stencil, as colour writes are off. A Raise at depth 0 turns
    /// 0 into 1 under its shape; overlapping quads do not raise twice, since 1 no longer equals 0.
    /// Batches at depth 1 then show only there, and a Lower at depth 1 restores 0.
    /// </summary>
    private void SetStencil(int depth, StencilAction action)
    {
        bool paints = action == StencilAction.Draw;
        _gl.ColorMask(paints, paints, paints, paints);
        if (paints && depth == 0)
        {
            _gl.Disable(EnableCap.StencilTest);
            return;
        }
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(StencilFunction.Equal, depth, 0xFF);
        _gl.StencilOp(
            StencilOp.Keep,
            StencilOp.Keep,
            action switch
            {
                StencilAction.Raise => StencilOp.Incr,
                StencilAction.Lower => StencilOp.Decr,
                _ => StencilOp.Keep,
            }
        );
    }
}
