namespace Sollum.Client;

/// <summary>Keeps a record of the bones of a model's skinned renderers.</summary>
public sealed class SkinnedMeshBones : Component
{
    public List<MeshBones> MeshBones = [];
}

/// <summary>A skinned renderer and its bones.</summary>
[Authored]
public sealed class MeshBones
{
    public SkinnedRenderer? SkinnedMeshRenderer;
    public Transform?[] Bones = [];

    public void LoadAllBones() => Bones = [.. SkinnedMeshRenderer?.Bones ?? []];
}
