/*
 * Keeps the list of party seekers in step with the server and sends the player's own requests.
 * Layout binds the buttons and the row template, and OnAwake then wires the clicks and the
 * window's events. Opening the window refreshes the list and, a second later, covers the party
 * panel; closing it uncovers the panel. Requests go out with a sub-code from
 * SEEKING_PARTY_OPCODES, and answers come back through ReceivedSeekingPartyPackets, which rebuilds
 * the rows or changes a player's state. Whisper and Invite act on CurrentSelectedElement, which
 * the rows' toggles set and ClearRows resets.
 */
namespace Sollum.Client;

/// <summary>
/// The board of players who seek a party. The player registers or removes the own entry, whispers to or invites the
/// chosen player, and goes on to the party finder. While it is up the party panel steps aside.
/// </summary>
public sealed class UISeekingPartyController : Singleton<UISeekingPartyController>
{
    private const string FindPartyName = "btn_findparty";

    private readonly List<UISeekingPartyElement> _seekingPartyElements = [];
    private UISeekingPartyElement _seekingPartyElementPrefab = null!;
    private Button _btnWhisper = null!,
        _btnInvite = null!,
        _btnRemove = null!,
        _btnRegister = null!,
        _btnRefresh = null!,
        _btnContactThePartyLeader = null!;
    /// <summary>
    /// True only between this controller's SetCovered(true) and its matching SetCovered(false), so
    /// that Uncover undoes just what was done here.
    /// </summary>
    private bool _covering;

    public UISeekingPartyElement? CurrentSelectedElement { get; private set; }

    public IReadOnlyList<UISeekingPartyElement> Elements => _seekingPartyElements;

    public static void Open() => instance?.GetWindow()?.Open();

    protected override void OnAwake()
    {
        _btnWhisper.Clicked.Add(Whisper);
        _btnInvite.Clicked.Add(Invite);
        _btnRemove.Clicked.Add(Remove);
        _btnRegister.Clicked.Add(Register);
        _btnRefresh.Clicked.Add(Refresh);
        _btnContactThePartyLeader.Clicked.Add(LookingParty);
        FindPartyDugmesiKur();
        var window = this.GetWindow()!;
        window.OnWindowOpening += _ => Shown();
        window.OnWindowClosing += _ => Uncover();
    }

    private void Shown()
    {
        ShowStateButtons();
        Refresh();
        Run(CoverPartyPanel());
    }

    private System.Collections.IEnumerator CoverPartyPanel()
    {
        yield return Wait.Seconds(1);
        // The board may have closed during the wait, or closed and reopened so that two of these
        // routines run. The test covers the panel only for a board that is still up, and only
        // once.
        if (Object.IsActive && !_covering)
        {
            _covering = true;
            UIPartyController.SetCovered(covered: true);
        }
    }

    private void Uncover()
    {
        // A board closed within its first second has covered nothing yet and leaves the party
        // panel alone.
        if (!_covering)
            return;
        _covering = false;
        UIPartyController.SetCovered(covered: false);
    }

    /// <summary>
    /// Register and Remove share one place in the layout, so exactly one of them is shown. Without
    /// a main player the state counts as not seeking, which shows Register.
    /// </summary>
    private void ShowStateButtons()
    {
        var seeking = MainPlayer.Instance?.IsSeekingParty ?? false;
        _btnRemove.Object.SetActive(seeking);
        _btnRegister.Object.SetActive(!seeking);
    }

    /// <summary>
    /// Only asks the server: the buttons swap when a STATE_CHANGE packet reaches
    /// ReceivedStateChange, not on the click.
    /// </summary>
    public void Register() =>
        GameClientController.Send(GameOpcodes.SeekingPartyController, SEEKING_PARTY_OPCODES.STATE_CHANGE, true);

    public void Remove() =>
        GameClientController.Send(GameOpcodes.SeekingPartyController, SEEKING_PARTY_OPCODES.STATE_CHANGE, false);

