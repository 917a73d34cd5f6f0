using System.Security.Cryptography;
using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// A client that never reads what it is sent cannot make the stand-in hold more and more for it: what waits for a
/// link is bounded, and a link that falls too far behind is ended, while one that reads is served on. With a database,
/// each round waits for a commit, and the reading player's round must come while the other's writer is stuck on a full
/// socket: the commits after it may not wait for that writer.
/// </summary>
public sealed class SilentReaderTests : IDisposable
{
    private const string Password = "never reads";
    private const ushort FloodOpcode = GameOp.InfoChat;
    private const ushort ProbeOpcode = 510;
    private const int PacketBytes = 32 * 1024;
    private const int PacketsARound = 8;

    // Far more than the queue's bound and all that the machine's socket buffers may take on the way.
    private const int MostRounds = 256;

    private readonly RSA _loginKey = RSA.Create(2048);
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sollum-silent-");
    private SandboxServer _server = null!;

    public void Dispose()
    {
        Assert.Empty(_server.Faults);
        _server.Dispose();
        _loginKey.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_link_that_never_reads_holds_a_bounded_queue_and_is_ended_while_one_that_reads_stays(bool stores)
    {
        _server = new SandboxServer(
            new SandboxOptions
            {
                SaveFile = stores ? Path.Combine(_folder.FullName, "sandbox.db") : null,
                LoginKey = _loginKey,
                Time = new FakeTimeProvider(DateTimeOffset.UnixEpoch.AddYears(50)),
                RunsEvents = false,
            }
        );
        using var silent = await Enter("ada", "Ada");
        using var reading = await Enter("bo", "Bo");
        var (mute, heard) = (SessionOf("Ada"), SessionOf("Bo"));
        var flood = new Outgoing(FloodOpcode).Bytes(new byte[PacketBytes]);

        var rounds = 0;
        while (!mute.FellBehind && rounds++ < MostRounds)
        {
            var most = _server.Locked(() =>
            {
                var most = 0L;
                for (var packet = 0; packet < PacketsARound; packet++)
                {
                    mute.Send(flood);
                    heard.Send(flood);
                    most = Math.Max(most, mute.BytesWaiting);
                }
                return most;
            });
            Assert.InRange(most, 0, Session.MostWaitingBytes);
            // The reading player takes the whole round before the next comes.
            for (var taken = 0; taken < PacketsARound; )
                if ((await reading.Next()).Opcode == FloodOpcode)
                    taken++;
        }

        Assert.True(
            mute.FellBehind,
            $"Still open after {MostRounds} rounds of {PacketsARound * PacketBytes:N0} bytes."
        );
        Assert.Equal(0, mute.BytesWaiting);
        Assert.True(
            SpinWait.SpinUntil(() => !_server.Sessions.Contains(mute), TimeSpan.FromSeconds(30)),
            "The link that fell behind is still listed."
        );
        Assert.False(heard.FellBehind);
        await reading.SendPlain(new Outgoing(ProbeOpcode));
        await reading.Until(ProbeOpcode);
    }

    private async Task<WireClient> Enter(string account, string name)
    {
        _server.Locked(() =>
        {
            var owner = _server.AddAccount(account, Password);
            owner.Nation = 1;
            _server.Feature<CharacterList>().Create(owner, name, HeroClass.Warrior);
        });
        var ports = new Ports(_server.VersionPort, _server.LoginPort, _server.GamePort, 0);
        return await WireClient.IntoWorld(ports, _loginKey, account, Password, 0);
    }

    private Session SessionOf(string name) => _server.Players.Single(session => session.Character.Name == name);
}
