namespace Sollum.ContentBuilder;

/// <summary>A material. Colour comes from the vertices, so one finish serves a whole model, in one draw call.</summary>
public sealed record Finish(string Name, string Shader = ShaderNames.Lit)
{
    public static readonly Finish Lit = new("lit");
    public static readonly Finish Unlit = new("unlit", ShaderNames.Unlit);
    public static readonly Finish Additive = new("additive", ShaderNames.Additive) { Blended = true };

    public Tint Tint { get; init; } = Palette.White;

    /// <summary>A PNG or JPEG picture, kept inside the model.</summary>
    public byte[]? Picture { get; init; }

    /// <summary>Where a position lies in the scene's first lightmap, from its top left. None is lit by the sun.</summary>
    public Func<Vector3, Vector2>? LightmapUv { get; init; }

    /// <summary>Whether alpha makes it see-through.</summary>
    public bool Blended { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Its place in the drawing order, where the shader's own will not do.</summary>
    public int? Queue { get; init; }

    /// <summary>Shader properties, as an object or a dictionary: <c>new { _Cull = 0 }</c>.</summary>
    public object? Properties { get; init; }
}
