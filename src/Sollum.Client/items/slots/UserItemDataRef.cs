namespace Sollum.Client;

/// <summary>A slot widget's own copy of what it shows. <c>ItemTime</c> is the expiry, in seconds since 1970.</summary>
public record struct UserItemDataRef(
    int ItemID,
    int ItemCount,
    int ItemDuration = 0,
    int ItemFlag = 0,
    int ItemTime = 0,
    ulong ItemSerial = 0
)
{
    /// <summary>The flag of a sealed item, which the seal window unseals and no trade takes.</summary>
    public const int SealedFlag = 1;

    public UserItemDataRef(UserItemData item)
        : this(item.ItemID, item.Count, item.Durability, item.Flag, item.iExpireTime, item.iSerial) { }

    public readonly bool IsSealed => ItemFlag == SealedFlag;

    /// <summary>Reads an entry of a list that the server shows: id, count, duration and expiry, 32 bits each.</summary>
    public static UserItemDataRef ReadListed(PacketReader pkt) =>
        new(pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), ItemTime: pkt.ReadInt());
}
