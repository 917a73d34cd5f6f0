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

        var groups = all.Select(benchmark => benchmark.Group).Distinct().ToList();
        if (args.Except(groups).Any())
        {
            Console.Error.WriteLine($"Usage: ./bench [group...], where the groups are: {string.Join(", ", groups)}");
            return 2;
        }

        var chosen = all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Group));
        return chosen.Count(benchmark => !Measure(benchmark)) == 0 ? 0 : 1;
    }

    private static bool Measure(IBenchmark benchmark)
    {
        if (benchmark.Runs == 1)
            return RunInOwnProcess(benchmark, output: null);

        var runs = new List<IReadOnlyDictionary<string, double>>();
        for (var run = 1; run <= benchmark.Runs; run++)
        {
            var figures = new Dictionary<string, double>();
            if (!RunInOwnProcess(benchmark, figures))
                return false;
            Console.Error.WriteLine(
                $"{benchmark.Group}, run {run} of {benchmark.Runs}: "
                    + string.Join(", ", figures.Select(figure => $"{figure.Key} {Figures.Shown(figure.Value)}"))
            );
            runs.Add(figures);
        }
        benchmark.Combine(runs, new Figures(benchmark.Group, Console.Out));
        return true;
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
        Console.SetOut(Console.Error);
        benchmark.Run(figures);
        return 0;
    }

    /// <summary>Runs a benchmark in a fresh process. With somewhere to put them, its figures are kept and not printed.</summary>
    private static bool RunInOwnProcess(IBenchmark benchmark, Dictionary<string, double>? output)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = output is not null };
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        start.ArgumentList.Add(RunOne);
        start.ArgumentList.Add(benchmark.GetType().FullName!);
        using var process = Process.Start(start)!;
        while (output is not null && process.StandardOutput.ReadLine() is { } line)
        {
            if (
                line.Split(' ') is [var name, var value]
                && name.StartsWith($"{benchmark.Group}.", StringComparison.Ordinal)
            )
                output[name[(benchmark.Group.Length + 1)..]] = double.Parse(value, CultureInfo.InvariantCulture);
            else
                Console.WriteLine(line);
        }
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
