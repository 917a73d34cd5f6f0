/*
 * Shapes the bow, crossbow and shield around the origin, where the hand holds them. The grade
 * picks the form, and the shared fields for metal, fitting and haft give the colours. Bow and
 * crossbow model one limb and mirror it, so both sides stay alike; the shield has a separate form
 * for grade 1 and stacks layers on one outline for the others.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

// What the left hand carries.
public sealed partial class Armoury
{
    private Shape Bow()
    {
        // Higher grades have longer limbs: 0.64 at grade 1 and 0.72 at grade 3. The string is
        // measured from this too, so it still ends near the tip.
        var tip = 0.6f + grade * 0.04f;
        Shape limb =
        [
            Tube(
                4,
                new(0, 0, 0, 0.03f, Leather),
                new(0, 0.09f, 0.01f, 0.034f, _fitting),
                new(0, 0.14f, 0.03f, 0.042f, _haft),
                new(0, 0.36f, -0.02f, 0.036f),
                new(0, tip - 0.06f, -0.17f, 0.024f, _fitting),
                new(0, tip + 0.07f, -0.14f, 0)
            ),
            Rod(new(0, 0, -0.185f), new(0, tip - 0.05f, -0.185f), 0.007f, Cream, 3),
            grade > 1 ? Spike(new(0, 0.17f, 0.02f), new(0, 0.36f, 0.12f), 0.04f, _metal) : [],
        ];
        // The lower limb is the upper one flipped in y. The jewel stays out of limb, or there
        // would be two.
        return [limb, limb.Scaled(1, -1, 1), Jewel(0.04f).At(0, 0, 0.06f)];
    }

    private Shape Crossbow()
    {
        // Only the right half, with its string running back to the middle at z = 0. Paired adds
        // the left half, and the two strings meet in a drawn V.
        Shape limb =
        [
            Tube(4, new(0, 0, 0.36f, 0.04f, _metal), new(0.2f, 0, 0.32f, 0.03f, _fitting), new(0.36f, 0, 0.2f, 0.012f)),
            Rod(new(0.35f, 0, 0.2f), new(0, 0.04f, 0), 0.007f, Cream, 3),
        ];
        Shape stock =
        [
            Box(0.07f, 0.08f, 0.74f, _haft).At(0, 0, 0.04f),
            Spike(new(0, 0.05f, 0), new(0, 0.05f, 0.54f), 0.018f, _metal),
            Jewel(0.045f).At(0, 0, 0.42f),
        ];
        return
        [
            Shape.Join(limb.Paired(), stock).At(0, 0.11f, 0),
            Rod(new(0, -0.09f, 0), new(0, 0.1f, 0), 0.028f, Leather),
        ];
    }

    private Shape Shield()
    {
        // Grade 1 is a round shield and returns before an outline is needed. Loft builds it
        // upwards along y, so it is turned by 90 degrees to face along z.
        if (grade == 1)
        {
            var boards = Loft(
                10,
                new(0, 0.32f, 0.32f, Iron),
                new(0.04f, 0.32f, 0.32f),
                new(0.045f, 0.27f, 0.27f, Wood),
                new(0.07f, 0.09f, 0.09f, Steel),
                new(0.13f, 0, 0)
            );
            return boards.Mottled(0.06f).Turned(90, 0, 0);
        }
        (float, float)[] outline =
            grade == 2
                ?
                [
                    (0, -0.44f),
                    (0.22f, -0.22f),
                    (0.29f, 0.08f),
                    (0.28f, 0.32f),
                    (-0.28f, 0.32f),
                    (-0.29f, 0.08f),
                    (-0.22f, -0.22f),
                ]
                :
                [
                    (0, -0.54f),
                    (0.25f, -0.22f),
                    (0.28f, 0.14f),
                    (0.36f, 0.36f),
                    (0.14f, 0.34f),
                    (0, 0.46f),
                    (-0.14f, 0.34f),
                    (-0.36f, 0.36f),
                    (-0.28f, 0.14f),
                    (-0.25f, -0.22f),
                ];
        // The layers run from back to front. The lining is flipped in z to face the bearer, and
        // the 0.85 scale leaves a rim of fitting round it and the front plate. Keep drops the rear
        // half of each blade, which would otherwise reach back into the layers behind.
        return
        [
            Slab(0.04f, _fitting, outline).At(0, 0, 0.02f),
            Sheet(Umber, outline).Scaled(0.85f, 0.85f, -1).At(0, 0, -0.004f),
            Blade(0.1f, grade == 2 ? Steel : Navy, (0, 0), outline).Keep(p => p.Z > 0).Scaled(0.85f).At(0, 0, 0.042f),
            Blade(
                    0.07f,
                    _fitting,
                    (0, 0),
                    (0, -0.28f),
                    (0.045f, -0.045f),
                    (0.18f, 0),
                    (0.045f, 0.045f),
                    (0, 0.22f),
                    (-0.045f, 0.045f),
                    (-0.18f, 0),
                    (-0.045f, -0.045f)
                )
                .Keep(p => p.Z > 0)
                .At(0, 0, 0.08f),
            Jewel(0.05f).At(0, 0, 0.1f),
        ];
    }
}
