namespace Sollum.Engine;

/// <summary>One thing the player did, as a window or a test reports it. Positions are pixels from the bottom left.</summary>
internal abstract record InputEvent
{
    /// <summary>A key went down, or repeats while it is held.</summary>
    public sealed record KeyDown(Key Key, KeyModifiers Modifiers = default, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Finished text, after the layout, dead keys and the input method have had their say.</summary>
    public sealed record Typed(string Text) : InputEvent;

    /// <summary>The text an input method is still putting together; empty when it is done or given up.</summary>
    public sealed record Composing(string Text) : InputEvent;

    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    public sealed record MouseDown(MouseButton Button, KeyModifiers Modifiers = default) : InputEvent;

    public sealed record MouseUp(MouseButton Button) : InputEvent;

    /// <summary>The mouse left the window.</summary>
    public sealed record MouseLeft : InputEvent;

    /// <summary>The wheel turned: y is positive away from the player, x to the right.</summary>
    public sealed record Wheel(Vector2 Notches) : InputEvent;

    public sealed record FingerDown(int Id, Vector2 Position) : InputEvent;

    public sealed record FingerMoved(int Id, Vector2 Position) : InputEvent;

    public sealed record FingerUp(int Id, Vector2 Position) : InputEvent;

    /// <summary>Another window took the keyboard, so nothing that is held will report its release.</summary>
    public sealed record FocusLost : InputEvent;
}
