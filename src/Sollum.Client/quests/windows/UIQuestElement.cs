/*
 * Shows one quest as a row and keeps its line in the tracker panel in step. SetData stores the
 * quest and calls UpdateVisual, which writes the texts and the check mark, then creates, refreshes
 * or removes the tracker line by whether the quest is accepted. UpdateVisual can be called again
 * at any time, and does nothing until a quest is set.
 */
namespace Sollum.Client;

/// <summary>One quest of the quest window: its level range, name and first objective, and its tracker line.</summary>
public sealed class UIQuestElement : Component
{
    /// <summary>
    /// Caps the upper level in the row's text: a quest for levels 60 to 100 reads (60-83).
    /// </summary>
    private const int HighestShownLevel = 83;

    private Button _btnDetail = null!;
    private Label _txtQuestName = null!,
        _txtQuest = null!;
    private SceneObject _imgComplete = null!;

    /// <summary>
    /// Null until SetData is called, so the window's filters allow for a row without a quest.
    /// </summary>
    public V2QuestMainDatas? QuestMainData { get; private set; }

    /// <summary>The tracker line of this row's quest while it is accepted.</summary>
    public UIIQuestSidePanelElement? SidePanelElement { get; private set; }

    public void SetData(V2QuestMainDatas quest)
    {
        QuestMainData = quest;
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        if (QuestMainData is not { } quest)
            return;
        _txtQuestName.Text = string.Format(
            "<size=12><color=yellow>({0}-{1})</color></size> {2}",
            quest.MinLevel,
            Math.Min(quest.MaxLevel, HighestShownLevel),
            quest.strQuestName
        );
        // The description is the fallback; an accepted quest whose first objective can be counted
        // replaces it below.
        _txtQuest.Text = quest.strQuestDescription ?? "";
        _imgComplete.SetActive(quest.IsCompleted);
        var accepted = quest.IsAccepted;
        // Only the first objective is shown, and an empty list does not match the pattern.
        if (accepted && quest.QuestObjectives is [var first, ..])
        {
            // Kills and repeated quests are counted by the quest system, and items to collect by
            // what the inventory holds now. Other types give null and keep the description, while
            // a missing controller counts as 0.
            int? current = first.ObjectiveType switch
            {
                ObjectiveType.KILL or ObjectiveType.REPEATABLE_QUEST_COMPLETE =>
                    V2QuestSystemController.instance?.GetQuestObjectiveCurrentAmount(quest.QuestID, first.ID) ?? 0,
                ObjectiveType.COLLECT => UIInventoryController.instance?.GetItemCount(first.ObjectID) ?? 0,
                _ => null,
            };
            if (current is { } amount)
            {
                var text = first.strObjectiveName + string.Format(" ({0}/{1})", amount, first.ObjectAmount);
                // With 10 needed, 3 gives "(3/10)" in the label's own colour, and 10 or more turns
                // the whole text green.
                _txtQuest.Text = amount >= first.ObjectAmount ? text.SetColor(new Color(0, 1, 0, 1)) : text;
            }
        }
        // Runs for quests that are not accepted too, because that is how the line of an abandoned
        // quest is removed.
        UpdateTrackerLine(quest, accepted);
    }

    /// <summary>Opens the quest card for the row's quest.</summary>
    public void ShowDetail()
    {
        if (QuestMainData is { } quest)
            GorevKarti.Goster(quest, GorevKarti.Kaynak.Liste);
    }

    /// <summary>
    /// SidePanelElement records whether a line exists. It is made when the quest is accepted and
    /// there is none, removed when the quest is no longer accepted, and otherwise refreshed if
    /// present.
    /// </summary>
    private void UpdateTrackerLine(V2QuestMainDatas quest, bool accepted)
    {
        var panel = UIQuestSidePanelController.instance;
        if (accepted && SidePanelElement is null)
        {
            // Without a panel the field stays null, so the next UpdateVisual tries again.
            if (panel?.InstantiateNewQuestLine() is not { } line)
                return;
            SidePanelElement = line;
            line.Object.SetActive(true);
            line.SetData(quest);
        }
        else if (!accepted && SidePanelElement is { } line)
        {
            // The reference is dropped even if the panel is gone, so that accepting the quest
            // again makes a new line.
            panel?.DestroyQuestLine(line);
            SidePanelElement = null;
        }
        else
            SidePanelElement?.UpdateVisual();
    }

    /// <summary>The row that the window copies.</summary>
    internal UIQuestElement Layout() =>
        GorevSatiri
            .Layout(
                "QuestElement",
                "gorev/gk_satir_643x62",
                new Vector2(580, 76),
                ("txtQuestName", 20, -8, 470),
                ("txtQuest", 470),
                Kit.IconButton("btnDetail", "gk3_simge", 48)
                    .At(Anchors.Right, -14, 0)
                    .OnClick(ShowDetail)
                    .Bind(out _btnDetail),
                out _txtQuestName,
                out _txtQuest,
                Kit.Image("imgComplete", "kit/check_mark")
                    .At(Anchors.Right, -70, 0, 40, 40)
                    .BindObject(out _imgComplete)
            )
            .Add(this);
}
