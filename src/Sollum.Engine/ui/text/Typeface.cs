using SkiaSharp;

namespace Sollum.Engine;

/// <summary>One character's outline in a typeface. The advance is a share of the font size.</summary>
internal readonly record struct Glyph(Typeface? Face, ushort Id, float Advance, bool Thickened = false);

/// <summary>One font file: its measures, as shares of the font size, and its glyphs.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 256;

    private readonly SKFont _measuring;
    private readonly Dictionary<int, Glyph> _glyphs = [];

    private Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        _measuring = new SKFont(outlines, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        _measuring.GetFontMetrics(out var metrics);
        Ascent = -metrics.Ascent / MeasuringSize;
        Descent = metrics.Descent / MeasuringSize;
    }

    public SKTypeface Outlines { get; }
    public float Ascent { get; }
    public float Descent { get; }
    public bool IsBold => Outlines.IsBold;

    public static Typeface? Read(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) is { GlyphCount: > 0 } outlines ? new Typeface(outlines) : null;
    }

    /// <summary>The glyph of a character. Id 0 is the box that stands for a missing one.</summary>
    public Glyph GlyphOf(int code)
    {
        if (_glyphs.TryGetValue(code, out var glyph))
            return glyph;
        ushort id = _measuring.GetGlyph(code);
        return _glyphs[code] = new Glyph(this, id, _measuring.MeasureText([id]) / MeasuringSize);
    }
}
