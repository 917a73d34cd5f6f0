/*
 * Turns the quest table into UTF-8 JSON: an array with one object per quest, each holding nested
 * arrays of its objectives and rewards. Build maps the quests through Row and hands the bytes to
 * the content set. The Select calls are lazy, so the rows are built while the serializer walks
 * them.
 */
using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>Writes the quest table "quests.txt" that the client reads its quests from.</summary>
internal sealed class QuestContent : IContentSource
{
    public void Build(ContentSet content) =>
        content.AddFile("quests.txt", JsonSerializer.SerializeToUtf8Bytes(QuestTable.All.Select(Row)));

    /// <summary>
    /// The keys reach the JSON exactly as spelt here, and the enums are cast to int so that they
    /// are written as numbers. iOrder is the objective's place in its list from 0, so moving an
    /// objective renumbers it.
    /// </summary>
    private static Dictionary<string, object> Row(Quest quest) =>
        new()
        {
            ["QuestID"] = quest.Id,
            ["NpcID"] = (int)quest.Giver,
            ["strQuestName"] = quest.Name,
            ["strQuestDescription"] = quest.Description,
            ["strQuestListGroup"] = quest.Group,
            ["MinLevel"] = quest.MinLevel,
            ["MaxLevel"] = Quest.MaxLevel,
            ["ReqCompletedQuestID"] = quest.Requires,
            ["QuestObjectives"] = quest.Objectives.Select(
                (objective, order) =>
                    new Dictionary<string, object>
                    {
                        ["ID"] = objective.Id,
                        ["ObjectiveType"] = (int)objective.Goal,
                        ["strObjectiveName"] = objective.Name,
                        ["strObjectiveDescription"] = objective.Description,
                        ["ObjectID"] = objective.ObjectId,
                        ["ObjectAmount"] = objective.Amount,
                        ["iOrder"] = order,
                    }
            ),
            ["QuestRewards"] = quest.Rewards.Select(reward => new Dictionary<string, object>
            {
                ["ID"] = reward.Id,
                ["ItemID"] = reward.ItemId,
                ["ItemCount"] = reward.Count,
                ["bIsSelectable"] = reward.Selectable,
            }),
        };
}
