/*
 * Receives clan packets, keeps the member list and shows it page by page. ReceiveClanPackets reads
 * the sub-opcode and hands the rest on: player updates change the PlayerBase and then go through
 * SetUserClanData, while a list goes through ReceivedList to UpdateUserList. Refresh asks for that
 * list when the page is enabled or its button is pressed, and the reply fills the rows. _members,
 * _currentPage and SelectedMemberElement are shared with the button handlers, and HideRows clears
 * the selection whenever the rows are redrawn.
 */
namespace Sollum.Client;

/// <summary>
/// The clan panel: the player's own clan with its paged member list and what members do with each other, and the
/// receiver of every clan packet. It is also the one place that applies a player's clan to the world: the grade badge
/// on the arm, the clan cape with its frame and symbol, and the symbol and clan line of the name plate.
/// </summary>
public sealed partial class UIClanPanelController : Singleton<UIClanPanelController>
{
    private const float RefreshSeconds = 5,
        PromoteSeconds = 5,
        InvitationSeconds = 30;

    /// <summary>
    /// Refilled in place and never replaced, because Members exposes this same object and the
    /// donation window is given it.
    /// </summary>
    private readonly List<ClanMemberData> _members = [];
    /// <summary>
    /// Entries may be null, so lookups test the row before its Grade.
    /// </summary>
    private List<ClanGradeDatas?> _clanGradeDatas = [];
    private ClanGradeDatas? _unkownGradeData;
    /// <summary>
    /// Counts from 0; the label shows one more.
    /// </summary>
    private int _currentPage;
    /// <summary>
    /// Both hold the earliest Time.Scaled at which the action is allowed again, not the time it
    /// last ran. Negative infinity lets the first one through.
    /// </summary>
    private float _lastRefreshTime = float.NegativeInfinity,
        _promoteTimer = float.NegativeInfinity;
    /// <summary>
    /// Kept so that a newer question can remove the one before it.
    /// </summary>
    private UIMessageBox? _joinBox,
        _upgradeBox,
        _promoteBox;

    public IReadOnlyList<ClanMemberData> Members => _members;

    public int CurrentPage => _currentPage;

    public UIClanMemberElement? SelectedMemberElement { get; private set; }

    public int TotalDonatedLoyalty { get; private set; }

    public int TotalUsedLoyalty { get; private set; }

    /// <summary>The row of a grade, or the row of an unknown grade.</summary>
    public ClanGradeDatas? GetClanGradeData(int grade) =>
        _clanGradeDatas.Find(row => row?.Grade == grade) ?? _unkownGradeData;

    /// <summary>Whether the local player's clan has reached a grade.</summary>
    public static bool IsValidGrade(int grade) => MainPlayer.Instance is { IsInClan: true } me && me.ClanGrade >= grade;

    protected override void OnAwake()
    {
        foreach (var row in _rows)
        {
            row.Selected += Select;
            row.MemoPressed += ShowMemo;
        }
        // The page may first open long after the player's own clan record came.
        if (MainPlayer.Instance is { IsInClan: true } own)
            ShowOwnClan(own, GetClanGradeData(own.ClanGrade), SymbolOf(own));
        else
            SetNoClanValues();
        // Covers the player's record arriving without a clan. A record with a clan is shown
        // through SetUserClanData instead.
        if (MainPlayer.Instance is { } me)
            me.MyInfoSettet += OwnInfoSet;
    }

    protected override void OnEnabled()
    {
        var me = MainPlayer.Instance;
        // Follows the rank at the moment the page is enabled; Ban checks the rank again when
        // pressed.
        _btnBan.Caption().Text = me?.Fame == 1 ? "Kick" : "Leave";
        BtnClanKingdomRole.Toggle(KingSystemController.instance?.IsKing == true);
        // Goes through the five-second limit, so reopening the page quickly keeps the rows already
        // there.
        Refresh();
    }

    private void OwnInfoSet()
    {
        if (MainPlayer.Instance is { IsInClan: false })
            SetNoClanValues();
    }

