/*
 * Builds the hair in two halves, because headgear hides one and may leave the other in view. Crown
 * gives what rises from the skull and Locks what lies close to it or hangs down; each switches on
 * the cut and yields an empty shape where that half has nothing, as Locks does for a Mohawk. Hair
 * joins the two for a bare or lightly dressed head, while Helmet takes Locks alone and trims it by
 * height. Cap and Fringe serve the headgear too, so a change to their measures also moves helmets
 * and hoods.
 */
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

public sealed partial record Figure
{
    public Shape Hair() => OnNeck(Shape.Join(Crown(), Locks()).Graded(0.8f, 1.1f).Mottled(0.05f));

    // What a hat would cover.
    private Shape Crown()
    {
        var tint = Hairdo.Tint;
        // Tousled turns each spike 137 degrees past the last, so seven of them land at 0, 137,
        // 274, 51, 188, 325 and 102 and none stands on another. Their tips alternate between
        // heights 0.27 and 0.31.
        return Hairdo.Cut switch
        {
            HairCut.Tousled => Shape.Repeat(
                Coarse ? 3 : 7,
                i =>
                    Spike(new(0, 0.15f, 0.05f), new(0, 0.27f + i % 2 * 0.04f, 0.19f), 0.085f, tint)
                        .Turned(0, i * 137, 0)
                        .At(0, 0, -0.01f)
            ),
            HairCut.Mohawk => Shape.Repeat(
                6,
                i =>
                    Spike(new(0, 0.16f, 0), new(0, 0.39f - i * 0.012f, -0.06f), 0.085f, tint)
                        .Scaled(0.8f, 1, 1)
                        .Turned(32 - i * 27, 0, 0)
            ),
            HairCut.Buns => Shape
                .Join(Ball(0.092f, tint, Sides(7), 3), Fine(Cylinder(0.07f, 0.03f, Palette.Gold, 6).At(0, -0.08f, 0)))
                .Turned(0, 0, -42)
                .At(0.2f, 0.23f, -0.04f)
                .Paired(),
            HairCut.Topknot =>
            [
                Tube(
                    Sides(5),
                    new(0, 0.18f, -0.03f, 0.075f, tint),
                    new(0, 0.27f, -0.06f, 0.04f, Palette.Bronze),
                    new(0, 0.31f, -0.08f, 0.045f, tint),
                    new(0, 0.36f, -0.17f, 0.08f),
                    new(0, 0.24f, -0.29f, 0.06f),
                    new(0, 0.02f, -0.3f, 0, Bone: "Tail")
                ),
            ],
            _ => [],
        };
    }

    // What still shows under a hat.
    private Shape Locks()
    {
        var tint = Hairdo.Tint;
        var sidelock = Tube(
                4,
                new(0.15f, 0.13f, 0.11f, 0.04f, tint),
                new(0.185f, -0.02f, 0.105f, 0.042f),
                new(0.16f, -0.22f, 0.11f, 0)
            )
            .Paired();
        // The first two points, the tie and the root, name no bone; the rest name Tail, so the
        // swing starts below the tie.
        Shape tail = Tube(
            Sides(6),
            new(0, 0.1f, -0.18f, 0.04f, Body.Banner),
            new(0, 0.14f, -0.25f, 0.045f, tint),
            new(0, 0.08f, -0.33f, 0.09f, Bone: "Tail"),
            new(0, -0.14f, -0.32f, 0.08f, Bone: "Tail"),
            new(0, -0.42f, -0.25f, 0, Bone: "Tail")
        );
        var mane = Loft(
            Sides(6),
            new(-0.5f, 0.05f, 0.02f, tint, -0.2f, Bone: "Tail"),
            new(-0.3f, 0.18f, 0.06f, Z: -0.17f, Bone: "Tail"),
            new(-0.02f, 0.2f, 0.12f, Z: -0.11f)
        );
        return Hairdo.Cut switch
        {
            HairCut.Balding => Tube(
                    4,
                    new(0.175f, 0.05f, 0.06f, 0.02f, tint),
                    new(0.165f, 0.04f, -0.04f, 0.07f),
                    new(0.1f, 0, -0.14f, 0.085f),
                    new(-0.02f, -0.02f, -0.165f, 0.085f)
                )
                .Paired(),
            HairCut.Tousled => [Cap(tint, 0.12f, 0.09f, 0.02f, -0.13f), Fringe(tint)],
            HairCut.Long => [Cap(tint, 0.12f, 0.06f, -0.14f, -0.18f), Fringe(tint), Fine(sidelock), mane],
            HairCut.Bob => [Cap(tint, 0.11f, 0.03f, -0.19f, -0.18f), Fringe(tint), Fine(sidelock)],
            HairCut.Ponytail => [Cap(tint, 0.12f, 0.08f, 0.01f, -0.12f), Fringe(tint), Fine(sidelock), tail],
            HairCut.Buns => [Cap(tint, 0.12f, 0.08f, 0, -0.14f), Fringe(tint), Fine(sidelock)],
            HairCut.Topknot => Cap(tint, 0.125f, 0.125f, 0.07f, -0.06f).Scaled(0.96f),
            _ => [],
        };
    }

    /// <summary>
    /// The roots step evenly from x 0.085 to -0.095, but the extra -0.03 on the last two tips opens
    /// a parting: the tips land at 0.15, 0.06, -0.06 and -0.15. The outer pair hangs lower, to 0.04
    /// against 0.07.
    /// </summary>
    private Shape Fringe(Tint tint) =>
        Fine(
            Shape.Repeat(
                4,
                i =>
                    Spike(
                        new(0.085f - i * 0.06f, 0.185f, 0.14f),
                        new(
                            0.15f - i * 0.09f + (i < 2 ? 0 : -0.03f),
                            i is 0 or 3 ? 0.04f : 0.07f,
                            i is 0 or 3 ? 0.165f : 0.215f
                        ),
                        0.062f,
                        tint
                    )
            )
        );

    /// <summary>A shell over the skull, whose edge lies at the given heights from the brow round to the nape.</summary>
    private Shape Cap(Tint tint, float brow, float temple, float ear, float nape)
    {
        // Only the bottom ring has Y at 0, so the bend moves that ring alone and its Z picks the
        // height: a point at Z 0.1 drops or rises to temple, one at -0.1 to nape. Any new ring
        // must stay above 0, or it would be pulled to the edge as well.
        var shell = Sleeve(
                Sides(10),
                new(0, 0.208f, 0.21f, tint),
                new(0.135f, 0.2f, 0.203f),
                new(0.215f, 0.125f, 0.13f),
                new(0.25f, 0, 0)
            )
            .Bent(p =>
                p.Y > 0
                    ? p
                    : p with
                    {
                        Y = p.Z switch
                        {
                            > 0.16f => brow,
                            > 0.06f => temple,
                            > -0.06f => ear,
                            _ => nape,
                        },
                    }
            );
        // The inside of the hanging part can be seen from below or in front, so a darker copy
        // facing inwards lines it under 0.07. The coarse figure goes without.
        return [shell, Fine(shell.Keep(p => p.Y < 0.07f).InsideOut().Painted(tint.Shade(0.6f)))];
    }
}
