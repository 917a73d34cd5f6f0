namespace Sollum.Client;

/// <summary>What the item in a bag slot can be exchanged for.</summary>
public struct ItemExchangeData
{
    public int ExchangeID;
    public byte InventorySlotIndex;
    public byte SelectCount;
    public List<ItemExchangeItemData> ItemExchangeItemDatas;

    public void Read(PacketReader pkt)
    {
        InventorySlotIndex = pkt.ReadByte();
        ExchangeID = pkt.ReadInt();
        SelectCount = pkt.ReadByte();
        ItemExchangeItemDatas = [];
        for (int left = pkt.ReadByte(); left > 0; left--)
            ItemExchangeItemDatas.Add(new(pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt()));
    }
}

/// <summary>One choice of an exchange.</summary>
public readonly record struct ItemExchangeItemData(int ID, int ItemID, int ItemCount, int ItemDuration, int ItemDay);
