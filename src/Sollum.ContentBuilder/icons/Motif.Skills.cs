/*
 * Paints the motifs for abilities and effects, held as static fields that pair a default ramp with
 * a lambda drawing on the 100 × 100 grid. Nothing is painted while the fields are set up: Paint
 * runs the lambda later through Draw, passing the asked tint or the default as t. That delay lets
 * a lambda use Sword or Wings, declared elsewhere in this partial class, where the order of static
 * initialisers across files isn't defined. Later calls lie over earlier ones, so their order is
 * the stacking order. Motif.All finds the public fields by reflection, so renaming one changes the
 * name it is listed under.
 */
namespace Sollum.ContentBuilder;

public sealed partial class Motif
{
    public static readonly Motif Slash = new(
        Ramp.Fire,
        (p, t) =>
        {
            Shining(p, Outline.Svg("M22 8C92 4 112 70 56 94C88 62 76 22 22 8Z"), t);
            // No tint is passed, so the sword keeps its own steel whatever colour the slash takes.
            p.Place(44, 55, 82, () => Sword!.Draw(p));
        }
    );

    public static readonly Motif CrossSlash = new(
        Ramp.Red,
        (p, t) =>
        {
            Shining(p, Outline.Svg("M8 8Q66 28 92 92Q50 46 8 8Z").Mirrored(), t);
            p.Sparkle(50, 43, 22);
        }
    );

    public static readonly Motif CrossedSwords = new(
        Ramp.Steel,
        (p, t) =>
        {
            // Sword already lies at 45°, so a further -90° puts this one at -45°, on the other
            // diagonal. It is drawn first and passes under the plain sword.
            p.Place(50, 50, 100, () => Sword!.Draw(p, t), -90);
            Sword!.Draw(p, t);
        }
    );

    public static readonly Motif Thrust = Slanted(
        Ramp.Yellow,
        (p, t) =>
        {
            Shining(p, Halves("M50 -10Q26 14 18 56Q34 22 50 8Z") + Halves("M34 46L30 96L38 60Z"), t);
            // Slanted turns this whole picture by 45° and Spear is slanted itself. The -45°
            // cancels one of the two; without it the spear would end up at 90°, off the diagonal
            // of the streaks.
            p.Place(50, 60, 84, () => Spear!.Draw(p), -45);
        }
    );

    public static readonly Motif Whirlwind = new(
        Ramp.Ice,
        (p, t) =>
        {
            Shining(p, Outline.Svg("M50 42C34 22 56 0 86 16C62 12 50 26 58 46Z").Around(5), t);
            p.Sparkle(50, 50, 14);
        }
    );

    public static readonly Motif Smash = new(
        Ramp.Fire,
        (p, t) =>
        {
            Shining(p, Outline.Star(64, 64, 36, 15, 9), t);
            // The turn adds to the hammer's own slant: 45° + 70° leaves it 115° from upright,
            // lying over the burst.
            p.Place(44, 42, 84, () => Hammer!.Draw(p), 70);
        }
    );

    public static readonly Motif Claw = new(
        Ramp.Red,
        (p, t) =>
        {
            var gash = Outline.Svg("M72 8Q66 56 26 92Q50 52 72 8Z");
            Shining(p, gash + gash.Scaled(0.8f).Moved(-20, -9) + gash.Scaled(0.8f).Moved(20, 9), t);
        }
    );

    public static readonly Motif Guard = new(
        Ramp.Blue,
        (p, t) =>
        {
            Shining(p, Outline.Star(50, 50, 50, 34, 12), t);
            p.Place(50, 52, 76, () => Shield!.Draw(p, t.Darker(0.2f)));
        }
    );

    public static readonly Motif Barrier = new(
        Ramp.Ice,
        (p, t) =>
        {
            // The shade starts at radius 42, the middle of the ring's band from 40 to 44, so the
            // ring drawn next covers the edge where it begins.
            p.InnerShade(Outline.Circle(50, 50, 42), t.Mid, 8);
            Shining(p, Outline.Ring(50, 50, 44, 40) + Glyphs.Person.Scaled(0.6f), t);
            p.Sparkle(24, 18, 12);
        }
    );

