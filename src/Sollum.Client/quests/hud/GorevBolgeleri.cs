namespace Sollum.Client;

/// <summary>
/// The server's table of the zones in which each quest matters. The quest log lists only the quests allowed in the
/// current zone; until a table comes, every quest is allowed everywhere.
/// </summary>
public static class GorevBolgeleri
{
    private static readonly char[] Ayiricilar = [' ', ',', ';'];
    private static readonly Dictionary<int, HashSet<int>> _bolge = [];

    /// <summary>A zone table is known.</summary>
    public static bool Var { get; private set; }

    /// <summary>The table's version: it grows with every table received and every tour sample.</summary>
    public static int Surum { get; private set; }

    /// <summary>The local player's zone, or -1 without a local player.</summary>
    public static int Zone => MainPlayer.Instance?.ZoneID ?? -1;

    /// <summary>Reads the quest zones after the sub-opcode: a count, then a quest id and a text of zone ids each.</summary>
    public static void Oku(PacketReader pkt)
    {
        _bolge.Clear();
        var count = pkt.ReadInt();
        // Every entry takes at least six bytes, so a count beyond what is left cannot be honest.
        for (var i = 0; i < count && pkt.Remaining >= 6; i++)
        {
            var quest = pkt.ReadInt();
            var zones = Ayikla(pkt.ReadString());
            // An entry without a single zone adds nothing: the quest keeps an earlier entry, or shows everywhere.
            if (zones.Count > 0)
                _bolge[quest] = zones;
        }
        Var = true;
        Surum++;
    }

    /// <summary>The zone ids of a text such as "21,22;30" or "21 22"; pieces that are not integers are skipped.</summary>
    public static HashSet<int> Ayikla(string? text)
    {
        var zones = new HashSet<int>();
        foreach (var piece in (text ?? "").Split(Ayiricilar, StringSplitOptions.RemoveEmptyEntries))
            if (
                int.TryParse(
                    piece,
                    System.Globalization.NumberStyles.AllowLeadingSign,
                    System.Globalization.CultureInfo.InvariantCulture,
                    out var zone
                )
            )
                zones.Add(zone);
        return zones;
    }

    /// <summary>Whether the quest is allowed in the current zone.</summary>
    public static bool Gorunur(int questId) =>
        !Var || !_bolge.TryGetValue(questId, out var zones) || zones.Contains(Zone);

    /// <summary>How many of the side panel's quests are allowed here, or -1 without a table or a side panel.</summary>
    public static int GorunurSayisi()
    {
        if (!Var || UIQuestSidePanelController.instance?.SpawnedQuestLines is not { } lines)
            return -1;
        var count = 0;
        foreach (var line in lines)
            if (line.Live()?.QuestMainDatas is { } quest && Gorunur(quest.QuestID))
                count++;
        return count;
    }

    /// <summary>The interface tour's sample: on, the quest is allowed only in zone 999; off, no table.</summary>
    public static void TurOrnek(bool on, int questId)
    {
        _bolge.Clear();
        Var = on;
        if (on)
            _bolge[questId] = [999];
        Surum++;
    }
}
