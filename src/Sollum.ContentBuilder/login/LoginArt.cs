using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The pictures of the login screen, the server list and the pattern lock.</summary>
internal sealed class LoginArt : IContentSource
{
    private const int DragonFrames = 6;

    public void Build(ContentSet content)
    {
        Parallel.ForEach(Landscapes, picture => content.Resources.In("UI").AddPhoto(picture));
        content.AddWebFile("news/world.png", News(Daylight.Dawn, "The world is open").ToPng());
        content.AddWebFile("news/siege.png", News(Daylight.Night, "The siege draws near").ToPng());
        content.AddThemeSprites(
            new SpriteArt("mh_sunucu_panel", 399, 681, ServerPanel),
            new SpriteArt("desen_bilgi", 900, 560, PatternGuide)
        );
        content
            .Shipped("giris")
            .AddJson("Assets/Scenes/Intro.scene", new { objects = new[] { new { layout = "Intro" } } });
        foreach (var template in new[] { "loginbg", "LoginBG_1098" })
            content.Resources.AddJson(template + ".template", new { layout = "LoginBackground" });
        content.Resources.AddSprites([
            new SpriteArt("UI/login/logo", 900, 300, p => Vista.Logo(p, 446, 118, 170)),
            new SpriteArt("UI/login/scroll", 240, 48, Scroll),
            .. Enumerable
                .Range(0, 3)
                .Select(i => SpriteArt.Square($"UI/login/leaf_{i}", 56, p => Leaf(p, 1 - 0.28f * i))),
            .. Enumerable
                .Range(0, DragonFrames)
                .Select(i => SpriteArt.Square($"UI/login/dragon_{i}", 200, p => Dragon(p, i / (DragonFrames - 1f)))),
        ]);
    }

    private static SpriteArt[] Landscapes =>
        [
            new("peltahud/mh_giris_bg", 1920, 1080, p => Vista.Paint(p, Daylight.Dusk)),
            new("peltahud/mh_giris_bg_genis", 2400, 1080, p => Vista.Paint(p, Daylight.Dusk)),
            new("login/ux_zemin", 960, 540, p => Vista.Paint(p, Daylight.Night)),
            new("login/ux_zemin_genis", 1200, 540, p => Vista.Paint(p, Daylight.Night)),
        ];

    private static SpriteArt News(Daylight light, string headline) =>
        new(
            "news",
            340,
            180,
            p =>
            {
                p.Within(Outline.Box(p.Inset(2), 8), () => Vista.Paint(p, light));
                p.Caption(headline, p.Width / 2, 150, 26, Ramp.Gold, 300);
                p.Moulding(p.Area, 8, 4, Ramp.Bronze);
            }
        );

    private static void ServerPanel(Painter p)
    {
        p.Window(p.Area);
        p.Band(SKRect.Create(12, 12, p.Width - 24, 60), Ramp.Teal);
        p.Rule(24, p.Width - 24, 478);
    }

    private static void Scroll(Painter p)
    {
        p.Solid("M3 5 H237 L226 24 L237 43 H3 L14 24 Z", Ramp.Parchment, 1.5f);
        p.Grain(Outline.Box(16, 7, 208, 34), 0.08f);
    }

    // Pale, since each leaf is tinted as it falls; narrower as it turns.
    private static void Leaf(Painter p, float width)
    {
        var blade = Outline.Svg("M50 6 C74 26 82 56 50 82 C18 56 26 26 50 6 Z").Scaled(width, 1, 50, 50);
        p.FillAcross(blade, Ramp.Pearl.Light, Ramp.Pearl.Dark);
        p.Stroke("M50 20 V96", Ramp.Stone.Mid, 3);
    }

    /// <summary>Flying to the left, with wings from raised (0) to lowered (1).</summary>
    private static void Dragon(Painter p, float beat)
    {
        var body = Outline.Svg(
            "M3 49 L9 45 L14 44 L19 40 L17 45 C24 47 28 50 36 50 C46 48 54 50 62 53 C74 57 84 56 92 51 L91 48 L99 48 L95 55 L93 53 C84 60 72 60 60 58 L66 64 L62 64 L54 59 C48 60 42 60 38 58 L39 63 L36 62 L34 56 C26 55 20 51 14 50 L6 52 L9 49 Z"
        );
        var wing = Outline.Svg(
            "M37 52 C36 42 34 34 36 26 L33 22 L39 23 C50 13 64 8 78 8 C70 14 68 19 71 25 C63 27 61 32 64 38 C57 40 54 46 57 53 Z"
        );
        var lift = float.Lerp(1, -0.7f, beat);
        p.Fill(wing.Scaled(0.85f, lift * 0.85f, 30, 52), Daylight.Dusk.Land(0.72f));
        p.Fill(body + wing.Scaled(1, lift, 50, 52), Daylight.Dusk.Land(0.9f));
    }

    private static void PatternGuide(Painter p)
    {
        p.Window(p.Area);
        p.Band(SKRect.Create(12, 12, p.Width - 24, 64), Ramp.Teal);
        p.Caption("Pattern Lock", p.Width / 2, 44, 36, Ramp.Gold);

        p.Well(SKRect.Create(44, 124, 380, 380), Inks.Brass);
        p.Stroke("M114 194 H354 L234 314 L114 434 H234", Inks.Cyan, 9);
        for (var node = 0; node < 9; node++)
        {
            var (x, y) = (114 + node % 3 * 120, 194 + node / 3 * 120);
            p.Medallion(x, y, 32, Ramp.Slate);
            if (node is not (3 or 5 or 8))
                p.Orb(x, y, 15, Ramp.Gold);
        }

        string[] lines =
        [
            "Join at least five dots",
            "in a single stroke.",
            "",
            "Draw the same pattern",
            "three times to set it.",
            "",
            "You will be asked for it",
            "each time you log in.",
        ];
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i] != "")
                p.Fill(Outline.Text(lines[i], 655, 160 + i * 44, 31), Inks.Cream);
        }
    }
}
