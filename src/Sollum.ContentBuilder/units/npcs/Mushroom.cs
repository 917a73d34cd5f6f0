/*
 * Builds a toadstool with its own small rig and the poses that animate it. Make models the stalk,
 * face, cap and limbs, binds them to bones and hands the pose functions to Repertoire, which
 * samples them into clips. Looping poses take the phase of the clip, Fall takes how far the body
 * has fallen, and attacks take how far they are wound up and have struck. Squashed is the base of
 * the idle and attack poses.
 */
using static Sollum.ContentBuilder.Clip;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A cross toadstool that waddles and butts.</summary>
public static class Mushroom
{
    public static Creature Make()
    {
        // Joints are given in model space, not relative to their parents. Only right limbs are
        // added, yet the clips also turn Foot_L, so the rig has to provide the mirrored bones.
        var rig = new Rig("Hips", 0, 0.2f, 0)
            .Add("Head", "Hips", 0, 0.78f, 0)
            .Add("Arm_R", "Hips", 0.27f, 0.48f, 0)
            .Add("Foot_R", "Hips", 0.16f, 0.2f, 0);
        var stalk = Lathe(10, Cream, (0.2f, 0.1f), (0.33f, 0.24f), (0.31f, 0.5f), (0.24f, 0.85f))
            .Smooth()
            .Graded(0.85f);
        Shape face =
        [
            Sheet(Ink, (0.06f, 0.5f), (0.1f, 0.46f), (0.16f, 0.48f), (0.18f, 0.6f), (0.06f, 0.55f)).At(0, 0, 0.012f),
            Sheet(Flame, (0.1f, 0.5f), (0.135f, 0.5f), (0.135f, 0.545f), (0.1f, 0.535f)).At(0, 0, 0.02f),
            Sheet(Wine, (0, 0.39f), (0, 0.33f), (0.09f, 0.31f), (0.07f, 0.37f)).At(0, 0, 0.008f),
        ];
        var cap = Loft(
            10,
            new(0.02f, 0.22f, 0.22f, Sand),
            new(-0.02f, 0.6f, 0.6f, Crimson),
            new(0.1f, 0.62f, 0.62f),
            new(0.33f, 0.44f, 0.44f),
            new(0.48f, 0.18f, 0.18f),
            new(0.5f, 0, 0)
        );
        var spot = Cone(0.1f, 0.035f, Cream);
        // The cap has ten sides, and the middle of a side lies at cos 18° = 0.951 of the ring's
        // radius. At height 0.215 the radius is 0.53, which gives z = 0.505, and the face's slope
        // gives the tilt of 54 degrees. The upper row is turned by one side, 36 degrees, to sit
        // between the lower spots. Reshaping the cap means working these out again.
        Shape spots =
        [
            spot.Turned(54, 0, 0).At(0, 0.215f, 0.505f).Around(5),
            spot.Scaled(0.85f).Turned(31, 0, 0).At(0, 0.405f, 0.295f).Turned(0, 36, 0).Around(5),
        ];
        // Only the stalk's top ring, at 0.85, follows the head, so the stalk stretches to stay
        // joined when the cap tilts. Cap and spots are joined before they are tilted, which keeps
        // the spots on the surface.
        Shape mushroom =
        [
            Shape.Join(stalk, face.Paired().PressedOnto(stalk)).On(p => p.Y > 0.8f ? "Head" : "Hips"),
            Shape.Join(cap.Graded(0.9f, 1.2f), spots).Turned(-12, 0, 0).At(0, 0.8f, 0).On("Head"),
            Tube(
                    5,
                    new(0.26f, 0.48f, 0, 0.06f, Cream),
                    new(0.42f, 0.36f, 0.06f, 0.075f),
                    new(0.47f, 0.28f, 0.1f, 0.03f)
                )
                .On("Arm_R")
                .Paired(),
            Dome(0.14f, Tan, 6).Scaled(1, 1.2f, 1.45f).At(0.17f, 0, 0.07f).On("Foot_R").Paired(),
        ];
        return new(mushroom, rig, Repertoire.Of("mushroom", Idle, (0.42f, Waddle), Fall, Butt, Pounce, Butt));
    }

    /// <summary>
    /// Widening by 0.6 of the amount roughly keeps the volume: 0.12 gives 1.072² × 0.88 ≈ 1.01. The
    /// hips pivot at height 0.2, so lowering them by 0.2 of the amount keeps the base on the
    /// ground. A negative amount stretches the body.
    /// </summary>
    private static Pose Squashed(float amount) =>
        new Pose().Scale("Hips", 1 + amount * 0.6f, 1 - amount, 1 + amount * 0.6f).Move("Hips", 0, -amount * 0.2f, 0);

    private static Pose Idle(float t) =>
        Squashed(Wave(t, 2) * 0.04f)
            .Turn("Hips", 0, Wave(t) * 10)
            .Turn("Head", 0, 0, Wave(t, 1, 0.15f) * 7)
            .TurnBoth("Arm_R", 0, 0, Wave(t, 2) * 12);

    /// <summary>
    /// The absolute value lifts the body on both halves of the wave, a hop for each foot, while the
    /// feet swing in opposition.
    /// </summary>
    private static Pose Waddle(float t) =>
        new Pose()
            .Move("Hips", 0, Math.Abs(Wave(t)) * 0.1f, 0)
            .Turn("Hips", 8, 0, Wave(t) * 10)
            .Turn("Head", -6, 0, Wave(t, 1, 0.2f) * 10)
            .Turn("Foot_R", Wave(t, 1, 0.25f) * 55)
            .Turn("Foot_L", -Wave(t, 1, 0.25f) * 55)
            .TurnBoth("Arm_R", 0, 0, 35 + Wave(t, 2) * 20);

    /// <summary>
    /// The head turns with the hips, so the cap ends 96 degrees back. The curve's early dip to -0.1
    /// rocks the body forward by 7.6 degrees first.
    /// </summary>
    private static Pose Fall(float k) =>
        new Pose()
            .Move("Hips", 0, k * 0.06f, 0)
            .Turn("Hips", -k * 76)
            .Turn("Head", -k * 20)
            .TurnBoth("Arm_R", 0, 0, k * 60);

    /// <summary>
    /// Hips and head add up: the cap leans back 36 degrees when wound up and is 64 degrees forward
    /// at the blow.
    /// </summary>
    private static Pose Butt(float wound, float struck) =>
        Squashed(wound * 0.12f)
            .Move("Hips", 0, 0, struck * 0.35f)
            .Turn("Hips", struck * 48 - wound * 24)
            .Turn("Head", struck * 16 - wound * 12)
            .TurnBoth("Arm_R", struck * 60, 0, wound * 50);

    /// <summary>
    /// Crouches to 0.68 of its height, then stretches to 1.15 as it leaps up and forward.
    /// </summary>
    private static Pose Pounce(float wound, float struck) =>
        Squashed(wound * 0.32f - struck * 0.15f)
            .Move("Hips", 0, struck * 0.4f, struck * 0.55f)
            .Turn("Hips", struck * 28)
            .TurnBoth("Arm_R", 0, 0, struck * 90);
}
