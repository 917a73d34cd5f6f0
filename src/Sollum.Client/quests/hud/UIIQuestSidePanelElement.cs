namespace Sollum.Client;

/// <summary>One tracked quest of the side panel: its name, its current objective and count, and a teleport to it.</summary>
public sealed class UIIQuestSidePanelElement : Component
{
    /// <summary>The teleport's sub-code of the quest packet, outside the quest sub-opcodes.</summary>
    public const int TeleportSubCode = 20;

    private Label _txtQuestName = null!,
        _txtQuestKillName = null!,
        _txtQuestKillCount = null!;
    private Button _btnTp = null!,
        _btnQuestDetail = null!;

    public V2QuestMainDatas? QuestMainDatas { get; set; }

    public string QuestName => _txtQuestName.Text;
    public string QuestKillName => _txtQuestKillName.Text;
    public string QuestKillCount => _txtQuestKillCount.Text;

    public void SetData(V2QuestMainDatas? quest)
    {
        QuestMainDatas = quest;
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        if (QuestMainDatas is not { } quest)
            return;
        var completed = quest.IsCompleted;
        _txtQuestName.Text = completed ? (quest.strQuestName ?? "").SetColor(Color.Green) : quest.strQuestName ?? "";
        if (quest.QuestObjectives is not [var first, ..] objectives)
            return;
        if (completed)
        {
            _txtQuestKillName.Text = "Completed - return to the NPC".SetColor(Color.Green);
            _txtQuestKillCount.Text = "";
            return;
        }
        var shown = objectives.Find(objective => HedefMevcut(quest, objective) < objective.ObjectAmount) ?? first;
        _txtQuestKillName.Text = shown.strObjectiveName ?? "";
        _txtQuestKillCount.Text = string.Format(" ({0}/{1})", HedefMevcut(quest, shown), shown.ObjectAmount);
    }

    /// <summary>The current amount of an objective: the bag's count for a collection, else the quest system's.</summary>
    public static int HedefMevcut(V2QuestMainDatas quest, V2QuestObjectives objective) =>
        objective.ObjectiveType == ObjectiveType.COLLECT
            ? UIInventoryController.instance?.GetItemCount(objective.ObjectID) ?? 0
            : V2QuestSystemController.instance?.GetQuestObjectiveCurrentAmount(quest.QuestID, objective.ID) ?? 0;

    public void Teleport()
    {
        if (QuestMainDatas is { } quest)
            GameClientController.Send(GameOpcodes.V2QuestSystemPackets, [TeleportSubCode, quest.QuestID]);
    }

    // Each copy wires its own button: a copied button starts with no listeners.
    protected override void OnCreated()
    {
        _btnTp.Clicked.Add(Teleport);
        ZoneSettings.OnZoneSettingsChanged += ShowTeleport;
    }

    protected override void OnDestroyed() => ZoneSettings.OnZoneSettingsChanged -= ShowTeleport;

    private void ShowTeleport() => _btnTp.Toggle(true);

    /// <summary>The line that the side panel copies.</summary>
    internal UIIQuestSidePanelElement Layout()
    {
        var line = Kit.Panel(
                "QuestLine",
                "mh_kutu",
                Kit.Label("questname", "", 22)
                    .Bold()
                    .Colored(Kit.Cream)
                    .At(Anchors.TopLeft, 14, -6, 330, 30)
                    .Bind(out _txtQuestName),
                Kit.Label("questdetail", "", 18)
                    .Colored(Kit.Muted)
                    .At(Anchors.TopLeft, 14, -38, 250, 26)
                    .Bind(out _txtQuestKillName),
                Kit.Label("questKills", "", 18, Alignment.Right)
                    .Bold()
                    .Colored(Kit.Gold)
                    .At(Anchors.TopLeft, 264, -38, 80, 26)
                    .Bind(out _txtQuestKillCount),
                Kit.IconButton("btn_teleport", "gk3_isinlan", 52).At(Anchors.Right, -10, 0).Bind(out _btnTp),
                Kit.Image("line", "mh_ayrac").At(Anchors.Bottom, 0, 0, 400, 3),
                // TODO(GorevKarti): the button opens the quest card for the bound quest with the source Takip; it
                // stays hidden until the card exists.
                Kit.IconButton("btnDetail", "kit/row", 40)
                    .Fill(new Insets(0, 0, 70, 0))
                    .Hidden()
                    .Bind(out _btnQuestDetail)
            )
            .Sized(420, 70);
        return line.Add(this);
    }
}
