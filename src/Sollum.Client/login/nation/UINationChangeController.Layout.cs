/*
 * Builds the nation change window, hidden at first, and binds its controls to the fields used by
 * the rest of the class. OnAwake connects the clicks of the buttons bound here, and UpdatePage
 * walks the cards collected here. PeltaTemasi looks the parts up by the names given here, so the
 * two must agree.
 */
namespace Sollum.Client;

public sealed partial class UINationChangeController
{
    /// <summary>
    /// Held in slot order: a card's index here is also its booth number and, as CurrentPage stays
    /// 0, its index in ntsDatas.
    /// </summary>
    private readonly List<UINationChangeClassPanel> _classPanels = [];
    private Button _btnReset = null!;
    private Button _btnOK = null!;
    private Button _btnCancel = null!;
    private Button _btnNextPage = null!;
    private Button _btnPrevPage = null!;
    private Label _txtPage = null!;

    /// <summary>
    /// Each card is laid out with its slot number and then added to _classPanels, so the ascending
    /// range is what keeps list and slots in step.
    /// </summary>
    [ScenePiece(HudLayer.NationChange)]
    private Component Layout() =>
        Kit.Group(
                "ui_nationchange",
                Kit.Panel("bg_border", "mh_govde").Fill(),
                Kit.Heading("bg_title", "Nation Change", 26).At(Anchors.Top, 0, -8, 600, 36),
                Kit.Row(
                        "Panel",
                        34,
                        [
                            .. Enumerable
                                .Range(0, CardCount)
                                .Select(slot => new UINationChangeClassPanel().Layout(slot).BindTo(_classPanels)),
                        ]
                    )
                    .Fill(new Insets(0, 0, 0, 20)),
                Kit.Button("btn_reset", "Reset").At(Anchors.Center, -168, -211, 150, 42).Bind(out _btnReset),
                Kit.Button("btn_ok", "OK").At(Anchors.Center, 0, -211, 150, 42).Bind(out _btnOK),
                Kit.Button("btn_cancel", "Cancel").At(Anchors.Center, 168, -211, 150, 42).Bind(out _btnCancel),
                Kit.IconButton("btn_down", "mh_ok_sol", 40).At(Anchors.Center, -578, -211).Bind(out _btnPrevPage),
                Kit.IconButton("btn_next", "mh_ok_sag", 40).At(Anchors.Center, -388, -211).Bind(out _btnNextPage),
                Kit.Label("txt_page", "1", 22, Alignment.Center)
                    .At(Anchors.Center, -483, -211, 130, 36)
                    .Bind(out _txtPage)
            )
            .At(Anchors.Center, 0, 0, 1277, 500)
            .Hidden();
}
