/*
 * Hands each group of clan opcodes, with its reader untouched, to the panel that parses it. While
 * that panel has no instance the call does nothing, so the packet is dropped unread.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ClanPackets)]
    private void ReceivedClanPackets(PacketReader pkt) => UIClanPanelController.instance?.ReceiveClanPackets(pkt);

    [ReceivePacket(GameOpcodes.ClanWarehousePackets)]
    private void ReceivedClanWarehousePackets(PacketReader pkt) =>
        UIClanWarehouseController.instance?.ReceivedWarehousePackets(pkt);

    [ReceivePacket(GameOpcodes.CloakPackets)]
    private void ReceivedCloakPackets(PacketReader pkt) => UICloakController.instance?.ReceivedCloakPackets(pkt);

    [ReceivePacket(GameOpcodes.ClanNTSPackets)]
    private void ReceivedClanNTSPackets(PacketReader pkt) => UIClanNTSController.instance?.ReceivedClanNTSPackets(pkt);
}
