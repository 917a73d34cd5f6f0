/*
 * Keeps a row for each acceptable quest that the quest system holds, and shows either the accepted
 * ones or those on offer. LoadUserQuests builds the rows anew from the hidden template, and
 * UpdateQuestList then shows the set that the selected tab asks for. A static event, joined in
 * SetUp and left in OnDestroyed, refreshes the content of a single row; which rows are visible
 * changes only when the list itself is updated.
 */
namespace Sollum.Client;

/// <summary>
/// The quest window of the slide-in panel: the player's quests in progress and those to take, one row each with its
/// first objective; each accepted quest also has a line in the tracked-quest side panel.
/// </summary>
public sealed partial class UIQuestController : Singleton<UIQuestController>
{
    /// <summary>
    /// The list group a quest must have to appear under the Available tab.
    /// </summary>
    public const string AutoAccept = "AUTO_ACCEPT";

    private readonly List<UIQuestElement> _questElements = [];

    public IReadOnlyList<UIQuestElement> QuestElements => _questElements;

    public void LoadUserQuests()
    {
        // Rows and tracker lines are cleared together and before the null check, so without a
        // quest system both end up empty.
        _questElements.DestroyAll();
        UIQuestSidePanelController.instance?.DestroyAllQuestSides();
        if (V2QuestSystemController.instance is not { } quests)
            return;
        foreach (var questId in quests.v2QuestDatas.Keys)
        {
            if (!quests.v2QuestMainDatas.TryGetValue(questId, out var quest) || !quest.IsAcceptable)
                continue;
            var row = _questElementPrefab.Clone(_questElementPrefab.Object.Parent);
            // Clones start hidden, and UpdateQuestList at the end decides which are shown.
            row.Object.SetActive(false);
            // For an accepted quest this also makes the tracker line, though the row is still
            // hidden.
            row.SetData(quest);
            _questElements.Add(row);
        }
        UpdateQuestList();
    }

    public void UpdateQuestList()
    {
        if (_toggleInProgress.IsOn)
            ShowInProgressQuests();
        else
            ShowAvailableQuests();
    }

    public void ShowInProgressQuests()
    {
        // Completed quests go first. The sort is stable, so if only B of A, B and C is completed,
        // the order is B, A, C.
        var ordered = _questElements.OrderByDescending(row => row.QuestMainData?.IsCompleted == true).ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            var row = ordered[i];
            // The template keeps its place and the rows follow it from the next index; hidden rows
            // are numbered as well.
            row.Object.SiblingIndex = _questElementPrefab.Object.SiblingIndex + 1 + i;
            var shown = row.QuestMainData is { IsAccepted: true, IsAcceptable: true };
            row.Object.SetActive(shown);
            if (shown)
                row.UpdateVisual();
        }
    }

    public void ShowAvailableQuests()
    {
        foreach (var row in _questElements)
        {
            // A quest that can be taken but is in another group gets no visible row. The order of
            // the rows is not touched here.
            var shown =
                row.QuestMainData is { IsAccepted: false, IsAcceptable: true } quest
                && quest.strQuestListGroup == AutoAccept;
            row.Object.SetActive(shown);
            if (shown)
                row.UpdateVisual();
        }
    }

    public void RemoveAllQuests()
    {
        var panel = UIQuestSidePanelController.instance;
        foreach (var row in _questElements)
        {
            // The line belongs to another panel, so destroying the row alone would leave it there.
            panel?.DestroyQuestLine(row.SidePanelElement);
            row.Object.Destroy();
        }
        _questElements.Clear();
    }

    public void V2QuestSystemController_OnQuestUpdated(int questId)
    {
        // A static event can still call a window that has been destroyed; it then takes itself off
        // and does nothing more.
        if (!this.IsLive())
        {
            V2QuestSystemController.OnQuestUpdated -= V2QuestSystemController_OnQuestUpdated;
            return;
        }
        _questElements.Find(row => row.QuestMainData?.QuestID == questId)?.UpdateVisual();
    }

    protected override void OnAwake() { }

    protected override void OnDestroyed() =>
        V2QuestSystemController.OnQuestUpdated -= V2QuestSystemController_OnQuestUpdated;

    // The window starts hidden, and is set up with the scene, so that it hears of every quest from the first packet.
    private void SetUp()
    {
        _toggleInProgress.Changed.Add(isOn =>
        {
            // A tab change touches both toggles, so only the one turned on updates the list.
            if (isOn)
                UpdateQuestList();
        });
        _availableQuests.Changed.Add(isOn =>
        {
            if (isOn)
                UpdateQuestList();
        });
        V2QuestSystemController.OnQuestUpdated += V2QuestSystemController_OnQuestUpdated;
    }

    protected override void OnEnabled()
    {
        // The window opens on the In Progress tab. The toggles are set silently so that their
        // handlers do not run, and the list is updated once below.
        _toggleInProgress.SetSilently(true);
        _availableQuests.SetSilently(false);
        UpdateQuestList();
    }
}
