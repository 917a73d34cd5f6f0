using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// A link that says nothing is not held for ever: the stand-in ends it once it has been silent for longer than the
/// client's keep-alive allows, while a player whose game link beats every 10 s stays, and a login link that waits for
/// a code that its player types is given minutes.
/// </summary>
public sealed class SilentLinkTests : IDisposable
{
    private const string Password = "beats";
    private const ushort ProbeOpcode = 510;
    private const ushort HeartbeatOpcode = 370;

    private readonly RSA _loginKey = RSA.Create(2048);
    private readonly FakeTimeProvider _clock = new(DateTimeOffset.UnixEpoch.AddYears(50));
    private readonly SandboxServer _server;

    public SilentLinkTests() =>
        _server = new SandboxServer(
            new SandboxOptions
            {
                LoginKey = _loginKey,
                Time = _clock,
                RunsEvents = false,
            }
        );

    public void Dispose()
    {
        Assert.Empty(_server.Faults);
        _server.Dispose();
        _loginKey.Dispose();
    }

    [Fact]
    public async Task A_silent_link_of_each_server_is_ended_after_90_s_and_a_beating_one_stays()
    {
        _server.Locked(() =>
        {
            var owner = _server.AddAccount("ada", Password);
            owner.Nation = 1;
            _server.Feature<CharacterList>().Create(owner, "Ada", HeroClass.Warrior);
        });
        var ports = new Ports(_server.VersionPort, _server.LoginPort, _server.GamePort, 0);
        using var player = await WireClient.IntoWorld(ports, _loginKey, "ada", Password, 0);
        using var signedIn = WireClient.Login(ports.Login);
        await signedIn.ExchangeKey(_loginKey);
        await signedIn.LogIn("bo", Password);
        TcpClient[] silent =
        [
            new(SandboxServer.Host, ports.Version),
            new(SandboxServer.Host, ports.Login),
            new(SandboxServer.Host, ports.Game),
        ];
        Assert.True(SpinWait.SpinUntil(() => _server.Sessions.Count == 5, Patience.ForOneWait), "Not all are listed.");

        await BeatFor(seconds: 80);
        Assert.Equal(5, _server.Sessions.Count);
        await BeatFor(seconds: 20);
        Assert.Equal(
            [(Service.Login, Phase.SignedIn), (Service.Game, Phase.InWorld)],
            _server.Sessions.Select(session => (session.Service, session.Phase)).Order()
        );
        foreach (var link in silent)
            using (link)
                Assert.Equal(0, await link.GetStream().ReadAsync(new byte[1]).AsTask().WaitAsync(Patience.ForOneWait));

        // The signed-in login link waits for its player for five minutes.
        await BeatFor(seconds: 210);
        Assert.Equal([Service.Game], _server.Sessions.Select(session => session.Service));
        await player.SendPlain(new Outgoing(ProbeOpcode));
        await player.Until(ProbeOpcode);

        async Task BeatFor(int seconds)
        {
            for (var beat = 0; beat < seconds / 10; beat++)
            {
                _clock.Advance(TimeSpan.FromSeconds(10));
                await player.Send(new Outgoing(HeartbeatOpcode));
                // Heard before the clock moves on.
                await player.SendPlain(new Outgoing(ProbeOpcode));
                await player.Until(ProbeOpcode);
            }
        }
    }
}
