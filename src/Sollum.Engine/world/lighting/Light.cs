namespace Sollum.Engine;

public enum LightKind
{
    /// <summary>Shines along its object's forward axis, everywhere. Only the sun among these is drawn.</summary>
    Directional,

    /// <summary>Shines around its object, out to its range, and casts no shadows.</summary>
    Point,
}

/// <summary>A source of light.</summary>
public sealed class Light : Component
{
    internal static readonly List<Light> Shining = [];

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;

    /// <summary>The layers that the sun lights, one bit each.</summary>
    public int LayerMask { get; set; } = ~0;
    public bool CastsShadows { get; set; } = true;

    /// <summary>The share of its light that a shadow takes away.</summary>
    public float ShadowStrength { get; set; } = 0.85f;

    /// <summary>How far a surface is moved towards the light before it is tested, in texels of the shadow map.</summary>
    public float ShadowBias { get; set; } = 1;

    /// <summary>The same, along the surface's normal.</summary>
    public float ShadowNormalBias { get; set; } = 1.2f;

    /// <summary>Colour and intensity as an amount of light, in which lights add up.</summary>
    internal Vector3 Radiance => (Color * Color).ToVector().AsVector3() * Intensity;

    protected override void OnEnabled() => Shining.Add(this);

    protected override void OnDisabled() => Shining.Remove(this);
}
