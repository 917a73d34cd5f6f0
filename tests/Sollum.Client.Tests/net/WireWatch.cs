namespace Sollum.Client.Tests;

/// <summary>Compares both ends of every link between this copy of the client and a sandbox.</summary>
public sealed class WireWatch
{
    private readonly SandboxServer _server;
    private readonly List<CClient> _links = [];
    private readonly List<VoiceRelayLink> _voiceLinks = [];

    public WireWatch(SandboxServer server)
    {
        _server = server;
        CClient.Connecting += _links.Add;
        VoiceRelayLink.Opened += link =>
        {
            lock (_voiceLinks)
                _voiceLinks.Add(link);
        };
    }

    /// <summary>True when no connect, byte or close is on its way in either direction.</summary>
    public bool IsQuiet()
    {
        // The client's side is read before and after the server's, so that both describe one instant.
        var before = _links.ConvertAll(link => link.Traffic);
        var sessions = _server.Traffic;
        return Unsettled(before, sessions, ServerPorts).Count == 0
            && before.SequenceEqual(_links.Select(link => link.Traffic))
            && VoiceIsQuiet();
    }

    /// <summary>What is not quiet: each link whose two ends differ, with what the server has of it.</summary>
    public string Describe()
    {
        var sessions = _server.Traffic;
        var links = Unsettled(_links.ConvertAll(link => link.Traffic), sessions, ServerPorts)
            .Select(link =>
                $"client link {link} against "
                + (
                    SessionOf(link, sessions) is { ServerPort: not 0 } far
                        ? $"{far}"
                        : $"no session of the server (it has {sessions.Count}: {string.Join(", ", sessions)})"
                )
            );
        return string.Join("\n", VoiceIsQuiet() ? links : links.Append("a voice link is not quiet"));
    }

    private int[] ServerPorts => [_server.VersionPort, _server.LoginPort, _server.GamePort];

    /// <summary>
    /// The links, oldest first, whose two ends differ. A later link may be given the local port of one that has closed,
    /// and its session then carries the same pair of ports: only the newest link of a pair is compared with the server.
    /// One that a later link replaced is over on both sides, as the system gives a pair of ports again only then, and
    /// is quiet once it has finished closing.
    /// </summary>
    internal static List<LinkTraffic> Unsettled(
        List<LinkTraffic> links,
        IReadOnlyList<SessionTraffic> sessions,
        int[] serverPorts
    ) =>
        links
            .Where(
                (link, index) =>
                    link.Changing
                    || (
                        serverPorts.Contains(link.RemotePort)
                        && (link.Open || links.FindIndex(index + 1, later => Pair(later) == Pair(link)) < 0)
                        && SessionOf(link, sessions) is var far
                        && (
                            far == default
                                ? link.Open
                                : !link.Open
                                    || far.BytesHandled != link.BytesSent
                                    || far.BytesSent != link.BytesProcessed
                        )
                    )
            )
            .ToList();

    private static SessionTraffic SessionOf(LinkTraffic link, IReadOnlyList<SessionTraffic> sessions) =>
        sessions.FirstOrDefault(session => (session.ClientPort, session.ServerPort) == Pair(link));

    private static (int, int) Pair(LinkTraffic link) => (link.LocalPort, link.RemotePort);

    /// <summary>True when the voice relay has handled all that each open voice link sent, and each has read all it got.</summary>
    private bool VoiceIsQuiet()
    {
        List<VoiceRelayLink> links;
        lock (_voiceLinks)
            links = _voiceLinks.FindAll(link => link.IsOpen);
        if (links.Count == 0)
            return true;
        var relay = _server.Feature<PartyVoice>().Relay.Traffic;
        return links.TrueForAll(link =>
            relay.FirstOrDefault(peer => peer.ClientPort == link.LocalPort) is var (port, handled, sent) && port != 0
                ? handled == link.BytesSent && sent == link.BytesReceived
                : !link.IsOpen
        );
    }
}
