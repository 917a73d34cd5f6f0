/*
 * Passes item exchange packets on to the exchange window, and skips them while there is none.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ItemExchangePackets)]
    private void ReceivedItemExchangePackets(PacketReader pkt) =>
        UIItemExchangeController.instance?.ReceivedExchangeItemPackets(pkt);
}
