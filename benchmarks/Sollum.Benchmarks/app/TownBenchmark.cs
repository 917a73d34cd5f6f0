using System.Diagnostics;
using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>
/// The whole game in town at 1280 × 720 in a real window, with 30 players in view and the settings of a new
/// installation; and the same window with the world left out, which only the sky and the interface cost.
/// </summary>
internal sealed class TownBenchmark : IBenchmark
{
    private const int InView = 30;
    private const int Blocks = 6;
    private const int FramesPerBlock = 30;

    public string Group => "app";

    public void Run(Figures figures)
    {
        using var game = new Game();
        game.OpenWindow();
        game.Resize(1280, 720);
        game.ToWorld();
        game.With<Bots>(bots => ZonesBenchmark.Gather(bots, StarterZones.Town));
        game.Until(() => UnitController.instance!.UnitCount >= InView + StarterZones.Town.Npcs.Length);
        game.Run(3);
        game.DrawsEveryFrame = true;
        var timer = new FrameTimer(game);
        var stats = default(DrawStats);

        // The two kinds of frame take turns, so that both meet the same spells of load from the rest of the machine.
        List<double> town = [],
            floor = [];
        for (var block = 0; block < Blocks; block++)
        {
            Measure(town, showsWorld: true);
            Measure(floor, showsWorld: false);
        }
        Console.Error.WriteLine(
            $"town: {stats.DrawCalls} draws, {stats.ShaderChanges} program changes, {stats.Triangles} triangles, "
                + $"{stats.Vertices} vertices, {stats.ShadowCasters} shadow casters, {stats.SkinnedMeshes} skins, "
                + $"{DrawStats.InterfaceBatches} interface batches"
        );
        figures.Report("town_draw_calls", stats.DrawCalls);
        figures.Report("town_triangles", stats.Triangles);
        figures.Report("town_fps_software", 1000 / Figures.Median(town));
        figures.Report("town_frame_vs_floor", Figures.Median(town) / Figures.Median(floor));

        void Measure(List<double> times, bool showsWorld)
        {
            var cameras = WorldDrawing.Running.ToList();
            var masks = cameras.Select(camera => camera.LayerMask).ToList();
            if (!showsWorld)
                cameras.ForEach(camera => camera.LayerMask = 0);
            // The first frame of a block shows what the last one of the other kind left behind.
            game.Step();
            var mainThread = new double[FramesPerBlock];
            var process = Process.GetCurrentProcess().TotalProcessorTime;
            for (var i = 0; i < FramesPerBlock; i++)
            {
                times.Add(Figures.MillisecondsOnce(() => game.Step()));
                mainThread[i] = timer.CpuMilliseconds;
            }
            if (showsWorld)
                stats = DrawStats.LastFrame;
            var all = (Process.GetCurrentProcess().TotalProcessorTime - process).TotalMilliseconds;
            for (var i = 0; i < cameras.Count; i++)
                cameras[i].LayerMask = masks[i];
            Console.Error.WriteLine(
                $"{(showsWorld ? "town" : "floor")} block: {Figures.Median(times[^FramesPerBlock..]):0.00} ms, "
                    + $"of which the main thread ran {Figures.Median(mainThread):0.00} ms, all threads {all / FramesPerBlock:0.00} ms"
            );
        }
    }
}