    public static readonly Motif Shot = Slanted(
        Ramp.Green,
        (p, t) =>
        {
            Shining(p, Halves("M50 -12Q26 14 24 62Q36 24 50 10Z") + Halves("M38 44L33 100L41 62Z"), t);
            p.Place(50, 52, 92, () => Shaft(p, t));
        }
    );

    public static readonly Motif Volley = Slanted(
        Ramp.Green,
        (p, t) =>
        {
            p.Haze(Outline.Oval(50, 36, 32, 26), t.Light.At(0.6f), 9);
            // The middle arrow comes last to lie over its neighbours. Side -1 gives centre 31, 53,
            // size 76 and -14°; side 0 gives 50, 50, size 92 and no turn. Slanted then adds 45° to
            // the whole group.
            foreach (var side in new[] { -1, 1, 0 })
                p.Place(50 + side * 19, 50 + Math.Abs(side) * 3, side == 0 ? 92 : 76, () => Shaft(p, t), side * 14);
        }
    );

    public static readonly Motif Aim = new(Ramp.Red, (p, t) => Shining(p, Glyphs.Sight + Outline.Circle(50, 50, 8), t));

    /// <summary>
    /// The closing 50, 90 is the root handed to Burning. It lies just inside the flame's lowest
    /// edge at y 94, so the white core sits at the bottom.
    /// </summary>
    public static readonly Motif Fire = new(
        Ramp.Fire,
        (p, t) =>
            Burning(
                p,
                Outline.Svg(
                    "M52 3C58 24 72 28 70 46Q78 42 78 30C98 62 82 94 50 94C18 94 6 66 22 42Q24 52 31 54C26 30 46 24 52 3Z"
                ),
                t,
                50,
                90
            )
    );

    public static readonly Motif Fireball = new(Ramp.Fire, (p, t) => Burning(p, Comet(), t, 32, 70));

    public static readonly Motif Meteor = new(
        Ramp.Fire,
        (p, t) =>
        {
            Burning(p, Comet(), t, 36, 66);
            // The rock spans about 18 to 53 across and 47 to 81 down, so it sits over the root at
            // 36, 66 and hides the whitest part of the flame. Its colour is fixed; the tint
            // reaches the flame and the cracks.
            p.Solid("M18 60L30 47L47 50L53 66L43 81L24 79Z", Ramp.Stone.Darker(0.4f), 4);
            p.Stroke("M28 56L36 64L46 61M36 64L33 75", t.Light, 1.8f);
        }
    );

    /// <summary>
    /// One arm is drawn from the centre up to y 8 and Around repeats it every 60°, so an edit to
    /// that line changes six arms at once.
    /// </summary>
    public static readonly Motif Snowflake = new(
        Ramp.Ice,
        (p, t) =>
            Shining(p, Outline.Line("M50 50V8M39 16L50 26L61 16", 5).Around(6) + Outline.Star(50, 50, 19, 12, 6), t)
    );

    public static readonly Motif IceShard = Slanted(
        Ramp.Ice,
        (p, t) =>
        {
            var shard = Halves("M50 -10L37 62L50 98Z");
            p.Haze(shard, t.Light, 7);
            // The side shards reuse the same outline at 56% and go first, so the larger, lighter
            // one overlaps them. Their positions are in the upright frame, before Slanted turns
            // it.
            p.Place(26, 62, 56, () => Ridged(p, shard, t));
            p.Place(74, 62, 56, () => Ridged(p, shard, t));
            Ridged(p, shard, t.Lighter(0.25f));
            p.Sparkle(48, 12, 12);
        }
    );

    public static readonly Motif Lightning = new(
        Ramp.Yellow,
        (p, t) => Shining(p, Outline.Svg("M48 4H76L57 37H80L28 97L43 55H22Z"), t)
    );

