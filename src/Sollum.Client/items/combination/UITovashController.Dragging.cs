namespace Sollum.Client;

// A bag item goes in by a drag onto the slots, or by a tap.
public sealed partial class UITovashController
{
    private UIItemBasev2? _selectedItemBase;

    public void OnDragging(UIItemBasev2 widget, PointerEvent pointer)
    {
        if (widget.ItemData is null || widget.ItemID == 0)
            return;
        if (_selectedItemBase is null && _inventoryItems.Contains(widget))
        {
            _resultItem.Clear();
            _selectedItemBase = widget;
            _movingItemIcon.Sprite = widget.Icon.Sprite;
            _movingItemIcon.Object.SetActive(true);
            widget.ToggleIcon(false);
            _moveArea.Object.SetActive(true);
            UIItemTooltipController.instance?.Hide();
            SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_MOVE);
        }
        _movingItemIcon.Transform.Position = pointer.Position.WithZ();
    }

    public void OnPointerUp(UIItemBasev2 widget)
    {
        if (_selectedItemBase is { } dragged && _moveArea.IsHover)
        {
            SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_RELEASE);
            Stage(dragged);
        }
        else if (_selectedItemBase is null && !_moveArea.Object.IsActiveSelf && _inventoryItems.Contains(widget))
            DokunarakEkle(widget);
        _movingItemIcon.Object.SetActive(false);
        (_selectedItemBase ?? widget).ToggleIcon(true);
        _selectedItemBase = null;
        _moveArea.Object.SetActive(false);
    }
}
