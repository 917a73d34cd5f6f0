namespace Sollum.Client;

/// <summary>
/// The combination window's older slot: it takes a count from a slot of the bag and gives it back, on what the two
/// show only, and answers no pointer. The window itself works with the newer slot.
/// </summary>
public sealed class UITovashItemBase : UIItemBase
{
    /// <summary>The slot that this one took its item from, or none.</summary>
    public UITovashItemBase? source { get; private set; }

    /// <summary>Whether the slot stands for a bag slot; nothing reads it.</summary>
    public bool IsInventoryItem { get; set; }

    /// <summary>Shows the source's item with the count taken, and the source with that much less.</summary>
    public void SetItem(UITovashItemBase from, int count)
    {
        source = from;
        SetItemData(from.ItemData, count, 0);
        from.ChangeCount(from.ItemData, -count);
    }

    /// <summary>Gives what it took back to its source, then empties itself and forgets the source.</summary>
    public void Clear()
    {
        if (source is { } from)
            from.SetItemData(from.ItemData ?? ItemData, from.ItemCount + ItemCount, 0);
        SetItemData(null, 0, 0);
        source = null;
    }

    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnClicked() { }

    public override void OnPointerExit(PointerEvent pointer) { }
}
