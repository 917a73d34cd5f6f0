/*
 * Paints clothing, armour and jewellery, seen from the front and built from the back layer
 * forward. Most shapes are given as a left half and mirrored by Halves, while Sash and Boot hold
 * the parts that several pictures share. The tint goes to the main material, or to the stone of a
 * ring, earring or necklace; gold, gems and straps mostly have fixed ramps. Trim is often a second
 * path that repeats an edge of the shape below it, so the two must be edited together.
 */
namespace Sollum.ContentBuilder;

public sealed partial class Motif
{
    public static readonly Motif Helmet = new(
        Ramp.Steel,
        (p, t) =>
        {
            // The dark inside of the helmet. It must come first, since it is seen through the face
            // opening that is cut out of the steel two lines below.
            p.Solid(Outline.Box(30, 40, 40, 42, 8), Ramp.Slate.Darker(0.6f), 0);
            var face = Halves("M50 62L45 58V50L27 45Q28 56 41 60V96H50Z");
            Ridged(p, Halves("M50 12Q18 14 18 50L20 68L15 76L42 94H50Z") - face, t, 3);
            p.Solid(Halves("M50 42L18 34V41L46 49V60L50 64Z") + Halves("M50 3L45 12L46 46H50Z"), Ramp.Gold, 1.5f);
            p.Orb(50, 42, 4, Ramp.Red);
        }
    );

    public static readonly Motif HornedHelmet = new(
        Ramp.Iron.Lighter(0.15f),
        (p, t) =>
        {
            p.Solid(Halves("M30 50Q0 44 8 6Q14 28 36 32Z"), Ramp.Bone, 3);
            // The helmet is drawn after the horns to cover their roots. Passing t gives it this
            // motif's iron by default instead of its own steel.
            p.Place(50, 55, 84, () => Helmet.Draw(p, t));
        }
    );

    public static readonly Motif Hood = new(
        Ramp.Forest,
        (p, t) =>
        {
            p.Solid(Halves("M50 5Q22 20 18 58Q18 68 26 72L8 84Q28 90 50 96Z"), t, 4);
            var opening = Halves("M50 27Q32 38 29 58Q34 72 50 80Z");
            // The hem is a band traced along the opening. The night fill that follows covers
            // whatever part of it falls inside, and the eyes need that dark ground, so they come
            // later still.
            p.Solid(opening.Traced(4), t.Lighter(0.25f), 1);
            p.Fill(opening, Inks.Night);
            Shining(p, Halves("M36 52L47 56Q39 60 36 52Z"), Ramp.Yellow);
            p.Orb(50, 84, 5, Ramp.Gold);
        }
    );

    public static readonly Motif WizardHat = new(
        Ramp.Violet.Darker(0.15f),
        (p, t) =>
        {
            p.Solid(Outline.Oval(50, 74, 45, 15), t.Darker(0.15f), 3);
            p.Solid("M26 72Q36 44 44 14Q58 2 82 22Q68 20 62 26Q66 50 74 72Q50 84 26 72Z", t, 4);
            // The band's lower edge repeats the curve at the foot of the cone, Q50 84 26 72. If
            // one changes, so must the other.
            p.Solid("M29 62Q50 72 71 62L74 72Q50 84 26 72Z", Ramp.Gold);
            p.Orb(50, 72, 6, Ramp.Ice);
            p.Sparkle(52, 42, 7);
        }
    );

    public static readonly Motif Crown = new(
        Ramp.Gold,
        (p, t) =>
        {
            p.Solid(Halves("M50 18L39 50L30 34L24 52L8 30L18 78H50Z"), t, 3);
            p.Solid(Outline.Box(16, 70, 68, 14, 4), t);
            // The balls sit one unit above the tips of the points at 50, 18 and 8, 30. The third
            // is the mirror image, since Orb takes a single centre and Halves doesn't apply to it.
            foreach (var (x, y) in new[] { (50, 17), (8, 29), (92, 29) })
                p.Orb(x, y, 5, t);
            p.Solid(Outline.Diamond(50, 55, 7, 10), Ramp.Red);
            foreach (var x in new[] { 30, 50, 70 })
                p.Orb(x, 77, 3.4f, Ramp.Blue);
        }
    );

    public static readonly Motif Breastplate = new(
        Ramp.Steel,
        (p, t) =>
        {
            // The skirt goes under the breastplate: it starts at y 70 and the plate ends at 76.
            // The sash at y 72 to 80 then covers that seam.
            Ridged(p, Halves("M50 70H29L22 90L50 96Z"), t.Darker(0.15f));
            Ridged(p, Halves("M50 25Q40 24 37 12L22 18L22 46L31 72L50 76Z"), t, 3);
            Groove(p, "M27 50Q40 58 50 48Q60 58 73 50M33 63L50 60L67 63", t);
            p.Solid(Halves("M26 30L4 40L8 52L24 44Z"), t.Darker(0.15f));
            p.Solid(Halves("M33 13Q6 10 3 40Q20 40 30 30Z"), t, 3);
            // The gold line follows the neckline and the lower edge of the shoulder plates, with
            // both sides written out. It has to follow them if they move.
            p.Solid(
                Outline.Line("M37 13Q40 25 50 25Q60 25 63 13M4 40Q20 40 30 30M96 40Q80 40 70 30", 3.5f),
                Ramp.Gold,
                1
            );
            Sash(p, 72);
            p.Orb(50, 37, 4.5f, Ramp.Red);
        }
    );

