/*
 * Turns drags and releases on the shop's slots into trades. Both first pass IsTakenByBulkSale, and
 * a slot it claims goes no further. Otherwise a drag is carried towards the area that DropAreaFor
 * picks for the slot's side, and the release trades the slot after a double tap or a drop on that
 * area, or else shows its price.
 */
namespace Sollum.Client;

public partial class UITransactionController
{
    private readonly DoubleClick DoubleClick = new();

    private bool IsBagSlot(UIItemBasev2 slot) => _inventoryItemBase.Contains(slot);

    /// <summary>In the bulk-sale mode a bag slot is only marked; touching the shelf ends the mode.</summary>
    private bool IsTakenByBulkSale(UIItemBasev2 slot)
    {
        // Switching the toggle off first makes the answer false for a shelf slot, so the same
        // touch goes on to buy or show a price.
        if (!IsBagSlot(slot))
            _toggleMultipleSelect.IsOn = false;
        return _toggleMultipleSelect.IsOn;
    }

    private void OnSlotDragged(UIItemBasev2 slot, PointerEvent pointer)
    {
        if (!IsTakenByBulkSale(slot) && !slot.IsEmptySlot())
            _carrier.Carry(slot, pointer, DropAreaFor(slot));
    }

    private void OnSlotReleased(UIItemBasev2 slot)
    {
        if (IsTakenByBulkSale(slot))
            return;
        // The flag is read further down in this call, so it counts a double tap that Click reports
        // before it returns.
        var isDoubleTap = false;
        DoubleClick.Click(() => isDoubleTap = true, slot);
        var wasDragged = _carrier.IsCarrying;
        // The area forgets the pointer once it hides, so it is asked before the carrier puts it away.
        var dropped = wasDragged && DropAreaFor(slot).IsHover;
        _carrier.Release();

        UIItemTooltipController.instance?.Hide();
        if (isDoubleTap || dropped)
            (IsBagSlot(slot) ? SellItem : (Action<UIItemBasev2>)BuyItem)(slot);
        else if (!wasDragged && !UIInventoryController.PencereAcik<UITransactionCountController>())
            ShowPrice(slot);
    }

    private UIMoveArea DropAreaFor(UIItemBasev2 slot) => IsBagSlot(slot) ? _sellMoveArea : _buyMoveArea;

    private void EndDrag() => _carrier.End();

    private void ShowPrice(UIItemBasev2 slot)
    {
        if (slot.IsEmptySlot() || slot.ItemData is not { } item)
            return;
        var price = slot.TransactionItemData.ItemPrice;
        // Shelf prices turn red above the carried coins: with 500 coins, 501 is red and 500
        // yellow.
        var line = IsBagSlot(slot)
            ? ("Sell Price : " + item.GetSellPrice().Grouped()).SetColor(Color.Yellow)
            : ("Buy Price : " + price.Grouped()).SetColor(price > MainPlayer.CarriedCoins ? Color.Red : Color.Yellow);
        UIItemTooltipController.instance?.Show(slot.Transform, slot, line);
    }
}
