/*
 * Defines the props that furnish streets, yards and camps, as shapes plus the few numbers a prop
 * carries about its size. Pieces that never vary are static fields, built once; those that depend
 * on a tint or length are methods that build a new prop at each call. Cask, Crate and Sack are
 * shared parts that several props place, scale and turn. Static fields are set in the order they
 * are written, so these three must stay above the props that use them. Heights are often repeated
 * between parts that rest on one another and have to be changed together.
 */
using static Sollum.ContentBuilder.Carpentry;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>What people leave standing in streets, yards and camps.</summary>
public static class Furnishings
{
    /// <summary>
    /// Length of one panel of Fence and of Palisade, for both their shapes and their solids.
    /// </summary>
    public const float FenceLength = 2.6f;

    /// <summary>
    /// The profile has rings at 0.3, 0.4, 0.75 and 0.85 so that the iron hoops get narrow faces of
    /// their own; moving a ring means moving the test below. Upward faces become the lid, and null
    /// leaves a face as it is.
    /// </summary>
    private static readonly Shape Cask =
    [
        Lathe(7, Wood, (0.4f, 0), (0.5f, 0.3f), (0.51f, 0.4f), (0.51f, 0.75f), (0.5f, 0.85f), (0.4f, 1.15f))
            .Mottled(0.05f)
            .PaintedFaces(
                (at, normal) =>
                    normal.Y > 0.9f ? Tan
                    : at.Y is > 0.3f and < 0.4f or > 0.75f and < 0.85f ? Iron
                    : null
            ),
    ];

    /// <summary>
    /// Lifts keep the boards apart: rails 0.02, posts 0.015, and the brace 0.01, being its own 0.03
    /// less 0.02. Posts are centred at 0.43 and 0.14 wide, so they end flush with the crate's edge
    /// at 0.5.
    /// </summary>
    private static readonly Shape Crate =
    [
        Block(1, 1, 1, Tan),
        OnWalls(
            1,
            1,
            (_, _) =>
                [
                    Board(0, 0, 1, 0.14f, Wood, 0.02f),
                    Board(0, 0.86f, 1, 0.14f, Wood, 0.02f),
                    Board(0.43f, 0, 0.14f, 1, Wood, 0.015f).Paired(),
                    Brace(-0.33f, 0.1f, 0.33f, 0.9f).Painted(Wood).At(0, 0, -0.02f),
                ]
        ),
    ];

    /// <summary>
    /// Narrows to 0.1 at the tied neck, then flares to 0.19 for the gathered cloth above.
    /// </summary>
    private static readonly Shape Sack = Lathe(
            5,
            Linen,
            (0.32f, 0),
            (0.42f, 0.3f),
            (0.3f, 0.65f),
            (0.1f, 0.76f),
            (0.19f, 0.92f)
        )
        .Roughened(0.03f)
        .Graded();

    /// <summary>
    /// The second cask is scaled to a radius of about 0.46 and stands roughly 1.01 from the first,
    /// whose radius is 0.51, so they nearly touch.
    /// </summary>
    public static readonly Prop Barrels = new(
        "barrels",
        [Cask.At(-0.5f, 0, 0), Cask.Scaled(0.9f).At(0.5f, 0, 0.15f), Sack.At(0, 0, 0.85f)]
    )
    {
        Trunk = 0.9f,
        Footing = 1.1f,
    };

    /// <summary>
    /// The small crate sits at y = 1, the height of the two below, and bridges the gap between
    /// them.
    /// </summary>
    public static readonly Prop Crates = new(
        "crates",
        [
            Crate.At(-0.55f, 0, 0),
            Crate.Turned(0, 12, 0).At(0.6f, 0, 0.1f),
            Crate.Scaled(0.8f).Turned(0, 30, 0).At(0, 1, 0),
        ]
    )
    {
        Solid = new(2.2f, 1.6f, 1.1f),
    };