    public static readonly Motif Jerkin = new(
        Ramp.Leather,
        (p, t) =>
        {
            p.Solid(Halves("M28 16L5 36L16 50L30 40Z"), t.Darker(0.2f), 3);
            Ridged(p, Halves("M50 32L38 10L24 17Q30 44 30 66L22 90L44 94L50 80Z"), t, 3);
            p.Solid(Halves("M50 34L39 8L31 14L38 32Z"), t.Lighter(0.2f));
            // Two zigzags, each the mirror image of the other about x 50, cross there to make the
            // lacing.
            p.Stroke("M44 38L56 46L44 54L56 62M56 38L44 46L56 54L44 62", Inks.Cream, 1.6f);
            Sash(p, 67);
        }
    );

    public static readonly Motif Robe = new(
        Ramp.Navy.Lighter(0.1f),
        (p, t) =>
        {
            p.Solid(Halves("M34 12Q20 16 16 30L4 60L20 68L34 38Z"), t.Darker(0.12f), 3);
            Ridged(p, Halves("M50 20L40 7L29 14L36 48L22 92Q36 97 50 96Z"), t, 3);
            p.Solid(
                Outline.Line("M39 9L50 27L61 9M50 27V94M5 60L20 67M95 60L80 67M23 91Q50 99 77 91", 4),
                Ramp.Gold,
                1
            );
            // The belt comes after the trim because the trim's middle line runs unbroken from y 27
            // to 94 and has to pass under it.
            p.Solid(Outline.Box(34, 45, 32, 7, 2), Ramp.Crimson);
            p.Orb(50, 48, 5, Ramp.Ice);
        }
    );

    public static readonly Motif Leggings = new(
        Ramp.Steel,
        (p, t) =>
        {
            Ridged(p, Halves("M50 12H28Q20 40 24 62L26 93H43L46 58L50 38Z"), t, 3);
            p.Solid(Halves("M28 16L18 40L40 36L46 18Z"), t.Darker(0.12f));
            p.Solid(Halves("M34 50L23 58L34 71L46 58Z") + Halves("M24 87H45V94H24Z"), Ramp.Gold);
            // A reach of 24 makes the belt run from x 26 to 74, a little wider than the waist at
            // 28 to 72, and it covers the raw top edge at y 12.
            Sash(p, 9, 24);
        }
    );

    public static readonly Motif Gauntlet = new(
        Ramp.Steel,
        (p, t) =>
        {
            p.Solid(Outline.Line("M36 58Q24 54 17 40", 12), t);
            // The points are where the fingers are centred, not box corners: 48, 11 gives a box
            // from 42.5 to 53.5 across and 6 to 46 down. The back of the hand is painted later and
            // hides the lower ends.
            foreach (var (x, y) in new[] { (36, 17), (48, 11), (60, 13), (71, 23) })
                p.Solid(Outline.Box(x - 5.5f, y - 5, 11, 40, 5.5f), t);
            // These joints are placed by hand, 8 wide and centred on each finger's x, so a finger
            // that moves needs its groove moved too.
            Groove(p, "M32 26H40M44 21H52M56 23H64M67 31H75", t);
            p.Solid("M29 40Q52 30 78 42L70 70H34Z", t, 3);
            p.Solid("M34 66H70L80 90Q52 99 24 90Z", t.Darker(0.12f), 3);
            p.Solid(Outline.Line("M34 67H70M25 90Q52 98 79 90", 5), Ramp.Gold, 1.2f);
            p.Orb(53, 51, 5, Ramp.Red);
        }
    );

    public static readonly Motif Boots = new(
        Ramp.Leather,
        (p, t) =>
        {
            // The far boot is darker, slightly smaller and drawn first, so that the near one
            // overlaps it.
            p.Place(61, 45, 86, () => Boot(p, t.Darker(0.25f)));
            p.Place(43, 54, 90, () => Boot(p, t));
        }
    );

    public static readonly Motif Cloak = new(
        Ramp.Crimson.Lighter(0.08f),
        (p, t) =>
        {
            // The dark lining is wider towards the middle than the front panels, so it shows
            // between them where the cloak falls open.
            p.Solid(Halves("M50 10Q26 10 24 28L8 86Q28 96 50 90Z"), t.Darker(0.45f));
            p.Solid(Halves("M48 24L36 10Q24 14 22 30L7 86Q20 94 33 92Q34 50 48 24Z"), t, 3);
            p.Solid(Outline.Line("M47 26Q34 50 33 91M53 26Q66 50 67 91", 3), Ramp.Gold, 1);
            p.Orb(50, 24, 7, Ramp.Gold);
        }
    );

