/*
 * Routes info chat and damage packets to their HUD controllers; without an instance, the packet
 * goes unread.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.InfoChat)]
    private void ReceivedInfoChat(PacketReader pkt) => UIInfoBarController.instance?.ReceivedPacket(pkt);

    [ReceivePacket(GameOpcodes.DamagePackets)]
    private void ReceivedDamagePackets(PacketReader pkt) =>
        UIDamageNumberController.instance?.ReceivedDamageNumberPackets(pkt);
}
