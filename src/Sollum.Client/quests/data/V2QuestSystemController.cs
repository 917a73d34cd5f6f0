namespace Sollum.Client;

/// <summary>
/// The quest service: the quest table, the local player's progress in each quest, the quest packets, and the marks over
/// the NPCs that offer quests. The server decides everything; this keeps what it was told and asks by packet.
/// </summary>
public sealed partial class V2QuestSystemController : Singleton<V2QuestSystemController>
{
    /// <summary>The player's progress records by quest.</summary>
    public Dictionary<int, V2QuestUserDatas> v2QuestDatas { get; private set; } = [];

    /// <summary>The definitions by quest, in the order of the table.</summary>
    public Dictionary<int, V2QuestMainDatas> v2QuestMainDatas { get; private set; } = [];

    /// <summary>The definitions by the kind of NPC that offers them, each list in the order of the table.</summary>
    public Dictionary<int, List<V2QuestMainDatas>> NpcQuests { get; private set; } = [];

    /// <summary>Raised with the quest after each change to a single quest.</summary>
    public static event Action<int>? OnQuestUpdated;

    protected override void OnAwake() => LoadQuests();

    [ScenePiece(ServiceOrder.Quests)]
    private Component Layout()
    {
        _hasAvailableQuestsFX = Template.Build(() => QuestMark.Layout(completed: false));
        _hasCompletedQuestsFX = Template.Build(() => QuestMark.Layout(completed: true));
        return Kit.Holder("V2QuestSystemController");
    }

    public bool IsQuestCompleted(int questID) => v2QuestDatas.GetValueOrDefault(questID)?.IsCompleted == true;

    public bool IsQuestAccepted(int questID) =>
        v2QuestDatas.GetValueOrDefault(questID)?.CurrentState == QuestState.ACCEPTED;

    public bool IsQuestRewarded(int questID) =>
        v2QuestDatas.GetValueOrDefault(questID)?.CurrentState == QuestState.REWARDED;

    public int RemainingSeconds(int questID) => v2QuestDatas.GetValueOrDefault(questID)?.RemainingSeconds ?? 0;

    public int GetQuestObjectiveCurrentAmount(int questID, int objectiveID) =>
        v2QuestDatas.GetValueOrDefault(questID)?.ValueOf(objectiveID) ?? 0;

    /// <summary>Loads the quest table if it has not been loaded yet, and marks the NPCs already in view.</summary>
    public void TanimlariYukleGerekirse()
    {
        if (v2QuestMainDatas.Count > 0)
            return;
        LoadQuests();
        if (NpcQuests.Count > 0 && UnitController.instance is { } units)
        {
            foreach (var unit in units.Units.Values)
                if (unit.Live() is Npc npc)
                    NpcSpawned(npc);
        }
        if (v2QuestDatas.Count > 0)
            UIQuestController.instance?.LoadUserQuests();
    }

    /// <summary>The quest packet, read past its opcode.</summary>
    public void ReceivedV2QuestSystemPackets(PacketReader? pkt)
    {
        TanimlariYukleGerekirse();
        if (pkt is null)
            return;
        switch ((V2QUEST_OPCODES)pkt.ReadInt())
        {
            case V2QUEST_OPCODES.QUEST_LIST:
                UIV2QuestListController.instance?.ListUpdate(pkt);
                break;
            case V2QUEST_OPCODES.QUEST_LIST_CLEAR:
                UIV2QuestListController.instance?.ListClear();
                break;
            case V2QUEST_OPCODES.USER_QUEST_LIST:
                ReadUserQuests(pkt);
                break;
            case V2QUEST_OPCODES.USER_QUEST_OBJECTIVE_UPDATE:
                ReadObjectiveValue(pkt);
                break;
            case V2QUEST_OPCODES.USER_QUEST_ADD:
                var added = ReadRecord(pkt);
                UIQuestController.instance?.LoadUserQuests();
                Raise(added);
                break;
            case V2QUEST_OPCODES.USER_QUEST_CANCEL:
            case V2QUEST_OPCODES.USER_QUEST_REWARDED:
                var changed = ReadRecord(pkt);
                UIQuestController.instance?.UpdateQuestList();
                Raise(changed);
                break;
            case (V2QUEST_OPCODES)30:
                GorevBolgeleri.Oku(pkt);
                break;
            case (V2QUEST_OPCODES)31:
                GmPanelYetki.Oku(pkt);
                break;
        }
    }

    private void ReadUserQuests(PacketReader pkt)
    {
        v2QuestDatas.Clear();
        var count = pkt.ReadInt();
        for (var i = 0; i < count; i++)
            ReadRecord(pkt);
        GorevBildirimi.ListeYenilendi(v2QuestDatas);
        UIQuestController.instance?.LoadUserQuests();
    }

    private int ReadRecord(PacketReader pkt)
    {
        var record = new V2QuestUserDatas();
        record.Read(pkt);
        v2QuestDatas[record.QuestID] = record;
        return record.QuestID;
    }

    private void ReadObjectiveValue(PacketReader pkt)
    {
        var (questID, objectiveID, value) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        if (!v2QuestDatas.TryGetValue(questID, out var record))
            return;
        record.ProgressData ??= [];
        if (record.ProgressData.Find(entry => entry.ObjectiveID == objectiveID) is { } entry)
            entry.CurrentValue = value;
        else
            record.ProgressData.Add(new V2QuestProgressData { ObjectiveID = objectiveID, CurrentValue = value });
        Raise(questID);
    }

    private static void Raise(int questID) => OnQuestUpdated?.Invoke(questID);
}
