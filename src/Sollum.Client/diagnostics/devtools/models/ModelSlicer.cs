namespace Sollum.Client;

/// <summary>
/// Copies each skinned part of a model, with a skeleton of its own, into a new tree named after the model with
/// "_Sliced": one object per part, named for its equipment slot where the model's name leaves a "VAL" for it.
/// </summary>
public sealed class ModelSlicer : Component
{
    /// <summary>Each part's slot number, by the part's name.</summary>
    public static readonly IReadOnlyList<KeyValuePair<string, string>> partVal =
    [
        new("UpperArmor", "10"),
        new("LowerArmor", "20"),
        new("Leg", "50"),
        new("Helmet", "30"),
        new("Arm", "40"),
    ];

    public SkinnedRenderer[] _skinnedMeshRenderers = [];

    /// <summary>Takes the active skinned parts below the object.</summary>
    public void Validate() => _skinnedMeshRenderers = [.. Object.GetAllInSubtree<SkinnedRenderer>(activeOnly: true)];

    /// <summary>The new tree.</summary>
    public SceneObject Slice()
    {
        var root = new SceneObject(Object.Name + "_Sliced");
        foreach (var source in _skinnedMeshRenderers)
        {
            var part = new SceneObject(source.Object.Name);
            if (source.Object.Name.Split(':') is [_, var second, ..])
                source.Object.Name = second;
            var slot = partVal.FirstOrDefault(entry => entry.Key == part.Name).Value;
            if (slot is not null && Object.Name.Contains("VAL", StringComparison.Ordinal))
                part.Name = Object.Name.Replace("VAL", slot, StringComparison.Ordinal);
            part.SetParent(root);
            foreach (var bone in source.Bones)
                Log.Info(bone?.Object.Name ?? "");
            if (source.RootBone?.Object is not { } rootBone)
                continue;

            var skeleton = rootBone.Clone(part);
            skeleton.Name = rootBone.Name;
            var copy = source.Object.Clone(part);
            copy.Name = source.Object.Name;
            var renderer = copy.Get<SkinnedRenderer>()!;
            renderer.RootBone = skeleton.Transform;

            var bones = ChildList(skeleton.Transform);
            Log.Info("New Bones - - -");
            var newBones = new Transform?[source.Bones.Length];
            for (var k = 0; k < newBones.Length; k++)
            {
                newBones[k] = bones.Find(bone => bone.Object.Name == source.Bones[k]?.Object.Name);
                Log.Info(newBones[k]?.Object.Name ?? "");
            }
            renderer.Bones = newBones;
            // The part gets a mesh of its own: the source's is shared with the model it was cut from.
            if (source.Mesh is { } mesh)
                renderer.Mesh = CopyOf(mesh, [.. newBones.Select(bone => bone?.WorldToLocal ?? Matrix4x4.Identity)]);
        }
        return root;
    }

    /// <summary>A transform and all below it, each before its children, in child order.</summary>
    public static List<Transform> ChildList(Transform top)
    {
        var list = new List<Transform> { top };
        foreach (var child in top.Object.Children)
            list.AddRange(ChildList(child.Transform));
        return list;
    }

    private static Mesh CopyOf(Mesh mesh, Matrix4x4[] bindPoses) =>
        new(mesh.Name)
        {
            Positions = [.. mesh.Positions],
            Indices = [.. mesh.Indices],
            Normals = [.. mesh.Normals],
            Uvs = [.. mesh.Uvs],
            LightmapUvs = [.. mesh.LightmapUvs],
            Colors = [.. mesh.Colors],
            Weights = [.. mesh.Weights],
            Submeshes = [.. mesh.Submeshes],
            BindPoses = bindPoses,
        };
}
