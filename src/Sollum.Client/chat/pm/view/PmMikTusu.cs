/*
 * Turns press, drag and release into three events: Basildi on press, IptalDegisti whenever a drag
 * crosses the cancel line in either direction, and Birakildi on release, with true when the hold
 * ended in the cancelled state.
 */
namespace Sollum.Client;

/// <summary>A button that is held: pressed starts, released ends, and sliding far enough to the left cancels.</summary>
public sealed class PmMikTusu : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private float _basX;
    private bool _basili;
    private bool _iptal;

    public event Action? Basildi;
    public event Action<bool>? Birakildi;
    public event Action<bool>? IptalDegisti;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_basili, _iptal, _basX) = (true, false, pointer.Position.X);
        Basildi?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_basili)
            return;
        var genislik = Screen.Width;
        // Distance is measured as on a 1920-wide screen: at width 960 the factor is 2, so 56
        // pixels to the left gives -112 and cancels.
        var carpan = genislik < 1 ? 1 : 1920f / genislik;
        var iptal = (pointer.Position.X - _basX) * carpan < -110;
        if (iptal == _iptal)
            return;
        _iptal = iptal;
        IptalDegisti?.Invoke(iptal);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_basili)
            return;
        _basili = false;
        var iptal = _iptal;
        _iptal = false;
        Birakildi?.Invoke(iptal);
    }
}
