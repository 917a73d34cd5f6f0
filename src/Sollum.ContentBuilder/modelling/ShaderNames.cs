namespace Sollum.ContentBuilder;

/// <summary>The game's shaders, by the names that materials and finishes give them.</summary>
public static class ShaderNames
{
    public const string Lit = "Sollum/Lit";
    public const string Unlit = "Sollum/Unlit";
    public const string Additive = "Sollum/Additive";
    public const string Particle = "Sollum/Particle";
    public const string Grass = "Sollum/Grass";
    public const string Water = "Sollum/Water";
}
