/*
 * Gives four-legged beasts a common skeleton, legs and set of clips, fitted to each by spine
 * height, leg spacing and head position. Rig and Repertoire are made anew on each read. Legs and
 * Lying return shapes bound to the rig's bones, and the poses drive those bones by name. Lying
 * lofts upright and then turns by 90 degrees about x, which takes y to z and z to -y; that is why
 * it negates the heights.
 */
using static Sollum.ContentBuilder.Clip;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>The rig, legs and clips of a four-legged beast whose spine lies at <paramref name="Height"/>.</summary>
public sealed record Quadruped(string Name, float Height, float Track, Vector3 Head)
{
    /// <summary>
    /// Joints are in model space. The clips turn the jaw, tail and wings whatever the beast's
    /// shape, so these bones must stay even where nothing is bound to them. The paws' height and z
    /// must match the knee in Legs.
    /// </summary>
    public Rig Rig =>
        new Rig("Hips", 0, Height, -0.4f)
            .Add("Chest", "Hips", 0, Height, 0.1f)
            .Add("Neck", "Chest", 0, Height + 0.05f, 0.45f)
            .Add("Head", "Neck", Head.X, Head.Y, Head.Z)
            .Add("Jaw", "Head", Head.X, Head.Y - 0.08f, Head.Z + 0.08f)
            .Add("Tail", "Hips", 0, Height + 0.05f, -0.62f)
            .Add("TailTip", "Tail", 0, Height, -1)
            .Add("Wing_R", "Chest", 0.16f, Height + 0.22f, 0.25f)
            .Add("Fore_R", "Chest", Track, Height - 0.05f, 0.34f)
            .Add("ForePaw_R", "Fore_R", Track, Height * 0.42f, 0.32f)
            .Add("Hind_R", "Hips", Track, Height - 0.03f, -0.44f)
            .Add("HindPaw_R", "Hind_R", Track, Height * 0.42f, -0.54f);

    /// <summary>
    /// Bite, Rear and Toss become attack0, attack2 and attack3, in this order.
    /// </summary>
    public Repertoire Repertoire => Repertoire.Of(Name, Idle, (0.56f, Gallop), Fall, Bite, Rear, Toss);

    /// <summary>A solid that lies along z, from sections given as (z, height, half-width, half-height).</summary>
    public static Shape Lying(
        int sides,
        Tint tint,
        params (float Z, float Y, float Width, float Depth, Binding Bone)[] sections
    ) =>
        Loft(sides, [.. sections.Select(s => new Ring(s.Z, s.Width, s.Depth, tint, -s.Y, Bone: s.Bone))])
            .Turned(90, 0, 0);

    public Shape Legs(float r, Tint coat, Tint paw)
    {
        // The same 0.42 of the height as the paw joints in the rig, so that the leg bends where
        // its mesh has a ring. The rings must rise in order, so Height has to exceed about 0.24 to
        // put the knee above the ring at 0.1.
        var knee = Height * 0.42f;
        // The knee ring is shared half and half by the upper and lower bone, which rounds the bend
        // instead of creasing it. The top ring is shifted inwards by 0.7 r, towards the body.
        Shape Leg(string name, float top, float joint, float foot, float haunch) =>
            Loft(
                5,
                new(0, r * 0.85f, r * 1.3f, paw, foot + r * 0.5f, Bone: name + "Paw_R"),
                new(0.1f, r * 0.62f, r * 0.72f, coat.Mix(paw, 0.4f), foot, Bone: name + "Paw_R"),
                new(knee, r * 0.72f, r * 0.8f, coat, joint, Bone: new(name + "_R", name + "Paw_R", 0.5f)),
                new(Height * 0.78f, r * 1.25f, r * haunch, Z: top + 0.03f, Bone: name + "_R"),
                new(Height + 0.12f, r * 0.6f, r, Z: top, X: -r * 0.7f, Bone: name + "_R")
            );
        // The legs are modelled around x = 0, moved out to Track and then mirrored. The joint
        // values 0.32 and -0.54 repeat the z of the paw bones.
        return Shape
            .Join(Leg("Fore", 0.32f, 0.32f, 0.34f, 1.5f), Leg("Hind", -0.44f, -0.54f, -0.5f, 2.2f))
            .At(Track, 0, 0)
            .Paired();
    }

    /// <summary>
    /// The jaw swings by 4 around 7 degrees, so it stays slightly open and never turns past shut.
    /// </summary>
    private static Pose Idle(float t) =>
        new Pose()
            .Move("Hips", 0, Wave(t, 2) * 0.01f, 0)
            .Turn("Neck", Wave(t, 1, 0.3f) * 7 + 3, Wave(t) * 10)
            .Turn("Head", Wave(t, 2) * 3, Wave(t, 1, 0.1f) * 10)
            .Turn("Jaw", 7 + Wave(t, 4) * 4)
            .Turn("Tail", 0, Wave(t, 2) * 16)
            .Turn("TailTip", 0, Wave(t, 2, 0.2f) * 20)
            .TurnBoth("Wing_R", 0, 0, Wave(t, 2) * 9);

