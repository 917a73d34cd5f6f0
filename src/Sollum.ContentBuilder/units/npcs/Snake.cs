/*
 * Builds the snake as one shape bound to a chain of bones, with the clips that move it. Make sets
 * up the rig first, because the head is placed at a position read from it, then binds body, hood
 * and head to bones by name. The pose methods turn bones by those same names, so a renamed bone
 * must be renamed in all three places. Slither drives the tail bend with time, while the other
 * poses start from the still coil of Resting.
 */
using static Sollum.ContentBuilder.Clip;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A hooded snake that carries its head high.</summary>
public static class Snake
{
    /// <summary>
    /// The body knots in Make count down from Coil3 by a literal 3, so a new number here needs new
    /// knots there.
    /// </summary>
    private const int Coils = 4;

    public static Creature Make()
    {
        var rig = new Rig("Hips", 0, 0.15f, 0.15f)
            .Add("Chest", "Hips", 0, 0.45f, 0.34f)
            .Add("Neck", "Chest", 0, 0.8f, 0.24f)
            .Add("Head", "Neck", 0, 1.12f, 0.28f)
            .Add("Jaw", "Head", 0, 1.1f, 0.34f);
        // Each coil hangs from the one before, so a turn of Coil0 carries the whole tail. The
        // joints lie 0.36 apart, from z = 0 back to -1.08.
        for (var i = 0; i < Coils; i++)
            rig.Add($"Coil{i}", i == 0 ? "Hips" : $"Coil{i - 1}", 0, 0.14f, -i * 0.36f);
        // Runs from the tail tip to the head. Whole-number division gives two knots to each coil:
        // i = 0 and 1 go to Coil3, i = 6 and 7 to Coil0, while the radius swells from 0.06 to
        // 0.158.
        var body = Tube(
            6,
            [
                new(0, 0.05f, -1.6f, 0, Gold, "Coil3"),
                .. Enumerable
                    .Range(0, 8)
                    .Select(i => new Knot(
                        0,
                        0.06f + i * 0.013f,
                        -1.28f + i * 0.18f,
                        0.06f + i * 0.014f,
                        i % 2 == 0 ? Violet : Plum,
                        $"Coil{3 - i / 2}"
                    )),
                new(0, 0.2f, 0.22f, 0.165f, Violet, "Hips"),
                new(0, 0.46f, 0.34f, 0.15f, Bone: "Chest"),
                new(0, 0.8f, 0.24f, 0.125f, Bone: "Neck"),
                new(0, 1.14f, 0.28f, 0.1f, Bone: "Head"),
            ]
        );
        var hood = Blade(
            0.16f,
            Violet,
            (0, 0),
            (0, -0.42f),
            (0.24f, -0.12f),
            (0.33f, 0.12f),
            (0.2f, 0.3f),
            (-0.2f, 0.3f),
            (-0.33f, 0.12f),
            (-0.24f, -0.12f)
        );
        Shape head =
        [
            Quadruped.Lying(
                6,
                Violet,
                (-0.1f, 0.04f, 0.1f, 0.08f, default),
                (0.08f, 0.06f, 0.19f, 0.11f, default),
                (0.34f, 0.03f, 0.09f, 0.05f, default)
            ),
            Quadruped.Lying(4, Straw, (0.02f, -0.05f, 0.17f, 0.05f, "Jaw"), (0.31f, -0.04f, 0.085f, 0.02f, "Jaw")),
            Creature.Eyes(0.115f, 0.115f, 0.17f, 0.045f, Flame),
            Spike(new(0.055f, 0, 0.29f), new(0.055f, -0.13f, 0.28f), 0.02f, Snow, 3).Paired(),
            Spike(new(0, -0.02f, 0.25f), new(0.03f, -0.05f, 0.52f), 0.018f, Crimson, 3).Paired().On("Jaw"),
        ];
        Shape snake =
        [
            body.PaintedFaces((p, n) => n.Y < -0.7f || (p.Y > 0.25f && n.Z > 0.6f) ? Straw : null),
            hood.PaintedFaces((p, n) => n.Z > 0 ? Arcane.Mix(Rose, 0.5f) : null).At(0, 0.9f, 0.2f).On("Neck"),
            head.At(rig["Head"].Position).On("Head"),
        ];
        return new(
            snake.Mottled(0.05f),
            rig,
            Repertoire.Of("snake", Sway, (0.7f, Slither), Fall, Strike, Lash, Strike)
        );
    }

    /// <summary>
    /// Neighbouring coils are 0.27 apart in the wave, so the bends pass along the tail as t
    /// changes. Coil0 takes only 0.6 of the bend, which makes 33 out of 55.
    /// </summary>
    private static Pose Coiled(float t, float bend)
    {
        var pose = new Pose();
        for (var i = 0; i < Coils; i++)
            pose.Turn($"Coil{i}", 0, Wave(t, 1, i * 0.27f) * bend * (i == 0 ? 0.6f : 1));
        return pose;
    }

    private static Pose Resting() => Coiled(0.3f, 55);

    private static Pose Sway(float t) =>
        Resting()
            .Turn("Coil3", 0, Wave(t, 3) * 18)
            .Turn("Chest", 0, 0, Wave(t) * 10)
            .Turn("Neck", Wave(t, 2) * 4, 0, -Wave(t) * 16)
            .Turn("Head", 6, Wave(t) * 12, Wave(t) * 6)
            .Turn("Jaw", 9 + Wave(t, 3) * 9);

    private static Pose Slither(float t) =>
        Coiled(t, 48)
            .Move("Hips", Wave(t, 1, 0.1f) * 0.08f, 0, 0)
            .Turn("Chest", 18, 0, Wave(t) * 9)
            .Turn("Head", -14, 0, -Wave(t) * 9);

    private static Pose Fall(float k) =>
        Resting()
            .Move("Chest", 0, -k * 0.28f, 0.1f * k)
            .Turn("Chest", k * 84, k * 30)
            .Turn("Neck", k * 14, k * 50)
            .Turn("Head", -k * 75)
            .Turn("Jaw", k * 30);

    /// <summary>
    /// At full strike the pitches of chest, neck and head come to 48 + 16 - 56 = 8 degrees, so the
    /// head stays nearly level as the body lunges.
    /// </summary>
    private static Pose Strike(float wound, float struck) =>
        Resting()
            .Move("Hips", 0, 0, struck * 0.3f)
            .Turn("Chest", struck * 48 - wound * 24)
            .Turn("Neck", struck * 16)
            .Turn("Head", wound * 14 - struck * 56)
            .Turn("Jaw", wound * 40 + struck * 30);

    private static Pose Lash(float wound, float struck) =>
        Strike(wound, struck).Turn("Chest", 0, 0, wound * 30 - struck * 14).Turn("Head", 0, 0, struck * 25);
}
