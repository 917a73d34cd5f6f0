namespace Sollum.Client;

/// <summary>Runs an action once for a tap, and over and over while a button is held.</summary>
public sealed class BasiliTutmaTekrari : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private Action? _is;
    private Button? _dugme;
    private bool _basili;
    private bool _tekrarBasladi;
    private float _sonrakiZaman;

    /// <summary>The seconds before the first repeat.</summary>
    public float IlkGecikme { get; set; } = 0.35f;

    /// <summary>The seconds between repeats.</summary>
    public float Aralik { get; set; } = 0.09f;

    private bool IsAllowed => _dugme.Live()?.Interactable != false;

    /// <summary>Binds an action to a button, in place of any bound before.</summary>
    public static void Bagla(Button? dugme, Action? tekrarIsi)
    {
        if (!dugme.IsLive() || tekrarIsi is null)
            return;
        var repeater = dugme.Object.GetOrAdd<BasiliTutmaTekrari>();
        (repeater._dugme, repeater._is) = (dugme, tekrarIsi);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsAllowed)
            (_basili, _tekrarBasladi, _sonrakiZaman) = (true, false, Time.Unscaled + IlkGecikme);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var isTap = _basili && !_tekrarBasladi && IsAllowed;
        _basili = false;
        if (isTap)
            _is?.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer) => _basili = false;

    protected override void OnDisabled() => _basili = false;

    protected override void OnUpdate()
    {
        _basili &= IsAllowed;
        if (!_basili || Time.Unscaled < _sonrakiZaman)
            return;
        (_tekrarBasladi, _sonrakiZaman) = (true, Time.Unscaled + Aralik);
        _is?.Invoke();
    }
}
