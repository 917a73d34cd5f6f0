/*
 * Builds the town's single buildings, and the pieces of its wall, as props in code. A method joins
 * coloured shapes into a body, with x across, y up and the front towards +z, then adds what the
 * body can't express: glowing parts, a solid box, and fittings such as fire, smoke or turning
 * sails. Inn and Apothecary leave nearly all of this to House, and Smithy takes the body and glow
 * of a House and builds on. Sizes passed in move the parts, while props without parameters have
 * fixed measures that depend on one another.
 */
using static Sollum.ContentBuilder.Carpentry;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>The buildings of which a town has one.</summary>
public static class Buildings
{
    /// <summary>
    /// Shared by the temple and the turrets, so that their roofs match.
    /// </summary>
    public static readonly Tint BlueTiles = Azure.Mix(Slate, 0.45f);

    private static readonly Tint Marble = Masonry.Mix(Cream, 0.55f);

    /// <summary>
    /// On the sign the gold board ends at 0.22 and the white arch starts at 0.14, so they overlap
    /// without a gap; the arch is also wider and stands out over the rim.
    /// </summary>
    public static Prop Inn(float width, float depth) =>
        new House(width, depth, 2, Tile)
        {
            Shutters = Leaf,
            Sign =
            [
                Board(-0.08f, -0.4f, 0.55f, 0.62f, Gold),
                Board(0.3f, -0.26f, 0.26f, 0.36f, Bronze),
                Arch(-0.08f, 0.14f, 0.66f, 0.36f, Snow, 0.06f),
            ],
        }.Build("inn");

    /// <summary>
    /// The sign is a flask: the green sheet narrows to 0.2 across at its top, just the width of the
    /// white neck that starts there.
    /// </summary>
    public static Prop Apothecary(float width, float depth) =>
        new House(width, depth, 2, Violet.Mix(Slate, 0.45f))
        {
            Shutters = Plum,
            Sign =
            [
                Sheet(Venom, (-0.4f, -0.45f), (-0.1f, 0.1f), (0.1f, 0.1f), (0.4f, -0.45f)),
                Board(0, 0.1f, 0.2f, 0.36f, Snow),
            ],
        }.Build("apothecary");

    /// <summary>A workshop, and beside it a forge under a roof on posts.</summary>
    public static Prop Smithy(float width, float depth)
    {
        // The forge takes 5 of the width, so the width must be well above that. At 12 the shop is
        // 7 wide and, moved by -2.5, fills x from -6 to 1.
        var shop = new House(width - 5, depth, 1, Slate)
        {
            Shutters = Rust,
            Sign = [Board(0, -0.45f, 0.14f, 0.7f, Umber), Board(0, 0.14f, 0.72f, 0.3f, Silver, 0.06f)],
        }.Build();
        // On a plot of 12 by 8 this is (3.6, 0, 1). Fire, smoke and embers are placed from it, so
        // they follow when the forge moves.
        var hearth = new Vector3(width / 2 - 2.4f, 0, depth / 2 - 3);
        Shape forge =
        [
            Stonework(3, 1.1f, 2.4f, Masonry.Shade(0.85f)),
            Stonework(2.6f, 2.4f, 1, Masonry.Shade(0.7f)).At(0, 0, -0.8f),
            Block(3, 4.4f, 2.4f, Masonry.Shade(0.85f), 0.4f).Graded(0.75f, 1.1f).At(0, 2.3f, 0),
        ];
        // The roof takes its x from the hearth but has a fixed z of 1.4, so a change of depth
        // moves the hearth under it and not the roof.
        Shape shed =
        [
            TiledRoof(5.6f, 5.4f, 1.7f, Wood).At(0, 3.1f, 0),
            Block(0.34f, 3.3f, 0.34f, Timber).At(2.2f, 0, 2.2f).Paired().Around(2),
        ];
        return new("smithy", [shop.Body.At(-2.5f, 0, 0), forge.At(hearth), shed.At(hearth with { Z = 1.4f })])
        {
            // The shop's glow needs the same shift as its body, or the lit parts would leave the
            // walls. The smoke below starts at 6.7, the top of the chimney: 4.4 high, set at 2.3.
            Glow = [shop.Glow.At(-2.5f, 0, 0), Fires.Embers(0.9f).At(hearth + new Vector3(0, 1.1f, 0.3f))],
            Solid = new(width, 3.3f, depth),
            Roof = 5,
            Footing = 1,
            Fittings = () =>
                [
                    Fires.Smoke(hearth + Vector3.UnitY * 6.7f),
                    Fires.Flames(hearth + new Vector3(0, 1.2f, 0.3f), 1),
                    Forge.Fittings(hearth + new Vector3(0, 1.2f, 0.3f)),
                ],
        };
    }

