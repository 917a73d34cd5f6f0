/*
 * Moves items from the bag into the forge by drag or by double tap. Both ways end in Place, which
 * picks the slot by the kind of item, and then call ReqAccessoryItemData, so that it runs on the
 * slots' new content.
 */
namespace Sollum.Client;

public partial class UIAccessoryUpgradeController
{
    public override void DraggingUpgradeItem(UIItemBasev2 slot, PointerEvent pointer)
    {
        if (slot.ItemData is { ID: not 0 } item && !IsRefused(slot) && Fits(item))
            FollowPointer(slot, pointer);
    }

    public override void PointerUpUpgradeItem(UIItemBasev2 slot)
    {
        // This must be asked before Release ends the carrying. A slot that is already a source
        // gets no double tap action, so it cannot be placed twice.
        if (!_carrier.IsCarrying)
            Tapped(slot, IsAllreadySourced(slot) ? null : () => PlaceByDoubleTap(slot));
        if (_carrier.Release() is not { } dragged)
            return;
        if (_moveArea.IsHover && !IsAllreadySourced(dragged))
            Place(dragged);
        ReqAccessoryItemData();
    }

    private void PlaceByDoubleTap(UIItemBasev2 slot)
    {
        if (_covers.IsInAnimation || IsRefused(slot))
            return;
        UIItemTooltipController.instance?.Hide();
        Place(slot);
        ReqAccessoryItemData();
    }

    /// <summary>Puts one piece of a bag slot where it belongs: the scroll's slot, the stone's, or beside equal pieces.</summary>
    private void Place(UIItemBasev2 slot)
    {
        if (slot.IsEmptySlot() || slot.ItemData is not { } item)
            return;
        // An occupied slot is never overwritten, and an item that fits nowhere is left where it
        // is.
        if (item.IsAccessoryUpgradeScrool() && _scrollItemBase.IsEmptySlot())
            _scrollItemBase.SetFromSource(slot, 1);
        else if (item.IsAccessoryDrusk() && _extraScrollItemBase.IsEmptySlot())
            _extraScrollItemBase.SetFromSource(slot, 1);
        else if (item.isAccessory() && FreePieceSlot(item.ID) is { } free)
            free.SetFromSource(slot, 1);
    }

    /// <summary>
    /// The first piece sets the item id. Equal ones then take slots 1 and 2, while a different id
    /// or a fourth piece gets null.
    /// </summary>
    private UIItemBasev2? FreePieceSlot(int itemId)
    {
        if (_upgradeItemBases[0].IsEmptySlot())
            return _upgradeItemBases[0];
        if (_upgradeItemBases[0].ItemID != itemId)
            return null;
        return _upgradeItemBases.Skip(1).FirstOrDefault(slot => slot.IsEmptySlot());
    }

    private static bool Fits(ItemData item) =>
        item.isAccessory() || item.IsAccessoryUpgradeScrool() || item.IsAccessoryDrusk();
}
