/*
 * Builds the store's widget tree in code and binds the fields that the rest of the class works
 * with. Layout puts the main page, the start page, the item list page, the separate windows and
 * the result panels under one root, with helper methods building the larger pieces. Tabs and tiles
 * exist here only as hidden templates, which are cloned once data has come. The tree has to be
 * built before OnAwake runs, since that hooks handlers to the search field and to the collected
 * buttons.
 */
namespace Sollum.Client;

public sealed partial class UIPowerUpStoreV2Controller
{
    /// <summary>The store's root below the in-game panel, as the theme finds it.</summary>
    public const string Root = "ui_pus_panelv2/ui_pus";

    /// <summary>
    /// ShowStartPage sets these two to opposite states, so after each call one of them is switched
    /// on and the other off.
    /// </summary>
    private SceneObject _startPage = null!,
        _itemListPage = null!;
    /// <summary>
    /// The two templates stay hidden in their containers. ReceivedCategories and UpdateViewItemList
    /// clone them under the template's own parent, so moving a template also moves the copies made
    /// from it.
    /// </summary>
    private UIPowerUpStoreV2CategoryElement _categoryTemplate = null!;
    private UIPowerupStoreItemDataV2 _tileTemplate = null!;
    /// <summary>
    /// Whether one of these is showing is judged by its scale as well as its active state, because
    /// closing shrinks the panel to zero without deactivating it.
    /// </summary>
    private Image _successPanel = null!,
        _failPanel = null!;
    /// <summary>
    /// While this is active, OnUpdate does not claim Esc, so the store cannot be left by that key
    /// during a request. PUS_OPEN and ShowResult both take it down.
    /// </summary>
    private UIWaitingPanel _waitingPanel = null!;
    private Label _txtMenuName = null!,
        _txtEmpty = null!,
        _txtCoins = null!,
        _txtCash = null!,
        _txtNotice = null!,
        _txtBasket = null!;
    /// <summary>
    /// Searching reads this field's text each time instead of keeping a flag, so text made only of
    /// spaces counts as no search.
    /// </summary>
    private InputField _inputSearchItem = null!;
    private Button _btnClose = null!,
        _btnBasket = null!,
        _btnBalance = null!,
        _btnRefund = null!;
    /// <summary>
    /// ResultPanel adds its OK button here, once for success and once for failure. OnAwake then
    /// makes each of them close both panels.
    /// </summary>
    private readonly List<Button> _btnFailSuccesPanel = [];
    private readonly List<Button> _bundleButtons = [];

    /// <summary>
    /// Three lines give "BASKET (3)"; zero or less gives the bare caption.
    /// </summary>
    public void ShowBasketCount(int lines) => _txtBasket.Text = lines > 0 ? $"BASKET ({lines})" : "BASKET";

    /// <summary>
    /// The windows stand in the reverse of the order in which CloseTopmost closes them: purchase,
    /// basket, recharge, refund, history, then the result panels. Keep the two in step when adding
    /// a window, or Esc may close one that lies beneath another. The root starts hidden and is
    /// switched on by the PUS_OPEN packet.
    /// </summary>
    [ScenePiece(HudLayer.CashStore)]
    private Component Layout() =>
        Kit.Group(
                "ui_pus_panelv2",
                Kit.Group(
                        "ui_pus",
                        MainPage(),
                        new UIPowerUpStoreV2StartPageController().Layout().BindObject(out _startPage),
                        ItemListPage(),
                        new UIItemPurchasePanelController().Layout(),
                        new UIPowerUpStoreV2BasketController().Layout(),
                        new UIPowerUpStoreV2RechargeController().Layout(),
                        new UIPowerUpStoreV2RefundController().Layout(),
                        new UIPowerUpStoreV2HistoryController().Layout(),
                        ResultPanel("pus_success", "Purchase successful!", Kit.Cyan).Bind(out _successPanel),
                        ResultPanel("pus_fail", "Purchase failed.", Kit.Error).Bind(out _failPanel),
                        UIWaitingPanel.Build().Bind(out _waitingPanel)
                    )
                    .Fill()
            )
            .Fill()
            .Add(this)
            .Hidden();

