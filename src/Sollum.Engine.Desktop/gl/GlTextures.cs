using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>Uploads textures when they are first drawn or have changed. In all of them, v = 0 is the top row.</summary>
internal sealed class GlTextures(GlDevice device) : IDisposable
{
    // A texture that nobody destroys can leave the card and come back: its pixels are kept, or read again.
    private const int IdleFrames = 3600;

    // The interface draws only its large pictures from textures of their own: the backgrounds of the start screens
    // and of a few windows, which are seldom shown again soon after they close, and a megabyte or more each.
    private const int IdlePictureFrames = 120;

    private readonly GlCache<Texture, Upload> _uploads = new(_ => new Upload(device), IdleFrames);
    private readonly GlCache<Texture, Upload> _pictures = new(_ => new Upload(device), IdlePictureFrames);
    private readonly Texture _white = new(1, 1, [255, 255, 255, 255]);

    /// <summary>Binds a texture to a unit, which becomes the active one. None, or a destroyed one, gives plain white.</summary>
    public void Bind(Texture? texture, int unit = 0) => Bind(texture, unit, _uploads);

    /// <summary>Binds a picture of the interface that it draws from a texture of its own, to the first unit.</summary>
    public void BindPicture(Texture texture) => Bind(texture, 0, _pictures);

    public void Sweep()
    {
        _uploads.Sweep();
        _pictures.Sweep();
    }

    public void Dispose()
    {
        _uploads.Dispose();
        _pictures.Dispose();
    }

    private void Bind(Texture? texture, int unit, GlCache<Texture, Upload> uploads)
    {
        device.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        texture = texture.Live() ?? _white;
        if (texture is RenderTexture target)
            device.Gl.BindTexture(TextureTarget.Texture2D, device.Targets[target].Texture);
        else
            uploads[texture].Bind(texture);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, GLEnum shrink, GLEnum grow, GLEnum wrap = GLEnum.ClampToEdge)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrink);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)grow);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    /// <summary>A sampler that reads the nearest texel, whatever the texture's own filter.</summary>
    public static uint NearestSampler(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    private sealed class Upload(GlDevice device) : IDisposable
    {
        private readonly GL _gl = device.Gl;
        private readonly uint _handle = device.Gl.GenTexture();
        private (int Version, bool Mipmaps)? _pixels;
        private (TextureFilter, TextureWrap, bool, int)? _sampling;

        public void Bind(Texture texture)
        {
            _gl.BindTexture(TextureTarget.Texture2D, _handle);
            if (_pixels != (texture.Version, texture.Mipmaps))
                SendPixels(texture);
            if (_sampling != (texture.Filter, texture.Wrap, texture.Mipmaps, Quality.TextureMipLimit))
                SendSampling(texture);
        }

        public void Dispose() => _gl.DeleteTexture(_handle);

        private void SendPixels(Texture texture)
        {
            _pixels = (texture.Version, texture.Mipmaps);
            texture.ReadPixels((this, texture), static (pixels, state) => state.Item1.Send(state.Item2, pixels));
            texture.LetPixelsGo();
        }

        private void Send(Texture texture, ReadOnlySpan<byte> pixels)
        {
            if (pixels.Length < (long)texture.Width * texture.Height * 4)
                return;
            _gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)texture.Width,
                (uint)texture.Height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                pixels
            );
            if (!texture.Mipmaps)
                return;
            _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, 0);
            _gl.GenerateMipmap(GLEnum.Texture2D);
            _sampling = null;
        }

        private void SendSampling(Texture texture)
        {
            _sampling = (texture.Filter, texture.Wrap, texture.Mipmaps, Quality.TextureMipLimit);
            var grow = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
            var shrink =
                !texture.Mipmaps ? grow
                : device.IsSoftware ? GLEnum.LinearMipmapNearest
                : GLEnum.LinearMipmapLinear;
            SetSampling(_gl, shrink, grow, texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
            var levels = texture.Mipmaps ? BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)) : 0;
            _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, Math.Min(Quality.TextureMipLimit, levels));
        }
    }
}
