/*
 * Builds signs as vector shapes by joining, cutting, turning and mirroring simple outlines, and
 * paints them through Glyph. Properties build their shape anew at every read, so keep the result
 * when it is needed repeatedly. The operators + and - have equal rank and run from left to right,
 * so the order of the parts decides what a cut removes.
 */
namespace Sollum.ContentBuilder;

/// <summary>Plain signs for buttons, as shapes on the 100 × 100 grid.</summary>
public static class Glyphs
{
    public static Outline Cross => Plus.Turned(45);
    /// <summary>
    /// The bar spans 14 to 86 across and 41 to 59 down, so its middle is (50, 50), the point that
    /// Turned uses by default, and the two bars cross evenly.
    /// </summary>
    public static Outline Plus => Minus + Minus.Turned(90);
    public static Outline Minus => Outline.Box(14, 41, 72, 18, 3);
    public static Outline Tick => Outline.Svg("M10 54L24 41L40 58Q58 28 84 12L92 22Q62 48 43 88Z");
    public static Outline Right => Outline.Svg("M24 10L84 50L24 90L37 50Z");
    public static Outline Left => Right.Flipped();
    /// <summary>
    /// Positive angles turn clockwise, so a quarter turn back points the arrow up.
    /// </summary>
    public static Outline Up => Right.Turned(-90);
    public static Outline Down => Right.Turned(90);
    public static Outline Chevron => Outline.Svg("M50 30L86 58L86 76L50 50L14 76L14 58Z");
    public static Outline Play => Outline.Svg("M28 16L86 50L28 84Z");
    public static Outline Stop => Outline.Box(22, 22, 56, 56, 6);
    /// <summary>
    /// The centre sits at 54 because a five-pointed star reaches further up than down: the top
    /// point is at 54 - 46 = 8 and the lowest two are near 54 + 37 = 91, which looks centred.
    /// </summary>
    public static Outline Star => Outline.Star(50, 54, 46, 20, 5);
    public static Outline Search => Outline.Ring(42, 42, 30, 20) + Outline.Line("M63 63L84 84", 15);
    public static Outline Menu => Outline.Line("M20 26H80M20 50H80M20 74H80", 13);
    public static Outline Sort => Outline.Line("M18 24H82M18 50H62M18 76H42", 13);
    public static Outline Exclaim => Outline.Svg("M39 12H61L56 62H44Z") + Outline.Circle(50, 79, 10);
    public static Outline Info => Outline.Svg("M36 40H59V78H66V88H36V78H43V50H36Z") + Outline.Circle(50, 22, 10);
    public static Outline Question =>
        Outline.Line("M31 34C31 10 69 10 69 34C69 48 50 46 50 61", 14) + Outline.Circle(50, 83, 9);
    public static Outline Person => Outline.Circle(50, 29, 18) + Outline.Svg("M16 88Q16 52 50 52Q84 52 84 88Z");
    public static Outline Clock => Outline.Ring(50, 50, 42, 33) + Outline.Line("M50 27V52L66 61", 9);
    public static Outline Flag =>
        Outline.Line("M24 12V90", 8) + Outline.Svg("M26 14Q42 8 56 17T86 18V54Q70 62 56 53T26 50Z");
    public static Outline Pin =>
        Outline.Svg("M50 92Q20 56 20 38A30 30 0 0 1 80 38Q80 56 50 92Z") - Outline.Circle(50, 38, 12);
    public static Outline Heart => Outline.Svg("M50 88C-8 50 14 -2 50 28C86 -2 108 50 50 88Z");
    public static Outline Power => Outline.Line("M32 26A33 33 0 1 0 68 26M50 12V50", 12);
    public static Outline Speaker =>
        Outline.Svg("M10 38H28L52 16V84L28 62H10Z") + Outline.Line("M64 36Q74 50 64 64M76 24Q94 50 76 76", 7);
    public static Outline Microphone =>
        Outline.Box(37, 8, 26, 52, 13) + Outline.Line("M25 45A25 25 0 0 0 75 45M50 72V88M35 89H65", 7);
    public static Outline Send => Outline.Svg("M10 16L92 50L10 84L20 55L56 50L20 45Z");

