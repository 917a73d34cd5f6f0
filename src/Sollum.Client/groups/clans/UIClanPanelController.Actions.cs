/*
 * Turns the panel's buttons into requests to the server or into other windows. Handlers that act
 * on a member read the chosen row through Selected and do nothing without one. Promotion, leaving,
 * demotion and kicking first ask in a box and send from its OK. The member list is not changed
 * here: answers come back through ReceiveClanPackets.
 */
namespace Sollum.Client;

// What members do from the panel: invite, promote, demote, kick, leave, write and read memos, and open the clan's other
// windows.
public sealed partial class UIClanPanelController
{
    /// <summary>
    /// Values of Fame and bFame, where a lower number is a higher rank. MakeAssist moves a member
    /// one step, 3 to 2 or 2 to 1, and passes the new rank to Send boxed as a byte.
    /// </summary>
    private const byte Leader = 1,
        Assistant = 2,
        Plain = 3;

    /// <summary>
    /// Null when no row is chosen or the row holds no member. HideRows drops the choice, so a page
    /// turn or a new list makes this null.
    /// </summary>
    private ClanMemberData? Selected => SelectedMemberElement?.ClanMemberData;

    private static bool IsMe(ClanMemberData member) => MainPlayer.Instance?.SocketID == member.SocketID;

    /// <summary>
    /// Puts the sub-opcode ahead of the values in one flat array: PROMOTE, id, rank.
    /// </summary>
    private static void Send(CLAN_OPCODES sub, params object[] values) =>
        GameClientController.Send(GameOpcodes.ClanPackets, [sub, .. values]);

    /// <summary>Invites the player targeted in the world.</summary>
    public void JoinClan()
    {
        if (MainPlayer.Instance is not { IsInClan: true, Fame: Leader or Assistant } me)
            return;
        // Another kind of unit, or the player itself, is passed over without a message.
        if (me.SelectedTarget.Live() is PlayerBase target and not MainPlayer)
            Send(CLAN_OPCODES.JOIN, target.SocketID);
    }

    public void JoinParty()
    {
        if (Selected is { IsOnline: true } member)
            UIPartyController.SendPartyRequest(member.SocketID);
    }

    public void PrivateChat()
    {
        if (Selected is { IsOnline: true } member)
            UIPrivateMessageController.RequestPM(member.SocketID);
    }

    /// <summary>The leader offers a plain member the assistant's place, or an assistant the leader's.</summary>
    public void MakeAssist()
    {
        // The earlier question goes even when the checks below refuse, so two promotions never
        // wait for an answer side by side.
        _promoteBox.Live()?.Destroy();
        _promoteBox = null;
        if (
            Time.Scaled < _promoteTimer
            || Selected is not { } member
            || MainPlayer.Instance?.Fame != Leader
            || IsMe(member)
        )
            return;
        var (question, rank) = member.bFame switch
        {
            Assistant => ($"Are you sure promote {RichText.Literal(member.strUserID)} to LEADER?", Leader),
            Plain => ($"Are you sure promote {RichText.Literal(member.strUserID)} to assistant?", Assistant),
            _ => ("", (byte)0),
        };
        // Rank 0 means there is no step to offer, as for a member who is already leader.
        if (rank == 0)
            return;
        // Taken now, so choosing another row while the box is open does not change who is
        // promoted.
        var id = member.UserID;
        _promoteBox = UIMessageBoxController
            .Show("Promote User", question, MessageBoxType.OkCancel)
            ?.ActionOK(() =>
            {
                // The wait starts at OK, so a cancelled question costs nothing. Confirmed at 100,
                // the next promotion can be asked from 105.
                _promoteTimer = Time.Scaled + PromoteSeconds;
                Send(CLAN_OPCODES.PROMOTE, id, rank);
            });
    }

    /// <summary>The leader disbands, demotes or kicks the chosen member; anybody else leaves.</summary>
    public void Ban()
    {
        // Without a local player this is true as well, since null is not 1. The chosen row plays
        // no part in leaving.
        if (MainPlayer.Instance?.Fame != Leader)
        {
            Ask("Leave Clan", "Are you sure for leave the clan?", () => Send(CLAN_OPCODES.LEAVE));
            return;
        }
        if (Selected is not { } member)
            return;
        var (id, name) = (member.UserID, RichText.Literal(member.strUserID));
        // The own row must be tested first, because a leader's rank is not Assistant and would end
        // in the kick branch.
        if (IsMe(member))
            Ask("Destroy Clan", "Are you sure for destroy the clan?", () => Send(CLAN_OPCODES.LEAVE, id));
        else if (member.bFame == Assistant)
            Ask(
                "Downgrade Asistance",
                $"Do you want to downgrade Asistance {name}?",
                () => Send(CLAN_OPCODES.DOWNGRADE, id)
            );
        else
            Ask("Kick Player", $"Are you sure for kick {name}?", () => Send(CLAN_OPCODES.KICK, id));
    }

    private static void Ask(string title, string question, Action ok) =>
        UIMessageBoxController.Show(title, question, MessageBoxType.OkCancel)?.ActionOK(ok);

    /// <summary>
    /// The 0 asks for the offer; the OK in ReceivedUpgradeOffer sends 1 to accept it.
    /// </summary>
    public void ClanUpgrade() => Send(CLAN_OPCODES.UPGRADE, 0);

    public void ShowDonatedList() => UIClanDonatedUserListPanelController.instance?.ShowPanel(_members);

    public void OpenClanWarehouse() => UIClanWarehouseController.ReqOpen();

    public void CreateClan()
    {
        UIVariousController.instance?.Close();
        UIWarehouseMenu.instance?.CreateClan();
    }

    /// <summary>Opens the recruitment board in place of the panel.</summary>
    public void UyeBulPaneliniAc()
    {
        UIVariousController.instance?.Close();
        UIClanLookingController.instance?.GetWindow()?.Open();
    }

    public void OpenClanSystemLink() => Links.Open(UILoginController.GameURLDatas.ClanDetailURL);

    public void OpenCapeMenu() => UICloakMenu.instance?.GetWindow()?.Open();

    // The own row writes the memo; any other reads that member's.
    private void ShowMemo(UIClanMemberElement row)
    {
        // Both windows close first, so going from the own row to another's does not leave two
        // memos open.
        UIClanMemoCreateUpdateController.instance?.GetWindow()?.Close();
        UIClanUserMemoController.instance?.GetWindow()?.Close();
        if (row.ClanMemberData is not { } member)
            return;
        if (IsMe(member))
            UIClanMemoCreateUpdateController.instance?.Show(member.strMemo);
        else
            UIClanUserMemoController.instance?.Show(member.strUserID, member.strMemo);
    }
}
