/*
 * Shows one store entry as a card and leads to its purchase. Layout builds the template, the start
 * page clones it, and SetPusItemData fills the clone and decides whether its button works.
 * Purchase buys nothing itself: it checks the bag and hands the kept entry to the purchase panel.
 * The price's look and the button both follow from Affords, which compares the price with the
 * player's balance at the time of filling.
 */
namespace Sollum.Client;

/// <summary>One entry of the cash store as a card: the item, its price, its discount and a button that opens the purchase panel.</summary>
public sealed class UIPowerupStoreItemDataV2 : Component
{
    public const float Width = 276;
    public const float Height = 298;
    /// <summary>
    /// The space between two cards on a shelf; the start page's row width counts on it.
    /// </summary>
    public const float Gap = 13;

    /// <summary>The price's colour while the player can pay it, and while not.</summary>
    public const string Affordable = "FFF723",
        Unaffordable = "FF4F23";

    private UIItemBasev2 _itemBase = null!;
    private Label _txtItemName = null!,
        _txtPrice = null!,
        _txtDiscount = null!;
    private Image _imgPriceIcon = null!;
    private Button _btnPurchase = null!;

    /// <summary>
    /// Set by SetPusItemData and read by Purchase, so a card must be filled before its button is
    /// used.
    /// </summary>
    public PowerUpStoreItemDataV2 CurrentPusItemData { get; private set; }

    public void SetPusItemData(PowerUpStoreItemDataV2 entry)
    {
        CurrentPusItemData = entry;
        _itemBase.SetItemData(entry.ItemID, entry.ItemCount, entry.ItemDuration);
        // The entry counts in days and the slot in hours: 7 days become 168.
        _itemBase.ItemHour = entry.ItemDay * 24;
        _txtItemName.Text = entry.strItemName;
        var store = UIPowerUpStoreV2Controller.instance;
        // The cash picture goes in first, and the coin branch below replaces it. Without a store
        // controller the icon has no sprite.
        _imgPriceIcon.Sprite = store?.CashImage;
        // The label's parent is the badge picture, so this switches picture and number together. A
        // rate of 15 reads "%15"; at 0 the old text stays, but hidden.
        _txtDiscount.Object.Parent!.SetActive(entry.DiscountRate > 0);
        if (entry.DiscountRate > 0)
            _txtDiscount.Text = $"%{entry.DiscountRate}";
        var price = entry.CalculatedPrice;
        // Worked out only here, so a later change of balance shows when the card is filled again.
        // A balance equal to the price is enough.
        _btnPurchase.Interactable = Affords(entry.PriceType, price);
        var colour = _btnPurchase.Interactable ? Affordable : Unaffordable;
        // Only coins take the short number format. Any other type lands in the else branch with
        // the cash icon, but for types besides 0 and 1 Affords is false, so the button is off and
        // the price has the unaffordable colour.
        if (entry.PriceType == 1)
        {
            _txtPrice.Text = price.KiloFormat().SetColor(colour);
            _imgPriceIcon.Sprite = store?.CoinImage;
        }
        else
            _txtPrice.Text = price.Grouped().SetColor(colour);
    }

    /// <summary>Whether the player holds that much of the currency: 0 is cash, 1 coins, and no other is ever enough.</summary>
    public static bool Affords(int priceType, long price) =>
        MainPlayer.Instance is { } player
        && priceType switch
        {
            0 => player.iCashAmount.Value >= price,
            1 => player.iCoins.Value >= price,
            _ => false,
        };

    /// <summary>Opens the purchase panel for the entry, when the bag has room.</summary>
    public void Purchase()
    {
        // A missing inventory controller counts as a full bag and gives the same message. One
        // empty slot is enough, whatever the entry's item count.
        if (UIInventoryController.instance is not { } bag || bag.GetEmptyCount() < 1)
        {
            UIMessageBoxController.Show("Error", "Inventory is full", MessageBoxType.Ok);
            return;
        }
        UIItemPurchasePanelController.instance?.ShowItem(CurrentPusItemData);
    }

    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();

    /// <summary>The card, as the template that the store copies.</summary>
    public UIPowerupStoreItemDataV2 Layout()
    {
        // The price label hangs on the icon, so moving the icon moves both. With the icon at x -70
        // and the label starting 28 to its right, the text runs from -42 to 108, inside the 226
        // wide price strip, which ends at 113. The discount label sits inside its badge for the
        // same reason, and SetPusItemData relies on that parent.
        var card = Kit.Group(
                "card",
                Kit.Panel("bg", "pus_kart").At(Anchors.Center, 0, 0, Width, Height),
                Kit.Slot().At(Anchors.Center, 0, 85, 92, 92).Bind(out _itemBase),
                Kit.Paragraph("txt_itemname", "", 21, Alignment.Center)
                    .Colored(Color.White)
                    .At(Anchors.Center, 0, 6, 252, 54)
                    .Set(label => (label.AutoSize, label.MinFontSize, label.MaxFontSize) = (true, 14, 21))
                    .Set(label => label.Overflow = TextOverflow.Ellipsis)
                    .Bind(out _txtItemName),
                Kit.Image("price", "pus_fiyat_bos").At(Anchors.Center, 0, -52, 226, 40),
                Kit.Icon("diamondbg", 34)
                    .At(Anchors.Center, -70, -52)
                    .Holding(
                        Kit.Label("txt_price", "", 24)
                            .Bold()
                            .Set(label =>
                                label.Rect.Pin(Anchors.Center, new Vector2(28, 0), new Vector2(150, 36), Anchors.Left)
                            )
                            .Bind(out _txtPrice)
                    )
                    .Bind(out _imgPriceIcon),
                Kit.Button("btn_purchase", "BUY")
                    .At(Anchors.Center, 0, -107, 226, 46)
                    .OnClick(Purchase)
                    .Bind(out _btnPurchase),
                Kit.Image(
                        "Image",
                        "pus_indirim",
                        Kit.Label("txt_discount", "", 20, Alignment.Center)
                            .Bold()
                            .Outlined()
                            .Fill()
                            .Bind(out _txtDiscount)
                    )
                    .At(Anchors.Center, -104, 116, 60, 60)
            )
            .Sized(Width, Height);
        // Add returns the component it was given, so the caller gets the card and not the group.
        return card.Add(this);
    }
}
