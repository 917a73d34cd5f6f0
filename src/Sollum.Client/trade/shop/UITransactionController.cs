/*
 * Receives a shopkeeper's shelf, draws it page by page, and keeps the bag and the coins beside it
 * current. A list packet refills _transactionItemDatas, sets the page range, draws the first page
 * and opens the window, while a successful buy or sell answer redraws the bag. OnAwake must have
 * numbered the slots before DrawBag runs, because items are looked up by those numbers. The coin
 * handler is subscribed in OnEnabled and removed in OnDisabled.
 */
namespace Sollum.Client;

/// <summary>A shopkeeper's shelf beside the player's bag. It opens whenever the server sends a shelf.</summary>
public sealed partial class UITransactionController : Singleton<UITransactionController>
{
    private const int PageSize = 24;

    private readonly List<TransactionItemData> _transactionItemDatas = [];
    private int _currentPage;
    private int _maxPage;
    private int _currentNpcID;

    /// <summary>The last shelf that the server sent, in its order.</summary>
    public IReadOnlyList<TransactionItemData> TransactionItemDatas => _transactionItemDatas;

    public void ReceivedTransactionPackets(PacketReader pkt)
    {
        switch ((NPC_TRADING_OPCODES)pkt.ReadInt())
        {
            case NPC_TRADING_OPCODES.NPC_ITEM_LIST:
                ReadShelf(pkt);
                break;
            // The guard reads the result from the packet, so a false result falls through and
            // leaves the bag as drawn.
            case NPC_TRADING_OPCODES.NPC_BUY_ITEM or NPC_TRADING_OPCODES.NPC_SELL_ITEM when pkt.ReadBool():
                DrawBag();
                break;
        }
    }

    /// <summary>The player has walked away from the shopkeeper.</summary>
    public void Close() => this.GetWindow()!.Close();

    public void IncreasePage() => DrawPage(_currentPage + 1);

    public void DecreasePage() => DrawPage(_currentPage - 1);

    protected override void OnAwake()
    {
        foreach (var (index, slot) in _inventoryItemBase.Index())
        {
            // Bag slots carry their number in the whole inventory, which DrawBag uses for its
            // lookup; shelf slots carry their place on the page.
            slot.SlotIndex = UIInventoryController.FirstBagSlot + index;
            slot.OnItemPointerDown += FlipMark;
        }
        foreach (var (index, slot) in _npcSellingItemBase.Index())
            slot.SlotIndex = index;
        foreach (var slot in _inventoryItemBase.Concat(_npcSellingItemBase))
        {
            slot.OnItemDrag += OnSlotDragged;
            slot.OnItemPointerUp += OnSlotReleased;
        }
        _toggleMultipleSelect.Changed.Add(_ => ClearMarks());
    }

    protected override void OnEnabled()
    {
        EndDrag();
        DrawPage(0);
        DrawBag();
        // The marks are also cleared directly, so they go even if this assignment raises no
        // change.
        _toggleMultipleSelect.IsOn = false;
        ClearMarks();
        MainPlayer.Instance?.iCoins.OnValueChangedWithoutParameters += ShowCoins;
    }

    protected override void OnDisabled()
    {
        MainPlayer.Instance?.iCoins.OnValueChangedWithoutParameters -= ShowCoins;
        UITransactionCountController.instance?.Cancel();
    }

    private void ReadShelf(PacketReader pkt)
    {
        _transactionItemDatas.Clear();
        _currentNpcID = pkt.ReadInt();
        _txtNpcName.Text = pkt.ReadString();
        // The count is one byte, followed by three integers per entry, which are read in the order
        // of the constructor's arguments.
        for (int left = pkt.ReadByte(); left > 0; left--)
            _transactionItemDatas.Add(new TransactionItemData(pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt()));
        // Pages follow the highest slot number, not the entry count: a highest slot of 47 gives
        // last page 1, and 48 gives 2. The appended 0 keeps Max from failing on an empty shelf.
        _maxPage = _transactionItemDatas.Select(entry => entry.SlotIndex).Append(0).Max() / PageSize;
        DrawPage(0);
        this.GetWindow()!.Open();
    }

    private void DrawPage(int page)
    {
        _currentPage = Math.Clamp(page, 0, _maxPage);
        _txtPage.Text = $"{_currentPage + 1}/{_maxPage + 1}";
        _npcSellingItemBase.ForEach(slot => slot.SetTransactionData(default));
        // An entry in slot 30 lands in place 6 on page 1. On page 0 its place is 30, past a page
        // of 24, and entries of earlier pages come out negative; both find no slot and are
        // skipped.
        foreach (var entry in _transactionItemDatas)
            _npcSellingItemBase
                .ElementAtOrDefault(entry.SlotIndex - PageSize * _currentPage)
                ?.SetTransactionData(entry);
    }

    private void DrawBag()
    {
        foreach (var slot in _inventoryItemBase)
        {
            if (UIInventoryController.instance?.GetUserItem(slot.SlotIndex) is not { } item)
                continue;
            slot.SetUserItem(item);
            TicaretKurali.Isaretle(slot, TicaretKurali.Pencere.NpcSatis);
        }
        ShowCoins();
    }

    private void ShowCoins() => _txtInvCoins.Text = MainPlayer.CarriedCoins.Grouped();
}
