namespace Sollum.Client;

public partial class GameClientController
{
    // The box list is taken even before the generator window exists; every other answer is the window's.
    [ReceivePacket(GameOpcodes.ChaoticGeneratorPackets)]
    private void ReceivedChaoticGeneratorPackets(PacketReader pkt)
    {
        var subCode = pkt.ReadInt();
        if (subCode is >= 2 and <= 4)
            UIChaoticItemDropsController.SunucuPaketi(subCode, pkt);
        else
            UIChaoticGeneratorController.instance?.ReceivedChaoticExchangePackets(subCode, pkt);
    }
}
