/*
 * Takes the player from a received server list to a game link. ReceiveServerList builds a row for
 * each group, shows the panel and closes the login link; the rows write the chosen channel into
 * CurrentSelectedServerData and have the connect button refreshed. Connect checks that channel and
 * hands its address to GameServerBaglan, which sends the token once the link is up.
 * GameServerConnected ends the attempt, accepted or not.
 */
namespace Sollum.Client;

public sealed partial class UILoginController
{
    public const string ZoneLoginVersion = "1";

    /// <summary>
    /// The group rows now on the panel, replaced as a whole with each new list.
    /// </summary>
    private readonly List<UIServerListElement> _sunucuElemanlari = [];
    /// <summary>
    /// The box shown during a connect, or null. No action is attached to it, so
    /// DestroyGameServerConnectingMSGBox has to take it down however the attempt ends.
    /// </summary>
    private UIMessageBox? _gameServerConnectingMessageBox;

    /// <summary>The channel chosen on the panel.</summary>
    public static ServerData CurrentSelectedServerData { get; set; } = ServerData.None;

    /// <summary>The channel of the current game link.</summary>
    public static ServerData ConnectedServerData { get; set; } = ServerData.None;

    /// <summary>
    /// Set when the game server accepts. OnServerListLoaded prefers it to the stored name while its
    /// ID is at least 1.
    /// </summary>
    public static ServerData LastSelectedServer { get; set; } = ServerData.None;

    public void ReceiveServerList(PacketReader pkt)
    {
        IsWaiting = false;
        // The list is read in full before any old row is destroyed, so a packet that fails to read
        // leaves the old rows standing.
        KurSunucuListesiUI(ServerMainData.ReadList(pkt));
        OnServerListLoaded();
        ShowPanel(_serverListPanel);
        // The login link stays closed until the next login or account request; the latter goes on with this sign-in.
        LoginClientController.Instance?.Disconnect();
    }

    public void OnSelectedServerChanged() => _btnConnect.Interactable = CurrentSelectedServerData.ServerIP != "";

    public void BackFromServerList() => LoginPaneliniAc();

    public void Connect()
    {
        var server = CurrentSelectedServerData;
        // Adds the port to the button's address test. ServerData.None, with port 0, ends here.
        if (server.Port < 1 || server.ServerIP == "")
        {
            Log.Warning($"[UILoginController] Server {server.ID} has no usable address.");
            UIMessageBoxController.Show("", "Once bir sunucu secin.", MessageBoxType.Ok);
            return;
        }

        // Without this, a second press would overwrite the reference to the first box, which could
        // then no longer be taken down.
        DestroyGameServerConnectingMSGBox();
        _gameServerConnectingMessageBox = UIMessageBoxController
            .Show("", $"'{server.ShownName}' sunucusuna baglaniliyor...", MessageBoxType.None)
            ?.ToggleRaycastTarget(true, false);
        GameServerBaglan(server.ServerIP, server.Port);
    }

    /// <summary>In a development run, presses Connect if a player could. Says whether it did.</summary>
    public bool OtomatikConnectDene()
    {
        if (!Host.IsDevelopment || !_btnConnect.Object.IsActive || !_btnConnect.Interactable)
            return false;
        Connect();
        return true;
    }

    /// <summary>Opens the game link and logs in there with the token.</summary>
    public void GameServerBaglan(string host, int port)
    {
        if (GameClientController.Instance.Live() is not { } game)
        {
            Log.Error("[UILoginController] GameClientController yok.");
            // A missing game client ends like a refusal, so the connecting box does not stay up.
            GameServerConnected(false);
            return;
        }

        LoginClientController.Instance?.Disconnect();
        YenidenBaglanma.OturumHatirla(host, port, strSecretKey, ZoneLoginVersion);
        // The session is handed over before Connect, so that it is in place when the callback
        // sends the login.
        game.OturumAyarla(OturumKriptosu.Hazir, false, OturumKriptosu.KANAL_OYUN);
        game.Connect(
            host,
            port,
            connected =>
            {
                // An open link is only half the way: the box stays until the server's answer
                // arrives through GameLoginAnswered. A failed link goes straight to
                // GameServerConnected and so does not trigger a token renewal.
                if (connected)
                    game.SendPacket(GameOpcodes.Login, strSecretKey, ZoneLoginVersion);
                else
                    GameServerConnected(false);
            }
        );
    }

    public void GameServerConnected(bool accepted)
    {
        DestroyGameServerConnectingMSGBox();
        if (!accepted)
        {
            UIMessageBoxController
                .Show("", "Sunucuya baglanilamadi.", MessageBoxType.Ok)
                ?.ToggleRaycastTarget(true, false);
            return;
        }

        // Copied only after acceptance: a refused attempt returns above and leaves the records of
        // the last good link alone.
        ConnectedServerData = LastSelectedServer = CurrentSelectedServerData;
        PlayerManager.Instance.LastSelectedServerID = ConnectedServerData.ID;
        PlayerManager.Instance.LastSelectedServerName = ConnectedServerData.ServerName;
        ShowPanel(null);
    }

    /// <summary>Brings every screen back to the login form.</summary>
    public void GameServerDisconnected()
    {
        Object.SetActive(true);

        UICharacterSelectController.instance?.Leave();
        UICharacterCreateController.instance.Toggle(false);
        UINationSelectController.instance.Toggle(false);

        UIInGameController.instance?.Object.SetActive(false);

        UILoadingScreenController.instance?.UpdateFill(0, "", 0);
        UILoadingScreenController.instance?.Object.SetActive(false);

        DestroyGameServerConnectingMSGBox();
        LoginPaneliniAc();
    }

    /// <summary>
    /// May be called with no box open or twice in a row, since the field ends as null.
    /// </summary>
    public void DestroyGameServerConnectingMSGBox()
    {
        _gameServerConnectingMessageBox.Live()?.Destroy();
        _gameServerConnectingMessageBox = null;
    }

    /// <summary>Rebuilds the groups' rows, and opens the one that holds the channel chosen last.</summary>
    private void KurSunucuListesiUI(List<ServerMainData> groups)
    {
        _sunucuElemanlari.ForEach(row => row.Object.DestroyNow());
        _sunucuElemanlari.Clear();
        // The channel rows hang in their own shared list, not under the group rows, so destroying
        // the groups does not remove them.
        UIServerListElement.DestroyAllElements();

        foreach (var group in groups)
        {
            // The clone goes under the template's parent, so the column lays it out. It is shown
            // only after its data is set.
            var row = _serverListElementsPrefab
                .Object.Clone(_serverListElementsPrefab.Object.Parent)
                .Get<UIServerListElement>()!;
            row.SetData(group, OnSelectedServerChanged);
            row.Object.SetActive(true);
            _sunucuElemanlari.Add(row);
        }
        // Exists stops at the first row that returns true, so at most one group is opened. With no
        // match none is opened here, and the result is not needed.
        _ = _sunucuElemanlari.Exists(row => row.SonSecileniUygula());
    }

    private void OnServerListLoaded()
    {
        var stored = PlayerManager.Instance;
        // The stored name is the channel's whole record name, "group|channel"; the label names it as its row does.
        var name =
            LastSelectedServer.ID >= 1
                ? LastSelectedServer.ShownName
                : ServerData.ChannelName(stored.LastSelectedServerName);
        // An ID below 1 or an empty name counts as nothing stored and shows a dash.
        _txtLastSelectedServerName.Text = stored.LastSelectedServerID < 1 || name == "" ? "-" : name;
        _allServerListParent.SetActive(true);
    }
}
