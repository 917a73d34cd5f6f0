using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>
/// The badges over townsfolk of a trade: a round frame, a glow for behind it and an icon for each trade. The icon
/// stands on the frame's dark face, so it is drawn with room round it.
/// </summary>
internal sealed class BadgeArt : IContentSource
{
    private static readonly (string Name, Motif Motif)[] Trades =
    [
        ("rozet_anvil", Motif.Anvil),
        ("rozet_armor", Motif.Breastplate),
        ("rozet_weapon", Motif.Sword),
        ("rozet_accessory", Motif.Necklace),
        ("rozet_powerup", Motif.Buff),
        ("rozet_potion", Motif.Potion),
        ("rozet_scroll", Motif.Scroll),
        ("rozet_chest", Motif.Chest),
        ("rozet_sundries", Motif.Pouch),
    ];

    public void Build(ContentSet content) =>
        content
            .Resources.In("Efektler/NpcRozet")
            .AddSprites([
                SpriteArt.Square("rozet_cerceve", 192, Frame),
                SpriteArt.Square("rozet_parilti", 192, Glow),
                .. Trades.Select(trade => SpriteArt.Square(trade.Name, 128, p => trade.Motif.Paint(p, size: 84))),
            ]);

    private static void Frame(Painter p)
    {
        p.Haze(Outline.Circle(50, 50, 46), Inks.Black.At(0.5f), 2.5f);
        p.Medallion(50, 50, 45, Ramp.Slate, Ramp.Gold);
    }

    // A soft disc with eight points of light, which turns behind the frame.
    private static void Glow(Painter p)
    {
        var white = SKColors.White;
        p.FillRound(
            Outline.Circle(50, 50, 50),
            50,
            50,
            50,
            white.At(0.9f),
            white.At(0.5f),
            white.At(0.12f),
            white.At(0)
        );
        p.Haze(Outline.Star(50, 50, 49, 12, 8), white.At(0.6f), 2);
    }
}
