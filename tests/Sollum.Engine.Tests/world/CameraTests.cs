/*
 * Checks what a camera makes of the scene: projection, visibility, drawing order, a renderer's own
 * material and the joining of meshes. The scenarios set up renderers, step the stage, and then
 * read IsVisible or the items of the first view in WorldDrawing, which hold the result of the last
 * step. A change to the scene therefore needs another step before it can be checked. The joining
 * scenarios pass those items to a MeshJoiner of their own and keep it over several frames, because
 * they test what it reuses.
 */
using static Sollum.Testing.SampleWorld;

namespace Sollum.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the stage is there before the camera's object
    /// is made.
    /// </summary>
    private readonly Stage _stage = new();
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();

    public void Dispose() => _stage.Dispose();

    [Scenarios]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_points_pixel_meets_that_point(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        // Turned by 90 degrees the camera looks along +X, and its right is -Z. Seen from (1, 2,
        // 3), the point (11, 3, 1) is 10 ahead, 1 up and 2 to the right.
        _camera.Transform.Place(new Vector3(1, 2, 3), Rotation.Euler(0, 90, 0));
        var aheadRightAndAbove = new Vector3(11, 3, 1);

        var pixel = _camera.WorldToScreen(aheadRightAndAbove);
        // Right of and above the middle of a 1920 by 1080 screen, with the distance ahead in Z.
        Assert.True(pixel is { X: > 960, Y: > 540, Z: > 9.99f and < 10.01f });
        var ray = _camera.ScreenRay(pixel.XY);
        // The cross product with the ray's direction shrinks to zero when the point lies on the
        // ray.
        Assert.True(Vector3.Cross(ray.Direction, aheadRightAndAbove - ray.Origin).Length() < 0.001f);
        Assert.True(_camera.WorldToScreen(new Vector3(-5, 2, 3)).Z < 0);
    }

    /// <summary>
    /// The mask leaves out layer 1, and layer 2 is seen up to a distance of 20 only.
    /// </summary>
    [Scenario]
    public void Visibility_is_known_without_a_window()
    {
        (_camera.LayerMask, _camera.LayerDistances[2]) = (~(1 << 1), 20);
        Renderer[] seen = [Cube(10), Cube(15, layer: 2), Cube(50)];
        // In order: behind the camera, on the masked layer, past the distance of layer 2, past the
        // camera's range, and the wrong level of detail.
        Renderer[] unseen = [Cube(-10), Cube(10, layer: 1), Cube(30, layer: 2), Cube(2000), Cube(50)];
        var tree = new SceneObject("Tree");
        // The order of the two calls matters: this cube becomes the tree's first child and so the
        // level for up to 20, the other one the level from 20 to 80. At a distance of 50 the
        // second is shown.
        unseen[^1].Object.SetParent(tree);
        seen[^1].Object.SetParent(tree);
        tree.Add(new DetailLevels { Distances = [20, 80] });
        _stage.Step();
        Assert.All(seen, renderer => Assert.True(renderer.IsVisible));
        Assert.All(unseen, renderer => Assert.False(renderer.IsVisible));

        // Turned round, the camera loses the cube at 10 and gains the one at -10.
        _camera.Transform.Angles = new Vector3(0, 180, 0);
        _stage.Step(2);
        Assert.Equal((false, true), (seen[0].IsVisible, unseen[0].IsVisible));
    }

    [Scenario]
    public void Solid_things_come_first_and_clear_ones_from_far_to_near()
    {
        var glass = new Material(Shader.Particle);
        // Listed in the order in which they must be drawn. The solid cube at 30 comes first, then
        // the clear ones at 40, 20 and 10. The cube at 20 counts as clear through its _Alpha
        // override, and the one at 50 comes last, although it is the farthest, because its
        // SortOrder is higher.
        Renderer[] expected = [Cube(30), Cube(40, glass), Cube(20), Cube(10, glass), Cube(50, glass)];
        expected[2].Overrides.SetFloat("_Alpha", 0.5f);
        expected[4].SortOrder = 1;
        _stage.Step();

        var items = WorldDrawing.Views[0].Items;
        // The cubes stand at different depths, so their bounds tell them apart.
        Assert.Equal(
            expected.Select(cube => cube.Bounds),
            Enumerable.Range(0, items.Count).Select(i => items[i].Bounds)
        );
    }

    [Scenario]
    public void Added_light_that_is_black_is_not_drawn_until_it_shines()
    {
        var glow = new Material(Shader.Additive);
        // Light that adds nothing can be left out of the items without changing the picture.
        glow.SetFloat("_Intensity", 0);
        var (dark, behindIt) = (Cube(10, glow), Cube(20, new Material(Shader.Particle)));
        _stage.Step();
        Assert.Equal([behindIt.Bounds], DrawnBounds());

        glow.SetFloat("_Intensity", 0.5f);
        _stage.Step();
        // Now that it shines it is drawn after the cube behind it, from far to near.
        Assert.Equal([behindIt.Bounds, dark.Bounds], DrawnBounds());
    }

    [Scenario]
    public void A_renderers_own_material_is_copied_once_and_leaves_the_shared_one_alone()
    {
        var shared = new Material(Shader.Lit) { Name = "Stone" };
        var renderer = Cube(5, shared);
        // Read before OwnMaterial makes its copy. The check below shows that this earlier result
        // still holds the shared material.
        var kept = renderer.Materials;
        var own = renderer.OwnMaterial!;
        own.Color = Color.Red;

        Assert.Same(own, renderer.OwnMaterial);
        Assert.Equal(("Stone (Instance)", Color.White), (own.Name, shared.Color));
        Assert.Same(shared, kept[0]);
        // A clone must not share the copy, or colouring one object would colour the other.
        Assert.NotSame(own, renderer.Object.Clone().Get<Renderer>()!.OwnMaterial);
    }

    [Scenario]
    public void A_joined_mesh_is_joined_again_only_when_what_went_into_it_changes()
    {
        var turf = Paint(0x40A040);
        var ground = Enumerable.Range(0, 3).Select(i => Joined(turf, new Vector3(i * 2 - 2, -1, 10))).ToArray();
        var cape = Joined(Paint(0xC04030), new Vector3(0, 0, 8));
        // Kept for the whole scenario, since what it remembers from earlier frames is what is
        // tested.
        var joiner = new MeshJoiner();

        // The three ground pieces share a material and form one run, the cape forms the other.
        // Both are new, so both are built.
        Assert.Equal((2, 2), JoinedAnew());
        Assert.Equal((2, 0), JoinedAnew());
        cape.Mesh!.Positions = [.. cape.Mesh.Positions.Select(p => p * 0.9f)];
        Assert.Equal((2, 1), JoinedAnew());
        // The run is shorter by one piece, so it is built again while the cape's is kept. Two
        // ground pieces and the cape leave three cubes' worth of indices.
        ground[1].Object.SetActive(false);
        Assert.Equal((2, 1), JoinedAnew());
        Assert.Equal(3 * Mesh.Cube.IndexCount, joiner[0].IndexCount + joiner[1].IndexCount);
        ground[1].Object.SetActive(true);
        // One change in each run, so both are built again.
        cape.Transform.Position += Vector3.UnitX;
        Assert.Equal((2, 2), JoinedAnew());
        Assert.Equal((2, 0), JoinedAnew());

        // One frame's runs, as the drawing plans them.
        (int Runs, int Anew) JoinedAnew()
        {
            _stage.Step();
            joiner.BeginFrame();
            var (items, runs) = (WorldDrawing.Views[0].Items, 0);
            // Grows a run for as long as its first item can be joined with the next, then starts
            // another behind it. Three ground pieces and a cape give runs of 3 and 1.
            for (var first = 0; first < items.Count; runs++)
            {
                var count = 1;
                while (first + count < items.Count && items[first].CanJoinDrawWith(items[first + count]))
                    count++;
                joiner.Add(items, first, count);
                first += count;
            }
            joiner.Build();
            return (runs, joiner.Rebuilt);
        }
    }

    [Scenario]
    public void Of_a_joined_run_only_what_moved_or_changed_is_joined_again_and_the_join_is_as_one_made_afresh()
    {
        var turf = Paint(0x40A040);
        var ground = Enumerable.Range(0, 3).Select(i => Joined(turf, new Vector3(i * 2 - 2, -1, 10))).ToArray();
        var joiner = new MeshJoiner();
        Assert.Equal(3, JoinedAgain(joiner));

        // One piece of three has moved, so only its part of the joined mesh may be written again.
        ground[1].Transform.Position += new Vector3(0.5f, 0.2f, 0);
        ground[1].Transform.Rotation = Rotation.Euler(0, 30, 0);
        Assert.Equal(1, JoinedAgain(joiner));
        AssertAlike(joiner);

        ground[2].Mesh!.Positions = [.. ground[2].Mesh!.Positions.Select(p => p * 0.5f)];
        Assert.Equal(1, JoinedAgain(joiner));
        AssertAlike(joiner);

        // The same part now uses fewer vertices, so the pieces after it would no longer fit: all are joined again.
        ground[0].Mesh!.Indices = [.. Mesh.Cube.Indices.Select(i => i % 4)];
        Assert.Equal(3, JoinedAgain(joiner));
        AssertAlike(joiner);

        void AssertAlike(MeshJoiner joiner)
        {
            // A new joiner has nothing to reuse, so its mesh is the measure for the one that was
            // patched.
            var afresh = new MeshJoiner();
            // Without a step it joins the same items as the kept joiner did.
            JoinedAgain(afresh, step: false);
            var (kept, made) = (joiner[0], afresh[0]);
            Assert.Equal((made.VertexCount, made.IndexCount), (kept.VertexCount, kept.IndexCount));
            // The arrays are compared up to the counts, so whatever they hold beyond that has no
            // say.
            Assert.Equal(made.Positions.Take(made.VertexCount), kept.Positions.Take(made.VertexCount));
            Assert.Equal(made.Normals.Take(made.VertexCount), kept.Normals.Take(made.VertexCount));
            Assert.Equal(made.Indices.Take(made.IndexCount), kept.Indices.Take(made.IndexCount));
        }

        // One frame's run of the three pieces, as the drawing plans it; how many of them were joined again.
        int JoinedAgain(MeshJoiner joiner, bool step = true)
        {
            if (step)
                _stage.Step();
            joiner.BeginFrame();
            var items = WorldDrawing.Views[0].Items;
            // The counts above mean something only if the three pieces really make up a single
            // run.
            Assert.Equal(3, items.Count);
            Assert.True(items[0].CanJoinDrawWith(items[1]) && items[1].CanJoinDrawWith(items[2]));
            joiner.Add(items, 0, 3);
            joiner.Build();
            return joiner.ItemsJoined;
        }
    }

    private static MeshRenderer Joined(Material material, Vector3 place)
    {
        // Each piece gets a mesh of its own, so that a test can give one piece new positions or
        // indices and leave Mesh.Cube and the other pieces as they are.
        var cube = Mesh.Cube;
        var renderer = Put(new Mesh("Piece") { Positions = cube.Positions, Indices = cube.Indices }, material, place);
        renderer.DrawsJoined = true;
        return renderer;
    }

    private static Bounds[] DrawnBounds()
    {
        var items = WorldDrawing.Views[0].Items;
        return [.. Enumerable.Range(0, items.Count).Select(i => items[i].Bounds)];
    }

    /// <summary>
    /// Stands on the Z axis, so for a camera at the origin z is the distance ahead, and a negative
    /// z is behind it.
    /// </summary>
    private static MeshRenderer Cube(float z, Material? material = null, int layer = 0)
    {
        var cube = Put(Mesh.Cube, material ?? Paint(0xFFFFFF), new Vector3(0, 0, z));
        cube.Object.Layer = layer;
        return cube;
    }
}
