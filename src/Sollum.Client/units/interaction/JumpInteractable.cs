/*
 * Carries the local player from the point of entry to TargetTransform. Both ends are read once on
 * entry, so a target that moves later is not followed. SetAirborne brackets the flight: the
 * character controller is off while the tween writes the position, and on again when the tween
 * completes.
 */
namespace Sollum.Client;

/// <summary>Throws the player who steps in to a landing point, in an arc.</summary>
public sealed class JumpInteractable : MainPlayerInteractable
{
    public Transform? TargetTransform { get; init; }

    /// <summary>The height of the arc.</summary>
    public float JumpPower { get; init; } = 10;

    public float Duration { get; init; } = 2;

    public float Delay { get; init; } = 0.1f;

    /// <summary>Of the travel over the ground.</summary>
    public EgriTuru Ease { get; init; } = EgriTuru.Linear;

    public override void TriggerEnter(MainPlayer visitor)
    {
        if (!TargetTransform.IsLive())
            return;

        var body = visitor.Transform;
        var (from, to) = (body.Position, TargetTransform.Position);
        ElAnim.Durdur(body);
        SetAirborne(visitor, true);
        ElAnim
            .Deger(0, 1, Duration, progress => body.Position = PointOfArc(from, to, progress), body)
            .SetEase(EgriTuru.Linear)
            .SetDelay(Delay)
            .OnComplete(() => SetAirborne(visitor, false));
        visitor.LookTarget(to, force: true);
    }

    public override void TriggerExit(MainPlayer visitor) { }

    private static void SetAirborne(MainPlayer player, bool airborne)
    {
        player.IsJumping = airborne;
        player.CharacterController?.Enabled = !airborne;
        player.PlayerAnimationController?.PlayAnimation(airborne ? "Jump_Up" : "Jump_Down");
    }

    /// <summary>
    /// The factor 4p(1-p) is 0 at both ends and 1 halfway, so a JumpPower of 10 lifts by 7.5 at
    /// progress 0.25 and by 10 at 0.5. Ease bends only the travel between the ends, not the lift.
    /// </summary>
    private Vector3 PointOfArc(Vector3 from, Vector3 to, float progress) =>
        Vector3.Lerp(from, to, ElAnim.Egri(Ease, progress)) + Vector3.Up * (JumpPower * 4 * progress * (1 - progress));
}
