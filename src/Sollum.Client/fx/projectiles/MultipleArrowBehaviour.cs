/*
 * Flies the children of one object forward as a volley, in fixed steps. InitializeData must come
 * first, since a step does nothing until a skill is set. Each step casts a ray ahead of the active
 * arrows and moves those that meet no unit. A hit on a live unit ends the whole volley through
 * HittetAll, and so does a step in which no arrow moves.
 */
namespace Sollum.Client;

/// <summary>A volley: its children are arrows that fly straight on, until one of them meets any unit but the archer.</summary>
public sealed class MultipleArrowBehaviour : Component
{
    private const float LongestFlightSeconds = 10;

    private readonly List<SceneObject> _arrows = [];
    private SkillData? _skill;
    private UnitBase? _caster;

    public float Speed { get; set; } = 50;

    /// <summary>The lowest speed.</summary>
    public float minimumMovementThreshold { get; set; } = 0.01f;

    /// <summary>What the arrows can hit; 0 for everything.</summary>
    public int UnitLayer { get; set; }

    public void InitializeData(SkillData? skill, UnitBase caster)
    {
        if (skill is null)
            return;
        (_skill, _caster, Speed) = (skill, caster, skill.FlySpeed);
        if (_arrows.Count == 0)
            _arrows.AddRange(Object.Children);
        Object.Destroy(LongestFlightSeconds);
    }

    /// <summary>Shows the hit on a unit, and ends the volley.</summary>
    public void HittetAll(UnitBase? unit)
    {
        if (!unit.IsLive() || _skill is null)
            return;
        _skill.TargetFX.Spawn(_caster, unit, destroy: true);
        _arrows.ToggleAll(false);
        Object.Destroy();
    }

    protected override void OnFixedStep()
    {
        if (_skill is null)
            return;
        // The threshold is a floor in units a second, not a distance: a Speed of 0 still flies at
        // 0.01, and a threshold of 0 or less becomes 0.1.
        var step = Time.FixedDelta * Math.Max(Speed, minimumMovementThreshold > 0 ? minimumMovementThreshold : 0.1f);
        var isFlying = false;
        foreach (var arrow in _arrows)
        {
            if (arrow.Live() is { IsActiveSelf: true, Transform: var body } && !OnHittet(body, step))
            {
                body.Position += body.Forward * step;
                isFlying = true;
            }
        }
        if (!isFlying)
            Object.Destroy();
    }

    private bool OnHittet(Transform arrow, float step)
    {
        var mask = UnitLayer == 0 ? Physics.DefaultMask : UnitLayer;
        // The ray is as long as the step, so it covers just the stretch the arrow is about to
        // cross. Something with no UnitBase above it, or the caster, counts as no hit, and the
        // arrow flies on through it.
        if (
            !Physics.CastRay(arrow.Position, arrow.Forward, out var hit, step, mask, triggers: false)
            || hit.Collider.Object.GetInAncestors<UnitBase>() is not { } unit
            || unit == _caster
        )
            return false;
        HittetAll(unit);
        // True even if HittetAll ignored the unit as not live; the arrow then stays where it is
        // for this step.
        return true;
    }
}
