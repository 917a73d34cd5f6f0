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
        var service = V2QuestSystemController.instance;
        var shown =
            objectives.Find(objective => GorevTakip.HedefMevcut(quest, objective, service) < objective.ObjectAmount)
            ?? first;
        _txtQuestKillName.Text = shown.strObjectiveName ?? "";
        _txtQuestKillCount.Text = string.Format(
            " ({0}/{1})",
            GorevTakip.HedefMevcut(quest, shown, service),
            shown.ObjectAmount
        );
    }

    public void Teleport() => Isinlan(QuestMainDatas);

    /// <summary>Asks the server to move the player to the quest.</summary>
    public static void Isinlan(V2QuestMainDatas? quest)
    {
        if (quest is not null)
            GameClientController.Send(GameOpcodes.V2QuestSystemPackets, [TeleportSubCode, quest.QuestID]);
    }

    /// <summary>Opens the quest card for the line's quest.</summary>
    public void QuestDetail()
    {
        if (QuestMainDatas is { } quest)
            GorevKarti.Goster(quest, GorevKarti.Kaynak.Takip);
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
    internal UIIQuestSidePanelElement Layout() =>
        GorevSatiri
            .Layout(
                "QuestLine",
                "mh_kutu",
                new Vector2(420, 70),
                ("questname", 14, -6, 330),
                ("questdetail", 250),
                // A clear press over the plate: the line's texts show through it.
                Kit.Group("btnDetail")
                    .Add(new Image { Color = Color.Clear, TakesHits = true })
                    .Add<Button>()
                    .Fill(new Insets(0, 0, 70, 0))
                    .OnClick(QuestDetail)
                    .Bind(out _btnQuestDetail),
                out _txtQuestName,
                out _txtQuestKillName,
                Kit.Label("questKills", "", 18, Alignment.Right)
                    .Bold()
                    .Colored(Kit.Gold)
                    .At(Anchors.TopLeft, 264, -38, 80, 26)
                    .Bind(out _txtQuestKillCount),
                Kit.IconButton("btn_teleport", "gk3_isinlan", 52).At(Anchors.Right, -10, 0).Bind(out _btnTp),
                Kit.Image("line", "mh_ayrac").At(Anchors.Bottom, 0, 0, 400, 3)
            )
            .Add(this);
}
