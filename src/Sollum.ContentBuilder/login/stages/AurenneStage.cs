/*
 * Models a marble terrace with a castle, hills and trees beyond it, under a low sun to the right.
 * Near returns what the game lights, and Far what keeps its own colours, partly shaded beforehand
 * by Hazed. The private methods build single pieces round their own origin, which Near and Far
 * then put in place. Variety comes from Chance, fed with each piece's index plus an offset that
 * differs by purpose.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A marble terrace above the capital, late on a summer's day.</summary>
internal sealed class AurenneStage : StageSet
{
    /// <summary>
    /// Bearing and height in degrees. Sky and Orb both take it, which keeps the disc in the middle
    /// of its glow.
    /// </summary>
    private static readonly Vector2 Sun = new(7.5f, 6);
    private static readonly Tint Marble = Tint.Hex(0xE2D2B8);

    public override int Nation => 2;
    /// <summary>
    /// Becomes part of the template names, as in CharacterSelectSceneHuman, so a change here
    /// renames the stages.
    /// </summary>
    public override string Name => "Human";
    public override Tint RimLight => Tint.Hex(0xFFC98A);

    /// <summary>
    /// SkyAt spreads these evenly over 17 degrees, so the four sit at 0, 5.7, 11.3 and 17. It
    /// blends neighbours and needs at least two.
    /// </summary>
    protected override Tint[] SkyColours { get; } =
    [Tint.Hex(0xFFD9A0), Tint.Hex(0xEDB08E), Tint.Hex(0x8F9CC4), Tint.Hex(0x3F6BAE)];

    /// <summary>
    /// The dais has its top at 0 and the paving is at Floor. Thin layers are kept apart so that
    /// they don't fight for the same depth: the bronze rays lie 0.004 above the dais, and the gold
    /// edging is 0.004 thicker than the carpet. Planters stand at 4.75, 6.85 and 8.95, halfway
    /// between columns at 3.7, 5.8 and 7.9.
    /// </summary>
    public override Shape Near() =>
        [
            Paving(Tint.Hex(0xA8937A)),
            Dais(Marble.Shade(0.85f), Gold, 16),
            Shape
                .Repeat(
                    16,
                    ray =>
                        Sheet(Bronze, (-0.09f, 0.6f), (0, ray % 2 == 0 ? 1.08f : 0.9f), (0.09f, 0.6f))
                            .Turned(-90, ray * 22.5f, 0)
                )
                .At(0, 0.004f, 0),
            Braziers(Marble, Bronze),
            Banners(Crimson, Gold, Umber, SunDevice()),
            Shape.Repeat(3, i => Column().At(3.7f + i * 2.1f, Floor, -6 + i * 0.5f)).Paired(),
            Shape.Repeat(3, i => Planter(i).At(4.75f + i * 2.1f, Floor, -5.2f + i * 0.5f)).Paired(),
            Box(1.7f, 0.02f, 5, Wine).At(0, Floor + 0.02f, 3),
            Box(0.07f, 0.024f, 5, Gold).At(0.72f, Floor + 0.02f, 3).Paired(),
            Balustrade().At(0, Floor, -7.2f),
        ];

    /// <summary>
    /// Layers are set by radius: sky at 300, sun at 288, clouds at 270, then the ranges from 240
    /// and 160, and the castle at 100. The castle's bearing of -8.5 puts it on the other side from
    /// the sun. Coals are near, but belong here because they glow.
    /// </summary>
    public override Shape Far() =>
        [
            Sky(Sun, Tint.Hex(0xFFF0C4), 9),
            Orb(Sun, 10, Tint.Hex(0xFFFDF0)),
            Shape.Repeat(16, Cloud),
            Range(8, 240, 36, Tint.Hex(0x6B6FA6), Snow, 0.62f, 0.45f),
            Range(29, 160, 11, Tint.Hex(0x4F7A62), Grass, 0.6f, 0.36f),
            Hazed(Box(260, 1, 130, Grass).At(0, -5, -70), 0.3f),
            Hazed(Castle().Scaled(0.78f).At(InSky(new(-8.5f, 0), 100) - Vector3.UnitY * 1.5f), 0.3f),
            Shape.Repeat(90, Tree),
            Coals(),
        ];

    /// <summary>
    /// StageContent.Emitter turns this into JSON and adds the type, so the property names here are
    /// the names in the output.
    /// </summary>
    public override object Weather() =>
        new
        {
            Rate = 10,
            Lifetime = new[] { 4, 7 },
            Speed = new[] { 0.04f, 0.16f },
            Size = new[] { 0.025f, 0.06f },
            Color = "#FFD98A",
            Shape = new { Kind = "Box", Size = new[] { 10, 4, 6 } },
            ColorOverLife = StageContent.FadeInAndOut,
        };

    /// <summary>
    /// The rays start at 0.17, which leaves a gap of 0.02 round the disc, and alternate between
    /// 0.36 and 0.28 in length. Everything is turned to face +z, as Banners expects.
    /// </summary>
    private static Shape SunDevice() =>
        [
            Disc(0.15f, Flame, Gold).Turned(90, 0, 0).At(0, 0, 0.012f),
            Shape.Repeat(
                12,
                ray =>
                    Slab(0.015f, Gold, (-0.045f, 0.17f), (0, ray % 2 == 0 ? 0.36f : 0.28f), (0.045f, 0.17f))
                        .Turned(0, 0, ray * 30)
            ),
        ];

    /// <summary>
    /// The parts stack without gaps: base to 0.3, shaft to 3.72, capital to 3.92, and a beam
    /// centred at 4.17 that fills 3.92 to 4.42. The beam's turn of 13 degrees follows the row in
    /// Near, which steps 2.1 across and 0.5 forward; that is 2.16 from column to column, so beams
    /// of 2.3 overlap.
    /// </summary>
    private static Shape Column() =>
        [
            Block(0.9f, 0.3f, 0.9f, Marble.Shade(0.85f)),
            Lathe(10, Marble, (0.4f, 0.3f), (0.4f, 0.42f), (0.31f, 0.5f), (0.26f, 3.5f), (0.4f, 3.72f)).Graded(0.85f),
            Torus(0.29f, 0.04f, Gold, 10).At(0, 3.42f, 0),
            Block(0.9f, 0.2f, 0.9f, Marble).At(0, 3.72f, 0),
            Box(2.3f, 0.5f, 0.7f, Marble.Shade(0.92f)).Turned(0, -13, 0).At(0.6f, 4.17f, 0.14f),
        ];

    /// <summary>
    /// Each rose is moved out to the ball's radius of 0.5 first and turned afterwards, which swings
    /// it over the surface. Steps of 97 degrees never repeat a direction within the 14.
    /// </summary>
    private static Shape Planter(int seed) =>
        [
            Lathe(8, Tile, (0.24f, 0), (0.16f, 0.12f), (0.38f, 0.5f), (0.42f, 0.58f)),
            Ball(0.5f, Leaf, 7, 4).Roughened(0.06f, seed).Graded().Mottled(0.1f).At(0, 0.95f, 0),
            Shape
                .Repeat(14, i => Gem(0.06f, 0.1f, Rose).At(0, 0, 0.5f).Turned(20 - 80 * Chance(i + seed), i * 97, 0))
                .At(0, 0.95f, 0),
        ];

    /// <summary>
    /// Subtracting 31.5, the middle of 0 to 63, centres the row: the balusters run from -10.71 to
    /// 10.71 under a rail that reaches 12 each way.
    /// </summary>
    private static Shape Balustrade() =>
        [
            Block(24, 0.16f, 0.4f, Marble.Shade(0.85f)),
            Block(24, 0.12f, 0.36f, Marble).At(0, 0.82f, 0),
            Shape.Repeat(
                64,
                i =>
                    Lathe(5, Marble, (0.06f, 0.16f), (0.11f, 0.34f), (0.05f, 0.62f), (0.08f, 0.82f))
                        .At((i - 31.5f) * 0.34f, 0, 0)
            ),
        ];

    private static Shape Castle()
    {
        // The roof is wider than the wall so that it overhangs, and the window sits at z = radius,
        // half sunk into the side that faces the viewer.
        Shape Tower(float x, float z, float radius, float height) =>
            Shape
                .Join(
                    Cylinder(radius, height, Plaster),
                    Cone(radius * 1.35f, radius * 3.2f, Tile, 8).At(0, height, 0),
                    Box(0.4f, 0.9f, 0.2f, Umber).At(0, height - 1.4f, radius)
                )
                .At(x, 0, z);
        // The hill's flattened top comes to about -5 + 17 * 0.36 = 1.1, so the walls, which start
        // at 0, are rooted in it. The first two towers stand on the front corners of the 17 by 6
        // block.
        return
        [
            Dome(17, Leaf, 9).Scaled(1.2f, 0.36f, 0.8f).Roughened(0.5f).At(0, -5, 0),
            Block(17, 4, 6, Plaster.Shade(0.9f)),
            Block(7, 8, 5, Plaster).At(0.5f, 0, -1),
            Tower(-8.5f, 3, 1.4f, 6),
            Tower(8.5f, 3, 1.4f, 6),
            Tower(-3.4f, 2, 1.2f, 10),
            Tower(4.2f, 1.5f, 1.1f, 9),
            Tower(0.4f, -1, 1.6f, 14),
        ];
    }

    private static Shape Cloud(int index)
    {
        // Puffs shrink by 1 for each step from the middle one, which gives the cloud a rounded
        // outline.
        var puffs = Shape.Repeat(
            5,
            i =>
                Dome(5 + 5 * Chance(index * 9 + i) - Math.Abs(i - 2), White, 8)
                    .Scaled(1.7f, 0.55f, 0.5f)
                    .At((i - 2) * 8, 0, i % 2)
        );
        var bearing = (index - 7.5f) * 7 + 3 * Chance(index);
        // The colour goes by height in the cloud's own units, so it must be painted before scaling
        // and placing. The turn by -bearing sets the long side square to the line of sight.
        return puffs
            .Painted(v => Tint.Hex(0xE8A898).Mix(Tint.Hex(0xFFF2DC), Math.Clamp(v.Position.Y / 4, 0, 1)))
            .Scaled(0.5f + 0.4f * Chance(index + 50))
            .Turned(0, -bearing, 0)
            .At(InSky(new(bearing, 8.5f + 6 * Chance(index + 20)), 270));
    }

    private Shape Tree(int index)
    {
        var distance = 24 + 70 * Chance(index);
        // Even trees go left and odd ones right. The gap in the middle is 2 degrees at a distance
        // of 94 but 12.5 at 24, so near trees don't cover the view.
        var bearing = (index % 2 * 2 - 1) * (2 + (94 - distance) * 0.15f + 34 * Chance(index + 200));
        var crown =
            index % 3 == 0
                ? Lathe(6, Pine, (0.5f, 0), (1, 2), (0.75f, 5), (0, 8))
                : Ball(2.2f, Leaf.Mix(Straw, 0.4f * Chance(index + 7)), 7, 4).Roughened(0.3f, index).At(0, 2.4f, 0);
        // The drop of 4.5 stands the trees on the grass, a slab 1 thick centred at -5. It comes
        // after scaling, so size doesn't shift the foot.
        return Hazed(
            crown
                .Scaled(0.75f + 0.35f * Chance(index + 400))
                .At(InSky(new(bearing, 0), distance) - Vector3.UnitY * 4.5f),
            distance / 300
        );
    }
}
