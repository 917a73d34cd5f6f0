/*
 * Builds an overview picture that is itself a SpriteArt, so it is painted and encoded like any
 * other sprite. Of runs through the sprites once, gives each a place in rows from left to right,
 * and derives the sheet's height from the lowest cell. Painting comes later: the returned recipe
 * keeps the list of cells, and Draw paints each sprite only when the sheet itself is painted.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Lays sprites out on one picture, each over its name, for a person to look at. Sliced ones are shown stretched.</summary>
public static class SpriteSheet
{
    private const int Width = 1600;
    private const int Gap = 14;
    private const int NameHeight = 18;
    private const int NarrowestCell = 96;
    private const float NameSize = 11;

    public static SpriteArt Of(string name, IEnumerable<SpriteArt> sprites)
    {
        using var font = new SKFont(Typefaces.Heading, NameSize);
        List<(SpriteArt Sprite, SKRect Place)> cells = [];
        float x = Gap,
            y = Gap,
            bottom = 0;
        foreach (var sprite in sprites)
        {
            var (width, height) = ShownSize(sprite);
            // A long name widens its cell, so that it does not run into the next one's.
            var cell = Math.Max(Math.Max(width, NarrowestCell), font.MeasureText(Path.GetFileName(sprite.Name)));
            // A cell that would cross the right margin starts a new row. The cap of 1572 lets an
            // over-wide cell stay on a fresh row: 14 + 1572 is 1586, which is not more than 1586.
            if (x + Math.Min(cell, Width - 2 * Gap) > Width - Gap)
                (x, y) = (Gap, bottom + Gap);
            cells.Add((sprite, SKRect.Create(x, y, width, height)));
            x += cell + Gap;
            // Keeps the lowest edge so far, name included, so that the next row clears the tallest
            // sprite of this one.
            bottom = Math.Max(bottom, y + height + NameHeight);
        }
        return new SpriteArt(name, Width, (int)bottom + Gap, p => Draw(p, cells));
    }

    /// <summary>
    /// A sliced sprite 96 wide is shown at 192, and one 392 wide at 420.
    /// </summary>
    private static (int Width, int Height) ShownSize(SpriteArt sprite) =>
        sprite.Border == default ? (sprite.Width, sprite.Height) : (Math.Min(sprite.Width * 2, 420), sprite.Height);

    private static void Draw(Painter p, List<(SpriteArt Sprite, SKRect Place)> cells)
    {
        p.FillDown(Outline.Box(p.Area), Inks.Rgb(0x3B4A44), Inks.Rgb(0x2A3038));
        using var font = new SKFont(Typefaces.Heading, NameSize);
        using var ink = new SKPaint { IsAntialias = true, Color = Inks.Cream };
        foreach (var (sprite, place) in cells)
        {
            using var image = sprite.Paint();
            var (left, bottom, right, top) = sprite.Border;
            // Without a border the middle is the whole picture, and the sprite is drawn at its own
            // size.
            var middle = new SKRectI(left, top, sprite.Width - right, sprite.Height - bottom);
            p.Canvas.DrawImageNinePatch(image, middle, place, SKFilterMode.Linear);
            p.Canvas.DrawText(
                Path.GetFileName(sprite.Name),
                place.Left,
                place.Bottom + 13,
                SKTextAlign.Left,
                font,
                ink
            );
        }
    }
}
