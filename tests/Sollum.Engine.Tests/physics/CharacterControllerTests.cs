using static Sollum.Engine.Tests.Scenery;

namespace Sollum.Engine.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly CharacterController _walker;

    public CharacterControllerTests()
    {
        Box(new(-50, -1, -50), new(50, 0, 50));
        _walker = Place(new CharacterController { Center = Vector3.Up }, default, layer: 8);
    }

    private Vector3 Feet => _walker.Transform.Position;

    public void Dispose() => _stage.Dispose();

    [Scenarios]
    [InlineData(30, true)]
    [InlineData(43, true)]
    [InlineData(60, false)]
    public void It_climbs_and_stands_on_gentle_slopes_only(float degrees, bool climbs)
    {
        float rise = MathF.Tan(degrees * Maths.DegreesToRadians);
        Place(
            new TerrainCollider
            {
                Columns = 2,
                Spacing = 20,
                Heights = [0, 0, 20 * rise, 20 * rise],
            },
            new(-10, 0, 2)
        );

        Walk(new(0, 0, 5), seconds: 2);
        var reached = Feet;
        Walk(default, seconds: 1);

        AssertNear(reached, Feet, 0.001f);
        Assert.True(_walker.IsGrounded);
        AssertNear(climbs ? new(0, 8 * rise, 10) : new(0, 0, 1.7f), Feet, 0.25f);
    }

    [Scenario]
    public void It_slides_down_a_steep_slope_that_it_is_dropped_on()
    {
        Place(
            new TerrainCollider
            {
                Columns = 2,
                Spacing = 5,
                Heights = [0, 0, 10, 10],
            },
            new(-2, 0, 2)
        );
        _walker.Transform.Position = new(0, 8, 5);
        Walk(default, seconds: 2);
        AssertNear(new(0, 0, 1.7f), Feet, 0.1f);
    }

    [Scenarios]
    [InlineData(0.1f, 0.5f, 5, true)]
    [InlineData(0.38f, 0.5f, 5, true)]
    [InlineData(0.38f, 0.5f, 1, true)]
    [InlineData(0.38f, 0.25f, 2, true)]
    [InlineData(0.47f, 0.5f, 5, false)]
    [InlineData(0.47f, 0.25f, 20, false)]
    [InlineData(1.5f, 0.5f, 5, false)]
    public void It_steps_onto_low_ledges_only(float height, float radius, float speed, bool climbs)
    {
        _walker.Radius = radius;
        Box(new(-5, 0, 2), new(5, height, 20));
        Walk(new(0, 0, speed), seconds: 6 / speed);
        AssertNear(climbs ? new(0, height, 6) : new(0, 0, 2 - radius), Feet, 0.1f);
    }

    [Scenario]
    public void It_slides_along_a_wall_into_a_corner_and_never_tunnels()
    {
        Box(new(-20, 0, 2), new(20, 3, 2.01f));
        Box(new(10, 0, -20), new(11, 3, 20));

        Walk(new(3, 0, 3), seconds: 2);
        AssertNear(new(6, 0, 1.5f), Feet);
        Walk(new(3, 0, 3), seconds: 2);
        AssertNear(new(9.5f, 0, 1.5f), Feet);
        _walker.Move(new(0, 0, 100));
        Walk(new(0, 0, -1), seconds: 1);
        AssertNear(new(9.5f, 0, 0.5f), Feet);
    }

    [Scenario]
    public void It_crosses_rough_ground_at_full_pace_without_sinking()
    {
        Place(
            new TerrainCollider
            {
                Columns = 40,
                Heights = [.. Enumerable.Range(0, 1600).Select(_ => Dice.Range(1, 1.5f))],
            },
            new(-5, 0, -5)
        );
        Physics.CastRay(new Vector3(0, 9, 0), Vector3.Down, out var ground, mask: 1);
        _walker.Transform.Position = ground.Point;
        for (int i = 0; i < 250; i++)
        {
            Walk(new(4, 0, 3), seconds: 0.02f);
            Physics.CastRay(Feet with { Y = 9 }, Vector3.Down, out ground, mask: 1);
            Assert.InRange(Feet.Y - ground.Point.Y, 0, 0.2f);
        }
        AssertNear(new(20, 0, 15), Feet.Flat, 0.1f);
    }

    [Scenario]
    public void Others_block_it_unless_the_pair_or_the_layers_are_ignored()
    {
        var other = Place(new CharacterController { Center = Vector3.Up }, new(0, 0, 2));
        Place(new BoxCollider(), new(0, 1, 5), layer: 9);
        Walk(Vector3.Forward * 4, seconds: 1);
        AssertNear(new(0, 0, 1), Feet);

        Physics.IgnorePair(other, _walker);
        Walk(Vector3.Forward * 4, seconds: 1);
        AssertNear(new(0, 0, 4), Feet);

        Physics.IgnoreLayers(9, 8);
        Walk(Vector3.Forward * 4, seconds: 1);
        AssertNear(new(0, 0, 8), Feet);
    }

    [Scenario]
    public void Both_sides_hear_once_of_entering_and_leaving_a_trigger()
    {
        var zone = Place(new BoxCollider { IsTrigger = true, Size = new(6) }, new(0, 1, 5));
        var (ofZone, ofWalker) = (zone.Object.Add<Visits>(), _walker.Object.Add<Visits>());

        Walk(Vector3.Forward * 5, seconds: 1);
        Assert.Equal(["+CharacterController"], ofZone.Heard);
        Walk(Vector3.Forward * 5, seconds: 1);
        Assert.Equal(["+CharacterController", "-CharacterController"], ofZone.Heard);

        _walker.Transform.Position = new(0, 0, 5);
        _stage.Step(2);
        zone.Object.DestroyNow();
        _stage.Step(2);
        Assert.Equal(["+BoxCollider", "-BoxCollider", "+BoxCollider", "-BoxCollider"], ofWalker.Heard);
    }

    [Scenario]
    public void A_collider_that_becomes_a_trigger_is_heard_and_one_that_stops_is_left()
    {
        var zone = Place(new BoxCollider { Size = new(6) }, _walker.Transform.Position);
        var ofWalker = _walker.Object.Add<Visits>();
        _stage.Step(2);
        zone.IsTrigger = true;
        _stage.Step(2);
        zone.IsTrigger = false;
        _stage.Step(2);
        Assert.Equal(["+BoxCollider", "-BoxCollider"], ofWalker.Heard);
    }

    /// <summary>As a player moves: a fall and a step in every frame.</summary>
    private void Walk(Vector3 velocity, float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / 0.02f); frame++)
        {
            _walker.Move(velocity * 0.02f);
            _walker.Move(Vector3.Down * (9.81f * 0.02f));
            _stage.Step();
        }
    }

    private sealed class Visits : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void TriggerEntered(Collider other) => Heard.Add("+" + other.Name);

        public void TriggerLeft(Collider other) => Heard.Add("-" + other.Name);
    }
}
