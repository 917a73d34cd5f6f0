namespace Sollum.ContentBuilder;

/// <summary>A bone, by where its joint lies in the model at rest.</summary>
public sealed record Bone(string Name, string? Parent, Vector3 Position);

/// <summary>A skeleton. No bone is turned at rest, so a pose's angles are about the model's own axes.</summary>
public sealed class Rig
{
    private readonly List<Bone> _bones = [];

    public Rig(string root, float x, float y, float z) => _bones.Add(new(root, null, new(x, y, z)));

    public IReadOnlyList<Bone> Bones => _bones;

    public Bone this[string name] => _bones.First(bone => bone.Name == name);

    /// <summary>Swaps the ending "_L" for "_R" and back.</summary>
    public static string Opposite(string bone) =>
        bone.EndsWith("_R", StringComparison.Ordinal) ? bone[..^1] + "L"
        : bone.EndsWith("_L", StringComparison.Ordinal) ? bone[..^1] + "R"
        : bone;

    /// <summary>Adds a bone. One whose name ends in "_R" brings its mirror image.</summary>
    public Rig Add(string name, string parent, float x, float y, float z)
    {
        _bones.Add(new(name, parent, new(x, y, z)));
        if (Opposite(name) != name)
            _bones.Add(new(Opposite(name), Opposite(parent), new(-x, y, z)));
        return this;
    }

    /// <summary>The bones as fresh nodes.</summary>
    public Node Skeleton() => Grow(_bones[0], Vector3.Zero);

    /// <summary>Only the bones that a shape needs.</summary>
    public Node SkeletonFor(Shape shape)
    {
        var used = shape.Corners.SelectMany(c => new[] { c.Binding.Bone, c.Binding.Other }).ToHashSet();
        var root = Skeleton();
        foreach (var node in root.Subtree().ToList())
            node.Children.RemoveAll(child => !child.Subtree().Any(bone => used.Contains(bone.Name)));
        return root;
    }

    private Node Grow(Bone bone, Vector3 origin) =>
        new Node(bone.Name)
            .At(bone.Position - origin)
            .Add(_bones.Where(child => child.Parent == bone.Name).Select(child => Grow(child, bone.Position)));
}
