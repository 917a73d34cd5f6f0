/*
 * Takes in the store's packets and turns them into state and visible changes. ReceivedPusV2 reads
 * the opcode and then either acts itself or passes the same reader on to a method or window that
 * reads the rest. Fields must therefore be read in exactly the order they were written.
 */
namespace Sollum.Client;

public sealed partial class UIPowerUpStoreV2Controller
{
    /// <summary>Reads one packet of the store, shown or hidden.</summary>
    public void ReceivedPusV2(PacketReader pkt)
    {
        var sub = (PUS_V2_OPCODES)pkt.ReadInt();
        Log.Info("Received PUSV2 Opcode : " + sub);
        switch (sub)
        {
            case PUS_V2_OPCODES.PUS_OPEN:
                // Enabling the store runs OnEnabled, which empties the basket and marks the first
                // tab, so the categories should have arrived by now.
                Object.SetActive(true);
                WaitingPanel.SetActive(false);
                ShowStartPage(true);
                break;
            case PUS_V2_OPCODES.PUS_CLOSE:
                // Only hides the store. Close also sends PUS_CLOSE, which would be a needless
                // reply here.
                Object.SetActive(false);
                break;
            case PUS_V2_OPCODES.ITEM_LIST:
                ReceivedItemList(pkt);
                break;
            case PUS_V2_OPCODES.ITEM_BUY:
                ShowResult(pkt.ReadBool());
                break;
            case PUS_V2_OPCODES.ITEM_BUY_BASKET:
                var ok = pkt.ReadBool();
                ShowResult(ok);
                // After a failed purchase the basket keeps its lines, so the player can try again.
                if (ok)
                    UIPowerUpStoreV2BasketController.instance?.ClearBasket();
                break;
            case PUS_V2_OPCODES.PUS_CATEGORY_LIST:
                ReceivedCategories(pkt);
                break;
            case PUS_V2_OPCODES.RECHARGE:
                UIPowerUpStoreV2RechargeController.instance?.ReceivedRecharge(pkt);
                break;
            case PUS_V2_OPCODES.REFUND_LIST:
                UIPowerUpStoreV2RefundController.instance?.ReceivedList(pkt);
                break;
            case PUS_V2_OPCODES.REFUND:
                UIPowerUpStoreV2RefundController.instance?.ReceivedRefund(pkt);
                break;
        }
    }

    /// <summary>
    /// Replaces one of the two source lists. Entries already filtered onto the item list page stay
    /// until the next category choice or search.
    /// </summary>
    private void ReceivedItemList(PacketReader pkt)
    {
        // Tuple parts are evaluated left to right, so the kind is read before the count.
        var (kind, count) = (pkt.ReadByte(), pkt.ReadByte());
        var list = kind == 1 ? BestSellingItems : AllPusItemDatas;
        list.Clear();
        for (var i = 0; i < count; i++)
            list.Add(PowerUpStoreItemDataV2.Read(pkt));
        // The start page rebuilds itself each time it is shown, so it is shown anew to take the new lists.
        if (PeltaTemasi.Bu(this) && _startPage.IsActive)
        {
            _startPage.SetActive(false);
            _startPage.SetActive(true);
        }
    }

    private void ReceivedCategories(PacketReader pkt)
    {
        foreach (var element in _categoryList)
            element.Live()?.Hidden().Object.Destroy();
        _categoryList.Clear();
        var count = pkt.ReadByte();
        var records = new List<PowerupStoreV2CategoryData>(count);
        for (var i = 0; i < count; i++)
            records.Add(PowerupStoreV2CategoryData.Load(pkt));
        // The highest SortOrder comes first, so 5 precedes 2, and equal values keep their packet
        // order. The first one becomes the tab that MarkFirstCategory marks.
        foreach (var record in records.OrderByDescending(record => record.SortOrder))
        {
            var element = _categoryTemplate.Clone(_categoryTemplate.Object.Parent).Shown();
            element.SetData(record);
            _categoryList.Add(element);
        }
    }
}
