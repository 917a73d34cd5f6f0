/*
 * Hands seal packets unread to the seal window's controller, or drops them while no instance
 * exists.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ItemSealPackets)]
    private void ReceivedItemSealPackets(PacketReader pkt) =>
        UIItemSealController.instance?.ReceivedItemSealPackets(pkt);
}
