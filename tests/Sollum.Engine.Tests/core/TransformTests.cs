/*
 * Checks that world positions and colliders keep up with changes made anywhere above them in the
 * hierarchy. One test moves, turns, scales and reparents links of a six-object chain and reads the
 * tip; the other casts a fixed ray down through the origin to learn where physics believes a box
 * is. Changes are often made with no read in between, because the order of moving and reading is
 * what is being tried.
 */
namespace Sollum.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private static readonly Ray Down = new(new(0, 1000, 0), Vector3.Down);

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void A_deep_child_follows_every_move_above_it_and_its_version_changes()
    {
        var root = new SceneObject("root");
        var chain = new List<SceneObject> { root };
        for (var depth = 1; depth < 6; depth++)
            chain.Add(new SceneObject($"bone{depth}", chain[^1]) { Transform = { LocalPosition = Vector3.UnitX } });
        var tip = chain[^1].Transform;
        Assert.Equal(new Vector3(5, 0, 0), tip.Position);

        var version = tip.Version;
        chain[2].Transform.LocalRotation = Rotation.Euler(0, 90, 0);
        Assert.NotEqual(version, tip.Version);
        // Bone 2 stays at x = 2, and the three unit steps below it turn from +X to -Z.
        AssertNear(new Vector3(2, 0, -3), tip.Position);

        // Two moves before anything is read, one below the other.
        chain[4].Transform.LocalScale = new Vector3(2);
        root.Transform.Position = new Vector3(0, 10, 0);
        // Doubling bone 4 stretches the last step to 2, so the tip lies 1 + 1 + 2 = 4 along -Z,
        // raised by 10.
        AssertNear(new Vector3(2, 10, -4), tip.Position);

        var other = new SceneObject("other") { Transform = { Position = new Vector3(0, 0, 100) } };
        chain[3].SetParent(other, keepWorld: false);
        // Local placement is kept, and the turned bone 2 is no longer above, so the same 4 units
        // run along +X again.
        AssertNear(new Vector3(4, 0, 100), tip.Position);
        other.Transform.Position = Vector3.Zero;
        AssertNear(new Vector3(4, 0, 0), tip.Position);
    }

    [Scenario]
    public void A_colliders_moves_are_heard_even_when_it_joins_below_a_moved_object()
    {
        var unit = new SceneObject("unit");
        var bone = new SceneObject("bone", unit);
        // The unit hears its own moves too, far from where the ray falls; the bone's box must still hear them.
        unit.Add(new BoxCollider { Center = new(0, 0, 500) });
        unit.Transform.Position = new Vector3(50, 0, 0);
        // The bone has not been asked where it is since its parent moved.
        var box = new SceneObject("hit box", bone).Add<BoxCollider>();
        // A box that took a stale place from its bone would sit at the origin and be hit.
        Assert.False(Physics.CastRay(Down, out _));

        unit.Transform.Position = Vector3.Zero;
        Assert.True(Physics.CastRay(Down, out var hit));
        Assert.Same(box, hit.Collider);

        box.Enabled = false;
        unit.Transform.Position = new Vector3(50, 0, 0);
        box.Enabled = true;
        // The move happened while the box was disabled, so enabling must take up the current
        // place.
        Assert.False(Physics.CastRay(Down, out _));
        unit.Transform.Position = Vector3.Zero;
        Assert.True(Physics.CastRay(Down, out _));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
