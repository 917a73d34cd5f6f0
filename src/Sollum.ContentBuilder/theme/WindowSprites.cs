using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The classic theme's sprites that belong to one window each.</summary>
internal static class WindowSprites
{
    public static IEnumerable<SpriteArt> All =>
        [
            new SpriteArt("mh_giris_cubugu", 192, 48, p => p.Well(p.Area, Inks.Brass)).Sliced(10),
            new("nt_zemin", 1277, 500, NationChange),
            Icons.Item("gk3_simge", Motif.Scroll),
            Icons.Button("gk3_isinlan", Motif.Portal, face: Ramp.Navy),
            .. Inventory(),
            .. DailyGifts(),
            .. KingElection(),
            ThemeFrames.Key("rp_geri_al", Glyphs.Swap, Ramp.Teal, Ramp.Gold),
            ThemeFrames.Key("rp_geri_al_basili", Glyphs.Swap, Ramp.Slate, Ramp.Gold),
        ];

    // The daily gift window's full picture, drawn at half its size on screen, and its day card's parts.
    private static IEnumerable<SpriteArt> DailyGifts() =>
        [
            new("gr_zemin", 838, 533, DailyGiftCard),
            new SpriteArt("gr_kutu", 100, 123, p => p.Card(p.Inset(2))).Sliced(16),
            new SpriteArt("gr_ok", 86, 28, p => p.Button(p.Inset(1), Ramp.Amber, rim: Ramp.Gold)).Sliced(10, 8),
        ];

    private static void DailyGiftCard(Painter p)
    {
        p.Window(p.Area);
        p.Band(SKRect.Create(30, 12, 778, 46), Ramp.Teal);
        p.Caption("DAILY GIFTS", p.Area.MidX, 35, 26, Ramp.Gold);
        // The day cards stand on the left, at the window's grid.
        p.Well(SKRect.Create(16, 122, 414, 310), Inks.Brass);
        // A gift on a glow on the right, with the promise of the calendar below it.
        var (x, y) = (632f, 250f);
        p.FillRound(Outline.Circle(x, y, 150), x, y, 150, Ramp.Amber.Light.At(0.55f), Ramp.Amber.Mid.At(0));
        Motif.Gift.Paint(p, null, x, y, 210);
        p.Sparkle(x - 92, y - 86, 16);
        p.Sparkle(x + 96, y - 40, 12);
        p.Caption("A gift for every day", x, 410, 24, Ramp.Gold, 360);
        p.Caption("Log in each day to claim the next one", x, 442, 16, Ramp.Parchment, 380);
        p.Rule(30, 808, 476);
    }

    // The king election's frame, its title and column labels, the vote button and the check mark of a chosen row.
    private static IEnumerable<SpriteArt> KingElection() =>
        [
            new("kr_zemin", 797, 881, KingElectionFrame),
            new("kr_baslik", 265, 35, p => p.Caption("KING ELECTION", p.Area.MidX, p.Area.MidY, 26, Ramp.Gold, 260)),
            new("kr_user", 187, 28, p => p.Caption("CANDIDATE", p.Area.MidX, p.Area.MidY, 20, Ramp.Parchment, 180)),
            new("kr_clan", 185, 30, p => p.Caption("CLAN", p.Area.MidX, p.Area.MidY, 20, Ramp.Parchment, 180)),
            Captioned("kr_vote", 307, 60, "VOTE", Ramp.Amber, Ramp.Bone),
            SpriteArt.Square("kr_onay", 42, p => p.Glyph(Glyphs.Tick, Ramp.Green, 50, 50, 86)),
        ];

    // The candidates' rows lie in a well under the column labels, and the time and the vote button below it.
    private static void KingElectionFrame(Painter p)
    {
        p.Window(p.Area);
        p.Band(SKRect.Create(250, 36, 297, 42), Ramp.Crimson);
        p.Rule(90, 707, 100);
        p.Well(SKRect.Create(98, 140, 602, 630), Inks.Brass);
        for (var row = 1; row < 10; row++)
            p.Rule(110, 688, 146 + row * 62);
        p.Rule(90, 707, 746);
    }

    // The theme hides these buttons' own texts, so their captions are painted in.
    private static IEnumerable<SpriteArt> Inventory() =>
        [
            new("inv_baslik", 269, 65, p => p.Caption("INVENTORY", p.Area.MidX, p.Area.MidY, 42, Ramp.Gold, 255)),
            new(
                "inv_x",
                133,
                99,
                p => ThemeFrames.Key(p, SKRect.Create(27, 10, 79, 79), Glyphs.Cross, Ramp.Crimson, Ramp.Parchment)
            ),
            new("inv_pus_ok", 60, 146, p => ThemeFrames.Key(p, p.Inset(3), Glyphs.Left, Ramp.Teal, Ramp.Gold)),
            new(
                "inv_pus_yazi",
                56,
                159,
                p => p.Place(28, 79.5f, 100, () => p.Caption("MAGIC BAG", 50, 50, 26, Ramp.Gold, 150), -90)
            ),
            ThemeFrames.Key("inv_duzen", Glyphs.Sort, Ramp.Teal, Ramp.Gold),
            Captioned("inv_vip", 146, 60, "VIP", Ramp.Amber, Ramp.Bone),
            Captioned("inv_cross", 146, 60, "CROSS", Ramp.Teal, Ramp.Ice),
            Captioned("inv_craft", 146, 60, "CRAFT", Ramp.Teal, Ramp.Ice),
            Captioned("inv_refund", 90, 39, "REFUND", Ramp.Teal, Ramp.Ice),
            Heading("pb_baslik_pus", "COSMETICS"),
            Heading("pb_baslik_mb", "MAGIC BAG"),
        ];

    private static SpriteArt Captioned(string name, int width, int height, string caption, Ramp face, Ramp ink) =>
        new(
            name,
            width,
            height,
            p =>
            {
                p.Button(p.Area, face);
                p.Caption(caption, p.Area.MidX, p.Area.MidY, height * 0.46f, ink, width - 18);
            }
        );

    private static SpriteArt Heading(string name, string caption) =>
        new(
            name,
            456,
            81,
            p =>
            {
                p.Band(new(0, 6, p.Width, 75), Ramp.Teal);
                p.Caption(caption, p.Area.MidX, p.Area.MidY, 38, Ramp.Gold);
            }
        );

    /// <summary>Four cards, each with a name above and a race below, over a row of buttons.</summary>
    private static void NationChange(Painter p)
    {
        p.Window(p.Area);
        p.Caption("NATION CHANGE", p.Area.MidX, 30, 26, Ramp.Gold);
        p.BothSides(() => p.Rule(120, 500, 30));
        foreach (var x in new[] { 158.5f, 477.5f, 797.5f, 1117.5f })
        {
            var card = SKRect.Create(x - 142.5f, 52, 285, 375);
            p.Card(card);
            p.FillRound(Outline.Box(card.Inset(4)), x, 260, 170, Ramp.Teal.Mid, Ramp.Teal.Mid.At(0));
            p.Rule(card.Left, card.Right, 91);
            p.Rule(card.Left, card.Right, 387);
        }
    }
}
