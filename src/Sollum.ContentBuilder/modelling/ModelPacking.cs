namespace Sollum.ContentBuilder;

/// <summary>Puts models into packs.</summary>
public static class ModelPacking
{
    /// <summary>Adds a model, named after its root, and returns its path.</summary>
    public static string AddModel(this PackDraft pack, string folder, Node root, params IEnumerable<Clip> clips) =>
        pack.Add($"{folder}/{root.Name}.glb", Gltf.Write(root, clips));

    /// <summary>Adds clips in a file of their own, since a model cannot hold the clips of the animator that it names.</summary>
    /// <param name="nodes">The children of the animated object.</param>
    public static string AddClips(
        this PackDraft pack,
        string name,
        IEnumerable<Clip> clips,
        params IEnumerable<Node> nodes
    ) => pack.AddModel("clips", new Node($"{name}_clips").Add(nodes), clips);
}