    /// <summary>
    /// The leg's outline is drawn in x and y, then turned a quarter so that its x runs from front
    /// to back. Its taller part, up to 1.15, ends up behind the backrest and holds it.
    /// </summary>
    public static readonly Prop Bench = new(
        "bench",
        [
            Block(2.4f, 0.12f, 0.65f, Wood).At(0, 0.5f, 0),
            Block(2.4f, 0.36f, 0.09f, Wood).At(0, 0.82f, -0.32f),
            Slab(0.14f, Timber, (-0.3f, 0), (-0.3f, 0.5f), (0.3f, 0.5f), (0.36f, 1.15f), (0.46f, 1.15f), (0.4f, 0))
                .Turned(0, 90, 0)
                .At(0.95f, 0, 0)
                .Paired(),
        ]
    )
    {
        Solid = new(2.4f, 1, 0.7f),
        Footing = 0.3f,
    };

    /// <summary>
    /// Stacked by height: the post flares into a tray at 3.25, and the cap begins at 3.85.
    /// </summary>
    public static readonly Prop Lamp = new(
        "lamp",
        [
            Block(0.55f, 0.7f, 0.55f, Masonry, 0.7f).At(0, -0.2f, 0),
            Lathe(4, Charcoal, (0.13f, 0.5f), (0.09f, 3.1f), (0.3f, 3.25f)),
            Cone(0.56f, 0.42f, Charcoal, 4).At(0, 3.85f, 0),
        ]
    )
    {
        // Fills the space between tray and cap: 3.25 plus 0.6 is 3.85. Change the three together.
        Glow = Block(0.36f, 0.6f, 0.36f, Lamplight, 1.45f).Graded(1.1f, 0.9f).At(0, 3.25f, 0),
        Trunk = 0.2f,
        Light = (Ember.Shade(0.6f), 4.5f),
    };

    /// <summary>
    /// Posts stand a quarter of the length either side of the middle, at 0.65. Panels set end to
    /// end thus keep an even 1.3 between posts, across the joins too. The rails tilt in opposite
    /// directions to look hand-made.
    /// </summary>
    public static readonly Prop Fence = new(
        "fence",
        [
            Block(0.2f, 1.7f, 0.2f, Timber.Shade(1.2f), 0.85f).At(FenceLength / 4, -0.4f, 0).Paired(),
            Box(FenceLength, 0.16f, 0.08f, Wood).Turned(0, 0, 1.5f).At(0, 1, 0.1f),
            Box(FenceLength, 0.16f, 0.08f, Wood).Turned(0, 0, -2).At(0, 0.52f, 0.1f),
        ]
    )
    {
        Solid = new(FenceLength, 1.2f, 0.3f),
        Footing = 0,
    };

    /// <summary>
    /// Five stakes 0.52 apart make up 2.6, so the spacing runs on into the next panel; it is
    /// written out here and must follow FenceLength. The term i * 3 % 4 gives 0, 3, 2, 1, 0, hence
    /// tips at 2.75, 3.5, 3.25, 3 and 2.75. A last ring of no radius makes the point.
    /// </summary>
    public static readonly Prop Palisade = new(
        "palisade",
        [
            Shape.Repeat(
                5,
                i =>
                    Sleeve(
                            5,
                            new(-0.6f, 0.3f, 0.3f, Bark.Shade(1.1f + 0.08f * (i % 3))),
                            new(2.1f + 0.25f * (i * 3 % 4), 0.28f, 0.28f),
                            new(2.75f + 0.25f * (i * 3 % 4), 0, 0, Tan)
                        )
                        .At(-1.04f + 0.52f * i, 0, 0)
            ),
            Box(FenceLength, 0.14f, 0.64f, Tan).At(0, 1.4f, 0),
        ]
    )
    {
        Solid = new(FenceLength, 2.6f, 0.6f),
    };

