/*
 * Lets the player step through fixed choices with two buttons. Build lays out the row, and SetData
 * then gives it a title, a key and the choices. Buttons and SetData alike end in SetIndex, which
 * limits the index and has UpdateVisibility show, store and announce it. Until SetData supplies
 * choices, a step does nothing.
 */
namespace Sollum.Client;

/// <summary>A settings row that steps through a list of choices, and stores the chosen index at once.</summary>
public sealed class UINextPrevValueChanger : Component
{
    private Button _btnNext = null!;
    private Button _btnPrev = null!;
    private Label _txtTitle = null!;
    private Label _txtValue = null!;
    private IReadOnlyList<string> _values = [];
    private int _currentIndex;
    private string _prefsKey = "";

    /// <summary>Raised at every step, also one that ends where it began.</summary>
    public event Action<int>? OnValueChanged;

    public int Value => _currentIndex;

    /// <param name="valueWidth">The room for the choice's text, between the two buttons.</param>
    public static UINextPrevValueChanger Build(string name, float valueWidth = SettingRow.ControlWidth - 112) =>
        new UINextPrevValueChanger().Layout(name, valueWidth);

    /// <summary>
    /// Needs at least one choice; with an empty list the index has nothing to point at and this
    /// throws.
    /// </summary>
    public string GetValue() => _values[_currentIndex];

    public void SetData(string title, string preferenceKey, IReadOnlyList<string> values, int defaultIndex = 0)
    {
        (_txtTitle.Text, _prefsKey, _values) = (title, preferenceKey, values);
        var stored = PlayerManager.GetInt(preferenceKey, defaultIndex);
        // A stored index outside the list gives the default, not the nearest choice: 7 among 5
        // choices with default 1 selects 1. The result is stored and announced even if unchanged,
        // so handlers added before SetData hear the starting choice.
        SetIndex(stored >= 0 && stored < values.Count ? stored : defaultIndex);
    }

    public void Next() => SetIndex(_currentIndex + 1);

    public void Prev() => SetIndex(_currentIndex - 1);

    public void SetIndex(int index)
    {
        if (_values.Count == 0)
            return;
        // Steps stop at the ends instead of wrapping: Next at index 4 of 5 asks for 5 and stays at
        // 4.
        _currentIndex = Math.Clamp(index, 0, _values.Count - 1);
        UpdateVisibility();
    }

    /// <summary>Shows, stores and announces the choice.</summary>
    public void UpdateVisibility()
    {
        _txtValue.Text = GetValue();
        // Stored before the event, so a handler that reads the preference finds the new index.
        PlayerManager.SetInt(_prefsKey, _currentIndex);
        OnValueChanged?.Invoke(_currentIndex);
    }

    protected override void OnCreated()
    {
        _btnNext.Clicked.Add(Next);
        _btnPrev.Clicked.Add(Prev);
    }

    private UINextPrevValueChanger Layout(string name, float valueWidth) =>
        SettingRow
            .Build(
                name,
                out _txtTitle,
                Kit.IconButton("btn_prev", "mh_ok_sol", 44).Bind(out _btnPrev),
                Kit.Label("txt_value", alignment: Alignment.Center)
                    .Colored(Kit.Gold)
                    .Sized(valueWidth, 44)
                    .Bind(out _txtValue),
                Kit.IconButton("btn_next", "mh_ok_sag", 44).Bind(out _btnNext)
            )
            .Add(this);
}
