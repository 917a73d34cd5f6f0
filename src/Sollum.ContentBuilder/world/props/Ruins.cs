/*
 * Models the broken buildings, graves and bones that the zones set down. Pieces of one fixed form
 * are static props, built once when the class is first used; those that vary by size or kind come
 * from methods, which build a new prop at each call. Pier and Skull hold the parts that several of
 * them share. The archway, column and chapel pass their joined stonework through Rocks.Mossy as
 * the last step of their shape.
 */
using static Sollum.ContentBuilder.Carpentry;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>What time and monsters have left behind.</summary>
public static class Ruins
{
    /// <summary>
    /// Static fields are set in the order they are written, and Archway reads this tint, both
    /// directly and through Pier, while it is being built, so this line must stay above it.
    /// </summary>
    private static readonly Tint Weathered = Stone.Mix(Slate, 0.15f);

    /// <summary>
    /// The broken crown is ten blocks, 36 degrees apart, on top of the wall at height 7. The
    /// squared sine makes them low on one side and high on the other, and each odd block gains 0.7:
    /// block 0 is 0.5 high, block 1 about 1.6 and block 5 is 5.4. Each is moved out before it is
    /// turned, which carries it round the ring.
    /// </summary>
    public static readonly Prop Watchtower = new(
        "watchtower",
        [
            Lathe(10, Masonry, (4, -2), (3.4f, 1.2f), (3.3f, 3), (3.25f, 5), (3.2f, 7))
                .Graded(0.8f, 1.05f)
                .Mottled(0.06f),
            Shape.Repeat(
                10,
                i =>
                    Block(
                            2.05f,
                            0.5f + 4.2f * MathF.Pow(float.SinPi(i / 10f), 2) + i % 2 * 0.7f,
                            0.8f,
                            Masonry.Shade(0.96f + 0.04f * (i % 3))
                        )
                        .At(0, 7, 2.75f)
                        .Turned(0, 36 * i, 0)
            ),
            Arch(0, -0.5f, 1.5f, 3.4f, Ink, 0).Turned(-7, 0, 0).At(0, 0, 3.58f),
            Arch(0, 4.6f, 0.6f, 1.5f, Ink, 3.13f).Around(5),
            Trees.Foliage(
                Leaf,
                Shape.Repeat(
                    5,
                    i => Trees.Clump(1.3f - 0.12f * i, 5, 3, i).At(0, 0.5f + 1.4f * i, 3.1f).Turned(0, 60 + 9 * i, 0)
                )
            ),
        ]
    )
    {
        Solid = new(6.2f, 7, 6.2f),
        Roof = 9,
        Footing = 1.5f,
    };

    /// <summary>
    /// Each arch stone is lifted by the radius of 3.2, rolled about the origin and only then raised
    /// to 4.5, where the arch springs. The angles run from 77 down to -51.5; a seventh stone at
    /// -77.2 would close the arch, so six leave it broken at one end.
    /// </summary>
    public static readonly Prop Archway = new(
        "archway",
        Rocks.Mossy(
            [
                Pier(4.6f).At(3.2f, 0, 0).Paired(),
                Shape.Repeat(
                    6,
                    i =>
                        Box(1.5f, 1, 1.1f, Weathered.Shade(0.95f + 0.06f * (i % 3)))
                            .At(0, 3.2f, 0)
                            .Turned(0, 0, 77 - 25.7f * i)
                            .At(0, 4.5f, 0)
                ),
            ],
            Moss
        )
    )
    {
        // One Solid box would cover the passage as well, so two blockers stand at the piers
        // instead and leave about 5.1 open between them. Their offsets must follow the 3.2 given
        // to the piers above.
        Footing = 0,
        Fittings = () => [.. new[] { -3.2f, 3.2f }.Select(x => Scenery.Blocker(new(1.3f, 4, 1.3f)).At(x, 0, 0))],
    };

    /// <summary>
    /// The second rib is the largest, and the others shrink with their distance from it: 0.93, 1,
    /// 0.93, 0.86 and 0.79. Scaling comes before the move, so the ribs keep their spacing of 1.2.
    /// </summary>
    public static readonly Prop Ribs = new(
        "ribs",
        [
            Shape
                .Repeat(
                    5,
                    i =>
                        Tube(
                                4,
                                new(1.7f, -0.3f, 0, 0.24f, Palette.Bone),
                                new(2.2f, 1.4f, 0, 0.2f),
                                new(1.6f, 2.9f, 0, 0.14f),
                                new(0.5f, 3.6f, 0, 0.02f)
                            )
                            .Scaled(1 - 0.07f * Math.Abs(i - 1))
                            .At(0, 0, 2.4f - 1.2f * i)
                )
                .Paired()
                .Graded(0.8f, 1.05f),
            Shape.Repeat(8, i => Gem(0.42f, 0.6f, Palette.Bone).At(0, 0.1f, 3 - 0.95f * i)),
        ]
    )
    {
        Solid = new(4, 3, 5.4f),
        Footing = 0,
    };

