/*
 * Builds the window of the first cash store: categories on the left, items or a bundle in the
 * middle, the basket on the right. Over these lie the e-pin panel, two message boxes and the
 * waiting panel. Each column method returns its part of the tree and, while building it, fills the
 * fields and element lists that the controller uses afterwards. Rows and tabs are made once in
 * fixed numbers, so showing other data means refilling these elements. Nothing in the lists or
 * fields can be used until Layout has run.
 */
namespace Sollum.Client;

public sealed partial class UIPowerUpStoreController
{
    /// <summary>
    /// Sets how many tabs are made, so _categoryElements has indices 0 to 5.
    /// </summary>
    private const int Categories = 6;
    /// <summary>
    /// The basket likewise has six rows, made up front and kept in _pusBasketItems.
    /// </summary>
    private const int BasketRows = 6;

    /// <summary>
    /// The column methods add to these three lists while they build, so a list's index equals the
    /// position on screen. Running Layout twice would append a second set behind the first and
    /// break that match.
    /// </summary>
    private readonly List<UIPusCategoryElement> _categoryElements = [];
    private readonly List<UIPusItemElement> _pusItemElements = [];
    private readonly List<UIPusBasketItemElement> _pusBasketItems = [];
    private Button _btnPurchaseBasket = null!,
        _btnPusBuyLink = null!,
        _btnOpenEpin = null!,
        _btnCloseEpin = null!,
        _btnRecharge = null!;
    /// <summary>
    /// The first four belong to the columns; _txtResult lies in the e-pin panel and is hidden with
    /// it.
    /// </summary>
    private Label _txtTopNotice = null!,
        _txtBottomNotice = null!,
        _txtCashAmount = null!,
        _txtBasketTotalCashAmount = null!,
        _txtResult = null!;
    private SceneObject _itemPanel = null!,
        _epinPanel = null!;
    private InputField _inputEpin = null!;
    /// <summary>
    /// PusWaitingPanel reads its object through this field, so the property fails until Layout has
    /// bound it.
    /// </summary>
    private UIWaitingPanel _waiting = null!;

    /// <summary>Covers the window while a purchase or a recharge waits for its answer.</summary>
    public SceneObject PusWaitingPanel => _waiting.Object;

    /// <summary>
    /// The three columns take 260 + 820 + 540 and two gaps of 24, which is 1668 of the window's
    /// 1720. A wider column has to take its width from another. The waiting panel comes last among
    /// the children so that it lies over the e-pin panel and the message boxes as well. Add returns
    /// this controller, so the last call goes back through the object to fetch the window itself.
    /// </summary>
    [ScenePiece(HudLayer.FirstCashStore)]
    private Component Layout() =>
        Kit.Window(
                "ui_powerupstore",
                "Power-Up Store",
                1720,
                980,
                Kit.Row("body", 24, CategoryColumn(), ItemColumn(), BasketColumn())
                    .Aligned(Alignment.Top)
                    .Fill(Kit.WindowContent),
                EpinPanel(),
                new UIPusItemBuyMessageBox().Layout(),
                new UIPusBuyResultMessageBox().Layout(),
                UIWaitingPanel.Build().Bind(out _waiting)
            )
            .Add(this)
            .Object.Get<UIWindow>()!;

    /// <summary>
    /// The tabs have a column of their own so that Exclusive applies to them alone and not to the
    /// two buttons below. The spacer takes up the spare height and pushes the cash amount and those
    /// buttons to the bottom.
    /// </summary>
    private ColumnLayout CategoryColumn() =>
        Kit.Column(
                "categories",
                10,
                [
                    Kit.Heading("txt_categories", "Categories", 28).Height(44),
                    Kit.Column(
                            "tabs",
                            10,
                            [
                                .. Enumerable
                                    .Range(0, Categories)
                                    .Select(i => new UIPusCategoryElement().Set(_categoryElements.Add).Layout(i)),
                            ]
                        )
                        .Exclusive(),
                    Kit.Spacer(),
                    Kit.Label("txt_cash_caption", "Cash", 22).Height(32),
                    Kit.Row(
                        "cash",
                        Kit.Gap,
                        Kit.Icon("img_cash", 36, "pus_sikke"),
                        Kit.Label("txt_cash", "0", 28).Bold().Colored(Kit.Gold).Sized(180, 44).Bind(out _txtCashAmount)
                    ),
                    Kit.Button("btn_buylink", "Buy cash").OnClick(PusBuyLinkClicked).Bind(out _btnPusBuyLink),
                    Kit.Button("btn_epin", "E-pin").OnClick(OpenEpin).Bind(out _btnOpenEpin),
                ]
            )
            .Width(260)
            .Height(820);

