/*
 * Builds the kingdom window: a row of four tabs above four panels that lie in the same area.
 * Layout binds each tab's toggle and each panel's root object, and the controller shows one panel
 * at a time by switching those objects. The overview panel is made here, with the election stages,
 * three facts and three events; the other three come from controllers created in Layout. The
 * labels and stage marks bound here are what arriving state packets later fill in.
 */
namespace Sollum.Client;

public partial class KingSystemController
{
    /// <summary>The window, below the in-game panel.</summary>
    public const string WindowName = "ui_kingsystem";

    private const float Width = 960;

    // As high as the canvas allows once raised so that its lower edge stays above the task bar's keys.
    private const float Height = 1000;
    private const float Raised = 40;

    /// <summary>
    /// Entry i belongs to stage i + 1, as stage 0 means no election. The length also sets how many
    /// marks are built.
    /// </summary>
    private static readonly string[] StageNames = ["Adaylık / Nomination", "Oylama / Voting", "Saltanat / Reign"];

    private Toggle _owerViewToggle = null!,
        _nominateToggle = null!,
        _voteToggle = null!,
        _kingManageToggle = null!;
    private SceneObject _owerViewPanel = null!,
        _nominatePanel = null!,
        _votePanel = null!,
        _kingManagePanel = null!;
    /// <summary>
    /// The caption of the vote tab, kept because its text changes: VotingName at first and on each
    /// new state, ResultsName once a king reigns.
    /// </summary>
    private Label _txtVotePAnelName = null!,
        _txtRoyalTreasury = null!,
        _txtRoyalTax = null!,
        _txtKingName = null!;
    /// <summary>
    /// Two parallel arrays, one entry per stage, filled by Stages. MarkStages lights a stage by
    /// showing its "on" image and hiding its "off" image, so both must keep the same length and
    /// order.
    /// </summary>
    private SceneObject[] _stagesOn = [],
        _stagesOff = [];
    private readonly UIKingEventData _kingExpEvent = new(),
        _kingWPEvent = new(),
        _kingCREvent = new();

    /// <summary>
    /// Has to run before OnAwake, which subscribes to the toggles bound here. The panels' root
    /// objects are kept as well, since HideAllPanel switches all four.
    /// </summary>
    [ScenePiece(HudLayer.KingSystem)]
    private Component Layout() =>
        Kit.Window(
                WindowName,
                "Krallık / Kingdom",
                Width,
                Height,
                Kit.Body(
                    Kit.Row(
                            "tabs",
                            Kit.Gap,
                            Tab("tgl_overview", "Genel / Overview").Bind(out _owerViewToggle),
                            Tab("tgl_nominate", "Adaylık / Nomination").Bind(out _nominateToggle),
                            Tab("tgl_vote", VotingName)
                                .Bind(out _voteToggle)
                                .Set(tab => _txtVotePAnelName = tab.Caption()),
                            Tab("tgl_manage", "Yönetim / Management").Bind(out _kingManageToggle)
                        )
                        .Exclusive(),
                    Kit.Group(
                            "panels",
                            Overview().BindObject(out _owerViewPanel),
                            new UIKingCandidacySelectionController().Layout().BindObject(out _nominatePanel),
                            new UIKingVotePanelController().Layout().BindObject(out _votePanel),
                            new UIKingdomManageController().Layout().BindObject(out _kingManagePanel)
                        )
                        .Grow()
                )
            )
            .At(Anchors.Center, 0, Raised);

    private static Toggle Tab(string name, string caption) =>
        Kit.Tab(name, caption).Sized(210, 76).Set(tab => tab.Caption().Set(label => label.Bold = false));

    /// <summary>
    /// Starts hidden; Shown reveals it each time the window opens, together with its tab. The facts
    /// read "-" until a state packet arrives.
    /// </summary>
    private ColumnLayout Overview() =>
        Kit.Column(
                "panel_overview",
                18,
                Stages(),
                Kit.Divider(),
                Fact("king", "Kral / King", out _txtKingName),
                Fact("treasury", "Hazine / Treasury", out _txtRoyalTreasury),
                Fact("tax", "Vergi / Tax", out _txtRoyalTax),
                Kit.Divider(),
                Kit.Heading("txt_events", "Krallık Etkinlikleri / Kingdom Events", 30),
                _kingExpEvent.Layout("event_xp"),
                _kingWPEvent.Layout("event_wp"),
                _kingCREvent.Layout("event_cr")
            )
            .Fill()
            .Hidden();

    /// <summary>
    /// Each stage starts with its "off" image visible and its "on" image hidden in the same spot,
    /// which is the look of no election. At stage 2, MarkStages then lights entries 0 and 1 and
    /// leaves entry 2 off.
    /// </summary>
    private RowLayout Stages()
    {
        var (on, off) = (new SceneObject[StageNames.Length], new SceneObject[StageNames.Length]);
        var stages = new Component[StageNames.Length];
        for (var i = 0; i < StageNames.Length; i++)
            stages[i] = Kit.Group(
                    $"stage ({i})",
                    Kit.Image("off", "kit/radio").At(Anchors.Top, 0, -4, 56, 56).BindObject(out off[i]),
                    Kit.Image("on", "kit/radio_mark").At(Anchors.Top, 0, -4, 56, 56).BindObject(out on[i]).Hidden(),
                    Kit.Label("txt_stage", StageNames[i], 24, Alignment.Center).At(Anchors.Bottom, 0, 4, 280, 36)
                )
                .Sized(280, 104);
        (_stagesOn, _stagesOff) = (on, off);
        // No spacing is needed, as each group is 280 wide: three take 840 of the window's 960. A
        // fourth stage would need 1120 and not fit.
        return Kit.Row("stages", 0, stages).Height(104);
    }

    /// <summary>
    /// Hands back only the value label, the part that changes; the caption stays fixed. The name
    /// tells the rows apart, as the labels inside are named alike in each.
    /// </summary>
    private static RowLayout Fact(string name, string caption, out Label value) =>
        Kit.Row(
                name,
                Kit.Gap,
                Kit.Label("txt_caption", caption, 28).Colored(Kit.Muted).Sized(320, 44),
                Kit.Label("txt_value", "-", 30).Bold().Colored(Kit.Cream).Sized(560, 44).Bind(out value)
            )
            .Height(44);
}
