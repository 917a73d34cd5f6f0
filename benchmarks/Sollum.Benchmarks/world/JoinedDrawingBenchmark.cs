namespace Sollum.Benchmarks;

/// <summary>
/// Meshes that are drawn joined, as a zone's pieces of ground and a crowd's capes are, in a real window: the still
/// ones are joined once, and those that change in every frame are joined again into the arrays they had.
/// </summary>
internal sealed class JoinedDrawingBenchmark : IBenchmark
{
    private const int Pieces = 16;
    private const int Capes = 12;

    public string Group => "world";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        stage.OpenWindow();
        stage.Resize(640, 360);
        stage.DrawsEveryFrame = true;
        new SceneObject("Camera")
            .Add(new Camera { Far = 60 })
            .Transform.Place(new Vector3(0, 8, -10), Rotation.Euler(30, 0, 0));
        var (turf, cloth) = (SampleWorld.Paint(0x40A040), SampleWorld.Paint(0xC04030));
        for (var i = 0; i < Pieces; i++)
            Joined(turf, new Vector3(i % 4 * 6 - 9, -1, i / 4 * 6), new Vector3(6, 0.2f, 6));
        var capes = Enumerable
            .Range(0, Capes)
            .Select(i => Joined(cloth, new Vector3(i % 6 * 2 - 5, 1, i / 6 * 2 + 2), Vector3.One).Mesh!)
            .ToArray();
        var (rest, frames) = (Mesh.Sphere.Positions, 0);

        figures.ReportQuiet("joined_bytes_per_frame", Frame, runs: 100);
        figures.Report("joined_draw_calls", DrawStats.LastFrame.DrawCalls);

        // Each cape's cloth moves in place, as a solver writes it.
        void Frame()
        {
            var sway = MathF.Sin(frames++ * 0.2f) * 0.1f;
            foreach (var cape in capes)
            {
                for (var v = 0; v < rest.Length; v++)
                    cape.Positions[v] = rest[v] + new Vector3(sway * rest[v].Y, 0, 0);
                cape.Changed();
            }
            stage.Clock.Advance(stage.FrameLength);
            FrameLoop.Step();
        }
    }

    private static MeshRenderer Joined(Material material, Vector3 place, Vector3 scale)
    {
        var sphere = Mesh.Sphere;
        var own = new Mesh("Piece")
        {
            Positions = [.. sphere.Positions],
            Normals = sphere.Normals,
            Indices = sphere.Indices,
        };
        var renderer = SampleWorld.Put(own, material, place, scale);
        (renderer.DrawsJoined, renderer.CastsShadows) = (true, false);
        return renderer;
    }
}
