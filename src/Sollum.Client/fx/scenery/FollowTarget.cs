/*
 * Turns TowerRotator part of the way towards Target each frame while Target is nearer to this
 * object than Range.
 */
namespace Sollum.Client;

/// <summary>Swings a turret round towards a target that is within range.</summary>
public sealed class FollowTarget : Component
{
    public Transform? Target { get; set; }
    public Transform? TowerRotator { get; set; }
    public float Range { get; set; }
    public float Speed { get; set; }

    protected override void OnUpdate()
    {
        if (
            !Target.IsLive()
            || !TowerRotator.IsLive()
            || Vector3.Distance(Target.Position, Transform.Position) >= Range
        )
            return;
        var aim = Rotation.Look(Target.Position - TowerRotator.Position);
        // Speed is a rate, not an angle: 5 at 0.02 seconds covers a tenth of the turn left.
        TowerRotator.LocalRotation = Rotation.Slerp(TowerRotator.LocalRotation, aim, Speed * Time.Delta);
    }
}
