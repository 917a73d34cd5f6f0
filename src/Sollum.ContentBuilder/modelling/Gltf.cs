/*
 * Builds one binary glTF file from a tree of nodes and the clips that move them. Write makes a
 * fresh writer, adds the whole tree, then the meshes, then the animations. The later steps look up
 * written nodes in the shared node map, so the tree must be complete before they run. What the
 * format has no field for, such as layers, components and clip events, travels as JSON extras.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using FileNode = SharpGLTF.Schema2.Node;

namespace Sollum.ContentBuilder;

/// <summary>Writes nodes and clips as binary glTF. The file is right-handed, so x is negated on the way out.</summary>
public sealed partial class Gltf
{
    private readonly ModelRoot _file = ModelRoot.CreateModel();
    private readonly Dictionary<Node, FileNode> _nodes = [];

    private Gltf() { }

    public static byte[] Write(Node root, params IEnumerable<Clip> clips)
    {
        var writer = new Gltf();
        var scene = writer._file.DefaultScene = writer._file.UseScene(root.Name);
        writer.AddNode(scene, root);
        // A separate pass, since a skin may refer to bones that stand anywhere in the tree.
        foreach (var node in root.Subtree())
            writer.AddMeshes(node);
        writer.AddClips(root, [.. clips]);
        return [.. writer._file.WriteGLB()];
    }

    /// <summary>
    /// Settings at their defaults are passed as null, so that only departures from them carry a
    /// value.
    /// </summary>
    private void AddNode(IVisualNodeContainer parent, Node node)
    {
        var written = _nodes[node] = parent.CreateNode(node.Name);
        written.LocalTransform = new(node.Scale, Mirrored(node.Rotation), node.Position.Mirrored());
        written.Extras = Extras(
            new
            {
                layer = node.Layer == 0 ? (int?)null : node.Layer,
                tag = node.Tag,
                active = node.Active ? (bool?)null : false,
                renderer = Extras(
                    new
                    {
                        materials = node.Materials,
                        castsShadows = node.CastsShadows ? (bool?)null : false,
                        receivesShadows = node.ReceivesShadows ? (bool?)null : false,
                        drawsJoined = node.DrawsJoined ? true : (bool?)null,
                        lightmapIndex = node.Geometry?.Surfaces.Any(s => s.Finish.LightmapUv is not null) == true
                            ? 0
                            : (int?)null,
                    }
                ),
                components = node.Components.Count == 0 ? null : node.Components,
            }
        );
        foreach (var child in node.Children)
            AddNode(written, child);
    }

    // Every clip drives every channel that any of them does, so that nothing is left as the last clip had it.
    private void AddClips(Node root, Clip[] clips)
    {
        var sampled = Array.ConvertAll(clips, Sample);
        var poses = sampled.SelectMany(keys => keys.Values).ToList();
        // Names are gathered over the poses of all clips. Each must belong to a node under the
        // root, as Find throws when there is none.
        var turned = Driven(pose => pose.Turns.Keys);
        var moved = Driven(pose => pose.Moves.Keys);
        var scaled = Driven(pose => pose.Scales.Keys);
        foreach (var (clip, keys) in clips.Zip(sampled))
        {
            var animation = _file.CreateAnimation(clip.Name);
            var events = clip
                .Events.OrderBy(e => e.Phase)
                .Select(e => new
                {
                    time = e.Phase * clip.Seconds,
                    function = e.Function,
                    text = e.Text,
                });
            animation.Extras = Extras(new { loop = clip.Loop, events });
            // The turn is applied within the node's resting rotation. A clip that does not turn
            // the node gets identity, and so writes the rest pose.
            foreach (var node in turned)
                animation.CreateRotationChannel(
                    _nodes[node],
                    Track(
                        keys,
                        pose => Mirrored(node.Rotation * pose.Turns.GetValueOrDefault(node.Name, Quaternion.Identity))
                    )
                );
            foreach (var node in moved)
                animation.CreateTranslationChannel(
                    _nodes[node],
                    Track(keys, pose => (node.Position + pose.Moves.GetValueOrDefault(node.Name)).Mirrored())
                );
            foreach (var node in scaled)
                animation.CreateScaleChannel(
                    _nodes[node],
                    Track(keys, pose => node.Scale * pose.Scales.GetValueOrDefault(node.Name, Vector3.One))
                );
        }

        List<Node> Driven(Func<Pose, IEnumerable<string>> names) =>
            [.. poses.SelectMany(names).Distinct().Select(root.Find)];
    }

    /// <summary>
    /// Keys run from phase 0 to 1 inclusive, with at least two steps: 1.5 s at 24 keys a second
    /// gives 36 steps and 37 keys, and 0.05 s gives 3 keys. The length must be above zero, or the
    /// times coincide and ToDictionary throws.
    /// </summary>
    private static Dictionary<float, Pose> Sample(Clip clip)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(clip.Seconds * clip.KeysPerSecond));
        return Enumerable
            .Range(0, steps + 1)
            .Select(i => (float)i / steps)
            .ToDictionary(phase => phase * clip.Seconds, clip.PoseAt);
    }

    /// <summary>
    /// A value that never changes keeps only its first and last keys, which saves space while the
    /// track still spans the whole clip.
    /// </summary>
    private static Dictionary<float, T> Track<T>(Dictionary<float, Pose> keys, Func<Pose, T> read)
    {
        var track = keys.ToDictionary(key => key.Key, key => read(key.Value));
        return track.Values.Distinct().Count() > 1 ? track : new[] { track.First(), track.Last() }.ToDictionary();
    }

    /// <summary>
    /// A mirror in x keeps turns about x and reverses those about y and z: 90 degrees about y
    /// becomes -90.
    /// </summary>
    private static Quaternion Mirrored(Quaternion q) => Quaternion.Normalize(new(q.X, -q.Y, -q.Z, q.W));

    /// <summary>
    /// Gives null when no field is left, so that a plain node carries no empty object.
    /// </summary>
    private static JsonNode? Extras(object fields) =>
        JsonSerializer.SerializeToNode(fields, ContentJson.Compact) is JsonObject { Count: > 0 } extras ? extras : null;
}
