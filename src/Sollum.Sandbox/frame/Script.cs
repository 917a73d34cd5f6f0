namespace Sollum.Sandbox;

/// <summary>A test's hold on the servers: what they were sent, and answers in place of the features' own.</summary>
public sealed class Script
{
    private readonly SandboxServer _server;
    private readonly Router _overrides = new();
    private readonly List<Request> _received = [];
    private readonly List<(Service Service, byte[] Payload)> _sent = [];
    private readonly Dictionary<ushort, int> _sentCounts = [];
    private readonly HashSet<Service> _down = [];

    internal Script(SandboxServer server) => _server = server;

    /// <summary>Every request so far, oldest first. Kept only with <see cref="SandboxOptions.Record"/>.</summary>
    public IReadOnlyList<Request> All => _server.Locked(() => _received.ToArray());

    /// <summary>The requests with one opcode, and sub-opcode if given.</summary>
    public IReadOnlyList<Request> Received(Service service, ushort opcode, int? sub = null) =>
        [
            .. All.Where(request =>
                request.Session.Service == service && request.Opcode == opcode && (sub is null || request.Sub == sub)
            ),
        ];

    public void ClearReceived() => _server.Locked(_received.Clear);

    /// <summary>The payloads sent by <see cref="Session.Send"/>, oldest first. Kept only with <see cref="SandboxOptions.Record"/>.</summary>
    public IReadOnlyList<(Service Service, byte[] Payload)> Sent => _server.Locked(() => _sent.ToArray());

    /// <summary>How many payloads of an opcode the game links have been sent. Kept always, since it does not grow.</summary>
    public int SentCount(ushort opcode) => _server.Locked(() => _sentCounts.GetValueOrDefault(opcode));

    internal void Sending(Service service, Outgoing packet)
    {
        if (service == Service.Game && packet.Payload.Length >= 2)
            _sentCounts[BitConverter.ToUInt16(packet.Payload)] =
                _sentCounts.GetValueOrDefault(BitConverter.ToUInt16(packet.Payload)) + 1;
        if (_server.Options.Record)
            _sent.Add((service, packet.Payload.ToArray()));
    }

    /// <summary>Answers in place of the feature, until the result is disposed.</summary>
    public IDisposable Replace(Service service, ushort opcode, Answer answer, int? sub = null)
    {
        var route = new Route(service, opcode, sub);
        return Until(() => _overrides.Set(route, answer), () => _overrides.Remove(route));
    }

    /// <summary>Answers with these packets, until the result is disposed.</summary>
    public IDisposable Reply(Service service, ushort opcode, params Outgoing[] packets) =>
        Replace(service, opcode, (session, _) => Array.ForEach(packets, session.Send));

    /// <summary>Leaves a request unanswered, until the result is disposed.</summary>
    public IDisposable Mute(Service service, ushort opcode, int? sub = null) =>
        Replace(service, opcode, (_, _) => { }, sub);

    /// <summary>Closes the link that sends this request, until the result is disposed.</summary>
    public IDisposable CutAt(Service service, ushort opcode, int? sub = null) =>
        Replace(service, opcode, (session, _) => session.Cut(), sub);

    /// <summary>Closes every new link to a service at once, so that it fails the probe, until the result is disposed.</summary>
    public IDisposable TakeDown(Service service) => Until(() => _down.Add(service), () => _down.Remove(service));

    internal bool IsDown(Service service) => _down.Contains(service);

    internal bool Intercept(Request request)
    {
        Note(request);
        return _overrides.TryAnswer(request);
    }

    /// <summary>Keeps a request that the client sent, answered or not.</summary>
    internal void Note(Request request)
    {
        if (_server.Options.Record)
            _received.Add(request);
    }

    private Undo Until(Action change, Action undo)
    {
        _server.Locked(change);
        return new Undo(() => _server.Locked(undo));
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
