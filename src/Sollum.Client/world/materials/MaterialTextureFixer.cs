namespace Sollum.Client;

/// <summary>Gives the renderers below it that show one texture one material, so that they can share draws.</summary>
public sealed class MaterialTextureFixer : Component
{
    private List<MeshRenderer> _meshRenderers = [];

    public void LoadAllChildMeshRenderers()
    {
        _meshRenderers = Object.GetAllInSubtree<MeshRenderer>(activeOnly: true);
        FixTextureMaterials();
    }

    public void FixTextureMaterials()
    {
        var firstWith = new Dictionary<Texture, Material>();
        var count = 0;
        foreach (var renderer in _meshRenderers)
        {
            if (renderer.Material is not { Texture: { } texture } material || firstWith.TryAdd(texture, material))
                continue;
            renderer.Material = firstWith[texture];
            count++;
        }
        Log.Info("Fixed Material Count :" + count);
    }
}
