/*
 * Walks the subtree once for skinned renderers and once for plain mesh renderers, and passes each
 * material to Switch, which edits it in place. A material used by several renderers therefore goes
 * through Switch once for each.
 */
namespace Sollum.Client;

/// <summary>Switches the shared materials below its object to the plain unlit textured shader, keeping their textures.</summary>
public sealed class UnlitConverter : Component
{
    public void Convert()
    {
        foreach (var renderer in Object.GetAllInSubtree<SkinnedRenderer>())
            if (Switch(renderer.Material, scaleToOne: false))
                Log.Info(renderer.Object.Name + " Converted");
        foreach (var renderer in Object.GetAllInSubtree<MeshRenderer>())
            if (Switch(renderer.Material, scaleToOne: true))
                Log.Info(renderer.Object.Name + " Converted2");
    }

    private static bool Switch(Material? material, bool scaleToOne)
    {
        if (material is null)
            return false;
        // Read before the shader changes and written back after it, so the picture survives
        // whatever the change does to the texture slot.
        var texture = material.Texture;
        material.Shader = Shader.UnlitTexture;
        material.Texture = texture;
        if (scaleToOne)
            material.TextureScale = Vector2.One;
        return true;
    }
}
