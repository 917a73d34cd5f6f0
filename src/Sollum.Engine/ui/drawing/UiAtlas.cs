namespace Sollum.Engine;

/// <summary>Premultiplied RGBA pixels, top row first, that a backend has yet to copy into its atlas texture.</summary>
internal readonly record struct AtlasPatch(int X, int Y, int Width, int Height, uint[] Pixels);

/// <summary>The one texture that holds all glyphs and small sprites, so that a whole screen draws in a few batches.</summary>
/// <remarks>
/// Nothing is taken out of it: when it is full it is emptied and fills again with what is on screen. It grows, until it
/// is square, only when that alone takes more than half of it, so that it is not emptied again a few frames later. A
/// scene that takes the place of all others makes it start again as small as it began.
/// </remarks>
internal static class UiAtlas
{
    /// <summary>Its width in pixels, and its greatest height.</summary>
    public const int Size = 4096;

    // Most screens fill a quarter of the whole, which the graphics driver would keep in memory for nothing.
    private const int FirstRows = Size / 4;
    private const int SolidSize = 4;
    private const int ShelfStep = 8;

    private static readonly List<(int X, int Y, int Height)> Shelves = [];
    private static int _top;

    /// <summary>Texture coordinates of plain white.</summary>
    public static Rect Solid => new(SolidSize / 2f / Size, SolidSize / 2f / Rows, 0, 0);

    /// <summary>Its height in pixels, which only grows.</summary>
    public static int Rows { get; private set; } = FirstRows;

    /// <summary>Grows each time the atlas is emptied; coordinates of an earlier generation are void.</summary>
    public static int Generation { get; private set; }

    /// <summary>Counts the pictures for which there was no room.</summary>
    public static int Refusals { get; private set; }

    public static List<AtlasPatch> Patches { get; } = [];

    /// <summary>Whether nothing was put in since it was emptied.</summary>
    public static bool IsEmpty => Shelves.Count == 1;

    /// <summary>Whether what was put in since it was emptied takes more than half of it.</summary>
    public static bool IsCrowded => _top > Rows / 2;

    /// <summary>Empties it, and makes it as small as it began.</summary>
    public static void StartOver()
    {
        Rows = FirstRows;
        Clear();
    }

    /// <summary>Empties it, twice as high when it can grow.</summary>
    public static void Grow()
    {
        Rows = Math.Min(Size, Rows * 2);
        Clear();
    }

    public static void Clear()
    {
        Generation++;
        _top = 0;
        Shelves.Clear();
        Patches.Clear();
        SpriteCache.Clear();
        GlyphCache.Clear();
        Add(SolidSize, SolidSize, [.. Enumerable.Repeat(uint.MaxValue, SolidSize * SolidSize)]);
    }

    /// <summary>Finds room for a picture. Gives its texture coordinates from the bottom left, less a margin of pixels.</summary>
    public static Rect? Add(int width, int height, uint[] pixels, int margin = 0)
    {
        int shelf = ShelfFor(width, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        if (shelf < 0)
        {
            Refusals++;
            return null;
        }
        var (x, y, shelfHeight) = Shelves[shelf];
        Shelves[shelf] = (x + width, y, shelfHeight);
        Patches.Add(new AtlasPatch(x, y, width, height, pixels));
        return new Rect(
            new Vector2(x + margin, y + height - margin) / new Vector2(Size, Rows),
            new Vector2(width - 2 * margin, 2 * margin - height) / new Vector2(Size, Rows)
        );
    }

    private static int ShelfFor(int width, int height)
    {
        for (int i = 0; i < Shelves.Count; i++)
            if (Shelves[i].Height >= height && Shelves[i].Height <= height * 5 / 4 && Shelves[i].X + width <= Size)
                return i;
        if (_top + height > Rows || width > Size)
            return -1;
        Shelves.Add((0, _top, height));
        _top += height;
        return Shelves.Count - 1;
    }
}
