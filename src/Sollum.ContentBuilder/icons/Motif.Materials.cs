/*
 * Defines the motifs for raw materials and food: stones, metals, wood, hides, plants, meat and the
 * like. Each field holds a default tint and a routine that paints with the tint it is given, while
 * parts in a fixed ramp, such as bone or stone, ignore it. The pictures are built from back to
 * front, so a part that should hide a join or a root is painted after it. Motifs wrapped in
 * Slanted are drawn upright along x 50 and may run past the square's top and bottom.
 */
namespace Sollum.ContentBuilder;

public sealed partial class Motif
{
    public static readonly Motif Gem = new(
        Ramp.Red,
        (p, t) =>
        {
            // The whole stone is painted first, and the facets are translucent layers over it.
            // They share corners such as (33, 42) and (50, 90), so moving one means changing each
            // path that uses it.
            p.Solid(Halves("M50 18H28L8 42L50 90Z"), t, 1.5f, 2);
            p.Fill(Outline.Svg("M28 18L33 42L50 18L67 42H8Z"), t.Light.At(0.5f));
            p.Fill(Outline.Svg("M50 18L33 42H67Z"), Inks.White.At(0.45f));
            p.Fill(Outline.Svg("M33 42H67L50 90Z"), t.Light.At(0.3f));
            // Only the right side is darkened, so the light seems to come from the left.
            p.Fill(Outline.Svg("M67 42L72 18L92 42L50 90Z"), t.Dark.At(0.55f));
            p.Stroke("M9 42H91M28 18L33 42L50 88L67 42L72 18M33 42L50 18L67 42", t.Light.At(0.7f), 0.9f);
            p.Sparkle(27, 25, 13);
        }
    );

    public static readonly Motif Crystal = new(
        Ramp.Ice,
        (p, t) =>
        {
            // One shard serves for all three: two smaller, turned copies at the sides, then the
            // upright one in front.
            var shard = Halves("M50 4L37 22L42 92H50Z");
            p.Haze(Outline.Circle(50, 56, 28), t.Mid.At(0.7f), 7);
            p.Place(32, 62, 66, () => Ridged(p, shard, t), -30);
            p.Place(69, 60, 72, () => Ridged(p, shard, t), 28);
            Ridged(p, shard, t.Lighter(0.1f));
            // The rock is painted after the shards to hide their feet.
            p.Solid("M24 94L32 82L48 85L66 81L78 94Z", Ramp.Stone);
            p.Sparkle(42, 24, 10);
        }
    );

    public static readonly Motif Ore = new(
        Ramp.Gold,
        (p, t) =>
        {
            p.Solid("M8 66L18 34L44 15L74 22L93 54L82 82L36 88Z", Ramp.Stone, 4);
            // This dark face and the light one below follow the rock's own corners and meet at
            // (60, 58), which gives a flat shape its sides.
            p.Fill(Outline.Svg("M93 54L60 58L36 88L82 82Z"), Inks.Black.At(0.3f));
            p.Fill(Outline.Svg("M18 34L44 15L74 22L60 58L34 50Z"), Inks.White.At(0.13f));
            // Four closed pieces in one path; these lumps alone take the tint, so other ores need
            // only another ramp.
            p.Solid(
                "M38 30L52 25L58 38L44 44ZM20 58L32 54L37 67L26 71ZM62 52L76 45L81 60L68 68ZM46 70L55 67L56 77L48 79Z",
                t
            );
            p.Sparkle(44, 30, 9);
        }
    );

    public static readonly Motif Ingot = new(
        Ramp.Steel,
        (p, t) =>
        {
            // Three faces meet at (34, 58). The end, the long side and the top differ only in how
            // far the tint is darkened or lightened, which is what makes the bar look solid.
            p.Solid("M14 48L34 58L34 82L5 67Z", t.Darker(0.1f));
            p.Solid("M34 58L87 34L96 54L34 82Z", t.Darker(0.3f));
            p.Solid("M14 48L67 25L87 34L34 58Z", t.Lighter(0.25f));
            p.Sparkle(34, 56, 10);
        }
    );

