/*
 * Hands warp and teleport packets to the warp controller, which handles both; without an instance
 * they are dropped unread.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.WarpPackets)]
    private void ReceivedWarpPackets(PacketReader pkt) => UIWarpController.instance?.ReceivedWarpPackets(pkt);

    [ReceivePacket(GameOpcodes.TeleportPackets)]
    private void ReceivedTeleportPackets(PacketReader pkt) => UIWarpController.instance?.ReceivedTeleportPackets(pkt);
}
