namespace Sollum.Client;

// The notices of game opcode 700, when one player has killed another.
public partial class UIChatBarController
{
    private const string MyKillColour = "17EDFF";
    private const string OtherKillColour = "FFEB04";
    private const float BlinkSeconds = 0.25f;
    private const int Blinks = 8;

    private static readonly Color MyKillLineColour = new(0.090f, 0.929f, 1.0f);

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
        // TODO(UIPartyController): a party kill is IsPartyKill(killer), when the kill is not mine.
        var party = false;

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

        WriteKillNotice($"- {killer} defeat {victim} <size=15>({x},{z})</size> -", mine, party);
        UIMapController.instance?.ShowDeathAnimation(new Vector3(x, 0, z));
        if (mine || party)
            UIKillPanelController.instance?.AddKillAnimationQueue(
                new(killerNation, killerClass, victimNation, victimClass)
            );
    }

    /// <summary>
    /// Writes a kill notice as a new system line of the all-chat channel, in the colour of its kind; the player's own
    /// kill blinks red.
    /// </summary>
    public void WriteKillNotice(string notice, bool myKill, bool partyKill)
    {
        var colour =
            myKill ? MyKillColour
            : partyKill ? "FFFFFF"
            : OtherKillColour;
        if (
            WriteText((int)ChatNormalOpcodes.AllChat, notice.SetColor(colour), "", -1, isNew: true) is not { } line
            || !myKill
        )
            return;
        var label = line.Text;
        (label.Text, label.Color) = (notice, MyKillLineColour);
        ElAnim.Renk(label, Color.Red, BlinkSeconds).SetLoops(Blinks * 2, DonguTuru.Yoyo);
    }

    private static string NationColour(byte nation) => nation == 1 ? "FF6291" : "62A8FF";
}
