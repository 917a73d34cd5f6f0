namespace Sollum.Client;

/// <summary>Draws a mesh at its object's place, unscaled and without a renderer.</summary>
public sealed class CustomMeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }
    public int Layer { get; set; }

    protected override void OnUpdate()
    {
        if (Mesh is not null && Material is not null)
            WorldDrawing.DrawMesh(
                Mesh,
                Material,
                Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position),
                Layer
            );
    }
}
