namespace Sollum.Client;

public partial class UITransactionController
{
    private readonly DoubleClick DoubleClick = new();
    private UIItemBasev2? _draggingTransactionItemBase;

    private bool IsBagSlot(UIItemBasev2 slot) => _inventoryItemBase.Contains(slot);

    /// <summary>In the bulk-sale mode a bag slot is only marked; touching the shelf ends the mode.</summary>
    private bool IsTakenByBulkSale(UIItemBasev2 slot)
    {
        if (!IsBagSlot(slot))
            _toggleMultipleSelect.IsOn = false;
        return _toggleMultipleSelect.IsOn;
    }

    private void OnSlotDragged(UIItemBasev2 slot, PointerEvent pointer)
    {
        if (IsTakenByBulkSale(slot) || slot.IsEmptySlot())
            return;
        if (_draggingTransactionItemBase is null)
        {
            _draggingTransactionItemBase = slot;
            slot.ToggleIcon(false);
            _movingIcon.Shown().Sprite = slot.Icon.Sprite;
            DropAreaFor(slot).Toggle(true);
            UIItemTooltipController.instance?.Hide();
            SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_MOVE);
        }
        _movingIcon.Transform.Position = pointer.Position.WithZ();
    }

    private void OnSlotReleased(UIItemBasev2 slot)
    {
        if (IsTakenByBulkSale(slot))
            return;
        var isDoubleTap = false;
        DoubleClick.Click(() => isDoubleTap = true, slot);
        var wasDragged = _draggingTransactionItemBase is not null;
        if (wasDragged)
            SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_RELEASE);

        UIItemTooltipController.instance?.Hide();
        if (isDoubleTap || (wasDragged && DropAreaFor(slot).IsHover))
            (IsBagSlot(slot) ? SellItem : (Action<UIItemBasev2>)BuyItem)(slot);
        else if (!wasDragged && !UIInventoryController.PencereAcik<UITransactionCountController>())
            ShowPrice(slot);
        EndDrag();
    }

    private UIMoveArea DropAreaFor(UIItemBasev2 slot) => IsBagSlot(slot) ? _sellMoveArea : _buyMoveArea;

    private void EndDrag()
    {
        _draggingTransactionItemBase?.ToggleIcon(true);
        _draggingTransactionItemBase = null;
        new Component[] { _movingIcon, _sellMoveArea, _buyMoveArea }.ToggleAll(false);
    }

    private void ShowPrice(UIItemBasev2 slot)
    {
        if (slot.IsEmptySlot() || slot.ItemData is not { } item)
            return;
        var price = slot.TransactionItemData.ItemPrice;
        var line = IsBagSlot(slot)
            ? ("Sell Price : " + item.GetSellPrice().Grouped()).SetColor(Color.Yellow)
            : ("Buy Price : " + price.Grouped()).SetColor(price > MainPlayer.CarriedCoins ? Color.Red : Color.Yellow);
        UIItemTooltipController.instance?.Show(slot.Transform, slot, line);
    }
}
