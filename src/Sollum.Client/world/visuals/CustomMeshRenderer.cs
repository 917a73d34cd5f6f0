namespace Sollum.Client;

/// <summary>Draws a mesh at its object's place, unscaled and without a renderer.</summary>
public sealed class CustomMeshRenderer : Component
{
    public Mesh? _mesh;
    public Material? _material;

    /// <summary>The number of the draw layer.</summary>
    public int _layer;

    protected override void OnUpdate()
    {
        if (_mesh is not null && _material is not null)
            WorldDrawing.DrawMesh(
                _mesh,
                _material,
                Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position),
                _layer
            );
    }
}