    /// <summary>
    /// The balance labels start at "0" and are filled by WriteBalances when the store is enabled.
    /// The basket button's own caption is kept as _txtBasket, which lets ShowBasketCount rewrite it
    /// without a separate label.
    /// </summary>
    private UiRect MainPage() =>
        Kit.Group(
                "pus_main_page2",
                Kit.Panel("mainbg", "pus_zemin").Fill(),
                Kit.Image("logo", "pus_baslik").At(Anchors.Center, -653, 474, 534, 72),
                Search(),
                Kit.Button("btn_balance", "BUY CASH")
                    .At(Anchors.Center, 139, 473, 204, 50)
                    .OnClick(ShowRecharge)
                    .Bind(out _btnBalance),
                Kit.Button("btnRefund", "REFUND")
                    .At(Anchors.Center, 365, 473, 186, 50)
                    .Holding(Kit.Image("Image", null).Hidden())
                    .OnClick(Refund)
                    .Bind(out _btnRefund),
                Kit.Image(
                        "diamond",
                        "pus_para",
                        Kit.Label("txt", "Cash").Hidden(),
                        Kit.Label("txtCash", "0", 28, Alignment.Center)
                            .Bold()
                            .Colored(Color.White)
                            .At(Anchors.Center, 0, 0, 150, 44)
                            .Bind(out _txtCash)
                    )
                    .At(Anchors.Center, 680, 473, 299, 54),
                Kit.IconButton("btn_close", "pus_x", 54)
                    .At(Anchors.Center, 896, 474, 54, 52)
                    .Set(button => button.Object.Get<Image>()!.HitPadding = new Insets(-20))
                    .OnClick(Close)
                    .Bind(out _btnClose),
                Menu(),
                Kit.Label("txt_notice", "", 20, Alignment.Center).Colored(Kit.Muted).Hidden().Bind(out _txtNotice),
                Kit.Image(
                        "coins",
                        "pus_fiyat_bos",
                        Kit.Icon("img_coin", 34, "kit/coin").At(Anchors.Left, 16, 0),
                        Kit.Label("txtCoins", "0", 24)
                            .Bold()
                            .Colored(Color.White)
                            .Fill(new Insets(60, 0, 12, 0))
                            .Bind(out _txtCoins)
                    )
                    .At(Anchors.Center, -760, -505, 226, 44),
                DevelopmentOnly("btn_firststore", "FIRST STORE", -130, ShowFirstStore),
                DevelopmentOnly("btn_history", "HISTORY", 130, ShowHistory),
                Kit.Button("btn_basket", "BASKET")
                    .At(Anchors.Center, 770, -505, 240, 48)
                    .OnClick(ShowBasket)
                    .Bind(out _btnBasket)
                    .Set(button => _txtBasket = button.Caption())
            )
            .Fill();

    // The first store and the history have no way in of their own.
    private static Button DevelopmentOnly(string name, string caption, float x, Action action) =>
        Kit.Button(name, caption)
            .At(Anchors.Center, x, -505, 220, 48)
            .OnClick(action)
            .Set(button => button.Object.SetActive(Host.IsDevelopment));

    /// <summary>
    /// The input's own sprite is removed and its colour cleared, so that only the surrounding
    /// pus_arama image shows as the frame. Input is limited to 40 characters, and each change
    /// reaches SearhItem through the handler added in OnAwake.
    /// </summary>
    private Image Search() =>
        Kit.Image(
                "inp_search",
                "pus_arama",
                Kit.Icon("img_search", 32, "kit/search").At(Anchors.Left, 18, 0),
                Kit.Input("InputField (SDF)", "Search in power up store", limit: 40)
                    .Set(field =>
                        (field.Object.Get<Image>()!.Sprite, field.Object.Get<Image>()!.Color) = (null, Color.Clear)
                    )
                    .Fill(new Insets(64, 4, 12, 4))
                    .Bind(out _inputSearchItem)
            )
            .At(Anchors.Center, -178, 474, 370, 56);

