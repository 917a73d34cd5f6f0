/*
 * Tests a client controller's connection against the sandbox: packet forms, counters, queueing,
 * drops and limits. `_client` records what its callbacks hear as text, the sandbox records what it
 * receives, and `_stage` advances frames and time. Sockets work on their own threads, so a test
 * calls `Step` or `Until` before it looks at either record. `Connect` opens a link and empties the
 * list; `ExchangeKeys` does the same on the login service and agrees on the key that protected
 * forms need.
 */
using System.Net.Sockets;

namespace Sollum.Client.Tests;

/// <summary>A controller against the sandbox, over real sockets.</summary>
public sealed class LinkTests : IDisposable
{
    private const ushort Unanswered = 7777;

    private readonly Stage _stage = new();
    private readonly SandboxServer _server;
    private readonly Listener _client = new SceneObject("client").Add(new Listener());

    public LinkTests()
    {
        _server = new SandboxServer(new SandboxOptions { Time = _stage.Clock, Record = true });
        var wire = new WireWatch(_server);
        // The stage is told to treat itself as settled when the wire is quiet; otherwise a step
        // could end with bytes still under way between threads.
        _stage.SettleWhen(wire.IsQuiet, wire.Describe);
    }

    public void Dispose()
    {
        _server.Dispose();
        _stage.Dispose();
        // Checked last, so both objects are disposed even when it fails, and faults raised while
        // closing are counted too.
        Assert.Empty(_server.Faults);
    }

