/*
 * Passes another player's details to the inspection window, if there is one.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.OtherPlayerInfo)]
    private void ReceivedOtherPlayerInfo(PacketReader pkt) =>
        UIOtherCharacterInfoController.instance?.ReceivedOtherInfos(pkt);
}
