namespace Sollum.Client;

/// <summary>An item that may be bought back, with the coins that it costs (17 bytes on the wire).</summary>
public readonly record struct RefundItemData(
    int ID,
    int itemID,
    short itemCount,
    short itemDuration,
    int RefundPrice,
    bool refunded
)
{
    public static RefundItemData Read(PacketReader pkt) =>
        new(pkt.ReadInt(), pkt.ReadInt(), pkt.ReadShort(), pkt.ReadShort(), pkt.ReadInt(), pkt.ReadBool());
}