    public static Prop Temple(float width, float depth)
    {
        // The front is the face of the hall's wall. For 13 by 18 the nave is 9 and the front 7.5;
        // the hall is 11 wide, and the towers reach 1 beyond it at the sides and 1.5 ahead, which
        // fills the plot.
        var (nave, front) = (width - 4, depth / 2 - 1.5f);
        Shape tower =
        [
            Stonework(3.8f, 10, 3.8f, Marble, 3),
            Block(4.2f, 0.35f, 4.2f, Masonry).At(0, 6.4f, 0),
            Block(4.4f, 0.45f, 4.4f, Masonry).At(0, 9.8f, 0),
            OnWalls(3.8f, 3.8f, (_, _) => Arch(0, 7.3f, 1.3f, 2.1f, Navy.Shade(0.6f))),
            Spire(3.3f, 5.6f, BlueTiles, 4).At(0, 10.2f, 0),
            Banner(Azure, 1.7f, 4.2f).At(0, 6.3f, 2),
        ];
        // The roof is built with its length along x and then turned by 90 degrees, which is why
        // depth comes first. The two steps rise to 0.14 and 0.28. The buttresses stand 3.3 apart
        // from z = 3 backwards; the windows in Glow depend on that.
        Shape hall =
        [
            Stonework(nave + 2, 7, depth - 3, Marble),
            TiledRoof(depth - 2.2f, nave + 3, 4.6f, BlueTiles).Turned(0, 90, 0).At(0, 6.8f, 0),
            Gable(nave + 2, 4.2f, Marble).At(0, 7, front).Around(2),
            Shape.Repeat(4, i => Block(1.2f, 5.6f, 0.9f, Masonry, 0.6f).At(nave / 2 + 1.3f, 0, 3 - 3.3f * i)).Paired(),
            Shape
                .Join(
                    Arch(0, 0, 4.6f, 5.5f, Masonry.Shade(0.85f), 0.08f),
                    Door(0, 3, 4.5f),
                    Torus(1.35f, 0.18f, Gold).Turned(90, 0, 0).At(0, 7.5f, 0.05f)
                )
                .At(0, 0, front),
            Shape.Repeat(
                2,
                i =>
                    Block(7.4f - i, 0.5f, 4.4f - 1.4f * i, Marble.Shade(0.94f + 0.05f * i))
                        .At(0, -0.36f + 0.14f * i, front + 0.6f)
            ),
        ];
        // Splits the rose into ten sectors of 36 degrees and tints every other one. Adding 10
        // keeps the number positive, since the cast cuts towards zero: without it -18 and 18
        // degrees would both give sector 0, and now they give 9 and 10.
        var rose = Disc(1.25f, Flame, Cyan, 10)
            .PaintedFaces(
                (at, _) => (int)(MathF.Atan2(at.Z, at.X) * 5 / MathF.PI + 10) % 2 == 0 ? Sky.Mix(Azure, 0.4f) : null
            );
        // The side windows sit midway between the buttresses: after the turn their z is 1.35,
        // -1.95 and -5.25, between buttresses at 3, -0.3, -3.6 and -6.9. They stand 0.03 proud of
        // the wall, so that the two surfaces don't flicker through each other.
        return new("temple", [hall, tower.At(width / 2 - 1.9f, 0, depth / 2 - 1.9f).Paired()])
        {
            Glow =
            [
                rose.Turned(90, 0, 0).At(0, 7.5f, front + 0.08f),
                Shape
                    .Repeat(3, i => Arch(-1.35f + 3.3f * i, 2.2f, 1.2f, 3.4f, Sky.Mix(Cyan, 0.4f)).Graded(0.75f, 1.1f))
                    .At(0, 0, nave / 2 + 1.03f)
                    .Turned(0, 90, 0)
                    .Paired(),
            ],
            Solid = new(width, 7, depth),
            Roof = 11,
            Footing = 1.3f,
        };
    }

