namespace Sollum.Client;

/// <summary>The item slot of most windows. It shows a copy of a slot's values, and passes the pointer on as events.</summary>
public partial class UIItemBasev2 : ItemSlotWidget
{
    public UserItemDataRef userItemDataRef;

    public UIItemBasev2() => SlotIndex = -1;

    public event Action<UIItemBasev2>? OnItemPointerDown;
    public event Action<UIItemBasev2>? OnItemPointerUp;
    public event Action<UIItemBasev2>? OnItemPointerEnter;
    public event Action<UIItemBasev2>? OnItemPointerExit;
    public event Action<UIItemBasev2, PointerEvent>? OnItemDrag;

    /// <summary>Raised after an item has been shown; never for an empty slot.</summary>
    public event Action<UIItemBasev2>? OnItemSettet;

    public int ItemID => userItemDataRef.ItemID;
    public int ItemCount => userItemDataRef.ItemCount;
    public int ItemDuration => userItemDataRef.ItemDuration;
    public int iExpireTime => userItemDataRef.ItemTime;
    public ulong iSerial => userItemDataRef.ItemSerial;

    /// <summary>The hours of use of an offer, which the tooltip names.</summary>
    public int ItemHour { get; set; }

    /// <summary>Whatever the owning window wants to remember with the slot.</summary>
    public object? SpecialObject { get; set; }

    /// <summary>The slot that this one's item is on loan from.</summary>
    public UIItemBasev2? SourceItemBase { get; set; }

    public TransactionItemData TransactionItemData { get; private set; }

    public bool IsEmptySlot() => ItemData is null or { ID: 0 } || ItemCount < 1;

    public string GetItemName() => ItemData?.Name ?? " - ";

    public void SetItemData(UserItemDataRef data)
    {
        userItemDataRef = data;
        ItemData = ItemsController.Find(data.ItemID);
        var shown = data.ItemCount == 0 ? null : ItemData;
        if (shown is { IsCountable: false, Kind: ItemData.StoreKind } && data.ItemDuration == 0)
            userItemDataRef.ItemDuration = (int)shown.Duration;
        Draw(shown);
        if (shown is not null)
            OnItemSettet?.Invoke(this);
    }

    public void SetItemData(int itemId, int count, int duration = 0, int flag = 0, int time = 0, ulong serial = 0) =>
        SetItemData(new UserItemDataRef(itemId, count, duration, flag, time, serial));

    /// <summary>Shows a record. The widget keeps its own <see cref="ItemSlotWidget.SlotIndex"/>.</summary>
    public void SetUserItem(UserItemData item) => SetItemData(new UserItemDataRef(item));

    /// <summary>Shows what another widget shows, under that one's slot number.</summary>
    public void SetUserItem(UIItemBasev2 other)
    {
        SlotIndex = other.SlotIndex;
        SetItemData(other.userItemDataRef);
    }

    public void SetTransactionData(TransactionItemData entry)
    {
        TransactionItemData = entry;
        SetItemData(entry.ItemID, 1);
    }

    public void SetItemHour(int hours) => ItemHour = hours;

    /// <summary>Borrows some of another widget's items. Only the two widgets change, never a record.</summary>
    public void SetFromSource(UIItemBasev2? source, int count)
    {
        SourceItemBase = source;
        if (source?.ItemData is not { } item)
        {
            SetItemData(0, 0);
            return;
        }
        SetItemData(item.ID, count);
        source.SetItemData(item.ID, source.ItemCount - count);
    }

    /// <summary>Ends a loan by returning this slot's item.</summary>
    public void GiveBackSource()
    {
        if (SourceItemBase is not { } source)
            return;
        source.SetItemData(ItemData?.ID ?? 0, source.ItemCount + ItemCount);
        Clear();
    }

    /// <summary>Ends a loan by adding this slot's count to whatever the source knows, and empties this slot in any case.</summary>
    public void GiveBackAndClear()
    {
        if (SourceItemBase is { ItemData: { } item } source)
            source.SetItemData(item.ID, source.ItemCount + ItemCount);
        Clear();
    }

    /// <summary>Drops a loan whose items the server has used up.</summary>
    public void ClearSourceItem() => Clear();

    public void Clear()
    {
        SourceItemBase = null;
        SetItemData(0, 0);
    }

    public void ShowTooltip() =>
        UIItemTooltipController.instance?.Show(RectTransform, this, ItemHour >= 1 ? $"Item Hour(s):{ItemHour}" : "");

    public void ShowTooltipOnPointerDown() => OnItemPointerDown += static slot => slot.ShowTooltip();

    public override void OnPointerDown(PointerEvent pointer) => OnItemPointerDown?.Invoke(this);

    public override void OnDrag(PointerEvent pointer) => OnItemDrag?.Invoke(this, pointer);

    public override void OnPointerUp(PointerEvent pointer) => OnItemPointerUp?.Invoke(this);

    public override void OnPointerEnter(PointerEvent pointer) => OnItemPointerEnter?.Invoke(this);

    public override void OnPointerExit(PointerEvent pointer) => OnItemPointerExit?.Invoke(this);
}
