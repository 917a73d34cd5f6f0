/*
 * Asks the player for an amount: Show stores the bounds and callbacks, fills the field and reveals
 * the box, CountRule filters what is typed, and OK or Cancel hides the box and calls the matching
 * callback. The next Show replaces the stored bounds and callbacks, so the box handles one
 * question at a time. Layout binds the widgets before it adds this component, so that OnCreated
 * can attach handlers to them.
 */
namespace Sollum.Client;

/// <summary>Asks for a whole number between two bounds. A window holds one, and shows it again and again.</summary>
public sealed class UIQuantityMessageBox : Component
{
    private InputField _inputField = null!;
    private Label _txtMessage = null!;
    private Button _btnOK = null!;
    private Button _btnCancel = null!;
    private int _maxValue;
    private int _minValue;
    private Action<int>? _onOK;
    private Action? _onCancel;

    /// <summary>A hidden box that covers the window it is put in.</summary>
    public static UIQuantityMessageBox Build(string name = "quantity_box") => new UIQuantityMessageBox().Layout(name);

    public void Show(
        string message,
        int defaultValue,
        int minValue,
        int maxValue,
        Action<int>? onOK,
        Action? onCancel = null
    )
    {
        (_minValue, _maxValue, _onOK, _onCancel) = (minValue, maxValue, onOK, onCancel);
        _txtMessage.Text = message;
        Object.SetActive(true);
        // Needs the bounds stored above, as the default is filtered by them just like typed text;
        // 1500 goes in as "1,500".
        ShowAmount(defaultValue.Grouped());
        _inputField.Focus();
        _inputField.SelectAll();
    }

    protected override void OnCreated()
    {
        _inputField.Changed.Add(ShowAmount);
        // The submitted text is ignored because Accept reads the field itself.
        _inputField.Submitted.Add(_ => Accept());
        _btnOK.Clicked.Add(Accept);
        _btnCancel.Clicked.Add(Cancel);
    }

    /// <summary>
    /// Handles Changed and also writes the field, hence the silent set, which keeps its own write
    /// from calling it again.
    /// </summary>
    private void ShowAmount(string text) => _inputField.SetSilently(CountRule.WhileTyping(text, _minValue, _maxValue));

    // Hidden first, so that a callback can ask again.
    private void Accept()
    {
        Object.SetActive(false);
        _onOK?.Invoke(CountRule.Taken(_inputField.Text, _minValue, _maxValue));
    }

    private void Cancel()
    {
        Object.SetActive(false);
        _onCancel?.Invoke();
    }

    private UIQuantityMessageBox Layout(string name) =>
        Kit.QuestionShade(
                name,
                Kit.Dialog(
                    "panel",
                    Kit.Heading("txt_title", "Amount"),
                    540,
                    Kit.Paragraph("txt_message", alignment: Alignment.Center).Bind(out _txtMessage),
                    Kit.AmountInput().Bind(out _inputField),
                    Kit.OkCancel(out _btnOK, out _btnCancel)
                )
            )
            .Add(this)
            .Hidden();
}
