/*
 * Turns the server's list packet into a window of quest lines. ListUpdate reads the NPC's words
 * and a group name, picks the loaded quests of that group, and copies the template for those on
 * offer. It only adds lines, so ListClear has to come first when a new list replaces an old one.
 * OnUpdate closes the window when the player moves, which leaves the lines in place.
 */
using System.Text;

namespace Sollum.Client;

/// <summary>The quests that an NPC offers, in the list that the server names; each line opens the quest's detail.</summary>
public sealed partial class UIV2QuestListController : Singleton<UIV2QuestListController>
{
    private const float CheckSeconds = 0.5f;

    private readonly List<UIV2QuestListLineElement> _lines = [];
    private float _checkTimer;

    protected override void OnAwake() => _linePrefab.Object.SetActive(false);

    /// <summary>The list packet, read past its sub-opcode: the NPC's words and the list's group.</summary>
    public void ListUpdate(PacketReader pkt)
    {
        // The two strings must be read in this order, as the packet holds them one after the
        // other.
        _txtNpcDescription.Text = pkt.ReadString();
        var group = pkt.ReadString();
        // Without quest data the window is not opened, though the description has already changed.
        if (V2QuestSystemController.instance?.v2QuestMainDatas is not { } quests)
            return;

        var candidates = new List<V2QuestMainDatas>();
        // The match is exact and heeds case, and a quest with a null group matches no name, not
        // even an empty one.
        foreach (var quest in quests.Values)
            if (string.Equals(quest.strQuestListGroup, group, StringComparison.Ordinal))
                candidates.Add(quest);
        LogCandidates(group, quests, candidates);

        foreach (var quest in candidates)
        {
            // A rewarded quest comes back only if it is repeatable, and even then it must be
            // acceptable.
            if ((quest.IsRewarded && !quest.bIsRepeatable) || !quest.IsAcceptable)
                continue;
            var line = _linePrefab.Clone(_linePrefab.Object.Parent);
            line.SetData(quest);
            line.Object.SetActive(true);
            _lines.Add(line);
        }
        // Opens even when no line was added, so the NPC's words still show.
        Object.SetActive(true);
    }

    public void ListClear()
    {
        // Hidden at once, so that a list that follows in the same frame never shows beside them.
        _lines.ForEach(static line => line.Live()?.Object.SetActive(false));
        _lines.DestroyAll();
    }

    public void Close() => Object.SetActive(false);

    protected override void OnUpdate()
    {
        if (Time.Scaled < _checkTimer)
            return;
        _checkTimer = Time.Scaled + CheckSeconds;
        if (MainPlayer.Instance is { IsMoving: true })
            Object.SetActive(false);
    }

    /// <summary>
    /// Logs the candidates before they are filtered, with their rewarded and acceptable flags, so
    /// the log shows why a quest is missing from the window. The distinct group names help to spot
    /// a group that matched nothing.
    /// </summary>
    private static void LogCandidates(
        string group,
        Dictionary<int, V2QuestMainDatas> quests,
        List<V2QuestMainDatas> candidates
    )
    {
        var log = new StringBuilder("[GOREV TESHIS]\n");
        log.Append(
            $"[{Time.LocalNow:HH:mm:ss}] sunucuGrubu='{group}' yukluGorev={quests.Count} eslesen={candidates.Count}\n"
        );
        log.Append("   gruplar: ")
            .AppendJoin(" | ", quests.Values.Select(quest => quest.strQuestListGroup ?? "").Distinct())
            .Append('\n');
        foreach (var quest in candidates)
            log.Append(
                $"   aday={quest.QuestID} Lv{quest.MinLevel}-{quest.MaxLevel} sinif={quest.ReqClass} odullu={quest.IsRewarded} kabul={quest.IsAcceptable}\n"
            );
        Log.Info(log.ToString());
    }
}
