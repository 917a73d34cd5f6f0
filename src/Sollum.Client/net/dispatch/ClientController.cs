using System.Collections.Concurrent;

namespace Sollum.Client;

/// <summary>
/// The base of every server connection. Socket threads only fill its queues; the frame turns them into calls of
/// <see cref="Connected"/>, <see cref="Disconnected"/> and <see cref="HandlePacket"/> on the main thread.
/// </summary>
public partial class ClientController : Component
{
    public const int MaxPacketsPerFrame = 1000;

    private const int MinPacketsPerFrame = 8;
    private const double PacketBudgetMs = 6;

    private readonly ConcurrentQueue<PacketReader> _packets = new();
    private readonly ConcurrentQueue<(Action<bool> Callback, bool Ok)> _baglantiSonuclari = new();
    private CClient? _client;
    private bool _oturumSarmali;
    private bool _oturumSifreli;
    private byte _oturumKanal = OturumKriptosu.KANAL_OYUN;
    private bool _connected;
    private bool _disconnected;
    private volatile bool _receivedAnyPacket;
    private volatile bool _dropWasAskedFor;

    /// <summary>Whether a packet has arrived on the current connection.</summary>
    public bool ReceivedAnyPacket => _receivedAnyPacket;

    /// <summary>Whether the last drop came from this side's own <see cref="Disconnect"/>, and not from the server or the network.</summary>
    protected bool DropWasAskedFor => _dropWasAskedFor;

    /// <summary>Whether the link is up.</summary>
    public bool BagliMi => _client is { bIsConnected: true };

    protected bool IsEncrypting => _oturumSarmali && _oturumSifreli;

    /// <summary>Whether the packets that came before a drop are executed before <see cref="Disconnected"/>.</summary>
    protected virtual bool KopustaKuyruguOnceBitir => false;

    /// <summary>Replaces the connection, silently, by a new attempt. The callback runs on the main thread in a later frame.</summary>
    public void Connect(string ip, int port, Action<bool>? connectedState = null)
    {
        Discard();
        (_receivedAnyPacket, _connected, _disconnected) = (false, false, false);
        AcceptPacketsForTheNextLink();

        var client = _client = new CClient();
        client.OnConnected += OnConnected;
        client.OnDisconnected += OnDisconnected;
        client.OnPacketHandle += OnPacketHandle;
        OturumAyarla(_oturumSarmali, _oturumSifreli, _oturumKanal);
        client.Connect(ip, port, connectedState is null ? null : ok => BaglantiSonucuKuyrukla(connectedState, ok));
    }

    /// <summary>Ends the link. If it was up, <see cref="Disconnected"/> runs in the next frame.</summary>
    public void Disconnect() => Interlocked.Exchange(ref _client, null)?.Abandon();

    /// <summary>Forgets the connection without tearing it down.</summary>
    public void ClearSocket() => _client = null;

    /// <summary>Sets whether this and later connections seal and encrypt their packets, and on which channel.</summary>
    public void OturumAyarla(bool sarmali, bool sifreli, byte kanal)
    {
        (_oturumSarmali, _oturumSifreli, _oturumKanal) = (sarmali, sifreli, kanal);
        if (_client is { } client)
            (client.OturumSarmali, client.OturumSifreli, client.OturumKanal) = (sarmali, sifreli, kanal);
    }

    /// <summary>Executes waiting packets: a few whatever they cost, then as many as the frame's budget allows.</summary>
    public void ExecutePackets()
    {
        if (_packets.IsEmpty)
            return;

        var timer = WorkTimer.Start();
        for (var done = 1; _packets.TryDequeue(out var pkt); done++)
        {
            Dispatch(pkt);
            if (done == MaxPacketsPerFrame || (done >= MinPacketsPerFrame && timer.Milliseconds > PacketBudgetMs))
                return;
        }
    }

    // A body that the client refuses is the server's fault: it is dropped, and the next packet goes on. Any other throw
    // is the client's own fault, and is logged as an error with the opcode.
    private void Dispatch(PacketReader pkt)
    {
        try
        {
            HandlePacket(pkt);
        }
        catch (Exception error) when (PacketReader.IsRefusal(error))
        {
            Log.Warning($"HandlePacket(PacketReader pkt) -> Opcode = {pkt.Opcode} dropped: {error.Message}");
        }
        catch (Exception error)
        {
            var detail = error.InnerException is { } inner ? $"\n{inner.Message}\n{inner.StackTrace}" : "";
            Log.Error(
                $"HandlePacket(PacketReader pkt) -> Opcode = {pkt.Opcode} - {error.Message}\n{error.StackTrace}{detail}"
            );
        }
    }

    /// <summary>Executes every waiting packet, whatever it costs and whichever fail.</summary>
    public void KuyruguTamamenIsle()
    {
        while (_packets.TryDequeue(out var pkt))
        {
            try
            {
                HandlePacket(pkt);
            }
            catch (Exception error)
            {
                Log.Warning($"[{GetType().Name}] kopus oncesi paket islenemedi: {error.Message}");
            }
        }
    }

    /// <summary>Queues a received packet for the main thread.</summary>
    public void OnPacketHandle(PacketReader pkt)
    {
        _receivedAnyPacket = true;
        _packets.Enqueue(pkt);
    }

    protected override void OnUpdate()
    {
        BaglantiSonuclariniIsle();
        if (Interlocked.Exchange(ref _connected, false))
            Connected();
        if (Interlocked.Exchange(ref _disconnected, false))
            AfterDrop();
        ExecutePackets();
    }

    protected override void OnDestroyed() => Discard();

    protected virtual void Connected() { }

    protected virtual void Disconnected() { }

    protected virtual void HandlePacket(PacketReader pkt) { }

    /// <summary>Called on a socket thread.</summary>
    protected virtual void OnConnected(CSocket socket)
    {
        Volatile.Write(ref _connected, true);
        FlushBekleyenPaketler();
    }

    /// <summary>Called on any thread.</summary>
    protected virtual void OnDisconnected(CSocket socket)
    {
        // A link that this side ended was let go of before it went down.
        _dropWasAskedFor = Interlocked.CompareExchange(ref _client, null, socket as CClient) != socket;
        ForgetPacketsOfTheDrop(_dropWasAskedFor);
        Volatile.Write(ref _disconnected, true);
    }

    private void Discard()
    {
        _client?.ClearAllEvents();
        Disconnect();
    }

    private void AfterDrop()
    {
        if (KopustaKuyruguOnceBitir)
            KuyruguTamamenIsle();
        Disconnected();
        if (KopustaKuyruguOnceBitir)
            ClearBekleyenPaketler();
    }

    private void BaglantiSonucuKuyrukla(Action<bool> callback, bool ok) => _baglantiSonuclari.Enqueue((callback, ok));

    private void BaglantiSonuclariniIsle()
    {
        while (_baglantiSonuclari.TryDequeue(out var result))
        {
            try
            {
                result.Callback(result.Ok);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
