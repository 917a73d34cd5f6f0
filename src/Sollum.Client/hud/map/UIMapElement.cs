namespace Sollum.Client;

/// <summary>A named marker on the map.</summary>
public sealed class UIMapElement : UiComponent
{
    private Label _txtName = null!;
    private Image? _imgArrow;

    public void SetData(string name, float x, float y) =>
        (_txtName.Text, Rect.Offset) = (RichText.Literal(name), new Vector2(x, y));

    /// <summary>Puts the name beside the marker, on the side away from the middle of the map, where markers crowd.</summary>
    internal void TurnNameOutwards()
    {
        const float RoomForAName = 220;
        var (x, width) = (Rect.Offset.X, ((UiRect)Rect.Parent!).Width);
        var goesLeft = x > width - RoomForAName || (x > RoomForAName && x < width / 2);
        _txtName.Alignment = goesLeft ? Alignment.Right : Alignment.Left;
        _txtName.At(Anchors.Center, (goesLeft ? -1 : 1) * ((_txtName.Rect.Width + Rect.Width) / 2 + 3), 0);
    }

    internal static UIMapElement Build(string name, string sprite, float size, Color color, bool hasArrow = false)
    {
        var marker = Kit.Icon(name, size, sprite).OnMap().Add<UIMapElement>();
        marker._txtName = Kit.Label("txt_name", "", 15, Alignment.Center)
            .Bold()
            .Outlined()
            .Colored(color)
            .At(Anchors.Bottom, 0, -20, 260, 22)
            .In(marker.Object);
        if (hasArrow)
            marker._imgArrow = Kit.Icon("arrow", 30, "hud/arrow").At(Anchors.Top, 0, 30).In(marker.Object);
        return marker;
    }

    protected override void OnCreated()
    {
        if (_imgArrow?.Rect is { } arrow)
            ElAnim.AnchorY(arrow, arrow.Offset.Y + 10, 0.5f).SetEase(EgriTuru.Flash).SetLoops(-1, DonguTuru.Yoyo);
    }
}

internal static class MapPlacing
{
    /// <summary>Makes a rectangle's offset that of its centre from the map's origin, the bottom left corner.</summary>
    public static T OnMap<T>(this T part)
        where T : Component => part.At(Anchors.BottomLeft, 0, 0).Set(_ => part.Object.Rect.Pivot = Anchors.Center);
}
