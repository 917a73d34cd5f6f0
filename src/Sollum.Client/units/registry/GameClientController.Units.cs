/*
 * Hands the server's unit packets to the registry, the units or the main player. Some handlers
 * pass the reader on untouched, while moves and field changes read the unit's id first to find who
 * gets the rest. Reads must keep the packet's order, since each one starts where the last ended.
 */
namespace Sollum.Client;

public sealed partial class GameClientController
{
    /// <summary>Reads an id, and gives the unit that has it, if any.</summary>
    private static UnitBase? ReadUnit(PacketReader pkt)
    {
        var id = pkt.ReadInt();
        return UnitController.instance?.GetUnit(id);
    }

    [ReceivePacket(GameOpcodes.OtherInfo)]
    private void ReceiveOtherInfo(PacketReader pkt) => UnitController.instance?.ReceivedOtherInfo(pkt);

    [ReceivePacket(GameOpcodes.DestroyUnit)]
    private void ReceiveDestroyUnit(PacketReader pkt) => UnitController.instance?.ReceivedDestroyUnit(pkt);

    [ReceivePacket(GameOpcodes.DeadUnit)]
    private void ReceivedDeadUnit(PacketReader pkt) => UnitController.instance?.ReceivedUnitDead(pkt);

    [ReceivePacket(GameOpcodes.UnitDestroyAll)]
    private void ReceivedUnitDestroyAll(PacketReader pkt) => UnitController.instance?.DestroyAllUnits();

    [ReceivePacket(GameOpcodes.Move)]
    private void ReceivedMove(PacketReader pkt)
    {
        // The player's own unit is left out, so the server's echo of a move does not steer it.
        if (MainPlayer.Instance is not { } player || ReadUnit(pkt) is not { } unit || unit == player)
            return;
        var (moving, position, destination) = (pkt.ReadBool(), pkt.ReadVector3(), pkt.ReadVector3());
        // A unit that has stopped heads for its reported position, and the destination is ignored.
        unit.SetTargetPostion(moving ? destination : position);
        unit.SetServerPosition(position);
    }

    [ReceivePacket(GameOpcodes.FXSpawn)]
    private void ReceivedFXSpawn(PacketReader pkt) => UnitBase.ReceivedSpawnFx(pkt);

    [ReceivePacket(GameOpcodes.FieldChanged)]
    private void ReceiveFieldChanged(PacketReader pkt)
    {
        // An id of -1 also means the main player. Any other id goes to the registry, and an
        // unknown one is dropped.
        var (id, player) = (pkt.ReadInt(), MainPlayer.Instance);
        if (id == -1 || id == player?.SocketID)
            player?.ReceivedFieldValueChanged(pkt);
        else
            UnitController.instance?.GetUnit(id)?.ReceivedUnitStats(pkt);
    }
}
