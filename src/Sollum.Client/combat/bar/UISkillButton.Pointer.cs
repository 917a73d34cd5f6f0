/*
 * Turns pointer events on a shortcut into a cast, an aim or the use of an item. Press makes the
 * choice, and also serves UseSkillBySkillIndex, which has no pointer to pass. A free aim runs from
 * TakeAim through OnDrag to OnPointerUp, with _isDowned set throughout; a fixed aim leaves
 * _isDowned false and is cast by Bar.UseSkillArea. UpdateSkillAreaController links the two halves
 * of an aim: it reads the handle's offset and sets the marker that Bar.UseAtMarker later casts at.
 */
namespace Sollum.Client;

// What a press, a drag and a release do. While the skill tree is open they move the shortcut instead.
public sealed partial class UISkillButton
    : IPointerDownHandler,
        IDragHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    /// <summary>The casting type of a skill that leaves an aim in progress alone.</summary>
    private const byte BackgroundCast = 2;

    private static readonly Vector2 HandleStart = new(0, 25);

    /// <summary>The button is held, and aims its area skill.</summary>
    private bool _isDowned;

    /// <summary>How far the aim's handle travels in a second of dragging.</summary>
    public static float SkillRangeAreaSensivity { get; set; } = 200;

    private static UISkillTreeController? OpenTree =>
        UISkillTreeController.instance is { IsOpen: true } tree ? tree : null;

    private static UIInventoryController? OpenInventory =>
        UIInventoryController.instance is { Object.IsActive: true } inventory ? inventory : null;

    public void OnPointerDown(PointerEvent pointer) => Press(pointer);

    /// <param name="pointer">None for a press that no pointer has made.</param>
    public void Press(PointerEvent? pointer)
    {
        if (
            AutoPlay.IsRunning
            || SkillController.instance is not { } skills
            || skills.IsInCasting && skills.CurrentCastingSkill == SkillData
        )
            return;
        if (OpenTree is { } tree)
            tree.UISkillButtonPointerDown(this, pointer);
        else if (CurrentItemBase is { } item)
            PressItem(item);
        else if (SkillData is { } skill)
            PressSkill(skill);
        else if (OpenInventory is null)
            YuvaSecici.CubukYuvasiAc(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (AutoPlay.IsRunning)
            return;
        // A zero delta is skipped because normalizing it gives NaN. Only the drag's direction
        // counts: at 200 a second and a frame of 0.02 s, the handle moves 4 units however far the
        // pointer went.
        if (OpenTree is { } tree)
            tree.UISkillButtonOnDrag(pointer);
        else if (_isDowned && pointer.Delta != Vector2.Zero)
            MoveHandle(Vector2.Normalize(pointer.Delta) * SkillRangeAreaSensivity * Time.Delta);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (AutoPlay.IsRunning)
            return;
        if (OpenTree is { } tree)
            tree.UISkillButtonPointerUp(pointer);
        else if (_isDowned)
            Bar.UseAtMarker(this);
        // Checked apart from the chain above, so that an aim also ends, unused, if the tree has
        // opened since the press. It follows the cast because cancelling clears SkillCancel, which
        // UseSkill has to see.
        if (_isDowned)
            Bar.SkillAreaCancelled();
    }

    public void OnPointerEnter(PointerEvent pointer) => SetDropTarget(this);

    public void OnPointerExit(PointerEvent pointer) => SetDropTarget(null);

    /// <summary>Shows the marker where an aim begins.</summary>
    public void BeginAim()
    {
        // The handle is placed first because the update reads it. In a fixed aim, AimAhead then
        // replaces the direction and share taken from the handle.
        _imgAimHandle.Rect.Offset = HandleStart;
        UpdateSkillAreaController();
        if (Bar.SkillAreaLocked)
            Bar.AimAhead();
    }

    /// <summary>Points the marker as the handle does, and returns how far the handle may be from the middle.</summary>
    public float UpdateSkillAreaController()
    {
        // With a base of 200 by 200 and a handle of 80 by 80, travel is (60, 60): Percent reaches
        // 1 at an offset of 60, and the returned reach is about 85.
        var travel = (_imgAimBase.Rect.Size - _imgAimHandle.Rect.Size) / 2;
        if (SkillData is { } skill && SkillAreaController.instance is { } marker)
        {
            var (offset, length) = (_imgAimHandle.Rect.Offset, _imgAimHandle.Rect.Offset.Length());
            marker.Direction = length > 1e-5f ? new Vector3(offset.X, 0, offset.Y) / length : Vector3.Zero;
            marker.Percent = Math.Min(length / travel.X, 1);
            marker.ShowSkillArea(skill);
        }
        return travel.Length();
    }

    public void ToggleAreaImages(bool visible) => _imgAimBase.Toggle(visible);

    /// <summary>
    /// Clearing _isDowned makes later drags and the release do nothing. The marker and
    /// Bar.UIActiveSkill are left to the caller.
    /// </summary>
    public void CloseArea()
    {
        _isDowned = false;
        ToggleAreaImages(false);
    }

    private static void SetDropTarget(UISkillButton? button)
    {
        OpenInventory?.HoveredSkillButton = button;
        UISkillTreeController.instance?.HoveredSkillButton = button;
    }

    private void PressItem(ItemData item)
    {
        // With the inventory open, a press takes the item off the bar, and SetSkillData records
        // the empty place for saving.
        if (OpenInventory is not null)
        {
            SetSkillData(null);
            return;
        }
        // A missing cooldown record counts as not ready, and an item that has no slot is not used.
        if (
            UserSkillCooldownData is not { Remaining: <= 0 }
            || UIInventoryController.instance?.GetItemSlotByID(item.ID) is not { } record
        )
            return;
        if (item.ItemBase.SkillID == UIInventoryController.ESYA_KISAYOL_YETENEK)
        {
            UIInventoryController.CanavarTasiHizliSor();
            return;
        }
        UIInventoryController.instance.EquipItem(record.SlotIndex);
        SkillCooldownController.instance?.StartCooldown(item.ID, RemoteConfigController.ItemEquipmentCooldown);
    }

    private void PressSkill(SkillData skill)
    {
        if (UserSkillCooldownData is not { } cooldown)
            return;
        var isReady = cooldown.Remaining <= 0;
        if (isReady && IsAreaSkill)
        {
            TakeAim();
            return;
        }
        // A toggle flips even while cooling down; OnUpdate casts it once the cooldown is over and
        // there is mana.
        if (skill.IsToggle)
            cooldown.ToggleOn = !cooldown.ToggleOn;
        else if (isReady)
            Bar.UseSkill(this);
        if (isReady && skill.CastingType != BackgroundCast)
            Bar.SkillAreaCancelled();
    }

    private void TakeAim()
    {
        // The old aim closes first, since it may be this button's own. _isDowned is set last for
        // the same reason: SetSkillAreaButton may close this button again.
        Bar.UIActiveSkill?.CloseArea();
        BeginAim();
        Bar.UIActiveSkill = this;
        if (Bar.SkillAreaLocked)
            Bar.SetSkillAreaButton(this);
        _isDowned = !Bar.SkillAreaLocked;
        ToggleAreaImages(_isDowned);
    }

    private void MoveHandle(Vector2 step)
    {
        // The marker is set from the offset before this step; the new offset is then cut back to
        // the reach, keeping its direction.
        var (reach, offset) = (UpdateSkillAreaController(), _imgAimHandle.Rect.Offset + step);
        _imgAimHandle.Rect.Offset = offset.Length() > reach ? Vector2.Normalize(offset) * reach : offset;
    }
}
