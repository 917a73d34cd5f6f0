/*
 * Places items and stones in the anvil's slots, by drag or by double tap. Hover events keep the
 * slot under the pointer in _hoveredItemBase, and a release hands it to Drop with the carried
 * widget; a double tap picks the slot itself. Both ways lead to PlaceItem or PlaceStone, which
 * keep the source widget in the _selected fields, and then ask for a quote, which is sent only
 * once an item and a scroll are both chosen.
 */
namespace Sollum.Client;

public partial class UIItemUpgradeController
{
    private UIItemBasev2? _hoveredItemBase;

    public override void DraggingUpgradeItem(UIItemBasev2 slot, PointerEvent pointer)
    {
        if (slot.ItemData is not { ID: not 0 } item || IsRefused(slot))
            return;
        if (item.IsUpgradableItem() || item.IsUpgradeScrool() || item.IsExtraUpgradeItem())
            FollowPointer(slot, pointer);
    }

    public override void PointerUpUpgradeItem(UIItemBasev2 slot)
    {
        if (!_carrier.IsCarrying)
            Tapped(slot, () => PlaceByDoubleTap(slot));
        if (_carrier.Release() is not { } dragged)
            return;
        if (_hoveredItemBase is { } target && target != dragged)
            Drop(dragged, target);
        ReqItemUpgradeData();
        EndDrag();
    }

    public void HoveredUpgradeItem(UIItemBasev2 slot) => _hoveredItemBase = slot;

    private void LeftUpgradeItem(UIItemBasev2 slot)
    {
        // An exit clears the field only for the slot it still holds, so one that comes after the
        // next slot's enter does not erase the new target.
        if (_hoveredItemBase == slot)
            _hoveredItemBase = null;
    }

    private void Drop(UIItemBasev2 dragged, UIItemBasev2 target)
    {
        var item = dragged.ItemData!;
        if (target == _upgradeItemBase)
        {
            if (item.IsUpgradableItem())
                PlaceItem(dragged);
        }
        else if (target.IsEmptySlot())
            PlaceStone(dragged, target);
    }

    private void PlaceByDoubleTap(UIItemBasev2 slot)
    {
        if (_covers.IsInAnimation || IsRefused(slot) || slot.ItemData is not { } item)
            return;
        UIItemTooltipController.instance?.Hide();
        if (item.IsUpgradableItem())
            PlaceItem(slot);
        else if (_scrollItembaseList.FirstOrDefault(scroll => scroll.SourceItemBase is null) is { } free)
            PlaceStone(slot, free);
        ReqItemUpgradeData();
    }

    // A new item clears the window first, and with it a shown result and what was placed with the last one.
    private void PlaceItem(UIItemBasev2 slot)
    {
        if (_btnResultItem.Object.IsActive || !_resultItemBase.IsEmptySlot() || _selectedUpgradeItem is not null)
            Cancel(force: false);
        // Cancel(force: false) returns early while a result is awaited or the covers' line plays,
        // so an item still selected here means the window is busy and the new one is refused.
        if (_selectedUpgradeItem is not null || slot.IsEmptySlot())
            return;
        _selectedUpgradeItem = slot;
        _upgradeItemBase.SetFromSource(slot, 1);
    }

    private void PlaceStone(UIItemBasev2 slot, UIItemBasev2 target)
    {
        if (slot.IsEmptySlot())
            return;
        var item = slot.ItemData!;
        // Each field takes one source; a stone that finds its field taken leaves the target slot
        // untouched.
        if (item.IsUpgradeScrool() && _selectedUpgradeSC is null)
            _selectedUpgradeSC = slot;
        else if (item.IsExtraUpgradeItem() && _selectedExtraUpgradeSC is null)
            _selectedExtraUpgradeSC = slot;
        else
            return;
        target.SetFromSource(slot, 1);
    }

    protected override void EndDrag()
    {
        base.EndDrag();
        _hoveredItemBase = null;
    }
}
