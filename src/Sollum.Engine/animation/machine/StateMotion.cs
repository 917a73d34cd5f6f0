namespace Sollum.Engine;

/// <summary>What a state plays: nothing, one clip, or clips spread in rising order along a parameter.</summary>
internal sealed record StateMotion((float At, MotionClip Clip)[] Points, int Parameter = -1)
{
    public static StateMotion Of(MotionClip? clip) => new(clip is null ? [] : [(0, clip)]);

    /// <summary>The clips that play now, after the set's overrides.</summary>
    public ClipMix Mix(double[] values, AnimationSet set)
    {
        if (Points.Length == 0)
            return default;

        float value = Parameter < 0 ? 0 : (float)values[Parameter];
        int low = 0;
        while (low + 1 < Points.Length && Points[low + 1].At <= value)
            low++;

        var first = set.Playing(Points[low].Clip);
        float share = low + 1 < Points.Length ? Maths.InverseLerp(Points[low].At, Points[low + 1].At, value) : 0;
        if (share == 0)
            return new(first, null, 0);

        var second = set.Playing(Points[low + 1].Clip);
        return share > 0.5f ? new(second, first, 1 - share) : new(first, second, share);
    }
}

/// <summary>At most two clips that play in step; the main one has the greater share.</summary>
internal readonly record struct ClipMix(MotionClip? Main, MotionClip? Other, float OtherShare)
{
    /// <summary>Seconds; a state without movement counts as lasting one.</summary>
    public float Length =>
        Maths.Lerp(Main?.Length ?? 0, Other?.Length ?? 0, OtherShare) is > 0 and var length ? length : 1;
}
