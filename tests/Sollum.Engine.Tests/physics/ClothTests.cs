namespace Sollum.Engine.Tests;

public sealed class ClothTests : IDisposable
{
    private const int Columns = 6;
    private const int Rows = 9;
    private const float Spacing = 0.12f;

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void A_cape_hangs_from_its_bone_blows_in_the_wind_follows_its_wearer_and_is_skinned_again_when_switched_off()
    {
        Onlooker();
        var (skin, cloth, shoulders) = Cape();
        var source = skin.Mesh!;
        cloth.Wind = new(0, 0, 8);
        _stage.Run(1.5);

        var drawn = skin.Mesh!;
        Assert.NotSame(source, drawn);
        Assert.False(drawn.IsSkinned);
        Assert.Equal(source.Positions[Vertex(2, 0)], drawn.Positions[Vertex(2, 0)], Near);
        Assert.True(drawn.Positions[Vertex(2, Rows - 1)].Z > 0.1f, "the wind did not lift the hem");

        shoulders.Position += new Vector3(2, 0, 0);
        _stage.Run(0.5);
        Assert.Equal(source.Positions[Vertex(0, 0)] + new Vector3(2, 0, 0), skin.Mesh!.Positions[Vertex(0, 0)], Near);
        Assert.InRange(skin.Mesh.Positions[Vertex(2, Rows - 1)].X, 1.5f, 2.6f);

        cloth.Enabled = false;
        Assert.Same(source, skin.Mesh);
        cloth.Enabled = true;
        _stage.Step();
        Assert.True(
            skin.Mesh!.Positions[Vertex(2, Rows - 1)].Z < 0.02f,
            "switched on again, it did not start from rest"
        );
    }

    [Scenario]
    public void A_reset_puts_a_blown_cape_back_at_rest()
    {
        Onlooker();
        var (skin, cloth, _) = Cape();
        cloth.Wind = new(0, 0, 8);
        _stage.Run(1);
        Assert.True(skin.Mesh!.Positions[Vertex(2, Rows - 1)].Z > 0.1f);

        cloth.ResetToRest();
        _stage.Step();
        Assert.True(skin.Mesh.Positions[Vertex(2, Rows - 1)].Z < 0.02f);
    }

    [Scenario]
    public void A_cloth_whose_coefficients_do_not_fit_its_mesh_stays_off()
    {
        var (skin, cloth, _) = Cape(coefficients: 3);
        var source = skin.Mesh;
        _stage.Run(0.2);
        Assert.False(cloth.Enabled);
        Assert.Same(source, skin.Mesh);
    }

    [Scenario]
    public void A_wind_zone_blows_while_it_is_on_and_a_badge_sewn_on_rides_with_the_cloth()
    {
        Onlooker();
        var (skin, cloth, shoulders) = Cape();
        var badge = new SceneObject("badge", skin.Object).Add(
            new SkinnedRenderer
            {
                Mesh = skin.Mesh,
                Bones = [shoulders],
                Material = new(Shader.Lit),
                BoundsFollowPose = false,
                LocalBounds = new(new Vector3(-3), new Vector3(3)),
            }
        );
        var zone = new SceneObject("wind").Add(new WindZone { Main = 8 });
        (cloth.WindZone, cloth.Followers) = (zone, [badge]);
        Assert.Equal(new Vector3(2 * Spacing, -(Rows - 1) * Spacing, 0), Cloth.Bake(badge)[Vertex(2, Rows - 1)], Near);
        _stage.Run(1);
        var hem = skin.Mesh!.Positions[Vertex(2, Rows - 1)];
        Assert.True(hem.Z > 0.1f, "the zone's wind did not lift the hem");
        Assert.Equal(hem, badge.Mesh!.Positions[Vertex(2, Rows - 1)], Near);
        // Baked, a running cloth's mesh is where its skin puts it.
        Assert.Equal(new Vector3(2 * Spacing, -(Rows - 1) * Spacing, 0), Cloth.Bake(skin)[Vertex(2, Rows - 1)], Near);

        zone.Object.SetActive(false);
        cloth.Coefficients = [.. cloth.Coefficients];
        _stage.Run(1);
        Assert.True(skin.Mesh!.Positions[Vertex(2, Rows - 1)].Z < 0.05f, "a zone that is off still blew");
        cloth.Enabled = false;
        Assert.True(badge.Mesh!.IsSkinned);
    }

    [Scenario(Window = true)]
    public void A_cape_is_drawn_as_it_blows()
    {
        Onlooker();
        var (_, cloth, _) = Cape();
        cloth.Wind = new(0, 0, 7);
        cloth.Settings = new() { RandomAcceleration = new(3, 1, 4) };
        new SceneObject("Sun").Add(new Light { CastsShadows = false }).Transform.Rotation = Rotation.Euler(40, 30, 0);
        // Unseen cloth stands still, so every frame is drawn.
        _stage.DrawsEveryFrame = true;
        _stage.Run(1.2);
        _stage.Picture("cloth-cape");
    }

    [Scenario(Window = true)]
    public void A_cape_is_drawn_as_it_trails_behind_its_walking_wearer()
    {
        var camera = Onlooker();
        var (skin, cloth, _) = Cape();
        cloth.Settings = new() { RandomAcceleration = new(1, 0.3f, 1), WorldVelocityScale = 0.6f };
        new SceneObject("Sun").Add(new Light { CastsShadows = false }).Transform.Rotation = Rotation.Euler(40, 30, 0);
        _stage.DrawsEveryFrame = true;
        // A walk across the view at 1.5 m a second, the camera keeping beside the wearer.
        var step = new Vector3(1.5f * (float)_stage.FrameLength.TotalSeconds, 0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            skin.Transform.Position += step;
            camera.Position += step;
            _stage.Step();
        }
        _stage.Picture("cloth-cape-walking");
    }