    public static readonly Prop Bones = new(
        "bones",
        [
            Skull().Turned(-15, 0, 12).At(0, 0.16f, 0),
            Rod(new(0.4f, 0.05f, -0.3f), new(1.1f, 0.05f, 0.2f), 0.06f, Palette.Bone),
            Rod(new(-0.4f, 0.05f, 0.5f), new(-0.8f, 0.05f, -0.2f), 0.06f, Palette.Bone),
        ]
    )
    {
        IsUndergrowth = true,
        Footing = 0,
    };

    /// <summary>
    /// The skull, enlarged to a radius of about 0.46 and centred at 3.5, swallows the top of the
    /// pole at 3.4.
    /// </summary>
    public static readonly Prop Totem = new(
        "totem",
        [
            Cylinder(0.14f, 3.4f, Bark, 5),
            Skull().Scaled(1.9f).At(0, 3.5f, 0),
            Spike(new(0.3f, 3.7f, 0), new(0.95f, 4.4f, 0), 0.13f, Palette.Bone).Paired(),
            Box(1.5f, 0.1f, 0.1f, Bark).At(0, 2.8f, 0.15f),
            Banner(Crimson, 1, 1.7f).At(0, 2.8f, 0.18f),
        ]
    )
    {
        Trunk = 0.2f,
    };

    /// <summary>A web between two dead poles, with a clutch of eggs below it.</summary>
    public static readonly Prop Web = new(
        "web",
        [
            Spike(new(2.3f, -0.3f, 0), new(2, 5.2f, 0), 0.3f, Umber, 5).Paired(),
            Shape
                .Repeat(
                    8,
                    i =>
                        Shape
                            .Join(
                                Board(0, 0, 0.04f, 2.25f, Snow, 0),
                                Shape
                                    .Repeat(
                                        3,
                                        n => Board(0, 0.55f + 0.55f * n, (0.55f + 0.55f * n) * 0.83f, 0.035f, Snow, 0)
                                    )
                                    .Turned(0, 0, 22.5f)
                            )
                            .Turned(0, 0, 45 * i)
                )
                .TwoSided()
                .At(0, 2.3f, 0),
            Shape
                .Repeat(
                    3,
                    i =>
                        Ball(0.42f - 0.06f * i, Cream, 6, 3)
                            .Scaled(1, 1.3f, 1)
                            .At(0.45f, 0.35f, 0)
                            .Turned(0, 120 * i, 0)
                )
                .At(1.2f, 0, 0.7f),
        ]
    )
    {
        Solid = new(4.6f, 3, 0.5f),
        Footing = 0,
    };

    public static Prop Column(float height) =>
        new("column", Rocks.Mossy([Pier(height), Rocks.Lump(0.5f, 0.45f, Weathered, 2).At(1.2f, 0, 0.5f)], Moss))
        {
            Trunk = 0.6f,
            Footing = 1,
        };

    /// <summary>
    /// Only the remainder by three picks the stone, but the tilt uses the whole number: kind 0
    /// leans by -6 and 5 degrees, while kind 3 has the same slab leaning by 9 and -7. Large kinds
    /// would therefore topple their stones.
    /// </summary>
    public static Prop Grave(int kind)
    {
        // The markers all start 0.3 below the ground, so that no gap opens under them when they
        // are tilted.
        var marker = (kind % 3) switch
        {
            0 => Slab(
                0.22f,
                Weathered,
                (-0.45f, -0.3f),
                (-0.45f, 1),
                (-0.25f, 1.3f),
                (0.25f, 1.3f),
                (0.45f, 1),
                (0.45f, -0.3f)
            ),
            1 =>
            [
                Block(0.8f, 0.6f, 0.6f, Weathered).At(0, -0.3f, 0),
                Block(0.45f, 1.5f, 0.4f, Weathered, 0.7f),
                Cone(0.24f, 0.3f, Weathered, 4).At(0, 1.5f, 0),
            ],
            _ => Slab(
                0.24f,
                Weathered,
                (-0.5f, -0.3f),
                (-0.5f, 1.05f),
                (-0.1f, 1.1f),
                (0.1f, 0.7f),
                (0.5f, 0.55f),
                (0.5f, -0.3f)
            ),
        };
        return new(
            "grave",
            [
                marker.Graded(0.7f, 1.15f).Turned(-6 + 5 * kind, 0, 5 - 4 * kind),
                Block(1, 0.3f, 1.8f, Earth.Shade(0.7f), 0.7f).At(0, -0.1f, 1.1f),
            ]
        )
        {
            Trunk = 0.35f,
        };
    }

