/*
 * Hands bag slot and equipment look updates from the server to the inventory window, which reads
 * them; without one they are skipped.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.InventorySlotUpdate)]
    private void ReceivedInventorySlotUpdate(PacketReader pkt) =>
        UIInventoryController.instance?.ReceivedItemSlotUpdate(pkt);

    [ReceivePacket(GameOpcodes.EquipmentVisualUpdate)]
    private void ReceivedEquipmentVisualUpdate(PacketReader pkt) =>
        UIInventoryController.instance?.ReceivedEquipmentVisualUpdate(pkt);
}
