namespace Sollum.Engine;

/// <summary>Which scale sizes an emitter's particles and their flight.</summary>
public enum ParticleScaling
{
    /// <summary>The object's scale in the world.</summary>
    Hierarchy,

    /// <summary>The object's own scale, whatever its parents'.</summary>
    Local,

    /// <summary>None: only the shape that they are born from is scaled.</summary>
    Shape,
}

// What content and code set.
public sealed partial class ParticleEmitter
{
    private const int MostParticlesAllowed = 10_000;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Seconds for which it emits, or the length of a round if it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; } = true;

    /// <summary>Seconds from being played to the first round.</summary>
    public float Delay { get; set; }

    /// <summary>Particles in a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    public int MaxParticles
    {
        get;
        set => field = Math.Clamp(value, 0, MostParticlesAllowed);
    } = 1000;

    public EmitterShape Shape { get; } = new();

    /// <summary>Whether particles stay where they were born when the emitter moves.</summary>
    public bool InWorldSpace { get; set; }

    public ParticleScaling Scaling { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; }
    public Spread Size { get; set; } = 1;

    /// <summary>How the picture is turned at birth, in degrees.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees in a second.</summary>
    public Spread Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the world's gravity that pulls on the particles; negative lifts them.</summary>
    public float Gravity { get; set; }

    public ColorKey[] ColorOverLife { get; set; } = [];
    public SizeKey[] SizeOverLife { get; set; } = [];

    /// <summary>The scale that <see cref="Scaling"/> selects.</summary>
    public Vector3 Scale =>
        Scaling switch
        {
            ParticleScaling.Hierarchy => Transform.WorldScale,
            ParticleScaling.Local => Transform.LocalScale,
            _ => Vector3.One,
        };
}
