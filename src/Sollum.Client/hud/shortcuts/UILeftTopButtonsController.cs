namespace Sollum.Client;

/// <summary>The shortcut buttons beside the state bar, and the quick menu that the first of them folds out.</summary>
public sealed partial class UILeftTopButtonsController : Singleton<UILeftTopButtonsController>
{
    private SceneObject _content = null!;
    private Button _btnToggleOpenClose = null!,
        _btnPus = null!,
        _btnRank = null!,
        _btnQuests = null!,
        _btnDrops = null!,
        _btnLevelGift = null!,
        _btnSpecialGift = null!,
        _btnGamble = null!,
        _btnLastWinners = null!,
        _btnTicket = null!,
        _btnWiki = null!,
        _btnEventOpen = null!,
        _btnAuctionHouse = null!,
        _btnDailyGiftsOpen = null!,
        _btnGm = null!;
    private NotificationButton _btnKingVotePanel = null!;

    public NotificationButton BtnKingVotePanel => _btnKingVotePanel;

    public SceneObject DailyGiftsButton => _btnDailyGiftsOpen.Object;

    /// <summary>The GM button, which <see cref="UIGmPaneli"/> shows to administrators.</summary>
    public Button GmButton => _btnGm;

    /// <summary>Opens the lottery while one runs.</summary>
    public SceneObject LuckyDrawButton => _btnGamble.Object;

    /// <summary>Shows the last winners while the player is among them.</summary>
    public SceneObject LuckyWinnerButton => _btnLastWinners.Object;

    /// <summary>Shows or hides the level gifts' button.</summary>
    public void SeviyeHediyeDugmesi(bool shown) => _btnLevelGift.Toggle(shown);

    protected override void OnAwake()
    {
        _btnToggleOpenClose.Clicked.Add(ToggleContent);
        _btnPus.Clicked.Add(UIPowerUpStoreController.Open);
        _btnRank.Clicked.Add(UIZoneRankController.Toggle);
        _btnQuests.Clicked.Add(() => UIVariousController.instance?.Open(UIVariousController.QuestPage));
        _btnDrops.Clicked.Add(() => UIDropSearchController.instance.Toggle(true));
        _btnSpecialGift.Clicked.Add(() => UISpecialGiftController.instance?.Open());
        _btnGamble.Clicked.Add(UIGambleEventController.Open);
        _btnLastWinners.Clicked.Add(() => UIGambleLastWinnersController.instance?.Open());
        _btnDailyGiftsOpen.Clicked.Add(DailyGiftsOpen);
        _btnTicket.Clicked.Add(ShowTicket);
        _btnWiki.Clicked.Add(ShowWiki);
        _btnEventOpen.Clicked.Add(() => UIEventTimerListController.instance?.Open());
        _btnLevelGift.Clicked.Add(() => UILevelGiftController.instance?.Open());
        _btnKingVotePanel.onClick.Add(KingSystemController.Toggle);
        _btnAuctionHouse.Clicked.Add(OpenAuctionHouse);
        foreach (var button in _content.GetAllInSubtree<Button>())
            button.Clicked.Add(() => _content.SetActive(false));
        ZoneSettings.OnZoneSettingsChanged += ZoneSettingsChanged;
        SolUstTusDuzeni.Kur(Object);
        TusTepsisi.Kur(Object);
    }

    /// <summary>Asks for the daily gifts, whose list opens their window.</summary>
    public void DailyGiftsOpen() => GameClientController.Send(GameOpcodes.DailyGifts, [DAILY_GIFTS_OPCODE.GIFT_LIST]);

    protected override void OnEnabled() => UILevelGiftController.instance?.CheckClaimableGifts();

    protected override void OnDestroyed() => ZoneSettings.OnZoneSettingsChanged -= ZoneSettingsChanged;

    private void ZoneSettingsChanged() => _btnRank.Toggle(ZoneSettings.RankableZone);

    /// <summary>Asks for support access, whose answer opens the ticket window.</summary>
    public void ShowTicket() => UITicketsController.SendReqOpen();

    public void ShowWiki() => UIWikiController.instance?.OpenWiki();

    private static void OpenAuctionHouse() => UIActionHouseController.instance?.GetWindow()?.Open();

    private void ToggleContent()
    {
        // It covers the buttons below it, also those that were added later.
        _content.Parent!.MoveToFront();
        _content.SetActive(!_content.IsActiveSelf);
    }
}
