/*
 * Passes the two kinds of gift packets to their windows' controllers; while a controller has no
 * instance, its packet is dropped unread.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.LevelGiftPackets)]
    private void ReceivedLevelGiftPackets(PacketReader pkt) =>
        UILevelGiftController.instance?.ReceivedLevelGiftPackets(pkt);

    [ReceivePacket(GameOpcodes.DailyGifts)]
    private void ReceivedDailyGifts(PacketReader pkt) => UIDailyGiftsController.instance?.ReceivedDailyGift(pkt);
}
