using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>Draws a frame into the window, pass by pass, and reads it back.</summary>
internal sealed class Display(GL gl) : IDisposable
{
    private readonly IDrawPass[] _passes = CreatePasses(gl);
    private DrawTarget _target;

    /// <summary>The pass of the given type, for reading its figures.</summary>
    public T Pass<T>()
        where T : IDrawPass => _passes.OfType<T>().First();

    public void Draw()
    {
        _target = new DrawTarget(0, Screen.Width, Screen.Height);
        Clear();
        foreach (var pass in _passes)
        {
            gl.Bind(_target);
            pass.Draw(_target);
        }
    }

    /// <summary>The frame just drawn and not yet presented.</summary>
    public Texture ReadBack()
    {
        var stride = _target.Width * 4;
        var bottomUp = new byte[stride * _target.Height];
        gl.Bind(_target);
        gl.ReadPixels(
            0,
            0,
            (uint)_target.Width,
            (uint)_target.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            bottomUp.AsSpan()
        );

        var pixels = new byte[bottomUp.Length];
        for (var row = 0; row < _target.Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((_target.Height - 1 - row) * stride));
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new Texture(_target.Width, _target.Height, pixels);
    }

    public void Dispose()
    {
        foreach (var pass in _passes)
            pass.Dispose();
    }

    /// <summary>The passes from back to front: the world, then the interface.</summary>
    private static IDrawPass[] CreatePasses(GL gl) => [new WorldPass(gl), new UiPass(gl)];

    private void Clear()
    {
        gl.Bind(_target);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
