namespace Sollum.ContentBuilder;

internal sealed record PlacedProp(Prop Prop, Spot Spot, float Scale, Node Node);

/// <summary>The props of one zone, as they are put on its ground.</summary>
internal sealed class Scenery(ZonePlan plan, ZoneLook look)
{
    private const float UndergrowthDistance = 52;

    private static readonly Finish Swaying = new("foliage", ShaderNames.Grass)
    {
        Properties = new { _Cull = 2, _AlphaClip = 0 },
    };
    private static readonly Finish Blades = new("blades", ShaderNames.Grass)
    {
        TwoSided = true,
        Properties = new { _AlphaClip = 0 },
    };

    private readonly Dictionary<Prop, (Geometry Finest, Geometry[] Coarser)> _meshes = new(
        ReferenceEqualityComparer.Instance
    );
    private readonly List<(Vector2 Place, float Radius)> _taken = [];

    public ZonePlan Plan => plan;
    public ZoneLook Look => look;
    public Terrain Terrain { get; } = new(plan.Land);
    public Random Dice { get; } = new(plan.Id);
    public List<PlacedProp> Placed { get; } = [];

    /// <summary>Flat patterns on the paving, in the world's space.</summary>
    public List<Shape> Inlays { get; } = [];

    public void Inlay(Shape pattern, float x, float z) =>
        Inlays.Add(pattern.At(x, Terrain.Height(new(x, z)) + 0.042f, z));

    public Node Put(Prop prop, float x, float z, float yaw = 0, float scale = 1) =>
        Put(prop, new Spot(x, z, yaw), scale);

    /// <param name="height">Of its foot, when that is not on the ground.</param>
    public Node Put(Prop prop, Spot spot, float scale = 1, float? height = null)
    {
        var (finest, coarser) = MeshOf(prop);
        var node = new Node(prop.Name, finest)
            .WithLevels(coarser)
            .At(spot.X, height ?? Terrain.Height(spot.Place), spot.Z)
            .Turned(0, spot.Yaw, 0)
            .Scaled(scale)
            .Add(prop.Fittings());
        Placed.Add(new(prop, spot, scale, node));
        if (prop.IsUndergrowth)
        {
            node.Rotation = Space.Arc(Vector3.UnitY, Terrain.Normal(spot.Place)) * node.Rotation;
            return node;
        }
        Reserve(spot.Place, Math.Max(prop.Trunk, Math.Min(prop.Solid.X, prop.Solid.Z) / 2) * scale);
        if (plan.Land.Beyond(spot.Place) < 3)
            AddColliders(node, prop);
        return node;
    }

    /// <summary>Keeps what is scattered later off a patch of ground.</summary>
    public void Reserve(Vector2 place, float radius) => _taken.Add((place, radius));

    /// <summary>Copies of a prop round a middle, facing it.</summary>
    public void Ring(Prop prop, Spot middle, float radius, params IEnumerable<float> headings)
    {
        foreach (var heading in headings)
            Put(prop, (middle with { Yaw = heading }).Step(0, radius, 180));
    }

    /// <summary>Copies of a prop end to end along a line, each with its x axis along it.</summary>
    public void Line(Prop prop, float length, params (float X, float Z)[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var start = new Spot(from.X, from.Z).Facing(to.X, to.Z);
            var distance = Vector2.Distance(start.Place, new(to.X, to.Z));
            var count = Math.Max(1, (int)MathF.Round(distance / length));
            var step = distance / count;
            for (var i = 0; i < count; i++)
            {
                var rise =
                    Terrain.Height(start.Step(0, (i + 1) * step).Place) - Terrain.Height(start.Step(0, i * step).Place);
                var spot = start.Step(0, (i + 0.5f) * step, 90);
                Put(prop, spot).Turned(0, spot.Yaw, -float.RadiansToDegrees(rise / step)).Scale = new(
                    step / length,
                    1,
                    1
                );
            }
        }
    }

    /// <summary>Tries places about <paramref name="spacing"/> apart all over the map, and puts one of the props on those that are free.</summary>
    /// <param name="room">The free ground that each needs around it.</param>
    /// <param name="chance">From 0 to 1 for a place.</param>
    public void Scatter(
        Prop[] props,
        float spacing,
        float room,
        Func<Vector2, float> chance,
        float least = 0.8f,
        float most = 1.25f
    )
    {
        for (var x = 0f; x < Land.Size - spacing; x += spacing)
        for (var z = 0f; z < Land.Size - spacing; z += spacing)
        {
            var spot = new Spot(x + Dice.Between(0, spacing), z + Dice.Between(0, spacing), Dice.Between(0, 360));
            var prop = props[Dice.Next(props.Length)];
            if (
                Dice.NextSingle() < chance(spot.Place)
                && IsFree(spot.Place, room, prop.Trunk > 0 || prop.Solid != default)
            )
                Put(prop, spot, Dice.Between(least, most));
        }
    }

