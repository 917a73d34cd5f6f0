/*
 * Builds the shop window, with the NPC's goods and their pager beside the player's bag, coins and
 * bulk sale controls. Shelf and Bag supply the two halves and bind the slot lists, labels and
 * buttons that the rest of the controller uses. Each grid holds a hidden drop area for the
 * opposite side's items. The count dialog and the carrier for a dragged icon belong to the same
 * window.
 */
namespace Sollum.Client;

public partial class UITransactionController
{
    /// <summary>
    /// One slot for each place in the bag, BagSize in all; the marks for bulk selling are set on
    /// these.
    /// </summary>
    private readonly List<UIItemBasev2> _inventoryItemBase = [];
    /// <summary>
    /// Holds PageSize slots, one page of goods rather than the whole stock.
    /// </summary>
    private readonly List<UIItemBasev2> _npcSellingItemBase = [];
    private Label _txtNpcName = null!,
        _txtPage = null!,
        _txtInvCoins = null!,
        _txtTotalSellPrice = null!;
    /// <summary>
    /// The pager and bulk sale clicks are attached while the layout is built, so these fields serve
    /// later changes to the buttons' state.
    /// </summary>
    private Button _btnNextPage = null!,
        _btnPreviousPage = null!,
        _btnSellSelectedItems = null!;
    /// <summary>
    /// An item is dropped on the side it goes to: the sell area lies over the shelf and the buy
    /// area over the bag.
    /// </summary>
    private UIMoveArea _sellMoveArea = null!,
        _buyMoveArea = null!;
    private Toggle _toggleMultipleSelect = null!;
    private ItemCarrier _carrier = null!;
    /// <summary>
    /// Loaded at the start of Layout and given to each bag slot as its mark by ClearMarks.
    /// </summary>
    private Sprite? _selectedSprite;

    [ScenePiece(WindowLayer.Shop)]
    private Component Layout()
    {
        _selectedSprite = Kit.Sprite("kit/slot_selected");
        var window = Kit.Window(
            "ui_transaction",
            "",
            1290,
            690,
            Kit.Row("body", 40, Shelf(), Bag()).Aligned(Alignment.Top).Fill(Kit.WindowContent),
            UITransactionCountController.Build(),
            Kit.Carrier("movingIcon").Set(carrier => carrier.HidesTooltip = true).Bind(out _carrier)
        );
        // The window is created with an empty title, and its caption label is looked up by path so
        // that the NPC's name can be written there. The path must match the title bar's structure,
        // or the field stays null despite the "!".
        _txtNpcName = window.Object.Find<Label>("bg_title/" + Kit.CaptionName)!;
        window.HideCustomButtonOnVisible = true;
        return window.At(Anchors.Center, 120, 70).Grouped().ServiceWindow();
    }

    private ColumnLayout Shelf() =>
        Kit.Column(
            "shelf",
            10,
            Kit.Heading("txt_shelf", "For sale", 28).Height(40),
            Kit.SlotGrid("Item_npc", _npcSellingItemBase, PageSize, 6)
                .Holding(DropArea("sell_area", "Drop here to sell", out _sellMoveArea)),
            Kit.Row(
                "pager",
                Kit.Gap,
                Kit.IconButton("btn_previous", "mh_ok_sol", 52).OnClick(DecreasePage).Bind(out _btnPreviousPage),
                Kit.Label("txt_page", alignment: Alignment.Center).Sized(120, 52).Bind(out _txtPage),
                Kit.IconButton("btn_next", "mh_ok_sag", 52).OnClick(IncreasePage).Bind(out _btnNextPage)
            ),
            Kit.Label("txt_hint", "Double-click or drag an item to buy or sell it.", 22, Alignment.Center)
                .Colored(Kit.Muted)
                .Height(56)
        );

    private ColumnLayout Bag() =>
        Kit.Column(
            "bag",
            10,
            Kit.Heading("txt_bag", "Inventory", 28).Height(40),
            Kit.SlotGrid("Item_base", _inventoryItemBase, UIInventoryController.BagSize, 7)
                .Holding(DropArea("buy_area", "Drop here to buy", out _buyMoveArea)),
            Kit.Row(
                "coins",
                Kit.Gap,
                Kit.CheckBox("toggle_multiple", "Select several").GrowWide().Bind(out _toggleMultipleSelect),
                Kit.CoinBox("NewCoinBG", out _txtInvCoins)
            ),
            Kit.Row(
                "bulk",
                Kit.Gap,
                Kit.Button("btn_sell_selected", "Sell selected")
                    .Sized(260, 56)
                    .OnClick(SellAllSelectedItems)
                    .Bind(out _btnSellSelectedItems),
                Kit.Label("txt_total").Colored(Kit.Gold).Bold().GrowWide().Bind(out _txtTotalSellPrice)
            )
        );

    /// <summary>
    /// Left out of the grid's arrangement so that it covers the slots instead of taking a place
    /// among them, and hidden until it is needed.
    /// </summary>
    private static UIMoveArea DropArea(string name, string caption, out UIMoveArea area) =>
        Kit.Shade(name, Kit.Backdrop("frame", "kit/slot_selected"), Kit.Heading("txt_drop", caption).Outlined().Fill())
            .Unarranged()
            .Add<UIMoveArea>()
            .Hidden()
            .Bind(out area);
}
