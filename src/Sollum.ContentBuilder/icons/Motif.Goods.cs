/*
 * Defines the motifs for bottles, papers, money, containers and other made goods. Each field pairs
 * a default tint with a drawing routine that gets the painter and the tint in use, t; parts
 * painted with a fixed ramp keep their colour when a caller passes another tint. Shapes are laid
 * out on a square of about 100 by 100 with y running down, and later shapes cover earlier ones, so
 * the order of the calls is part of the picture. Bottle and Seal hold what several motifs share,
 * and Coin is drawn again inside Coins and Pouch.
 */
namespace Sollum.ContentBuilder;

public sealed partial class Motif
{
    /// <summary>
    /// The round body spans y 33 to 93 and the neck overlaps it, so the two join into one outline.
    /// Liquid starts at 50.
    /// </summary>
    public static readonly Motif Potion = new(
        Ramp.Red,
        (p, t) => Bottle(p, Outline.Circle(50, 63, 30) + Outline.Box(40, 20, 20, 24), 50, t)
    );

    /// <summary>
    /// The bottle is drawn upright and Place turns it as a whole, so the liquid's surface tilts
    /// with the glass.
    /// </summary>
    public static readonly Motif Vial = new(
        Ramp.Blue,
        (p, t) => p.Place(50, 50, 100, () => Bottle(p, Outline.Box(38, 16, 24, 80, 12), 40, t), 24)
    );

    public static readonly Motif Flask = new(
        Ramp.Green,
        (p, t) => Bottle(p, Halves("M50 20H40V40L15 82Q12 93 24 93H50Z"), 54, t)
    );

    public static readonly Motif Elixir = new(
        Ramp.Violet,
        (p, t) =>
        {
            // The handles come first so that the bottle hides their inner ends; the foot and star
            // come after it to lie on the glass.
            p.Solid(Outline.Line("M38 32C8 18 6 52 24 58M62 32C92 18 94 52 76 58", 5), Ramp.Gold, 1.2f);
            Bottle(p, Halves("M50 20H40V34Q16 40 20 62L36 90H50Z"), 42, t);
            p.Solid(Outline.Box(31, 87, 38, 8, 3), Ramp.Gold);
            p.Solid(Outline.Star(50, 64, 13, 5, 4), Ramp.Gold, 1);
        }
    );

    public static readonly Motif Scroll = new(
        Ramp.Red,
        (p, t) =>
            p.Place(
                50,
                50,
                96,
                () =>
                {
                    p.Solid("M22 16H78Q74 50 78 84H22Q26 50 22 16Z", Ramp.Parchment, 3);
                    p.Stroke("M33 32H67M33 41H62M33 50H48", Ramp.Wood.Mid.At(0.8f), 2.5f);
                    // The two rolls cover the sheet's cut ends at y 16 and 84. Each rod is 82 long
                    // and its paper 66, so 8 of wood sticks out at both sides.
                    foreach (var y in new[] { 8, 79 })
                    {
                        p.Solid(Outline.Box(9, y + 3, 82, 7, 3.5f), Ramp.Wood);
                        p.Solid(Outline.Box(17, y, 66, 13, 5), Ramp.Parchment.Darker(0.08f), 3);
                    }
                    // Only the wax takes the tint; paper and wood stay as they are.
                    Seal(p, 60, 62, t);
                },
                12
            )
    );

    public static readonly Motif Book = new(
        Ramp.Crimson,
        (p, t) =>
            p.Place(
                50,
                50,
                96,
                () =>
                {
                    // Back cover, pages and front cover are stacked with the front one shifted up
                    // and left, so the pages show at the right and the bottom.
                    p.Solid(Outline.Box(17, 16, 68, 78, 6), t.Darker(0.3f));
                    p.Solid(Outline.Box(23, 20, 59, 69, 2), Ramp.Parchment);
                    p.Solid(Outline.Box(15, 7, 64, 75, 5), t, 3);
                    Groove(p, "M25 9V80", t, 2);
                    p.Solid("M63 7H79V23ZM79 66V82H63Z", Ramp.Gold);
                    // The star is centred between the spine groove at x 25 and the cover's edge at
                    // 79: (25 + 79) / 2 = 52.
                    p.Solid(Outline.Star(52, 44, 22, 9, 4), Ramp.Gold);
                    p.Orb(52, 44, 6, Ramp.Ice);
                },
                -8
            )
    );

