/*
 * Ties each row to a handler that carries its choice to the character models, the request
 * controllers, the kill panel or the game server. Layout builds the rows and FindShowButton
 * supplies the show button, so both have to run before Initialize, which attaches handlers and
 * stored values row by row through Bind. Hiding the HUD goes through ToggleUIVisibles, which also
 * brings up a show button outside the HUD, and HideWhenHudShows puts that button away when it is
 * no longer needed.
 */
namespace Sollum.Client;

/// <summary>The settings page that hides costume pieces, blocks requests, and hides the whole HUD.</summary>
public sealed class UISettingsPusHidePanel : Singleton<UISettingsPusHidePanel>
{
    /// <summary>
    /// Sent right after the opcode to tell the server which piece the choice is for, so these
    /// values cannot change on this side alone.
    /// </summary>
    private const byte HELMET = 1;
    private const byte ARMOR = 2;

    public UIToggleValueChanger SelfWingHide = null!,
        SelfGrelmHide = null!,
        SelfFairyHide = null!,
        SelfDrapelArmorHide = null!,
        SelfDrapelHelmetHide = null!,
        OthersWingHide = null!,
        OthersGrelmHide = null!,
        OthersFairyHide = null!,
        OthersDrapelArmorHide = null!,
        OthersDrapelHelmetHide = null!,
        AllDrapelsHide = null!,
        HideUIKillAnimation = null!,
        PartyBlock = null!,
        TradeBlock = null!;

    private Button _btnHideUI = null!;
    /// <summary>
    /// Lies outside this page, so Layout cannot bind it. FindShowButton fills it during scene
    /// wiring, and Initialize would fail on a null button without that.
    /// </summary>
    private Button _btnShowUI = null!;
    private bool _initialized;

    /// <summary>Binds the rows once; each applies its stored value at once.</summary>
    public void Initialize()
    {
        // Handlers are added, not replaced, so a second pass would make every click and every
        // change run them twice.
        if (_initialized)
            return;
        _initialized = true;
        _btnShowUI.Object.SetActive(false);
        _btnHideUI.Clicked.Add(() => ToggleUIVisibles(false));
        _btnShowUI.Clicked.Add(() => ToggleUIVisibles(true));

        Bind(SelfWingHide, "Kendi Kanadımı Gizle / [Self] Hide Wing", "HideWingME", SelfWing);
        Bind(
            SelfGrelmHide,
            "Kendi Grelm Eldivenimi Gizle / [Self] Hide Grelm Gloves",
            UnitArmorBehaviour.KendiGrelmAnahtari,
            SelfGrelm
        );
        Bind(SelfFairyHide, "Kendi Perimi Gizle / [Self] Hide Fairy", UnitArmorBehaviour.KendiPeriAnahtari, SelfFairy);
        Bind(
            SelfDrapelArmorHide,
            "Kendi Kostüm Zırhımı Gizle / [Self] Hide Costume Armor",
            "HideDrapelArmorME",
            SelfHideDrapelArmorOnValueChange
        );
        Bind(
            SelfDrapelHelmetHide,
            "Kendi Kostüm Başlığımı Gizle / [Self] Hide Costume Helmet",
            "HideDrapelHelmetME",
            SelfHideDrapelHelmetOnValueChange
        );
        Bind(
            OthersWingHide,
            "Diğerlerinin Kanatlarını Gizle / [Others] Hide Wing",
            "HideWingOthers",
            UnitArmorBehaviour.HideAllWingsToggle
        );
        Bind(
            OthersGrelmHide,
            "Diğerlerinin Eldivenlerini Gizle / [Others] Hide Gloves",
            "HideGrelmOthers",
            UnitArmorBehaviour.HideAllGrelmToggle
        );
        Bind(
            OthersFairyHide,
            "Diğerlerinin Perilerini Gizle / [Others] Hide Fairy",
            "HideFairyOthers",
            UnitArmorBehaviour.HideAllFairyToggle
        );
        Bind(
            OthersDrapelArmorHide,
            "Diğerlerinin Kostüm Zırhını Gizle / [Others] Hide Costume Armor",
            "HideDrapelArmorOthers",
            UnitArmorBehaviour.HideAllDrapelArmorToggle
        );
        Bind(
            OthersDrapelHelmetHide,
            "Diğerlerinin Kostüm Başlığını Gizle / [Others] Hide Costume Helmet",
            "HideDrapelHelmetOthers",
            UnitArmorBehaviour.HideAllDrapelHelmetToggle
        );
        Bind(AllDrapelsHide, "Tüm Kostümleri Gizle / [Others] Hide All Costumes", "AllDrapelsHide", HideAllCostumes);
        // The assignment is skipped when there is no party controller, so binding the row does not
        // fail without one; the trade row below works alike.
        Bind(
            PartyBlock,
            "Parti İsteklerini Engelle / Block Party Requests",
            "PartyBlock",
            block => UIPartyController.instance?.PartyRequestBlock = block
        );
        Bind(
            TradeBlock,
            "Ticaret İsteklerini Engelle / Block Trade Requests",
            "TradeBlock",
            block => UITradeController.instance?.TradeRequestBlock = block
        );
        // The row says hide while the flag says active, hence the negation: row on gives
        // AnimationActive false. Layout negates it the same way for the row's starting state.
        Bind(
            HideUIKillAnimation,
            "Öldürme Animasyonunu Gizle / Hide UI Kill Animation",
            "HideUIKillAnimationValue",
            hide => UIKillPanelController.AnimationActive = !hide
        );
    }

