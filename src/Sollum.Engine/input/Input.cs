namespace Sollum.Engine;

/// <summary>The keys, the mouse and the fingers as they stand in this frame.</summary>
public static partial class Input
{
    private static readonly ButtonStates<Key> Keys = new();
    private static readonly ButtonStates<MouseButton> Buttons = new();
    private static readonly List<Touch> Fingers = [];

    /// <summary>The mouse or the first finger, in screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How many pixels the mouse or the first finger moved in this frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>
    /// The wheel's turn in this frame as an axis, for zooming: a tenth for each notch away from the player. A turn
    /// that scrolled a list is not counted.
    /// </summary>
    public static float ScrollAxis { get; private set; }

    /// <summary>The fingers on the screen, oldest first. The mouse is not among them.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    public static bool IsHeld(Key key) => !KeyboardFocus.IsTaken && Keys.IsHeld(key);

    public static bool WentDown(Key key) => !KeyboardFocus.IsTaken && Keys.WentDown(key);

    public static bool WentUp(Key key) => Keys.WentUp(key);

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld(button);

    public static bool WentDown(MouseButton button) => Buttons.WentDown(button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp(button);

    internal static void ReleaseKeys() => Keys.ReleaseAll();
}
