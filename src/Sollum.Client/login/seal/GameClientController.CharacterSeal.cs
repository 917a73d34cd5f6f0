/*
 * Passes incoming CSSPackets to UICharacterSealController, whose static method picks the window.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.CSSPackets)]
    private void ReceivedCSSPackets(PacketReader pkt) => UICharacterSealController.ReceivedCSSPackets(pkt);
}
