/*
 * Fades alpha through ElAnim on whichever property the material's shader names as its colour; the
 * opaque forms are fades to 1, and the renderer forms pick one of its own materials by index.
 */
namespace Sollum.Client;

/// <summary>Fades of a material's alpha. Each ends the one before it.</summary>
public static class MaterialExtensions
{
    public static void MakeTransparent(
        this Material material,
        float targetAlpha,
        float duration,
        Action? onComplete = null
    )
    {
        ElAnim.Durdur(material);
        ElAnim.Alfa(material, targetAlpha, duration, material.Shader.ColorKey.Name).OnComplete(onComplete);
    }

    public static void MakeOpaque(this Material material, float duration, Action? onComplete = null) =>
        material.MakeTransparent(1, duration, onComplete);

    /// <summary>
    /// An index out of range does nothing, and onComplete is then not called.
    /// </summary>
    public static void MakeTransparent(
        this Renderer renderer,
        int materialIndex,
        float targetAlpha,
        float duration,
        Action? onComplete = null
    ) => renderer.OwnMaterials.ElementAtOrDefault(materialIndex)?.MakeTransparent(targetAlpha, duration, onComplete);

    public static void MakeOpaque(
        this Renderer renderer,
        int materialIndex,
        float duration,
        Action? onComplete = null
    ) => renderer.MakeTransparent(materialIndex, 1, duration, onComplete);
}
