/*
 * Builds the visible character from nation, class, race and EquippedItems. UpdateSkins is the
 * entry: it clears the old models, picks a body, puts the equipment back through ReEquipment and
 * ShowEquipment, then restores the animation, death pose, auto-play emblem and enemy ring. The
 * order matters, since PlayerAnimationController is taken from the body's class data and does not
 * belong to the new model until that is set. UpdateSkins may run repeatedly on one player, so its
 * steps replace what an earlier run left.
 */
namespace Sollum.Client;

// Building the character that is seen.
public partial class PlayerBase
{
    /// <summary>The slots whose items show.</summary>
    public static readonly IReadOnlyList<int> EquippedItemsSlotIndexes =
    [
        1,
        4,
        6,
        8,
        10,
        12,
        13,
        5,
        42,
        43,
        44,
        45,
        46,
        47,
        48,
    ];

    /// <summary>The slots of the five pieces of armour.</summary>
    public static readonly IReadOnlyList<int> EquipmentArmorIndexes = [1, 4, 10, 12, 13];

    public static bool HidePlayerShadowPlane { get; set; }

    /// <summary>Whether other players' costumes are left out.</summary>
    public static bool HideAllDrapel { get; set; }

    /// <summary>
    /// Changes only the flag and writes a chat line; CostumeBody reads the flag the next time
    /// UpdateSkins runs.
    /// </summary>
    public static void ToggleAllDrapel()
    {
        HideAllDrapel = !HideAllDrapel;
        UIChatBarController.Write(
            ChatNormalOpcodes.AllChat,
            HideAllDrapel
                ? "All Costumes Hide [Others] seçeneği Aktif Edildi. Performans düşürebilir."
                : "All Costumes Hide [Others] seçeneği Pasif Edildi. Performans artabilir."
        );
    }

    public override void UpdateSkins()
    {
        // The resolved race is stored back, because the body lookup here and the item models in
        // ShowEquipment both go by bRace.
        bRace = IrkSecimi.Coz(bNation, bClass, bRace);
        if (
            UnitController.instance is not { } registry
            || registry.GetPlayerClassData(bNation, bClass, bRace) is not { } body
        )
        {
            Log.Info("playerClassDatas = null");
            return;
        }

        UnitArmorBehaviour.ClearAllItemModels();
        // Race 1 is passed on as 11 for a human and as 1 otherwise.
        UnitArmorBehaviour.CurrentRace = IsHuman() ? bRace + 10 : bRace;
        // A costume may bring a body of its own; when CostumeBody gives null, the plain class body
        // stays.
        UnitArmorBehaviour.SetPlayerClassDatas(CostumeBody(registry) ?? body);
        UnitArmorBehaviour.PlayerRebirthController?.Initialize();
        Get<FairyController>()?.Initialize();
        ReEquipment();
        ResumeAnimation();
        if (IsDead)
            ElAnim.Gecikme(0.2f, ShowDeadOnArrival, hedef: this);
        GenieActiveStateChanged(GenieActive);
        if (MainPlayer.Instance?.IsEnemy(this) == true)
            MarkAsEnemy(registry);
        if (HidePlayerShadowPlane || CurrentStealthState)
            UnitArmorBehaviour.ShadowObject?.SetActive(false);
    }

    /// <summary>Puts every equipped item on the model again.</summary>
    public void ReEquipment()
    {
        foreach (var (slot, itemId) in EquippedItems)
        {
            // An empty slot is skipped, not cleared, so this relies on the old models being gone,
            // as they are after ClearAllItemModels.
            if (itemId != 0)
                ShowEquipment(slot, itemId);
        }
        UnitArmorBehaviour.FormaTamamla();
        UnitArmorBehaviour.KostumBasliginiGiy();
        UnitArmorBehaviour.CheckRebirth(this);
    }

