/*
 * Posts each action to Input as an event at once, and keeps the held modifiers between calls,
 * because button and key presses carry them.
 */
namespace Sollum.Testing;

/// <summary>Without a window, posts the events that a window would.</summary>
internal sealed class SimulatedHands : IHands
{
    private KeyModifiers _modifiers;

    public void MoveMouse(Vector2 position) => Input.Post(new InputEvent.MouseMoved(position));

    public void SetButton(MouseButton button, bool isDown) =>
        Input.Post(isDown ? new InputEvent.MouseDown(button, _modifiers) : new InputEvent.MouseUp(button));

    public void TurnWheel(int notches) => Input.Post(new InputEvent.Wheel(new Vector2(0, notches)));

    public void SetKey(Key key, bool isDown)
    {
        var modifier = key switch
        {
            Key.LeftShift or Key.RightShift => KeyModifiers.Shift,
            Key.LeftControl or Key.RightControl => KeyModifiers.Control,
            _ => KeyModifiers.None,
        };
        // Updated before posting, so that pressing Shift sends a KeyDown that already carries
        // Shift; other keys give None, which leaves the flags alone.
        _modifiers = isDown ? _modifiers | modifier : _modifiers & ~modifier;
        Input.Post(isDown ? new InputEvent.KeyDown(key, _modifiers) : new InputEvent.KeyUp(key));
    }

    public void Type(string text)
    {
        // Runes keep a letter beyond 16 bits whole, where chars would post its two surrogates
        // apart.
        foreach (var letter in text.EnumerateRunes())
            Input.Post(new InputEvent.Typed(letter.ToString()));
    }
}
