namespace Sollum.Engine;

/// <summary>The battery, if the device has one.</summary>
public static class Battery
{
    /// <summary>Asks the system; set by the desktop.</summary>
    public static Func<(BatteryState State, float Level)> Source { get; set; } = () => (BatteryState.Unknown, -1);

    public static BatteryState State => Source().State;

    /// <summary>From 0 to 1; negative when unknown.</summary>
    public static float Level => Source().Level;
}
