namespace Sollum.Testing;

// Each of these steps a frame after every event, so the game has answered by the time it returns.
public partial class Stage
{
    private const int DragSteps = 6;

    /// <summary>The mouse and keyboard without any stepping, for putting several events into one frame.</summary>
    public IHands Hands { get; private set; } = new SimulatedHands();

    /// <param name="position">In screen pixels from the bottom left.</param>
    public void MoveMouse(Vector2 position) => Do(hands => hands.MoveMouse(position));

    public void MouseDown(MouseButton button = MouseButton.Left) => Do(hands => hands.SetButton(button, isDown: true));

    public void MouseUp(MouseButton button = MouseButton.Left) => Do(hands => hands.SetButton(button, isDown: false));

    /// <summary>Clicks whatever is at a point: the world, for one.</summary>
    public void Click(Vector2 position)
    {
        MoveMouse(position);
        MouseDown();
        MouseUp();
    }

    /// <summary>Moves the mouse there over several frames, as a hand would.</summary>
    public void SlideMouse(Vector2 to)
    {
        var from = Input.PointerPosition;
        for (var step = 1; step <= DragSteps; step++)
            MoveMouse(Vector2.Lerp(from, to, step / (float)DragSteps));
    }

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        MoveMouse(from);
        MouseDown(button);
        SlideMouse(to);
        MouseUp(button);
    }

    /// <param name="notches">Positive is away from the player, which scrolls up.</param>
    public void TurnWheel(int notches) => Do(hands => hands.TurnWheel(notches));

    public void KeyDown(Key key) => Do(hands => hands.SetKey(key, isDown: true));

    public void KeyUp(Key key) => Do(hands => hands.SetKey(key, isDown: false));

    /// <summary>Presses keys together and lets them go: <c>Press(Key.LeftControl, Key.A)</c>.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
            KeyDown(key);
        foreach (var key in Enumerable.Reverse(keys))
            KeyUp(key);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Assert.True(KeyboardFocus.IsTaken, $"No input field has the focus, so \"{text}\" would go nowhere.");
        Do(hands => hands.Type(text));
    }

    /// <summary>Puts a finger on the screen. A virtual display has no touch screen, so fingers are always simulated.</summary>
    public void FingerDown(int finger, Vector2 position) => Post(new InputEvent.FingerDown(finger, position));

    public void MoveFinger(int finger, Vector2 position) => Post(new InputEvent.FingerMoved(finger, position));

    public void FingerUp(int finger) =>
        Post(new InputEvent.FingerUp(finger, Input.Touches.Last(touch => touch.Id == finger).Position));

    private void Post(InputEvent input) => Do(_ => Input.Post(input));

    private void Do(Action<IHands> action)
    {
        action(Hands);
        Step();
    }
}
