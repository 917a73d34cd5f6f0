/*
 * Binds the setting rows to their stored values and to the code that applies them. Initialize runs
 * once, after Layout: its two halves attach a handler to a row and then call SetData with title,
 * key, range and default, in that order, so that a stored value reaches the handler. Handlers set
 * shared flags or push the value to live controllers. The quality slider instead waits in a
 * routine, which QualityChanged, ApplyLater and OnDisabled manage together. The reset methods go
 * back through the rows, so the same handlers apply the defaults.
 */
using System.Collections;
using System.Globalization;

namespace Sollum.Client;

/// <summary>The settings page of the picture, the camera, the game's helpers and the HUD's sizes and places.</summary>
public sealed partial class UISettingsQualityPanel : Singleton<UISettingsQualityPanel>
{
    private const string SIFIRLA_ADI = "btnGrafikSifirla";
    private const float KAMERA_UZAK_MAX = 150;
    private const float QUALITY_DELAY = 1;
    private const float FOG_START = 105;
    private const float FOG_END = 120;
    /// <summary>
    /// An index into the zoom list and not a level: the list starts at -4, so index 6 is "2", which
    /// ZoomChanged turns into a distance of 2 + 7 = 9.
    /// </summary>
    private const int DEFAULT_ZOOM = 6;
    /// <summary>
    /// Shifts the shown levels, -4 to 20, to camera distances of 3 to 27, so that the distance
    /// stays above zero.
    /// </summary>
    private const int ZOOM_BASE = 7;

    private bool _isInitialized;
    /// <summary>
    /// Tells OnDestroyed whether there is a subscription to remove, since a page can go without
    /// ever being initialized.
    /// </summary>
    private bool _zoneSubscribed;
    /// <summary>
    /// Not null just while a quality value waits to be applied; OnDisabled relies on this to know
    /// whether work is left.
    /// </summary>
    private Routine? _onValueChangedRoutine;
    private float _pendingQuality;

    /// <summary>0.75 on a device of little memory, else 1.</summary>
    public static float VarsayilanKalite => Cihaz2GBKoruyucu.OrtaAltBellekCihaziMi ? 0.75f : 1;

    /// <summary>Sets every row up once, so that what is stored applies from then on.</summary>
    public void Initialize()
    {
        // A second pass would add every handler again and subscribe twice to the zone event, of
        // which OnDestroyed removes one.
        if (_isInitialized)
            return;
        _isInitialized = true;
        (Screen.VerticalSync, Screen.TargetFrameRate) = (false, -1);
        InitializeGameOptions();
        InitializeDisplayOptions();
    }

    /// <summary>Puts the picture's rows back to their defaults. Rows already there are not stored again.</summary>
    public void GrafikVarsayilanaSifirla()
    {
        // The numbers in this method repeat the defaults passed to SetData, such as 0.25 for
        // brightness and 100 for the far plane, so both places have to change together.
        QualityValueChanger.SetValue(VarsayilanKalite);
        StepTo(FpsChanger, KareHiziYoneticisi.VARSAYILAN_FPS_INDEKSI);
        StepTo(CameraZoom, DEFAULT_ZOOM);
        CameraFOV.SetValue(100);
        StepTo(TextureQuality, 1);
        PostExposure.SetValue(0.25f);
        Contrast.SetValue(20);
        _doygunluk.SetValue(15);
        WriteWhite("Grafik ayarları varsayılana döndü / Graphics settings reset");
    }

    /// <summary>Puts the HUD's insets, places and sizes back to their defaults.</summary>
    public void YerlesimiSifirla()
    {
        UIExpandWidth.SetValue(0);
        UIExpandHeight.SetValue(0);
        ArayuzYerlesimi.HepsiniSifirla();
        // The reset above works on the stored placement and not on the rows, so the chosen group
        // is bound again to make its three rows show the new values.
        GroupChanged(_yerParca.Value);
        WriteWhite("Arayüz ayarları varsayılana döndü / UI settings reset");
    }

    /// <summary>The camera's far plane, and the fog that hides where the world ends.</summary>
    public void CameraFOV_OnValueChange(float value)
    {
        // Prefers the camera held by the settings controller and falls back to the one on the
        // SmoothLookAt object. With neither, the far plane is left alone but the fog is still set.
        var camera = (SettingsController.instance?.GameVCam ?? SmoothLookAt.instance?.Object)?.Get<Camera>();
        // The slider already ends at this maximum; the cap holds it for other callers of this
        // public method.
        camera?.Far = Math.Min(value, KAMERA_UZAK_MAX);
        (Scenes.Active.Lighting.FogStart, Scenes.Active.Lighting.FogEnd) = (FOG_START, FOG_END);
    }

