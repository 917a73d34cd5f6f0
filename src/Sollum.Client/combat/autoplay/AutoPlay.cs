namespace Sollum.Client;

/// <summary>What the rest of the game asks of auto-play. Nothing here searches the scene, so it is safe in every frame.</summary>
public static class AutoPlay
{
    public static bool IsRunning => Running is not null;

    /// <summary>Where auto-play was started; none while it is off.</summary>
    public static Vector3? StartPosition => Running?.GenieStartPosition;

    public static float AttackRange => GenieController.instanceSafely?.AttackRange ?? 0;

    /// <summary>Whether a skill that is out of range may send the player after its target.</summary>
    public static bool AllowsClosingIn => Running?.BasicAttackActive ?? true;

    private static GenieController? Running =>
        GenieController.instanceSafely is { GenieStarted: true } genie ? genie : null;
}
