/*
 * Moves whole stacks between the bag and the storage page on screen, at most StacksAPress for one
 * press of a button. Each mover walks its source in order, asks the finder for the other side for
 * a target and sends one request per stack. The taken list, shared between mover and finder for
 * that press, keeps two stacks from being sent to the same slot.
 */
namespace Sollum.Client;

public sealed partial class UIVipStorageController
{
    /// <summary>Moves up to three whole stacks of the page on screen into the bag.</summary>
    public void MoveMultipleToInventory()
    {
        List<byte> taken = [];
        foreach (var slot in _storageItems)
        {
            if (slot.ItemData is null || slot.ItemID == 0)
                continue;
            var target = GetInvSlotIndexForItem(slot.ItemID, slot.ItemCount, taken);
            // The first stack without a target ends the press, even if later ones would fit; moves
            // already sent stand.
            if (target < 0)
            {
                UIInfoBarController.Write("Inventory is full");
                return;
            }
            taken.Add((byte)target);
            // In this call and its counterpart, the flag before a position is true for a bag slot
            // and false for a storage one.
            SendMove(false, PageStart + slot.SlotIndex, slot.ItemID, slot.ItemCount, true, target);
            if (taken.Count == StacksAPress)
                return;
        }
    }

    /// <summary>Moves up to three whole stacks of the bag onto the page on screen.</summary>
    public void MoveMultipleToVipStorage()
    {
        List<byte> taken = [];
        foreach (var record in UIInventoryController.instance?.UserItems ?? [])
        {
            if (!UIInventoryController.IsBagSlot(record.SlotIndex) || record.ItemID == 0)
                continue;
            var target = GetVipStorageSlotIndexForItem(record.ItemID, record.Count, taken);
            if (target < 0)
            {
                UIInfoBarController.Write("VIP Storage is full");
                return;
            }
            taken.Add((byte)target);
            SendMove(true, record.SlotIndex, record.ItemID, record.Count, false, target);
            if (taken.Count == StacksAPress)
                return;
        }
    }

    /// <summary>A bag slot for that many of an item: a stack that takes them, else the first free slot, else -1.</summary>
    public static int GetInvSlotIndexForItem(int itemId, int count, List<byte> taken)
    {
        if (ItemsController.Find(itemId) is not { } item)
            return -1;
        var free = -1;
        foreach (var record in UIInventoryController.instance?.UserItems ?? [])
        {
            var slot = record.SlotIndex;
            // A slot is given once per press even if its stack has room left, so two stacks of one
            // item go to two slots.
            if (!UIInventoryController.IsBagSlot(slot) || taken.Contains((byte)slot))
                continue;
            // The first free slot is only remembered for a countable item, as a stack further on
            // may still take it: with slot 20 free and a fitting stack in 25, a countable item
            // goes to 25, any other to 20.
            if (record.ItemID == 0 && free < 0)
            {
                free = slot;
                if (!item.IsCountable)
                    return free;
            }
            else if (item.IsCountable && record.ItemID == itemId && record.Count + count <= MostInOneStack)
                return slot;
        }
        return free;
    }

    /// <summary>As <see cref="GetInvSlotIndexForItem"/>, over the widgets of the page on screen.</summary>
    public int GetVipStorageSlotIndexForItem(int itemId, int count, List<byte> taken)
    {
        if (ItemsController.Find(itemId) is not { } item)
            return -1;
        var free = -1;
        foreach (var slot in _storageItems)
        {
            // Widgets count from the start of their page, while the server and the taken list use
            // the storage-wide index: with PageStart 48, widget 5 is 53.
            var index = PageStart + slot.SlotIndex;
            if (taken.Contains((byte)index))
                continue;
            if ((slot.ItemData is null || slot.ItemID == 0) && free < 0)
            {
                free = index;
                if (!item.IsCountable)
                    return free;
            }
            else if (item.IsCountable && slot.ItemID == itemId && slot.ItemCount + count <= MostInOneStack)
                return index;
        }
        return free;
    }
}
