using System.Net;
using System.Net.Sockets;

namespace NNetwork;

/// <summary>One TCP connection that carries frames. Its events are raised on any thread, and it is never reused.</summary>
public partial class CSocket
{
    private volatile Socket? _socket;
    private volatile bool _isConnected;
    private volatile bool _isDisconnected;
    private volatile bool _connectInProgress;
    private string _ipAddress = "";
    private string _ipAndPort = "";
    private int _localPort;
    private int _remotePort;
    private int _changesUnderway;

    public CSocket() { }

    /// <summary>Adopts a socket that is already connected.</summary>
    public CSocket(Socket socket) => SetSocket(socket);

    public event Action<CSocket>? OnConnected;
    public event Action<CSocket>? OnDisconnected;
    public event Action<CSocket>? OnReleaseSocketID;
    public event Action? OnSocketIDSettet;
    public event Action<string>? OnSocketErrorLog;
    public event Action<PacketReader>? OnPacketHandle;

    public Socket? Socket => _socket;

    public int SocketID { get; private set; }

    public bool bIsConnected => _isConnected;

    public bool ConnectInProgress
    {
        get => _connectInProgress;
        protected set => _connectInProgress = value;
    }

    /// <summary>Whether outgoing packets are sealed under the session key, once there is one.</summary>
    public bool OturumSarmali { get; set; }

    /// <summary>Whether sealed packets are also encrypted.</summary>
    public bool OturumSifreli { get; set; }

    /// <summary>The channel number, which keeps the nonces of two links with one key apart.</summary>
    public byte OturumKanal { get; set; } = OturumKriptosu.KANAL_OYUN;

    public LinkTraffic Traffic
    {
        get
        {
            lock (_sendLock)
                return new(
                    Volatile.Read(ref _changesUnderway) > 0,
                    bIsConnected,
                    _localPort,
                    _remotePort,
                    _bytesSent,
                    Volatile.Read(ref _bytesProcessed)
                );
        }
    }

    public bool IsConnected() => bIsConnected;

    public string GetIpAddress() => _ipAddress;

    public string GetIpAddressAndPort() => _ipAndPort;

    public void SetSocketID(int id)
    {
        SocketID = id;
        OnSocketIDSettet?.Invoke();
    }

    public void ReleaseSocketID() => OnReleaseSocketID?.Invoke(this);

    public void RaiseErrorLog(string text) => OnSocketErrorLog?.Invoke(text);

    public virtual void ClearAllEvents()
    {
        OnConnected = null;
        OnDisconnected = null;
        OnSocketIDSettet = null;
        OnSocketErrorLog = null;
        OnPacketHandle = null;
    }

    public void DisconnectWithLog(string log, LogType logType)
    {
        RaiseErrorLog($"DisconnectWithLog error : log:{log} - LogType : {logType}");
        NLogger.Write(log, logType);
        Disconnect();
    }

    /// <summary>Tears an established connection down, once, whichever thread asks. Frames not yet sent are lost.</summary>
    public void Disconnect()
    {
        lock (_sendLock)
        {
            if (!_isConnected)
                return;
            BeginChange();
            (_isConnected, _isDisconnected) = (false, true);
        }

        try
        {
            StopSender();
            CloseSocket();
            OnDisconnected?.Invoke(this);
        }
        finally
        {
            _socket = null;
            EndChange();
        }
    }

    protected void BeginChange() => Interlocked.Increment(ref _changesUnderway);

    protected void EndChange() => Interlocked.Decrement(ref _changesUnderway);

    protected void SetSocket(Socket socket)
    {
        var peer = (IPEndPoint)socket.RemoteEndPoint!;
        (_ipAddress, _ipAndPort) = ($"{peer.Address}", $"{peer.Address}:{peer.Port}");
        (_localPort, _remotePort) = (((IPEndPoint)socket.LocalEndPoint!).Port, peer.Port);
        socket.SendTimeout = SendTimeoutMS;
        _socket = socket;

        StartSender(socket);
        OnConnected?.Invoke(this);
        NLogger.Write($"{SocketID} - Receive Started IP=> {_ipAddress}", LogType.Normal);
        _ = Task.Run(() => ReceiveAsync(socket));
    }

    private void DisconnectWithError(string text)
    {
        RaiseErrorLog(text);
        Disconnect();
    }

    /// <summary>
    /// Ends the link after its sender or receiver failed. A failure of the network is told only to the listeners; any
    /// other is a fault of ours and is also logged. Neither may end the program, as an escape from the thread would.
    /// </summary>
    private void EndAfterFault(string prefix, Exception error)
    {
        if (error is not (SocketException or ObjectDisposedException))
            Log.Exception(error);
        try
        {
            DisconnectWithError(prefix + error.Message);
        }
        catch (Exception teardown)
        {
            Log.Exception(teardown);
        }
    }

    private void CloseSocket()
    {
        using var socket = _socket!;
        try
        {
            if (socket.Connected)
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer was quicker.
        }
    }
}
