/*
 * Hands military camp packets to UIMilitaryCampController, or drops them without an instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.MilitaryCampPackets)]
    private void ReceivedMilitaryCampPackets(PacketReader pkt) =>
        UIMilitaryCampController.instance?.ReceivedMilitaryCampPackets(pkt);
}
