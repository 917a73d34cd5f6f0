/*
 * Tests the pattern lock: setting one from the server list, being asked for one at login, and the
 * guide that explains it. Draw plays whole patterns through Trace, which presses and moves but
 * does not release. Setting a pattern takes three equal drawings, while logging in takes one.
 */
namespace Sollum.Client.Tests;

public sealed class PatternLockTests : IDisposable
{
    /// <summary>
    /// Both patterns have five nodes, the fewest accepted, and differ from the second node on.
    /// </summary>
    private static readonly int[] Zed = [0, 1, 2, 4, 6];
    private static readonly int[] Ell = [0, 3, 6, 7, 8];

    private readonly Game _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>Presses on the first node and passes over the others, without letting go.</summary>
    internal static void Trace(Game game, params int[] nodes)
    {
        // The list needs at least one node. The caller has to release the button, which is also
        // what ends the pattern.
        game.Hover($"node_{nodes[0]}");
        game.MouseDown();
        foreach (var node in nodes[1..])
            game.Hover($"node_{node}");
    }

    [Scenario]
    public void A_pattern_set_from_the_server_list_travels_encrypted_and_guards_the_next_login()
    {
        _game.ToServerList().Click("btn_pattern_lock");
        // Node 1 is passed twice, so five moves touch only four different dots and the pattern is
        // refused.
        Draw([0, 1, 2, 1, 5]);
        _game.Dismiss("You must draw a pattern with at least 5 dots.");
        // A third drawing that differs throws the count back to 0, so three equal ones are needed
        // afresh.
        Draw(Zed, Zed, Ell);
        Assert.True(_game.Shows("Valid Pattern Count:0/3"));
        Draw(Zed, Zed, Zed);

        var sent = Assert.Single(_game.Server.Script.Received(Service.Login, LoginOp.PatternPackets));
        Assert.Equal(Protection.Encrypted, sent.Protection);
        // Operation 0, then a length of 9 and the text "0,1,2,4,6" in two bytes per character.
        Assert.Equal("00 00 00 00 09 00 30 00 2C 00 31 00 2C 00 32 00 2C 00 34 00 2C 00 36 00", sent.Hex);

        _game.Click("btn_back");
        _game.Run(0.5);
        _game.LogIn().UntilShown("Enter your pattern");
        Draw(Ell);
        _game.Dismiss("Login Failed");

        _game.LogIn().Click("btn_reset_pattern");
        Draw(Zed);
        _game.UntilShown("Emberfall");
    }

    [Scenario]
    public void The_servers_request_for_a_pattern_explains_itself_and_can_be_given_up()
    {
        _game.LogIn("pattern-tester").Click("mh_desen_bilgi/ok");
        _game.Click("btn_pattern_cancel");

        _game.LogIn("pattern-tester").Click("mh_desen_bilgi/ok");
        // This account has to set a pattern before it gets in, hence three drawings.
        Draw(Ell, Ell, Ell);
        _game.UntilShown("Emberfall");
    }

    [Scenario]
    public void A_second_guide_replaces_the_first_and_its_button_is_lettered_like_the_window_below()
    {
        _game.ToLogin();
        var window = Kit.Group("guide_host", Kit.Heading("title", "Pattern Lock", 24).Hidden())
            .In(UILoginController.instance!.Object);
        var went = new List<string>();
        DesenBilgi.Goster(window.Object, () => went.Add("first"));
        DesenBilgi.Goster(window.Object, () => went.Add("second"));
        _game.Step();

        var canvas = window.Object.GetInAncestors<Canvas>()!.Root!.Object;
        var veil = Assert.Single(canvas.Children, child => child.Name == "mh_desen_bilgi");
        // As the last child the guide lies above everything else on the canvas.
        Assert.Equal(canvas.Children[^1], veil);
        Assert.Equal(1080, canvas.Rect.Height);
        Assert.Equal((560f, 50f), (veil.Find("gorsel")!.Rect.Height, veil.Find("gorsel")!.Rect.Offset.Y));
        Assert.Equal(new Vector2(0, -290), veil.Find("ok")!.Rect.Offset);
        Assert.Same(Kit.HeadingFont, veil.Find<Label>("ok/yazi")!.Font);

        _game.Click("mh_desen_bilgi/ok");
        // The guide may take some frames to go. Only the second callback has run by then, so
        // replacing a guide drops its callback.
        _game.Until(() => canvas.Find("mh_desen_bilgi") is null);
        Assert.Equal(["second"], went);
    }

    private void Draw(params int[][] patterns)
    {
        foreach (var pattern in patterns)
        {
            Trace(_game, pattern);
            _game.MouseUp();
            // Gives the released pattern time to be handled before the next one begins.
            _game.Run(0.2);
        }
    }
}
