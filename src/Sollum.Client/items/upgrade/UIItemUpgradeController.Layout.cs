namespace Sollum.Client;

public partial class UIItemUpgradeController
{
    private const float ForgeWidth = 560;
    private const float ForgeHeight = 2 * UpgradeCovers.OpenOffset;

    private readonly List<UIItemBasev2> _scrollItembaseList = [];
    private List<UIItemBasev2> _inventoryItems = null!;
    private UIInventoryItemsLoader _mirror = null!;
    private UIItemBasev2 _upgradeItemBase = null!;
    private UIItemBasev2 _resultItemBase = null!;
    private Button _btnOK = null!,
        _btnCancel = null!,
        _btnPreview = null!,
        _btnResultItem = null!;
    private Label _txtNeedCoins = null!,
        _txtUpgradeRate = null!;
    private UpgradeCovers _covers = null!;
    private UiRect _messageboxParent = null!;
    private Image _imgDraggingItemIcon = null!;

    [ScenePiece(WindowLayer.ItemUpgrade)]
    private Component Layout()
    {
        _mirror = UIInventoryItemsLoader.Build();
        _inventoryItems = _mirror.ItemList;
        return Kit.Window(
                "ui_itemupgrade",
                "Item Upgrade",
                1320,
                720,
                Kit.Row(
                        "body",
                        40,
                        Anvil(),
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

    private ColumnLayout Anvil() =>
        Kit.Column(
            "anvil",
            14,
            Kit.Heading("txt_anvil", "Anvil", 28).Height(40),
            Kit.Panel(
                    "forge",
                    "mh_kutu",
                    Kit.Slot("upgrade_item")
                        .WithEmptySign("upgrade/sign_item")
                        .At(Anchors.Center, -170, 60)
                        .Bind(out _upgradeItemBase),
                    Kit.Label("txt_item", "Item", 22, Alignment.Center)
                        .Colored(Kit.Muted)
                        .At(Anchors.Center, -170, 0, 160, 30),
                    Kit.Slot("upgrade_scroll")
                        .WithEmptySign("upgrade/sign_scroll")
                        .At(Anchors.Center, -216, -64)
                        .BindTo(_scrollItembaseList),
                    Kit.Slot("upgrade_extra")
                        .WithEmptySign("upgrade/sign_extra")
                        .At(Anchors.Center, -124, -64)
                        .BindTo(_scrollItembaseList),
                    Kit.Image("arrow", "mh_ok_sag").At(Anchors.Center, 20, 0, 64, 64),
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
                    UpgradeCovers.Build(ForgeWidth, ForgeHeight, out _covers).At(Anchors.Center, 0, 0)
                )
                .Sized(ForgeWidth, ForgeHeight),
            Quote("rate", "Success rate", out _txtUpgradeRate),
            Quote("price", "Price", out _txtNeedCoins),
            Kit.Row(
                "buttons",
                Kit.Gap,
                Kit.Button("btn_preview", "Preview").Sized(170, 60).OnClick(Preview).Bind(out _btnPreview),
                Kit.Button("btn_ok", "Upgrade", ButtonLook.Gold).Sized(190, 60).OnClick(OK).Bind(out _btnOK),
                Kit.Button("btn_cancel", "Cancel").Sized(170, 60).OnClick(CancelClicked).Bind(out _btnCancel)
            ),
            Kit.Label("txt_hint", "Drag or double-click an item and a scroll.", 22, Alignment.Center)
                .Colored(Kit.Muted)
                .Height(40)
        );

    /// <summary>A line of the quote: what it is, and the server's figure.</summary>
    internal static RowLayout Quote(string name, string caption, out Label value) =>
        Kit.Row(
                name,
                Kit.Gap,
                Kit.Label("txt_caption", caption, 26).Colored(Kit.Muted).GrowWide(),
                Kit.Label("txt_value", "-", 28, Alignment.Right).Bold().Colored(Kit.Gold).Width(220).Bind(out value)
            )
            .Sized(ForgeWidth, 40);
}
