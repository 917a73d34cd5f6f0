/*
 * Sends a link to the common server by giving the client a one-time key, and recognises the player
 * when a new link presents it. Transfer stores the account, device, character and session key
 * under that key and sends the address. Arrive checks the key, puts the new link in place of the
 * old one and resumes the same character.
 */
using System.Security.Cryptography;

namespace Sollum.Sandbox;

/// <summary>Moves a player to the common server, which here is this same one.</summary>
public sealed class CommonServer : Feature
{
    private const int Connect = 0;
    private const int Login = 1;
    private const int TrialDelaySeconds = 10;

    private static readonly TimeSpan KeyLife = TimeSpan.FromMinutes(1);

    // As a login's token: once, within a minute, and only under the session key of the link that was moved.
    private readonly Dictionary<string, Traveller> _expected = [];

    public void Transfer(Session session)
    {
        var key = RandomNumberGenerator.GetHexString(32);
        _expected[key] = new Traveller(
            new Ticket(session.Account, GameEntry.DeviceOf(session)),
            session.Character,
            session.Key,
            Server.Now
        );
        session.Send(
            new Outgoing(GameOp.CommonServerPackets).I32(Connect).Str(SandboxServer.Host).I32(Server.GamePort).Str(key)
        );
    }

    protected internal override void OnEnter(Session session)
    {
        // A link that came through Arrive is not sent off again, which would otherwise repeat the
        // move.
        if (!session.Account.Meets(Trial.Transfer) || session.State<Journey>().HasArrived)
            return;
        Server.After(
            TrialDelaySeconds,
            () =>
            {
                // The player may have left the world during the delay.
                if (session.InWorld)
                    Transfer(session);
            }
        );
    }

    [OnGame(GameOp.CommonServerPackets, Login, Needs = Phase.Secured)]
    private void Arrive(Session session, Incoming packet)
    {
        var reply = new Outgoing(GameOp.CommonServerPackets).I32(Login);
        // Remove comes first, so a key is spent even when a later test refuses it. The null tests
        // matter because two null arrays would compare as equal empty spans.
        if (
            !_expected.Remove(packet.Str(), out var traveller)
            || Server.Now - traveller.Sent > KeyLife
            || session.Key is null
            || traveller.Key is null
            || !CryptographicOperations.FixedTimeEquals(session.Key, traveller.Key)
        )
        {
            session.Send(reply.Bool(false));
            return;
        }

        // The account's old link is cut, and the device carried over, before this one resumes.
        Server.Feature<GameEntry>().TakeOver(session, traveller.Ticket);
        session.Resume(traveller.Ticket.Account, traveller.Character);
        session.State<Journey>().HasArrived = true;
        session.Send(reply.Bool(true).I32(traveller.Character.Zone).Str("Common Ground"));
    }

    private sealed record Traveller(Ticket Ticket, Character Character, byte[]? Key, DateTimeOffset Sent);

    private sealed class Journey
    {
        public bool HasArrived { get; set; }
    }
}
