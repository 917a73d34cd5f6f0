namespace Sollum.Engine;

/// <summary>The main thread's chance, which tests can seed. Not for secrets.</summary>
public static class Dice
{
    private static Random _random = new();

    /// <summary>A number in 0..1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper limit is excluded; an empty range gives its lower limit.</summary>
    public static int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public static Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);
}
