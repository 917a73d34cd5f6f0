namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.PusV2Packets)]
    private void ReceivedPusV2Packets(PacketReader pkt) => UIPowerUpStoreV2Controller.instance?.ReceivedPusV2(pkt);
}
