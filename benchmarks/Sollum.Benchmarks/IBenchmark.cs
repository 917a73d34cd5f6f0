namespace Sollum.Benchmarks;

/// <summary>
/// A set of measurements. Any class that implements this is found and run, in a process of its own: it starts with a
/// fresh game, and may open a window.
/// </summary>
internal interface IBenchmark
{
    /// <summary>The name after <c>./bench</c>, and before the dot of each figure. Several classes may share one.</summary>
    string Group { get; }

    void Run(Figures figures);
}
