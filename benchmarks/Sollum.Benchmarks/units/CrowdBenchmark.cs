namespace Sollum.Benchmarks;

/// <summary>The whole client's frame, without drawing, in a town full of dressed players who run about.</summary>
/// <remarks>
/// A crowd's frame reads more memory than the caches hold, so it is slowed by whatever else the machine runs, for
/// seconds or minutes, and the more so the larger the crowd. The two crowds therefore live side by side in processes
/// of their own and take turns, a block of frames at a time, on the same core, so that both meet the same spells of
/// load and neither loses its caches to a move between cores in the middle of a block; each count's fastest block
/// shows the client's own cost. A frame is timed by how long its thread ran, not by the clock: on a loaded machine the
/// clock also counts the slices that other processes took of the core, and those fell unevenly on the two crowds. The
/// clock's figures are printed beside them.
/// </remarks>
internal sealed class CrowdBenchmark : IBenchmark
{
    private const int Blocks = 15;
    private const int FramesInBlock = 101;
    private const int IdleFrames = 150;

    public string Group => "crowd";

    public void Run(Figures figures)
    {
        using var small = Crowd.Start(300);
        using var large = Crowd.Start(600);
        small.WaitUntilReady();
        large.WaitUntilReady();

        var medians = new Dictionary<Crowd, List<(double Running, double Clock)>> { [small] = [], [large] = [] };
        for (var block = 0; block < Blocks; block++)
        {
            // Each goes first in every other turn, in case the one after finds the caches emptier.
            Crowd[] turn = block % 2 == 0 ? [small, large] : [large, small];
            foreach (var crowd in turn)
                medians[crowd].Add(crowd.MedianOfFrames(FramesInBlock));
        }
        foreach (var (crowd, blocks) in medians)
        {
            Console.Error.WriteLine(
                $"crowd of {crowd.Players}, median of each block in ms running: {string.Join(" ", blocks.Select(block => Figures.Shown(block.Running)))}"
            );
            Console.Error.WriteLine(
                $"crowd of {crowd.Players}, median of each block in ms by the clock: {string.Join(" ", blocks.Select(block => Figures.Shown(block.Clock)))}"
            );
        }
        var (clock300, clock600) = (medians[small].Min(block => block.Clock), medians[large].Min(block => block.Clock));
        Console.Error.WriteLine(
            $"by the clock: fastest 300 {Figures.Shown(clock300)} ms, growth to 600 {Figures.Shown(clock600 / clock300)}"
        );

        var (fastest300, fastest600) = (
            medians[small].Min(block => block.Running),
            medians[large].Min(block => block.Running)
        );
        figures.Report("update_300_ms", fastest300);
        figures.Report("growth_600_vs_300", fastest600 / fastest300);
        figures.Report("idle_bytes_per_frame", small.IdleBytesPerFrame(IdleFrames));
    }
}
