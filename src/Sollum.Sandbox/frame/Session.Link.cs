using System.Buffers;
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Sollum.Sandbox;

// Sending takes the server's lock, so a test may call it from outside, and only queues, so it never blocks. A packet
// for a sealed link waits as it is with the key, and the link's writer seals it outside the lock.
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
    private readonly Outbox<Waiting> _outbox;
    private uint _sentCounter;
    private Envelopes.Sealer? _sealer;
    private uint _receivedCounter;

    internal Session(SandboxServer server, Service service, Socket socket)
    {
        (_server, Service, _socket) = (server, service, socket);
        _outbox = new(server.WriterWoke);
        ClientPort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
        socket.NoDelay = true;
        LastHeard = server.Uptime;
    }

    internal Session(SandboxServer server, Action<byte[]> deliver)
    {
        (_server, Service, _deliver) = (server, Service.Game, deliver);
        _outbox = new(server.WriterWoke);
    }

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

    /// <summary>
    /// How many bytes may wait for a link before it counts as too far behind and is ended: a client that reads is never
    /// near it, as the writer empties the queue in few writes while the socket's own buffers take what comes meanwhile.
    /// </summary>
    internal const int MostWaitingBytes = 1 << 20;

    // Added as a packet is queued and taken off as the writer takes it, so what a link holds is the queue and a batch.
    private long _waitingBytes;

    /// <summary>The bytes queued for the link that its writer has not taken yet.</summary>
    internal long BytesWaiting => Interlocked.Read(ref _waitingBytes);

    /// <summary>Under the server's lock: whether the link is on the list of those that the next commit lets send.</summary>
    internal bool AwaitsCommit { get; set; }

    /// <summary>Wakes the writer, to send all that the latest commit stored.</summary>
    internal void LetGo() => _outbox.LetGo();

    /// <summary>When the server's clock last had a frame from the client.</summary>
    internal TimeSpan LastHeard { get; private set; }

    // The client's sockets give a silent peer up after 30 s and six probes 10 s apart, and its game link beats every
    // 10 s; a login link that has signed in may wait for a code or a pattern that the player types.
    private static readonly TimeSpan KeepAliveAllows = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan PlayerTypingAllows = TimeSpan.FromMinutes(5);

    /// <summary>Whether nothing has come from the client for longer than its link is kept without a word.</summary>
    internal bool IsSilentAt(TimeSpan now) =>
        !IsLocal
        && now - LastHeard
            > (Service == Service.Login && Phase >= Phase.SignedIn ? PlayerTypingAllows : KeepAliveAllows);

    /// <summary>Ends a link that has been silent too long, as one whose client went away.</summary>
    internal void EndSilent()
    {
        _server.Print($"Ended a link on port {ClientPort} that was silent since {LastHeard:g}.");
        Cut();
        // Its reader wakes to the end, and a writer that the client left waiting fails.
        try
        {
            _socket?.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The link had ended meanwhile.
        }
    }

    /// <summary>Whether the link fell too far behind and was ended.</summary>
    internal bool FellBehind { get; private set; }

    private byte NonceChannel => Service == Service.Login ? LoginChannel : GameChannel;

    /// <summary>Sends a packet as the link protects it: encrypted on the login link, authenticated on the game link.</summary>
    public void Send(Outgoing packet) =>
        _server.Locked(() =>
        {
            _server.Script.Sending(Service, packet);
            if (Key is { } key && !IsLocal)
                Queue(new(packet.Copy(), key, Envelopes.SealedFrameLength(packet.Payload.Length, IsEncrypted), 0));
            else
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
            else
                Queue(new(bytes, null, bytes.Length, 0));
        });

    private void Queue(Waiting waiting)
    {
        var length = waiting.Length;
        if (!IsOpen || FellBehind)
            return;
        if (BytesWaiting + length > MostWaitingBytes)
        {
            FallBehind();
            return;
        }
        var number = _server.Queuing();
        Interlocked.Add(ref _waitingBytes, length);
        _outbox.Add(waiting with { Number = number });
        BytesSent += length;
        _server.SendOnceStored(this, number);
    }

    // A client that does not read would make the server hold all that it is sent. Its queue is let go and its socket
    // closed here; the link's reader and writer then fail and close it, outside whatever request was being answered.
    private void FallBehind()
    {
        FellBehind = true;
        _server.Print($"Ended a link on port {ClientPort} that fell {BytesWaiting:N0} bytes behind.");
        while (_outbox.TryTake(out var dropped))
            Interlocked.Add(ref _waitingBytes, -dropped.Length);
        _outbox.End();
        _socket?.Dispose();
    }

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
            _outbox.End();
            _server.Closed(this);
        });

    internal async Task RunAsync()
    {
        using var stream = new NetworkStream(_socket!, ownsSocket: true);
        await Task.WhenAll(
            // Read through a buffer, as frames come many at a time.
            Task.Run(() => UntilTheLinkEnds(ReadAsync(new BufferedStream(stream, ReadBytes)))),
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
            when (error
                    is IOException
                        or SocketException
                        or InvalidDataException
                        or CryptographicException
                        or ObjectDisposedException
            )
        {
            // The client went away, or does not speak the protocol.
        }
        finally
        {
            Cut();
        }
    }

    // Whatever has been sent so far may confirm a change, so the writer is woken only once the change is stored, and
    // takes only what was queued before the commit began. What it takes goes out in few writes, each of up to about
    // this many bytes.
    private const int WriteBytes = 64 * 1024;

    private async Task WriteAsync(NetworkStream stream)
    {
        var batch = new List<Waiting>();
        var wire = new ArrayBufferWriter<byte>(WriteBytes);
        try
        {
            while (await _outbox.WaitAsync())
            {
                var stored = _server.StoredUpTo;
                while (_outbox.TryPeek(out var next) && next.Number <= stored && _outbox.TryTake(out var waiting))
                {
                    batch.Add(waiting);
                    Interlocked.Add(ref _waitingBytes, -waiting.Length);
                }
                foreach (var (bytes, key, _, _) in batch)
                {
                    if (key is null)
                        wire.Write(bytes);
                    else if (IsEncrypted)
                        wire.Write(Seal(bytes, SealerFor(key)).ToFrame());
                    else
                        Envelopes.WriteAuthenticated(wire, bytes, SealerFor(key), ++_sentCounter);
                    if (wire.WrittenCount >= WriteBytes)
                        await WriteOut(stream, wire);
                }
                await WriteOut(stream, wire);
                batch.Clear();
            }
            stream.Socket.Shutdown(SocketShutdown.Both);
        }
        finally
        {
            _sealer?.Dispose();
        }
    }

    private static async Task WriteOut(NetworkStream stream, ArrayBufferWriter<byte> wire)
    {
        if (wire.WrittenCount == 0)
            return;
        await stream.WriteAsync(wire.WrittenMemory);
        wire.ResetWrittenCount();
    }

    private const int ReadBytes = 16 * 1024;

    private async Task ReadAsync(Stream stream)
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

            // Most requests are answered at once; one with a slow part waits for it outside the lock.
            (IPrepares Preparer, Request Request)? slow = null;
            _server.Locked(() =>
            {
                LastHeard = _server.Uptime;
                if (IsOpen && Open(rest[..^2]) is var request && !Refuses(request))
                {
                    if (_server.PreparerOf(request) is { } preparer)
                    {
                        slow = (preparer, request);
                        return;
                    }
                    Handle(request, null);
                }
                BytesHandled += head.Length + rest.Length;
            });
            if (slow is not { } later)
                continue;
            var prepared = later.Preparer.Prepare(later.Request);
            _server.Locked(() =>
            {
                if (IsOpen)
                    Handle(later.Request, prepared);
                BytesHandled += head.Length + rest.Length;
            });
        }
    }

    private void Handle(Request request, object? prepared)
    {
        Prepared = prepared;
        _server.Handle(request);
        Prepared = null;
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

    private bool IsEncrypted => Service == Service.Login;

    private Outgoing Protect(Outgoing packet)
    {
        if (Key is null)
            return packet;
        using var sealer = new Envelopes.Sealer(Key);
        return Seal(packet.Payload, sealer);
    }

    private Outgoing Seal(ReadOnlySpan<byte> payload, Envelopes.Sealer sealer) =>
        IsEncrypted
            ? Envelopes.Encrypted(payload, sealer, ++_sentCounter, LoginChannel | FromServer)
            : Envelopes.Authenticated(payload, sealer, ++_sentCounter);

    // The writer's, for the key that its packets were sent under.
    private Envelopes.Sealer SealerFor(byte[] key)
    {
        if (_sealer?.Key != key)
        {
            _sealer?.Dispose();
            _sealer = new(key);
        }
        return _sealer;
    }

    /// <summary>
    /// A frame to send as it is; or, with a key, the opcode and fields of a packet to seal with it. Either way, the
    /// length that it takes on the wire, and the number that it was queued under.
    /// </summary>
    private readonly record struct Waiting(byte[] Bytes, byte[]? Key, int Length, long Number);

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
        // A game link has no exchange of its own; a login link's key is the one exchanged on it.
        if (Key is null && Service == Service.Game)
            Key = _server.Feature<KeyExchange>().FindKey(fields);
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
