namespace Sollum.Client;

/// <summary>
/// A store of items on the game server, shown page by page beside the player's bag: the warehouse and the VIP storage.
/// Items go either way by dragging or by a double tap, through the quantity box for a stack. Every move is only asked
/// for; the records change when the server's slot updates say so.
/// </summary>
public abstract partial class UIStorageWindow<T> : Singleton<T>
    where T : UIStorageWindow<T>
{
    /// <summary>The side of a move, as the packet names it.</summary>
    protected const byte StorageSide = 0,
        BagSide = 1;

    protected const int MostInOneStack = 9999;

    protected readonly List<UIItemBasev2> _storageItems = [];

    /// <summary>The bag's widgets, which the mirror keeps up with the inventory.</summary>
    protected readonly List<UIItemBasev2> _inventoryItems = [];
    protected readonly List<UserItemData> _storageUserItems = [];
    protected PageViewer<UserItemData> _storageItemPage = null!;
    protected UIQuantityMessageBox _quantityMessageBox = null!;
    protected ItemCarrier _carrier = null!;

    // Told which widget was tapped, so that taps on two different items are no double tap.
    private readonly DoubleClick DoubleClick = new();
    private UIItemBasev2? _targetItemBase;

    /// <summary>The opcode of the store's packets.</summary>
    protected abstract ushort Opcode { get; }

    /// <summary>The sub-opcode of a move.</summary>
    protected abstract Enum ItemSwap { get; }

    /// <summary>What the info bar says when the store has no free record.</summary>
    protected abstract string StorageFullText { get; }

    /// <summary>The sealed character whose tooltip offers "Info" here.</summary>
    protected abstract int SealedCharacterItem { get; }

    protected virtual bool HidesTooltipOnQuickMove => true;

    protected int PageSize => _storageItems.Count;

    protected int PageStart => _storageItemPage.CurrentPage * PageSize;

    /// <summary>The record at a store index; the list grows with empty records up to it.</summary>
    public UserItemData GetItemByIndex(int index)
    {
        while (_storageUserItems.Count <= index)
            _storageUserItems.Add(new UserItemData(_storageUserItems.Count));
        return _storageUserItems[index];
    }

    protected override void OnAwake()
    {
        foreach (var (index, slot) in _storageItems.Index())
        {
            slot.SetItemData(0, 0);
            slot.SlotIndex = index;
        }
        _storageItemPage.OnPageUpdated += FillPage;
        _storageItemPage.Awake(_storageUserItems);
        foreach (var slot in _storageItems.Concat(_inventoryItems))
        {
            slot.OnItemDrag += Dragging;
            slot.OnItemPointerUp += PointerUP;
            slot.OnItemPointerEnter += Hover;
            slot.OnItemPointerExit += Left;
        }
    }

    protected override void OnDisabled()
    {
        EndDrag();
        _quantityMessageBox.Object.SetActive(false);
    }

    /// <summary>Shows the records of the page that the viewer has turned to.</summary>
    protected virtual void FillPage(List<UserItemData> records)
    {
        foreach (var (slot, record) in _storageItems.Zip(records))
            slot.SetUserItem(record);
    }

    /// <summary>Starts again from the first page of the records.</summary>
    protected void ResetPage() => _storageItemPage.ChangeList(_storageUserItems);

    protected void ReceivedItemSlotUpdate(PacketReader pkt)
    {
        var index = pkt.ReadByte();
        var record = GetItemByIndex(index);
        record.ReadData(pkt);
        if (index - PageStart is var position && position >= 0 && position < PageSize)
            _storageItems[position].SetUserItem(record);
    }

    protected void ReceivedItemList(PacketReader pkt)
    {
        for (int index = 0, count = pkt.ReadByte(); index < count; index++)
            GetItemByIndex(index).ReadData(pkt);
    }

    private bool IsBagWidget(UIItemBasev2 slot) => !_storageItems.Contains(slot);

    private int IndexOf(UIItemBasev2 slot) => IsBagWidget(slot) ? slot.SlotIndex : PageStart + slot.SlotIndex;

    private void Hover(UIItemBasev2 slot) => _targetItemBase = slot;

    private void Left(UIItemBasev2 slot) => _targetItemBase = null;
}
