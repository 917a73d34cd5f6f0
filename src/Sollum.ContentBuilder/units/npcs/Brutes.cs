/*
 * Builds three creatures that share one body plan: a goblin, a skeleton and a golem. Each method
 * picks a physique, composes a Shape in model space and returns it with that physique's rig, the
 * clips for a way of holding a weapon, and a scale. The goblin is a dressed figure, while the
 * other two take just measurements or the rig from the physique and assemble their own parts.
 * Parts are tied to bones by name, so those names must exist in the rig. Limbs are modelled on the
 * right and mirrored with Paired.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Physique;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>The monsters that walk on the shared rig.</summary>
public static class Brutes
{
    public static Creature Goblin()
    {
        var body = WrinkleVesker with
        {
            Skin = Tint.Hex(0xC8693F),
            Waist = 0.2f,
            Hip = 0.21f,
            Limb = 0.9f,
            Ears = 0.34f,
            Tusks = 0.06f,
            Scowl = 3,
            Eyes = Venom,
        };
        // Built after the body because Legs reads the skin tint set above, which makes the legs
        // look bare.
        var rags = new Outfit(Umber, Tan, Moss)
        {
            Shoulders = ShoulderCut.Fur,
            Legs = body.Skin,
            Boots = Bark,
            Belt = Tan,
            Trimmings = Trimmings.Strap,
        };
        // The spikes start on the club's axis and show only where they leave the wood. At height
        // 0.64 the club's radius is about 0.118, so a tip at 0.22 stands out by about 0.1. A
        // thicker head would swallow them.
        Shape club =
        [
            Lathe(5, Wood, (0.03f, -0.14f), (0.04f, 0.25f), (0.12f, 0.65f), (0.07f, 0.78f)),
            Spike(new(0, 0.6f, 0), new(0.22f, 0.64f, 0), 0.05f, Palette.Bone).Around(5),
        ];
        // The club is part of the scaled shape, so its measurements above are for a full-size body
        // and shrink to 0.66 with the goblin.
        return new(
            [new Figure(body, new(HairCut.Mohawk, Ink), rags).Whole(), body.InRightHand(club)],
            body.Rig,
            Repertoire.Of(Hold.OneHand),
            0.66f
        );
    }

    public static Creature Skeleton()
    {
        // The body supplies measurements, hand placement and the rig; no figure is built from it,
        // so no flesh is drawn.
        var (body, bone) = (HumanMale, Palette.Bone);
        // A bone with a knob at each end: the profile runs from bottom to top, with the thin shaft
        // between bottom + 0.07 and top - 0.08. A limb must therefore be longer than 0.15 to keep
        // its points in order. With r = 0.033 the knobs have radii of about 0.056 and 0.063.
        Shape Limb(float x, float top, float bottom, float r, string name) =>
            Lathe(4, bone, (r * 1.7f, bottom), (r, bottom + 0.07f), (r, top - 0.08f), (r * 1.9f, top))
                .At(x, 0, 0)
                .On(name);
        // Right half only. Each part is bound to its _R bone here, before Paired mirrors the whole
        // list below.
        Shape side =
        [
            Limb(body.Shoulder, ShoulderY, ElbowY, 0.033f, "Arm_R"),
            Limb(body.Shoulder, ElbowY, WristY, 0.028f, "Forearm_R"),
            Box(0.07f, 0.13f, 0.11f, bone).At(body.Grip).On("Hand_R"),
            Limb(LegX, HipY, KneeY, 0.04f, "Thigh_R"),
            Limb(LegX, KneeY, AnkleY - 0.04f, 0.034f, "Shin_R"),
            Block(0.13f, 0.08f, 0.28f, bone, 0.6f).At(LegX, 0, 0.06f).On("Foot_R"),
            Rod(new(0, 1.56f, 0), new(body.Shoulder, ShoulderY + 0.02f, 0), 0.035f, bone).On("Chest"),
        ];
        // Half-width of each rib from the lowest up; the depth is three quarters of it. Another
        // entry adds a rib 0.085 higher, which the breastbone and spine do not follow.
        float[] ribs = [0.15f, 0.2f, 0.22f, 0.19f];
        // Each rib is tilted at the origin and then lifted, so it leans about its own centre. The
        // four sit at heights 1.23, 1.315, 1.4 and 1.485. The rusty dome is on the left shoulder
        // alone, since this list is not mirrored, and it follows the chest rather than the arm.
        Shape chest =
        [
            Shape.Repeat(
                ribs.Length,
                i =>
                    Sleeve(6, new(0, ribs[i], ribs[i] * 0.75f, bone), new(0.045f, ribs[i], ribs[i] * 0.75f))
                        .Turned(10, 0, 0)
                        .At(0, 1.23f + i * 0.085f, 0.02f)
            ),
            Lathe(6, Ink, (0.09f, 1.22f), (0.17f, 1.4f), (0.12f, 1.54f)).Scaled(1, 1, 0.7f).At(0, 0, 0.02f),
            Box(0.05f, 0.26f, 0.03f, bone).At(0, 1.39f, 0.165f),
            Dome(0.15f, Iron.Mix(Rust, 0.35f), 6).Turned(0, 0, 25).At(-body.Shoulder, ShoulderY, 0),
        ];
        // Only the lowest ring, at 0.7, lies under the 0.8 limit, so the waist stays level while
        // the hem moves up or down by at most 0.11. The offset is a sine of the position, not a
        // random number, so each build gives the same tatters.
        var rag = Sleeve(8, new(0.7f, 0.25f, 0.2f, Wine), new(0.98f, 0.19f, 0.14f, Umber), new(1.05f, 0.17f, 0.125f))
            .Bent(p => p.Y < 0.8f ? p with { Y = p.Y + MathF.Sin(p.X * 31 + p.Z * 17) * 0.11f } : p);
        // The skull is modelled around its own origin, so it is moved to the head's centre before
        // it is bound. The spine's rings each name a different bone, which lets it bend with the
        // hips, chest and head.
        Shape skeleton =
        [
            side.Paired(),
            chest.On("Chest"),
            Loft(
                4,
                new(0.95f, 0.05f, 0.05f, bone, Bone: "Hips"),
                new(1.3f, 0.045f, 0.045f, Z: -0.04f, Bone: "Chest"),
                new(1.7f, 0.04f, 0.04f, Bone: "Head")
            ),
            rag.TwoSided().On("Hips"),
            Skull(bone).At(body.HeadCentre).On("Head"),
            body.InRightHand(new Armoury(1).Make(WeaponKind.Sword).Painted(c => c.Tint.Mix(Rust, 0.25f))),
            body.OnLeftArm(new Armoury(1).Make(WeaponKind.Shield).Scaled(0.85f)),
        ];
        return new(skeleton, body.Rig, Repertoire.Of(Hold.OneHand));
    }

    public static Creature Golem()
    {
        // Used for its rig alone. The rocks below have literal positions, so a change to these
        // proportions must be matched there by hand.
        var body = ArchVesker with { Shoulder = 0.52f, Stoop = 0.2f };
        // Scales a coarse ball at the origin before moving it, so that scaling does not shift its
        // centre. The roughness follows the smaller of width and height: the foot, 0.11 high, gets
        // about 0.018, which keeps flat rocks from being torn out of shape.
        Shape Rock(float width, float height, float depth, float x, float y, float z, string bone) =>
            Ball(1, Stone.Mix(Slate, 0.45f), 6, 3)
                .Scaled(width, height, depth)
                .At(x, y, z)
                .Roughened(Math.Min(width, height) * 0.16f)
                .On(bone);
        Shape side =
        [
            Rock(0.28f, 0.24f, 0.28f, 0.54f, 1.6f, 0, "Arm_R"),
            Rock(0.15f, 0.22f, 0.16f, 0.55f, 1.33f, 0, "Arm_R"),
            Rock(0.22f, 0.26f, 0.23f, 0.56f, 1.06f, 0, "Forearm_R"),
            Rock(0.21f, 0.2f, 0.24f, 0.55f, 0.76f, 0.02f, "Hand_R"),
            Rock(0.17f, 0.28f, 0.19f, 0.18f, 0.7f, 0, "Thigh_R"),
            Rock(0.19f, 0.26f, 0.21f, 0.2f, 0.33f, 0, "Shin_R"),
            Rock(0.21f, 0.11f, 0.29f, 0.21f, 0.08f, 0.06f, "Foot_R"),
        ];
        Shape rocks =
        [
            side.Paired(),
            Rock(0.32f, 0.2f, 0.26f, 0, 0.96f, 0, "Hips"),
            Rock(0.52f, 0.44f, 0.4f, 0, 1.44f, 0, "Chest"),
            Rock(0.2f, 0.19f, 0.2f, 0, 1.8f, 0.24f, "Head"),
        ];
        // The order of On and Paired matters. The shoulder spikes are bound to Arm_R first, so
        // that the mirrored one can go with the other arm; the chest spikes share one bone, so
        // they are bound after pairing.
        Shape crystals =
        [
            Gem(0.13f, 0.34f, Cyan).At(0, 1.4f, 0.3f).On("Chest"),
            Spike(new(0.18f, 1.65f, -0.2f), new(0.32f, 2.15f, -0.42f), 0.12f, Cyan).Paired().On("Chest"),
            Spike(new(0.58f, 1.72f, 0), new(0.74f, 2.04f, -0.05f), 0.08f, Cyan).On("Arm_R").Paired(),
            Shape
                .Join(
                    Box(0.075f, 0.04f, 0.08f, Cyan).Turned(0, 0, 14).At(0.075f, 1.8f, 0.385f).Paired(),
                    Box(0.32f, 0.07f, 0.14f, Slate).At(0, 1.87f, 0.36f)
                )
                .On("Head"),
        ];
        // Moss goes on faces that point nearly straight up and lie above 1.2, such as the tops of
        // the head and shoulders, but not the feet. Crystals are added after the painting and
        // mottling, so they keep their clean tint.
        return new(
            [rocks.PaintedFaces((p, n) => n.Y > 0.8f && p.Y > 1.2f ? Moss : null).Mottled(0.08f), crystals],
            body.Rig,
            Repertoire.Of(Hold.Fists),
            1.5f
        );
    }

    /// <summary>
    /// Models the skull around the origin, facing +z; the caller places it and binds it to the
    /// head.
    /// </summary>
    private static Shape Skull(Tint bone)
    {
        var cranium = Loft(
            8,
            new(-0.13f, 0.1f, 0.11f, bone, 0.05f),
            new(-0.06f, 0.17f, 0.18f),
            new(0.09f, 0.19f, 0.195f),
            new(0.2f, 0.11f, 0.12f)
        );
        // Half a face, with x from 0 outwards. The z offsets keep the layers apart: the cyan glint
        // at 0.03 lies in front of the dark socket at 0.022. The nose touches x = 0, so its
        // mirrored half joins it without a gap.
        Shape hollows =
        [
            Sheet(
                    Ink,
                    (0.025f, -0.03f),
                    (0.07f, -0.055f),
                    (0.125f, -0.02f),
                    (0.125f, 0.06f),
                    (0.07f, 0.045f),
                    (0.025f, 0.02f)
                )
                .At(0, 0, 0.022f),
            Sheet(Cyan, (0.05f, 0), (0.07f, -0.022f), (0.09f, 0), (0.07f, 0.022f)).At(0, 0, 0.03f),
            Sheet(Ink, (0, -0.04f), (0, -0.09f), (0.025f, -0.09f)).At(0, 0, 0.008f),
        ];
        // Subtracting 0.057, which is 1.5 steps of 0.038, centres the row: x is -0.057, -0.019,
        // 0.019 and 0.057.
        var teeth = Shape.Repeat(4, i => Box(0.03f, 0.04f, 0.02f, Snow).At(i * 0.038f - 0.057f, -0.145f, 0.14f));
        // The hollows are pressed on while they and the cranium share the same local space, so
        // this must come before the skull is moved.
        return
        [
            cranium,
            hollows.Paired().PressedOnto(cranium),
            teeth,
            Box(0.17f, 0.05f, 0.18f, bone).Turned(12, 0, 0).At(0, -0.2f, 0.06f),
        ];
    }
}
