namespace Sollum.Protocol;

/// <summary>One inventory slot of the own-character record. <paramref name="ExpireTime"/> is in seconds since 1970.</summary>
public readonly record struct ItemSlot(
    int ItemID,
    short Count,
    short Durability,
    byte Flag,
    int ExpireTime,
    ulong Serial
)
{
    public static ItemSlot Parse(PacketReader pkt) =>
        new(pkt.ReadInt(), pkt.ReadShort(), pkt.ReadShort(), pkt.ReadByte(), pkt.ReadInt(), pkt.ReadULong());
}
