namespace Sollum.Sandbox;

public sealed partial class SandboxServer
{
    private static readonly TimeSpan TickLength = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(10);

    private readonly PriorityQueue<Action, (TimeSpan Due, long Serial)> _scheduled = new();
    private ITimer? _clock;
    private long _scheduledSerial;
    private TimeSpan _nextSave;

    /// <summary>The calendar time.</summary>
    public DateTimeOffset Now => Options.Time.GetUtcNow();

    /// <summary>The sum of all ticks so far.</summary>
    public TimeSpan Uptime { get; private set; }

    /// <summary>Runs an action in the first tick after the delay.</summary>
    public void After(double seconds, Action action) =>
        Locked(() => _scheduled.Enqueue(action, (Uptime + TimeSpan.FromSeconds(seconds), _scheduledSerial++)));

    private void Tick()
    {
        lock (_gate)
        {
            if (_stopped)
                return;

            Uptime += TickLength;
            while (_scheduled.TryPeek(out _, out var next) && next.Due < Uptime)
                Guard(_scheduled.Dequeue());
            Tell(feature => feature.OnTick((float)TickLength.TotalSeconds));
            EndSilentLinks();

            // This also stores what no packet has confirmed, and what changed of those whom no link has open.
            if (_saveDue || (Uptime >= _nextSave && _sessions.Count > 0))
            {
                _nextSave = Uptime + SaveInterval;
                Save();
            }
        }
    }

    private void StartClock() => _clock = Options.Time.CreateTimer(_ => Tick(), null, TickLength, TickLength);
}
