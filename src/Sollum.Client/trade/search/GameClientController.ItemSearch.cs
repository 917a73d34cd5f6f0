/*
 * Hands merchant search answers to the search window, if one exists.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.MerchantItemSearch)]
    private void ReceivedMerchantItemSearch(PacketReader pkt) =>
        UIItemSearchController.instance?.ReceivedPacketLogs(pkt);
}
