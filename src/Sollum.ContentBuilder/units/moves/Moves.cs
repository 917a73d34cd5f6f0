/*
 * Describes movement as stances and leaves the joint angles to Poser. Looped samples a function of
 * the phase, for movement that repeats, and Keyed blends a list of stances, for movement that
 * happens once. Breathing, Stride and Pump supply the periodic part, which is laid over a stance
 * from a Hold or one built here. The phase runs from 0 to 1 whatever the clip's length, so
 * changing the seconds alters the speed and not the shape.
 */
using static Sollum.ContentBuilder.Clip;

namespace Sollum.ContentBuilder;

/// <summary>The clips of the shared rig. This file has standing, running, sitting and falling.</summary>
public static partial class Moves
{
    /// <summary>
    /// Two breaths in 3.6 seconds, with one slow look to each side. Head is replaced and not added
    /// to, so a head angle in hold.Ease has no effect here.
    /// </summary>
    public static Clip Idle(string name, Hold hold) =>
        Looped(
            name,
            3.6f,
            t => Breathing(hold.Ease, t, 2) with { Head = new(Wave(t, 2, 0.2f) * 1.5f, Wave(t) * 9, 0) }
        ) with
        {
            KeysPerSecond = 8,
        };

    /// <summary>
    /// Hips start again from hold.Guard.Hips, so the bob of 0.018 takes the place of the sway from
    /// Breathing instead of adding to it.
    /// </summary>
    public static Clip Guard(string name, Hold hold) =>
        Looped(
            name,
            1.1f,
            t => Breathing(hold.Guard, t, 1) with { Hips = hold.Guard.Hips + new Vector3(0, Wave(t) * 0.018f, 0) }
        ) with
        {
            KeysPerSecond = 12,
        };

    /// <summary>Two strides, which cover the ground at about 4.5 metres a second.</summary>
    public static Clip Run(string name, Hold hold) =>
        Looped(
            name,
            0.64f,
            t =>
            {
                // One swing drives pelvis, chest and arms. The chest turns against the pelvis, and
                // the two arms get opposite signs.
                var swing = Wave(t, 1, -0.3f);
                // The left foot is half a cycle from the right. The remainder keeps its phase
                // inside the keys of Stride: at t = 0.7 it is 0.2.
                var (right, left) = (Stride(t), Stride((t + 0.5f) % 1));
                // Stride packs the sole's pitch into X, so each foot replaces X with a small
                // sideways step and the pitch goes to the sole. Only the right arm is scaled by
                // hold.Swing, as it carries the weapon.
                return hold.Carry with
                {
                    Hips = new(0, -0.055f - Wave(t, 2, 0.02f) * 0.045f, 0),
                    Pelvis = new(8, -swing * 9, 0),
                    Chest = new(15, swing * 14, 0),
                    Head = new(3, 0, 0),
                    Right = hold.Carry.Right + Pump(-swing) * hold.Swing,
                    Left = hold.Carry.Left + Pump(swing),
                    RightFoot = right with { X = -0.015f },
                    LeftFoot = left with { X = 0.015f },
                    RightSole = new(right.X, 0, 0),
                    LeftSole = new(left.X, 0, 0),
                };
            }
        ) with
        {
            KeysPerSecond = 30,
        };

    /// <summary>
    /// The blow peaks after 0.1 seconds and the recovery takes the other 0.3.
    /// </summary>
    public static Clip Flinch(string name, Hold hold) =>
        Keyed(
            name,
            0.4f,
            (0, hold.Guard),
            (0.25f, hold.Guard.Leaning(-16, 8, 0.1f, -0.1f) with { Head = new(-20, -10, 0) }),
            (1, hold.Guard)
        );

    public static Clip Sit(string name)
    {
        // Feet are measured from their own rest and not from the hips, so dropping the hips by 0.8
        // folds the legs and leaves the feet near the ground.
        var seated = new Stance
        {
            Hips = new(0, -0.8f, -0.1f),
            Pelvis = new(-18, 0, 0),
            Chest = new(10, 0, 0),
            Head = new(4, 0, 0),
            RightFoot = new(0.06f, 0, 0.42f),
            LeftFoot = new(-0.1f, -0.02f, 0.66f),
            LeftSole = new(-55, -20, 0),
            Right = new(0.02f, -0.16f, 0.42f),
            RightAim = new(0.7f, 0.1f, 0.7f),
            Left = new(-0.16f, -0.48f, -0.08f),
            LeftAim = new(-0.3f, 0.1f, 1),
        };
        return Looped(name, 3, t => Breathing(seated, t, 1)) with { KeysPerSecond = 6 };
    }

