/*
 * Reads the outcome at the head of a packet and plays the matching burst on the zone's active
 * anvil. The anvil is looked up anew for each packet, so no reference outlives a change of zone,
 * and without an active anvil nothing is shown.
 */
namespace Sollum.Client;

/// <summary>Hears of each upgrade's outcome, and has the anvil in the zone show it.</summary>
public sealed class MagicAnvilController : Singleton<MagicAnvilController>
{
    public void ReceivedMagicAnvilPackets(PacketReader pkt)
    {
        // A value other than the two outcomes matches no case and is ignored.
        switch ((MAGIC_ANVIL_OPCODES)pkt.ReadInt())
        {
            case MAGIC_ANVIL_OPCODES.UPGRADE_SUCCESS:
                ReceivedItemUpgradeSuccess(pkt);
                break;
            case MAGIC_ANVIL_OPCODES.UPGRADE_FAIL:
                ReceivedItemUpgradeFail(pkt);
                break;
        }
    }

    public void ReceivedItemUpgradeSuccess(PacketReader pkt) =>
        Scenes.Find<MagicAnvilBehaviour>(activeOnly: true)?.PlaySuccessFX();

    public void ReceivedItemUpgradeFail(PacketReader pkt) =>
        Scenes.Find<MagicAnvilBehaviour>(activeOnly: true)?.PlayFailFX();

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.MagicAnvil)]
    private static Component Layout() => Kit.Holder("MagicAnvilController").Add<MagicAnvilController>();
}
