/*
 * Builds the quest detail window as one column: header, objectives, fixed rewards, rewards to
 * choose from, and a row of buttons. Building it also fills the fields below through out
 * parameters and Bind, so the controller's other methods find their labels, buttons, templates and
 * sections there. The grids start with just a hidden template row, which ShowDetail copies for the
 * quest at hand. The column's height follows its content, so the window grows and shrinks with the
 * rows and sections on show.
 */
namespace Sollum.Client;

public sealed partial class UIV2QuestDetailController
{
    /// <summary>
    /// An objective cell takes the full width, and two reward cells with their gap make 292 + 8 +
    /// 292 = 592. Change this together with the cell sizes below and the sizes that the row
    /// elements give themselves.
    /// </summary>
    private const float SectionWidth = 592;

    private Label _txtQuestName = null!;
    private Label _txtQuestDescription = null!;
    private Button _btnClose1 = null!;
    private Button _btnClose2 = null!;
    private Button _btnAccepted = null!;
    private Button _btnRejected = null!;
    private Button _btnConfirm = null!;
    private UIV2QuestDetailObjectiveLineElement _objectiveLinePrefab = null!;
    private UIV2QuestDetailRewardLineElement _rewardLinePrefab = null!;
    /// <summary>
    /// This has a template of its own because copies go under their template's parent, and this
    /// parent is the exclusive grid. Copies of _rewardLinePrefab would land among the fixed rewards
    /// instead.
    /// </summary>
    private UIV2QuestDetailRewardLineElement _rewardPlusLinePrefab = null!;
    /// <summary>
    /// The two section objects include their headings, so switching one off removes the title along
    /// with its grid.
    /// </summary>
    private SceneObject _rewardGO = null!;
    private SceneObject _rewardPlusGO = null!;

    /// <summary>
    /// The header is built as an argument, before the Set at the end runs, so _btnClose1 is already
    /// filled when Close is hooked to it. The name label is looked up by the text "txtQuestName",
    /// which must match the name given to Build. The choice grid allows none to be on, so
    /// QuestConfirmed has to check for a choice itself.
    /// </summary>
    [ScenePiece(HudLayer.QuestDetail)]
    private Component Layout() =>
        Kit.Column(
                "V2QuestDetail",
                0,
                Kit.Panel("BG", "mh_govde").Fill().Unarranged(),
                QuestWindowHeader
                    .Build("", "txtQuestName", "bg", out _btnClose1, out _txtQuestDescription)
                    .Set(header => _txtQuestName = header.Object.Find<Label>("txtQuestName")!),
                Section(
                    "Objectives",
                    "Objectives",
                    Kit.Grid(
                        "Objectives",
                        1,
                        new Vector2(SectionWidth, 64),
                        8,
                        new UIV2QuestDetailObjectiveLineElement().Layout().Hidden().Bind(out _objectiveLinePrefab)
                    )
                ),
                Section(
                        "Rewards",
                        "Rewards",
                        Kit.Grid(
                            "Rewards",
                            2,
                            new Vector2(292, 64),
                            8,
                            new UIV2QuestDetailRewardLineElement().Layout().Hidden().Bind(out _rewardLinePrefab)
                        )
                    )
                    .BindObject(out _rewardGO),
                Section(
                        "RewardPlus",
                        "Choose one",
                        Kit.Grid(
                                "Rewards",
                                2,
                                new Vector2(292, 64),
                                8,
                                new UIV2QuestDetailRewardLineElement().Layout().Hidden().Bind(out _rewardPlusLinePrefab)
                            )
                            .Exclusive(allowNone: true)
                    )
                    .BindObject(out _rewardPlusGO),
                Kit.Row(
                        "Bottom",
                        16,
                        Button("btnAccept", "Accept", "pus_sekme_secili", Kit.Cream, QuestAccepted, out _btnAccepted),
                        Button("btnConfirm", "Claim", "pus_sekme_secili", Kit.Cream, QuestConfirmed, out _btnConfirm),
                        Button("btnRejected", "Abandon", "mh_tus", Kit.Cyan, CancelQuest, out _btnRejected),
                        Button("btnClose", "Close", "mh_tus", Kit.Cyan, Close, out _btnClose2)
                    )
                    .Sized(QuestWindowHeader.Width, 48)
            )
            .Padded(new Insets(0, QuestWindowHeader.Below, 0, 14))
            .At(Anchors.Center, 470, 60)
            .Width(QuestWindowHeader.Width)
            .With(new ContentFitter { Vertical = ContentFit.Preferred })
            .Set(_ => _btnClose1.Clicked.Author(Close))
            .Hidden();

    /// <summary>A titled part of the window, with its rows in a grid.</summary>
    private static ColumnLayout Section(string name, string title, GridLayout grid) =>
        Kit.Column(
                name,
                0,
                Kit.Panel("bg", "mh_kutu").At(Anchors.TopLeft, 114, -24, 180, 32).Unarranged(),
                Kit.Heading("Text (SDF)", title, 20).At(Anchors.TopLeft, 114, -24, 176, 32).Unarranged(),
                grid.Width(SectionWidth).With(new ContentFitter { Vertical = ContentFit.Preferred })
            )
            .Padded(new Insets(0, 46, 0, 12))
            .Width(QuestWindowHeader.Width);

    /// <summary>
    /// The picture takes the hits for the button, and the caption fills it. ChooseButtons leaves
    /// two of these on show, which with the gap need 200 + 16 + 200 = 416 of the row's width.
    /// </summary>
    private static Button Button(
        string name,
        string caption,
        string sprite,
        Color color,
        Action action,
        out Button button
    ) =>
        Kit.Image(name, sprite, Kit.Label(Kit.CaptionName, caption, 22, Alignment.Center).Bold().Colored(color).Fill())
            .Sized(200, 48)
            .Set(image => image.TakesHits = true)
            .Add<Button>()
            .OnClick(action)
            .Bind(out button);
}