    /// <summary>
    /// The iron starts at 0.55, the height of the block beneath it. The corner at x = 0.8 is the
    /// horn, longer than the heel at -0.45.
    /// </summary>
    public static readonly Prop Anvil = new(
        "anvil",
        [
            Cylinder(0.55f, 0.55f, Bark, 7),
            Slab(
                    0.36f,
                    Iron,
                    (-0.36f, 0.55f),
                    (-0.16f, 0.8f),
                    (-0.45f, 0.92f),
                    (-0.45f, 1.1f),
                    (0.8f, 1.1f),
                    (0.16f, 0.8f),
                    (0.36f, 0.55f)
                )
                .Graded(0.7f, 1.3f),
        ]
    )
    {
        Trunk = 0.5f,
    };

    /// <summary>
    /// Each pointer is already 0.12 off the axis when it is turned, so it swings round the post and
    /// stays outside it.
    /// </summary>
    public static readonly Prop Signpost = new(
        "signpost",
        [
            Block(0.18f, 2.9f, 0.18f, Timber).At(0, -0.2f, 0),
            Pointer(2.3f).Turned(0, 20, 0),
            Pointer(1.8f).Turned(0, 150, 0),
        ]
    )
    {
        Trunk = 0.15f,
        Footing = 0.3f,
    };

    /// <summary>
    /// Starts below the ground so that uneven terrain shows no gap. The pole is 0.6 taller than the
    /// straw.
    /// </summary>
    public static readonly Prop Haystack = new(
        "haystack",
        [
            Lathe(7, Straw, (1.4f, -0.2f), (1.5f, 0.8f), (1, 1.9f), (0, 2.6f)).Roughened(0.1f).Graded().Mottled(0.05f),
            Block(0.1f, 3.2f, 0.1f, Timber),
        ]
    )
    {
        Trunk = 1.3f,
        Footing = 1.7f,
    };

    /// <summary>
    /// A wheel is made lying flat: three bars through its hub give six spokes. Only then is it
    /// stood up with its axle along x and mirrored. The load starts at about 1.05, inside a bed
    /// that reaches 1.3, and the shafts slope down to rest near the ground.
    /// </summary>
    public static readonly Prop Cart = new(
        "cart",
        [
            Block(1.7f, 0.6f, 2.8f, Wood, 1.1f).At(0, 0.7f, 0),
            Shape
                .Join(Torus(0.62f, 0.09f, Timber, 10), Box(1.2f, 0.07f, 0.09f, Tan).Around(3))
                .Turned(0, 0, 90)
                .At(1.05f, 0.68f, -0.3f)
                .Paired(),
            Rod(new(0.6f, 0.8f, 1.2f), new(0.5f, 0.05f, 3.2f), 0.07f, Timber).Paired(),
            Sack.At(0.3f, 1.05f, 0.7f),
            Sack.At(-0.4f, 1, 0.4f),
            Crate.Scaled(0.9f).At(0, 1.05f, -0.7f),
        ]
    )
    {
        Solid = new(2.2f, 1.5f, 3),
    };

    /// <summary>
    /// The profile climbs the outside, crosses the rim and goes down inside to 0.6. The water lies
    /// just above that end, with the same radius and eight sides, so it closes the shaft. The posts
    /// stand on the rim, between 0.9 and 1.25.
    /// </summary>
    public static readonly Prop Well = new(
        "well",
        [
            Lathe(8, Masonry, (1.25f, -0.2f), (1.25f, 1), (0.9f, 1), (0.9f, 0.6f)).Mottled(0.07f),
            Disc(0.9f, Navy, Navy, 8).At(0, 0.62f, 0),
            Block(0.18f, 2.1f, 0.18f, Timber).At(1.05f, 0.9f, 0).Paired(),
            Rod(new(-1.1f, 2, 0), new(1.4f, 2, 0), 0.1f, Wood),
            TiledRoof(2.8f, 2.6f, 1.2f, Tile).At(0, 2.5f, 0),
        ]
    )
    {
        Trunk = 1.2f,
        Footing = 1.6f,
    };

