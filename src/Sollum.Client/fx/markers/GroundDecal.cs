namespace Sollum.Client;

/// <summary>Makes pictures that are projected straight down, and so follow any ground.</summary>
public static class GroundDecal
{
    /// <summary>A thin circle that glows inwards, in white.</summary>
    public const string RangeCircle = "Efektler/Skills/range_circle";

    /// <summary>A ring of marks that turns around a target or an aimed point.</summary>
    public const string TargetRing = "Efektler/Skills/target_ring";

    /// <param name="texture">The path of a resource.</param>
    /// <param name="size">The width of the picture, and the height of the box in which it finds ground.</param>
    /// <param name="shines">Adds light; otherwise it covers the ground, and so keeps its colour by day.</param>
    public static MeshRenderer Build(string name, string texture, Color color, float size = 1, bool shines = true)
    {
        var material = new Material(Shader.Decal)
        {
            Name = name,
            Texture = KorumaliKaynak.Load<Texture>(texture),
            Color = color,
        };
        if (shines)
            material.SetFloat("_DecalDstBlend", (float)BlendFactor.One);
        var decal = Scenes.BuildDetached(() => MeshRenderer.Create(name, Mesh.Cube, material));
        (decal.CastsShadows, decal.ReceivesShadows, decal.Object.Layer) = (false, false, GameLayers.Effects);
        decal.Transform.SetLocal(Vector3.Zero, Rotation.Euler(90, 0, 0), new Vector3(size));
        return decal;
    }
}
