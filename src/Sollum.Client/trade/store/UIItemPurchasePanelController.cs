/*
 * Shows one store entry, lets the player pick an amount, and then sends the purchase or hands the
 * choice to the basket. ShowItem comes first: it stores the entry, resets the amount to 1 and
 * fills the widgets. The plus and minus buttons go through ChangeCount, and UpdateView redraws the
 * count, price and purchase button from the stored entry and amount. Purchase and AddToBasket read
 * the same two values.
 */
namespace Sollum.Client;

/// <summary>The store's panel for one entry: its description, the amount to buy, and buying it or putting it in the basket.</summary>
public sealed partial class UIItemPurchasePanelController : Singleton<UIItemPurchasePanelController>
{
    private const int MostAtOnce = 10;

    /// <summary>
    /// Counts units of the entry, not single items: an entry with ItemCount 5 bought twice has an
    /// amount of 2.
    /// </summary>
    private int _currentAmount = 1;

    /// <summary>
    /// Holds the default record, with ID 0 and null strings, until ShowItem has run.
    /// </summary>
    public PowerUpStoreItemDataV2 PowerUpStoreItemDataV2 { get; private set; }

    protected override void OnAwake() { }

    public void ShowItem(PowerUpStoreItemDataV2 entry)
    {
        _dialog.Transform.LocalScale = Vector3.Zero;
        (_currentAmount, PowerUpStoreItemDataV2) = (1, entry);
        _txtItemName.Text = entry.strItemName;
        _txtItemDescription.Text = entry.strDescription;
        // Puts the cash picture back after an entry that showed the coin; UpdateView changes the
        // icon only for PriceType 1.
        _imgPriceIcon.Sprite = UIPowerUpStoreV2Controller.instance?.CashImage;
        _itemBase.SetItemData(entry.ItemID, entry.ItemCount, entry.ItemDuration);
        // The slot takes hours, so 3 days become 72.
        _itemBase.ItemHour = entry.ItemDay * 24;
        Object.SetActive(true);
        _dialog.Transform.LocalScale = Vector3.One;
        Sollum.Engine.Layout.Rebuild(_dialog.Object.Rect);
        UpdateView();
    }

    private void UpdateView()
    {
        var entry = PowerUpStoreItemDataV2;
        _txtItemCount.Text = $"({_currentAmount})";
        var total = entry.TotalFor(_currentAmount);
        _btnPurchase.Interactable = UIPowerupStoreItemDataV2.Affords(entry.PriceType, total);
        var colour = _btnPurchase.Interactable
            ? UIPowerupStoreItemDataV2.Affordable
            : UIPowerupStoreItemDataV2.Unaffordable;
        if (entry.PriceType == 1)
        {
            // ChangeCount keeps PriceType 1 at one unit, so the total here is a single int price.
            // The cap keeps the cast from wrapping should larger amounts ever be allowed.
            _txtPrice.Text = ((int)Math.Min(total, int.MaxValue)).KiloFormat().SetColor(colour);
            _imgPriceIcon.Sprite = UIPowerUpStoreV2Controller.instance?.CoinImage;
        }
        else
            _txtPrice.Text = total.Grouped().SetColor(colour);
    }

    public void IncreaseItemCount() => ChangeCount(+1);

    public void DecreaseItemCount() => ChangeCount(-1);

    // Never more than the bag's empty slots hold, nor more than ten.
    private void ChangeCount(int step)
    {
        if (PowerUpStoreItemDataV2.PriceType == 1)
            return;
        // A missing inventory counts as no free slots, which turns the purchase button off and
        // leaves the amount alone.
        var free = UIInventoryController.instance?.GetEmptyCount() ?? 0;
        if (free < 1)
        {
            _btnPurchase.Interactable = false;
            return;
        }
        // Math.Clamp throws when its upper bound is below the lower one, so the check for free < 1
        // has to come first. With 4 free slots, 4 + 1 stays at 4, and 1 - 1 stays at 1.
        _currentAmount = Math.Clamp(_currentAmount + step, 1, Math.Min(free, MostAtOnce));
        UpdateView();
    }

    public void Purchase()
    {
        UIPowerUpStoreV2Controller.instance?.WaitingPanel.SetActive(true);
        GameClientController.Send(
            GameOpcodes.PusV2Packets,
            PUS_V2_OPCODES.ITEM_BUY,
            PowerUpStoreItemDataV2.ID,
            _currentAmount
        );
        Close();
    }

    public void AddToBasket()
    {
        // The basket applies its own limits and shows its own message on a refusal; this panel
        // closes either way.
        UIPowerUpStoreV2BasketController.instance?.AddItem(PowerUpStoreItemDataV2, _currentAmount);
        Object.SetActive(false);
    }

    public void Close()
    {
        _dialog.Transform.LocalScale = Vector3.One;
        Object.SetActive(false);
    }
}
