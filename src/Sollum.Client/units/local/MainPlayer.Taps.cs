namespace Sollum.Client;

public partial class MainPlayer
{
    private const float LongestTapPixels = 50;
    private const float TapReach = 10000;
    private const float NearMissRadius = 2;

    private readonly int _layerFingerInput = 1 << GameLayers.Zone | 1 << GameLayers.Player | 1 << GameLayers.Npc;

    /// <summary>Where the last press fell; none when it was not the world's.</summary>
    private Vector2? _clickedPos;

    private static bool IsPointerOnInterface => GraphicRaycasterController.instance?.IsHoverOnUI() ?? false;

    /// <summary>Passes a tap in the world to what it hit, or else to what stands closest to the spot.</summary>
    private void CheckFingerInput()
    {
        if (UISkillBarArea.instanceSafely is { SkillBarAreaActive: true })
        {
            _clickedPos = null;
            return;
        }

        // The press counts too: a button that closes its window has left nothing under the release.
        if (Input.WentDown(MouseButton.Left))
            _clickedPos = IsPointerOnInterface ? null : Input.PointerPosition;
        if (
            Input.WentUp(MouseButton.Left)
            && _clickedPos is { } press
            && Vector2.Distance(press, Input.PointerPosition) <= LongestTapPixels
            && !IsPointerOnInterface
            && Camera.Main is { } camera
            && Physics.CastRay(camera.ScreenRay(Input.PointerPosition), out var hit, TapReach, _layerFingerInput)
        )
            (hit.Collider.Get<IClickable>() ?? ClickableNear(hit.Point))?.OnClicked();
    }

    private IClickable? ClickableNear(Vector3 point) =>
        Physics
            .Overlap(point, NearMissRadius, [], _layerFingerInput)
            .OrderBy(collider => Vector3.Distance(point, collider.Transform.Position))
            .Select(collider => collider.Get<IClickable>())
            .FirstOrDefault(clickable => clickable is not null);
}
