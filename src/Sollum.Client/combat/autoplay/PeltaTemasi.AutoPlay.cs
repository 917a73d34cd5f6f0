/*
 * Restyles auto-play's strip and its settings window by finding their parts by name and giving
 * them new sprites, places and colours. GenieSerit works out the strip's height and the plate's
 * top edge first, then places buttons, caption and time bar relative to that edge. Genie starts
 * with the frame, swaps the remaining images by the names of their present sprites, and finishes
 * with number badges and sliders. Parts that are missing are mostly passed over, so one absent
 * object does not stop the rest.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Restyles auto-play's strip, once.</summary>
    [Restyle(RestyleStep.AutoPlayStrip)]
    public static void GenieSerit(SceneObject ig)
    {
        // The plate is drawn 188 wide, and shown 211 wide.
        const float factor = 211f / 188;
        // The plate's left edge: its centre at -0.85 less half of its width of 211.
        const float plateLeft = -106.35f;
        // The caption added further down doubles as the mark that the strip is done, so its name
        // must stay the same in both places.
        if (Bul(ig, "ui_righttopbar/ui_genie_rightbar") is not { } strip || strip.Find("mh_genie_yazi") is not null)
            return;

        var column = strip.Parent?.Get<ColumnLayout>();
        column?.Spacing = -1.5f;
        var inset = column?.Padding.Top ?? 4;
        // With an inset of 4 the strip is 71.08 high and top is 39.54, which is 4 above the
        // strip's own upper edge at 35.54. The plate of 74.4 thus reaches up over the column's
        // padding and ends 0.68 above the strip's lower edge.
        var height = 74.4f - inset + 1.5f - 0.82f;
        var top = inset + height / 2;
        strip.Rect.Scaled(1).Height(height);

        if (Bul<Image>(strip, "bg (3)") is { } plate)
        {
            (plate.Sprite, plate.Mode, plate.KeepAspect, plate.Color) = (
                Sp("gn_kit_plaka"),
                ImageMode.Simple,
                false,
                Color.White
            );
            // Half of the plate's height, 37.2, is taken off so that its upper edge lies at top.
            Konum(plate.Rect, ORTA, new(-0.85f, top - 37.2f), new(211, 74.4f));
        }
        foreach (var name in new[] { "bg (6)", "bg (4)", "bg (5)", "bg (7)", "AutoAttackbg", "txt_autoattack" })
            Gizle(strip, name);
        // The x values are measured on the 188-wide drawing, so btn_start at 19 lands about 21.3
        // from the plate's left edge.
        foreach (
            var (name, sprite, x) in new[]
            {
                ("btn_start", "gn_kit_baslat", 19),
                ("btn_stop", "gn_kit_durdur", 57),
                ("btn_detail", "gn_kit_ayar", 95),
            }
        )
        {
            Resim(strip, name, sprite);
            Rt(strip, name, ORTA, ORTA, new(plateLeft + x * factor, top - 24), new(38), 1);
            Bul<Image>(strip, name)?.HitPadding = -4;
            // The button now tints its image and its set of state sprites is emptied, so that no
            // earlier sprite replaces the new one on a change of state.
            Bul<Button>(strip, name)?.Set(button => (button.Transition, button.Sprites) = (Transition.Tint, default));
        }
        strip.Get<UIGenieRightTop>()?.ClearLitSprites();
        YeniYazi(
                strip,
                "mh_genie_yazi",
                strip.GetInSubtree<Label>(),
                "GENIE",
                new(plateLeft + 151 * factor, top - 24),
                new(70 * factor, 36),
                20,
                Color.FromBytes(236, 196, 92),
                kalin: true
            )
            .Outlined();
        GenieTimeBar(strip, new(-1.07f, top - 61.02f), new(181 * factor, 19.56f));
    }

    /// <summary>Restyles auto-play's settings window.</summary>
    [Restyle(RestyleStep.AutoPlayWindow, InGamePanel + "/ui_genie_detail")]
    public static void Genie(SceneObject g)
    {
        GenieFrame(g);
        g.GetAllInSubtree<Image>().ForEach(GenieSprite);
        // Badge n gets the sprite gn_no_n, for n from 1 to 12, in each group whose name starts
        // with bg_number.
        foreach (
            var badges in g.GetAllInSubtree<UiRect>()
                .Where(rect => rect.Name.StartsWith("bg_number", StringComparison.Ordinal))
        )
            for (var number = 1; number <= 12; number++)
                Resim(badges.Object, $"Image ({number})", $"gn_no_{number}");
        Kaydirici(g, "Slider_AttackRange", "menzil", Color.FromBytes(255, 210, 60));
        Kaydirici(g, "Slider_RecoverySkill", "iyilesme", Color.FromBytes(90, 230, 90));
        Kaydirici(g, "Slider_HPPotion", "hp", Color.FromBytes(255, 70, 70));
        Kaydirici(g, "Slider_MPPotion", "mp", Color.FromBytes(90, 200, 255));
    }

    /// <summary>Gives the slider of a name (ad) the sprites of a colour word (renk), and its value a colour (yazi).</summary>
    public static void Kaydirici(SceneObject g, string ad, string renk, Color yazi)
    {
        if (g.GetAllInSubtree<UiRect>().Find(rect => rect.Name == ad)?.Object is not { } slider)
            return;
        // The colour word completes the sprite names, so "hp" asks for gn_dolgu_hp and
        // gn_topuz_hp. A new word needs both sprites.
        Dilimli(Bul<Image>(slider, "Fill Area/Fill")?.Colored(Color.White), "gn_dolgu_" + renk);
        Resim(slider, "Handle Slide Area/Handle/Image", "gn_topuz_" + renk, 1);
        Bul<UiRect>(slider, "Handle Slide Area/Handle/Image")?.Size = new Vector2(26, 34);
        Bul<Label>(slider, "txt_rate")?.Color = yazi;
        if (Bul<Label>(slider, "txt_title")?.Colored(KREM).Bold() is not { } title)
            return;
        // The title keeps its x and stays on one line, shrinking from 13 to no less than 10 to
        // fit.
        title.Rect.Offset = title.Rect.Offset.WithY(25);
        (title.Wrap, title.AutoSize, title.MinFontSize, title.MaxFontSize) = (false, true, 10, 13);
    }

    private static void GenieTimeBar(SceneObject strip, Vector2 place, Vector2 size)
    {
        if (Bul(strip, "geniefillbg") is not { } bar)
            return;
        Konum(bar.Rect, ORTA, place, size);
        // The bar's own image is turned off while its object stays active, since the fill is a
        // child of it and must keep showing.
        bar.Get<Image>()?.Enabled = false;
        Bul<Image>(bar, "fill")?.Fill(1.5f).Colored(Color.White).Sprite = Sp("gn_dolgu_iyilesme");
        // The time text is moved out of the bar into the strip. Given the same place and size
        // there, it lies exactly over the bar.
        if (Bul<Label>(bar, "txt_time")?.In(strip).Colored(Color.White).Bold().Outlined() is not { } time)
            return;
        Konum(time.Rect, ORTA, place, size);
        (time.AutoSize, time.FontSize, time.Alignment, time.OutlineWidth) = (false, 15, Alignment.Center, 0.25f);
    }

    private static void GenieFrame(SceneObject g)
    {
        if (Bul<Image>(g, "bg (2)") is not { Rect: var frame } image)
            return;
        Dilimli(image.Colored(Color.White), "gn_cerceve");
        // The title's line runs 29 below the frame's upper edge: for a frame 600 high, 271 above
        // its centre.
        var titleLine = frame.Offset + new Vector2(0, frame.Height / 2 - 29);
        // Half of the button's width, 23, and a gap of 12 are taken off, so on a frame 400 wide
        // its centre is 165 to the right of the middle.
        Rt(g, "btn_close", ORTA, ORTA, titleLine.WithAddX(frame.Width / 2 - 12 - 23), new(46, 47), 1);
        Resim(g, "btn_close", "mh_x");
        Bul<Image>(g, "btn_close")?.HitPadding = -20;
        Bul<Label>(g, "title")
            ?.Set(title => (title.Rect.Offset, title.Color, title.Alignment) = (titleLine, CAM, Alignment.Center));
    }

    private static void GenieSprite(Image image)
    {
        // The cases go by the sprite an image has at this moment, so a sprite replaced earlier
        // under another name is no longer recognised. An image without a sprite matches nothing.
        switch (image.Sprite?.Name)
        {
            case "ui_main_1453_19" or "ui_main_1453_20":
                // Should the new sprite be missing, the old one stays, but the caption is hidden
                // either way.
                image.Sprite = Sp(image.Sprite.Name == "ui_main_1453_19" ? "gn_hp" : "gn_mp") ?? image.Sprite;
                Gizle(image.Object, Kit.CaptionName);
                break;
            case "ui_main_1453_36":
                Dilimli(image, "gn_oluk");
                break;
            case "mh_yuva" or "ui_main_1453_1" or "Atlas Auto Atack2_13":
                Dilimli(image, "gn_yuva");
                break;
            case "Ui_Main_Atlas1024_45":
                GenieHeader(image);
                break;
        }
    }

    private static void GenieHeader(Image band)
    {
        Dilimli(band, "gn_bant");
        var title = band.Object.GetInSubtree<Label>()?.Colored(Color.FromBytes(255, 240, 20));
        // The other headers need just the band and the title colour. The potion header is also
        // made 150 wide and moved to x -89 with its y kept, and its title shrinks to fit between
        // sizes 18 and 12.
        if (band.Object.Name != "potionbig_bg")
            return;
        (band.Rect.Width, band.Rect.Offset) = (150, band.Rect.Offset.WithX(-89));
        title?.Fill(new Insets(8, 2)).Set(text => (text.AutoSize, text.MinFontSize, text.MaxFontSize) = (true, 12, 18));
    }
}