    /// <summary>
    /// The tooth reaches down to y 26 and the disc up to y 17, so the eight copies fuse with it.
    /// The hole is cut last, through the joined shape.
    /// </summary>
    public static Outline Gear =>
        Outline.Svg("M42 6H58L62 26H38Z").Around(8) + Outline.Circle(50, 50, 33) - Outline.Circle(50, 50, 14);

    public static Outline Refresh => Outline.Line("M78 62A30 30 0 1 1 68 27", 13) + Outline.Svg("M86 10L88 46L53 38Z");

    /// <summary>
    /// Moving the arrow up by 3 before the half turn parts the pair: the gap between one arrow's
    /// head and the other's shaft grows from 6 to 12.
    /// </summary>
    public static Outline Swap => Outline.Svg("M14 26H60V12L90 33L60 54V40H14Z").Moved(0, -3).Around(2);

    /// <summary>
    /// The pupil must come after the cut; added earlier, it would be removed with the larger
    /// circle. What remains open is a ring 19 - 11 = 8 wide.
    /// </summary>
    public static Outline Eye =>
        Outline.Svg("M5 50Q50 0 95 50Q50 100 5 50Z") - Outline.Circle(50, 50, 19) + Outline.Circle(50, 50, 11);

    /// <summary>
    /// The strokes are a tenth of a unit long, so the round pen of width 12 turns them into three
    /// dots.
    /// </summary>
    public static Outline Speech =>
        Outline.Box(10, 16, 80, 54, 16)
        + Outline.Svg("M26 64L22 90L52 66Z")
        - Outline.Line("M31 43h.1M50 43h.1M69 43h.1", 12);

    public static Outline Camera =>
        Outline.Box(10, 28, 80, 54, 8) + Outline.Svg("M32 30L38 16H62L68 30Z") - Outline.Ring(50, 54, 20, 12);

    public static Outline Bin =>
        Outline.Svg("M24 34H76L71 90H29Z")
        - Outline.Line("M41 45V79M59 45V79", 6)
        + Outline.Line("M20 24H80M42 14H58", 10);

    public static Outline Lock => LockBody + Outline.Line("M33 46V32A17 17 0 0 1 67 32V46", 10);
    /// <summary>
    /// The right leg of the shackle stops at y 24, or 29 with its round end, clear of the body's
    /// top at 44.
    /// </summary>
    public static Outline Unlocked => LockBody + Outline.Line("M33 46V26A17 17 0 0 1 67 24", 10);
    public static Outline Key => Outline.Ring(28, 50, 20, 10) + Outline.Svg("M46 44H92V56H86V70H76V56H68V66H58V56H46Z");
    public static Outline Sight => Outline.Ring(50, 50, 36, 29) + Outline.Svg("M45 4H55L50 32Z").Around(4);

    /// <summary>
    /// The brackets join the keyhole's circle and slot before the cut. Without them the slot would
    /// be added back to the body, not removed.
    /// </summary>
    private static Outline LockBody =>
        Outline.Box(19, 44, 62, 46, 7) - (Outline.Circle(50, 62, 7) + Outline.Box(46.5f, 62, 7, 17));

    /// <summary>Paints a sign in relief, with its shadow, centred on a point.</summary>
    public static void Glyph(this Painter p, Outline glyph, Ramp ramp, float x = 50, float y = 50, float size = 92) =>
        p.Place(
            x,
            y,
            size,
            () =>
            {
                // The shadow is painted first, so that the body covers it except where it is
                // blurred or moved out, 1 right and 4 down.
                p.Haze(glyph, Inks.Black.At(0.8f), 2.5f, 1, 4);
                p.Solid(glyph, ramp, 3.5f, 2.8f);
            }
        );
}
