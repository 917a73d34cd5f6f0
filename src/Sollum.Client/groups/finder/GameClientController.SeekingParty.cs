namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.SeekingPartyController)]
    private void ReceivedSeekingPartyController(PacketReader pkt) =>
        UISeekingPartyController.instance?.ReceivedSeekingPartyPackets(pkt);
}
