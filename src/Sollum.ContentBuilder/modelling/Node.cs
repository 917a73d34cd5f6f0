using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sollum.ContentBuilder;

/// <summary>An object of a model or zone. <see cref="Gltf.Write"/> turns a tree of them into a file.</summary>
public sealed class Node(string name, Geometry? geometry = null)
{
    public Node(string name, Shape shape, Finish? finish = null)
        : this(name, new Geometry(name, (shape, finish ?? Finish.Lit))) { }

    public string Name => name;
    public Geometry? Geometry => geometry;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;
    public int Layer { get; set; }
    public string? Tag { get; set; }
    public bool Active { get; set; } = true;
    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Its mesh is drawn in one call with the others of its material beside it, as a piece of the ground is.</summary>
    public bool DrawsJoined { get; set; }

    /// <summary>The root bone, when the geometry is skinned. The geometry lies in the space of that bone's parent.</summary>
    public Node? Skeleton { get; set; }

    /// <summary>The renderer's materials by their paths, in place of the mesh's own: one beyond its parts draws it again.</summary>
    public IReadOnlyList<string>? Materials { get; set; }

    /// <summary>Further meshes that components refer to, such as lower levels of detail.</summary>
    public List<Geometry> Spares { get; } = [];

    public List<Node> Children { get; } = [];
    public List<JsonObject> Components { get; } = [];

    /// <summary>From this node's space to its parent's.</summary>
    public Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Node At(Vector3 position)
    {
        Position = position;
        return this;
    }

    public Node Turned(float x, float y, float z)
    {
        Rotation = Space.Euler(x, y, z);
        return this;
    }

    public Node Scaled(float factor)
    {
        Scale = new(factor);
        return this;
    }

    public Node Add(params IEnumerable<Node> children)
    {
        Children.AddRange(children);
        return this;
    }

    /// <summary>Adds one of the game's components, with its fields as an object or a dictionary.</summary>
    public Node With(string type, object? fields = null)
    {
        var component = fields is null ? [] : JsonSerializer.SerializeToNode(fields, ContentJson.Compact)!.AsObject();
        component.Insert(0, "type", type);
        Components.Add(component);
        return this;
    }

    /// <summary>
    /// Lets a mesh that belongs to no player choose its own level of detail by its distance from the player, once a
    /// second: the finest within 20 m, and the coarser copies, which become spares, further out.
    /// </summary>
    public Node WithLevels(IReadOnlyList<Geometry> coarser) =>
        // Level 0 is never chosen, so the finest also stands for level 1.
        LevelMeshes(coarser) is { } lodMeshes
            ? With("OtherLodMainBehaviour", new { lodMeshes })
            : this;

    /// <summary>
    /// Lets a rigid mesh that a player carries, such as a weapon, take its player's level of detail as the player's
    /// clothes do: the finest to level 1, where a player stands near and alone, then about a half and a quarter.
    /// </summary>
    public Node WithWearersLevels() =>
        geometry is not null && LevelMeshes(geometry.CoarserLevels()) is { } lodMeshes
            ? With("LodBehaviour", new { renderer = new { meshFilter = $"#{name}" }, lodMeshes })
            : this;

    // The finest stands for levels 0 and 1; a mesh with nothing to spare gets no levels, and no spares.
    private string[]? LevelMeshes(IReadOnlyList<Geometry> coarser)
    {
        if (geometry is not { Surfaces.Count: > 0 } || coarser.All(level => level == geometry))
            return null;
        Spares.AddRange(coarser.Distinct().Where(level => level != geometry));
        return [.. new[] { geometry, geometry }.Concat(coarser).Select(level => $"#{level.Name}")];
    }

    public Node Find(string wanted) => Subtree().First(node => node.Name == wanted);

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Subtree() => Children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The same, each with the matrix from its space to that of this node's parent.</summary>
    public IEnumerable<(Node Node, Matrix4x4 Placement)> Placed() =>
        Children
            .SelectMany(child => child.Placed())
            .Select(p => (p.Node, p.Placement * Placement))
            .Prepend((this, Placement));
}