    public static readonly Motif Storm = new(
        Ramp.Violet,
        (p, t) =>
        {
            p.Place(38, 68, 58, () => Lightning.Draw(p, t));
            p.Place(67, 64, 44, () => Lightning.Draw(p, t));
            // The cloud is painted after the bolts to hide their blunt tops. The left bolt starts
            // at 68 - 46 × 0.58 ≈ 41, above the cloud's lower edge at y 48; a bolt moved down by
            // more than 7 would come loose.
            p.Solid(
                Outline.Circle(38, 26, 18) + Outline.Circle(62, 27, 15) + Outline.Box(10, 26, 80, 22, 11),
                Ramp.Iron,
                5
            );
        }
    );

    public static readonly Motif Nova = new(
        Ramp.Violet,
        (p, t) =>
        {
            // The upright star reaches radius 48 and breaks through the ring at 32 to 35, while
            // the one turned by 45° stops inside it at 30.
            Shining(
                p,
                Outline.Ring(50, 50, 35, 32)
                    + Outline.Star(50, 50, 48, 11, 4)
                    + Outline.Star(50, 50, 30, 12, 4).Turned(45),
                t
            );
            p.Sparkle(50, 50, 24);
        }
    );

    public static readonly Motif Heal = new(
        Ramp.Green,
        (p, t) =>
        {
            // The bar is centred on 50, 50, so quarter turns make a plus; the half turn falls back
            // onto the bar itself.
            Shining(p, Outline.Box(38, 14, 24, 72, 5).Around(4), t);
            p.Sparkle(78, 22, 11);
            p.Sparkle(22, 76, 8);
        }
    );

    public static readonly Motif GroupHeal = new(
        Ramp.Green,
        (p, t) =>
        {
            // The numbers are the wanted centres. Taking 50 off turns them into shifts for a glyph
            // centred on the grid: 27, 67 becomes -23, 17.
            foreach (var (x, y) in new[] { (50, 29), (27, 67), (73, 67) })
                Shining(p, Glyphs.Plus.Scaled(0.56f).Moved(x - 50, y - 50), t);
        }
    );

    public static readonly Motif Heart = new(
        Ramp.Red,
        (p, t) =>
        {
            p.Haze(Glyphs.Heart, t.Light, 6);
            p.Solid(Glyphs.Heart, t, 6);
            p.Sparkle(32, 32, 12);
        }
    );

    public static readonly Motif Drop = new(
        Ramp.Blue,
        (p, t) =>
        {
            var drop = Halves("M50 5Q20 46 21 65Q24 93 50 93Z");
            p.Haze(drop, t.Light, 5);
            p.Solid(drop, t, 7);
            p.Stroke("M32 62Q31 76 42 81", Inks.White.At(0.75f), 4);
        }
    );

    /// <summary>
    /// The short rays are turned by 30° before being repeated every 60°, which drops them midway
    /// between the long ones.
    /// </summary>
    public static readonly Motif Holy = new(
        Ramp.Gold,
        (p, t) =>
            Shining(
                p,
                Outline.Circle(50, 50, 19)
                    + Outline.Svg("M50 2L56 26H44Z").Around(6)
                    + Outline.Svg("M50 12L54 26H46Z").Turned(30).Around(6),
                t
            )
    );

    public static readonly Motif Revive = new(
        Ramp.Gold,
        (p, t) =>
        {
            p.Place(50, 54, 100, () => Wings!.Draw(p));
            Shining(p, Outline.Line("M50 42C26 10 74 10 50 42V90M34 47H66", 7), t);
        }
    );

    public static readonly Motif Buff = new(Ramp.Gold, (p, t) => Shining(p, Chevrons(), t));

    public static readonly Motif Debuff = new(Ramp.Violet, (p, t) => Shining(p, Chevrons().Turned(180), t));

