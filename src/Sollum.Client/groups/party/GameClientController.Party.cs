/*
 * Passes each Party packet on to UIPartyController and drops it while there is no instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.Party)]
    private void ReceivedParty(PacketReader pkt) => UIPartyController.instance?.ReceivedPartyPacket(pkt);
}
