namespace Sollum.Client.Tests;

/// <summary>Another player in the sandbox's world, with no client behind it. The sandbox answers it at once.</summary>
public sealed class ScriptedPlayer
{
    private readonly SandboxServer _server;
    private readonly List<byte[]> _payloads = [];

    public ScriptedPlayer(SandboxServer server, Character character)
    {
        _server = server;
        Session = server.OpenLocalLink(frame => _payloads.Add(frame[4..^2]));
        server.Locked(() =>
        {
            Session.Resume(server.AccountOf(character), character);
            Session.EnterWorld();
        });
    }

    public Session Session { get; }

    /// <summary>Sends a packet as a client would.</summary>
    public void Send(Outgoing packet) => Session.Receive(packet);

    /// <summary>The fields of what the sandbox has sent it under an opcode, outside groups; oldest first.</summary>
    public List<Incoming> Received(ushort opcode) =>
        _server.Locked(() =>
            _payloads
                .Where(payload => BitConverter.ToUInt16(payload) == opcode)
                .Select(payload => new Incoming(payload[2..]))
                .ToList()
        );

    /// <summary>Lets go of what it has been sent so far, which a long scenario would otherwise hoard.</summary>
    public void Forget() => _server.Locked(_payloads.Clear);

    public void Leave() => Session.Cut();
}
