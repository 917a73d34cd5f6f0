using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>What the passes of one GL context share: the uploaded textures and the render textures' framebuffers.</summary>
internal sealed class GlDevice : IDisposable
{
    private static readonly ConditionalWeakTable<GL, GlDevice> Devices = [];

    private GlDevice(GL gl)
    {
        Gl = gl;
        var name = Device.GraphicsName = gl.GetStringS(StringName.Renderer) ?? "";
        Device.GraphicsApi =
            "OpenGL " + gl.GetInteger(GetPName.MajorVersion) + "." + gl.GetInteger(GetPName.MinorVersion);
        IsSoftware = ((string[])["llvmpipe", "softpipe", "SwiftShader", "Basic Render"]).Any(name.Contains);
        Targets = new(texture => new GlFramebuffer(gl, texture.Width, texture.Height));
        Textures = new GlTextures(this);
    }

    public GL Gl { get; }

    /// <summary>The processor does the drawing, so every pixel and every sample counts.</summary>
    public bool IsSoftware { get; }
    public GlTextures Textures { get; }

    /// <summary>The framebuffer of each render texture. Draw into one upside down: its first row is the top.</summary>
    public GlCache<RenderTexture, GlFramebuffer> Targets { get; }

    public static GlDevice Of(GL gl) => Devices.GetValue(gl, static gl => new GlDevice(gl));

    /// <summary>Frees what belongs to destroyed assets. Called once a frame.</summary>
    public void Sweep()
    {
        Textures.Sweep();
        Targets.Sweep();
    }

    public void Dispose()
    {
        Textures.Dispose();
        Targets.Dispose();
        Devices.Remove(Gl);
    }
}
