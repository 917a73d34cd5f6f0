/*
 * Paints the weapons, mostly as upright drawings that Slanted lays along the diagonal. Hilt, Haft,
 * AxeHead and Shaft supply the shared parts, and a motif usually stacks them from the handle up,
 * ending with the gold fittings that hide the joints. The coordinates are therefore those of the
 * upright picture, where y may run from -12 to 112 or slightly beyond. The two shields are drawn
 * straight on instead. Skill motifs reuse several of these fields, so a changed shape shows up
 * there as well.
 */
namespace Sollum.ContentBuilder;

public sealed partial class Motif
{
    public static readonly Motif Dagger = Slanted(
        Ramp.Steel,
        (p, t) =>
        {
            Ridged(p, Halves("M50 -2Q36 22 41 44L43 60H50Z"), t);
            Hilt(p, 60, 17, 24);
        }
    );

    public static readonly Motif Sword = Slanted(
        Ramp.Steel,
        (p, t) =>
        {
            Ridged(p, Halves("M50 -14L42 1L43 74H50Z"), t);
            // The hilt starts at y 73 and the blade ends at 74, so the guard covers the cut end. A
            // longer blade needs a lower hilt.
            Hilt(p, 73, 21, 24);
        }
    );

    public static readonly Motif Greatsword = Slanted(
        Ramp.Steel,
        (p, t) =>
        {
            Ridged(p, Halves("M50 -16L38 0L40 50L35 56L42 62V70H50Z"), t);
            Groove(p, "M50 10V62", t, 3);
            Hilt(p, 68, 27, 32);
        }
    );

    public static readonly Motif Axe = Slanted(
        Ramp.Steel,
        (p, t) =>
        {
            // The haft stands at x 54, off centre, because this head hangs mainly to the left. Its
            // outline is written in full instead of being mirrored.
            Haft(p, 54, 0, 106);
            AxeHead(p, Outline.Svg("M54 14Q36 16 26 2Q6 28 24 58Q32 38 54 36L72 27Z"), t);
            p.Solid(Outline.Box(47, 10, 14, 30, 3), Ramp.Gold);
        }
    );

    public static readonly Motif GreatAxe = Slanted(
        Ramp.Steel,
        (p, t) =>
        {
            Haft(p, 50, 4, 110);
            Ridged(p, Halves("M50 -12L45 14H50Z"), t);
            AxeHead(p, Halves("M50 21Q34 21 26 5Q6 32 26 59Q34 41 50 41Z"), t);
            p.Solid(Outline.Box(43, 14, 14, 34, 3), Ramp.Gold);
            p.Orb(50, 31, 4, Ramp.Red);
        }
    );

    public static readonly Motif Mace = Slanted(
        Ramp.Iron.Lighter(0.15f),
        (p, t) =>
        {
            Haft(p, 50, 30, 106);
            // The spikes reach radius 30 but their notches go in to 15, beneath the ball of radius
            // 18, so only separate points show around it.
            p.Solid(Outline.Star(50, 24, 30, 15, 8), Ramp.Steel);
            p.Orb(50, 24, 18, t);
            p.Solid(Outline.Diamond(50, 24, 6, 6), Ramp.Gold);
        }
    );

    public static readonly Motif Hammer = Slanted(
        Ramp.Iron.Lighter(0.15f),
        (p, t) =>
        {
            Haft(p, 50, 4, 106);
            p.Solid(Halves("M50 14H34L30 10H20V44H30L34 40H50Z"), t, 3);
            p.Solid(Outline.Box(42, 10, 16, 34, 2), Ramp.Gold);
            p.Orb(50, 27, 4.5f, Ramp.Blue);
        }
    );

    public static readonly Motif Spear = Slanted(
        Ramp.Steel,
        (p, t) =>
        {
            Haft(p, 50, 26, 114, 6);
            p.Solid("M50 34Q66 40 70 62L62 54L60 64Q52 50 50 40Z", Ramp.Red);
            Ridged(p, Halves("M50 -17Q42 2 38 16L47 32H50Z"), t);
            // The collar hides where the head, ending at y 32, meets the haft and the tassel.
            p.Solid(Outline.Box(44, 30, 12, 8, 2), Ramp.Gold);
        }
    );

