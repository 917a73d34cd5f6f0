/*
 * Puts a whole person together from one shape for each slot of equipment, and makes the limbs
 * itself. Each limb is modelled once, on the right and around its own axis, given its bones, moved
 * to its joint and mirrored by Paired. Body and Outfit steer the measures and tints; Coarse acts
 * mostly through Sides and Fine, which the hair, headgear and torso builders use as well.
 */
using static Sollum.ContentBuilder.Physique;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A dressed person, as the skinned shapes of the parts that equipment replaces one by one.</summary>
public sealed partial record Figure(Physique Body, Hairdo Hairdo, Outfit Outfit)
{
    /// <summary>The lower level of detail: fewer sides, and no trinkets.</summary>
    public bool Coarse { get; init; }

    /// <summary>Everything in one shape, for those who never change their clothes.</summary>
    public Shape Whole() =>
        [Face(), Outfit.Headgear == Headgear.None ? Hair() : Helmet(), Torso(), Legs(), Gloves(), Boots()];

    public Shape Legs()
    {
        var (r, tint) = (0.098f * Girth, Outfit.Legs);
        // The knee ring is shared equally by thigh and shin so that the bend is spread, and the
        // top ring leans inwards and moves with the hips.
        var thigh = Sleeve(
            Sides(6),
            new(KneeY - 0.1f, r * 0.66f, r * 0.7f, tint, Bone: "Shin_R"),
            new(KneeY, r * 0.82f, r * 0.88f, Z: 0.01f, Bone: new("Thigh_R", "Shin_R", 0.5f)),
            new(0.74f, r * 1.08f, r * 1.15f, Bone: "Thigh_R"),
            new(0.98f, r * 0.8f, r * 1.1f, X: -0.025f, Bone: "Hips")
        );
        var knee = Has(Trimmings.Joints)
            ? Fine(Gem(r * 0.85f, 0.22f, Outfit.Trim).At(0, KneeY + 0.02f, r * 0.6f).On("Shin_R"))
            : [];
        // Fills the space between the legs and stays with the hips while the thighs swing.
        var seat = Loft(Sides(6), new(0.82f, 0.06f, 0.08f, tint), new(0.98f, Body.Hip * 0.9f, Body.Hip * 0.68f))
            .On("Hips");
        return [seat, Shape.Join(thigh.Graded(0.85f), knee).At(LegX, 0, 0).Paired()];
    }

    public Shape Boots()
    {
        var (r, tint) = (0.082f * Girth, Outfit.Boots);
        var cuff = Has(Trimmings.Joints) ? Outfit.Trim : tint.Shade(1.25f);
        // The jump in radius between 0.36 and 0.37 makes the step of a turned-down cuff.
        var shaft = Loft(
            Sides(6),
            new(AnkleY - 0.02f, r * 0.85f, r * 0.95f, tint, Bone: "Foot_R"),
            new(0.36f, r * 1.05f, r * 1.12f, cuff, Bone: "Shin_R"),
            new(0.37f, r * 1.25f, r * 1.3f, Bone: "Shin_R"),
            new(0.46f, r * 1.36f, r * 1.42f, Bone: "Shin_R")
        );
        // Width follows the leg but length is nearly fixed, so heavy figures get broader feet, not
        // much longer ones. The sole lies at height 0, on the floor.
        var foot = Loft(
            Sides(6),
            new(0, r * 1.2f, 0.19f, Palette.Ink.Mix(tint, 0.35f), Z: 0.06f),
            new(0.03f, r * 1.25f, 0.195f, tint, Z: 0.06f),
            new(0.095f, r * 1.05f, 0.165f, Z: 0.05f),
            new(0.17f, r * 0.8f, r * 0.95f)
        );
        return Shape.Join(shaft, foot.On("Foot_R")).Graded(0.85f).At(LegX, 0, 0).Paired();
    }

    public Shape Gloves()
    {
        // Without gloves the hand takes the skin colour, yet the forearm keeps its cuffs.
        var (r, hand) = (0.062f * Body.Limb, Outfit.Gloves ?? Body.Skin);
        var flare = Has(Trimmings.WideCuffs) ? 1.9f : 1.05f;
        var forearm = Loft(
            Sides(6),
            new(WristY, r * flare, r * flare, Has(Trimmings.WideCuffs) ? Outfit.Trim : Outfit.Cuffs),
            new(WristY + 0.045f, r * flare * 0.97f, r * flare * 0.97f, Outfit.Cuffs),
            new(ElbowY - 0.09f, r * 1.32f, r * 1.32f, Has(Trimmings.Joints) ? Outfit.Trim : Outfit.Cuffs.Shade(1.15f)),
            new(ElbowY - 0.05f, r * 1.42f, r * 1.42f)
        );
        var elbow = Has(Trimmings.Joints)
            ? Fine(Spike(new(0, ElbowY - 0.12f, -r * 0.7f), new(0, ElbowY + 0.05f, -r * 2.2f), r, Outfit.Trim))
            : [];
        var size = 0.5f + Body.Limb * 0.5f;
        Shape fist =
        [
            Loft(
                Sides(6),
                new(-0.085f, 0.045f, 0.062f, hand, X: -0.01f),
                new(-0.02f, 0.066f, 0.085f),
                new(0.09f, 0.042f, 0.05f)
            ),
            Fine(Spike(new(-0.015f, 0.05f, 0.035f), new(-0.04f, -0.045f, 0.105f), 0.04f, hand)),
        ];
        // The fist must be scaled around its own origin before it moves to the grip, or the hand
        // would drift off it.
        return Shape
            .Join(
                Shape.Join(forearm, elbow).On("Forearm_R").At(Body.Shoulder, 0, 0),
                fist.Scaled(size).At(Body.Grip).On("Hand_R")
            )
            .Paired();
    }

    // Legs thicken less than arms do, or they would meet.
    private float Girth => 0.45f + Body.Limb * 0.55f;

    /// <summary>
    /// Turns 10 into 6 and 8 into 4; 7, 6 and 5 also end at 4, the least a coarse shape gets.
    /// </summary>
    private int Sides(int sides) => Coarse ? Math.Max(4, sides - 4) : sides;

    /// <summary>
    /// The trinket is already built when it arrives here, so the coarse figure saves its geometry,
    /// not the work.
    /// </summary>
    private Shape Fine(Shape trinket) => Coarse ? [] : trinket;

    /// <summary>
    /// HasFlag asks for all the bits given, so a test for any of several trimmings needs a mask, as
    /// in Flap.
    /// </summary>
    private bool Has(Trimmings trimming) => Outfit.Trimmings.HasFlag(trimming);
}
