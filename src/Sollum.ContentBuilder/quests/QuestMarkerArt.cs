using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>
/// The pictures of the mark over an NPC with a quest: the "!" and "?" glyphs in their own colours and the halo behind
/// each, and a ray, a light and an orbit in white, which the game tints gold or orange.
/// </summary>
internal sealed class QuestMarkerArt : IContentSource
{
    private const int GlyphWidth = 128;
    private const int GlyphHeight = 224;

    private static readonly SKColor White = SKColors.White;
    private static readonly SKColor Clear = White.WithAlpha(0);

    public void Build(ContentSet content) =>
        content
            .Resources.In("Efektler/Gorev")
            .AddSprites([
                Glyph("gorev_glif_unlem", "!", Ramp.Gold),
                Glyph("gorev_glif_soru", "?", Ramp.Fire),
                Halo("gorev_glow_unlem", "!"),
                Halo("gorev_glow_soru", "?"),
                SpriteArt.Square("gorev_isin", 256, Rays),
                SpriteArt.Square("gorev_isik", 128, Light),
                SpriteArt.Square("gorev_yorunge", 256, Orbit),
            ]);

    private static Outline Letter(string glyph) =>
        Outline.Text(glyph, GlyphWidth / 2f, GlyphHeight / 2f, GlyphHeight * 0.95f, GlyphWidth * 0.86f);

    private static SpriteArt Glyph(string name, string glyph, Ramp ramp) =>
        new(
            name,
            GlyphWidth,
            GlyphHeight,
            p =>
            {
                var letter = Letter(glyph);
                p.Haze(letter, ramp.Mid.At(0.8f), 7);
                p.Stroke(letter, ramp.Dark, 9);
                p.FillDown(letter, ramp.Light, ramp.Mid, ramp.Mid.Toward(ramp.Dark, 0.35f));
                p.Stroke(letter, White.At(0.55f), 2);
            }
        );

    // A soft white silhouette of the glyph, wider than it, which glows behind it.
    private static SpriteArt Halo(string name, string glyph) =>
        new(name, GlyphWidth, GlyphHeight, p => p.Haze(Letter(glyph).Scaled(0.8f), White, 16));

    // Twelve soft rays from a bright centre.
    private static void Rays(Painter p)
    {
        for (var i = 0; i < 12; i++)
        {
            var ray = Outline.Svg(i % 2 == 0 ? "M47 50 L50 3 L53 50Z" : "M48.5 50 L50 14 L51.5 50Z").Turned(30 * i);
            p.Haze(ray, White.At(0.8f), 1.6f);
        }
        p.FillRound(Outline.Circle(50, 50, 26), 50, 50, 26, White, White.At(0.45f), Clear);
    }

    private static void Light(Painter p) =>
        p.FillRound(Outline.Box(0, 0, 100, 100), 50, 50, 49, White.At(0.9f), White.At(0.35f), White.At(0.08f), Clear);

    // A thin ring with a bright head that fades along its tail.
    private static void Orbit(Painter p)
    {
        p.Fill(Outline.Ring(50, 50, 44, 42.5f), White.At(0.35f));
        using var tail = SKShader.CreateSweepGradient(
            new SKPoint(50, 50),
            [Clear, White.At(0.2f), White],
            [0, 0.6f, 1]
        );
        p.Fill(Outline.Ring(50, 50, 45, 41.5f), tail);
        p.Haze(Outline.Circle(50, 93.3f, 3.2f).Turned(-90), White, 2.4f);
        p.Fill(Outline.Circle(50, 93.3f, 2.2f).Turned(-90), White);
    }
}