    protected override void OnAwake() { }

    // A routine ends with its page: a value still waiting when the page goes is applied then.
    protected override void OnDisabled()
    {
        // Null both when the slider was never moved and when ApplyLater has finished, so a value
        // is not applied twice.
        if (_onValueChangedRoutine is null)
            return;
        _onValueChangedRoutine = null;
        ApplyQuality(_pendingQuality);
    }

    protected override void OnDestroyed()
    {
        // The event is static: a handler left on it would keep the destroyed page reachable and
        // still be called on it.
        if (_zoneSubscribed)
            ZoneSettings.OnZoneSettingsChanged -= ReapplyColours;
    }

    private static void StepTo(UINextPrevValueChanger row, int index)
    {
        if (row.Value != index)
            row.SetIndex(index);
    }

    private static void WriteWhite(string text)
    {
        // Stored values run through the same handlers at start-up, when there may be no player in
        // the world; without this check their notices would be written then too.
        if (MainPlayer.Instance is { IsInGame: true })
            UIInfoBarController.Write(text.SetColor(Color.White));
    }

    private void InitializeGameOptions()
    {
        PostExposure.OnValueChange += GoruntuAyari.Parlaklik;
        PostExposure.SetData("Parlaklık / Brightness", "GoruntuParlaklik", -1, 1.5f, 0.25f);
        Contrast.OnValueChange += GoruntuAyari.Kontrast;
        Contrast.SetData("Kontrast / Contrast", "GoruntuKontrast", -30, 60, 20);
        _doygunluk.OnValueChange += GoruntuAyari.Doygunluk;
        _doygunluk.SetData("Renk Canlılığı / Saturation", "GoruntuDoygunluk", -50, 60, 15);

        OnToggle(TargetPriorityPlayer, v => MainPlayer.TargetPriorityPlayer = v);
        TargetPriorityPlayer.SetData("Hedef Önceliği: Oyuncu / Target Priority Player", "TargetPriorityPlayer", true);
        OnToggle(ZFixToggle, v => MainPlayer.ZFix = v);
        ZFixToggle.SetData("Z Sabitleme / Z Fix", "ZFix", true);
        OnToggle(HpMpBarHudToggle, v => MainPlayer.Instance?.NamePlateBehaviour?.ToggleHpMpBarHud(v));
        HpMpBarHudToggle.SetData("HP/MP Çubuğunu Göster / Show HP MP Bar", "ShowHpMpBarHud", true);
        OnToggle(ComboHelperToggle, v => SkillController.ComboHelperActivate = v);
        ComboHelperToggle.SetData("Kombo Yardımcısı / Combo Helper", "ComboHelper", false);
        OnChoice(ExtraSkillCount, count => UISkillController.instance?.ShowExtraSkillCounts(count));
        ExtraSkillCount.SetData(
            "Ek Beceri Sayısı / Extra Skill Count",
            "ExtraSkillCount",
            ["0", "1", "2", "3", "4", "5", "6"]
        );
        OnToggle(ChangeZAndRToggle, v => UIBasicAttack.instance?.ChangeBasicAttackSlot(v));
        ChangeZAndRToggle.SetData("Z ve R Yer Değiştirsin / Swap Z and R", "ChangeZAndR", false);
        OnSlide(ZButtonSize, v => UIBasicAttack.instance?.ChangeTargetSize(v));
        ZButtonSize.SetData("Z Tuşu Boyutu / Z Button Size", "ZButtonSize", 0.9f, 1.8f, 1.14f);
        OnToggle(HideNamePlates, v => NamePlates(plates => plates.HideNamePlates = v));
        HideNamePlates.SetData("İsim Plakalarını Gizle / Hide Name Plates", "HideNamePlates", false);
        OnToggle(HideFriendsNamePlates, v => NamePlates(plates => plates.HideFriendsNamePlates = v));
        // The key is the name under which players' choices are stored, so correcting its spelling
        // would lose them.
        HideFriendsNamePlates.SetData(
            "Dost İsim Plakalarını Gizle / Hide Friends Name Plates",
            "HidePriendsNamePlates",
            false
        );
        // TextureQuality has no title or choices yet at this point, as InitializeDisplayOptions
        // sets them later; these two calls can count on the row but not on its data.
        PlakaYaziTipi.AyarSatiriKur(TextureQuality, HideFriendsNamePlates);
        TusTepsisi.AyarSatiriKur(TextureQuality, HideFriendsNamePlates.Object);
        OnToggle(HideAllCapes, HideAllCapesChanged);
        HideAllCapes.SetData("Tüm Pelerinleri Gizle / Hide All Capes", "HideAllCapes", false);
        OnToggle(HideTargetMark, v => PlayerTargetSelectBehaviour.HideTargetMark = v);
        HideTargetMark.SetData("Hedef İşaretini Gizle / Hide Target Mark", "HideTargetMark", false);
        OnToggle(HidePartyLeaderMark, v => PlayerTargetSelectBehaviour.HidePartyLeaderTargetMark = v);
        HidePartyLeaderMark.SetData("Lider İşaretini Gizle / Hide Leader Mark", "HidePartyLeaderTargetMark", true);
        OnToggle(HidePlayersShadowPlane, ShadowChanged);
        HidePlayersShadowPlane.SetData("Oyuncu Gölgesini Gizle / Hide Player Shadow", "Hide_Shadow_Plane", false);

        _zoneSubscribed = true;
        ZoneSettings.OnZoneSettingsChanged += ReapplyColours;

        OnSlide(UIExpandWidth, v => Inset(v, horizontal: true));
        UIExpandWidth.SetData("Arayüz Yatay Boşluğu / UI Expand Width", "uiexpandvaluewidth", 0, 160, 0);
        OnSlide(UIExpandHeight, v => Inset(v, horizontal: false));
        UIExpandHeight.SetData("Arayüz Dikey Boşluğu / UI Expand Height", "uiexpandvalueheight", 0, 120, 0);
        InitializeLayoutRows();
    }