    /// <summary>
    /// Empties the board at once, selection included, so it stays blank until the REQUEST_SEEKINGS
    /// answer fills it.
    /// </summary>
    public void Refresh()
    {
        ClearRows();
        GameClientController.Send(GameOpcodes.SeekingPartyController, SEEKING_PARTY_OPCODES.REQUEST_SEEKINGS);
    }

    public void Whisper()
    {
        if (CurrentSelectedElement is { } row)
            UIPrivateMessageController.RequestPM(row.SocketID);
    }

    public void Invite()
    {
        if (CurrentSelectedElement is { } row)
            UIPartyController.SendPartyRequest(row.SocketID);
    }

    public void LookingParty()
    {
        // Closing also runs Uncover through the window's closing event, so this board's cover on
        // the party panel does not outlast it.
        this.GetWindow()?.Close();
        UILookingPartyController.Open();
    }

    /// <summary>Closes the board, as a party with members does.</summary>
    public static void PartiAramaPenceresiniKapat() => instance?.GetWindow()?.Close();

    public void ReceivedSeekingPartyPackets(PacketReader pkt)
    {
        switch (pkt.ReadInt())
        {
            case SEEKING_PARTY_OPCODES.REQUEST_SEEKINGS:
                ReceivedRequestSeekings(pkt);
                break;
            case SEEKING_PARTY_OPCODES.STATE_CHANGE:
                ReceivedStateChange(pkt);
                break;
        }
    }

    private void ReceivedStateChange(PacketReader pkt)
    {
        var (socketID, seeking) = (pkt.ReadInt(), pkt.ReadBool());
        if (UnitController.instance?.GetPlayer(socketID) is not { } player)
            return;
        // The state goes to the player first, because ShowStateButtons reads it back from
        // MainPlayer. Other players' changes leave the buttons as they are.
        player.ChangeSeekingPartyState(seeking);
        if (player is MainPlayer)
            ShowStateButtons();
    }

    private void ReceivedRequestSeekings(PacketReader pkt)
    {
        // Two quick refreshes can bring two answers; clearing here as well keeps the second from
        // adding its rows below the first's.
        ClearRows();
        var count = pkt.ReadShort();
        for (var i = 0; i < count; i++)
        {
            var row = _seekingPartyElementPrefab.Clone(_seekingPartyElementPrefab.Object.Parent);
            // Records follow one another in the packet with no length of their own, so Read must
            // take exactly one record or every later row shifts.
            row.Read(pkt);
            row.Toggle.Changed.Add(on => Select(row, on));
            _seekingPartyElements.Add(row);
        }
    }

    private void ClearRows()
    {
        _seekingPartyElements.DestroyAll();
        CurrentSelectedElement = null;
    }

    /// <summary>
    /// An "off" counts only for the row that is still current. If the player goes from row A to row
    /// B and B's "on" arrives before A's "off", the late "off" must not clear B.
    /// </summary>
    private void Select(UISeekingPartyElement row, bool on)
    {
        if (on)
            CurrentSelectedElement = row;
        else if (CurrentSelectedElement == row)
            CurrentSelectedElement = null;
    }

