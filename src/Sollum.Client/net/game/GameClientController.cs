/*
 * Carries the traffic with the game server in both directions. OnCreated publishes the instance,
 * collects the ReceivePacket methods into a table by opcode and starts the heartbeat; HandlePacket
 * then passes each incoming packet to its entry in that table. Other code sends through the static
 * Send methods, which do nothing without a live instance.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>The link to the game server. Each feature adds its handlers as a partial in its own folder.</summary>
public sealed partial class GameClientController : ClientController
{
    private const float HeartbeatSeconds = 10;
    /// <summary>
    /// Turns bytes into whole mebibytes; the division drops the fraction, so 1.9 is shown as 1.
    /// </summary>
    private const long MemoryDivider = 1024 * 1024;

    private Dictionary<ushort, Action<PacketReader>> _packetMethodList = [];

    public static GameClientController? Instance { get; private set; }

    protected override bool KopustaKuyruguOnceBitir => true;

    /// <summary>Writes each value by its run-time type. While the link is down, a few packets wait for it.</summary>
    public static void Send(ushort opcode, params object[] values) => Instance.Live()?.SendPacket(opcode, values);

    public static void Send(PacketWriter pw) => Instance.Live()?.SendPacket(pw);

    public void SendLog(int type, string text1, string text2) => SendPacket(GameOpcodes.ClientLog, type, text1, text2);

    public string GetMemoryData() =>
        $"Reserved={Environment.WorkingSet / MemoryDivider}\nAllocate={GC.GetGCMemoryInfo().TotalCommittedBytes / MemoryDivider}\n"
        + $"Mono={GC.GetTotalMemory(false) / MemoryDivider}\ngfxMemory={Device.GraphicsMemoryMegabytes}";

    protected override void OnCreated()
    {
        Instance = this;
        _packetMethodList = CSocket.GetReceivePacketMethodList(this);
        Log.Written += RepeatError;
        Run(Heartbeat());
    }

    protected override void OnDestroyed()
    {
        // Must match the subscription in OnCreated, or the next controller would have each error
        // repeated twice.
        Log.Written -= RepeatError;
        base.OnDestroyed();
    }

    protected override void HandlePacket(PacketReader pkt)
    {
        if (!_packetMethodList.TryGetValue(pkt.Opcode, out var handler))
        {
            NLogger.Write($"{GetType().Name} - Opcode Missing = {pkt.Opcode}", LogType.Normal);
            return;
        }

        handler(pkt);
    }

    private static void RepeatError(LogEntry entry)
    {
        // The copy is written at information level, below this threshold, so it does not set off
        // another copy.
        if (entry.Level >= LogLevel.Error)
            Log.Info($"ERROR:\n{entry.Message}\n{entry.Exception?.StackTrace}");
    }

    private IEnumerator Heartbeat()
    {
        var interval = Wait.RealSeconds(HeartbeatSeconds);
        while (true)
        {
            yield return interval;
            // Skipped while the link is down, as packets sent then may be kept waiting and would
            // go out late.
            if (BagliMi)
                SendPacket(GameOpcodes.Heartbeat);
        }
    }
}
