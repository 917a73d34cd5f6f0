namespace Sollum.Client;

// A box goes in by a drag from the window's own bag onto the middle slot.
public sealed partial class UIChaoticGeneratorController
{
    private UIItemBasev2? _draggingChaoticItemBase;

    public void OnDragging(UIItemBasev2 widget, PointerEvent pointer)
    {
        if (_draggingChaoticItemBase is null && !widget.IsEmptySlot())
        {
            _draggingChaoticItemBase = widget;
            widget.ToggleIcon(false);
            _draggingImage.Sprite = widget.Icon.Sprite;
            _draggingImage.Object.SetActive(true);
            _moveArea.Object.SetActive(true);
            UIItemTooltipController.instance?.Hide();
            SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_MOVE);
        }
        _draggingImage.Transform.Position = pointer.Position.WithZ();
    }

    public void OnPointerUp(UIItemBasev2 widget)
    {
        if (_draggingChaoticItemBase is { } dragged)
        {
            SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_RELEASE);
            dragged.ToggleIcon(true);
            if (_moveArea.IsHover && _exchangeItem.IsEmptySlot())
                PutIn(dragged);
        }
        _draggingImage.Object.SetActive(false);
        _moveArea.Object.SetActive(false);
        _draggingChaoticItemBase = null;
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
