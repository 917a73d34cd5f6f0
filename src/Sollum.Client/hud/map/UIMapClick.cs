/*
 * Turns an administrator's press on the map into a +goto chat command and marks the spot with an
 * icon, which is hidden again whenever the component is enabled.
 */
namespace Sollum.Client;

/// <summary>Sends an administrator to the place of the map that it presses.</summary>
public sealed class UIMapClick : Component, IPointerDownHandler
{
    private Image _imgPos = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (MainPlayer.Instance is not { IsAdmin: true } || UIMapController.instance is not { } map)
            return;
        // Placing the icon at the pointer also converts the point: its Offset is then in map
        // units. At a multiplier of 0.5, an offset of 150 means 300 metres.
        _imgPos.Shown().Transform.Position = new Vector3(pointer.Position, 0);
        var place = _imgPos.Rect.Offset / map.PositionMultiplier;
        UIChatBarController.SendMessagePacket(ChatNormalOpcodes.AllChat, $"+goto {(int)place.X} {(int)place.Y}");
    }

    internal static UIMapClick On(Image picture) =>
        picture.Add(
            new UIMapClick { _imgPos = Kit.Icon("imgPos", 28, "kit/sight").OnMap().Hidden().In(picture.Object) }
        );

    protected override void OnEnabled() => _imgPos.Hidden();
}
