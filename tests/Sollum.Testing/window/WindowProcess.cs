/*
 * Run, in the test process, starts dotnet on this assembly and passes the scenario as an assembly
 * name, a metadata token and a row number. Main, in the child, turns these back into a method and
 * its arguments, runs them, writes any exception to standard error and returns 1. Run reads that
 * stream to its end and fails the test with it if the exit code isn't 0.
 */
using System.Diagnostics;
using System.Reflection;

namespace Sollum.Testing;

/// <summary>
/// Runs a scenario in a process of its own. A process has one display connection, one mouse and one keyboard, so that
/// is what lets real windows run side by side, and keeps a crashing driver from taking the other tests with it.
/// </summary>
internal static class WindowProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    public static bool IsThisOne => Assembly.GetEntryAssembly()?.FullName == typeof(WindowProcess).Assembly.FullName;

    public static bool IsWantedBy(MethodInfo scenario) =>
        scenario.GetCustomAttribute<FactAttribute>()
            is ScenarioAttribute { Window: true }
                or ScenariosAttribute { Window: true }
        || Environment.GetEnvironmentVariable("SOLLUM_TEST_WINDOW") == "1";

    public static async Task Run(MethodInfo scenario, object?[] row)
    {
        var tests = scenario.Module.Assembly;
        string[] arguments =
        [
            "exec",
            "--runtimeconfig",
            Path.ChangeExtension(tests.Location, ".runtimeconfig.json"),
            "--depsfile",
            Path.ChangeExtension(tests.Location, ".deps.json"),
            typeof(WindowProcess).Assembly.Location,
            tests.FullName!,
            $"{scenario.MetadataToken}",
            $"{RowsOf(scenario).FindIndex(other => other.SequenceEqual(row))}",
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        using var timeout = new CancellationTokenSource(Limit);
        // Killing the tree closes standard error, so the read below ends and the exit code fails
        // the test.
        using var onTimeout = timeout.Token.Register(() => process.Kill(entireProcessTree: true));

        // Read before waiting: a child that fills the pipe would block on it and never exit.
        var report = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            Assert.Fail($"{report}\nThe window's process ended with code {process.ExitCode}.");
    }

    /// <summary>
    /// Both processes build this list from the same attributes, so an index means the same row in
    /// each. Without inline data there is one empty row, at index 0.
    /// </summary>
    private static List<object?[]> RowsOf(MethodInfo scenario) =>
        [
            .. scenario
                .GetCustomAttributes<InlineDataAttribute>()
                .Select(row => row.GetData(scenario).Single())
                .DefaultIfEmpty([]),
        ];

    private static async Task<int> Main(string[] args)
    {
        var scenario = (MethodInfo)Assembly.Load(args[0]).ManifestModule.ResolveMethod(int.Parse(args[1]))!;
        var failure = await Record.ExceptionAsync(() => FreshCopy.Run(scenario, RowsOf(scenario)[int.Parse(args[2])]));
        Console.Error.Write(failure);
        return failure is null ? 0 : 1;
    }
}