    public static readonly Motif Timber = Slanted(
        Ramp.Wood,
        (p, t) =>
        {
            // Trunk and branch stub are joined before painting, so no edge line runs between them.
            p.Solid(Outline.Box(31, 4, 38, 84, 10) + Outline.Line("M40 52L22 36", 11), t.Darker(0.12f), 4);
            Groove(p, "M42 14V40M56 10V30M60 42V68M46 52V70", t);
            p.Solid(Outline.Oval(50, 85, 19, 13), Ramp.Parchment.Darker(0.1f));
            // Subtracting the small oval leaves a band, and stroking a band draws both its edges:
            // two year rings from one call.
            p.Stroke(Outline.Oval(50, 85, 11, 7) - Outline.Oval(50, 85, 4, 2.5f), t.Mid, 1.4f);
        }
    );

    public static readonly Motif Hide = new(
        Ramp.Leather.Lighter(0.12f),
        (p, t) =>
        {
            var pelt = Halves("M50 6Q40 8 38 20Q26 24 12 14L7 28Q24 36 24 50Q24 64 8 74L15 88Q28 78 42 84L50 96Z");
            p.Solid(pelt, t, 4);
            // A soft dark patch down the middle suggests the spine, on top of the pelt and under
            // the grooves.
            p.Haze(Outline.Oval(50, 50, 10, 27), t.Dark.At(0.7f), 5);
            Groove(p, "M38 38L50 44L62 38M38 52L50 58L62 52M40 66L50 71L60 66", t);
        }
    );

    public static readonly Motif Cloth = new(
        Ramp.Violet,
        (p, t) =>
        {
            p.Solid("M22 34H82Q78 58 92 82Q70 90 56 82T26 86Q18 60 22 34Z", t.Darker(0.12f), 3);
            p.Stroke("M27 77Q42 70 57 74T86 75", Ramp.Gold.Mid, 2.5f);
            // The roll covers the top edge of the hanging cloth, so it comes after it; the lighter
            // oval is its open end, and the groove winds inside that.
            p.Solid(Outline.Box(10, 18, 76, 28, 12), t, 5);
            p.Solid(Outline.Oval(19, 32, 10, 14), t.Lighter(0.2f));
            Groove(p, "M19 33Q14 28 19 24Q26 28 23 38Q18 44 13 37", t);
        }
    );

    public static readonly Motif Fang = new(
        Ramp.Bone,
        (p, t) =>
        {
            p.Solid("M48 14L82 24Q82 76 14 92Q50 62 48 14Z", t, 5);
            // The gum is painted over the tooth to hide its root.
            p.Solid("M45 12Q54 4 62 11Q74 6 84 20L84 32Q62 32 46 24Z", Ramp.Crimson);
        }
    );

    /// <summary>
    /// One knuckle becomes four: mirrored to the other side, then repeated by a half turn for the
    /// far end.
    /// </summary>
    public static readonly Motif Bone = Slanted(
        Ramp.Bone,
        (p, t) => p.Solid(Outline.Box(42, 14, 16, 72) + Outline.Circle(41, 11, 11).Mirrored().Around(2), t, 4)
    );

    public static readonly Motif Feather = Slanted(
        Ramp.Ice,
        (p, t) =>
        {
            // The vane starts at y -10 and the quill ends at 108. The notch at (41, 46) is part of
            // the path, so it shows on both sides.
            var vane = Halves("M50 -10Q28 10 31 38L41 46L32 46Q34 70 50 84Z");
            Ridged(p, vane, t, 3);
            Groove(p, "M50 26L39 14M50 40L63 26M50 66L39 56M50 60L64 48", t, 1);
            // The quill comes last to cover the inner ends of the barbs, which meet at x 50.
            p.Solid(Halves("M50 4L48 90L50 108Z"), Ramp.Bone, 0, 0.8f);
        }
    );

    public static readonly Motif Herb = new(
        Ramp.Green,
        (p, t) =>
        {
            // The leaf brings its own stem, so the turned copies lean with theirs; the red band
            // then ties the three together.
            var leaf = Halves("M50 4Q22 36 50 76Z") + Outline.Line("M50 70V94", 3);
            p.Place(31, 62, 74, () => Ridged(p, leaf, t.Darker(0.15f)), -38);
            p.Place(69, 62, 74, () => Ridged(p, leaf, t.Darker(0.15f)), 38);
            Ridged(p, leaf, t);
            p.Solid(Outline.Box(42, 80, 16, 6, 3), Ramp.Red);
        }
    );

