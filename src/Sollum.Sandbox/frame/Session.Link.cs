using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Threading.Channels;

namespace Sollum.Sandbox;

// Sending takes the server's lock, so a test may call it from outside, and only queues, so it never blocks.
public sealed partial class Session
{
    private const byte LoginChannel = 1;
    private const byte GameChannel = 2;
    private const byte FromServer = 0x80;
    private const ushort ProbeOpcode = 510;
    private const ushort HandshakeOpcode = 20;

    private readonly SandboxServer _server;
    private readonly Socket? _socket;
    private readonly Action<byte[]>? _deliver;
    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>();
    private uint _sentCounter;
    private uint _receivedCounter;

    internal Session(SandboxServer server, Service service, Socket socket)
    {
        (_server, Service, _socket) = (server, service, socket);
        ClientPort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
        socket.NoDelay = true;
    }

    internal Session(SandboxServer server, Action<byte[]> deliver) =>
        (_server, Service, _deliver) = (server, Service.Game, deliver);

    /// <summary>Whether it was opened by <see cref="SandboxServer.OpenLocalLink"/>, and so has no socket.</summary>
    public bool IsLocal => _socket is null;

    public bool IsOpen { get; private set; } = true;

    /// <summary>While a request from the link is answered, what was worked out for it before the lock was taken.</summary>
    internal object? Prepared { get; private set; }

    /// <summary>The session key, once the client has shown one.</summary>
    public byte[]? Key { get; set; }

    internal int ClientPort { get; }

    internal long BytesSent { get; private set; }

    internal long BytesHandled { get; private set; }

    private byte NonceChannel => Service == Service.Login ? LoginChannel : GameChannel;

    /// <summary>Sends a packet as the link protects it: encrypted on the login link, authenticated on the game link.</summary>
    public void Send(Outgoing packet) =>
        _server.Locked(() =>
        {
            _server.Script.Sending(Service, packet);
            SendPlain(Protect(packet));
        });

    /// <summary>Sends many packets as one compressed group, which is never sealed.</summary>
    public void SendGroup(params IEnumerable<Outgoing> packets) => SendPlain(Envelopes.Group(packets));

    public void SendPlain(Outgoing packet) => SendRaw(packet.ToFrame());

    /// <summary>Puts any bytes on the wire.</summary>
    public void SendRaw(byte[] bytes) =>
        _server.Locked(() =>
        {
            // A player within this process ends with it, so what it is handed waits for no commit.
            if (IsLocal && IsOpen)
                _deliver!(bytes);
            else if (IsOpen)
            {
                // Numbered first, so that a writer that takes it sees its number.
                _server.Queuing();
                _outbox.Writer.TryWrite(bytes);
                BytesSent += bytes.Length;
            }
        });

    /// <summary>Answers a packet as if it had come over this link.</summary>
    public void Receive(Outgoing packet) =>
        _server.Locked(() => _server.Handle(Split(packet.Payload.ToArray(), Protection.Plain)));

    /// <summary>Closes the link, after what has been sent so far.</summary>
    public void Cut() =>
        _server.Locked(() =>
        {
            if (!IsOpen)
                return;
            IsOpen = false;
            _outbox.Writer.Complete();
            _server.Closed(this);
        });

    internal async Task RunAsync()
    {
        using var stream = new NetworkStream(_socket!, ownsSocket: true);
        await Task.WhenAll(
            Task.Run(() => UntilTheLinkEnds(ReadAsync(stream))),
            Task.Run(() => UntilTheLinkEnds(WriteAsync(stream)))
        );
    }

    private async Task UntilTheLinkEnds(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception error)
            when (error is IOException or SocketException or InvalidDataException or CryptographicException)
        {
            // The client went away, or does not speak the protocol.
        }
        finally
        {
            Cut();
        }
    }

    // Whatever has been sent so far may confirm a change, so the change is stored before any of it goes out.
    private async Task WriteAsync(NetworkStream stream)
    {
        var batch = new List<byte[]>();
        while (await _outbox.Reader.WaitToReadAsync())
        {
            while (_outbox.Reader.TryRead(out var bytes))
                batch.Add(bytes);
            await _server.Stored(_server.Queued);
            foreach (var bytes in batch)
                await stream.WriteAsync(bytes);
            batch.Clear();
        }
        stream.Socket.Shutdown(SocketShutdown.Both);
    }

    private async Task ReadAsync(NetworkStream stream)
    {
        var head = new byte[4];
        while (true)
        {
            await stream.ReadExactlyAsync(head);
            if (head is not [0xAA, 0x55, _, _])
                throw new InvalidDataException("A frame has a wrong head.");

            var rest = new byte[BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(2)) + 2];
            await stream.ReadExactlyAsync(rest);
            if (rest is not [.., 0x55, 0xAA])
                throw new InvalidDataException("A frame has a wrong foot.");

            var request = _server.Locked(() => IsOpen && Open(rest[..^2]) is var open && !Refuses(open) ? open : null);
            var prepared = request is null ? null : _server.Prepare(request);
            _server.Locked(() =>
            {
                if (IsOpen && request is not null)
                {
                    Prepared = prepared;
                    _server.Handle(request);
                    Prepared = null;
                }
                BytesHandled += head.Length + rest.Length;
            });
        }
    }

    // Once a link has a session key, the client seals all it sends: encrypted on the login link, at least
    // authenticated on the game link. Only the probe and a new key exchange, which begins a new key, come plain.
    private bool Refuses(Request request)
    {
        var least = Service == Service.Login ? Protection.Encrypted : Protection.Authenticated;
        var exchange = Service == Service.Login && request.Opcode == HandshakeOpcode;
        if (Key is null || request.Protection >= least || request.Opcode == ProbeOpcode || exchange)
            return false;
        _server.Script.Note(request);
        _server.Print($"Refused {request}: this link is sealed.");
        return true;
    }

    private Outgoing Protect(Outgoing packet) =>
        Key is null ? packet
        : Service == Service.Login ? Envelopes.Encrypted(packet, Key, ++_sentCounter, LoginChannel | FromServer)
        : Envelopes.Authenticated(packet, Key, ++_sentCounter);

    private Request Open(byte[] payload)
    {
        var outer = Split(payload, Protection.Plain);
        return outer.Opcode switch
        {
            Envelopes.AuthenticatedOpcode => Unseal(outer.Fields, Protection.Authenticated),
            Envelopes.EncryptedOpcode => Unseal(outer.Fields, Protection.Encrypted),
            Envelopes.LegacyOpcode => Split(Envelopes.OpenLegacy(outer.Fields), Protection.Legacy),
            _ => outer,
        };
    }

    private Request Unseal(byte[] fields, Protection protection)
    {
        Key ??= _server.Feature<KeyExchange>().FindKey(fields);
        if (Key is null || !Envelopes.IsSealedBy(fields, Key))
            throw new InvalidDataException("A sealed packet has a wrong tag.");

        var (counter, payload) = Envelopes.OpenSealed(fields, protection == Protection.Encrypted, Key, NonceChannel);
        if (counter <= _receivedCounter)
            throw new InvalidDataException("A sealed packet is out of order.");
        _receivedCounter = counter;
        return Split(payload, protection);
    }

    private Request Split(byte[] payload, Protection protection) =>
        new(this, new Incoming(payload).U16(), payload[2..], protection);
}
