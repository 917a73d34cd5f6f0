/*
 * Subscribes to the wearer's animation state changes on start and copies each state into the
 * wings' animator as a number, until it is destroyed.
 */
namespace Sollum.Client;

/// <summary>Keeps a pair of wings in the same state as their wearer.</summary>
public sealed class WingAnimationController : Component
{
    [Transient]
    private PlayerAnimationController? _wearer;

    public Animator? Animator { get; init; }

    protected override void OnStarted()
    {
        // Wings with no PlayerBase above them get no wearer and follow nothing.
        _wearer = Object.GetInAncestors<PlayerBase>()?.PlayerAnimationController;
        _wearer?.OnAnimationStateChanged += Follow;
    }

    protected override void OnDestroyed()
    {
        _wearer?.OnAnimationStateChanged -= Follow;
        Animator.Live()?.Destroy();
    }

    private void Follow(AnimationState state) => Animator.Live()?.SetInt("State", (int)state);
}
