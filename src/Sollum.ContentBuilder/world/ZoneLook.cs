namespace Sollum.ContentBuilder;

/// <summary>The colours and the light of a zone. The defaults are a warm summer afternoon.</summary>
public sealed record ZoneLook
{
    /// <summary>The ground blends from this, in damp places, through <see cref="Turf"/> to <see cref="Dry"/>.</summary>
    public Tint Lush { get; init; } = Palette.Leaf.Mix(Palette.Grass, 0.25f);
    public Tint Turf { get; init; } = Palette.Grass;
    public Tint Dry { get; init; } = Palette.Grass.Mix(Palette.Straw, 0.45f);
    public Tint Shore { get; init; } = Palette.Sand;
    public Tint Rock { get; init; } = Palette.Stone.Mix(Palette.Tan, 0.2f);
    public Tint Track { get; init; } = Palette.Earth.Mix(Palette.Sand, 0.55f);
    public Tint Paving { get; init; } = Palette.Stone.Mix(Palette.Linen, 0.6f);
    public Tint Water { get; init; } = Palette.Water;

    public Tint Sun { get; init; } = Tint.Hex(0xFFEBC8);
    public float SunHeight { get; init; } = 48;

    /// <summary>Where the light goes: 0 is north, 90 east.</summary>
    public float SunHeading { get; init; } = 52;
    public Tint Ambient { get; init; } = Tint.Hex(0x96A3C2);
    public Tint Zenith { get; init; } = Tint.Hex(0x4A8BDB);
    public Tint Haze { get; init; } = Tint.Hex(0xCFE2EA);
    public Tint Clouds { get; init; } = Tint.Hex(0xFFFAF0);
    public Tint Mountains { get; init; } = Tint.Hex(0x6F93B8);
    public float HazeDensity { get; init; } = 0.0075f;

    public Vector3 ToSun => -Vector3.UnitZ.Turned(Space.Euler(SunHeight, SunHeading, 0));

    /// <summary>What a colour is multiplied by where that share of the sun falls, as the game works it out.</summary>
    public Vector3 Light(float sunShare) => Vector3.SquareRoot(Amount(Ambient) + Amount(Sun) * Math.Max(0, sunShare));

    private static Vector3 Amount(Tint light) => new(light.R * light.R, light.G * light.G, light.B * light.B);
}
