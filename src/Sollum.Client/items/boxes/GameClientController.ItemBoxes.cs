/*
 * Hands item message box packets to UIItemMessageboxController, and ignores them while it has no
 * instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ItemMessageBoxPacket)]
    private void ReceivedItemMessageBoxPacket(PacketReader pkt) =>
        UIItemMessageboxController.instance?.ReceivedPacket(pkt);
}
