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
///
/// Every player is caped and in a glowing set. Afterwards the crowd of 300 takes short turns with two more of 300, one in
/// no clan and one whose capes hang still, so that what the capes cost, and what of it is the cloth, is read from
/// blocks run under nearly the same load: each as the median of the differences within a turn.
/// </remarks>
internal sealed class CrowdBenchmark : IBenchmark
{
    private const int Blocks = 15;
    private const int FramesInBlock = 101;
    private const int IdleFrames = 150;
    private const int CapedPlayers = 300;
    private const int CapeTurns = 21;

    public string Group => "crowd";

    public void Run(Figures figures)
    {
        using var small = Crowd.Start(CapedPlayers);
        using var large = Crowd.Start(600);
        using var noClan = Crowd.Start(CapedPlayers, Dress.NoClan);
        using var stillCapes = Crowd.Start(CapedPlayers, Dress.StillCapes);
        foreach (var crowd in (Crowd[])[small, large, noClan, stillCapes])
            crowd.WaitUntilReady();

        var medians = new Dictionary<Crowd, List<(double Running, double Clock)>> { [small] = [], [large] = [] };
        TakeTurns([small, large], Blocks, medians);
        var dressed = new Dictionary<Crowd, List<(double Running, double Clock)>>
        {
            [small] = [],
            [noClan] = [],
            [stillCapes] = [],
        };
        TakeTurns([small, noClan, stillCapes], CapeTurns, dressed);
        foreach (var (crowd, blocks) in medians)
            Show($"crowd of {crowd.Players}", blocks);
        foreach (var (crowd, blocks) in dressed)
            Show($"crowd of {crowd.Players} ({crowd.Dress}) beside the other dresses", blocks);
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

        // What the capes add to the crowd in no clan, and what of it the cloth is: the rest is their other objects.
        var (capes, cloth) = (Over(dressed[small], dressed[noClan]), Over(dressed[small], dressed[stillCapes]));
        figures.Report("update_300_no_clan_ms", dressed[noClan].Min(block => block.Running));
        figures.Report("capes_300_ms", capes);
        figures.Report("cloth_per_100_caped_ms", cloth * 100 / CapedPlayers);
        figures.Report("capes_beyond_cloth_300_ms", capes - cloth);
        figures.Report("idle_bytes_per_frame", small.IdleBytesPerFrame(IdleFrames));
    }

    private static void Show(string crowd, List<(double Running, double Clock)> blocks)
    {
        Console.Error.WriteLine(
            $"{crowd}, median of each block in ms running: {string.Join(" ", blocks.Select(block => Figures.Shown(block.Running)))}"
        );
        Console.Error.WriteLine(
            $"{crowd}, median of each block in ms by the clock: {string.Join(" ", blocks.Select(block => Figures.Shown(block.Clock)))}"
        );
    }

    // Each goes first in its turn as often as last, in case the one after finds the caches emptier.
    private static void TakeTurns(
        Crowd[] crowds,
        int turns,
        Dictionary<Crowd, List<(double Running, double Clock)>> medians
    )
    {
        for (var turn = 0; turn < turns; turn++)
        {
            var order = crowds.Skip(turn % crowds.Length).Concat(crowds.Take(turn % crowds.Length));
            foreach (var crowd in turn / crowds.Length % 2 == 0 ? order : order.Reverse())
                medians[crowd].Add(crowd.MedianOfFrames(FramesInBlock));
        }
    }

    // The median of the differences between the blocks of one turn.
    private static double Over(
        List<(double Running, double Clock)> blocks,
        List<(double Running, double Clock)> others
    ) => Figures.Median(blocks.Zip(others, (block, other) => block.Running - other.Running));
}