    /// <summary>
    /// Made upright and laid along x last, because the cut ends are found by their vertical
    /// normals. At 0.3 up, with a radius near 0.4, it settles a little into the ground.
    /// </summary>
    public static readonly Prop Log = new(
        "log",
        Lathe(6, Bark.Shade(1.15f), (0.42f, -1.6f), (0.38f, 1.6f))
            .PaintedFaces((_, normal) => Math.Abs(normal.Y) > 0.9f ? Sand : null)
            .Mottled(0.06f)
            .Turned(0, 0, 90)
            .At(0, 0.3f, 0)
    )
    {
        Solid = new(3.2f, 0.7f, 0.7f),
        Footing = 0.4f,
    };

    /// <summary>
    /// Only the top is painted as cut wood; the wide foot goes below the ground.
    /// </summary>
    public static readonly Prop Stump = new(
        "stump",
        Lathe(6, Bark.Shade(1.15f), (0.75f, -0.2f), (0.5f, 0.25f), (0.46f, 0.7f))
            .Roughened(0.04f)
            .PaintedFaces((_, normal) => normal.Y > 0.9f ? Sand : null)
    )
    {
        Trunk = 0.45f,
        Footing = 0.8f,
    };

    /// <summary>
    /// The inner skin is turned inside out so that it is seen from above. Both skins end on the
    /// same ring at 0.55, which closes the gunwale; change that ring in both. One seat is turned
    /// round to give two.
    /// </summary>
    public static readonly Prop Boat = new(
        "boat",
        [
            Sleeve(8, new(0.2f, 0, 0, Tan), new(0.2f, 0.7f, 1.7f), new(0.55f, 0.85f, 2.1f)).InsideOut(),
            Sleeve(8, new(-0.2f, 0.6f, 1.5f, Teal), new(0.55f, 1, 2.3f), new(0.55f, 0.85f, 2.1f, Cream)),
            Box(1.6f, 0.08f, 0.35f, Wood).At(0, 0.42f, 0.6f).Around(2),
        ]
    )
    {
        Solid = new(1.8f, 1.5f, 4),
        Footing = 0,
    };

    /// <summary>
    /// Takes only the shape of a bush, not its prop, and sets it at 0.7, a little below the rim at
    /// 0.75, to hide its base.
    /// </summary>
    public static Prop Urn(Tint blossom) =>
        new(
            "urn",
            [
                Lathe(6, Tile.Mix(Tan, 0.3f), (0.36f, 0), (0.56f, 0.5f), (0.5f, 0.62f), (0.62f, 0.75f)).Graded(),
                Plants.Bush(Leaf, blossom, 1).Body.Scaled(0.58f).At(0, 0.7f, 0),
            ]
        )
        {
            Trunk = 0.5f,
            Footing = 0.7f,
        };

    /// <summary>A string of pennants along x, between the heads of two lamps.</summary>
    public static Prop Bunting(float length)
    {
        // Hung measures along the string in pennants, as a float, and drop lowers the point. The
        // string sags by 0.75 in the middle: with length 10, Hung(10) is at x = 0 and 3.4 up,
        // while both ends are at 4.15.
        const int Pennants = 20;
        Tint[] cloths = [Crimson, Gold, Azure, Cream];
        (float X, float Y) Hung(float at, float drop = 0) =>
            (length * (at / Pennants - 0.5f), 4.15f - 0.75f * float.SinPi(at / Pennants) - drop);
        // A pennant covers the middle 0.8 of its stretch, with its tip 0.55 below the string. The
        // cord fills the whole stretch, so neighbours share an edge; the negative drop gives it
        // thickness upwards.
        var flags = Shape.Repeat(
            Pennants,
            i =>
                [
                    Sheet(cloths[i % 4], Hung(i + 0.1f), Hung(i + 0.9f), Hung(i + 0.5f, 0.55f)),
                    Sheet(Umber, Hung(i), Hung(i, -0.04f), Hung(i + 1, -0.04f), Hung(i + 1)),
                ]
        );
        // Sheets show from one side only, and these are seen from both.
        return new("bunting", flags.TwoSided()) { Footing = 0 };
    }

