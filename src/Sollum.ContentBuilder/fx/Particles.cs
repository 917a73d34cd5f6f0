namespace Sollum.ContentBuilder;

/// <summary>One emitter of an effect. Without a count or a rate it shows a single particle.</summary>
/// <param name="Rgb">Its colour, as 0xRRGGBB.</param>
/// <param name="Size">In metres.</param>
/// <param name="Life">The seconds that a particle lasts.</param>
public sealed record Particles(Mote Mote, uint Rgb, float Size, float Life)
{
    /// <summary>How many appear at once, at the start.</summary>
    public int Count { get; init; }

    /// <summary>How many appear in a second, for <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits; for 0 with a <see cref="Rate"/>, until the effect is destroyed.</summary>
    public float Seconds { get; init; }

    public float Delay { get; init; }
    public Vector3 At { get; init; }
    public Spray Spray { get; init; } = Spray.Ball(0);
    public float Speed { get; init; }

    /// <summary>A share of the earth's; below 0 it rises.</summary>
    public float Gravity { get; init; }

    /// <summary>Its size at birth and at death, as shares of <see cref="Size"/>.</summary>
    public (float Birth, float Death) Growth { get; init; } = (1, 1);

    /// <summary>Each is turned by up to this many degrees, either way.</summary>
    public float Tilt { get; init; } = 180;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>Adds light; otherwise it covers what is behind, and so keeps its colour by day.</summary>
    public bool Shines { get; init; }

    /// <summary>Lies on the ground, and does not face the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Stays behind when the effect moves on, as a projectile's trail does.</summary>
    public bool Trails { get; init; }

    /// <summary>Further components of its object, as the game's types name them.</summary>
    public object[] Components { get; init; } = [];

    /// <summary>A flash of light that swells and is gone.</summary>
    public static Particles Flash(uint rgb, float size, float life = 0.22f) =>
        new(Mote.Glow, rgb, size, life) { Growth = (0.6f, 1.2f), Shines = true };

    /// <summary>Bits that fly apart and fall.</summary>
    public static Particles Debris(Mote mote, uint rgb, int count, float size = 0.24f, float speed = 4.5f) =>
        new(mote, rgb, size, 0.5f)
        {
            Count = count,
            Speed = speed,
            Gravity = 0.6f,
            Growth = (1, 0.3f),
            Spray = Spray.Ball(0.15f),
        };

    /// <summary>A ring that runs outwards over the ground.</summary>
    public static Particles Wave(uint rgb, float size, float life = 0.7f) =>
        new(Mote.Ring, rgb, size, life)
        {
            Growth = (0.15f, 1),
            LiesFlat = true,
            At = new(0, 0.15f, 0),
        };

    /// <summary>Motes that rise from a circle on the ground.</summary>
    public static Particles Rising(Mote mote, uint rgb, float rate, float seconds, float radius = 0.9f) =>
        new(mote, rgb, 0.3f, 1.1f)
        {
            Rate = rate,
            Seconds = seconds,
            Speed = 2.6f,
            Growth = (1, 0.3f),
            Spray = Spray.Upwards(radius, 3),
        };

    internal object Emitter() =>
        new
        {
            type = "ParticleEmitter",
            Duration = Seconds > 0 ? Seconds : Life,
            Loops = Rate > 0 && Seconds == 0,
            Delay,
            Rate,
            Burst = Rate > 0 ? Count : Math.Max(1, Count),
            MaxParticles = Count + 2 + (int)(Rate * Life * 1.5f),
            Shape = Spray,
            InWorldSpace = Trails,
            Lifetime = Varied(Life),
            Speed = Varied(Speed),
            Size = Varied(Size),
            Angle = new[] { -Tilt, Tilt },
            Spin,
            Gravity,
            Color = $"#{Rgb:X6}{(int)(255 * Opacity):X2}",
            ColorOverLife = new[] { Fade(0, "60"), Fade(0.12f, "FF"), Fade(0.55f, "FF"), Fade(1, "00") },
            SizeOverLife = new[] { Grown(0, 0), Grown(0.3f, 0.6f), Grown(1, 1) },
        };

    private static object Fade(float at, string alpha) => new { At = at, Color = "#FFFFFF" + alpha };

    private object Grown(float at, float share) =>
        new { At = at, Size = float.Lerp(Growth.Birth, Growth.Death, share) };

    // Those of a crowd differ; a lone one is as it was given.
    private float[] Varied(float value) => Speed > 0 ? [0.65f * value, 1.2f * value] : [value, value];
}

/// <summary>Where particles are born, and which way they set off.</summary>
public sealed record Spray(string Kind, float Radius, float Angle = 0)
{
    public static Spray Ball(float radius) => new("Sphere", radius);

    /// <summary>Outwards from a level circle.</summary>
    public static Spray Outwards(float radius) => new("Ring", radius);

    public static Spray Upwards(float radius, float degrees) => new("Cone", radius, degrees);
}
