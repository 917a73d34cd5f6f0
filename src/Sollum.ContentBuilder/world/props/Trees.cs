/*
 * Builds the trees that the zones plant. The living kinds each hand their shape to Tree, which
 * sets the traits they have in common, while Dead makes its prop itself and takes none of those.
 * Leafy crowns are made of Clump balls, which are white until Foliage colours them together by
 * height; Fir stacks cones that it tints itself.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>Trees. The seed picks one of many of a kind.</summary>
public static class Trees
{
    /// <summary>
    /// The seed shapes only the leaves: the crown takes the seed itself and the three lower clumps
    /// take seed + 1 to seed + 3, so each clump in a tree has its own. Trunk and boughs are the
    /// same for all oaks.
    /// </summary>
    public static Prop Oak(Tint leaves, int seed = 0) =>
        Tree(
            "oak",
            0.45f,
            2.8f,
            [
                Tube(5, new(0, -0.4f, 0, 0.62f, Bark), new(0.05f, 0.7f, 0, 0.36f), new(-0.15f, 3.6f, 0.1f, 0.28f))
                    .Graded(0.85f, 1.2f),
                Spike(new(0, 2, 0), new(1.7f, 4.2f, 0.4f), 0.22f, Bark, 3),
                Spike(new(0, 2.3f, 0), new(-1.3f, 4.2f, -1), 0.2f, Bark, 3),
                Foliage(
                    leaves,
                    [
                        Clump(2.2f, 7, 4, seed).At(0, 5.3f, 0),
                        Shape.Repeat(
                            3,
                            i =>
                                Clump(1.65f - 0.12f * i, 6, 3, seed + i + 1)
                                    .At(1.75f, 4.1f + 0.25f * i, 0)
                                    .Turned(0, 120 * i, 0)
                        ),
                    ]
                ),
            ]
        );

    /// <summary>
    /// The close pairs of rings, at 0.9 and 1.1 and at 2 and 2.15, give the faces that become dark
    /// bands, so the limits in PaintedFaces must match them. The lower band skips the faces turned
    /// towards -x and the upper one those turned towards +x, so neither goes right round.
    /// </summary>
    public static Prop Birch(Tint leaves, int seed = 0) =>
        Tree(
            "birch",
            0.25f,
            2.8f,
            [
                Lathe(5, Snow, (0.26f, -0.3f), (0.2f, 0.9f), (0.19f, 1.1f), (0.17f, 2), (0.16f, 2.15f), (0.13f, 3.8f))
                    .PaintedFaces(
                        (at, normal) =>
                            at.Y is > 0.9f and < 1.1f && normal.X > -0.4f || at.Y is > 2 and < 2.15f && normal.X < 0.4f
                                ? Charcoal
                                : Plaster
                    ),
                Foliage(
                    leaves,
                    [
                        Clump(1.45f, 6, 4, seed).Scaled(1, 1.75f, 1).At(0, 5, 0),
                        Clump(1, 5, 3, seed + 1).At(0.8f, 3.6f, 0.3f),
                    ]
                ),
            ]
        );

    /// <summary>
    /// Each cone is narrower and lighter than the one below and starts 1.4 higher. The lowest runs
    /// from 1.5 to its tip at 4.6, well past the foot of the next at 2.9, which leaves no gap in
    /// the crown.
    /// </summary>
    public static Prop Fir(Tint needles, int seed = 0) =>
        Tree(
            "fir",
            0.4f,
            2.2f,
            [
                Sleeve(4, new(-0.5f, 0.42f, 0.42f, Bark), new(2.2f, 0.26f, 0.26f)),
                Shape.Repeat(
                    4,
                    i =>
                        Lathe(
                                6,
                                needles.Shade(0.9f + 0.1f * i),
                                (0, 0.35f),
                                (2.3f - 0.44f * i, 0),
                                (0, 3.1f - 0.2f * i)
                            )
                            .Roughened(0.13f, seed + i)
                            .Graded(0.95f, 1.2f)
                            .Turned(0, 30 * i, 0)
                            .At(0, 1.5f + 1.4f * i, 0)
                ),
            ]
        );

    /// <summary>A round tree of few triangles, for woods that are seen only from afar.</summary>
    public static Prop Distant(Tint leaves, int seed = 0) =>
        Tree(
            "tree",
            0.4f,
            2.2f,
            [
                Sleeve(3, new(-0.6f, 0.5f, 0.5f, Bark), new(2.6f, 0.3f, 0.3f)),
                Foliage(leaves, Clump(2.9f, 7, 4, seed).At(0, 4.2f, 0)),
            ]
        );

    /// <summary>
    /// The seed only turns the boughs, by 40 degrees a step, so seed 9 looks the same as seed 0.
    /// </summary>
    public static Prop Dead(int seed = 0)
    {
        var bark = Bark.Mix(Charcoal, 0.45f);
        // The bough grows from the origin along x, so that it can be scaled and turned before it
        // is moved to the trunk.
        Shape bough =
        [
            Tube(4, new(0, 0, 0, 0.2f, bark), new(1, 0.6f, 0, 0.13f), new(1.5f, 1.9f, 0.3f, 0.01f)),
            Spike(new(0.9f, 0.55f, 0), new(2.1f, 0.8f, -0.4f), 0.09f, bark, 3),
        ];
        Shape tree =
        [
            Tube(
                5,
                new(0, -0.4f, 0, 0.7f, bark),
                new(0, 0.6f, 0, 0.38f),
                new(0.3f, 2.6f, 0, 0.27f),
                new(-0.2f, 4, 0.1f, 0.16f),
                new(0.2f, 5.6f, 0, 0.01f)
            ),
            Shape.Repeat(
                3,
                i => bough.Scaled(1.1f - 0.15f * i).Turned(0, 130 * i + 40 * seed, 0).At(0.15f, 1.9f + 0.7f * i, 0)
            ),
        ];
        return new("dead_tree", tree.Graded(0.85f, 1.35f)) { Trunk = 0.4f };
    }

    /// <summary>A rough ball of leaves round the origin.</summary>
    public static Shape Clump(float radius, int sides, int bands, int seed) =>
        Ball(radius, White, sides, bands)
            .Turned(12 * seed % 30, 37 * seed, 0)
            .Scaled(1, 0.84f, 1)
            .Roughened(radius * 0.13f, seed);

    /// <summary>Cool and dark below, and sunny on top.</summary>
    public static Shape Foliage(Tint leaves, Shape clumps)
    {
        // Bounds are taken over all the clumps together, so that one gradient runs over the whole
        // crown: with leaves from 3 to 7, a corner at 5 gets an even mix. The shape must have some
        // height, as its extent is the divisor.
        var (min, max) = clumps.Bounds;
        var (below, above) = (leaves.Times(new(0.78f, 0.8f, 0.95f)), leaves.Mix(Flame, 0.16f).Shade(1.12f));
        return clumps.Painted(corner => below.Mix(above, (corner.Position.Y - min.Y) / (max.Y - min.Y))).Mottled(0.04f);
    }

    /// <param name="crown">The height below which the camera may pass under the leaves.</param>
    private static Prop Tree(string name, float trunk, float crown, Shape shape) =>
        new(name, shape)
        {
            Trunk = trunk,
            Crown = crown,
            Footing = 1.3f,
            Sways = true,
        };
}
