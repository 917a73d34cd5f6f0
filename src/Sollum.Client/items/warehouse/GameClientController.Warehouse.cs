/*
 * Passes warehouse packets to the window's controller, or drops them without one.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.WarehousePackets)]
    private void ReceivedWarehousePackets(PacketReader pkt) =>
        UIWarehouseController.instance?.ReceivedWarehousePackets(pkt);
}
