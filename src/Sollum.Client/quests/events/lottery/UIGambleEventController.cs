namespace Sollum.Client;

/// <summary>
/// The ticket lottery: what is drawn and when, how many tickets are sold and are the player's, and the ways to buy
/// one: with coins, with cash, or by paying with a bag item that the server names, each after a question.
/// </summary>
public sealed partial class UIGambleEventController : Singleton<UIGambleEventController>
{
    public const int CoinsItem = 900000000;
    public const int CashItem = 900020000;

    // The winners are asked for at most once a minute at entry, so that a string of reconnects sends one question.
    private static float _sonKazananSorgu = float.NegativeInfinity;

    private int _needCoins;
    private int _needCash;
    private int _maxTicket;
    private int _soldTickets;
    private int _myTicketsPerUser;
    private int _myTickets;
    private int _maxWinners;
    private float _eventEndTime;
    private readonly List<ItemData> _needItems = [];
    private readonly List<ItemData> _rewardItems = [];
    private readonly List<UIItemBasev2> _myTicketItems = [];
    private float _iconUpdateTimer;
    private int _currentIndex;
    private Int? _cash;

    public IReadOnlyList<ItemData> NeedItems => _needItems;

    public IReadOnlyList<UIItemBasev2> MyTicketItems => _myTicketItems;

    public void ReceivedPackets(PacketReader pkt)
    {
        switch ((GAMBLE_OPCODES)pkt.ReadInt())
        {
            case GAMBLE_OPCODES.GAMBLE_END:
                Buttons().luckyDraw.Toggle(false);
                AskWinners();
                break;
            case GAMBLE_OPCODES.GAMBLE_DATA:
                ReceivedData(pkt);
                break;
            case GAMBLE_OPCODES.GAMBLE_UPDATE:
                _soldTickets = pkt.ReadInt();
                _eventEndTime = Time.Scaled + pkt.ReadFloat();
                WriteTotals();
                break;
            case GAMBLE_OPCODES.TICKET_COUNTS_UPDATE:
                ReceivedCounts(pkt);
                break;
            case GAMBLE_OPCODES.GAMBLE_LAST_WINNERS:
                var mine = UIGambleLastWinnersController.instance?.ReceivedLastWinners(pkt) ?? false;
                Buttons().luckyDraw.Toggle(false);
                Buttons().lastWinners.Toggle(mine);
                break;
        }
    }

    /// <summary>Asks for the last winners on entering the world, at most once in 60 real seconds.</summary>
    public static void GiristeKazananSor()
    {
        if (Time.Real - _sonKazananSorgu < 60)
            return;
        _sonKazananSorgu = Time.Real;
        AskWinners();
    }

    public static void AskWinners() =>
        GameClientController.Send(GameOpcodes.GamblePackets, [GAMBLE_OPCODES.GAMBLE_LAST_WINNERS]);

    public static void Open() => instance?.GetWindow()?.Open();

    public void Close() => this.GetWindow()?.Close();

    public bool IsGambleJoinableItem(int itemId) => _needItems.Exists(item => item.ID == itemId);

    public void BuyTicketWithCoins() => Confirm(_needCoins, " Coins", GAMBLE_OPCODES.BUY_TICKET_WITH_PRICE);

    public void BuyTicketWithCash() => Confirm(_needCash, " Cash", GAMBLE_OPCODES.BUY_TICKET_WITH_CASH);

    private static void Confirm(int price, string currency, GAMBLE_OPCODES sub)
    {
        if (price > 0)
            AskToBuy(price.Grouped() + currency, [sub]);
    }

    // The question covers the window: a second press of a double click, on the button or the item, would otherwise
    // ask again beneath it, and the purchase would be asked for once more after its OK.
    private static void AskToBuy(string payment, object[] request) =>
        UIMessageBoxController
            .Show(
                "Buy Ticket",
                "<color=white>Do you want to buy a ticket with <color=yellow>" + payment + "<color=white>?",
                MessageBoxType.OkCancel
            )
            ?.ToggleRaycastTarget(true, closeOnClick: false)
            .ActionOK(() => GameClientController.Send(GameOpcodes.GamblePackets, request));

    private static (SceneObject? luckyDraw, SceneObject? lastWinners) Buttons() =>
        UILeftTopButtonsController.instance is { } bar ? (bar.LuckyDrawButton, bar.LuckyWinnerButton) : (null, null);

    protected override void OnAwake()
    {
        foreach (var slot in _bag.ItemList)
        {
            // The mark lies over the item, so that what cannot pay looks dimmed.
            slot.ExtraImage.Object.MoveToFront();
            slot.OnItemSettet += MarkPayable;
            slot.OnItemPointerDown += PayWithItem;
        }
        _bag.OnItemSlotUpdated += MarkPayable;
    }

    // A slot tells of a new item, but not of becoming empty: every slot is marked after the mirror has been filled.
    private void RefreshBag()
    {
        _bag.UpdateInventoryItems();
        _bag.ItemList.ForEach(MarkPayable);
    }