    public void ReceiveClanPackets(PacketReader pkt)
    {
        // The sub-opcode comes first, and each case must read its values in the order they were
        // written.
        var sub = (CLAN_OPCODES)pkt.ReadInt();
        switch (sub)
        {
            case CLAN_OPCODES.JOIN:
                ReceivedInvitation(pkt.ReadString());
                break;
            case CLAN_OPCODES.CLAN_USER_INFO_UPDATE:
                // The socket id leads the packet. When no such player is found, the values after
                // it stay unread and the update is dropped.
                if (PlayerOf(pkt.ReadInt()) is { } player)
                {
                    player.ReadClanData(pkt);
                    SetUserClanData(player);
                }
                break;
            case CLAN_OPCODES.CLAN_USER_LIST:
                ReceivedList(pkt);
                break;
            case CLAN_OPCODES.CLAN_GRADE_UPDATE:
                if (PlayerOf(pkt.ReadInt()) is { } graded)
                {
                    graded.ClanGrade = pkt.ReadInt();
                    SetUserClanData(graded);
                }
                break;
            case CLAN_OPCODES.CLAN_CAPE_UPDATE:
                // The tuple's right side is evaluated from left to right, so the cape is read
                // before its frame.
                if (PlayerOf(pkt.ReadInt()) is { } caped)
                {
                    (caped.CapeID, caped.CapeFrameID) = (pkt.ReadInt(), pkt.ReadInt());
                    SetUserClanData(caped);
                }
                break;
            case CLAN_OPCODES.CLAN_SYMBOL_UPDATE:
                if (PlayerOf(pkt.ReadInt()) is { } marked)
                {
                    marked.ClanSymboldID = pkt.ReadInt();
                    SetUserClanData(marked);
                }
                break;
            case CLAN_OPCODES.UPGRADE:
                ReceivedUpgradeOffer(pkt.ReadInt(), pkt.ReadInt());
                break;
            // Relies on the numeric order of the enum: a member added between these two would be
            // routed here too. The sub-opcode is already consumed, so it is passed along with the
            // packet.
            case >= CLAN_OPCODES.CLAN_FORM_LIST and <= CLAN_OPCODES.CLAN_REQUEST_FORM:
                UIClanLookingController.instance?.ReceivedClanLookingPackets(pkt, (int)sub);
                break;
            case CLAN_OPCODES.CLAN_FLAGS:
                KlanBayragi.Oku(pkt);
                break;
        }
    }

    /// <summary>The local player for its own id, or another player in the world; none for anything else.</summary>
    private static PlayerBase? PlayerOf(int socketID) =>
        MainPlayer.Instance is { } me && me.SocketID == socketID ? me : UnitController.instance?.GetPlayer(socketID);

    private void ReceivedInvitation(string clanName)
    {
        _joinBox.Live()?.Destroy();
        // Silence counts as a refusal: after 30 seconds the timer sends the same false as Cancel.
        _joinBox = UIMessageBoxController
            .Show("Join Clan", "Are you want join " + RichText.Literal(clanName) + " clan?", MessageBoxType.OkCancel)
            ?.ActionOK(() => AnswerInvitation(true))
            .ActionCancel(() => AnswerInvitation(false))
            .SetTimer((int)InvitationSeconds, () => AnswerInvitation(false));
    }

