namespace Sollum.Client;

/// <summary>Dresses one character: it owns the class model and all that is hung on it, and decides what of that is drawn.</summary>
public sealed partial class UnitArmorBehaviour : Component
{
    private PlayerBase? _playerBase;

    /// <summary>Raised after either hand has changed.</summary>
    public event Action? OnWeaponChanged;

    /// <summary>Raised after a part, weapon or costume piece has been placed.</summary>
    public event Action<SceneObject, ItemData?>? OnItemEquipped;

    /// <summary>Raised before a part, weapon or costume piece is destroyed.</summary>
    public event Action<SceneObject>? OnItemUnEquipped;

    /// <summary>The armour root, below which the skinned parts lie.</summary>
    public Transform? ParentTransform { get; init; }

    /// <summary>The flat shadow under the character.</summary>
    public SceneObject? ShadowObject { get; init; }

    /// <summary>The bound class model.</summary>
    public PlayerClassDatas? PlayerClassDatas
    {
        get => field.Live();
        set;
    }

    public Transform? BoneBase => PlayerClassDatas?.BoneBase;

    /// <summary>The race as model names count it: 10 more for the second nation.</summary>
    public int CurrentRace { get; set; }

    /// <summary>The size of a transformation model, in percent.</summary>
    public int DonusumBoyutYuzde { get; set; } = 100;

    /// <summary>Whether this player has hidden their costume armour.</summary>
    public bool HideDrapelArmorPlayer { get; set; }

    /// <summary>Whether this player has hidden their costume helmet.</summary>
    public bool HideDrapelHelmetPlayer { get; set; }

    /// <summary>Whether this dresses the local player.</summary>
    public bool BenimMi => Owner is { IsMainPlayer: true };

    private PlayerBase? Owner => _playerBase ??= Object.GetInAncestors<PlayerBase>();

    private SceneObject ArmorRoot => ParentTransform?.Object ?? Object;

    /// <summary>Replaces the class model by a copy of a template, and returns the copy.</summary>
    public PlayerClassDatas SetPlayerClassDatas(PlayerClassDatas template)
    {
        Owner?.UnitArmorBehaviour = this;
        DestroyClassModel();
        var model = PlayerClassDatas = template.Object.CloneAt(Object).Get<PlayerClassDatas>()!;
        ParcacikSekilOnarici.Onar(model.Object);
        var scale = model.IsTransform && DonusumBoyutYuzde >= 1 ? DonusumBoyutYuzde / 100f : 1;
        if (scale != 1)
            model.Transform.LocalScale = new(scale);
        if (Owner is { } owner)
            BindToOwner(model, owner, scale);
        return model;
    }

    /// <summary>Builds the character again on its costume's body or its own, after a costume was shown or hidden.</summary>
    public void UpdateVisiblityArmors()
    {
        if (Owner is not { } owner || PlayerClassDatas is null)
            return;
        if (owner.EquippedItems.TryGetValue(VisibleSlots.Uniform, out var costume))
            UIInventoryController.EquipmentDrapel(owner, costume);
    }

    /// <summary>Removes all equipment, and the class model with it.</summary>
    public void ClearAllItemModels()
    {
        EquipItem(WeaponSlot.LeftHand, null, null);
        EquipItem(WeaponSlot.RightHand, null, null);
        for (var slot = VisibleSlots.Wings; slot <= VisibleSlots.Tattoo; slot++)
            EquipDrapel(slot, null, null);
        EquipRelic(null, null);
        SpawnCape(null);
        SpawnClanGradeArm(null, false);
        RebirthGlowlariniBirak();
        KostumBasliklariniCikar();
        _temizleniyor = true;
        for (var type = ArmorPartType.PAULDRON; type <= ArmorPartType.BOOTS; type++)
            SetArmor(null, type, null);
        _temizleniyor = false;
        DestroyClassModel();
    }

    public void SetClanGradeArmPosRot(BonePosRotData placement)
    {
        if (PlayerClassDatas?.ClanGradeArmTransform is { } arm)
            arm.SetLocal(placement.LocalPosition, placement.LocalRotation, arm.LocalScale);
    }

    public void SetCapeTransformPosition(Vector3 position) => PlayerClassDatas?.CapeTransform?.LocalPosition = position;

    protected override void OnStarted()
    {
        if (Owner is { IsMainPlayer: false })
            ChangeVisibleState();
    }

    protected override void OnDestroyed()
    {
        OrneklenmisMateryalleriTemizle();
        (OnWeaponChanged, OnItemEquipped, OnItemUnEquipped, _playerBase) = (null, null, null, null);
    }

    private void BindToOwner(PlayerClassDatas model, PlayerBase owner, float scale)
    {
        model.PlayerAnimationController ??= model.Object.GetInSubtree<PlayerAnimationController>();
        model.UnitFXTransformBehaviour ??= model.Object.GetInSubtree<UnitFXTransformBehaviour>();
        owner.NamePlateTransform?.LocalPosition = model.NamePlatePosition * scale;
        owner.SetFXTransformBehaviour(model.UnitFXTransformBehaviour);
        model.PlayerAnimationController?.BindRecoveredAnimator(model.Object.GetInSubtree<Animator>());
        model.PlayerAnimationController?.SetPlayer(owner);
        foreach (var part in model.BaseArmors.Values.OfType<SceneObject>())
        {
            part.SetParent(ArmorRoot, keepWorld: true);
            AddRenderers(part);
        }
        // The body's glows fade and hide with the rest of it.
        foreach (var glow in model.RebirthBehaviours)
        {
            if (glow.Live() is { } live)
                AddRenderers(live.Object);
        }
        // The armour root stays hidden through a rebuild, and the new skeleton must not show its weapons alone.
        model.BoneBase?.Object.SetActive(ArmorRoot.IsActiveSelf);
        _disabledFX = false;
        if (owner.IsKing)
            owner.NamePlateBehaviour?.StartGradientAnimation();
        if (owner.IsKing)
            UnitBase.SpawnFx(owner, "kingfx", (int)FXTransformData.DEFAULT, onlyFriend: true, destroySecond: 0);
    }

    private void DestroyClassModel()
    {
        if (PlayerClassDatas is not { } model)
            return;
        foreach (var part in model.BaseArmors.Values)
            Discard(part);
        Discard(model.Object);
    }

    private void Place(SceneObject piece, ItemData? item)
    {
        OnItemEquipped?.Invoke(piece, item);
        AddRenderers(piece);
    }

    private void TakeOff(SceneObject? piece)
    {
        if (!piece.IsLive())
            return;
        OnItemUnEquipped?.Invoke(piece);
        Discard(piece);
    }

    // At once, or the old piece would be drawn for one more frame, over the new.
    private void Discard(SceneObject? piece)
    {
        if (!piece.IsLive())
            return;
        RemoveRenderers(piece);
        piece.DestroyNow();
    }
}
