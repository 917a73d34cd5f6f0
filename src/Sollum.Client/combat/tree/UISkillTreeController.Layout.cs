/*
 * Builds the skill window and keeps the controls that the rest of the class refills. Layout
 * creates the boxes, tabs, tiles and upgrade buttons in category or page order, and their builders
 * append them to lists, so a control's position in its list is what ties it to a category or a
 * skill. Clicks go to ChangeCategory, ChangePage, SkillUpgrade and SkillReset, while
 * ShowCharacter, OnSkillPointChanged and InitializeSkillTree write the texts, sprites and
 * visibility later.
 */
namespace Sollum.Client;

public sealed partial class UISkillTreeController
{
    /// <summary>
    /// One tile for each place on a page. They are reused: a page change gives them other skills
    /// and hides those left over.
    /// </summary>
    private readonly List<UISkillInfo> _skillInfos = [];
    /// <summary>
    /// Indexed by the category itself, with the basic tab at 0, so the last index, 4, is the master
    /// tab. The branch lists below start at category 1 instead, which puts category 4 at index 3.
    /// </summary>
    private readonly List<Button> _btnCategories = [];
    private readonly List<Button> _btnSkillUpgrade = [];
    private readonly List<Label> _txtCategoryNames = [];
    private readonly List<Label> _txtCategoryNamesTitle = [];
    private readonly List<Label> _txtUpgradeNames = [];
    /// <summary>
    /// Paired by position with the player's SkillPoints, so the boxes must be built in that same
    /// order.
    /// </summary>
    private readonly List<Label> _txtSkillPoints = [];
    private Label _txtFreeSkillPoints = null!;
    private Label _txtPage = null!;
    private Label _txtDescription = null!;
    private Button _btnPrevPage = null!;
    private Button _btnNextPage = null!;
    private Image _imgMoving = null!;
    /// <summary>
    /// Shown only while the player has free points to spend.
    /// </summary>
    private SceneObject _skillButtonsPanel = null!;
    /// <summary>
    /// Covers the wait for an unlock's cost. SkillUnlock shows it, and the reply hides it, or else
    /// a delay of SecondsToWaitForCost.
    /// </summary>
    private SceneObject _waitingPanel = null!;

    /// <summary>The buttons that spend one point each, by category.</summary>
    public IReadOnlyList<Button> UpgradeButtons => _btnSkillUpgrade;

