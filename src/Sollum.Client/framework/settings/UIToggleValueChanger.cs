namespace Sollum.Client;

/// <summary>A settings row with a check box, whose state is stored at once unless its key is empty.</summary>
public sealed class UIToggleValueChanger : Component
{
    private Toggle _toggle = null!;
    private Label _txtTitle = null!;
    private string _prefsKey = "";
    private bool _initialized;

    public event Action<bool>? OnValueChange;

    public bool Value => _toggle.IsOn;

    /// <param name="isOn">The state of what the row drives before any setting applies: only a change is announced.</param>
    public static UIToggleValueChanger Build(string name, bool isOn = false) =>
        new UIToggleValueChanger().Layout(name, isOn);

    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        _toggle.Changed.Add(OnValueChanged);
    }

    public void SetData(string title, string preferenceKey, bool defaultValue)
    {
        Initialize();
        (_txtTitle.Text, _prefsKey) = (title, preferenceKey);
        _toggle.IsOn = preferenceKey == "" ? defaultValue : PlayerManager.GetBool(preferenceKey, defaultValue);
    }

    private void OnValueChanged(bool isOn)
    {
        OnValueChange?.Invoke(isOn);
        if (_prefsKey != "")
            PlayerManager.SetBool(_prefsKey, isOn);
    }

    private UIToggleValueChanger Layout(string name, bool isOn) =>
        SettingRow.Build(name, out _txtTitle, Kit.CheckBox("Toggle", "", isOn).Width(52).Bind(out _toggle)).Add(this);
}
