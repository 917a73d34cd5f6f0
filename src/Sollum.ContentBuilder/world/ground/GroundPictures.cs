/*
 * Paints the turf, track and cobble pictures once, when the class is first used, and keeps them as
 * encoded bytes. Turf and track are marks strewn by a Brush on a plain grey, while Cobble works
 * out each pixel by itself. Track and cobbles also carry an alpha, which settles the order in
 * which their parts vanish at a verge. Each picture has to meet itself at its edges: Brush repeats
 * marks across them, Tiling blends its noise, and Cobble wraps its cell numbers.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The repeating pictures of the ground. They are nearly grey, and take their colour from the vertices.</summary>
public static class GroundPictures
{
    /// <summary>About how bright they are on average, which the lightmap makes up for.</summary>
    public const float Brightness = 0.84f;

    private const int Size = 512;

    public static readonly byte[] Turf = Paint(PaintTurf, null);
    /// <summary>
    /// The swells span about 0.44 to 1.08, which Paint clamps to between 0.54 and 1.
    /// </summary>
    public static readonly byte[] Track = Paint(
        PaintTrack,
        at => 0.76f + 0.22f * Tiling(at, 14, 1) + 0.1f * Tiling(at, 40, 2)
    );
    public static readonly byte[] Cobbles = Encode(Cobble, SKEncodedImageFormat.Png);

    private static void PaintTurf(Brush brush)
    {
        brush.Blotches(260, 14, 44, 0.06f);
        brush.Scatter(
            620,
            (canvas, paint, dice) =>
            {
                // Dark and light tufts lie on either side of Brightness, which keeps the average
                // near it. Squaring the shade for red makes dark tufts greener and light ones
                // yellower: 0.76 gives a red of 0.69, and 0.91 gives 0.99.
                var shade = dice.NextSingle() < 0.55f ? dice.Between(0.73f, 0.79f) : dice.Between(0.88f, 0.94f);
                paint.Color = new Tint(shade * shade / Brightness, shade, shade * 0.97f).Shade(1).ToSkia();
                canvas.RotateDegrees(dice.Between(0, 360));
                for (var blade = dice.Next(2, 5); blade > 0; blade--)
                {
                    // The turns add up, so the two to four blades fan out from one foot.
                    canvas.RotateDegrees(dice.Between(20, 40));
                    canvas.DrawOval(0, -7, 1.3f, dice.Between(4, 6.5f), paint);
                }
            }
        );
    }

    private static void PaintTrack(Brush brush)
    {
        brush.Blotches(300, 8, 36, 0.08f);
        brush.Scatter(
            230,
            (canvas, paint, dice) =>
            {
                // The cube makes large pebbles rare: sizes run from 1.5 to 7.5, but half of them
                // are below 2.25.
                var size = 1.5f + 6 * MathF.Pow(dice.NextSingle(), 3);
                paint.Color = Grey(0.68f).ToSkia();
                // The shadow is drawn before the pebble is turned, so that all shadows fall the
                // same way.
                canvas.DrawOval(1, -1.2f, size * 1.15f, size * 0.9f, paint);
                paint.Color = Grey(dice.Between(0.8f, 0.98f)).ToSkia();
                canvas.RotateDegrees(dice.Between(-40, 40));
                canvas.DrawOval(0, 0, size, size * 0.75f, paint);
            }
        );
    }

    /// <summary>Each stone is the patch nearest to its own point, and has one alpha, so it is cut away whole.</summary>
    private static Tint Cobble(Vector2 at)
    {
        const int Across = 10;
        var place = at * Across;
        // The stones of this cell and its eight neighbours, in units of one cell.
        Span<(float Distance, Vector2 Middle, int X, int Y)> stones = stackalloc (float, Vector2, int, int)[9];
        var nearest = 0;
        for (var i = 0; i < stones.Length; i++)
        {
            var (x, y) = ((int)place.X + i % 3 - 1, (int)place.Y + i / 3 - 1);
            // The noise is read by wrapped numbers while the middle keeps the unwrapped ones.
            // Column -1 thus becomes stone 9, set one picture further left, and the edges match.
            var (column, row) = ((x + Across) % Across, (y + Across) % Across);
            var middle =
                new Vector2(x + 0.1f + row % 2 * 0.4f, y + 0.3f)
                + new Vector2(Noise.Cell(column, row, 1), Noise.Cell(column, row, 2)) * 0.42f;
            stones[i] = (Vector2.Distance(place, middle), middle, column, row);
            nearest = stones[i].Distance < stones[nearest].Distance ? i : nearest;
        }

        var stone = stones[nearest];
        var closeness = 0f;
        foreach (var other in stones)
        {
            // The stone itself is skipped, as the direction to itself has no length and would
            // normalise to NaN.
            if (other.Middle != stone.Middle)
                closeness += MathF.Exp(
                    -16
                        * Vector2.Dot(
                            (other.Middle + stone.Middle) / 2 - place,
                            Vector2.Normalize(other.Middle - stone.Middle)
                        )
                );
        }
        // A smooth minimum of the distances to the borders with the other stones, which rounds the
        // corners. With two borders 0.1 away it gives 0.1 - ln 2 / 16, about 0.057. On a border it
        // is zero or less.
        var inside = -MathF.Log(closeness) / 16;
        var warmth = (Noise.Cell(stone.X, stone.Y, 4) - 0.5f) * 0.06f;
        // Tilts the shade near the rim only: brighter towards the picture's top left, darker
        // towards the bottom right.
        var bevel = Noise.Ease(0.16f, 0.03f, inside) * Vector2.Dot(place - stone.Middle, new(-0.12f, -0.14f));
        var shade = 0.8f + 0.14f * Noise.Cell(stone.X, stone.Y, 3) + bevel + 0.02f * Tiling(at, 48, 5);
        var face = Noise.Ease(0.012f, 0.045f, inside);
        // Mortar has the least alpha, just above the cut of 0.5, so it goes first. Multiplied by
        // the vertex alpha, it vanishes below about 0.93, a stone of 0.6 below 0.83, and a stone
        // of 1 at 0.5.
        return new Tint(0.63f, 0.6f, 0.56f, 0.54f).Mix(
            new Tint(shade + warmth, shade, shade - warmth, 0.6f + 0.4f * Noise.Cell(stone.X, stone.Y, 6)).Shade(1),
            face
        );
    }

    /// <summary>Swells from -1 to 1 that meet themselves at the picture's edges.</summary>
    private static float Tiling(Vector2 at, int count, int seed)
    {
        float Row(float y) =>
            float.Lerp(
                Noise.Swell(new(at.X + 1, y), 1f / count, seed),
                Noise.Swell(new(at.X, y), 1f / count, seed),
                Noise.Ease(0.9f, 1, at.X)
            );
        // Up to 0.9 the noise is read one picture further on, and then blends back. At 0 it is
        // read at 1, and at 1 it is read at 1 too, so opposite edges agree.
        return float.Lerp(Row(at.Y + 1), Row(at.Y), Noise.Ease(0.9f, 1, at.Y));
    }

    private static Tint Grey(float shade) => new(shade, shade, shade);

    private static byte[] Paint(Action<Brush> paint, Func<Vector2, float>? alpha)
    {
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Grey(Brightness).ToSkia());
        // The fixed seed gives the same marks on each run.
        paint(new Brush(canvas, new Random(7)));
        if (alpha is null)
            return bitmap.Bytes(SKEncodedImageFormat.Jpeg);
        var pixels = bitmap.Pixels;
        // The lower clamp stays above the cut of 0.5, so no holes open where the vertex alpha is
        // full. Positions have to stay below 1, or the index would leave the row.
        return Encode(
            at =>
                pixels[(int)(at.Y * Size) * Size + (int)(at.X * Size)].ToTint().Alpha(Math.Clamp(alpha(at), 0.54f, 1)),
            SKEncodedImageFormat.Png
        );
    }

    private static byte[] Encode(Func<Vector2, Tint> pixel, SKEncodedImageFormat format)
    {
        using var bitmap = Bitmaps.Of(Size, Size, pixel);
        return bitmap.Bytes(format);
    }

    /// <summary>Puts marks at random places, and again across each edge that they touch.</summary>
    private sealed class Brush(SKCanvas canvas, Random places)
    {
        /// <summary>
        /// In pixels from a mark's middle. A mark that reaches further would be cut off at the
        /// edge, so this has to grow with the largest blotch, now 44.
        /// </summary>
        private const int LargestMark = 46;

        public void Blotches(int count, float least, float most, float contrast) =>
            Scatter(
                count,
                (surface, paint, dice) =>
                {
                    var shift = dice.Between(-contrast, contrast);
                    paint.Color = new Tint(
                        Brightness + shift * 1.3f,
                        Brightness + shift,
                        Brightness + shift * 0.6f,
                        0.35f
                    ).ToSkia();
                    surface.RotateDegrees(dice.Between(0, 180));
                    var size = dice.Between(least, most);
                    surface.DrawOval(0, 0, size, size * 0.6f, paint);
                }
            );

        public void Scatter(int count, Action<SKCanvas, SKPaint, Random> mark)
        {
            using var paint = new SKPaint { IsAntialias = true };
            for (var i = 0; i < count; i++)
            {
                // The seed is drawn once per mark and starts a new Random for each copy, so that
                // the copies are identical and join up across the edge.
                var (x, y, seed) = (places.Next(Size), places.Next(Size), places.Next());
                foreach (var left in Copies(x))
                foreach (var top in Copies(y))
                {
                    // Undoes the shift and whatever turns the mark made, before the next copy.
                    using var _ = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(left, top);
                    mark(canvas, paint, new Random(seed));
                }
            }
        }

        /// <summary>
        /// A mark at 500 is also drawn at -12, and one at 200 only there. Near a corner both
        /// directions double, which makes four copies.
        /// </summary>
        private static IEnumerable<int> Copies(int at) =>
            new[] { at - Size, at, at + Size }.Where(copy => copy is > -LargestMark and < Size + LargestMark);
    }
}
