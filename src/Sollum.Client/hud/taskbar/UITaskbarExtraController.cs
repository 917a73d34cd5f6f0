/*
 * Builds the menu window and connects its entries to the game's other windows and to its web
 * pages. Layout creates and binds the buttons, and OnAwake then passes each to Wire, which makes a
 * click close the menu before it acts. While the menu is enabled, the party display is told that
 * it is covered.
 */
namespace Sollum.Client;

/// <summary>The command menu: what has no button of its own in the task bar, and the game's pages on the web.</summary>
public sealed class UITaskbarExtraController : Singleton<UITaskbarExtraController>
{
    /// <summary>
    /// Read anew on each use, so it gives the links the login controller holds at that time.
    /// </summary>
    private static GameURLDatas Pages => UILoginController.GameURLDatas;

    private Button _btnMerchantOpen = null!,
        _btnSlaveMerchant = null!,
        _btnPUS = null!,
        _btnSeekingParty = null!,
        _btnZoneRank = null!,
        _btnFriends = null!,
        _btnSettings = null!,
        _btnExit = null!,
        _btnForum = null!,
        _btnDiscord = null!,
        _btnFacebook = null!,
        _btnInstagram = null!;

    /// <summary>
    /// Needs a UIAnimatedPanel on this same object, and throws without one. The task bar's "Menu"
    /// key goes through GetWindow instead.
    /// </summary>
    public void Open() => Get<UIAnimatedPanel>()!.Open();

    protected override void OnAwake()
    {
        Wire(_btnMerchantOpen, UIMerchantController.ReqOpenMerchant);
        Wire(_btnSlaveMerchant, UISlaveMerchantController.OpenSlaveMerchantData);
        Wire(_btnPUS, PusOPEN);
        Wire(_btnSeekingParty, SeekingParty);
        Wire(_btnZoneRank, UIZoneRankController.Toggle);
        Wire(_btnFriends, UIFriendsController.Open);
        Wire(_btnSettings, UIExitPanel.OpenSettings);
        // Wrapped in a lambda so that the exit panel's instance is looked up on the click, not
        // while this menu awakes.
        Wire(_btnExit, () => UIExitPanel.instance.Toggle(true));
        // The lambdas put off reading Pages until the click, so the links need not be there when
        // the menu awakes.
        Wire(_btnForum, () => UILauncherController.OpenURL(Pages.ForumLink));
        Wire(_btnDiscord, () => UILauncherController.OpenURL(Pages.DiscordLink));
        Wire(_btnFacebook, () => UILauncherController.OpenURL(Pages.FacebookLink));
        Wire(_btnInstagram, () => UILauncherController.OpenURL(Pages.InstagramLink));
    }

    /// <summary>
    /// Paired with the call in OnDisabled, so that the party display is released however the menu
    /// comes to be hidden.
    /// </summary>
    protected override void OnEnabled() => UIPartyController.SetCovered(covered: true);

    protected override void OnDisabled() => UIPartyController.SetCovered(covered: false);

    private void Close() => this.GetWindow()!.Close();

    /// <summary>An entry closes the menu and then acts.</summary>
    private void Wire(Button entry, Action action)
    {
        // Close is added first so that it runs first. The actions for settings and exit show
        // another window, which should come up after this one has begun to close.
        entry.Clicked.Add(Close);
        entry.Clicked.Add(action);
    }

    /// <summary>Opens the board of players who seek a party.</summary>
    public static void SeekingParty() => UISeekingPartyController.Open();

    /// <summary>Opens the cash store.</summary>
    public static void PusOPEN() => UIPowerUpStoreController.Open();

    [ScenePiece(WindowLayer.TaskBarExtra)]
    private Component Layout()
    {
        // Made before the window, because the window's height depends on how many entries there
        // are. A new entry needs its place here and a Wire call in OnAwake.
        Button[] entries =
        [
            Kit.Button("btn_merchant", "Merchant").Bind(out _btnMerchantOpen),
            Kit.Button("btn_slavemerchant", "Offline Merchant").Bind(out _btnSlaveMerchant),
            Kit.Button("btn_pus", "Power-Up Store").Bind(out _btnPUS),
            Kit.Button("btn_seekingparty", "Seek a Party").Bind(out _btnSeekingParty),
            Kit.Button("btn_zonerank", "Zone Ranking").Bind(out _btnZoneRank),
            Kit.Button("btn_friends", "Friends").Bind(out _btnFriends),
            Kit.Button("btn_settings", "Settings").Bind(out _btnSettings),
            Kit.Button("btn_exit", "Exit", ButtonLook.Red).Bind(out _btnExit),
        ];
        // Each entry adds one control and one gap; with the eight above, that is 300 plus eight
        // times both. The fixed 300 has to hold the rest, including the divider and the link
        // buttons, so another row of links means raising it by hand.
        var height = 300 + entries.Length * (Kit.ControlHeight + Kit.Gap);
        return Kit.Window(
                "ui_taskbar_extra",
                "Menu",
                460,
                height,
                Kit.Body([
                    .. entries,
                    Kit.Divider(),
                    Kit.Grid(
                        "links",
                        2,
                        new Vector2(196, Kit.ControlHeight),
                        Kit.Gap,
                        Kit.Button("btn_forum", "Forum", ButtonLook.Blue).Bind(out _btnForum),
                        Kit.Button("btn_discord", "Discord", ButtonLook.Blue).Bind(out _btnDiscord),
                        Kit.Button("btn_facebook", "Facebook", ButtonLook.Blue).Bind(out _btnFacebook),
                        Kit.Button("btn_instagram", "Instagram", ButtonLook.Blue).Bind(out _btnInstagram)
                    ),
                ])
            )
            .At(Anchors.Right, -20, 0)
            .Set(window => window.UseToggle = true)
            .Sliding()
            .Grouped();
    }
}