    /// <summary>Fades the HUD out or back in, and closes the settings.</summary>
    public void ToggleUIVisibles(bool show)
    {
        GameController.Instance?.ToggleAllUIVisible(show);
        // The button is the opposite of the HUD: show = false hides the HUD and brings the button
        // up, which leaves the player a way back.
        _btnShowUI.Object.SetActive(!show);
        UISettingsController.instance?.GetWindow()?.Close();
    }

    /// <summary>Tells the game server whether others see the local player's costume armour.</summary>
    public void SelfHideDrapelArmorOnValueChange(bool hide) => SendCostumeChoice(ARMOR, hide);

    /// <summary>Tells the game server whether others see the local player's costume helmet.</summary>
    public void SelfHideDrapelHelmetOnValueChange(bool hide) => SendCostumeChoice(HELMET, hide);

    // Only a player in the world has a choice to tell: the rows apply their stored values at the login screen, long
    // before the login request, and the entry into the world sends both choices itself.
    private static void SendCostumeChoice(byte part, bool hide)
    {
        if (GameClientController.IsInGame)
            GameClientController.Send(GameOpcodes.DrapelVisualToggle, part, hide);
    }

    protected override void OnAwake() { }

    private static void Bind(UIToggleValueChanger row, string title, string key, Action<bool> handler)
    {
        // The handler has to be attached before SetData, which is what makes the stored value
        // reach it; the other way round a saved choice would wait for the next change. The false
        // is the default, so nothing is hidden or blocked until the player chooses it.
        row.OnValueChange += handler;
        row.SetData(title, key, false);
    }

    /// <summary>
    /// The row says hide and the call is given the opposite, so hide = true passes false for the
    /// wings slot. Without a main player or its armour behaviour nothing happens.
    /// </summary>
    private static void SelfWing(bool hide) =>
        MainPlayer.Instance?.UnitArmorBehaviour?.DrapelTransformHideToggle(VisibleSlots.Wings, !hide);

    private static void SelfGrelm(bool hide)
    {
        // The read comes first, so that it cannot overwrite the choice assigned next. The flag is
        // static and is set even without a main player, while the two slot calls need one.
        UnitArmorBehaviour.KendiAyarlariOku();
        UnitArmorBehaviour.KendiGrelmGizli = hide;
        var armor = MainPlayer.Instance?.UnitArmorBehaviour;
        armor?.DrapelTransformHideToggle(VisibleSlots.LeftGrelm, !hide);
        armor?.DrapelTransformHideToggle(VisibleSlots.RightGrelm, !hide);
    }

    private static void SelfFairy(bool hide)
    {
        UnitArmorBehaviour.KendiAyarlariOku();
        UnitArmorBehaviour.KendiPeriGizli = hide;
        MainPlayer.Instance?.UnitArmorBehaviour?.DrapelTransformHideToggle(VisibleSlots.Fairy, !hide);
    }

