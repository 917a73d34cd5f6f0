/*
 * Paints the sprites of the GM console, quest list, picker, chat and tray, with one method for
 * each feature and All joining them. A sprite is a name that starts with its folder, a size and a
 * painter callback. Painters passed to the SpriteArt constructor work in pixels, so a centre moves
 * with the size; those passed to SpriteArt.Square draw on a 100 × 100 grid whatever the size.
 * Later strokes cover earlier ones, so the order inside a painter matters.
 */
namespace Sollum.ContentBuilder;

/// <summary>Sprites that features load from folders of their own, and that the theme does not redirect to its own.</summary>
internal static class AreaSprites
{
    /// <summary>
    /// Builds the whole list anew on each read, so a caller that needs it more than once should
    /// keep the result.
    /// </summary>
    public static IEnumerable<SpriteArt> All => [.. Quests(), .. Picker(), .. Chat(), .. Tray(), .. GmConsole()];

    // The GM console's plain look: dark boxes with a bronze rim, amber for what is chosen, crimson for sending.
    private static IEnumerable<SpriteArt> GmConsole() =>
        [
            new SpriteArt("gm/gm_sade_cerceve_64x64", 128, 128, p => p.Window(p.Area)).Sliced(28),
            new SpriteArt(
                "gm/gm_sade_kutu_32x32",
                48,
                48,
                p => p.Button(p.Area, Ramp.Gunmetal.Darker(0.35f), rim: Ramp.Bronze.Darker(0.4f))
            ).Sliced(12),
            new SpriteArt("gm/gm_sade_kutu2_32x32", 48, 48, p => p.Well(p.Area, Inks.Rgb(0x5A4A2E))).Sliced(12),
            new SpriteArt(
                "gm/gm_sade_secili_32x32",
                48,
                48,
                p => p.Button(p.Area, Ramp.Amber.Darker(0.45f), rim: Ramp.Gold)
            ).Sliced(12),
            new SpriteArt("gm/gm_sade_kart_32x32", 48, 48, p => p.Well(p.Area, Inks.Rgb(0x6B5530))).Sliced(12),
            new SpriteArt("gm/gm_sade_kizil_32x32", 48, 48, p => p.Button(p.Area, Ramp.Crimson, rim: Ramp.Gold)).Sliced(
                12
            ),
            new("gm/gm_beyaz_4x4", 4, 4, p => p.Canvas.Clear(Inks.White)),
            SpriteArt.Square("gm/gm_daire_32x32", 32, p => p.Fill(Outline.Circle(50, 50, 48), Inks.White)),
        ];

    /// <summary>
    /// The row is laid out as 64 × 62 and painted on a canvas of 128 × 124, twice that each way, so
    /// the rectangle, the scale in Place and the canvas size must change together. The two NPC
    /// marks differ only in their sign: an exclamation mark for a quest to be had, a question mark
    /// for one that is done.
    /// </summary>
    private static IEnumerable<SpriteArt> Quests() =>
        [
            // Shown at half its size, so its lines are twice as thick.
            new SpriteArt(
                "gorev/gk_satir_643x62",
                128,
                124,
                p =>
                    p.Place(
                        100,
                        100,
                        200,
                        () => KitSprites.Row(p, new(0, 0, 64, 62), Ramp.Slate, Inks.Brass.Darker(0.35f))
                    )
            ).Sliced(16),
            Icons.Item("gorev/gk_canavar_128", Motif.Beast),
            Icons.Item("gorev/gt_simge_88", Motif.Scroll),
            Icons.Item("gorev/gk_coin_128", Motif.Coins),
            SpriteArt.Square("gorev/gk_exp_128", 96, Experience),
            ThemeFrames.Sign("gorev/gk_soru_128", Glyphs.Question, Ramp.Gold, 128),
            SpriteArt.Square("gorev/gk_halka_128", 128, Halo),
            SpriteArt.Square("gorev/gk_rozet_48", 48, p => p.Medallion(50, 49, 48, Ramp.Red, Ramp.Gold)),
            new SpriteArt("gorev/gk_oluk_410x17", 64, 17, QuestBarGroove).Sliced(6),
            ThemeFrames.Fill("gorev/gk_dolgu_410x17", Ramp.Gold),
            SpriteArt.Square("gorev/npc_gorev_var", 128, p => NpcMark(p, Glyphs.Exclaim, Ramp.Gold)),
            SpriteArt.Square("gorev/npc_gorev_tamam", 128, p => NpcMark(p, Glyphs.Question, Ramp.Gold)),
        ];

