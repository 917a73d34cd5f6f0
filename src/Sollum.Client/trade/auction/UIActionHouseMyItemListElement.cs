/*
 * Shows one of the player's listings with its sales so far and lets the player withdraw it. Layout
 * binds the widgets and the button, and SetData fills them and keeps the record in Data. Remove
 * sends that record's ID and leaves the row alone. UIActionHouseMyItemsController takes the row
 * out of the list when the answer names the same ID.
 */
namespace Sollum.Client;

/// <summary>One own listing: what sold of it, its price, the time it has left, and its withdraw button.</summary>
public sealed class UIActionHouseMyItemListElement : Component
{
    private UIItemBasev2 _itemBase = null!;
    private Label _txtItemName = null!,
        _txtItemCount = null!,
        _txtItemPrice = null!,
        _txtCreateTime = null!;
    private Image _imgPriceIcon = null!;
    private Button _btnRemove = null!;

    /// <summary>
    /// Remove and the list's search by ID both work from this record, so it must match what the row
    /// shows.
    /// </summary>
    public AuctionHouseMyItemListData Data { get; private set; }

    /// <summary>
    /// The slot comes first, because the name is read from its ItemData.
    /// </summary>
    public void SetData(AuctionHouseMyItemListData data)
    {
        Data = data;
        _itemBase.SetItemData(data.ItemID, data.ItemCount);
        _txtItemName.Text = RichText.Literal(_itemBase.ItemData?.Name ?? "");
        // Sold units against the count of the listing: 3 of 10 sold reads "3 / 10".
        _txtItemCount.Text = $"{data.ItemSoldCount} / {data.ItemCount}";
        _txtItemPrice.Text = UIActionHouseController.CoinText(data.ItemPrice);
        // The red "Expired" is passed as the wording for a listing with no time left.
        _txtCreateTime.Text = data.RemainingSeconds.FormatTimeFromSeconds("Expired".SetColor("FF0000FF"));
        _imgPriceIcon.Sprite = UIActionHouseController.instance?.GetPriceTypeIcon(data.PriceType);
    }

    /// <summary>Withdraws the listing, unless the bag has no room for what comes back. The row stays until the server answers.</summary>
    public void Remove()
    {
        // What comes back needs an empty slot, so with none the request is not sent and the player
        // is told why. Without an inventory controller the check is passed over.
        if (UIInventoryController.instance is { } bag && bag.GetEmptyCount() < 1)
        {
            UIInfoBarController.Write("Inventory is full".SetColor("FFEB04FF"));
            return;
        }
        GameClientController.Send(
            GameOpcodes.AuctionHousePackets,
            AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEM_REMOVE,
            Data.ID
        );
    }

    /// <summary>
    /// Relies on Layout having bound the slot before it adds this component.
    /// </summary>
    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();

    internal UIActionHouseMyItemListElement Layout() =>
        Kit.Panel(
                "line",
                "kit/row",
                Kit.Slot("item", 68).At(Anchors.Left, 8, 0).Bind(out _itemBase),
                Kit.Label("txt_item_name", "", 26).At(Anchors.Left, 92, 14, 330, 36).Bind(out _txtItemName),
                Kit.Label("txt_item_count", "", 22)
                    .Colored(Kit.Muted)
                    .At(Anchors.Left, 92, -20, 200, 30)
                    .Bind(out _txtItemCount),
                Kit.Label("txt_create_time", "", 22, Alignment.Center)
                    .At(Anchors.Left, 430, 0, 320, 34)
                    .Bind(out _txtCreateTime),
                Kit.Label("txt_item_price", "", 24, Alignment.Right)
                    .Colored(Kit.Gold)
                    .At(Anchors.Right, -256, 0, 300, 34)
                    .Bind(out _txtItemPrice),
                Kit.Icon("img_price", 34).At(Anchors.Right, -214, 0).Bind(out _imgPriceIcon),
                Kit.Button("btn_remove", "Withdraw", ButtonLook.Red)
                    .At(Anchors.Right, -12, 0, 180, 56)
                    .Bind(out _btnRemove)
                    .OnClick(Remove)
            )
            .Height(80)
            .Add(this);
}
