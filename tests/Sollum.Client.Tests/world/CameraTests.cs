namespace Sollum.Client.Tests;

public sealed class CameraTests
{
    [Scenario]
    public void The_camera_jumps_in_front_of_a_wall_and_glides_back()
    {
        using var stage = new Stage();
        var camera = Following(stage);
        var wall = new SceneObject("wall");
        wall.Transform.Position = new(0, 0, -4);
        wall.Add(new BoxCollider { Size = new(20, 40, 1) });
        stage.Step();
        Assert.InRange(camera.Transform.Position.Z, -3.5f, -3.3f);

        wall.DestroyNow();
        stage.Step();
        Assert.InRange(camera.currentDistance, 4, 6);
        stage.Run(2);
        Assert.Equal(12, camera.currentDistance, 0.01f);
    }

    [Scenario]
    public void A_shake_leaves_the_pivot_at_rest_and_bars_the_next_for_seven_seconds()
    {
        using var stage = new Stage();
        var camera = Following(stage);
        var pivot = camera.target!.Transform;
        foreach (var shakes in new[] { true, false, true })
        {
            camera.PlayShake();
            stage.Run(0.2);
            Assert.Equal(shakes, pivot.LocalPosition != default);
            stage.Run(3.5);
            Assert.Equal((Vector3.Zero, Quaternion.Identity), (pivot.LocalPosition, pivot.LocalRotation));
        }
    }

    [Scenario]
    public void The_mouse_and_the_panel_turn_the_camera()
    {
        using var game = new Game().Still().ToWorld();
        var camera = SmoothLookAt.instance!;
        game.Click("btn_ToggleShow");
        game.Click("btn_180");
        game.Click("panel_camera/btn_up");
        game.Run(1);
        Assert.Equal(180, camera.xDeg);
        Assert.InRange(camera.yDeg, 15, 20);

        game.Click("panel_camera/btn_main");
        game.Run(1.5);
        Assert.InRange(Maths.DeltaAngle(camera.xDeg, MainPlayer.Instance!.Transform.Angles.Y), -6, 6);

        var yaw = camera.xDeg;
        game.MoveMouse(new(900, 600));
        game.MouseDown(MouseButton.Right);
        game.SlideMouse(new(1100, 600));
        game.MouseUp(MouseButton.Right);
        Assert.InRange(camera.xDeg - yaw, 5, 180);
    }

    private static SmoothLookAt Following(Stage stage)
    {
        var camera = new SceneObject("camera").Add(new SmoothLookAt { target = new SceneObject("pivot") });
        stage.Step(2);
        return camera;
    }
}
