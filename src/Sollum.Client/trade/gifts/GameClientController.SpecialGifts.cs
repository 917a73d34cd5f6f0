/*
 * Passes special gift packets to the gift window's controller, or drops them without one.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.SpecialGiftPackets)]
    private void ReceivedSpecialGiftPackets(PacketReader pkt) =>
        UISpecialGiftController.instance?.ReceivedSpecialGiftPackets(pkt);
}
