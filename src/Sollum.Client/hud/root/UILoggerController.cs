/*
 * Builds a centred log panel that starts hidden, with one button that empties its text and one
 * that hides it. Layout binds the label and the panel that Clear and Toggle work on, so both need
 * the layout built first.
 */
namespace Sollum.Client;

/// <summary>A log panel that can be shown and cleared. It prints none of the log, which is no business of players.</summary>
public sealed class UILoggerController : Singleton<UILoggerController>
{
    /// <summary>
    /// The inner panel, not the full-size group around it, which Toggle leaves active.
    /// </summary>
    private SceneObject _parent = null!;
    private Label _txtLog = null!;

    public void Clear() => _txtLog.Text = "";

    public void Toggle() => _parent.SetActive(!_parent.IsActiveSelf);

    protected override void OnAwake() { }

    /// <summary>
    /// The text ends 84 above the panel's foot, which leaves the button row its own space.
    /// </summary>
    [ScenePiece(ScreenLayer.Logger)]
    private Component Layout() =>
        Kit.Group(
                "Logger",
                Kit.Panel(
                        "Panel",
                        "kit/hud_panel",
                        Kit.Paragraph("txt_log", size: 18).Fill(new Insets(16, 16, 16, 84)).Bind(out _txtLog),
                        Kit.Row(
                                "buttons",
                                Kit.Gap,
                                Kit.Button("btn_clear", "Clear").OnClick(Clear),
                                Kit.Button("btn_hide", "Close", ButtonLook.Grey).OnClick(Toggle)
                            )
                            .Along(Edge.Bottom, Kit.ControlHeight, 12)
                    )
                    .At(Anchors.Center, 0, 0, 1100, 700)
                    .Hidden()
                    .BindObject(out _parent)
            )
            .Fill();
}
