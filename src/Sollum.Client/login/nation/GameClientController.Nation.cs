/*
 * Answers the two nation packets: the account's nation decides between the nation screen and the
 * character screen, and nation change packets are handed on unread.
 */
namespace Sollum.Client;

public sealed partial class GameClientController
{
    [ReceivePacket(GameOpcodes.NationSelect)]
    private void ReceivedNationSelect(PacketReader pkt)
    {
        // Stored before the reconnect check, so a reconnect still updates it while leaving the
        // screens alone.
        var nation = UINationSelectController.bNation = (byte)BeforeTheWorld(pkt).ReadInt();
        if (YenidenBaglanma.Calisiyor)
            return;
        UILoginController.instance.Toggle(false);
        UINationSelectController.instance?.DestroyNationSelectingMsgBox();
        UINationSelectController.instance.Toggle(nation == 0);
        if (nation != 0)
            UICharacterSelectController.instance.Toggle(true);
    }

    [ReceivePacket(GameOpcodes.NTSPacket)]
    private void ReceivedNTSPacket(PacketReader pkt) => UINationChangeController.instance?.ReceivedPackets(pkt);
}
