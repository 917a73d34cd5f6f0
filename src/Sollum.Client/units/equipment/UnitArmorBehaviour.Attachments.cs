/*
 * Hangs weapons, the relic and costume pieces on the bones and anchors of the class model. Each
 * equip method removes the old object, clones the new template under its bone and places it by a
 * row looked up by template, parent name and body. InceAyarUygula also sets up the idle and
 * running poses for objects that have such rows. Costume pieces are kept by slot, and each change
 * of them leads to CheckWingState, which tells the animation about wings.
 */
namespace Sollum.Client;

// Rigid things that hang on a bone or anchor: weapons, the relic and costume pieces.
public sealed partial class UnitArmorBehaviour
{
    // The placement rows of a bone's idle and running holds are named after it so.
    private const string IdleRow = "#bekleme",
        RunRow = "#kosu";

    /// <summary>
    /// Keyed by inventory slot, with no more than one piece in each.
    /// </summary>
    private readonly Dictionary<int, SceneObject> _spawnedDrapelArmors = [];
    private SceneObject? _leftHandWeapon;
    private SceneObject? _rightHandWeapon;
    /// <summary>
    /// The point that holds the relic, made by RelicPointOpposite and used again while the fairy's
    /// anchor keeps its parent.
    /// </summary>
    private Transform? _tilsimNoktasi;

    public ItemData? LeftHandWeaponData { get; private set; }
    public ItemData? RightHandWeaponData { get; private set; }
    public SceneObject? EquippedRelicItem { get; private set; }

    /// <summary>The element of the weapon in the right hand.</summary>
    public WeaponFXType CurrentWeaponFX { get; private set; }

    public void EquipItem(WeaponSlot slot, Template? template, ItemData? item)
    {
        // Without a class model, or a bone for that hand, nothing changes and OnWeaponChanged is
        // not raised.
        if (slot == WeaponSlot.LeftHand && PlayerClassDatas is { LeftHand: { } left } leftModel)
        {
            LeftHandWeaponData = item;
            _leftHandWeapon = SwapWeapon(_leftHandWeapon, template, item, left, leftModel.LeftHandShield);
        }
        else if (slot == WeaponSlot.RightHand && PlayerClassDatas is { RightHand: { } right } rightModel)
        {
            (RightHandWeaponData, CurrentWeaponFX) = (item, WeaponFXType.NONE);
            _rightHandWeapon = SwapWeapon(_rightHandWeapon, template, item, right, rightModel.RightHandShield);
        }
        else
            return;
        var weapon = slot == WeaponSlot.LeftHand ? _leftHandWeapon : _rightHandWeapon;
        // The element was reset to NONE above, so a right-hand weapon without a glow, or without
        // an item, leaves it there.
        if (weapon?.Get<WeaponFXBehaviour>() is { } glow && item is not null)
        {
            var element = glow.CheckFX(item);
            glow.SetMainPlayerWeapon(BenimMi);
            if (slot == WeaponSlot.RightHand)
                CurrentWeaponFX = element;
        }
        OnWeaponChanged?.Invoke();
    }

    /// <summary>Puts the relic across from the fairy, or on the back of a body that has no place for one.</summary>
    public void EquipRelic(Template? template, ItemData? item)
    {
        Discard(EquippedRelicItem);
        EquippedRelicItem = null;
        var fairy = Anchor(VisibleSlots.Fairy)?.Transform;
        // The fairy's anchor comes first and the cape's bone is the fallback; with neither, the
        // relic stays off.
        if (template is null || (fairy ?? PlayerClassDatas?.CapeTransform) is not { } bone)
            return;
        // The relic hangs on the mirrored point, yet its placement row is looked up under the name
        // of the fairy's anchor.
        EquippedRelicItem = template.Clone((fairy?.Parent is null ? bone : RelicPointOpposite(fairy)).Object);
        InceAyarUygula(EquippedRelicItem, template, bone);
        AddRenderers(EquippedRelicItem);
    }

    /// <summary>Hangs a costume piece on the anchor of its slot, or takes it off when there is no template.</summary>
    public void EquipDrapel(int slot, Template? template, ItemData? item)
    {
        if (
            PlayerClassDatas is not { EquipmentablePlayerClassDatas: true }
            || slot is VisibleSlots.Cape or VisibleSlots.Uniform
        )
            return;
        // A slot hidden by settings is toggled off, but its piece is still made below.
        if (IsHiddenBySettings(slot))
            DrapelTransformHideToggle(slot, show: false);
        var (anchor, mount) = (Anchor(slot), template?.Root.Get<BinekTanimi>());
        // With no anchor, no mount and no old piece there is nothing to put on or take off.
        if (anchor is null && mount is null && !_spawnedDrapelArmors.ContainsKey(slot))
            return;
        // Comes before the checks below, so a null template or a barred fairy still takes the old
        // piece off.
        if (_spawnedDrapelArmors.Remove(slot, out var old))
        {
            TakeOff(old);
            CheckWingState();
        }

        // Other players' fairies are not shown where nations can attack each other.
        var isBarred =
            slot == VisibleSlots.Fairy && _playerBase is { IsMainPlayer: false } && ZoneSettings.CanAttackOtherNation;
        if (template is null || isBarred || (anchor is null && mount is null))
            return;
        // A mount stands under the whole character, not on an anchor of its body.
        var piece = _spawnedDrapelArmors[slot] = template.CloneAt(mount is null ? anchor! : Object);
        if (mount is null)
            PlacementOf(template, anchor!.Name)?.ApplyTo(piece.Transform);
        AddRenderers(piece);
        if (mount is not null)
            BinekDenetleyici.Kur(this, Owner, piece, piece.Get<BinekTanimi>());
        OnItemEquipped?.Invoke(piece, item);
        CheckWingState();
    }

