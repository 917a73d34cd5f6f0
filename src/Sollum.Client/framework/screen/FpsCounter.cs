using System.Globalization;

namespace Sollum.Client;

/// <summary>Measures the frame rate, and shows it scaled as the server's address table asks.</summary>
public sealed class FpsCounter : Component
{
    private readonly float _hudRefreshRate = 1;
    private readonly float _gosterimCarpani = 2;
    private readonly int _gosterimUstSiniri = 120;
    private Label _fpsText = null!;
    private (float Time, int Frame) _since;

    /// <summary>The rate last measured, unscaled.</summary>
    public static int LastFps { get; private set; }

    public static FpsCounter Build()
    {
        var counter = new FpsCounter();
        return Kit.Label("FPSCounter", size: 22, alignment: Alignment.Center)
            .Outlined()
            .Sized(140, 32)
            .Bind(out counter._fpsText)
            .Add(counter);
    }

    /// <summary>The rate to show for a measured one: multiplied, and capped unless the real rate is above the cap.</summary>
    public int GosterilecekFps(int gercek)
    {
        var hasMultiplier =
            float.TryParse(OyunAdresleri.Ek("FpsCarpani"), CultureInfo.InvariantCulture, out var multiplier)
            && multiplier > 0;
        var cap = OyunAdresleri.Ek("FpsUstSinir").ToInt() is >= 0 and var given ? given : _gosterimUstSiniri;
        var shown = Maths.RoundToInt((hasMultiplier ? multiplier : _gosterimCarpani) * gercek);
        return cap > 0 && shown > cap ? Math.Max(cap, gercek) : shown;
    }

    protected override void OnEnabled() => _since = (Time.Unscaled, Time.Frame);

    protected override void OnUpdate()
    {
        var seconds = Time.Unscaled - _since.Time;
        if (seconds < _hudRefreshRate)
            return;
        LastFps = (int)((Time.Frame - _since.Frame) / seconds);
        _fpsText.Text = "FPS: " + GosterilecekFps(LastFps);
        _since = (Time.Unscaled, Time.Frame);
    }
}
