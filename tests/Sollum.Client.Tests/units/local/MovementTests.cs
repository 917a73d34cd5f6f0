/*
 * Checks how the player's own figure moves: what it reports to the server, how walls, hills, map
 * edges and missing ground act on it, and how attack walks, the joystick and death start or end a
 * run. Each test drives real input through Game and then compares Here, the client's position,
 * with expected distances or with the moves the server received. A fresh game per test starts on
 * the open road, so nothing but what the test puts up stands in the way north.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class MovementTests : IDisposable
{
    /// <summary>
    /// Units per second of an ordinary run; the distances expected below are derived from it.
    /// </summary>
    private const float Speed = 6;

    private readonly Game _game = new Game().Still().ToWorld(arrange: Game.OnTheRoad);

    private static MainPlayer Hero => Game.Hero;

    private static Vector3 Here => Hero.Transform.Position;

    /// <summary>
    /// Reads the received move packets anew at each use, in the order moving flag, position,
    /// destination. Sent lets the wire settle first, so reading this can itself advance the game.
    /// </summary>
    private List<(bool Moving, Vector3 Position, Vector3 Destination)> Reports =>
        [
            .. _game
                .Sent(GameOp.Move)
                .Select(sent => sent.Read())
                .Select(fields => (fields.Bool(), fields.Vec3(), fields.Vec3())),
        ];

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_run_is_reported_at_its_start_at_intervals_at_a_sharp_turn_and_at_its_end()
    {
        var start = Here;
        _game.KeyDown(Key.W);
        _game.Run(0.8);
        // Between 4.68 and 5.04 units in 0.8 seconds, which leaves room for a slightly late start.
        Assert.InRange(Here.Z - start.Z, 0.78 * Speed, 0.84 * Speed);
        Assert.Equal(3, Reports.Count);
        // A report aims one second ahead: at speed 6 the destination lies 6 units north of the
        // position.
        Assert.All(Reports, report => Assert.Equal(Speed, report.Destination.Z - report.Position.Z, 0.01f));

        _game.KeyDown(Key.D);
        _game.Step(2);
        Assert.Equal(4, Reports.Count);
        // W and D together head halfway between north (0 degrees) and east (90), and that turn is
        // sharp enough to be reported at once as the fourth move.
        Assert.Equal(45, Hero.Transform.Angles.Y, 0.1f);

        _game.KeyUp(Key.W);
        _game.KeyUp(Key.D);
        _game.Run(1);
        var stop = Assert.Single(Reports, report => !report.Moving);
        Assert.Equal(stop.Position, stop.Destination);
        Assert.Equal(0, _game.Me.Avatar.Position.DistanceXZ(Here), 0.01f);
        Assert.Equal(AnimationState.IDLE, Hero.PlayerAnimationController!.CurrentState);
    }

    /// <summary>
    /// The attack walks the player to a drake to the north, into a sword's reach or a bow's range. A wall across the
    /// way stops the walk within a second or two, with a word; without one, a movement key takes over at once and for
    /// good.
    /// </summary>
    [Scenarios]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_walk_to_the_target_gives_up_at_a_wall_and_yields_to_the_keys(bool walled, bool bow)
    {
        var start = Here;
        if (bow)
            _game.Wield(WeaponKind.Bow);
        // The drake stands beyond the reach of either weapon, farther for the bow, so that the
        // attack has to begin with a walk.
        var drake = _game.Summon(NpcModel.Drake, east: 0, north: bow ? 45 : 15);
        if (walled)
            Game.WallAhead(3);
        Hero.SetSelectedTarget(Game.Shown(drake));
        _game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        _game.Run(0.5);
        Assert.True(Hero.IsMoving);

        if (walled)
        {
            _game.Until(() => !Hero.IsMoving, seconds: 2.5);
            Assert.Contains(MainPlayer.OutOfReach, Game.InfoLines);
            Assert.False(Hero.BasicAttacStarted);
            _game.Run(2);
            // The wall's near face is 3 units off, and the player's own width keeps the middle of
            // the figure about half a unit short of it. The range also shows that no second
            // attempt moved the player during the two seconds before.
            Assert.InRange(Here.Z - start.Z, 2.3, 2.6);
            Assert.Equal(Game.Shown(drake), Hero.SelectedTarget);
            return;
        }
        _game.HoldKey(Key.D, 1);
        // More than 4.8 units east within the one second held, so the key took over with hardly
        // any delay.
        Assert.True(Here.X - start.X > 0.8 * Speed);
        Assert.False(Hero.BasicAttacStarted);
        var stopped = Here;
        _game.Run(1);
        Assert.Equal(0, Here.DistanceXZ(stopped), 0.01f);
        Assert.DoesNotContain(MainPlayer.OutOfReach, Game.InfoLines);
    }

    [Scenario]
    public void A_wall_stops_the_player_and_cuts_the_destination_short()
    {
        var start = Here;
        Game.WallAhead(3);

        _game.HoldKey(Key.W, 1.5);

        Assert.InRange(Here.Z - start.Z, 2.4, 2.6);
        // Without the wall the first report would aim 6 units ahead; it is cut to the wall's near
        // face at 3.
        Assert.Equal(start.Z + 3, Reports[0].Destination.Z, 0.01f);
    }

    [Scenario]
    public void The_player_keeps_pace_and_stays_on_the_ground_over_a_hill()
    {
        // A grid of 11 columns and 31 rows. The integer division i / 11 gives the row, so a row is
        // level and the height climbs from 0 at row 0 to 4 at row 15 and falls back to 0 at row
        // 30.
        var hill = Enumerable.Range(0, 11 * 31).Select(i => 4 * MathF.Sin(MathF.PI * (i / 11) / 30)).ToArray();
        var ground = new SceneObject("Hill") { Layer = GameLayers.Zone };
        // Shifted by half the strip's width of 10 units, so that the player runs up its middle.
        ground.Transform.Position = Here - new Vector3(5, 0, 0);
        ground.Add(
            new TerrainCollider
            {
                Heights = hill,
                Columns = 11,
                Spacing = 1,
            }
        );
        var (foot, highest) = (Here.Y, Here.Y);
        _game.KeyDown(Key.W);

        // 220 frames of 0.12 units make 26.4, which is past the crest at 15 and still short of the
        // far foot at 30.
        for (var frame = 0; frame < 220; frame++)
        {
            var before = Here;
            _game.Step();
            Assert.Equal(Speed * 0.02f, Here.Z - before.Z, 0.01f);
            Assert.Equal(UnitController.instance!.GetZonePosition(Here).Y, Here.Y, 0.15f);
            highest = Math.Max(highest, Here.Y);
        }
        Assert.Equal(foot + 4, highest, 0.1f);
    }

    [Scenario]
    public void No_way_leads_off_the_map()
    {
        // Longer frames get through the 12 seconds per key in 240 steps. Field 3 is the move
        // speed, raised here so that each run can reach an edge.
        _game.FrameLength = TimeSpan.FromMilliseconds(50);
        _game.Receive(new Outgoing(GameOp.FieldChanged).I32(-1).I32(3).F32(20));
        foreach (var key in new[] { Key.W, Key.D, Key.S, Key.A })
        {
            _game.HoldKey(key, 12);
            Assert.True(UnitController.instance!.ZeminVar(Here));
            Assert.Equal(UnitController.instance.GetZonePosition(Here).Y, Here.Y, 0.5f);
        }
    }

    [Scenario]
    public void A_player_who_finds_no_ground_three_times_gets_the_zone_loaded_again()
    {
        const string warning = "CheckGroundZone: ust uste zemin yok, sahne yeniden yukleniyor zone=21";
        // Keeps the server from answering a request to return to town, which would put the player
        // back on firm ground before the third check.
        using var noReturnToTown = _game.Server.Script.Mute(Service.Game, GameOp.Town);
        Hero.Transform.Position = new Vector3(-500, 0, -500);

        // Time in a jump must not count. Four seconds pass in the air, and the warning still comes
        // only between 5.9 and 6.2 seconds after the jump ends.
        Hero.IsJumping = true;
        _game.Run(4);
        Hero.IsJumping = false;
        _game.Run(5.9);
        Assert.False(_game.HasLogged(warning));
        _game.Run(0.3);
        Assert.True(_game.HasLogged(warning));
    }

    [Scenario]
    public void The_joystick_steers_by_the_camera_and_its_ring_keeps_the_player_running()
    {
        var middle = Screen.Size / 2;
        // Turns the camera first, so that steering by the camera and steering by the world's north
        // give different headings.
        _game.Drag(middle, middle + new Vector2(120, 0), MouseButton.Right);
        _game.Run(0.5);
        var view = Camera.Main!.Transform.Angles.Y;
        Assert.InRange(view, 10, 90);

        var stick = _game.PointOn("MovementJoystick");
        // Releasing the stick on the ring locks it, so the player keeps running although the mouse
        // then moves away.
        _game.Drag(stick, _game.PointOn("MoveDirectionFixer"));
        _game.MoveMouse(middle);
        _game.Run(0.5);
        Assert.True(Hero.IsMovingByJoystick);
        Assert.Equal(view, Hero.Transform.Angles.Y, 1f);

        // A click on the stick frees it again, and merely hovering over the ring afterwards must
        // not lock it.
        _game.Click(stick);
        _game.Hover("MoveDirectionFixer");
        _game.Step(2);
        Assert.False(Hero.IsMoving);
        Assert.False(JoystickController.instance!.MovementJoystick!.IsLocked);
    }

    [Scenario]
    public void A_game_master_speeds_up_and_walks_through_walls()
    {
        Hero.SetTitle("master of the GAME", 0);
        Game.WallAhead(1);
        _game.KeyDown(Key.W);
        _game.Run(0.74);

        var before = Here;
        _game.Step();

        // One frame of 0.02 seconds must cover 0.38 to 0.43 units. A player held by the wall would
        // cover none, and one at ordinary speed 0.12.
        Assert.InRange(Here.DistanceXZ(before) / 0.02f, 19, 21.5);
    }

    [Scenario]
    public void Death_ends_the_walk_and_asks_until_the_respawn_comes()
    {
        _game.Summon(NpcModel.Boar, east: 0, north: 25);
        _game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        _game.Run(0.5);
        _game.With<Fights>(fights => fights.Kill(_game.Me.Avatar));
        _game.Step(3);
        var grave = Here;

        _game.HoldKey(Key.S, 1);
        Assert.Equal(0, Here.DistanceXZ(grave), 0.01f);
        // Both must be false: the last report is a stop, and the question has not come up yet.
        Assert.False(Reports[^1].Moving || _game.Shows("Respawn"));

        // While the server ignores respawn requests, the first confirmation has no effect. The
        // question stays away for 2.5 seconds and must be back within one more.
        using (_game.Server.Script.Mute(Service.Game, GameOp.Respawn))
        {
            _game.UntilShown("Press OK to teleport back to there re-spawn point.", seconds: 1);
            _game.Click("Confirm");
            _game.Run(2.5);
            Assert.False(_game.Shows("Respawn"));
            _game.UntilShown("Respawn", seconds: 1);
        }
        _game.Click("Confirm");
        _game.Run(4);

        // One request from the muted attempt and one from the answered one; muting does not keep a
        // request from being recorded.
        Assert.Equal(2, _game.Sent(GameOp.Respawn).Count);
        Assert.False(_game.Shows("Respawn"));
        var spawn = Here;
        _game.HoldKey(Key.W, 0.5);
        Assert.InRange(Here.DistanceXZ(spawn), 2.5, 3.5);
    }
}
