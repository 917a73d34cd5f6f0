/*
 * Makes the trunk and all that is worn on it, in heights measured from the floor. Torso builds the
 * trunk once and hands it to ChestDesign, which presses strips of cloth onto that very surface,
 * then joins collar, belt, arms and skirt. Trunk and skirt get their bones from a point's position
 * through AlongSpine and AlongSkirt, whereas the rings of the arm name theirs. Body sets the
 * measures, Outfit the cuts and tints, and the two depths below are shared so that the layers stay
 * nested.
 */
using static Sollum.ContentBuilder.Physique;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

// The body armour: trunk, upper arms, shoulders and skirt.
public sealed partial record Figure
{
    /// <summary>
    /// A male chest of 0.2 gives 0.06 + 0.092, or 0.152. Collar and brooch are placed by this depth
    /// as well, so they move with the trunk.
    /// </summary>
    private float ChestDepth => Body.Female ? 0.15f : 0.06f + Body.Chest * 0.46f;
    private float WaistDepth => Body.Waist * 0.82f;

    /// <summary>
    /// Only a right arm and shoulder are made, and Paired mirrors them. Shoulder pieces are built
    /// around the origin and must be moved to the joint after their own scaling; they follow the
    /// arm but take a 0.4 share from the chest, so a raised arm does not carry them off entirely.
    /// </summary>
    public Shape Torso()
    {
        var trunk = Trunk();
        return
        [
            Shape.Join(trunk, ChestDesign(trunk), Collar(), Belt()).On(AlongSpine),
            Shape
                .Join(UpperArm(), Shoulder().At(Body.Shoulder, ShoulderY, 0).On(new Binding("Arm_R", "Chest", 0.4f)))
                .Paired(),
            Skirt().On(AlongSkirt),
        ];
    }

    /// <summary>
    /// The bounds are sharp, with no blending: a point at exactly 1.13 belongs to the spine. The
    /// belt's band ends at 1.12 and therefore moves wholly with the hips.
    /// </summary>
    private static Binding AlongSpine(Vector3 p) =>
        p.Y switch
        {
            < 1.13f => "Hips",
            < 1.28f => "Spine",
            _ => "Chest",
        };

    /// <summary>
    /// The thigh's share starts at about 0.05 at height 1, so the cloth does not tear from the
    /// waist, grows to 0.26 at 0.92 and stops at 0.8 from about 0.71 down. The skirt is not
    /// mirrored, so the side is picked here by X; the exact middle goes to the left.
    /// </summary>
    private static Binding AlongSkirt(Vector3 p) =>
        p.Y > 1 ? "Hips" : new Binding("Hips", p.X > 0 ? "Thigh_R" : "Thigh_L", Math.Min(0.8f, (1.02f - p.Y) * 2.6f));

    /// <summary>
    /// The side count is a plain 8 and not Sides(8), so the strips are pressed onto the same
    /// surface at both levels of detail.
    /// </summary>
    private Shape Trunk() =>
        Loft(
                8,
                new(1.04f, Body.Waist * 1.03f, WaistDepth, Outfit.Chest),
                new(
                    1.2f,
                    float.Lerp(Body.Waist, Body.Chest, 0.25f),
                    float.Lerp(WaistDepth, ChestDepth, Body.Female ? 0.1f : 0.4f)
                ),
                new(1.37f, Body.Chest, ChestDepth, Z: Body.Female ? 0.03f : 0.015f),
                new(1.53f, Body.Chest * 1.04f, ChestDepth * 0.78f),
                new(1.62f, Body.Chest * 0.42f, 0.09f, Z: Body.Stoop * 0.4f)
            )
            .Graded(0.8f, 1.08f);

