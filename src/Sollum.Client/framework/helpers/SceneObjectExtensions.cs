namespace Sollum.Client;

public static class SceneObjectExtensions
{
    /// <summary>Whether the object's layer is in the mask.</summary>
    public static bool CompareLayer(this SceneObject sceneObject, int layerMask) =>
        Layers.InMask(sceneObject.Layer, layerMask);
}
