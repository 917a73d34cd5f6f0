namespace Sollum.Benchmarks;

/// <summary>A frame of 100 capes of 12 × 16 vertices in sight, each blown against two body capsules.</summary>
internal sealed class ClothBenchmark : IBenchmark
{
    private const int CapeCount = 100,
        Columns = 12,
        Rows = 16;

    public string Group => "world";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        var camera = new SceneObject("camera").Add(new Camera()).Transform;
        camera.Position = new(0, 2, -30);
        var mesh = Cape();
        var cloths = new Cloth[CapeCount];
        for (var i = 0; i < CapeCount; i++)
            cloths[i] = Wear(mesh, new Vector3(i % 10 * 2 - 9, 2, i / 10 * 2));
        stage.Step();

        figures.Report("cloth_100_ms", Figures.Milliseconds(() => stage.Step()));
        // The same frame with the capes skinned instead: the difference is what the cloth costs.
        foreach (var cloth in cloths)
            cloth.Enabled = false;
        figures.Report("cloth_off_100_ms", Figures.Milliseconds(() => stage.Step()));
    }

    private static Cloth Wear(Mesh mesh, Vector3 place)
    {
        var wearer = new SceneObject("wearer");
        wearer.Transform.Position = place;
        var shoulders = new SceneObject("shoulders", wearer);
        var body = new SceneObject("body", wearer).Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f });
        body.Transform.LocalPosition = new(0.6f, -0.8f, 0.35f);
        wearer.Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                Bones = [shoulders.Transform],
                Material = new(Shader.Lit),
                LocalBounds = new(new Vector3(-2), new Vector3(2)),
            }
        );
        var limits = new ClothCoefficient[mesh.VertexCount];
        for (var i = 0; i < limits.Length; i++)
            limits[i] = new(0.4f * (i / Columns) / (Rows - 1));
        return wearer.Add(
            new Cloth
            {
                Coefficients = limits,
                Colliders = [body],
                Wind = new(0, 0, 6),
                Settings = new() { RandomAcceleration = new(1.6f, 0.3f, 1.6f) },
            }
        );
    }

    private static Mesh Cape()
    {
        var positions = new Vector3[Columns * Rows];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = new(i % Columns * 0.1f, -(i / Columns) * 0.1f, 0);
        var indices = new List<int>();
        for (var row = 0; row + 1 < Rows; row++)
        for (var column = 0; column + 1 < Columns; column++)
        {
            var corner = row * Columns + column;
            indices.AddRange([
                corner,
                corner + 1,
                corner + Columns,
                corner + 1,
                corner + Columns + 1,
                corner + Columns,
            ]);
        }
        var mesh = new Mesh("cape")
        {
            Positions = positions,
            Indices = [.. indices],
            Weights = [.. positions.Select(_ => new BoneWeights(0))],
            BindPoses = [Matrix4x4.Identity],
        };
        mesh.ComputeNormals();
        return mesh;
    }
}
