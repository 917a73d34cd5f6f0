/*
 * Paints the pictures of the plain launcher into the resource folder UI/launcher, and adds a font
 * beside them. The START buttons come from LauncherArt.Button, and the rest are painted here.
 */
namespace Sollum.ContentBuilder;

/// <summary>The launcher as it looks outside the classic theme: its background, START button and news panel.</summary>
internal sealed class PlainLauncherArt : IContentSource
{
    public void Build(ContentSet content)
    {
        var folder = content.Resources.In("UI/launcher");
        // Names give the size at which a picture is laid out; the soft ones are painted smaller.
        folder.AddPhoto(new SpriteArt("ux_zemin_20x9_2048x922", 1024, 461, Background));
        folder.AddPhoto(new SpriteArt("banner", 384, 351, p => Vista.Paint(p, Daylight.Dawn)));
        // The copies made with other dimensions keep Button's painting function, which takes its
        // layout from the painter's width and height, so the caption stays centred at 614 by 232.
        folder.AddSprites([
            LauncherArt.Button("ux_tus_start_normal_614x232", "START", Ramp.Gunmetal, Ramp.Steel, size: 48) with
            {
                Width = 614,
                Height = 232,
            },
            LauncherArt.Button("ux_tus_start_acik_614x232", "START", Ramp.Amber, Ramp.Bone, size: 48) with
            {
                Width = 614,
                Height = 232,
            },
            new SpriteArt("ux_hale_814x432", 204, 108, p => p.Haze(Outline.Box(p.Inset(24), 8), Inks.Gold, 9)),
            new SpriteArt("ux_panel_1400x610", 1120, 488, p => p.Window(p.Inset(14))),
            new SpriteArt("ux_kenar_altin_24", 24, 24, p => p.Stroke(Outline.Box(p.Inset(2)), Inks.Brass, 3)).Sliced(8),
            new SpriteArt("la_kutu_16", 16, 16, p => p.Fill(Outline.Box(p.Area, 3), Inks.Night)).Sliced(5),
            new SpriteArt("la_beyaz_8", 8, 8, p => p.Canvas.Clear(Inks.White)),
            new SpriteArt("ux_ucgen_16x24", 16, 24, p => p.Fill(Outline.Svg("M1 1L15 12L1 23Z"), Inks.Gold)),
        ]);
        // Roboto's bytes are stored under the LiberationSans path, so a lookup by that name gets
        // Roboto. The path starts at the resources root, not in UI/launcher.
        content.Resources.Add(
            "fonts & materials/LiberationSans SDF.ttf",
            File.ReadAllBytes(Typefaces.FileOf("Roboto-Regular"))
        );
    }

    /// <summary>
    /// Positions are in the painted 1024 by 461 pixels. Laid out at 2048 by 922, the logo's 270,
    /// 110 becomes 540, 220.
    /// </summary>
    private static void Background(Painter p)
    {
        Vista.Paint(p, Daylight.Night);
        Vista.Logo(p, 270, 110, 60);
    }
}
