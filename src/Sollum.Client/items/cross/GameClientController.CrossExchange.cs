/*
 * Passes each cross exchange packet to the window's instance, or drops it without one.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.CrossExchangePackets)]
    private void ReceivedCrossExchangePackets(PacketReader pkt) =>
        UICrossExchangeController.instance?.ReceivedCrossExchangePackets(pkt);
}
