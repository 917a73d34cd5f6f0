/*
 * Mirrors the server's friend list and shows it in pages. Refresh asks for the list, ReceivedList
 * replaces the whole copy, and DrawPage puts one page of it into the reused rows. The buttons send
 * requests for the selected friend or the current target and do not edit the list themselves, so a
 * change shows only once a new list arrives. IsFriend answers from the same copy.
 */
namespace Sollum.Client;

/// <summary>
/// The friends window: the list as the server keeps it, a page at a time, and what can be done with the chosen friend:
/// delete, whisper, invite. It also asks whether to accept a friend request.
/// </summary>
public sealed partial class UIFriendsController : Singleton<UIFriendsController>
{
    private const float RefreshSeconds = 5;

    private readonly List<FriendData> _friendDatas = [];
    /// <summary>
    /// The earliest time of the next request; negative infinity lets the first one through at once.
    /// </summary>
    private float _refreshTimer = float.NegativeInfinity;
    private int _currentPage;

    /// <summary>The socket id of the friend last chosen in the window; negative when none.</summary>
    public static int LastSelectedSocketID { get; private set; } = -1;

    public UIFriendLineElement? SelectedFriendLineElement { get; private set; }

    public IReadOnlyList<FriendData> Friends => _friendDatas;

    public int CurrentPage => _currentPage;

    protected override void OnAwake()
    {
        foreach (var row in _friendLineElements)
            row.Selected += Select;
        this.GetWindow()!.OnWindowOpening += _ => Refresh();
    }

    public static void Open() => instance?.GetWindow()?.Open();

    // Asked for every name plate in every frame, so it walks the list without allocating.
    public static bool IsFriend(string name)
    {
        if (instance is not { } window)
            return false;
        foreach (var friend in window._friendDatas)
            if (string.Equals(friend.strName, name, StringComparison.Ordinal))
                return true;
        return false;
    }

    public void ReceivedFriendPackets(PacketReader pkt)
    {
        switch (pkt.ReadInt())
        {
            case FRIEND_OPCODES.FRIEND_LIST:
                ReceivedList(pkt);
                break;
            case FRIEND_OPCODES.FRIEND_ADD:
                ReceivedRequest(pkt.ReadString(), pkt.ReadString());
                break;
        }
    }

    private void ReceivedList(PacketReader pkt)
    {
        var count = pkt.ReadInt();
        // An implausible count drops the packet whole, before any allocation, and the list already
        // held stays. Zero is valid and empties the list.
        if (count is < 0 or > 1000)
            return;
        // Read into a separate list first, so that a read that throws midway leaves the held list
        // untouched.
        var friends = new List<FriendData>(count);
        for (var i = 0; i < count; i++)
            friends.Add(FriendData.Read(pkt));
        _friendDatas.Clear();
        _friendDatas.AddRange(friends);
        _currentPage = 0;
        DrawPage();
    }

    /// <summary>
    /// The key is not shown; it only goes back with the answer. Cancelling and letting the timer
    /// run out both send a refusal.
    /// </summary>
    private static void ReceivedRequest(string key, string name)
    {
        UIMessageBoxController
            .Show(
                "Friend Invite",
                "Are you sure Accept friend request " + RichText.Literal(name),
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() => Answer(key, true))
            .ActionCancel(() => Answer(key, false))
            .SetTimer(30, () => Answer(key, false));
    }

    private static void Answer(string key, bool accepted) =>
        GameClientController.Send(GameOpcodes.FriendPackets, FRIEND_OPCODES.FRIEND_ADD_RESULT, key, accepted);

    private void DrawPage()
    {
        // The rows are about to show other friends, so a selection kept here would point at the
        // wrong one.
        Deselect();
        _txtPage.Text = (_currentPage + 1).ToString();
        var perPage = _friendLineElements.Count;
        for (var i = 0; i < perPage; i++)
        {
            // On page 2 (_currentPage 1) with ten rows, row 3 shows friend 1 * 10 + 3 = 13. With
            // 12 friends that index is past the end, so the row is hidden.
            var index = _currentPage * perPage + i;
            var row = _friendLineElements[i];
            row.Object.SetActive(index < _friendDatas.Count);
            if (index < _friendDatas.Count)
                row.SetData(_friendDatas[index], ColorOf(_friendDatas[index].Type));
        }
    }

    private Color ColorOf(byte type) =>
        type switch
        {
            2 => _partyColor,
            1 => _onlineColor,
            _ => _offlineColor,
        };

    /// <summary>
    /// The zero-based index of the last page: with ten rows, 10 friends give 9 / 10 = 0 and 11 give
    /// 10 / 10 = 1.
    /// </summary>
    private int LastPage => _friendDatas.Count == 0 ? 0 : (_friendDatas.Count - 1) / _friendLineElements.Count;

    private void Select(UIFriendLineElement row, bool on)
    {
        if (on)
        {
            SelectedFriendLineElement = row;
            LastSelectedSocketID = row.FriendData.SocketID;
        }
        else if (SelectedFriendLineElement == row)
            Deselect();
    }

    private void Deselect()
    {
        SelectedFriendLineElement = null;
        LastSelectedSocketID = -1;
        // Set silently, so that the toggles do not call Select again from here.
        foreach (var row in _friendLineElements)
            row.Toggle.SetSilently(false);
    }

    public void Refresh()
    {
        // At most one request per RefreshSeconds, whether from the button or from opening the
        // window; between them the held list stays on show. A call refused outside the game does
        // not start the wait.
        if (Time.Scaled < _refreshTimer || MainPlayer.Instance is not { IsInGame: true })
            return;
        _refreshTimer = Time.Scaled + RefreshSeconds;
        GameClientController.Send(GameOpcodes.FriendPackets, FRIEND_OPCODES.FRIEND_LIST);
    }

    public void Register()
    {
        // The target must be another player: other units, no target and the player's own character
        // send nothing.
        if (MainPlayer.Instance?.SelectedTarget.Live() is PlayerBase player and not MainPlayer)
            GameClientController.Send(GameOpcodes.FriendPackets, FRIEND_OPCODES.FRIEND_ADD, player.SocketID);
    }

    public void Delete()
    {
        // Goes by user id, not socket id, so it also works for a friend whose socket id is
        // negative, whom Private and Party refuse.
        if (SelectedFriendLineElement is { } row)
            GameClientController.Send(GameOpcodes.FriendPackets, FRIEND_OPCODES.FRIEND_REMOVE, row.FriendData.UserID);
    }

    public void Private()
    {
        if (SelectedFriendLineElement is { FriendData.SocketID: >= 0 } row)
            UIPrivateMessageController.RequestPM(row.FriendData.SocketID);
    }

    public void Party()
    {
        if (SelectedFriendLineElement is { FriendData.SocketID: >= 0 } row)
            UIPartyController.SendPartyRequest(row.FriendData.SocketID);
    }

    public void PageUP()
    {
        if (_currentPage >= LastPage)
            return;
        _currentPage++;
        DrawPage();
    }

    public void PageDown()
    {
        if (_currentPage <= 0)
            return;
        _currentPage--;
        DrawPage();
    }
}
