/*
 * Measures the median frame and the managed heap of a game in the world, has the server send chat
 * lines in batches with one client step per batch, then measures both again. Both rounds use the
 * same game and timer, so the first must be finished before any line is sent.
 */
using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>The client's frame and its memory before and after ten thousand chat lines have come over the wire.</summary>
internal sealed class ChatBenchmark : IBenchmark
{
    private const int Lines = 10_000;
    private const int LinesAFrame = 20;

    public string Group => "chat";

    public void Run(Figures figures)
    {
        using var game = new Game().Still().ToWorld();
        var frame = new FrameTimer(game);
        // The HUD settles for a while after entering the world.
        game.Run(30);
        var (before, memoryBefore) = (MedianFrame(game, frame), Figures.ManagedBytes());

        var me = game.Me;
        // 10,000 lines at 20 a frame make 500 steps; Lines has to stay a multiple of LinesAFrame,
        // or the last batch overshoots it.
        for (var sent = 0; sent < Lines; sent += LinesAFrame)
        {
            game.Server.Locked(() =>
            {
                for (var i = sent; i < sent + LinesAFrame; i++)
                    me.Send(
                        new Outgoing(GameOp.NormalChat)
                            .I32(i % 2)
                            .Str($"line {i}, with https://discord.gg/x{i}")
                            .Str("Brenna")
                            .I32(-1)
                            .U8(2)
                    );
            });
            game.Step();
        }
        game.Run(1);

        figures.Report("frame_ms_before", before);
        figures.Report("frame_ms_after_10000_lines", MedianFrame(game, frame));
        figures.Report("memory_growth_kb", (Figures.ManagedBytes() - memoryBefore) / 1024.0);
    }

    /// <summary>
    /// Reads the timer straight after each step, as it keeps running until asked; 301 samples leave
    /// 150 on either side of the median.
    /// </summary>
    private static double MedianFrame(Game game, FrameTimer frame) =>
        Figures.Median(
            Enumerable
                .Range(0, 301)
                .Select(_ =>
                {
                    game.Step();
                    return frame.Milliseconds;
                })
        );
}
