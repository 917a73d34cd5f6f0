using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>Copies small sprites into the atlas, shrunk beforehand when they are drawn much smaller than they are.</summary>
internal static class SpriteCache
{
    private const int LargestSide = 1024;
    private const int LargestArea = 512 * 512;
    private const int MostHalvings = 4;

    private static readonly Dictionary<(Texture, Rect Region, int Halvings), Rect> Copies = [];
    private static readonly Dictionary<Texture, int> CopiedVersions = [];
    private static readonly HashSet<Texture> Changing = [];
    private static readonly HashSet<Texture> Copied = [];

    public static void Clear()
    {
        Copies.Clear();
        CopiedVersions.Clear();
        Changing.RemoveWhere(texture => texture.IsDestroyed);
    }

    /// <summary>Whether a texture was painted over since it was copied. From then on it is drawn from its own pixels.</summary>
    public static bool FindRepainted()
    {
        bool found = false;
        foreach (var (texture, version) in CopiedVersions)
            found |= texture.Version != version && Changing.Add(texture);
        return found;
    }

    /// <summary>Points a mesh at a region of a texture and gives its coordinates, from the bottom left.</summary>
    /// <param name="magnification">Screen pixels to one pixel of the texture.</param>
    public static Rect Use(QuadMesh mesh, Texture texture, Rect region, float magnification)
    {
        int halvings = (int)Math.Clamp(0.2f - MathF.Log2(magnification), 0, MostHalvings);
        if (Copies.TryGetValue((texture, region, halvings), out var uv) && !Changing.Contains(texture))
            return uv;
        if (Belongs(texture, region) && Copy(texture, region, halvings) is { } copy)
        {
            CopiedVersions.TryAdd(texture, texture.Version);
            Copied.Add(texture);
            return Copies[(texture, region, halvings)] = copy;
        }
        mesh.Texture = texture;
        var size = new Vector2(texture.Width, texture.Height);
        return new Rect(region.X / size.X, 1 - region.Y / size.Y, region.Width / size.X, -region.Height / size.Y);
    }

    /// <summary>
    /// Lets the decoded pixels of the pictures copied since the last call go, where they can be read from their files
    /// again: once in the atlas they are needed only when it is built anew. Called once the draw list is gathered, so
    /// that the sprites of one sheet share one decoding.
    /// </summary>
    public static void LetCopiedGo()
    {
        foreach (var texture in Copied)
            texture.LetPixelsGo();
        Copied.Clear();
    }

    // The pixels are asked for last: reading them decodes a picture, which for a large one that is drawn from its own
    // texture would be done again at every change of its mesh, and kept.
    private static bool Belongs(Texture texture, Rect region) =>
        texture.Filter == TextureFilter.Linear
        && region is { X: >= 0, Y: >= 0, Width: >= 1 and <= LargestSide, Height: >= 1 and <= LargestSide }
        && region.Right <= texture.Width
        && region.Top <= texture.Height
        && region.Width * region.Height <= LargestArea
        && !Changing.Contains(texture)
        && texture.Pixels.Length > 0;

    // The edge pixels are repeated once all round, so that filtering never reaches a neighbour in the atlas.
    private static Rect? Copy(Texture texture, Rect region, int halvings)
    {
        var (left, top) = ((int)region.X, (int)(texture.Height - region.Top));
        var (fullWidth, fullHeight) = ((int)region.Width, (int)region.Height);
        var (width, height) = (Math.Max(1, fullWidth >> halvings), Math.Max(1, fullHeight >> halvings));

        var pixels = new uint[(width + 2) * (height + 2)];
        for (int y = -1, at = 0; y <= height; y++)
        {
            var rows = Share(y, height, top, fullHeight);
            for (int x = -1; x <= width; x++)
                pixels[at++] = Average(texture, Share(x, width, left, fullWidth), rows);
        }
        return UiAtlas.Add(width + 2, height + 2, pixels, margin: 1);
    }

    private static (int From, int To) Share(int index, int count, int start, int length)
    {
        index = Math.Clamp(index, 0, count - 1);
        return (start + index * length / count, start + (index + 1) * length / count);
    }

    private static uint Average(Texture texture, (int From, int To) columns, (int From, int To) rows)
    {
        var source = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        uint red = 0,
            green = 0,
            blue = 0,
            alpha = 0;
        for (int y = rows.From; y < rows.To; y++)
        {
            foreach (uint pixel in source.Slice(y * texture.Width + columns.From, columns.To - columns.From))
            {
                uint weight = pixel >> 24;
                red += (pixel & 255) * weight;
                green += (pixel >> 8 & 255) * weight;
                blue += (pixel >> 16 & 255) * weight;
                alpha += 255 * weight;
            }
        }
        uint whole = (uint)(255 * (columns.To - columns.From) * (rows.To - rows.From));
        return red / whole | green / whole << 8 | blue / whole << 16 | alpha / whole << 24;
    }
}
