/*
 * Builds the gate as three nodes, so that the masonry can stand still while the whirl turns and
 * the crystals bob. Turning finds the moving nodes by the names Whirl and Crystals, which must
 * match those given in Model. Stones and whirl share one centre at height Middle, and the whirl's
 * reach is taken from Radius so that it fills the ring.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A ring of standing stones with a turning whirl of light in it. Travellers walk through along z.</summary>
public static class WarpGate
{
    private const float Radius = 1.9f;
    private const float Middle = 2.05f;
    private const int Stones = 12;

    /// <summary>
    /// Two whole turns in six seconds bring the whirl back to where it began, so the loop shows no
    /// jump. Six keys a second put them about 20 degrees apart, close enough to keep the direction
    /// of turning clear.
    /// </summary>
    public static Clip Turning =>
        new("turning", 6, t => new Pose().Turn("Whirl", 0, 0, t * 720).Move("Crystals", 0, Clip.Wave(t, 2) * 0.12f, 0))
        {
            Loop = true,
            KeysPerSecond = 6,
        };

    public static Node Model(string name) =>
        new Node(name).Add(
            new Node("Stones", Masonry()),
            new Node("Whirl", Whirl(), Finish.Unlit with { Name = "whirl", Blended = true, TwoSided = true }).At(
                0,
                Middle,
                0
            ),
            new Node(
                "Crystals",
                Shape
                    .Join(Gem(0.24f, 0.9f, Cyan, 5).At(2.75f, 2.15f, 0).Paired(), Gem(0.3f, 1, Cyan, 5).At(0, 5.15f, 0))
                    .Graded(0.7f)
                    .Mottled(0.15f),
                Finish.Unlit
            )
        );

    private static Shape Masonry()
    {
        // Stands a stone 1.7 above the centre and then turns it about that centre by 30 degrees a
        // step. Large and small stones alternate, which closes evenly only with an even number of
        // Stones.
        Shape Voussoir(int i)
        {
            var proud = i % 2 == 0;
            var stone = Block(0.9f, proud ? 0.68f : 0.52f, proud ? 0.7f : 0.56f, proud ? Stone : Slate, 1.26f);
            var rune = proud ? Gem(0.13f, 0.36f, Cyan).Scaled(1, 1, 0.4f).At(0, 0.34f, 0.4f).Around(2) : [];
            return Shape.Join(stone.Roughened(0.025f, i), rune).At(0, Radius - 0.2f, 0).Turned(0, 0, i * 360f / Stones);
        }
        var pillar = Loft(
            4,
            new(0, 0.55f, 0.55f, Slate),
            new(0.3f, 0.5f, 0.5f, Stone),
            new(1.25f, 0.34f, 0.34f, Bronze),
            new(1.45f, 0.48f, 0.48f)
        );
        // The ring is raised to Middle before Keep runs, so the cut at 0.2 is measured from the
        // ground and takes off what would reach into the base.
        Shape masonry =
        [
            Shape.Repeat(Stones, Voussoir).At(0, Middle, 0).Keep(p => p.Y > 0.2f),
            Loft(
                12,
                new(-0.6f, 3.5f, 2.7f, Slate),
                new(0.05f, 3.3f, 2.5f, Stone),
                new(0.08f, 2.1f, 1.6f, Cyan),
                new(0.085f, 2, 1.5f, Slate),
                new(0.09f, 0, 0)
            ),
            Block(1.2f, 0.8f, 1, Slate, 0.8f).At(1.55f, 0, 0).Paired(),
            pillar.At(2.75f, 0, 0).Paired(),
        ];
        return masonry.Mottled(0.05f);
    }

    // A disc of rings, each turned on from the last, so that its bright spokes wind into a spiral.
    private static Shape Whirl() =>
        Grid(
            24,
            6,
            (spoke, ring) =>
            {
                // Angles are in half turns, so 24 spokes at 1/12 make one circle. Ring 3 lies
                // halfway out and is wound on by 0.27, or 48.6 degrees.
                var (angle, reach) = (spoke / 12f + ring * 0.09f, ring / 6f);
                // Two spokes in every six are Cyan, which makes four arms. The white fades with
                // the square of the distance from the centre, so the arms show clearly only
                // further out.
                var tint = (spoke % 6 < 2 ? Cyan : Azure.Mix(Violet, reach * 0.7f)).Mix(White, MathF.Pow(1 - reach, 2));
                return (
                    new Vector3(float.CosPi(angle), float.SinPi(angle), 0) * reach * (Radius - 0.1f),
                    tint.Alpha(0.95f - reach * 0.25f)
                );
            }
        );
}