    private void InitializeDisplayOptions()
    {
        OnSlide(QualityValueChanger, QualityChanged);
        // The fallback depends on the device: 0.75 where memory is short and 1 elsewhere, within
        // the slider's 0.5 to 1.
        QualityValueChanger.SetData("Grafik Kalitesi / Quality", "Quality", 0.5f, 1, VarsayilanKalite);
        OnChoice(FpsChanger, FpsChanged);
        FpsChanger.SetData(
            "FPS",
            KareHiziYoneticisi.FPS_ANAHTARI,
            ["30", "45", "60"],
            KareHiziYoneticisi.VARSAYILAN_FPS_INDEKSI
        );
        OnSlide(CameraSensivity, v => SmoothLookAt.instance?.xSpeed = v);
        CameraSensivity.SetData("Kamera Hassasiyeti / Camera Sensitivity", "CameraSensivity", 0, 400, 200);
        // The index is dropped because ZoomChanged reads the shown text and parses the level from
        // it.
        OnChoice(CameraZoom, _ => ZoomChanged());
        CameraZoom.SetData(
            "Kamera Yakınlığı / Camera Zoom",
            "CameraZoom",
            [.. Enumerable.Range(-4, 25).Select(n => n.ToString(CultureInfo.InvariantCulture))],
            DEFAULT_ZOOM
        );
        OnSlide(SkillBarScale, v => UISkillController.instance?.Transform.LocalScale = new Vector3(v, v, 1));
        SkillBarScale.SetData("Beceri Çubuğu Boyutu / Skill Bar Size", "SkillBarSize", 0.8f, 1.3f, 1);
        OnSlide(CameraFOV, CameraFOV_OnValueChange);
        CameraFOV.SetData("Kamera Uzaklığı / Camera Far", "CameraFar", 80, KAMERA_UZAK_MAX, 100);
        OnSlide(UIPartySize, ScaleParty);
        UIPartySize.SetData("Parti Paneli Boyutu / Party UI Scale", "PartyUIScale", 0.7f, 1.2f, 0.8f);
        OnSlide(SkillRangeAreaSensivity, v => UISkillButton.SkillRangeAreaSensivity = v);
        SkillRangeAreaSensivity.SetData(
            "Beceri Alanı Hassasiyeti / Skill Area Sensitivity",
            "SkillAreaSensivity",
            50,
            400,
            100
        );
        OnChoice(TextureQuality, TextureChanged);
        TextureQuality.SetData("Doku Kalitesi / Texture Quality", "TextureQuality", ["Medium", "High"], 1);
    }

    /// <summary>Scales the party panel, and pulls it back on screen.</summary>
    private static void ScaleParty(float scale)
    {
        if (UIPartyController.instance is not { } party)
            return;
        party.Transform.LocalScale = new Vector3(scale, scale, 1);
        // Scaling can push an edge of the panel off screen without moving it; a drag of zero
        // length runs the panel's drag handling again at its present place.
        party.MoveRectTransform.Dragging(Vector2.Zero);
    }

    private static void OnToggle(UIToggleValueChanger row, Action<bool> handler)
    {
        row.OnValueChange += handler;
    }

    private static void OnSlide(UISliderValueChanger row, Action<float> handler)
    {
        row.OnValueChange += handler;
    }

    private static void OnChoice(UINextPrevValueChanger row, Action<int> handler)
    {
        row.OnValueChanged += handler;
    }

