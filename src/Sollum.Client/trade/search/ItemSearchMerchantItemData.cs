namespace Sollum.Client;

/// <summary>An item on offer at some stall, with its seller, as the search lists it.</summary>
public readonly record struct ItemSearchMerchantItemData(
    int SlaveID,
    string strUserID,
    int ItemID,
    short ItemCount,
    short ItemDuration,
    int ItemPrice,
    ulong Serial,
    ItemData? ItemData
)
{
    /// <summary>Reads one offer (20 bytes); the stall and seller come from the group it is in.</summary>
    public static ItemSearchMerchantItemData Read(PacketReader pkt, int slaveId, string seller)
    {
        var (id, count, duration, price, serial) = (
            pkt.ReadInt(),
            pkt.ReadShort(),
            pkt.ReadShort(),
            pkt.ReadInt(),
            pkt.ReadULong()
        );
        return new(slaveId, seller, id, count, duration, price, serial, ItemsController.Find(id));
    }
}