    private static void AnswerInvitation(bool accepted) =>
        GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.JOIN_RESULT, accepted);

    private void ReceivedList(PacketReader pkt)
    {
        // The packet holds the count, the clan's limit, the member records and then the two
        // loyalty totals, so the totals can be read only after every record.
        var (count, most) = (pkt.ReadInt(), pkt.ReadInt());
        // Checked before the count is used as a capacity. A count outside 0 to 10000 drops the
        // packet and leaves the shown list as it was.
        if (count is < 0 or > 10000)
            return;
        // Read into a list of its own first, so a read that throws midway leaves _members whole.
        var members = new List<ClanMemberData>(count);
        for (var i = 0; i < count; i++)
            members.Add(ClanMemberData.Read(pkt));
        _members.Clear();
        _members.AddRange(members);
        _txtOnline.Text = count.ToString();
        _txtMemberCount.Text = $"{count}/{most}";
        // The page shown before may not exist in the new list.
        _currentPage = 0;
        UpdateUserList();
        (TotalDonatedLoyalty, TotalUsedLoyalty) = (pkt.ReadInt(), pkt.ReadInt());
        // The donation list that is open shows what the clan holds now, not what it held when it was opened.
        if (UIClanDonatedUserListPanelController.instance is { Object.IsActive: true } donations)
            donations.Refill(_members);
    }

    private void ReceivedUpgradeOffer(int grade, int cost)
    {
        // Searches the list directly, because GetClanGradeData would fall back to the unknown
        // grade and offer that by name. A grade without a row brings no box.
        if (_clanGradeDatas.Find(row => row?.Grade == grade) is not { } row)
            return;
        _upgradeBox.Live()?.Destroy();
        // Only OK answers, with 1; Cancel sends nothing.
        _upgradeBox = UIMessageBoxController
            .Show(
                "Clan Upgrade",
                $"Do you want to upgrade to \"{row.GradeName}\" by using {cost} Clan Loyalty Points?",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() => GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.UPGRADE, 1));
    }

    /// <summary>Dresses a player as their clan says, or takes the clan's things off a player without one.</summary>
    public void SetUserClanData(PlayerBase? player)
    {
        if (!player.IsLive())
            return;
        // Stays null for a player without a clan, which is what the name plate is given at the
        // end.
        Sprite? symbol = null;
        var armor = player.UnitArmorBehaviour.Live();
        var isMe = MainPlayer.Instance is { } me && me.SocketID == player.SocketID;
        if (player.IsInClan)
        {
            var grade = GetClanGradeData(player.ClanGrade);
            symbol = SymbolOf(player);
            if (isMe)
                ShowOwnClan(player, grade, symbol);
            // Badge and cape need both the armour and a grade row. The name plate below is updated
            // either way.
            if (armor is not null && grade is not null)
            {
                var badge = player.IsOstrel() ? grade.OstrelGradeArmObject : grade.AurenneGradeArmObject;
                armor.SpawnClanGradeArm(badge, player.IsTop5Clan);
                armor.SetCapeData(player.CapeID, player.CapeFrameID);
                // Follows SetCapeData because the symbol belongs to the current cape; without a
                // cape it is skipped.
                armor.CurrentCape?.SetSymbol(symbol);
            }
        }
        else
        {
            if (isMe)
                SetNoClanValues();
            if (armor is not null)
            {
                armor.SpawnClanGradeArm(null, false);
                armor.SpawnCape(null);
            }
        }
        if (player.NamePlateBehaviour is { } plate)
        {
            plate.SetClanSymbol(symbol);
            plate.UpdateClanInfo(player);
        }
    }

    /// <summary>
    /// Null when the symbol controller is absent or has no entry for the id; ShowOwnClan then shows
    /// the grade's icon.
    /// </summary>
    private static Sprite? SymbolOf(PlayerBase player) =>
        UICloakSymbolController.instance?.GetSymbolData(player.ClanSymboldID)?.Symbol;

    private void ShowOwnClan(PlayerBase me, ClanGradeDatas? grade, Sprite? symbol)
    {
        _txtGrade.Text = grade?.GradeName ?? "";
        _txtClanName.Text = RichText.Literal(me.ClanName);
        _imgClan.Sprite = symbol ?? grade?.GradeIcon;
        _noClan.SetActive(false);
        _clan.SetActive(true);
        // Shown for grades 5 to 8 and from 10 up, hidden for 4 and below and for 9.
        _btnUpgrade.Object.SetActive(me.ClanGrade > 4 && me.ClanGrade != 9);
    }

    /// <summary>What the panel shows of a player in no clan.</summary>
    public void SetNoClanValues()
    {
        _txtGrade.Text = "No Grade";
        _imgClan.Sprite = _unkownGradeData?.GradeIcon;
        _txtClanName.Text = "No Name";
        _txtPage.Text = "1";
        _txtOnline.Text = "0";
        _txtMemberCount.Text = "0/0";
        HideRows();
        _noClan.SetActive(true);
        _clan.SetActive(false);
    }

    /// <summary>Asks for the member list again, at most once in five seconds.</summary>
    public void Refresh()
    {
        // An early return leaves the rows and labels untouched, so a refused press does not empty
        // the list.
        if (MainPlayer.Instance is not { IsInClan: true } || Time.Scaled < _lastRefreshTime)
            return;
        // Set when the request is sent, not when it is answered: sent at 100, the next may go at
        // 105.
        _lastRefreshTime = Time.Scaled + RefreshSeconds;
        // The list looks empty until the reply reaches ReceivedList.
        _txtPage.Text = "1";
        _txtOnline.Text = "0";
        _txtMemberCount.Text = "0/0";
        HideRows();
        GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.CLAN_USER_LIST);
    }

    /// <summary>
    /// Counts from 0. With 8 rows, 17 members give (17 - 1) / 8 = 2, so three pages; 16 give 1,
    /// which avoids an empty page after a full one.
    /// </summary>
    private int LastPage => _members.Count == 0 ? 0 : (_members.Count - 1) / _rows.Count;

    /// <summary>Shows the current page of the member list, in the server's order.</summary>
    public void UpdateUserList()
    {
        _txtPage.Text = (_currentPage + 1).ToString();
        // Hides every row first, so those past the end of a short page stay hidden when the loop
        // stops.
        HideRows();
        for (var i = 0; i < _rows.Count; i++)
        {
            // With 8 rows, slot 2 of page 1 shows member 8 * 1 + 2 = 10.
            var index = _rows.Count * _currentPage + i;
            if (index >= _members.Count)
                break;
            _rows[i].SetMemberData(_members[index]);
            _rows[i].Object.SetActive(true);
        }
    }

    private void HideRows()
    {
        // Cleared by hand because the toggles below are reset silently and do not report through
        // Select.
        SelectedMemberElement = null;
        foreach (var row in _rows)
        {
            row.Toggle.SetSilently(false);
            row.Object.SetActive(false);
        }
    }

    public void NextPage()
    {
        // On the last page the number stays, but the rows are redrawn and the selection is lost.
        _currentPage = Math.Min(_currentPage + 1, LastPage);
        UpdateUserList();
    }

    public void PreviousPage()
    {
        _currentPage = Math.Max(_currentPage - 1, 0);
        UpdateUserList();
    }

    private void Select(UIClanMemberElement row, bool on)
    {
        // An off from a row that is no longer the selected one is ignored, so it cannot wipe a
        // newer choice, whichever event comes first.
        if (on)
            SelectedMemberElement = row;
        else if (SelectedMemberElement == row)
            SelectedMemberElement = null;
    }
}
