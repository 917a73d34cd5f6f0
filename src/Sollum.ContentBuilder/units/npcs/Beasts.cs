/*
 * Builds a wolf, a boar and a drake, each as a coloured shape with a rig and a repertoire of
 * movements. A method starts from a Quadruped, which supplies the rig, the legs, the repertoire
 * and the head's place, and adds a body of rings, a head made round its own origin and trimmings
 * such as bristles or wings. Parts are tied to bones by name, ring by ring or with On, so shape
 * and rig have to agree. Y is up and Z runs forwards, with the tail at the negative end.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Quadruped;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>The four-legged monsters.</summary>
public static class Beasts
{
    public static Creature Wolf()
    {
        var frame = new Quadruped("wolf", 0.78f, 0.17f, new(0, 1, 0.7f));
        var (coat, pale) = (Slate.Mix(Stone, 0.35f), Cream.Mix(Stone, 0.3f));
        // The rings go from rump to head, each with the bone that moves it. The last, at a height
        // of 1 and 0.74 forwards, lies close to the frame's head at 1 and 0.7, so the neck runs
        // into the skull without a gap.
        var body = Lying(
            8,
            coat,
            (-0.68f, 0.82f, 0.08f, 0.08f, "Hips"),
            (-0.48f, 0.8f, 0.2f, 0.2f, "Hips"),
            (-0.15f, 0.81f, 0.18f, 0.17f, "Hips"),
            (0.2f, 0.78f, 0.26f, 0.3f, "Chest"),
            (0.48f, 0.86f, 0.27f, 0.3f, "Neck"),
            (0.74f, 1, 0.15f, 0.16f, "Head")
        );
        // One tuft, leaning back from root to tip. Eight of them at steps of 45 degrees make the
        // collar round the neck.
        var ruff = Spike(new(0, 0.17f, 0.1f), new(0, 0.4f, -0.24f), 0.13f, coat);
        // Modelled round the origin and moved to frame.Head later. The default bones leave the
        // choice to On, while the lower jaw names its own bone so that the mouth can open.
        Shape head =
        [
            Lying(
                6,
                coat,
                (-0.06f, 0, 0.14f, 0.14f, default),
                (0.1f, 0.01f, 0.22f, 0.18f, default),
                (0.25f, -0.02f, 0.115f, 0.095f, default),
                (0.48f, -0.04f, 0.065f, 0.052f, default)
            ),
            Box(0.07f, 0.055f, 0.05f, Ink).At(0, -0.01f, 0.485f),
            Spike(new(0.11f, 0.1f, 0.05f), new(0.17f, 0.36f, 0.02f), 0.085f, coat.Shade(0.7f), 3).Paired(),
            Spike(new(0.12f, -0.04f, 0.12f), new(0.32f, -0.1f, -0.04f), 0.09f, pale).Paired(),
            Creature.Eyes(0.092f, 0.075f, 0.195f, 0.038f, Flame),
            Fangs(0.042f, -0.07f, 0.42f, 0.08f),
            Lying(4, pale, (0.08f, -0.12f, 0.13f, 0.06f, "Jaw"), (0.43f, -0.12f, 0.055f, 0.025f, "Jaw")),
        ];
        // Only the body and ruff are countershaded; head, tail and legs bring their own tints. The
        // tail changes bone halfway, so its tip can lag behind.
        Shape wolf =
        [
            Countershaded(
                [
                    body,
                    Shape.Repeat(8, i => ruff.Turned(0, 0, i * 45)).Turned(-18, 0, 0).At(0, 0.88f, 0.52f).On("Neck"),
                ],
                pale
            ),
            head.At(frame.Head).On("Head"),
            Tube(
                5,
                new(0, 0.85f, -0.6f, 0.05f, coat, "Tail"),
                new(0, 0.8f, -0.9f, 0.125f, Bone: "Tail"),
                new(0, 0.68f, -1.12f, 0.1f, pale, "TailTip"),
                new(0, 0.58f, -1.36f, 0, Bone: "TailTip")
            ),
            frame.Legs(0.085f, coat, pale),
        ];
        return new(wolf.Mottled(0.04f), frame.Rig, frame.Repertoire, 1.05f);
    }

    public static Creature Boar()
    {
        // The frame's head is at 0.62, lower than the shoulders, which gives the boar its charging
        // look.
        var frame = new Quadruped("boar", 0.58f, 0.23f, new(0, 0.62f, 0.58f));
        var coat = Leather.Mix(Earth, 0.4f);
        // The largest ring is at the shoulders, and the body narrows from there towards the rump.
        var body = Lying(
            8,
            coat,
            (-0.74f, 0.6f, 0.13f, 0.14f, "Hips"),
            (-0.52f, 0.6f, 0.3f, 0.3f, "Hips"),
            (-0.15f, 0.64f, 0.36f, 0.37f, "Hips"),
            (0.25f, 0.7f, 0.4f, 0.46f, "Chest"),
            (0.6f, 0.65f, 0.29f, 0.33f, "Neck")
        );
        // The crest is highest near i = 1.5, above the shoulders. Roots fall by 0.045 a step and
        // tips by 0.075, so the bristles also shorten towards the rump: 0.33 high at i = 1 but
        // 0.21 at i = 6. The first four, down to z = 0.05, move with the chest and the others with
        // the hips, as the body's rings do.
        var bristles = Shape.Repeat(
            7,
            i =>
                Spike(
                        new(0, 1.02f - Math.Abs(i - 1.5f) * 0.045f, 0.5f - i * 0.15f),
                        new(0, 1.36f - Math.Abs(i - 1.5f) * 0.075f, 0.36f - i * 0.15f),
                        0.12f,
                        Umber
                    )
                    .On(i < 4 ? "Chest" : "Hips")
        );
        // The snout's first ring repeats the last ring of the head, so the two meet without a gap.
        // Tusks, ears and nostrils are given for one side and doubled by Paired.
        Shape head =
        [
            Lying(
                6,
                coat.Shade(0.9f),
                (-0.06f, 0.03f, 0.3f, 0.32f, default),
                (0.2f, -0.02f, 0.26f, 0.25f, default),
                (0.48f, -0.12f, 0.125f, 0.11f, default)
            ),
            Lying(6, Rose, (0.48f, -0.12f, 0.125f, 0.11f, default), (0.55f, -0.11f, 0.145f, 0.13f, default)),
            Box(0.04f, 0.065f, 0.01f, Wine).At(0.05f, -0.11f, 0.55f).Paired(),
            Tube(
                    4,
                    new(0.11f, -0.19f, 0.36f, 0.05f, Cream),
                    new(0.24f, -0.13f, 0.47f, 0.045f),
                    new(0.26f, 0.04f, 0.53f, 0.03f),
                    new(0.2f, 0.17f, 0.5f, 0)
                )
                .Paired(),
            Blade(0.06f, Umber, (0.06f, 0.06f), (0, -0.04f), (0.16f, 0.02f), (0.2f, 0.22f), (-0.03f, 0.1f))
                .At(0.18f, 0.18f, 0.1f)
                .Paired(),
            Creature.Eyes(0.165f, 0.08f, 0.24f, 0.042f, Ember),
            Lying(4, Tan, (0.1f, -0.24f, 0.2f, 0.06f, "Jaw"), (0.45f, -0.23f, 0.1f, 0.03f, "Jaw")),
        ];
        // The bristles stay outside Countershaded, which would shade those faces that point up.
        Shape boar =
        [
            Countershaded(body, Tan),
            bristles,
            head.At(frame.Head).On("Head"),
            Tube(
                    4,
                    new(0, 0.68f, -0.7f, 0.03f, coat),
                    new(0, 0.72f, -0.86f, 0.02f, Umber),
                    new(0, 0.58f, -0.93f, 0.045f),
                    new(0, 0.44f, -0.93f, 0)
                )
                .On("Tail"),
            frame.Legs(0.1f, coat, Charcoal),
        ];
        // No last argument, unlike the other two beasts, so Creature's default applies.
        return new(boar.Mottled(0.05f), frame.Rig, frame.Repertoire);
    }

    public static Creature Drake()
    {
        var frame = new Quadruped("drake", 0.62f, 0.25f, new(0, 1.28f, 0.8f));
        var (hide, belly, horn) = (Crimson, Straw, Palette.Bone);
        // Body and tail are one skin, from a tip of radius 0.015 to the chest. Four bones share
        // it, which lets the tail bend without a seam.
        var body = Lying(
            8,
            hide,
            (-1.8f, 0.42f, 0.015f, 0.015f, "TailTip"),
            (-1.3f, 0.42f, 0.07f, 0.08f, "TailTip"),
            (-0.85f, 0.56f, 0.14f, 0.15f, "Tail"),
            (-0.45f, 0.64f, 0.26f, 0.25f, "Hips"),
            (0.15f, 0.66f, 0.31f, 0.33f, "Chest"),
            (0.55f, 0.74f, 0.17f, 0.2f, "Chest")
        );
        // The neck starts inside the chest, which hides the join, and ends close to the frame's
        // head at 1.28 and 0.8. Its bones change on the way, so it bends with the head.
        var neck = Tube(
            6,
            new(0, 0.68f, 0.36f, 0.25f, hide, "Chest"),
            new(0, 0.92f, 0.62f, 0.17f, Bone: "Neck"),
            new(0, 1.16f, 0.68f, 0.13f, Bone: "Neck"),
            new(0, 1.32f, 0.82f, 0.11f, Bone: "Head")
        );
        (float Y, float Z, string Bone)[] spines =
        [
            (1.2f, 0.6f, "Neck"),
            (0.98f, 0.44f, "Neck"),
            (0.94f, 0.15f, "Chest"),
            (0.89f, -0.15f, "Chest"),
            (0.84f, -0.45f, "Hips"),
            (0.68f, -0.85f, "Tail"),
            (0.47f, -1.3f, "TailTip"),
        ];
        // Horns sweep back from the brow, and the two pairs of fangs are set one behind the other,
        // the front ones longer.
        Shape head =
        [
            Lying(
                6,
                hide,
                (-0.1f, 0.02f, 0.11f, 0.11f, default),
                (0.08f, 0.03f, 0.19f, 0.15f, default),
                (0.24f, 0, 0.12f, 0.085f, default),
                (0.48f, -0.02f, 0.09f, 0.06f, default)
            ),
            Tube(
                    4,
                    new(0.09f, 0.11f, 0.04f, 0.055f, horn),
                    new(0.16f, 0.24f, -0.14f, 0.042f),
                    new(0.15f, 0.3f, -0.42f, 0)
                )
                .Paired(),
            Spike(new(0.14f, 0, 0.05f), new(0.3f, 0, -0.16f), 0.06f, Wine).Paired(),
            Spike(new(0, 0.02f, 0.42f), new(0, 0.14f, 0.46f), 0.035f, horn),
            Creature.Eyes(0.11f, 0.085f, 0.16f, 0.042f, Flame),
            Fangs(0.06f, -0.05f, 0.43f, 0.08f),
            Fangs(0.075f, -0.05f, 0.32f, 0.06f),
            Lying(4, belly, (0.04f, -0.11f, 0.16f, 0.06f, "Jaw"), (0.44f, -0.11f, 0.08f, 0.025f, "Jaw")),
        ];
        // Each spine is made at the origin and then moved to its row in the table. Along the back
        // and tail the rows lie 0.03 to 0.05 below the top of the body, which buries the roots; if
        // the body's rings change, the table has to follow. The wing takes its place from the rig,
        // so its joint and its shape stay together.
        Shape drake =
        [
            Countershaded([body, neck], belly),
            Shape.Repeat(
                spines.Length,
                i =>
                    Spike(Vector3.Zero, new(0, 0.2f, -0.13f), 0.085f, Charcoal)
                        .At(0, spines[i].Y, spines[i].Z)
                        .On(spines[i].Bone)
            ),
            Blade(0.05f, Charcoal, (0, 0.08f), (0, 0), (0.15f, 0.04f), (0, 0.34f), (-0.15f, 0.04f))
                .Turned(-90, 0, 0)
                .At(0, 0.42f, -1.72f)
                .On("TailTip"),
            head.At(frame.Head).On("Head"),
            Wing(hide).At(frame.Rig["Wing_R"].Position).On("Wing_R").Paired(),
            frame.Legs(0.115f, hide, Charcoal),
        ];
        return new(drake.Mottled(0.05f), frame.Rig, frame.Repertoire, 2.1f);
    }

    /// <summary>
    /// The wing is drawn for the right side, with the origin at its joint, and the caller pairs it.
    /// </summary>
    private static Shape Wing(Tint hide)
    {
        // All the fingers and webs spread from this point.
        var wrist = new Vector3(0.55f, 0.72f, 0.1f);
        // The first three points are the ends of fingers. The last two lie at the flank and at the
        // joint, and close the skin against the body.
        Vector3[] tips =
        [
            new(1.45f, 0.75f, -0.3f),
            new(1.15f, 0.25f, -0.6f),
            new(0.65f, 0.05f, -0.7f),
            new(0, -0.02f, -0.6f),
            Vector3.Zero,
        ];
        // Each web spans two neighbouring points, so five points make four webs and i must stay
        // below 4.
        Shape Web(int i)
        {
            // The middle of the free edge is pulled a fifth of the way to the wrist, so the skin
            // looks taut between the fingers. For i = 0 the middle (1.3, 0.5, -0.45) becomes
            // (1.15, 0.544, -0.34). The last web, along the body, keeps a straight edge.
            var scallop = Vector3.Lerp((tips[i] + tips[i + 1]) / 2, wrist, i < 3 ? 0.2f : 0);
            // The skin has no thickness, so it needs both sides to be seen from above and below.
            // Odd webs are mixed with Ember, which sets neighbours apart.
            return Face(Rust.Mix(Ember, i % 2 * 0.4f), wrist, tips[i], scallop, tips[i + 1]).TwoSided();
        }
        return
        [
            Rod(Vector3.Zero, wrist, 0.05f, hide),
            Spike(wrist, wrist + new Vector3(0, 0.17f, 0.1f), 0.045f, Palette.Bone),
            Shape.Repeat(3, i => Spike(wrist, tips[i], 0.04f, Wine, 3)),
            Shape.Repeat(4, Web),
        ];
    }

    /// <summary>
    /// x is half the gap between the two fangs, and they hang straight down from y: the wolf's go
    /// from -0.07 to -0.15.
    /// </summary>
    private static Shape Fangs(float x, float y, float z, float length) =>
        Spike(new(x, y, z), new(x, y - length, z), 0.02f, Snow, 3).Paired();

    // A dark back and a pale belly.
    private static Shape Countershaded(Shape hide, Tint belly) =>
        hide.Painted(c => c.Normal.Y < -0.45f ? belly : c.Tint.Shade(c.Normal.Y > 0.75f ? 0.78f : 1));
}
