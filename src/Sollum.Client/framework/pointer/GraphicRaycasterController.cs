namespace Sollum.Client;

/// <summary>Tells a tap on the interface from a tap in the world.</summary>
public sealed class GraphicRaycasterController : Singleton<GraphicRaycasterController>
{
    private readonly List<Graphic> _hits = [];

    /// <summary>The one canvas that counts; with none, all do.</summary>
    public Canvas? raycaster;

    /// <summary>Whether the pointer is over anything but the two joysticks' own areas.</summary>
    public bool IsHoverOnUI()
    {
        HitTest.All(Input.PointerPosition, _hits);
        var joysticks = JoystickController.instance;
        foreach (var hit in _hits)
        {
            var isJoystick =
                hit.Object == joysticks?.MovementJoystick?.Object || hit.Object == joysticks?.CameraJoystick?.Object;
            if (!isJoystick && (raycaster is null || hit.Object.IsWithin(raycaster.Object)))
                return true;
        }
        return false;
    }

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.Pointer)]
    private Component Layout() => Kit.Holder(nameof(GraphicRaycasterController));
}
