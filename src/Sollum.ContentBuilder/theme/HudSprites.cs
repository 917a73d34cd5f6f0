/*
 * Describes the pictures of the in-game screen, each as a name, a pixel size and a delegate that
 * paints it. All joins the topic lists, and InterfaceArt puts them in UI/peltahud together with
 * the frame, window and event sprites, so names have to differ across those sets. Square entries
 * are drawn in a space of 100 by 100 units whatever their pixel size, while the others work in
 * pixels. Later layers cover earlier ones, so the order of paint calls matters throughout.
 */
namespace Sollum.ContentBuilder;

/// <summary>The classic theme's sprites for what is always on the screen.</summary>
internal static class HudSprites
{
    public static IEnumerable<SpriteArt> All =>
        [.. Combat(), .. Sticks(), .. Shortcuts(), .. Bars(), .. Chat(), .. AutoPlay(), .. Roles()];

    /// <summary>
    /// The empty skill ring is drawn in 100 units and placed at 180 pixels around 90, 97. That
    /// leaves 7 pixels above and below the unit square, where the ring's settings stick out: their
    /// tip at -2.5 lands at 7 - 4.5 = 2.5, still inside the picture.
    /// </summary>
    private static IEnumerable<SpriteArt> Combat() =>
        [
            SpriteArt.Square("mh_saldiri_tam", 256, AttackButton),
            Icons.Button("mh_hedef_canavar", Motif.Beast, face: Ramp.Gunmetal),
            SpriteArt.Square("mh_hedef_oyuncu", 128, PlayerTarget),
            new("mh_yuva_halka_bos", 180, 194, p => p.Place(90, 97, 180, () => SkillRing(p))),
            Icons.Button("sb_x", Glyphs.Cross, Ramp.Parchment, Ramp.Crimson),
        ];

    /// <summary>
    /// Both stick bases share StickBase and differ only in the pointer they pass. In hiz_simge the
    /// plus joins two chevrons, moved by -19 and 9, into one outline, so they stand 28 units apart.
    /// </summary>
    private static IEnumerable<SpriteArt> Sticks() =>
        [
            SpriteArt.Square("mh_joy_taban", 256, p => StickBase(p, Glyphs.Up.Scaled(0.13f).Moved(0, -33))),
            SpriteArt.Square("mh_joy_hac", 256, p => StickBase(p, Outline.Svg("M50 11L56 20H52V36H48V20H44Z"))),
            // The theme may cut the chevron out of the top 58 pixels.
            new("mh_joy_kosu", 72, 116, p => p.Glyph(Glyphs.Chevron, Ramp.Pearl, 36, 26, 76)),
            SpriteArt.Square(
                "hiz_simge",
                96,
                p => p.Glyph(Glyphs.Chevron.Moved(0, -19) + Glyphs.Chevron.Moved(0, 9), Ramp.Pearl, size: 70)
            ),
            CameraButton("mh_kam_yukari", Glyphs.Up),
            CameraButton("mh_kam_asagi", Glyphs.Down),
            CameraButton("mh_kam_180", Glyphs.Refresh),
            CameraButton("mh_kam_sifirla", Glyphs.Camera),
            CameraButton("mh_kam_gizle", Glyphs.Eye),
        ];

    private static IEnumerable<SpriteArt> Shortcuts() =>
        [
            Icons.Button("mh_tus_p", Motif.Gem, Ramp.Ice, Ramp.Navy),
            Icons.Button("mh_tus_cark", Motif.Wheel),
            Icons.Button("mh_tus_lucky", Motif.Ticket),
            Icons.Button("mh_tus_mezat", Motif.Coins),
            Icons.Button("mh_tus_m", Glyphs.Menu),
            Icons.Button("mh_tus_r", Motif.Trophy),
            Icons.Button("mh_tus_q", Motif.Scroll),
            Icons.Button("mh_tus_d", Motif.Chest),
            Icons.Button("mh_tus_wp", Glyphs.Speech, Ramp.Bone, Ramp.Forest),
            Icons.Button("mh_tus_destek", Glyphs.Question),
            Icons.Button("mh_tus_gm", Motif.Crown, Ramp.Gold, Ramp.Crimson),
            Icons.Button("qm_event", Motif.Banner),
            Icons.Button("qm_mail", Motif.Letter),
            Icons.Button("qm_kilit", Glyphs.Lock),
            Icons.Button("qm_kilit_acik", Glyphs.Unlocked),
            new("mh_alt_sol", 256, 128, Scrollwork),
            new("mh_alt_sag", 256, 128, p => p.Mirrored(() => Scrollwork(p))),
        ];

