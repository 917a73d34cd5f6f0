namespace Sollum.Client;

/// <summary>
/// The generator window's older slot: it takes a count from a bag slot and gives it back, on what the two show only,
/// and answers no pointer. The window itself works with the newer slot.
/// </summary>
public sealed class UIChaoticGeneratorItemBase : UIItemBase
{
    /// <summary>The slot that this one took its item from, or none.</summary>
    public UIChaoticGeneratorItemBase? source { get; private set; }

    /// <summary>Whether the slot stands for a bag slot.</summary>
    public bool IsInventory { get; set; }

    /// <summary>Shows the source's item with the count taken, and the source with that much less.</summary>
    public void SetItem(UIChaoticGeneratorItemBase from, int count)
    {
        source = from;
        SetItemData(from.ItemData, count, 0);
        from.ChangeCount(from.ItemData, -count);
    }

    /// <summary>Gives what it holds back to its source, and empties itself; nothing without a source.</summary>
    public void GiveBack()
    {
        if (source is not { } from)
            return;
        if (!IsEmptySlot() && ItemCount > 0)
            from.SetItemData(from.ItemData ?? ItemData, from.ItemCount + ItemCount, 0);
        SetItemData(null, 0, 0);
    }

    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnClicked() { }

    public override void OnPointerExit(PointerEvent pointer) { }
}
