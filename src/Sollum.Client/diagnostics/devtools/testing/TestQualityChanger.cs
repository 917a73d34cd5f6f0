using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// A column of buttons for trying the quality levels and lower screen resolutions: the level by number, the resolution
/// remembered at the start divided by 1, 1.5 or 2 and full screen, and full screen switched.
/// </summary>
public sealed class TestQualityChanger : Component
{
    private static readonly Color Red = new(1, 0, 0, 1);

    public (int Width, int Height) _defaultResolution;

    protected override void OnStarted()
    {
        _defaultResolution = Screen.Resolution;
        var canvas = UiRect.Create("TestQualityChangerButtons", Object);
        canvas.Object.Layer = GameLayers.UI;
        canvas.Object.Add(new Canvas { SortOrder = 32500 });
        var y = 0f;
        for (var level = 0; level <= 2; level++)
        {
            var chosen = level;
            Place(canvas, "Quality " + level, 100, ref y, null, () => Quality.Level = chosen);
        }
        foreach (var divisor in (ReadOnlySpan<float>)[1, 1.5f, 2])
        {
            var by = divisor;
            Place(canvas, "Divine " + divisor.ToString(CultureInfo.CurrentCulture), 100, ref y, Red, () => Divide(by));
        }
        Place(canvas, "Full Screen Toggle", 200, ref y, Red, () => Screen.FullScreen = !Screen.FullScreen);
    }

    /// <summary>The remembered resolution, each side divided and truncated, full screen.</summary>
    public void Divide(float divisor)
    {
        var (width, height) = _defaultResolution;
        Screen.SetResolution((int)(width / divisor), (int)(height / divisor), fullScreen: true);
    }

    private static void Place(UiRect canvas, string caption, float width, ref float y, Color? tint, Action press)
    {
        var button = Kit.Button(caption.Replace(' ', '_'), caption).OnClick(press);
        button.Rect.Object.SetParent(canvas.Object, keepWorld: false);
        button.Rect.Pin(new(0, 1), new(0, -y), new(width, 25), pivot: new(0, 1));
        button.Object.Layer = GameLayers.UI;
        // A plain box, as a tester's panel of buttons looks, with or without the game's art.
        if (button.Object.Get<Image>() is { } box)
            (box.Sprite, box.Color) = (null, new Color(0.2f, 0.2f, 0.2f, 0.9f));
        if (button.Object.GetInSubtree<Label>() is { } label)
            (label.FontSize, label.Color) = (14, tint ?? Color.White);
        y += 25;
    }
}
