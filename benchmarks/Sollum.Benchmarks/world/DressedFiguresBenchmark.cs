namespace Sollum.Benchmarks;

/// <summary>
/// 30 moving figures that each wear two pieces on their body, below a root of their own as players are, at 1280 × 720
/// in a real window: the pieces are joined with the body into one draw, and a quiet frame joins nothing anew.
/// </summary>
internal sealed class DressedFiguresBenchmark : IBenchmark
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
            Dress(world.AddFigure(new Vector3(i % 6 * 2 - 5, 0, i / 6 * 2)));

        Figures.Milliseconds(Frame, runs: 20);
        figures.Report("dressed_draw_calls", DrawStats.LastFrame.DrawCalls);
        figures.Report("dressed_skins", DrawStats.LastFrame.SkinnedMeshes);
        figures.ReportQuiet("dressed_bytes_per_frame", Frame, runs: 100);

        // Not Stage.Step, whose own checks would count as the game's.
        void Frame()
        {
            stage.Clock.Advance(stage.FrameLength);
            FrameLoop.Step();
        }
    }

    private static void Dress(Animator figure)
    {
        figure.Play("wave");
        figure.Object.SetParent(new SceneObject("Player"), keepWorld: true);
        var body = figure.Object.Get<SkinnedRenderer>()!;
        foreach (var (piece, bone) in new[] { ("Helmet", 0), ("Sleeve", 3) })
        {
            var shape = body.Mesh!;
            new SceneObject(piece, figure.Object).Add(
                new SkinnedRenderer
                {
                    Mesh = new Mesh(piece)
                    {
                        Positions = [.. shape.Positions.Select(p => p * 1.02f)],
                        Normals = shape.Normals,
                        Indices = shape.Indices,
                        Weights = [.. shape.Weights.Select(_ => new BoneWeights((byte)bone))],
                        BindPoses = shape.BindPoses,
                    },
                    Material = body.Material,
                    Bones = body.Bones,
                    RootBone = body.RootBone,
                }
            );
        }
    }
}
