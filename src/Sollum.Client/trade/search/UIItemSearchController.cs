/*
 * Gathers the merchants' offers from packets into one full list and shows a filtered, sorted copy
 * in pages. ReceivedAllItems fills the full list and the name table, Search derives the filtered
 * list from both, and SortByPrice reorders the filtered list alone. Every new result is given to
 * the page viewer, and ShowPage, attached to its update event, fills the reused rows. Searching
 * and sorting work on offers already received and send nothing; ReqOpen is what asks the server.
 */
namespace Sollum.Client;

/// <summary>Lists what all merchants offer, as the server reports it, filtered by words of the name and sorted by price.</summary>
public sealed class UIItemSearchController : Singleton<UIItemSearchController>
{
    /// <summary>
    /// Sets both the page size and the number of rows built, so a full page has a row for each of
    /// its offers.
    /// </summary>
    private const int RowsInPage = 7;

    private readonly PageViewer<ItemSearchMerchantItemData> _merchantItems = new() { PageItemsCount = RowsInPage };
    private readonly List<UIItemSearchLineElement> _lineElements = [];
    /// <summary>
    /// Maps an item id to its lowercase name, so Search tests a name once however many merchants
    /// offer that item.
    /// </summary>
    private readonly Dictionary<int, string> _allItemNames = [];
    private List<ItemSearchMerchantItemData> _allItemMerchantItemDatas = [];
    /// <summary>
    /// A separate list from the full one, so that sorting or filtering it never loses or reorders
    /// the stored offers.
    /// </summary>
    private List<ItemSearchMerchantItemData> _filteredItemMerchantItemDatas = [];
    private Button _btnClose = null!,
        _btnRefresh = null!,
        _btnAsc = null!,
        _btnDesc = null!;
    private InputField _inpItemSearch = null!;
    private Label _txtEmpty = null!;

    /// <summary>What the window shows now, in its order.</summary>
    public IReadOnlyList<ItemSearchMerchantItemData> Shown => _filteredItemMerchantItemDatas;

    /// <summary>Asks for every merchant's items; the window shows itself with the answer.</summary>
    public static void ReqOpen() => Send(MERCHANT_ITEM_SEARCH_OPCODES.GET_ALL_ITEMS);

    public void Close() => this.GetWindow()!.Close();

