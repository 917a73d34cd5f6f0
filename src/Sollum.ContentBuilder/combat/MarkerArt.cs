/*
 * Paints the party target button, the ground rings, the direction arrow and the enemy and leader
 * marks, and files them in the theme or in resource folders. The square ones are drawn on the 100
 * × 100 grid whatever their pixel size, while the arrow works directly in its 200 × 100 pixels.
 * The ground rings are plain white with varying opacity, which lets a tint set their colour.
 */
namespace Sollum.ContentBuilder;

/// <summary>The rings and arrows that mark targets and the areas of skills. Those on the ground are tinted in the game.</summary>
internal sealed class MarkerArt : IContentSource
{
    public void Build(ContentSet content)
    {
        content.AddThemeSprites(Icons.Button("mh_hedef_parti", Glyphs.Person, Ramp.Green, Ramp.Gunmetal));
        content
            .Resources.In("Efektler/Skills")
            .AddSprites([
                SpriteArt.Square("range_circle", 512, RangeCircle),
                SpriteArt.Square("target_ring", 256, TargetRing),
            ]);
        content.Resources.In("Efektler/Genie").AddSprite(new SpriteArt("genie_menzil_ok", 200, 100, Arrow));
        content
            .Resources.In("Efektler/DusmanIsareti")
            .AddSprites([.. Mark("dusman", Ramp.Red), .. Mark("lider", Ramp.Gold)]);
    }

    private static void RangeCircle(Painter p)
    {
        var (faint, glow) = (Inks.White.At(0.05f), Inks.White.At(0.35f));
        // Seven evenly spaced colours make six spans, so the disc stays faint up to five sixths of
        // the radius, about 41, and brightens only from there to the rim.
        p.FillRound(Outline.Circle(50, 50, 49), 50, 50, 49, faint, faint, faint, faint, faint, faint, glow);
        p.Fill(Outline.Ring(50, 50, 49.4f, 48.4f), Inks.White);
    }

    private static void TargetRing(Painter p)
    {
        p.Haze(Outline.Ring(50, 50, 42, 35), Inks.White.At(0.5f), 2.5f);
        // The pointer runs from y = 3 to y = 20 and so crosses the ring, whose band lies at y = 10
        // to 13 there.
        p.Fill(Outline.Ring(50, 50, 40, 37) + Outline.Svg("M43 3H57L50 20Z").Around(4), Inks.White);
    }

    /// <summary>Points to the right.</summary>
    private static void Arrow(Painter p)
    {
        // Each chevron is 24 wide along any row and the steps are 52, which leaves gaps of 28. The
        // last tip reaches x = 184, inside the picture.
        var chevron = Outline.Svg("M0 16H24L58 50L24 84H0L34 50Z");
        foreach (var (x, opacity) in new[] { (22f, 0.18f), (74f, 0.38f), (126f, 0.7f) })
            p.Fill(chevron.Moved(x, 0), Inks.Gold.At(opacity));
    }

    private static SpriteArt[] Mark(string name, Ramp ramp) =>
        [
            SpriteArt.Square(
                $"{name}_halka",
                160,
                p => p.Solid(Outline.Ring(50, 50, 38, 28) + Outline.Svg("M41 3H59L50 34Z").Around(4), ramp)
            ),
            SpriteArt.Square($"{name}_uc", 80, p => p.Solid("M10 14L50 32L90 14L50 92Z", ramp, 4)),
        ];
}
