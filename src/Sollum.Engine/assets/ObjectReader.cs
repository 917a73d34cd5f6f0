/*
 * Builds a tree of scene objects from JSON in two passes. Build starts each object from a copied
 * template, a layout or nothing, sets its name and transform, calls Dress and then recurses into
 * the children. Dress adds components at once but only queues their fields, and Finish fills them
 * through a FieldReader that starts at the finished tree's root. A caller with a tree of its own
 * calls Dress for its objects and Finish once, after the last.
 */
using System.Text.Json;

namespace Sollum.Engine;

/// <summary>
/// Turns authored objects, and the <c>extras</c> of a model's nodes, into objects and components. Fields are set last,
/// by <see cref="Finish"/>, so that they can refer to anything in the tree.
/// </summary>
internal sealed class ObjectReader(AssetSource source)
{
    /// <summary>
    /// Kept in the order of dressing: an object's renderer settings come before its components, and
    /// a parent's entries before its children's.
    /// </summary>
    private readonly List<(Component Component, JsonElement Fields)> _pending = [];

    public static SceneObject Read(AssetSource source, JsonElement json)
    {
        var reader = new ObjectReader(source);
        var root = reader.Build(json, source.Name);
        reader.Finish(root);
        return root;
    }

    /// <summary>Applies <c>active</c>, <c>layer</c>, <c>tag</c>, <c>renderer</c> and <c>components</c>; other keys are passed over.</summary>
    public void Dress(SceneObject target, JsonElement json)
    {
        if (json.TryGetProperty("active", out var active))
            target.SetActive(active.GetBoolean());
        if (json.TryGetProperty("tag", out var tag))
            target.Tag = tag.GetString() ?? "";
        if (json.TryGetProperty("layer", out var layer))
            target.Layer = ReadLayer(layer);
        // Looked up before the components below are added, so it finds a renderer that the object
        // already has, such as one from its template or layout. Without one the settings are
        // passed over.
        if (json.TryGetProperty("renderer", out var settings) && target.Get<Renderer>() is { } renderer)
            _pending.Add((renderer, settings));
        if (!json.TryGetProperty("components", out var components))
            return;
        foreach (var fields in components.EnumerateArray())
            _pending.Add((target.Add(FieldReader.Construct<Component>(fields)), fields));
    }

    public void Finish(SceneObject root)
    {
        var reader = new FieldReader(source, root);
        foreach (var (component, fields) in _pending)
            reader.Fill(component, fields);
    }

    private SceneObject Build(JsonElement json, string? defaultName)
    {
        var built = Begin(json);
        var fields = new FieldReader(source);
        // Only the root gets a default name, and not when a layout made it. An unnamed child keeps
        // the name it has from Begin.
        if (json.TryGetProperty("name", out var name))
            built.Name = name.GetString() ?? "";
        else if (defaultName is not null && !json.TryGetProperty("layout", out _))
            built.Name = defaultName;
        if (json.TryGetProperty("position", out var position))
            built.Transform.LocalPosition = fields.Read<Vector3>(position);
        if (json.TryGetProperty("euler", out var euler))
            built.Transform.LocalAngles = fields.Read<Vector3>(euler);
        if (json.TryGetProperty("scale", out var scale))
            built.Transform.LocalScale = fields.Read<Vector3>(scale);
        Dress(built, json);
        if (json.TryGetProperty("children", out var children))
        {
            foreach (var child in children.EnumerateArray())
                Build(child, null).SetParent(built);
        }
        return built;
    }

    private SceneObject Begin(JsonElement json)
    {
        // A template wins when a layout is named too. Its root is copied, so that changes made
        // here do not reach the original.
        if (json.TryGetProperty("source", out var reference))
            return Cloner.Copy(source.Resolve<Template>(reference.GetString()!).Root);
        if (!json.TryGetProperty("layout", out var name))
            return new SceneObject("");
        var layout =
            OwnTypes.Layout(name.GetString()!) ?? throw new InvalidDataException($"there is no layout '{name}'");
        return layout();
    }

    private static int ReadLayer(JsonElement json)
    {
        var layer = json.ValueKind == JsonValueKind.Number ? json.GetInt32() : Layers.Find(json.GetString()!);
        // A number and the result of a name lookup pass the same check, so -1 and Layers.Count are
        // both refused.
        return layer is >= 0 and < Layers.Count ? layer : throw new InvalidDataException($"there is no layer '{json}'");
    }
}
