/*
 * Keeps the movement and camera joysticks behind one shared instance, where the interface hit test
 * looks them up. Either may be null, so readers must check.
 */
namespace Sollum.Client;

/// <summary>Holds the two on-screen joysticks.</summary>
public sealed partial class JoystickController : Singleton<JoystickController>
{
    private Joystick? _movementJoystick;
    private Joystick? _cameraJoystick;

    public Joystick? MovementJoystick
    {
        get => _movementJoystick;
        init => _movementJoystick = value;
    }

    public Joystick? CameraJoystick
    {
        get => _cameraJoystick;
        init => _cameraJoystick = value;
    }

    protected override void OnAwake() { }
}
