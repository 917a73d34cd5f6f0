namespace Sollum.Engine;

/// <summary>Picks one of several texts from a list that opens over everything else.</summary>
public partial class Dropdown : Widget, IPointerClickHandler
{
    private List<string> _options = [];
    private int _value;

    public Signal<int> Changed { get; } = new();

    /// <summary>Setting them closes the list, and silently keeps the value within them.</summary>
    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            Close();
            _options = [.. value];
            SetSilently(_value);
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetSilently(value);
            if (_value != previous)
                Changed.Raise(_value);
        }
    }

    /// <summary>The chosen option, or the empty text when there are none.</summary>
    public string SelectedText => _options.Count > 0 ? _options[_value] : "";

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    }

    /// <summary>
    /// The inactive pattern of the list, at its greatest height. Somewhere inside is one <see cref="Toggle"/> with a
    /// <see cref="Label"/>, the pattern of a row; its parent is the content, anchored to the top.
    /// </summary>
    public UiRect? ListTemplate { get; set; }

    public void SetSilently(int value)
    {
        _value = Maths.Clamp(value, 0, Math.Max(0, _options.Count - 1));
        Caption.Live()?.Text = SelectedText;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Hit is not { } hit || !(IsOpen && hit.IsWithin(_list!)))
            Open();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }
}
