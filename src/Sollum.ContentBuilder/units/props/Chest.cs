/*
 * Models a chest of planks, metal bands and gold, with a lid on its own bone. The rig and clips
 * are static and serve all three sizes, while Shape is built anew on each read from the colours of
 * one record. Shape binds its parts to Box and Lid, the two names that the rig declares and the
 * clips move. Scale is only carried along and does not alter the shape.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>The chest that a monster drops, in three sizes.</summary>
public sealed record Chest(string Name, float Scale, Tint Boards, Tint Bands)
{
    public static readonly IReadOnlyList<Chest> All =
    [
        new("chest_small", 0.85f, Wood, Iron),
        new("chest_medium", 1.05f, Navy, Silver),
        new("chest_large", 1.3f, Wine, Gold),
    ];

    public static Rig Rig => new Rig("Box", 0, 0, 0).Add("Lid", "Box", 0, 0.42f, -0.3f);

    /// <summary>
    /// The drop bounces once, from 0.9 down to 0 at 0.55 and up again to 0.14, and its spin ends at
    /// 0.6, just after landing. The lid swings past its rest to -122, back to -100, and settles at
    /// -108.
    /// </summary>
    public static IReadOnlyList<Clip> Clips =>
        [
            new(
                "drop",
                0.7f,
                t =>
                    new Pose()
                        .Move(
                            "Box",
                            0,
                            Clip.Curve(t, (0, 0.2f), (0.25f, 0.9f), (0.55f, 0), (0.72f, 0.14f), (0.9f, 0)),
                            0
                        )
                        .Turn("Box", 0, Clip.Curve(t, (0, -160), (0.6f, 0)))
            ),
            new(
                "open",
                0.6f,
                t => new Pose().Turn("Lid", Clip.Curve(t, (0, 0), (0.55f, -122), (0.78f, -100), (1, -108)))
            ),
        ];

    public Shape Shape
    {
        get
        {
            // Boards 0.135 high at steps of 0.14 leave a thin gap between them. Each is 0.02 wider
            // and a tenth lighter than the one below.
            var planks = Shape.Repeat(
                3,
                i =>
                    Box(0.86f + i * 0.02f, 0.135f, 0.56f + i * 0.02f, Boards.Shade(0.8f + i * 0.1f))
                        .At(0, 0.07f + i * 0.14f, 0)
            );
            var gold = Shape
                .Join(
                    Dome(0.26f, Gold, 7).Scaled(1.5f, 0.55f, 1).Roughened(0.02f).Mottled(0.15f),
                    Gem(0.06f, 0.12f, Cyan).At(0.14f, 0.14f, 0.05f)
                )
                .At(0, 0.41f, 0);
            Shape box =
            [
                planks,
                gold,
                Box(0.1f, 0.42f, 0.63f, Bands).At(0.32f, 0.21f, 0).Paired(),
                Box(0.17f, 0.16f, 0.04f, Bands).At(0, 0.32f, 0.31f),
                Box(0.035f, 0.07f, 0.02f, Ink).At(0, 0.31f, 0.33f),
            ];
            Shape lid =
            [
                Vault(0.9f, 0.3f, Boards).Mottled(0.06f),
                Vault(0.1f, 0.33f, Bands).At(0.32f, -0.008f, 0).Paired(),
                Box(0.09f, 0.14f, 0.04f, Bands).At(0, 0.03f, 0.315f),
            ];
            // The lid is modelled from y = 0 and raised to 0.42, the height of its hinge in Rig;
            // change both together.
            return [box.On("Box"), lid.At(0, 0.42f, 0).On("Lid")];
        }
    }

    /// <summary>
    /// Six points make a half circle of five flat sides, from (radius, 0) to (-radius, 0),
    /// flattened to 0.85 of its height. The quarter turn lays its length along x.
    /// </summary>
    private static Shape Vault(float width, float radius, Tint tint) =>
        Slab(
                width,
                tint,
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i => (radius * float.CosPi(i / 5f), radius * 0.85f * float.SinPi(i / 5f))),
                ]
            )
            .Turned(0, 90, 0);
}
