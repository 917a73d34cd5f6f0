/*
 * Builds two floating crystal clusters, each on a stepped plinth, and the clips they share. The
 * rig has two bones: the plinth hangs on Hips and stays still, while the crystals hang on Head,
 * the one bone that the poses move. Both methods must keep that bone name and split for the clips
 * to fit.
 */
using static Sollum.ContentBuilder.Clip;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A cluster of violet crystals on a plinth of dark stone, which floats a little and pulses when it strikes.</summary>
public static class ChaosStone
{
    public static Creature Make()
    {
        var rig = new Rig("Hips", 0, 0.6f, 0).Add("Head", "Hips", 0, 1.6f, 0);
        // Each step starts at the summed height of those below it: 0.35, then 0.35 + 0.3 = 0.65.
        Shape plinth =
        [
            Cylinder(1.05f, 0.35f, Charcoal, 8),
            Cylinder(0.85f, 0.3f, Slate, 8).At(0, 0.35f, 0),
            Cylinder(0.6f, 0.12f, Charcoal, 8).At(0, 0.65f, 0),
        ];
        Shape crystals =
        [
            Gem(0.42f, 2.6f, Violet, 6).At(0, 2.0f, 0),
            Gem(0.24f, 1.5f, Plum, 5).Turned(0, 0, 22).At(0.42f, 1.35f, 0.1f),
            Gem(0.22f, 1.3f, Violet, 5).Turned(-18, 0, -20).At(-0.4f, 1.25f, 0.2f),
            Gem(0.18f, 1.1f, Plum, 4).Turned(20, 0, 6).At(0, 1.15f, -0.4f),
        ];
        Shape stone = [plinth.On("Hips"), crystals.On("Head")];
        // Idle also serves as the run clip, where a turn takes 1 second instead of 2.8. Pulse is
        // given three times because attacks are matched in order with the numbers 0, 2 and 3, and
        // a shorter list would leave out clips.
        return new(stone, rig, Repertoire.Of("chaos_stone", Idle, (1, Idle), Fall, Pulse, Pulse, Pulse));
    }

    /// <summary>The castle's Center Artifact: a taller golden crystal on a wide plinth, on the same rig and clips.</summary>
    public static Creature Artifact()
    {
        var rig = new Rig("Hips", 0, 0.6f, 0).Add("Head", "Hips", 0, 1.6f, 0);
        Shape plinth =
        [
            Cylinder(1.6f, 0.4f, Charcoal, 8),
            Cylinder(1.3f, 0.35f, Slate, 8).At(0, 0.4f, 0),
            Cylinder(0.9f, 0.15f, Gold, 8).At(0, 0.75f, 0),
        ];
        // Larger gems than the chaos stone's, but the pivot stays at 1.6.
        Shape crystals =
        [
            Gem(0.55f, 3.4f, Gold, 6).At(0, 2.4f, 0),
            Gem(0.3f, 1.8f, Cyan, 5).Turned(0, 0, 22).At(0.55f, 1.5f, 0.1f),
            Gem(0.28f, 1.6f, Cyan, 5).Turned(-18, 0, -20).At(-0.5f, 1.4f, 0.2f),
            Gem(0.24f, 1.4f, Gold, 4).Turned(20, 0, 6).At(0, 1.3f, -0.5f),
        ];
        Shape stone = [plinth.On("Hips"), crystals.On("Head")];
        return new(stone, rig, Repertoire.Of("center_artifact", Idle, (1, Idle), Fall, Pulse, Pulse, Pulse));
    }

    /// <summary>
    /// A full 360 degrees over the clip brings the end back to the start, so the loop shows no
    /// jump.
    /// </summary>
    private static Pose Idle(float t) => new Pose().Move("Head", 0, 0.08f * Wave(t), 0).Turn("Head", 0, 360 * t, 0);

    /// <summary>
    /// The fall curve first dips to -0.1, so the crystals rise by 0.09 before they sink by 0.9 and
    /// tilt 25 degrees.
    /// </summary>
    private static Pose Fall(float k) => new Pose().Move("Head", 0, -0.9f * k, 0).Turn("Head", 0, 0, 25 * k);

    /// <summary>
    /// Wound up, the cluster is pressed to 0.92 of its height; at the blow it swells to 1.12 in
    /// each direction.
    /// </summary>
    private static Pose Pulse(float wound, float struck) =>
        new Pose().Scale("Head", 1 + 0.12f * struck, 1 + 0.12f * struck - 0.08f * wound, 1 + 0.12f * struck);
}