    /// <summary>Shows an item in a slot of the model. An id of 0, or one that the tables lack, empties it.</summary>
    /// <param name="isForAnyBody">Takes the model that all bodies share, as weapons always do.</param>
    public void ShowEquipment(int slot, int itemId, bool isForAnyBody = false)
    {
        var isWeapon = slot is VisibleSlots.RightHand or VisibleSlots.LeftHand;
        // Weapons are looked up under nation 1 and race 1 whoever carries them, while other items
        // go by the wearer unless isForAnyBody is set.
        var (item, model) = isWeapon || isForAnyBody ? LookUp(itemId, 1, 1) : LookUp(itemId, bNation, bRace);
        // The first case that fits the slot takes the item; a slot that fits none changes nothing
        // on the model.
        if (VisibleSlots.ArmorIn(slot) is { } part)
            UnitArmorBehaviour.SetArmor(model, part, item);
        else if (isWeapon)
            UnitArmorBehaviour.EquipItem(
                slot == VisibleSlots.RightHand ? WeaponSlot.RightHand : WeaponSlot.LeftHand,
                model,
                item
            );
        else if (slot == VisibleSlots.Relic)
            UnitArmorBehaviour.EquipRelic(model, item);
        else if (slot == VisibleSlots.Cape)
            UnitArmorBehaviour.EquipCape(model, item);
        else if (slot is >= VisibleSlots.Wings and <= VisibleSlots.Tattoo)
            UnitArmorBehaviour.EquipDrapel(slot, model, item);
    }

    /// <summary>Whether all five pieces of armour are worn, each past the tenth rebirth grade.</summary>
    public bool IsFullRebirth11() =>
        EquippedItems.Count(worn =>
            VisibleSlots.ArmorIn(worn.Key) is not null && ItemsController.Find(worn.Value)?.RebirthItemGrade > 10
        ) == 5;

    /// <summary>
    /// An unknown id gives a pair of nulls, which ShowEquipment passes on like any other result.
    /// </summary>
    private static (ItemData? Item, Template? Model) LookUp(int itemId, int nation, int race) =>
        ItemsController.Find(itemId) is { } item ? (item, item.GetItemModel(nation, race)) : default;

    /// <summary>The character was dead already when it was built.</summary>
    protected virtual void OnBuiltDead() =>
        PlayerAnimationController?.PlayAnimationWithFrame(PlayerAnimationController.DeadState, 0);

    /// <summary>
    /// Applies to other players only, and not while costumes are hidden by either switch. Integer
    /// division drops the last three digits of the id, so 812345 and 812999 both ask for the class
    /// data named 812000.
    /// </summary>
    private PlayerClassDatas? CostumeBody(UnitController registry) =>
        EquippedItems.GetValueOrDefault(VisibleSlots.Uniform) is >= 1 and var itemId
        && !UnitArmorBehaviour.HideDrapelArmorPlayer
        && !HideAllDrapel
        && !IsMainPlayer
            ? registry.GetPlayerTransformClassData($"{itemId / 1000 * 1000}", bNation, bClass, bRace)
            : null;

    // A new model starts standing, with empty hands, whatever its player was doing.
    private void ResumeAnimation()
    {
        if (PlayerAnimationController is not { } animation)
            return;
        animation.OnRightHandWeaponChanged();
        animation.SetAnimationState(IsMoving ? AnimationState.RUN : AnimationState.IDLE);
        animation.SetSitDownUpState(IsSitdown);
        animation.TargetSelected(SelectedTarget);
        // Sent at once, as the new controller would otherwise wait up to two seconds for the timer
        // in UpdateManuel.
        UpdateSpeedMultiplier();
    }

    private void ShowDeadOnArrival()
    {
        // This runs 0.2 seconds after UpdateSkins, so a player revived in between must not be laid
        // down again.
        if (IsAlive)
            return;
        PlayerAnimationController?.SetAnimationState(AnimationState.DEAD);
        OnBuiltDead();
    }

    private void MarkAsEnemy(UnitController registry)
    {
        var isSeen = IsAlive && !CurrentStealthState;
        // A ring is taken from the pool only when the player has no live one, so rebuilding the
        // model does not use up another.
        if (PlayerTargetObject is null && registry.PlayerTargetPooling?.GetObject() is { } ring)
        {
            ring.SetParent(Object);
            ring.Transform.SetLocal(new(0, 4, 0), Quaternion.Identity, Vector3.One);
            PlayerTargetObject = ring.Get<PlayerTargetSelectBehaviour>();
            // A dead or stealthed enemy still gets its ring, but hidden, so that it does not give
            // the player's place away.
            if (!isSeen)
                PlayerTargetObject?.HideAll();
        }
        // Runs on each rebuild of a visible enemy, not only when its ring is first attached.
        if (isSeen)
            registry.EnemyPlayerSpawned(this);
    }
}
