/*
 * Turns the received byte stream into packets for the listeners. ReceiveAsync reads the socket and
 * passes each piece to Process, which counts it against the flood limit, joins it to the bytes
 * left over in bList and has CutFrames hand each complete frame to Dispatch. Handlers run inside
 * this path and under the receive lock, so a slow one delays the next read.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace NNetwork;

public partial class CSocket
{
    private const int ReceiveBufferBytes = 20_480;
    private const int FloodWindowSeconds = 5;

    private readonly Lock _receiveLock = new();
    private readonly List<byte> bList = [];
    private DateTime _packetClearTime = Time.UtcNow.AddSeconds(FloodWindowSeconds);
    /// <summary>
    /// The counter of the last sealed packet accepted. It starts at 0 and Coz wants a higher one,
    /// so the first valid counter is 1.
    /// </summary>
    private uint _oturumGelenSayac;
    private long _bytesProcessed;

    /// <summary>A peer that sends more than this inside one window loses the link.</summary>
    public static ulong DisconnectReceivedBytesCount { get; set; } = 10_000_000;

    /// <summary>The bytes of the current flood window.</summary>
    public ulong ReceivedBytes { get; private set; }

    /// <summary>Hands on every packet that these bytes complete. False when the link must end.</summary>
    internal bool Process(ReadOnlySpan<byte> received)
    {
        // Guards bList, the flood window and the incoming counter, which the whole path below
        // changes.
        lock (_receiveLock)
        {
            try
            {
                if (!IsFlood(received.Length) && CutFrames(received))
                    return true;
            }
            catch (Exception error)
            {
                RaiseErrorLog("BeginReceive error : " + error.Message);
            }
            // Reached after a flood, a broken frame or an exception, including one thrown by a
            // packet handler. The leftover bytes are dropped, since the caller ends the link.
            bList.Clear();
            return false;
        }
    }

    private async Task ReceiveAsync(Socket socket)
    {
        var buffer = new byte[ReceiveBufferBytes];
        // A refusal of the very first receive, before it has waited, tells of a link that never came up.
        var started = false;
        try
        {
            while (bIsConnected)
            {
                var receiving = socket.ReceiveAsync(buffer.AsMemory());
                started |= !receiving.IsCompleted;
                var count = await receiving;
                started = true;
                // Zero bytes mean that the peer has closed its sending side. Disconnect clears
                // bIsConnected, which ends the loop.
                if (count < 1)
                    DisconnectWithError($"BeginReceive error : Lenght:{count}");
                else if (!Process(buffer.AsSpan(0, count)))
                    Disconnect();
                // Added only after Process returns, so Traffic never counts bytes whose handlers
                // are still running.
                Interlocked.Add(ref _bytesProcessed, count);
            }
        }
        catch (SocketException error)
        {
            var text = started ? "BeginReceive error : SocketError:" : "SetSocket error : SocketError:";
            DisconnectWithError(text + error.SocketErrorCode);
        }
        catch (ObjectDisposedException)
        {
            DisconnectWithError($"BeginReceive error : handler.Connected:{socket.Connected}");
        }
        catch (Exception error)
        {
            EndAfterFault("BeginReceive error : ", error);
        }
    }

    /// <summary>
    /// Also called for the inflated size of a group, which thus counts on top of its compressed
    /// bytes. With 9,999,000 bytes counted and the default limit, 1,000 more pass and 1,001 end the
    /// link.
    /// </summary>
    private bool IsFlood(int count)
    {
        ReceivedBytes += (ulong)count;
        var now = Time.UtcNow;
        if (now > _packetClearTime)
            (ReceivedBytes, _packetClearTime) = (0, now.AddSeconds(FloodWindowSeconds));
        return ReceivedBytes > DisconnectReceivedBytesCount;
    }

    /// <summary>
    /// With 30 bytes buffered and two frames of 12, offset moves to 12 and 24, the last 6 bytes are
    /// incomplete, and RemoveRange leaves them for the next receive. Removing once at the end
    /// avoids shifting the list for every frame.
    /// </summary>
    private bool CutFrames(ReadOnlySpan<byte> received)
    {
        bList.AddRange(received);
        var offset = 0;
        while (true)
        {
            var rest = CollectionsMarshal.AsSpan(bList)[offset..];
            var frame = Frame.Peek(rest);
            if (frame.State == FrameState.Incomplete)
                break;
            if (frame.State != FrameState.Complete)
            {
                // Frames before the broken one have already been handed on. The warning quotes the
                // size of bList, so it must come before Process clears it.
                WarnOfBrokenFrame(frame, received.Length, offset);
                return false;
            }

            Dispatch(frame.Payload(rest));
            offset += frame.Length;
        }
        bList.RemoveRange(0, offset);
        return true;
    }

    private void WarnOfBrokenFrame(Frame frame, int bytesRead, int offset)
    {
        var place = $"bytesRead={bytesRead}, bList={bList.Count}, offset={offset}); baglanti kapatiliyor";
        Log.Warning(
            frame.State == FrameState.BadHead
                ? $"[CSocket] bozuk cerceve basligi 0x{frame.Mark:X4} ({place}"
                : $"[CSocket] bozuk cerceve sonu 0x{frame.Mark:X4} (len={frame.PayloadLength}, {place}"
        );
    }

    /// <summary>
    /// Packets from inside a seal, group or legacy wrap go straight to OnPacketHandle, not back
    /// through here, so wrappers are not opened recursively. A seal that fails to open is reported
    /// and the link stays up, whereas an exception from the other cases reaches Process and ends
    /// it.
    /// </summary>
    private void Dispatch(byte[] payload)
    {
        var pr = new PacketReader(payload);
        switch (pr.Opcode)
        {
            case OturumKriptosu.OP_HMAC or OturumKriptosu.OP_SIFRELI:
                OpenSealed(payload);
                break;
            case GroupOpcode:
                ExecuteCompPacket(pr);
                break;
            case MobileCrypto.WRAP_OPCODE:
                ExecuteCPacket(pr);
                break;
            default:
                OnPacketHandle?.Invoke(pr);
                break;
        }
    }

    private void OpenSealed(byte[] payload)
    {
        // The top bit marks the server's direction.
        if (OturumKriptosu.Coz(payload, ref _oturumGelenSayac, (byte)(OturumKanal | 0x80)) is { } inner)
            OnPacketHandle?.Invoke(new PacketReader(inner));
        else
            RaiseErrorLog("S2C sarmal cozulemedi");
    }
}
