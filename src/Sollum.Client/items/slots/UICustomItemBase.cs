namespace Sollum.Client;

/// <summary>A plain slot that can borrow from another, and passes the pointer on as events.</summary>
public class UICustomItemBase : UIItemBase
{
    public event Action<UIItemBase>? OnItemPointerDown;
    public event Action<UIItemBase>? OnItemPointerUp;
    public event Action<UIItemBase>? OnItemDrag;
    public event Action<UIItemBase>? OnItemPointerEnter;
    public event Action<UIItemBase>? OnItemPointerExit;

    /// <summary>The slot that this one's item is on loan from.</summary>
    public UIItemBase? SourceItemBase { get; private set; }

    /// <summary>Borrows some of another widget's items. Only the two widgets change, never a record.</summary>
    public void SetFromSource(UIItemBase source, int count)
    {
        SourceItemBase = source;
        SetItemData(source.ItemData?.ID ?? 0, count, 0);
        source.ChangeCount(source.ItemData, -count);
    }

    public void GiveBackSource()
    {
        if (SourceItemBase is null)
            return;
        SourceItemBase.ChangeCount(ItemData, ItemCount);
        ClearSourceItem();
    }

    /// <summary>Drops a loan whose items the server has used up.</summary>
    public void ClearSourceItem()
    {
        SourceItemBase = null;
        SetItemData(0, 0, 0);
    }

    public override void OnPointerDown(PointerEvent pointer) => OnItemPointerDown?.Invoke(this);

    public override void OnPointerUp(PointerEvent pointer) => OnItemPointerUp?.Invoke(this);

    public override void OnDrag(PointerEvent pointer) => OnItemDrag?.Invoke(this);

    public override void OnPointerEnter(PointerEvent pointer) => OnItemPointerEnter?.Invoke(this);

    public override void OnPointerExit(PointerEvent pointer) => OnItemPointerExit?.Invoke(this);
}
