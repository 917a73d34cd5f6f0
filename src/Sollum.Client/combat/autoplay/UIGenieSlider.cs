/*
 * Wraps a slider with a title and a value label, and keeps its value in the preferences. Metres
 * and Percent make the two kinds, and Layout subscribes SliderValueChanged to the slider. From
 * then on a change is stored, reported to GenieAyarSenkron, written to the label and announced, in
 * that order. Initialize sends the stored value down the same path.
 */
namespace Sollum.Client;

/// <summary>A slider of auto-play's window, whose value is stored for the character.</summary>
public sealed class UIGenieSlider : Component
{
    private Slider _slider = null!;
    private Label _txtValue = null!;
    /// <summary>
    /// Reading and writing both pass this key through GenieAyarSenkron.Stored, so the two always
    /// meet at the same entry.
    /// </summary>
    private string _prefabKey = "";
    private float _defaultValue;
    private bool _usePercent;

    /// <summary>
    /// Raised by Initialize too, and not just when the player moves the slider.
    /// </summary>
    public event Action<float>? OnValueChanged;

    public static UIGenieSlider Metres(
        string name,
        string title,
        string key,
        float min,
        float max,
        float defaultValue
    ) => new UIGenieSlider { _prefabKey = key, _defaultValue = defaultValue }.Layout(Kit.Slider(name, min, max), title);

    /// <summary>A slider from 0 to 1.</summary>
    public static UIGenieSlider Percent(string name, string title, string key, float defaultValue) =>
        new UIGenieSlider
        {
            _prefabKey = key,
            _defaultValue = defaultValue,
            _usePercent = true,
        }.Layout(Kit.Slider(name), title);

    /// <summary>Takes and announces the stored value.</summary>
    public void Initialize()
    {
        // Set silently so that the handler runs once, by the call below. That call is needed even
        // if the value has not moved, since the label starts empty and listeners wait for the
        // first value.
        _slider.SetSilently(Preferences.GetFloat(GenieAyarSenkron.Stored(_prefabKey), _defaultValue));
        SliderValueChanged(_slider.Value);
    }

    private void SliderValueChanged(float value)
    {
        // On a call from Initialize this also writes the default back when nothing was stored.
        Preferences.SetFloat(GenieAyarSenkron.Stored(_prefabKey), value);
        GenieAyarSenkron.Degisti();
        // The casts cut off decimals and do not round: a fraction of 0.456 shows as 45%, and a
        // range of 20.9 as 20.
        _txtValue.Text = _usePercent ? $"{(int)(_slider.Fraction * 100)}%" : $"{(int)value}";
        OnValueChanged?.Invoke(value);
    }

    private UIGenieSlider Layout(Slider slider, string title)
    {
        // The theme looks for the knob's picture in a child of the handle.
        slider.TargetGraphic!.Enabled = false;
        slider.TargetGraphic = Kit.Icon("Image", 30, "gn_topuz_menzil").In(slider.Handle!.Object);
        slider.Changed.Author(SliderValueChanged);
        return slider
            .Sized(186, 30)
            .Holding(
                Kit.Label("txt_title", title, 13).At(Anchors.Center, -22, 25, 140, 20),
                Kit.Label("txt_rate", "", 16, Alignment.Right)
                    .Bold()
                    .At(Anchors.Center, 62, 25, 60, 22)
                    .Bind(out _txtValue)
            )
            .Bind(out _slider)
            .Add(this);
    }
}
