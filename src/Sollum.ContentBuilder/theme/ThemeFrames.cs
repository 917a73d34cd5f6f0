/*
 * Builds the basic pieces of the classic theme, and the helpers with which other sprite sets make
 * more of them. Button, Sign, Fill and the named Key return finished entries with the size, and
 * where needed the stretch border, already chosen. Ribbon and the other Key paint on a given
 * Painter and leave size and slicing to the caller. The HUD, kit and event sprites use these
 * helpers too, so a change here reaches them.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The classic theme's frames, buttons, fields and bars, of which every window is made.</summary>
internal static class ThemeFrames
{
    public static IEnumerable<SpriteArt> All => [.. Windows(), .. Hollows(), .. Buttons(), .. Signs(), .. Bars()];

    /// <summary>
    /// The border of 12 lets one picture of 96 by 56 serve buttons of other sizes without
    /// distorting its corners. A null rim leaves the choice of rim to Painter.Button.
    /// </summary>
    public static SpriteArt Button(string name, Ramp face, bool pressed = false, Ramp? rim = null) =>
        new SpriteArt(name, 96, 56, p => p.Button(p.Area, face, pressed, rim)).Sliced(12);

    public static SpriteArt Sign(string name, Outline glyph, Ramp ramp, int size = 64) =>
        SpriteArt.Square(name, size, p => p.Glyph(glyph, ramp));

    /// <summary>A square button that carries a sign.</summary>
    public static SpriteArt Key(string name, Outline glyph, Ramp face, Ramp ink) =>
        new(name, 72, 72, p => Key(p, p.Inset(2), glyph, face, ink));

    /// <summary>
    /// The sign is sized by the area's width alone, so the area should be about square: a 72-pixel
    /// picture inset by 2 gives 68 and a sign of 47.6. The face comes before the ink, and as both
    /// are ramps, swapping them still compiles.
    /// </summary>
    public static void Key(Painter p, SKRect area, Outline glyph, Ramp face, Ramp ink)
    {
        p.Button(area, face);
        p.Glyph(glyph, ink, area.MidX, area.MidY - 0.5f, area.Width * 0.7f);
    }

    public static SpriteArt Fill(string name, Ramp ramp) =>
        new SpriteArt(name, 64, 24, p => p.BarFill(p.Area, ramp)).Sliced(3);

    private static IEnumerable<SpriteArt> Windows()
    {
        // The three names carry the same painting, so a change to Painter.Window alters all three
        // alike.
        foreach (var name in new[] { "mh_govde", "mh_pencere", "gn_cerceve" })
            yield return new SpriteArt(name, 192, 192, p => p.Window(p.Area)).Sliced(32);
        yield return new SpriteArt("pus_kart", 128, 128, p => p.Card(p.Area)).Sliced(18);
        yield return new SpriteArt("mh_baslik", 256, 64, p => p.Band(p.Area, Ramp.Teal)).Sliced(16, 15);
        yield return new SpriteArt("pus_serit", 256, 48, p => Ribbon(p, Ramp.Teal.Mid)).Sliced(16, 4);
        yield return new SpriteArt("gn_bant", 192, 36, p => Ribbon(p, Ramp.Teal.Mid)).Sliced(16, 4);
        yield return new SpriteArt("mh_ayrac", 256, 6, p => p.Rule(0, p.Width, 3)).Sliced(16, 0);
    }

    private static IEnumerable<SpriteArt> Hollows() =>
        [
            new SpriteArt("mh_kutu", 64, 64, p => p.Well(p.Area, Inks.Rgb(0x55492F))).Sliced(10),
            new SpriteArt("mh_ad_kutusu", 96, 48, p => p.Well(p.Area, Inks.Brass)).Sliced(10),
            new SpriteArt("mh_para_kutusu", 96, 40, p => p.Well(p.Area, Inks.Brass, 12)).Sliced(15),
            new SpriteArt("mh_kare", 40, 40, p => p.Slot(p.Area, Ramp.Bronze)).Sliced(10),
            new SpriteArt("mh_yuva", 96, 96, p => p.Slot(p.Area)).Sliced(14),
            new SpriteArt("gn_yuva", 96, 96, p => p.Slot(p.Area)).Sliced(14),
            new SpriteArt("gb_kutu", 96, 96, p => p.Slot(p.Area, Ramp.Gunmetal)).Sliced(14),
        ];

    private static IEnumerable<SpriteArt> Buttons() =>
        [
            Button("mh_tus", Ramp.Teal),
            Button("hb_bos", Ramp.Teal.Darker(0.15f)),
            Button("pus_sekme_secili", Ramp.Amber, rim: Ramp.Gold),
            Button("pus_sekme_pasif", Ramp.Gunmetal.Darker(0.2f), rim: Ramp.Bronze.Darker(0.25f)),
            Key("mh_x", Glyphs.Cross, Ramp.Crimson, Ramp.Parchment),
            Key("gr_x", Glyphs.Cross, Ramp.Crimson, Ramp.Parchment),
            Key("pus_x", Glyphs.Cross, Ramp.Crimson, Ramp.Parchment),
            Key("mh_arti", Glyphs.Plus, Ramp.Teal, Ramp.Gold),
            Key("mh_eksi", Glyphs.Minus, Ramp.Teal, Ramp.Gold),
        ];

    private static IEnumerable<SpriteArt> Signs() =>
        [
            Sign("mh_ok_sol", Glyphs.Left, Ramp.Gold),
            Sign("mh_ok_sag", Glyphs.Right, Ramp.Gold),
            Sign("mh_ok_yukari", Glyphs.Up, Ramp.Gold),
            Sign("mh_ok_asagi", Glyphs.Down, Ramp.Gold),
            new("pus_ok_sol", 44, 64, p => p.Glyph(Glyphs.Left, Ramp.Gold, 24, 31, 62)),
            new("pus_ok_sag", 44, 64, p => p.Glyph(Glyphs.Right, Ramp.Gold, 19, 31, 62)),
            Sign("gr_tik", Glyphs.Tick, Ramp.Green),
            Sign("mh_yildiz", Glyphs.Star, Ramp.Gold),
            // White, because the slot tints it.
            Sign("yk_kilit", Glyphs.Lock, Ramp.Pearl),
        ];

    private static IEnumerable<SpriteArt> Bars()
    {
        yield return new SpriteArt("gn_oluk", 64, 20, p => p.Well(p.Area, Inks.Brass.Darker(0.2f), 2)).Sliced(4);
        (string Name, Ramp Ramp)[] colours =
        [
            ("menzil", Ramp.Gold),
            ("iyilesme", Ramp.Green),
            ("hp", Ramp.Red),
            ("mp", Ramp.Blue),
        ];
        // Each colour yields a matching pair, such as gn_dolgu_hp and gn_topuz_hp, so a new row
        // adds both a fill and its knob.
        foreach (var (name, ramp) in colours)
        {
            yield return Fill("gn_dolgu_" + name, ramp);
            yield return new SpriteArt("gn_topuz_" + name, 52, 68, p => Knob(p, ramp));
        }
    }

    public static void Ribbon(Painter p, SKColor cloth)
    {
        // Five evenly spaced stops fade the cloth towards both ends: clear at the edges, 0.85 at
        // the quarters and full in the middle. The rules below run along the cloth's top and
        // bottom, 2 pixels in, so a vertical slice border of 4 keeps them from being stretched.
        p.FillAcross(
            Outline.Box(0, 2, p.Width, p.Height - 4),
            cloth.At(0),
            cloth.At(0.85f),
            cloth,
            cloth.At(0.85f),
            cloth.At(0)
        );
        p.Rule(0, p.Width, 2);
        p.Rule(0, p.Width, p.Height - 2);
    }

    private static void Knob(Painter p, Ramp stone)
    {
        var body = Outline.Svg("M26 4L46 17V49L26 62L6 49V17Z");
        p.Haze(body, Inks.Black, 2, 0, 2);
        p.Solid(body, Ramp.Bronze, 3, 2);
        // The stone is the same hexagon at 58%, about 23 by 34 pixels against 40 by 58, so the
        // bronze beneath shows as a rim. The sparkle has to follow it, or the stone would cover
        // it.
        p.Solid(body.Scaled(0.58f), stone, 4, 1.6f);
        p.Sparkle(21, 25, 5);
    }
}
