using System.Collections.Concurrent;

namespace Sollum.Engine;

public sealed partial class Shader
{
    private static readonly ConcurrentDictionary<string, Shader> Catalogue = new();

    /// <summary>Sun, ambient light, shadows and fog over a texture, a colour and the vertex colours.</summary>
    public static readonly Shader Lit = Define("Sollum/Lit", Shading.Lit, DrawQueue.Opaque)
        .Opaque()
        .With("_EmissionColor", 0, 0, 0, 1);

    public static readonly Shader Unlit = Define("Sollum/Unlit", Shading.Unlit, DrawQueue.Opaque).Opaque();

    public static readonly Shader UnlitTexture = Define(
            "Unlit/Texture",
            Shading.Unlit,
            DrawQueue.Opaque,
            "_MainTex",
            "_Color"
        )
        .Opaque();

    /// <summary>Lit on both sides, with holes where alpha is below the cut-off.</summary>
    public static readonly Shader AlphaCut = Define("Sollum/AlphaCut", Shading.Lit, DrawQueue.AlphaCut)
        .Opaque(FaceCulling.None, isCut: true)
        .With("_EmissionColor", 0, 0, 0, 1);

    /// <summary>Lit, and swaying in the global wind by each vertex's height above the mesh's origin.</summary>
    public static readonly Shader Grass = Define("Sollum/Grass", Shading.Grass, DrawQueue.AlphaCut)
        .Opaque(FaceCulling.None, isCut: true)
        .Reading("WindPower", "WindSpeed", "MicroPower", "MicroFrequency");

    public static readonly Shader Additive = Define("Sollum/Additive", Shading.Unlit, DrawQueue.Transparent)
        .Blended(BlendFactor.One)
        .With("_Intensity", 1)
        .With("_Scroll", 0);

    /// <summary>Unlit and blended by alpha: smoke, dust, flat shadows.</summary>
    public static readonly Shader Particle = Define("Sollum/Particle", Shading.Unlit, DrawQueue.Transparent)
        .Blended(BlendFactor.OneMinusSourceAlpha)
        .With("_Scroll", 0);

    /// <summary>A moving additive sheen, for use as a second material over a model.</summary>
    public static readonly Shader Glow = Define(
            "Sollum/Glow",
            Shading.Unlit,
            DrawQueue.Transparent,
            "_MainTex",
            "_Color"
        )
        .Blended(BlendFactor.One, FaceCulling.Back)
        .With("_GlowGlobal", 1)
        .With("_Scroll", 0, 0.4f);

    public static readonly Shader Sprite = Define(
            "Sprites/Default",
            Shading.Unlit,
            DrawQueue.Transparent,
            "_MainTex",
            "_Color"
        )
        .Blended(BlendFactor.OneMinusSourceAlpha);

    /// <summary>Projects its texture along z onto the scenery inside its object's unit cube.</summary>
    public static readonly Shader Decal = Define(
            "Sollum/Screen Space Decal",
            Shading.Decal,
            DrawQueue.Decal,
            "_MainTex",
            "_Color"
        )
        .With("_DecalSrcBlend", (int)BlendFactor.SourceAlpha)
        .With("_DecalDstBlend", (int)BlendFactor.OneMinusSourceAlpha)
        .With("_Cull", (int)FaceCulling.Front)
        .With("_ZTest", 0)
        .With("_MulAlphaToRGB", 0)
        .With("_AlphaRemap", 1)
        .Reading("_MulAlphaToRGB", "_AlphaRemap");

    /// <summary>Ripples that mirror the sky at a flat angle and glint in the sun.</summary>
    public static readonly Shader Water = Define("Sollum/Water", Shading.Water, DrawQueue.Water)
        .Blended(BlendFactor.OneMinusSourceAlpha, FaceCulling.Back)
        .With("_BaseColor", 0.13f, 0.45f, 0.58f, 0.8f)
        .With("_ReflectionColor", 0.68f, 0.84f, 0.95f, 1)
        .With("_WaveSize", 14)
        .With("_WaveSpeed", 1)
        .Reading("_ReflectionColor", "_WaveSize", "_WaveSpeed");

    /// <summary>A gradient from the horizon up to the main colour, with the sun and drifting clouds.</summary>
    public static readonly Shader Sky = Define(
            "Skybox/Gradient",
            Shading.Sky,
            DrawQueue.Opaque,
            "_MainTex",
            "_SkyColor"
        )
        .With("_SkyColor", 0.27f, 0.5f, 0.86f, 1)
        .With("_HorizonColor", 0.76f, 0.85f, 0.93f, 1)
        .With("_CloudColor", 1, 1, 1, 0.85f)
        .With("_CloudCover", 0.45f)
        .With("_Rotation", 0)
        .Reading("_HorizonColor", "_CloudColor", "_CloudCover", "_Rotation");

    /// <summary>For whole pictures: blurs over the distance in "offsets".</summary>
    public static readonly Shader Blur = Define("Sollum/Blur", Shading.Blur, DrawQueue.Opaque, "_MainTex", "_Color")
        .With("offsets", 0)
        .Reading("offsets");

    /// <summary>For whole pictures: lifts black to "_Taban" and leaves white as it is.</summary>
    public static readonly Shader Floor = Define("Sollum/Floor", Shading.Floor, DrawQueue.Opaque, "_MainTex", "_Color")
        .With("_Taban", 0)
        .Reading("_Taban");

    /// <summary>Plain magenta, in place of a shader that content names and the game lacks.</summary>
    public static readonly Shader Error = Define(
            "Hidden/Error",
            Shading.Unlit,
            DrawQueue.Opaque,
            "_ErrorMap",
            "_ErrorColor"
        )
        .With("_ErrorColor", 1, 0, 1, 1);
}
