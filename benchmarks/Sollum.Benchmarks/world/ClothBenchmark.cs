/*
 * Measures one scene twice, first with 100 cloths at work and then with them disabled, so the
 * order of the two reports matters. Run lays out the capes, Wear builds each wearer with its bone,
 * collider, cape and badge, and Sheet makes the two grid meshes that the wearers share. Wear works
 * out a vertex's row from Columns, so the cape mesh must be that many vertices wide.
 */
namespace Sollum.Benchmarks;

/// <summary>
/// A frame of 100 capes in sight, each of 5 × 8 vertices as the starter capes are, solved in two rounds against the
/// wearer's back and carrying a badge of 3 × 3.
/// </summary>
internal sealed class ClothBenchmark : IBenchmark
{
    private const int CapeCount = 100,
        Columns = 5,
        Rows = 8;

    public string Group => "world";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        var camera = new SceneObject("camera").Add(new Camera()).Transform;
        camera.Position = new(0, 2, -30);
        var (mesh, badge) = (Sheet(Columns, Rows), Sheet(3, 3));
        var cloths = new Cloth[CapeCount];
        // Ten to a row, two units apart: cape 37 hangs at x = 7 * 2 - 9 = 5 and z = 3 * 2 = 6.
        for (var i = 0; i < CapeCount; i++)
            cloths[i] = Wear(mesh, badge, new Vector3(i % 10 * 2 - 9, 2, i / 10 * 2));
        // This step is not timed, so work done only in the first frame stays out of the figures.
        stage.Step();

        figures.Report("cloth_100_ms", Figures.Milliseconds(() => stage.Step()));
        // The same frame with the capes skinned instead: the difference is what the cloth costs.
        foreach (var cloth in cloths)
            cloth.Enabled = false;
        figures.Report("cloth_off_100_ms", Figures.Milliseconds(() => stage.Step()));
    }

    private static Cloth Wear(Mesh mesh, Mesh badge, Vector3 place)
    {
        var wearer = new SceneObject("wearer");
        wearer.Transform.Position = place;
        var shoulders = new SceneObject("shoulders", wearer);
        var body = new SceneObject("body", wearer).Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f });
        // The capsule's centre lies 0.2 beyond the sheet's plane and its radius is 0.3, so it
        // reaches 0.1 through the plane; the wind along +Z blows the cape towards it.
        body.Transform.LocalPosition = new(0.25f, -0.4f, 0.2f);
        wearer.Add(Skin(mesh, shoulders));
        var sewnOn = new SceneObject("badge", wearer).Add(Skin(badge, shoulders));
        var limits = new ClothCoefficient[mesh.VertexCount];
        // The limit grows by row, from 0 at the top edge to 0.4 at the hem: vertex 17 is in row 3
        // and gets 0.4 * 3 / 7, about 0.17.
        for (var i = 0; i < limits.Length; i++)
            limits[i] = new(0.4f * (i / Columns) / (Rows - 1));
        return wearer.Add(
            new Cloth
            {
                Coefficients = limits,
                Colliders = [body],
                Followers = [sewnOn],
                Wind = new(0, 0, 6),
                Settings = new() { Rounds = 2, RandomAcceleration = new(1.6f, 0.3f, 1.6f) },
            }
        );
    }

    private static SkinnedRenderer Skin(Mesh mesh, SceneObject bone) =>
        new()
        {
            Mesh = mesh,
            Bones = [bone.Transform],
            Material = new(Shader.Lit),
            LocalBounds = new(new Vector3(-2), new Vector3(2)),
        };

    private static Mesh Sheet(int columns, int rows)
    {
        var positions = new Vector3[columns * rows];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = new(i % columns * 0.1f, -(i / columns) * 0.1f, 0);
        var indices = new List<int>();
        for (var row = 0; row + 1 < rows; row++)
        for (var column = 0; column + 1 < columns; column++)
        {
            var corner = row * columns + column;
            // Two triangles fill a cell, both wound the same way: the first cell of a 3 × 3 sheet
            // gives 0, 1, 3 and 1, 4, 3.
            indices.AddRange([
                corner,
                corner + 1,
                corner + columns,
                corner + 1,
                corner + columns + 1,
                corner + columns,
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
