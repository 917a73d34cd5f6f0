using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>
/// Light by direction, as second-order spherical harmonics: for red, green and blue, the factors of
/// 1, y, z, x, xy, yz, 3z² − 1, xz and x² − y².
/// </summary>
public struct AmbientProbe
{
    public const int Coefficients = 9;

    private Factors _factors;

    /// <summary>A probe from 27 numbers: nine for red, then green, then blue.</summary>
    public AmbientProbe(ReadOnlySpan<float> values)
    {
        for (var i = 0; i < Math.Min(values.Length, 3 * Coefficients); i++)
            this[i / Coefficients, i % Coefficients] = values[i];
    }

    public float this[int channel, int coefficient]
    {
        readonly get => _factors[coefficient][channel];
        set => _factors[coefficient][channel] = value;
    }

    public static AmbientProbe FromGradient(Color above, Color around, Color below)
    {
        var (up, side, down) = (Rgb(above), Rgb(around), Rgb(below));
        // side + slope × y + curve × y², where y² = 1/3 − (3z² − 1)/6 − (x² − y²)/2.
        var curve = (up + down) / 2 - side;
        var probe = new AmbientProbe();
        probe._factors[0] = side + curve / 3;
        probe._factors[1] = (up - down) / 2;
        probe._factors[6] = -curve / 6;
        probe._factors[8] = -curve / 2;
        return probe;

        static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
    }

    /// <summary>The light on a surface that faces that way.</summary>
    public readonly Vector3 Evaluate(Vector3 normal)
    {
        var (x, y, z) = (normal.X, normal.Y, normal.Z);
        ReadOnlySpan<float> basis = [1, y, z, x, x * y, y * z, 3 * z * z - 1, x * z, x * x - y * y];
        var light = Vector3.Zero;
        for (var i = 0; i < Coefficients; i++)
            light += _factors[i] * basis[i];
        return Vector3.Max(light, Vector3.Zero);
    }

    [InlineArray(Coefficients)]
    private struct Factors
    {
        private Vector3 _first;
    }
}
