/*
 * Builds the shapes of walls, openings and roofs as values, from simple sheets, blocks and rods.
 * Flat parts are drawn in the plane z = 0 and pushed forward by a lift; where parts overlap, the
 * larger lift shows, so lifts are chosen relative to one another. OnWalls takes a function that
 * makes one wall, calls it with that wall's length and carries the result out to the box's sides;
 * Stonework uses it to spread Ashlars. TiledRoof makes one slope and turns a copy to the other
 * side. Sizes feed integer counts of stones and tiles, so very small sizes bring those counts to
 * zero.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>The parts that buildings are made of. Flat ones lie in a wall that faces +z, a little proud of it.</summary>
public static class Carpentry
{
    public static readonly Tint Timber = Bark.Shade(1.08f);
    public static readonly Tint Masonry = Stone.Mix(Sand, 0.48f);
    public static readonly Tint Lamplight = Flame.Mix(Ember, 0.22f);

    /// <summary>A rectangle by the middle of its lower edge.</summary>
    public static Shape Board(float x, float y, float width, float height, Tint tint, float lift = 0.04f) =>
        Sheet(tint, (x - width / 2, y), (x - width / 2, y + height), (x + width / 2, y + height), (x + width / 2, y))
            .At(0, 0, lift);

    /// <summary>
    /// A slanting strip 0.24 wide measured along x, with level ends. Give the lower end first: the
    /// corners then run in the same order as Board's. The lift of 0.03 is just under Board's
    /// default 0.04, so a crossing board covers the brace.
    /// </summary>
    public static Shape Brace(float fromX, float fromY, float toX, float toY) =>
        Sheet(Timber, (fromX - 0.12f, fromY), (toX - 0.12f, toY), (toX + 0.12f, toY), (fromX + 0.12f, fromY))
            .At(0, 0, 0.03f);

    /// <summary>A rectangle with a rounded top.</summary>
    public static Shape Arch(float x, float y, float width, float height, Tint tint, float lift = 0.04f)
    {
        // The height at which the straight sides stop and the curve begins. A door 1.5 wide and
        // 2.7 high has half = 0.75 and spring = 1.95, with shoulders at 0.495 either side and 2.49
        // up. The height must exceed half the width, or the sides have no length.
        var (half, spring) = (width / 2, height - width / 2);
        return Sheet(
                tint,
                (-half, 0),
                (-half, spring),
                (-half * 0.66f, spring + half * 0.72f),
                (0, height),
                (half * 0.66f, spring + half * 0.72f),
                (half, spring),
                (half, 0)
            )
            .At(x, y, lift);
    }

    /// <summary>
    /// Layers with rising lifts: surround 0.13, leaf 0.16, middle gap 0.18, iron bands 0.19. Equal
    /// lifts would put two sheets in one plane. The step starts at -0.36 and is 0.5 high, so its
    /// top stands 0.14 above the ground.
    /// </summary>
    public static Shape Door(float x, float width = 1.5f, float height = 2.7f) =>
        [
            Arch(x, 0, width + 0.5f, height + 0.25f, Masonry.Shade(1.1f), 0.13f),
            Arch(x, 0, width, height, Wood.Shade(0.85f), 0.16f),
            Board(x, 0, 0.05f, height, Umber, 0.18f),
            Board(x, height * 0.25f, width, 0.1f, Charcoal, 0.19f),
            Board(x, height * 0.62f, width, 0.1f, Charcoal, 0.19f),
            Block(width + 0.9f, 0.5f, 0.9f, Masonry).At(x, -0.36f, 0.45f),
        ];

    /// <summary>A window without its pane.</summary>
    public static Shape Casement(float x, float y, Tint shutters) =>
        [
            Board(x, y - 0.1f, 1.1f, 1.3f, Timber, 0.06f),
            Board(x, y, 0.07f, 1.1f, Timber, 0.1f),
            Board(x, y + 0.55f, 0.9f, 0.07f, Timber, 0.1f),
            Board(x - 0.74f, y - 0.05f, 0.38f, 1.2f, shutters, 0.08f),
            Board(x + 0.74f, y - 0.05f, 0.38f, 1.2f, shutters, 0.08f),
        ];

    /// <summary>
    /// Lift 0.08 sits between Casement's backing at 0.06 and its bars at 0.1, so the bars cross in
    /// front of the light. Given the same x and y, the pane leaves a 0.1 border of timber all
    /// round.
    /// </summary>
    public static Shape Pane(float x, float y) => Board(x, y, 0.9f, 1.1f, Lamplight, 0.08f).Graded(1, 0.85f);

    /// <summary>
    /// The box ends at y - 0.12 and the plants start at y - 0.14, so their feet are hidden in it.
    /// They stand at -0.42, -0.14, 0.14 and 0.42 from x, blossom and leaf in turn.
    /// </summary>
    public static Shape WindowBox(float x, float y, Tint blossom) =>
        [
            Block(1.2f, 0.26f, 0.36f, Wood).At(x, y - 0.38f, 0.2f),
            Shape.Repeat(
                4,
                i => Cone(0.24f, 0.3f, i % 2 == 0 ? blossom : Leaf, 4).At(x - 0.42f + 0.28f * i, y - 0.14f, 0.22f)
            ),
        ];

    /// <summary>Something for each of a box's four walls, made from the wall's length and whether it is the front.</summary>
    public static Shape OnWalls(float width, float depth, Func<float, bool, Shape> make) =>
        Shape.Repeat(
            4,
            side =>
                make(side % 2 == 0 ? width : depth, side == 0)
                    .At(0, 0, (side % 2 == 0 ? depth : width) / 2)
                    .Turned(0, 90 * side, 0)
        );

    /// <summary>A block of stonework that reaches below the ground, with some of its stones picked out.</summary>
    public static Shape Stonework(float width, float height, float depth, Tint stone, int seed = 0) =>
        [
            Block(width, height + 0.8f, depth, stone).Graded(0.8f, 1.04f).At(0, -0.8f, 0),
            OnWalls(width, depth, (length, _) => Ashlars(length, height, stone, seed)),
        ];

    /// <summary>Lighter and darker stones here and there in a wall.</summary>
    public static Shape Ashlars(float length, float height, Tint stone, int seed)
    {
        // The casts round down: a wall 4 long and 2.6 high gets 3 columns and 5 rows. One shorter
        // than 1.05 or lower than 0.5 gets a count of zero, hence no stones.
        var (columns, rows) = ((int)(length / 1.05f), (int)(height / 0.5f));
        return Shape.Repeat(
            columns * rows,
            i =>
            {
                // Counts along a row first, then up: with 3 columns, i = 7 is column 1 of row 2.
                var (column, row) = (i % columns, i / columns);
                // Depends on place, seed and column count alone, so opposite walls of a box, being
                // equally long, ask for the same values.
                var chance = Noise.Cell(column + 3, row + 1, seed + columns);
                // Odd rows shift by half a column, as in laid stone. With a single column that
                // would be too far, so the stone moves 0.15 left or right of the middle instead.
                var x =
                    (column + 0.5f + (columns > 1 ? row % 2 * 0.5f : row % 2 * 0.3f - 0.15f)) * length / columns
                    - length / 2;
                // Above 0.3 the place stays bare; from 0.15 to 0.3 the stone is lighter, below
                // 0.15 darker. The second test drops stones that would stick out past the right
                // corner: 0.45 is just over half a stone's 0.85. On a wall 4 long with 3 columns,
                // the last stone of an odd row falls at x = 2, beyond 1.55, and is left out.
                return chance > 0.3f || x > length / 2 - 0.45f
                    ? Shape.Empty
                    : Board(x, row * 0.5f + 0.04f, 0.85f, 0.42f, stone.Shade(chance < 0.15f ? 0.8f : 1.1f), 0.02f);
            }
        );
    }

    /// <summary>Two slopes of tiles over a ridge along x. The eaves are at the height of the origin.</summary>
    public static Shape TiledRoof(float length, float span, float rise, Tint tiles)
    {
        // Rows are counted along the straight line from eaves to ridge. Length 2.8, span 2.6 and
        // rise 1.2 give 2 columns and, from a slope of about 1.77, 2 rows. The length must be at
        // least 1.1, as Joint divides by the columns.
        var (columns, rows) = ((int)(length / 1.1f), (int)(MathF.Sqrt(span * span / 4 + rise * rise) / 0.85f));
        // A point on the slope, where share runs from 0 at the eaves to 1 at the ridge. The
        // squared part makes the roof sag: halfway up it has reached 0.45 of the rise, not 0.5.
        Vector3 On(float x, float share, float lift) =>
            new(x, rise * (share * 0.8f + share * share * 0.2f) + lift, span / 2 * (1 - share));
        var slope = Shape.Repeat(
            rows,
            row =>
            {
                var (low, high) = ((float)row / rows, (row + 1f) / rows);
                // Where a tile's side falls along the ridge. Odd rows shift by half a tile and the
                // clamp trims them at the gable ends, which is why they get one tile more. With 2
                // columns over 2.8, row 1 has joints at -1.4, -0.7, 0.7 and 1.4.
                float Joint(int column) => Math.Clamp((column - row % 2 * 0.5f) / columns - 0.5f, -0.5f, 0.5f) * length;
                // The dark face is the course's lip, 0.14 high. The tiles slope from the top of
                // that lip down to the bare roof at the next course, where the next lip starts.
                return
                [
                    Face(
                        tiles.Shade(0.6f),
                        On(length / 2, low, 0),
                        On(length / 2, low, 0.14f),
                        On(-length / 2, low, 0.14f),
                        On(-length / 2, low, 0)
                    ),
                    Shape.Repeat(
                        columns + row % 2,
                        i =>
                            Face(
                                tiles.Shade(0.88f + 0.12f * low + 0.16f * Noise.Cell(i, row, columns)),
                                On(Joint(i + 1), low, 0.14f),
                                On(Joint(i + 1), high, 0),
                                On(Joint(i), high, 0),
                                On(Joint(i), low, 0.14f)
                            )
                    ),
                ];
            }
        );
        // Half the roof: tiles, the dark underside seen from below the eaves, and a timber along
        // both sloping edges. The underside hangs lower than the tiles so that the two never meet.
        Shape side =
        [
            slope,
            Face(
                Umber,
                On(-length / 2, 0, -0.02f),
                On(-length / 2, 1, -0.3f),
                On(length / 2, 1, -0.3f),
                On(length / 2, 0, -0.02f)
            ),
            Rod(On(length / 2, -0.02f, 0), On(length / 2, 1, -0.03f), 0.24f, Timber).Paired(),
        ];
        // The half is turned about the vertical axis to make the second slope. The beam covers the
        // seam at the ridge and juts out 0.3 at either end.
        return [side.Around(2), Box(length + 0.6f, 0.3f, 0.34f, Timber).At(0, rise + 0.08f, 0)];
    }

    /// <summary>The triangle of wall below the end of a roof.</summary>
    public static Shape Gable(float span, float rise, Tint wall) =>
        Sheet(wall, (-span / 2, 0), (0, rise), (span / 2, 0));

    /// <summary>A pointed roof with a gilded tip.</summary>
    public static Shape Spire(float radius, float height, Tint tiles, int sides = 8) =>
        [
            Shape
                .Repeat(
                    4,
                    i =>
                        Lathe(
                            sides,
                            tiles.Shade(0.9f + 0.06f * i),
                            (radius * MathF.Pow(1 - i / 4f, 1.35f), height * i / 4),
                            (radius * MathF.Pow(0.75f - i / 4f, 1.35f) * 0.9f, height * (i + 1) / 4)
                        )
                )
                .Mottled(0.04f),
            Gem(0.16f, 0.9f, Gold).At(0, height + 0.1f, 0),
        ];

    /// <summary>A hanging cloth with a pointed foot and a device, by the middle of its top edge.</summary>
    public static Shape Banner(Tint cloth, float width = 1.2f, float length = 3) =>
        Shape
            .Join(
                Sheet(
                        cloth,
                        (-width / 2, 0),
                        (width / 2, 0),
                        (width / 2, 0.5f - length),
                        (0, -length),
                        (-width / 2, 0.5f - length)
                    )
                    .Graded(0.85f, 1.1f),
                Sheet(Gold, (0, 0.5f), (0.3f, 0), (0, -0.5f), (-0.3f, 0))
                    .Scaled(width * 0.85f)
                    .At(0, -length * 0.45f, 0.02f),
                Board(0, -0.3f, width, 0.1f, Gold, 0.02f)
            )
            .Around(2);
}