    public static readonly Motif Might = new(
        Ramp.Red,
        (p, t) =>
        {
            Shining(p, Outline.Star(50, 46, 48, 30, 10), t);
            p.Solid("M34 62H66L70 94H30Z", Ramp.Skin.Darker(0.1f), 3);
            p.Solid(Outline.Box(26, 32, 49, 38, 13), Ramp.Skin, 4);
            // Steps of 12.3 spread four fingers from x 26 to 74.9, the width of the hand behind
            // them. The distance from 1.3 bends their tops into an arc: y is 24.6, 22.6, 23.4 and
            // 25.4, highest at the second finger.
            for (var finger = 0; finger < 4; finger++)
                p.Solid(Outline.Box(26 + finger * 12.3f, 22 + Math.Abs(finger - 1.3f) * 2, 12, 26, 6), Ramp.Skin);
            // The thumb follows the fingers because it has to cross over them.
            p.Solid(Outline.Line("M27 52L50 53", 12), Ramp.Skin);
            p.Solid(Outline.Box(29, 74, 42, 13, 3), Ramp.Gold);
        }
    );

    public static readonly Motif Sprint = new(
        Ramp.Ice,
        (p, t) =>
        {
            Shining(p, Outline.Svg("M2 40L40 35V43ZM0 58L40 53V62ZM6 76L40 71V80Z"), t);
            p.Place(58, 50, 82, () => Boot(p, Ramp.Leather.Lighter(0.15f)), 14);
            p.Solid("M52 52Q44 24 14 18Q18 30 28 33L21 36Q28 44 36 44L32 49Q42 56 52 52Z", Ramp.Bone);
        }
    );

    public static readonly Motif Roar = new(
        Ramp.Fire,
        (p, t) =>
        {
            Shining(p, Outline.Line("M60 10Q82 16 88 38M62 24Q72 27 75 38", 4.5f), t);
            p.Solid("M8 84Q36 78 38 30L70 54Q52 94 9 92Z", Ramp.Bone, 4);
            p.Solid(Outline.Line("M38 30L70 54", 9) + Outline.Line("M32 64L46 80", 5), Ramp.Gold);
        }
    );

    public static readonly Motif Eye = new(
        Ramp.Violet,
        (p, t) =>
        {
            Shining(p, Outline.Svg("M4 50Q50 2 96 50Q50 98 4 50Z"), t);
            p.Orb(50, 50, 19, t);
            p.Fill(Outline.Oval(50, 50, 4.5f, 14), Inks.Line);
        }
    );

    public static readonly Motif Skull = new(
        Ramp.Bone,
        (p, t) =>
        {
            p.Solid(Halves("M50 8Q15 9 15 44Q15 54 20 60Q17 72 32 74L34 90H50Z"), t, 5);
            p.Fill(Halves("M25 43L45 50Q44 62 33 61Q24 58 25 43Z") + Halves("M50 60L44 72H50Z"), Inks.Line);
            Groove(p, "M42 79V89M50 79V89M58 79V89M56 10L52 20L58 27", t, 2);
        }
    );

    public static readonly Motif Poison = new(
        Ramp.Green,
        (p, t) =>
        {
            Drop.Draw(p, t);
            // The skull gets no tint and stays bone, so only the drop changes colour.
            p.Place(52, 64, 42, () => Skull.Draw(p));
        }
    );

    public static readonly Motif Stun = new(
        Ramp.Yellow,
        (p, t) =>
        {
            Shining(p, Outline.Line("M50 52Q62 48 56 40Q40 34 34 50Q34 68 56 67Q80 60 75 40Q64 16 36 24", 4.5f), t);
            foreach (var (x, y) in new[] { (20, 32), (80, 72), (28, 78) })
                p.Solid(Outline.Star(x, y, 14, 6, 5), Ramp.Gold);
        }
    );

    public static readonly Motif Sleep = new(
        Ramp.Blue,
        (p, t) =>
        {
            // Subtracting the second circle leaves a crescent. Both sparkles lie within that
            // cut-out circle, so they shine in the hollow and not on the moon.
            Shining(p, Outline.Circle(48, 52, 38) - Outline.Circle(64, 41, 32), t);
            p.Sparkle(68, 38, 14);
            p.Sparkle(84, 20, 7);
        }
    );

