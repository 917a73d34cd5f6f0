namespace Sollum.Client;

/// <summary>Asks how many of an item, or how many coins, to offer in a trade.</summary>
public sealed class UITradeInputController : Singleton<UITradeInputController>
{
    private InputField _inputField = null!;
    private Button _btnOK = null!,
        _btnCancel = null!;
    private Label _txtItemCount = null!,
        _txtPrice = null!,
        _txtError = null!;

    /// <summary>The bag slot whose count is asked; none when coins are.</summary>
    private UIItemBasev2? _currentItemBase;
    private int _lastValidValue;

    private (int Least, int Most) Limits =>
        _currentItemBase is { } slot ? (1, slot.ItemCount) : (0, UITradeController.instance?.Coins ?? 0);

    public static UITradeInputController Build() => new UITradeInputController().Layout();

    public void ShowForItemCount(UIItemBasev2 slot) => Ask(slot, _txtItemCount, EnterItemCount);

    public void ShowForPrice() => Ask(null, _txtPrice, EnterPrice);

    public void Close() => Object.SetActive(false);

    protected override void OnAwake()
    {
        _btnCancel.Clicked.Add(Close);
        _inputField.Changed.Add(OnInputFieldValueChanged);
        _inputField.Submitted.Add(_ => _btnOK.Click());
    }

    private void Ask(UIItemBasev2? slot, Label question, Action accept)
    {
        ClearOK();
        _currentItemBase = slot;
        _lastValidValue = Limits.Least;
        _inputField.SetSilently(_lastValidValue.Grouped());
        question.Toggle(true);
        _btnOK.Clicked.Add(accept);
        Object.SetActive(true);
        _inputField.Focus();
        _inputField.SelectAll();
    }

    private void ClearOK()
    {
        _txtItemCount.Toggle(false);
        _txtPrice.Toggle(false);
        _txtError.Text = "";
        _btnOK.Clicked.Clear();
    }

    // An emptied field stays empty while the player edits it, as in every count box, so that the digit typed next is
    // read alone and not after the least put in its place; taken, it counts as the least.
    private void OnInputFieldValueChanged(string text)
    {
        if (text.Length == 0)
            return;
        _lastValidValue = Maths.Clamp(text.Ungrouped(_lastValidValue), Limits.Least, Limits.Most);
        _inputField.SetSilently(_lastValidValue.Grouped());
    }

    private void EnterItemCount() =>
        Enter(
            "Please Enter Valid Item Count",
            count => UITradeController.instance?.SendItemAdd(_currentItemBase!, count)
        );

    private void EnterPrice() => Enter("Please Enter Valid Coins", UITradeController.SendCoinsAdd);

    private void Enter(string error, Action<int> send)
    {
        var amount = _inputField.Text.Length == 0 ? Limits.Least : _inputField.Text.Ungrouped(-1);
        if (amount < Limits.Least || amount > Limits.Most)
        {
            _txtError.Text = error;
            return;
        }
        send(amount);
        Close();
    }

    private UITradeInputController Layout()
    {
        var question = Kit.AmountQuestion("ui_trade_input", "Offer", "How many coins?", out var form);
        (_txtItemCount, _txtPrice, _inputField, _txtError, _btnOK, _btnCancel) = form;
        return question.Add(this).Hidden();
    }
}
