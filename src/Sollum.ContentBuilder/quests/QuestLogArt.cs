using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>
/// The pictures of the quest log and the quest card: the classic theme's header, rows, bars and rail of the log, and
/// the marks of a finished row in the quests' own folder. The card's frame and buttons are the theme's own.
/// </summary>
internal sealed class QuestLogArt : IContentSource
{
    public void Build(ContentSet content)
    {
        content.Resources.In("UI/peltahud").AddSprites(Log());
        content.Resources.In("UI/gorev").AddSprites(Finished());
    }

    private static IEnumerable<SpriteArt> Log() =>
        [
            new SpriteArt("gq_baslik", 128, 46, p => p.Band(p.Area, Ramp.Slate)).Sliced(16, 14),
            SpriteArt.Square("gq_bildiri_bg", 76, p => p.Medallion(50, 50, 46, Ramp.Crimson, Ramp.Gold)),
            new SpriteArt("gq_satir", 128, 128, p => p.Card(p.Inset(2))).Sliced(24),
            Icons.Item("gq_saldiri", Motif.CrossedSwords),
            new SpriteArt("gq_ayrac", 256, 6, p => p.Rule(0, p.Width, 3)).Sliced(16, 0),
            new SpriteArt("gq_dolum_bg", 64, 17, AreaSprites.QuestBarGroove).Sliced(6),
            ThemeFrames.Fill("gq_dolum", Ramp.Gold),
            Icons.Button("gq_konum", Motif.Portal, face: Ramp.Navy),
            Icons.Item("gq_simge", Motif.Scroll),
            new("gq_baslik_ayrac", 26, 68, p => p.Glyph(Glyphs.Right, Ramp.Gold, 13, 34, 30)),
            ThemeFrames.Key("gq_x", Glyphs.Cross, Ramp.Crimson, Ramp.Parchment),
            new SpriteArt("gq_kaydirma_bg", 12, 64, p => p.Fill(Outline.Box(p.Area, 6), Inks.Black.At(0.5f))).Sliced(6),
            new SpriteArt("gq_kaydirma", 12, 64, p => p.BarFill(p.Area, Ramp.Bronze)).Sliced(6),
        ];

    private static IEnumerable<SpriteArt> Finished() =>
        [
            ThemeFrames.Sign("gt_onay_40", Glyphs.Tick, Ramp.Green),
            new SpriteArt("gt_isilti_96", 96, 96, Glow).Sliced(32),
        ];

    // A soft golden light around a finished quest's row, strongest along its edges.
    private static void Glow(Painter p)
    {
        var edge = Outline.Box(SKRect.Create(14, 14, 68, 68), 10);
        p.Haze(edge, Inks.Gold.At(0.75f), 8);
        p.Stroke(edge, Inks.Gold.At(0.9f), 2);
    }
}
