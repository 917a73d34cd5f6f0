namespace Sollum.Client;

/// <summary>The renderer whose mesh a level of detail replaces: the skinned one, if both are set.</summary>
[Authored]
public sealed class LodRendererData
{
    private SkinnedRenderer? _skinnedMeshRenderer;
    private MeshRenderer? _meshFilter;

    public void SetSharedMesh(Mesh mesh)
    {
        if (_skinnedMeshRenderer is { } skinned)
            skinned.Mesh = mesh;
        else
            _meshFilter?.Mesh = mesh;
    }

    /// <summary>Sets what the skinned renderer casts its shadow from; a mesh filter's part casts from its own mesh.</summary>
    public void SetShadowMesh(Mesh mesh) => _skinnedMeshRenderer?.ShadowMesh = mesh;

    public Mesh? GetSharedMesh() => _skinnedMeshRenderer is { } skinned ? skinned.Mesh : _meshFilter?.Mesh;

    public string GetName() => _skinnedMeshRenderer?.Name ?? _meshFilter?.Name ?? "";

    public void LoadMeshData(SceneObject model)
    {
        _skinnedMeshRenderer = model.GetInSubtree<SkinnedRenderer>(activeOnly: true);
        _meshFilter = model.GetInSubtree<MeshRenderer>(activeOnly: true);
    }
}