    public Node[] Nodes() =>
        [
            new Node("Props").Add(Placed.Where(placed => !placed.Prop.IsUndergrowth).Select(placed => placed.Node)),
            new Node("Undergrowth")
                .With("DetailLevels", new { Distances = new[] { UndergrowthDistance } })
                .Add(
                    new Node("Near").Add(
                        Placed.Where(placed => placed.Prop.IsUndergrowth).Select(placed => placed.Node)
                    )
                ),
            new Node("Edge").Add(Edge()),
        ];

    /// <summary>An unseen box in the way, standing on its origin.</summary>
    public static Node Blocker(Vector3 size, int layer = ZoneLayers.Obstacle) =>
        Boxed(new Node("blocker") { Layer = layer }, size);

    // It reaches a metre into the ground, which may fall away below it.
    private static Node Boxed(Node node, Vector3 size) =>
        node.With(
            "BoxCollider",
            new { Center = new[] { 0, (size.Y - 1) / 2, 0 }, Size = (size + Vector3.UnitY).Numbers() }
        );

    private static void AddColliders(Node node, Prop prop)
    {
        if (prop.Trunk > 0)
            node.With(
                "CapsuleCollider",
                new
                {
                    Center = new[] { 0, 1.5f, 0 },
                    Radius = prop.Trunk,
                    Height = 3 + 2 * prop.Trunk,
                }
            );
        else if (prop.Solid != default)
            Boxed(node, prop.Solid);
        else
            return;
        node.Layer = ZoneLayers.Obstacle;
        var footprint = prop.Solid == default ? new Vector3(2 * prop.Trunk, 0, 2 * prop.Trunk) : prop.Solid;
        if (prop.Roof > 0)
            node.Add(RoofStop(prop, footprint + new Vector3(0.8f, prop.Roof - footprint.Y, 0.8f)));
        if (prop.Crown > 0)
            node.Add(CrownStop(prop));
    }

    // Under an awning a stop down to the ground would bring the camera into the head of a player at the counter.
    private static Node RoofStop(Prop prop, Vector3 size) =>
        prop.Eaves <= 0
            ? Blocker(size, ZoneLayers.CameraStop)
            : new Node("blocker") { Layer = ZoneLayers.CameraStop }.With(
                "BoxCollider",
                new
                {
                    Center = new[] { 0, (prop.Eaves + prop.Roof) / 2, 0 },
                    Size = new[] { size.X, prop.Roof - prop.Eaves, size.Z },
                }
            );

    // A box round the leaves: the camera comes in front of a crown rather than into it.
    private static Node CrownStop(Prop prop)
    {
        var (min, max) = prop.Body.Bounds;
        var size = new Vector3(max.X - min.X, max.Y - prop.Crown - 1, max.Z - min.Z);
        return Blocker(size, ZoneLayers.CameraStop).At((min.X + max.X) / 2, prop.Crown + 1, (min.Z + max.Z) / 2);
    }

    private (Geometry Finest, Geometry[] Coarser) MeshOf(Prop prop)
    {
        if (_meshes.TryGetValue(prop, out var known))
            return known;
        var finish =
            !prop.Sways ? Finish.Lit
            : prop.IsUndergrowth ? Blades
            : Swaying;
        (Shape Shape, Finish)[] surfaces = [(prop.Body, finish), (prop.Glow, Finish.Unlit)];
        // A level of detail finds its meshes by name, so props of one name that differ are told apart.
        var namesakes = _meshes.Keys.Count(other => other.Name == prop.Name);
        var name = namesakes == 0 ? prop.Name : $"{prop.Name}_{namesakes + 1}";
        var finest = new Geometry(name, Array.FindAll(surfaces, surface => surface.Shape.Triangles > 0));
        return _meshes[prop] = (finest, finest.CoarserLevels());
    }

    private bool IsFree(Vector2 at, float room, bool blocks)
    {
        if (Terrain.FromRoad(at) < room || Terrain.Height(at) < Land.WaterLevel + 0.3f || Terrain.Normal(at).Y < 0.78f)
            return false;
        if (
            plan.Plots.Any(plot => plot.Outside(at) < room)
            || _taken.Exists(taken => Vector2.Distance(taken.Place, at) < taken.Radius + room)
        )
            return false;
        return !blocks
            || Vector2.Distance(at, plan.Spawn.Step(0, -3).Place) > 11
                && plan.Camps.All(camp => Vector2.Distance(at, camp.Place) > camp.Radius + room);
    }

    private IEnumerable<Node> Edge()
    {
        const int Walls = 64;
        for (var i = 0; i < Walls; i++)
        {
            var (from, to) = (plan.Land.Edge(MathF.Tau * i / Walls), plan.Land.Edge(MathF.Tau * (i + 1) / Walls));
            var middle = (from + to) / 2;
            yield return Blocker(new(1, 30, Vector2.Distance(from, to) + 1))
                .At(middle.X, 0, middle.Y)
                .Turned(0, new Spot(from.X, from.Y).Facing(to.X, to.Y).Yaw, 0);
        }
    }
}
