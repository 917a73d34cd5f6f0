/*
 * Passes the server's two kinds of cash store packet to their store controllers; a packet is
 * dropped while its controller has no instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.PusPackets)]
    private void ReceivedPusPackets(PacketReader pkt) => UIPowerUpStoreController.instance?.ReceivedPUSPackets(pkt);

    [ReceivePacket(GameOpcodes.PusV2Packets)]
    private void ReceivedPusV2Packets(PacketReader pkt) => UIPowerUpStoreV2Controller.instance?.ReceivedPusV2(pkt);
}
