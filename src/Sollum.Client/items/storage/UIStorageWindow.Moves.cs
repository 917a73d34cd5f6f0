/*
 * Turns drags, drops and taps on the slots into move requests. Dragging hands the slot to the
 * carrier, and PointerUP either drops it on the hovered widget or treats the release as a tap,
 * whose second tap leads to QuickMove. Both ways meet in MoveItem, which settles the count and
 * target and ends in SendMove. Nothing here changes a record. The hovered widget is set by Hover
 * and cleared by Left and EndDrag.
 */
namespace Sollum.Client;

public abstract partial class UIStorageWindow<T>
{
    /// <summary>Asks to move a widget's item to a bag slot or a store index; a stack asks how many first.</summary>
    public void MoveItem(UIItemBasev2 source, bool toInventory, int targetIndex)
    {
        // Read before the quantity box opens, since turning the page meanwhile would change a
        // store index. That index counts across pages: with 24 slots to a page, slot 2 of page 1,
        // counted from 0, is 26.
        var (fromBag, sourceIndex, itemId) = (IsBagWidget(source), IndexOf(source), source.ItemID);
        if (itemId < 1)
            return;
        if (source.ItemData is not { IsCountable: true })
        {
            SendMove(fromBag, sourceIndex, itemId, 1, toInventory, targetIndex);
            return;
        }
        _quantityMessageBox.Show(
            "",
            source.ItemCount,
            1,
            source.ItemCount,
            count =>
            {
                // A server update may have emptied the slot while the box was open; then nothing
                // is sent.
                if (source.ItemID < 1)
                    return;
                // A stack with room for the whole count wins over the slot that the player chose,
                // which serves only when there is none.
                var stack = toInventory
                    ? GetTargetSlotItemFromInventory(itemId, count)
                    : GetTargetSlotItem(itemId, count);
                SendMove(fromBag, sourceIndex, itemId, count, toInventory, stack ?? targetIndex);
            }
        );
    }

    /// <summary>The first store record with a stack of the item that takes that many more.</summary>
    public int? GetTargetSlotItem(int itemId, int count) =>
        _storageUserItems.FirstOrDefault(record => Takes(record, itemId, count))?.SlotIndex;

    /// <summary>The first bag slot with a stack of the item that takes that many more.</summary>
    public int? GetTargetSlotItemFromInventory(int itemId, int count)
    {
        for (var slot = UIInventoryController.FirstBagSlot; UIInventoryController.IsBagSlot(slot); slot++)
            if (UIInventoryController.instance?.GetUserItem(slot) is { } record && Takes(record, itemId, count))
                return slot;
        return null;
    }

    /// <summary>The first bag slot that holds nothing, or -1.</summary>
    protected static int FreeBagSlot()
    {
        // A missing record does not count as free, so without an inventory the result is -1.
        for (var slot = UIInventoryController.FirstBagSlot; UIInventoryController.IsBagSlot(slot); slot++)
            if (UIInventoryController.instance?.GetUserItem(slot) is { ItemID: 0 })
                return slot;
        return -1;
    }

    /// <summary>
    /// The casts set the width of the packet's fields: one byte for an index, two for a count,
    /// which holds the 9999 of a full stack.
    /// </summary>
    protected void SendMove(bool fromBag, int sourceIndex, int itemId, int count, bool toBag, int targetIndex) =>
        GameClientController.Send(
            Opcode,
            ItemSwap,
            fromBag ? BagSide : StorageSide,
            (byte)sourceIndex,
            itemId,
            (short)count,
            toBag ? BagSide : StorageSide,
            (byte)targetIndex
        );

    /// <summary>
    /// The count must fit whole: 9990 and 9 make 9999 and pass, 9990 and 10 do not.
    /// </summary>
    private static bool Takes(UserItemData record, int itemId, int count) =>
        record.ItemID == itemId && record.Count + count <= MostInOneStack;

    private void Dragging(UIItemBasev2 slot, PointerEvent pointer)
    {
        if (slot.ItemData is not null && slot.ItemID > 0)
            _carrier.Carry(slot, pointer);
    }

    private void PointerUP(UIItemBasev2 slot)
    {
        // Read before the release, so that a drag let go over no widget does nothing instead of
        // passing for a tap.
        var wasCarried = _carrier.IsCarrying;
        if (_carrier.Release() is { } dragged && _targetItemBase is { } target)
            MoveItem(dragged, IsBagWidget(target), IndexOf(target));
        else if (!wasCarried && slot.ItemID > 0)
        {
            ShowTooltip(slot);
            DoubleClick.Click(() => QuickMove(slot), slot);
        }
        EndDrag();
    }

    private void EndDrag()
    {
        _carrier.End();
        _targetItemBase = null;
    }

    private void ShowTooltip(UIItemBasev2 slot) =>
        UIItemTooltipController
            .instance?.Show(UIItemTooltipController.TapDelay, slot.Transform, slot)
            .SetDelayedTooltipShowAction(() => OfferButtons(slot));

    private void OfferButtons(UIItemBasev2 slot)
    {
        // Copied now, so that the button asks about the character it was offered for even if the
        // slot changes.
        var serial = slot.iSerial;
        if (slot.ItemID == SealedCharacterItem)
            UIItemTooltipController.instance?.ShowCustomButton(
                "Info",
                () => GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.CHARACTER_INFO, serial)
            );
        if (UIChaoticItemDropsController.HasDrop(slot.ItemID))
            UIItemTooltipController.instance?.ShowCustomButton(
                "Show Drop",
                () => UIChaoticItemDropsController.ShowDrop(slot.ItemID)
            );
    }

    private void QuickMove(UIItemBasev2 slot)
    {
        if (HidesTooltipOnQuickMove)
            UIItemTooltipController.instance?.Hide();
        if (IsBagWidget(slot))
        {
            // The place in the list is also the store index, because GetItemByIndex adds records
            // in order. Only records already in the list are searched; the list does not grow
            // here.
            if (_storageUserItems.FindIndex(record => record.ItemID == 0) is var free and >= 0)
                MoveItem(slot, toInventory: false, free);
            else
                UIInfoBarController.Write(StorageFullText);
        }
        else if (FreeBagSlot() is var free and >= 0)
            MoveItem(slot, toInventory: true, free);
        else
            UIInfoBarController.Write("Inventory is full");
    }
}