    /// <summary>The trough of a quest's progress bar.</summary>
    internal static void QuestBarGroove(Painter p)
    {
        // The well goes down first and the bronze moulding over its edge. Both use the same inset
        // rectangle, so they stay aligned at any canvas size.
        p.Well(p.Inset(1), Inks.Line, 3);
        p.Moulding(p.Inset(1), 4, 1.5f, Ramp.Bronze);
    }

    // The mark over an NPC with a quest: a bright sign in a soft glow, readable against sky and stone.
    private static void NpcMark(Painter p, Outline sign, Ramp ramp)
    {
        // Painted from back to front: gold glow, dark haze, then the sign. The glow is gold
        // whatever ramp is passed, since the ramp colours the sign alone.
        p.Haze(Outline.Circle(50, 50, 34), Inks.Gold.WithAlpha(150), 12);
        p.Haze(sign, Inks.Black.WithAlpha(200), 4, 0, 2);
        // Glyph gets its own centre and size, while the haze above uses the outline as it stands;
        // changing 84 does not resize the haze with it.
        p.Glyph(sign, ramp, 50, 50, 84);
    }

    /// <summary>
    /// The plain and the chosen tab share the size 96 × 50 and the slice of 14, so one can take the
    /// other's place without shifting the layout. Change both together.
    /// </summary>
    private static IEnumerable<SpriteArt> Picker() =>
        [
            new("secici/sc_beyaz_4x4", 4, 4, p => p.Canvas.Clear(Inks.White)),
            ThemeFrames.Sign("secici/sc_onay_32", Glyphs.Tick, Ramp.Green),
            ThemeFrames.Sign("secici/sc_kilit_32", Glyphs.Lock, Ramp.Bronze),
            new SpriteArt("secici/sc_cerceve", 192, 192, p => p.Window(p.Area)).Sliced(32),
            new SpriteArt("secici/sc_plaka", 400, 50, p => p.Band(p.Area, Ramp.Teal)),
            ThemeFrames.Key("secici/sc_kapat", Glyphs.Cross, Ramp.Crimson, Ramp.Parchment),
            new(
                "secici/sc_kapat_basili",
                72,
                72,
                p => ThemeFrames.Key(p, p.Inset(5), Glyphs.Cross, Ramp.Crimson.Darker(0.2f), Ramp.Parchment)
            ),
            new SpriteArt("secici/sc_band", 128, 64, p => p.Well(p.Area, Inks.Brass, 10)).Sliced(16),
            new SpriteArt(
                "secici/sc_sekme",
                96,
                50,
                p => p.Button(p.Area, Ramp.Gunmetal.Darker(0.2f), rim: Ramp.Bronze.Darker(0.25f))
            ).Sliced(14),
            new SpriteArt("secici/sc_sekme_basili", 96, 50, p => p.Button(p.Area, Ramp.Amber, rim: Ramp.Gold)).Sliced(
                14
            ),
        ];

