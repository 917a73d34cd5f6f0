/*
 * Models a snowy ring of tusks, rune stones and stakes under a moon to the right. Near returns the
 * solid things for the game to light; Far returns the distance, along with the glowing runes and
 * ring that lie on top of Near's shapes. The two are built apart, so they must agree on positions:
 * both read RuneStones, and the ring relies on the dais having its top at 0. The private methods
 * each build one piece from its index, with Chance for variety.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A ring of tusks and rune stones high in the snow, under the moon.</summary>
internal sealed class OstrelStage : StageSet
{
    private static readonly Vector2 Moon = new(5.2f, 8.2f);
    private static readonly Tint Rock = Tint.Hex(0x4A5670);
    private static readonly Tint Frost = Tint.Hex(0xA9C2E2);
    /// <summary>
    /// Right-hand places only; Paired adds the left-hand ones. Near puts the stones here and Far
    /// their runes, so moving an entry moves both.
    /// </summary>
    private static readonly Vector3[] RuneStones =
    [
        new(3.9f, Floor, -4.6f),
        new(5.9f, Floor, -5.6f),
        new(7.6f, Floor, -3.9f),
    ];

    /// <summary>
    /// Must equal Body.Nation of the heroes that belong here, since the selection stage and the
    /// pictures pick heroes by it.
    /// </summary>
    public override int Nation => 1;
    public override string Name => "Ostrel";
    public override Tint RimLight => Tint.Hex(0x7FC4FF);

    protected override Tint[] SkyColours { get; } =
    [Tint.Hex(0x4F8FA8), Tint.Hex(0x2C5C8A), Tint.Hex(0x1A2F5E), Tint.Hex(0x0D1433)];

    public override Shape Near() =>
        [
            Paving(Rock),
            Dais(Slate, Iron, 8),
            Braziers(Slate.Shade(0.8f), Charcoal),
            Banners(Azure.Shade(0.85f), Steel, Bark, Horns()),
            Tusk().At(1.3f, Floor, -3.4f).Paired(),
            Shape.Repeat(RuneStones.Length, i => RuneStone(i).At(RuneStones[i])).Paired(),
            Shape.Repeat(60, Stake),
            Shape.Repeat(26, Drift),
        ];

    /// <summary>
    /// The cyan ring and its eight gems share the radius 0.98, inside the dais's flat top of 1.13,
    /// and lie barely above it. The snow field is a slab 1 thick centred at -3.2, so its surface is
    /// at -2.7.
    /// </summary>
    public override Shape Far() =>
        [
            Sky(Moon, Tint.Hex(0x7FB0D8), 8),
            Shape.Repeat(220, Star),
            Orb(Moon, 11, Tint.Hex(0xEAF6FF)),
            Range(3, 240, 46, Tint.Hex(0x3A5580), Snow, 0.42f, 0.42f),
            Range(17, 140, 20, Tint.Hex(0x263A60), Frost, 0.5f, 0.2f),
            Hazed(Box(200, 1, 110, Frost.Shade(0.6f)).At(0, -3.2f, -60), 0.15f),
            Shape.Repeat(110, SnowyPine),
            Coals(),
            Shape.Repeat(RuneStones.Length, i => Runes(i).At(RuneStones[i])).Paired(),
            Torus(0.98f, 0.014f, Cyan, 24).At(0, 0.002f, 0),
            Gem(0.06f, 0.02f, Cyan).At(0.98f, 0.01f, 0).Around(8),
        ];

    /// <summary>
    /// The speeds are negative, opposite in sign to those of the other stage's motes, and larger.
    /// </summary>
    public override object Weather() =>
        new
        {
            Rate = 40,
            Lifetime = new[] { 5, 7 },
            Speed = new[] { -0.5f, -0.25f },
            Size = new[] { 0.03f, 0.07f },
            Color = "#DDEEFF",
            Shape = new { Kind = "Box", Size = new[] { 12, 4, 8 } },
            ColorOverLife = StageContent.FadeInAndOut,
        };

    /// <summary>
    /// The two dark patches are 0.03 thick against the plate's 0.02, so they stand out from it
    /// instead of sharing its surface.
    /// </summary>
    private static Shape Horns() =>
        [
            Slab(0.02f, Silver, (-0.17f, 0.14f), (0.17f, 0.14f), (0.15f, -0.1f), (0, -0.3f), (-0.15f, -0.1f)),
            Slab(0.02f, Cream, (0.15f, 0.14f), (0.26f, 0.22f), (0.25f, 0.44f), (0.35f, 0.2f), (0.16f, 0.02f)).Paired(),
            Slab(0.03f, Navy, (0.03f, -0.03f), (0.13f, 0.04f), (0.11f, -0.06f)).Paired(),
        ];

    /// <summary>
    /// The last number of each point is the radius, which shrinks from 0.2 to almost a point. The
    /// curve swings out to 0.42 and back to -0.55, so a pair at 1.3 to either side arches inwards
    /// and leaves 1.5 between the tips. The iron band at 1.2 is tilted to follow the curve.
    /// </summary>
    private static Shape Tusk() =>
        [
            Tube(
                7,
                new(0, 0, 0, 0.2f, Palette.Bone.Shade(0.7f)),
                new(0.3f, 0.9f, 0, 0.19f),
                new(0.42f, 1.7f, 0, 0.16f, Palette.Bone.Shade(0.85f)),
                new(0.3f, 2.45f, 0, 0.125f),
                new(-0.02f, 3.02f, 0, 0.08f, Palette.Bone),
                new(-0.55f, 3.42f, 0, 0.005f)
            ),
            Torus(0.19f, 0.04f, Iron, 7).Turned(0, 0, -12).At(0.35f, 1.2f, 0),
            Ball(0.42f, Rock, 6, 3).Roughened(0.06f).Scaled(1, 0.7f, 1),
        ];

    /// <summary>
    /// Shared by the block and its snow cap, so that the cap stays on top whatever height comes
    /// out.
    /// </summary>
    private static float StoneHeight(int index) => 2.5f + Chance(index + 3);

    private static Shape RuneStone(int index) =>
        [
            Block(0.95f, StoneHeight(index), 0.5f, Rock.Shade(1.15f), 0.72f)
                .Roughened(0.04f, index)
                .Graded()
                .Mottled(0.08f),
            Dome(0.44f, Frost, 6).Scaled(1, 0.4f, 0.6f).At(0, StoneHeight(index) - 0.03f, 0),
        ];

    /// <summary>
    /// Three signs, one above another, each made of an upright and two slanting strokes.
    /// </summary>
    private static Shape Runes(int index) =>
        Shape.Repeat(
            3,
            row =>
            {
                // The lean changes sides from row to row and from stone to stone, so neighbouring
                // signs differ.
                var lean = (index + row) % 2 == 0 ? 0.13f : -0.13f;
                // The row also moves the strokes: the upper one starts at 0.16, 0.06 and -0.04 on
                // rows 0, 1 and 2, and the lower one ends at 0, at half the lean and at the full
                // lean on the opposite side.
                Shape rune =
                [
                    Rod(new(0, -0.18f, 0), new(0, 0.18f, 0), 0.02f, Cyan),
                    Rod(new(0, 0.16f - row * 0.1f, 0), new(lean, 0.03f, 0), 0.02f, Cyan),
                    Rod(new(lean, 0.03f, 0), new(-lean * row / 2, -0.12f, 0), 0.02f, Cyan),
                ];
                // Rows sit at 0.9, 1.42 and 1.94. Each is 0.012 further back than the one below,
                // because the stone narrows towards its top and the signs should stay close to its
                // face.
                return rune.At(0, 0.9f + row * 0.52f, 0.28f - row * 0.012f);
            }
        );

    private static Shape Stake(int index)
    {
        // The fence rises towards its ends: the last term adds 0.01 for the two middle stakes and
        // 0.59 for the outermost, which keeps the middle of the view low.
        var height = 0.75f + 0.3f * Chance(index) + Math.Abs(index - 29.5f) * 0.02f;
        // The point is the top 0.3, and faces centred above that line get the frost. Stakes are
        // 0.34 thick and 0.36 apart, so they nearly touch.
        return Lathe(
                5,
                Bark.Mix(Navy, 0.4f).Shade(0.7f + 0.3f * Chance(index + 90)),
                (0.17f, 0),
                (0.17f, height - 0.3f),
                (0, height)
            )
            .PaintedFaces((middle, _) => middle.Y > height - 0.3f ? Frost : null)
            .At((index - 29.5f) * 0.36f, Floor, -7.3f);
    }

    /// <summary>
    /// The first 12 lie along the foot of the fence, at 0, 0.7, -1.4, 2.1 and so on to 7.7. The
    /// others are scattered at least 3.4 from the middle, which keeps the dais clear.
    /// </summary>
    private static Shape Drift(int index) =>
        Dome(0.5f + 0.6f * Chance(index), Frost, 7)
            .Scaled(1.5f, 0.3f, 0.9f)
            .Roughened(0.04f, index)
            .At(
                (index % 2 * 2 - 1) * (index < 12 ? index * 0.7f : 3.4f + 4 * Chance(index + 40)),
                Floor,
                index < 12 ? -6.9f : -5.5f + 5.5f * Chance(index + 70)
            );

    /// <summary>
    /// The offsets 300, 600 and 900 are larger than the 220 stars, so no two properties draw on the
    /// same seed. Four sides are enough at this size.
    /// </summary>
    private static Shape Star(int index) =>
        Orb(
            new(Chance(index) * 100 - 50, 5 + Chance(index + 900) * 16),
            0.14f + 0.24f * Chance(index + 300),
            Palette.Sky.Mix(White, Chance(index + 600)),
            4
        );

    private Shape SnowyPine(int index)
    {
        var distance = 20 + 55 * Chance(index);
        // Even trees go left and odd ones right. The gap in the middle widens from 5 degrees at a
        // distance of 75 to 12.7 at 20.
        var bearing = (index % 2 * 2 - 1) * (5 + (75 - distance) * 0.14f + 32 * Chance(index + 200));
        // Tiers are 2 high but only 1.05 apart, so they overlap. Painting comes before placing,
        // which makes each tier run from dark at its own foot to frosted at its tip.
        var tree = Shape.Repeat(
            4,
            tier =>
                Cone(1.5f - tier * 0.3f, 2, Pine)
                    .Painted(v => Tint.Hex(0x14303F).Mix(Frost, v.Position.Y * 0.42f))
                    .At(0, 0.5f + tier * 1.05f, 0)
        );
        return Hazed(
            tree.Scaled(0.8f + 0.5f * Chance(index + 400)).At(InSky(new(bearing, 0), distance) - Vector3.UnitY * 2.8f),
            distance / 260
        );
    }
}