    public static Prop Windmill()
    {
        // Built with its root at the origin, so that the four copies below can be turned about the
        // hub.
        Shape sail =
        [
            Box(0.2f, 6.2f, 0.16f, Timber).At(0, 3.1f, 0),
            Board(0.85f, 1.3f, 1.5f, 4.8f, Cream, 0).TwoSided(),
            Shape.Repeat(5, i => Board(0.8f, 1.3f + 1.18f * i, 1.7f, 0.09f, Wood, 0.03f)),
        ];
        var sails = Shape.Join(Shape.Repeat(4, i => sail.Turned(0, 0, 90 * i + 20)), Ball(0.42f, Bronze, 6, 3));
        // The stone foot goes down to -1.5, which hides gaps on a hillside. The axle ends at (0,
        // 8.3, 3.7), where the sails are hung.
        Shape body =
        [
            Lathe(8, Masonry, (3.7f, -1.5f), (3.45f, 1.5f)).Mottled(0.06f),
            Lathe(8, Plaster, (3.3f, 1.5f), (2.3f, 8.6f)).Graded(1.02f, 0.88f),
            Lathe(8, Timber, (3, 4.8f), (2.95f, 5.15f)),
            Spire(3.1f, 3.4f, Tile).At(0, 8.4f, 0),
            Door(0).At(0, 0, 3.2f),
            Rod(new(0, 8.3f, 1), new(0, 8.3f, 3.7f), 0.25f, Timber),
        ];
        // The windows lean by 8 degrees because the wall does: its radius shrinks by 1 over a
        // height of 7.1. The sails are a node of their own, so they can turn while the body stays
        // still; they are about 6.2 long, which leaves some 2 metres below them.
        return new("windmill", body)
        {
            Glow = Arch(0, 0, 0.7f, 1.2f, Lamplight).Turned(-8, 0, 0).At(0, 5.7f, 2.52f).Around(4),
            Solid = new(6.4f, 8, 6.4f),
            Roof = 10,
            Footing = 1.2f,
            Fittings = () => [new Node("sails", sails).At(0, 8.3f, 3.7f).With("Fan", new { Speed = 16 })],
        };
    }

    public static Prop Fountain()
    {
        // In a Lathe each pair is a radius and a height, listed up the outside and then over the
        // rim and down the inside, so the bowls are hollow.
        Shape stone =
        [
            Lathe(
                    10,
                    Marble,
                    (3.9f, -0.2f),
                    (3.9f, 0.14f),
                    (3.35f, 0.14f),
                    (3.3f, 0.65f),
                    (3.5f, 0.7f),
                    (3.5f, 0.9f),
                    (2.95f, 0.9f),
                    (2.9f, 0.4f)
                )
                .Mottled(0.03f),
            Lathe(
                    8,
                    Marble,
                    (0.95f, 0.3f),
                    (0.5f, 1.1f),
                    (0.45f, 1.7f),
                    (1.6f, 2.2f),
                    (1.65f, 2.4f),
                    (1.4f, 2.4f),
                    (1.35f, 2.25f)
                )
                .Graded(0.85f, 1.05f),
            Lathe(6, Marble, (0.4f, 2.2f), (0.22f, 3), (0.7f, 3.35f), (0.7f, 3.45f)),
            Spike(new(0, 3.4f, 0.5f), new(0, 4.1f, 0.62f), 0.1f, Gold).Around(3),
        ];
        var water = new Finish("basin", ShaderNames.Water) { Blended = true, Properties = new { _WaveSize = 3 } };
        // Each surface has as many sides as its bowl, 10 and 8, and is a little wider than the
        // bowl at that height, so its edge sinks into the stone. The opaque disc at 0.5 in the
        // body is the bottom seen through the blended water at 0.68.
        Shape pools =
        [
            Disc(2.95f, Water, Water.Mix(Snow, 0.35f), 10).At(0, 0.68f, 0),
            Disc(1.4f, Snow, Water.Mix(Snow, 0.3f), 8).At(0, 2.34f, 0),
        ];
        return new("fountain", [stone, Disc(2.9f, Water, Water, 10).At(0, 0.5f, 0)])
        {
            Trunk = 3.4f,
            Footing = 4,
            // A stop round the upper bowl and the spire keeps the camera out of them; one over the whole basin would
            // bring it into the head of a player at the rim.
            Fittings = () =>
                [
                    new Node("pools", pools, water),
                    Fires.Jets(new(0, 2.4f, 0), 1.55f),
                    Ornaments.Crystal(new(0, 4.15f, 0)),
                    Scenery.Blocker(new(3.4f, 4.9f, 3.4f), ZoneLayers.CameraStop),
                ],
        };
    }

