namespace Sollum.ContentBuilder;

/// <summary>An animation, given as the pose at each phase from 0 to 1 and sampled into keyframes when written.</summary>
public sealed record Clip(string Name, float Seconds, Func<float, Pose> PoseAt)
{
    public bool Loop { get; init; }
    public int KeysPerSecond { get; init; } = 24;
    public IReadOnlyList<(float Phase, string Function, string Text)> Events { get; init; } = [];

    /// <summary>The same clip with one more event.</summary>
    public Clip Calling(float phase, string function, string text = "") =>
        this with
        {
            Events = [.. Events, (phase, function, text)],
        };

    /// <summary>A sine of the phase, for loops.</summary>
    public static float Wave(float phase, float cycles = 1, float lag = 0) => float.SinPi(2 * (phase * cycles - lag));

    /// <summary>A value that eases from key to key, and holds before the first and after the last.</summary>
    public static float Curve(float phase, params (float Phase, float Value)[] keys)
    {
        var next = Array.FindIndex(keys, key => key.Phase > phase);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var t = (phase - from.Phase) / (to.Phase - from.Phase);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    }
}
