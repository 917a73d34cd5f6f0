using System.Collections.Concurrent;
using System.Net.Sockets;

namespace NNetwork;

public partial class CSocket
{
    public const int SendTimeoutMS = 5000;
    public const int MaxPendingSends = 32;

    private const int SenderWakeMs = 200;
    private const int SenderJoinMs = 1000;

    // Taking a counter, sealing and queueing happen under this one lock, so counters leave in order.
    protected readonly Lock _sendLock = new();

    private readonly List<byte[]> _pendingSends = [];
    private readonly ConcurrentQueue<byte[]> _gonderKuyrugu = new();
    private readonly AutoResetEvent _gonderSinyal = new(false);
    private Thread? _gonderici;
    private uint _oturumSayac;
    private long _bytesSent;

    /// <summary>While false, nothing is queued for sending.</summary>
    public bool SendPacket { get; set; } = true;

    public static PacketWriter GetPacketWriterStatic(ushort opcode, params object[] parameters)
    {
        var pw = new PacketWriter(opcode);
        foreach (var value in parameters)
            pw.WriteObject(value);
        return pw;
    }

    public PacketWriter GetPacketWriter(ushort opcode, params object[] parameters) =>
        GetPacketWriterStatic(opcode, parameters);

    public byte[] GetPacketBytes(PacketWriter pw) => pw.ToArrayP();

    /// <summary>Takes the counter of the next sealed packet.</summary>
    public uint SonrakiOturumSayaci() => Interlocked.Increment(ref _oturumSayac);

    public virtual void Send(PacketWriter pw) => DirectSend(pw);

    public void Send(ushort opcode, params object[] parameters)
    {
        if (bIsConnected)
            Send(GetPacketWriter(opcode, parameters));
    }

    /// <summary>Sends a plain frame, whatever the session settings are.</summary>
    public void DirectSend(ushort opcode, params object[] parameters) =>
        DirectSend(GetPacketWriter(opcode, parameters));

    /// <inheritdoc cref="DirectSend(ushort, object[])"/>
    public void DirectSend(PacketWriter pw) => DirectSend(GetPacketBytes(pw));

    /// <summary>Queues a finished frame. While the attempt to connect runs, a few are held back for the link.</summary>
    public void DirectSend(byte[] frame)
    {
        lock (_sendLock)
        {
            if (bIsConnected && SendPacket)
            {
                _bytesSent += frame.Length;
                _gonderKuyrugu.Enqueue(frame);
                _gonderSinyal.Set();
            }
            else if (ConnectInProgress && frame.Length > 0 && !_isDisconnected)
            {
                if (_pendingSends.Count < MaxPendingSends)
                    _pendingSends.Add(frame);
                else
                    RaiseErrorLog($"Gonderme kuyrugu doldu ({MaxPendingSends}); paket atildi.");
            }
        }
    }

    // The held frames carry the lowest counters, so they are queued before anybody can see the link up.
    private void StartSender(Socket socket)
    {
        lock (_sendLock)
        {
            (_isConnected, ConnectInProgress) = (true, false);
            _pendingSends.ForEach(DirectSend);
            _pendingSends.Clear();
            _gonderici = new Thread(() => SendQueuedFrames(socket))
            {
                Name = "DeZovavo-Gonderici",
                IsBackground = true,
            };
            _gonderici.Start();
        }
    }

    private void StopSender()
    {
        _gonderSinyal.Set();
        try
        {
            if (_gonderici != Thread.CurrentThread)
                _gonderici?.Join(SenderJoinMs);
        }
        catch (Exception error) when (error is ThreadStateException or ThreadInterruptedException)
        {
            RaiseErrorLog("gonderici Join: " + error.Message);
        }
        _gonderKuyrugu.Clear();
    }

    private void SendQueuedFrames(Socket socket)
    {
        try
        {
            while (bIsConnected)
            {
                if (!_gonderKuyrugu.TryDequeue(out var frame))
                    _gonderSinyal.WaitOne(SenderWakeMs);
                else if (
                    socket.Send(frame, SocketFlags.None, out var error) < frame.Length
                    || error != SocketError.Success
                )
                    Disconnect();
            }
        }
        catch (Exception error)
        {
            EndAfterFault("gonderim: ", error);
        }
    }
}
