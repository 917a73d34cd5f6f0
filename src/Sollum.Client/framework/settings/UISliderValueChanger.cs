using System.Globalization;

namespace Sollum.Client;

/// <summary>A settings row with a slider, whose value is stored at once.</summary>
public sealed class UISliderValueChanger : Component
{
    private Slider _slider = null!;
    private Label _txtTitle = null!;
    private Label _txtValue = null!;
    private string _prefsKey = "";
    private bool _initialized;

    public event Action<float>? OnValueChange;

    public float Value => _slider.Value;

    /// <summary>How the value reads beside the slider, where the stored number would mislead; by default the number.</summary>
    public Func<float, string>? Reading { get; set; }

    public static UISliderValueChanger Build(string name, bool wholeNumbers = false) =>
        new UISliderValueChanger().Layout(name, wholeNumbers);

    /// <summary>Connects the slider, once. A row on a page that was never shown is bound too.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        _slider.Changed.Add(OnValueChanged);
    }

    /// <summary>Binds the row, and announces the stored value.</summary>
    public void SetData(string title, string preferenceKey, float minValue, float maxValue, float defaultValue = 0)
    {
        // Read first: moving the limits can move the slider, which would store over the player's value.
        var stored = PlayerManager.GetFloat(preferenceKey, defaultValue);
        (_txtTitle.Text, _prefsKey) = (title, preferenceKey);
        _slider.Max = maxValue;
        _slider.Min = minValue;
        Initialize();
        SetValue(stored);
        ShowValue();
        OnValueChange?.Invoke(Value);
    }

    public void SetValue(float f) => _slider.Value = f;

    private void OnValueChanged(float val)
    {
        ShowValue();
        OnValueChange?.Invoke(Value);
        PlayerManager.SetFloat(_prefsKey, Value);
    }

    private void ShowValue() =>
        _txtValue.Text =
            Reading?.Invoke(Value) ?? Value.ToString(_slider.WholeNumbers ? "0" : "0.##", CultureInfo.InvariantCulture);

    private UISliderValueChanger Layout(string name, bool wholeNumbers) =>
        SettingRow
            .Build(
                name,
                out _txtTitle,
                Kit.Label("txt_value", alignment: Alignment.Right).Colored(Kit.Gold).Sized(90, 44).Bind(out _txtValue),
                Kit.Slider("Slider", wholeNumbers: wholeNumbers).Width(SettingRow.ControlWidth).Bind(out _slider)
            )
            .Add(this);
}
