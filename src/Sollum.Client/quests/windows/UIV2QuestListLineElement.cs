/*
 * Shows one quest's name on a button. SetData stores the quest, and a click runs AyrintiyiAc,
 * which hands that same quest to the detail window.
 */
namespace Sollum.Client;

/// <summary>One quest of an NPC's list. Its button opens the quest's detail; the list stays open.</summary>
public sealed class UIV2QuestListLineElement : Component
{
    private Label _txtQuestName = null!;
    private Label _txtRemainingTime = null!;
    private SceneObject _remainingParent = null!;

    public V2QuestMainDatas? QuestMainData { get; private set; }

    /// <summary>
    /// A null quest clears the stored one, so a click does nothing, but the old name stays on the
    /// label.
    /// </summary>
    public void SetData(V2QuestMainDatas? quest)
    {
        QuestMainData = quest;
        if (quest is null)
            return;
        // Green marks a completed quest, the state in which the detail window offers Claim. A null
        // name becomes empty text in both cases.
        _txtQuestName.Text = quest.IsCompleted
            ? (quest.strQuestName ?? "").SetColor(Color.Green)
            : quest.strQuestName ?? "";
    }

    public void AyrintiyiAc()
    {
        if (QuestMainData is not null)
            UIV2QuestDetailController.instance?.ShowDetail(QuestMainData);
    }

    /// <summary>The row that the list copies.</summary>
    internal UIV2QuestListLineElement Layout()
    {
        // The timer group starts hidden, and SetData leaves it so.
        var row = Kit.Panel(
                "QuestLine",
                "gorev/gk_satir_643x62",
                Kit.Label(Kit.CaptionName, "", 24, Alignment.Center)
                    .Bold()
                    .Fill(new Insets(20, 0))
                    .Bind(out _txtQuestName),
                Kit.Group(
                        "RepeatTimer",
                        Kit.Label("txtRepeatTimer", "", 16, Alignment.Right)
                            .Bold()
                            .Colored(Kit.Gold)
                            .Fill()
                            .Bind(out _txtRemainingTime)
                    )
                    .At(Anchors.Right, -70, 0, 120, 32)
                    .BindObject(out _remainingParent)
                    .Hidden()
            )
            .Sized(600, 56)
            .Add<Button>()
            .OnClick(AyrintiyiAc);
        // This element goes on the same object as the button, so copying the element's row brings
        // the button and labels with it.
        return row.Add(this);
    }
}
