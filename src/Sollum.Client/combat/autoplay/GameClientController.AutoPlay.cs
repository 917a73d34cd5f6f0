/*
 * Hands GeniPackets to the GenieController; without an instance they are ignored.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.GeniPackets)]
    private void ReceivedGeniPackets(PacketReader pkt) => GenieController.instance?.ReceivedGeniePackets(pkt);
}
