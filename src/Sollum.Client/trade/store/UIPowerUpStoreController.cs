/*
 * Runs the older store window, from choosing a category to sending a basket or a recharge code.
 * ChangeCategory filters the item list and gives it to the page viewer, whose OnPageUpdated event
 * leads to OnPusItemPageChanged, which fills the visible elements. The basket is a fixed set of
 * row widgets, and a row's active flag is what marks it as used. BasketPurchase asks for
 * confirmation first, and SendBasket runs from that callback. OnEnabled and OnDisabled pair up
 * around the subscription to the player's cash.
 */
namespace Sollum.Client;

/// <summary>
/// The first generation of the cash store: categories over a paged item list, one bundle, a basket of six rows, a buy
/// box and a recharge panel, all paid in cash. The HUD's store buttons open the present store through it; a
/// development run can open this one from the present store.
/// </summary>
public sealed partial class UIPowerUpStoreController : Singleton<UIPowerUpStoreController>
{
    /// <summary>
    /// The viewer cuts pages to this size. A page longer than the list of item elements would lose
    /// its tail, so the two should match.
    /// </summary>
    private const int PageSize = 6;
    private const int ShortestCode = 10;

    /// <summary>
    /// The full list, from which ChangeCategory makes a filtered and sorted copy; the list itself
    /// keeps its order.
    /// </summary>
    private readonly List<PusItemData> _pusItemList = [];
    private readonly List<PusBundleData> _pusBundleList = [];
    private readonly PageViewer<PusItemData> _pusItemsPageViewer = new() { PageItemsCount = PageSize };
    /// <summary>
    /// The player whose event was hooked, kept so that OnDisabled unhooks that same object even
    /// when MainPlayer.Instance has changed since.
    /// </summary>
    private MainPlayer? _subscribed;

    public IReadOnlyList<PusItemData> Items => _pusItemList;

    public IReadOnlyList<PusBundleData> Bundles => _pusBundleList;

    /// <summary>Asks the server to open the cash store; this window is not touched.</summary>
    public static void Open() => UIPowerUpStoreV2Controller.OpenPus();

    protected override void OnAwake()
    {
        // Hooked before Awake, so that a page update raised during it already reaches the handler.
        _pusItemsPageViewer.OnPageUpdated += OnPusItemPageChanged;
        _pusItemsPageViewer.Awake([]);
    }

    protected override void OnEnabled()
    {
        if (MainPlayer.Instance is { } player)
        {
            _subscribed = player;
            player.iCashAmount.OnValueChangedWithoutParameters += WriteCash;
            // The event reports only later changes, so the present balance is written once by
            // hand.
            WriteCash();
        }
        EmptyBasket();
        if (_categoryElements[0].Object.IsActiveSelf)
        {
            _categoryElements[0].Toggle.IsOn = true;
            // The whole list goes in first. A category of type 1 replaces it at once with its own
            // items, while type 2 leaves the viewer as it is.
            _pusItemsPageViewer.ChangeList(_pusItemList);
            ChangeCategory(_categoryElements[0].PusCategoryData);
        }
    }

    protected override void OnDisabled()
    {
        _subscribed?.iCashAmount.OnValueChangedWithoutParameters -= WriteCash;
        _subscribed = null;
    }

    private void WriteCash() => _txtCashAmount.Text = ((long)(MainPlayer.Instance?.iCashAmount.Value ?? 0)).Grouped();

    public void Close() => this.GetWindow()?.Close();

    public void PusBuyLinkClicked() => UILauncherController.OpenURL(UILoginController.GameURLDatas.PusBuyLink);

    public void ChangeCategory(PusCategoryData category)
    {
        // A type other than 1 or 2 changes nothing in the window.
        switch (category.CategoryType)
        {
            case 1:
                _itemPanel.SetActive(true);
                UIPusBundleController.instance?.Object.SetActive(false);
                // The highest SortOrder comes first, and items with equal values keep their order
                // from the full list.
                _pusItemsPageViewer.ChangeList([
                    .. _pusItemList
                        .Where(item => item.CategoryIDs.Contains(category.ID))
                        .OrderByDescending(item => item.SortOrder),
                ]);
                break;
            case 2:
                _itemPanel.SetActive(false);
                // Only the first bundle is shown. With an empty list the bundle panel is not
                // touched.
                if (_pusBundleList.Count > 0)
                    UIPusBundleController.instance?.SetBundle(_pusBundleList[0]);
                break;
        }
    }

