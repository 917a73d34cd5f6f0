/*
 * Builds the page of picture, camera, game, name plate and HUD settings as one column of headed
 * groups. Layout creates the rows and hands them to their fields through Bind, so it has to run
 * before Initialize, which gives them titles, keys and ranges and attaches their handlers. The
 * buttons need no such step, as they get their actions while being built. Section, Page and
 * ResetButton are internal so that other pages can share them; Layout itself returns a plain
 * column, without the scroll view that Page adds.
 */
namespace Sollum.Client;

public partial class UISettingsQualityPanel
{
    /// <summary>
    /// Null until Layout has run; the null! only quiets the compiler. These are the rows, not the
    /// numbers: the setting is read through Value and changed through SetValue, as ReapplyColours
    /// and the reset methods do.
    /// </summary>
    public UISliderValueChanger PostExposure = null!,
        Contrast = null!,
        ZButtonSize = null!,
        UIExpandWidth = null!,
        UIExpandHeight = null!,
        QualityValueChanger = null!,
        CameraSensivity = null!,
        SkillBarScale = null!,
        UIPartySize = null!,
        CameraFOV = null!,
        SkillRangeAreaSensivity = null!;
    /// <summary>
    /// The state given to Build is just the starting look. SetData later brings the stored value
    /// and its own fallback, which can differ: HidePartyLeaderMark starts from a live flag but
    /// falls back to true when nothing is stored.
    /// </summary>
    public UIToggleValueChanger TargetPriorityPlayer = null!,
        ZFixToggle = null!,
        HpMpBarHudToggle = null!,
        ComboHelperToggle = null!,
        ChangeZAndRToggle = null!,
        HideNamePlates = null!,
        HideFriendsNamePlates = null!,
        HideAllCapes = null!,
        HideTargetMark = null!,
        HidePartyLeaderMark = null!,
        HidePlayersShadowPlane = null!;
    /// <summary>
    /// Rows that step through a fixed list. Their Value is an index and not the text shown: in
    /// CameraZoom index 6 shows 2, because the list begins at -4. GetValue gives the text.
    /// </summary>
    public UINextPrevValueChanger ExtraSkillCount = null!,
        FpsChanger = null!,
        CameraZoom = null!,
        TextureQuality = null!;
    /// <summary>
    /// Layout attaches the click actions of both, so Initialize does nothing with them.
    /// </summary>
    public Button BtnSkillMove = null!,
        BtnSkillResetPositions = null!;

    /// <summary>
    /// The first is the saturation row of the picture. The other three edit the place and size of a
    /// single HUD group, and GroupChanged binds them to other keys when another group is chosen.
    /// </summary>
    private UISliderValueChanger _doygunluk = null!,
        _yerX = null!,
        _yerY = null!,
        _yerOlcek = null!;
    /// <summary>
    /// Its Value is the index of the chosen group. The handlers of the three rows above read it at
    /// the moment of a change, which is how the same rows serve one group after another.
    /// </summary>
    private UINextPrevValueChanger _yerParca = null!;

    /// <summary>A heading over a group of rows.</summary>
    internal static Label Section(string name, string title) => Kit.Heading(name, title, 30, Alignment.Left).Height(54);

    /// <summary>A settings page whose rows scroll.</summary>
    internal static ScrollView Page(string name, params ReadOnlySpan<Component> rows) =>
        Kit.Scroll(Kit.Column("Content", 6, rows).Padded(new Insets(16, 4, 16, 8)), name);

    /// <summary>
    /// The graphics and layout resets share this look and differ in name and action. The name is
    /// what the button is called in the scene tree, so it should be unique among its neighbours.
    /// </summary>
    internal static Button ResetButton(string name, Action onClick) =>
        Kit.Button(name, "Varsayılana Sıfırla / Reset Defaults", ButtonLook.Grey).Sized(320, 50).OnClick(onClick);

    /// <summary>
    /// The row is 64 high against the buttons' 50, which leaves 14 of free space.
    /// </summary>
    private static RowLayout Buttons(string name, params ReadOnlySpan<Component> buttons) =>
        Kit.Row(name, 20, buttons).Height(64);

