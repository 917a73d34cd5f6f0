/*
 * Passes gate and novice packets on. The gate handler is static, while novice packets are dropped
 * when no ChickenController exists.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.BrennorGatePackets)]
    private void ReceivedBrennorGatePackets(PacketReader pkt) => CSWGateController.ReceivedGatePackets(pkt);

    [ReceivePacket(GameOpcodes.ChickenPackets)]
    private void ReceivedChickenPackets(PacketReader pkt) => ChickenController.instance?.ReceivedChickenPackets(pkt);
}
