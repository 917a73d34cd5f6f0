/*
 * Fills a row of the auction history from one trade record. Layout builds the widgets and binds
 * them to the fields before it adds the component, so OnCreated and SetData find them set. SetData
 * then writes a record into those same widgets, and can do so again for another trade. Price text
 * and currency icon come from UIActionHouseController.
 */
namespace Sollum.Client;

/// <summary>One past trade: the item, when, who bought, who sold, the price, and whether the player sold or bought.</summary>
public sealed class UIActionHouseHistoryLineElement : Component
{
    private UIItemBasev2 _itemBase = null!;
    private Label _txtItemName = null!,
        _txtBuyTime = null!,
        _txtBuyUserName = null!,
        _txtSellUserName = null!,
        _txtBuyPrices = null!;
    private Image _imgPriceType = null!;
    private SceneObject _isMySoldItemObject = null!,
        _isMyBuyItemObject = null!;

    /// <summary>
    /// Holds its default value until SetData first runs.
    /// </summary>
    public AuctionHouseHistoryLineData Data { get; private set; }

    /// <summary>
    /// The slot is filled first because the name is read back from the slot's ItemData; an item
    /// without data gives an empty name.
    /// </summary>
    public void SetData(AuctionHouseHistoryLineData data)
    {
        Data = data;
        _itemBase.SetItemData(data.ItemID, data.ItemCount, data.ItemDuration);
        _txtItemName.Text = RichText.Literal(_itemBase.ItemData?.Name ?? "");
        // "G" gives the short date with the long time, in the order and separators of the player's
        // own culture.
        _txtBuyTime.Text = data.ItemBuyTime.ToString("G", System.Globalization.CultureInfo.CurrentCulture);
        _txtBuyUserName.Text = "Buyer: " + RichText.Literal(data.BuyerName);
        _txtSellUserName.Text = "Seller: " + RichText.Literal(data.SellerName);
        _txtBuyPrices.Text = UIActionHouseController.CoinText(data.Price);
        _imgPriceType.Sprite = UIActionHouseController.instance?.GetPriceTypeIcon(data.PriceType);
        _isMySoldItemObject.SetActive(data.IsMySoldItem);
        // The two marks occupy the same place in the row, so exactly one may be active; both are
        // set here because a refilled row may still show the other.
        _isMyBuyItemObject.SetActive(!data.IsMySoldItem);
    }

    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();

    internal UIActionHouseHistoryLineElement Layout() =>
        Kit.Panel(
                "line",
                "kit/row",
                Kit.Slot("item", 68).At(Anchors.Left, 8, 0).Bind(out _itemBase),
                Kit.Label("txt_item_name", "", 26).At(Anchors.Left, 92, 14, 360, 36).Bind(out _txtItemName),
                Kit.Label("txt_buy_time", "", 22)
                    .Colored(Kit.Muted)
                    .At(Anchors.Left, 92, -20, 360, 30)
                    .Bind(out _txtBuyTime),
                Kit.Label("txt_sell_user_name", "", 22).At(Anchors.Left, 470, 14, 250, 32).Bind(out _txtSellUserName),
                Kit.Label("txt_buy_user_name", "", 22).At(Anchors.Left, 470, -20, 250, 32).Bind(out _txtBuyUserName),
                Kit.Label("txt_buy_prices", "", 24, Alignment.Right)
                    .Colored(Kit.Gold)
                    .At(Anchors.Right, -230, 0, 300, 34)
                    .Bind(out _txtBuyPrices),
                Kit.Icon("img_price", 34).At(Anchors.Right, -186, 0).Bind(out _imgPriceType),
                Mark("sold", "Sold", Kit.Gold).BindObject(out _isMySoldItemObject),
                Mark("bought", "Bought", Kit.Cyan).BindObject(out _isMyBuyItemObject)
            )
            .Height(80)
            .Add(this);

    /// <summary>
    /// Both marks get this one position and size, which works because SetData shows one at a time.
    /// </summary>
    private static Label Mark(string name, string caption, Color color) =>
        Kit.Label(name, caption, 26, Alignment.Center).Bold().Colored(color).At(Anchors.Right, -12, 0, 150, 48);
}
