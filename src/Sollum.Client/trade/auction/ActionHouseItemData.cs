namespace Sollum.Client;

/// <summary>One listing of the auction house, as the whole server's list carries it.</summary>
public sealed class ActionHouseItemData
{
    public int ID;
    public int ItemID;
    public int ItemCount;
    public int ItemDuration;
    public int RemainingSeconds;

    /// <summary>0 coins, 1 cash.</summary>
    public byte PriceType;

    /// <summary>The price of one unit.</summary>
    public long Price;

    public ItemData? ItemData;

    /// <summary>The 29 bytes of a listing record.</summary>
    public static ActionHouseItemData Read(PacketReader pkt) =>
        new()
        {
            ID = pkt.ReadInt(),
            ItemID = pkt.ReadInt(),
            ItemCount = pkt.ReadInt(),
            ItemDuration = pkt.ReadInt(),
            PriceType = pkt.ReadByte(),
            Price = pkt.ReadLong(),
            RemainingSeconds = pkt.ReadInt(),
        };

    /// <summary>The item's definition, looked up again while the tables lack it.</summary>
    public ItemData? GetItemData()
    {
        if (ItemData is { ID: not 0 })
            return ItemData;
        return ItemData = ItemsController.Find(ItemID);
    }
}

/// <summary>One of the player's own listings, with how much of it has sold.</summary>
public readonly record struct AuctionHouseMyItemListData(
    int ID,
    int ItemID,
    int ItemCount,
    int ItemDuration,
    int ItemSoldCount,
    byte PriceType,
    long ItemPrice,
    int RemainingSeconds
)
{
    /// <summary>The 33 bytes of an own-listing record.</summary>
    public static AuctionHouseMyItemListData Read(PacketReader pkt) =>
        new(
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadByte(),
            pkt.ReadLong(),
            pkt.ReadInt()
        );
}

/// <summary>One past trade of the player's, bought or sold. The duration is not on the wire.</summary>
public readonly record struct AuctionHouseHistoryLineData(
    int ItemID,
    int ItemCount,
    byte PriceType,
    long Price,
    string BuyerName,
    string SellerName,
    bool IsMySoldItem,
    DateTime ItemBuyTime,
    int ItemDuration = 0
)
{
    // The buyer's name comes before the seller's on the wire; the time is shown as it came, with no zone.
    public static AuctionHouseHistoryLineData Read(PacketReader pkt) =>
        new(
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadByte(),
            pkt.ReadLong(),
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadBool(),
            DateTime.UnixEpoch.AddSeconds(pkt.ReadInt())
        );
}