    /// <summary>
    /// The bar and cloth are 0.13 in front of the axis, clear of the pole's radius of 0.09. The
    /// default banner is 3 long, so its foot hangs 2 above the ground.
    /// </summary>
    public static Prop Standard(Tint cloth) =>
        new(
            "standard",
            [
                Block(0.6f, 0.7f, 0.6f, Masonry, 0.7f).At(0, -0.2f, 0),
                Cylinder(0.09f, 5.4f, Timber, 5),
                Gem(0.16f, 0.5f, Gold).At(0, 5.6f, 0),
                Box(1.6f, 0.1f, 0.1f, Gold).At(0, 5, 0.13f),
                Banner(cloth).At(0, 5, 0.13f),
            ]
        )
        {
            Trunk = 0.25f,
        };

    /// <summary>A market stall under a striped awning, with three trays of wares.</summary>
    public static Prop Stall(Tint stripes, params Tint[] wares)
    {
        // One stripe of the awning: front slope, back slope and a pointed hem. Eight of them, 0.55
        // wide, reach from -2.2 to 2.2. They are two-sided because customers see the awning from
        // below.
        Shape Strip(int i) =>
            Shape
                .Join(
                    Face(White, new(0.55f, 2.65f, 1.6f), new(0.55f, 3.4f, 0), new(0, 3.4f, 0), new(0, 2.65f, 1.6f)),
                    Face(White, new(0.55f, 3.4f, 0), new(0.55f, 2.8f, -1.4f), new(0, 2.8f, -1.4f), new(0, 3.4f, 0)),
                    Sheet(White, (0, 2.65f), (0.55f, 2.65f), (0.55f, 2.42f), (0.275f, 2.28f), (0, 2.42f)).At(0, 0, 1.6f)
                )
                .Painted(i % 2 == 0 ? stripes : Cream)
                .TwoSided()
                .At(-2.2f + 0.55f * i, 0, 0);
        // Wares are reused in turn when fewer than three are given, but there must be at least
        // one, as the remainder by zero throws. Six pieces lie in two rows of three: n = 4 is
        // column 1, row 1, at x = 0 and z = 0.17.
        Shape Tray(int i) =>
            Shape
                .Join(
                    Block(1, 0.16f, 0.8f, Timber),
                    Shape.Repeat(
                        6,
                        n =>
                            Gem(0.19f, 0.34f, wares[i % wares.Length], 5)
                                .At(-0.3f + 0.3f * (n % 3), 0.24f, -0.17f + 0.34f * (n / 3))
                    )
                )
                .Turned(12, 0, 0)
                .At(-1.2f + 1.2f * i, 1.05f, 0.7f);
        // One post is mirrored, and the pair turned round, to make four. The counter's front is at
        // 1.2, so the coloured board at 1.22 lies just before it.
        Shape stall =
        [
            Block(0.16f, 2.8f, 0.16f, Timber).At(1.9f, 0, 1.15f).Paired().Around(2),
            Block(3.7f, 1, 1, Wood).Graded().At(0, 0, 0.7f),
            Board(0, 0.45f, 3, 0.55f, stripes, 1.22f),
            Shape.Repeat(8, Strip),
            Shape.Repeat(3, Tray),
            Cask.At(1.1f, 0, -0.6f),
            Sack.At(-1.2f, 0, -0.5f),
        ];
        // Roof and Eaves repeat the ridge and front edge heights used in Strip, and must change
        // with them.
        return new("stall", stall)
        {
            Solid = new(4, 2.5f, 2.5f),
            Roof = 3.4f,
            Eaves = 2.65f,
        };
    }

