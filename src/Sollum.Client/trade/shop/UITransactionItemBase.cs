namespace Sollum.Client;

/// <summary>A plain slot that shows one shelf entry, and takes no notice of the pointer.</summary>
public sealed class UITransactionItemBase : UIItemBase
{
    public bool IsInventoryItem { get; set; }

    public TransactionItemData TransactionItemData { get; private set; }

    public void SetTransactionData(TransactionItemData entry)
    {
        TransactionItemData = entry;
        SetItemData(entry.ItemID, 1, 0);
    }

    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnPointerExit(PointerEvent pointer) { }

    protected override void OnCreated() => SetUserItem(new UserItemData(-1));
}
