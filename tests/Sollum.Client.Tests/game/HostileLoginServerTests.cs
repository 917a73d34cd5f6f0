namespace Sollum.Client.Tests;

/// <summary>
/// A version server and a login server that send whatever they like while the client's link to them is open: the
/// launcher and the login screen show what went wrong, neither crashes, hangs nor logs an error, and the player still
/// comes into the world.
/// </summary>
public sealed class HostileLoginServerTests : IDisposable
{
    private const ushort VersionOpcode = 3;
    private const ushort AddressTable = LoginOp.AddressTable;
    private const string Account = "hostileLogin";
    private const string Hero = "Hostel";
    private const string RoundKey = "HostileRound";

    private readonly Game _game = new();

    private UICheckAPKUpdate Launcher => UICheckAPKUpdate.Instance!;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void Every_version_reply_that_is_cut_short_or_random_is_refused_and_the_real_one_still_leads_on()
    {
        _game.AddCharacter(Hero, account: Account);
        var real = RealVersionReply();
        var dice = new Random(7);
        using (_game.Server.Script.Mute(Service.Version, VersionOpcode))
        {
            _game.FillStore();
            _game.Launch().Until(() => _game.Server.Script.Received(Service.Version, VersionOpcode).Count == 1);
            var link = _game.Server.Link(Service.Version);
            // The version server may send the address table too, as the login server does; the sandbox never does,
            // so its rounds are led by each count.
            foreach (var lead in HostileBodies.Leads([]))
            {
                foreach (var body in HostileBodies.Of(lead, dice))
                    link.Send(new Outgoing(AddressTable).Bytes(body));
                _game.Step(2);
                AssertStillAsking(link, $"the address table led by {Convert.ToHexString(lead)}");
            }
            foreach (var (body, index) in RefusedVersionReplies(real, dice).Select((body, index) => (body, index)))
            {
                link.Send(new Outgoing(VersionOpcode).Bytes(body));
                _game.Step();
                AssertStillAsking(link, $"version reply {index} of {body.Length} bytes");
            }
            link.Send(new Outgoing(VersionOpcode).Bytes(real));
        }
        _game.ToLauncher();
        Assert.True(_game.Find<Button>("btnStart").Interactable);
        EnterTheWorld();
    }

    // A reply whose texts all read as empty accepts no version, as an empty one does: the first that reads whole
    // decides, and the real one after it changes nothing.
    [Scenarios]
    [InlineData("empty")]
    [InlineData("one byte")]
    [InlineData("every number the least")]
    [InlineData("every number -1")]
    public void A_version_reply_that_reads_as_no_version_stops_the_launcher_and_a_second_reply_is_not_heard(string kind)
    {
        byte[] body = kind switch
        {
            "empty" => [],
            "one byte" => [1],
            "every number the least" => HostileBodies.Filled(64, int.MinValue),
            _ => HostileBodies.Filled(64, -1),
        };
        var real = RealVersionReply();
        using (
            _game.Server.Script.Reply(
                Service.Version,
                VersionOpcode,
                new Outgoing(VersionOpcode).Bytes(body),
                new Outgoing(VersionOpcode).Bytes(real)
            )
        )
        {
            _game.FillStore();
            _game.Launch().UntilShown("Please update");
            _game.Run(2);
        }
        Assert.False(IcerikIndirici.Calisiyor || IcerikBaslatici.Bitti);
        Assert.False(_game.Find<Button>("btnStart").Interactable);
    }

