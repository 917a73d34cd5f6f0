namespace Sollum.Engine;

/// <summary>Where a layer is in a state.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Progress">How many times the state has played through; it runs past 1.</param>
/// <param name="Length">Seconds for one pass at the state's own speed, whatever the animator's.</param>
/// <param name="Clip">The clip with the greatest share in the state, if it plays any.</param>
public readonly record struct StateInfo(string Name, float Progress, float Length, MotionClip? Clip)
{
    public bool Loops => Clip is { Loops: true };
}
