/*
 * Shows one listing of the auction house and starts its purchase. SetData stores the listing in
 * Data and fills the widgets that Layout bound. The buy button leads through
 * UIActionHouseItemBuyPanelController: BuyItem() opens the price question or the count question,
 * BuyCount carries a chosen count on to the price, and BuyItem(int) sends the request after the
 * confirmation. A press on the slot takes a separate path, to a tooltip with an extra button that
 * asks the server about the listing.
 */
namespace Sollum.Client;

/// <summary>A row of the auction house's list: one listing, with its buy button and its item's tooltip.</summary>
public sealed class UIActionHouseItemListElement : Component
{
    private const float SlotSize = 68;

    private UIItemBasev2 _itemBase = null!;
    private Label _txtName = null!,
        _txtCount = null!,
        _txtRemaining = null!,
        _txtPrice = null!;
    private Image _imgPriceIcon = null!;
    private Button _btnBuy = null!;

    /// <summary>The listing shown; none before the first page.</summary>
    public ActionHouseItemData? Data { get; private set; }

    public void SetData(ActionHouseItemData row)
    {
        // Stored for the buttons and the tooltip, whose handlers work from Data and do nothing
        // while it is null.
        Data = row;
        _itemBase.SetItemData(row.ItemID, row.ItemCount, row.ItemDuration);
        _txtName.Text = RichText.Literal(row.GetItemData()?.Name ?? "");
        _txtCount.Text = row.ItemCount.Grouped();
        _txtRemaining.Text = row.RemainingSeconds.FormatTimeFromSeconds("0");
        _txtPrice.Text = UIActionHouseController.CoinText(row.Price);
        _imgPriceIcon.Sprite = UIActionHouseController.instance?.GetPriceTypeIcon(row.PriceType);
    }

    /// <summary>The buy button: one unit goes straight to the price, a stack first asks how many.</summary>
    public void BuyItem()
    {
        if (Data is not { } row || UIActionHouseItemBuyPanelController.instance is not { } panel)
            return;
        // A count of 1 skips the first question, 2 or more asks it, and anything lower opens
        // nothing. The callbacks run after the panel has hidden itself.
        var count = _itemBase.ItemCount;
        if (count == 1)
            panel.Show(row, true, () => BuyItem(1), 1);
        else if (count >= 2)
            panel.Show(row, false, () => BuyCount(panel.GetLastCount()), count);
    }

    /// <summary>Sends the purchase, unless the bag has no room for it.</summary>
    public void BuyItem(int count)
    {
        if (Data is not { } row)
            return;
        // One empty slot is required whatever the count, even if the item could join a stack.
        // Without an inventory controller the check is passed over.
        if (UIInventoryController.instance is { } bag && bag.GetEmptyCount() < 1)
        {
            UIInfoBarController.Write("Inventory is full".SetColor("FFEB04FF"));
            return;
        }
        // The packet holds the count as a short. Capping it first keeps the cast from wrapping:
        // 40,000 is sent as 32,767, where a bare cast would give -25,536.
        GameClientController.Send(
            GameOpcodes.AuctionHousePackets,
            AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEM_BUY,
            row.ID,
            (short)Math.Min(count, short.MaxValue)
        );
    }

    /// <summary>
    /// Second step for a stack. The count arrives as an argument and stays in the callback, because
    /// Show resets the count field to 1 when it reopens the panel.
    /// </summary>
    private void BuyCount(int count)
    {
        if (Data is { } row && UIActionHouseItemBuyPanelController.instance is { } panel)
            panel.Show(row, true, () => BuyItem(count), count);
    }

    private void ShowTooltip(UIItemBasev2 slot)
    {
        if (Data is not { } row || UIItemTooltipController.instance is not { } tooltip)
            return;
        // The card is shown for this slot before its extra button is attached. The button keeps
        // the row it was made for, so it asks about the listing that was pressed.
        tooltip.Show(slot.RectTransform, slot);
        tooltip.ShowCustomButton(
            "Info",
            () =>
            {
                GameClientController.Send(
                    GameOpcodes.AuctionHousePackets,
                    AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_CSS_INFO,
                    row.ID
                );
                tooltip.Hide();
            }
        );
    }

    /// <summary>
    /// Uses its own handler instead of ShowTooltipOnPointerDown, as the rows without an extra
    /// button do, because this card needs "Info".
    /// </summary>
    protected override void OnCreated() => _itemBase.OnItemPointerDown += ShowTooltip;

    /// <summary>
    /// Positions come from UIActionHouseController.Columns, so a change there moves these cells
    /// too. The item slot stands inside the name column: the name starts 88 after the column's left
    /// edge (68 + 20) and is 96 narrower (68 + 28), which leaves 8 free at the right. The price
    /// gives up 50 for the icon, which starts 42 before its column's right edge. The row starts
    /// hidden, since it has no listing yet.
    /// </summary>
    internal UIActionHouseItemListElement Layout()
    {
        var columns = (Name: UIActionHouseController.Columns.Name, Count: UIActionHouseController.Columns.Count);
        return Kit.Panel(
                "line",
                "kit/row",
                Kit.Slot("item", SlotSize).At(Anchors.Left, 8, 0).Bind(out _itemBase),
                Cell("txt_name", columns.Name.X + SlotSize + 20, columns.Name.Width - SlotSize - 28, Alignment.Left)
                    .Bind(out _txtName),
                Cell("txt_count", columns.Count.X, columns.Count.Width, Alignment.Center).Bind(out _txtCount),
                Cell(
                        "txt_remaining",
                        UIActionHouseController.Columns.Time.X,
                        UIActionHouseController.Columns.Time.Width,
                        Alignment.Center
                    )
                    .Bind(out _txtRemaining),
                Cell(
                        "txt_price",
                        UIActionHouseController.Columns.Price.X,
                        UIActionHouseController.Columns.Price.Width - 50,
                        Alignment.Right
                    )
                    .Colored(Kit.Gold)
                    .Bind(out _txtPrice),
                Kit.Icon("img_price", 36)
                    .At(
                        Anchors.Left,
                        UIActionHouseController.Columns.Price.X + UIActionHouseController.Columns.Price.Width - 42,
                        0
                    )
                    .Bind(out _imgPriceIcon),
                Kit.Button("btn_buy", "Buy", ButtonLook.Green)
                    .At(
                        Anchors.Left,
                        UIActionHouseController.Columns.Buy.X,
                        0,
                        UIActionHouseController.Columns.Buy.Width,
                        56
                    )
                    .Bind(out _btnBuy)
                    .OnClick(BuyItem)
            )
            .Height(SlotSize + 8)
            .Add(this)
            .Hidden();
    }

    /// <summary>
    /// Cells are measured from the row's left edge, so a column's X can be passed in unchanged.
    /// </summary>
    private static Label Cell(string name, float x, float width, Alignment alignment) =>
        Kit.Label(name, "", 26, alignment).At(Anchors.Left, x, 0, width, 40);
}