    /// <summary>
    /// The rings at 1.2 and 1.55 give the trim a band of faces to colour; the test above 3.9
    /// catches the top. The dark triangle leans back with the hide to suggest an entrance. The four
    /// poles start beside the axis and pass over it, so they cross above the tent.
    /// </summary>
    public static Prop Tent(Tint hide, Tint trim) =>
        new(
            "tent",
            [
                Lathe(7, hide, (2.8f, -0.4f), (2.3f, 0.5f), (1.85f, 1.2f), (1.65f, 1.55f), (0.2f, 4))
                    .Mottled(0.05f)
                    .PaintedFaces((at, _) => at.Y is > 1.2f and < 1.55f or > 3.9f ? trim : null),
                Face(Ink, new(0.8f, -0.2f, 2.48f), new(0, 2.1f, 1.25f), new(-0.8f, -0.2f, 2.48f)),
                Rod(new(0, 3.4f, 0.35f), new(0, 4.9f, -0.4f), 0.06f, Timber).Around(4),
            ]
        )
        {
            Trunk = 2.2f,
            Footing = 2.9f,
        };

    /// <summary>Planks along z that can be walked on, rising by <paramref name="hump"/> in the middle.</summary>
    public static Prop Footway(float length, float width, float hump, bool railed)
    {
        // Along turns a share of the way, 0 to 1, into a point on the arched path. For length 12
        // and hump 1, share 0.5 is 1 up at z = 0, and the ends are at height 0 and z = -6 and 6.
        const int Planks = 24;
        Vector3 Along(float share, float x = 0, float lift = 0) =>
            new(x, hump * float.SinPi(share) + lift, length * (share - 0.5f));
        var deck = Shape.Repeat(
            Planks,
            i =>
            {
                // A plank ends on exactly the share where the next begins, so the deck has no
                // cracks to fall through. The cast and the 1f avoid whole-number division.
                var (near, far) = ((float)i / Planks, (i + 1f) / Planks);
                return Face(
                    Wood.Mix(Tan, Noise.Cell(i, 0, 1)).Shade(0.92f + 0.14f * (i % 2)),
                    Along(near, -width / 2),
                    Along(far, -width / 2),
                    Along(far, width / 2),
                    Along(near, width / 2)
                );
            }
        );
        // Made for the +x edge only and mirrored later. Six straight beams follow the arch more
        // coarsely than the 24 planks do.
        var side = Shape.Repeat(
            6,
            i =>
                [
                    Rod(Along(i / 6f, width / 2, -0.1f), Along((i + 1) / 6f, width / 2, -0.1f), 0.26f, Timber),
                    railed
                        ? Rod(Along(i / 6f, width / 2, 1.05f), Along((i + 1) / 6f, width / 2, 1.05f), 0.11f, Wood)
                        : Shape.Empty,
                ]
        );
        // Seven piles stand at the ends and joints of the six beams. The foot is fixed at -2
        // whatever the hump, while the top rises with the arch, to 1.35 above it when it must
        // carry the rail at 1.05.
        var piles = Shape.Repeat(
            7,
            i =>
                Rod(
                    Along(i / 6f, width / 2) with
                    {
                        Y = -2,
                    },
                    Along(i / 6f, width / 2, railed ? 1.35f : 0.5f),
                    0.2f,
                    Timber,
                    5
                )
        );
        // The body's deck is lowered by 0.03 so that it doesn't share a plane with the deck node,
        // which carries the collider at the true height. Blockers run the whole length along both
        // edges, with or without a rail.
        return new("footway", [deck.At(0, -0.03f, 0), side.Paired(), piles.Paired()])
        {
            Footing = 0,
            Fittings = () =>
                [
                    new Node("deck", deck) { Layer = ZoneLayers.Zone }.With("MeshCollider"),
                    .. new[] { -width / 2, width / 2 }.Select(x =>
                        Scenery.Blocker(new(0.3f, hump + 3, length)).At(x, -1, 0)
                    ),
                ],
        };
    }

    /// <summary>
    /// An arrow towards +x whose origin stays on the post's axis, so that callers can turn it to
    /// any heading.
    /// </summary>
    private static Shape Pointer(float height) =>
        Slab(0.07f, Tan, (-0.35f, -0.18f), (-0.35f, 0.18f), (0.85f, 0.18f), (1.15f, 0), (0.85f, -0.18f))
            .At(0, height, 0.12f);
}
