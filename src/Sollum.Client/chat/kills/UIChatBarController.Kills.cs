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

        if (CswDurumu.BrennortaSavas)
        {
            (killer, victim) = (SiegeName(killer), SiegeName(victim));
            if (!mine && !party && !UIChatInfoSettingsController.ShowAllKillNotices)
                return;
        }
        else if (!mine && !party)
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

    // In the siege's battle a name in view carries its clan, green for the player's own side and red for the others.
    private static string SiegeName(string name)
    {
        if (CswDurumu.OyuncuBul(name) is not { } player)
            return name;
        var named = player is { IsInClan: true, ClanName: { Length: > 0 } clan } ? $"{name} ({clan})" : name;
        var ours = player is MainPlayer || CswDurumu.KlanRengi(player) > 0;
        return named.SetColor(ours ? "78EB82" : "FF6262");
    }
}