    private static Pose Gallop(float t)
    {
        var pose = new Pose()
            .Move("Hips", 0, 0.03f + Wave(t, 1, 0.1f) * 0.06f, 0)
            .Turn("Hips", Wave(t, 1, 0.35f) * 7)
            .Turn("Chest", -Wave(t, 1, 0.1f) * 7)
            .Turn("Neck", 12 - Wave(t, 1, 0.4f) * 7)
            .Turn("Head", -10)
            .Turn("Jaw", 14)
            .Turn("Tail", 18 + Wave(t, 1, 0.5f) * 12)
            .Turn("TailTip", Wave(t, 1, 0.7f) * 16)
            .TurnBoth("Wing_R", 0, 0, Wave(t) * 28 - 10);
        // The offsets pair the legs: both forelegs move close together, and the hind legs follow
        // about half a cycle apart from them. Clamping at zero lets a paw fold one way only and
        // keeps it straight for the rest of the cycle; fore and hind fold in opposite directions.
        foreach (
            var (leg, side, lag) in new[]
            {
                ("Fore", "_R", 0),
                ("Fore", "_L", 0.12f),
                ("Hind", "_R", 0.48f),
                ("Hind", "_L", 0.6f),
            }
        )
            pose.Turn(leg + side, -Wave(t, 1, lag + 0.05f) * 42)
                .Turn($"{leg}Paw{side}", Math.Max(0, Wave(t, 1, lag - 0.2f)) * (leg == "Fore" ? 70 : -45));
        // The loop drops what Turn returns, so it relies on Turn changing this pose in place.
        return pose;
    }

    /// <summary>
    /// Rolls the beast onto its side. The hips drop from Height to Track + 0.1, which leaves room
    /// for the legs' half-spacing beneath them, so this pose needs the instance's measurements. The
    /// wings are turned separately because one ends up above the body and the other below.
    /// </summary>
    private Pose Fall(float k) =>
        new Pose()
            .Move("Hips", 0, -k * (Height - Track - 0.1f), 0)
            .Turn("Hips", 0, 0, k * 86)
            .Turn("Neck", k * 14, -k * 14)
            .Turn("Jaw", k * 25)
            .TurnBoth("Fore_R", -k * 22)
            .TurnBoth("ForePaw_R", k * 40)
            .TurnBoth("Hind_R", k * 20)
            .Turn("Wing_R", 0, k * 30, k * 70)
            .Turn("Wing_L", 0, 0, -k * 35);

    /// <summary>
    /// The jaw follows the wind-up alone: it gapes to 48 degrees and is shut again by the time the
    /// blow lands, while the body travels from -0.2 to 0.45.
    /// </summary>
    private static Pose Bite(float wound, float struck) =>
        new Pose()
            .Move("Hips", 0, -wound * 0.08f, struck * 0.45f - wound * 0.2f)
            .Turn("Neck", struck * 20 - wound * 15)
            .Turn("Head", -struck * 12 - wound * 14)
            .Turn("Jaw", wound * 48)
            .TurnBoth("Fore_R", -wound * 25 - struck * 15)
            .TurnBoth("Hind_R", struck * 38 - wound * 22)
            .TurnBoth("Wing_R", 0, 0, wound * 25 - struck * 25);

    /// <summary>
    /// The hind legs turn 38 degrees against the hips' -38, so they stay upright while the body
    /// rears. The jaw adds both phases and so stays open from one into the other.
    /// </summary>
    private static Pose Rear(float wound, float struck) =>
        new Pose()
            .Move("Hips", 0, 0, struck * 0.35f)
            .Turn("Hips", struck * 6 - wound * 38)
            .TurnBoth("Hind_R", wound * 38 + struck * 20)
            .Turn("Neck", wound * 15 + struck * 12)
            .Turn("Jaw", (wound + struck) * 30)
            .TurnBoth("Fore_R", -wound * 45 - struck * 40)
            .TurnBoth("ForePaw_R", wound * 60)
            .Turn("Tail", wound * 35)
            .TurnBoth("Wing_R", 0, 0, wound * 30 - struck * 40);

    /// <summary>
    /// Chest and neck add up, so the head sweeps from 32 degrees on one side to 34 on the other,
    /// while the neck goes from lowered to raised.
    /// </summary>
    private static Pose Toss(float wound, float struck) =>
        new Pose()
            .Move("Hips", 0, 0, struck * 0.35f - wound * 0.12f)
            .Turn("Chest", wound * 8, wound * 14 - struck * 14)
            .Turn("Neck", wound * 28 - struck * 18, wound * 18 - struck * 20)
            .Turn("Head", wound * 10 - struck * 22, 0, struck * 20)
            .Turn("Jaw", struck * 30)
            .TurnBoth("Hind_R", struck * 28)
            .Turn("Tail", 0, struck * 35 - wound * 30);
}