    [Scenarios]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(1000)]
    public void Every_form_arrives_in_order_wherever_the_stream_is_cut(int pieceLength)
    {
        var link = ExchangeKeys();
        Outgoing[] packets =
        [
            new Outgoing(1).U8(1),
            Envelopes.Authenticated(new Outgoing(2).U8(2), link.Key!, 1),
            Envelopes.Encrypted(new Outgoing(3).U8(3), link.Key!, 2, 0x81),
            Envelopes.Group(new Outgoing(4), new Outgoing(5).U8(5)),
            Envelopes.Legacy(new Outgoing(6).U8(6), 123_456),
        ];

        foreach (var piece in packets.SelectMany(packet => packet.ToFrame()).Chunk(pieceLength))
        {
            link.SendRaw(piece);
            _stage.Step();
        }

        Assert.Equal(
            [
                "01 00 01",
                "02 00 02",
                "03 00 03",
                "04 00",
                "05 00 05",
                "06 00 06 00 00 00 00 00 00 00 00 00 00 00 00 00",
            ],
            _client.Heard
        );
    }

    [Scenario]
    public void Packets_leave_in_the_form_that_the_settings_ask_for()
    {
        ExchangeKeys();
        _client.OturumAyarla(true, true, OturumKriptosu.KANAL_LOGIN);
        _client.SendPacket(Unanswered, "a");
        _client.OturumAyarla(true, false, OturumKriptosu.KANAL_LOGIN);
        _client.SendPacket(Unanswered, "a");
        // Clearing the session keys turns packets plain although the settings still ask for
        // authentication. The legacy form is tried after this, with no keys left.
        OturumKriptosu.Temizle();
        _client.SendPacket(Unanswered, "a");
        CClient.CryptActive = true;
        _client.SendPacket(Unanswered, "a");
        _stage.Step();

        var received = _server.Script.Received(Service.Login, Unanswered);
        Assert.Equal(
            [Protection.Encrypted, Protection.Authenticated, Protection.Plain, Protection.Legacy],
            received.Select(r => r.Protection)
        );
        // A prefix is compared rather than the whole, because the legacy form may carry padding
        // after the text.
        Assert.All(received, request => Assert.StartsWith("01 00 61 00", request.Hex));
    }

    // The sandbox cuts a link on which a counter fails to grow.
    [Scenario]
    public void Counters_grow_across_connecting_and_across_threads()
    {
        ExchangeKeys();
        _client.OturumAyarla(true, false, OturumKriptosu.KANAL_OYUN);
        _client.Disconnect();
        // Sent with no link open, so it waits and leaves on the next one, ahead of the packet sent
        // after `Connect`.
        _client.SendPacket(Unanswered);
        _client.Connect(SandboxServer.Host, _server.GamePort);
        _client.SendPacket(new PacketWriter(Unanswered));
        _stage.Step();
        // Taking a counter and queueing its packet must be one step: if two threads swapped places
        // between them, a lower number would arrive after a higher one. The total is 1 + 1 + 2,000
        // = 2,002.
        Parallel.For(0, 2000, _ => _client.SendPacket(new PacketWriter(Unanswered)));
        _stage.Step();

        Assert.Equal(
            2002,
            _server.Script.Received(Service.Game, Unanswered).Count(r => r.Protection == Protection.Authenticated)
        );
    }

    [Scenario]
    public void Sixteen_packets_outlast_a_failed_attempt_and_leave_in_order()
    {
        // Numbers 0 to 15 fill the queue; the seventeenth packet, number 16, is dropped with the
        // log line checked at the end.
        for (var i = 0; i < 17; i++)
            _client.SendPacket(Unanswered, i);
        // Port 0 is rejected as invalid and port 1 fails to connect. Neither failure may empty the
        // queue.
        _client.Connect(SandboxServer.Host, 0, ok => _client.Heard.Add($"result {ok}"));
        _client.Connect(SandboxServer.Host, 1, ok => _client.Heard.Add($"result {ok}"));
        _stage.Step();
        _client.Connect(SandboxServer.Host, _server.GamePort, ok => _client.Heard.Add($"result {ok}"));
        _stage.Step();

        Assert.Equal(["result False", "result False", "result True", "connected"], _client.Heard);
        Assert.Equal(
            Enumerable.Range(0, 16),
            _server.Script.Received(Service.Game, Unanswered).Select(r => r.Sub!.Value)
        );
        Assert.True(_stage.HasLogged("Gecersiz port: 0") && _stage.HasLogged("[Listener] SendPacket(op=7777) DUSTU"));
    }

    [Scenario]
    public void Replacing_a_link_leaves_no_other_open_and_reports_no_drop()
    {
        Connect(Service.Game, _server.GamePort);
        // This attempt is replaced before a step runs, so it must leave neither a callback nor an
        // open session.
        _client.Connect(SandboxServer.Host, _server.GamePort);
        _client.Connect(SandboxServer.Host, _server.VersionPort);
        _client.SendPacket(510);
        _stage.Step();

        Assert.Equal(["connected", "FE 01"], _client.Heard);
        Assert.Equal(Service.Version, Assert.Single(_server.Sessions).Service);
    }

    [Scenarios]
    [InlineData("00 00 00 00 00 00", "bozuk cerceve basligi 0x0000")]
    [InlineData("AA 55 02 00 01 00 00 00", "bozuk cerceve sonu 0x0000 (len=2")]
    [InlineData("AA 55 06 00 7C 79 FF FF FF FF 55 AA", "")]
    [InlineData("AA 55 0B 00 E0 79 01 00 00 00 10 00 00 00 01 55 AA", "")]
    public void A_broken_frame_ends_the_link_after_what_came_before(string broken, string warning)
    {
        Connect(Service.Game, _server.GamePort).SendRaw(Bytes.Of("AA 55 02 00 09 00 55 AA" + broken));
        _stage.Step();

        // The good packet that came first is still handled, but after the drop is reported, since
        // this controller does not drain its queue first.
        Assert.Equal(["disconnected", "09 00"], _client.Heard);
        Assert.True(warning == "" || _stage.HasLogged(warning));
    }

    [Scenario]
    public void Forged_replayed_and_half_broken_packets_are_dropped_and_the_link_stays()
    {
        var link = ExchangeKeys();
        // Made with a key other than the link's and numbered 100. It must not advance the last
        // accepted counter, or the 5 that follows would be refused as old.
        link.SendPlain(Envelopes.Authenticated(new Outgoing(9), new byte[32], 100));
        // 5 is accepted, its repeat and the lower 3 are dropped, and 6 is accepted again.
        foreach (var counter in new byte[] { 5, 5, 3, 6 })
            link.SendPlain(Envelopes.Authenticated(new Outgoing(counter), link.Key!, counter));
        link.SendPlain(
            Envelopes.Group(Bytes.Of("AA 55 02 00 07 00 55 AA AA 55 02 00 08 00 00 00 AA 55 02 00 09 00 55 AA"))
        );
        _stage.Step();

        Assert.Equal(["05 00", "06 00", "07 00"], _client.Heard);
        Assert.True(_client.BagliMi);
    }

    [Scenario]
    public void A_flood_ends_the_link_only_inside_one_window()
    {
        CSocket.DisconnectReceivedBytesCount = 100;
        var link = Connect(Service.Game, _server.GamePort);
        // Each frame is 2 + 52 + 6 = 60 bytes, so two in one window exceed 100. The six-second
        // pause spares the link at the second frame; it survives the third a second later and ends
        // with the fourth.
        foreach (var (pause, stays) in new[] { (0, true), (6, true), (1, true), (1, false) })
        {
            _stage.Run(pause);
            link.SendPlain(new Outgoing(1).Bytes(new byte[52]));
            _stage.Step();
            Assert.Equal(stays, _client.BagliMi);
        }
    }

    [Scenarios]
    [InlineData(20, 1, 8)]
    [InlineData(20, 0.5, 13)]
    [InlineData(2500, 0, 1000)]
    public void A_frame_executes_packets_within_its_budget(int waiting, double millisecondsEach, int perFrame)
    {
        // Handling a packet moves the stage's clock, so the time budget is tested without real
        // waiting.
        _client.Handling = () => _stage.Clock.Advance(TimeSpan.FromMilliseconds(millisecondsEach));
        Connect(Service.Game, _server.GamePort).SendGroup(Enumerable.Repeat(new Outgoing(1), waiting));
        _stage.Step();
        Assert.Equal(perFrame, _client.Heard.Count);
        // Two more steps must finish the work: 8 + 8 + 4, 13 + 7, or 1,000 + 1,000 + 500.
        _stage.Step(2);
        Assert.Equal(waiting, _client.Heard.Count);
    }

    [Scenario]
    public void A_draining_controller_executes_everything_before_the_drop()
    {
        (_client.Drains, _client.Handling) = (true, () => throw new InvalidDataException("bad"));
        var link = Connect(Service.Game, _server.GamePort);
        link.SendGroup(new Outgoing(1), new Outgoing(2));
        link.Cut();
        _stage.Step();

        Assert.Equal(["01 00", "02 00", "disconnected"], _client.Heard);
        Assert.True(_stage.HasLogged("kopus oncesi paket islenemedi: bad"));
    }

    // An own drop keeps what follows for the next link; see the counters above.
    [Scenario]
    public void What_is_sent_after_the_server_dropped_the_link_never_reaches_the_next_one()
    {
        Connect(Service.Game, _server.GamePort).Cut();
        // The client must have noticed the drop before it sends, or the packet would belong to the
        // old link.
        _stage.Until(() => _client.Heard.Contains("disconnected"));
        _client.SendPacket(Unanswered, 1);

        Connect(Service.Game, _server.GamePort);
        _client.SendPacket(Unanswered, 2);
        _stage.Step();

        Assert.Equal([2], _server.Script.Received(Service.Game, Unanswered).Select(r => r.Sub!.Value));
    }

    [Scenario]
    public void A_fault_on_the_links_own_threads_ends_the_link_with_its_line_and_the_game_goes_on()
    {
        CClient? socket = null;
        // The event is static and fires for later connections too; `??=` keeps the first socket,
        // the one the test breaks.
        CClient.Connecting += client => socket ??= client;
        Connect(Service.Game, _server.GamePort);
        _stage.ExpectError("a listener's fault");
        socket!.OnDisconnected += _ => throw new InvalidOperationException("a listener's fault");

        // The next send fails on the sender thread, whose teardown then meets the fault. Should the sandbox answer the
        // half-close first, the receiver ends the link instead, and the packet, sent after the drop, goes nowhere.
        socket.Socket!.Shutdown(SocketShutdown.Send);
        _client.SendPacket(1, Bytes.Of("01 00"));
        _stage.Until(() => _client.Heard.Contains("disconnected"));
        // The fault's line is written on the sender thread, which may end after the game has heard of the drop.
        _stage.Until(() => _stage.HasLogged("a listener's fault"));

        Connect(Service.Game, _server.GamePort).SendPlain(new Outgoing(9));
        _stage.Step();
        Assert.Equal(["09 00"], _client.Heard);
    }

    private Session Connect(Service service, int port)
    {
        _client.Connect(SandboxServer.Host, port);
        _stage.Step();
        // Removes "connected" and anything older, so a test compares just what follows.
        _client.Heard.Clear();
        return _server.Link(service);
    }

    private Session ExchangeKeys()
    {
        OturumKriptosu.Modulus = _server.LoginModulus;
        // Keys are renewed after the server's modulus is set and before the handshake body is
        // built from them.
        OturumKriptosu.Yenile();
        // The handshake has to leave unprotected, because no key is shared yet.
        _client.OturumAyarla(false, false, OturumKriptosu.KANAL_LOGIN);
        var link = Connect(Service.Login, _server.LoginPort);
        _client.SendPacket(20, Bytes.Of("01 00 01"), OturumKriptosu.ElSikismaGovdesi()!);
        _stage.Step();
        // 14 00 is opcode 20 again, and the answer arriving means that the server's side of the
        // link has its key.
        Assert.Equal(["14 00 01 00 00 00"], _client.Heard);
        _client.Heard.Clear();
        return link;
    }

    private sealed class Listener : ClientController
    {
        private readonly Thread _mainThread = Thread.CurrentThread;

        public List<string> Heard { get; } = [];
        public Action? Handling { get; set; }
        public bool Drains { get; set; }

        protected override bool KopustaKuyruguOnceBitir => Drains;

        protected override void Connected() => Heard.Add("connected");

        protected override void Disconnected() => Heard.Add("disconnected");

        protected override void HandlePacket(PacketReader pkt)
        {
            // Packets must be handled on the thread that created the listener, not on a socket's;
            // `Heard` has no lock.
            Assert.Same(_mainThread, Thread.CurrentThread);
            Heard.Add(pkt.ToArray().Hex());
            Handling?.Invoke();
        }
    }
}
