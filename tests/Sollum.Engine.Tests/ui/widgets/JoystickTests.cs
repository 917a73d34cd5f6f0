/*
 * Checks the sticks with fingers, keys and the mouse. Direction is the result in each case: a
 * vector of length 1 at full throw and zero at rest. Move is fed by keys and Look by dragging with
 * the right button, and both can be worked by a finger.
 */
namespace Sollum.Engine.Tests;

public sealed class JoystickTests : GalleryFixture
{
    [Scenario]
    public void Two_fingers_work_two_sticks_and_a_third_cannot_take_one_over()
    {
        var (move, look) = (Gallery.Move.Rect.WorldRect.Center, Gallery.Look.Rect.WorldRect.Center);
        Stage.FingerDown(0, move);
        Stage.FingerDown(1, look);
        Stage.MoveFinger(0, move + new Vector2(0, 400));
        // Half of the full throw, which is 105, while 400 on the other stick is cut to length 1.
        // The third finger lands on the first stick, and neither its press nor its release may
        // change anything.
        Stage.MoveFinger(1, look - new Vector2(52.5f, 0));
        Stage.FingerDown(2, move - new Vector2(50, 0));
        Stage.FingerUp(2);
        Assert.Equal((Vector2.UnitY, new Vector2(-0.5f, 0)), (Gallery.Move.Direction, Gallery.Look.Direction));

        Stage.FingerUp(0);
        Assert.Equal(Vector2.Zero, Gallery.Move.Direction);
    }

    [Scenario]
    public void A_locked_stick_keeps_its_direction_until_the_next_press_and_keys_raise_a_fingers_events()
    {
        var (stick, events) = (Gallery.Move, new List<string>());
        Stage.Hover(stick);
        Stage.MouseDown();
        Stage.SlideMouse(Input.PointerPosition + new Vector2(0, 300));
        stick.IsLocked = true;
        Stage.MouseUp();
        Assert.Equal((Vector2.UnitY, true), (stick.Direction, stick.IsLifted));

        // The listeners come after the mouse has let go, so the list holds the key's events alone.
        // The key press also ends the lock, and the stick returns to rest.
        stick.Pressed.Add(() => events.Add("pressed"));
        stick.Dragged.Add(() => events.Add($"dragged {stick.Direction.X}"));
        stick.Released.Add(() => events.Add("released"));
        Stage.Press(Key.Left);
        Assert.Equal(["pressed", "dragged -1", "released"], events);
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.IsLocked));
    }

    [Scenario]
    public void A_right_drag_turns_as_far_at_any_frame_rate_and_not_from_a_window()
    {
        var turned = 0f;
        // Adds direction times frame length at the end of each frame, so the sum is the whole turn
        // and can be compared between frame rates.
        FrameLoop.Add(FramePhase.End, () => turned += Gallery.Look.Direction.X * Time.Delta);
        float Sweep(Vector2 from, int frameMilliseconds)
        {
            (turned, Stage.FrameLength) = (0, TimeSpan.FromMilliseconds(frameMilliseconds));
            Stage.MoveMouse(from);
            Stage.MouseDown(MouseButton.Right);
            Stage.SlideMouse(from + new Vector2(150, 0));
            // Half a second is 10 frames of 50 ms or 100 of 5 ms.
            Stage.Run(0.5);
            Stage.MouseUp(MouseButton.Right);
            return turned;
        }

        var slowly = Sweep(new Vector2(900, 100), 50);
        // Keeps the comparison below from passing with two zeros.
        Assert.True(slowly > 0.1f);
        Assert.Equal(slowly, Sweep(new Vector2(900, 100), 5), 1e-3f);
        Assert.Equal(0, Sweep(Gallery.Window.WorldRect.Center, 20));
    }
}
