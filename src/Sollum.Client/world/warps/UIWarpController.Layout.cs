/*
 * Builds the warp window: a list of eight rows on the left, and on the right the picture, the
 * description and the OK and Cancel buttons. Layout fills the fields while the tree is being
 * built, mostly through Bind, so other methods can rely on them only after it has run. OK leads to
 * Confirm and Cancel to HideWarp.
 */
namespace Sollum.Client;

public partial class UIWarpController
{
    private const string DefaultTitle = "TELEPORT";
    /// <summary>
    /// The rows are built with the window and fixed in number. In the column's height of 588, seven
    /// gaps of 4 leave 560, or 70 a row.
    /// </summary>
    private const int Rows = 8;
    /// <summary>
    /// Together with SideWidth this must fit the window's 1076: a margin of 28, then 540, a gap of
    /// 20, 460 and 28 again.
    /// </summary>
    private const float ListWidth = 540;
    private const float SideWidth = 460;

    private static readonly Color HeadColor = new(0.9254902f, 0.84705883f, 0.627451f);

    private UIWindow _window = null!;
    private UIWaitingPanel _loadingPanel = null!;
    private Label _txtTitle = null!;
    private Label _txtDescription = null!;
    private Image _imgMapBG = null!;
    private Sprite? _defaultMapBG;

    // Built at first need, since the gate's model is downloaded after the main scene has loaded.
    private Template GateTemplate => field.Live() ?? (field = Template.Build(WarpListInteractable.Layout));

    /// <summary>
    /// At 180 wide and centred on x, the heads at -148 and 148 end 32 short of the bar's edges,
    /// which lie at -270 and 270.
    /// </summary>
    private static Label Head(string name, string text, float x, Alignment alignment) =>
        Kit.Label(name, text, 24, alignment).Bold().Colored(HeadColor).At(Anchors.Center, x, 0, 180, 40);

    [ScenePiece(WindowLayer.Warps)]
    private Component Layout()
    {
        _defaultMapBG = Kit.Sprite("maps/waygate");
        // PeltaTemasi finds the rows by the names ui_warp and panel_zone, so renaming either
        // leaves them without the highlight. The list lets one row at most be on, or none.
        _window = Kit.Window(
                "ui_warp",
                DefaultTitle,
                1076,
                800,
                Kit.Image(
                        "image_map",
                        "pus_serit",
                        Head("txt_zone_list", "Zone List", -148, Alignment.Left),
                        Head("txt_price_head", "Price", 148, Alignment.Right)
                    )
                    .At(Anchors.TopLeft, 28, -116, ListWidth, 48),
                Kit.Panel("list_well").At(Anchors.TopLeft, 28, -168, ListWidth, 604),
                Kit.Column(
                        "panel_zone",
                        4,
                        [
                            .. Enumerable
                                .Range(0, Rows)
                                .Select(_ => UIWarpListElement.Layout(this).BindTo(_warpListElements)),
                        ]
                    )
                    .At(Anchors.TopLeft, 36, -176, ListWidth - 16, 588)
                    .Exclusive(allowNone: true),
                Kit.Column(
                        "panel_detail",
                        Kit.Gap,
                        Kit.Panel(
                                "frame_picture",
                                "mh_kutu",
                                Kit.Backdrop("img_picture", "maps/waygate").Fill(6).Bind(out _imgMapBG)
                            )
                            .Height(300),
                        Kit.Panel(
                                "frame_description",
                                "mh_kutu",
                                Kit.Paragraph("txt_description").Fill(20).Bind(out _txtDescription)
                            )
                            .Grow(),
                        Kit.Row(
                            "buttons",
                            Kit.Gap,
                            Kit.Button("btn_ok", "OK", ButtonLook.Gold).GrowWide().OnClick(Confirm),
                            Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).GrowWide().OnClick(HideWarp)
                        )
                    )
                    .At(Anchors.TopRight, -28, -116, SideWidth, 656),
                UIWaitingPanel.Build().Bind(out _loadingPanel)
            )
            .Grouped();
        _window.HideCustomButtonOnVisible = true;
        // Kit.Window makes the caption itself, so it has to be looked up by path once the window
        // exists.
        _txtTitle = _window.Object.Find<Label>("bg_title/" + Kit.CaptionName)!;
        return _window;
    }
}
