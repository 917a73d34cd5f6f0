using static Sollum.Engine.Tests.Scenery;

namespace Sollum.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Down = new(new(0, 1000, 0), Vector3.Down);

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void Rays_agree_with_a_search_of_every_triangle_while_meshes_move_change_layers_and_go()
    {
        var colliders = Enumerable
            .Range(0, 30)
            .Select(_ => Place(new MeshCollider { Mesh = RandomMesh() }, default))
            .ToList();
        int hits = 0;
        for (int round = 0; round < 10; round++)
        {
            foreach (var collider in colliders)
            {
                // Every other round only the layers change.
                if (round % 2 == 0)
                {
                    collider.Transform.SetLocal(
                        Dice.InSphere() * 30,
                        Rotation.Euler(Dice.InSphere() * 180),
                        Dice.InSphere() + new Vector3(1.5f)
                    );
                    collider.Enabled = Dice.Value < 0.8f;
                }
                collider.Object.Layer = Dice.Range(0, 4);
            }

            for (int i = 0; i < 100; i++)
            {
                var ray = new Ray(Dice.InSphere() * 30, i % 4 == 0 ? Vector3.Down : Dice.OnSphere());
                int[] masks = [Physics.DefaultMask, 1 << 3, 1 << 1 | 1 << 3];
                var mask = masks[i % masks.Length];
                float expected = colliders
                    .Where(collider => collider.Enabled && (mask & 1 << collider.Object.Layer) != 0)
                    .Select(collider => SearchAll(collider, ray))
                    .DefaultIfEmpty(float.PositiveInfinity)
                    .Min();
                Assert.Equal(
                    expected,
                    Physics.CastRay(ray, out var hit, mask: mask) ? hit.Distance : float.PositiveInfinity,
                    0.01f
                );
                hits += float.IsFinite(expected) ? 1 : 0;
            }
        }
        Assert.InRange(hits, 200, 900);
    }

    [Scenario]
    public void No_ray_slips_through_the_seams_of_terrain()
    {
        Place(
            new TerrainCollider
            {
                Columns = 9,
                Spacing = 2,
                Heights = [.. Enumerable.Range(0, 81).Select(i => i % 9 * 1f)],
            },
            new(100, 5, 100)
        );
        for (int i = 0; i < 17 * 17; i++)
        {
            var (x, z) = (i % 17, i / 17);
            Assert.True(Physics.CastRay(new Vector3(100 + x, 1000, 100 + z), Vector3.Down, out var hit));
            AssertNear(new(100 + x, 5 + x / 2f, 100 + z), hit.Point, 0.001f);
            AssertNear(new Vector3(-1, 2, 0).Normalized, hit.Normal);
        }
    }

    [Scenarios]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("lying capsule", 1)]
    public void Solids_are_hit_from_outside_only_and_overlap_from_inside(string shape, float top)
    {
        Collider collider = shape switch
        {
            "box" => Place(new BoxCollider(), default, new(0, 30, 0)),
            "sphere" => Place(new SphereCollider(), default),
            _ => Place(new CapsuleCollider(), default, new(shape == "capsule" ? 0 : 90, 0, 0)),
        };
        collider.Transform.LocalScale = new(2);

        Assert.True(Physics.CastRay(Down, out var hit));
        AssertNear(new(0, top, 0), hit.Point);
        AssertNear(Vector3.Up, hit.Normal);
        Assert.True(Physics.SweepSphere(Down, 0.5f, out hit));
        Assert.Equal(999.5f - top, hit.Distance, 0.01f);
        AssertNear(new(0, top, 0), collider.ClosestPoint(new(0, 9, 0)));

        Assert.False(Physics.CastLine(default, new(9, 0, 0), out _));
        Assert.False(Physics.SweepSphere(new(default, Vector3.Up), 0.1f, out _));
        Assert.Single(Physics.Overlap(default, 0.1f, []));
        Assert.Single(Physics.Overlap(new(0, top + 0.9f, 0), 1, []));
        Assert.Empty(Physics.Overlap(new(0, top + 1.1f, 0), 1, []));
    }

    [Scenario]
    public void Masks_triggers_and_reach_choose_what_is_hit()
    {
        var ignored = Place(new BoxCollider(), new(0, 9, 0), layer: 2);
        var water = Place(new BoxCollider { IsTrigger = true, Size = new(9, 0, 9) }, new(0, 5, 0), layer: 4);
        var ground = Place(new BoxCollider(), default, layer: 31);
        Collider? First(int mask, bool triggers = true, float reach = float.MaxValue) =>
            Physics.CastRay(Down, out var hit, reach, mask, triggers) ? hit.Collider : null;

        Assert.Same(ignored, First(Layers.All));
        Assert.Same(water, First(-5));
        Assert.Same(ground, First(-5, triggers: false));
        Assert.Same(ground, First(1 << 31));
        Assert.Null(First(1 << 31, reach: 999));
        Assert.Null(First(0));
    }

    [Scenario]
    public void Colliders_follow_their_parents_and_clones_at_once()
    {
        var parent = new SceneObject("unit");
        var box = new SceneObject("body", parent).Add<BoxCollider>();
        Assert.True(Physics.CastRay(Down, out _));

        parent.Transform.Position = new(50, 0, 0);
        Assert.False(Physics.CastRay(Down, out _));
        parent.Clone(default, Quaternion.Identity);
        Assert.True(Physics.CastRay(Down, out _));
        Assert.Equal([box], Physics.Overlap(new(50, 0, 0), 1, []));

        parent.DestroyNow();
        Assert.Empty(Physics.Overlap(new(50, 0, 0), 1, []));
    }

    private static Mesh RandomMesh() =>
        new()
        {
            Positions =
            [
                .. Enumerable
                    .Range(0, 200)
                    .Select(_ => Dice.InSphere() * 5)
                    .SelectMany(at => new[] { at, at + Dice.InSphere() * 2, at + Dice.InSphere() * 2 }),
            ],
            Indices = [.. Enumerable.Range(0, 600)],
        };

    /// <summary>By each face's plane and edges, sharing no code with what it checks.</summary>
    private static float SearchAll(MeshCollider collider, Ray ray) =>
        collider
            .Mesh!.Positions.Select(collider.Transform.ToWorldPoint)
            .Chunk(3)
            .Min(corners =>
            {
                var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                float distance = Vector3.Dot(corners[0] - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
                bool Inside(int i) =>
                    Vector3.Dot(Vector3.Cross(corners[(i + 1) % 3] - corners[i], ray.At(distance) - corners[i]), normal)
                    >= 0;
                return distance >= 0 && Inside(0) && Inside(1) && Inside(2) ? distance : float.PositiveInfinity;
            });
}
