/*
 * Holds the auction's state on the client and routes its packets. OnEnabled asks for the list, and
 * the answer comes through ReceivedAuctionHousePackets in stages: clear, balances and taxes,
 * batches of rows, then show. _allItems is the download, _searchedAllItems the rows picked from
 * it, and _shownItems what the pager was given; the last two can be the same list. Purchases and
 * balance changes arrive as packets of their own, and packets for the sub-windows are passed to
 * their instances.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// The auction house: every listing of the server, searched, filtered, sorted and paged, with the auction balance and
/// the taxes. It reads all of the auction's packets and hands the sub-windows theirs.
/// </summary>
public sealed partial class UIActionHouseController : Singleton<UIActionHouseController>
{
    /// <summary>
    /// An amount of exactly this much still shows no bars. The threshold is ten times GbUnit, so
    /// 1,500,000,000 shows as 15.00.
    /// </summary>
    private const long GbAbove = 1_000_000_000;
    private const double GbUnit = 100_000_000;
    private const float RefreshSeconds = 5;

    private readonly List<ActionHouseItemData> _allItems = [];
    private List<ActionHouseItemData> _searchedAllItems = [];

    // What the pager was last given: the search's rows, or a sorted copy of them.
    private List<ActionHouseItemData> _shownItems = [];

    private bool _sortedByPriceAsc = true;
    private bool _sortedByRemainingTime = true;
    private bool _sortedByItemCountTime = true;
    private bool _sortedByItemNameTime = true;
    private bool _toggleSort = true;
    private Button? _lastSortButton;

    /// <summary>The auction balance of coins, kept apart from the coins carried.</summary>
    public long CoinPrice { get; private set; }

    public int CashPrice { get; private set; }

    /// <summary>The percent that a sale for coins pays.</summary>
    public int CoinTax { get; private set; } = 10;

    /// <summary>The percent that a sale for cash pays.</summary>
    public int DiamondTax { get; private set; } = 5;

    /// <summary>Raised after the balances have changed.</summary>
    public event Action? OnCoinChanged;

    /// <summary>Every listing of the last download.</summary>
    public IReadOnlyList<ActionHouseItemData> AllItems => _allItems;

    /// <summary>The listings in the pager, in its order.</summary>
    public IReadOnlyList<ActionHouseItemData> ShownItems => _shownItems;

    /// <summary>What follows a large amount of coins: its worth in gold bars.</summary>
    public static string AddGBPrice(long amount) =>
        amount <= GbAbove ? "" : $" ({(amount / GbUnit).ToString("0.00", CultureInfo.InvariantCulture)} GB(s))";

    /// <summary>An amount of coins as every auction window shows it.</summary>
    public static string CoinText(long amount) => amount.Grouped() + AddGBPrice(amount);

    public Sprite? GetPriceTypeIcon(int priceType) => _priceTypes.ElementAtOrDefault(priceType);

    public void ReceivedAuctionHousePackets(PacketReader pkt)
    {
        // The first int picks the reader, and the rest of the packet belongs to it. An opcode not
        // listed, or one whose window has no instance, is dropped with the rest unread.
        switch ((AUCTION_HOUSE_OPCODES)pkt.ReadInt())
        {
            case AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEMS:
                ReceivedItems(pkt);
                break;
            case AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEM_BUY:
                ReceivedBuy(pkt);
                break;
            case AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEM_ADD:
                UIAuctionHouseInsertItemController.instance?.ReceivedItemAdd(pkt);
                break;
            case AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEM_REMOVE:
                UIActionHouseMyItemsController.instance?.ReceivedRemove(pkt);
                break;
            case AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_MY_ITEMS:
                UIActionHouseMyItemsController.instance?.ReceivedMyItemLists(pkt);
                break;
            case AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_HISTORY:
                UIActionHouseHistoryController.instance?.ReceivedHistoryPacket(pkt);
                break;
            case AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_COIN_CHANGED:
                // The balance is stored before the event is raised, because listeners read
                // CoinPrice back from here.
                SetBalances(pkt.ReadLong(), pkt.ReadInt());
                OnCoinChanged?.Invoke();
                break;
        }
    }

    public static void SendListRequest() =>
        GameClientController.Send(GameOpcodes.AuctionHousePackets, AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEMS);

    public void Close() => this.GetWindow()!.Close();

    public void Refresh()
    {
        // The button is held for RefreshSeconds, whether or not the server has answered by then.
        _btnRefresh.Interactable = false;
        ElAnim.Gecikme(RefreshSeconds, () => _btnRefresh.Live()?.Interactable = true, hedef: _btnRefresh);
        // The old rows go at once; ShowPage brings rows back when the last stage of the answer
        // arrives.
        _listElements.ToggleAll(false);
        SendListRequest();
    }

    public void OpenHistory() => UIActionHouseHistoryController.instance!.GetWindow()!.Open();

    public void OpenMyItems() => UIActionHouseMyItemsController.instance!.GetWindow()!.Open();

    public void OpenRegisterItem() => UIAuctionHouseInsertItemController.instance!.GetWindow()!.Open();

    public void OpenGoldExchange() => UIActionHouseGoldExchangeController.instance!.GetWindow()!.Open();

    protected override void OnAwake()
    {
        _vievItems.OnPageUpdated += ShowPage;
        _vievItems.Awake(_searchedAllItems);
        _itemSearchInput.EditEnded.Add(Search);
    }

    protected override void OnEnabled()
    {
        _listElements.ToggleAll(false);
        SendListRequest();
        foreach (var window in SubWindows())
            window?.GetWindow()?.Close();
        // Paired with the removal in OnDisabled; without that, each reopening would add a further
        // call of FollowCash.
        MainPlayer.Instance?.iCashAmount.OnValueChangedWithoutParameters += FollowCash;
    }

    // The sub-windows and the purchase belong to the house, and go with it.
    protected override void OnDisabled()
    {
        MainPlayer.Instance?.iCashAmount.OnValueChangedWithoutParameters -= FollowCash;
        foreach (var window in SubWindows())
            window?.GetWindow()?.Close();
        if (UIActionHouseItemBuyPanelController.instance is { Object.IsActive: true } purchase)
            purchase.Cancel();
    }

    private static Component?[] SubWindows() =>
        [
            UIActionHouseHistoryController.instance,
            UIActionHouseMyItemsController.instance,
            UIAuctionHouseInsertItemController.instance,
            UIActionHouseGoldExchangeController.instance,
        ];

    private void FollowCash()
    {
        CashPrice = MainPlayer.Instance!.iCashAmount.Value;
        _txtDiamonds.Text = CashPrice.Grouped();
    }

    private void ReceivedItems(PacketReader pkt)
    {
        switch (pkt.ReadByte())
        {
            case 0:
                _allItems.Clear();
                // _shownItems may be this same list and is then emptied too; a sorted copy keeps
                // its rows until the last stage.
                _searchedAllItems.Clear();
                break;
            case 1:
                SetBalances(pkt.ReadLong(), pkt.ReadInt());
                (CoinTax, DiamondTax) = (pkt.ReadInt(), pkt.ReadInt());
                _txtDiamondTax.Text = $"Cash tax: %{DiamondTax}";
                _txtCoinTax.Text = $"Coin tax: %{CoinTax}";
                _txtDescription.Text = RichText.Literal(pkt.ReadString());
                OnCoinChanged?.Invoke();
                break;
            case 2:
                // This stage can be repeated: each batch brings its own row count and is added to
                // the rows already read. A count of zero adds nothing.
                for (var n = pkt.ReadInt(); n > 0; n--)
                    _allItems.Add(ActionHouseItemData.Read(pkt));
                break;
            case 3:
                // A fresh copy of the whole download, so the choice made by an earlier search or
                // filter is not kept.
                _searchedAllItems = [.. _allItems];
                Show(_searchedAllItems);
                break;
        }
    }

    /// <summary>
    /// Leaves the event to the callers, so that stage 1 can set the taxes first and listeners see
    /// both.
    /// </summary>
    private void SetBalances(long coins, int cash)
    {
        (CoinPrice, CashPrice) = (coins, cash);
        _txtCoins.Text = CoinText(CoinPrice);
        _txtDiamonds.Text = CashPrice.Grouped();
    }

    // A listing bought out leaves every list, so that no page brings it back before the next download.
    private void ReceivedBuy(PacketReader pkt)
    {
        // The tuple is read left to right, which is the order of the fields in the packet; all
        // four are read before the lookup can return.
        var (id, remove, keep, count) = (pkt.ReadInt(), pkt.ReadByte(), pkt.ReadByte(), pkt.ReadInt());
        if (_allItems.Find(row => row.ID == id) is not { } row)
            return;
        // Part of a listing was bought: if three of ten are sold, remove 0, keep 1 and count 7
        // leave the row in place with 7. Any other combination takes the row out.
        if (remove == 0 && keep != 0 && count >= 1)
        {
            // The lists share the row object, so one change serves all of them, and SetData then
            // draws the new count.
            row.ItemCount = count;
            foreach (var element in _listElements)
                if (element.Data?.ID == id)
                    element.SetData(element.Data);
            return;
        }
        _allItems.Remove(row);
        _searchedAllItems.Remove(row);
        _shownItems.Remove(row);
        foreach (var element in _listElements)
            if (element.Data?.ID == id)
                element.Hidden();
        // Comes after the removals, so that the page is drawn again without the row.
        _vievItems.PageRefresh();
    }

    private void Show(List<ActionHouseItemData> rows)
    {
        _shownItems = rows;
        _vievItems.ChangeList(rows);
    }

    private void ShowPage(List<ActionHouseItemData> page)
    {
        // Zip stops at the shorter side, so with four rows on the page the last two elements stay
        // hidden.
        _listElements.ToggleAll(false);
        foreach (var (element, row) in _listElements.Zip(page))
            element.Shown().SetData(row);
        _txtEmpty.Object.SetActive(page.Count == 0);
    }
}
