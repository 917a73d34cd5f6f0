namespace Sollum.Client;

// The notices of game opcode 700, when one player has killed another.
public partial class UIChatBarController
{
    /// <summary>One kill: a line in the chat, a mark on the map and, for the player's and the party's, the kill feed.</summary>
    public void ReceivedDeathNoticePackets(PacketReader pkt)
    {
        var (killer, victim, x, z) = (
            NamePlateBehaviour.WithTeamNicks(pkt.ReadString()),
            NamePlateBehaviour.WithTeamNicks(pkt.ReadString()),
            pkt.ReadInt(),
            pkt.ReadInt()
        );
        var (killerNation, victimNation, killerClass, victimClass) = (
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadByte()
        );
        var mine = killer == MainPlayer.Instance?.strName;
        var party = !mine && UIPartyController.instance?.IsPartyKill(killer) == true;

        // TODO(CswDurumu): during the siege battle, the names are coloured by clan and carry the clan's name.
        if (!mine && !party)
        {
            if (!UIChatInfoSettingsController.ShowAllKillNotices)
                return;
            (killer, victim) = (
                killer.SetColor(NationColour(killerNation)),
                victim.SetColor(NationColour(victimNation))
            );
        }
        if (
            (mine && !UIChatInfoSettingsController.ShowMyKills)
            || (party && !UIChatInfoSettingsController.ShowPartyKills)
        )
            return;

        UINoticeController.instance?.WriteKillNotice(
            $"- {killer} defeat {victim} <size=15>({x},{z})</size> -",
            mine,
            party
        );
        UIMapController.instance?.ShowDeathAnimation(new Vector3(x, 0, z));
        if (mine || party)
            UIKillPanelController.instance?.AddKillAnimationQueue(
                new(killerNation, killerClass, victimNation, victimClass)
            );
    }

    private static string NationColour(byte nation) => nation == 1 ? "FF6291" : "62A8FF";
}
