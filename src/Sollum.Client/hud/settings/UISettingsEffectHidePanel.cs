/*
 * Builds the page of effect switches and links each one to the code that applies it. Layout must
 * run first, since it creates the rows that Initialize then binds to a title, a storage key and a
 * handler. The handlers work in two ways: some set a static flag and refresh the objects that
 * already exist, others go through the skills of SkillController and change each in turn. The
 * window's controller calls Initialize when it sets up its pages.
 */
namespace Sollum.Client;

/// <summary>The settings page that hides other players and kinds of effects, and stills the camera.</summary>
public sealed class UISettingsEffectHidePanel : Singleton<UISettingsEffectHidePanel>
{
    /// <summary>The skill whose effect counts as minor: the attack toggle.</summary>
    private const int MINOR_FX_SKILL = MainPlayer.ATTACK_TOGGLE_SKILL_ID;

    private static readonly int[] _novaFXIds = [110560, 110545, 110660, 110645, 110760, 110745, 112757];

    private static readonly int[] _healFxskillArray =
    [
        112500,
        112503,
        112509,
        112512,
        112518,
        112521,
        112527,
        112530,
        112536,
        112539,
        112545,
        112548,
        112554,
        112557,
        112560,
        112570,
        112575,
        112580,
    ];

    private static readonly int[] _targetFxskillArray = [];

    /// <summary>
    /// Layout assigns these rows through its out bindings; until then they are null, and Initialize
    /// would fail on them.
    /// </summary>
    public UIToggleValueChanger OtherPlayersHide = null!,
        MinorFXHide = null!,
        HealFXHide = null!,
        WeaponFXHide = null!,
        MonsterFXHide = null!,
        TargetFXHide = null!,
        HandTrailFXHide = null!,
        CapeFXHide = null!,
        HideCastFX = null!,
        HideNovaFX = null!,
        CameraVibrationEnabled = null!;

    /// <summary>
    /// Guards against a second binding, which would add each handler to its row again and run it
    /// twice for one change.
    /// </summary>
    private bool _initialized;

