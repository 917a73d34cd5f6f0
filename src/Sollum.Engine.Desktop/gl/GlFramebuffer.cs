/*
 * Builds a framebuffer with its attachments in one of three kinds, and owns the GL objects until
 * Dispose. The constructor notes the current bindings, binds the new framebuffer, lets
 * AttachPicture or AttachDepth fill it, and puts the bindings back. Those two rely on the
 * framebuffer being bound and on Target already holding the size. Passes draw through Target and
 * read the result through Texture.
 */
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>What an off-screen framebuffer holds.</summary>
internal enum FramebufferKind
{
    /// <summary>Colour, with depth and stencil. The colour is a texture unless it has several samples.</summary>
    Picture,

    /// <summary>A depth texture in the format of a picture's depth, to copy that into.</summary>
    Depth,

    /// <summary>A depth texture that is read by comparison.</summary>
    ShadowMap,
}

/// <summary>An off-screen framebuffer. Making one leaves the bound framebuffers and texture as they were.</summary>
internal sealed unsafe class GlFramebuffer : IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// Kept only so that Dispose can delete them.
    /// </summary>
    private readonly List<uint> _renderbuffers = [];

    public GlFramebuffer(GL gl, int width, int height, FramebufferKind kind = FramebufferKind.Picture, int samples = 0)
    {
        (_gl, Target) = (gl, new DrawTarget(gl.GenFramebuffer(), width, height));
        // Drawing and reading can be bound to different framebuffers, and the bind below replaces
        // both, so each is remembered by itself.
        var (drawn, read) = (
            gl.GetInteger(GLEnum.DrawFramebufferBinding),
            gl.GetInteger(GLEnum.ReadFramebufferBinding)
        );
        var texture = gl.GetInteger(GLEnum.TextureBinding2D);
        gl.BindFramebuffer(GLEnum.Framebuffer, Target.Framebuffer);
        if (kind == FramebufferKind.Picture)
            AttachPicture(samples);
        else
            AttachDepth(kind);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, (uint)drawn);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, (uint)read);
        gl.BindTexture(GLEnum.Texture2D, (uint)texture);
    }

    public DrawTarget Target { get; }

    /// <summary>The texture that holds what was drawn: the colour, or else the depth.</summary>
    public uint Texture { get; private set; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Target.Framebuffer);
        // With several samples there is no texture and this is 0, which GL ignores.
        _gl.DeleteTexture(Texture);
        foreach (var renderbuffer in _renderbuffers)
            _gl.DeleteRenderbuffer(renderbuffer);
    }

    private void AttachPicture(int samples)
    {
        // One sample is treated like none. With more, the colour is a renderbuffer that cannot be
        // sampled, Texture stays 0, and the picture has to be copied to another target to be read.
        if (samples > 1)
            AttachRenderbuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        else
            AttachTexture(
                GLEnum.ColorAttachment0,
                InternalFormat.Rgba8,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                GLEnum.Linear
            );
        // Depth takes the same sample count as the colour, since GL calls a framebuffer with mixed
        // counts incomplete.
        AttachRenderbuffer(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);
        // New storage has undefined contents, so the colour starts out transparent black.
        _gl.ClearBuffer(GLEnum.Color, 0, (ReadOnlySpan<float>)[0, 0, 0, 0]);
    }

    private void AttachDepth(FramebufferKind kind)
    {
        // There is no colour attachment to write or read. Both settings belong to the bound
        // framebuffer, so they leave others alone.
        _gl.DrawBuffer(GLEnum.None);
        _gl.ReadBuffer(GLEnum.None);
        if (kind == FramebufferKind.Depth)
        {
            // GL copies depth and stencil only between equal formats, so this one must change
            // together with the renderbuffer in AttachPicture.
            AttachTexture(
                GLEnum.DepthStencilAttachment,
                InternalFormat.Depth24Stencil8,
                GLEnum.DepthStencil,
                GLEnum.UnsignedInt248,
                GLEnum.Nearest
            );
            return;
        }
        AttachTexture(
            GLEnum.DepthAttachment,
            InternalFormat.DepthComponent16,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            GLEnum.Linear
        );
        // Applies to the texture that AttachTexture left bound. A lookup now returns the result of
        // a comparison, which linear filtering can blend between texels.
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    private void AttachTexture(GLEnum attachment, InternalFormat format, GLEnum layout, GLEnum type, GLEnum filter)
    {
        Texture = _gl.GenTexture();
        _gl.BindTexture(GLEnum.Texture2D, Texture);
        // The null pointer reserves storage without uploading pixels.
        _gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)Target.Width, (uint)Target.Height, 0, layout, type, null);
        // Only level 0 exists, and GL's default filter expects mipmaps, so without this the
        // texture would be incomplete when sampled.
        GlTextures.SetSampling(_gl, filter, filter);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, Texture, 0);
    }

    private void AttachRenderbuffer(GLEnum attachment, GLEnum format, int samples)
    {
        var renderbuffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(renderbuffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, renderbuffer);
        // Zero samples gives ordinary single-sample storage, so one call serves both cases.
        _gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            samples > 1 ? (uint)samples : 0,
            format,
            (uint)Target.Width,
            (uint)Target.Height
        );
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, renderbuffer);
    }
}
