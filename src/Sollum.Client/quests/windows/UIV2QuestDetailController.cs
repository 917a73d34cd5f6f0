/*
 * Runs the quest detail window, from filling it to sending the player's decision. ShowDetail
 * stores the quest, rebuilds the rows from the templates and picks the buttons; the button
 * handlers then act on that stored quest. GorevGuncellendi refreshes the counts and buttons when
 * the quest system reports a change, and OnUpdate closes the window once the player walks off.
 * Closing only deactivates the object, so the stored quest and its rows stay until the next
 * ShowDetail.
 */
namespace Sollum.Client;

/// <summary>
/// One quest: its story, its objectives with their counts, its rewards, and the one action that its state allows:
/// accept, abandon or claim. Each action asks the server and closes the window; the answer updates the progress.
/// </summary>
public sealed partial class UIV2QuestDetailController : Singleton<UIV2QuestDetailController>
{
    private const float CheckSeconds = 0.5f;
    private const string AutoAcceptGroup = "AUTO_ACCEPT";

    private readonly List<UIV2QuestDetailObjectiveLineElement> _objectiveLines = [];
    /// <summary>
    /// Holds the fixed and the selectable rewards together; QuestConfirmed tells them apart by
    /// bIsSelectable.
    /// </summary>
    private readonly List<UIV2QuestDetailRewardLineElement> _rewardLines = [];
    private float _checkTimer;

    public V2QuestMainDatas? QuestMainData { get; private set; }

