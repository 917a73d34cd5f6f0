namespace Sollum.Engine;

/// <summary>A box that the player types into. It shows its text literally: markup has no effect in it.</summary>
public partial class InputField : Widget, IKeyboardListener
{
    private string _text = "";

    [Transient]
    private int _caret;

    /// <summary>The selection runs from here to the caret.</summary>
    [Transient]
    private int _anchor;

    [Transient]
    private string? _composing;

    public Signal<string> Changed { get; } = new();

    /// <summary>The field took the focus.</summary>
    public Signal Focused { get; } = new();

    /// <summary>The field lost the focus: by Enter, Escape, Tab, being hidden or a press elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Enter was pressed in a field of one line. It follows <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>What is set from code is not held to <see cref="Limit"/> or <see cref="Content"/>.</summary>
    public string Text
    {
        get => _text;
        set => Set(value, notify: true);
    }

    /// <summary>Shows the text. Its parent is the area that the text scrolls in, and should have a mask.</summary>
    public Label? TextLabel
    {
        get => field.Live();
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder
    {
        get => field.Live();
        set
        {
            field = value;
            Show();
        }
    }

    public InputContent Content
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The text wraps, and Enter starts a new line.</summary>
    public bool MultiLine
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most characters that the player can enter; 0 for no limit.</summary>
    public int Limit { get; set; }

    /// <summary>The text can be selected and copied, but not changed.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>A click selects the whole text, so that what is typed next replaces it, as in a field for a number.</summary>
    public bool SelectsAllOnClick { get; set; }

    public bool IsFocused => KeyboardFocus.Listener == this;

    /// <summary>The index that typing inserts at. Setting it ends the selection.</summary>
    public int Caret
    {
        get => _caret;
        set => Select(value, value);
    }

    public string SelectedText => _text[SelectionStart..SelectionEnd];

    private protected override bool HasKeyboard => IsFocused;

    private int SelectionStart => Math.Min(_anchor, _caret);

    private int SelectionEnd => Math.Max(_anchor, _caret);

    public void SetSilently(string? text) => Set(text, notify: false);

    /// <summary>Gives it the keyboard, with the caret after its text. Nothing happens unless it is usable.</summary>
    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;
        KeyboardFocus.Take(this);
        Caret = _text.Length;
        ShowState();
        Focused.Raise();
    }

    public void Unfocus()
    {
        if (IsFocused)
            KeyboardFocus.Clear();
    }

    public void SelectAll() => Select(0, _text.Length);

    void IKeyboardListener.OnFocusLost()
    {
        _composing = null;
        Caret = _text.Length;
        ShowState();
        EditEnded.Raise(_text);
    }

    internal override void OnUsabilityChanged()
    {
        if (!IsUsable)
            Unfocus();
        base.OnUsabilityChanged();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected override void OnDisabled()
    {
        Unfocus();
        base.OnDisabled();
    }

    private void Select(int anchor, int caret)
    {
        _anchor = Math.Clamp(anchor, 0, _text.Length);
        _caret = Math.Clamp(caret, 0, _text.Length);
        Show();
    }

    /// <summary>The caret keeps its distance from the end, so that a listener can add separators as the player types.</summary>
    private void Set(string? text, bool notify)
    {
        text ??= "";
        if (text != _text)
            Commit(text, text.Length - (_text.Length - _caret), notify);
    }

    private void Commit(string text, int caret, bool notify)
    {
        var isChange = text != _text;
        _text = text;
        Caret = caret;
        if (notify && isChange)
            Changed.Raise(text);
    }
}
