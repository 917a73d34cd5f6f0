namespace Sollum.Client;

/// <summary>
/// The cash store: categories, a search, a start page and an item list of tiles that open the purchase panel. It opens
/// when the server says so, after it has sent the categories and the lists.
/// </summary>
public sealed partial class UIPowerUpStoreV2Controller : Singleton<UIPowerUpStoreV2Controller>
{
    /// <summary>The store's own message when a basket costs more than any balance can hold.</summary>
    public const string TooDear = "The basket costs more than can be paid at once.";

    private readonly List<UIPowerupStoreItemDataV2> _allItems = [];
    private readonly List<UIPowerUpStoreV2CategoryElement> _categoryList = [];
    private readonly List<PowerUpStoreItemDataV2> _filteredItems = [];
    private MainPlayer? _subscribed;

    /// <summary>Every entry of the store.</summary>
    public List<PowerUpStoreItemDataV2> AllPusItemDatas { get; } = [];

    /// <summary>The entries that the server names as its best sellers.</summary>
    public List<PowerUpStoreItemDataV2> BestSellingItems { get; } = [];

    /// <summary>Covers the store while a request waits for its answer; the store's other windows show it too.</summary>
    public SceneObject WaitingPanel => _waitingPanel.Object;

    public Sprite? CashImage { get; set; }
    public Sprite? CoinImage { get; set; }

    /// <summary>The entries listed on the item list page.</summary>
    public IReadOnlyList<PowerUpStoreItemDataV2> FilteredItems => _filteredItems;

    public IReadOnlyList<UIPowerUpStoreV2CategoryElement> Categories => _categoryList;

    public bool StartPageShown => _startPage.IsActiveSelf;

    /// <summary>Whether the item list shows what the search field found.</summary>
    public bool Searching => _inputSearchItem.Text.Trim().Length > 0;

    /// <summary>Asks the server to open the store.</summary>
    public static void OpenPus() => GameClientController.Send(GameOpcodes.PusV2Packets, PUS_V2_OPCODES.PUS_OPEN);

    protected override void OnAwake()
    {
        CashImage ??= Kit.Sprite("pus_sikke");
        CoinImage ??= Kit.Sprite("kit/coin");
        _inputSearchItem.Changed.Add(SearhItem);
        foreach (var button in _btnFailSuccesPanel)
            button.Clicked.Add(SonucPanelleriniKapat);
        foreach (var button in _bundleButtons)
            button.Clicked.Add(SonucPanelleriniKapat);
    }

    protected override void OnEnabled()
    {
        UIPowerUpStoreV2BasketController.instance?.ClearBasket();
        if (MainPlayer.Instance is { } player)
        {
            _subscribed = player;
            player.iCoins.OnValueChangedWithoutParameters += WriteBalances;
            player.iCashAmount.OnValueChangedWithoutParameters += WriteBalances;
            WriteBalances();
        }
        if (_categoryList.Count == 0)
        {
            ShowStartPage(true);
            return;
        }
        MarkFirstCategory();
    }

    protected override void OnDisabled()
    {
        if (_subscribed is null)
            return;
        _subscribed.iCoins.OnValueChangedWithoutParameters -= WriteBalances;
        _subscribed.iCashAmount.OnValueChangedWithoutParameters -= WriteBalances;
        _subscribed = null;
    }

    // The first category is marked but not listed: the page shown stays as it is.
    private void MarkFirstCategory()
    {
        var group = _categoryList[0].Toggle.Group;
        group?.AllowNone = true;
        foreach (var category in _categoryList)
            category.Toggle.SetSilently(false);
        _categoryList[0].Toggle.SetSilently(true);
        group?.AllowNone = false;
    }

    private void WriteBalances()
    {
        if (MainPlayer.Instance is not { } player)
            return;
        _txtCoins.Text = player.iCoins.Value.KiloFormat();
        var cash = player.iCashAmount.Value;
        _txtCash.Text = cash < 10_000_000 ? cash.Grouped() : cash.KiloFormat();
    }

    /// <summary>Lists the entries of one category.</summary>
    public void SetCategory(PowerupStoreV2CategoryData category)
    {
        ShowStartPage(false);
        _filteredItems.Clear();
        _filteredItems.AddRange(
            AllPusItemDatas.Where(entry => entry.CategoryIds.Contains(category.ID)).OrderByDescending(e => e.SortOrder)
        );
        _txtEmpty.Text = "Nothing is on sale here yet.";
        UpdateViewItemList();
        _txtMenuName.Text = category.Name;
    }