    // The name plate's three pieces are a 1045 × 184 design at two fifths; the mana fill's rectangle overhangs the frame.
    private static IEnumerable<SpriteArt> Bars() =>
        [
            new SpriteArt("hb_hp_bg", 128, 30, TargetFrame).Sliced(14, 6),
            ThemeFrames.Fill("hb_hp", Ramp.Red),
            new("th_bg", 418, 74, PlateFrame),
            new("th_hp", 408, 36, p => p.BarFill(new(4, 2, 407, 34), Ramp.Red)),
            new("th_mp", 404, 47, p => p.BarFill(new(0, 7, 403, 32), Ramp.Blue)),
            new("th_ayrac", 12, 56, p => p.Fill(Outline.Box(5, 0, 2, 56), Inks.Black.At(0.45f))),
            ThemeFrames.Fill("mh_ilerleme_dolgu", Ramp.Gold),
            ThemeFrames.Fill("mh_ilerleme_kirmizi", Ramp.Red),
        ];

    /// <summary>
    /// Tab and Smoke are the extension methods in KitSprites, so the chat's tabs and pane change
    /// together with the kit's tab_on, tab_off and hud_panel.
    /// </summary>
    private static IEnumerable<SpriteArt> Chat() =>
        [
            new SpriteArt("mh_sohbet_sekme", 80, 36, p => p.Tab(selected: false)).Sliced(12),
            new SpriteArt("mh_sohbet_sekme_secili", 80, 36, p => p.Tab(selected: true)).Sliced(12),
            new SpriteArt("mh_sohbet_zemin", 64, 64, p => p.Smoke()).Sliced(10),
            new SpriteArt("mh_sohbet_yazma", 96, 40, p => p.Well(p.Area, Inks.Brass)).Sliced(10),
            new SpriteArt("mh_duyuru", 192, 32, p => ThemeFrames.Ribbon(p, Ramp.Crimson.Dark)).Sliced(16, 4),
        ];

    private static IEnumerable<SpriteArt> AutoPlay()
    {
        yield return new("gn_kit_plaka", 422, 149, AutoPlayPlate);
        yield return Icons.Button("gn_kit_baslat", Glyphs.Play, Ramp.Bone, Ramp.Forest, 80);
        yield return Icons.Button("gn_kit_durdur", Glyphs.Stop, Ramp.Bone, Ramp.Crimson, 80);
        yield return Icons.Button("gn_kit_ayar", Glyphs.Gear, size: 80);
        yield return Captioned("gn_hp", Ramp.Red, "HP");
        yield return Captioned("gn_mp", Ramp.Blue, "MP");
        // Yields gn_no_1 to gn_no_12. Each pass has its own number variable, so a delegate paints
        // its own number however late it runs.
        foreach (var number in Enumerable.Range(1, 12))
        {
            yield return SpriteArt.Square(
                $"gn_no_{number}",
                48,
                p =>
                {
                    p.Medallion(50, 49, 48, Ramp.Slate);
                    p.Caption($"{number}", 50, 49, 58, Ramp.Gold, 58);
                }
            );
        }
    }

    // Jeweller, weapons, teacher, quests, smith, potions, storage, armour.
    private static IEnumerable<SpriteArt> Roles() =>
        new[]
        {
            Motif.Ring,
            Motif.CrossedSwords,
            Motif.Book,
            Motif.Scroll,
            Motif.Anvil,
            Motif.Potion,
            Motif.Chest,
            Motif.Breastplate,
        }.Select((motif, index) => SpriteArt.Square($"npc_{index + 1}", 64, p => motif.Paint(p)));

    private static SpriteArt CameraButton(string name, Outline glyph) =>
        Icons.Button(name, glyph, Ramp.Parchment, Ramp.Slate, 96);

    private static SpriteArt Captioned(string name, Ramp potion, string caption) =>
        SpriteArt.Square(
            name,
            96,
            p =>
            {
                Motif.Potion.Paint(p, potion);
                p.Caption(caption, 50, 65, 30, Ramp.Pearl);
            }
        );

    private static void AttackButton(Painter p)
    {
        // The star's points reach 49 units from the centre and its notches 40, so the plate of
        // radius 44 painted next hides the notches and leaves only the tips showing.
        p.Solid(Outline.Star(50, 50, 49, 40, 8), Ramp.Gold.Darker(0.1f), 1.2f, 0.8f);
        p.Solid(Outline.Circle(50, 50, 44), Ramp.Gunmetal, 1.2f, 0.8f);
        // One rivet is repeated eight times, 41.4 units from the centre (50 - 8.6), which puts it
        // on the strip between the medallion's radius of 40 and the plate's 44. The turn of 22.5
        // is half the step of 45 degrees, so no rivet sits straight above or beside the centre.
        p.Solid(Outline.Circle(50, 8.6f, 1.1f).Turned(22.5f).Around(8), Ramp.Gold, 0.5f, 0.4f);
        p.Medallion(50, 50, 40, Ramp.Crimson, Ramp.Gold);
        Motif.CrossedSwords.Paint(p, size: 56);
    }

    private static void PlayerTarget(Painter p)
    {
        p.Medallion(50, 49, 48, Ramp.Gunmetal);
        p.Glyph(Glyphs.Sight, Ramp.Gold, 50, 49, 84);
        Motif.Helmet.Paint(p, null, 50, 48, 46);
    }

