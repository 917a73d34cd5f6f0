/*
 * Defines the store's reusable rows: category buttons, item rows and basket rows. Each Layout
 * creates the controls and then attaches the component, and data is written in later, so one row
 * can show different entries over time. Clicks read the row's current data and pass it to
 * UIPowerUpStoreController or to the buy box. A basket row contains an item row without buttons
 * and adds a count of its own.
 */
namespace Sollum.Client;

/// <summary>A category button of the first store.</summary>
public sealed class UIPusCategoryElement : Component
{
    private Toggle _toggle = null!;
    private Label _txtCategoryName = null!;

    public PusCategoryData PusCategoryData { get; private set; }

    public Toggle Toggle => _toggle;

    /// <summary>
    /// Leaves the visibility alone: the caller activates the button once it is filled.
    /// </summary>
    public void SetData(PusCategoryData category)
    {
        PusCategoryData = category;
        _txtCategoryName.Text = category.Name;
    }

    /// <summary>
    /// A toggle reports being switched off as well as on. Only the latter counts, so moving from
    /// one category to another asks for one change, not two. The category is read when the event
    /// comes, so refilling the button needs no new handler.
    /// </summary>
    protected override void OnCreated() =>
        _toggle.Changed.Add(on =>
        {
            if (on)
                UIPowerUpStoreController.instance?.ChangeCategory(PusCategoryData);
        });

    /// <summary>
    /// The toggle is assigned before this component is added to its object, because OnCreated
    /// subscribes to it.
    /// </summary>
    public Toggle Layout(int index)
    {
        _toggle = Kit.Tab($"category_{index}", "");
        _txtCategoryName = _toggle.Caption();
        _toggle.Object.Add(this);
        return _toggle.Sized(240, 56).Hidden();
    }
}

/// <summary>An item row of the first store: the item, its price, and buying it or putting it in the basket.</summary>
public sealed class UIPusItemElement : Component
{
    private UIItemBasev2 _itemBase = null!;
    private Label _txtItemName = null!,
        _txtPrice = null!;
    private Button _btnPurchase = null!,
        _btnBasket = null!;
    /// <summary>
    /// True for a row inside a basket row. Such a row has no buttons, so both button fields stay
    /// null and OnCreated must return before it reaches them.
    /// </summary>
    private bool _isMsgBoxItem;

    public PusItemData? PusItemData { get; private set; }

    public void SetPusItemData(PusItemData data)
    {
        PusItemData = data;
        _txtPrice.Text = ((long)data.Price).Grouped();
        _txtItemName.Text = data.strName;
        // Passes 1 as the duration whatever the entry says; the buy box passes the entry's own
        // ItemDuration.
        _itemBase.SetItemData(data.ItemID, data.ItemCount, 1);
    }

    protected override void OnCreated()
    {
        _itemBase.ShowTooltipOnPointerDown();
        if (_isMsgBoxItem)
            return;
        _btnPurchase.Clicked.Add(() => UIPusItemBuyMessageBox.instance?.ShowMessageBox(this));
        _btnBasket.Clicked.Add(() =>
        {
            // Looks up the entry at the time of the click, so a reused row adds what it shows now,
            // and a row not yet filled adds nothing.
            if (PusItemData is { } data)
                UIPowerUpStoreController.instance?.AddToBasket(data);
        });
    }

    public UIPusItemElement Layout(string name, bool inBox = false)
    {
        // Must be set before Add, since OnCreated decides by it whether to hook up the buttons.
        _isMsgBoxItem = inBox;
        var row = Kit.Panel(
            name,
            "mh_kutu",
            Kit.Slot().At(Anchors.Left, 10, 0, 72, 72).Bind(out _itemBase),
            Kit.Label("txt_itemname", "", 22).Bold().At(Anchors.Left, 94, 14, 300, 32).Bind(out _txtItemName),
            Kit.Group(
                    "price",
                    Kit.Icon("img_cash", 28, "pus_sikke").At(Anchors.Left, 0, 0),
                    Kit.Label("txt_price", "", 20)
                        .Colored(Kit.Gold)
                        .At(Anchors.Left, 34, 0, 200, 28)
                        .Bind(out _txtPrice)
                )
                .At(Anchors.Left, 94, -18, 240, 30)
        );
        if (!inBox)
            row.Holding(
                Kit.Button("btn_purchase", "Buy").At(Anchors.Right, -150, 0, 130, 52).Bind(out _btnPurchase),
                Kit.Button("btn_basket", "Basket").At(Anchors.Right, -12, 0, 130, 52).Bind(out _btnBasket)
            );
        return row.Height(92).Add(this);
    }
}

/// <summary>A fixed basket row of the first store: an entry and from 1 to 10 of it.</summary>
public sealed class UIPusBasketItemElement : Component
{
    /// <summary>
    /// The upper limit for one entry, used here and by UIPusItemBuyMessageBox.
    /// </summary>
    public const int MostUnits = 10;

    private UIPusItemElement _pusItemElement = null!;
    private Label _txtCount = null!;
    private int _currentCount = 1;

    public PusItemData? PusItemData { get; private set; }

    public int CurrentCount => _currentCount;

    /// <summary>
    /// Widened to long before multiplying, so a high price times 10 does not overflow. Remove keeps
    /// the data and the count, so a removed row still returns its old amount; whether it is in use
    /// shows in its object's activity.
    /// </summary>
    public long TotalPrices => (long)(PusItemData?.Price ?? 0) * _currentCount;

    /// <summary>
    /// Starts again at one unit, whatever the row held before. Unlike Change and Remove, it does
    /// not refresh the basket's total, which is left to the caller.
    /// </summary>
    public void SetData(PusItemData data)
    {
        (PusItemData, _currentCount) = (data, 1);
        _pusItemElement.SetPusItemData(data);
        _txtCount.Text = $"{_currentCount}";
        Object.SetActive(true);
    }

    public void Increase() => Change(Math.Min(_currentCount + 1, MostUnits));

    public void Decrease() => Change(Math.Max(_currentCount - 1, 1));

    public void Remove()
    {
        // Hides the row before the total is updated, so that the sum is made with the row already
        // inactive.
        Object.SetActive(false);
        UIPowerUpStoreController.instance?.UpdateBasketTotalPrices();
    }

    /// <summary>
    /// Expects a count already clamped by Increase or Decrease, and refreshes the basket's total
    /// even if the count stayed the same.
    /// </summary>
    private void Change(int count)
    {
        _currentCount = count;
        _txtCount.Text = $"{_currentCount}";
        UIPowerUpStoreController.instance?.UpdateBasketTotalPrices();
    }

    public Component Layout(int index) =>
        Kit.Group(
                $"basket_{index}",
                new UIPusItemElement()
                    .Layout("item", inBox: true)
                    .Bind(out _pusItemElement)
                    .Fill(new Insets(0, 0, 170, 0)),
                Kit.IconButton("btn_decrease", "mh_eksi", 40).At(Anchors.Right, -120, 0).OnClick(Decrease),
                Kit.Label("txt_count", "1", 22, Alignment.Center)
                    .Bold()
                    .At(Anchors.Right, -80, 0, 40, 40)
                    .Bind(out _txtCount),
                Kit.IconButton("btn_increase", "mh_arti", 40).At(Anchors.Right, -44, 0).OnClick(Increase),
                Kit.IconButton("btn_remove", "pus_x", 36).At(Anchors.Right, 0, 0).OnClick(Remove)
            )
            .Height(92)
            .Add(this)
            .Hidden();
}
