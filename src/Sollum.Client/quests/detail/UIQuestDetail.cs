namespace Sollum.Client;

/// <summary>
/// The older quest panel: what a quest asks (monsters to hunt or items to bring), its four rewards, and a claim once
/// the quest is complete.
/// </summary>
public sealed partial class UIQuestDetail : Component
{
    /// <summary>A copy of the record shown.</summary>
    public QuestData? QuestData { get; private set; }

    public void ShowDetail(QuestData quest)
    {
        QuestData = quest.Copy();
        Fill(QuestData);
        _window.Open();
    }

    public void Close() => _window.Close();

    /// <summary>Asks for the rewards of the quest shown.</summary>
    public void Claim()
    {
        if (QuestData is { } quest)
            GameClientController.Send(GameOpcodes.QuestClaim, (int)QUEST_OPCODES.QUEST_CLAIM, quest.QuestID);
    }

    private void Fill(QuestData quest)
    {
        _btnClaim.Toggle(quest.IsCompleted);
        _txtQuest.Toggle(false);
        _needItemObject.SetActive(false);
        _txtQuestName.Text = quest.QuestName;
        if (quest.QuestType == QuestData.Hunt)
        {
            var text = "";
            for (var i = 0; i < QuestData.Slots; i++)
                if (!string.IsNullOrEmpty(quest.reqNames[i]))
                    text += string.Format(
                        "Hunt {0} ({1}/{2})",
                        quest.reqNames[i],
                        quest.currentCounts[i],
                        quest.reqCounts[i]
                    );
            _txtQuest.Text = text;
            _txtQuest.Toggle(true);
        }
        else if (quest.QuestType == QuestData.Collect)
        {
            for (var i = 0; i < QuestData.Slots; i++)
                _questNeedItemElement[i].SetItemData(quest.ReqItemIDs[i], quest.reqCounts[i], quest.currentCounts[i]);
            _needItemObject.SetActive(true);
        }
        for (var i = 0; i < QuestData.Slots; i++)
        {
            var slot = _questItemBases[i];
            slot.Clear();
            slot.SetItemData(quest.RewardItemID[i], quest.RewardItemCount[i]);
            slot.SetItemHour(quest.RewardItemDay[i]);
        }
        _toggleIsCompleted.SetSilently(quest.IsCompleted);
    }

    /// <summary>The tooltip of a reward or a needed item, with its hours of use when it has any.</summary>
    internal static void ShowHours(UIItemBasev2 slot) =>
        UIItemTooltipController.instance?.Show(
            slot.RectTransform,
            slot,
            slot.ItemHour >= 1 ? string.Format("Hour(s) : {0}", slot.ItemHour) : ""
        );

    protected override void OnCreated()
    {
        foreach (var slot in _questItemBases)
            slot.OnItemPointerDown += ShowHours;
    }
}
