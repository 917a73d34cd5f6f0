namespace Sollum.Client;

public partial class UILeftTopButtonsController
{
    /// <summary>The parent of the grid's buttons. <see cref="SolUstTusDuzeni"/> places those that it knows by name.</summary>
    public const string GridPath = MainScene.Hud + "/ui_lefttopbar/Image";

    /// <summary>The parent of the quick menu's buttons.</summary>
    public const string QuickMenuPath = GridPath + "/ui_quickmenu/Inline/Scroll View/Viewport/Content";

    public const float ButtonSize = 60;

    /// <summary>The caption below a button of the quick menu.</summary>
    public static Label MenuCaption(string text) =>
        Kit.Label(Kit.CaptionName, text, 16, Alignment.Center).Bold().At(Anchors.Bottom, 0, -22, 76, 22);

    /// <summary>A round button. One without an action is not shown.</summary>
    private static Button Shortcut(string name, string sprite, Action? action = null)
    {
        var button = Kit.IconButton(name, sprite, ButtonSize);
        return action is null ? button.Hidden() : button.OnClick(action);
    }

    private static Button Entry(string name, string sprite, string caption, Action? action = null) =>
        Shortcut(name, sprite, action).Holding(MenuCaption(caption));

    // It hangs from the screen's corner, so that it is scaled together with the state bar.
    [ScenePiece(HudLayer.TopLeftBar)]
    private Component Layout() =>
        Kit.Group(
                "ui_lefttopbar",
                Kit.Group(
                        "Image",
                        Shortcut("btn_store", "mh_tus_p", UIPowerUpStoreController.Open),
                        KingButton(),
                        Shortcut("btn_auctionhouse", "hud/btn_auction", OpenAuctionHouse),
                        Shortcut("btn_rank", "mh_tus_r", UIZoneRankController.Toggle).Hidden().Bind(out _btnRank),
                        // Both stay hidden until the lottery's packets bring them.
                        Shortcut("btn_luckydraw", "mh_tus_cark", UIGambleEventController.Open)
                            .Hidden()
                            .Bind(out _btnLuckyDraw),
                        Shortcut(
                                "btn_luckywinner",
                                "mh_tus_lucky",
                                () => UIGambleLastWinnersController.instance?.Open()
                            )
                            .Hidden()
                            .Bind(out _btnLuckyWinner),
                        UIQuestSidePanelController.Layout(),
                        QuickMenu(),
                        // The GM button shows itself to administrators, and opens the GM console.
                        Kit.IconButton("btn_gm", "mh_tus_gm", ButtonSize).Hidden().Bind(out _btnGm)
                    )
                    .At(Anchors.Center, 548, -108, 0, 0)
            )
            .At(Anchors.TopLeft, 0, 0, 0, 0);

    // Hidden until the kingdom's state says whom it is for.
    private NotificationButton KingButton() =>
        BtnKingVotePanel = NotificationButton
            .On(Shortcut("btn_kingselection", "hud/btn_king", KingSystemController.Toggle).Hidden())
            .Set(button => button.Object.Find("img_notification")!.Name = "img_red");

    private UiRect QuickMenu() =>
        Kit.Group(
                "ui_quickmenu",
                Shortcut("btnShowHide", "mh_tus_m", ToggleContent),
                Kit.Group(
                        "Inline",
                        Kit.Panel("bg (1)", "hud/plate").Fill(-16),
                        Kit.Group("Scroll View", Kit.Group("Viewport", Entries().Fill()).Fill()).Fill()
                    )
                    .At(Anchors.TopLeft, 0, -ButtonSize - 24, 294, 270)
                    .Hidden()
                    .BindObject(out _content)
            )
            .Sized(ButtonSize, ButtonSize);

    private GridLayout Entries() =>
        Kit.Grid(
                "Content",
                4,
                new Vector2(ButtonSize),
                18,
                Entry("btn_eventlist", "qm_event", "Events", () => UIEventTimerListController.instance?.Open()),
                Entry(
                    "btn_quest",
                    "mh_tus_q",
                    "Quests",
                    () => UIVariousController.instance?.Open(UIVariousController.QuestPage)
                ),
                Entry("btn_drop", "mh_tus_d", "Drops", () => UIDropSearchController.instance.Toggle(true)),
                Entry("btn_specialgift", "qm_mail", "Mail", () => UISpecialGiftController.instance?.Open()),
                // Both stay hidden until their lists come.
                Entry("btn_levelgift", "hud/btn_level_gift", "Gifts", () => UILevelGiftController.instance?.Open())
                    .Hidden()
                    .Bind(out _btnLevelGift),
                Entry("btn_dailygifts", "hud/btn_daily_gift", "Daily", DailyGiftsOpen)
                    .Hidden()
                    .Bind(out _btnDailyGiftsOpen),
                Entry("btn_ticket", "mh_tus_destek", "Support", ShowTicket),
                Entry("btn_wiki", "hud/btn_wiki", "Guide", ShowWiki)
            )
            .Aligned(Alignment.TopLeft);
}
