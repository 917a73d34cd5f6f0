namespace Sollum.Client;

// What the settings, distance and stealth hide of a character.
public sealed partial class UnitArmorBehaviour
{
    /// <summary>The stored settings that hide the local player's own grelm pieces and fairy.</summary>
    public const string KendiGrelmAnahtari = "HideGrelmME",
        KendiPeriAnahtari = "HideFairyME";

    private static bool _kendiAyarOkundu;

    /// <summary>The renderers that the full hide has switched off.</summary>
    private readonly List<Renderer> _tamGizliCiziciler = [];
    private bool _disabledFX;

    // The settings for other players.
    public static bool HideAllPlayers { get; set; }
    public static bool HideWings { get; set; }
    public static bool HideGrelm { get; set; }
    public static bool HideFairy { get; set; }
    public static bool HideAllCapes { get; set; }

    /// <summary>The local player hides their own grelm pieces.</summary>
    public static bool KendiGrelmGizli { get; set; }

    /// <summary>The local player hides their own fairy.</summary>
    public static bool KendiPeriGizli { get; set; }

    public static bool OthersAreHidden => HideAllPlayers && !ZoneSettings.RankableZone;

    /// <summary>Whether the setting that holds for this character hides its grelm pieces.</summary>
    public bool GrelmGizliMi => BenimMi ? KendiGrelmGizli : HideGrelm;

    /// <summary>Whether the setting that holds for this character hides its fairy.</summary>
    public bool PeriGizliMi => BenimMi ? KendiPeriGizli : HideFairy;

    /// <summary>Whether the character is fully hidden.</summary>
    public bool TamGizliMi { get; private set; }

    /// <summary>Reads the local player's own settings, once in a run.</summary>
    public static void KendiAyarlariOku()
    {
        if (_kendiAyarOkundu)
            return;
        _kendiAyarOkundu = true;
        KendiGrelmGizli = PlayerManager.GetBool(KendiGrelmAnahtari);
        KendiPeriGizli = PlayerManager.GetBool(KendiPeriAnahtari);
    }

    public static void HideAllPlayersToggle(bool hide)
    {
        HideAllPlayers = hide;
        ForOtherPlayers(armor => armor.ChangeVisibleState());
    }

    public static void HideAllWingsToggle(bool hide)
    {
        HideWings = hide;
        ForOtherPlayers(armor => armor.DrapelTransformHideToggle(VisibleSlots.Wings, !hide));
        ForOtherPlayers(armor => armor.CheckWingState());
    }

    public static void HideAllGrelmToggle(bool hide)
    {
        HideGrelm = hide;
        ForOtherPlayers(armor => armor.DrapelTransformHideToggle(VisibleSlots.LeftGrelm, !hide));
        ForOtherPlayers(armor => armor.DrapelTransformHideToggle(VisibleSlots.RightGrelm, !hide));
    }

    public static void HideAllFairyToggle(bool hide)
    {
        HideFairy = hide;
        ForOtherPlayers(armor => armor.DrapelTransformHideToggle(VisibleSlots.Fairy, !hide));
    }

    /// <summary>Has no effect: each player decides whether their costume shows.</summary>
    public static void HideAllDrapelArmorToggle(bool hide) { }

    /// <inheritdoc cref="HideAllDrapelArmorToggle"/>
    public static void HideAllDrapelHelmetToggle(bool hide) { }

    /// <summary>Shows or hides the anchor of a slot. Nobody can hide those of a game master.</summary>
    public void DrapelTransformHideToggle(int slot, bool show)
    {
        if (Owner is not { IsAdmin: true, IsMainPlayer: false })
            Anchor(slot)?.SetActive(show);
    }

    public void ChangeVisibleState()
    {
        if (PlayerClassDatas is null)
            return;
        BoneBase?.Object.SetActive(!OthersAreHidden);
        ParentTransform?.Object.SetActive(!OthersAreHidden);
    }

    public void CheckCapeVisible() =>
        PlayerClassDatas?.CapeTransform?.Object.SetActive(
            !(HideAllCapes && Owner is { } owner && owner.ClanID != MainPlayer.Instance?.ClanID)
        );

    /// <summary>Hides the accessories of a character that is far away, or brings them back.</summary>
    public void EnableDisableObjects(bool hide)
    {
        if (PlayerClassDatas is null || hide == _disabledFX)
            return;
        _disabledFX = hide;
        RefreshAccessories();
    }

    /// <summary>Switches every renderer of the character off, or on again.</summary>
    public void TamGizle(bool hide)
    {
        if (hide == TamGizliMi)
            return;
        TamGizliMi = hide;
        if (hide)
        {
            foreach (var renderer in _defaultMaterials.Keys.Where(renderer => renderer is not ParticleRenderer))
                HideFully(renderer);
        }
        else
        {
            _tamGizliCiziciler.ForEach(renderer => renderer.Live()?.Enabled = true);
            _tamGizliCiziciler.Clear();
        }
        RefreshAccessories();
    }

    private static void ForOtherPlayers(Action<UnitArmorBehaviour> apply)
    {
        foreach (var player in Scenes.FindAll<PlayerBase>().Where(player => !player.IsMainPlayer))
            apply(player.UnitArmorBehaviour);
    }

    private void HideFully(Renderer renderer)
    {
        if (renderer is not { IsDestroyed: false, Enabled: true })
            return;
        renderer.Enabled = false;
        _tamGizliCiziciler.Add(renderer);
    }

    private void RefreshAccessories()
    {
        var show = !_disabledFX && !TamGizliMi;
        foreach (var weapon in (ReadOnlySpan<SceneObject?>)[_leftHandWeapon, _rightHandWeapon])
        {
            if (weapon.Live()?.Get<WeaponFXBehaviour>() is not { } glow)
                continue;
            if (show)
                glow.ReCheckFX();
            else
                glow.HideAllFx();
        }
        if (show)
            CheckCapeVisible();
        else
            PlayerClassDatas?.CapeTransform?.Object.SetActive(false);
        Anchor(VisibleSlots.Fairy)?.SetActive(show && !PeriGizliMi);
        Anchor(VisibleSlots.LeftGrelm)?.SetActive(show && !GrelmGizliMi);
        Anchor(VisibleSlots.RightGrelm)?.SetActive(show && !GrelmGizliMi);
    }

    private bool IsHiddenBySettings(int slot)
    {
        if (BenimMi)
            KendiAyarlariOku();
        return slot switch
        {
            VisibleSlots.Wings => HideWings,
            VisibleSlots.LeftGrelm or VisibleSlots.RightGrelm => GrelmGizliMi,
            VisibleSlots.Fairy => HideFairy || PeriGizliMi,
            _ => false,
        };
    }
}
