/*
 * Covers the login form from end to end: signing in, refusals, lost links, one-time codes,
 * changing the password, deletion, guests, sound and web links. The test class is built anew for
 * each test, so _game starts fresh and Dispose ends it. Script records what the server received,
 * and can answer, mute or cut a chosen packet until the object it returns is disposed. Many tests
 * then log in normally, to show that the failure left nothing behind.
 */
namespace Sollum.Client.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly Game _game = new();

    private Script Script => _game.Server.Script;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void The_keyboard_alone_logs_in_and_no_secret_is_sent_or_kept_in_the_clear()
    {
        // With remember_me on, a development run stores the password, as the next test shows, so
        // the search for it in the written files has something to find if it is not protected.
        Host.IsDevelopment = true;
        _game.ToLogin().Click("remember_me");
        _game.Type("input_id", "tester");
        // Enter moves on to the password field, so the next text is typed without naming a field.
        _game.Press(Key.Enter);
        _game.Type(Game.Password);
        _game.Press(Key.Enter);
        _game.UntilShown("Emberfall");
        _game.Run(0.5);
        _game.Click("Greywater");
        _game.Click("Greywater 2");
        _game.Click("btn_connect");
        // ID 22 is the channel Greywater 2, and the same number must be selected again at the end.
        _game.Until(() => UILoginController.ConnectedServerData.ID == 22);
        _game.Server.Link(Service.Game).Cut();
        _game.Dismiss("Disconnected from server.");

        var token = UILoginController.instance!.strSecretKey;
        var login = Assert.Single(Script.Received(Service.Login, LoginOp.Login));
        var entry = Assert.Single(Script.Received(Service.Game, GameOp.Login));
        // The two entries differ: the account login is encrypted, while the game login is only
        // authenticated and begins with the token instead of the account name.
        Assert.Equal((Protection.Encrypted, Protection.Authenticated), (login.Protection, entry.Protection));
        Assert.Equal(("tester", token), (login.Read().Str(), entry.Read().Str()));
        // Takes in the files directly in the data folder and the logged lines, but no subfolders.
        var written = Directory
            .GetFiles(Host.DataFolder)
            .Select(File.ReadAllText)
            .Concat(_game.Logged.Select(line => line.Message));
        Assert.DoesNotContain(written, text => text.Contains(token) || text.Contains(Game.Password));

        // Both the account and the channel are remembered.
        _game.Click("btn_login");
        _game.UntilShown("Greywater 2");
        Assert.True(_game.Shows("Greywater 1") && UILoginController.CurrentSelectedServerData.ID == 22);
    }

    [Scenarios]
    [InlineData(true)]
    [InlineData(false)]
    public void A_development_run_keeps_the_password_only_when_asked_to_remember_it(bool remember)
    {
        Host.IsDevelopment = true;
        // An older password is stored first, so the case without remembering must erase it and not
        // merely refrain from saving.
        Secrets.Set(UILoginController.OtoGirisPWAnahtari, "an older one");
        _game.ToLogin();
        if (remember)
            _game.Click("remember_me");
        _game.LogIn("tester").UntilShown("Emberfall");

        var kept = remember ? Game.Password : "";
        Assert.Equal(
            (kept, kept),
            (Secrets.Get(UILoginController.OtoGirisPWAnahtari), PlayerManager.Instance.AccountPW)
        );
    }

    [Scenario]
    public void Every_refusal_shows_its_text_and_leaves_the_form_ready()
    {
        (string Reply, string Text)[] refusals =
        [
            ("03 00 00 00", "Account name or password is incorrect."),
            ("04 00 00 00", "This account has been banned."),
            ("05 00 00 00", "This account is already in game."),
            ("06 00 00 00", "Server error, please try again later."),
            ("07 00 00 00", "The other session is being disconnected."),
            ("08 00 00 00", "try again in 10 minute(s)"),
            ("08 00 00 00 3C 00 00 00", "try again in 1 minute(s)"),
            ("08 00 00 00 3D 00 00 00", "try again in 2 minute(s)"),
            ("09 00 00 00", "Server is under maintenance."),
            ("0A 00 00 00", "Login failed (code 10)."),
            ("0F 00 00 00", "You must accept the user agreement."),
            ("10 00 00 00", "Additional verification (OTP) is required."),
        ];
        // The first four bytes are the code, lowest byte first. Code 8 may carry seconds, which
        // are rounded up to minutes: 3C is 60 and gives 1, 3D is 61 and gives 2, and without
        // seconds the text says 10. Code 0A has no text of its own and is shown by number.
        foreach (var (reply, text) in refusals)
        {
            // Disposed at the end of each round, so one refusal is in force at a time and the last
            // login meets the real server.
            using var _ = Script.Reply(Service.Login, LoginOp.Login, new Outgoing(LoginOp.Login).Hex(reply));
            _game.LogIn().Dismiss(text);
        }
        _game.ToServerList();
    }

    [Scenario]
    public void Wrong_passwords_lock_the_account_for_a_minute()
    {
        _game.Server.AddAccount("tester", Game.Password);
        for (var i = 0; i < 5; i++)
            _game.LogIn(password: "guess").Dismiss("password is incorrect");
        // The sixth try has the right password and is still refused, so the lock is checked ahead
        // of it.
        _game.LogIn().Dismiss("try again in 1 minute(s)");
        _game.Run(60);
        _game.ToServerList();
    }

    [Scenario]
    public void Disconnecting_the_other_session_is_asked_for_once_only()
    {
        // Code 2 makes the client ask before it throws the other session out.
        using (Script.Reply(Service.Login, LoginOp.Login, new Outgoing(LoginOp.Login).I32(2)))
            _game.LogIn().UntilShown("Account In Use");
        // This reply must be in place before the box is dismissed, because agreeing sends the
        // login again at once.
        using (Script.Reply(Service.Login, LoginOp.Login, new Outgoing(LoginOp.Login).I32(7)))
            _game.Dismiss("Account In Use").Dismiss("Disconnecting");
        _game.ToServerList();

        // Only the repeated login carries 1. The later one is back at 0, so the consent is not
        // kept for another attempt.
        Assert.Equal(
            [0, 1, 0],
            Script
                .Received(Service.Login, LoginOp.Login)
                .Select(request =>
                {
                    // Reading is sequential, so nine fields are passed over to reach the tenth,
                    // the flag.
                    var fields = request.Read();
                    _ = (
                        fields.Str(),
                        fields.Str(),
                        fields.Str(),
                        fields.Str(),
                        fields.Str(),
                        fields.Str(),
                        fields.I32(),
                        fields.I32(),
                        fields.Str()
                    );
                    return fields.I32();
                })
        );
    }

    [Scenario]
    public void Every_way_of_losing_the_login_server_ends_at_a_form_that_works()
    {
        _game.ToLogin();
        using (Script.TakeDown(Service.Login))
            _game.LogIn().Dismiss("Sunucuya baglanilamadi.");
        // Packet 20 sets up the link's key. A refusal, silence and a cut at this point all end in
        // the same message.
        using (Script.Reply(Service.Login, 20, new Outgoing(20).I32(0)))
            _game.LogIn().Dismiss("Secure connection could not be established");
        using (Script.Mute(Service.Login, 20))
            _game.LogIn().Dismiss("Secure connection could not be established");
        using (Script.CutAt(Service.Login, 20))
            _game.LogIn().Dismiss("Secure connection could not be established");
        // None of the four failures so far let the account name or password leave the client.
        Assert.Empty(Script.Received(Service.Login, LoginOp.Login));

        using (Script.CutAt(Service.Login, LoginOp.Login))
            _game.LogIn().Dismiss("Disconnected from server.");
        // These accounts are asked for a code or a pattern, so the link is cut while the client
        // waits for the player.
        foreach (var challenged in new[] { "otp-tester", "pattern-tester" })
        {
            _game.LogIn(challenged).Server.Link(Service.Login).Cut();
            _game.Dismiss("Disconnected from server.");
        }
        _game.ToServerList();
    }

    [Scenario]
    public void With_the_login_server_down_the_box_comes_once_after_the_last_try()
    {
        _game.ToLogin();
        using (Script.TakeDown(Service.Login))
            _game.LogIn().UntilShown("Sunucuya baglanilamadi.");
        Assert.Equal(["1/4", "2/4", "3/4"], Retries());
        Assert.Single(Scenes.FindAll<UIMessageBox>(activeOnly: true));
        // Two more seconds without another logged try show that the box marked the end of the
        // retries.
        _game.Run(2);
        Assert.Equal(3, Retries().Count);
        _game.Dismiss("Sunucuya baglanilamadi.").ToServerList();

        // Reads the log anew at each call. The fourth word of a matching line is the counter, such
        // as "1/4".
        List<string> Retries() =>
            [
                .. _game
                    .Logged.Select(entry => entry.Message)
                    .Where(message => message.Contains("baglanti denemesi"))
                    .Select(message => message.Split(' ')[3]),
            ];
    }

    [Scenario]
    public void A_one_time_code_needs_six_characters_and_must_be_right()
    {
        // Five characters are too few, so the click sends nothing, while the six of "wrong!" reach
        // the server and are refused there.
        _game.LogIn("otp-tester").Type("12345");
        _game.Click("btn_otp_send");
        Assert.Empty(Script.Received(Service.Login, LoginOp.OTP));
        _game.Type("input_otp", "wrong!");
        _game.Click("btn_otp_send");
        _game.Dismiss("Additional verification (OTP) is required.");

        _game.LogIn("otp-tester").Click("btn_otp_cancel");
        // The receiver is evaluated first, so LastCode is read after this login and is the newest
        // code.
        _game.LogIn("otp-tester").Type(_game.Server.Feature<Mailer>().LastCode);
        _game.Click("btn_otp_send");
        _game.UntilShown("Emberfall");
    }

    [Scenario]
    public void A_password_is_checked_then_changed_over_an_encrypted_link()
    {
        // Exactly 12 characters, the shortest length allowed, while "eleven char" has 11 and falls
        // just short.
        const string next = "twelve chars";
        _game.ToServerList().Click("btn_password");
        Change(Game.Password, next, "other").Dismiss("Passwords Don't Match");
        Change(Game.Password, "eleven char", "eleven char").Dismiss("must be 12-20 characters");
        // The wrong current password is caught by the server, not the form. That is why two
        // requests are counted below, this one and the accepted one.
        Change("not mine", next, next);
        Change(Game.Password, next, next);

        Assert.False(_game.Shows("Change Password"));
        Assert.Equal(
            [Protection.Encrypted, Protection.Encrypted],
            Script.Received(Service.Login, LoginOp.ChangePassword).Select(r => r.Protection)
        );
        Assert.True(_game.Server.FindAccount("tester")!.Password.Matches(next));

        // The link opened again for the change took its key in a plain frame (byte 1, a body of 256 bytes), and was
        // signed in again by the login's own fields: "tester" and the 32 letters of the token in the password's place.
        Assert.All(
            Script.Received(Service.Login, 20),
            exchange => Assert.Equal((Protection.Plain, "01 00 01"), (exchange.Protection, exchange.Hex[..8]))
        );
        var again = Script.Received(Service.Login, LoginOp.Login)[^1];
        // Strings are sent as a two-byte length and two bytes per letter: 6, "tester", then 20 hex
        // for 32. These 16 bytes take 47 characters of spaced hex.
        Assert.Equal("06 00 74 00 65 00 73 00 74 00 65 00 72 00 20 00", again.Hex[..47]);
        var fields = again.Read();
        Assert.Equal(("tester", UILoginController.instance!.strSecretKey), (fields.Str(), fields.Str()));

        // The game link goes on under the newer session key.
        _game.Click("Emberfall");
        _game.Click("btn_connect");
        _game.Until(() => UILoginController.ConnectedServerData.ID == 11);

        // Fills in and sends the dialog, allows 0.3 seconds for an answer, and returns the game so
        // that a refusal can be dismissed in the same chain.
        Game Change(string current, string first, string second)
        {
            _game.Type("input_current", current);
            _game.Type("input_new", first);
            _game.Type("input_new_again", second);
            _game.Click("btn_change_password");
            _game.Run(0.3);
            return _game;
        }
    }

    [Scenario]
    public void A_deletion_leads_back_to_the_form_and_says_when_it_was_refused()
    {
        _game.ToServerList().Click("btn_delete_account");
        // The forced refusal leaves the account in place, so the same account can be deleted for
        // real afterwards.
        using (Script.Reply(Service.Login, LoginOp.DeleteAccount, new Outgoing(LoginOp.DeleteAccount).Bool(false)))
            _game.Dismiss("Do you want to request account deletion?").Dismiss("Account Remove Error!");
        _game.UntilShown("Remember me");
        Assert.False(_game.Shows("Emberfall"));
        Assert.NotNull(_game.Server.FindAccount("tester"));

        _game.ToServerList().Click("btn_delete_account");
        _game.Dismiss("Do you want to request account deletion?").UntilShown("Remember me");

        Assert.All(
            Script.Received(Service.Login, LoginOp.DeleteAccount),
            request => Assert.Equal(Protection.Encrypted, request.Protection)
        );
        Assert.Empty(_game.Server.Accounts);
    }

    [Scenario]
    public void A_guest_keeps_one_account()
    {
        for (var visit = 0; visit < 2; visit++)
        {
            _game.ToLogin();
            // Whatever the method's name says, the account made here is a guest's, with a name
            // beginning "anonymous:". The second visit has to find it again, or Single fails.
            UILoginController.instance!.SignWithGoogle();
            _game.Run(1);
            _game.Click("btn_back");
        }
        Assert.StartsWith("anonymous:", Assert.Single(_game.Server.Accounts).Name);
    }

    [Scenario]
    public void Muting_silences_only_the_login_screen()
    {
        _game.ToLogin().Click("toggle_mute");
        Assert.Equal(0, Audio.Volume);
        // The mute holds only while the login object is active. Hiding it brings the volume back
        // to 1, and returning after a lost link mutes again without another click.
        UILoginController.instance!.Object.SetActive(false);
        Assert.Equal(1, Audio.Volume);
        UILoginController.instance.GameServerDisconnected();
        Assert.Equal(0, Audio.Volume);
    }

    [Scenario]
    public void Only_web_links_are_opened()
    {
        _game.ToServerList().Click(_game.Find<UiRect>("news").Object.Children[1]);
        _game.Click("btn_back");
        _game.Run(0.5);
        // A file address takes the place of the register link. The click must open nothing, so the
        // news link remains the only one recorded.
        UILoginController.GameURLDatas = new GameURLDatas { Register = "file:///etc/passwd" };
        _game.Click("btn_register");
        Assert.EndsWith("news/world", Assert.Single(_game.OpenedLinks).ToString());
    }
}
