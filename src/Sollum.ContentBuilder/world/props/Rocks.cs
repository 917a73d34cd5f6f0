/*
 * Makes boulders, cliff rocks, rune stones and crystal clusters as Props, and offers Lump and
 * Mossy as building blocks. Shapes are roughened before they are tinted by their normals, so that
 * turf and moss follow the finished surface. What shines, the runes and the shards, goes into
 * Glow, apart from the stone that carries it.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>Stone as it lies about, and as the ancients set it up.</summary>
public static class Rocks
{
    /// <summary>
    /// Moss is laid over both lumps at once, so they match; seed + 1 keeps the small one from being
    /// roughened like the large one.
    /// </summary>
    public static Prop Boulder(Tint stone, Tint moss, int seed = 0) =>
        new(
            "boulder",
            Mossy([Lump(1.1f, 1.3f, stone, seed), Lump(0.55f, 0.6f, stone, seed + 1).At(1.15f, 0, 0.4f)], moss)
        )
        {
            Trunk = 0.95f,
            Footing = 1.4f,
        };

    /// <summary>A tall rock, of which cliffs are put together.</summary>
    public static Prop Crag(Tint stone, Tint turf, int seed = 0) =>
        new(
            "crag",
            Lathe(6, stone, (4, -2), (3.7f, 2.6f), (3, 5.6f), (1.9f, 6.6f), (0, 6.9f))
                .Roughened(0.6f, seed)
                .Graded(0.72f, 1.1f)
                .Mottled(0.05f, seed)
                .PaintedFaces((_, normal) => normal.Y > 0.8f ? turf : null)
        )
        {
            Trunk = 3.2f,
            Footing = 4.2f,
        };

    /// <summary>
    /// Sunk by 0.4, the block of 4.3 stands 3.9 out of the ground, which is the height given as
    /// Roof.
    /// </summary>
    public static Prop Menhir(Tint stone, Tint rune) =>
        new("menhir", Block(1.5f, 4.3f, 0.9f, stone, 0.7f).Roughened(0.12f).Graded().At(0, -0.4f, 0))
        {
            Glow = Shape.Join(
                Stroke(0, 2, 0, 1.5f, rune),
                Stroke(0.16f, 2.4f, -50, 0.5f, rune),
                Stroke(-0.16f, 1.8f, -50, 0.5f, rune)
            ),
            Trunk = 0.65f,
            Roof = 3.9f,
            Footing = 1,
        };

    public static Prop Crystals(Tint stone, Tint crystal, int seed = 0)
    {
        // Shard 0 is the large one, nearly upright in the middle. The other four shrink from 0.76
        // to 0.49 and lean out by 29 to 38 degrees around it. The seed only turns the cluster
        // here, by 30 degrees a step.
        var shards = Shape.Repeat(
            5,
            i =>
                Lathe(5, crystal, (0.26f, 0), (0.36f, 1.7f), (0, 2.4f))
                    .Scaled(i == 0 ? 1.15f : 0.85f - 0.09f * i)
                    .Turned(i == 0 ? 5 : 26 + 3 * i, 0, 0)
                    .At(0, 0.1f, i == 0 ? 0 : 0.3f)
                    .Turned(0, 87 * i + 30 * seed, 0)
        );
        // The shards are painted after they are placed, so the colour goes by height above the
        // ground: half navy at the foot, none left at about 1.67. White is added only where a face
        // looks upwards.
        return new("crystals", Lump(1.1f, 0.5f, stone, seed))
        {
            Glow = shards.Painted(corner =>
                crystal
                    .Mix(Navy, 0.5f - 0.3f * corner.Position.Y)
                    .Mix(White, Math.Max(0, corner.Normal.Y - 0.3f) * 0.7f)
                    .Shade(0.9f + 0.16f * corner.Normal.X)
            ),
            Light = (crystal, 5.5f),
            Trunk = 0.8f,
        };
    }

    /// <summary>A rough stone that is sunk a little into the ground.</summary>
    public static Shape Lump(float radius, float height, Tint stone, int seed) =>
        Sleeve(
                6,
                new(-0.4f, radius * 0.9f, radius * 0.8f, stone),
                new(height * 0.45f, radius, radius * 0.85f),
                new(height * 0.92f, radius * 0.55f, radius * 0.5f),
                new(height, 0, 0)
            )
            .Roughened(radius * 0.16f, seed)
            .Graded(0.78f, 1.1f)
            .Mottled(0.04f, seed);

    /// <summary>
    /// Moss begins where the normal's Y passes 0.82, about 35 degrees from level, and is full at
    /// 0.98. Even there it covers only 0.55 of the stone's tint.
    /// </summary>
    public static Shape Mossy(Shape stone, Tint moss) =>
        stone.Painted(corner => corner.Tint.Mix(moss, Noise.Ease(0.82f, 0.98f, corner.Normal.Y) * 0.55f));

    /// <summary>
    /// Tilted before it is moved, so it turns about its own middle. The depth 0.47 is just past
    /// half the menhir's thickness of 0.9 and must change with it.
    /// </summary>
    private static Shape Stroke(float x, float y, float tilt, float length, Tint tint) =>
        Box(0.1f, length, 0.06f, tint).Turned(0, 0, tilt).At(x, y, 0.47f);
}
