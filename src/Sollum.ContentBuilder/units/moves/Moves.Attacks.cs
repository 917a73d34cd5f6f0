/*
 * Builds blows and shots as stances keyed by phase, from 0 at the start of a clip to 1 at its end.
 * Each blow derives its poses from a hold's guard, steps forward through Lunging where it needs
 * to, and passes them in rising order of phase to Keyed. Flurry joins two finished clips, taking
 * its length from the first alone, so a second one of another length is played faster or slower to
 * fit. Its two blows then land at phases 0.225 and 0.725.
 */
namespace Sollum.ContentBuilder;

// Blows and shots. Each starts and ends on guard.
public static partial class Moves
{
    /// <summary>The phase of every single blow at which it lands.</summary>
    public const float Impact = 0.45f;

    public static Clip Chop(string name, Hold hold, float seconds)
    {
        var guard = hold.Guard;
        // Holds with a second grip bring the right hand 0.2 towards the left on the way down:
        // raised, it is at 0.14 - 0.2 = -0.06. The landing is the same for every hold.
        var inward = guard.SecondGrip == 0 ? 0 : -0.2f;
        var raised = guard
            .Leaning(-12, 42, 0.04f, -0.08f)
            .Striking(new(0.14f + inward, 0.34f, 0.12f), new(0.2f, 0.45f, -1));
        var over = guard.Leaning(6, 10, 0.08f, 0.06f).Striking(new(0.04f + inward, 0.3f, 0.38f), new(0.1f, 1, 0.2f));
        var landed = Lunging(guard)
            .Leaning(24, -22, 0.18f, 0.2f)
            .Striking(new(-0.14f, -0.14f, 0.48f), new(-0.15f, 0.05f, 1));
        var through = Lunging(guard)
            .Leaning(30, -34, 0.2f, 0.2f)
            .Striking(new(-0.25f, -0.34f, 0.3f), new(-0.55f, -0.4f, 0.7f));
        return Keyed(
            name,
            seconds,
            (0, guard),
            (0.28f, raised),
            (0.38f, over),
            (Impact, landed),
            (0.6f, through),
            (1, guard)
        );
    }

    /// <summary>
    /// Sweeps from the left to the right, with the hand at -0.36 when wound, 0 on landing and 0.36
    /// when through. The feet step between phases 0.38 and 0.45, so that the lunge arrives with the
    /// blow.
    /// </summary>
    public static Clip Slash(string name, Hold hold, float seconds)
    {
        var guard = hold.Guard;
        var wound = guard.Leaning(12, -50, 0.12f, -0.04f).Striking(new(-0.36f, -0.08f, 0.2f), new(-0.8f, 0.35f, -0.6f));
        var coming = guard.Leaning(14, -25, 0.14f, 0.08f).Striking(new(-0.25f, -0.12f, 0.4f), new(-1, 0.15f, 0.4f));
        var landed = Lunging(guard).Leaning(14, 10, 0.16f, 0.16f).Striking(new(0, -0.14f, 0.5f), new(0.1f, 0.05f, 1));
        var through = Lunging(guard)
            .Leaning(8, 55, 0.14f, 0.14f)
            .Striking(new(0.36f, -0.08f, 0.2f), new(1, 0.25f, -0.1f));
        return Keyed(
            name,
            seconds,
            (0, guard),
            (0.28f, wound),
            (0.38f, coming),
            (Impact, landed),
            (0.62f, through),
            (1, guard)
        );
    }

    public static Clip Thrust(string name, Hold hold, float seconds)
    {
        var guard = hold.Guard;
        var aim = hold == Hold.Fists ? Vector3.Zero : new(-0.08f, 0.08f, 1);
        // A positive SecondGrip, as the spear has, twists the body the other way and shortens the
        // right hand's reach from 0.52 to 0.3.
        var twist = guard.SecondGrip > 0 ? 25 : -35;
        var drawn = guard.Leaning(0, 60, 0.1f, -0.12f).Striking(new(0.12f, -0.26f, -0.14f), aim);
        var landed = Lunging(guard)
            .Leaning(22, twist, 0.2f, 0.28f)
            .Striking(new(-0.12f, -0.1f, guard.SecondGrip > 0 ? 0.3f : 0.52f), aim);
        // The landed pose is keyed twice, which holds the thrust out from 0.45 to 0.6 before the
        // return.
        return Keyed(name, seconds, (0, guard), (0.3f, drawn), (Impact, landed), (0.6f, landed), (1, guard));
    }

