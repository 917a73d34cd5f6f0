/*
 * Builds one row per choice by cloning a hidden pattern row, and lets the player approve the row
 * that is on. SetData replaces the rows, row changes update the OK button and are passed on to
 * listeners, and OK reports the chosen data before the box hides. The chosen row is not stored
 * anywhere: it is looked up from the toggles whenever it is needed.
 */
namespace Sollum.Client;

/// <summary>A pop-up list of choices, whose OK button works only while one is chosen.</summary>
public sealed class UISelectionBox : Component
{
    private readonly List<UISelectionBoxElement> _elements = [];
    private Button _btnOK = null!;
    private Button _btnClose = null!;
    private UISelectionBoxElement _prefab = null!;

    public event Action<ISelectionBoxElement>? OnApprovedSelection;

    public event Action<ISelectionBoxElement, bool>? OnToggleChanged;

    /// <summary>A hidden box that covers the window it is put in.</summary>
    public static UISelectionBox Build(string name = "selection_box", string title = "Select") =>
        new UISelectionBox().Layout(name, title);

    public UISelectionBox SetData<T>(IEnumerable<T> datas)
        where T : ISelectionBoxElement
    {
        // Hidden before they are destroyed, so that old rows do not show beside the new ones.
        _elements.ToggleAll(false);
        _elements.DestroyAll();
        foreach (var choice in datas)
        {
            var row = _prefab.Clone(_prefab.Object.Parent);
            row.SetData(choice);
            row.Toggle.Changed.Add(isOn => OnRowChanged(choice, isOn));
            // Set silently, because the handler is already attached and would report a change that
            // the player did not make.
            row.Toggle.SetSilently(false);
            _elements.Add(row.Shown());
        }
        // The new rows all start off, so OK stays disabled until a row change finds one that is
        // on.
        _btnOK.Interactable = false;
        return this;
    }

    /// <summary>Turns every row off, silently.</summary>
    public void ClearIsOn() => _elements.ForEach(row => row.Toggle.SetSilently(false));

    public void OnClose() => Object.SetActive(false);

    protected override void OnCreated()
    {
        _btnOK.Clicked.Add(Approve);
        _btnClose.Clicked.Add(OnClose);
    }

    /// <summary>
    /// Null when every row is off, which the list's exclusive group allows.
    /// </summary>
    private ISelectionBoxElement? Chosen() => _elements.Find(row => row.Toggle.IsOn)?.Data;

    private void OnRowChanged(ISelectionBoxElement choice, bool isOn)
    {
        // Asks all rows instead of trusting isOn: when the choice moves from A to B, A also
        // reports off, and that must not disable OK while B is on.
        _btnOK.Interactable = Chosen() is not null;
        OnToggleChanged?.Invoke(choice, isOn);
    }

    private void Approve()
    {
        if (Chosen() is { } choice)
            OnApprovedSelection?.Invoke(choice);
        OnClose();
    }

    private UISelectionBox Layout(string name, string title) =>
        Kit.QuestionShade(
                name,
                Kit.Dialog(
                    "panel",
                    Kit.Heading("txt_title", title),
                    560,
                    Kit.ScrollList(6, new UISelectionBoxElement().Layout().Bind(out _prefab).Hidden())
                        .Height(330)
                        .Exclusive(allowNone: true),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_ok", "OK").Bind(out _btnOK),
                        Kit.Button("btn_close", "Close", ButtonLook.Grey).Bind(out _btnClose)
                    )
                )
            )
            .Add(this)
            .Hidden();
}