    /// <summary>
    /// No sleeves means a bare arm in skin colour, smoothed. The ring at the elbow is shared
    /// equally by both bones to spread the bend, and the arm runs on to 0.08 below it, inside the
    /// forearm piece from Gloves, which starts 0.05 below. The last ring closes to a point, hidden
    /// towards the neck.
    /// </summary>
    private Shape UpperArm()
    {
        var (r, skin) = (0.07f * Body.Limb, Outfit.Sleeves ?? Body.Skin);
        var arm = Sleeve(
            Sides(6),
            new(ElbowY - 0.08f, r * 0.92f, r * 0.92f, skin, Bone: "Forearm_R"),
            new(ElbowY, r * 0.88f, r * 0.92f, Bone: new("Arm_R", "Forearm_R", 0.5f)),
            new(1.4f, r * 1.15f, r * 1.22f, Outfit.Sleeves ?? Body.Skin, Bone: "Arm_R"),
            new(ShoulderY + 0.02f, r * 1.2f, r * 1.25f, Bone: "Arm_R"),
            new(ShoulderY + 0.085f, 0, 0, X: -0.04f, Bone: "Arm_R")
        );
        return (Outfit.Sleeves is null ? arm.Smooth() : arm).At(Body.Shoulder, 0, 0);
    }

    private Shape Shoulder()
    {
        var (chest, trim) = (Outfit.Chest, Outfit.Trim);
        Shape Plate(float r, Tint tint) =>
            Loft(
                Sides(8),
                new(-0.03f, r * 1.06f, r * 1.06f, trim),
                new(0.005f, r, r, tint.Shade(1.08f)),
                new(r * 0.55f, r * 0.72f, r * 0.75f),
                new(r * 0.8f, 0, 0)
            );
        // A Mantle falls through to the empty case because Collar makes it, as one piece around
        // both shoulders.
        Shape cut = Outfit.Shoulders switch
        {
            ShoulderCut.Pads => Plate(0.125f, Outfit.Cuffs).Turned(0, 0, -28).At(0.02f, 0.015f, 0),
            ShoulderCut.Plates => Plate(0.165f, chest).Turned(0, 0, -26).At(0.035f, 0.02f, 0),
            ShoulderCut.Spiked =>
            [
                Plate(0.195f, chest).Turned(0, 0, -22).At(0.055f, 0.03f, 0),
                Spike(new(0.1f, 0.12f, 0), new(0.24f, 0.38f, 0), 0.06f, trim),
                Fine(Spike(new(0.17f, 0.04f, 0), new(0.38f, 0.15f, 0), 0.05f, trim)),
            ],
            ShoulderCut.Fur => Ball(0.15f, Palette.Linen, Sides(7), 3)
                .Scaled(1.1f, 0.72f, 1.1f)
                .Roughened(0.022f)
                .Mottled(0.1f)
                .At(0, 0.06f, 0),
            ShoulderCut.Swept =>
            [
                Plate(0.13f, Outfit.Accent).Turned(0, 0, -12).At(0.02f, 0.04f, 0),
                Blade(0.16f, trim, (0.08f, 0.09f), (-0.04f, 0.1f), (0.12f, 0), (0.3f, 0.24f), (0.12f, 0.15f)),
                Fine(Gem(0.04f, 0.13f, Outfit.Jewel).At(0.08f, 0.25f, 0)),
            ],
            _ => [],
        };
        // Pieces grow more slowly than the limb: a Limb of 1.4 gives 1.26. Scaling about the
        // origin also stretches the offsets set above.
        return cut.Scaled(0.35f + Body.Limb * 0.65f);
    }

