namespace Sollum.Engine;

/// <summary>The game's clocks, in seconds. All come from <see cref="Source"/>, which tests step by hand.</summary>
public static class Time
{
    /// <summary>The length of a fixed step.</summary>
    public const float FixedDelta = 0.02f;

    // After a stall the world takes one moderate step, so that nothing jumps through a wall.
    private const float MaxDelta = 1f / 3;

    private static long _origin = TimeProvider.System.GetTimestamp();
    private static double _scaled;
    private static double _unscaled;

    public static TimeProvider Source
    {
        get;
        set
        {
            field = value;
            _origin = value.GetTimestamp();
            _unscaled = 0;
        }
    } = TimeProvider.System;

    /// <summary>How fast scaled time runs.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame (or of the fixed step, inside one).</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time at the start of this frame.</summary>
    public static float Scaled => (float)_scaled;

    /// <summary>Unscaled time at the start of this frame.</summary>
    public static float Unscaled => (float)_unscaled;

    /// <summary>Time since start-up at this very moment. Safe on any thread.</summary>
    public static float Real => (float)RealPrecise;

    /// <inheritdoc cref="Real"/>
    public static double RealPrecise => Source.GetElapsedTime(_origin).TotalSeconds;

    public static int Frame { get; private set; }

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void BeginFrame()
    {
        var now = RealPrecise;
        UnscaledDelta = (float)(now - _unscaled);
        Delta = Math.Min(UnscaledDelta, MaxDelta) * Scale;
        _unscaled = now;
        _scaled += Delta;
        Frame++;
    }
}
