using System.Buffers.Binary;
using System.Security.Cryptography;
using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// A sandbox with a database, as a player's is: whatever it queues for many links over many commits, while their
/// writers are still busy with earlier batches, reaches each link whole and in order, and the last batch goes out with
/// the commit that stored it rather than waiting for another. The clock stands still, so only the commits that the
/// packets themselves ask for let them go.
/// </summary>
public sealed class CrowdWritesTests : IDisposable
{
    private const string Password = "crowded";
    private const ushort MarkedOpcode = GameOp.InfoChat;
    private const ushort ProbeOpcode = 510;
    private const int Mark = 0x5EED;
    private const int Players = 6;
    private const int Rounds = 400;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sollum-crowd-writes-");
    private readonly RSA _loginKey = RSA.Create(2048);
    private readonly SandboxServer _server;

    public CrowdWritesTests() =>
        _server = new SandboxServer(
            new SandboxOptions
            {
                SaveFile = Path.Combine(_folder.FullName, "sandbox.db"),
                LoginKey = _loginKey,
                Time = new FakeTimeProvider(DateTimeOffset.UnixEpoch.AddYears(50)),
                RunsEvents = false,
            }
        );

    public void Dispose()
    {
        Assert.Empty(_server.Faults);
        _server.Dispose();
        _loginKey.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task What_many_commits_queue_for_a_crowd_reaches_every_link_in_order_and_the_last_batch_at_once()
    {
        var ports = new Ports(_server.VersionPort, _server.LoginPort, _server.GamePort, 0);
        var links = new List<WireClient>();
        try
        {
            for (var player = 0; player < Players; player++)
                links.Add(await Enter(ports, $"crowd{player}", $"Crowd{player}"));
            var sessions = _server.Players.ToArray();
            var reading = links.Select(ReadRounds).ToArray();

            // The rounds are queued one after another without waiting for them, so that many commits come while the
            // writers are still busy with earlier batches; now and then a link is sent a larger packet.
            for (var round = 0; round < Rounds; round++)
            {
                _server.Locked(() =>
                {
                    foreach (var (session, index) in sessions.Select((session, index) => (session, index)))
                        session.Send(Marked(round, (round + index) % 7 == 0 ? 3000 : 8));
                });
                if (round % 16 == 0)
                    await Task.Yield();
            }

            // Nothing more is queued, so each link's last round must come with the commit that stored it.
            foreach (var (rounds, index) in (await Task.WhenAll(reading)).Select((rounds, index) => (rounds, index)))
                Assert.True(
                    rounds.SequenceEqual(Enumerable.Range(0, Rounds)),
                    $"Crowd{index} was sent rounds {string.Join(' ', rounds.Take(40))}..."
                );

            // And a request is answered as before.
            await links[^1].SendPlain(new Outgoing(ProbeOpcode));
            await links[^1].Until(ProbeOpcode);
        }
        finally
        {
            links.ForEach(link => link.Dispose());
        }
    }

    private static Outgoing Marked(int round, int length) =>
        new Outgoing(MarkedOpcode).I32(Mark).I32(round).Bytes(new byte[length]);

    // The rounds as they came, until the last.
    private static async Task<List<int>> ReadRounds(WireClient link)
    {
        var rounds = new List<int>();
        while (rounds.Count == 0 || rounds[^1] < Rounds - 1 && rounds.Count < Rounds)
        {
            var (opcode, fields) = await link.Next();
            if (opcode == MarkedOpcode && fields.Length >= 8 && BinaryPrimitives.ReadInt32LittleEndian(fields) == Mark)
                rounds.Add(BinaryPrimitives.ReadInt32LittleEndian(fields.AsSpan(4)));
        }
        return rounds;
    }

    private async Task<WireClient> Enter(Ports ports, string account, string name)
    {
        _server.Locked(() =>
        {
            var owner = _server.AddAccount(account, Password);
            owner.Nation = 1;
            _server.Feature<CharacterList>().Create(owner, name, HeroClass.Warrior);
        });
        return await WireClient.IntoWorld(ports, _loginKey, account, Password, 0);
    }
}
