/*
 * Tests the movie mode, which the "/movie" commands switch between an ordinary view, a hidden HUD
 * and a camera that flies freely between two recorded poses. Say types a command into the chat as
 * a player would, while other tests call MovieMode.Komut directly and read its answer. The mode
 * and its values are static members of MovieMode, so each command builds on those before it. Tests
 * of leaving the mode note the HUD, lens or renderers first and compare them with the state
 * afterwards.
 */
namespace Sollum.Client.Tests;

public sealed class MovieModeTests
{
    private static void Say(Game game, string line)
    {
        game.Type("chatInput", line);
        game.Press(Key.Enter);
    }

    /// <summary>
    /// Only the number of enabled graphics is compared, so equal counts before and after stand for
    /// a HUD that was put back.
    /// </summary>
    private static int ShownHud() =>
        UIInGameController.instance!.Object.GetAllInSubtree<Graphic>().Count(graphic => graphic.Enabled);

    [Scenario(Window = true)]
    public void The_free_camera_flies_by_keys_records_two_poses_flies_between_them_and_movie_0_puts_everything_back()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.Run(15); // the notices across the top pass
        var camera = SmoothLookAt.instance!;
        var lens = camera.Object.Get<Camera>()!;
        Say(game, "/movie yumusak 0"); // the camera stops where the keys leave it; the chat is as it will be at the end
        var (hud, fov, plates) = (ShownHud(), lens.FieldOfView, NamePlatesController.instance!.HideNamePlates);
        var me = MainPlayer.Instance!;
        // Noted before "/movie karakter" hides the body, so that the end of the test can ask for
        // the same number of renderers instead of merely some.
        var body = me.Object.GetAllInSubtree<Renderer>().Count(renderer => renderer.Enabled);

        Say(game, "/movie fov 40");
        Say(game, "/movie karakter");
        Say(game, "/movie ui 0"); // the chat stays, for "/movie 0"
        Say(game, "/movie 2");
        game.UntilShown("mod 2: serbest");
        Assert.False(camera.Enabled);
        Assert.Equal(40, lens.FieldOfView);
        Assert.Equal(0, me.Object.GetAllInSubtree<Renderer>().Count(renderer => renderer.Enabled));

        FlyForward(game, camera);
        game.Click("MovieModeArayuz/a");
        // The tick confirms that pose A is stored; flying on before it shows could move the camera
        // away from the pose being recorded.
        game.UntilShown("A ✓");
        FlyForward(game, camera);
        var b = camera.Transform.Position;
        game.Click("MovieModeArayuz/b");
        game.Click("MovieModeArayuz/bant");
        game.Picture("movie-flight");
        game.Click("MovieModeArayuz/git");
        // The start of the flight is awaited first; waiting only for its end would succeed at once
        // if the flight had not begun yet.
        game.Until(() => MovieMode.Ornek!.Ucuyor);
        game.Until(() => !MovieMode.Ornek!.Ucuyor, seconds: 20);
        // The flight ends at the second pose, b, which is more than 5 from the first, so a flight
        // that never moved or ended at A would fail.
        Assert.True(Vector3.Distance(b, camera.Transform.Position) < 0.01f);

        Say(game, "/movie 0");
        game.Until(() => camera.Enabled);
        game.Step(); // what the mode made is gone at the end of the frame
        Assert.Equal((hud, fov, plates), (ShownHud(), lens.FieldOfView, NamePlatesController.instance!.HideNamePlates));
        Assert.Equal(body, me.Object.GetAllInSubtree<Renderer>().Count(renderer => renderer.Enabled));
        Assert.Null(Scenes.FindObject("MovieModeArayuz"));
        Assert.Null(Scenes.FindObject("MovieModeBant"));

