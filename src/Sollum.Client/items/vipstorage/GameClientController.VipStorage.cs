/*
 * Passes VIP storage packets to the window's controller, or drops them without one.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.VipStoragePackets)]
    private void ReceivedVipStoragePackets(PacketReader pkt) =>
        UIVipStorageController.instance?.ReceivedVipStoragePackets(pkt);
}
