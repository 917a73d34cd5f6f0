/*
 * Passes auction house packets on to the auction window's controller; without an instance they are
 * dropped.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.AuctionHousePackets)]
    private void ReceivedAuctionHousePackets(PacketReader pkt) =>
        UIActionHouseController.instance?.ReceivedAuctionHousePackets(pkt);
}