    private void OnPusItemPageChanged(List<PusItemData> page)
    {
        // Runs over the widgets rather than the page, so that leftovers are hidden: a page of 4 on
        // 6 elements fills 0 to 3 and hides 4 and 5.
        for (var i = 0; i < _pusItemElements.Count; i++)
        {
            _pusItemElements[i].Object.SetActive(i < page.Count);
            if (i < page.Count)
                _pusItemElements[i].SetPusItemData(page[i]);
        }
    }

    public void AddToBasket(PusItemData data)
    {
        // The active check matters because EmptyBasket only hides rows, and a hidden row can still
        // hold the data of an earlier item.
        if (_pusBasketItems.Find(row => row.Object.IsActiveSelf && row.PusItemData?.ID == data.ID) is { } row)
        {
            row.Increase();
            return;
        }
        // Rows are reused, never created here, so having no hidden row left means that the basket
        // is full.
        if (_pusBasketItems.Find(row => !row.Object.IsActiveSelf) is not { } free)
        {
            UIMessageBoxController.instance?.CreateMessageBox("ERROR", "Maximum 6 Items", MessageBoxType.Ok);
            return;
        }
        free.SetData(data);
        UpdateBasketTotalPrices();
    }

    /// <summary>
    /// Builds a new list on each call, so a caller can keep it while rows are shown or hidden.
    /// </summary>
    private List<UIPusBasketItemElement> ShownBasket => [.. _pusBasketItems.Where(row => row.Object.IsActiveSelf)];

    public void UpdateBasketTotalPrices() =>
        _txtBasketTotalCashAmount.Text = ShownBasket.Sum(row => row.TotalPrices).Grouped();

    private void EmptyBasket()
    {
        foreach (var row in _pusBasketItems)
            row.Object.SetActive(false);
        UpdateBasketTotalPrices();
    }

    public void BasketPurchase()
    {
        // The confirmation callback captures this list, so the choice of rows is fixed here, while
        // their ids and counts are read when SendBasket runs.
        var rows = ShownBasket;
        if (rows.Count == 0)
            return;
        // An unknown item gives an empty name, so each row still has its place between the commas.
        var names = string.Join(",", rows.Select(row => ItemsController.Find(row.PusItemData!.ItemID)?.Name ?? ""));
        var total = rows.Sum(row => row.TotalPrices);
        // The message box takes an int, so a larger total is shown as 2,147,483,647 instead of
        // wrapping to a negative number.
        UIItemListMessageBox.instance?.Show("", names, (int)Math.Min(total, int.MaxValue), () => SendBasket(rows));
    }

    private static void SendBasket(List<UIPusBasketItemElement> rows)
    {
        // The layout is an int with the number of rows, then an int id and a one-byte count for
        // each row. The count must stay within 0 to 255 to fit its byte.
        var packet = new PacketWriter(GameOpcodes.PusPackets, PUS_OPCODES.PUS_BASKET_ITEM_BUY);
        packet.WriteInt(rows.Count);
        foreach (var row in rows)
        {
            packet.WriteInt(row.PusItemData!.ID);
            packet.WriteByte((byte)row.CurrentCount);
        }
        GameClientController.Send(packet);
    }

    public void OpenEpin() => _epinPanel.SetActive(true);

    public void CloseEpin() => _epinPanel.SetActive(false);

    public void Recharge()
    {
        var code = _inputEpin.Text;
        // Checks the length only: 9 characters are turned down here, 10 are sent. The early return
        // comes before the waiting panel is raised, so a refused code leaves no panel standing.
        if (code.Length < ShortestCode)
        {
            _txtResult.Text = "Geçerli bir E-Pin Kodu Girin.";
            return;
        }
        _txtResult.Text = "E-Ping Kontrol Ediliyor Lütfen Bekleyin.";
        PusWaitingPanel.SetActive(true);
        GameClientController.Send(GameOpcodes.PusPackets, PUS_OPCODES.PUS_RECHARGE, code);
    }
}
