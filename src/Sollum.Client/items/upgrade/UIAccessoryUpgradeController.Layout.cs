namespace Sollum.Client;

public partial class UIAccessoryUpgradeController
{
    private const float ForgeWidth = 560;
    private const float ForgeHeight = 2 * UpgradeCovers.OpenOffset;

    // The accessories' covers start further out than they come to rest.
    private const float CoversClosedFrom = 140;

    private readonly List<UIItemBasev2> _upgradeItemBases = [];
    private List<UIItemBasev2> _inventoryItems = null!;
    private UIInventoryItemsLoader _mirror = null!;
    private UIItemBasev2 _scrollItemBase = null!,
        _extraScrollItemBase = null!,
        _resultItemBase = null!;
    private Button _btnOK = null!,
        _btnCancel = null!,
        _btnPreview = null!,
        _btnResultItem = null!;
    private Label _txtNeedCoins = null!,
        _txtUpgradeRate = null!;
    private UpgradeCovers _covers = null!;
    private UIMoveArea _moveArea = null!;
    private UiRect _messageboxParent = null!;
    private Image _imgDraggingItemIcon = null!;

    [ScenePiece(WindowLayer.AccessoryUpgrade)]
    private Component Layout()
    {
        _mirror = UIInventoryItemsLoader.Build();
        _inventoryItems = _mirror.ItemList;
        return Kit.Window(
                "ui_accessoryupgrade",
                "Accessory Upgrade",
                1320,
                720,
                Kit.Row(
                        "body",
                        40,
                        Forge(),
                        Kit.Column("bag", 10, Kit.Heading("txt_bag", "Inventory", 28).Height(40), _mirror)
                    )
                    .Aligned(Alignment.Top)
                    .Fill(Kit.WindowContent),
                Kit.Group("messagebox_parent").Fill().Bind(out _messageboxParent),
                Kit.DragIcon("imgDragging").Bind(out _imgDraggingItemIcon)
            )
            .At(Anchors.Center, 0, 40)
            // The anvil's button gives way while a window of its shows, and comes back when that closes.
            .Set(window => window.HideCustomButtonOnVisible = true)
            .Grouped()
            .ServiceWindow();
    }

    private ColumnLayout Forge() =>
        Kit.Column(
            "anvil",
            14,
            Kit.Heading("txt_anvil", "Three equal accessories", 28).Height(40),
            Kit.Panel(
                    "forge",
                    "mh_kutu",
                    Piece(0, -250),
                    Piece(1, -160),
                    Piece(2, -70),
                    Kit.Label("txt_pieces", "Accessories", 22, Alignment.Center)
                        .Colored(Kit.Muted)
                        .At(Anchors.Center, -160, 0, 260, 30),
                    Kit.Slot("scroll_item")
                        .WithEmptySign("upgrade/sign_scroll")
                        .At(Anchors.Center, -205, -64)
                        .Bind(out _scrollItemBase),
                    Kit.Slot("extra_item")
                        .WithEmptySign("upgrade/sign_extra")
                        .At(Anchors.Center, -115, -64)
                        .Bind(out _extraScrollItemBase),
                    Kit.Image("arrow", "mh_ok_sag").At(Anchors.Center, 40, 0, 64, 64),
                    Kit.Slot("result_item").At(Anchors.Center, 170, 0).Bind(out _resultItemBase),
                    // A bright frame over the new item: pressing it takes the item back into the bag's view.
                    Kit.IconButton("btn_result", "kit/slot_selected", Kit.SlotSize + 12)
                        .At(Anchors.Center, 170, 0)
                        .OnClick(ResultItemClicked)
                        .Hidden()
                        .Bind(out _btnResultItem),
                    Kit.Label("txt_result", "Result", 22, Alignment.Center)
                        .Colored(Kit.Muted)
                        .At(Anchors.Center, 170, -64, 160, 30),
                    UpgradeCovers.Build(ForgeWidth, ForgeHeight, out _covers, CoversClosedFrom).At(Anchors.Center, 0, 0)
                )
                .Sized(ForgeWidth, ForgeHeight)
                .Set(panel => _moveArea = panel.Object.Add<UIMoveArea>()),
            UIItemUpgradeController.Quote("rate", "Success rate", out _txtUpgradeRate),
            UIItemUpgradeController.Quote("price", "Price", out _txtNeedCoins),
            Kit.Row(
                "buttons",
                Kit.Gap,
                Kit.Button("btn_preview", "Preview").Sized(170, 60).OnClick(Preview).Bind(out _btnPreview),
                Kit.Button("btn_ok", "Upgrade", ButtonLook.Gold).Sized(190, 60).OnClick(OK).Bind(out _btnOK),
                Kit.Button("btn_cancel", "Cancel").Sized(170, 60).OnClick(CancelClicked).Bind(out _btnCancel)
            ),
            Kit.Label("txt_hint", "Drag three equal accessories and a scroll here.", 22, Alignment.Center)
                .Colored(Kit.Muted)
                .Height(40)
        );

    private UIItemBasev2 Piece(int index, float x) =>
        Kit.Slot("upgrade_item" + index)
            .WithEmptySign("upgrade/sign_accessory")
            .At(Anchors.Center, x, 60)
            .BindTo(_upgradeItemBases);
}
