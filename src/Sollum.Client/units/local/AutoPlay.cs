namespace Sollum.Client;

/// <summary>What targeting and skills need to know of auto-play.</summary>
internal static class AutoPlay
{
    // TODO(GenieController): answer these four from it.
    public static bool IsRunning => StartPosition is not null;

    /// <summary>Where auto-play was started; none while it is off.</summary>
    public static Vector3? StartPosition => null;

    public static float AttackRange => 0;

    /// <summary>Whether a skill that is out of range may send the player after its target.</summary>
    public static bool AllowsClosingIn => true;
}
