namespace Sollum.Engine;

/// <summary>A button of the mouse. The first finger on a touch screen also counts as the left button.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