    public static readonly Motif Letter = new(
        Ramp.Red,
        (p, t) =>
        {
            p.Solid(Outline.Box(7, 22, 86, 58, 4), Ramp.Parchment, 3);
            // These folds go under the flap drawn next, and the seal then covers the flap's tip.
            Groove(p, "M9 78L40 50M91 78L60 50", Ramp.Parchment);
            p.Solid("M8 23H92L50 60Z", Ramp.Parchment.Lighter(0.15f));
            Seal(p, 50, 55, t);
        }
    );

    public static readonly Motif Map = new(
        Ramp.Red,
        (p, t) =>
        {
            p.Solid("M7 22L35 14L65 22L93 14V78L65 86L35 78L7 86Z", Ramp.Parchment, 3);
            // Shades the panel between the folds at x 35 and 65, whose corners are those of the
            // sheet above; move both together.
            p.Fill(Outline.Svg("M35 14L65 22V86L35 78Z"), Ramp.Wood.Mid.At(0.25f));
            p.Stroke(
                "M17 70L22 64M28 59L35 57M42 58L48 60M55 60L60 56M64 51L66 47M16 42L23 30L30 42M42 40L49 29L56 42",
                Ramp.Wood.Dark,
                2.5f
            );
            // The cross marks the end of the dashed route and is the only part that takes the
            // tint.
            p.Solid(Outline.Line("M69 28L83 42M83 28L69 42", 5), t, 1);
        }
    );

    public static readonly Motif Ticket = new(
        Ramp.Gold,
        (p, t) =>
            p.Place(
                50,
                50,
                100,
                () =>
                {
                    // The notches are cut from the shape before it is painted, so they are truly
                    // clear and the edge follows them. Mirrored gives the notch on the right.
                    p.Solid(Outline.Box(6, 27, 88, 46, 5) - Outline.Circle(5, 50, 9).Mirrored(), t, 3);
                    p.Stroke(Outline.Box(20, 34, 60, 32, 3), t.Dark, 1.6f);
                    p.Solid(Outline.Star(50, 51, 13, 6, 5), Ramp.Red, 1.2f);
                },
                -20
            )
    );

    public static readonly Motif Coin = new(
        Ramp.Gold,
        (p, t) =>
        {
            p.Solid(Outline.Circle(50, 50, 43), t, 4, 2);
            // Reversed shading on the inner disc makes it look sunk below the rim.
            p.Solid(Outline.Circle(50, 50, 33), t.Reversed().Lighter(0.1f), 0, 0.8f);
            p.Solid(Outline.Star(50, 52, 26, 11, 5), t.Lighter(0.15f));
            p.Sparkle(25, 23, 12);
        }
    );

    public static readonly Motif Coins = new(
        Ramp.Gold,
        (p, t) =>
        {
            // Each entry is the middle, the height of the lowest coin and the count. The right
            // stack rises from 66 to 66 - 5 * 9 = 21. The left one is drawn second and stands in
            // front.
            foreach (var (x, foot, count) in new[] { (60, 66, 6), (29, 76, 4) })
            {
                // Coins go from the bottom up so that each covers the one below; odd ones shift by
                // 2 for an uneven stack.
                for (var i = 0; i < count; i++)
                {
                    // The darker oval 5 lower is the coin's edge, and the lighter one over it is
                    // its face.
                    p.Solid(Outline.Oval(x + i % 2 * 2, foot - i * 9 + 5, 22, 10), t.Darker(0.25f), 0);
                    p.Solid(Outline.Oval(x + i % 2 * 2, foot - i * 9, 22, 10), t.Lighter(0.1f), 1.5f, 0.6f);
                }
            }
            // Coin is read when this runs, not when the fields are set up, so the order of the two
            // fields does not matter.
            p.Place(70, 72, 52, () => Coin.Draw(p, t));
        }
    );

    public static readonly Motif Pouch = new(
        Ramp.Leather.Lighter(0.1f),
        (p, t) =>
        {
            p.Solid("M40 34L28 12Q38 16 42 8Q50 14 58 8Q62 16 72 12L60 34Z", t);
            p.Solid(Halves("M50 32H39Q10 54 13 76Q16 94 50 94Z"), t, 5);
            p.Solid(Outline.Line("M37 33H63M60 34Q72 36 74 48", 5), Ramp.Gold, 1.2f);
            // No tint is passed, so the coin stays gold whatever colour the pouch has.
            p.Place(50, 66, 38, () => Coin.Draw(p));
        }
    );

