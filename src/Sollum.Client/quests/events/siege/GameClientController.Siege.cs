/*
 * Hands castle siege packets to CswDurumu, whose state the panel reads.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.CastleSiege)]
    private void ReceivedCswPackets(PacketReader pkt) => CswDurumu.Paket(pkt);
}