    protected override void OnEnabled()
    {
        _cash = MainPlayer.Instance?.iCashAmount;
        _cash?.OnValueChangedWithoutParameters += ShowCash;
        ShowCash();
        RefreshBag();
    }

    protected override void OnDisabled() => _cash?.OnValueChangedWithoutParameters -= ShowCash;

    private void ShowCash() => _txtCashAmount.Text = (_cash?.Value ?? 0).Grouped();

    private void ReceivedData(PacketReader pkt)
    {
        Buttons().luckyDraw.Toggle(true);
        Buttons().lastWinners.Toggle(false);
        _txtTitle.Text = pkt.ReadString();
        _txtDescription.Text = pkt.ReadString();
        (_soldTickets, _myTickets) = (0, 0);
        (_maxTicket, _myTicketsPerUser, _maxWinners, _needCoins, _needCash) = (
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt()
        );
        _needItems.Clear();
        _rewardItems.Clear();
        ReadItems(pkt, _needItems);
        ReadItems(pkt, _rewardItems);
        _btnBuyTicketWithCoins.Interactable = _needCoins > 0;
        _btnBuyTicketWithCash.Interactable = _needCash > 0;
        _txtPrice.Text = _needCoins.KiloFormat();
        _txtCash.Text = _needCash.KiloFormat();
        _txtWinners.Text = string.Format("Winners : {0}", _maxWinners);
        _txtMyTickets.Text = string.Format("My Tickets:{0}/{1}", 0, _myTicketsPerUser);
        _txtSoldTickets.Text = string.Format("Total Tickets:{0}/{1}", 0, _maxTicket);
        _myTicketItems.DestroyAll();
        if (_needCash > 0 && ItemsController.Find(CashItem) is { } cash)
            _needItems.Add(cash);
        if (_needCoins >= 1 && ItemsController.Find(CoinsItem) is { } coins)
            _needItems.Add(coins);
        _iconUpdateTimer = 0;
        RefreshBag();
    }

    // A count from the wire is an i16; a negative one reads as none.
    private static void ReadItems(PacketReader pkt, List<ItemData> into)
    {
        int count = pkt.ReadShort();
        for (var i = 0; i < count; i++)
        {
            if (ItemsController.Find(pkt.ReadInt()) is { } item)
                into.Add(item);
        }
    }

    private void ReceivedCounts(PacketReader pkt)
    {
        (_soldTickets, _myTickets) = (pkt.ReadInt(), pkt.ReadInt());
        _myTicketItems.DestroyAll();
        for (var i = 0; i < _myTickets; i++)
        {
            var (item, coins, cash) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
            var slot = _myTicketItemPrefab.Clone(_myTicketItemPrefab.Object.Parent);
            slot.Object.SetActive(true);
            if (item >= 1)
                slot.SetItemData(item, 1);
            else if (coins >= 1)
                slot.SetItemData(CoinsItem, coins);
            else if (cash >= 1)
                slot.SetItemData(CashItem, cash);
            _myTicketItems.Add(slot);
        }
        _eventEndTime = Time.Scaled + pkt.ReadFloat();
        _txtMyTickets.Text = string.Format("My Tickets:{0}/{1}", _myTickets, _myTicketsPerUser);
        WriteTotals();
    }

    private void WriteTotals() =>
        _txtSoldTickets.Text = string.Format("Total Tickets:{0}/{1}", _soldTickets, _maxTicket);

    private void MarkPayable(UIItemBasev2 slot)
    {
        if (IsGambleJoinableItem(slot.ItemID))
            slot.ExtraImage.Toggle(false);
        else
            slot.SetExtraImageSprite(_blackSprite);
    }

    private void PayWithItem(UIItemBasev2 slot) => PayWithItem(slot.ItemData, slot.ItemID, slot.SlotIndex);

    /// <summary>Asks whether to pay with the item of a bag slot, when the lottery takes it; nothing otherwise.</summary>
    internal void PayWithItem(ItemData? item, int itemId, int slotIndex)
    {
        if (itemId == 0 || !IsGambleJoinableItem(itemId))
            return;
        AskToBuy(item?.Name ?? " - ", [GAMBLE_OPCODES.BUY_TICKET_WITH_ITEM, (byte)slotIndex, itemId]);
    }

    protected override void OnUpdate()
    {
        if (Time.Scaled >= _iconUpdateTimer)
        {
            _iconUpdateTimer = Time.Scaled + 0.3f;
            Rotate(_needItemBases, _needItems);
            Rotate(_rewardItemBases, _rewardItems);
            _currentIndex = _currentIndex + 1 > 100000 ? 0 : _currentIndex + 1;
        }
        var left = (int)MathF.Max(0, _eventEndTime - Time.Scaled);
        _txtRemainingTime.Text = left.SeconsToText(showHours: true);
    }

    private void Rotate(List<UIItemBasev2> slots, List<ItemData> items)
    {
        if (items.Count == 0)
            return;
        for (var i = 0; i < slots.Count; i++)
            slots[i].SetItemData(items[(i + _currentIndex) % items.Count].ID, 1, 1);
    }
}