    /// <summary>
    /// The item panel and the bundle share the shelf group, so they occupy the same space and only
    /// one should show at a time. The page viewer lies inside the item panel, which means that
    /// switching _itemPanel takes the rows and the paging together and leaves the notices alone.
    /// The rows start hidden, since a page may have fewer than PageSize entries.
    /// _pusItemsPageViewer must exist before this runs. The heights 36 + 700 + 32 and two gaps of
    /// 10 make 788 of the 820 available.
    /// </summary>
    private ColumnLayout ItemColumn() =>
        Kit.Column(
                "items",
                10,
                Kit.Label("txt_top_notice", "", 22, Alignment.Center)
                    .Colored(Kit.Gold)
                    .Height(36)
                    .Bind(out _txtTopNotice),
                Kit.Group(
                        "shelf",
                        Kit.Column(
                                "item_panel",
                                8,
                                [
                                    .. Enumerable
                                        .Range(0, PageSize)
                                        .Select(i =>
                                            new UIPusItemElement()
                                                .Set(_pusItemElements.Add)
                                                .Layout($"item_{i}")
                                                .Hidden()
                                        ),
                                    _pusItemsPageViewer.Layout(),
                                ]
                            )
                            .Fill()
                            .BindObject(out _itemPanel),
                        new UIPusBundleController().Layout()
                    )
                    .Height(700),
                Kit.Label("txt_bottom_notice", "", 20, Alignment.Center)
                    .Colored(Kit.Muted)
                    .Height(32)
                    .Bind(out _txtBottomNotice)
            )
            .Width(820)
            .Height(820);

    /// <summary>
    /// Each row gets its index through Layout, and the same index finds it in _pusBasketItems. The
    /// spacer keeps the total and the purchase button at the foot of the column.
    /// </summary>
    private ColumnLayout BasketColumn() =>
        Kit.Column(
                "basket",
                8,
                [
                    Kit.Heading("txt_basket", "Basket", 28).Height(44),
                    .. Enumerable
                        .Range(0, BasketRows)
                        .Select(i => new UIPusBasketItemElement().Set(_pusBasketItems.Add).Layout(i)),
                    Kit.Spacer(),
                    Kit.Row(
                        "total",
                        Kit.Gap,
                        Kit.Label("txt_total_caption", "Total:", 24).Sized(90, 40),
                        Kit.Icon("img_cash", 32, "pus_sikke"),
                        Kit.Label("txt_total", "0", 26)
                            .Bold()
                            .Colored(Kit.Gold)
                            .Sized(200, 40)
                            .Bind(out _txtBasketTotalCashAmount)
                    ),
                    Kit.Button("btn_purchase_basket", "Buy the basket")
                        .OnClick(BasketPurchase)
                        .Bind(out _btnPurchaseBasket),
                ]
            )
            .Width(540)
            .Height(820);

    /// <summary>
    /// _epinPanel is bound to the shade and not to the dialog inside it, so switching that one
    /// object shows or hides both. The code field takes at most 64 characters, and the result line
    /// under it starts empty.
    /// </summary>
    private Image EpinPanel() =>
        Kit.Shade(
                "epin_panel",
                Kit.Dialog(
                        "panel",
                        Kit.Heading("txt_title", "E-Pin"),
                        640,
                        Kit.Input("input_epin", "E-pin code", limit: 64).Bind(out _inputEpin),
                        Kit.Paragraph("txt_result", "", 22, Alignment.Center).Bind(out _txtResult),
                        Kit.Row(
                            "buttons",
                            20,
                            Kit.Button("btn_recharge", "Recharge").OnClick(Recharge).Bind(out _btnRecharge),
                            Kit.Button("btn_close_epin", "Close", ButtonLook.Grey)
                                .OnClick(CloseEpin)
                                .Bind(out _btnCloseEpin)
                        )
                    )
                    .At(Anchors.Center, 0, 0)
            )
            .BindObject(out _epinPanel)
            .Hidden();
}
