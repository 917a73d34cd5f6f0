/*
 * Checks how the camera follows the player, is stopped by obstacles and obeys mouse, keys and
 * panel. Some tests use a bare Stage, where Following hangs a SmoothLookAt on a lone pivot; the
 * others use a full game world. There, AssertStops casts rays at the props' camera colliders, and
 * LookPast puts a prop between player and camera and returns the distance at which the camera
 * settles. That distance is currentDistance, which an obstacle can push below minDistance.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// The second case pins the distance at 12, and the wall must bring the camera in all the same.
    /// </summary>
    [Scenarios]
    [InlineData(0.6f, 20)]
    [InlineData(12, 12)]
    public void The_camera_jumps_in_front_of_a_wall_and_glides_back(float least, float most)
    {
        using var stage = new Stage();
        var camera = Following(stage);
        (camera.minDistance, camera.maxDistance) = (least, most);
        var wall = new SceneObject("wall");
        wall.Transform.Position = new(0, 0, -4);
        wall.Add(new BoxCollider { Size = new(20, 40, 1) });
        stage.Step();
        // The wall is 1 thick around -4, so its near face is at -3.5; the camera has to stop at
        // most 0.2 in front of it after a single step.
        Assert.InRange(camera.Transform.Position.Z, -3.5f, -3.3f);

        wall.DestroyNow();
        stage.Step();
        // One step after the wall is gone the camera is only part of the way from about 3.4 to 12;
        // a jump back would already show 12.
        Assert.InRange(camera.currentDistance, 4, 6);
        stage.Run(2);
        Assert.Equal(12, camera.currentDistance, 0.01f);
    }

    [Scenario]
    public void The_camera_meets_a_stop_above_every_stall_awning_and_beside_every_standing_stone()
    {
        using var game = new Game().Still().ToWorld();
        // A corner of the awning, and a point at head height just off the stone's face.
        AssertStops("stall", new(2.1f, 6, 1.4f));
        // Above the middle of the town gate's span, and over a tree's crown.
        AssertStops("gateway", new(0, 9, 0));
        game.TravelTo(StarterZones.Meadows);
        AssertStops("menhir", new(0, 6, 0.7f));
        AssertStops("oak", new(0, 8, 0));
    }

    [Scenario(Window = true)]
    public void The_player_stays_in_sight_under_the_town_gate_and_beside_a_tree()
    {
        using var game = new Game().Still().ToWorld();
        game.Resize(1280, 720);
        // The upper limit lies below minDistance, so the test passes only if the gate really
        // pushed the camera in; the lower one keeps it out of the head.
        Assert.InRange(LookPast(game, "gateway", -7.5f), 0.5f, SmoothLookAt.instance!.minDistance - 0.5f);
        game.Picture("camera-under-the-gate");

        game.TravelTo(StarterZones.Meadows);
        Assert.InRange(LookPast(game, "oak", 2.2f), 0.5f, SmoothLookAt.instance!.minDistance - 0.5f);
        game.Picture("camera-beside-an-oak");
    }

    // Under the awning there is room for the camera behind a player who has walked up to the counter.
    [Scenario(Window = true)]
    public void At_a_stall_the_camera_stays_behind_the_players_head_under_the_awning()
    {
        using var game = new Game().Still().ToWorld();
        game.Resize(1280, 720);
        Assert.InRange(LookPast(game, "stall", 2), 1.2f, 3);
        game.Picture("camera-at-a-stall");
    }

    // From the rim the camera looking past the fountain meets its spire and stays clear of it, short of the head.
    [Scenario(Window = true)]
    public void Beside_the_fountain_the_camera_stays_out_of_the_spire_and_behind_the_players_head()
    {
        using var game = new Game().Still().ToWorld();
        game.Resize(1280, 720);
        Assert.InRange(LookPast(game, "fountain", 4.4f), 1.2f, 2.7f);
        game.Picture("camera-beside-the-fountain");
    }

    /// <summary>
    /// Stands the player a little off a prop and turns the camera so that the prop is between them, and says how near
    /// the camera then is.
    /// </summary>
    private static float LookPast(Game game, string prop, float off)
    {
        var camera = SmoothLookAt.instance!;
        // Several props can share a name, so the nearest to the player that has a collider is
        // taken; one without a collider could not stop the camera.
        var place = Scenes
            .FindAll<Transform>()
            .Where(found => found.Object.Name == prop && found.Object.GetInSubtree<Collider>() is not null)
            .OrderBy(found => Vector3.Distance(found.Position, MainPlayer.Instance!.Transform.Position))
            .First();
        // Beside an oak the player also stands 1.5 to the side, which makes the distance from the
        // trunk about 2.7 rather than 2.2.
        var spot = place.Position + place.Forward * off + place.Right * (prop == "oak" ? 1.5f : 0);
        game.StandAt(spot.X, spot.Z);
        var towards = Vector3.Normalize((place.Position - spot) with { Y = 0 });
        // Tries 72 yaws, 0 to 355 in steps of 5. Miss turns the real camera for each, which leaves
        // it at 355, so the assignment is needed to turn it back to the best one.
        camera.xDeg = Enumerable.Range(0, 72).Select(step => step * 5f).MinBy(yaw => Miss(yaw));
        game.Run(1);
        return camera.currentDistance;

        // How far the camera, turned to this yaw, is from looking from the prop's side.
        float Miss(float yaw)
        {
            camera.xDeg = yaw;
            game.Step();
            // The height is dropped before normalising, so only the compass direction counts; the
            // result is 0 when the camera is exactly on the prop's side and 2 when it is opposite.
            var back = (camera.Transform.Position - MainPlayer.Instance!.Transform.Position) with { Y = 0 };
            return Vector3.Distance(Vector3.Normalize(back), towards);
        }
    }

    [Scenario]
    public void The_wheel_moves_the_pinned_distance_and_F12_puts_it_back_at_seven()
    {
        using var game = new Game().Still().ToWorld();
        var camera = SmoothLookAt.instance!;
        var pinned = camera.maxDistance;
        game.MoveMouse(new(900, 600));
        game.TurnWheel(3);
        game.Run(1);
        Assert.InRange(camera.maxDistance, 1, pinned - 1);
        // Both limits must move together, since the distance is pinned only while they are equal.
        Assert.Equal(camera.maxDistance, camera.minDistance);
        Assert.Equal(camera.maxDistance, camera.currentDistance, 0.05f);

        game.Press(Key.F12);
        game.Run(1);
        Assert.Equal((7f, 7f), (camera.minDistance, camera.maxDistance));
    }

    private static void AssertStops(string prop, Vector3 above)
    {
        var copies = Scenes.FindAll<Transform>().Where(place => place.Object.Name == prop).ToList();
        // Without this check a missing or renamed prop would pass, as the loop below would have
        // nothing to test.
        Assert.NotEmpty(copies);
        // The start point is given in the prop's own space and so follows each copy's place and
        // turn, while the ray always goes straight down in the world and sees only the CameraStop
        // layer.
        foreach (var place in copies)
            Assert.True(
                Physics.CastRay(place.ToWorldPoint(above), -Vector3.UnitY, out _, 4, 1 << GameLayers.CameraStop),
                $"{prop} at {place.Position}"
            );
    }

    [Scenario]
    public void A_shake_leaves_the_pivot_at_rest_and_bars_the_next_for_seven_seconds()
    {
        using var stage = new Stage();
        var camera = Following(stage);
        var pivot = camera.target!.Transform;
        // A round lasts 3.7 seconds, so the second shake comes 3.7 seconds after the first and is
        // refused, and the third comes after 7.4 and is allowed.
        foreach (var shakes in new[] { true, false, true })
        {
            camera.PlayShake();
            stage.Run(0.2);
            Assert.Equal(shakes, pivot.LocalPosition != default);
            stage.Run(3.5);
            // The pivot must return exactly to zero, or each shake would leave the view a little
            // displaced.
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
        // DeltaAngle compares across the full turn, so 359 and 1 count as 2 apart.
        Assert.InRange(Maths.DeltaAngle(camera.xDeg, MainPlayer.Instance!.Transform.Angles.Y), -6, 6);

        var yaw = camera.xDeg;
        game.MoveMouse(new(900, 600));
        game.MouseDown(MouseButton.Right);
        game.SlideMouse(new(1100, 600));
        game.MouseUp(MouseButton.Right);
        Assert.InRange(camera.xDeg - yaw, 5, 180);
    }

    /// <summary>
    /// The target is set in the initializer, so the component has its pivot when it is added; two
    /// frames then pass before a test touches the camera.
    /// </summary>
    private static SmoothLookAt Following(Stage stage)
    {
        var camera = new SceneObject("camera").Add(new SmoothLookAt { target = new SceneObject("pivot") });
        stage.Step(2);
        return camera;
    }
}