    /// <summary>
    /// Sets one property on the live controller and then has it refresh the plates, which a bare
    /// assignment would not ask for. Without a controller the change is not made.
    /// </summary>
    private static void NamePlates(Action<NamePlatesController> change)
    {
        if (NamePlatesController.instance is not { } plates)
            return;
        change(plates);
        plates.OnHideNamePlateChanged();
    }

    /// <summary>
    /// A stored value can arrive before there is a unit controller, so the work waits for one. The
    /// flag is set before the loop, so that each cape check sees the new value.
    /// </summary>
    private static void HideAllCapesChanged(bool hide) =>
        CoroutineHelper.WaitUntil(
            () => UnitController.instance is not null,
            () =>
            {
                UnitArmorBehaviour.HideAllCapes = hide;
                foreach (var player in UnitController.instance!.GetPlayerList())
                    player.UnitArmorBehaviour?.CheckCapeVisible();
            }
        );

    private static void ShadowChanged(bool hide)
    {
        // The flag holds the choice for code that reads it later, while the loop changes the
        // shadows that exist now.
        PlayerBase.HidePlayerShadowPlane = hide;
        foreach (var player in UnitController.instance?.GetPlayerList() ?? [])
            player.UnitArmorBehaviour?.ShadowObject?.SetActive(!hide);
        // The main player is handled on its own, so its shadow follows even when there is no unit
        // controller to list players.
        MainPlayer.Instance?.UnitArmorBehaviour?.ShadowObject?.SetActive(!hide);
    }

    private static void Inset(float value, bool horizontal)
    {
        if (UIInGameController.instance?.Object.Rect is not { } hud)
            return;
        // Moves both opposite edges inwards: a horizontal value of 40 gives a minimum X of 40 and
        // a maximum X of -40. The other axis is copied unchanged, so the two sliders do not
        // disturb each other.
        var (min, max) = (hud.MinOffset, hud.MaxOffset);
        (hud.MinOffset, hud.MaxOffset) = horizontal
            ? (min with { X = value }, max with { X = -value })
            : (min with { Y = value }, max with { Y = -value });
    }

    /// <summary>
    /// Runs when the zone settings change, and applies the player's contrast and brightness again
    /// from the rows' present values.
    /// </summary>
    private void ReapplyColours()
    {
        GoruntuAyari.Kontrast(Contrast.Value);
        GoruntuAyari.Parlaklik(PostExposure.Value);
    }

    private void QualityChanged(float value)
    {
        // A routine cannot outlive its page, so on an inactive or disabled page the value is
        // applied at once instead of waiting.
        if (!Object.IsActive || !Enabled)
        {
            ApplyQuality(value);
            return;
        }
        // Each change starts the wait anew, so a drag from 0.5 to 0.8 is applied once, a second
        // after its last step.
        _onValueChangedRoutine?.Stop();
        _pendingQuality = value;
        _onValueChangedRoutine = Run(ApplyLater(value));
    }

    private IEnumerator ApplyLater(float value)
    {
        // Counts real time, so a slowed or paused game clock does not stretch the wait.
        yield return Wait.RealSeconds(QUALITY_DELAY);
        // Cleared before applying, so that OnDisabled does not take the value as still waiting and
        // apply it again.
        _onValueChangedRoutine = null;
        ApplyQuality(value);
    }

    // A desktop window keeps its size: the world is drawn at a share of it, and the interface stays sharp.
    private static void ApplyQuality(float value)
    {
        Quality.RenderScale = value;
        WriteWhite("Quality settings applying after relog");
    }

    private static void FpsChanged(int index)
    {
        // Switched off so that the target rate, and not the display's refresh, is what paces the
        // frames.
        Screen.VerticalSync = false;
        Screen.TargetFrameRate = KareHiziYoneticisi.FpsOf(index);
    }

    private void ZoomChanged()
    {
        if (SmoothLookAt.instance is not { } camera)
            return;
        // The list was written with the invariant culture, so it is parsed with the same one; a
        // minus sign then reads alike on every device.
        var n = int.Parse(CameraZoom.GetValue(), CultureInfo.InvariantCulture);
        // Equal limits leave no range between them, which pins the camera at the chosen distance.
        camera.minDistance = camera.maxDistance = n + ZOOM_BASE;
    }

    private static void TextureChanged(int index)
    {
        // The limit runs against the choice: index 0, "Medium", sets 1, which leaves out the
        // largest mip level, and index 1, "High", sets 0, which keeps full size.
        Quality.TextureMipLimit = index == 0 ? 1 : 0;
        WriteWhite("Texture Quality settings applying after relog");
    }
}