    public static readonly Motif Chest = new(
        Ramp.Wood,
        (p, t) =>
        {
            p.Solid(Outline.Box(10, 48, 80, 38, 3), t.Darker(0.12f), 3);
            p.Solid(Halves("M50 17H28Q8 19 8 50H50Z"), t, 4);
            Groove(p, "M14 33H86M12 68H88", t);
            // The straps and the crossbar are joined into one shape and painted over lid and body,
            // which hides the seam between them near y 48.
            p.Solid(Halves("M26 16H35Q28 28 28 48V87H18V48Q18 26 26 16Z") + Outline.Box(7, 46, 86, 8, 2), Ramp.Gold);
            p.Solid(Halves("M50 40H40V60L50 68Z"), Ramp.Gold);
            p.Fill(Outline.Circle(50, 50, 3.4f) + Outline.Box(48.4f, 50, 3.2f, 9), Inks.Line);
        }
    );

    public static readonly Motif Gift = new(
        Ramp.Red,
        (p, t) =>
        {
            p.Solid(Outline.Box(17, 46, 66, 45, 3), t.Darker(0.12f), 3);
            p.Solid(Outline.Box(11, 32, 78, 18, 3), t, 3);
            // The ribbon runs from the lid's top at 32 to the box's foot at 32 + 59 = 91, so it
            // must change with both.
            p.Solid(Outline.Box(43, 32, 14, 59), Ramp.Gold);
            // The control points at y -2 lie outside the square, but the loops only rise to about
            // 16.
            p.Solid(Outline.Line("M50 30C30 -2 8 30 50 30C92 30 70 -2 50 30", 7), Ramp.Gold);
            p.Orb(50, 29, 6, Ramp.Gold);
        }
    );

    /// <summary>
    /// Drawn upright for Slanted to turn, so the shaft may run past 100, here to 104.
    /// </summary>
    public static readonly Motif Key = Slanted(
        Ramp.Gold,
        (p, t) =>
        {
            p.Solid(Outline.Box(45, 30, 10, 74, 4) + Outline.Svg("M52 78H72V85H64V91H72V99H52Z"), t);
            // One circle repeated four times round (50, 19) makes the bow, and the red stone sits
            // on that same centre.
            p.Solid(Outline.Circle(50, 7, 11).Around(4, 50, 19) + Outline.Box(40, 42, 20, 6, 3), t);
            p.Orb(50, 19, 8, Ramp.Red);
        }
    );

    public static readonly Motif Orb = new(
        Ramp.Violet,
        (p, t) =>
        {
            p.Haze(Outline.Circle(50, 43, 33), t.Mid, 4);
            p.Orb(50, 43, 32, t);
            p.Stroke("M34 52Q50 66 62 50Q68 38 54 36Q44 38 50 46", t.Light.At(0.75f), 3);
            // The stand comes last and covers the foot of the ball, which reaches y 75.
            p.Solid(Halves("M50 72Q34 72 22 58Q24 76 38 81L26 93H50Z"), Ramp.Gold);
        }
    );

    public static readonly Motif Rune = new(
        Ramp.Ice,
        (p, t) =>
        {
            p.Solid("M34 8L68 10L84 34L80 78L58 94L24 88L15 40Z", Ramp.Stone.Darker(0.2f), 5);
            // Only the carved sign takes the tint; the stone does not.
            Shining(p, Outline.Line("M40 76V25L62 38L41 51L63 75", 6), t);
        }
    );

    public static readonly Motif Anvil = new(
        Ramp.Iron.Lighter(0.15f),
        (p, t) =>
        {
            p.Solid("M4 36H30V30H94V42Q68 46 66 60Q68 72 82 76V86H26V76Q42 72 42 58Q16 56 4 36Z", t, 4);
            Groove(p, "M32 40H90M30 77H78", t);
            Shining(p, Outline.Star(56, 20, 16, 4, 6), Ramp.Fire);
        }
    );

    public static readonly Motif Trophy = new(
        Ramp.Gold,
        (p, t) =>
        {
            // The handles come before the cup, which hides their inner ends.
            p.Solid(Outline.Line("M28 20H11Q10 44 36 50M72 20H89Q90 44 64 50", 6), t, 1.5f);
            p.Solid(Halves("M50 10H24Q24 54 44 60V70L34 80H50Z"), t, 4);
            p.Solid(Outline.Box(26, 79, 48, 13, 2), Ramp.Wood);
            p.Solid(Outline.Star(50, 33, 14, 6, 5), Ramp.Red, 1.2f);
        }
    );

