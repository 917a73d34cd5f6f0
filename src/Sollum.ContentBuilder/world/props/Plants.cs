/*
 * Makes low plants, toadstools and pebbles as Props. Spread scatters copies of a small shape over
 * a round patch, with a Random started from the seed. Patch wraps it for the soft plants, turning
 * their normals upwards and letting them sway; pebbles and small toadstools call Spread directly
 * and keep their own shading. Bush and GiantToadstool are single plants put together by hand.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>What grows low.</summary>
public static class Plants
{
    /// <summary>
    /// The second clump takes seed + 1 so that it does not repeat the first, which means that
    /// bushes with neighbouring seeds share a clump seed.
    /// </summary>
    public static Prop Bush(Tint leaves, Tint? berries = null, int seed = 0)
    {
        Shape clumps =
        [
            Trees.Clump(0.95f, 6, 3, seed).At(0, 0.45f, 0),
            Trees.Clump(0.65f, 5, 3, seed + 1).At(0.85f, 0.25f, 0.3f),
        ];
        // Berries sit 0.78 from a point 0.42 up, near the middle of the larger clump. Tilts run
        // through 25, 48 and 71 degrees, and seven steps of 52 degrees make 364, about one full
        // round.
        var fruit = berries is { } tint
            ? Shape.Repeat(
                7,
                i => Gem(0.14f, 0.2f, tint, 4).At(0, 0.78f, 0).Turned(25 + 23 * (i % 3), 52 * i, 0).At(0, 0.42f, 0)
            )
            : Shape.Empty;
        return new("bush", [Trees.Foliage(leaves, clumps), fruit]) { Footing = 1 };
    }

    /// <summary>Several tufts over a patch some three metres wide.</summary>
    public static Prop Tufts(Tint turf, int seed = 0) =>
        Patch(
            "tufts",
            7,
            1.5f,
            seed,
            dice => Tuft(turf, turf.Mix(Venom, 0.2f).Mix(Flame, 0.2f), dice.Between(0.35f, 0.62f))
        );

    public static Prop Flowers(Tint turf, Tint petals, int seed = 0) =>
        Patch(
            "flowers",
            6,
            1.3f,
            seed,
            dice =>
                [
                    Leaf(turf.Shade(0.8f), turf, 0.42f, 0),
                    Blossom(petals).Turned(dice.Between(10, 30), 0, 0).At(0, 0.42f, 0),
                ]
        );

    public static Prop Ferns(Tint fronds, int seed = 0) =>
        Patch(
            "ferns",
            2,
            0.9f,
            seed,
            _ =>
                Face(fronds, new(0, 0, 0), new(-0.17f, 0.42f, 0.4f), new(0, 0.48f, 1), new(0.17f, 0.42f, 0.4f))
                    .Graded(0.7f, 1.15f)
                    .Around(6)
        );

    /// <summary>
    /// The palette's Leaf needs its class name here, because the method Leaf of this class hides
    /// it. Scaling the tuft to half its breadth but full height makes the blades stand steeper.
    /// </summary>
    public static Prop Reeds(int seed = 0) =>
        Patch(
            "reeds",
            5,
            0.7f,
            seed,
            dice =>
                Shape
                    .Join(
                        Tuft(Palette.Leaf, Moss, 1.3f).Scaled(0.5f, 1, 0.5f),
                        Gem(0.06f, 0.4f, Umber, 3).At(0, 1.2f, 0.15f)
                    )
                    .Scaled(dice.Between(0.8f, 1.2f))
        );

    public static Prop Wheat(int seed = 0) =>
        Patch(
            "wheat",
            11,
            1.1f,
            seed,
            dice => Tuft(Straw.Mix(Earth, 0.3f), Straw.Mix(Cream, 0.3f), dice.Between(0.9f, 1.2f))
        );

    public static Prop Pebbles(Tint stone, int seed = 0) =>
        new(
            "pebbles",
            Spread(3, 0.8f, seed, dice => Cone(dice.Between(0.14f, 0.3f), 0.16f, stone, 5).Roughened(0.04f, seed))
        )
        {
            IsUndergrowth = true,
            Footing = 0,
        };

    public static Prop Toadstools(Tint cap, bool glowing = false)
    {
        // The fixed seed gives the plain and the glowing kind the same arrangement. The stems go
        // either into the body or into Glow, not both, so they are not drawn twice.
        var stems = Spread(3, 0.5f, 2, dice => Toadstool(cap).Scaled(dice.Between(0.14f, 0.26f)));
        return new("toadstools", glowing ? Shape.Empty : stems)
        {
            Glow = glowing ? stems.Mottled(0.12f) : Shape.Empty,
            Light = glowing ? (cap, 2.2f) : null,
            IsUndergrowth = true,
            Footing = 0,
        };
    }

    /// <summary>
    /// The warts follow the cap's outline: at radius 1.12 its side is about 2.89 high and slopes
    /// some 38 degrees, at 0.52 about 3.18 and 13. They sit slightly sunk at those spots, so a new
    /// outline needs new numbers here.
    /// </summary>
    public static Prop GiantToadstool(Tint cap) =>
        new(
            "giant_toadstool",
            [
                Lathe(7, Cream, (0.62f, -0.2f), (0.42f, 0.6f), (0.34f, 2.2f)),
                Lathe(9, cap, (0.3f, 2.2f), (1.7f, 2), (1.5f, 2.6f), (0.85f, 3.1f), (0, 3.3f))
                    .PaintedFaces((_, normal) => normal.Y < 0 ? Linen : null),
                Shape.Repeat(
                    8,
                    i =>
                        Cone(0.24f, 0.1f, Cream, 5)
                            .Turned(i % 2 == 0 ? 38 : 14, 0, 0)
                            .At(0, i % 2 == 0 ? 2.86f : 3.16f, i % 2 == 0 ? 1.12f : 0.52f)
                            .Turned(0, 40 * i, 0)
                ),
            ]
        )
        {
            Trunk = 0.45f,
            Footing = 1,
        };

    private static Shape Toadstool(Tint cap) =>
        [
            Sleeve(3, new(0, 0.3f, 0.3f, Cream), new(1.4f, 0.22f, 0.22f)),
            Sleeve(5, new(1.2f, 1, 1, cap), new(1.9f, 0, 0)),
        ];

    private static Shape Blossom(Tint petals) => Disc(0.13f, petals.Mix(Flame, 0.6f), petals, 5);

    /// <summary>
    /// Tells tip from root by height above zero, so it must be painted before the blade is moved,
    /// and height must be positive.
    /// </summary>
    private static Shape Leaf(Tint root, Tint tip, float height, float lean) =>
        Face(root, new(-0.09f, 0, 0.04f), new(0, height, lean), new(0.09f, 0, 0.04f))
            .Painted(corner => corner.Position.Y > 0 ? tip : root);

    /// <summary>
    /// Blades shrink by 12 percent of the height each but lean equally far, so the shorter ones lie
    /// flatter: height 0.5 gives 0.5, 0.44, 0.38 and 0.32, with a lean of 0.21.
    /// </summary>
    private static Shape Tuft(Tint root, Tint tip, float height) =>
        Shape.Repeat(
            4,
            i => Leaf(root.Shade(0.82f), tip, height * (1 - 0.12f * i), height * 0.42f).Turned(0, 97 * i, 0)
        );

    /// <summary>
    /// The square root spreads the copies evenly by area instead of crowding the middle: with 7
    /// over 1.5 the first lies at 0.31 and the last at 1.42. The first turn spins a copy on its own
    /// foot, the last swings it round the patch. The shape and its turns draw from the same dice,
    /// so an added draw in make changes the arrangement for a given seed.
    /// </summary>
    private static Shape Spread(int count, float radius, int seed, Func<Random, Shape> make)
    {
        var dice = new Random(seed);
        return Shape.Repeat(
            count,
            i =>
                make(dice)
                    .Turned(0, dice.Between(0, 360), 0)
                    .At(0, 0, radius * MathF.Sqrt((i + 0.3f) / count))
                    .Turned(0, 137 * i + dice.Between(0, 50), 0)
        );
    }

    // Lit as the ground is, so that it grows out of it.
    private static Prop Patch(string name, int count, float radius, int seed, Func<Random, Shape> make) =>
        new(name, Spread(count, radius, seed, make).Map(corner => corner with { Normal = Vector3.UnitY, Uv = default }))
        {
            IsUndergrowth = true,
            Sways = true,
            Footing = 0,
        };
}
