using System.Runtime.InteropServices;

namespace Sollum.Client;

/// <summary>A cloud of some depth, drawn as a stack of level sheets round its object.</summary>
public sealed class CloudsVolume : Component
{
    public int volumeSamples = 50;
    public float volumeSize = 500;
    public Mesh? quadMesh;
    public Material? cloudsMaterial;

    /// <summary>Where each sheet was drawn this frame, from the top down.</summary>
    [Transient]
    public readonly List<Matrix4x4> matrices = [];

    /// <summary>The distance between two sheets.</summary>
    public float volumeOffset => volumeSize / volumeSamples * 0.5f;

    protected override void OnUpdate()
    {
        if (quadMesh is null || cloudsMaterial is null)
            return;
        cloudsMaterial.SetFloat("_cloudsPosition", Transform.Position.Y);
        cloudsMaterial.SetFloat("_cloudsHeight", volumeSize);

        var matrix = Matrix4x4.CreateScale(Transform.LocalScale) * Matrix4x4.CreateFromQuaternion(Transform.Rotation);
        matrices.Clear();
        for (var i = 0; i < volumeSamples; i++)
        {
            matrix.Translation = Transform.Position.WithAddY(volumeOffset * (volumeSamples * 0.5f - i));
            matrices.Add(matrix);
            WorldDrawing.DrawMesh(quadMesh, cloudsMaterial, matrix);
        }
        // Cloud materials are authored for sheets that are drawn twice.
        WorldDrawing.DrawMeshes(quadMesh, cloudsMaterial, CollectionsMarshal.AsSpan(matrices));
    }
}
