namespace Sollum.Client;

/// <summary>
/// The shop's older shelf slot: one unit of a shelf entry's item, and no answer to the pointer. The shop itself works
/// with the newer slot.
/// </summary>
public sealed class UITransactionItemBase : UIItemBase
{
    /// <summary>Whether the slot stands for a bag slot; nothing reads it.</summary>
    public bool IsInventoryItem { get; set; }

    /// <summary>The shelf entry that the slot shows.</summary>
    public TransactionItemData TransactionItemData { get; private set; }

    /// <summary>Shows one unit of the entry's item.</summary>
    public void SetTransactionData(TransactionItemData entry)
    {
        TransactionItemData = entry;
        SetItemData(entry.ItemID, 1, 0);
    }

    // It stands for no slot of the bag; what it shows stays as it was, were it filled before it was first shown.
    protected override void OnCreated() => HoldRecord(new UserItemData(-1));

    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnPointerExit(PointerEvent pointer) { }
}