    public static readonly Motif Hourglass = new(
        Ramp.Gold,
        (p, t) =>
        {
            var glass = Halves("M50 14H27Q26 40 46 50Q26 60 27 86H50Z");
            p.Solid(glass, Ramp.Ice.Darker(0.55f));
            // The sand is drawn roughly, as a box above and a thin stream with a heap below, and
            // cut to the glass, so it cannot spill over the curved sides.
            p.FillDown(glass & (Outline.Box(0, 30, 100, 20) + Halves("M50 50H49V66L24 82V90H50Z")), t.Light, t.Mid);
            p.Solid(Outline.Box(18, 7, 64, 9, 3) + Outline.Box(18, 84, 64, 9, 3), Ramp.Bronze);
        }
    );

    public static readonly Motif Banner = new(
        Ramp.Crimson,
        (p, t) =>
        {
            // The gold shape is a little wider and longer than the cloth laid over it, and what is
            // left showing is the border.
            p.Solid(Halves("M50 16H22V94L50 76Z"), Ramp.Gold);
            p.Solid(Halves("M50 16H26V86L50 71Z"), t, 3, 0.6f);
            p.Solid(Outline.Line("M14 14H86", 7), Ramp.Bronze);
            p.Solid(Outline.Star(50, 44, 19, 7, 4), Ramp.Gold);
        }
    );

    public static readonly Motif Wheel = new(
        Ramp.Red,
        (p, t) =>
        {
            // The wedge is about 45 degrees wide, so four of them leave four equal gaps and the
            // wheel shows eight fields.
            var wedge = Outline.Svg("M50 50L34 12Q50 6 66 12Z");
            p.Solid(Outline.Circle(50, 50, 42), Ramp.Parchment);
            p.Solid(wedge.Around(4), t, 1, 0.6f);
            p.Solid(Outline.Ring(50, 50, 45, 37), Ramp.Gold);
            p.Orb(50, 50, 9, Ramp.Gold);
            p.Solid("M41 2H59L50 22Z", Ramp.Ice);
        }
    );

    /// <summary>
    /// Takes the glass as an outline and the height where the liquid starts, with y running down,
    /// so a smaller level means a fuller bottle.
    /// </summary>
    private static void Bottle(Painter p, Outline glass, float level, Ramp liquid)
    {
        var filled = glass & Outline.Box(0, level, 100, 100);
        p.Solid(Outline.Box(42, 6, 16, 16, 3), Ramp.Wood.Lighter(0.15f));
        // The stroke comes before the fill, which covers its inner half and leaves only the outer
        // line.
        p.Stroke(glass, Inks.Line, 3);
        p.Fill(glass, Inks.Rgb(0x46606F));
        p.FillRound(filled, 46, 72, 38, liquid.Light, liquid.Mid, liquid.Dark);
        p.Fill(filled & Outline.Box(0, level, 100, 2.5f), liquid.Light);
        p.InnerShade(glass, Ramp.Ice.Light.At(0.85f), 1.2f);
        // A smaller copy of the glass less the same copy moved by (5, 3) leaves a thin sliver; the
        // box keeps only its left part between y 34 and 74.
        p.Fill(
            (glass.Scaled(0.78f) - glass.Scaled(0.78f).Moved(5, 3)) & Outline.Box(0, 34, 48, 40),
            Inks.White.At(0.7f)
        );
        // The bubbles have fixed places from about y 65 down, so a level below that would leave
        // them above the liquid.
        p.Fill(Outline.Circle(56, 68, 2.6f) + Outline.Circle(51, 79, 1.8f), Inks.White.At(0.55f));
        // The collar hides the join between cork and glass, so it comes last.
        p.Solid(Outline.Box(36, 17, 28, 7, 3), Ramp.Gold);
    }

    private static void Seal(Painter p, float x, float y, Ramp wax)
    {
        // Nine points with radii of 13 and 11 give the wax a slightly uneven edge.
        p.Solid(Outline.Star(x, y, 13, 11, 9), wax);
        p.Fill(Outline.Star(x, y, 8, 3, 4), wax.Light);
    }
}
