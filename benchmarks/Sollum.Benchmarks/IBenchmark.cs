namespace Sollum.Benchmarks;

/// <summary>
/// A set of measurements. Any class that implements this is found and run, in a process of its own: it starts with a
/// fresh game, and may open a window.
/// </summary>
internal interface IBenchmark
{
    /// <summary>The name after <c>./bench</c>, and before the dot of each figure. Several classes may share one.</summary>
    string Group { get; }

    /// <summary>
    /// How many fresh processes measure it. With more than one, the figures of every run go to <see cref="Combine"/>,
    /// which reports those that are shown.
    /// </summary>
    int Runs => 1;

    void Run(Figures figures);

    /// <summary>The figures to show, worked out from each run's, which are keyed by name without the group.</summary>
    void Combine(IReadOnlyList<IReadOnlyDictionary<string, double>> runs, Figures figures) =>
        throw new NotSupportedException($"{GetType().Name} runs once");
}
