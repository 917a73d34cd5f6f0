/*
 * Builds the spider from balls, tubes and spikes on a rig, and supplies its clips. The length of
 * Splay sets the number of leg pairs for the rig, the shape and the leg loops in Scuttle and Fall.
 * The rig and the leg shapes name the right side only and Paired doubles the shapes, while poses
 * reach the left side through TurnBoth or, in Scuttle, through the _L names.
 */
using static Sollum.ContentBuilder.Clip;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A giant spider.</summary>
public static class Spider
{
    // How far each right leg points behind straight out.
    private static readonly float[] Splay = [-55, -18, 16, 50];

    public static Creature Make()
    {
        var rig = new Rig("Hips", 0, 0.5f, 0.1f)
            .Add("Belly", "Hips", 0, 0.55f, -0.15f)
            .Add("Head", "Hips", 0, 0.5f, 0.35f)
            .Add("Fang_R", "Head", 0.08f, 0.44f, 0.6f);
        // The leg joints run from front to back at z = 0.28, 0.17, 0.06 and -0.05. Make reads
        // these positions back when it places the legs.
        for (var i = 0; i < Splay.Length; i++)
            rig.Add($"Leg{i}_R", "Hips", 0.18f, 0.5f, 0.28f - i * 0.11f);
        var shell = Charcoal.Mix(Plum, 0.4f);
        // One leg, drawn straight out along x from its joint. The joints sit at y = 0.5 and the
        // tip drops by 0.5, so the feet meet the ground at y = 0.
        var leg = Tube(
            4,
            new(0, 0, 0, 0.06f, shell),
            new(0.36f, 0.36f, 0, 0.06f, Ember),
            new(0.47f, 0.4f, 0, 0.07f, shell),
            new(0.8f, 0.04f, 0, 0.05f, Ink),
            new(0.95f, -0.5f, 0, 0)
        );
        // Painted before it is scaled and moved, so the bands are measured on the plain ball.
        // Floor keeps them even across zero: z = 0.1 gives 0 and is Ember, z = -0.1 gives -1 and
        // is not, where a bare cast would make both 0.
        var belly = Ball(0.46f, shell, 8, 6)
            .Turned(90, 0, 0)
            .PaintedFaces((p, n) => n.Y > 0.55f && (int)MathF.Floor(p.Z / 0.2f) % 2 == 0 ? Ember : null);
        Shape spider =
        [
            Ball(0.28f, shell, 8, 3).Scaled(1, 0.8f, 1.25f).At(0, 0.5f, 0.12f).On("Hips"),
            Shape
                .Join(
                    belly.Scaled(1, 0.9f, 1.2f),
                    Spike(new(0.2f, 0.28f, 0), new(0.33f, 0.58f, -0.15f), 0.07f, Ink).Paired()
                )
                .Turned(18, 0, 0)
                .At(0, 0.76f, -0.6f)
                .On("Belly"),
            Shape
                .Join(
                    Ball(0.2f, shell, 6, 3),
                    Gem(0.06f, 0.1f, Venom).At(0.065f, 0.06f, 0.15f).Paired(),
                    Gem(0.035f, 0.06f, Venom).At(0.14f, 0.1f, 0.09f).Paired()
                )
                .At(0, 0.53f, 0.48f)
                .On("Head"),
            Tube(
                    4,
                    new(0.08f, 0.46f, 0.58f, 0.06f, Rust),
                    new(0.12f, 0.38f, 0.73f, 0.05f, Cream),
                    new(0.04f, 0.2f, 0.75f, 0)
                )
                .On("Fang_R")
                .Paired(),
            Shape
                .Repeat(Splay.Length, i => leg.Turned(0, Splay[i], 0).At(rig[$"Leg{i}_R"].Position).On($"Leg{i}_R"))
                .Paired(),
        ];
        return new(
            spider.Mottled(0.07f),
            rig,
            Repertoire.Of("spider", Idle, (0.4f, Scuttle), Fall, Bite, Stab, Bite),
            1.1f
        );
    }

    /// <summary>
    /// The right front leg stirs only while its wave is above 0.6; a wave of 1 turns it by -0.4 *
    /// 50 = -20 degrees.
    /// </summary>
    private static Pose Idle(float t) =>
        new Pose()
            .Move("Hips", 0, Wave(t, 2) * 0.015f, 0)
            .Turn("Belly", Wave(t, 2, 0.2f) * 5)
            .Turn("Head", 0, Wave(t) * 10)
            .TurnBoth("Fang_R", 0, Wave(t, 5) * 14)
            .Turn("Leg0_R", -Math.Max(0, Wave(t) - 0.6f) * 50);

    private static Pose Scuttle(float t)
    {
        var pose = new Pose().Move("Hips", 0, Wave(t, 2) * 0.02f, 0).Turn("Belly", 0, Wave(t) * 7);
        for (var i = 0; i < Splay.Length; i++)
        {
            foreach (var (side, sign) in new[] { ("_R", 1), ("_L", -1) })
            {
                // Sets neighbouring legs, and the two legs of a pair, 0.5 apart. Leg0_R and Leg1_L
                // both get 0.25, while Leg1_R and Leg0_L get 0.75 and -0.25, a whole step from
                // each other.
                var lag = i * 0.5f + sign * 0.25f;
                // The sign mirrors swing and lift for the left side. Max cuts off the lower half
                // of the lift wave, so a leg rises from its rest height but does not dip under it.
                pose.Turn(
                    $"Leg{i}{side}",
                    0,
                    sign * Wave(t, 1, lag) * 20,
                    sign * Math.Max(0, Wave(t, 1, lag + 0.25f)) * 18
                );
            }
        }
        return pose;
    }

    private static Pose Fall(float k)
    {
        // The sine throws the body up and brings it back while it rolls over: the height is 0.475
        // at k = 0.5 and -0.05 at k = 1. Max holds the sine at zero for a negative k.
        var pose = new Pose()
            .Move("Hips", 0, float.SinPi(Math.Max(0, k)) * 0.5f - k * 0.05f, 0)
            .Turn("Hips", 0, 0, k * 175)
            .Turn("Belly", -k * 25);
        for (var i = 0; i < Splay.Length; i++)
            pose.TurnBoth($"Leg{i}_R", 0, 0, -k * 55);
        return pose;
    }

    private static Pose Bite(float wound, float struck) =>
        new Pose()
            .Move("Hips", 0, wound * 0.08f, struck * 0.45f - wound * 0.15f)
            .Turn("Hips", struck * 8 - wound * 16)
            .TurnBoth("Fang_R", -wound * 40, wound * 30 - struck * 15)
            .TurnBoth("Leg0_R", -wound * 30 - struck * 14);

    /// <summary>
    /// The belly hangs from the hips, so its 25 degrees undo most of their -32 and it stays almost
    /// level while the front rears up.
    /// </summary>
    private static Pose Stab(float wound, float struck) =>
        new Pose()
            .Move("Hips", 0, wound * 0.22f, struck * 0.3f)
            .Turn("Hips", -wound * 32)
            .Turn("Belly", wound * 25)
            .TurnBoth("Leg0_R", -wound * 50 - struck * 12, -struck * 26)
            .TurnBoth("Leg1_R", -wound * 25);
}
