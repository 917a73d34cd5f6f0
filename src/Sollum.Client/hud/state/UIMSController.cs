/*
 * Measures the round trip to the game server and keeps the server's time of day. While in game,
 * OnUpdate sends a ping every two seconds and notes when it left; the PONG that answers it yields
 * a new sample for the averaged label and carries the hour and minute, which go to the state bar
 * only when they change. A PING from the server is answered with a PONG at once.
 */
namespace Sollum.Client;

/// <summary>Pings the game server, shows the latency, and passes on the server's clock.</summary>
public sealed class UIMSController : Singleton<UIMSController>
{
    private const float PingSeconds = 2;

    /// <summary>
    /// The last ten round trips in milliseconds. Seeding with 30 keeps the first means plausible: a
    /// first answer of 130 gives (9 * 30 + 130) / 20 = 20.
    /// </summary>
    private readonly long[] _receivedMses = [.. Enumerable.Repeat(30L, 10)];
    private Label _txtMS = null!;
    private int _lastIndex;
    private float _pingPongTimer;

    // When the last ping left, in real seconds.
    private double _msTimer;

    private enum PING_PONG_OPCODE
    {
        /// <summary>
        /// The order fixes the numbers sent and received: PING is 0 and PONG is 1.
        /// </summary>
        PING,
        PONG,
    }

    public static byte CurrentHour { get; private set; }

    public static byte CurrentMinute { get; private set; }

    public void SendPing()
    {
        GameClientController.Send(GameOpcodes.PingPongPackets, (int)PING_PONG_OPCODE.PING, FpsCounter.LastFps);
        _msTimer = Time.RealPrecise;
    }

    public void ReceivedMSPackets(PacketReader pkt)
    {
        switch ((PING_PONG_OPCODE)pkt.ReadInt())
        {
            case PING_PONG_OPCODE.PING:
                GameClientController.Send(GameOpcodes.PingPongPackets, (int)PING_PONG_OPCODE.PONG);
                break;
            case PING_PONG_OPCODE.PONG:
                ShowLatency();
                // Arguments are evaluated from left to right, so the hour is the first byte and
                // the minute the second.
                SetClock(pkt.ReadByte(), pkt.ReadByte());
                break;
        }
    }

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        // The HUD is also active for a moment at start-up, with no server to ask.
        if (Time.Scaled < _pingPongTimer || !GameClientController.IsInGame)
            return;
        _pingPongTimer = Time.Scaled + PingSeconds;
        SendPing();
    }

    private static void SetClock(byte hour, byte minute)
    {
        if ((hour, minute) == (CurrentHour, CurrentMinute))
            return;
        (CurrentHour, CurrentMinute) = (hour, minute);
        UIStateBar.instance?.UpdateTime(hour, minute);
    }

    /// <summary>Shows one way of the mean round trip.</summary>
    private void ShowLatency()
    {
        _lastIndex = (_lastIndex + 1) % _receivedMses.Length;
        _receivedMses[_lastIndex] = (long)((Time.RealPrecise - _msTimer) * 1000);
        // Dividing by twice the count takes the mean and halves it in one integer division, which
        // drops the fraction.
        _txtMS.Text = $"MS: {_receivedMses.Sum() / (2 * _receivedMses.Length)}";
    }

    [ScenePiece(UIStateBar.Path)]
    private Component Layout() =>
        Kit.Label("txt_ms", size: 18, alignment: Alignment.Right)
            .Colored(Kit.Muted)
            .At(Anchors.BottomRight, -14, 6, 70, 26)
            .Bind(out _txtMS);
}
