namespace Sollum.Client;

/// <summary>Draws a mesh at its object's place, unscaled and without a renderer.</summary>
public sealed class CustomMeshRenderer : Component
{
    public Mesh? _mesh;
    public Material? _material;

    /// <summary>The draw layer's number; a fraction is cut off.</summary>
    public float _layer;

    protected override void OnUpdate()
    {
        if (_mesh is not null && _material is not null)
            WorldDrawing.DrawMesh(
                _mesh,
                _material,
                Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position),
                (int)_layer
            );
    }
}
