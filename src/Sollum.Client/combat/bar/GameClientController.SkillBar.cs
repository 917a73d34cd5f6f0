/*
 * Passes the server's skill shortcuts to the skill bar's controller, and drops them if there is
 * none.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.SkillShortcuts)]
    private void ReceivedSkillShortcuts(PacketReader pkt) => UISkillController.instance?.ReceivedSkillShortcuts(pkt);
}
