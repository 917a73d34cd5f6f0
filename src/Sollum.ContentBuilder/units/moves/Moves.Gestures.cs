/*
 * Builds the clips for casting spells and for social gestures out of a few key stances each. A
 * method takes a resting stance from a Hold, derives the others with Leaning, Arms and with, and
 * gives them to Keyed at phases from 0 to 1. The order in a chain matters: Leaning overwrites
 * chest, pelvis, head and hips, and Arms overwrites both wrists and clears SecondGrip, so
 * exceptions to them have to come afterwards.
 */
namespace Sollum.ContentBuilder;

// Spells and greetings. A spell is stretched to its cast time, so it gathers for long and lets go near the end.
public static partial class Moves
{
    private static readonly Vector3 Upright = new(0.1f, 1, 0.15f);

    public static Clip Hurl(string name)
    {
        var guard = Hold.Staff.Guard;
        var cupped = guard.Leaning(6, 45, 0.12f, -0.05f) with
        {
            Right = new(0.1f, -0.22f, 0.15f),
            Left = new(0.34f, -0.2f, 0.15f),
            RightAim = Upright,
        };
        var swollen = guard.Leaning(-10, 60, 0.06f, -0.12f) with
        {
            Right = new(0.2f, 0.2f, -0.05f),
            Left = new(0.1f, 0, 0.42f),
            RightAim = new(0.1f, 1, -0.4f),
        };
        // Leaning replaces the trunk, head and hips that Lunging returns, so only the rest of the
        // lunge survives. The twist goes from 60 to -25 degrees between phases 0.7 and 0.84, which
        // is about 0.17 seconds.
        var thrown = Lunging(guard).Leaning(20, -25, 0.18f, 0.2f) with
        {
            Right = new(-0.05f, 0, 0.52f),
            Left = new(-0.25f, -0.25f, -0.15f),
            RightAim = new(0, 0.7f, 1),
        };
        return Keyed(name, 1.2f, (0, guard), (0.22f, cupped), (0.7f, swollen), (0.84f, thrown), (1, thrown));
    }

    public static Clip Bless(string name)
    {
        var ease = Hold.Staff.Ease with { RightAim = Upright };
        // A negative x carries each wrist inwards past its own shoulder, so the hands come
        // together. Head is measured in the model's axes: 24 replaces the 3 degrees that Leaning
        // gave and is not added to the chest's 10.
        var praying = ease.Leaning(10, 0, 0.06f).Arms(-0.18f, -0.14f, 0.3f) with { Head = new(24, 0, 0) };
        var lifted = ease.Leaning(-14, 0, 0).Arms(0.28f, 0.42f, 0.16f) with { Head = new(-26, 0, 0) };
        return Keyed(
            name,
            1.2f,
            (0, ease),
            (0.22f, praying),
            (0.55f, praying with { Hips = new(0, -0.12f, 0) }),
            (0.82f, lifted),
            (1, lifted)
        );
    }

    public static Clip Summon(string name)
    {
        var guard = Hold.Staff.Guard with { RightAim = Upright };
        var spread = guard.Leaning(0, 0, 0.1f).Arms(0.48f, -0.12f, 0.14f);
        var high = guard.Leaning(-16, 0, 0.02f).Arms(0.06f, 0.48f, 0.2f) with { Head = new(-24, 0, 0) };
        // The hips fall from 0.02 to 0.34 below rest in 0.18 seconds, so the blow comes from the
        // whole body.
        var slammed = guard.Leaning(36, 0, 0.34f, 0.05f).Arms(0.1f, -0.22f, 0.42f);
        return Keyed(name, 1.2f, (0, guard), (0.25f, spread), (0.7f, high), (0.85f, slammed), (1, slammed));
    }

    public static Clip Greet(string name, Hold hold)
    {
        // Right is left as Ease has it, so the weapon hand stays still while x swings the left
        // wrist out and in.
        Stance Waving(float x) =>
            hold.Ease with
            {
                Left = new(x, 0.34f, 0.16f),
                Chest = new(-3, 0, -5),
                Head = new(-4, 0, 6),
            };
        return Keyed(
            name,
            1.8f,
            (0, hold.Ease),
            (0.2f, Waving(-0.3f)),
            (0.35f, Waving(-0.1f)),
            (0.5f, Waving(-0.34f)),
            (0.65f, Waving(-0.1f)),
            (0.78f, Waving(-0.3f)),
            (1, hold.Ease)
        );
    }

    public static Clip Salute(string name, Hold hold)
    {
        // Leaning alone would tip the head by only 42 * 0.3 = 12.6 degrees, and the figure would
        // look ahead as it bows.
        var bent = hold.Ease.Leaning(42, 0, 0.05f, -0.1f) with
        {
            Left = new(0.26f, -0.24f, 0.1f),
            Head = new(48, 0, 0),
        };
        return Keyed(name, 1.8f, (0, hold.Ease), (0.35f, bent), (0.62f, bent), (1, hold.Ease));
    }

    public static Clip Cheer(string name, Hold hold)
    {
        var dipped = hold.Ease.Leaning(14, 12, 0.16f).Arms(0.08f, -0.22f, 0.24f);
        // The right wrist is 0.53 from its shoulder, so the arm is almost straight.
        var proud = hold.Ease.Leaning(-12, -12, 0) with
        {
            Right = new(0.14f, 0.5f, 0.12f),
            RightAim = new(0.1f, 1, -0.1f),
            Left = new(-0.2f, -0.3f, 0.1f),
            Head = new(-16, 0, 0),
        };
        return Keyed(
            name,
            1.8f,
            (0, hold.Ease),
            (0.18f, dipped),
            (0.34f, proud),
            (0.75f, proud with { Chest = new(-8, -8, 0) }),
            (1, hold.Ease)
        );
    }

    public static Clip Explain(string name, Hold hold)
    {
        // The nod changes sign from key to key, so the head moves with the hand.
        Stance Offering(float x, float nod) =>
            hold.Ease with
            {
                Left = new(x, -0.24f, 0.34f),
                Head = new(nod, -6, 0),
                Chest = new(3, 8, 0),
            };
        return Keyed(
            name,
            2,
            (0, hold.Ease),
            (0.25f, Offering(0, 8)),
            (0.5f, Offering(-0.24f, -5)),
            (0.72f, Offering(-0.08f, 7)),
            (1, hold.Ease)
        );
    }
}
