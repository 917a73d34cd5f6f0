/*
 * Hands party voice packets to the party controller, or drops them without one.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.PartyVoicePackets)]
    private void ReceivedPartyVoicePackets(PacketReader pkt) =>
        UIPartyController.instance?.ReceivePartyVoicePackets(pkt);
}
