namespace Sollum.ContentBuilder;

/// <summary>The platform layer's shaders that content draws with, by the names under which the game finds them.</summary>
public static class ShaderNames
{
    public const string Lit = "Sollum/Lit";
    public const string Unlit = "Sollum/Unlit";
    public const string Additive = "Sollum/Additive";
    public const string Particle = "Sollum/Particle";
    public const string Grass = "Sollum/Grass";
    public const string Water = "Sollum/Water";
}
