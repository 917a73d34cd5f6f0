/*
 * Paints one coat of a line at a time. Each letter is scaled to screen pixels by the mesh's
 * density, snapped there, fetched as a picture from GlyphCache and handed to Add, which divides by
 * the density again. Underlines are solid rectangles and take no picture.
 */
namespace Sollum.Engine;

/// <summary>One coat of a text: its shadow, its outline or its face. Measures are shares of the font size.</summary>
internal readonly record struct TextCoat(
    Color? Color = null,
    Vector2 Offset = default,
    float Spread = 0,
    float Blur = 0
);

/// <summary>Turns lines of letters into quads that fall on whole screen pixels.</summary>
internal readonly struct TextPainter(QuadMesh mesh, TextBlock text, TextCoat coat)
{
    /// <summary>Larger glyphs are painted at this size and stretched.</summary>
    private const float LargestPainted = 256;

    /// <summary>Below this size, rounding each letter to a whole pixel would show as uneven spacing.</summary>
    private const float SmallText = 28;
    private const int ShiftsPerPixel = 4;

    private const float UnderlineDepth = 0.1f;
    private const float UnderlineWeight = 0.06f;

    /// <param name="pen">The start of the line's baseline, from the mesh's origin.</param>
    public void Paint(TextLine line, Vector2 pen)
    {
        // Spaces beyond the line's width are skipped, so no underline trails past the last visible
        // letter.
        foreach (ref readonly var letter in text.Letters[line.Start..line.End])
            if (letter.X < line.Width || !letter.IsSpace)
                Paint(letter, pen);
        if (line.Elided)
            Paint(text.DotsAfter(line), pen);
    }

    private void Paint(in Letter letter, Vector2 pen)
    {
        float size = letter.Size.At(text.FontSize) * mesh.Density;
        // Written as a negation so that NaN is turned away too.
        if (!(size >= 1))
            return;
        // A shadow or outline fades with its letter: an alpha of 0.8 over a letter of 0.5 gives
        // 0.4. The face has no colour of its own and takes the letter's.
        var color = coat.Color is { } own ? own.WithAlpha(own.A * (letter.Color?.A ?? 1)) : letter.Color;
        var offset = coat.Offset * size;
        var at = new Vector2((pen.X + letter.X) * mesh.Density, MathF.Round(pen.Y * mesh.Density));
        at += new Vector2(WholePixels(offset.X), WholePixels(offset.Y));

        if (letter.Glyph.Face is not null)
            PaintGlyph(letter, at, size, color);
        if ((letter.Style & TextStyle.Underline) != 0 && coat.Blur == 0)
        {
            // At a size of 24 the stroke is 1 pixel thick, and its lower edge lies 3 + 1 = 4
            // pixels below the baseline.
            float weight = Math.Max(1, MathF.Round(size * UnderlineWeight));
            float bottom = at.Y - MathF.Ceiling(size * UnderlineDepth) - weight;
            var stroke = new Rect(at.X, bottom, letter.Advance * mesh.Density, weight);
            // Negative insets make the stroke grow by the spread on every side.
            Add(new Insets(-coat.Spread * size).Shrink(stroke), UiAtlas.Solid, color);
        }
    }

    private void PaintGlyph(in Letter letter, Vector2 at, float size, Color? color)
    {
        // Rounding lets letters of nearly equal size share a picture: 17.3 is painted at 17.25. A
        // size of 300 is painted at 256 and stretched by about 1.17.
        float painted = size < SmallText ? Nearest(size, 4) : Math.Min(Nearest(size, 1), LargestPainted);
        float stretch = Math.Max(1, size / LargestPainted);
        // Small sharp text may start on a quarter pixel: 10.3 becomes pixel 10 with a shift of
        // 0.25 inside the picture. All else starts on a whole pixel.
        float x = Nearest(at.X, size < SmallText && coat.Blur == 0 ? ShiftsPerPixel : 1);
        float whole = MathF.Floor(x);
        bool slanted = (letter.Style & TextStyle.Italic) != 0;

        var (area, uv) = GlyphCache.PictureOf(
            new GlyphLook(
                letter.Glyph,
                painted,
                slanted,
                x - whole,
                Nearest(coat.Spread * painted, 8),
                Nearest(coat.Blur * painted, 4)
            )
        );
        Add(
            new Rect(new Vector2(whole, at.Y) + area.Min * stretch, area.Size * stretch),
            uv,
            color,
            graded: coat.Color is null
        );
    }

    private void Add(Rect pixels, Rect uv, Color? color, bool graded = false) =>
        mesh.Add(new Rect(pixels.Min / mesh.Density, pixels.Size / mesh.Density), uv, color, graded);

    private static float Nearest(float value, int stepsPerPixel) => MathF.Round(value * stepsPerPixel) / stepsPerPixel;

    /// <summary>
    /// Rounds away from zero once the fraction passes 0.3, so 0.2 gives 0, 0.5 gives 1 and 1.4
    /// gives 2. The sign is kept.
    /// </summary>
    private static float WholePixels(float offset) => MathF.CopySign(MathF.Ceiling(Math.Abs(offset) - 0.3f), offset);
}
