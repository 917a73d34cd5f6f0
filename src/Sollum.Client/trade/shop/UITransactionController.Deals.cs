/*
 * Takes a purchase or sale from a slot to the packet sent to the server. A single deal runs as a
 * chain of callbacks: AskCount obtains the count, the total is checked, Confirm asks the player,
 * and Send follows on consent. Selling the marked slots goes straight to Send. The marks live in
 * the slots themselves, and FlipMark and ClearMarks keep the displayed total in step with them.
 */
namespace Sollum.Client;

public partial class UITransactionController
{
    private const long MostCoins = 2_100_000_000;
    private const int MostBought = 9999;

    /// <summary>
    /// A slot is marked while its extra image is active. The query is evaluated anew at each use,
    /// so it reflects the marks of that moment.
    /// </summary>
    private IEnumerable<UIItemBasev2> MarkedSlots =>
        _inventoryItemBase.Where(slot => slot.ExtraImage.Object.IsActiveSelf && !slot.IsEmptySlot());

    /// <summary>Sells every marked stack whole, without asking.</summary>
    public void SellAllSelectedItems()
    {
        foreach (var slot in MarkedSlots)
            Send(NPC_TRADING_OPCODES.NPC_SELL_ITEM, slot.SlotIndex, slot.ItemID, slot.ItemCount);
        // Has to follow the loop, because hiding the marks would change the query that the loop is
        // reading.
        ClearMarks();
    }

    /// <summary>
    /// Items that are not countable skip the question and proceed at once with a count of 1.
    /// </summary>
    private static void AskCount(ItemData item, string question, int most, int initial, Action<int> proceed)
    {
        if (item.IsCountable)
            UITransactionCountController.instance?.Show(question, proceed, null, showField: true, most, initial);
        else
            proceed(1);
    }

    private static void Confirm(string message, Action deal) =>
        UITransactionCountController.instance?.Show(message, _ => deal(), null, showField: false);

    /// <summary>
    /// A full bag still has room for a countable item that it already holds.
    /// </summary>
    private static bool HasRoomFor(ItemData item) =>
        UIInventoryController.instance is { } bag
        && (bag.GetEmptyCount() > 0 || (item.IsCountable && bag.GetItemSlotByID(item.ID) is not null));

    private void SellItem(UIItemBasev2 slot)
    {
        if (slot.IsEmptySlot() || slot.ItemData is not { } item)
            return;
        var name = slot.GetItemName();
        AskCount(
            item,
            name + " \nSell Item Count:",
            slot.ItemCount,
            slot.ItemCount,
            count =>
            {
                var total = (long)count * item.GetSellPrice();
                // The limit covers carried coins plus the sale: with 2,099,999,000 carried, a sale
                // of 1,000 may go on and one of 1,001 ends here without a message.
                if (total + MainPlayer.CarriedCoins <= MostCoins)
                    Confirm(
                        name + " \nEarn Money : " + total.Grouped(),
                        () => Send(NPC_TRADING_OPCODES.NPC_SELL_ITEM, slot.SlotIndex, item.ID, count)
                    );
            }
        );
    }

    private void BuyItem(UIItemBasev2 slot)
    {
        var (entry, name) = (slot.TransactionItemData, slot.GetItemName());
        if (ItemsController.Find(entry.ItemID) is not { } item)
            return;
        AskCount(
            item,
            name + "\n Buy Item Count:",
            MostBought,
            1,
            count =>
            {
                // Widened to long before multiplying, since 9999 pieces at 1,000,000 make
                // 9,999,000,000, beyond an int.
                var total = (long)count * entry.ItemPrice;
                if (total > MostCoins)
                    return;
                if (HasRoomFor(item))
                    Confirm(
                        name + "\n Need Money : " + total.Grouped(),
                        () => Send(NPC_TRADING_OPCODES.NPC_BUY_ITEM, entry.SlotIndex, item.ID, count)
                    );
                else
                    UIInfoBarController.Write("Inventory is full".SetColor(Color.Yellow));
            }
        );
    }

    /// <summary>
    /// The position travels as one byte, so it must lie between 0 and 255 to arrive unchanged.
    /// </summary>
    private void Send(NPC_TRADING_OPCODES deal, int position, int itemID, int count) =>
        GameClientController.Send(GameOpcodes.NpcTrading, deal, _currentNpcID, (byte)position, itemID, count);

    private void FlipMark(UIItemBasev2 slot)
    {
        if (!_toggleMultipleSelect.IsOn || slot.IsEmptySlot())
            return;
        slot.ExtraImage.Toggle(!slot.ExtraImage.Object.IsActiveSelf);
        var total = MarkedSlots.Sum(marked => (long)marked.ItemCount * (marked.ItemData?.GetSellPrice() ?? 0));
        // The cap affects the label alone: a total of 3,000,000,000 is shown as 2,147,483,647.
        _txtTotalSellPrice.Text = Math.Min(total, int.MaxValue).Grouped();
    }

    private void ClearMarks()
    {
        foreach (var slot in _inventoryItemBase)
            slot.SetExtraImageSprite(_selectedSprite, static mark => mark.Hidden().Mode = ImageMode.Sliced);
        _txtTotalSellPrice.Text = "";
        // Bulk selling is available only while the toggle for several items is on.
        _btnSellSelectedItems.Interactable = _toggleMultipleSelect.IsOn;
    }
}
