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
    private static readonly TimeSpan SettleLimit = Patience.ForOneWait;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _unexpected = new();
    private readonly ConcurrentBag<string> _expected = [];
    private readonly List<Func<bool>> _settlers = [];
    private readonly List<Func<string>> _describers = [];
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
    public void SettleWhen(Func<bool> nothingInFlight, Func<string>? describe = null)
    {
        _settlers.Add(nothingInFlight);
        if (describe is not null)
            _describers.Add(describe);
    }

    /// <summary>Lets errors that hold this text pass from now on.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    public bool HasLogged(string text) => _log.Any(entry => entry.Message.Contains(text));

    /// <summary>
    /// Lets go of the lines logged so far, which a scenario of an hour would otherwise hold for the whole hour and weigh
    /// with the game; an error that was not expected fails the scenario all the same.
    /// </summary>
    public void ForgetLog() => _log.Clear();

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

    /// <summary>
    /// Steps until the value equals what is expected (a sequence item by item), and fails with the value it last saw.
    /// Assert a whole outcome this way, rather than waiting for its first sign and reading the rest: under load the
    /// rest of an answer can come frames later.
    /// </summary>
    public void UntilEqual<T>(
        T expected,
        Func<T> actual,
        double seconds = 10,
        [CallerArgumentExpression(nameof(actual))] string what = ""
    )
    {
        var limit = Time.RealPrecise + seconds;
        var seen = actual();
        while (!Same(expected, seen))
        {
            if (Time.RealPrecise > limit)
                Assert.Fail(
                    $"Not within {seconds} s: {what}\nExpected: {Describe(expected)}\nLast seen: {Describe(seen)}\n{LogTail()}"
                );
            Step();
            seen = actual();
        }
    }

    private static bool Same(object? expected, object? actual) =>
        (expected, actual) switch
        {
            (string a, string b) => a == b,
            (System.Collections.IEnumerable a, System.Collections.IEnumerable b) => a.Cast<object?>()
                .SequenceEqual(b.Cast<object?>()),
            _ => Equals(expected, actual),
        };

    private static string Describe(object? value) =>
        value switch
        {
            null => "null",
            string text => $"\"{text}\"",
            System.Collections.IEnumerable items => "["
                + string.Join(", ", items.Cast<object?>().Select(Describe))
                + "]",
            _ => value.ToString() ?? "",
        };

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
                Assert.Fail(
                    $"Work is still in flight after {SettleLimit.TotalMinutes} real minutes: {InFlight()}.\n{LogTail()}"
                );
            spinner.SpinOnce();
        }
    }

    private string InFlight()
    {
        var waiting = _settlers.FindAll(static settled => !settled()).Count;
        var what = string.Concat(
            _describers.Select(static describe => describe()).Where(text => text.Length > 0).Select(text => "\n" + text)
        );
        return $"{Jobs.InFlight} workers, {HttpCall.Waiting.Count()} HTTP calls, {waiting} of {_settlers.Count} watches not quiet{what}";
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