    /// <summary>A chapel without its roof, and with a cold light within.</summary>
    public static Prop Chapel(float width, float depth)
    {
        // The outlines below mix these half sizes with fixed corners, so x has to stay above 2.9
        // and z above 4, or the edges would cross themselves.
        var (x, z) = (width / 2, depth / 2);
        Shape front =
        [
            Slab(
                    0.9f,
                    Weathered,
                    (-x, -0.5f),
                    (-x, 5.5f),
                    (-1.3f, 8.8f),
                    (-1.3f, 10.6f),
                    (0, 11.8f),
                    (1.3f, 10.6f),
                    (1.3f, 8.8f),
                    (2.6f, 7.4f),
                    (2.9f, 5.4f),
                    (x, 4.2f),
                    (x, -0.5f)
                )
                .Graded(0.75f, 1.12f),
            Shape
                .Join(
                    Ashlars(width, 4, Weathered, 2),
                    Arch(0, 0, 3.3f, 4.5f, Weathered.Shade(1.2f)),
                    Arch(0, 9, 1.1f, 1.7f, Ink),
                    Torus(1, 0.16f, Weathered.Shade(1.2f), 8).Turned(90, 0, 0).At(0, 6.4f, 0)
                )
                .At(0, 0, 0.45f),
        ];
        // The wall is drawn along the x axis, turned a quarter and set in by half its thickness of
        // 0.8, so that its outer face lies on the edge of the plan. The buttresses stand at -5, 0
        // and 5, whatever the depth.
        var side = Shape
            .Join(
                Slab(
                        0.8f,
                        Weathered,
                        (-z, -0.5f),
                        (-z, 4.4f),
                        (-2.5f, 4.8f),
                        (-1.6f, 3),
                        (0.6f, 2.2f),
                        (1.8f, 3.8f),
                        (3.4f, 3.6f),
                        (4, 5.2f),
                        (z, 5.6f),
                        (z, -0.5f)
                    )
                    .Graded(0.75f, 1.1f),
                Ashlars(depth, 2.1f, Weathered, 5).At(0, 0, 0.4f),
                Shape.Repeat(3, i => Block(0.9f, 3.8f, 1.3f, Weathered.Shade(0.92f), 0.6f).At(-5 + 5 * i, -0.3f, 0.6f))
            )
            .Turned(0, 90, 0)
            .At(x - 0.4f, 0, 0);
        Shape rafters = Shape.Repeat(
            2,
            i => Rod(new(-x + 0.4f, 4.6f, 0), new(0.6f * i, 8, 0), 0.2f, Umber).At(0, 0, z - 2 - 1.8f * i)
        );
        // The back wall is the front again at 0.7 of its height. It is moved out first and turned
        // afterwards, and that turn is what takes it to the other end.
        return new(
            "chapel",
            Rocks.Mossy(
                [
                    front.At(0, 0, z - 0.45f),
                    front.Scaled(1, 0.7f, 1).At(0, 0, z - 0.45f).Turned(0, 180, 0),
                    side.Paired(),
                    rafters,
                ],
                Moss
            )
        )
        {
            // The light stays out of the mossy shape. Its paint darkens with height, from a
            // quarter Ink at the foot to about 0.92 at the top, 4 up, and the disc sits at 6.4 to
            // fill the ring in the front wall.
            Glow = Shape
                .Join(
                    Arch(0, 0, 2.4f, 4, Cyan, 0.08f).Painted(corner => Cyan.Mix(Ink, 0.25f + corner.Position.Y / 6)),
                    Disc(0.95f, Cyan, Teal, 8).Turned(90, 0, 0).At(0, 6.4f, 0.05f)
                )
                .At(0, 0, z),
            Solid = new(width, 5, depth),
            Roof = 6,
            Footing = 1.4f,
        };
    }

    /// <summary>
    /// The foot block reaches up to 0.5, where the shaft begins. The middle ring of the shaft is at
    /// 0.55 of the height, so a height under about 0.91 would put it below the first ring.
    /// </summary>
    private static Shape Pier(float height) =>
        [
            Block(1.5f, 1.1f, 1.5f, Weathered.Shade(0.88f), 0.9f).At(0, -0.6f, 0),
            Lathe(7, Weathered, (0.58f, 0.5f), (0.54f, height * 0.55f), (0.5f, height))
                .Roughened(0.05f)
                .Graded(0.88f, 1.12f)
                .Mottled(0.04f),
        ];

    /// <summary>
    /// Centred on the origin and facing along z, so callers tilt or scale it first and lift it into
    /// place last.
    /// </summary>
    private static Shape Skull() =>
        [
            Ball(0.24f, Palette.Bone, 6, 3),
            Block(0.24f, 0.16f, 0.2f, Palette.Bone).At(0, -0.27f, 0.08f),
            Board(0.08f, -0.07f, 0.09f, 0.1f, Ink, 0.19f).Paired(),
        ];
}
