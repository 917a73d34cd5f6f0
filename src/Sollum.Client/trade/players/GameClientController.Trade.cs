/*
 * Passes trade packets on to UITradeController, or drops them while it has no instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.TradePackets)]
    private void ReceivedTradePackets(PacketReader pkt) => UITradeController.instance?.ReceivedTradePackets(pkt);
}
