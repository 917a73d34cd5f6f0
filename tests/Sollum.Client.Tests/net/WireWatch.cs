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
        return before.TrueForAll(link => IsQuiet(link, sessions))
            && before.SequenceEqual(_links.Select(link => link.Traffic))
            && VoiceIsQuiet();
    }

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

    private bool IsQuiet(LinkTraffic link, IReadOnlyList<SessionTraffic> sessions)
    {
        if (link.Changing)
            return false;
        if (
            link.RemotePort != _server.VersionPort
            && link.RemotePort != _server.LoginPort
            && link.RemotePort != _server.GamePort
        )
            return true;

        var far = sessions.FirstOrDefault(session =>
            (session.ClientPort, session.ServerPort) == (link.LocalPort, link.RemotePort)
        );
        return far == default
            ? !link.Open
            : link.Open && far.BytesHandled == link.BytesSent && far.BytesSent == link.BytesProcessed;
    }
}
