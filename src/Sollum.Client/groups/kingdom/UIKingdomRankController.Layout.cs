/*
 * Builds the kingdom roles window and binds the widgets that the rest of the class fills. The left
 * column lists the roles, whose rows are spawned from a single pattern row as the server's list
 * arrives. The right column shows the chosen role, a fixed set of member rows with their pager,
 * and the button that assigns the role.
 */
namespace Sollum.Client;

public partial class UIKingdomRankController
{
    /// <summary>
    /// Sets both the pager's page size and the number of rows built, so a full page fits the rows
    /// exactly. The column's height follows from it too: 6 rows of 60 with a gap of 6 each come to
    /// 6 * 66 = 396.
    /// </summary>
    private const int MembersPerPage = 6;
    private const float BodyHeight = 736;

    private readonly UIListManager<UIKingdomRankElement> _rankList = new();
    private readonly PageViewer<KingdomRankClanUserData> _clanUserPage = new() { PageItemsCount = MembersPerPage };
    /// <summary>
    /// Filled once by Kit.Rows in Layout; OnPageUpdated then puts the member at place i of the page
    /// into row i.
    /// </summary>
    private readonly List<UIKingdomRankClanUserElement> _clanUserElements = [];
    private Label _txtSelectedRole = null!,
        _txtSelectedRoleDescription = null!;
    private Image _imgSelectedRole = null!;
    /// <summary>
    /// CheckAssign alone decides whether it can be pressed.
    /// </summary>
    private Button _btnAssignRole = null!;

    [ScenePiece(HudLayer.KingdomRoles)]
    private Component Layout()
    {
        var members = Kit.Rows(MembersPerPage, _clanUserElements, (row, slot) => row.Layout(slot));
        // This row holds no role of its own; it is the pattern from which Spawn makes a row for
        // each listed role.
        var role = new UIKingdomRankElement();
        var roleRow = role.Layout();
        _rankList.Pattern(role);
        return Kit.Window(
            "ui_kingdom_rank",
            "Krallık Rolleri / Kingdom Roles",
            1160,
            880,
            Kit.Group(
                    "body",
                    Kit.Column(
                            "roles",
                            Kit.Gap,
                            Kit.Heading("txt_roles", "Roller / Roles", 28).Height(36),
                            Kit.ScrollList(6, roleRow).Exclusive(allowNone: true).Grow()
                        )
                        .At(Anchors.TopLeft, 0, 0, 420, BodyHeight),
                    Kit.Column(
                            "members",
                            Kit.Gap,
                            Kit.Panel(
                                    "selected_role",
                                    "mh_kutu",
                                    Kit.Icon("img_selected", 80)
                                        .At(Anchors.Left, 20, 0)
                                        .Bind(out _imgSelectedRole)
                                        .Hidden(),
                                    Kit.Label("txt_selected", Unselected, 26)
                                        .Bold()
                                        .Colored(Kit.Gold)
                                        .At(Anchors.TopLeft, 116, -16, 500, 40)
                                        .Bind(out _txtSelectedRole),
                                    Kit.Paragraph("txt_selected_description", Unselected, 22)
                                        .Colored(Kit.Cream)
                                        .At(Anchors.TopLeft, 116, -60, 500, 56)
                                        .Bind(out _txtSelectedRoleDescription)
                                )
                                .Height(130),
                            Kit.Heading("txt_members", "Klan Üyeleri / Clan Members", 28).Height(36),
                            Kit.Column("rows", 6, members).Exclusive(allowNone: true).Height(MembersPerPage * 66),
                            _clanUserPage.Layout(),
                            Kit.Button("btn_assign", "Rol Ver / Assign Role", ButtonLook.Gold)
                                .Sized(300, Kit.ControlHeight)
                                .OnClick(AssignRole)
                                .Bind(out _btnAssignRole)
                        )
                        .At(Anchors.TopRight, 0, 0, 640, BodyHeight)
                )
                .Fill(Kit.WindowContent)
        );
    }
}