    [Scenario]
    public void Every_handled_opcode_of_the_login_link_is_sent_empty_cut_extreme_and_random_and_the_player_still_logs_in()
    {
        _game.AddCharacter(Hero, account: Account);
        _game.ToServerList(Account);
        var samples = HostileBodies.Samples(
            _game.Server.Script.Sent.Where(sent => sent.Service == Service.Login).Select(sent => sent.Payload)
        );
        var handled = CSocket.GetReceivePacketMethodList(LoginClientController.Instance!).Keys.Order().ToArray();
        var dice = new Random(7);
        var rounds = 0;

        // A body that the client refuses is dropped with a warning: any error that the barrage makes it log fails the
        // scenario. Whatever the server says goes up in boxes, which the player reads and puts away.
        foreach (var opcode in handled)
        {
            foreach (var lead in HostileBodies.Leads(samples.GetValueOrDefault(opcode) ?? []))
            {
                if (!LoginLinkIsOpen())
                    LogInAgain();
                var link = _game.Server.Link(Service.Login);
                foreach (var body in HostileBodies.Of(lead, dice))
                    link.Send(new Outgoing(opcode).Bytes(body));
                // The address table that follows each round tells that the client still hears the link.
                var round = $"{++rounds}";
                link.Send(new Outgoing(AddressTable).I32(1).Str(RoundKey).Str(round));
                _game.Step(2);
                var sent = $"opcode {opcode} ({Convert.ToHexString(lead[..Math.Min(4, lead.Length)])}…)";
                Assert.True(UILoginController.instance!.Object.IsActive, $"The login screen went after {sent}.");
                Assert.True(
                    OyunAdresleri.Ek(RoundKey) == round,
                    $"The client heard the login link no more after {sent}."
                );
            }
            _game.PutAwayBoxes();
        }
        LogInAgain();
        EnterTheWorld();
    }

    private byte[] RealVersionReply() =>
        _game.Server.Locked(() => _game.Server.Feature<VersionGate>().Reply().Payload[2..].ToArray());

    // Every field of the reply is read, so a cut anywhere past the first two bytes leaves one unread; and the texts of
    // random bytes, or of a count that fills them, end past the reply's end.
    private static IEnumerable<byte[]> RefusedVersionReplies(byte[] real, Random dice) =>
        [
            .. HostileBodies.Cuts(real).Where(cut => cut.Length >= 2),
            .. Enumerable.Range(0, 12).Select(_ => HostileBodies.Random(dice)),
            HostileBodies.Filled(real.Length, int.MaxValue),
            HostileBodies.Filled(real.Length, 0x7FFF),
        ];

    private void AssertStillAsking(Session link, string after)
    {
        Assert.True(link.IsOpen, $"The launcher dropped the version link after {after}.");
        Assert.False(Launcher.UpdateRequired || IcerikIndirici.Calisiyor, $"The launcher decided on {after}.");
    }

    private bool LoginLinkIsOpen() =>
        _game.Server.Sessions.Any(session => session.Service == Service.Login && session.IsOpen);

    // The buttons that put away what the server's questions opened, the topmost first: the pattern lock's picture
    // goes on to the pattern lock.
    private static readonly string[] Questions = ["ok", "btn_pattern_cancel", "btn_password_cancel", "btn_otp_cancel"];

    // From wherever the barrage left the login screen back to the form, and in again to the server list. The login link
    // closes as the list shows; an account request opens it again, and it then stays open while the list is shown.
    private void LogInAgain()
    {
        _game.PutAwayBoxes();
        foreach (var cancel in Questions)
        foreach (var button in Scenes.FindAll<Button>(activeOnly: true).Where(button => button.Object.Name == cancel))
            _game.Click(button);
        if (_game.Shows("BACK"))
            _game.Click("btn_back");
        _game.Run(1);
        _game.ToServerList(Account);
        _game.Until(() => !LoginLinkIsOpen());
        var refused = _game.Server.Script.Received(Service.Login, LoginOp.ChangePassword).Count;
        _game.Click("btn_password");
        _game.Type("input_current", "not the password");
        _game.Type("input_new", "twelve chars");
        _game.Type("input_new_again", "twelve chars");
        _game.Click("btn_change_password");
        _game.Until(() => _game.Server.Script.Received(Service.Login, LoginOp.ChangePassword).Count > refused);
        _game.Until(() => _game.Shows("Change Password"));
        _game.Click("btn_password_cancel");
    }

    private void EnterTheWorld()
    {
        if (!_game.Shows("Emberfall"))
            _game.ToServerList(Account);
        _game.Click("Emberfall");
        _game.Click("btn_connect");
        _game.Run(0.6);
        _game.UntilShown("Select Your Character");
        _game.StartAs(Hero);
    }
}
