/*
 * Steers an object to the hips of a target unit and runs a callback on arrival. SetFollowData
 * starts the flight; before that, and once it has ended, StartFollow is false and the fixed steps
 * do nothing. A step ends the flight if the target is gone, hits the target if it is near enough,
 * or else sweeps a sphere along the way and moves. A flight ends through DestroyProjectile, but
 * only OnHittet runs the callback.
 */
namespace Sollum.Client;

/// <summary>A projectile that homes in on a unit. It flies through other units, but a wall stops it.</summary>
public sealed class TargetFollowerBehaviour : Component
{
    private Action<UnitBase>? _onAttach;
    private Transform? _targetTransform;
    private Template? _hitFX;

    public float Speed { get; set; } = 25;
    public float minMoveDistance { get; set; } = 0.01f;
    public float detectionRadius { get; set; } = 0.2f;

    /// <summary>How close to the target counts as a hit.</summary>
    public float attachDistance { get; set; } = 0.5f;
    public UnitBase? Target { get; private set; }
    public UnitBase? Caster { get; private set; }
    public SkillData? SkillData { get; private set; }
    public int UnitObstacleLayers { get; private set; }
    public bool StartFollow { get; private set; }

    /// <param name="onHit">Runs once, if the target is reached.</param>
    public void SetFollowData(
        SkillData skill,
        UnitBase caster,
        UnitBase? target,
        float speed,
        Template? hitFX,
        Action<UnitBase>? onHit
    )
    {
        (SkillData, Caster, Target, Speed, _hitFX, _onAttach) = (skill, caster, target, speed, hitFX, onHit);
        UnitObstacleLayers = GameController.Instance?.UnitObstacleLayers ?? Physics.DefaultMask;
        // Without a live target that has this anchor the flight never starts: the object goes
        // after a quarter of a second, and onHit is not called.
        _targetTransform = target.Live()?.AnchorOf(FXTransformData.Hips);
        StartFollow = _targetTransform is not null;
        if (!StartFollow)
            Object.Destroy(0.25f);
    }

    protected override void OnFixedStep()
    {
        if (!StartFollow)
            return;
        if (!Target.IsLive() || !_targetTransform.IsLive())
            DestroyProjectile();
        else if (CheckTargetReached(_targetTransform.Position))
            OnHittet(Target);
        else
            MoveTowardsTarget(_targetTransform.Position);
    }

    /// <summary>
    /// The larger distance counts, 0.5 by default. It is above zero whatever the settings, as an
    /// attachDistance of 0 or less becomes 0.15.
    /// </summary>
    private bool CheckTargetReached(Vector3 goal) =>
        Vector3.Distance(Transform.Position, goal)
        <= Math.Max(attachDistance > 0 ? attachDistance : 0.15f, minMoveDistance);

    private void MoveTowardsTarget(Vector3 goal)
    {
        // Not zero here, because CheckTargetReached has just found the goal farther off than a
        // positive distance; the ray and the look rotation need a direction.
        var way = goal - Transform.Position;
        // Cut to the distance left, so that a step can't overshoot: speed 50 over 0.02 seconds
        // gives 1 unit, but only 0.6 if 0.6 is left.
        var step = Math.Min(Time.FixedDelta * Math.Max(Speed, 0.1f), way.Length());
        var radius = detectionRadius > 0 ? detectionRadius : 0.08f;
        var path = new Ray(Transform.Position, way);
        if (
            Physics.SweepSphere(path, radius, out var hit, step, UnitObstacleLayers, triggers: false)
            && HandleCollision(hit)
        )
            return;
        Transform.Place(path.At(step), Rotation.Look(way));
    }

    /// <returns>Whether the flight has ended.</returns>
    private bool HandleCollision(RayHit hit)
    {
        if (hit.Collider.Object.GetInAncestors<UnitBase>() is not { } unit)
        {
            SpawnHitEffect(_hitFX?.Clone(hit.Point, Quaternion.Identity));
            DestroyProjectile();
        }
        else if (unit == Target && unit != Caster)
            OnHittet(unit);
        // Still following after meeting some other unit, so the caller moves on through it; a wall
        // or the target has cleared StartFollow by now.
        return !StartFollow;
    }

    private void OnHittet(UnitBase unit)
    {
        // The anchor can't be null here: this is reached only while StartFollow is true, which
        // SetFollowData ties to having an anchor.
        SpawnHitEffect(_hitFX?.CloneAt(_targetTransform!.Object));
        DestroyProjectile();
        _onAttach?.Invoke(unit);
    }

    private static void SpawnHitEffect(SceneObject? effect) => effect?.Destroy(SkillFXData.Lifetime);

    private void DestroyProjectile()
    {
        // Cleared at once, since HandleCollision reads it to tell its caller that the flight is
        // over, and a further step must do nothing.
        StartFollow = false;
        Object.Destroy();
    }
}