    // The costume decides which body a model is built on, so the others are dressed anew.
    private static void HideAllCostumes(bool hide)
    {
        // Set before the loop, so that the models built by UpdateSkins see the new value.
        PlayerBase.HideAllDrapel = hide;
        // Without a unit controller the loop runs over an empty list and just the flag changes.
        // The main player is skipped because the row is about the others.
        foreach (var player in UnitController.instance?.GetPlayerList() ?? [])
            if (!player.IsMainPlayer)
                player.UpdateSkins();
    }

    /// <summary>
    /// Both helmet rows are built hidden but still bound, so Initialize can give them data and
    /// their stored values still apply. AllDrapelsHide and HideUIKillAnimation start from the live
    /// flags, the other toggles from Build's own default.
    /// </summary>
    internal Component Layout() =>
        UISettingsQualityPanel
            .Page(
                "hide_option",
                UISettingsQualityPanel.Section("hdr_self", "Kendi Karakterim / My Character"),
                UIToggleValueChanger.Build("SelfWingHide").Bind(out SelfWingHide),
                UIToggleValueChanger.Build("SelfGrelmHide").Bind(out SelfGrelmHide),
                UIToggleValueChanger.Build("SelfFairyHide").Bind(out SelfFairyHide),
                UIToggleValueChanger.Build("SelfDrapelArmorHide").Bind(out SelfDrapelArmorHide),
                UIToggleValueChanger.Build("SelfDrapelHelmetHide").Hidden().Bind(out SelfDrapelHelmetHide),
                UISettingsQualityPanel.Section("hdr_others", "Diğer Oyuncular / Other Players"),
                UIToggleValueChanger.Build("OthersWingHide").Bind(out OthersWingHide),
                UIToggleValueChanger.Build("OthersGrelmHide").Bind(out OthersGrelmHide),
                UIToggleValueChanger.Build("OthersFairyHide").Bind(out OthersFairyHide),
                UIToggleValueChanger.Build("OthersDrapelArmorHide").Bind(out OthersDrapelArmorHide),
                UIToggleValueChanger.Build("OthersDrapelHelmetHide").Hidden().Bind(out OthersDrapelHelmetHide),
                UIToggleValueChanger.Build("AllDrapelsHide", PlayerBase.HideAllDrapel).Bind(out AllDrapelsHide),
                UISettingsQualityPanel.Section("hdr_requests", "İstekler ve Arayüz / Requests and HUD"),
                UIToggleValueChanger.Build("PartyBlock").Bind(out PartyBlock),
                UIToggleValueChanger.Build("TradeBlock").Bind(out TradeBlock),
                UIToggleValueChanger
                    .Build("HideUIKillAnimation", !UIKillPanelController.AnimationActive)
                    .Bind(out HideUIKillAnimation),
                Kit.Row(
                        "hud_buttons",
                        20,
                        Kit.Button("btnHideUI", "Arayüzü Gizle / Hide HUD").Sized(420, 50).Bind(out _btnHideUI)
                    )
                    .Height(64)
            )
            .Add(this);

    // It lies outside the HUD, so that it stays in sight while the HUD is faded out.
    [ScenePiece(ScreenLayer.ShowHudButton)]
    private static Component ShowButtonLayout() =>
        Kit.Button("btnShowUI", "Arayüzü Göster / Show HUD", ButtonLook.Gold)
            .Sized(400, 56)
            .At(Anchors.TopRight, -20, -20)
            .With(new HideWhenHudShows())
            .Hidden();

    /// <summary>
    /// Takes the page from the scene tree and looks the button up by its path, so the name here
    /// must match the one in ShowButtonLayout. A missing page throws at this step, while a missing
    /// button would surface later, in Initialize.
    /// </summary>
    [SceneWiring(SceneWiringStep.ShowHudButton)]
    private static void FindShowButton(SceneObject root) =>
        root.GetInSubtree<UISettingsPusHidePanel>()!._btnShowUI = root.Find<Button>(MainScene.Screens + "/btnShowUI")!;

    /// <summary>Puts the show button away once the HUD is back by other means, or play has ended.</summary>
    private sealed class HideWhenHudShows : Component
    {
        protected override void OnUpdate()
        {
            // The pattern holds both for a missing controller and for a visible HUD, so the button
            // stays up only in the world, with a controller whose IsAllUIVisible is false.
            if (!GameClientController.IsInGame || GameController.Instance is not { IsAllUIVisible: false })
                Object.SetActive(false);
        }
    }
}
