using System.Diagnostics;
using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>The client's frame and its memory before and after ten thousand chat lines have come over the wire.</summary>
internal sealed class ChatBenchmark : IBenchmark
{
    private const int Lines = 10_000;
    private const int LinesAFrame = 20;

    private long _frameStart;

    public string Group => "chat";

    public void Run(Figures figures)
    {
        using var game = new Game().Still().ToWorld();
        game.SettleWhen(MarkFrameStart);
        // The HUD settles for a while after entering the world.
        game.Run(30);
        var (before, memoryBefore) = (MedianFrame(game), Memory());

        var me = game.Me;
        for (var sent = 0; sent < Lines; sent += LinesAFrame)
        {
            game.Server.Locked(() =>
            {
                for (var i = sent; i < sent + LinesAFrame; i++)
                    me.Send(
                        new Outgoing(Chat.Opcode)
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
        figures.Report("frame_ms_after_10000_lines", MedianFrame(game));
        figures.Report("memory_growth_kb", (Memory() - memoryBefore) / 1024.0);
    }

    private bool MarkFrameStart()
    {
        _frameStart = Stopwatch.GetTimestamp();
        return true;
    }

    private double MedianFrame(Game game) =>
        Enumerable
            .Range(0, 301)
            .Select(_ =>
            {
                game.Step();
                return Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
            })
            .Order()
            .ElementAt(150);

    private static long Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