    /// <summary>A length of town wall, along x.</summary>
    public static Prop Wall(float length) =>
        new(
            "wall",
            [
                Stonework(length, 4, 1.6f, Masonry),
                Block(length, 0.35f, 2, Masonry.Shade(1.08f)).At(0, 3.9f, 0),
                Merlons(length).At(0, 4.25f, 0),
            ]
        )
        {
            // The box covers the masonry alone. The coping juts out 0.2 on either side above it,
            // and the merlons stand on its top, at 3.9 + 0.35 = 4.25.
            Solid = new(length, 4, 1.6f),
            Roof = 4.5f,
            Footing = 1.2f,
        };

    /// <summary>
    /// The eight panels of ashlar are turned in steps of 45 degrees to lie on the eight sides of
    /// the lathe. Change one count and the other must follow.
    /// </summary>
    public static Prop Turret() =>
        new(
            "turret",
            [
                Lathe(8, Masonry, (2.6f, -1), (2.3f, 1.4f), (2.25f, 3.6f), (2.2f, 6), (2.7f, 6.6f), (2.7f, 7.5f))
                    .Graded(0.82f, 1.08f)
                    .Mottled(0.04f),
                Shape.Repeat(8, side => Ashlars(1.7f, 4.5f, Masonry, side).At(0, 1.4f, 2.12f).Turned(0, 45 * side, 0)),
                Lathe(8, Masonry.Shade(0.85f), (2.45f, 1.2f), (2.45f, 1.5f)),
                Arch(0, 4.2f, 0.5f, 1.3f, Ink, 2.16f).Around(4),
                Spire(3.2f, 4.2f, BlueTiles).At(0, 7.5f, 0),
            ]
        )
        {
            // A square box stands in for the round tower: near the wider top the masonry reaches
            // past its sides, and lower down the corners of the box stand out a little.
            Solid = new(4.2f, 7, 4.2f),
            Roof = 9,
            Footing = 1.2f,
        };

    /// <summary>How wide the masonry is on each side of a gateway's arch.</summary>
    public const float GatewayPier = 2.6f;

    /// <summary>The span over a gateway, high enough for the player to walk through.</summary>
    public static Prop Gateway(float length)
    {
        var half = length / 2;
        // The outline runs up the left side, over the top, down the right and back through the
        // arch. At a length of 12 the way is 6.8 wide up to 3.8, narrows to 4.8 at 5.4 and closes
        // at 6. Below a length of 10 the arch would widen upwards, as its points at 2.4 stay put.
        Shape span =
        [
            Slab(
                    1.8f,
                    Masonry,
                    (-half, 0),
                    (-half, 7.4f),
                    (half, 7.4f),
                    (half, 0),
                    (half - GatewayPier, 0),
                    (half - GatewayPier, 3.8f),
                    (2.4f, 5.4f),
                    (0, 6),
                    (-2.4f, 5.4f),
                    (GatewayPier - half, 3.8f),
                    (GatewayPier - half, 0)
                )
                .Graded(0.82f, 1.05f),
            Merlons(length - 4).At(0, 7.4f, 0),
            Ashlars(length - 4, 1.5f, Masonry, 1).At(0, 6, 0.9f).Around(2),
            Shape
                .Join(Banner(Azure, 1.1f, 2.4f).At(-3, 7.2f, 0.95f), Banner(Crimson, 1.1f, 2.4f).At(3, 7.2f, 0.95f))
                .Around(2),
        ];
        // The span above the arch stops the camera; the way through stays open.
        const float archTop = 3.8f;
        // The box starts at 3.8 + 1 = 4.8 and is 2.6 high, so it ends level with the span at 7.4.
        var stop = new Vector3(length, 7.4f - archTop - 1, 1.8f);
        // No Solid is set, because one box round the whole span would fill the way through.
        return new("gateway", span)
        {
            Footing = 0,
            Fittings = () => [Scenery.Blocker(stop, ZoneLayers.CameraStop).At(0, archTop + 1, 0)],
        };
    }

    private static Shape Merlons(float length)
    {
        // One merlon for each full 2 metres, spread evenly over the whole length. A length of 9
        // gives 4 of them, 2.25 apart, with centres from -3.375 to 3.375; a length under 2 gives
        // none.
        var count = (int)(length / 2);
        return Shape.Repeat(
            count,
            i =>
                Block(1.1f, 0.8f, 1.8f, Masonry.Shade(0.98f + 0.05f * (i % 3)))
                    .At(length * ((i + 0.5f) / count - 0.5f), 0, 0)
        );
    }
}