    public void Search()
    {
        // Each word must occur somewhere in the name, in any order, so "sw iron" finds "Iron
        // Sword". An empty box gives one empty word, which every name contains, so all offers
        // return.
        var words = _inpItemSearch.Text.ToLowerInvariant().Split(' ');
        var matches = _allItemNames
            .Where(entry => words.All(word => entry.Value.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .Select(entry => entry.Key)
            .ToHashSet();
        _lineElements.ForEach(row => row.Object.SetActive(false));
        // Starts again from the full list, which is in item id order, so an earlier price sort
        // does not carry over to the new result.
        _filteredItemMerchantItemDatas = _allItemMerchantItemDatas.FindAll(data => matches.Contains(data.ItemID));
        // Trimmed for the message alone; with nothing but spaces typed, the general text is used
        // instead.
        var asked = _inpItemSearch.Text.Trim();
        _txtEmpty.Text = asked.Length > 0 ? $"No merchant offers \"{asked}\"." : NoMerchant;
        _merchantItems.ChangeList(_filteredItemMerchantItemDatas);
    }

    private const string NoMerchant = "No merchant has anything on offer.";

    public void Ascending() => SortByPrice(descending: false);

    public void Descending() => SortByPrice(descending: true);

    public void ReceivedPacketLogs(PacketReader pkt)
    {
        if ((MERCHANT_ITEM_SEARCH_OPCODES)pkt.ReadInt() == MERCHANT_ITEM_SEARCH_OPCODES.GET_ALL_ITEMS)
            ReceivedAllItems(pkt);
    }

    /// <summary>
    /// Puts the sub-opcode ahead of the values, as ReceivedPacketLogs expects in answers; the rows
    /// use it for their own requests.
    /// </summary>
    internal static void Send(MERCHANT_ITEM_SEARCH_OPCODES sub, params object[] values) =>
        GameClientController.Send(GameOpcodes.MerchantItemSearch, [sub, .. values]);

    protected override void OnAwake()
    {
        // Attached before Awake hands over the list, so that ShowPage is in place for any page
        // update that follows.
        _merchantItems.OnPageUpdated += ShowPage;
        _merchantItems.Awake(_filteredItemMerchantItemDatas);
        _btnClose.Clicked.Add(Close);
        _btnRefresh.Clicked.Add(Search);
        _btnAsc.Clicked.Add(Ascending);
        _btnDesc.Clicked.Add(Descending);
        _inpItemSearch.Submitted.Add(_ => Search());
    }

    private void ReceivedAllItems(PacketReader pkt)
    {
        this.GetWindow()!.Open();
        var groups = pkt.ReadShort();
        // A count of -1 clears the stored offers, and the loop below then does not run. Any other
        // count adds to what is held, so offers from several packets gather until the next -1.
        if (groups == -1)
        {
            _allItemMerchantItemDatas.Clear();
            _lineElements.ForEach(row => row.Object.SetActive(false));
            _allItemNames.Clear();
        }
        for (var group = 0; group < groups; group++)
        {
            var (slaveId, seller, count) = (pkt.ReadInt(), pkt.ReadString(), pkt.ReadByte());
            for (var i = 0; i < count; i++)
            {
                var data = ItemSearchMerchantItemData.Read(pkt, slaveId, seller);
                // An offer with an unknown item is dropped only after all its bytes are read, so
                // the next read still starts at the right place.
                if (data.ItemData is not { } item)
                    continue;
                _allItemMerchantItemDatas.Add(data);
                // The indexer overwrites, so a second offer of the same item does not throw as Add
                // would.
                _allItemNames[data.ItemID] = item.Name.ToLowerInvariant();
            }
        }
        // A stable order by item id, so that equal ids keep the order they came in.
        _allItemMerchantItemDatas = [.. _allItemMerchantItemDatas.OrderBy(data => data.ItemID)];
        // A copy, not the same list, which keeps later changes to one from reaching the other.
        _filteredItemMerchantItemDatas = [.. _allItemMerchantItemDatas];
        // The new list is shown unfiltered, so the old search words must go; setting them silently
        // is meant to raise no input event.
        _inpItemSearch.SetSilently("");
        _txtEmpty.Text = NoMerchant;
        _merchantItems.ChangeList(_filteredItemMerchantItemDatas);
    }

    private void SortByPrice(bool descending)
    {
        // Both LINQ sorts are stable, so equal prices keep their present order: offers A 50, B 20,
        // C 50 become B, A, C ascending and A, C, B descending.
        _filteredItemMerchantItemDatas = descending
            ? [.. _filteredItemMerchantItemDatas.OrderByDescending(data => data.ItemPrice)]
            : [.. _filteredItemMerchantItemDatas.OrderBy(data => data.ItemPrice)];
        _merchantItems.ChangeList(_filteredItemMerchantItemDatas);
    }

    private void ShowPage(List<ItemSearchMerchantItemData> page)
    {
        // Hides all rows first, because Zip stops at the shorter list: a page of 3 offers fills 3
        // rows and leaves the other 4 hidden.
        _lineElements.ForEach(row => row.Object.SetActive(false));
        foreach (var (row, data) in _lineElements.Zip(page))
        {
            row.Object.SetActive(true);
            row.SetData(data);
        }
        // An empty list would look as if the search had not run.
        _txtEmpty.Toggle(page.Count == 0);
    }

    [ScenePiece(WindowLayer.ItemSearch)]
    private Component Layout()
    {
        var window = Kit.Window(
            "ui_itemsearch",
            "Merchant Search",
            1120,
            900,
            Kit.Body(
                Kit.Row(
                    "search",
                    16,
                    Kit.Input(placeholder: "Item name...", limit: 40).GrowWide().Bind(out _inpItemSearch),
                    Kit.Button("btn_refresh", "Search", ButtonLook.Gold).Width(170).Bind(out _btnRefresh),
                    Kit.Button("btn_asc", "Price ▲").Width(150).Bind(out _btnAsc),
                    Kit.Button("btn_desc", "Price ▼").Width(150).Bind(out _btnDesc)
                ),
                Kit.Column(
                        "lines",
                        6,
                        [
                            .. Enumerable
                                .Range(0, RowsInPage)
                                .Select(_ => new UIItemSearchLineElement().Layout().Hidden().BindTo(_lineElements)),
                            Kit.Label("txt_empty", "", 26, Alignment.Center)
                                .Colored(Kit.Muted)
                                .At(Anchors.Center, 0, 0, 900, 48)
                                .Unarranged()
                                .Hidden()
                                .Bind(out _txtEmpty),
                        ]
                    )
                    .Aligned(Alignment.Top)
                    .Grow(),
                Kit.Row("foot", 0, Kit.Spacer(), _merchantItems.Layout(), Kit.Spacer())
            )
        );
        // The button must be taken before the property is cleared on the next line; OnAwake then
        // attaches Close to it.
        _btnClose = window.CloseButton!;
        window.CloseButton = null;
        return window.Grouped();
    }
}
