namespace Sollum.Client;

/// <summary>Shows a weapon's element glow: fire, ice, lightning or poison, by its elemental damage and effect id.</summary>
public sealed class WeaponFXBehaviour : Component
{
    private static readonly List<WeaponFXBehaviour> _allWeaponFxBehaviours = [];

    public SceneObject? _poisonFX,
        _fireFX,
        _iceFX,
        _lightningFX;

    public SceneObject? _fxParent;

    [Transient]
    private bool _initialized;

    [Transient]
    private bool _isMainPlayer;

    [Transient]
    private ItemData? _currentItemData;

    /// <summary>The setting that hides the weapon glows of other players.</summary>
    public static bool HideWeaponFX { get; set; }

    /// <summary>Every live weapon effect.</summary>
    public static IReadOnlyList<WeaponFXBehaviour> AllWeaponFxBehaviours => _allWeaponFxBehaviours;

    /// <summary>The element shown.</summary>
    public WeaponFXType CurrentWeaponFXType { get; private set; }

    /// <summary>The element that an item glows with: the first whose damage reaches the threshold, or that its effect names.</summary>
    public static WeaponFXType ElementOf(ItemData item)
    {
        var threshold =
            item.ItemExt.FXID >= 1 ? 1
            : item.isStaff() ? 55
            : item.IsRebirthItem() ? 70
            : 80;
        var effect = item.ItemExt.FXID;
        return true switch
        {
            _ when item.DamageFire >= threshold || effect is 12001 or 12090 => WeaponFXType.FIRE,
            _ when effect == 12011 || item.DamageIce >= threshold => WeaponFXType.ICE,
            _ when item.DamageLightning >= threshold || effect is 12130 or 12021 => WeaponFXType.LIGHTNING,
            _ when item.DamagePoison >= threshold => WeaponFXType.POISON,
            _ => WeaponFXType.NONE,
        };
    }

    /// <summary>Puts every glow out.</summary>
    public void HideAllFx()
    {
        _initialized = true;
        foreach (var glow in Glows())
            glow?.SetActive(false);
    }

    /// <summary>Shows the glows for the local player always, and for others unless the setting hides them.</summary>
    public void ChangeVisibility() => _fxParent.Live()?.SetActive(_isMainPlayer || !HideWeaponFX);

    public void SetMainPlayerWeapon(bool isMainPlayer)
    {
        _isMainPlayer = isMainPlayer;
        ChangeVisibility();
    }

    /// <summary>Shows the glow of the item's element, and says which it is.</summary>
    public WeaponFXType CheckFX(ItemData item)
    {
        (_currentItemData, CurrentWeaponFXType) = (item, WeaponFXType.NONE);
        HideAllFx();
        var element = ElementOf(item);
        Glow(element)?.SetActive(true);
        return CurrentWeaponFXType = element;
    }

    /// <summary>Shows the glow of the last item again, after the weapon's effects were hidden.</summary>
    public void ReCheckFX()
    {
        if (_currentItemData is { } item)
            CheckFX(item);
    }

    /// <summary>Moves the glows under their container.</summary>
    public void SpawnFxParent()
    {
        if (_fxParent.Live() is not { } parent)
            return;
        foreach (var glow in Glows())
            glow?.SetParent(parent);
    }

    public void SetPosRotData(BonePosRotData placement) =>
        Transform.SetLocal(placement.LocalPosition, placement.LocalRotation, Transform.LocalScale);

    /// <summary>Destroys an object with the material copies of all its renderers.</summary>
    public static void DestroyObjectWithMaterials(SceneObject target)
    {
        foreach (var renderer in target.GetAllInSubtree<Renderer>())
        {
            foreach (var material in renderer.Materials)
            {
                if (material.Live() is { } live && live.Name.EndsWith(" (Instance)", StringComparison.Ordinal))
                    live.Destroy();
            }
        }
        target.Destroy();
    }

    protected override void OnCreated()
    {
        ParcacikSekilOnarici.Onar(Object);
        if (!_initialized)
            HideAllFx();
        ChangeVisibility();
        _allWeaponFxBehaviours.Add(this);
    }

    protected override void OnDestroyed() => _allWeaponFxBehaviours.Remove(this);

    private SceneObject? Glow(WeaponFXType element) =>
        element switch
        {
            WeaponFXType.FIRE => _fireFX.Live(),
            WeaponFXType.ICE => _iceFX.Live(),
            WeaponFXType.LIGHTNING => _lightningFX.Live(),
            WeaponFXType.POISON => _poisonFX.Live(),
            _ => null,
        };

    private SceneObject?[] Glows() => [_poisonFX.Live(), _fireFX.Live(), _iceFX.Live(), _lightningFX.Live()];
}
