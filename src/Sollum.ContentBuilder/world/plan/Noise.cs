namespace Sollum.ContentBuilder;

/// <summary>Smooth chance over a plane. The same place and seed always give the same value.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, and unrelated to the neighbouring cells.</summary>
    public static float Cell(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>From -1 to 1, in swells about <paramref name="size"/> across.</summary>
    public static float Swell(Vector2 at, float size, int seed)
    {
        var (x, y) = (at.X / size, at.Y / size);
        var (left, low) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Ease(0, 1, x - left), Ease(0, 1, y - low));
        var below = float.Lerp(Cell(left, low, seed), Cell(left + 1, low, seed), across);
        var above = float.Lerp(Cell(left, low + 1, seed), Cell(left + 1, low + 1, seed), across);
        return float.Lerp(below, above, up) * 2 - 1;
    }

    /// <summary>Swells with smaller ones on them.</summary>
    public static float Rough(Vector2 at, float size, int seed) =>
        Swell(at, size, seed) * 0.68f
        + Swell(new(at.X + at.Y * 0.5f, at.Y - at.X * 0.5f), size * 0.43f, seed + 1) * 0.32f;

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and smooth between.</summary>
    public static float Ease(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
