/*
 * Asks up to two questions through a single input box and hands the answers to
 * UIMerchantController. ShowForItemCount wires OK to EnterItemCount, which checks the count and
 * moves on to ShowForPrice; that wires OK to EnterPrice, which passes item, count and price to
 * SendItemAdd and closes. An item that does not stack starts at the price step with a count of 1.
 * Which of the two labels is active tells the input handler which question is being asked.
 */
namespace Sollum.Client;

/// <summary>Asks the seller how many of a stack to offer, then the price of one.</summary>
public sealed class UIMerchantInputController : Singleton<UIMerchantInputController>
{
    private InputField _inputField = null!;
    private Button _btnOK = null!,
        _btnCancel = null!;
    private Label _forItemCount = null!,
        _forPrice = null!,
        _txtError = null!;
    private UIItemBasev2? _currentItemBase;
    private UIItemBasev2? _targetItemBase;
    private bool updatingInputFieldValue;
    private int lastValidValue = 1;
    private int _itemCount;

    public static UIMerchantInputController Build() => new UIMerchantInputController().Layout();

    /// <summary>
    /// ClearOK has to run first: it drops the previous step's OK handler, which would otherwise
    /// answer this question too.
    /// </summary>
    public void ShowForItemCount(UIItemBasev2 source, UIItemBasev2 target)
    {
        ClearOK();
        _inputField.SetSilently("1");
        lastValidValue = 1;
        (_currentItemBase, _targetItemBase) = (source, target);
        _btnOK.Clicked.Add(EnterItemCount);
        _forItemCount.Toggle(true);
        Object.SetActive(true);
        _inputField.Focus();
        _inputField.SelectAll();
    }

    public void ShowForPrice(UIItemBasev2 source, UIItemBasev2 target, int count)
    {
        ClearOK();
        _btnOK.Clicked.Add(EnterPrice);
        _forPrice.Toggle(true);
        Object.SetActive(true);
        (_currentItemBase, _targetItemBase, _itemCount) = (source, target, count);
        // Suggests the price already asked for the same item on the stall, or 0, and keeps it as
        // the fallback for unreadable text.
        var price = UIMerchantController.instance?.GetItemPriceFromMerchant(source.ItemID) ?? 0;
        _inputField.SetSilently(price.Grouped());
        lastValidValue = price;
        _inputField.Focus();
        _inputField.SelectAll();
    }

    public void Close() => Object.SetActive(false);

    protected override void OnAwake()
    {
        _btnCancel.Clicked.Add(Close);
        _inputField.Changed.Add(OnInputFieldValueChanged);
        // Submitting the field clicks OK, so it runs whichever step is wired at that moment.
        _inputField.Submitted.Add(_ => _btnOK.Click());
    }

    private void ClearOK()
    {
        _inputField.SetSilently("0");
        _forItemCount.Toggle(false);
        _forPrice.Toggle(false);
        _txtError.Text = "";
        _btnOK.Clicked.Clear();
    }

    /// <summary>
    /// Rewrites the text as a grouped number after a change. While counting, the value is held
    /// between 1 and the stack: with 30 pieces, 45 becomes 30 and 0 becomes 1. A price has no upper
    /// limit here, and unreadable text brings back the last price.
    /// </summary>
    private void OnInputFieldValueChanged(string text)
    {
        // An emptied field stays empty while the seller edits it, as in every count box, so that the digit typed
        // next is read alone and not after a "1" put in its place.
        if (updatingInputFieldValue || text.Length == 0)
            return;
        // Keeps the handler from answering a change that its own rewriting might raise.
        updatingInputFieldValue = true;
        var counting = _forItemCount.Object.IsActiveSelf;
        var most = _currentItemBase?.ItemCount ?? 1;
        var value = text.Ungrouped(counting ? most : lastValidValue);
        lastValidValue = value;
        if (counting)
            value = Math.Clamp(value, 1, Math.Max(most, 1));
        _inputField.SetSilently(value.Grouped());
        updatingInputFieldValue = false;
    }

    // An empty count is one piece; an empty price is no price, and is refused rather than taken as free.
    private void EnterItemCount()
    {
        var count = _inputField.Text.Length == 0 ? 1 : _inputField.Text.Ungrouped(-1);
        if (_currentItemBase is not { } source || _targetItemBase is not { } target)
            return;
        if (count < 1 || count > source.ItemCount)
            _txtError.Text = "Please Enter Valid Item Count";
        else
            ShowForPrice(source, target, count);
    }

    /// <summary>
    /// Unreadable or empty text comes back as -1 and is refused with the box left open; 0 passes as
    /// a price.
    /// </summary>
    private void EnterPrice()
    {
        var price = _inputField.Text.Ungrouped(-1);
        if (_currentItemBase is not { } source || _targetItemBase is not { } target)
            return;
        if (price < 0)
        {
            _txtError.Text = "Please Enter Valid Coins";
            return;
        }
        UIMerchantController.instance?.SendItemAdd(source, target, _itemCount, price);
        Close();
    }

    private UIMerchantInputController Layout()
    {
        var question = Kit.AmountQuestion("ui_merchant_input", "Sell", "Price of one, in coins?", out var form);
        (_forItemCount, _forPrice, _inputField, _txtError, _btnOK, _btnCancel) = form;
        return question.Add(this).Hidden();
    }
}
