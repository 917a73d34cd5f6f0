namespace Sollum.Client;

/// <summary>One entry of a chest's loot. <paramref name="Index"/> is what claims it.</summary>
public readonly record struct LootItemData(int Index, int itemID, int itemCount, int itemDuration, int itemHour)
{
    /// <summary>The index that claims a chest's coins: their item id, as in the loot window.</summary>
    public const int CoinsIndex = ItemData.CoinsId;

    /// <summary>None for an item that the tables do not know.</summary>
    public ItemData? ItemData => ItemsController.Find(itemID);

    public static LootItemData Read(PacketReader pkt) =>
        new(pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
}
