namespace Sollum.Client;

/// <summary>A unit's record as it waits in the spawn queue.</summary>
/// <param name="UnitType">1 for a player, anything else for an NPC.</param>
/// <param name="pkt">Stands at the first byte of the record.</param>
public readonly record struct UnitInfoData(int UnitType, int SocketID, Vector3 CurrentPos, PacketReader pkt)
{
    public bool IsPlayer => UnitType == 1;

    public static UnitInfoData Read(PacketReader pkt) => new(pkt.ReadInt(), pkt.ReadInt(), PeekPosition(pkt), pkt);

    // Both kinds of record begin with a name, eight bytes and the position.
    private static Vector3 PeekPosition(PacketReader pkt)
    {
        var (start, position) = (pkt.Position, Vector3.Zero);
        if (pkt.Remaining >= 2 && pkt.ReadShort() is >= 0 and var letters && pkt.Remaining >= 2 * letters + 20)
        {
            pkt.Skip(2 * letters + 8);
            position = pkt.ReadVector3();
        }
        pkt.Position = start;
        return position;
    }
}
