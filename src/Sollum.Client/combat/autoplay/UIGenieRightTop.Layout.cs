/*
 * Builds the auto-play strip and a second stop button that sits on the skill bar. Layout binds the
 * buttons, the bar and the time label that UpdateGenieTime and ShowRunning write to.
 * AddStopToSkillBar is a separate wiring step, since its button belongs to another part of the
 * scene and it has to find both the strip and the bar there.
 */
namespace Sollum.Client;

public sealed partial class UIGenieRightTop
{
    private Button _btnStart = null!;
    private Button _btnStop = null!;
    /// <summary>
    /// Set by AddStopToSkillBar and not by Layout, so it is still null when the strip has just been
    /// built.
    /// </summary>
    private Button _btnStopSkillBar = null!;
    /// <summary>
    /// Filled from the left by the minutes left out of 120, so 60 minutes fill half of it.
    /// </summary>
    private Image _imgFill = null!;
    private Label _txtGenieRemaining = null!;

    /// <summary>The start button's picture while auto-play runs.</summary>
    private Sprite? _sprStartCalisiyor = Kit.Sprite("gn_kit_baslat");

    /// <summary>The stop button's picture while auto-play runs.</summary>
    private Sprite? _sprStopDurdu = Kit.Sprite("gn_kit_durdur");

    [ScenePiece(UIRightColumn.Piece.AutoPlayStrip)]
    private Component Layout() =>
        Kit.Group(
                "ui_genie_rightbar",
                Kit.Panel("bg (3)", "kit/hud_panel").Sized(211, 72),
                Kit.IconButton("btn_start", "kit/play", 38)
                    .At(Anchors.Center, -82, 14)
                    .OnClick(GenieStart)
                    .Bind(out _btnStart),
                Kit.IconButton("btn_stop", "kit/stop", 38)
                    .At(Anchors.Center, -42, 14)
                    .OnClick(GenieStop)
                    .Bind(out _btnStop),
                Kit.IconButton("btn_detail", "kit/gear", 38).At(Anchors.Center, -2, 14).OnClick(GenieDetail),
                Kit.Heading("txt_autoattack", "Auto", 20).At(Anchors.Center, 60, 14, 76, 30),
                Kit.Image(
                        "geniefillbg",
                        "kit/bar_frame",
                        Kit.Filled("fill", "kit/bar_green", ImageFill.FromLeft).Fill(2).Bind(out _imgFill),
                        Kit.Label("txt_time", "", 15, Alignment.Center).Fill().Bind(out _txtGenieRemaining)
                    )
                    .At(Anchors.Center, 0, -21, 201, 20)
            )
            .Sized(UIRightColumn.Width, 72);

    /// <summary>
    /// The strip is found by its type and the skill bar by its path, so both must be in the scene
    /// before this step runs.
    /// </summary>
    [SceneWiring(SceneWiringStep.AutoPlayStopButton)]
    private static void AddStopToSkillBar(SceneObject root)
    {
        var strip = root.GetInSubtree<UIGenieRightTop>()!;
        // Hidden until ShowRunning reports that auto-play runs. A press takes the same way as the
        // strip's own stop button.
        strip._btnStopSkillBar = Kit.Button("btnGenieStop", "Stop Auto Attack", ButtonLook.Red)
            .Sized(230, 54)
            .Around(240, 650)
            .OnClick(strip.GenieStop)
            .Hidden()
            .In(root.Find(UIBasicAttack.SkillBarPath)!);
    }
}
