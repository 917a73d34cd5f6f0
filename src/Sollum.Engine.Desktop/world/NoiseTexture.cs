/*
 * Computes a 256 × 256 noise texture that repeats without a seam. Create sums several calls of
 * Noise for each pixel, each with its own number of cells, and Noise blends hashed values at the
 * four corners of the pixel's cell. Nothing random goes in, so the picture is the same each time.
 */
namespace Sollum.Engine.Desktop;

/// <summary>The tiling noise behind ripples and clouds: two slopes in red and green, waves in blue, clouds in alpha.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;

    public static Texture Create()
    {
        var texture = new Texture(Size, Size)
        {
            Name = "Noise",
            Wrap = TextureWrap.Repeat,
            Mipmaps = true,
        };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var wave = Waves(x, y);
                // The weights add up to 1, as in Waves, so the sum stays from 0 to 1.
                var cloud =
                    Noise(x, y, 5) * 0.52f
                    + Noise(x, y, 11) * 0.28f
                    + Noise(x, y, 23) * 0.13f
                    + Noise(x, y, 47) * 0.07f;
                // A slope is the step to the next pixel, with 0.5 for flat: a step of 0.02 gives
                // 0.64. At the edge, x + 1 wraps to column 0.
                texture.SetPixel(
                    x,
                    y,
                    new Color(0.5f + (Waves(x + 1, y) - wave) * 7, 0.5f + (Waves(x, y + 1) - wave) * 7, wave, cloud)
                );
            }
        }
        return texture;
    }

    private static float Waves(int x, int y) => Noise(x, y, 12) * 0.7f + Noise(x, y, 27) * 0.3f;

    /// <summary>Smooth noise from 0 to 1, with that many cells across the texture.</summary>
    private static float Noise(int x, int y, int cells)
    {
        // With 5 cells, x = 100 gives 500 / 256: column 1, rest 244.
        var ((column, restX), (row, restY)) = (Math.DivRem(x * cells, Size), Math.DivRem(y * cells, Size));
        var (u, v) = (Ease(restX), Ease(restY));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), u), float.Lerp(Corner(0, 1), Corner(1, 1), u), v);

        // The curve is flat at both ends, so neighbouring cells meet without a crease.
        static float Ease(float rest) => rest / Size * (rest / Size) * (3 - 2 * rest / Size);

        float Corner(int right, int up)
        {
            // The remainder gives the last cell the first one's corners, which makes the texture
            // tile.
            var hash = (uint)((column + right) % cells * 7919 + (row + up) % cells * 104729 + cells) * 0x9E3779B1;
            hash = (hash ^ hash >> 15) * 0x85EBCA6B;
            return ((hash ^ hash >> 13) & 0xFFFF) / 65535f;
        }
    }
}
