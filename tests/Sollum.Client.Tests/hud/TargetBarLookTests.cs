/*
 * Applies the PeltaTemasi styling to live HUD objects and compares the resulting sizes, offsets,
 * sprites and child order with exact numbers. Both scenarios enter the world first, then take the
 * parent of UIEventRegisterController as the root that the styling methods search by child name.
 * The bar scenario adds two bars of its own, one without a frame and one complete, to show which
 * parts are touched and that repeated calls change nothing more. A deliberate change to the look
 * therefore has to be made in these numbers too.
 */
namespace Sollum.Client.Tests;

/// <summary>The classic look of the target bars, the in-event panel and the cancel-target button.</summary>
public sealed class TargetBarLookTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Every_target_bar_is_framed_once_and_a_bar_without_a_frame_is_passed_over()
    {
        _game.ToWorld();
        var ig = UIEventRegisterController.instance!.Object.Parent!;
        var bars = ig.Find("ui_hpbar_bg")!;

        // The game's own bars are framed once, however often the look is laid on.
        PeltaTemasi.HedefCubugu2(ig);
        // Only bars with a "blackbg" child count as framed; each must hold a single ground, even
        // after this further call.
        foreach (var bar in bars.Children.Where(bar => bar.Find("blackbg") is not null))
            Assert.Single(bar.Children, child => child.Name == "hb_zemin");

        // A bar without a frame comes first and is passed over; the bar after it is still restyled.
        var plain = Kit.Group("plain", Kit.Image("hpbar_fill", "kit/bar_frame").At(Anchors.Center, 0, 0, 100, 20))
            .In(bars);
        // Placed first, this bar would keep all later bars from being styled if the loop stopped
        // at it instead of moving on.
        plain.Object.SiblingIndex = 0;
        var button = Kit.Panel("btn", "mh_tus").At(Anchors.Center, -60, 0, 90, 28).Add<Button>();
        // The frame sits at (12, -20) but both fills at (0, 0), so the checks below can tell
        // whether ground and fill move to the frame's centre.
        var fresh = Kit.Group(
                "fresh",
                Kit.Image("blackbg", "kit/bar_frame").At(Anchors.Center, 12, -20, 300, 22),
                Kit.Image("hpbar_fillFX", "kit/bar_frame").At(Anchors.Center, 0, 0, 100, 20),
                Kit.Image("hpbar_fill", "kit/bar_frame").At(Anchors.Center, 0, 0, 100, 20),
                Kit.Group("ui_targetdetail", button, Kit.Image("deco", "mh_tus").At(Anchors.Center, 60, 0, 40, 20))
                    .At(Anchors.Center, 0, -60, 300, 28)
            )
            .Fill()
            .In(bars);
        // Called twice because a size or offset changed relative to its present value would drift
        // on the second call.
        PeltaTemasi.HedefCubugu2(ig);
        PeltaTemasi.HedefCubugu2(ig);

        Assert.Null(plain.Object.Find("hb_zemin"));
        Assert.Equal(new Vector2(100, 20), plain.Object.Find("hpbar_fill")!.Rect.Size);
        var look = fresh.Object;
        var ground = Assert.Single(look.Children, child => child.Name == "hb_zemin").Get<Image>()!;
        // The frame grows from 300 x 22 to 300 x 30, and the ground is six units smaller each way,
        // leaving a three-unit rim.
        Assert.Equal((new Vector2(294, 24), new Vector2(12, -20)), (ground.Rect.Size, ground.Rect.Offset));
        Assert.Equal(0.62f, ground.Color.A, 3);
        Assert.Equal(new Vector2(300, 30), look.Find("blackbg")!.Rect.Size);
        var fill = look.Find<Image>("hpbar_fill")!;
        Assert.Equal(
            ("hb_hp", new Vector2(292, 25), new Vector2(12, -20)),
            (fill.Sprite!.Name, fill.Rect.Size, fill.Rect.Offset)
        );
        Assert.Equal(ImageMode.Filled, fill.Mode);
        Assert.Equal(0.5f, look.Find<Image>("hpbar_fillFX")!.Color.A, 3);
        // The ground lies behind everything, and the frame takes the place where the fill lay.
        Assert.Equal(
            ["hb_zemin", "hpbar_fillFX", "hpbar_fill", "blackbg", "ui_targetdetail"],
            look.Children.Select(child => child.Name)
        );
        // Only the height changes, from 28 to 33; the width of 90 is kept.
        Assert.Equal((90f, 33f), (button.Rect.Size.X, button.Rect.Size.Y));
        Assert.Equal("hb_bos", button.Object.Get<Image>()!.Sprite!.Name);
        // The decoration shares the button's old sprite but has no Button, and must keep both its
        // size and its picture.
        Assert.Equal(new Vector2(40, 20), look.Find("ui_targetdetail/deco")!.Rect.Size);
        Assert.Equal("mh_tus", look.Find<Image>("ui_targetdetail/deco")!.Sprite!.Name);
    }

    [Scenario(Window = true)]
    public void The_event_panel_stands_at_half_scale_in_one_frame_and_the_cancel_button_is_a_plain_cross()
    {
        _game.ToWorld();
        var ig = UIEventRegisterController.instance!.Object.Parent!;
        PeltaTemasi.EtkinlikIciSure2(ig);
        PeltaTemasi.HedefBirakX(ig);

        var panel = ig.Find("ui_inevent")!;
        Assert.Single(panel.Children, child => child.Name == "ie_zemin");
        Assert.Equal(0, panel.Find("ie_zemin")!.SiblingIndex);
        // At half scale the panel takes up 354 x 127.5 units of its parent, and the font sizes
        // below also appear at half their number.
        Assert.Equal((new Vector2(708, 255), 0.5f), (panel.Rect.Size, panel.Rect.LocalScale.X));
        Assert.False(panel.Find("txt_eventname")!.IsActiveSelf);
        var time = panel.Find<Label>("txt_time")!;
        Assert.Equal((66f, false), (time.FontSize, time.AutoSize));
        var score = panel.Find<Label>("txt_ostrelscore")!;
        Assert.Equal((true, 24f, 50f), (score.AutoSize, score.MinFontSize, score.MaxFontSize));
        Assert.Equal("ie_kilic", panel.Find<Image>("Image (3)/sword")!.Sprite!.Name);
        Assert.Equal("ie_saat", panel.Find<Image>("Image (3)/Image (7)")!.Sprite!.Name);

        var cross = ig.Find("UISkillBar/btnCancelTarget")!;
        Assert.Equal((new Vector2(62, 62), 1f), (cross.Rect.Size, cross.Rect.LocalScale.X));
        Assert.Equal("sb_x", cross.Get<Image>()!.Sprite!.Name);
        // The old children are hidden, not removed, so the cross sprite is all that is drawn.
        Assert.All(cross.Children, child => Assert.False(child.IsActiveSelf));
    }
}