    /// <summary>A copy of the refresh button, below the whisper and invite buttons, that leads to the party finder.</summary>
    private void FindPartyDugmesiKur()
    {
        // The button's name doubles as the mark that it was already made, so a second call adds no
        // second copy.
        if (Object.FindDeep(FindPartyName) is not null)
            return;
        var refresh = _btnRefresh.Object;
        var copy = refresh.Clone(refresh.Parent);
        copy.Name = FindPartyName;
        copy.SetActive(true);
        var (whisper, invite, place) = (
            _btnWhisper.Object.Rect.Offset,
            _btnInvite.Object.Rect.Offset,
            refresh.Rect.Offset
        );
        // Centred between whisper and invite, and as far below refresh as refresh is below
        // whisper. With the offsets given in Layout, (-240, 100), (0, 100) and (240, 20), this
        // gives x = (-240 + 0) / 2 = -120 and y = 20 - (100 - 20) = -60.
        copy.Rect.Offset = new Vector2((whisper.X + invite.X) / 2, place.Y - (whisper.Y - place.Y));
        // The copy's click list is its own and empty: it only leads to the finder.
        copy.Get<Button>()!.Clicked.Add(LookingParty);
        // Without the sprite the copy keeps the look of the refresh button. A sprite with a border
        // is sliced, one without is drawn simply.
        if (copy.Get<Image>() is { } image && PeltaTemasi.Sp("mh_tus") is { } sprite)
        {
            image.Sprite = sprite;
            image.Mode = sprite.Border != Vector4.Zero ? ImageMode.Sliced : ImageMode.Simple;
            image.Color = Color.White;
        }
        if (copy.GetInSubtree<Label>() is { } text)
        {
            text.Object.Rect.Stretch(new Insets(10, 0));
            text.Text = "FIND PARTY";
            text.Alignment = Alignment.Center;
        }
    }

    /// <summary>
    /// The out bindings here fill the fields that OnAwake uses, so this has to run first. The bound
    /// row is a hidden template that ReceivedRequestSeekings clones, and allowNone lets the player
    /// switch the chosen row off again.
    /// </summary>
    [ScenePiece(WindowLayer.SeekingParty)]
    private Component Layout() =>
        Kit.Window(
            "ui_seekingparty",
            "Seeking Party",
            780,
            1000,
            Kit.Body(
                Kit.Group(
                        "header",
                        Kit.Label("txt_name", "Name", 24).Colored(Kit.Gold).At(Anchors.Left, 20, 0, 300, 40),
                        Kit.Label("txt_level", "Level", 24, Alignment.Center)
                            .Colored(Kit.Gold)
                            .At(Anchors.Left, 330, 0, 100, 40),
                        Kit.Label("txt_class", "Class", 24, Alignment.Center)
                            .Colored(Kit.Gold)
                            .At(Anchors.Left, 440, 0, 200, 40)
                    )
                    .Height(40),
                Kit.ScrollList(6, new UISeekingPartyElement().Layout().Bind(out _seekingPartyElementPrefab))
                    .Height(500)
                    .Exclusive(allowNone: true),
                Kit.Group(
                        "buttons",
                        Kit.Button("btn_whisper", "Whisper", ButtonLook.Blue)
                            .At(Anchors.Center, -240, 100)
                            .Bind(out _btnWhisper),
                        Kit.Button("btn_invite", "Party Invite", ButtonLook.Gold)
                            .At(Anchors.Center, 0, 100)
                            .Bind(out _btnInvite),
                        Kit.Button("btn_contact", "Party Finder")
                            .At(Anchors.Center, 240, 100)
                            .Bind(out _btnContactThePartyLeader),
                        Kit.Button("btn_register", "Register", ButtonLook.Green)
                            .At(Anchors.Center, -240, 20)
                            .Bind(out _btnRegister),
                        Kit.Button("btn_remove", "Remove", ButtonLook.Red)
                            .At(Anchors.Center, -240, 20)
                            .Bind(out _btnRemove)
                            .Hidden(),
                        Kit.Button("btn_refresh", "Refresh").At(Anchors.Center, 240, 20).Bind(out _btnRefresh)
                    )
                    .Height(260)
            )
        );
}

/// <summary>The sub-codes of the seeking board's packet.</summary>
public static class SEEKING_PARTY_OPCODES
{
    /// <summary>
    /// The numbers are part of the protocol in both directions: they follow the opcode in what is
    /// sent and are the first int of what is received.
    /// </summary>
    public const int STATE_CHANGE = 0,
        REQUEST_SEEKINGS = 1;
}
