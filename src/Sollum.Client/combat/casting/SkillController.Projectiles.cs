/*
 * Releases projectiles and guides them to a unit, to a point on the ground or as a volley. For the
 * local player, Launch picks the kind of flight and reports its steps to the server, with
 * MAGIC_FLYING ahead of any MAGIC_EFFECTING. For other casters, ShowOthersProjectile draws the
 * flight and sends nothing. Both obtain the projectile from Release, which also limits its life.
 */
using System.Collections;

namespace Sollum.Client;

public partial class SkillController
{
    /// <summary>
    /// Caps an area flight too. At speed 10, an aim 80 away would take 8 seconds, but the
    /// projectile goes after 5; UcanAlanMermisi then leaves its loop and reports the effect.
    /// </summary>
    private const float OwnProjectileSeconds = 5;

    /// <summary>A target this close is hit without a flight.</summary>
    private const float PointBlank = 3;

    /// <summary>Flies a projectile to a point on the ground, and then runs an action, also if the projectile is gone.</summary>
    private static IEnumerator UcanAlanMermisi(SceneObject projectile, Vector3 aim, float speed, Action? onArrival)
    {
        // The distance is squared: 1e-4 is 0.01 times 0.01, so the flight ends within 0.01 of the
        // aim. A speed of zero or less skips the loop, which would otherwise never finish.
        while (
            speed > 0 && projectile.Live()?.Transform is { } body && Vector3.DistanceSquared(body.Position, aim) > 1e-4f
        )
        {
            body.Position = body.Position.MovedTowards(aim, speed * Time.Delta);
            yield return null;
        }
        onArrival?.Invoke();
        projectile.Live()?.Destroy();
    }

    /// <summary>Spawns a skill's projectile at its caster, and sets it free.</summary>
    private static SceneObject? Release(UnitBase caster, SkillData skill, float lifetime)
    {
        // Spawned on the caster to start in the right place, then detached with its world position
        // kept, so that it does not move along with the caster.
        var projectile = skill.FlyFX.Spawn(caster, caster, destroy: false);
        projectile?.SetParent(null, keepWorld: true);
        projectile?.Destroy(lifetime);
        return projectile;
    }

    private static void Home(
        SceneObject projectile,
        SkillData skill,
        UnitBase caster,
        UnitBase? target,
        Action<UnitBase>? onHit
    ) =>
        projectile
            .Add<TargetFollowerBehaviour>()
            .SetFollowData(skill, caster, target, skill.FlySpeed, skill.TargetFX.GetFX(), onHit);

    private static void Loose(MultipleArrowBehaviour volley, SkillData skill, UnitBase caster, UnitBase? target)
    {
        // Turned towards the target's hips before InitializeData starts the volley. Without a live
        // target it keeps the direction it spawned with.
        if (target.IsLive())
            volley.Transform.LookAt(target.AnchorOf(FXTransformData.Hips).Position);
        volley.InitializeData(skill, caster);
    }

    private static void LaunchHoming(MainPlayer me, SkillCast cast, SceneObject projectile)
    {
        // The target may have gone during the cast.
        var target = UnitController.instance?.GetUnit(cast.TargetID);
        Send(cast, target is null ? MagicOpCodes.MAGIC_FLYING_FAILED : MagicOpCodes.MAGIC_FLYING);
        // At a distance of 3 or less, the effect is reported at once and the projectile destroyed,
        // so no follower is added that could report it again.
        if (me.Distance(target) <= PointBlank)
        {
            Send(cast, MagicOpCodes.MAGIC_EFFECTING);
            projectile.Destroy();
            return;
        }
        Home(
            projectile,
            cast.Skill,
            me,
            target,
            hit =>
            {
                // The target may die while the projectile is in the air; such a hit is not
                // reported.
                if (hit.IsAlive)
                    Send(cast, MagicOpCodes.MAGIC_EFFECTING);
            }
        );
    }

    /// <summary>The server works a volley out from its launch; no hit is reported.</summary>
    private static void LaunchVolley(MainPlayer me, SkillCast cast, MultipleArrowBehaviour volley)
    {
        Loose(volley, cast.Skill, me, cast.Target);
        Send(cast, MagicOpCodes.MAGIC_FLYING);
        if (me.Distance(cast.Target) <= PointBlank)
            volley.HittetAll(cast.Target);
        else
            volley.Object.Destroy(SkillFXData.Lifetime);
    }

    /// <returns>False when the content has no projectile for the skill.</returns>
    private bool Launch(MainPlayer me, SkillCast cast)
    {
        var skill = cast.Skill;
        // Set before Release, which spawns this effect.
        skill.FlyFX.IsFlyFX = true;
        if (Release(me, skill, OwnProjectileSeconds) is not { } projectile)
            return false;

        // Tested first, so an area skill flies to its aim even if it also takes a target.
        if (skill.IsSkillArea)
        {
            Send(cast, MagicOpCodes.MAGIC_FLYING);
            Run(UcanAlanMermisi(projectile, cast.Aim, skill.FlySpeed, () => Send(cast, MagicOpCodes.MAGIC_EFFECTING)));
        }
        else if (!skill.IsSKillTarget)
            return true;
        else if (skill.ProjectileCount <= 1)
            LaunchHoming(me, cast, projectile);
        else if (projectile.Get<MultipleArrowBehaviour>() is { } volley)
            LaunchVolley(me, cast, volley);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Target and projectile may be missing here: a single homing shot needs a target, a volley
    /// does without, and an area shot flies to the reported position.
    /// </summary>
    private void ShowOthersProjectile(SkillData skill, UnitBase caster, UnitBase? target, Vector3 aim)
    {
        if (Release(caster, skill, SkillFXData.Lifetime) is not { } projectile)
            return;
        if (skill is { IsSKillTarget: true, ProjectileCount: 1 } && target is not null)
            Home(projectile, skill, caster, target, onHit: null);
        else if (projectile.Get<MultipleArrowBehaviour>() is { } volley)
            Loose(volley, skill, caster, target);
        else if (skill.IsSkillArea)
            Run(UcanAlanMermisi(projectile, aim, skill.FlySpeed, onArrival: null));
    }
}
