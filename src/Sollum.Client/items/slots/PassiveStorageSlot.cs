namespace Sollum.Client;

/// <summary>
/// The older slot of the storage windows: it keeps the record that it stands for, shows it, and answers no pointer,
/// whatever its layout says of hovering and dragging.
/// </summary>
public abstract class PassiveStorageSlot : UIItemBase
{
    /// <summary>Whether the slot stands for a bag slot rather than a stored one.</summary>
    public bool IsInventoryItem { get; set; }

    public bool CanHover { get; set; }

    public bool CanDrag { get; set; }

    /// <summary>The stored record that the slot stands for, or none.</summary>
    [field: Transient]
    public UserItemData? WarehouseItemData { get; private set; }

    /// <summary>Keeps the record and shows it.</summary>
    public void SetWarehouseItemData(UserItemData? item)
    {
        WarehouseItemData = item;
        SetUserItem(item);
    }

    public sealed override void OnPointerDown(PointerEvent pointer) { }

    public sealed override void OnPointerUp(PointerEvent pointer) { }

    public sealed override void OnDrag(PointerEvent pointer) { }

    public sealed override void OnPointerEnter(PointerEvent pointer) { }

    public sealed override void OnPointerExit(PointerEvent pointer) { }
}