    /// <summary>
    /// The ticked and the empty box paint the same slot, so that only the tick differs between
    /// them. The arrow's canvas of 20 × 30 is larger than the 16 × 24 in its name but keeps the
    /// proportion of 2 to 3.
    /// </summary>
    private static IEnumerable<SpriteArt> Chat() =>
        [
            new(
                "sohbet/sa_kutucuk_isaretli_40",
                40,
                40,
                p =>
                {
                    p.Slot(p.Area, Ramp.Bronze);
                    p.Glyph(Glyphs.Tick, Ramp.Gold, 20, 20, 32);
                }
            ),
            new("sohbet/sa_kutucuk_bos_40", 40, 40, p => p.Slot(p.Area, Ramp.Bronze)),
            new("sohbet/sa_ayirici_446x7", 446, 7, p => p.Rule(0, p.Width, 3.5f)),
            new("sohbet/sa_deger_64x34", 64, 34, p => p.Well(p.Area, Inks.Brass, 8)),
            new SpriteArt("sohbet/sa_ray_358x20", 358, 20, p => p.Well(p.Area, Ramp.Gunmetal.Mid, 9)).Sliced(10, 9),
            new("sohbet/sa_tutamak_24x40", 24, 40, p => p.Button(p.Area, Ramp.Amber, rim: Ramp.Gold)),
            ThemeFrames.Key("sohbet/sb_ayar", Glyphs.Gear, Ramp.Teal, Ramp.Gold),
            ThemeFrames.Key("sohbet/sb_gizle", Glyphs.Eye, Ramp.Teal, Ramp.Gold),
            ThemeFrames.Key("sohbet/sb_goster", Glyphs.Speech, Ramp.Teal, Ramp.Gold),
            SpriteArt.Square("sohbet/sb_boyut", 34, Grip),
            new SpriteArt("sohbet/sb_serit_32", 32, 32, p => p.Smoke()).Sliced(10),
            ThemeFrames.Key("sohbet/sb_carpi_48", Glyphs.Cross, Ramp.Crimson, Ramp.Parchment),
            new("sohbet/sb_ok_16x24", 20, 30, p => p.Glyph(Glyphs.Right, Ramp.Gold, 9, 14.5f, 28)),
            new(
                "sohbet/sb_golge_8x64",
                8,
                64,
                p => p.FillDown(Outline.Box(p.Area), Inks.Black.At(0), Inks.Black.At(0.3f), Inks.Black.At(0.5f))
            ),
        ];

    private static IEnumerable<SpriteArt> Tray() =>
        [
            TrayTab("tepsi/tp_sekme_uzun_72x458", pressed: false),
            TrayTab("tepsi/tp_sekme_uzun_basili_72x458", pressed: true),
        ];

    /// <summary>
    /// Both states share one painter and differ in the button alone. The arrow sits at 36, 229,
    /// half of 72 × 458, so it must move if the size does.
    /// </summary>
    private static SpriteArt TrayTab(string name, bool pressed) =>
        new(
            name,
            72,
            458,
            p =>
            {
                p.Button(p.Area, Ramp.Teal, pressed);
                p.Glyph(Glyphs.Left, Ramp.Gold, 36, 229, 56);
            }
        );

    // Three strokes across the corner, as on the grip of a window that can be sized.
    private static void Grip(Painter p)
    {
        // Each stroke runs from the bottom edge, y = 96, to the right edge, x = 96. Their starts
        // lie 26 apart, at 70, 44 and 18, which keeps them parallel and evenly spaced.
        p.Solid(Outline.Line("M70 96 L96 70 M44 96 L96 44 M18 96 L96 18", 9), Ramp.Gold);
    }

    private static void Experience(Painter p)
    {
        // The orb's radius of 32 stays within the star's inner 35, so a thin gold rim shows
        // between the points. The caption comes last to lie on top.
        p.Solid(Outline.Star(50, 50, 47, 35, 8), Ramp.Gold);
        p.Orb(50, 50, 32, Ramp.Violet);
        p.Caption("EXP", 50, 51, 28, Ramp.Pearl);
    }

    private static void Halo(Painter p)
    {
        // Both rings centre on a radius of 39.5: (44 + 35) / 2 for the soft one and (41 + 38) / 2
        // for the sharp one. The glow therefore spreads evenly to both sides of the line.
        p.Haze(Outline.Ring(50, 50, 44, 35), Inks.Gold, 2.5f);
        p.Fill(Outline.Ring(50, 50, 41, 38), Ramp.Gold.Light);
    }
}
