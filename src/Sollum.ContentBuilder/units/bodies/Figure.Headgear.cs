/*
 * Builds what is worn on the head, in the same head-centred measures as the hair. Helmet chooses
 * by the outfit's headgear and joins a piece from the builders below it with as much hair as
 * should show: locks cut off at a height, a fringe, the whole of Hair, or none. Hair has already
 * been through OnNeck, so the circlet and halo keep it outside their own OnNeck call. Whole calls
 * Helmet only when some headgear is worn, and Hair otherwise.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

public sealed partial record Figure
{
    /// <summary>The game hides the hair under any headgear, so a piece that leaves some showing brings its own.</summary>
    public Shape Helmet()
    {
        var (main, trim, accent) = (Outfit.Chest, Outfit.Trim, Outfit.Accent);
        // Hair grades its own join, so locks used without it need the same grading here. Each Keep
        // height lies just above the lower edge of its piece, which leaves no bare gap and stops
        // hair poking through: the skullcap's edge sits at 0.09 * 1.07, about 0.096, and its locks
        // end at 0.1.
        var locks = Locks().Graded(0.8f, 1.1f);
        return Outfit.Headgear switch
        {
            Headgear.Skullcap => OnNeck([
                locks.Keep(p => p.Y < 0.1f),
                Cap(Iron, 0.09f, 0.09f, 0.09f, 0.09f).Scaled(1.07f),
                Band(trim, 0.075f),
                Cone(0.04f, 0.09f, trim, 4).At(0, 0.25f, 0),
            ]),
            Headgear.Helm => OnNeck([Helm(), Plume()]),
            Headgear.CrestedHelm => OnNeck([
                Helm(),
                Crest().Paired(),
                Plume(),
                Fine(Gem(0.035f, 0.1f, Outfit.Jewel).At(0, 0.13f, 0.235f)),
            ]),
            Headgear.Bandana => OnNeck([
                locks.Keep(p => p.Y < 0.1f),
                Cap(accent, 0.08f, 0.07f, 0.05f, 0).Scaled(1.07f),
                Spike(new(0, 0.05f, -0.2f), new(0.09f, -0.2f, -0.32f), 0.055f, accent).Paired(),
            ]),
            Headgear.Hood => OnNeck([Hood(main), Fringe(Hairdo.Tint).At(0, -0.03f, -0.012f)]),
            Headgear.MaskedHood => OnNeck([Hood(main), Mask(accent)]),
            Headgear.PointedHat => OnNeck([locks.Keep(p => p.Y < 0.14f), PointedHat()]),
            Headgear.Circlet =>
            [
                Hair(),
                OnNeck([Band(trim, 0.085f), Gem(0.035f, 0.12f, Outfit.Jewel).At(0, 0.12f, 0.235f)]),
            ],
            Headgear.Mitre => OnNeck([locks.Keep(p => p.Y < 0.13f), Mitre()]),
            Headgear.Halo => [Hair(), OnNeck([Band(trim, 0.085f), Halo()])],
            Headgear.BrimmedHat => OnNeck([locks.Keep(p => p.Y < 0.14f), BrimmedHat()]),
            _ => [],
        };
    }

    /// <summary>
    /// Stands 0.05 high from y and is wide enough to clear a cap enlarged by 1.08, whose widest
    /// radii come to about 0.225 and 0.227. The last ring draws in to 0.2 to close the top edge
    /// against the head.
    /// </summary>
    private Shape Band(Tint tint, float y) =>
        Sleeve(Sides(10), new(y, 0.232f, 0.235f, tint), new(y + 0.045f, 0.232f, 0.235f), new(y + 0.05f, 0.2f, 0.2f));

    /// <summary>
    /// The band runs from 0.065 to 0.115 and so covers the cap's brow edge, which scaling puts at
    /// about 0.076. The nose and cheek guards are dropped from the coarse figure, leaving cap and
    /// band.
    /// </summary>
    private Shape Helm() =>
        [
            Cap(Outfit.Chest, 0.07f, 0.06f, -0.17f, -0.15f).Scaled(1.08f).Graded(0.85f, 1.1f),
            Band(Outfit.Trim, 0.065f),
            Fine(
                Blade(0.03f, Outfit.Trim, (0, 0.07f), (0, -0.06f), (0.035f, 0.08f), (0, 0.2f), (-0.035f, 0.08f))
                    .At(0, 0, 0.225f)
            ),
            Fine(
                Blade(
                        0.03f,
                        Outfit.Chest,
                        (0, -0.05f),
                        (-0.07f, 0.07f),
                        (0.06f, 0.07f),
                        (0.06f, -0.12f),
                        (-0.1f, -0.21f),
                        (-0.04f, -0.05f)
                    )
                    .Turned(0, 68, 0)
                    .At(0.195f, 0, 0.085f)
                    .Paired()
            ),
        ];

    /// <summary>
    /// The outline is drawn as a side view, with x along the length of the head, and the quarter
    /// turn then stands it upright along the middle.
    /// </summary>
    private Shape Plume() =>
        Slab(
                0.05f,
                Outfit.Accent,
                (-0.12f, 0.22f),
                (-0.14f, 0.36f),
                (0.02f, 0.43f),
                (0.22f, 0.37f),
                (0.36f, 0.18f),
                (0.36f, -0.04f),
                (0.2f, 0.14f)
            )
            .Turned(0, 90, 0)
            .Graded();

    // Horns for the first nation, wings for the second.
    private Shape Crest() =>
        Body.Nation == 1
            ? Tube(
                Sides(5),
                new(0.18f, 0.14f, 0, 0.065f, Palette.Bone),
                new(0.33f, 0.18f, 0.02f, 0.058f),
                new(0.41f, 0.31f, 0.06f, 0.04f),
                new(0.36f, 0.5f, 0.12f, 0)
            )
            : Blade(
                    0.04f,
                    Snow,
                    (0.07f, 0.1f),
                    (0, 0),
                    (0.14f, 0.02f),
                    (0.13f, 0.08f),
                    (0.24f, 0.14f),
                    (0.18f, 0.18f),
                    (0.28f, 0.34f),
                    (0.02f, 0.17f)
                )
                .Turned(0, 50, 0)
                .At(0.215f, 0.08f, 0.05f);

    /// <summary>
    /// The trim follows the opening on one side and ends at x -0.01, just past the middle, so that
    /// it and its mirror image overlap at the brow instead of leaving a gap.
    /// </summary>
    private Shape Hood(Tint tint) =>
        [
            Cap(tint, 0.11f, 0.03f, -0.21f, -0.21f).Scaled(1.14f, 1.1f, 1.18f).Graded(0.8f, 1.1f),
            Spike(new(0, 0.13f, -0.12f), new(0, 0.02f, -0.42f), 0.14f, tint),
            Fine(
                Tube(
                        4,
                        new(0.215f, -0.22f, 0.04f, 0.022f, Outfit.Trim),
                        new(0.2f, 0.03f, 0.15f, 0.026f),
                        new(0.085f, 0.125f, 0.24f, 0.026f),
                        new(-0.01f, 0.135f, 0.25f, 0.026f)
                    )
                    .Paired()
            ),
        ];

    /// <summary>
    /// Only the middle ring follows the jaw's width. The top stops at -0.055 while the hood's brow
    /// edge is at 0.11 * 1.1, or 0.121, and the face shows between them.
    /// </summary>
    private Shape Mask(Tint tint) =>
        Sleeve(
            Sides(10),
            new(-0.27f, 0.05f, 0.05f, tint, 0.14f),
            new(-0.16f, 0.17f * Body.Jaw, 0.19f, Z: 0.03f),
            new(-0.055f, 0.195f, 0.225f, Z: 0.015f)
        );

    /// <summary>
    /// The rings follow the surface, not the height: from the underside at 0.11 out to the brim's
    /// edge at 0.09, then back in and up the crown. Sorting them by height would fold the brim. The
    /// last ring rises only 0.01 but lies 0.18 further back, which bends the tip over.
    /// </summary>
    private Shape PointedHat() =>
        Loft(
                Sides(10),
                new(0.11f, 0.2f, 0.2f, Outfit.Chest.Shade(0.7f)),
                new(0.09f, 0.42f, 0.42f, Outfit.Chest),
                new(0.16f, 0.22f, 0.22f, Outfit.Trim),
                new(0.22f, 0.195f, 0.195f, Outfit.Chest),
                new(0.46f, 0.1f, 0.1f, Z: -0.04f),
                new(0.58f, 0.05f, 0.06f, Z: -0.12f),
                new(0.59f, 0, 0, Z: -0.3f)
            )
            .Turned(-9, 0, 0)
            .At(0, 0, 0.02f);

    /// <summary>
    /// Depth shrinks from 0.222 to 0.16 while the width hardly changes, so the front slopes back by
    /// about 20 degrees; the gem is flattened and tilted by 18 to lie along it.
    /// </summary>
    private Shape Mitre() =>
        [
            Loft(
                Sides(10),
                new(0.09f, 0.222f, 0.225f, Outfit.Trim),
                new(0.15f, 0.225f, 0.222f, Outfit.Chest),
                new(0.32f, 0.235f, 0.16f),
                new(0.54f, 0, 0.05f)
            ),
            Fine(Gem(0.06f, 0.2f, Outfit.Accent).Scaled(1, 1, 0.4f).Turned(-18, 0, 0).At(0, 0.26f, 0.18f)),
        ];

    /// <summary>
    /// Ring and rays are made lying flat, and Keep must run before the turn, while Z still measures
    /// across the ring. With rays 36 degrees apart, the one at Z 0.3 and its two neighbours from
    /// 0.243 are removed; the next pair reaches only 0.139 and stays.
    /// </summary>
    private Shape Halo() =>
        Shape
            .Join(
                Torus(0.3f, 0.018f, Outfit.Trim, Sides(10)),
                Fine(Spike(new(0, 0, 0.3f), new(0, 0, 0.45f), 0.035f, Flame, 3).Around(10).Keep(p => p.Z < 0.15f))
            )
            .Turned(90, 0, 0)
            .At(0, 0.14f, -0.2f);

    /// <summary>
    /// The profile pairs are radius and height, again starting under the brim. The feather is
    /// placed by itself and does not share the hat's tilt, so moving one means checking the other.
    /// </summary>
    private Shape BrimmedHat() =>
        [
            Lathe(Sides(10), Outfit.Cuffs, (0.2f, 0.11f), (0.37f, 0.1f), (0.22f, 0.16f), (0.18f, 0.3f), (0, 0.32f))
                .Turned(-7, 0, 5),
            Blade(0.02f, Outfit.Accent, (0.1f, 0.12f), (0, 0), (0.16f, 0.08f), (0.3f, 0.3f), (0.06f, 0.16f))
                .Turned(0, 70, 0)
                .At(0.2f, 0.17f, 0.05f),
        ];
}
