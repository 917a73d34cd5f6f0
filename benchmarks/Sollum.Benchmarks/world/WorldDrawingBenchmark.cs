namespace Sollum.Benchmarks;

/// <summary>A village and 30 moving figures at 1280 × 720, drawn in a real window.</summary>
internal sealed class WorldDrawingBenchmark : IBenchmark
{
    public string Group => "world";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        stage.OpenWindow();
        stage.Resize(1280, 720);
        stage.DrawsEveryFrame = true;
        var world = new SampleWorld();
        for (var i = 0; i < 30; i++)
            world.AddFigure(new Vector3(i % 6 * 2 - 5, 0, i / 6 * 2)).Play("wave");

        figures.Report("frame_ms", Figures.Milliseconds(Frame, runs: 100));
        figures.Report("triangles", DrawStats.LastFrame.Triangles);
        figures.Report("draw_calls", DrawStats.LastFrame.DrawCalls);
        figures.Report("bytes_per_frame", Figures.Bytes(Frame, runs: 100));
        Quality.Shadows = false;
        figures.Report("frame_without_shadows_ms", Figures.Milliseconds(Frame, runs: 100));

        // Not Stage.Step, whose own checks would count as the game's.
        void Frame()
        {
            stage.Clock.Advance(stage.FrameLength);
            FrameLoop.Step();
        }
    }
}
