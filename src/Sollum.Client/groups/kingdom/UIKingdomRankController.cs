/*
 * Runs the choice of a role and a member and the assignment that follows. Opening the window
 * clears the shown role and asks the server for the list; ReceivedKingdomRolesPacket then rebuilds
 * the role rows and hands the members to the pager, which calls OnPageUpdated to fill the visible
 * rows. Changes of the role and member toggles lead to CheckAssign, which enables the button only
 * when one of each is chosen. AssignRole asks first and sends the two ids on OK.
 */
namespace Sollum.Client;

/// <summary>
/// The kingdom roles window, where the king gives the kingdom's offices to members of the king's clan: the roles and
/// who holds them, the members a page at a time, and the assignment after a question.
/// </summary>
public sealed partial class UIKingdomRankController : Singleton<UIKingdomRankController>
{
    private const string Unselected = " - ";
    /// <summary>
    /// Bounds both counts read from the packet: 1000 is accepted, while 1001 or -1 ends the reading
    /// before any row or record is made from it.
    /// </summary>
    private const int MostRows = 1000;

    /// <summary>The king's own role, which the server does not list.</summary>
    public static readonly KingdomRoleData KingData = new(1, "King", "King", 0, "");

    /// <summary>
    /// The pager is given this same list in OnAwake and again after each refill.
    /// </summary>
    private List<KingdomRankClanUserData> KingdomRankClanUserDatas { get; } = [];

    public IReadOnlyList<UIKingdomRankElement> Roles => _rankList.CurrentList;

    public IReadOnlyList<KingdomRankClanUserData> Members => KingdomRankClanUserDatas;

    protected override void OnAwake()
    {
        _clanUserPage.OnPageUpdated += OnPageUpdated;
        _clanUserPage.Awake(KingdomRankClanUserDatas);
        // The member rows exist for as long as the window, so one subscription here is enough;
        // role rows are made anew with each reply and get theirs as they are spawned.
        foreach (var row in _clanUserElements)
            row.Toggle.Changed.Add(_ => CheckAssign());
        this.GetWindow()!.OnWindowOpening += _ => Shown();
    }

    /// <summary>Opens the window, which asks for the roles and the members.</summary>
    public static void Open() => instance?.GetWindow()?.Open();

    private void Shown()
    {
        SetSelectedRoleClear();
        CheckAssign();
        GameClientController.Send(GameOpcodes.KingPackets, KING_SYSTEM_OPCODES.KING_KINGDOM_ROLE_LIST);
    }

    public void ReceivedKingdomRolesPacket(PacketReader pkt)
    {
        KingdomRankClanUserDatas.Clear();
        _rankList.Clear();
        var roles = pkt.ReadInt();
        if (roles is < 0 or > MostRows)
            return;
        // The callback reads one role record for each row, so the reader stands at the member
        // count only after all the rows have been filled. Reading the members earlier would take
        // role data for a count.
        _rankList.Spawn(
            roles,
            (_, row) =>
            {
                row.SetData(KingdomRoleData.Read(pkt));
                row.Toggle.Changed.Add(on => RoleToggled(row, on));
            }
        );
        var members = pkt.ReadInt();
        if (members is < 0 or > MostRows)
            return;
        for (var i = 0; i < members; i++)
            KingdomRankClanUserDatas.Add(KingdomRankClanUserData.Read(pkt));
        Log.Info("clanUserCount:" + members);
        _clanUserPage.ChangeList(KingdomRankClanUserDatas);
        SetSelectedRoleClear();
        CheckAssign();
    }

    private void RoleToggled(UIKingdomRankElement row, bool on)
    {
        // When the choice moves from one role to another, the old row's "off" may arrive after the
        // new row's "on". The text is therefore cleared only if no role is on any more, otherwise
        // the new role's text would be wiped.
        if (on)
            SetSelectedRole(row.KingdomRoleData);
        else if (GetSelectedRank() is null)
            SetSelectedRoleClear();
        CheckAssign();
    }

    public void SetSelectedRole(KingdomRoleData role)
    {
        _txtSelectedRole.Text = RichText.Literal(role.RoleDescription);
        _txtSelectedRoleDescription.Text = $"Please select player for \" {RichText.Literal(role.RoleName)} \" Role";
        _imgSelectedRole.Sprite = UnitController.instance?.GetKingdomSprite(role.RoleID);
        _imgSelectedRole.Toggle(_imgSelectedRole.Sprite is not null);
    }

    public void SetSelectedRoleClear()
    {
        (_txtSelectedRole.Text, _txtSelectedRoleDescription.Text) = (Unselected, Unselected);
        _imgSelectedRole.Toggle(false);
    }

    public void OnPageUpdated(List<KingdomRankClanUserData> page)
    {
        // Hides all the rows first, so a last page with 2 members doesn't leave 4 rows of the
        // previous page on show.
        foreach (var row in _clanUserElements)
            row.Object.SetActive(false);
        for (var i = 0; i < page.Count && i < _clanUserElements.Count; i++)
        {
            _clanUserElements[i].SetData(page[i]);
            _clanUserElements[i].Object.SetActive(true);
        }
        // Refilling a row clears its toggle, so the button has to be checked again after a page
        // change.
        CheckAssign();
    }

    /// <summary>The first role row that is switched on.</summary>
    public UIKingdomRankElement? GetSelectedRank() => _rankList.CurrentList.Find(row => row.Toggle.IsOn);

    /// <summary>The first member row that is switched on.</summary>
    public UIKingdomRankClanUserElement? GetSelectedUser() =>
        _clanUserElements.Find(row => row.Object.IsActiveSelf && row.Toggle.IsOn);

    /// <summary>
    /// Has to be called after each change of role, member or page, because the button doesn't
    /// follow the toggles by itself.
    /// </summary>
    public void CheckAssign() =>
        _btnAssignRole.Interactable = GetSelectedRank() is not null && GetSelectedUser() is not null;

    public void AssignRole()
    {
        // Goes on only when both are chosen, and names them in the same step.
        if ((GetSelectedRank(), GetSelectedUser()) is not ({ } role, { } member))
            return;
        // The ids are taken before the question is shown, so OK sends the pair named in the text
        // even if the choice or the page has changed meanwhile.
        var (roleId, userId) = (role.KingdomRoleData.RoleID, member.KingdomRankClanUserData.UserID);
        UIMessageBoxController
            .Show(
                "Kingdom Role",
                "Do you want to give Role "
                    + RichText.Literal(role.KingdomRoleData.RoleName)
                    + " to player "
                    + RichText.Literal(member.KingdomRankClanUserData.strUserID)
                    + "?",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() =>
                GameClientController.Send(
                    GameOpcodes.KingPackets,
                    KING_SYSTEM_OPCODES.KING_KINGDOM_ROLE_ASSIGNMENT,
                    roleId,
                    userId
                )
            );
    }

    /// <summary>The king's own role for id 1, else the first listed role of the id, else an empty record.</summary>
    public KingdomRoleData GetRoleData(int roleId) =>
        roleId == KingData.RoleID
            ? KingData
            : _rankList.CurrentList.Find(row => row.KingdomRoleData.RoleID == roleId)?.KingdomRoleData ?? default;
}