    public static readonly Motif Wings = new(
        Ramp.Bone,
        (p, t) =>
        {
            string[] feathers =
            [
                "M46 58Q40 80 24 84Q24 66 40 52Z",
                "M44 54Q28 72 10 66Q20 50 38 46Z",
                "M42 50Q18 58 3 42Q20 36 36 40Z",
            ];
            // The feathers are painted from the lowest up, and the large upper wing follows to
            // cover their roots. Reordering the array changes which feather overlaps which.
            foreach (var feather in feathers)
                p.Solid(Halves(feather), t.Darker(0.1f));
            p.Solid(Halves("M48 58Q48 36 32 30Q14 26 4 12Q2 40 28 46Q36 58 48 58Z"), t, 3);
            p.Solid(Outline.Diamond(50, 56, 7, 11), Ramp.Gold);
        }
    );

    public static readonly Motif Belt = new(
        Ramp.Leather,
        (p, t) =>
        {
            p.Solid(Outline.Line("M10 46Q8 28 50 28Q92 28 90 46", 13), t.Darker(0.4f));
            p.Solid("M4 40Q20 52 50 52Q80 52 96 40V58Q80 72 50 72Q20 72 4 58Z", t, 3);
            // The corners are 35, 46 and 65, 78, which puts the buckle's centre at 50, 62, where
            // the gem is set.
            p.Solid(Outline.Chamfer(new(35, 46, 65, 78), 7), Ramp.Gold, 3);
            p.Orb(50, 62, 8, Ramp.Red);
            foreach (var (x, y) in new[] { (14, 55), (25, 59), (75, 59), (86, 55) })
                p.Orb(x, y, 2.4f, Ramp.Steel);
        }
    );

    public static readonly Motif Ring = new(
        Ramp.Red,
        (p, t) =>
        {
            // The hole is centred 2 lower than the disc, so the band is 12 thick at the top, under
            // the setting, and 8 at the bottom.
            p.Solid(Outline.Circle(50, 62, 31) - Outline.Circle(50, 64, 21), Ramp.Gold, 3);
            p.Solid(Halves("M50 46L36 42L28 26H50Z"), Ramp.Gold);
            p.Place(50, 26, 48, () => Gem!.Draw(p, t));
        }
    );

    public static readonly Motif Earring = new(
        Ramp.Blue,
        (p, t) =>
        {
            p.Solid(Outline.Line("M36 24C34 4 66 4 64 22Q62 32 50 36V44", 4.5f), Ramp.Gold, 1.2f);
            var drop = Halves("M50 42Q28 66 29 77Q32 95 50 95Z");
            p.Solid(drop, Ramp.Gold);
            // Shrinking the drop about y 75 leaves a gold rim, thicker above than below: the stone
            // runs from about y 53 to 89 inside gold from 42 to 95.
            p.Solid(drop.Scaled(0.68f, 0.68f, 50, 75), t, 5);
            p.Orb(50, 41, 6, Ramp.Pearl);
            p.Sparkle(44, 72, 8);
        }
    );

    public static readonly Motif Necklace = new(
        Ramp.Green,
        (p, t) =>
        {
            p.Solid(Outline.Line("M50 58C10 44 8 8 50 8C92 8 90 44 50 58", 4), Ramp.Gold, 1.2f);
            foreach (var (x, y) in new[] { (25, 40), (35, 50), (65, 50), (75, 40) })
                p.Orb(x, y, 4, Ramp.Gold);
            // The star's notches stop at radius 17, outside the stone's 12.5, so gold shows all
            // round it.
            p.Solid(Outline.Star(50, 73, 24, 17, 8), Ramp.Gold);
            p.Orb(50, 73, 12.5f, t);
        }
    );

    /// <summary>
    /// Here reach is half the strap's length, measured from x 50, and y is its upper edge. The
    /// buckle stands out 1.5 above and below the strap, which is 8 high.
    /// </summary>
    private static void Sash(Painter p, float y, float reach = 22)
    {
        p.Solid(Outline.Box(50 - reach, y, reach * 2, 8, 2), Ramp.Leather.Darker(0.25f));
        p.Solid(Outline.Box(44, y - 1.5f, 12, 11, 2), Ramp.Gold);
    }

    /// <summary>
    /// The cuff and sole overlap the ends of the upper and must follow it. The caller's ramp
    /// colours the upper and, lighter, the cuff, which is how Boots shades its far boot; sole and
    /// strap stay fixed.
    /// </summary>
    private static void Boot(Painter p, Ramp leather)
    {
        p.Solid("M22 16H56L52 56Q60 68 80 72Q90 76 88 88H22Q19 72 26 58Z", leather, 4);
        p.Solid("M21 86H89V93H44L40 90V94H21Z", Ramp.Slate.Lighter(0.1f), 1);
        p.Solid("M17 8H61L58 28L39 24L20 28Z", leather.Lighter(0.2f));
        p.Solid("M25 56L53 54L56 61L23 64Z", Ramp.Gold, 1.2f);
    }
}
