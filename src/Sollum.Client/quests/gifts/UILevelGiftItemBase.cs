namespace Sollum.Client;

/// <summary>The older slot of a level gift: a press shows the item's tooltip with its hours of use.</summary>
public sealed class UILevelGiftItemBase : UIItemBase
{
    private int _duration;
    private int _hour;

    /// <summary>Shows the gift's item; the uses and hours are kept only for an item that the table knows.</summary>
    public void SetLevelGiftItemData(int itemId, int count, int duration, int hour)
    {
        SetItemData(itemId, count, duration);
        if (ItemData is { ID: not 0 })
            (_duration, _hour) = (duration, hour);
    }

    public override void OnPointerDown(PointerEvent pointer) =>
        UIItemTooltipController.instance?.ShowTooltip(
            ItemData,
            RectTransform,
            _duration,
            _hour >= 1 ? string.Format("Hour(s) : {0}", _hour) : ""
        );

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }
}