    protected override void OnAwake()
    {
        _objectiveLinePrefab.Object.SetActive(false);
        _rewardLinePrefab.Object.SetActive(false);
        _rewardPlusLinePrefab.Object.SetActive(false);
        V2QuestSystemController.OnQuestUpdated += GorevGuncellendi;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling into this window after it is destroyed.
    /// </summary>
    protected override void OnDestroyed() => V2QuestSystemController.OnQuestUpdated -= GorevGuncellendi;

    /// <summary>
    /// A null quest leaves the window as it was, neither emptied nor closed.
    /// </summary>
    public void ShowDetail(V2QuestMainDatas? quest)
    {
        if (quest is null)
            return;
        QuestMainData = quest;
        (_txtQuestName.Text, _txtQuestDescription.Text) = (quest.strQuestName ?? "", quest.strQuestDescription ?? "");
        _rewardGO.SetActive(false);
        _rewardPlusGO.SetActive(false);
        // Hidden at once, so that the lines of two quests never show together for a frame.
        _objectiveLines.ForEach(static line => line.Live()?.Object.SetActive(false));
        _rewardLines.ForEach(static line => line.Live()?.Object.SetActive(false));
        _objectiveLines.DestroyAll();
        _rewardLines.DestroyAll();

        foreach (var objective in quest.QuestObjectives ?? [])
        {
            if (objective is null)
                continue;
            var line = _objectiveLinePrefab.Clone(_objectiveLinePrefab.Object.Parent);
            line.SetData(quest, objective);
            line.Object.SetActive(true);
            _objectiveLines.Add(line);
        }

        // Zero stands for a class not known, as when there is no player yet; the class test below
        // then lets every reward through.
        var playerClass = MainPlayer.Instance?.bClass ?? 0;
        var (fixedRewards, selectable) = (new List<V2QuestRewards>(), new List<V2QuestRewards>());
        foreach (var reward in quest.QuestRewards ?? [])
        {
            if (reward is null || reward.ItemID == 0)
                continue;
            // A NeedClass below 1 is open to all classes. With NeedClass 2, a player of class 1
            // does not see the reward, while class 2 or an unknown class 0 does.
            if (reward.NeedClass >= 1 && playerClass != 0 && reward.NeedClass != playerClass)
                continue;
            (reward.bIsSelectable ? selectable : fixedRewards).Add(reward);
        }
        FillRewards(_rewardGO, _rewardLinePrefab, quest, fixedRewards);
        FillRewards(_rewardPlusGO, _rewardPlusLinePrefab, quest, selectable);

        ChooseButtons();
        // Shown last, when the rows and buttons already belong to the new quest.
        Object.SetActive(true);
    }

    public void QuestAccepted() => SendAndHide(V2QUEST_OPCODES.QUEST_ACCEPT);

    public void CancelQuest() => SendAndHide(V2QUEST_OPCODES.QUEST_CANCEL);

    public void Close() => Object.SetActive(false);

    /// <summary>Claims the quest with the chosen reward, once one is chosen where there is a choice.</summary>
    public void QuestConfirmed()
    {
        if (QuestMainData is not { } quest)
            return;
        // The choice is the 1-based place among the selectable rows on show, with 0 for none.
        // Fixed rewards are not counted: with two fixed and three selectable rows and the second
        // selectable one switched on, offered ends at 3 and choice at 2.
        var (offered, choice) = (0, 0);
        foreach (var line in _rewardLines)
        {
            if (line.Live()?.QuestReward is not { bIsSelectable: true })
                continue;
            offered++;
            if (choice == 0 && line.IsSelected)
                choice = offered;
        }
        // With nothing to choose from, the claim goes out with choice 0. Where there is a choice
        // but none is made, nothing is sent and the window stays open with a hint.
        if (choice != 0 || offered == 0)
        {
            GameClientController.Send(
                GameOpcodes.V2QuestSystemPackets,
                (int)V2QUEST_OPCODES.QUEST_CLAIM,
                quest.QuestID,
                choice
            );
            Object.SetActive(false);
            return;
        }
        Log.Info("[GOREV] odul secilmeden onay denendi, gonderilmedi. Gorev=" + quest.QuestID);
        UIQuestHeaderText.instance?.ShowQuest("Select a reward first.", 2.5f);
        UIInfoBarController.Write("Select a reward first.".SetColor(Kit.Gold));
    }

    /// <summary>A quest has changed: the counts and the action follow when it is the quest shown.</summary>
    public void GorevGuncellendi(int questID)
    {
        // With no quest stored, the left side is null, which differs from any id, so this returns
        // here too.
        if (QuestMainData?.QuestID != questID || !Object.IsActive)
            return;
        foreach (var line in _objectiveLines)
            line.Live()?.SayaciTazele();
        ChooseButtons();
    }

    protected override void OnUpdate()
    {
        // The timer starts at 0, so the first update checks at once. A check at 10.2 puts the next
        // one at 10.7 or the first frame after it.
        if (Time.Scaled < _checkTimer)
            return;
        _checkTimer = Time.Scaled + CheckSeconds;
        // Quests of the AUTO_ACCEPT group stay open while the player moves.
        if (MainPlayer.Instance is { IsMoving: true } && QuestMainData?.strQuestListGroup != AutoAcceptGroup)
            Object.SetActive(false);
    }

    /// <summary>
    /// Hides the window without waiting for an answer. With no quest stored it neither sends nor
    /// hides.
    /// </summary>
    private void SendAndHide(V2QUEST_OPCODES action)
    {
        if (QuestMainData is not { } quest)
            return;
        GameClientController.Send(GameOpcodes.V2QuestSystemPackets, (int)action, quest.QuestID);
        Object.SetActive(false);
    }

    private void FillRewards(
        SceneObject group,
        UIV2QuestDetailRewardLineElement template,
        V2QuestMainDatas quest,
        List<V2QuestRewards> rewards
    )
    {
        foreach (var reward in rewards)
        {
            var line = template.Clone(template.Object.Parent);
            line.SetData(quest, reward);
            line.Object.SetActive(true);
            _rewardLines.Add(line);
        }
        // An empty list leaves the section hidden, heading included.
        group.SetActive(rewards.Count > 0);
    }

    private void ChooseButtons()
    {
        foreach (var button in (Button[])[_btnClose2, _btnRejected, _btnAccepted, _btnConfirm])
            button.Object.SetActive(false);
        // Completed is tested before accepted, so a quest that is both gets Claim and not Abandon.
        // The buttons were all switched off above, so the one picked here and Close are the two
        // left on show.
        var action = QuestMainData switch
        {
            { IsCompleted: true } => _btnConfirm,
            { IsAccepted: true } => _btnRejected,
            _ => _btnAccepted,
        };
        action.Object.SetActive(true);
        _btnClose2.Object.SetActive(true);
    }
}
