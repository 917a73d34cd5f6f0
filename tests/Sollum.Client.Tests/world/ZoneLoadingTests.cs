/*
 * Exercises the loading of zones: how requests are merged or queued, how missing content is
 * fetched, what happens on failure, and when the loading screen lifts. Further scenarios walk
 * through the loaded zones to see that scenery, jump pad, music and plan agree. The loader tests
 * call the scene controller directly after the login and record its callbacks, while the others
 * enter the world as a player or load an empty zone. Loader and IsCovered read static instances,
 * so a scenario must bring the game to the login or further before using them.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class ZoneLoadingTests : IDisposable
{
    private readonly Game _game = new();

    private static SceneController Loader => SceneController.instance!;
    private static bool IsCovered => UILoadingScreenController.instance!.Object.IsActive;

    public void Dispose() => _game.Dispose();

    [Scenarios]
    [InlineData(false)]
    [InlineData(true)]
    public void Requests_for_the_loading_zone_merge_and_only_the_last_other_one_waits(bool isShortOfMemory)
    {
        _game.ToLogin();
        Cihaz2GBKoruyucu.OrtaAltBellekCihaziMi = isShortOfMemory;
        var done = new List<string>();
        // Gathers the three settings that limit the work of loading per frame, so that they can be
        // compared before, during and after a load.
        static (double, int, int) Budget() =>
            (SceneLoad.MillisecondsPerFrame, Quality.UploadSliceMilliseconds, Quality.UploadBufferMegabytes);
        var before = Budget();
        var during = new List<(double, int, int)>();
        var covered = new List<bool>();
        // The waiting request keeps its own wish to leave the loading screen up.
        foreach (
            var (zone, name, hide) in new[]
            {
                (21, "first", true),
                (22, "dropped", true),
                (21, "merged", true),
                (23, "last", false),
            }
        )
            Loader.LoadScene(
                zone,
                hideUIOnLoaded: hide,
                () =>
                {
                    // Budget and screen are recorded inside the callback, because the next load or
                    // the end of loading changes both.
                    done.Add($"{name} {Scenes.Active.Name}");
                    (during, covered) = ([.. during, Budget()], [.. covered, IsCovered]);
                }
            );
        _game.Until(() => !Loader.Yukleniyor);

        Assert.Equal(["merged Zone_21", "last Zone_23"], done);
        Assert.Equal("Zone_23", Scenes.Loaded.Single().Name);
        // Zone 21 asked for the screen to be lifted and is already uncovered in its callback; zone
        // 23 asked for it to stay.
        Assert.Equal([false, true], covered);
        Assert.True(IsCovered);
        Assert.Equal([(16, 16, 64), (16, 16, 64)], during);
        // The wider limits seen in the callbacks hold only while loading; afterwards the former
        // ones must be back.
        Assert.Equal(before, Budget());
        Assert.Equal((8, isShortOfMemory ? 60 : 90), (SceneLoad.MillisecondsPerFrame, Camera.Main!.LayerDistances[12]));
    }

    [Scenario]
    public void A_zone_missing_from_the_store_is_fetched_first_and_a_request_meanwhile_joins_that_load()
    {
        _game.ToLogin();
        // The file is deleted after the login, so that the zone is missing at the moment it is
        // asked for.
        File.Delete(IcerikDeposu.DosyaYolu("zone_23")!);
        var done = new List<string>();
        Loader.LoadScene(23, hideUIOnLoaded: true, () => done.Add("first"));
        Assert.True(Loader.Yukleniyor && !IcerikDeposu.Hazir("zone_23"));
        Loader.LoadScene(23, hideUIOnLoaded: false, () => done.Add($"second {Scenes.Active.Name}"));
        _game.Until(() => !Loader.Yukleniyor);

        // The later request replaces the callback of the first and also its wish about the screen,
        // which is why the world stays covered below.
        Assert.Equal(["second Zone_23"], done);
        Assert.True(IcerikDeposu.Hazir("zone_23") && IsCovered);
        Assert.True(_game.HasLogged("[Icerik] zone_23 isteniyor: 1 paket"));
    }

    [Scenario(Window = true)]
    public void The_shaders_are_made_once_in_a_run_behind_their_own_text()
    {
        _game.ToLogin();
        var text = UILoadingScreenController.instance!.Object.FindDeep("txt_loading")!.Get<Label>()!;
        var shown = new List<int>();
        foreach (var zone in new[] { 21, 22 })
        {
            Loader.LoadScene(zone, hideUIOnLoaded: true, null);
            _game.Until(() =>
            {
                // The text is sampled as the game advances and usually seen many times over, hence
                // the Distinct below. Zone 22 must not appear, since the shaders are ready by
                // then.
                if (text.Text.StartsWith("Loading Shaders"))
                    shown.Add(zone);
                return !Loader.Yukleniyor;
            });
        }

        Assert.Equal([21], shown.Distinct());
        Assert.Single(_game.Logged, entry => entry.Message.StartsWith("[SceneController] shader isitma: 8 varyant, "));
    }

    [Scenario]
    public void A_zone_that_cannot_be_loaded_does_not_count_as_loaded_and_leads_back_to_the_login()
    {
        _game.Still().ToWorld();
        // The second attempt shows that the failed zone was not noted as loaded. A zone that
        // counts as loaded would be answered at once with a teleport packet, and none may have
        // been sent.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            _game.Server.Link(Service.Game).Send(new Outgoing(GameOp.TeleportPackets).I32(0).I32(99));
            _game.UntilShown("stream == null");
            _game.Run(0.5);
        }
        Assert.Empty(_game.Server.Script.Received(Service.Game, GameOp.TeleportPackets));

        _game.Dismiss("Harita yüklenemedi. / The map could not be loaded.");
        // The message must be dismissed first; then the player lands at the login with the loading
        // screen gone.
        _game.Until(() => UILoginController.instance!.Object.IsActive);
        Assert.False(IsCovered);
    }

    [Scenario]
    public void The_world_is_uncovered_after_six_calm_frames_or_at_the_cap()
    {
        _game.ToEmptyZone(21);
        var (isReady, closed) = (false, new List<string>());
        Loader.YuklemeEkraniniDunyaHazirOluncaKapat(null, 8, () => closed.Add("replaced"));
        // A second call replaces the first, whose callback must never run: \"replaced\" is missing
        // from the list at the end.
        Loader.YuklemeEkraniniDunyaHazirOluncaKapat(() => isReady, 8, () => closed.Add("ready"));
        // Two seconds stay below the cap of 8, so the screen is held only by the world not being
        // ready.
        _game.Run(2);
        isReady = true;
        _game.Step(5);
        // A frame of 60 ms is not calm and starts the count over. Five calm frames before it and
        // five after still leave the screen up; the sixth in a row lifts it.
        _game.FrameLength = TimeSpan.FromMilliseconds(60);
        _game.Step();
        _game.FrameLength = TimeSpan.FromMilliseconds(20);
        _game.Step(5);
        Assert.True(IsCovered && SceneController.DunyaKuruluyor);
        _game.Step();
        Assert.False(IsCovered || SceneController.DunyaKuruluyor);

        // This world never becomes ready, so only the cap of one second can lift the screen, and
        // 1.1 seconds just pass it.
        Loader.YuklemeEkraniniDunyaHazirOluncaKapat(() => false, 1, () => closed.Add("cap"));
        _game.Run(1.1);
        Assert.Equal(["ready", "cap"], closed);
    }

    [Scenario]
    public void Zone_music_plays_on_until_it_is_silenced_and_then_stays_silent()
    {
        var played = new List<string>();
        // Attached before the world is entered, so that the very first start is counted. Only
        // looping sources are noted, which keeps single effects out.
        Audio.Played += (source, clip) => played.AddRange(source.Loops ? [clip.Name] : []);
        _game.Still().ToWorld();
        var length = KorumaliKaynak.Load<SoundClip>("Sounds/Music/town")!.Length;
        // Long frames get through the whole length of the music in few steps.
        _game.FrameLength = TimeSpan.FromSeconds(0.25);
        _game.Run(length + 1);
        // One start on entering the zone and one more when the piece has run out, as the run ends
        // a second after its length.
        Assert.Equal(2, played.Count(name => name == "town"));

        played.Clear();
        SoundController.instance!.PlayBackgroudSounds(null);
        // Runs past the point where the piece would have started again, had it only been paused.
        _game.Run(length + 1);
        SoundController.instance.SetBackgroundVolume(0);
        SoundController.instance.SetZoneSounds(21);
        Assert.Empty(played);
    }

    /// <summary>
    /// Zone, starting x and z, yaw, and the range of z where the run must end. Yaw 0 runs towards
    /// larger z and 180 towards smaller: the first row starts at 88 and must end between 112 and
    /// 125.
    /// </summary>
    [Scenarios]
    [InlineData(22, 112, 88, 0, 112, 125)] // over the bridge
    [InlineData(22, 130, 94, 0, 114, 130)] // through the river
    [InlineData(21, 112, 80, 180, 40, 58)] // out of the town's gate
    [InlineData(21, 112, 124, 0, 132, 134)] // up to the temple's door
    [InlineData(23, 110, 46, 180, 22, 44)] // up to the valley's edge
    public void Running_straight_ahead_ends_where_the_scenery_says(
        int zone,
        float x,
        float z,
        float yaw,
        float leastZ,
        float mostZ
    )
    {
        _game
            .Still()
            .ToWorld(arrange: hero => (hero.Zone, hero.Position) = (zone, StarterZones.Find(zone)!.Ground(x, z)));
        SmoothLookAt.instance!.xDeg = yaw;
        _game.KeyDown(Key.W);
        _game.Run(6);
        var here = MainPlayer.Instance!.Transform.Position;
        Assert.InRange(here.Z, leastZ, mostZ);
        // A negative result means that he is still inside the edge of the land.
        Assert.True(StarterZones.Find(zone)!.Land.Beyond(here.XZ) < 0);
    }

    [Scenario]
    public void Walking_onto_the_meadows_jump_pad_throws_the_player_over_the_river_to_its_landing_stone()
    {
        var zone = StarterZones.Meadows;
        var jump = zone.JumpPads.Single();
        // Starts four units behind the pad, facing the landing, so that walking straight ahead
        // leads onto the pad in the direction of the throw.
        var approach = jump.Pad.Facing(jump.Landing.X, jump.Landing.Z).Step(0, -4);
        _game
            .Still()
            .ToWorld(arrange: hero => (hero.Zone, hero.Position) = (zone.Id, zone.Ground(approach.X, approach.Z)));
        var me = MainPlayer.Instance!;
        SmoothLookAt.instance!.xDeg = approach.Yaw;
        _game.KeyDown(Key.W);
        _game.Until(() => me.IsJumping, 4);
        // The key is let go once the jump begins, so that walking on does not shift the place of
        // landing.
        _game.KeyUp(Key.W);

        _game.Run(1);
        Assert.True(me.Transform.Position.Y > zone.Height(jump.Pad.X, jump.Pad.Z) + 3, "not thrown up");
        _game.Until(() => !me.IsJumping, 2);
        var here = me.Transform.Position;
        Assert.InRange(Vector2.Distance(here.XZ, jump.Landing.Place), 0, 1);
        Assert.Equal(zone.Height(jump.Landing.X, jump.Landing.Z), here.Y, 0.4f);
        // After the flight the character's controller has to be on again, or he could not walk off
        // the stone.
        Assert.True(me.CharacterController!.Enabled);
        Assert.True(zone.IsWalkable(jump.Landing.X, jump.Landing.Z));
    }

    [Scenarios]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void A_zone_is_walled_in_and_its_plan_puts_everybody_on_free_ground(int id)
    {
        _game.ToEmptyZone(id);
        var zone = StarterZones.Find(id)!;
        Vector2[] places =
        [
            zone.Spawn.Place,
            .. zone.Npcs.Select(npc => npc.Spot.Place),
            .. zone.Camps.Select(camp => camp.Place),
            .. zone.Gates.Select(gate => new Vector2(gate.X, gate.Z)),
        ];
        foreach (var place in places)
        {
            // A Vector2 place keeps the world's z in its Y. The ground is asked of the built zone
            // and then held against the height in the plan, so the two cannot drift apart
            // unnoticed.
            var ground = UnitController.instance!.GetZonePosition(new(place.X, 0, place.Y));
            Assert.True(zone.IsWalkable(place.X, place.Y), $"{place} is not walkable");
            Assert.Equal(zone.Height(place.X, place.Y), ground.Y, 0.2f);
            Assert.Empty(
                Physics
                    .Overlap(ground + Vector3.Up, 0.6f, [], 1 << GameLayers.Obstacle)
                    .Select(collider => $"{collider.Name} at {place}")
            );
        }
        for (var heading = 0; heading < 360; heading++)
        {
            // One ray for each degree from the middle of the map at height 25. At the full reach
            // of 100 units neighbouring rays are about 1.7 apart, so a narrower gap there could
            // slip between them.
            var outwards = new Ray(new(112, 25, 112), Rotation.Euler(0, heading, 0).Rotate(Vector3.Forward));
            Assert.True(Physics.CastRay(outwards, out _, 100, 1 << GameLayers.Obstacle), $"open at {heading}°");
        }
    }
}
