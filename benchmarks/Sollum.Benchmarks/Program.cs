/*
 * Starts this assembly again under dotnet for each chosen benchmark, so that none inherits
 * another's heap or game state. The child gets --run and the type's full name, finds that type in
 * the same list and runs it through RunHere, and its exit code is the verdict that the parent
 * counts. With no arguments every group runs; an unknown group ends with 2 before any benchmark
 * starts.
 */
using System.Diagnostics;
using System.Globalization;

namespace Sollum.Benchmarks;

/// <summary>Runs the benchmarks of the named groups, or all, one after another.</summary>
internal static class Program
{
    private const string RunOne = "--run";

    private static int Main(string[] args)
    {
        var all = FindAll();
        if (args is [RunOne, var type])
            return RunHere(all.Single(benchmark => benchmark.GetType().FullName == type));
        if (args is [Crowd.ServeArgument, var players, var dress])
            return Crowd.Serve(int.Parse(players, CultureInfo.InvariantCulture), Enum.Parse<Dress>(dress));

        var groups = all.Select(benchmark => benchmark.Group).Distinct().ToList();
        if (args.Except(groups).Any())
        {
            Console.Error.WriteLine($"Usage: ./bench [group...], where the groups are: {string.Join(", ", groups)}");
            return 2;
        }

        var chosen = all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Group));
        // Counts the failures instead of stopping at the first, so every chosen benchmark runs
        // even after one has failed.
        return chosen.Count(benchmark => !RunInOwnProcess(benchmark)) == 0 ? 0 : 1;
    }

    private static List<IBenchmark> FindAll() =>
        [
            .. typeof(Program)
                .Assembly.GetTypes()
                .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmark)))
                .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
                .OrderBy(benchmark => $"{benchmark.Group} {benchmark.GetType().Name}", StringComparer.Ordinal),
        ];

    private static int RunHere(IBenchmark benchmark)
    {
        // Standard output is for the figures alone.
        var figures = new Figures(benchmark.Group, Console.Out);
        // The figures hold the writer taken before this switch, so they still reach standard
        // output while other console output goes to standard error.
        Console.SetOut(Console.Error);
        benchmark.Run(figures);
        return figures.Failed ? 1 : 0;
    }

    private static bool RunInOwnProcess(IBenchmark benchmark)
    {
        string[] arguments = [typeof(Program).Assembly.Location, RunOne, benchmark.GetType().FullName!];
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
