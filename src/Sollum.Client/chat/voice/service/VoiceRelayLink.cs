using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Sollum.Client;

/// <summary>
/// One TCP link to the voice relay. A message is a u16 length and that many bytes, of which the first is its kind.
/// Received messages wait for the main thread; sending never waits for the relay.
/// </summary>
public sealed class VoiceRelayLink : IDisposable
{
    /// <summary>The longest message either side sends.</summary>
    public const int MostBytes = 4096;

    private readonly Socket _socket;
    private readonly ConcurrentQueue<byte[]> _received = new();
    private readonly Channel<byte[]> _outgoing = Channel.CreateUnbounded<byte[]>();
    private long _bytesSent,
        _bytesReceived;
    private volatile bool _closed;

    private VoiceRelayLink(Socket socket)
    {
        _socket = socket;
        _ = Task.Run(ReceiveAsync);
        _ = Task.Run(SendAsync);
    }

    /// <summary>Raised for every link of the process, as it opens.</summary>
    public static event Action<VoiceRelayLink>? Opened;

    public bool IsOpen => !_closed;

    public int LocalPort { get; private set; }

    public long BytesSent => Interlocked.Read(ref _bytesSent);

    public long BytesReceived => Interlocked.Read(ref _bytesReceived);

    /// <summary>Opens a link, or fails within the time given.</summary>
    public static async Task<VoiceRelayLink> ConnectAsync(string host, int port, TimeSpan timeout)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        using var expiry = new CancellationTokenSource(timeout);
        try
        {
            await socket.ConnectAsync(host, port, expiry.Token).ConfigureAwait(false);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        var link = new VoiceRelayLink(socket) { LocalPort = ((System.Net.IPEndPoint)socket.LocalEndPoint!).Port };
        Opened?.Invoke(link);
        return link;
    }

    public void Send(VoiceMessage message)
    {
        if (_closed)
            return;
        var body = message.ToArray();
        Interlocked.Add(ref _bytesSent, body.Length);
        _outgoing.Writer.TryWrite(body);
    }

    /// <summary>The next message that arrived, on the main thread.</summary>
    public bool TryTake(out byte[] message) => _received.TryDequeue(out message!);

    public void Dispose()
    {
        if (_closed)
            return;
        _closed = true;
        _outgoing.Writer.TryComplete();
        _socket.Dispose();
    }

    private async Task SendAsync()
    {
        try
        {
            await foreach (var body in _outgoing.Reader.ReadAllAsync().ConfigureAwait(false))
                await _socket.SendAsync(body).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Dispose();
        }
    }

    private async Task ReceiveAsync()
    {
        var buffer = new byte[MostBytes + 2];
        try
        {
            while (!_closed)
            {
                if (!await FillAsync(buffer.AsMemory(0, 2)).ConfigureAwait(false))
                    break;
                var length = BinaryPrimitives.ReadUInt16LittleEndian(buffer);
                // A relay that speaks out of turn loses the link rather than making the client allocate.
                if (length is < 1 or > MostBytes || !await FillAsync(buffer.AsMemory(0, length)).ConfigureAwait(false))
                    break;
                _received.Enqueue(buffer.AsSpan(0, length).ToArray());
                Interlocked.Add(ref _bytesReceived, length + 2);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The relay went away; the main thread sees the link closed.
        }
        Dispose();
    }

    private async Task<bool> FillAsync(Memory<byte> into)
    {
        for (var done = 0; done < into.Length; )
        {
            var count = await _socket.ReceiveAsync(into[done..]).ConfigureAwait(false);
            if (count == 0)
                return false;
            done += count;
        }
        return true;
    }
}

/// <summary>One message to the relay, written as its fields are appended.</summary>
public sealed class VoiceMessage
{
    private readonly List<byte> _bytes = [0, 0];

    public VoiceMessage(VoiceKind kind) => _bytes.Add((byte)kind);

    public VoiceMessage U8(byte value)
    {
        _bytes.Add(value);
        return this;
    }

    public VoiceMessage U16(ushort value)
    {
        _bytes.Add((byte)value);
        _bytes.Add((byte)(value >> 8));
        return this;
    }

    public VoiceMessage Str(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        U16((ushort)Math.Min(utf8.Length, 255));
        _bytes.AddRange(utf8.AsSpan(0, Math.Min(utf8.Length, 255)));
        return this;
    }

    public VoiceMessage Bytes(ReadOnlySpan<byte> bytes)
    {
        _bytes.AddRange(bytes);
        return this;
    }

    public byte[] ToArray()
    {
        var body = _bytes.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(body, (ushort)(body.Length - 2));
        return body;
    }
}

/// <summary>Reads one received message, field by field; a short message reads as empty fields.</summary>
public ref struct VoiceReader(ReadOnlySpan<byte> message)
{
    private readonly ReadOnlySpan<byte> _message = message;
    private int _at = 1;

    public readonly VoiceKind Kind => _message.Length > 0 ? (VoiceKind)_message[0] : VoiceKind.Refused;

    public ushort U16()
    {
        if (_at + 2 > _message.Length)
            return 0;
        var value = BinaryPrimitives.ReadUInt16LittleEndian(_message[_at..]);
        _at += 2;
        return value;
    }

    public string Str()
    {
        var length = Math.Min(U16(), _message.Length - _at);
        var text = Encoding.UTF8.GetString(_message.Slice(_at, length));
        _at += length;
        return text;
    }

    public readonly ReadOnlySpan<byte> Rest() => _message[_at..];
}

/// <summary>
/// The kinds of message between a client and the voice relay. Each request gets one answer, in the order asked: its
/// own kind, or <see cref="Refused"/> with the reason.
/// </summary>
public enum VoiceKind : byte
{
    Refused = 0,
    Hello = 1,
    Login = 2,
    Join = 3,
    Leave = 4,

    /// <summary>Out: channel, u16 number, one Opus frame. In: channel, speaker, u16 number, frame.</summary>
    Audio = 5,
    ParticipantAdded = 16,
    ParticipantRemoved = 17,
}
