/*
 * Hands kingdom packets to KingSystemController, dropping them while it has no instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.KingPackets)]
    private void ReceivedKingPackets(PacketReader pkt) => KingSystemController.instance?.ReceivedPackets(pkt);
}
