namespace Sollum.ContentBuilder;

/// <summary>A colour as it is seen on screen (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Tint(float R, float G, float B, float A = 1)
{
    public static Tint Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>The colour as an authored field takes it.</summary>
    public string Code => $"#{(int)(R * 255):X2}{(int)(G * 255):X2}{(int)(B * 255):X2}{(int)(A * 255):X2}";

    /// <summary>Under a coloured light.</summary>
    public Tint Times(Vector3 light) => new Tint(R * light.X, G * light.Y, B * light.Z, A).Shade(1);

    /// <summary>Darker below 1, brighter above.</summary>
    public Tint Shade(float factor) =>
        new(Math.Min(R * factor, 1), Math.Min(G * factor, 1), Math.Min(B * factor, 1), A);

    public Tint Mix(Tint other, float amount) =>
        new(
            float.Lerp(R, other.R, amount),
            float.Lerp(G, other.G, amount),
            float.Lerp(B, other.B, amount),
            float.Lerp(A, other.A, amount)
        );

    public Tint Alpha(float alpha) => this with { A = alpha };
}
