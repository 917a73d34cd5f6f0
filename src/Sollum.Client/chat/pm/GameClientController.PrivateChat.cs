/*
 * Hands received private-chat packets to the message controller; without an instance they are
 * dropped.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.PrivateChat)]
    private void ReceivedPrivateChat(PacketReader pkt) =>
        UIPrivateMessageController.instance?.ReceivedPrivateMessagesPackets(pkt);
}
