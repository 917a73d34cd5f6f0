/*
 * Passes item price updates to the item controller, dropping them without one.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ItemBaseUpdate)]
    private void ReceivedItemBaseUpdate(PacketReader pkt) =>
        ItemsController.instance?.ReceivedItemBaseUpdatePackets(pkt);
}
