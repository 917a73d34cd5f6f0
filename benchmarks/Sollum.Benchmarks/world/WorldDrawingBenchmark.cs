using System.Diagnostics;

namespace Sollum.Benchmarks;

/// <summary>A village and 30 moving figures at 1280 × 720, drawn in a real window.</summary>
internal sealed class WorldDrawingBenchmark : IBenchmark
{
    private const int Blocks = 6;
    private const int FramesPerBlock = 25;

    public string Group => "world";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        stage.OpenWindow();
        stage.Resize(1280, 720);
        stage.DrawsEveryFrame = true;
        var world = new SampleWorld();
        // Each casts its shadow from a copy of about half its triangles, as a player's parts do.
        for (var i = 0; i < 30; i++)
        {
            var figure = world.AddFigure(new Vector3(i % 6 * 2 - 5, 0, i / 6 * 2));
            figure.Play("wave");
            CoarseFigure.CastFromHalf(figure.Object.Get<SkinnedRenderer>()!);
        }

        Figures.Milliseconds(Frame, runs: 20);
        figures.Report("triangles", DrawStats.LastFrame.Triangles);
        figures.Report("draw_calls", DrawStats.LastFrame.DrawCalls);
        figures.ReportQuiet("bytes_per_frame", Frame, runs: 100);

        // With and without shadows take turns, so that both meet the same spells of load from the rest of the
        // machine; each figure is its fastest block's.
        var (shadowed, plain) = (double.MaxValue, double.MaxValue);
        for (var block = 0; block < Blocks; block++)
        {
            shadowed = Math.Min(shadowed, Block(shadows: true));
            plain = Math.Min(plain, Block(shadows: false));
        }
        Quality.Shadows = true;
        figures.Report("frame_ms", shadowed);
        figures.Report("frame_without_shadows_ms", plain);

        double Block(bool shadows)
        {
            Quality.Shadows = shadows;
            Frame();
            var (wall, mainThread) = (new double[FramesPerBlock], new double[FramesPerBlock]);
            var process = Process.GetCurrentProcess().TotalProcessorTime;
            for (var i = 0; i < FramesPerBlock; i++)
            {
                var cpu = FrameTimer.ThreadCpuNanoseconds();
                wall[i] = Figures.MillisecondsOnce(Frame);
                mainThread[i] = (FrameTimer.ThreadCpuNanoseconds() - cpu) / 1e6 ?? wall[i];
            }
            var median = Figures.Median(wall);
            var all = (Process.GetCurrentProcess().TotalProcessorTime - process).TotalMilliseconds;
            Console.Error.WriteLine(
                $"{(shadows ? "shadows" : "no shadows")}: {median:0.00} ms, "
                    + $"of which the main thread ran {Figures.Median(mainThread):0.00} ms, all threads {all / FramesPerBlock:0.00} ms"
            );
            return median;
        }

        // Not Stage.Step, whose own checks would count as the game's.
        void Frame()
        {
            stage.Clock.Advance(stage.FrameLength);
            FrameLoop.Step();
        }
    }
}
