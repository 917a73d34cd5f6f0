namespace Sollum.Client;

/// <summary>A quest's reward slot that names the days of use of its item, and answers only a release of the pointer.</summary>
public sealed class UIQuestItemBase : UIItemBase
{
    /// <summary>The days of use of the item, which the tooltip names.</summary>
    public int Day { get; private set; }

    /// <summary>Shows one item with a shortened count; an id of 0 or below hides the slot.</summary>
    public void SetQuestItemData(int itemId, int count, int day)
    {
        SetItemData(itemId, 1, 0);
        _txtCount.Text = count.KiloFormat();
        Day = day;
        Object.SetActive(itemId > 0);
    }

    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (ItemData is { } item)
            UIItemTooltipController.instance?.ShowTooltip(item, RectTransform, customMessage: DayLine(Day));
    }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnPointerExit(PointerEvent pointer) { }

    internal static string DayLine(int day) => day != 0 ? string.Format(" Day {0}", day) : "";
}
