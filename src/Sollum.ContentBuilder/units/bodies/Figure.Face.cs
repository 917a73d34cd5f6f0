/*
 * Builds the head and neck of a figure from its Body and Hairdo values. Face is the entry: it
 * makes the neck directly in body coordinates, gathers skull, features, nose, ears, tusks and
 * beard round the origin, and has OnNeck scale and move them together. Features, ears and tusks
 * are made for one side and mirrored by Face, while the nose and whiskers mirror themselves. The
 * parts share no state but agree through their numbers, so a change to the skull's rings or the
 * mouth's corner also concerns what sits on them.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

// The head. Its pieces are made round the origin, 0.4 across, and then set on the neck.
public sealed partial record Figure
{
    public Shape Face()
    {
        // Kept in a variable because the same shape is both shown and used as the surface the flat
        // features are pressed onto.
        var skull = Skull();
        var r = 0.072f * Girth;
        // The lower ring belongs to the chest and the upper to the head, so the neck spans both
        // bones. At Girth 1 it narrows from 0.0828 to 0.072, and only the top follows the stoop.
        var neck = Sleeve(
            Sides(6),
            new(1.56f, r * 1.15f, r * 1.15f, Body.Skin.Shade(0.85f), Bone: "Chest"),
            new(1.72f, r, r, Z: Body.Stoop, Bone: "Head")
        );
        // The neck stays outside OnNeck since its heights, 1.56 and 1.72, are already those of the
        // body; moving it again would lift it off.
        return
        [
            neck.Smooth(),
            OnNeck([
                skull,
                Features().Paired().PressedOnto(skull),
                Fine(Nose()),
                Ear().Paired(),
                Tusk().Paired(),
                Beard(),
            ]),
        ];
    }

    /// <summary>
    /// Scaling comes before moving, while the piece is still round the origin. The other way round
    /// the head's centre would be scaled too: at 1.1, a height of 1.7 would become 1.87.
    /// </summary>
    private Shape OnNeck(Shape piece) => piece.Scaled(Body.Head).At(Body.HeadCentre).On("Head");

    /// <summary>
    /// Jaw acts squared on the chin, once on the ring above it and not at all from -0.06 upwards.
    /// At 1.2 the chin goes from 0.06 to 0.0864 and the next ring from 0.142 to 0.1704, still
    /// inside the 0.18 above; past about 1.27 the jaw would be the wider. The last ring has no
    /// radius and closes the crown.
    /// </summary>
    private Shape Skull() =>
        Loft(
                Sides(10),
                new(-0.215f, 0.06f * Body.Jaw * Body.Jaw, 0.06f, Body.Skin, 0.085f),
                new(-0.15f, 0.142f * Body.Jaw, 0.145f, Z: 0.03f),
                new(-0.06f, 0.18f, 0.182f, Z: 0.005f),
                new(0.08f, 0.186f, 0.187f),
                new(0.17f, 0.14f, 0.145f),
                new(0.215f, 0, 0)
            )
            .Smooth()
            // Light from above would leave the face in shade, so its normals lean upwards.
            .Map(c => c with { Normal = Vector3.Normalize(c.Normal + new Vector3(0, 0.35f, 0)) });

    // The right half of the face, flat; each layer lies a little in front of the last.
    private Shape Features()
    {
        // A scowl of 1 flattens the eye to 0.93 and tilts the brow by 7 degrees; a female face
        // keeps its height of 1.2 but still takes the tilt.
        var (tall, tilt) = (Body.Female ? 1.2f : 1.05f - Body.Scowl * 0.12f, Body.Scowl * 7);
        // The disc is stood upright before it is scaled, so that width and height act in the plane
        // of the face.
        Shape Oval(float width, float height, Tint tint, float lift) =>
            Disc(1, tint, tint, 6).Turned(90, 0, 0).Turned(0, 0, 30).Scaled(width, height, 1).At(0, 0, lift);
        // Drawn round its own centre so it can be stretched and tilted before it is placed. The
        // finer eye has four layers at 0.005, 0.007, 0.009 and 0.011; keep them apart and in this
        // order, or one hides or cuts into another. The coloured oval and the dark sheet on it are
        // both centred on x = -0.003 and should move together.
        Shape eye = Coarse
            ? Sheet(Ink, (-0.025f, -0.025f), (0.025f, -0.025f), (0.025f, 0.03f), (-0.025f, 0.03f)).At(0, 0, 0.02f)
            :
            [
                Sheet(
                        Snow,
                        (-0.038f, -0.012f),
                        (-0.02f, -0.03f),
                        (0.025f, -0.028f),
                        (0.043f, 0.004f),
                        (0.028f, 0.03f),
                        (-0.026f, 0.028f)
                    )
                    .At(0, 0, 0.005f),
                Oval(0.024f, 0.03f, Body.Eyes, 0.007f).At(-0.003f, 0, 0),
                Sheet(Ink, (-0.014f, -0.014f), (0.008f, -0.014f), (0.008f, 0.022f), (-0.014f, 0.022f)).At(0, 0, 0.009f),
                Sheet(
                        Ink,
                        (-0.04f, 0.002f),
                        (-0.024f, 0.023f),
                        (0.026f, 0.024f),
                        (Body.Female ? 0.062f : 0.047f, Body.Female ? 0.022f : 0.002f),
                        (0.03f, 0.038f),
                        (-0.028f, 0.035f)
                    )
                    .At(0, 0, 0.011f),
            ];
        var thick = Body.Female ? 0.01f : 0.022f;
        var brow = Sheet(Hairdo.Tint.Shade(0.7f), (-0.045f, 0), (0.05f, 0), (0.02f, thick), (-0.043f, thick))
            .Turned(0, 0, tilt);
        var lips = Body.Female ? Body.Skin.Mix(Crimson, 0.6f) : Body.Skin.Mix(Wine, 0.6f).Shade(0.7f);
        // Half a mouth: its two points at x = 0 meet their mirror images. A scowl of 1 lowers the
        // corner from -0.114 to -0.119.
        var mouth = Sheet(
            lips,
            (0, -0.134f),
            (Body.Female ? 0.033f : 0.045f * Body.Jaw, -0.114f - Body.Scowl * 0.005f),
            (0, Body.Female ? -0.115f : -0.123f)
        );
        var paint = Body.Paint is { } tint ? Sheet(tint, (0.07f, -0.052f), (0.145f, -0.045f), (0.135f, -0.068f)) : [];
        // The brow's height follows the eye's stretch, 0.058 at 1.2 and 0.0526 at 0.93, which
        // keeps it clear of the eye. The eye takes only 0.6 of the brow's tilt.
        return
        [
            eye.Scaled(1, tall, 1).Turned(0, 0, tilt * 0.6f).At(0.078f, -0.004f, 0),
            Fine([brow.At(0.08f, 0.034f + tall * 0.02f, 0.012f), mouth.At(0, 0, 0.005f), paint.At(0, 0, 0.006f)]),
        ];
    }

    private Shape Nose()
    {
        var (size, tint) = (Body.Nose, Body.Skin.Mix(Rose, 0.15f));
        // The bridge stops rising at size 1.2, where it reaches y = 0.018, while the tip goes on
        // growing forwards: z is 0.228 at size 1 and 0.253 at 1.5.
        var (bridge, tip) = (
            new Vector3(0, -0.06f + 0.065f * Math.Min(size, 1.2f), 0.176f),
            new Vector3(0, -0.062f - 0.008f * size, 0.178f + 0.05f * size)
        );
        var (wing, root) = (new Vector3(0.012f + 0.018f * size, -0.075f, 0.172f), new Vector3(0, -0.088f, 0.172f));
        // Bridge, tip and root lie at x = 0, so the mirrored half closes without a gap. The two
        // faces run along their shared edge in opposite directions, which keeps them facing the
        // same way. Shapes must be named because this type's own Face would be found first.
        return Shape
            .Join(Shapes.Face(tint, bridge, tip, wing), Shapes.Face(tint.Shade(0.85f), tip, root, wing))
            .Paired();
    }

    private Shape Ear()
    {
        var tint = Body.Skin.Mix(Rose, 0.12f);
        // Zero means a small round ear; any other value is the length of a pointed one. Both start
        // at about x = 0.17, a little inside the skull's side, so no gap shows.
        return Body.Ears == 0
            ? Fine(Gem(0.03f, 0.11f, tint).Smooth().At(0.172f, -0.025f, 0))
            : Blade(0.05f, tint, (0.04f, 0), (0, -0.05f), (Body.Ears * 0.45f, -0.03f), (Body.Ears, 0.085f), (0, 0.04f))
                .Turned(0, 22, 0)
                .At(0.17f, -0.02f, 0.01f);
    }

    /// <summary>
    /// The root's x, 0.045 times Jaw, is that of the mouth's corner on a face that is not female.
    /// With Tusks at 0.1 the tip rises from -0.135 to -0.035 and the spike is 0.024 thick.
    /// </summary>
    private Shape Tusk() =>
        Body.Tusks == 0
            ? []
            : Fine(
                Spike(
                        new(0.045f * Body.Jaw, -0.14f, 0.165f),
                        new(0.05f * Body.Jaw + Body.Tusks * 0.2f, -0.135f + Body.Tusks, 0.185f + Body.Tusks * 0.4f),
                        0.008f + Body.Tusks * 0.16f,
                        White
                    )
                    .Smooth()
            );

    private Shape Beard()
    {
        // Needed because the rings below do not vanish at zero: they would still wrap the jaw.
        if (Hairdo.Beard == 0)
            return [];
        var (tint, jaw) = (Hairdo.Tint, Body.Jaw);
        // Only the two lower rings hang with the length: at 0.1 they lie at -0.32 and -0.24. The
        // upper two are fixed and slightly wider than the skull there, and the jaw's factor keeps
        // the beard outside a broad jaw.
        var beard = Loft(
            Sides(8),
            new(-0.22f - Hairdo.Beard, 0.015f, 0.015f, tint, 0.19f),
            new(-0.22f - Hairdo.Beard * 0.2f, 0.115f * jaw, 0.095f, Z: 0.11f),
            new(-0.142f, 0.168f * jaw, 0.15f, Z: 0.055f),
            new(-0.07f, 0.19f, 0.09f, Z: 0.02f)
        );
        // Starts just beside the middle, between the nose's root at -0.088 and the mouth, and is
        // mirrored below into a moustache.
        var whisker = Spike(new(0.005f, -0.098f, 0.188f), new(0.11f, -0.15f, 0.195f), 0.026f, tint.Shade(1.1f));
        return [beard.Graded(0.85f).Mottled(0.05f), Fine(whisker.Paired())];
    }
}
