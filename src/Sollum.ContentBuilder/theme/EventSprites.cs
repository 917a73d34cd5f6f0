using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>
/// The event cards of the registration window, in two designs, and the collection race's second look: its frame, bars,
/// target sign, reward banner and the parchment that carries the list's labels. The windows lay their texts, emblems
/// and buttons on the cards, so a card paints only what stays.
/// </summary>
internal static class EventSprites
{
    public static IEnumerable<SpriteArt> All => [.. FirstCard(), .. SecondCard(), .. Race()];

    // A 400 × 226 card: a title band between two buttons, the countdown between the emblems, two rows and Join.
    private static IEnumerable<SpriteArt> FirstCard() =>
        [
            new("et_zemin", 400, 226, FirstCardBack),
            ThemeFrames.Key("et_x", Glyphs.Cross, Ramp.Crimson, Ramp.Parchment),
            new("et_ostrel", 32, 38, p => p.Place(16, 19, 34, () => Emblems.PaintNation(p, 1))),
            new("et_human", 38, 36, p => p.Place(19, 18, 34, () => Emblems.PaintNation(p, 2))),
            new("et_saat", 34, 38, p => p.Glyph(Glyphs.Clock, Ramp.Gold, 17, 19, 32)),
            new SpriteArt("et_satir2", 96, 37, p => Row(p, Ramp.Slate, Inks.Brass)).Sliced(14, 12),
            new SpriteArt("et_satir1", 96, 37, p => Row(p, Ramp.Slate, Inks.Brass.At(0.6f))).Sliced(14, 12),
            new SpriteArt("et_join", 107, 35, p => p.Button(p.Area, Ramp.Teal, rim: Ramp.Gold)).Sliced(12),
        ];

    private static void FirstCardBack(Painter p)
    {
        p.Window(p.Area);
        p.Band(SKRect.Create(12, 4, 376, 34), Ramp.Teal);
        // The countdown's hollow, between the two emblems.
        p.Well(SKRect.Create(100, 48, 200, 40), Inks.Brass.Darker(0.3f), 8);
        p.Rule(40, 360, 182);
    }

    // A 580 × 226 card: a broad banner with the title on its left, medallions for the emblems, and a lit dial.
    private static IEnumerable<SpriteArt> SecondCard() =>
        [
            new("et2_zemin", 580, 226, SecondCardBack),
            new("et2_ostrel", 52, 62, p => p.Place(26, 31, 56, () => Emblems.PaintNation(p, 1))),
            new("et2_aurenne", 60, 58, p => p.Place(30, 29, 58, () => Emblems.PaintNation(p, 2))),
            new("et2_saat", 40, 45, p => p.Glyph(Glyphs.Clock, Ramp.Ice, 20, 22.5f, 40)),
            new SpriteArt("et2_np", 96, 37, p => Row(p, Ramp.Navy, Inks.Cyan.At(0.7f))).Sliced(14, 12),
            new SpriteArt("et2_npm", 96, 37, p => Row(p, Ramp.Amber.Darker(0.45f), Inks.Gold.At(0.7f))).Sliced(14, 12),
            new SpriteArt("et2_bos", 185, 36, p => p.Button(p.Area, Ramp.Navy, rim: Ramp.Steel)).Sliced(14, 12),
        ];

    private static void SecondCardBack(Painter p)
    {
        p.Window(p.Area);
        p.Band(SKRect.Create(12, 6, 556, 40), Ramp.Navy);
        foreach (var x in new[] { 110f, 470f })
        {
            p.FillRound(Outline.Circle(x, 98, 44), x, 98, 44, Ramp.Ice.Mid.At(0.28f), Ramp.Ice.Mid.At(0));
            p.Stroke(Outline.Circle(x, 98, 38), Inks.Brass.At(0.55f), 2);
        }
        var dial = SKRect.Create(186, 68, 228, 60);
        p.FillRound(Outline.Box(dial, 12), dial.MidX, dial.MidY, 130, Ramp.Teal.Light.At(0.45f), Inks.Night.At(0.9f));
        p.Stroke(Outline.Box(dial, 12), Inks.Cyan.At(0.6f), 2);
        p.Rule(40, 540, 140);
    }

    // The race's frame reaches past the panel: 24 to each side and 10 above, where the title band lies.
    private static IEnumerable<SpriteArt> Race() =>
        [
            new SpriteArt("cr2_zemin", 192, 220, RaceFrame) { Border = (40, 28, 40, 82) },
            new SpriteArt("cr2_dolum_bg", 64, 22, p => p.Well(p.Area, Inks.Brass, 6)).Sliced(8),
            new("cr2_dolum", 226, 18, p => p.BarFill(p.Inset(1), Ramp.Green)),
            SpriteArt.Square(
                "cr2_gorev",
                96,
                p =>
                {
                    p.Medallion(50, 50, 48, Ramp.Crimson, Ramp.Gold);
                    Motif.CrossedSwords.Paint(p, null, 50, 50, 62);
                }
            ),
            new("cr2_odul", 302, 38, RewardBanner),
            new("cr2_bilgi", 300, 74, Parchment),
            new("cr2_menu", 34, 31, p => p.Glyph(Glyphs.Menu, Ramp.Gold, 17, 15.5f, 30)),
        ];

    private static void RaceFrame(Painter p)
    {
        p.Window(SKRect.Create(0, 8, p.Width, p.Height - 8));
        p.Band(SKRect.Create(14, 12, p.Width - 28, 56), Ramp.Navy);
        p.Rule(30, p.Width - 30, 74);
    }

    private static void RewardBanner(Painter p)
    {
        ThemeFrames.Ribbon(p, Ramp.Crimson.Mid);
        p.Caption("REWARDS", p.Area.MidX, p.Area.MidY, 20, Ramp.Gold, 200);
    }

    // The list's labels, on the lines where the panel puts its values, right-aligned 14 from the sheet's edge.
    private static void Parchment(Painter p)
    {
        var sheet = Outline.Box(p.Inset(2), 6);
        p.Haze(sheet, Inks.Black.At(0.6f), 2, 0, 1.5f);
        p.FillDown(
            sheet,
            Ramp.Parchment.Light,
            Ramp.Parchment.Mid,
            Ramp.Parchment.Dark.Toward(Ramp.Parchment.Mid, 0.5f)
        );
        p.Grain(sheet, 0.08f);
        p.InnerShade(sheet, Ramp.Parchment.Dark.At(0.9f), 4);
        p.Stroke(sheet, Ramp.Leather.Dark, 1.5f);
        string[] labels = ["Time left", "Finished", "Your account"];
        float[] rows = [15.8f, 36.1f, 56.3f];
        var ink = Inks.Rgb(0x4A3218);
        for (var i = 0; i < 3; i++)
        {
            if (i > 0)
                p.Fill(Outline.Box(12, (rows[i - 1] + rows[i]) / 2, 276, 1), ink.At(0.25f));
            var letters = Outline.Text(labels[i], 0, rows[i], 15);
            p.Fill(letters.Moved(14 - letters.Bounds.Left, 0), ink);
        }
    }

    // A strip behind one line of text.
    private static void Row(Painter p, Ramp cloth, SKColor edge)
    {
        var strip = Outline.Box(p.Inset(1.5f), 8);
        p.FillDown(strip, cloth.Mid.At(0.92f), cloth.Dark.At(0.95f));
        p.InnerShade(strip, Inks.Black.At(0.6f), 3);
        p.Stroke(strip, edge, 1.5f);
    }
}
