/*
 * Passes skill-unlock packets to the skill window, which reads the opcode first; without a window
 * they are dropped.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.SkillUnlockPackets)]
    private void ReceivedSkillUnlockPackets(PacketReader pkt) =>
        UISkillTreeController.instance?.ReceivedUnlockedSkills(pkt);
}

public enum UNLOCKED_SKILLS_OPCODES
{
    ALL_SKILLS,
    REQ_UNLOCK,
    UNLOCK_DATA,
}
