using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sollum.Engine;

public enum TextureFilter
{
    Linear,
    Nearest,
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>A picture: RGBA bytes with straight alpha, top row first, so texture coordinate (0, 0) is its top left.</summary>
public class Texture : Asset
{
    public const int DefaultMaxPixels = 4096 * 4096;

    public Texture(int width, int height)
        : this(width, height, new byte[checked(width * height * 4)]) { }

    /// <param name="pixels">Empty for a texture that lives only on the graphics card.</param>
    public Texture(int width, int height, byte[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public byte[] Pixels { get; protected set; }
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }
    public bool Mipmaps { get; set; }

    /// <summary>Grows with each <see cref="Apply"/>; a backend uploads again when it differs.</summary>
    public int Version { get; private set; }

    /// <summary>Decodes a picture file. None when it is damaged or, by its header, too large.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int maxPixels = DefaultMaxPixels)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;
        var result = codec.GetPixels(Format(codec.Info.Width, codec.Info.Height), out var pixels);
        return result == SKCodecResult.Success ? new Texture(codec.Info.Width, codec.Info.Height, pixels) : null;
    }

    /// <summary>As everywhere in the interface, y counts from the bottom.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan(IndexOf(x, y) * 4, 4);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>Sets one pixel, y from the bottom. Shown after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color color) =>
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[IndexOf(x, y)] = color.Packed;

    /// <summary>Announces that the pixels have changed.</summary>
    public void Apply() => Version++;

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    protected override void OnReleased() => Pixels = [];

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;
}
