namespace Sollum.Client;

// A box goes in by a drag from the window's own bag onto the middle slot.
public sealed partial class UIChaoticGeneratorController
{
    public void OnDragging(UIItemBasev2 widget, PointerEvent pointer)
    {
        if (_carrier.IsCarrying || !widget.IsEmptySlot())
            _carrier.Carry(widget, pointer, _moveArea);
    }

    public void OnPointerUp(UIItemBasev2 widget)
    {
        // The area forgets the pointer once it hides, so it is asked before the carrier puts it away.
        var onArea = _moveArea.IsHover;
        if (_carrier.Release() is { } dragged && onArea && _exchangeItem.IsEmptySlot())
            PutIn(dragged);
    }

    private void PutIn(UIItemBasev2 source)
    {
        if (source.ItemData is { IsCountable: true })
        {
            _quantityMessageBox.Show(
                "Enter Item Quantity",
                1,
                1,
                source.ItemCount,
                amount =>
                {
                    if (_exchangeItem.IsEmptySlot())
                        _exchangeItem.SetFromSource(source, amount);
                    RefreshAnimationList();
                }
            );
            return;
        }
        _exchangeItem.SetFromSource(source, 1);
        RefreshAnimationList();
    }
}
