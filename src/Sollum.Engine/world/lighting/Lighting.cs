namespace Sollum.Engine;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

public enum AmbientMode
{
    /// <summary>One colour from above, one from the sides and one from below.</summary>
    Hemisphere,

    /// <summary>The sky colour from everywhere.</summary>
    Flat,

    /// <summary>The probe that was assigned.</summary>
    Probe,
}

/// <summary>A scene's light and air. The active scene's holds for everything drawn, but for the lightmaps.</summary>
public sealed class Lighting
{
    private AmbientProbe _probe;

    public static Lighting Current => Scenes.Active.Lighting;

    public bool Fog { get; set; }
    public FogMode FogMode { get; set; }
    public Color FogColor { get; set; } = new(0.76f, 0.85f, 0.93f, 1);
    public float FogStart { get; set; }
    public float FogEnd { get; set; } = 300;
    public float FogDensity { get; set; } = 0.01f;

    public AmbientMode AmbientMode { get; set; }
    public Color AmbientSky { get; set; } = new(0.55f, 0.6f, 0.7f, 1);
    public Color AmbientEquator { get; set; } = new(0.5f, 0.51f, 0.55f, 1);
    public Color AmbientGround { get; set; } = new(0.38f, 0.35f, 0.32f, 1);
    public float AmbientIntensity { get; set; } = 1;

    /// <summary>The ambient light by direction. An assigned probe counts in <see cref="AmbientMode.Probe"/> only.</summary>
    public AmbientProbe AmbientProbe
    {
        get =>
            AmbientMode switch
            {
                AmbientMode.Probe => _probe,
                AmbientMode.Flat => AmbientProbe.FromGradient(AmbientSky, AmbientSky, AmbientSky),
                _ => AmbientProbe.FromGradient(AmbientSky, AmbientEquator, AmbientGround),
            };
        set => _probe = value;
    }

    /// <summary>A material on <see cref="Shader.Sky"/>. With none, cameras show their background colour.</summary>
    public Material? Sky { get; set; }

    /// <summary>The light that is the sun. With none, the brightest directional light is.</summary>
    public Light? Sun { get; set; }

    /// <summary>Baked light, by <see cref="Renderer.LightmapIndex"/>. Mid grey leaves a surface its own colour.</summary>
    public Texture?[] Lightmaps { get; set; } = [];

    /// <summary>The settings as they are now, to be given to a scene later.</summary>
    public Lighting Copy() => (Lighting)MemberwiseClone();

    internal Light? FindSun()
    {
        Light? brightest = null;
        foreach (var light in Light.Shining)
        {
            if (light.Kind != LightKind.Directional)
                continue;
            if (light == Sun)
                return light;
            if (brightest is null || light.Intensity > brightest.Intensity)
                brightest = light;
        }
        return brightest;
    }
}
