/*
 * Asks for a number or a plain confirmation and hands the answer to the callback given to Show.
 * Each Show replaces the callbacks, the maximum and the field's text, so one box serves one
 * question at a time. OK, whether by button or by submitting the field, hides the box and runs
 * OnOK; Cancel just hides it.
 */
namespace Sollum.Client;

/// <summary>The shop's box: it asks for a count, or with its field hidden for a confirmation.</summary>
public sealed class UITransactionCountController : Singleton<UITransactionCountController>
{
    private Label _txtMessage = null!;
    private InputField _inputField = null!;
    private Button _btnOK = null!,
        _btnCancel = null!;

    public Action<int>? OnOK { get; private set; }

    /// <summary>Kept for the caller, but never run.</summary>
    public Action? OnCancel { get; private set; }

    public int MaxCount { get; private set; } = 9999;

    public static UITransactionCountController Build() => new UITransactionCountController().Layout();

    public void Show(
        string message,
        Action<int>? onOK,
        Action? onCancel,
        bool showField,
        int maxCount = 9999,
        int initial = 1
    )
    {
        (_txtMessage.Text, OnOK, OnCancel, MaxCount) = (message, onOK, onCancel, maxCount);
        _inputField.Toggle(showField);
        _inputField.SetSilently(initial.Grouped());
        // The box is made active before the field takes the focus and selects its text, so that
        // typing replaces the initial count.
        Object.SetActive(true);
        _inputField.Focus();
        _inputField.SelectAll();
    }

    /// <summary>Takes the count, within 1 and the maximum; an empty field is 1.</summary>
    public void OK()
    {
        // Hidden before the callback runs, so a callback that calls Show again keeps its new
        // question on screen.
        Object.SetActive(false);
        OnOK?.Invoke(CountRule.Taken(_inputField.Text, 1, MaxCount));
    }

    public void Cancel() => Object.SetActive(false);

    protected override void OnAwake()
    {
        _btnOK.Clicked.Add(OK);
        _btnCancel.Clicked.Add(Cancel);
        _inputField.Submitted.Add(_ => OK());
        // The corrected text is written back silently, as a normal write would raise Changed again
        // from inside its own handler.
        _inputField.Changed.Add(text => _inputField.SetSilently(CountRule.WhileTyping(text, 1, MaxCount)));
    }

    private UITransactionCountController Layout() =>
        Kit.QuestionShade(
                "ui_transaction_count",
                Kit.Dialog(
                    "panel",
                    Kit.Heading("txt_title", "Shop"),
                    580,
                    Kit.Paragraph("txt_message", size: 28, alignment: Alignment.Center).Bind(out _txtMessage),
                    Kit.AmountInput().Bind(out _inputField),
                    Kit.OkCancel(out _btnOK, out _btnCancel)
                )
            )
            .Add(this)
            .Hidden();
}
