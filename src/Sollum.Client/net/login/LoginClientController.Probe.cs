/*
 * Finds out whether a server answers by opening a short TCP connection, sending a probe frame and
 * checking the frame that comes back. CheckConnectionChallange starts the work as a task; an
 * active controller polls it once a frame, and without one the caller waits for it. StartProbe
 * repeats TConnect until a try succeeds or the tries run out. TConnect reports its failures as
 * false, so they lead to another try and not to an exception.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;

namespace Sollum.Client;

public sealed partial class LoginClientController
{
    public const ushort ProbeOpcode = 510;
    public const int ProbeTimeoutMs = 5000;

    /// <summary>How often the probe tries before it gives up.</summary>
    public static int CHALLANGE_COUNT { get; set; } = 4;

    /// <summary>Finds out whether a server answers at that address. Without a running controller, this blocks.</summary>
    public static void CheckConnectionChallange(string host, int port, Action<bool>? result)
    {
        if (Instance.Live() is { Object.IsActive: true } controller)
            controller.Run(YoklamaRutini(host, port, result));
        else
            result?.Invoke(Jobs.Join(StartProbe(host, port)));
    }

    private static IEnumerator YoklamaRutini(string host, int port, Action<bool>? result)
    {
        var probe = StartProbe(host, port);
        // Waits at least one frame, even for a probe that has already finished.
        do yield return null;
        while (!probe.IsCompleted);

        result?.Invoke(Jobs.ResultOf(probe));
    }

    private static Task<bool> StartProbe(string host, int port) =>
        Jobs.Run(async () =>
        {
            // A count of zero or less still gives one try.
            var tries = Math.Max(CHALLANGE_COUNT, 1);
            for (var attempt = 1; attempt <= tries; attempt++)
            {
                if (await TConnect(host, port))
                    return true;
                if (attempt < tries)
                    Log.Info($"[LoginClientController] baglanti denemesi {attempt}/{tries} basarisiz, tekrar.");
            }
            return false;
        });

    private static async Task<bool> TConnect(string host, int port)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            var address = await Resolve(host);
            using var timeout = new CancellationTokenSource(ProbeTimeoutMs);
            await socket.ConnectAsync(address, port, timeout.Token);

            // Restarts the clock, so connecting and the exchange get 5 seconds each. The name
            // lookup comes before the clock and is not counted.
            timeout.CancelAfter(ProbeTimeoutMs);
            await socket.SendAsync(new PacketWriter(ProbeOpcode).ToArrayP(), timeout.Token);
            var reply = new byte[64];
            // Only the bytes received are examined; if the server closes without answering, that
            // is an empty array, which fails the length check.
            return IsProbeReply(reply[..await socket.ReceiveAsync(reply, timeout.Token)]);
        }
        // Whatever fails, the server did not answer this try.
        catch (Exception error)
        {
            // A cancelled wait is logged as a socket time-out, which says more than the text of
            // the cancellation.
            var reason = error is OperationCanceledException ? new SocketException((int)SocketError.TimedOut) : error;
            Log.Info($"[LoginClientController] TConnect({host}:{port}) basarisiz: {reason.Message}");
            return false;
        }
    }

    /// <summary>
    /// An address in digits skips the lookup; for a name, the first IPv4 address is taken.
    /// </summary>
    private static async Task<IPAddress> Resolve(string host) =>
        IPAddress.TryParse(host, out var literal) ? literal
        : await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork) is [var first, ..] ? first
        : throw new SocketException((int)SocketError.HostNotFound);

    private static bool IsProbeReply(byte[] reply)
    {
        var pr = new PacketReader(reply, setOpcode: false);
        // Six bytes are the least that can be judged: two of header, two that are skipped and two
        // of opcode.
        if (pr.Remaining < 6 || pr.ReadUShort() != Packet.Header)
            return false;
        pr.Skip(2);
        return pr.ReadUShort() == ProbeOpcode;
    }
}