    // The toggles start as the flags that they drive, so that a stored value that differs applies at start-up.
    internal Component Layout() =>
        Kit.Column(
                "quality_option",
                6,
                Section("hdr_display", "Görüntü / Display"),
                UISliderValueChanger.Build("QualityValueChanger").Bind(out QualityValueChanger),
                UINextPrevValueChanger.Build("FpsChanger").Bind(out FpsChanger),
                UINextPrevValueChanger.Build("TextureQuality").Bind(out TextureQuality),
                UISliderValueChanger.Build("PostExposure").Bind(out PostExposure),
                UISliderValueChanger.Build("Contrast").Bind(out Contrast),
                UISliderValueChanger.Build("doygunluknew").Bind(out _doygunluk),
                Buttons("graphics_buttons", ResetButton(SIFIRLA_ADI, GrafikVarsayilanaSifirla)),
                Section("hdr_camera", "Kamera / Camera"),
                UISliderValueChanger.Build("CameraSensivity", wholeNumbers: true).Bind(out CameraSensivity),
                UINextPrevValueChanger.Build("CameraZoom").Bind(out CameraZoom),
                UISliderValueChanger.Build("CameraFOV", wholeNumbers: true).Bind(out CameraFOV),
                Section("hdr_game", "Oyun / Game"),
                UIToggleValueChanger
                    .Build("TargetPriorityPlayer", MainPlayer.TargetPriorityPlayer)
                    .Bind(out TargetPriorityPlayer),
                UIToggleValueChanger.Build("ZFixToggle", MainPlayer.ZFix).Bind(out ZFixToggle),
                UIToggleValueChanger
                    .Build("ComboHelperToggle", SkillController.ComboHelperActivate)
                    .Bind(out ComboHelperToggle),
                UINextPrevValueChanger.Build("ExtraSkillCount").Bind(out ExtraSkillCount),
                UIToggleValueChanger.Build("ChangeZAndRToggle").Bind(out ChangeZAndRToggle),
                UISliderValueChanger.Build("ZButtonSize").Bind(out ZButtonSize),
                UISliderValueChanger.Build("SkillBarScale").Bind(out SkillBarScale),
                UISliderValueChanger.Build("UIPartySize").Bind(out UIPartySize),
                UISliderValueChanger
                    .Build("SkillRangeAreaSensivity", wholeNumbers: true)
                    .Bind(out SkillRangeAreaSensivity),
                Buttons(
                    "skill_buttons",
                    Kit.Button("BtnSkillMove", "Beceri Tuşlarını Taşı / Move Skill Buttons")
                        .Sized(420, 50)
                        .OnClick(MoveSkillButtons)
                        .Bind(out BtnSkillMove),
                    Kit.Button("BtnSkillResetPositions", "Beceri Yerlerini Sıfırla / Reset Skill Places")
                        .Sized(420, 50)
                        .OnClick(ResetSkillPositions)
                        .Bind(out BtnSkillResetPositions)
                ),
                Section("hdr_plates", "İsim Plakaları / Name Plates"),
                UIToggleValueChanger.Build("HpMpBarHudToggle", isOn: true).Bind(out HpMpBarHudToggle),
                UIToggleValueChanger.Build("HideNamePlates").Bind(out HideNamePlates),
                UIToggleValueChanger.Build("HideFriendsNamePlates").Bind(out HideFriendsNamePlates),
                UINextPrevValueChanger.Build(PlakaYaziTipi.SATIR_ADI),
                UIToggleValueChanger.Build("HideAllCapes", UnitArmorBehaviour.HideAllCapes).Bind(out HideAllCapes),
                UIToggleValueChanger
                    .Build("HideTargetMark", PlayerTargetSelectBehaviour.HideTargetMark)
                    .Bind(out HideTargetMark),
                UIToggleValueChanger
                    .Build("HidePartyLeaderMark", PlayerTargetSelectBehaviour.HidePartyLeaderTargetMark)
                    .Bind(out HidePartyLeaderMark),
                UIToggleValueChanger
                    .Build("HidePlayersShadowPlane", PlayerBase.HidePlayerShadowPlane)
                    .Bind(out HidePlayersShadowPlane),
                Section("hdr_hud", "Arayüz / Interface"),
                UISliderValueChanger.Build("UIExpandWidth", wholeNumbers: true).Bind(out UIExpandWidth),
                UISliderValueChanger.Build("UIExpandHeight", wholeNumbers: true).Bind(out UIExpandHeight),
                UINextPrevValueChanger.Build("yerlesim_parca", valueWidth: 460).Bind(out _yerParca),
                UISliderValueChanger.Build("yerlesim_x", wholeNumbers: true).Bind(out _yerX),
                UISliderValueChanger.Build("yerlesim_y", wholeNumbers: true).Bind(out _yerY),
                UISliderValueChanger.Build("yerlesim_olcek").Bind(out _yerOlcek),
                Buttons("layout_buttons", ResetButton("yerlesim_sifirla", YerlesimiSifirla)),
                Section("hdr_pmblock", "PM Engeli / PM Block"),
                new UIPMBlock().Layout()
            )
            .Padded(new Insets(24, 8, 40, 8))
            .Add(this);

    private void MoveSkillButtons()
    {
        // Without a skill bar this leaves before the window is closed, so the click changes
        // nothing.
        if (UISkillController.instance is not { } bar)
            return;
        bar.ToggleMoveRectButtons(true);
        // The player moves the buttons on the HUD itself, so the settings window goes away before
        // the move areas are shown.
        UISettingsController.instance?.GetWindow()?.Close();
        bar.ShowAllMoveRects();
    }

    /// <summary>
    /// Acts on the skill bar alone and leaves the settings open, unlike MoveSkillButtons; without a
    /// bar it does nothing.
    /// </summary>
    private static void ResetSkillPositions() => UISkillController.instance?.SetMoveRectButtonsDefaultPos(true);
}