    private Shape Collar()
    {
        var (wide, z) = (Body.Shoulder + 0.13f * Body.Limb, Body.Stoop * 0.5f);
        var neck = 0.085f + Body.Chest * 0.22f;
        var mantle = Sleeve(
            8,
            new(1.43f, wide * 1.04f, ChestDepth * 1.28f, Outfit.Trim),
            new(1.47f, wide * 1.03f, ChestDepth * 1.24f, Outfit.Accent),
            new(1.6f, wide * 0.86f, ChestDepth * 0.95f),
            new(1.67f, 0.1f, 0.09f, Z: z)
        );
        var band = Has(Trimmings.Scarf)
            ? Loft(
                Sides(8),
                new(1.53f, neck * 1.05f, neck * 1.25f, Outfit.Accent, z + 0.02f),
                new(1.6f, neck * 1.35f, neck * 1.3f, Z: z),
                new(1.67f, neck, neck, Z: z - 0.01f)
            )
            : Fine(
                Sleeve(
                    8,
                    new(1.58f, neck * 1.12f, neck * 0.98f, Outfit.Trim, z),
                    new(1.645f, neck * 0.8f, neck * 0.75f, Z: z)
                )
            );
        // This stands up behind the head: Keep cuts away the front, and what is left is seen from
        // both faces, hence TwoSided. A mantle replaces the band, scarf included, but not this.
        var fan = Sleeve(
            8,
            new(1.57f, neck * 1.2f, neck, Outfit.Accent),
            new(1.8f, 0.27f, 0.25f, Outfit.Trim, -0.03f),
            new(1.84f, 0.3f, 0.28f, Z: -0.03f)
        );
        return
        [
            Outfit.Shoulders == ShoulderCut.Mantle ? mantle : band,
            Has(Trimmings.HighCollar) ? fan.Keep(p => p.Z < 0.02f).TwoSided() : [],
        ];
    }

    private Shape Belt()
    {
        // The fixed margins keep the belt clear of the trunk even on a narrow waist. It spans 1.02
        // to 1.12 and so hides the top edge of the skirt at 1.04.
        var (width, depth) = (Body.Waist * 1.1f + 0.012f, WaistDepth * 1.06f + 0.014f);
        var pouch = Block(0.09f, 0.12f, 0.11f, Palette.Tan, 0.8f).At(width + 0.03f, 0.96f, 0.04f);
        return
        [
            Sleeve(
                8,
                new(1.02f, width * 1.04f, depth * 1.04f, Outfit.Belt),
                new(1.11f, width, depth),
                new(1.12f, width * 0.85f, depth * 0.85f)
            ),
            Fine(Gem(0.07f, 0.14f, Outfit.Trim).Scaled(1, 1, 0.45f).At(0, 1.065f, depth * 0.96f)),
            Has(Trimmings.Pouches) ? Fine(pouch.Paired()) : [],
        ];
    }

    private Shape ChestDesign(Shape trunk)
    {
        var w = Body.Chest;
        // The three middle heights are those of the trunk's rings, so a strip bends where the
        // trunk does. The 1.11 and 0.47 in Band are the first height and the span up to 1.58; they
        // turn 1.37 into a fraction of about 0.55 and must change with this list.
        float[] heights = [1.11f, 1.2f, 1.37f, 1.53f, 1.58f];
        Shape Band(Tint tint, float from, float to, float half, float lift) =>
            Grid(
                heights.Length - 1,
                1,
                (i, side) =>
                    (
                        new(
                            float.Lerp(from, to, (heights[i] - 1.11f) / 0.47f) + (side * 2 - 1) * half,
                            heights[i],
                            lift
                        ),
                        tint
                    )
            );
        Shape design =
        [
            Has(Trimmings.Tabard) ? Band(Outfit.Accent, 0, 0, w * 0.36f, 0.008f) : [],
            Has(Trimmings.Apron) ? Band(Outfit.Accent, 0, 0, w * 0.42f, 0.012f) : [],
            Has(Trimmings.Stole) ? Band(Outfit.Accent, Body.Waist * 0.35f, w * 0.42f, 0.034f, 0.012f).Paired() : [],
            Has(Trimmings.Strap) ? Band(Outfit.Belt, -Body.Waist * 0.65f, w * 0.55f, 0.04f, 0.018f) : [],
        ];
        // The back is made by turning the trunk front to back, pressing the same design on and
        // turning the result again. X is untouched, so a slanting strap meets itself at the same
        // shoulder and hip.
        var back = design.PressedOnto(trunk.Scaled(1, 1, -1)).Scaled(1, 1, -1);
        var setting = Shape.Join(
            Gem(0.085f, 0.2f, Outfit.Trim).Scaled(1, 1, 0.3f),
            Gem(0.045f, 0.11f, Outfit.Jewel).At(0, 0, 0.01f)
        );
        return
        [
            design.PressedOnto(trunk),
            Has(Trimmings.Apron) ? [] : back,
            Has(Trimmings.Brooch) ? Fine(setting.At(0, 1.39f, ChestDepth + 0.025f)) : [],
        ];
    }

