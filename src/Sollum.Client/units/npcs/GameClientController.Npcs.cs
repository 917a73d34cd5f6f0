/*
 * Passes the server's packets about NPCs on to the unit, its drop chest or the interaction
 * controller. Fields must be read in the order they lie in the packet, and an attack, sleep or
 * drop packet whose unit is no Npc changes nothing.
 */
namespace Sollum.Client;

public enum NPC_CUSTOM_FIELD_OPCODES
{
    SLEEP_STATE,
}

public sealed partial class GameClientController
{
    [ReceivePacket(GameOpcodes.BasicNpcAttack)]
    private void ReceivedBasicNpcAttack(PacketReader pkt)
    {
        var (attacker, target) = (ReadUnit(pkt), ReadUnit(pkt));
        (attacker as Npc)?.Hit(target);
    }

    [ReceivePacket(GameOpcodes.NPCCustomField)]
    private void ReceivedNPCCustomField(PacketReader pkt)
    {
        // The unit is read only when the opcode matches, and the flag comes last.
        if (pkt.ReadInt() == (int)NPC_CUSTOM_FIELD_OPCODES.SLEEP_STATE && ReadUnit(pkt) is Npc npc)
            npc.SleepStateChanged(pkt.ReadBool());
    }

    [ReceivePacket(GameOpcodes.Drop)]
    private void ReceivedDrop(PacketReader pkt)
    {
        if (ReadUnit(pkt) is not Npc npc || npc.NpcDropChestInteractable.Live() is not { } chest)
            return;
        chest.DropKey = pkt.ReadString();
        // Maximum health picks the chest: 9,999 gives 0 (small), 10,000 gives 1 (medium) and
        // 50,000 gives 2 (large).
        chest.ShowDropChest(
            npc.iMaxHealth.Value switch
            {
                < 10_000 => 0,
                < 50_000 => 1,
                _ => 2,
            }
        );
    }

    [ReceivePacket(GameOpcodes.NpcInteraction)]
    private void ReceivedNpcInteraction(PacketReader pkt) =>
        NpcInteractionController.instance?.ReceivedNpcInteractionPackets(pkt);
}