    /// <summary>
    /// Has to run before anything fills the window, since the control fields are null and the lists
    /// empty until the Bind and BindTo calls here.
    /// </summary>
    [ScenePiece(WindowLayer.SkillTree)]
    private Component Layout()
    {
        // The categories 1 to 4. Basic, category 0, gets a tab of its own but no point box and no
        // upgrade button, as its skills go by level.
        var branches = Enumerable.Range(1, MasterCategory).ToArray();
        // The sizes depend on each other: six tiles in two columns make three rows, and 3 * 104 +
        // 2 * 8 gives the grid's height of 328. Changing TilesPerPage therefore means changing
        // that height too. The pager's handlers read _currentPage at the click, and ChangePage
        // refuses a page out of range: with 13 skills, page 2 is the last, because 3 * 6 is past
        // 13.
        return Kit.Window(
                "ui_page_skill",
                "Skills",
                650,
                920,
                Kit.Body(
                    Kit.Row(
                        "points",
                        6,
                        [
                            PointBox(
                                BoxName("Free Points"),
                                BoxPoints().Colored(Kit.Gold).Bind(out _txtFreeSkillPoints)
                            ),
                            .. branches.Select(_ => BranchBox()),
                        ]
                    ),
                    Kit.Row("tabs", 4, [Tab(0), .. branches.Select(Tab)]).Aligned(Alignment.Left),
                    Kit.Grid("skills", 2, new Vector2(293, 104), 8, [.. Enumerable.Range(0, TilesPerPage).Select(Tile)])
                        .Aligned(Alignment.TopLeft)
                        .Height(328),
                    Kit.Row(
                        "pager",
                        10,
                        Kit.SignButton("btn_prev", "left", 46)
                            .OnClick(() => ChangePage(_currentPage - 1))
                            .Bind(out _btnPrevPage),
                        Kit.Label("txt_page", "1", alignment: Alignment.Center).Bold().Width(60).Bind(out _txtPage),
                        Kit.SignButton("btn_next", "right", 46)
                            .OnClick(() => ChangePage(_currentPage + 1))
                            .Bind(out _btnNextPage)
                    ),
                    Kit.Panel(
                            "description",
                            "mh_kutu",
                            Kit.Paragraph("txt_description", "-", 22, Alignment.Center)
                                .Set(text => (text.MinFontSize, text.MaxFontSize, text.AutoSize) = (15, 22, true))
                                .Fill(new Insets(16, 8))
                                .Bind(out _txtDescription)
                        )
                        .Grow(),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_skill_presets", "Presets")
                            .Height(52)
                            .OnClick(() => UISkillStatSaveController.instance?.ToggleSkillPointsAndBarPanel()),
                        Kit.Button("btn_skill_reset", "Reset Skills", ButtonLook.Red).Height(52).OnClick(SkillReset)
                    )
                ),
                // The theme turns these into its point panel, which hangs from the top right corner.
                Kit.Column(
                        "skillbuttons",
                        8,
                        [Kit.Panel("Image", "mh_govde").Fill().Unarranged(), .. branches.Select(UpgradeButton)]
                    )
                    .Padded(12)
                    .At(Anchors.TopLeft, -226, 0, 220, 288)
                    .Hidden()
                    .BindObject(out _skillButtonsPanel),
                UIWaitingPanel.Build().BindObject(out _waitingPanel),
                new UISkillUnlockController().Layout(),
                Kit.DragIcon("img_moving", 92).Bind(out _imgMoving)
            )
            .Set(window => window.UseToggle = true)
            .At(Anchors.Right, -20, 20)
            .Sliding()
            .Grouped();
    }

    private static Image PointBox(Label name, Label points) =>
        Kit.Panel(
                "box",
                "mh_kutu",
                name.Colored(Kit.Cyan).At(Anchors.Top, 0, -6, 106, 28),
                points.Bold().At(Anchors.Bottom, 0, 4, 106, 38)
            )
            .Height(74)
            .GrowWide();

    private static Label BoxName(string text = "") => Kit.Label("txt_name", text, 20, Alignment.Center);

    private static Label BoxPoints() => Kit.Label("txt_points", "0", 28, Alignment.Center);

    /// <summary>
    /// Needs no category, because the order of the calls decides which one the box shows.
    /// </summary>
    private Image BranchBox() =>
        PointBox(BoxName().BindTo(_txtCategoryNamesTitle), BoxPoints().BindTo(_txtSkillPoints));

    /// <summary>
    /// The basic tab keeps its fixed caption and stays out of _txtCategoryNames. That list thus
    /// lines up with the box titles and upgrade captions, which ShowCharacter sets together through
    /// one index.
    /// </summary>
    private Button Tab(int category)
    {
        var caption = Kit.Caption("Basic", 21).Fill(new Insets(6, 4));
        if (category > 0)
            _txtCategoryNames.Add(caption);
        return Kit.Panel($"btn_category{category}", "kit/tab_off", caption)
            .Sized(115.6f, 52)
            .Add<Button>()
            .OnClick(() => ChangeCategory(category))
            .BindTo(_btnCategories);
    }

    private UISkillInfo Tile(int index) =>
        new UISkillInfo { Tree = this }
            .Layout($"skill{index}")
            .BindTo(_skillInfos);

    /// <summary>
    /// Takes a category from 1, but SkillUpgrade counts from 0, so the button of category 4 sends
    /// 3. The caption is empty until ShowCharacter writes the category's name.
    /// </summary>
    private Button UpgradeButton(int category) =>
        Kit.Button($"btn_upgrade{category}", "")
            .OnClick(() => SkillUpgrade(category - 1))
            .Set(button => _txtUpgradeNames.Add(button.Caption()))
            .BindTo(_btnSkillUpgrade);
}