    public static readonly Motif Chains = Slanted(
        Ramp.Iron.Lighter(0.2f),
        (p, t) =>
        {
            // The boxes run from y 1 to 41 and from 59 to 99, leaving a gap of 18 between the two
            // links.
            foreach (var y in new[] { -2, 56 })
                p.Solid(Outline.Box(36, y + 3, 28, 40, 14).Traced(8), t);
            // A link seen edge on: from y 33 to 69 it bridges the gap and overlaps both loops, so
            // it must be painted after them.
            p.Solid(Outline.Line("M50 33V69", 10), t);
        }
    );

    public static readonly Motif Portal = new(
        Ramp.Blue,
        (p, t) =>
        {
            // The outermost colour has zero opacity, so the glow fades out at radius 40 without a
            // visible rim.
            p.FillRound(Outline.Circle(50, 50, 40), 50, 50, 40, t.Light, t.Mid, t.Dark.At(0));
            Shining(p, Outline.Svg("M50 46C76 44 80 12 44 6C92 4 92 54 52 54Z").Around(3), t);
            p.Sparkle(50, 50, 16);
        }
    );

    public static readonly Motif Paw = new(
        Ramp.Amber.Lighter(0.2f),
        (p, t) =>
        {
            p.Solid(Halves("M50 46Q36 46 24 72Q22 92 50 85Z"), t, 4);
            // Each toe turns about its own centre, so it tilts without moving. Mirroring the pair
            // then makes four.
            p.Solid(
                (
                    Outline.Oval(37, 26, 10, 15).Turned(-10, 37, 26) + Outline.Oval(16, 46, 9, 13).Turned(-25, 16, 46)
                ).Mirrored(),
                t,
                3
            );
        }
    );

    public static readonly Motif Beast = new(
        Ramp.Crimson.Lighter(0.1f),
        (p, t) =>
        {
            // The horns go under the head, whose outline covers their roots.
            p.Solid(Halves("M28 44Q2 36 12 4Q18 24 40 26Z"), Ramp.Bone, 3);
            Ridged(p, Halves("M50 20Q24 20 21 44L12 52L23 60Q26 82 50 96Z"), t, 4);
            // The eyes and horns have fixed ramps; a tint recolours the face alone.
            Shining(p, Halves("M28 43L46 53Q32 59 28 43Z"), Ramp.Yellow);
            p.Fill(Halves("M50 70L32 66Q36 84 50 86Z"), Inks.Line);
            p.Fill(Halves("M35 67L39 81L44 69Z"), Inks.White);
        }
    );

    /// <summary>
    /// Two copies of one arrowhead, the second exactly 34 lower, so a change to the first has to be
    /// repeated there. Debuff turns the pair upside down.
    /// </summary>
    private static Outline Chevrons() =>
        Outline.Svg("M50 8L84 38V56L50 28L16 56V38Z") + Outline.Svg("M50 42L84 72V90L50 62L16 90V72Z");

    /// <summary>
    /// The round head lies at the lower left and the tails stream to the upper right. Fireball and
    /// Meteor pass roots inside that head, so moving it means moving their x and y too.
    /// </summary>
    private static Outline Comet() =>
        Outline.Svg("M16 48Q30 30 52 12L48 28Q70 20 95 5Q84 28 73 48L90 44Q72 70 53 84C26 102 -2 72 16 48Z");

    /// <summary>A flame that grows whiter towards its root at x, y.</summary>
    private static void Burning(Painter p, Outline flame, Ramp ramp, float x, float y)
    {
        p.Haze(flame, ramp.Mid, 5);
        // The first two colours are equal, so the flame holds its middle tone around the root and
        // darkens only further out.
        p.FillRound(flame, x, y, 90, ramp.Mid, ramp.Mid, ramp.Dark);
        p.InnerShade(flame, ramp.Light.At(0.7f), 0.8f);
        // Scaling about the root keeps the inner flames anchored there while their tips shrink
        // back. For Fire, with its root at y 90 and tip at y 3, the tips land at about y 27 here
        // and y 53 for the white core.
        p.Haze(flame.Scaled(0.72f, 0.72f, x, y), ramp.Light, 1);
        p.Haze(flame.Scaled(0.42f, 0.42f, x, y), Inks.White, 1.5f);
    }
}
