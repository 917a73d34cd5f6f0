/*
 * Builds the clan page and holds the references the rest of the class writes to. The page has two
 * faces, OwnClan and NoClan, and ShowOwnClan and SetNoClanValues switch between them. Layout loads
 * the grade catalogue and binds the labels, buttons and rows, and has to run before OnAwake, which
 * subscribes to the rows and fills the labels. Button presses go to the handlers in the class's
 * other parts.
 */
namespace Sollum.Client;

public sealed partial class UIClanPanelController
{
    /// <summary>
    /// Sets both the number of rows built and the height kept for them, 8 * 50 = 400. Paging
    /// divides by _rows.Count, so it follows a change made here.
    /// </summary>
    private const int RowsPerPage = 8;

    /// <summary>
    /// Filled by Kit.Rows in OwnClan. UpdateUserList takes the index in this list as the place on
    /// the page.
    /// </summary>
    private readonly List<UIClanMemberElement> _rows = [];
    /// <summary>
    /// Null until Layout binds them, so code that writes to them must run after it.
    /// </summary>
    private Label _txtGrade = null!,
        _txtClanName = null!,
        _txtPage = null!,
        _txtOnline = null!,
        _txtMemberCount = null!;
    private Image _imgClan = null!;
    /// <summary>
    /// The two faces of the page, always switched to opposite states. At build time _clan is hidden
    /// and _noClan shows.
    /// </summary>
    private SceneObject _noClan = null!,
        _clan = null!;
    /// <summary>
    /// Upgrade and Roles start hidden: ShowOwnClan decides on the first by grade, OnEnabled on the
    /// second by kingship. OnEnabled also rewrites the caption of _btnBan.
    /// </summary>
    private Button _btnUpgrade = null!,
        _btnBan = null!,
        _btnKingdomRole = null!;

    /// <summary>Opens the kingdom's roles; only the king sees it.</summary>
    public Button BtnClanKingdomRole => _btnKingdomRole;

    [ScenePiece(UIVariousController.PageTab.Clan)]
    private Component Layout()
    {
        // Without a catalogue the grade list stays empty and the unknown row null.
        // GetClanGradeData then returns null, and the panel shows an empty grade name.
        if (KlanKatalogu.Yukle() is { } catalogue)
            (_clanGradeDatas, _unkownGradeData) = (catalogue.Dereceler, catalogue.BilinmeyenDerece);
        return UIVariousController
            .Page("page_clan", UIVariousController.PageTab.Clan, "Clan", OwnClan(), NoClan())
            .With(new UIInitializer());
    }

    private Component OwnClan()
    {
        // Must come before the column below, which takes these rows as its children.
        var rows = Kit.Rows(RowsPerPage, _rows, (row, slot) => row.Layout(slot));
        // The rows form an exclusive group that also allows no choice, which HideRows needs when
        // it switches the toggles off. The Leave caption is a starting value, and the zeros and
        // page 1 stand until a member list arrives.
        return Kit.Column(
                "clan",
                10,
                Kit.Row(
                        "header",
                        14,
                        Kit.Image("img_clan", null).Sized(84, 84).Bind(out _imgClan),
                        Kit.Column(
                                "names",
                                2,
                                Kit.Heading("txt_clan_name", "", 30)
                                    .Colored(Kit.Gold)
                                    .Height(40)
                                    .Bind(out _txtClanName),
                                Kit.Label("txt_grade", "", 22).Height(32).Bind(out _txtGrade)
                            )
                            .GrowWide(),
                        Kit.Column(
                                "counts",
                                2,
                                Kit.Label("txt_member_count", "0/0", 22, Alignment.Right)
                                    .Height(36)
                                    .Bind(out _txtMemberCount),
                                Kit.Label("txt_online", "0", 20, Alignment.Right)
                                    .Colored(Kit.Muted)
                                    .Height(32)
                                    .Bind(out _txtOnline)
                            )
                            .Width(120)
                    )
                    .Height(88),
                Kit.Column("rows", 4, rows).Exclusive(allowNone: true).Height(RowsPerPage * 50),
                Kit.Row(
                        "pager",
                        16,
                        Kit.SignButton("btn_previous", "left").OnClick(PreviousPage),
                        Kit.Label("txt_page", "1", 24, Alignment.Center).Sized(70, 40).Bind(out _txtPage),
                        Kit.SignButton("btn_next", "right").OnClick(NextPage),
                        Kit.SignButton("btn_refresh", "refresh").OnClick(Refresh)
                    )
                    .Aligned(Alignment.Center)
                    .Height(Kit.ControlHeight),
                Kit.Grid(
                    "actions",
                    4,
                    new Vector2(146, 48),
                    6,
                    Action("btn_invite", "Invite", ButtonLook.Green, JoinClan),
                    Action("btn_join", "Party", ButtonLook.Plain, JoinParty),
                    Action("btn_private", "Whisper", ButtonLook.Plain, PrivateChat),
                    Action("btn_appoint", "Promote", ButtonLook.Plain, MakeAssist),
                    Action("btn_ban", "Leave", ButtonLook.Red, Ban).Bind(out _btnBan),
                    Action("btn_donations", "Donations", ButtonLook.Plain, ShowDonatedList),
                    Action("btn_warehouse", "Warehouse", ButtonLook.Gold, OpenClanWarehouse),
                    Action("btn_cloak", "Capes", ButtonLook.Gold, OpenCapeMenu),
                    Action("btn_find_members", "Recruit", ButtonLook.Blue, UyeBulPaneliniAc),
                    Action("btn_clan_link", "Clan Site", ButtonLook.Blue, OpenClanSystemLink),
                    Action("btn_kingdom_role", "Roles", ButtonLook.Gold, UIKingdomRankController.Open)
                        .Bind(out _btnKingdomRole)
                        .Hidden(),
                    Action("btn_upgrade", "Upgrade", ButtonLook.Gold, ClanUpgrade).Bind(out _btnUpgrade).Hidden()
                )
            )
            .Fill()
            .BindObject(out _clan)
            .Hidden();
    }

    /// <summary>
    /// Visible from the start, unlike OwnClan, so a page opened before any clan data has something
    /// to show. Find a Clan shares its handler with the Recruit button of the other face.
    /// </summary>
    private Component NoClan() =>
        Kit.Column(
                "no_clan",
                20,
                Kit.Heading("txt_no_clan", "You are not in a clan.", 30).Colored(Kit.Gold).Height(60),
                Kit.Paragraph(
                        "txt_no_clan_hint",
                        "Found a clan of your own at the warehouse keeper, or answer a clan's call for members."
                    )
                    .Height(90),
                Kit.Button("btn_create_clan", "Create Clan", ButtonLook.Gold).Sized(360, 60).OnClick(CreateClan),
                Kit.Button("btn_find_clan", "Find a Clan", ButtonLook.Blue).Sized(360, 60).OnClick(UyeBulPaneliniAc)
            )
            .Aligned(Alignment.Top)
            .Fill(new Insets(40, 60, 40, 40))
            .BindObject(out _noClan);

    /// <summary>
    /// The method shares its name with the delegate type of its last parameter; in a call the name
    /// means this method. It returns the Button so that callers can go on with Bind and Hidden, and
    /// sets no size because the grid's cells give it.
    /// </summary>
    private static Button Action(string name, string caption, ButtonLook look, Action method) =>
        Kit.Button(name, caption, look).OnClick(method);
}
