/*
 * Collects the count and the unit price for a new listing, one question at a time in the same
 * dialog. The caller opens a question with ShowForCount or ShowForPrice, and its callback reads
 * GetCount, GetPrice and IsPrice when OK is pressed. OK does not close the dialog, so a count
 * callback can turn it straight into the price question, and the caller ends it with Cancel. Edits
 * pass through handlers that limit the value, rewrite the field with group marks and, for a price,
 * refresh the amount left after tax.
 */
namespace Sollum.Client;

/// <summary>Asks how many of a stack to sell, and then the unit price in coins or cash with what is left after the tax.</summary>
public sealed class UIActionHouseItemInsertPriceCountController : Singleton<UIActionHouseItemInsertPriceCountController>
{
    private SceneObject _forPrice = null!,
        _forCount = null!;
    private Toggle _togglePrice = null!,
        _toggleDiamond = null!;
    private InputField _inputPrice = null!,
        _inputCount = null!;
    private Image _imgPriceIcon = null!;
    private Label _txtTaxPrice = null!;
    private Button _btnOK = null!,
        _btnCancel = null!;
    /// <summary>
    /// Upper limit for the unit price, and the value taken for text that is no number. It is 0
    /// until ShowForPrice sets it.
    /// </summary>
    private long _maxPrice;
    private int _maxCount = 9999;
    /// <summary>
    /// Percentage for the chosen currency; 0 leaves the tax line empty.
    /// </summary>
    private int _taxRate;
    /// <summary>
    /// Shared by both edit handlers: while one rewrites its field, a nested change notice returns
    /// at once.
    /// </summary>
    private bool updatingInputFieldValue;

    /// <summary>Runs when OK is pressed; the dialog stays open.</summary>
    public Action? OnOK { get; private set; }

    public void ShowForPrice(Action onOK, long maxPrice)
    {
        OnOK = onOK;
        _forPrice.SetActive(true);
        _forCount.SetActive(false);
        // Each price question starts in coins, whatever was chosen for the previous item.
        _togglePrice.IsOn = true;
        _maxPrice = maxPrice;
        Object.SetActive(true);
        // After a count the dialog was open already, and its tax follows the coin toggle again.
        TakeTaxRate();
        // Assigned through Text, not SetSilently, so that the change reaches PriceEdited and the
        // tax line is rewritten. The limit and the tax rate must be set by then, as that handler
        // uses both.
        _inputPrice.Text = "0";
        // Wipes the typed count, so a count callback has to read GetCount before it calls
        // ShowForPrice.
        _inputCount.SetSilently("1");
    }

    public void ShowForCount(Action onOK, int maxCount)
    {
        OnOK = onOK;
        _forPrice.SetActive(false);
        _forCount.SetActive(true);
        _inputPrice.SetSilently("0");
        _inputCount.SetSilently("1");
        _maxCount = maxCount;
        Object.SetActive(true);
        // Has to follow the activation, because OnEnabled loads a tax rate and would overwrite
        // this zero.
        _taxRate = 0;
    }

    public int GetCount() => _inputCount.Text.WithoutGroupMarks().ToInt();

    public long GetPrice() => _inputPrice.Text.WithoutGroupMarks().ToLong();

    /// <summary>Whether the price is in coins.</summary>
    public bool IsPrice() => _togglePrice.IsOn;

    /// <summary>
    /// Leaves the dialog open; the callback decides whether to ask the next question or close it.
    /// </summary>
    public void OK() => OnOK?.Invoke();

    public void Cancel() => Object.SetActive(false);

    protected override void OnAwake()
    {
        // The two radios exclude each other, so listening to the coin one is enough to notice a
        // switch either way.
        _togglePrice.Changed.Add(PriceTypeChanged);
        _inputPrice.Changed.Add(PriceEdited);
        _inputCount.Changed.Add(CountEdited);
    }

    protected override void OnEnabled() => TakeTaxRate();

    /// <summary>
    /// Reads the rate for the selected currency from the auction window; without that window the
    /// rate is 0.
    /// </summary>
    private void TakeTaxRate() =>
        _taxRate = UIActionHouseController.instance is { } house
            ? _togglePrice.IsOn
                ? house.CoinTax
                : house.DiamondTax
            : 0;

    private void PriceTypeChanged(bool inCoins)
    {
        _imgPriceIcon.Sprite = UIActionHouseController.instance?.GetPriceTypeIcon(inCoins ? 0 : 1);
        // The new rate is needed before PriceEdited runs, since the typed price stays the same and
        // just its tax line changes.
        TakeTaxRate();
        PriceEdited(_inputPrice.Text);
    }

    private void PriceEdited(string text)
    {
        if (updatingInputFieldValue)
            return;
        updatingInputFieldValue = true;
        // Text that is no number counts as the maximum price, and anything else is held between 0
        // and that maximum.
        var value = Math.Clamp(text.WithoutGroupMarks().ToLong(_maxPrice), 0, _maxPrice);
        _inputPrice.SetSilently(value.Grouped());
        // Multiplying before dividing keeps the precision: 1,000,000 at 5% gives 1,000,000 * 95 /
        // 100 = 950,000. Integer division drops the rest, so 99 at 5% leaves 94.
        _txtTaxPrice.Text =
            _taxRate >= 1
                ? $"Amount after %{_taxRate} tax deduction:\n{(value * (100 - _taxRate) / 100).Grouped()} | {UIActionHouseController.AddGBPrice(value)}"
                : "";
        updatingInputFieldValue = false;
    }

    private void CountEdited(string text)
    {
        if (updatingInputFieldValue)
            return;
        updatingInputFieldValue = true;
        // With a stack of 250, "999" becomes 250, and so does text that is no number.
        var value = Math.Clamp(text.WithoutGroupMarks().ToInt(_maxCount), 0, _maxCount);
        _inputCount.SetSilently(value.Grouped());
        updatingInputFieldValue = false;
    }

    [ScenePiece(WindowLayer.AuctionPrice)]
    private Component Layout() =>
        AuctionQuestion.Build(
            this,
            "ui_auction_price",
            "Sell",
            680,
            OK,
            Cancel,
            out _btnOK,
            out _btnCancel,
            AuctionQuestion.ForCount("How many will you sell?", out _inputCount, out _forCount),
            Kit.Column(
                    "for_price",
                    12,
                    Kit.Paragraph("txt_price", "The price of one:", alignment: Alignment.Center),
                    Kit.Row(
                        "price",
                        12,
                        Kit.AmountInput().Width(480).Bind(out _inputPrice),
                        Kit.Icon("img_price", 44, "kit/coin").Bind(out _imgPriceIcon)
                    ),
                    Kit.Row(
                            "price_type",
                            24,
                            Kit.Radio("toggle_coins", "Coins", isOn: true).Width(200).Bind(out _togglePrice),
                            Kit.Radio("toggle_cash", "Cash").Width(200).Bind(out _toggleDiamond)
                        )
                        .Exclusive(),
                    Kit.Paragraph("txt_tax_price", "", 24, Alignment.Center).Colored(Kit.Gold).Bind(out _txtTaxPrice)
                )
                .BindObject(out _forPrice)
        );
}
