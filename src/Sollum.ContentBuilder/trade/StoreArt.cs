/*
 * Paints the cash store's pictures in code and hands them to the content set. Build is the entry
 * point: it adds the backdrop as a photo, the remaining store art as theme sprites, and one web
 * logo for each row of CodeShops.All. The private methods are paint callbacks that draw in the
 * pixel units of the size given beside them in Build, so a size and its painter must change
 * together. Gem is shared by the coin, the cash box and the seller card.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The shops that sell cash codes, as the sandbox lists them: a name for the logo, its caption and colour.</summary>
public static class CodeShops
{
    /// <summary>
    /// Name becomes the logo's file name and Caption the text painted on it, so each Name must be
    /// unique and fit for a path.
    /// </summary>
    public static readonly (string Name, string Caption, uint Colour)[] All =
    [
        ("kodpazari", "KOD PAZARI", 0x2F7FE6),
        ("epinevi", "E-PIN EVI", 0x48B83C),
        ("nakitnoktasi", "NAKIT NOKTASI", 0xDE2F2A),
    ];
}

/// <summary>The cash store's frame, bands, buttons, plates and badges, and the logos of the shops that sell cash codes.</summary>
internal sealed class StoreArt : IContentSource
{
    public void Build(ContentSet content)
    {
        content.Resources.In(ArtContent.ThemeFolder).AddPhoto(new SpriteArt("pus_zemin", 1920, 1080, Ground));
        content.AddThemeSprites(
            new SpriteArt("pus_panel", 192, 192, p => p.Window(p.Area)).Sliced(32),
            new SpriteArt("pus_cerceve", 192, 192, Frame).Sliced(64),
            new SpriteArt(
                "pus_ust_bant",
                256,
                91,
                p => p.Band(SKRect.Create(0, 8, p.Width, p.Height - 16), Ramp.Slate)
            ).Sliced(32, 24),
            new SpriteArt("pus_cizgi_sol", 256, 23, p => Ornament(p, left: true)) with
            {
                Border = (0, 0, 40, 0),
            },
            new SpriteArt("pus_cizgi_sag", 256, 23, p => Ornament(p, left: false)) with
            {
                Border = (40, 0, 0, 0),
            },
            ThemeFrames.Button("pus_tus", Ramp.Teal),
            ThemeFrames.Button("pus_sekme", Ramp.Gunmetal.Darker(0.25f), rim: Ramp.Bronze.Darker(0.2f)),
            new SpriteArt("pus_yuva", 96, 96, p => p.Slot(p.Area, Ramp.Bronze)).Sliced(14),
            new SpriteArt("pus_arama", 96, 48, p => p.Well(p.Area, Inks.Brass, 10)).Sliced(16),
            new SpriteArt("pus_fiyat_bos", 96, 40, p => p.Well(p.Area, Inks.Brass.At(0.7f), 8)).Sliced(14),
            new SpriteArt("pus_para", 160, 54, CashBox) with
            {
                Border = (56, 14, 18, 14),
            },
            SpriteArt.Square("pus_sikke", 64, p => Gem(p, 32, 32, 28)),
            ThemeFrames.Sign("pus_yildiz", Glyphs.Star, Ramp.Gold),
            SpriteArt.Square("pus_indirim", 64, Badge),
            new SpriteArt("pus_baslik", 534, 72, p => p.Caption("POWER-UP STORE", 267, 54, 46, Ramp.Gold, 520)),
            new SpriteArt(PeltaCard, 440, 110, SellerCard)
        );
        // A new row in CodeShops.All gets its logo here with no other edit: "epinevi" becomes
        // epin/epinevi.png, 200 by 56.
        foreach (var (name, caption, colour) in CodeShops.All)
            content.AddWebFile($"epin/{name}.png", new SpriteArt(name, 200, 56, p => Logo(p, caption, colour)).ToPng());
    }

    private const string PeltaCard = "pus_epin_kart";

    private static void Ground(Painter p)
    {
        p.FillDown(Outline.Box(p.Area), Inks.Rgb(0x1B2330), Inks.Rgb(0x10151D), Inks.Rgb(0x0A0D12));
        p.Grain(Outline.Box(p.Area), 0.05f);
        // The glow's radius is 1920 * 0.6 = 1152 round (960, 453.6). The farthest corners lie
        // about 1146 away, so the fade ends outside the picture and leaves no visible rim.
        p.FillRound(
            Outline.Box(p.Area),
            p.Width / 2,
            p.Height * 0.42f,
            p.Width * 0.6f,
            Inks.Cyan.At(0.06f),
            Inks.Black.At(0)
        );
    }

    /// <summary>
    /// The corner pieces are given 48 units, which stays inside the 64 unit slices, so stretching
    /// the frame does not distort them.
    /// </summary>
    private static void Frame(Painter p)
    {
        p.Moulding(p.Area.Inset(3), 8, 7, Ramp.Bronze);
        p.Moulding(p.Area.Inset(12), 5, 3, Ramp.Gunmetal);
        p.Corners(p.Area, 48);
    }

    /// <summary>
    /// The line brightens towards its diamond. With left set, x is 256 - 12 = 244 and the diamond
    /// spans 235 to 253, inside the 40 unit border on that side. The other ornament mirrors this,
    /// so moving the diamond means checking both borders in Build.
    /// </summary>
    private static void Ornament(Painter p, bool left)
    {
        var (faded, bright) = (Inks.Brass.At(0), Inks.Gold);
        var (from, to) = left ? (faded, bright) : (bright, faded);
        p.FillAcross(Outline.Box(0, 10, p.Width, 3), from, to);
        var x = left ? p.Width - 12 : 12;
        p.Solid(Outline.Svg($"M{x} 2L{x + 9} 11.5L{x} 21L{x - 9} 11.5Z"), Ramp.Gold, 1);
    }

    /// <summary>
    /// The gem spans 10 to 46 across, within the 56 unit left border, so it keeps its shape when
    /// the box is widened.
    /// </summary>
    private static void CashBox(Painter p)
    {
        p.Well(p.Area, Inks.Brass, 12);
        Gem(p, 28, 27, 18);
    }

    /// <summary>
    /// A flat-topped stone with five corners, reaching r from its centre on each side. At (32, 32)
    /// with r 28 the top edge lies at y 4, the widest points at 23.6 and the tip at 60.
    /// </summary>
    private static void Gem(Painter p, float x, float y, float r) =>
        p.Solid(
            Outline.Svg(
                $"M{x - r} {y - r * 0.3f}L{x - r * 0.5f} {y - r}H{x + r * 0.5f}L{x + r} {y - r * 0.3f}L{x} {y + r}Z"
            ),
            Ramp.Ice,
            2
        );

    private static void Badge(Painter p)
    {
        p.Solid(Outline.Star(32, 32, 31, 24, 12), Ramp.Red, 2);
    }

    /// <summary>
    /// The gem ends at x 88. The wider caption, 320 units centred on 250, begins at 90, so a larger
    /// gem or caption would make them meet.
    /// </summary>
    private static void SellerCard(Painter p)
    {
        p.Card(p.Area);
        Gem(p, 58, 55, 30);
        p.Caption("CASH SHOP", 250, 56, 36, Ramp.Gold, 300);
        p.Caption("Cash cards and the return policy", 250, 88, 18, Ramp.Parchment, 320);
    }

    private static void Logo(Painter p, string caption, uint colour)
    {
        var ramp = Ramp.Of(colour);
        p.Button(p.Area, ramp, rim: Ramp.Bronze);
        p.Caption(caption, p.Width / 2, 37, 24, Ramp.Pearl, p.Width - 24);
    }
}
