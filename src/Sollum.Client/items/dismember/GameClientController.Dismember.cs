/*
 * Passes each dismember packet to the window's singleton, and does nothing when there is none.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ItemDismembers)]
    private void ReceivedItemDismembers(PacketReader pkt) => UIItemDismemberController.instance?.ReceivedPackets(pkt);
}
