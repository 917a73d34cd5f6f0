/*
 * Hands premium status and bonus packets to the premium panel, and drops them while no panel
 * instance exists.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.PremiumPackets)]
    private void ReceivedPremiumPackets(PacketReader pkt) => UIPremiumController.instance?.ReceivedPremiumPackets(pkt);

    [ReceivePacket(GameOpcodes.BonusInfoPackets)]
    private void ReceivedBonusInfoPackets(PacketReader pkt) =>
        UIPremiumController.instance?.ReceivedBonusInfoPackets(pkt);
}