    /// <summary>Lists the entries whose name or description holds the text; an empty text goes back to the start page.</summary>
    public void SearhItem(string? text)
    {
        ClearTiles();
        _filteredItems.Clear();
        var word = (text ?? "").Trim();
        if (word.Length == 0)
        {
            ShowStartPage(true);
            return;
        }
        ShowStartPage(false);
        _txtMenuName.Text = "Search: " + word;
        _txtEmpty.Text = $"Nothing in the store matches \"{word}\".";
        _filteredItems.AddRange(
            AllPusItemDatas
                .Where(entry => Holds(entry.strItemName, word) || Holds(entry.strDescription, word))
                .OrderByDescending(entry => entry.SortOrder)
        );
        UpdateViewItemList();

        static bool Holds(string? where, string word) =>
            (where ?? "").Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Makes the item list's tiles anew from the listed entries.</summary>
    public void UpdateViewItemList()
    {
        ClearTiles();
        foreach (var entry in _filteredItems)
        {
            var tile = _tileTemplate.Clone(_tileTemplate.Object.Parent).Shown();
            tile.SetPusItemData(entry);
            _allItems.Add(tile);
        }
        // An empty page would look as if the store had not answered.
        _txtEmpty.Toggle(_filteredItems.Count == 0);
    }

    private void ClearTiles()
    {
        foreach (var tile in _allItems)
            tile.Live()?.Hidden().Object.Destroy();
        _allItems.Clear();
    }

    private void ShowStartPage(bool start)
    {
        _itemListPage.SetActive(!start);
        _startPage.SetActive(start);
    }

    /// <summary>Closes both result panels.</summary>
    public void SonucPanelleriniKapat()
    {
        foreach (var panel in new[] { _successPanel, _failPanel })
        {
            ElAnim.Durdur(panel.Transform);
            ElAnim.Olcek(panel.Transform, Vector3.Zero, 0.25f).SetEase(EgriTuru.InBack);
        }
    }

    // The store covers the whole screen, so Esc leaves it as its crosses do: what lies on top of it first.
    protected override void OnUpdate()
    {
        if (!WaitingPanel.IsActive && EscapeKey.Claim())
            CloseTopmost();
    }

    private void CloseTopmost()
    {
        if (IsShown(_successPanel) || IsShown(_failPanel))
            SonucPanelleriniKapat();
        else if (UIPowerUpStoreV2HistoryController.instance is { Object.IsActive: true } history)
            history.Close();
        else if (UIPowerUpStoreV2RefundController.instance is { Object.IsActive: true } refund)
            refund.Close();
        else if (UIPowerUpStoreV2RechargeController.instance is { Object.IsActive: true } recharge)
            recharge.Close();
        else if (UIPowerUpStoreV2BasketController.instance is { Object.IsActive: true } basket)
            basket.Close();
        else if (UIItemPurchasePanelController.instance is { Object.IsActive: true } purchase)
            purchase.Close();
        else
            Close();
    }

    private static bool IsShown(Component panel) => panel.Object.IsActive && panel.Transform.LocalScale.X > 0;

    /// <summary>Tells the server that the store is closed, and hides it.</summary>
    public void Close()
    {
        GameClientController.Send(GameOpcodes.PusV2Packets, PUS_V2_OPCODES.PUS_CLOSE);
        Object.SetActive(false);
    }

    public void ShowBasket() => UIPowerUpStoreV2BasketController.instance?.Object.SetActive(true);

    public void ShowRecharge() => UIPowerUpStoreV2RechargeController.instance?.Object.SetActive(true);

    public void Refund() => UIPowerUpStoreV2RefundController.instance?.Show();

    public static void ShowFirstStore() => UIPowerUpStoreController.instance?.GetWindow()?.Open();

    public static void ShowHistory() => UIPowerUpStoreV2HistoryController.instance?.Show();

    private void ShowResult(bool ok)
    {
        WaitingPanel.SetActive(false);
        var panel = ok ? _successPanel : _failPanel;
        ElAnim.Durdur(panel.Transform);
        panel.Transform.LocalScale = Vector3.Zero;
        panel.Object.SetActive(true);
        ElAnim.Olcek(panel.Transform, Vector3.One, 0.25f).SetEase(EgriTuru.OutBack);
    }
}