    [Scenario]
    public void A_cape_farther_from_the_camera_than_it_is_solved_within_rests()
    {
        Onlooker();
        Scenes.Find<Camera>()!.Object.Tag = Camera.MainTag;
        var (skin, cloth, _) = Cape();
        (cloth.Wind, cloth.SolvedWithin) = (new(0, 0, 8), 1);
        _stage.Run(1);
        Assert.Equal(
            new Vector3(2 * Spacing, -(Rows - 1) * Spacing, 0),
            skin.Mesh!.Positions[Vertex(2, Rows - 1)],
            Near
        );

        cloth.SolvedWithin = 5;
        _stage.Run(1);
        Assert.True(skin.Mesh!.Positions[Vertex(2, Rows - 1)].Z > 0.1f, "a near cape did not move");
    }

    [Scenario]
    public void A_cape_in_sight_moves_in_every_frame_and_one_seen_again_goes_on_from_where_it_was_drawn()
    {
        var camera = Onlooker();
        var (skin, cloth, _) = Cape();
        cloth.Wind = new(0, 0, 8);
        _stage.Run(1);
        var hem = Vertex(2, Rows - 1);
        for (var frame = 0; frame < 5; frame++)
        {
            var before = skin.Mesh!.Positions[hem];
            _stage.Step();
            Assert.NotEqual(before, skin.Mesh.Positions[hem]);
        }

        // The camera looks away while the wearer walks off and the wind turns, then finds the wearer again.
        var seenFrom = camera.Position;
        camera.Position -= new Vector3(0, 0, 6);
        camera.LookAt(camera.Position - Vector3.UnitZ);
        _stage.Step(2);
        var drawn = skin.Mesh!.Positions.ToArray();
        skin.Transform.Position += new Vector3(3, 0, 2);
        cloth.Wind = new(8, 0, 0);
        _stage.Run(0.5);
        Assert.Equal(drawn, skin.Mesh.Positions, Near);

        camera.Position = seenFrom + new Vector3(3, 0, 2);
        camera.LookAt(new Vector3(3.3f, -0.5f, 2));
        var last = drawn;
        for (var frame = 0; frame < 4; frame++)
        {
            _stage.Step();
            var now = skin.Mesh.Positions.ToArray();
            // In a frame no vertex moves further than the wind pushes it from stillness: the walk does not swing it.
            Assert.All(now.Zip(last), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.02f));
            last = now;
        }
        Assert.NotEqual(drawn, last, Near);
    }

    [Scenario]
    public void A_cape_out_of_sight_is_not_solved()
    {
        var (skin, cloth, _) = Cape();
        cloth.Wind = new(0, 0, 8);
        _stage.Run(1);
        Assert.Equal(
            skin.Mesh!.Positions[Vertex(2, Rows - 1)],
            new Vector3(2 * Spacing, -(Rows - 1) * Spacing, 0),
            Near
        );
    }

    private static Transform Onlooker()
    {
        var camera = new SceneObject("camera").Add(new Camera { Background = CameraBackground.Color }).Transform;
        camera.Position = new(-1.9f, -0.2f, -0.9f);
        camera.LookAt(new Vector3(0.3f, -0.5f, 0));
        return camera;
    }

    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 1e-3f,
        _ => 0
    );

    private static (SkinnedRenderer Skin, Cloth Cloth, Transform Shoulders) Cape(int? coefficients = null)
    {
        var wearer = new SceneObject("wearer");
        var shoulders = new SceneObject("shoulders");
        shoulders.SetParent(wearer);
        var positions = new Vector3[Columns * Rows];
        var limits = new ClothCoefficient[coefficients ?? positions.Length];
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            positions[Vertex(column, row)] = new(column * Spacing, -row * Spacing, 0);
            if (Vertex(column, row) < limits.Length)
                limits[Vertex(column, row)] = new(0.6f * MathF.Pow((float)row / (Rows - 1), 1.5f));
        }
        var indices = new List<int>();
        for (var row = 0; row + 1 < Rows; row++)
        for (var column = 0; column + 1 < Columns; column++)
            indices.AddRange([
                Vertex(column, row),
                Vertex(column + 1, row),
                Vertex(column, row + 1),
                Vertex(column + 1, row),
                Vertex(column + 1, row + 1),
                Vertex(column, row + 1),
            ]);
        var mesh = new Mesh("cape")
        {
            Positions = positions,
            Indices = [.. indices],
            Uvs = [.. positions.Select(p => new Vector2(p.X, -p.Y))],
            Weights = [.. positions.Select(_ => new BoneWeights(0))],
            BindPoses = [Matrix4x4.Identity],
        };
        mesh.ComputeNormals();
        var skin = wearer.Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                Bones = [shoulders.Transform],
                Material = new(Shader.Lit) { Color = new(0.8f, 0.15f, 0.2f) },
                BoundsFollowPose = false,
                LocalBounds = new(new Vector3(-3), new Vector3(3)),
            }
        );
        var cloth = wearer.Add(new Cloth { Coefficients = limits });
        return (skin, cloth, shoulders.Transform);
    }

    private static int Vertex(int column, int row) => row * Columns + column;
}
