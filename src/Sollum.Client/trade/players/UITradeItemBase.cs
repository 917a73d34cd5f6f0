/*
 * Fills one offer slot from a single call to SetData, which looks up the item and sets count,
 * duration, price, label and seal mask together.
 */
namespace Sollum.Client;

public enum TRADE_SLOT_TYPE
{
    NONE,
    INVENTORY,
    TRADE_ITEM,
    TARGET_TRADE_ITEM,
    MERCHANT_INVENTORY,
    MERCHANT_SLOT,
    MERCHANT_BUY_SLOT,
    MERCHANT_BUY_INVENTORY,
}

/// <summary>A slot that shows an offered item with its price, and takes no notice of the pointer.</summary>
public sealed class UITradeItemBase : ItemSlotWidget
{
    public UITradeItemBase() => SlotIndex = -1;

    public TRADE_SLOT_TYPE TradeSlotType { get; set; }
    public int ItemCount { get; private set; }
    public int ItemPrice { get; private set; }
    public int ItemDuration { get; private set; }
    public ulong ItemSerial { get; set; }

    public void SetData(int itemID, int count, int price, int duration, int flag)
    {
        // A count below 1 empties the slot whatever the item id. The price is 0 whenever no item
        // results, while count and duration keep the values passed in.
        ItemData = count < 1 ? null : ItemsController.Find(itemID);
        (ItemCount, ItemDuration, ItemPrice) = (count, duration, ItemData is null ? 0 : price);
        Show(ItemData, $"{(ItemData?.Kind == ItemData.StoreKind ? duration : count)}");
        _imgItemFlagMask.Toggle(ItemData is not null && flag == UserItemDataRef.SealedFlag);
    }
}
