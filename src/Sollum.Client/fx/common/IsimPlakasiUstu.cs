namespace Sollum.Client;

/// <summary>Measures a unit's name plate on the screen, so that a marker can float just above it.</summary>
public static class IsimPlakasiUstu
{
    private const float FaintestAlpha = 0.02f;

    private static readonly List<Graphic> _liste = [];

    /// <summary>The camera that markers face.</summary>
    public static Camera? Kamera => NamePlatesController.MainCamera.Live() ?? Camera.Main;

    /// <summary>The screen height of a point of the world.</summary>
    public static float EkranY(Camera kam, Vector3 dunya) => kam.WorldToScreen(dunya).Y;

    /// <summary>The screen height of a point of a canvas, which is an overlay or is seen through a camera.</summary>
    public static float EkranY(Vector3 nokta, bool ekranUzayi, Camera? tuvalKam) =>
        ekranUzayi || tuvalKam is null ? nokta.Y : EkranY(tuvalKam, nokta);

    /// <summary>The screen height of the top of what a unit's plate really draws. False when it draws nothing.</summary>
    public static bool EkranUstY(UnitBase? birim, out float ustY) => TopOf(birim.Live()?.NamePlateBehaviour, out ustY);

    /// <summary>How far above an anchor a marker of a half height must stand for its lower edge to lie at a screen height.</summary>
    public static float YukseklikBul(Camera kam, Vector3 capa, float yariBoyM, float altEkranY)
    {
        float ScreenY(float above) => EkranY(kam, capa + Vector3.Up * above);

        var pixelsPerUnit = Math.Max(ScreenY(1) - ScreenY(0), 1);
        var height = yariBoyM + (altEkranY - ScreenY(0)) / pixelsPerUnit;

        // Perspective changes the scale with the height, so it is measured again at the estimate.
        pixelsPerUnit = ScreenY(height + 0.5f) - ScreenY(height - 0.5f);
        return pixelsPerUnit > 1 ? height + yariBoyM + (altEkranY - ScreenY(height)) / pixelsPerUnit : height;
    }

    private static bool TopOf(Component? plate, out float top)
    {
        top = float.MinValue;
        if (plate is not { IsRunning: true })
            return false;

        _liste.Clear();
        foreach (var graphic in plate.Object.GetAllInSubtree(_liste, activeOnly: true))
        {
            if (DrawnArea(graphic) is { } area)
                top = Math.Max(top, graphic.Transform.ToWorldPoint(new(area.Center.X, area.Top, 0)).Y);
        }
        return top > float.MinValue;
    }

    private static Rect? DrawnArea(Graphic graphic) =>
        graphic switch
        {
            { Enabled: false } or { Color.A: < FaintestAlpha } => null,
            Label label when string.IsNullOrWhiteSpace(label.Text) => null,
            Label label => label.TextBounds is { Height: > 0 } glyphs ? glyphs : null,
            _ => graphic.Rect.Rect,
        };
}
