namespace Sollum.Client;

// The mark over an NPC: one for a quest to hand in, else one for a quest to take.
public sealed partial class V2QuestSystemController
{
    /// <summary>The mark of an NPC that has a quest to offer.</summary>
    public Template? _hasAvailableQuestsFX { get; set; }

    /// <summary>The mark of an NPC that has a finished quest to hand in.</summary>
    public Template? _hasCompletedQuestsFX { get; set; }

    /// <summary>An NPC's model has been built: marks it, and lets it follow its quests.</summary>
    public void NpcSpawned(Npc npc)
    {
        CheckQuestNPC(npc);
        if (NpcQuests.ContainsKey(npc.ProtoID))
            npc.RegisterOnQuestChanged();
    }

    public void OnNpcQuestChanged(Npc npc, int questID)
    {
        if (NpcQuests.TryGetValue(npc.ProtoID, out var offered) && offered.Exists(quest => quest.QuestID == questID))
            CheckQuestNPC(npc);
    }

    /// <summary>Puts the mark that the NPC's quests call for over it, or none.</summary>
    public void CheckQuestNPC(Npc npc)
    {
        if (!NpcQuests.TryGetValue(npc.ProtoID, out var offered))
            return;
        npc.SpawnedQuestNPCFx.Live()?.Destroy();
        npc.SpawnedQuestNPCFx = null;

        var completed = offered.Exists(HasCompleted);
        if (!completed && !offered.Exists(quest => quest.IsAcceptable && !quest.IsAccepted))
            return;
        var template = completed ? _hasCompletedQuestsFX : _hasAvailableQuestsFX;
        if (template is null || npc.NpcAllDataController?.NamePlateTransform is not { } anchor)
            return;
        npc.SpawnedQuestNPCFx = template.Clone(anchor.Object);
        GorevIsareti.Uygula(npc.SpawnedQuestNPCFx, npc, completed);
    }

    private bool HasCompleted(V2QuestMainDatas quest) =>
        v2QuestDatas.GetValueOrDefault(quest.QuestID)?.IsCompleted == true;
}