    public static readonly Motif Mushroom = new(
        Ramp.Red,
        (p, t) =>
        {
            p.Solid(Halves("M50 48H41Q40 70 34 84Q36 93 50 93Z"), Ramp.Bone, 4);
            // The cap reaches down to y 60 and covers the top of the stem at 48.
            p.Solid(Halves("M50 10Q14 12 7 52Q24 62 50 60Z"), t, 5);
            // The spots are not cut to the cap, so a new one has to be placed within it by hand.
            p.Fill(
                Outline.Oval(34, 28, 8, 6)
                    + Outline.Oval(62, 24, 6, 4)
                    + Outline.Oval(72, 44, 8, 6)
                    + Outline.Oval(46, 48, 6, 5)
                    + Outline.Oval(21, 46, 4, 4),
                Inks.Cream
            );
        }
    );

    public static readonly Motif Apple = new(
        Ramp.Red,
        (p, t) =>
        {
            // The stalk starts at y 32, just under the dip of the apple at 30, and is painted
            // first so that its foot is hidden.
            p.Solid(Outline.Line("M50 32Q50 18 42 9", 5), Ramp.Wood, 1);
            p.Solid(Halves("M50 30C20 12 2 44 18 74Q32 98 50 88Z"), t, 6);
            p.Solid("M51 22Q56 4 78 8Q72 26 51 22Z", Ramp.Green);
            p.Stroke("M24 50Q24 38 34 36", Inks.White.At(0.7f), 4);
        }
    );

    public static readonly Motif Meat = Slanted(
        Ramp.Of(0xB0502C),
        (p, t) =>
        {
            // The bone reaches up to y 60 and the meat down to 72, so the join is covered.
            p.Solid(Outline.Box(44, 60, 12, 34) + Outline.Circle(43, 96, 8).Mirrored(), Ramp.Bone, 3);
            p.Solid(Halves("M50 0Q22 2 22 32Q24 52 40 72H50Z"), t, 6);
            Groove(p, "M34 22L52 16M33 35L60 26M38 47L62 39", t, 2.4f);
        }
    );

    public static readonly Motif Bread = Slanted(
        Ramp.Amber.Lighter(0.15f),
        (p, t) =>
        {
            p.Solid(Outline.Oval(50, 50, 25, 50), t, 6);
            foreach (var y in new[] { 26, 48, 70 })
                p.Solid(Outline.Oval(48, y, 15, 4.5f).Turned(-20, 48, y), Ramp.Parchment, 1, 0.6f);
        }
    );

    public static readonly Motif Fish = Slanted(
        Ramp.Of(0x5C9CC4),
        (p, t) =>
        {
            // The tail and fins go under the body, which hides where they are attached.
            p.Solid(Halves("M50 76L30 104L50 96Z") + Halves("M40 34L20 60L40 62Z"), t.Darker(0.2f));
            Ridged(p, Halves("M50 -4Q14 30 46 86H50Z"), t.Lighter(0.15f), 4);
            Groove(p, "M35 26Q50 36 65 26M40 44Q45 50 50 44Q55 50 60 44M44 57Q50 63 56 57", t);
            p.Orb(46, 15, 3.5f, Ramp.Slate);
        }
    );

    public static readonly Motif Egg = new(
        Ramp.Green,
        (p, t) =>
        {
            var shell = Halves("M50 6C28 6 17 44 17 62Q19 94 50 94Z");
            // The shell keeps its bone colour, and only the spots take the tint.
            p.Solid(shell, Ramp.Bone, 7);
            var spots =
                Outline.Circle(40, 32, 7)
                + Outline.Circle(68, 48, 10)
                + Outline.Circle(34, 66, 11)
                + Outline.Circle(61, 78, 6);
            // Spots are cut to the shell, so one moved across the edge would not be painted
            // outside it.
            p.FillDown(spots & shell, t.Mid, t.Dark.Toward(t.Mid, 0.5f));
        }
    );
}
