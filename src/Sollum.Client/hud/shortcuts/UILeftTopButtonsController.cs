namespace Sollum.Client;

/// <summary>The shortcut buttons beside the state bar, and the quick menu that the first of them folds out.</summary>
public sealed partial class UILeftTopButtonsController : Singleton<UILeftTopButtonsController>
{
    private SceneObject _content = null!;
    private Button _btnRank = null!,
        _btnLevelGift = null!,
        _btnDailyGiftsOpen = null!,
        _btnGm = null!;

    public NotificationButton BtnKingVotePanel { get; private set; } = null!;

    public SceneObject DailyGiftsButton => _btnDailyGiftsOpen.Object;

    /// <summary>The GM button, which <see cref="UIGmPaneli"/> shows to administrators.</summary>
    public Button GmButton => _btnGm;

    /// <summary>Shows or hides the level gifts' button.</summary>
    public void SeviyeHediyeDugmesi(bool shown) => _btnLevelGift.Toggle(shown);

    protected override void OnAwake()
    {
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

    private void ZoneSettingsChanged() => _btnRank.Toggle(ZoneSettings.RankableZone && _btnRank.Clicked.Count > 0);

    private static void OpenAuctionHouse() => UIActionHouseController.instance?.GetWindow()?.Open();

    private void ToggleContent()
    {
        // It covers the buttons below it, also those that were added later.
        _content.Parent!.MoveToFront();
        _content.SetActive(!_content.IsActiveSelf);
    }
}
