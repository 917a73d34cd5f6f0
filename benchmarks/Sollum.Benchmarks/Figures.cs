using System.Diagnostics;
using System.Globalization;

namespace Sollum.Benchmarks;

/// <summary>Measures, and prints each figure as <c>group.name value</c>.</summary>
internal sealed class Figures(string group, TextWriter output)
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public void Report(string name, double value) => output.WriteLine($"{group}.{name} {Shown(value)}");

    /// <summary>Whether a figure that must be nothing was something: the benchmark then fails.</summary>
    public bool Failed { get; private set; }

    /// <summary>
    /// Reports what a frame in which nothing changes allocates, which must be nothing: garbage made in every frame
    /// brings collections, and their pauses, however small it is.
    /// </summary>
    public void ReportQuiet(string name, Action frame, int runs)
    {
        var bytes = Bytes(frame, runs);
        Report(name, bytes);
        if (bytes == 0)
            return;
        Console.Error.WriteLine(
            $"{group}.{name}: a quiet frame allocates {Shown(bytes)} bytes, and must allocate none"
        );
        Failed = true;
    }

    /// <summary>A figure as it is printed.</summary>
    public static string Shown(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>The median time of one call, once the compiler has had time to optimise it.</summary>
    public static double Milliseconds(Action work, int runs = 200)
    {
        Warm(work);
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
            times[i] = MillisecondsOnce(work);
        return Median(times);
    }

    /// <summary>The middle of some samples.</summary>
    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The bytes that the managed heap holds once everything unreachable has been collected.</summary>
    public static long ManagedBytes()
    {
        Settle();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Collects everything unreachable now, so that no collection owed to earlier work falls into what comes next.</summary>
    public static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>The time of a single cold call, for what happens only once, such as loading.</summary>
    public static double MillisecondsOnce(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>What one call allocates on this thread, on average, once caches are filled.</summary>
    public static double Bytes(Action work, int runs = 200)
    {
        Warm(work);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    private static void Warm(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        do work();
        while (Stopwatch.GetElapsedTime(start) < WarmUp);
    }
}
