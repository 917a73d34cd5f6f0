using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>A sprite's recipe: its name, its size in pixels (one pixel is one canvas unit) and how it is painted.</summary>
public sealed record SpriteArt(string Name, int Width, int Height, Action<Painter> Draw)
{
    /// <summary>The margins that keep their size when the sprite is sliced.</summary>
    public (int Left, int Bottom, int Right, int Top) Border { get; init; }

    /// <summary>A square sprite, drawn on the 100 × 100 grid.</summary>
    public static SpriteArt Square(string name, int size, Action<Painter> draw) =>
        new(name, size, size, p => p.Place(size / 2f, size / 2f, size, () => draw(p)));

    public SpriteArt Sliced(int border) => Sliced(border, border);

    public SpriteArt Sliced(int sides, int ends) => this with { Border = (sides, ends, sides, ends) };

    public SKImage Paint() => Painter.Paint(Width, Height, Draw);

    public byte[] ToPng()
    {
        using var image = Paint();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