    public static readonly Motif Halberd = Slanted(
        Ramp.Steel,
        (p, t) =>
        {
            Haft(p, 50, 10, 114, 6);
            Ridged(p, Halves("M50 -17L44 4L48 16H50Z"), t);
            AxeHead(p, Outline.Svg("M50 19Q38 20 32 8Q18 28 30 50Q38 35 50 35Q64 30 74 38Q68 20 50 19Z"), t);
            p.Solid(Outline.Box(45, 15, 10, 24, 2), Ramp.Gold);
        }
    );

    public static readonly Motif Staff = Slanted(
        Ramp.Ice,
        (p, t) =>
        {
            Haft(p, 50, 30, 112, 7);
            // The glow lies behind everything but the haft, and the crystal comes last so that it
            // sits in front of the prongs. Only these two follow the tint.
            p.Haze(Outline.Circle(50, 12, 17), t.Mid, 5);
            p.Solid(Halves("M50 44L44 40Q44 32 36 27Q24 14 38 -5Q32 22 50 27Z"), Ramp.Gold);
            p.Orb(50, 11, 12, t);
        }
    );

    public static readonly Motif Bow = Slanted(
        Ramp.Wood,
        (p, t) =>
        {
            p.Stroke("M-2 56L50 76L102 56", Inks.Cream, 1.6f);
            p.Solid(Halves("M50 24Q26 22 15 42Q8 54 -6 52Q-2 61 8 58Q17 55 22 46Q31 32 50 34Z"), t);
            p.Solid(Outline.Box(40, 22, 20, 14, 4), Ramp.Crimson);
            // At 76% the arrow's tail, y 104, lands at 40 + 54 × 0.76 ≈ 81, just past the string's
            // corner at y 76, so it looks nocked. Moving the string or the arrow alone breaks
            // that.
            p.Place(50, 40, 76, () => Shaft(p, Ramp.Red));
        }
    );

    public static readonly Motif Crossbow = Slanted(
        Ramp.Steel,
        (p, t) =>
        {
            p.Solid(Halves("M50 12H44V66L40 100L50 104Z"), Ramp.Wood);
            p.Stroke("M10 44L50 62L90 44", Inks.Cream, 1.6f);
            p.Solid(Halves("M50 16Q22 16 6 46Q28 27 50 27Z"), t);
            Ridged(p, Halves("M50 -6L44 10H48V60H50Z"), Ramp.Steel);
            p.Solid(Outline.Box(42, 62, 16, 8, 2), Ramp.Gold);
        }
    );

    /// <summary>
    /// Shaft has the very signature Slanted expects, so the tint arrives as the feather colour.
    /// </summary>
    public static readonly Motif Arrow = Slanted(Ramp.Red, Shaft);

    public static readonly Motif Quiver = Slanted(
        Ramp.Leather,
        (p, t) =>
        {
            // The middle arrow is last and highest. Its stick ends at y 40, hidden by the quiver
            // and the band that starts at y 34; raised by more than 6, the cut end would show.
            foreach (var (x, y) in new[] { (40, 4), (60, 4), (50, -6) })
            {
                p.Solid(Outline.Box(x - 1.5f, y, 3, 46), Ramp.Wood, 1);
                Ridged(p, Halves("M50 6L44 0V16L50 24Z").Moved(x - 50, y), Ramp.Red);
            }
            p.Solid(Halves("M50 38H33L38 94Q40 102 50 102Z"), t, 4);
            p.Solid(Outline.Box(31, 34, 38, 9, 3) + Outline.Box(35, 80, 30, 6, 2), Ramp.Gold);
        }
    );

    public static readonly Motif Pickaxe = Slanted(
        Ramp.Iron.Lighter(0.2f),
        (p, t) =>
        {
            Haft(p, 50, 8, 106);
            p.Solid(Halves("M50 10Q20 10 4 40Q26 24 50 26Z"), t);
            p.Solid(Outline.Box(43, 8, 14, 21, 2), Ramp.Bronze);
        }
    );

    public static readonly Motif Shield = new(
        Ramp.Navy,
        (p, t) =>
        {
            var shield = Heater();
            p.Solid(shield, Ramp.Steel, 3);
            // Shrinking about 50, 46, where the star and gem also sit, leaves a steel rim around
            // the tinted panel, about 7 wide at the top and 9 at the bottom.
            Ridged(p, shield.Scaled(0.8f, 0.82f, 50, 46), t.Lighter(0.08f), 0);
            p.Solid(Outline.Star(50, 46, 27, 8, 4), Ramp.Gold);
            p.Orb(50, 46, 6, Ramp.Red);
        }
    );

