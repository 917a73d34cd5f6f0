/*
 * Hands refund packets to UIRefundItemController, and drops them while it has no instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.RefundItemPackets)]
    private void ReceivedRefundItemPackets(PacketReader pkt) =>
        UIRefundItemController.instance?.ReceivedRefundItemPackets(pkt);
}
