using SkiaSharp;

namespace Sollum.Engine;

/// <summary>One way of painting a glyph. All measures are screen pixels.</summary>
/// <param name="Shift">The fraction of a pixel by which the pen stands to the right of a whole one.</param>
/// <param name="Spread">How far the shape is grown on every side, for outlines and shadows.</param>
internal readonly record struct GlyphLook(Glyph Glyph, float Size, bool Slanted, float Shift, float Spread, float Blur);

/// <summary>A painted glyph: the pixels it covers, from the pen, and where it lies in the atlas.</summary>
internal readonly record struct GlyphPicture(Rect Area, Rect Uv);

/// <summary>Paints glyphs into the atlas at the size they have on screen, which keeps text sharp at any scale.</summary>
internal static class GlyphCache
{
    private const float Slant = -0.22f;

    /// <summary>
    /// Coverage is blended as if it were linear, which leaves a stroke or mark thinner than a pixel pale: the dot of
    /// "İ" and the strokes of small text faded into the background. Raising it along this curve gives them back their
    /// weight while a full or empty pixel stays as it is.
    /// </summary>
    private const double CoverageGamma = 1.6;

    private static readonly byte[] Weighted = [.. Enumerable.Range(0, 256).Select(WeightOf)];

    private static readonly Dictionary<GlyphLook, GlyphPicture> Pictures = [];

    public static void Clear() => Pictures.Clear();

    public static GlyphPicture PictureOf(in GlyphLook look)
    {
        if (!Pictures.TryGetValue(look, out var picture))
            Pictures[look] = picture = Paint(look);
        return picture;
    }

    private static GlyphPicture Paint(in GlyphLook look)
    {
        using var font = new SKFont(look.Glyph.Face!.Outlines, look.Size, 1, look.Slanted ? Slant : 0)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            ForceAutoHinting = true,
            Subpixel = true,
        };
        font.MeasureText([look.Glyph.Id], out var ink);
        if (ink.IsEmpty)
            return default;

        float thickening = look.Glyph.Thickened ? look.Size * Font.Thickening / 2 : 0;
        float spread = look.Spread + thickening;
        float reach = 1 + spread + 2.5f * look.Blur;
        ink.Offset(look.Shift + thickening, 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, reach, reach), outwards: true);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = look.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, look.Blur) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            MaskFilter = blur,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([look.Glyph.Id], font);
        using var blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, look.Shift + thickening - box.Left, -box.Top, paint);

        return UiAtlas.Add(box.Width, box.Height, AsWhite(bitmap, look.Blur == 0 ? Weighted : null)) is { } uv
            ? new GlyphPicture(new Rect(box.Left, -box.Bottom, box.Width, box.Height), uv)
            : default;
    }

    /// <param name="curve">None keeps the coverage as painted, as a soft shadow must be.</param>
    private static uint[] AsWhite(SKBitmap coverage, byte[]? curve)
    {
        var (source, width, stride) = (coverage.Bytes, coverage.Width, coverage.RowBytes);
        var pixels = new uint[width * coverage.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            byte alpha = source[i / width * stride + i % width];
            pixels[i] = (curve?[alpha] ?? alpha) * 0x01010101u;
        }
        return pixels;
    }

    private static byte WeightOf(int alpha) => (byte)Math.Round(255 * Math.Pow(alpha / 255.0, 1 / CoverageGamma));
}
