namespace Sollum.Engine.Tests;

public sealed class ClothSolverTests
{
    private const int Columns = 5;
    private const int Rows = 7;
    private const float Spacing = 0.1f;

    [Fact]
    public void Pinned_vertices_follow_the_skin_and_the_rest_stray_no_further_than_their_limit_while_the_wind_lifts_the_hem()
    {
        var (solver, rest) = Cape(hemTravel: 0.16f);
        var wind = new Vector3(0, 0, 6);
        var moved = rest.Select(point => point + new Vector3(0.3f, 0, 0)).ToArray();

        Run(solver, moved, 3, wind: wind);

        for (var i = 0; i < rest.Length; i++)
        {
            var limit = Limit(i, 0.16f);
            var stray = Vector3.Distance(solver.Positions[i], moved[i]);
            if (limit == 0)
                Assert.Equal(0, stray, 1e-5f);
            else
                Assert.InRange(stray, 0, limit + 1e-4f);
        }
        var hem = Vertex(Columns / 2, Rows - 1);
        Assert.True(solver.Positions[hem].Z - moved[hem].Z > 0.08f, "the wind did not lift the hem");
    }

    [Fact]
    public void The_cloth_keeps_out_of_the_body_it_is_blown_against()
    {
        var (solver, rest) = Cape(hemTravel: 0.5f);
        var body = new ClothCollider(new(0.2f, -0.8f, 0.12f), new(0.2f, 0.2f, 0.12f), 0.1f);

        Run(solver, rest, 2, wind: new(0, 0, 20), colliders: [body]);

        var core = new Segment(body.A, body.B);
        foreach (var point in solver.Positions)
            Assert.True(
                Vector3.Distance(core.Closest(point), point) >= body.Radius - 2e-3f,
                $"{point} is inside the body"
            );
        Assert.True(solver.Positions.ToArray().Max(point => point.Z) > 0.2f, "nothing went round the body");
    }

    [Fact]
    public void Edges_keep_their_length_when_the_cloth_may_travel_freely()
    {
        var (solver, rest) = Cape(hemTravel: 10);
        Run(solver, rest, 2, wind: new(3, 0, 4));

        var positions = solver.Positions;
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column + 1 < Columns; column++)
            Assert.Equal(
                Spacing,
                Vector3.Distance(positions[Vertex(column, row)], positions[Vertex(column + 1, row)]),
                0.02f
            );
        Assert.True(positions[Vertex(0, Rows - 1)].Z > 0.1f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_hem_trails_behind_a_walking_wearer_by_the_world_velocity_scale(float scale, bool trails)
    {
        var (solver, rest) = Cape(hemTravel: 0.5f);
        solver.Settings = new()
        {
            UseGravity = false,
            WorldVelocityScale = scale,
            WorldAccelerationScale = 0,
        };
        var skinned = rest.ToArray();
        var hem = Vertex(Columns / 2, Rows - 1);
        var walk = new Vector3(0.05f, 0, 0);
        var lag = 0f;
        for (var frame = 0; frame < 20; frame++)
        {
            for (var i = 0; i < skinned.Length; i++)
                skinned[i] += walk;
            solver.Step(skinned, 1 / 30f, walk, Vector3.Zero, []);
            lag = Math.Max(lag, Math.Abs(skinned[hem].X - solver.Positions[hem].X));
        }
        if (trails)
            Assert.InRange(lag, 0.05f, 0.5f);
        else
            Assert.Equal(0, lag, 1e-3f);
    }

    [Fact]
    public void A_reset_puts_every_particle_back_on_its_skin_and_a_still_cloth_falls_asleep()
    {
        var (solver, rest) = Cape(hemTravel: 0.16f);
        Run(solver, rest, 1, wind: new(0, 0, 8));
        Assert.NotEqual(rest[Vertex(0, Rows - 1)], solver.Positions[Vertex(0, Rows - 1)]);

        solver.Reset(rest);
        Assert.Equal(rest, solver.Positions.ToArray());

        solver.Settings = new() { UseGravity = false };
        solver.Step(rest, 1 / 30f, Vector3.Zero, Vector3.Zero, []);
        Assert.True(solver.IsSleeping);
        Assert.Equal(rest, solver.Positions.ToArray());
    }

    // A grid hanging down from its top row, in the plane z = 0; the top 15 % is pinned, the hem travels furthest.
    private static (ClothSolver Solver, Vector3[] Resting) Cape(float hemTravel)
    {
        var rest = new Vector3[Columns * Rows];
        var coefficients = new ClothCoefficient[rest.Length];
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            rest[Vertex(column, row)] = new(column * Spacing, -row * Spacing, 0);
            coefficients[Vertex(column, row)] = new(Limit(Vertex(column, row), hemTravel));
        }
        var indices = new List<int>();
        for (var row = 0; row + 1 < Rows; row++)
        for (var column = 0; column + 1 < Columns; column++)
        {
            int a = Vertex(column, row),
                b = Vertex(column + 1, row),
                c = Vertex(column, row + 1),
                d = Vertex(column + 1, row + 1);
            indices.AddRange([a, b, c, b, d, c]);
        }
        var solver = new ClothSolver(indices.ToArray(), rest, coefficients);
        solver.Reset(rest);
        return (solver, rest);
    }

    private static float Limit(int vertex, float hemTravel)
    {
        var height = 1 - (float)(vertex / Columns) / (Rows - 1);
        return height > 0.85f ? 0 : hemTravel * (1 - 0.94f * height);
    }

    private static int Vertex(int column, int row) => row * Columns + column;

    private static void Run(
        ClothSolver solver,
        Vector3[] skinned,
        float seconds,
        Vector3 wind,
        ClothCollider[]? colliders = null
    )
    {
        for (var time = 0f; time < seconds; time += 1 / 30f)
            solver.Step(skinned, 1 / 30f, Vector3.Zero, wind, colliders ?? []);
    }
}
