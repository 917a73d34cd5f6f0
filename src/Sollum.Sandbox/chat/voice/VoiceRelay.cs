/*
 * Accepts voice clients on a listening socket and gives each a Peer with its own read loop.
 * ReadAsync cuts the byte stream into length-prefixed messages and hands each to Handle, which
 * answers it or passes it on to Enter, Part or Relay. All of these work on shared state, so they
 * run with _gate held. No list of a room's members is stored: Members finds them from what each
 * peer has in Joined. A client has to send Hello, then Login, then Join, before its Audio reaches
 * anyone.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sollum.Sandbox;

/// <summary>
/// The voice relay on loopback: clients log in under a display name and join a channel with a key that the game
/// server gave that name; each Opus frame goes on unchanged to the others in the channel. An echo channel sends a
/// speaker back only their own frames. It keeps its own lock, apart from the game's, and can be stopped and started
/// again on the same port.
/// </summary>
public sealed class VoiceRelay : IDisposable
{
    /// <summary>
    /// Bounds the body of an incoming message without its two length bytes. The read buffer has the
    /// same size, so a length that passes the check in ReadAsync fits it.
    /// </summary>
    private const int MostBytes = 4096;
    /// <summary>
    /// The kind is the first byte of a body. Audio differs by direction: it comes in as key, number
    /// and frame, and goes out with the speaker's name between key and number.
    /// </summary>
    private const byte Refused = 0,
        Hello = 1,
        Login = 2,
        Join = 3,
        Leave = 4,
        Audio = 5,
        Added = 16,
        Removed = 17;

    /// <summary>
    /// Guards the keys, the peers and what each peer has joined. Sends to peers run under it too,
    /// so two messages to one peer cannot mix.
    /// </summary>
    private readonly Lock _gate = new();
    /// <summary>
    /// Stop leaves these in place, so keys given before a restart still open their channels after
    /// it.
    /// </summary>
    private readonly Dictionary<string, (string Name, string Channel)> _keys = [];
    private readonly List<Peer> _peers = [];
    private Socket? _listener;
    private int _echoes;

    public VoiceRelay(int port) => Start(port);

    public int Port { get; private set; }

    public bool IsRunning => _listener is not null;

    /// <summary>Frames that went on to another peer, or back in an echo.</summary>
    public long FramesRelayed { get; private set; }

    /// <summary>Listens again on the port that it had.</summary>
    public void Start() => Start(Port);

    /// <summary>Stops listening and drops every link, as a relay that dies.</summary>
    public void Stop()
    {
        List<Peer> peers;
        lock (_gate)
        {
            _listener?.Dispose();
            _listener = null;
            // The list is emptied under the lock before the sockets close. Each read loop then
            // fails, finds its peer already gone from _peers, and ends without telling the others
            // that it left.
            peers = [.. _peers];
            _peers.Clear();
        }
        peers.ForEach(peer => peer.Socket.Dispose());
    }

    public void Dispose() => Stop();

    /// <summary>Lets the named player into the channel with this key.</summary>
    public void Allow(string key, string name, string channel)
    {
        lock (_gate)
            _keys[key] = (name, channel);
    }

    /// <summary>Takes the key back, and the player who joined with it out of its channel.</summary>
    public void Revoke(string key)
    {
        lock (_gate)
        {
            // This bars later joins only. Players already inside are found through Joined, which
            // holds the key from the time they entered.
            _keys.Remove(key);
            foreach (var peer in _peers.Where(peer => peer.Joined.ContainsKey(key)).ToList())
                Part(peer, key);
        }
    }

    /// <summary>How far the relay has got with each open link: its client's port, bytes handled and bytes sent.</summary>
    public IReadOnlyList<(int ClientPort, long Handled, long Sent)> Traffic
    {
        get
        {
            lock (_gate)
                return _peers.ConvertAll(peer => (peer.ClientPort, peer.Handled, peer.Sent));
        }
    }

    /// <summary>Sends a message of these bytes, the first its kind, to every link, whatever they say: for a test.</summary>
    public void SendToEveryone(ReadOnlySpan<byte> message)
    {
        // Needs at least the kind byte, as an empty span throws here.
        var writer = new Writer(message[0]).Bytes(message[1..]);
        lock (_gate)
            _peers.ForEach(peer => Send(peer, writer));
    }

    /// <summary>The names in a channel, for a test.</summary>
    public IReadOnlyList<string> In(string channel)
    {
        lock (_gate)
            return [.. _peers.Where(peer => peer.Joined.ContainsValue(channel)).Select(peer => peer.Name)];
    }

    private void Start(int port)
    {
        var listener = Loopback.Listen(port);
        lock (_gate)
        {
            _listener = listener;
            Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        }
        // The loop gets its own listener as an argument, so it can tell after a restart that it
        // belongs to the old one.
        _ = Task.Run(() => AcceptAsync(listener));
    }

    private async Task AcceptAsync(Socket listener)
    {
        try
        {
            while (true)
            {
                var socket = await listener.AcceptAsync();
                socket.NoDelay = true;
                // Sends block while _gate is held, so this limits how long one send to a client
                // that does not read can keep the lock. After two seconds it throws, and Send
                // closes the link.
                socket.SendTimeout = 2000;
                var peer = new Peer(socket);
                lock (_gate)
                {
                    // Catches a client accepted just as Stop ran. Added now, it would miss the
                    // clearing of _peers and live on; comparing listeners also covers a Stop
                    // followed at once by a Start.
                    if (_listener != listener)
                    {
                        socket.Dispose();
                        return;
                    }
                    _peers.Add(peer);
                }
                _ = Task.Run(() => ReadAsync(peer));
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException) { }
    }

    private async Task ReadAsync(Peer peer)
    {
        var buffer = new byte[MostBytes];
        try
        {
            while (true)
            {
                if (!await FillAsync(peer.Socket, buffer.AsMemory(0, 2)))
                    break;
                var length = BinaryPrimitives.ReadUInt16LittleEndian(buffer);
                // The length counts the kind byte, so zero is invalid, and Message.Kind can read
                // body[0] unchecked. A Hello arrives as 01 00 01: length 1, then kind 1.
                if (length is < 1 or > MostBytes || !await FillAsync(peer.Socket, buffer.AsMemory(0, length)))
                    break;
                lock (_gate)
                {
                    // Message bounds its reads by the array's length, so it gets a copy cut to
                    // size. The whole buffer would let a short message read leftovers of an
                    // earlier one.
                    Handle(peer, new Message(buffer.AsSpan(0, length).ToArray()));
                    peer.Handled += length + 2;
                }
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException) { }
        lock (_gate)
        {
            if (_peers.Remove(peer))
                foreach (var channel in peer.Joined.Keys.ToList())
                    Part(peer, channel);
        }
        peer.Socket.Dispose();
    }

    private static async Task<bool> FillAsync(Socket socket, Memory<byte> into)
    {
        for (var done = 0; done < into.Length; )
        {
            // A receive may bring fewer bytes than asked for, hence the loop. Zero means that the
            // client closed its side, and a message cut off there is dropped.
            var count = await socket.ReceiveAsync(into[done..]);
            if (count == 0)
                return false;
            done += count;
        }
        return true;
    }

    private void Handle(Peer peer, Message message)
    {
        // A known request that fails its guard falls through to the last case and is refused.
        // Audio for a key not joined, and unknown kinds, match nothing and get no answer.
        switch (message.Kind)
        {
            case Hello:
                peer.SignedIn = true;
                Send(peer, Reply(Hello));
                break;
            case Login when peer.SignedIn:
                var name = message.Str();
                if (name.Length is < 1 or > 21)
                    Send(peer, Refusal("That display name cannot be used."));
                else
                {
                    peer.Name = name;
                    Send(peer, Reply(Login));
                }
                break;
            case Join when peer.Name != "":
                // Arguments are evaluated from left to right, so the key is read before the echo
                // byte. If that byte is missing it reads as 0, which means no echo.
                Enter(peer, message.Str(), message.U8() == 1);
                break;
            case Leave when peer.Name != "":
                var left = message.Str();
                // An empty key leaves every channel.
                foreach (var channel in peer.Joined.Keys.Where(key => left == "" || key == left).ToList())
                    Part(peer, channel);
                Send(peer, Reply(Leave));
                break;
            case Audio when peer.Joined.TryGetValue(message.Str(), out var room):
                Relay(peer, room, message.U16(), message.Rest());
                break;
            case Hello or Login or Join or Leave:
                Send(peer, Refusal("Sign in and log in first."));
                break;
        }
    }

    private void Enter(Peer peer, string key, bool echo)
    {
        string room;
        if (echo)
            room = "echo:" + ++_echoes;
        else if (_keys.TryGetValue(key, out var allowed) && allowed.Name == peer.Name)
            room = allowed.Channel;
        else
        {
            // A key is good only for the player that the game server gave it to.
            Send(peer, Refusal("No such channel."));
            return;
        }
        if (peer.Joined.ContainsKey(key))
        {
            Send(peer, Reply(Join));
            return;
        }
        // Joined is set before Members runs, so the newcomer is listed to itself too. If A is
        // inside under key a and B joins with key b, B gets the reply, then Added for A and for B
        // under b; A gets Added for B under a.
        peer.Joined[key] = room;
        Send(peer, Reply(Join));
        foreach (var other in Members(room))
        {
            Send(peer, Event(Added, key, other.Peer.Name));
            if (other.Peer != peer)
                Send(other.Peer, Event(Added, other.Key, peer.Name));
        }
    }

    private void Part(Peer peer, string key)
    {
        if (!peer.Joined.Remove(key, out var room))
            return;
        // The leaver is told of its own removal, then of each member that stays, which undoes the
        // Added events it got on entering.
        Send(peer, Event(Removed, key, peer.Name));
        foreach (var other in Members(room))
        {
            Send(other.Peer, Event(Removed, other.Key, peer.Name));
            Send(peer, Event(Removed, key, other.Peer.Name));
        }
    }

    private void Relay(Peer speaker, string room, ushort number, ReadOnlySpan<byte> frame)
    {
        var echo = room.StartsWith("echo:", StringComparison.Ordinal);
        foreach (var (listener, key) in Members(room))
        {
            // Reads as (listener == speaker) != echo. An ordinary room skips the speaker; an echo
            // room skips everyone else.
            if (listener == speaker != echo)
                continue;
            Send(listener, Event(Audio, key, speaker.Name).U16(number).Bytes(frame));
            // Counts listeners, not frames spoken: one frame in a room of four adds 3.
            FramesRelayed++;
        }
    }

    /// <summary>
    /// Runs lazily while the caller loops, so the loop must hold _gate and must not change _peers
    /// or Joined.
    /// </summary>
    private IEnumerable<(Peer Peer, string Key)> Members(string room) =>
        _peers.SelectMany(peer => peer.Joined.Where(pair => pair.Value == room).Select(pair => (peer, pair.Key)));

    private static void Send(Peer peer, Writer message)
    {
        try
        {
            var bytes = message.ToArray();
            peer.Sent += bytes.Length;
            peer.Socket.Send(bytes);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The peer stays in _peers, as a caller may be looping over it. Closing the socket
            // makes ReadAsync fail, and that loop removes the peer.
            peer.Socket.Dispose();
        }
    }

    private static Writer Reply(byte kind) => new(kind);

    private static Writer Refusal(string reason) => new Writer(Refused).Str(reason);

    private static Writer Event(byte kind, string channel, string name) => new Writer(kind).Str(channel).Str(name);

    private sealed class Peer(Socket socket)
    {
        public Socket Socket { get; } = socket;
        /// <summary>
        /// Read once at the start, because a disposed socket no longer gives its endpoint and
        /// Traffic may still ask.
        /// </summary>
        public int ClientPort { get; } = ((IPEndPoint)socket.RemoteEndPoint!).Port;
        public long Handled { get; set; }
        public long Sent { get; set; }
        public bool SignedIn { get; set; }
        public string Name { get; set; } = "";

        /// <summary>The channels joined: the name that the client gave, and the room it stands for.</summary>
        public Dictionary<string, string> Joined { get; } = [];
    }

    private sealed class Writer(byte kind)
    {
        /// <summary>
        /// The two zeros hold the place of the length, which ToArray fills in.
        /// </summary>
        private readonly List<byte> _bytes = [0, 0, kind];

        public Writer U16(ushort value)
        {
            _bytes.Add((byte)value);
            _bytes.Add((byte)(value >> 8));
            return this;
        }

        public Writer Str(string text)
        {
            var utf8 = Encoding.UTF8.GetBytes(text);
            U16((ushort)utf8.Length);
            _bytes.AddRange(utf8);
            return this;
        }

        public Writer Bytes(ReadOnlySpan<byte> bytes)
        {
            _bytes.AddRange(bytes);
            return this;
        }

        public byte[] ToArray()
        {
            var body = _bytes.ToArray();
            // The length leaves out its own two bytes: a bare reply of three bytes carries 1.
            BinaryPrimitives.WriteUInt16LittleEndian(body, (ushort)(body.Length - 2));
            return body;
        }
    }

    private sealed class Message(byte[] body)
    {
        /// <summary>
        /// Starts after the kind. Each read but Rest moves it on, so fields must be read in the
        /// order they were sent.
        /// </summary>
        private int _at = 1;

        public byte Kind => body[0];

        public byte U8() => _at < body.Length ? body[_at++] : (byte)0;

        public ushort U16()
        {
            if (_at + 2 > body.Length)
                return 0;
            var value = BinaryPrimitives.ReadUInt16LittleEndian(body.AsSpan(_at));
            _at += 2;
            return value;
        }

        public string Str()
        {
            // U16 moves _at before the remainder is worked out. A text that claims 10 bytes with 3
            // left is cut to 3 instead of throwing.
            var length = Math.Min(U16(), body.Length - _at);
            var text = Encoding.UTF8.GetString(body, _at, length);
            _at += length;
            return text;
        }

        public ReadOnlySpan<byte> Rest() => body.AsSpan(_at);
    }
}