    private Shape Skirt()
    {
        var (hem, flare) = Outfit.Skirt switch
        {
            SkirtCut.Robe => (0.26f, 1.75f),
            SkirtCut.Coat => (0.5f, 1.6f),
            SkirtCut.Tassets => (0.72f, 1.5f),
            _ => (0.8f, 1.3f),
        };
        // Flare multiplies a standard hip of 0.2, and any difference is added just once: a robe on
        // a hip of 0.25 is 0.35 + 0.05, or 0.4 wide. Broad bodies thus don't get a far wider hem.
        var (hip, wide) = (Body.Hip * 1.2f, 0.2f * flare + (Body.Hip - 0.2f));
        // Rings go upwards, so hem + 0.045 must stay under 0.92; the highest hem, 0.8, gives
        // 0.845.
        var cloth = Sleeve(
                8,
                new(hem, wide * 1.02f, wide * 0.86f, Outfit.Trim),
                new(hem + 0.045f, wide, wide * 0.84f, Outfit.Chest),
                new(0.92f, hip, hip * 0.8f),
                new(1.04f, Body.Waist * 1.08f, WaistDepth * 1.05f)
            )
            .Graded(0.85f, 0.95f);
        // Coats and tassets open at the front: the middle strip, within 0.4 of the hip's width on
        // each side, is removed. The lining is cut from the result and so has the same opening.
        var open = Outfit.Skirt is SkirtCut.Coat or SkirtCut.Tassets
            ? cloth.Keep(p => p.Z < 0 || Math.Abs(p.X) > hip * 0.4f)
            : cloth;
        var lining =
            Outfit.Skirt == SkirtCut.Tunic
                ? []
                : Fine(open.Keep(p => p.Y < 0.92f).InsideOut().Painted(Outfit.Chest.Shade(0.55f)));
        return [open, lining, Flap(hem, wide * 0.8f, hip * 0.74f)];
    }

    // The part of a tabard, stole or apron that hangs below the belt.
    private Shape Flap(float hem, float hemZ, float hipZ)
    {
        if ((Outfit.Trimmings & (Trimmings.Tabard | Trimmings.Stole | Trimmings.Apron)) == 0)
            return [];
        var half = Has(Trimmings.Apron) ? 0.14f : 0.08f;
        // The end lies 0.04 above a long hem but no higher than 0.56: a robe's 0.26 gives 0.3,
        // while a tunic's 0.8 gives 0.56, well below the cloth. The Math.Max in the list keeps the
        // heights falling in both cases, at 0.36 and 0.8.
        var end = Math.Min(hem + 0.04f, 0.56f);
        (float Y, float Z)[] fall =
        [
            (1.04f, WaistDepth),
            (0.92f, hipZ),
            (Math.Max(hem, end + 0.06f), hemZ),
            (end + 0.05f, hemZ),
            (end + 0.049f, hemZ),
            (end, hemZ),
        ];
        // The rows at end + 0.05 and end + 0.049 nearly coincide so that the tint changes sharply
        // from accent to trim, not in a fade. Rows 4 and 5 are the trim.
        var flap = Grid(
            fall.Length - 1,
            1,
            (i, side) =>
                (new((side * 2 - 1) * half, fall[i].Y, fall[i].Z + 0.016f), i > 3 ? Outfit.Trim : Outfit.Accent)
        );
        return Has(Trimmings.Tabard) ? flap.TwoSided().Around(2) : flap.TwoSided();
    }
}
