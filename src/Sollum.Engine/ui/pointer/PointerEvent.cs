namespace Sollum.Engine;

/// <summary>What the mouse or one finger is doing. Each pointer reuses its own, so copy what must be kept.</summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;

    /// <summary><see cref="MouseId"/>, or the finger's <see cref="Touch.Id"/>.</summary>
    public int PointerId { get; init; } = MouseId;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last drag event, or since the press for the first.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>The topmost object under the pointer now.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that heard the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>The keys that were held at the press.</summary>
    public KeyModifiers Modifiers { get; internal set; }
}
