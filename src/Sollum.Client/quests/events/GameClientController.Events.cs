/*
 * Hands each kind of event packet to the controller that reads it. The attribute on a method names
 * its opcode, and the method passes the reader on without reading from it, so the controller
 * starts where the dispatch left off. When a controller has no instance, the call is skipped and
 * the packet is dropped: nothing here reads it, stores it or reports it, so state sent before the
 * controller exists does not reach it from here.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.EventPackets)]
    private void ReceivedEventPackets(PacketReader pkt) =>
        UIEventRegisterController.instance?.ReceivedEventPackets(pkt);

    [ReceivePacket(GameOpcodes.OnlyTimerPackets)]
    private void ReceivedOnlyTimerPackets(PacketReader pkt) =>
        UIEventOnlyTimerController.instance?.ReceivedOnlyTimerPackets(pkt);

    [ReceivePacket(GameOpcodes.ZoneTimerPackets)]
    private void ReceivedZoneTimerPackets(PacketReader pkt) =>
        UIZoneEventTimer.instance?.ReceivedZoneEventTimerPackets(pkt);

    [ReceivePacket(GameOpcodes.ZoneRankPackets)]
    private void ReceivedZoneRankPackets(PacketReader pkt) =>
        UIZoneRankController.instance?.ReceivedZoneRankPackets(pkt);

    [ReceivePacket(GameOpcodes.EventListPackets)]
    private void ReceivedEventListPackets(PacketReader pkt) =>
        UIEventTimerListController.instance?.ReceivedEventTimerListPackets(pkt);

    [ReceivePacket(GameOpcodes.CollectionRacePackets)]
    private void ReceivedCollectionRacePackets(PacketReader pkt) =>
        UICollectionRaceController.instance?.ReceivedPackets(pkt);

    [ReceivePacket(GameOpcodes.GamblePackets)]
    private void ReceivedGamblePackets(PacketReader pkt) => UIGambleEventController.instance?.ReceivedPackets(pkt);

    [ReceivePacket(GameOpcodes.LuaEventPackets)]
    private void ReceivedLuaEventPackets(PacketReader pkt) => LuaEventController.instance?.ReceivedLuaEventPackets(pkt);
}
