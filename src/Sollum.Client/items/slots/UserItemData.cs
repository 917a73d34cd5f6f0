namespace Sollum.Client;

/// <summary>What one slot of a bag or a store holds, as the server last said.</summary>
public sealed class UserItemData(int slotIndex)
{
    public int SlotIndex { get; set; } = slotIndex;

    /// <summary>0 in an empty slot.</summary>
    public int ItemID { get; set; }
    public int Count { get; set; }

    /// <summary>For the cash store's goods, the uses that are left.</summary>
    public short Durability { get; set; }
    public byte Flag { get; set; }

    /// <summary>In seconds since 1970; the item lasts for ever unless this is above 0.</summary>
    public int iExpireTime { get; set; }
    public ulong iSerial { get; set; }

    public bool IsSealed => Flag == UserItemDataRef.SealedFlag;

    public UserItemData(int slotIndex, ItemSlot slot)
        : this(slotIndex) => Set(slot);

    public void ReadData(PacketReader pkt) => Set(ItemSlot.Parse(pkt));

    public void Set(ItemSlot slot) =>
        (ItemID, Count, Durability, Flag, iExpireTime, iSerial) = (
            slot.ItemID,
            slot.Count,
            slot.Durability,
            slot.Flag,
            slot.ExpireTime,
            slot.Serial
        );
}
