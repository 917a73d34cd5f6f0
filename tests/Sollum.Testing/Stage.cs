using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Sollum.Testing;

/// <summary>
/// The platform layer, by default without a window, on a clock that the test steps, with a data folder of its own. Make one inside
/// a <see cref="ScenarioAttribute"/>. A logged error that the scenario did not expect fails it.
/// </summary>
public partial class Stage : IDisposable
{
    private static readonly TimeSpan SettleLimit = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _unexpected = new();
    private readonly ConcurrentBag<string> _expected = [];
    private readonly List<Func<bool>> _settlers = [];
    private readonly bool _ownsFolder;

    /// <param name="dataFolder">The folder of an earlier run, which is then kept; by default a new, temporary one.</param>
    public Stage(string? dataFolder = null)
    {
        _ownsFolder = dataFolder is null;
        Host.DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("sollum-").FullName;
        Host.Initialize();
        // The calendar is the process's own, as the game's is: a scenario may ask for another zone.
        Clock.SetLocalTimeZone(TimeZoneInfo.Local);
        Time.Source = Clock;
        Dice.Seed(1);
        Log.OutputEnabled = false;
        Log.Written += Hear;
        if (ScenarioProcess.HasWindow)
            OpenWindow();
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The stepped length of a frame.</summary>
    public TimeSpan FrameLength { get; set; } = TimeSpan.FromMilliseconds(20);

    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Holds each frame back until the test passes, so that stepped time never outruns a socket or a worker.</summary>
    public void SettleWhen(Func<bool> nothingInFlight) => _settlers.Add(nothingInFlight);

    /// <summary>Lets errors that hold this text pass from now on.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    public bool HasLogged(string text) => _log.Any(entry => entry.Message.Contains(text));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Settle();
            // Moving the clock fires its timers, which may start work of their own.
            Clock.Advance(FrameLength);
            Settle();
            _desktop?.Window.PumpEvents();
            FrameLoop.Step();
            FailOnErrors();
        }
    }

    /// <summary>Steps through that much time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength.TotalSeconds - 1e-6));

    /// <summary>Steps until the condition holds, and fails when that takes longer in stepped time.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var limit = Time.RealPrecise + seconds;
        while (!condition())
        {
            if (Time.RealPrecise > limit)
                Assert.Fail($"Not within {seconds} s: {what}\n{LogTail()}");
            Step();
        }
    }

    public virtual void Dispose()
    {
        Host.Shutdown();
        CloseWindow();
        Log.Written -= Hear;
        if (_ownsFolder)
            Directory.Delete(Host.DataFolder, recursive: true);
        FailOnErrors();
    }

    private void Hear(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level >= LogLevel.Error && !_expected.Any(entry.Message.Contains))
            _unexpected.Enqueue(entry);
    }

    /// <summary>Waits, without a frame, until workers and sockets have fallen quiet: before reading what a server heard.</summary>
    public void Settle()
    {
        var began = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        while (!JobsHaveSettled() || !_settlers.TrueForAll(static settled => settled()))
        {
            if (Stopwatch.GetElapsedTime(began) > SettleLimit)
                Assert.Fail($"Work is still in flight after {SettleLimit.TotalSeconds} real seconds.\n{LogTail()}");
            spinner.SpinOnce();
        }
    }

    private void FailOnErrors()
    {
        if (_unexpected.IsEmpty)
            return;
        var errors = _unexpected.Select(entry => entry.Exception?.ToString() ?? entry.Message).Distinct().ToList();
        _unexpected.Clear();
        Assert.Fail("The game logged an error:\n" + string.Join('\n', errors.Take(5)));
    }

    private string LogTail() => "The log ends:\n" + string.Join('\n', _log.TakeLast(15).Select(entry => entry.Message));
}
