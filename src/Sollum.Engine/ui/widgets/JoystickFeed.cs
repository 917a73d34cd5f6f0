namespace Sollum.Engine;

/// <summary>What also works a joystick, since a mouse is only one finger.</summary>
public enum JoystickFeed
{
    None,

    /// <summary>W A S D and the arrows.</summary>
    Keys,

    /// <summary>Moving the mouse with its right button held.</summary>
    RightDrag,
}
