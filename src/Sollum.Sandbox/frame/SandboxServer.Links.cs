using System.Net;
using System.Net.Sockets;

namespace Sollum.Sandbox;

/// <summary>How far the server has got with one open link.</summary>
public readonly record struct SessionTraffic(int ClientPort, int ServerPort, long BytesSent, long BytesHandled);

public sealed partial class SandboxServer
{
    private readonly Dictionary<Service, (Socket Socket, int Port)> _listeners = [];
    private readonly List<Session> _sessions = [];

    public int VersionPort => _listeners[Service.Version].Port;

    public int LoginPort => _listeners[Service.Login].Port;

    public int GamePort => _listeners[Service.Game].Port;

    /// <summary>The open links of every service, oldest first.</summary>
    public IReadOnlyList<Session> Sessions => Locked(() => _sessions.ToArray());

    /// <summary>The links whose characters are in the world.</summary>
    public IEnumerable<Session> Players => Sessions.Where(session => session.InWorld);

    /// <summary>All open links at one instant.</summary>
    public IReadOnlyList<SessionTraffic> Traffic =>
        Locked(() =>
            _sessions.ConvertAll(s => new SessionTraffic(
                s.ClientPort,
                _listeners[s.Service].Port,
                s.BytesSent,
                s.BytesHandled
            ))
        );

    /// <summary>The newest open link to a service: in a test, the client's.</summary>
    public Session Link(Service service) =>
        Sessions.LastOrDefault(session => session.Service == service && !session.IsLocal)
        ?? throw new InvalidOperationException($"No link to the {service} server is open.");

    /// <summary>A link to the game server for a player within this process, which is handed each frame that it is sent.</summary>
    public Session OpenLocalLink(Action<byte[]> deliver)
    {
        var session = new Session(this, deliver);
        Locked(() => _sessions.Add(session));
        return session;
    }

    internal void Closed(Session session)
    {
        _sessions.Remove(session);
        session.LeaveWorld();
        Tell(feature => feature.OnClosed(session));
        // A link may close in the middle of a request, which must not be stored in halves.
        if (session.Phase >= Phase.SignedIn)
            _saveDue = true;
    }

    // A link that a client holds open without a word would be held for ever.
    private void EndSilentLinks()
    {
        for (var i = _sessions.Count - 1; i >= 0; i--)
            if (i < _sessions.Count && _sessions[i].IsSilentAt(Uptime))
                _sessions[i].EndSilent();
    }

    private void OpenListeners()
    {
        try
        {
            Listen(Service.Version, Options.VersionPort);
            Listen(Service.Login, Options.LoginPort);
            Listen(Service.Game, Options.GamePort);
        }
        catch (SocketException)
        {
            CloseLinks();
            throw;
        }
    }

    private void Listen(Service service, int port)
    {
        var listener = Loopback.Listen(port);
        _listeners[service] = (listener, ((IPEndPoint)listener.LocalEndPoint!).Port);
        _ = Task.Run(() => AcceptAsync(service, listener));
    }

    private async Task AcceptAsync(Service service, Socket listener)
    {
        while (true)
        {
            try
            {
                Admit(service, await listener.AcceptAsync());
            }
            catch (SocketException)
            {
                // That client gave up before it was accepted, or the listener is closing.
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    private void Admit(Service service, Socket socket)
    {
        lock (_gate)
        {
            if (_stopped || Script.IsDown(service))
            {
                socket.Dispose();
                return;
            }

            var session = new Session(this, service, socket);
            _sessions.Add(session);
            _ = session.RunAsync();
        }
    }

    private void CloseLinks()
    {
        foreach (var (listener, _) in _listeners.Values)
            listener.Dispose();
        foreach (var session in Sessions)
            session.Cut();
    }
}