    /// <summary>
    /// Builds the category strip as a row that scrolls sideways. The hidden tab template sits
    /// inside the row, so its clones land in the same exclusive group, which MarkFirstCategory
    /// reaches through the first tab.
    /// </summary>
    private UiRect Menu()
    {
        var content = Kit.Row(
                "Content",
                18,
                new UIPowerUpStoreV2CategoryElement().Layout().Bind(out _categoryTemplate).Hidden()
            )
            .Exclusive();
        content.Alignment = Alignment.Left;
        // The row takes the width its tabs need. Without this it would not outgrow the viewport,
        // and there would be nothing to scroll.
        content.With(new ContentFitter { Horizontal = ContentFit.Preferred });
        // Pins the row to the viewport's left edge over its full height, with the pivot on the
        // left too, so added tabs extend it to the right and the first tab stays in place.
        var rect = content.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.BottomLeft, Anchors.TopLeft, Anchors.Left);
        // The mask cuts off tabs that run past the viewport, which fills the 1830 wide menu.
        var viewport = Kit.Sheet("Viewport", Color.Clear, content).With(new RectMask());
        return Kit.Group(
                "menu",
                Kit.Group("Scroll View", viewport)
                    .Fill()
                    .Add(
                        new ScrollView
                        {
                            Content = rect,
                            Viewport = viewport.Rect,
                            Vertical = false,
                        }
                    )
                    .Object.Rect
            )
            .At(Anchors.Center, 0, 383, 1830, 60);
    }

    /// <summary>
    /// Starts hidden and is shown by ShowStartPage(false). UpdateViewItemList fills the grid with
    /// clones of the tile template, and shows the empty text only when no entry is listed.
    /// </summary>
    private UiRect ItemListPage()
    {
        var grid = Kit.Grid(
            "Content",
            6,
            new Vector2(UIPowerupStoreItemDataV2.Width, UIPowerupStoreItemDataV2.Height),
            13,
            new UIPowerupStoreItemDataV2().Layout().Hidden().Bind(out _tileTemplate)
        );
        // Sets the gaps by axis: 13 between columns and 18 between rows.
        grid.Spacing = new Vector2(13, 18);
        grid.Padding = new Insets(0, 4, 0, 4);
        grid.Alignment = Alignment.Top;
        var scroll = Kit.Scroll(grid).At(Anchors.Center, 0, -118, 1764, 748);
        // The names "pus_items" and "txtMenuName" are part of a path that the category tab looks
        // up in the classic look. Renaming either makes that lookup fail, and the tab then returns
        // without listing its category.
        return Kit.Group(
                "pus_items",
                Kit.Image("line (1)", "pus_cizgi_sol").At(Anchors.Center, -617, 285, 549, 23),
                Kit.Image("line", "pus_cizgi_sag").At(Anchors.Center, 616, 285, 547, 23),
                Kit.Heading("txtMenuName", "", 30)
                    .Colored(Kit.Cyan)
                    .At(Anchors.Center, 0, 285, 590, 48)
                    .Bind(out _txtMenuName),
                scroll,
                Kit.Label("txt_empty", "", 26, Alignment.Center)
                    .Colored(Kit.Muted)
                    .At(Anchors.Center, 0, 120, 1200, 48)
                    .Hidden()
                    .Bind(out _txtEmpty)
            )
            .Fill()
            .BindObject(out _itemListPage)
            .Hidden();
    }

    /// <summary>
    /// The panel is built at zero scale, so it is active yet invisible and IsShown reports false.
    /// ShowResult grows it to full size, and SonucPanelleriniKapat shrinks it back.
    /// </summary>
    private Image ResultPanel(string name, string message, Color colour) =>
        Kit.Panel(
                name,
                "pus_kart",
                Kit.Heading("txt_result", message, 34).Colored(colour).At(Anchors.Center, 0, 40, 460, 60),
                Kit.Button("btn_ok", "OK").At(Anchors.Center, 0, -60, 200, 60).BindTo(_btnFailSuccesPanel)
            )
            .At(Anchors.Center, 0, 0, 520, 260)
            .Set(panel => panel.Transform.LocalScale = Vector3.Zero);
}
