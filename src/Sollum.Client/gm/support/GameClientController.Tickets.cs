/*
 * Forwards ticket packets to the current UITicketsController; without one, they are dropped.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.TicketPackets)]
    private void ReceivedTicketPackets(PacketReader pkt) => UITicketsController.instance?.ReceivedTicketsPackets(pkt);
}
