/*
 * Opens an outgoing TCP link and chooses the protection of each packet sent over it. Connect
 * checks the address and starts ConnectAsync on the pool; Establish then gives the connected
 * socket to SetSocket, which starts sending and receiving, and reports success. Failures end in
 * Fail, unless Abandon has cancelled the attempt.
 */
using System.Net.Sockets;

namespace NNetwork;

/// <summary>A connection that this side opens, and whose packets it protects as the session settings say.</summary>
public sealed class CClient : CSocket
{
    private readonly CancellationTokenSource _abandoned = new();
    private Action<bool>? _connectedState;

    /// <summary>Raised for every attempt of the process, on the caller's thread.</summary>
    public static event Action<CClient>? Connecting;

    /// <summary>Whether packets that are not sealed go out in the legacy wrap.</summary>
    public static bool CryptActive { get; set; }

    /// <summary>Starts the attempt and returns at once. The callback is called once, on any thread.</summary>
    public void Connect(string? ip, int port, Action<bool>? connectedState = null)
    {
        _connectedState = connectedState;
        if (string.IsNullOrEmpty(ip))
            Fail("Baglanti adresi bos.");
        else if (port is < 1 or > ushort.MaxValue)
            Fail($"Gecersiz port: {port}");
        else
        {
            // Set before the event and the task, so that frames sent from now on are held for the
            // link instead of dropped. The BeginChange below is matched by the EndChange in
            // ConnectAsync.
            ConnectInProgress = true;
            BeginChange();
            Connecting?.Invoke(this);
            _ = Task.Run(() => ConnectAsync(ip, port));
        }
    }

    /// <summary>Ends the link, or the attempt that would otherwise open one for nobody. That attempt reports nothing.</summary>
    public void Abandon()
    {
        // The callback goes first, so a cancelled attempt finds nothing to call. Disconnect acts
        // on an established link; an attempt just finishing is closed by the check in Establish.
        _connectedState = null;
        _abandoned.Cancel();
        Disconnect();
    }

    public void Fail(string reason)
    {
        // Lowered before the callback runs, so the callback already sees the attempt as over.
        ConnectInProgress = false;
        Log.Warning("[CClient] " + reason);
        RaiseErrorLog(reason);
        Report(false);
    }

    public override void Send(PacketWriter pw)
    {
        // A sealed frame is preferred; when Sealed gives null, CryptActive decides between the
        // legacy wrap and a plain frame. The lock is re-entrant, so DirectSend may take it again.
        lock (_sendLock)
            DirectSend(Sealed(pw) ?? (CryptActive ? GetCPacket(pw.ToArray()) : pw.ToArrayP()));
    }

    private byte[]? Sealed(PacketWriter pw) =>
        OturumSarmali && OturumKriptosu.Hazir
            ? OturumKriptosu.Sarmala(pw.ToArray(), SonrakiOturumSayaci(), OturumSifreli, OturumKanal)
            : null;

    /// <summary>
    /// The exchange takes the callback out atomically, so a second report finds null and does
    /// nothing.
    /// </summary>
    private void Report(bool connected) => Interlocked.Exchange(ref _connectedState, null)?.Invoke(connected);

    private async Task ConnectAsync(string ip, int port)
    {
        Socket? socket = null;
        var failure = $"Connect({ip}:{port}) basarisiz: ";
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            KeepAlive(socket);
            var connecting = socket.ConnectAsync(ip, port, _abandoned.Token);
            // An exception from the call itself keeps the first prefix, while one from the awaited
            // connection gets this one.
            failure = "EndConnect: ";
            await connecting;
            Establish(socket);
        }
        catch (Exception error)
        {
            socket?.Dispose();
            if (!_abandoned.IsCancellationRequested)
                Fail(failure + error.Message);
        }
        finally
        {
            ConnectInProgress = false;
            EndChange();
        }
    }

    private void Establish(Socket socket)
    {
        if (!socket.Connected)
        {
            socket.Dispose();
            Fail("Baglanti kurulamadi.");
            return;
        }

        SetSocket(socket);
        Report(true);
        // Abandon may have cancelled before the link was up, when its own Disconnect had nothing
        // to close. Checking after SetSocket catches that case.
        if (_abandoned.IsCancellationRequested)
            Disconnect();
    }

    private static void KeepAlive(Socket socket)
    {
        if (TrySet(socket, SocketOptionLevel.Socket, SocketOptionName.KeepAlive, 1) is { } error)
            Log.Info("[KeepAlive] ayarlanamadi: " + error.Message);
        // With 30 seconds of idle time and 6 probes 10 seconds apart, a vanished peer is noticed
        // after roughly 90 seconds.
        TrySet(socket, SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, 30);
        TrySet(socket, SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, 10);
        TrySet(socket, SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, 6);
    }

    /// <summary>
    /// Hands the error back instead of throwing, so an option the platform refuses does not stop
    /// the attempt.
    /// </summary>
    private static Exception? TrySet(Socket socket, SocketOptionLevel level, SocketOptionName option, int value)
    {
        try
        {
            socket.SetSocketOption(level, option, value);
            return null;
        }
        catch (Exception error) when (error is SocketException or PlatformNotSupportedException)
        {
            return error;
        }
    }
}
