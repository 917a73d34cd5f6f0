/*
 * Routes stall packets to UIMerchantController and stand packets to SlaveController; either kind
 * is dropped while its controller is absent.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.MerchantPackets)]
    private void ReceivedMerchantPackets(PacketReader pkt) =>
        UIMerchantController.instance?.ReceivedMerchantPackets(pkt);

    [ReceivePacket(GameOpcodes.SlavePackets)]
    private void ReceivedSlavePackets(PacketReader pkt) => SlaveController.instance?.ReceivedSlavePackets(pkt);
}
