namespace Sollum.Client;

/// <summary>The command menu: what has no button of its own in the task bar, and the game's pages on the web.</summary>
public sealed class UITaskbarExtraController : Singleton<UITaskbarExtraController>
{
    private static GameURLDatas Pages => UILoginController.GameURLDatas;

    public void Open() => Get<UIAnimatedPanel>()!.Open();

    protected override void OnAwake() { }

    protected override void OnEnabled() => UIPartyController.SetCovered(covered: true);

    protected override void OnDisabled() => UIPartyController.SetCovered(covered: false);

    private void Close() => this.GetWindow()!.Close();

    /// <summary>An entry closes the menu and then acts. One without an action is not shown.</summary>
    private Button Entry(string name, string caption, Action? action = null, ButtonLook look = ButtonLook.Plain)
    {
        var entry = Kit.Button(name, caption, look).OnClick(Close);
        return action is null ? entry.Hidden() : entry.OnClick(action);
    }

    private Button Link(string name, string caption, Func<string> address) =>
        Entry(name, caption, () => UILauncherController.OpenURL(address()), ButtonLook.Blue);

    /// <summary>Opens the board of players who seek a party.</summary>
    public static void SeekingParty() => UISeekingPartyController.Open();

    /// <summary>Opens the cash store.</summary>
    public static void PusOPEN() => UIPowerUpStoreController.Open();

    [ScenePiece(WindowLayer.TaskBarExtra)]
    private Component Layout()
    {
        Button[] entries =
        [
            Entry("btn_merchant", "Merchant", UIMerchantController.ReqOpenMerchant),
            Entry("btn_slavemerchant", "Offline Merchant", UISlaveMerchantController.OpenSlaveMerchantData),
            Entry("btn_pus", "Power-Up Store", PusOPEN),
            Entry("btn_seekingparty", "Seek a Party", SeekingParty),
            Entry("btn_zonerank", "Zone Ranking", UIZoneRankController.Toggle),
            Entry("btn_friends", "Friends", UIFriendsController.Open),
            Entry("btn_settings", "Settings", UIExitPanel.OpenSettings),
            Entry("btn_exit", "Exit", () => UIExitPanel.instance.Toggle(true), ButtonLook.Red),
        ];
        var height = 300 + entries.Count(entry => entry.Object.IsActiveSelf) * (Kit.ControlHeight + Kit.Gap);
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
                        Link("btn_forum", "Forum", () => Pages.ForumLink),
                        Link("btn_discord", "Discord", () => Pages.DiscordLink),
                        Link("btn_facebook", "Facebook", () => Pages.FacebookLink),
                        Link("btn_instagram", "Instagram", () => Pages.InstagramLink)
                    ),
                ])
            )
            .At(Anchors.Right, -20, 0)
            .Set(window => window.UseToggle = true)
            .Sliding()
            .Grouped();
    }
}
