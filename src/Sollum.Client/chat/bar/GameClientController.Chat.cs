/*
 * Passes the packets of chat lines and death notices to the chat bar, and drops them while it has
 * no instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.NormalChat)]
    private void ReceivedNormalChat(PacketReader pkt) => UIChatBarController.instance?.ReceivedChatNormal(pkt);

    [ReceivePacket(GameOpcodes.DeathNoticePackets)]
    private void ReceivedDeathNoticePackets(PacketReader pkt) =>
        UIChatBarController.instance?.ReceivedDeathNoticePackets(pkt);
}