    /// <summary>Binds the rows once; each applies its stored value at once.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        Bind(OtherPlayersHide, "Tüm Oyuncuları Gizle / Hide All Players", "", UnitArmorBehaviour.HideAllPlayersToggle);
        Bind(
            MinorFXHide,
            "Küçük Efektleri Gizle / Hide Minor FX",
            "HideMinorFX",
            hide => ToggleFx([MINOR_FX_SKILL], hide)
        );
        Bind(
            HealFXHide,
            "İyileştirme Efektlerini Gizle / Hide Heal FX",
            "HideHealFX",
            hide => ToggleFx(_healFxskillArray, hide)
        );
        Bind(WeaponFXHide, "Silah Efektlerini Gizle / Hide Weapon FX", "HideWeaponFX", HideWeaponEffects);
        Bind(MonsterFXHide, "Canavar Efektlerini Gizle / Hide Monster FX", "HideMonsterFX", MonsterFxBehaviour.Gizle);
        Bind(
            TargetFXHide,
            "Hedef Efektlerini Gizle / Hide Target FX",
            "HideTargetFX",
            hide => ToggleFx(_targetFxskillArray, hide)
        );
        Bind(HandTrailFXHide, "El İzi Efektlerini Gizle / Hide Hand Trail FX", "HideHandTrailFX", ToggleHandTrails);
        // With nothing stored the default is true, so cape effects start hidden, unlike the other
        // hiding rows, which start off.
        Bind(CapeFXHide, "Pelerin Efektlerini Gizle / Hide Cape FX", "HideCapeFXs", ToggleCapeFx, defaultValue: true);
        Bind(HideNovaFX, "Nova Efektlerini Gizle / Hide Nova FX", "HideAllNovaFX", ToggleNovas);
        Bind(
            HideCastFX,
            "Büyü Hazırlık Efektlerini Gizle / Hide Cast FX",
            "HideAllCastFX",
            hide => SkillController.HideCastFX = hide
        );
        // The one row here where on means that the effect is present, so the value is passed on as
        // it is and the default is true. Without a camera instance the handler does nothing.
        Bind(
            CameraVibrationEnabled,
            "Kamera Titreşimi / Camera Vibration",
            "CameraVibrationActive",
            on => SmoothLookAt.instance?.CameraVibrationEnabled = on,
            defaultValue: true
        );
    }

    protected override void OnAwake() { }

    /// <summary>
    /// Links one row to its handler and its stored option.
    /// </summary>
    private static void Bind(
        UIToggleValueChanger row,
        string title,
        string key,
        Action<bool> handler,
        bool defaultValue = false
    )
    {
        // The handler must be added before SetData, which brings in the stored value; added after
        // it, the handler would miss that first value.
        row.OnValueChange += handler;
        row.SetData(title, key, defaultValue);
    }

    /// <summary>
    /// Reaches only skills that can be found at the moment of the call: without a controller, or
    /// for an unknown id, that entry is passed over.
    /// </summary>
    private static void ToggleFx(int[] skills, bool hide)
    {
        foreach (var id in skills)
            SkillController.instance?.GetSkill(id)?.ToggleFx(hide);
    }

    private static void HideWeaponEffects(bool hide)
    {
        // The flag is set before the loop, so that it already holds the new choice when each
        // weapon updates its visibility.
        WeaponFXBehaviour.HideWeaponFX = hide;
        foreach (var weapon in WeaponFXBehaviour.AllWeaponFxBehaviours)
            weapon.ChangeVisibility();
    }

    private static void ToggleHandTrails(bool hide)
    {
        // Covers the whole skill list rather than chosen ids. A missing controller counts as an
        // empty list, and empty slots are skipped.
        foreach (var skill in SkillController.instance?.Skills ?? [])
            skill?.ToggleHandTrailFx(hide);
    }

    private static void ToggleCapeFx(bool hide)
    {
        CapeBehaviour.HideCapeFX = hide;
        // Loops over a copy, so a cape that joins or leaves the collection during the refresh
        // can't break the loop. Capes for which Live gives null are skipped.
        foreach (var cape in CapeBehaviour.CapeBehaviours.ToArray())
            cape.Live()?.CheckFxVisibility();
    }

    private static void ToggleNovas(bool hide)
    {
        // Unlike ToggleFx, this switches no effect off itself; it sets UseOptimizeFX on the target
        // effect of each listed skill.
        foreach (var id in _novaFXIds)
            SkillController.instance?.GetSkill(id)?.TargetFX.UseOptimizeFX = hide;
    }

    /// <summary>
    /// The order here is the order on screen, whatever the order of binding in Initialize. Rows
    /// backed by a static flag are built with its current value, and Initialize later brings in the
    /// stored one. Adding this component to the page lets the settings window place the page
    /// through it.
    /// </summary>
    internal Component Layout() =>
        UISettingsQualityPanel
            .Page(
                "effect_option",
                UISettingsQualityPanel.Section("hdr_players", "Oyuncular / Players"),
                UIToggleValueChanger
                    .Build("OtherPlayersHide", UnitArmorBehaviour.HideAllPlayers)
                    .Bind(out OtherPlayersHide),
                UISettingsQualityPanel.Section("hdr_effects", "Efektler / Effects"),
                UIToggleValueChanger.Build("MinorFXHide").Bind(out MinorFXHide),
                UIToggleValueChanger.Build("HealFXHide").Bind(out HealFXHide),
                UIToggleValueChanger.Build("WeaponFXHide", WeaponFXBehaviour.HideWeaponFX).Bind(out WeaponFXHide),
                UIToggleValueChanger.Build("MonsterFXHide", MonsterFxBehaviour.HideMonsterFX).Bind(out MonsterFXHide),
                UIToggleValueChanger.Build("TargetFXHide").Bind(out TargetFXHide),
                UIToggleValueChanger.Build("HandTrailFXHide").Bind(out HandTrailFXHide),
                UIToggleValueChanger.Build("CapeFXHide", CapeBehaviour.HideCapeFX).Bind(out CapeFXHide),
                UIToggleValueChanger.Build("HideNovaFX").Bind(out HideNovaFX),
                UIToggleValueChanger.Build("HideCastFX", SkillController.HideCastFX).Bind(out HideCastFX),
                UISettingsQualityPanel.Section("hdr_camera_fx", "Kamera / Camera"),
                UIToggleValueChanger.Build("CameraVibrationEnabled", isOn: true).Bind(out CameraVibrationEnabled)
            )
            .Add(this);
}
