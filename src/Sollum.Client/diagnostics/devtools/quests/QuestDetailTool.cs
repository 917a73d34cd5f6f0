namespace Sollum.Client;

/// <summary>
/// Opens the older quest panel, which no packet of the game opens, on the player's first quest in progress, so that
/// its objectives, rewards and claim can be tried against the server.
/// </summary>
public static class QuestDetailTool
{
    public static void Open()
    {
        if (V2QuestSystemController.instance is not { } service || Scenes.Find<UIQuestDetail>() is not { } panel)
            return;
        var quest = service
            .v2QuestDatas.Keys.Select(id => service.v2QuestMainDatas.GetValueOrDefault(id))
            .FirstOrDefault(quest => quest is { IsAccepted: true });
        if (quest is null)
            Log.Info("[DevTools] questdetail: no quest is in progress");
        else
            panel.ShowDetail(Of(quest, service));
    }

    /// <summary>The record of a quest as the panel takes it: its first four hunts, or its first four items to bring.</summary>
    public static QuestData Of(V2QuestMainDatas quest, V2QuestSystemController? service)
    {
        var objectives = quest.QuestObjectives ?? [];
        var hunts = objectives.Any(objective => objective.ObjectiveType == ObjectiveType.KILL);
        var record = new QuestData
        {
            QuestID = quest.QuestID,
            QuestName = quest.strQuestName ?? "",
            QuestDescription = quest.strQuestDescription ?? "",
            QuestType = hunts ? QuestData.Hunt : QuestData.Collect,
            IsCompleted = quest.IsCompleted,
            NeedLevel = (byte)Math.Clamp(quest.MinLevel, 0, byte.MaxValue),
        };
        var asked = objectives
            .Where(objective => objective.ObjectiveType == (hunts ? ObjectiveType.KILL : ObjectiveType.COLLECT))
            .Take(QuestData.Slots)
            .ToList();
        for (var i = 0; i < asked.Count; i++)
        {
            var objective = asked[i];
            if (hunts)
                record.reqNames[i] = objective.strObjectiveName ?? "";
            else
                record.ReqItemIDs[i] = objective.ObjectID;
            record.reqCounts[i] = (short)Math.Clamp(objective.ObjectAmount, 0, short.MaxValue);
            record.currentCounts[i] = (short)
                Math.Clamp(GorevKarti.HedefMevcut(quest, objective, service), 0, short.MaxValue);
        }
        // The panel has no choice of reward, so it lists those that every claim pays.
        var paid = (quest.QuestRewards ?? []).Where(reward => !reward.bIsSelectable).Take(QuestData.Slots).ToList();
        for (var i = 0; i < paid.Count; i++)
        {
            record.RewardItemID[i] = paid[i].ItemID;
            record.RewardItemCount[i] = paid[i].ItemCount;
            record.RewardItemDay[i] = paid[i].ItemHours;
        }
        return record;
    }
}
