/*
 * Turns a death notice into a kill message, a skull on the map and, for the local player's own
 * kills, an entry in the kill feed. Each of the three controllers is skipped if it has no
 * instance.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    // TODO(UIChatBarController): this is its ReceivedDeathNoticePackets, with the chat's kill switches and the siege's colours.
    [ReceivePacket(GameOpcodes.DeathNoticePackets)]
    private void ReceivedDeathNoticePackets(PacketReader pkt)
    {
        var (killer, victim) = (
            NamePlateBehaviour.WithTeamNicks(pkt.ReadString()),
            NamePlateBehaviour.WithTeamNicks(pkt.ReadString())
        );
        var (x, z) = (pkt.ReadInt(), pkt.ReadInt());
        var (killerNation, victimNation) = (pkt.ReadByte(), pkt.ReadByte());
        var (killerClass, victimClass) = (pkt.ReadByte(), pkt.ReadByte());

        // Both checks compare plain names, so they have to come before SetColor wraps them. An own
        // kill stays uncoloured.
        var own = MainPlayer.Instance?.strName == killer;
        var partyKill = !own && UIPartyController.instance?.IsPartyKill(killer) == true;
        if (!own)
            (killer, victim) = (killer.SetColor(NationColor(killerNation)), victim.SetColor(NationColor(victimNation)));
        UINoticeController.instance?.WriteKillNotice(
            $"- {killer} defeat {victim} <size=15>({x},{z})</size> -",
            own,
            partyKill
        );
        UIMapController.instance?.ShowDeathAnimation(new Vector3(x, 0, z));
        // A party kill only changes how the notice is written; it does not reach the feed.
        if (own)
            UIKillPanelController.instance?.AddKillAnimationQueue(
                new KillAnimationData(killerNation, killerClass, victimNation, victimClass)
            );
    }

    private static string NationColor(int nation) => nation == 1 ? "FF6291" : "62A8FF";
}