    public static Clip Die(string name)
    {
        var start = Hold.Fists.Ease;
        var reeling = start.Leaning(-24, 10, 0.05f, -0.1f).Arms(0.3f, -0.1f, 0.3f) with { Head = new(-35, 0, 0) };
        var buckling = start.Leaning(-10, -10, 0.42f, -0.3f).Arms(0.2f, -0.15f, 0.4f) with
        {
            Pelvis = new(-30, 0, 0),
            Head = new(15, 0, 0),
        };
        // Leaning forwards is positive, so -88 puts the figure on its back. Hips, pelvis and chest
        // are all set here because the stance starts from the upright one.
        var lying = start.Arms(0.46f, -0.1f, -0.12f) with
        {
            Hips = new(0, -0.8f, -0.55f),
            Pelvis = new(-88, 0, 0),
            Chest = new(-88, 0, 0),
            Head = new(-80, 0, 25),
            RightFoot = new(0.14f, 0, 0.28f),
            LeftFoot = new(-0.08f, 0, 0.1f),
            RightSole = new(-70, 25, 0),
            LeftSole = new(-20, -20, 0),
            RightAim = new(0.5f, 0, 1),
            LeftAim = new(-0.3f, 0, 1),
        };
        // A small rebound: the hips rise by 0.05 and the chest by 10 degrees, while the legs stay
        // as they lie.
        var bounce = lying.Arms(0.42f, 0.1f, -0.1f) with
        {
            Hips = new(0, -0.75f, -0.55f),
            Chest = new(-78, 0, 0),
            Head = new(-62, 0, 10),
        };
        return Keyed(
            name,
            1.2f,
            (0, start),
            (0.18f, reeling),
            (0.45f, buckling),
            (0.66f, lying),
            (0.78f, bounce),
            (0.92f, lying)
        );
    }

    /// <summary>
    /// Ends in the stance that Land starts from, so the two clips join without a jump.
    /// </summary>
    public static Clip Leap(string name) => Keyed(name, 0.5f, (0, Hold.Fists.Ease), (0.3f, Crouched), (1, Airborne));

    public static Clip Land(string name) => Keyed(name, 0.5f, (0, Airborne), (0.3f, Crouched), (1, Hold.Fists.Ease));

    private static Stance Crouched => Hold.Fists.Ease.Leaning(32, 0, 0.3f, -0.08f).Arms(0.2f, -0.4f, -0.15f);

    /// <summary>
    /// The hips stay at rest height and only the legs are drawn up, so the clip itself does not
    /// lift the figure.
    /// </summary>
    private static Stance Airborne =>
        Hold.Fists.Ease.Leaning(5, 0, 0).Arms(0.42f, 0.12f, 0.1f) with
        {
            RightFoot = new(0, 0.36f, 0.15f),
            LeftFoot = new(0, 0.2f, -0.25f),
            LeftSole = new(50, 0, 0),
        };

    /// <summary>
    /// Adds to the stance, so its own offsets survive. The hips sway once a loop but rise once a
    /// breath; a whole number of breaths lets the loop close.
    /// </summary>
    private static Stance Breathing(Stance stance, float phase, int breaths)
    {
        var lift = new Vector3(0, Wave(phase, breaths, 0.12f) * 0.012f, 0);
        return stance with
        {
            Hips = stance.Hips + new Vector3(Wave(phase) * 0.012f, Wave(phase, breaths) * 0.006f, 0),
            Chest = stance.Chest + new Vector3(-Wave(phase, breaths) * 2, 0, 0),
            Right = stance.Right + lift,
            Left = stance.Left + lift,
        };
    }

    // The sole's pitch, then the ankle's height and advance, from one footfall to the next.
    private static Vector3 Stride(float phase) =>
        Spline.At(
            phase,
            (0, new(-12, 0.01f, 0.36f)),
            (0.14f, new(0, 0, 0)),
            (0.32f, new(45, 0.1f, -0.44f)),
            (0.5f, new(95, 0.42f, -0.5f)),
            (0.7f, new(55, 0.38f, -0.02f)),
            (0.88f, new(-5, 0.2f, 0.43f)),
            (1, new(-12, 0.01f, 0.36f))
        );

    /// <summary>
    /// The square makes the hand rise more in front than behind: 1 gives a height of 0.11 and -1
    /// gives 0.01, while the reach is 0.25 either way.
    /// </summary>
    private static Vector3 Pump(float swing) => new(0, swing * swing * 0.06f + swing * 0.05f, swing * 0.25f);

    /// <summary>
    /// The function has to give the same stance at phases 0 and 1, or the loop will jump. Callers
    /// set KeysPerSecond to suit the speed of the movement.
    /// </summary>
    private static Clip Looped(string name, float seconds, Func<float, Stance> stance) =>
        new(name, seconds, t => Poser.Solve(stance(t))) { Loop = true };

    /// <summary>
    /// The stances are blended first and solved afterwards, so hands and feet follow the smooth
    /// path and the joints adapt to it.
    /// </summary>
    private static Clip Keyed(string name, float seconds, params (float Phase, Stance Stance)[] keys) =>
        new(name, seconds, t => Poser.Solve(Stance.Along(t, keys))) { KeysPerSecond = 30 };
}
