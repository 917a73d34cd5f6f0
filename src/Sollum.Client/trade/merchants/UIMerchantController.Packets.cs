/*
 * Takes the packets of the merchant windows and carries out those for the own stall, passing the
 * rest to the buyer's and offline sales controllers. Add and remove replies do not name their
 * slots, so the handlers rely on the waiting fields that hold the pending move. _givebackItemData
 * links a stall slot to the inventory slot that supplied it, written when an add succeeds and used
 * when the item is taken back.
 */
namespace Sollum.Client;

public partial class UIMerchantController
{
    /// <summary>Opcode 111 for all three merchant windows: the own stall, the buyer's and the offline sales.</summary>
    public void ReceivedMerchantPackets(PacketReader pkt)
    {
        switch ((MERCHANT_OPCODES)pkt.ReadInt())
        {
            case MERCHANT_OPCODES.MERCHANT_OPEN:
                OpenMerchant();
                break;
            case MERCHANT_OPCODES.MERCHANT_CLOSE:
                this.GetWindow()!.Close();
                if (UISlaveMerchantController.instance is { Object.IsActive: true })
                    UISlaveMerchantController.OpenSlaveMerchantData();
                break;
            case MERCHANT_OPCODES.MERCHANT_ITEM_ADD_RESULT:
                ReceivedMerchantItemAddResult(pkt);
                break;
            case MERCHANT_OPCODES.MERCHANT_ITEM_LIST_UPDATE:
                ReceivedMerchantItemListUpdate(pkt);
                break;
            case MERCHANT_OPCODES.MERCHANT_REQ_ITEM_LIST:
                UIMerchantOpenController.instance?.ReceivedMerchantItemList(pkt);
                break;
            case MERCHANT_OPCODES.MERCHANT_ITEM_BUY_RESULT:
                UIMerchantOpenController.instance?.ReceivedMerchantBuyItemResult(pkt);
                break;
            case MERCHANT_OPCODES.MERCHANT_MY_ITEMS:
                UISlaveMerchantController.instance?.ReceivedSlaveMerchantItemList(pkt);
                break;
            case MERCHANT_OPCODES.MERCHANT_ITEM_REMOVE:
                ReceivedMerchantItemRemove();
                break;
        }
    }

    private void ReceivedMerchantItemAddResult(PacketReader pkt)
    {
        // Lifted before anything is checked, so a refused add does not leave the window blocked.
        _imgRaycastIgnore.Toggle(false);
        if (
            _waitingTargetTradeItemBase is { } target
            && _waitingTradeItemBase is { } source
            && !source.IsEmptySlot()
            && pkt.ReadBool()
        )
        {
            // Remembers where the item came from: stall slot 2 fed from inventory slot 20 stores
            // 20 under 2, which ReceivedMerchantItemRemove looks up.
            _givebackItemData[target.SlotIndex] = source.SlotIndex;
            // Lowers only the count shown in the bag grid: 10 with 3 put on the stall shows 7.
            source.SetItemData(source.ItemID, source.ItemCount - _waitingItemCount);
        }
        (_waitingTradeItemBase, _waitingTargetTradeItemBase, _waitingItemCount) = (null, null, 0);
    }

    // This list is the authority on what the stall holds.
    private void ReceivedMerchantItemListUpdate(PacketReader pkt)
    {
        _merchantSlotItems.ForEach(slot => slot.Clear());
        // The packet carries no count. It must hold an entry for every slot, empty ones too, at 4
        // + 4 + 4 + 8 = 20 bytes each, or 240 for 12 slots.
        foreach (var slot in _merchantSlotItems)
        {
            var (itemId, count, price, serial) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadULong());
            slot.SetItemData(itemId, count, serial: serial);
            // Only the price is filled in here; item, count and serial live in the slot itself.
            slot.SpecialObject = new MerchantItemData { ItemPrice = price };
        }
    }

    private void ReceivedMerchantItemRemove()
    {
        _imgRaycastIgnore.Toggle(false);
        // Nothing is redrawn when no removal is pending, the stall slot has no recorded source, or
        // the inventory no longer has an item there.
        if (
            _waitingTargetTradeItemBase is not { } target
            || !_givebackItemData.TryGetValue(target.SlotIndex, out var position)
            || UIInventoryController.instance?.GetUserItem(position) is not { } item
        )
            return;
        // -1 marks the stall slot as having no source.
        _givebackItemData[target.SlotIndex] = -1;
        // Turns an inventory slot into an index of the bag grid: if the first bag slot were 14,
        // slot 20 would be index 6. Slots outside the grid are left alone.
        var bagIndex = item.SlotIndex - UIInventoryController.FirstBagSlot;
        if (bagIndex >= 0 && bagIndex < _inventorySlotItems.Count)
        {
            // Redraws from the inventory's own item, which undoes the lowered count from the add:
            // 7 goes back to 10.
            _inventorySlotItems[bagIndex].SetUserItem(item);
            TicaretKurali.Isaretle(_inventorySlotItems[bagIndex], TicaretKurali.Pencere.Pazar);
        }
        _waitingTargetTradeItemBase = null;
    }
}
