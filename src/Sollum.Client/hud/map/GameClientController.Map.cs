/*
 * Hands map packets to UIMapController and drops them while it has no instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.MapPackets)]
    private void ReceivedMapPackets(PacketReader pkt) => UIMapController.instance?.ReceivedMapPackets(pkt);
}
