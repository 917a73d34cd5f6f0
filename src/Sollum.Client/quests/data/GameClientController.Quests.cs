/*
 * Hands incoming quest packets to the quest service, ignoring them while none exists.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.V2QuestSystemPackets)]
    private void ReceivedV2QuestSystemPackets(PacketReader pkt) =>
        V2QuestSystemController.instance?.ReceivedV2QuestSystemPackets(pkt);
}
