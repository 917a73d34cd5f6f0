using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Sollum.Testing;

/// <summary>
/// A process that runs scenarios, one at a time. A used copy of the game is never unloaded, so a process ends once it
/// has grown large. One with a real window serves only that scenario, since a process has one display connection, one
/// mouse and one keyboard. A crash or a hang takes no other test with it.
/// </summary>
internal sealed class ScenarioProcess
{
    private const string Marker = "\u0001outcome ";
    private const long MaxBytes = 900 << 20;

    private static readonly TimeSpan Limit = Patience.ForAScenario;
    private static readonly ConcurrentQueue<ScenarioProcess> Idle = [];

    private readonly Process _process;
    private readonly Task<string> _errors;

    private ScenarioProcess(Assembly tests, string? timeZone = null)
    {
        string[] arguments =
        [
            "exec",
            "--runtimeconfig",
            Path.ChangeExtension(tests.Location, ".runtimeconfig.json"),
            "--depsfile",
            Path.ChangeExtension(tests.Location, ".deps.json"),
            typeof(ScenarioProcess).Assembly.Location,
            tests.FullName!,
        ];
        var start = (
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                // A scenario is over before its code would repay being profiled.
                Environment = { ["DOTNET_TieredPGO"] = "0", ["DOTNET_gcConcurrent"] = "0" },
            }
        );
        if (timeZone is not null)
            start.Environment["TZ"] = timeZone;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Whether the scenario that is running asked for a real window.</summary>
    public static bool HasWindow => AppContext.GetData(nameof(HasWindow)) is true;

    public static async Task Run(MethodInfo scenario, object?[] row)
    {
        var timeZone = (scenario.GetCustomAttribute<FactAttribute>() as ScenarioAttribute)?.TimeZone;
        var alone =
            WantsWindow(scenario)
            || timeZone is not null
            || scenario.GetCustomAttribute<FactAttribute>() is ScenarioAttribute { Alone: true };
        if (alone || Idle.IsEmpty)
            await RoomForAProcess();
        var worker =
            !alone && Idle.TryDequeue(out var idle) ? idle : new ScenarioProcess(scenario.Module.Assembly, timeZone);
        var outcome = await worker.Ask(
            $"{scenario.MetadataToken} {RowsOf(scenario).FindIndex(other => other.SequenceEqual(row))}"
        );
        if (alone || outcome.Bytes > MaxBytes || FreeMemory() < MaxBytes)
            await worker.End();
        else
            Idle.Enqueue(worker);
        if (outcome.Failure is not null)
            Assert.Fail(outcome.Failure);
    }

    // A busy machine can be short of memory as well as of time, as when two suites run side by side: a new process
    // waits a while for room, and one that has served is let go rather than kept idle while memory is short.
    private static async Task RoomForAProcess()
    {
        var began = Stopwatch.GetTimestamp();
        while (FreeMemory() < MaxBytes && Stopwatch.GetElapsedTime(began) < Patience.ForOneWait)
            await Task.Delay(100);
    }

    /// <summary>The memory that the system could give without swapping, or no limit where it does not say.</summary>
    private static long FreeMemory()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/meminfo"))
                if (line.StartsWith("MemAvailable:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return long.MaxValue;
    }

    private static bool WantsWindow(MethodInfo scenario) =>
        scenario.GetCustomAttribute<FactAttribute>()
            is ScenarioAttribute { Window: true }
                or ScenariosAttribute { Window: true }
        || Environment.GetEnvironmentVariable("SOLLUM_TEST_WINDOW") == "1";

    private static List<object?[]> RowsOf(MethodInfo scenario) =>
        [
            .. scenario
                .GetCustomAttributes<InlineDataAttribute>()
                .Select(row => row.GetData(scenario).Single())
                .DefaultIfEmpty([]),
        ];

    // Ends when the test runner closes its input, or ends itself.
    private static async Task Main(string[] args)
    {
        var tests = Assembly.Load(args[0]).ManifestModule;
        while (Console.ReadLine()?.Split(' ') is [var token, var row])
        {
            var scenario = (MethodInfo)tests.ResolveMethod(int.Parse(token))!;
            AppContext.SetData(nameof(HasWindow), WantsWindow(scenario));
            var failure = await Record.ExceptionAsync(() => FreshCopy.Run(scenario, RowsOf(scenario)[int.Parse(row)]));
            Console.WriteLine(
                "\n" + Marker + JsonSerializer.Serialize(new Outcome(failure?.ToString(), Environment.WorkingSet))
            );
        }
    }

    private async Task<Outcome> Ask(string request)
    {
        using var timeout = new CancellationTokenSource(Limit);
        using var onTimeout = timeout.Token.Register(() => _process.Kill(entireProcessTree: true));
        await _process.StandardInput.WriteLineAsync(request);
        while (await _process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(Marker, StringComparison.Ordinal))
                return JsonSerializer.Deserialize<Outcome>(line[Marker.Length..])!;
            if (line != "")
                Console.WriteLine(line);
        }
        await _process.WaitForExitAsync();
        return new Outcome(
            $"{await _errors}\nThe scenario's process ended with code {_process.ExitCode}.",
            long.MaxValue
        );
    }

    private async Task End()
    {
        _process.StandardInput.Close();
        await _process.WaitForExitAsync();
        _process.Dispose();
    }

    private sealed record Outcome(string? Failure, long Bytes);
}
