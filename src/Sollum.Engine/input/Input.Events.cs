/*
 * Turns queued window events into the input state of one frame. Post fills the queue; Update,
 * registered for the frame loop's input phase, first clears what belonged to the last frame, then
 * drains the queue and ends with Pointers.Update. Each event is offered to the keyboard, mouse and
 * finger handlers in turn, and each acts on the kinds it knows. The first finger shares
 * PointerPosition and the left button with the mouse.
 */
namespace Sollum.Engine;

public static partial class Input
{
    private static readonly Queue<InputEvent> Pending = new();
    /// <summary>
    /// The finger that stands in for the mouse, or null. When it lifts, fingers still down do not
    /// take over; the next one to touch does.
    /// </summary>
    private static int? _firstFinger;

    static Input() => FrameLoop.Add(FramePhase.Input, Update);

    /// <summary>Queues an event for the next frame.</summary>
    internal static void Post(InputEvent input) => Pending.Enqueue(input);

    /// <summary>Applies the queued events one by one, so that two clicks inside a slow frame are still two.</summary>
    private static void Update()
    {
        BeginFrame();
        // Only a move directly followed by another is dropped: move, move, press still applies the
        // second move before the press.
        while (Pending.TryDequeue(out var input))
        {
            // A fast mouse reports a dozen places in a frame, and each would cost a hit test.
            if (input is InputEvent.MouseMoved && Pending.TryPeek(out var next) && next is InputEvent.MouseMoved)
                continue;
            ApplyKeyboard(input);
            ApplyMouse(input);
            ApplyFingers(input);
        }
        Pointers.Update();
    }

    private static void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        PointerDelta = Vector2.Zero;
        ScrollAxis = 0;
        // A finger that touched and lifted between two updates had both Began and Ended set, so it
        // goes here after being seen once.
        Fingers.RemoveAll(static finger => finger.Ended);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Began = false };
    }

    private static void ApplyKeyboard(InputEvent input)
    {
        // Read anew for each event, so when one key ends the editing, the next key in the same
        // frame already goes to the game.
        var listener = KeyboardFocus.Listener;
        switch (input)
        {
            case InputEvent.KeyDown down when listener is not null:
                listener.OnKey(down.Key, down.Modifiers);
                break;
            // Without a listener, repeats match no case and are dropped, so a held key is not
            // pressed anew.
            case InputEvent.KeyDown { IsRepeat: false } down:
                Keys.Press(down.Key);
                break;
            case InputEvent.KeyUp up:
                Keys.Release(up.Key);
                break;
            case InputEvent.Typed typed:
                listener?.OnTyped(typed.Text);
                break;
            case InputEvent.Composing composing:
                listener?.OnComposing(composing.Text);
                break;
            case InputEvent.FocusLost:
                Keys.ReleaseAll();
                break;
        }
    }

    private static void ApplyMouse(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.MouseMoved moved:
                MovePointer(moved.Position);
                Pointers.Mouse.Move(moved.Position);
                break;
            case InputEvent.MouseDown down:
                Buttons.Press(down.Button);
                if (down.Button == MouseButton.Left)
                    Pointers.Mouse.Press(down.Modifiers);
                break;
            case InputEvent.MouseUp up:
                Buttons.Release(up.Button);
                if (up.Button == MouseButton.Left)
                    Pointers.Mouse.Release();
                break;
            case InputEvent.MouseLeft:
                Pointers.Mouse.Leave();
                break;
            // The guard itself offers the turn to the pointer; if Scroll returns true, the case
            // does not match and ScrollAxis stays.
            case InputEvent.Wheel wheel when !Pointers.Mouse.Scroll(wheel.Notches):
                ScrollAxis += wheel.Notches.Y * 0.1f;
                break;
            case InputEvent.FocusLost:
                Buttons.ReleaseAll();
                Pointers.Mouse.Release(mayClick: false);
                break;
        }
    }

    private static void ApplyFingers(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.FingerDown down:
                PutFinger(down.Id, down.Position);
                Pointers.Touch(down.Id, down.Position);
                break;
            case InputEvent.FingerMoved moved:
                MoveFinger(moved.Id, moved.Position, lifted: false);
                Pointers.Slide(moved.Id, moved.Position);
                break;
            case InputEvent.FingerUp up:
                MoveFinger(up.Id, up.Position, lifted: true);
                Pointers.Lift(up.Id, up.Position);
                break;
        }
    }

    private static void MovePointer(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
    }

    private static void PutFinger(int id, Vector2 position)
    {
        Fingers.Add(new Touch(id, position, Began: true, Ended: false));
        if (_firstFinger is not null)
            return;
        _firstFinger = id;
        // Set directly rather than through MovePointer, so the jump from the last place adds
        // nothing to PointerDelta.
        PointerPosition = position;
        Buttons.Press(MouseButton.Left);
    }

    private static void MoveFinger(int id, Vector2 position, bool lifted)
    {
        // A finger that ended in this frame is still listed, so if its id touches again there are
        // two entries, and the last is the live one.
        var index = Fingers.FindLastIndex(finger => finger.Id == id);
        if (index >= 0)
            Fingers[index] = Fingers[index] with { Position = position, Ended = lifted };
        if (id != _firstFinger)
            return;
        MovePointer(position);
        if (!lifted)
            return;
        _firstFinger = null;
        Buttons.Release(MouseButton.Left);
    }
}