    public static readonly Motif RoundShield = new(
        Ramp.Wood,
        (p, t) =>
        {
            p.Solid(Outline.Circle(50, 50, 42), t);
            Groove(p, "M32 16V84M50 12V88M68 16V84", t);
            // The ring goes over the planks to hide the ends of their grooves, which lie about 38
            // from the centre, inside its band from 35 to 44.
            p.Solid(Outline.Ring(50, 50, 44, 35), Ramp.Iron.Lighter(0.15f));
            // One rivet at y 10.5 is 39.5 from the centre, the middle of the iron band; Around
            // sets eight of them 45° apart.
            p.Solid(Outline.Circle(50, 10.5f, 2).Around(8), Ramp.Gold, 1, 0.7f);
            p.Orb(50, 50, 13, Ramp.Steel);
        }
    );

    private static Outline Heater() => Halves("M50 5Q34 16 12 15Q8 72 50 96Z");

    /// <summary>
    /// Here y is the height of the guard, reach its half width and grip the length of the handle.
    /// The pommel's lower edge comes to y + grip + 12, which for Greatsword is 112, the end of the
    /// upright frame.
    /// </summary>
    private static void Hilt(Painter p, float y, float reach, float grip)
    {
        p.Solid(Outline.Box(45.5f, y + 4, 9, grip, 2), Ramp.Leather);
        // Sloping wraps every 5 units, starting below the guard. Sword, with y 73 and grip 24,
        // gets them at 84, 89 and 94; a grip of 11 or less gets none.
        for (var turn = y + 11; turn < y + grip; turn += 5)
            p.Stroke(Outline.Polygon([new(46, turn + 1), new(54, turn - 1)]), Ramp.Leather.Dark, 1.2f);
        // The outline reaches 22 to either side of x 50, so reach / 22 makes it exactly reach wide
        // per side. It is shaped around y 0 and moved down afterwards, so the stretch leaves its
        // height alone.
        var guard = Halves("M50 -3L42 0Q34 1 30 -4L28 4Q36 9 44 7L50 10Z").Scaled(reach / 22, 1, 50, 0);
        p.Solid(guard.Moved(0, y), Ramp.Gold);
        p.Orb(50, y + 3.5f, 3, Ramp.Red);
        p.Orb(50, y + grip + 6, 6, Ramp.Gold);
    }

    /// <summary>
    /// The wrap and the end cap are measured from the bottom, so they keep their size however long
    /// the haft is. With bottom 106 the wrap covers y 74 to 94 and the cap 100 to 107, one unit
    /// past the end.
    /// </summary>
    private static void Haft(Painter p, float x, float top, float bottom, float width = 8)
    {
        p.Solid(Outline.Box(x - width / 2, top, width, bottom - top, 3), Ramp.Wood);
        p.Solid(Outline.Box(x - width / 2 - 1, bottom - 32, width + 2, 20, 2), Ramp.Crimson);
        p.Solid(Outline.Box(x - width / 2 - 1.5f, bottom - 6, width + 3, 7, 3), Ramp.Gold);
    }

    private static void AxeHead(Painter p, Outline head, Ramp metal)
    {
        p.Solid(head, metal.Lighter(0.15f));
        // The darker copy is pulled in towards x 50, leaving a bright strip as the cutting edge:
        // for GreatAxe the edge at about x 16 moves to 25. Its extra height is clipped by the
        // intersection, so the shade runs right to the upper and lower edges.
        p.Fill(head & head.Scaled(0.74f, 1.1f, 50, head.Bounds.MidY), metal.Dark.At(0.5f));
    }

    /// <summary>
    /// The stick covers the middle of the feathers and the head covers the top of the stick, so
    /// these three steps have to stay in order.
    /// </summary>
    private static void Shaft(Painter p, Ramp feathers)
    {
        Ridged(p, Halves("M50 74L40 86V106L50 97Z"), feathers);
        p.Solid(Outline.Box(48, 8, 4, 96, 2), Ramp.Wood.Lighter(0.2f), 1);
        Ridged(p, Halves("M50 -12L39 18L50 12Z"), Ramp.Steel);
    }
}