    /// <summary>Places an object on its bone as the placement table says.</summary>
    public void InceAyarUygula(SceneObject piece, Template template, Transform bone)
    {
        // For a bone "Hand" the rows are "Hand", "Hand#bekleme" and "Hand#kosu". Without the
        // first, the object stays as it was cloned.
        var normal = PlacementOf(template, bone.Name);
        normal?.ApplyTo(piece.Transform);
        // A weapon that has an idle row rests in it while its character does not act.
        if (PlacementOf(template, bone.Name + IdleRow) is not { } idle)
        {
            // A resting pose from the template or an earlier call would otherwise go on without a
            // row.
            piece.Get<SilahBeklemeDurusu>()?.DestroyNow();
            return;
        }
        var pose = piece.Get<SilahBeklemeDurusu>() ?? piece.Add<SilahBeklemeDurusu>();
        // The pose needs a normal placement to return to, so the current one stands in when the
        // table has none. The running row may be null.
        pose.Kur(
            PlayerClassDatas,
            normal ?? AsPlaced(piece.Transform),
            idle,
            PlacementOf(template, bone.Name + RunRow)
        );
    }

    private static UserEquipmentRotPos AsPlaced(Transform placed)
    {
        // Copies the numbers out, so the result keeps this placement when the object moves.
        var (position, rotation, scale) = (placed.LocalPosition, placed.LocalRotation, placed.LocalScale);
        return new()
        {
            LocalPosition = new(position.X, position.Y, position.Z),
            LocalRotation = new(rotation.X, rotation.Y, rotation.Z, rotation.W),
            LocalScale = new(scale.X, scale.Y, scale.Z),
        };
    }

    /// <summary>Tells the animation whether wings are worn, now and again in two seconds.</summary>
    public void CheckWingState()
    {
        // The second report is planned only if the first found an animation controller and this
        // component can run it.
        if (ReportWings() && IsRunning)
            Run(ReportWingsLater());
    }

    private System.Collections.IEnumerator ReportWingsLater()
    {
        yield return Wait.RealSeconds(2);
        ReportWings();
    }

    private bool ReportWings()
    {
        if (Owner?.PlayerAnimationController is not { } animation)
            return false;
        // Wings count as worn only while their anchor is active and holds something.
        animation.HasWing(Anchor(VisibleSlots.Wings) is { IsActive: true, Children.Count: > 0 });
        return true;
    }

    /// <summary>
    /// The slot number is itself the enum's value, so 42 reads WingTransfrom. A slot the body has
    /// no anchor for gives null.
    /// </summary>
    private SceneObject? Anchor(int slot) =>
        PlayerClassDatas?.DrapelArmorSpawnTransforms.GetValueOrDefault((DrapelTransforms)slot);

    private UserEquipmentRotPos? PlacementOf(Template template, string parent) =>
        PlayerClassDatas is { } body
            ? ItemsController.instance?.GetUserEquipmentRotPos(
                template.Name,
                parent,
                body.Nation,
                body.bClass,
                body.bRace
            )
            : null;

    private SceneObject? SwapWeapon(
        SceneObject? old,
        Template? template,
        ItemData? item,
        Transform hand,
        Transform? arm
    )
    {
        TakeOff(old);
        if (template is null)
            return null;
        // A shield goes on the arm's point if the body has one, otherwise in the hand like other
        // weapons.
        var bone = item?.isShield() == true ? arm ?? hand : hand;
        var weapon = template.CloneAt(bone.Object);
        InceAyarUygula(weapon, template, bone);
        Place(weapon, item);
        return weapon;
    }

    private Transform RelicPointOpposite(Transform anchor)
    {
        // An anchor under another parent, as on a new body, needs a new point beside it.
        if (_tilsimNoktasi.Live()?.Parent != anchor.Parent)
            _tilsimNoktasi = new SceneObject("TilsimNoktasi", anchor.Object.Parent).Transform;
        // Mirrored in the character's own space: a fairy at X 0.3 puts the relic at X -0.3, with
        // the same height, depth and rotation. It is worked out only when a relic is put on.
        var local = Transform.ToLocalPoint(anchor.Position);
        _tilsimNoktasi!.Place(Transform.ToWorldPoint(local.WithX(-local.X)), anchor.Rotation);
        return _tilsimNoktasi;
    }
}