        // A clean HUD has no chat to type in; Escape leaves the mode.
        Say(game, "/movie ui 1");
        Say(game, "/movie 1");
        game.Until(() => ShownHud() < hud);
        game.Press(Key.Escape);
        game.Until(() => MovieMode.Mod == MovieMode.MOD_KAPALI);
        Assert.Equal(hud, ShownHud());
    }

    /// <summary>
    /// Holds the keys until the camera is more than 5 from where it was, not for a fixed time, so
    /// that the two recorded poses are clearly apart whatever the flying speed.
    /// </summary>
    private static void FlyForward(Game game, SmoothLookAt camera)
    {
        var from = camera.Transform.Position;
        game.KeyDown(Key.W);
        game.KeyDown(Key.E);
        game.Until(() => Vector3.Distance(from, camera.Transform.Position) > 5);
        game.KeyUp(Key.E);
        game.KeyUp(Key.W);
        // The player stands still while the camera flies.
        Assert.False(MainPlayer.Instance!.IsMoving);
    }

    [Scenario]
    public void Two_fingers_zoom_by_their_spread_and_bring_the_hidden_panel_back()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        var camera = SmoothLookAt.instance!;
        MovieMode.Komut(["/movie", "1"], out _);
        game.Step();
        var distance = camera.desiredDistance;
        game.FingerDown(0, new(860, 640));
        game.FingerDown(1, new(1060, 640));
        game.Step();
        // The first frame with two fingers only notes their spread, 200 pixels here, and must not
        // zoom.
        Assert.Equal(distance, camera.desiredDistance);
        game.MoveFinger(1, new(1160, 640));
        game.Step();
        // The spread grows from 200 to 300 pixels and the camera comes 5 nearer, which is 0.05 for
        // each pixel.
        Assert.Equal(distance - 5, camera.desiredDistance, 0.001f);
        game.FingerUp(1);
        game.Step();
        // The finger comes back at a spread of 400. That is a new starting spread, so the distance
        // stays; measured against the old 300 it would drop by another 5.
        game.FingerDown(1, new(1260, 640));
        game.Step();
        Assert.Equal(distance - 5, camera.desiredDistance, 0.001f);
        game.FingerUp(0);
        game.FingerUp(1);

        MovieMode.Komut(["/movie", "2"], out _);
        MovieMode.Komut(["/movie", "panel"], out _);
        game.Step();
        var panel = Scenes.FindObject("MovieModeArayuz")!;
        Assert.False(panel.IsActive);
        game.FingerDown(0, new(860, 640));
        // One finger alone must leave the panel hidden; only the second one, below, brings it
        // back.
        game.Step(2);
        Assert.False(panel.IsActive);
        game.FingerDown(1, new(1060, 640));
        game.Step();
        Assert.True(panel.IsActive);
        game.FingerUp(0);
        game.FingerUp(1);
        MovieMode.Komut(["/movie", "0"], out _);
        game.Step();
    }

    [Scenario]
    public void A_drop_during_the_flight_leaves_nothing_hidden()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        var hud = ShownHud();
        Say(game, "/movie karakter");
        Say(game, "/movie ui 2");
        Say(game, "/movie 2");
        game.Until(() => MovieMode.Mod == MovieMode.MOD_SERBEST);
        Assert.True(ShownHud() < hud);

        // The link is cut while the mode is on and no "/movie 0" is sent, so the mode has to clean
        // up by itself on the way to the login screen.
        game.Server.Link(Service.Game).Cut();
        game.UntilShown("Disconnected from server.");
        game.Dismiss("Disconnected from server.");
        game.Until(() => UILoginController.instance!.Object.IsActive);
        game.Step();
        Assert.Equal(MovieMode.MOD_KAPALI, MovieMode.Mod);
        Assert.True(SmoothLookAt.instance!.Enabled);
        // A stick without a FadeGroup passes as well; only one left at an alpha of 0 would be
        // invisible to the player.
        Assert.DoesNotContain(Scenes.FindAll<Joystick>(), stick => stick.Object.Get<FadeGroup>() is { Alpha: 0 });
        Assert.Null(Scenes.FindObject("MovieModeArayuz"));
    }

    [Scenario]
    public void The_command_clamps_its_values_and_answers_what_it_cannot_do()
    {
        // Puts "/movie" in front because Komut takes the whole line split into words, with the
        // command itself first.
        string Run(params string[] words)
        {
            MovieMode.Komut(["/movie", .. words], out var answer);
            return answer;
        }

        Assert.StartsWith("movie mode: /movie 1 (izleyen)", Run("5"));
        Assert.StartsWith("movie mode: /movie 1 (izleyen)", Run("-1"));
        // No world has been entered in this test, so there is no camera: the command is refused
        // and the mode stays off.
        Assert.Equal("movie mode: kamera bulunamadi (oyuna girmeden calismaz).", Run("1"));
        Assert.Equal(MovieMode.MOD_KAPALI, MovieMode.Mod);
        // Levels are clamped to 0 to 2, so 7 gives the emptiest and -3 the full HUD, while a word
        // that is no number gives the middle one.
        Assert.Equal("arayuz: bos", Run("ui", "7"));
        Assert.Equal("arayuz: tam", Run("ui", "-3"));
        Assert.Equal("arayuz: temiz", Run("ui", "x"));
        // A tuple is evaluated from left to right, so Fov is read after the command has run: 5 is
        // raised to 10, 500 lowered to 120, and a negative value means the lens's own angle, kept
        // as 0.
        Assert.Equal(("fov 10", 10f), (Run("fov", "5"), MovieMode.Fov));
        Assert.Equal(("fov 120", 120f), (Run("fov", "500"), MovieMode.Fov));
        Assert.Equal(("fov ozgun", 0f), (Run("fov", "-2"), MovieMode.Fov));
        Assert.Equal("kullanim: /movie fov <derece> (0 = ozgun)", Run("fov"));
        // The small speed is stored as given but reported as off, so the stored value alone does
        // not tell whether the camera circles.
        Assert.Equal(("yorunge kapali", 0.005f), (Run("don", "0.005"), MovieMode.YorungeHiz));
        Assert.Equal("yorunge 180 derece/sn", Run("don", "500"));
        Assert.Equal("yorunge kapali", Run("don"));
        Assert.Equal(("yumusatma 0.95", 0.95f), (Run("yumusak", "2"), MovieMode.Yumusatma));
        Assert.Equal("a/b/git yalniz serbest kamerada (/movie 2).", Run("a"));
        Assert.Equal("bilinmeyen secenek: zoom (/movie yardim)", Run("zoom"));
    }
}
