using System.Buffers;
using System.IO.MemoryMappedFiles;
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
public class Texture : Asset, IReadsAgain
{
    public const int DefaultMaxPixels = 4096 * 4096;

    public Texture(int width, int height)
        : this(width, height, new byte[checked(width * height * 4)]) { }

    /// <param name="pixels">Empty for a texture that lives only on the graphics card.</param>
    public Texture(int width, int height, byte[] pixels) => (Width, Height, _pixels) = (width, height, pixels);

    private Texture(int width, int height, byte[] file, int _) => (Width, Height, _file) = (width, height, file);

    private byte[]? _pixels;

    // The picture's file while the pixels are the same as its own, so that they can be let go and read again.
    private byte[]? _file;

    // In place of the file, for a picture whose pack reads it again: most of a pack's pictures are drawn once or never.
    private Func<byte[]?>? _readAgain;

    private bool HasFile => _file is not null || _readAgain is not null;

    public int Width { get; protected set; }
    public int Height { get; protected set; }

    /// <summary>Whether decoded pixels are held, rather than only the file that they come from.</summary>
    internal bool HoldsPixels => _pixels is not null;

    /// <summary>Whether the picture's file is held, rather than read again from its pack when needed.</summary>
    internal bool HoldsFile => _file is not null;

    /// <summary>Decoded when first wanted, for a picture that was opened from its file.</summary>
    public byte[] Pixels
    {
        get => _pixels ??= Unpack();
        protected set => (_pixels, _file, _readAgain) = (value, null, null);
    }
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }
    public bool Mipmaps { get; set; }

    /// <summary>Grows with each <see cref="Apply"/>; a backend uploads again when it differs.</summary>
    public int Version { get; private set; }

    /// <summary>Decodes a picture file. None when it is damaged or, by its header, too large.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int maxPixels = DefaultMaxPixels)
    {
        var pixels = DecodePixels(file, maxPixels, out var width, out var height);
        return pixels is null ? null : new Texture(width, height, pixels);
    }

    /// <summary>
    /// Reads a picture's size now and its pixels when they are first wanted: most pictures of a pack are never drawn.
    /// None when its header is damaged or, by that header, it is too large.
    /// </summary>
    public static Texture? Open(byte[] file, int maxPixels = DefaultMaxPixels)
    {
        if (file.Length == 0)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;
        return new Texture(codec.Info.Width, codec.Info.Height, file, 0);
    }

    /// <summary>
    /// As <see cref="Open(byte[], int)"/>, but the file is not kept: the pack of <paramref name="source"/> reads it again
    /// whenever the pixels are wanted, and hands it over before it closes.
    /// </summary>
    internal static Texture? Open(byte[] file, AssetSource source, int maxPixels = DefaultMaxPixels) =>
        Open(file, maxPixels) is { } texture ? texture.ReadAgainFrom(source) : null;

    /// <summary>
    /// Lets the file go, to be read again from <paramref name="source"/>, whole or as <paramref name="read"/> takes it
    /// out, which must give the same bytes.
    /// </summary>
    internal Texture ReadAgainFrom(AssetSource source, Func<AssetSource, byte[]?>? read = null)
    {
        if (_file is not null)
            (_file, _readAgain) = (null, read is null ? source.ReaderFor(this) : source.ReaderFor(this, read));
        return this;
    }

    // A file that cannot be read again is taken for a damaged one.
    private byte[]? ReadFileAgain()
    {
        try
        {
            return _readAgain?.Invoke();
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"The picture '{Name}' could not be read again: {error.Message}");
            return null;
        }
    }

    void IReadsAgain.BeforePackCloses()
    {
        if (_readAgain is null || IsDestroyed)
            return;
        (_file, _readAgain) = (ReadFileAgain(), null);
    }

    /// <summary>
    /// Lets the pixels go once they are on the graphics card, when they can be read from the file again: as long as
    /// nobody has changed them.
    /// </summary>
    public void LetPixelsGo()
    {
        if (HasFile && Version == 0)
            _pixels = null;
    }

    /// <summary>
    /// Hands the pixels to a reader that only copies them, such as an upload. Pixels not yet decoded are decoded into
    /// memory of their own, freed as soon as the reader returns, so that a picture that only goes to the graphics card
    /// never lands on the managed heap, where a large one would stay as garbage until a full collection.
    /// </summary>
    internal unsafe void ReadPixels<TState>(TState state, ReadOnlySpanAction<byte, TState> read)
    {
        if (_pixels is not null || (_file ?? ReadFileAgain()) is not { } file)
        {
            read(Pixels, state);
            return;
        }
        // Mapped memory, since the system's allocator would keep a large block that was freed for later use.
        var length = (long)Width * Height * 4;
        using (var scratch = MemoryMappedFile.CreateNew(null, length))
        using (var view = scratch.CreateViewAccessor(0, length))
        {
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            try
            {
                start += view.PointerOffset;
                if (DecodeInto(file, (nint)start, Width, Height))
                {
                    read(new ReadOnlySpan<byte>(start, (int)length), state);
                    return;
                }
            }
            finally
            {
                view.SafeMemoryMappedViewHandle.ReleasePointer();
            }
        }
        // A damaged file is decoded the usual way, which reports it and gives a blank picture.
        read(Pixels, state);
    }

    /// <summary>As everywhere in the interface, y counts from the bottom.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan(IndexOf(x, y) * 4, 4);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>Sets one pixel, y from the bottom. Shown after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[IndexOf(x, y)] = color.Packed;
        (_file, _readAgain) = (null, null);
    }

    /// <summary>Announces that the pixels have changed.</summary>
    public void Apply()
    {
        Version++;
        (_file, _readAgain) = (null, null);
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    protected override void OnReleased() => Pixels = [];

    // A file whose body is damaged past its header is drawn as nothing, as a missing picture is.
    private byte[] Unpack()
    {
        if (!HasFile)
            return [];
        if (
            DecodePixels(_file ?? ReadFileAgain(), Width * Height, out var width, out var height) is { } pixels
            && (width, height) == (Width, Height)
        )
            return pixels;
        Log.Error($"The picture '{Name}' is damaged.");
        (_file, _readAgain) = (null, null);
        return new byte[Width * Height * 4];
    }

    private static byte[]? DecodePixels(ReadOnlySpan<byte> file, int maxPixels, out int width, out int height)
    {
        (width, height) = (0, 0);
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;
        (width, height) = (codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(Format(width, height), out var pixels) == SKCodecResult.Success ? pixels : null;
    }

    private static bool DecodeInto(byte[] file, nint pixels, int width, int height)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is not null
            && (codec.Info.Width, codec.Info.Height) == (width, height)
            && codec.GetPixels(Format(width, height), pixels) == SKCodecResult.Success;
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;
}
