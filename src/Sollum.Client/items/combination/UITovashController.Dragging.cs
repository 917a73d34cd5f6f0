namespace Sollum.Client;

// A bag item goes in by a drag onto the slots, or by a tap.
public sealed partial class UITovashController
{
    public void OnDragging(UIItemBasev2 widget, PointerEvent pointer)
    {
        if (widget.ItemData is null || widget.ItemID == 0)
            return;
        if (!_carrier.IsCarrying)
        {
            if (!_inventoryItems.Contains(widget))
                return;
            _resultItem.Clear();
        }
        _carrier.Carry(widget, pointer, _moveArea);
    }

    public void OnPointerUp(UIItemBasev2 widget)
    {
        if (_carrier.IsCarrying && _moveArea.IsHover)
        {
            // The area forgets the pointer once it hides, so it was asked before the carrier puts it away.
            Stage(_carrier.Release()!);
            return;
        }
        if (!_carrier.IsCarrying && !_moveArea.Object.IsActiveSelf && _inventoryItems.Contains(widget))
            DokunarakEkle(widget);
        _carrier.End();
    }
}
