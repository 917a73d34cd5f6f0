namespace Sollum.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Placed(Mesh.Live()?.Bounds ?? default, Transform);

    /// <summary>A new object that shows one mesh in one material.</summary>
    public static MeshRenderer Create(string name, Mesh mesh, Material? material, SceneObject? parent = null)
    {
        var renderer = new SceneObject(name, parent).Add<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mesh, material);
        return renderer;
    }

    protected internal override Mesh? PrepareMesh(Camera camera) => Mesh;
}
