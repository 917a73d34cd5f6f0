/*
 * Shows one of the player's listings in the narrow column beside the bag. Layout binds the widgets
 * before the component is added, and SetData fills them from a record as often as needed. The row
 * offers no action beyond the item's tooltip.
 */
namespace Sollum.Client;

/// <summary>One of the player's listings, beside the bag of the listing window.</summary>
public sealed class UIActionHouseMerchantCreateLineElement : Component
{
    private UIItemBasev2 _itemBase = null!;
    private Label _txtName = null!,
        _txtCount = null!,
        _txtPrice = null!;
    private Image _imgPriceIcon = null!;

    /// <summary>
    /// Holds its default value until SetData first runs.
    /// </summary>
    public AuctionHouseMyItemListData Data { get; private set; }

    public void SetData(AuctionHouseMyItemListData data)
    {
        Data = data;
        // Comes before the name, which is read from the slot's ItemData; an item without data
        // leaves the name empty.
        _itemBase.SetItemData(data.ItemID, data.ItemCount, data.ItemDuration);
        _txtName.Text = RichText.Literal(_itemBase.ItemData?.Name ?? "");
        _txtCount.Text = data.ItemCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _txtPrice.Text = UIActionHouseController.CoinText(data.ItemPrice);
        _imgPriceIcon.Sprite = UIActionHouseController.instance?.GetPriceTypeIcon(data.PriceType);
    }

    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();

    /// <summary>
    /// Everything to the right of the slot starts at 88, which clears the slot's 8 margin and 68
    /// width. The count, price and icon share the offset -18 to stay on one line.
    /// </summary>
    internal UIActionHouseMerchantCreateLineElement Layout() =>
        Kit.Panel(
                "line",
                "kit/row",
                Kit.Slot("item", 68).At(Anchors.Left, 8, 0).Bind(out _itemBase),
                // The column is narrow: the name has the upper line to itself, the count and the price share the lower.
                Kit.Label("txt_name", "", 24).Fill(new Insets(88, 6, 12, 40)).Bind(out _txtName),
                Kit.Label("txt_count", "", 22).Colored(Kit.Muted).At(Anchors.Left, 88, -18, 80, 30).Bind(out _txtCount),
                Kit.Label("txt_price", "", 24, Alignment.Right)
                    .Colored(Kit.Gold)
                    .At(Anchors.Right, -52, -18, 120, 30)
                    .Bind(out _txtPrice),
                Kit.Icon("img_price", 30).At(Anchors.Right, -14, -18).Bind(out _imgPriceIcon)
            )
            .Height(76)
            .Add(this);
}
