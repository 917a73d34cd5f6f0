/*
 * Moves a list of materials, or the materials of listed renderers, to the shader named in
 * _targetShader, when a caller asks for it.
 */
namespace Sollum.Client;

/// <summary>Puts materials onto another shader, keeping their main textures.</summary>
public sealed class ShaderChanger : Component
{
    public List<Material> materials = [];

    /// <summary>The shader's name.</summary>
    public string _targetShader = "";
    public List<SkinnedRenderer> _meshRenderers = [];

    public void Change() => materials.ForEach(Convert);

    public void ChangeMeshRendererMaterials() => _meshRenderers.ForEach(renderer => Convert(renderer.Material));

    private void Convert(Material? material)
    {
        // The texture is read before the shader changes and put back after. If no shader is found,
        // the material stays as it is.
        if (material is not null && Shader.Find(_targetShader) is { } shader)
            (material.Shader, material.Texture) = (shader, material.Texture);
    }
}
