/*
 * Fills bitmaps from a function of place, encodes them, and converts between float tints and
 * Skia's byte colours.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Pictures that are worked out pixel by pixel.</summary>
internal static class Bitmaps
{
    /// <param name="pixel">The colour at a place from (0, 0), the top left, to (1, 1).</param>
    public static SKBitmap Of(int width, int height, Func<Vector2, Tint> pixel)
    {
        var pixels = new SKColor[width * height];
        // Pixels run row by row and are sampled at their centres: with a width of 4, i = 5 is
        // column 1 of row 1, so x is 1.5 / 4 = 0.375.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = pixel(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).ToSkia();
        return new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
    }

    public static byte[] Bytes(this SKBitmap bitmap, SKEncodedImageFormat format)
    {
        // The quality of 92 matters to JPEG; PNG is lossless.
        using var data = bitmap.Encode(format, 92);
        return data.ToArray();
    }

    public static SKColor ToSkia(this Tint tint) => new(Byte(tint.R), Byte(tint.G), Byte(tint.B), Byte(tint.A));

    public static Tint ToTint(this SKColor colour) =>
        new(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f, colour.Alpha / 255f);

    public static float Between(this Random dice, float least, float most) =>
        float.Lerp(least, most, dice.NextSingle());

    /// <summary>
    /// The added half rounds to the nearest step, so 0.5 gives 128, and the clamp stops channels
    /// outside 0 to 1 from wrapping round.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp(channel * 255 + 0.5f, 0, 255);
}