    private static void SkillRing(Painter p)
    {
        p.InnerShade(Outline.Circle(50, 50, 42), Inks.Black.At(0.8f), 2);
        p.Solid(Outline.Ring(50, 50, 47.5f, 43), Ramp.Gunmetal, 1, 1);
        p.Solid(Outline.Ring(50, 50, 44.5f, 40), Ramp.Bronze, 1.4f, 0.9f);
        // Around(2) repeats the setting half a turn away, which is why the orbs below are placed
        // at 5 and 95, both 45 units from the centre.
        p.Solid(Outline.Svg("M50 -2.5L57 5L50 12L43 5Z").Around(2), Ramp.Gold, 1.2f, 0.9f);
        p.Orb(50, 5, 2.2f, Ramp.Ice);
        p.Orb(50, 95, 2.2f, Ramp.Ice);
    }

    /// <summary>
    /// The pointer must be drawn in the top position of the 100-unit space, because Around(4)
    /// repeats it on the other three sides.
    /// </summary>
    private static void StickBase(Painter p, Outline pointer)
    {
        p.FillRound(
            Outline.Circle(50, 50, 46),
            50,
            50,
            46,
            Inks.Night.At(0.15f),
            Inks.Night.At(0.3f),
            Inks.Night.At(0.62f)
        );
        p.Stroke(Outline.Circle(50, 50, 25), Inks.Cream.At(0.2f), 0.5f);
        p.Stroke(Outline.Circle(50, 50, 42.5f), Inks.Brass.At(0.55f), 0.5f);
        p.Solid(Outline.Ring(50, 50, 47.5f, 45), Ramp.Bronze, 0.8f, 0.5f);
        // Centred 46.2 units out, the studs sit in the middle of the bronze ring, which spans 45
        // to 47.5. The turn of 45 puts them on the diagonals, clear of the four pointers.
        p.Solid(Outline.Diamond(50, 3.8f, 3, 3).Turned(45).Around(4), Ramp.Gold, 0.8f, 0.5f);
        p.Fill(pointer.Around(4), Inks.Cream.At(0.6f));
    }

    /// <summary>The end piece of the task bar, rising towards the bar on its right.</summary>
    private static void Scrollwork(Painter p)
    {
        string[] feathers =
        [
            "M236 112Q130 124 8 116Q70 96 150 92L236 92Z",
            "M236 104Q130 108 48 72Q120 66 170 72L236 76Z",
            "M236 92Q150 84 104 30Q166 44 236 54Z",
            "M240 84Q188 62 172 6Q206 32 244 40Z",
        ];
        foreach (var feather in feathers)
        {
            var shape = Outline.Svg(feather);
            p.Solid(shape, Ramp.Bronze, 3, 2);
            // The inlay is the feather shrunk to 76% across and 56% down about a point near its
            // root, so a tip at x 8 moves to 226 - 0.76 × 218, about 60. Cutting it with the
            // feather's own outline keeps it from spilling over the edge.
            p.Solid(shape.Scaled(0.76f, 0.56f, 226, shape.Bounds.MidY + 9) & shape, Ramp.Gunmetal.Reversed(), 0, 0.8f);
        }
        p.Medallion(220, 90, 35, Ramp.Slate, Ramp.Gold);
        p.Orb(220, 90, 18, Ramp.Ice);
    }

    private static void TargetFrame(Painter p)
    {
        p.Moulding(p.Inset(1), 3, 2.5f, Ramp.Bronze);
        // The cap ends at 12 pixels, inside the side border of 14 given to Sliced, so its width is
        // kept when the frame is stretched.
        p.BothSides(() => p.Solid("M1 1H12L6 7V23L12 29H1Z", Ramp.Gold, 1));
    }

    private static void PlateFrame(Painter p)
    {
        p.Fill(Outline.Box(p.Inset(2), 6), Inks.Night.At(0.85f));
        p.Moulding(p.Inset(1), 7, 4, Ramp.Bronze);
        p.Fill(Outline.Box(5, 39, p.Width - 10, 3), Ramp.Bronze.Dark);
    }

    // Drawn at twice its size: three buttons and the title above, the bar of remaining time below.
    private static void AutoPlayPlate(Painter p)
    {
        p.FillDown(Outline.Box(p.Inset(2), 8), Ramp.Slate.Light.At(0.92f), Inks.Night.At(0.92f));
        // This rectangle is given by its edges, left, top, right and bottom, so the hollow is 410
        // by 42. Outline.Box takes a position and a size instead.
        p.Well(new(6, 101, 416, 143), Inks.Brass.Darker(0.3f));
        p.Moulding(p.Inset(1), 9, 4, Ramp.Bronze);
        p.FillDown(Outline.Box(258, 14, 2, 72), Inks.Brass.At(0), Inks.Brass, Inks.Brass.At(0));
    }
}
