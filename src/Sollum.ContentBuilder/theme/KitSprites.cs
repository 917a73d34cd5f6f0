/*
 * Describes the sprites of the window kit, which InterfaceArt puts in a folder of their own,
 * UI/kit. Buttons and bar fills come from tables of names and ramps, and one set of signs comes
 * from the properties of Glyphs by reflection, so an edit there changes which sprites exist. Tab
 * and Smoke extend Painter and also serve the HUD's chat, so changing them shows outside the kit.
 * Square entries are drawn in 100 by 100 units, the others in pixels.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>What the window kit needs beyond the theme's own sprites.</summary>
internal static class KitSprites
{
    public static IEnumerable<SpriteArt> All =>
        [.. Buttons(), .. Panels(), .. Controls(), .. Plain(), .. Signs(), .. Placeholders()];

    private static IEnumerable<SpriteArt> Buttons()
    {
        (string Name, Ramp Face)[] faces =
        [
            ("button", Ramp.Teal),
            ("button_gold", Ramp.Amber),
            ("button_red", Ramp.Crimson),
            ("button_green", Ramp.Forest),
            ("button_blue", Ramp.Navy),
            ("button_grey", Ramp.Gunmetal),
        ];
        // Each row yields two sprites, one under its own name and one with _pressed added, as in
        // button_gold and button_gold_pressed, so the six rows make twelve.
        foreach (var (name, face) in faces)
        {
            yield return ThemeFrames.Button(name, face);
            yield return ThemeFrames.Button(name + "_pressed", face, pressed: true);
        }
        yield return new SpriteArt("tab_on", 96, 56, p => p.Tab(selected: true)).Sliced(14, 12);
        yield return new SpriteArt("tab_off", 96, 56, p => p.Tab(selected: false)).Sliced(14, 12);
        yield return SpriteArt.Square("round_button", 128, p => p.Medallion(50, 49, 48, Ramp.Slate.Lighter(0.04f)));
        yield return SpriteArt.Square("round_frame", 128, p => p.Solid(Outline.Ring(50, 50, 48, 42), Ramp.Bronze));
    }

    private static IEnumerable<SpriteArt> Panels()
    {
        yield return new SpriteArt("tooltip", 128, 128, p => p.Card(p.Area, 0.96f)).Sliced(18);
        yield return new SpriteArt("hud_panel", 64, 64, p => p.Smoke()).Sliced(10);
        yield return new SpriteArt("row", 96, 56, p => Row(p, p.Area, Ramp.Slate, Inks.Rgb(0x3A4452))).Sliced(8);
        yield return new SpriteArt("row_selected", 96, 56, p => Row(p, p.Area, Ramp.Teal, Ramp.Gold.Mid)).Sliced(8);
        yield return new SpriteArt("slot_selected", 96, 96, Highlight).Sliced(16);
        yield return new SpriteArt("bar_frame", 64, 28, BarFrame).Sliced(8);
        yield return new SpriteArt("ornament", 380, 24, Ornament);
        (string Name, Ramp Ramp)[] fills =
        [
            ("bar_fill", Ramp.Pearl),
            ("bar_red", Ramp.Red),
            ("bar_blue", Ramp.Blue),
            ("bar_green", Ramp.Green),
            ("bar_gold", Ramp.Gold),
            ("bar_cyan", Ramp.Ice),
        ];
        foreach (var (name, ramp) in fills)
            yield return ThemeFrames.Fill(name, ramp);
    }

    /// <summary>
    /// The radio socket and its mark share the centre 50, 49, so they have to be moved together or
    /// the mark sits off its socket.
    /// </summary>
    private static IEnumerable<SpriteArt> Controls() =>
        [
            ThemeFrames.Sign("check_mark", Glyphs.Tick, Ramp.Gold),
            SpriteArt.Square("radio", 64, p => p.Medallion(50, 49, 48, Ramp.Slate.Darker(0.4f))),
            SpriteArt.Square("radio_mark", 64, p => p.Orb(50, 49, 24, Ramp.Gold)),
            new SpriteArt("scroll_track", 16, 64, p => p.Well(p.Area, Ramp.Gunmetal.Mid, 6)).Sliced(7),
            new SpriteArt("scroll_handle", 16, 64, ScrollHandle).Sliced(7),
            SpriteArt.Square("spinner", 128, Spinner),
            SpriteArt.Square("joystick_knob", 128, JoystickKnob),
            Icons.Item("coin", Motif.Coin),
            Icons.Item("cash", Motif.Gem, Ramp.Ice),
            SpriteArt.Square("badge", 48, p => p.Medallion(50, 49, 48, Ramp.Red, Ramp.Gold)),
            .. ItemMarks(),
        ];

    // What item windows lay over a slot: an item that may not go in, and how a service ended for one that did.
    private static IEnumerable<SpriteArt> ItemMarks() =>
        [
            new("slot_disabled", 64, 64, p => p.Fill(Outline.Box(p.Inset(3), 8), Inks.Black.At(0.72f))),
            ThemeFrames.Sign("success_mark", Glyphs.Tick, Ramp.Green),
            ThemeFrames.Sign("failed_mark", Glyphs.Cross, Ramp.Red),
            new("slot_chosen", 96, 96, Chosen),
        ];

    // A highlighted slot with a tick in its corner, for a choice among items.
    private static void Chosen(Painter p)
    {
        Highlight(p);
        // The dark disc goes between the frame and the tick so that the tick stands out from what
        // lies behind. It covers 61 to 91 across and 5 to 35 down, inside the 96-pixel picture.
        p.Fill(Outline.Circle(76, 20, 15), Inks.Black.At(0.55f));
        p.Glyph(Glyphs.Tick, Ramp.Green, 76, 20, 26);
    }

    // White, to be tinted or used as masks.
    private static IEnumerable<SpriteArt> Plain() =>
        [
            new("white", 4, 4, p => p.Canvas.Clear(Inks.White)),
            new SpriteArt("rounded", 32, 32, p => p.Fill(Outline.Box(p.Area, 8), Inks.White)).Sliced(10),
            new SpriteArt("outline", 32, 32, p => p.Stroke(Outline.Box(p.Inset(1), 5), Inks.White, 2)).Sliced(10),
            SpriteArt.Square("circle", 128, p => p.Fill(Outline.Circle(50, 50, 49.5f), Inks.White)),
            SpriteArt.Square("ring", 128, p => p.Fill(Outline.Ring(50, 50, 49, 43), Inks.White)),
            SpriteArt.Square("glow", 128, p => p.Haze(Outline.Circle(50, 50, 24), Inks.White, 10)),
            new("fade_down", 8, 64, p => p.FillDown(Outline.Box(p.Area), Inks.White, Inks.White.At(0))),
            new("fade_up", 8, 64, p => p.FillDown(Outline.Box(p.Area), Inks.White.At(0), Inks.White)),
            new(
                "fade_sides",
                128,
                8,
                p => p.FillAcross(Outline.Box(p.Area), Inks.White.At(0), Inks.White, Inks.White, Inks.White.At(0))
            ),
            new SpriteArt("shadow", 96, 96, p => p.Haze(Outline.Box(p.Inset(22), 6), Inks.Black, 8)).Sliced(44),
        ];

    private static IEnumerable<SpriteArt> Signs()
    {
        foreach (var glyph in typeof(Glyphs).GetProperties())
            yield return ThemeFrames.Sign(
                glyph.Name.ToLowerInvariant(),
                (Outline)glyph.GetValue(null)!,
                Ramp.Parchment
            );
    }

    // The theme recognises these by name and puts its own in their place.
    private static IEnumerable<SpriteArt> Placeholders() =>
        [
            new SpriteArt("ui_login_1", 96, 48, p => p.Well(p.Area, Ramp.Iron.Mid)).Sliced(10),
            Icons.Item("ui_main_1453_19", Motif.Potion, Ramp.Red),
            Icons.Item("ui_main_1453_20", Motif.Potion, Ramp.Blue),
            new SpriteArt("ui_main_1453_36", 64, 20, p => p.Well(p.Area, Ramp.Iron.Mid, 2)).Sliced(4),
            new SpriteArt("Ui_Main_Atlas1024_45", 192, 36, p => ThemeFrames.Ribbon(p, Ramp.Slate.Light)).Sliced(16, 4),
        ];

    /// <summary>A tab that fills the picture.</summary>
    public static void Tab(this Painter p, bool selected)
    {
        var (w, h) = (p.Width, p.Height);
        // The sides and top stay 1.5 inside the picture, which leaves room for the outer half of
        // the 3-wide outline. The foot runs to the full height, so there the outer half is cut
        // off.
        var tab = Outline.Polygon([
            new(1.5f, h),
            new(1.5f, 10),
            new(10, 1.5f),
            new(w - 10, 1.5f),
            new(w - 1.5f, 10),
            new(w - 1.5f, h),
        ]);
        var face = selected ? Ramp.Teal.Lighter(0.04f) : Ramp.Slate;
        p.Stroke(tab, Inks.Line, 3);
        p.FillDown(tab, face.Light, face.Mid, face.Dark);
        p.InnerShade(tab, Inks.Black.At(0.6f), 3);
        // Clipping to the tab keeps only the inner half of this stroke, 1.5 wide, so it does not
        // paint over the dark outline around it.
        p.Within(tab, () => p.Stroke(tab, selected ? Ramp.Bronze.Light : Ramp.Bronze.Mid.Darker(0.3f), 3));
        if (!selected)
            return;
        // A selected tab also gets a glow and a line at its foot. In a tab 56 high the glow runs
        // from 44 to 53 and the line from 53 to 56, both within the lower border of 12 that is
        // sliced off, so stretching does not make them taller.
        p.FillDown(Outline.Box(3, h - 12, w - 6, 9), Inks.Gold.At(0), Inks.Gold.At(0.3f));
        p.Fill(Outline.Box(2, h - 3, w - 4, 3), Ramp.Gold.Mid);
    }

    /// <summary>A dark pane through which the world shows.</summary>
    public static void Smoke(this Painter p)
    {
        var pane = Outline.Box(p.Inset(1.5f), 5);
        p.FillDown(pane, Inks.Night.At(0.55f), Inks.Night.At(0.72f));
        // This line is centred at 0.5 and the brass one at 1.5, each 1 wide, so they fill
        // neighbouring pixels, 0 to 1 and 1 to 2, without overlapping.
        p.Stroke(Outline.Box(p.Inset(0.5f), 6), Inks.Black.At(0.6f), 1);
        p.Stroke(pane, Inks.Brass.At(0.65f), 1);
    }

    public static void Row(Painter p, SKRect area, Ramp face, SKColor edge)
    {
        var row = Outline.Box(area.Inset(1.5f), 4);
        p.FillDown(row, face.Light, face.Mid);
        p.InnerShade(row, Inks.Black.At(0.45f), 2);
        p.Stroke(row, edge, 1.2f);
    }

    private static void Highlight(Painter p)
    {
        var edge = Outline.Box(p.Inset(2), 6);
        p.InnerShade(edge, Inks.Gold, 5);
        p.Moulding(p.Inset(1), 6, 3, Ramp.Gold);
    }

    private static void BarFrame(Painter p)
    {
        p.Well(p.Inset(1), Inks.Line, 3);
        // The moulding uses the same rectangle as the well and has to come second, so that it lies
        // over the well's edge.
        p.Moulding(p.Inset(1), 4, 2, Ramp.Bronze);
    }

    private static void Ornament(Painter p)
    {
        p.Rule(0, p.Width, 12);
        // The left scroll spans 140 to 182, and mirrored in the 380-wide picture it gives 198 to
        // 240 on the right. The diamond painted next covers 179 to 201 and so hides both inner
        // tips.
        p.BothSides(() =>
            p.Solid(Outline.Svg("M182 12Q170 2 158 9L140 12L158 15Q170 22 182 12Z"), Ramp.Bronze, 1.2f, 0.8f)
        );
        p.Solid(Outline.Diamond(190, 12, 11, 10), Ramp.Gold, 1.5f, 1);
        p.Orb(190, 12, 3.6f, Ramp.Ice);
    }

    private static void ScrollHandle(Painter p)
    {
        var handle = Outline.Box(p.Inset(2), 5);
        p.Stroke(handle, Inks.Line, 2);
        p.FillAcross(handle, Ramp.Bronze.Mid, Ramp.Bronze.Light, Ramp.Bronze.Mid, Ramp.Bronze.Dark);
    }

    private static void Spinner(Painter p)
    {
        var ring = Outline.Ring(50, 50, 44, 35);
        p.Fill(ring, Inks.Black.At(0.35f));
        // A sweep gradient starts at three o'clock and runs clockwise, so its clear and its bright
        // end meet there in a hard seam. The dark ring painted first shows through where the
        // gradient is faint.
        p.Fill(
            ring,
            SKShader.CreateSweepGradient(
                new SKPoint(50, 50),
                [Inks.Gold.At(0), Ramp.Gold.Mid.At(0.4f), Ramp.Gold.Light]
            )
        );
        // The glowing head sits on that seam, 39.5 from the centre, which is halfway between the
        // ring's radii of 35 and 44. The dot's radius of 4.5 is half the ring's width, so it just
        // fills the band.
        p.Haze(Outline.Circle(89.5f, 50, 6), Inks.Gold, 2);
        p.Fill(Outline.Circle(89.5f, 50, 4.5f), Ramp.Gold.Light);
    }

    private static void JoystickKnob(Painter p)
    {
        p.Medallion(50, 49, 47, Ramp.Gunmetal);
        // The star's inner corners lie 11 units from the centre and the orb's radius is 10, so the
        // orb covers the star's middle and leaves its four arms free.
        p.Solid(Outline.Star(50, 49, 32, 11, 4), Ramp.Bronze);
        p.Orb(50, 49, 10, Ramp.Ice);
    }
}
