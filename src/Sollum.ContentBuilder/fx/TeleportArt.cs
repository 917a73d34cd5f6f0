/*
 * Adds two square ground discs that differ only in name and colour. Disc paints a soft glow first
 * and the sharp rings, star and diamonds over it. The colour is part of the picture, unlike the
 * white motes, which are tinted when shown.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The glowing discs that a player lands on after a teleport, one in each nation's colour.</summary>
internal sealed class TeleportArt : IContentSource
{
    public void Build(ContentSet content) =>
        content
            .Resources.In("Efektler/Isinlanma")
            .AddSprites([
                Disc("zemin_ostrel", new SKColor(0x70, 0xD0, 0xFF)),
                Disc("zemin_aurenne", new SKColor(0xFF, 0xC8, 0x60)),
            ]);

    private static SpriteArt Disc(string name, SKColor ink) =>
        SpriteArt.Square(
            name,
            256,
            p =>
            {
                var clear = ink.WithAlpha(0);
                p.FillRound(
                    Outline.Box(0, 0, 100, 100),
                    50,
                    50,
                    49,
                    ink.WithAlpha(150),
                    ink.WithAlpha(60),
                    clear,
                    clear
                );
                // Drawn at full opacity so that the pattern stands out from the glow, which has an
                // alpha of 150 at most and ends in clear before the rim.
                p.Fill(
                    Outline.Ring(50, 50, 44, 42.4f)
                        + Outline.Ring(50, 50, 30, 29)
                        + Outline.Star(50, 50, 29, 14, 8).Traced(0.8f)
                        + Outline.Diamond(50, 9, 1.8f, 3.5f).Around(12),
                    ink.WithAlpha(255)
                );
            }
        );
}
