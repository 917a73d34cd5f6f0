/*
 * Hands each combination packet to the window's instance, or drops it without one.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.TovashPackets)]
    private void ReceivedTovashPackets(PacketReader pkt) => UITovashController.instance?.ReceivedTovashPackets(pkt);
}
