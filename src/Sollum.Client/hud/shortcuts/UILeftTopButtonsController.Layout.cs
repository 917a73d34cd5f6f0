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

    /// <summary>A round button, which the bar wires when it is created.</summary>
    private static Button Shortcut(string name, string sprite) => Kit.IconButton(name, sprite, ButtonSize);

    private static Button Entry(string name, string sprite, string caption) =>
        Shortcut(name, sprite).Holding(MenuCaption(caption));

    // It hangs from the screen's corner, so that it is scaled together with the state bar.
    [ScenePiece(HudLayer.TopLeftBar)]
    private Component Layout() =>
        Kit.Group(
                "ui_lefttopbar",
                Kit.Group(
                        "Image",
                        Shortcut("btn_store", "mh_tus_p").Bind(out _btnPus),
                        KingButton(),
                        Shortcut("btn_auctionhouse", "hud/btn_auction").Bind(out _btnAuctionHouse),
                        Shortcut("btn_rank", "mh_tus_r").Hidden().Bind(out _btnRank),
                        // Both stay hidden until the lottery's packets bring them.
                        Shortcut("btn_luckydraw", "mh_tus_cark").Hidden().Bind(out _btnGamble),
                        Shortcut("btn_luckywinner", "mh_tus_lucky").Hidden().Bind(out _btnLastWinners),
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
        _btnKingVotePanel = NotificationButton
            .On(Shortcut("btn_kingselection", "hud/btn_king").Hidden())
            .Set(button => button.Object.Find("img_notification")!.Name = "img_red");

    private UiRect QuickMenu() =>
        Kit.Group(
                "ui_quickmenu",
                Shortcut("btnShowHide", "mh_tus_m").Bind(out _btnToggleOpenClose),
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
                Entry("btn_eventlist", "qm_event", "Events").Bind(out _btnEventOpen),
                Entry("btn_quest", "mh_tus_q", "Quests").Bind(out _btnQuests),
                Entry("btn_drop", "mh_tus_d", "Drops").Bind(out _btnDrops),
                Entry("btn_specialgift", "qm_mail", "Mail").Bind(out _btnSpecialGift),
                // Both stay hidden until their lists come.
                Entry("btn_levelgift", "hud/btn_level_gift", "Gifts").Hidden().Bind(out _btnLevelGift),
                Entry("btn_dailygifts", "hud/btn_daily_gift", "Daily").Hidden().Bind(out _btnDailyGiftsOpen),
                Entry("btn_ticket", "mh_tus_destek", "Support").Bind(out _btnTicket),
                Entry("btn_wiki", "hud/btn_wiki", "Guide").Bind(out _btnWiki)
            )
            .Aligned(Alignment.TopLeft);
}
