/*
 * Hands friend packets to UIFriendsController, dropping them while it has no instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.FriendPackets)]
    private void ReceivedFriendPackets(PacketReader pkt) => UIFriendsController.instance?.ReceivedFriendPackets(pkt);
}
