/*
 * Small extensions on GL that pass draw targets and switches to it; they change the context's
 * state and do not restore it.
 */
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>Binding and copying between draw targets.</summary>
internal static class GlTargets
{
    /// <summary>
    /// Sets the viewport along with the framebuffer, since GL would otherwise keep the previous
    /// target's size.
    /// </summary>
    public static void Bind(this GL gl, DrawTarget target)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    /// <summary>Copies the colour of one target over the whole of another, stretching it.</summary>
    public static void Stretch(this GL gl, DrawTarget from, DrawTarget to)
    {
        // Both bindings stay changed afterwards, so bind a target again before drawing. A source
        // with several samples needs a destination of equal size, as GL refuses to stretch it.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            from.Width,
            from.Height,
            0,
            0,
            to.Width,
            to.Height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Linear
        );
    }

    public static void SetEnabled(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
