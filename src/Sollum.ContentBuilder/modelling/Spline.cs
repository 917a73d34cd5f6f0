/*
 * Blends between the two keys round a phase with a cubic whose slope at each inner key comes from
 * the segments on both sides.
 */
namespace Sollum.ContentBuilder;

/// <summary>A smooth path through keys that never overshoots one, so that a planted foot stays planted.</summary>
public static class Spline
{
    public static Vector3 At(float phase, params (float Phase, Vector3 Value)[] keys)
    {
        // Phases must rise from key to key. Before the first key this is 0 and from the last one
        // on it is -1, so the end values hold.
        var next = Array.FindIndex(keys, key => key.Phase > phase);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Phase - from.Phase;
        var t = (phase - from.Phase) / span;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + (Tangent(next - 1) * (1 - t) - Tangent(next) * t) * t * (1 - t) * span;

        Vector3 Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Phase - keys[i].Phase);

        Vector3 Tangent(int i)
        {
            if (i == 0 || i == keys.Length - 1)
                return Vector3.Zero;
            var (a, b) = (Slope(i - 1), Slope(i));
            return new(Harmonic(a.X, b.X), Harmonic(a.Y, b.Y), Harmonic(a.Z, b.Z));
        }
    }

    /// <summary>
    /// Slopes of 1 and 3 give 1.5; opposite signs or a zero give 0, which levels the path at a
    /// peak.
    /// </summary>
    private static float Harmonic(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
