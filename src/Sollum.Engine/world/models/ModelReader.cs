/*
 * Builds a scene tree, renderers and animation clips from one glTF file, as a template owned by
 * the asset source. An instance serves a single read: the constructor opens the file, BuildTree
 * fills the map from nodes to objects, and later steps look objects up in that map. The tree must
 * be whole before renderers are added, since a skin may name joints anywhere in it. Extras are
 * applied last, once meshes and clips have been read.
 */
using System.Text.Json;
using SharpGLTF.Schema2;

namespace Sollum.Engine;

/// <summary>Turns a glTF model into a template. The file is right-handed and we are not, so x is negated.</summary>
internal sealed partial class ModelReader
{
    /// <summary>Vertices, indices and keys, all told. One accessor can be used over and over, so its size bounds nothing.</summary>
    public const int MaxElements = 16_000_000;

    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    private static readonly JsonElement NoExtras = JsonElement.Parse("{}");

    private readonly AssetSource _source;
    private readonly ModelRoot _file;
    /// <summary>
    /// Keeps the order of insertion, in which a parent comes before its children, so renderers and
    /// extras are handled from the root down.
    /// </summary>
    private readonly OrderedDictionary<Node, SceneObject> _objects = [];
    private SceneObject _root = null!;
    private long _elements;

    // Set when one asset of the file is decoded again, which is then no asset of its own.
    private readonly bool _isReadingAgain;

    private ModelReader(AssetSource source, bool isReadingAgain = false) =>
        (_source, _file, _isReadingAgain) = (source, ModelFile.Open(source), isReadingAgain);

    public static Template Read(AssetSource source) => new ModelReader(source).Read();

    private Template Read()
    {
        BuildTree();
        var template = _source.Own(new Template(_root));
        foreach (var (node, target) in _objects)
            AddRenderer(node, target);
        ReadSpareMeshes();
        foreach (var animation in _file.LogicalAnimations)
            _source.Own(ReadClip(animation));

        var reader = new ObjectReader(_source);
        foreach (var (node, target) in _objects)
            reader.Dress(target, ExtrasOf(node));
        reader.Finish(_root);
        return template;
    }

    /// <summary>
    /// A lone top node that qualifies becomes the root and takes the asset's name; otherwise a new
    /// root holds the top nodes, even when there are none.
    /// </summary>
    private void BuildTree()
    {
        var tops = (_file.DefaultScene ?? _file.LogicalScenes.FirstOrDefault())?.VisualChildren.ToList() ?? [];
        if (tops is [var only] && CanBeRoot(only))
        {
            _root = Build(only, null);
            _root.Name = _source.Name;
            return;
        }
        _root = new SceneObject(_source.Name);
        foreach (var node in tops)
            Build(node, _root);
    }

    // Whoever places a copy sets the root's position and rotation, so a node that relies on its own gets a parent.
    private bool CanBeRoot(Node node) =>
        ExtrasOf(node).TryGetProperty("components", out _)
        || (
            node.LocalTransform.GetDecomposed() is { Translation: { X: 0, Y: 0, Z: 0 }, Rotation.W: 1 or -1 }
            && !_file.LogicalAnimations.Any(animation => animation.FindChannels(node).Any())
        );

    private SceneObject Build(Node node, SceneObject? parent)
    {
        if (_objects.ContainsKey(node))
            throw new InvalidDataException($"node {node.LogicalIndex} is in its scene twice");
        var built = _objects[node] = new SceneObject(node.Name ?? $"Node {node.LogicalIndex}", parent);
        var local = node.LocalTransform.GetDecomposed();
        built.Transform.SetLocal(Mirrored(local.Translation), Mirrored(local.Rotation), Finite(local.Scale));
        foreach (var child in node.VisualChildren)
            Build(child, built);
        return built;
    }

    private void AddRenderer(Node node, SceneObject target)
    {
        if (node.Mesh is null)
            return;
        var mesh = MeshOf(node.Mesh, node.Skin);
        Material?[] materials = [.. Drawable(node.Mesh).Select(primitive => MaterialOf(primitive.Material))];
        if (node.Skin is not { } skin || !mesh.IsSkinned)
        {
            target.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
            return;
        }
        // A joint outside the scene gives null but keeps its slot, because bones are matched to
        // bind poses by index.
        var bones = skin.Joints.Select(TransformOf).ToArray();
        // The first joint stands in only when the skin names no skeleton; a skeleton outside the
        // scene gives null, and the renderer then falls back to its own object.
        var rootBone = skin.Skeleton is { } skeleton ? TransformOf(skeleton) : bones.FirstOrDefault();
        target.Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                Materials = materials,
                Bones = bones,
                RootBone = rootBone,
            }
        );
    }

    private Transform? TransformOf(Node node) => _objects.GetValueOrDefault(node)?.Transform;

    /// <summary>Counts elements against the file's allowance, before anything is allocated for them.</summary>
    private void Spend(long count)
    {
        // The total runs on from call to call: after 15,000,000, a further 1,000,000 passes and
        // one more throws.
        if ((_elements += count) > MaxElements)
            throw new InvalidDataException($"it has more than {MaxElements} vertices, indices and keys");
    }

    /// <summary>
    /// Anything but a JSON object becomes the empty one, since TryGetProperty throws on other
    /// kinds.
    /// </summary>
    private static JsonElement ExtrasOf(ExtraProperties part) =>
        part.Extras?.GetValueKind() == JsonValueKind.Object ? JsonElement.Parse(part.Extras.ToJsonString()) : NoExtras;

    private static Vector3 Mirrored(Vector3 v) => Finite(v) with { X = -v.X };

    /// <summary>
    /// Mirroring x keeps a turn about x and reverses those about y and z: (0, 0.6, 0, 0.8) becomes
    /// (0, -0.6, 0, 0.8). A zero, infinite or NaN length fails the range test and throws.
    /// </summary>
    private static Quaternion Mirrored(Quaternion q) =>
        q.LengthSquared() is > 0 and < float.MaxValue
            ? Quaternion.Normalize(new Quaternion(q.X, -q.Y, -q.Z, q.W))
            : throw new InvalidDataException("a rotation is not one");

    /// <summary>
    /// One sum tests all three, as NaN or infinity in any of them carries through; finite values
    /// whose sum overflows are refused too.
    /// </summary>
    private static Vector3 Finite(Vector3 v) =>
        float.IsFinite(v.X + v.Y + v.Z) ? v : throw new InvalidDataException("a coordinate is not a number");
}
