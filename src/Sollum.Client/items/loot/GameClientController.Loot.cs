/*
 * Passes each chest list to the loot window, or ignores it while there is no window.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.DropItemList)]
    private void ReceivedDropItemList(PacketReader pkt) => UIDropController.instance?.ReceivedDropItemList(pkt);
}
