namespace Sollum.ContentBuilder;

/// <summary>A round rise, or with a negative height a hollow.</summary>
public sealed record Hill(float X, float Z, float Radius, float Height);

/// <summary>Level ground out to <paramref name="Radius"/>, which meets the land around it over <paramref name="Slope"/>.</summary>
public sealed record Terrace(float X, float Z, float Radius, float Height, float Slope = 10);

/// <summary>The shape of a zone's ground: a valley in a ring of hills, from 0 to <see cref="Size"/> in x and z.</summary>
public sealed record Land(int Seed)
{
    public const int Size = 224;
    public const float WaterLevel = 4;

    /// <summary>All water can be waded.</summary>
    private const float WaterDepth = 0.85f;

    public static readonly Vector2 Middle = new(Size / 2f);

    /// <summary>About how far from the middle a player can go.</summary>
    public float Reach { get; init; } = 80;

    /// <summary>How far the valley's floor rises and falls.</summary>
    public float Roll { get; init; } = 1.5f;

    public Hill[] Hills { get; init; } = [];
    public Terrace[] Terraces { get; init; } = [];
    public Course[] Waters { get; init; } = [];
    public Course[] Tracks { get; init; } = [];
    public Course[] Pavings { get; init; } = [];

    /// <summary>The valley's edge, at an angle in radians from +x.</summary>
    public Vector2 Edge(float angle) => Middle + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ReachAt(angle);

    /// <summary>How far a place lies beyond the valley's edge; negative within it.</summary>
    public float Beyond(Vector2 at) => (at - Middle).Length() - ReachAt(MathF.Atan2(at.Y - Middle.Y, at.X - Middle.X));

    public float Height(Vector2 at)
    {
        var height = WaterLevel + 1 + Roll * (1 + Noise.Rough(at, 34, Seed));
        foreach (var hill in Hills)
            height += hill.Height * Noise.Ease(hill.Radius, 0, Vector2.Distance(at, new(hill.X, hill.Z)));
        foreach (var terrace in Terraces)
        {
            var outside = Vector2.Distance(at, new(terrace.X, terrace.Z)) - terrace.Radius;
            height = float.Lerp(terrace.Height, height, Noise.Ease(0, terrace.Slope, outside));
        }
        return WithBanks(height, at) + Rim(at);
    }

    private float ReachAt(float angle) =>
        Reach + 3.5f * MathF.Sin(3 * angle + Seed) + 2 * MathF.Sin(7 * angle + 2 * Seed);

    private float WithBanks(float height, Vector2 at)
    {
        var ashore = Course.Outside(Waters, at) + Noise.Swell(at, 9, Seed + 5) * 1.3f;
        return ashore < 0
            ? WaterLevel - WaterDepth * Noise.Ease(1, -4, ashore)
            : float.Lerp(WaterLevel - 0.09f + ashore * 0.25f, height, Noise.Ease(0, 9, ashore));
    }

    /// <summary>A cliff just beyond the edge, and hills above it.</summary>
    private float Rim(Vector2 at)
    {
        var beyond = Beyond(at);
        if (beyond < 0)
            return 0;
        var cliff = Noise.Ease(0, 6, beyond) * (5 + 2.5f * Noise.Rough(at, 11, Seed + 7));
        return cliff + Noise.Ease(7, 30, beyond) * (11 + 9 * Noise.Rough(at, 30, Seed + 9));
    }
}
