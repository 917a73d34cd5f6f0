namespace Sollum.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario(Window = true)]
    public void Real_keys_and_mouse_reach_the_game_in_a_resized_window()
    {
        _stage.Resize(1024, 768);
        Assert.Equal((1024, 768), (_stage.Capture().Width, Screen.Height));

        foreach (var key in Enum.GetValues<Key>().Skip(1))
        {
            _stage.KeyDown(key);
            Assert.True(Input.WentDown(key) && Input.IsHeld(key), $"{key}");
            _stage.KeyUp(key);
            Assert.True(Input.WentUp(key) && !Input.IsHeld(key), $"{key}");
        }

        _stage.MoveMouse(new Vector2(100, 700));
        _stage.MouseDown(MouseButton.Right);
        _stage.TurnWheel(2);
        Assert.Equal(new Vector2(100, 700), Input.PointerPosition);
        Assert.True(Input.IsHeld(MouseButton.Right));
        Assert.Equal(0.2f, Input.ScrollAxis, 0.001f);
    }

    [Scenario]
    public void A_tap_between_two_frames_counts_and_losing_focus_lets_go_of_everything()
    {
        Input.Post(new InputEvent.KeyDown(Key.H));
        _stage.KeyUp(Key.H);
        Assert.True(Input.WentDown(Key.H));

        _stage.KeyDown(Key.W);
        _stage.MouseDown();
        Input.Post(new InputEvent.FocusLost());
        _stage.Step();
        Assert.False(Input.IsHeld(Key.H) || Input.IsHeld(Key.W) || Input.IsHeld(MouseButton.Left));
    }

    [Scenario]
    public void The_first_finger_is_also_the_left_button()
    {
        _stage.FingerDown(0, new Vector2(10, 10));
        _stage.FingerDown(1, new Vector2(500, 500));
        Assert.Equal([false, true], Input.Touches.Select(touch => touch.Began));
        Assert.Equal(new Vector2(10, 10), Input.PointerPosition);

        _stage.FingerUp(1);
        Assert.True(Input.IsHeld(MouseButton.Left));
        _stage.FingerUp(0);
        Assert.True(Input.WentUp(MouseButton.Left));
        _stage.Step();
        Assert.Empty(Input.Touches);
    }
}