    /// <summary>A blow with the left fist, or with what it holds.</summary>
    public static Clip Jab(string name, Hold hold, float seconds)
    {
        // Only the left hand is moved, from 0.05 to 0.53 forward; the right keeps its place in the
        // guard.
        var guard = hold.Guard;
        var drawn = guard.Leaning(8, -20, 0.12f, -0.05f) with { Left = new(-0.1f, -0.2f, 0.05f) };
        var landed = Lunging(guard).Leaning(18, 50, 0.16f, 0.22f) with { Left = new(0.1f, 0, 0.53f) };
        return Keyed(name, seconds, (0, guard), (0.3f, drawn), (Impact, landed), (0.58f, landed), (1, guard));
    }

    /// <summary>
    /// One full turn with a leap: both feet are off the ground at the impact, when Spin has reached
    /// -200. The last key keeps Spin at -360, which faces the same way as 0; a plain guard there
    /// would unwind the whole turn.
    /// </summary>
    public static Clip Whirl(string name, Hold hold, float seconds)
    {
        var guard = hold.Guard;
        var wound = guard.Leaning(14, 65, 0.2f).Striking(new(0.3f, -0.2f, -0.1f), new(0.6f, 0.2f, -1));
        var flung = guard.Leaning(4, 0, -0.1f).Arms(0.5f, -0.06f, 0.12f) with
        {
            RightAim = new(1, 0.05f, 0.3f),
            RightFoot = new(0.05f, 0.3f, -0.1f),
            LeftFoot = new(0, 0.2f, 0.1f),
            Spin = -200,
        };
        var through = guard.Leaning(22, -35, 0.22f).Striking(new(-0.25f, -0.2f, 0.36f), new(-1, 0, 0.5f)) with
        {
            Spin = -360,
        };
        return Keyed(
            name,
            seconds,
            (0, guard),
            (0.22f, wound),
            (Impact, flung),
            (0.68f, through),
            (1, guard with { Spin = -360 })
        );
    }

    public static Clip Shoot(string name, float seconds)
    {
        var guard = Hold.Archer.Guard;
        var nocked = guard.Leaning(2, 55, 0.06f) with
        {
            Left = new(0.12f, 0, 0.48f),
            LeftAim = new(0.15f, 1, 0),
            Right = new(-0.2f, 0.02f, 0.48f),
        };
        // Keyed at both 0.38 and Impact to hold the aim steady. The string hand flies back only
        // after that, from 0.2 to -0.1 by phase 0.54.
        var drawn = nocked.Leaning(-5, 78, 0.08f, -0.04f) with
        {
            Left = new(0.1f, 0.06f, 0.53f),
            Right = new(0.07f, 0.1f, 0.2f),
        };
        var loosed = drawn with { Right = new(0.2f, 0.14f, -0.1f), LeftAim = new(0.15f, 1, 0.2f) };
        return Keyed(
            name,
            seconds,
            (0, guard),
            (0.16f, nocked),
            (0.38f, drawn),
            (Impact, drawn),
            (0.54f, loosed),
            (0.7f, loosed),
            (1, guard)
        );
    }

    /// <summary>Two clips of equal length, one after the other, over and over.</summary>
    public static Clip Flurry(string name, Clip first, Clip second) =>
        new(name, first.Seconds * 2, t => t < 0.5f ? first.PoseAt(t * 2) : second.PoseAt(t * 2 - 1))
        {
            Loop = true,
            KeysPerSecond = 30,
        };

    /// <summary>
    /// Moves the feet alone, so the lean and the strike are chained after it. From the braced guard
    /// the left foot goes from 0.22 to 0.44 forward, while the right stays behind, raised by 0.05
    /// with its sole tilted.
    /// </summary>
    private static Stance Lunging(Stance guard) =>
        guard with
        {
            LeftFoot = guard.LeftFoot + new Vector3(0, 0, 0.22f),
            RightSole = new(25, 30, 0),
            RightFoot = guard.RightFoot + new Vector3(0, 0.05f, 0),
        };
}
