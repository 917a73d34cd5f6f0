/*
 * Builds and updates the monitor's on-screen text. GostergeyiKur creates a hidden canvas once,
 * GostergeyiGoster shows or hides it from the current flags, and GostergeyiYaz refreshes the text
 * on each update of the monitor.
 */
namespace Sollum.Client;

// The gauge: the current rate and the last summary, in yellow across the top of the screen, in plain pixels.
public sealed partial class PerfIzleyici
{
    private static readonly Color GostergeRengi = Color.FromBytes(255, 235, 4);

    private Canvas _gostergeTuvali = null!;
    private UiRect _gostergeAlani = null!;
    private Label _gostergeYazisi = null!;
    /// <summary>
    /// The screen size of the last layout; it starts at zero, so the first write lays the label
    /// out.
    /// </summary>
    private (int Width, int Height) _gostergeEkrani;

    private void GostergeyiKur()
    {
        var tuval = UiRect.Create("PerfGosterge", Object);
        tuval.Object.Layer = GameLayers.UI;
        _gostergeTuvali = tuval.Object.Add(new Canvas { SortOrder = 32700, TakesHits = false });
        _gostergeAlani = UiRect.Create("yazi", tuval.Object);
        _gostergeAlani.Object.Layer = GameLayers.UI;
        _gostergeYazisi = _gostergeAlani.Object.Add(
            new Label
            {
                Color = GostergeRengi,
                Alignment = Alignment.TopLeft,
                Wrap = true,
                TakesHits = false,
                OutlineWidth = 0.15f,
                OutlineColor = Color.Black,
            }
        );
        tuval.Object.SetActive(false);
    }

    private void GostergeyiGoster() => _gostergeTuvali.Live()?.Object.SetActive(Enabled && Gosterge);

    private void GostergeyiYaz()
    {
        // In a development run the monitor updates even with the gauge off.
        if (!Gosterge)
            return;
        if (_gostergeEkrani != (Screen.Width, Screen.Height))
        {
            _gostergeEkrani = (Screen.Width, Screen.Height);
            // One 45th of the screen height: 1080 gives 24, and heights below 675 stay at 14.
            _gostergeYazisi.FontSize = Math.Max(14, Screen.Height / 45);
            _gostergeAlani.Pin(new(0, 1), new(10, -60), new(Screen.Width - 20, Screen.Height / 3), pivot: new(0, 1));
        }
        _gostergeYazisi.Text = $"FPS {_simdikiFps:F0}  ({Time.UnscaledDelta * 1000:F1} ms)\n{_sonSatir}";
    }
}
