/*
 * Runs the local player's timed casts from start to effect. BeginCast reports and shows the cast,
 * then starts a routine in one of two slots: _castingTween for a blocking cast, _castingTween2 for
 * one in the background. When the time is up, OkumaTamamlandiTip1 or OkumaTamamlandiTip2 empties
 * the slot and reports the effect or launches a projectile. CancelIfCasting ends a blocking cast,
 * while Abandon ends either kind after a refusal.
 */
using System.Collections;

namespace Sollum.Client;

// Timed casts. One blocking cast and one in the background can run at the same time.
public partial class SkillController
{
    /// <summary>
    /// Null means that the slot is free. Each way a cast ends must reset it, or BeginCast would
    /// turn down later casts of that kind.
    /// </summary>
    private Routine? _castingTween;
    private Routine? _castingTween2;
    private SkillCast? _blockingCast;
    private SkillData? _castingSkill2;

    /// <summary>Whether a blocking cast runs.</summary>
    public bool IsInCasting => _castingTween is not null;

    /// <summary>The skill of the last blocking cast, also after its end.</summary>
    public SkillData? CurrentCastingSkill => _blockingCast?.Skill;

    /// <summary>Ends the blocking cast without its effect or its cooldown.</summary>
    /// <param name="send">Tells the server.</param>
    public void CancelIfCasting(bool send)
    {
        if (_castingTween is null || _blockingCast is not { } cast)
            return;
        // Sent while the cast's data is at hand, with an empty key even for a flying skill.
        if (send)
            SendSkill(cast.Skill, MagicOpCodes.MAGIC_CASTING_CANCELLED, cast.TargetID, cast.Aim, "");
        _castingTween.Stop();
        _castingTween = null;
        UICastingBar.instance?.Cancel();
        if (MainPlayer.Instance is { } me)
            ShowCastBrokenOff(me, cast.Skill);
    }

    /// <summary>
    /// Target, aim and key were fixed when the cast began, so its later packets repeat them even if
    /// the player has since chosen another target.
    /// </summary>
    private static void Send(SkillCast cast, MagicOpCodes step) =>
        SendSkill(cast.Skill, step, cast.TargetID, cast.Aim, cast.Key);

    private static IEnumerator CallBack(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static void ShowCastBrokenOff(PlayerBase caster, SkillData? skill)
    {
        if (skill is { HasCastAnimation: true })
            caster.PlayerAnimationController?.SkillCancelled();
        caster.DestroyAllCastingFX();
    }

    private static void ShowOwnCast(MainPlayer me, SkillCast cast)
    {
        var skill = cast.Skill;
        PlayCastAnimation(me, skill, SpawnCastingEffect(me, skill));
        foreach (var trail in skill.CasterHandTrailFX.SpawnHandsFX(me, me, destroy: true) ?? [])
            me.AddCastingFX(trail);

        if (skill is { IsSkillArea: true, IsSkillParty: false } && IsAimed(cast.Aim))
            me.LookTarget(cast.Aim, force: false);
        else if (cast.Target != me)
            me.LookTarget(cast.Target);
    }

    /// <summary>
    /// A skill with a cast time but no caster effect of its own gets the substitute from
    /// YetenekYedekEfekti; an instant one does not.
    /// </summary>
    private static SceneObject? SpawnCastingEffect(UnitBase caster, SkillData skill)
    {
        if (skill.CastTime > 0 && skill.CasterFX.GetFX() is null)
            return YetenekYedekEfekti.Okuma(caster, skill);
        return skill.CasterFX.Spawn(caster, caster, destroy: true);
    }

    private static void PlayCastAnimation(PlayerBase caster, SkillData skill, SceneObject? effect)
    {
        if (skill.HasCastAnimation)
            caster.SkillCastTime = skill.CastTime;
        caster.PlayerAnimationController?.PlayAnimation(skill.AnimationName);
        caster.AddCastingFX(effect);
    }

    private void BeginCast(MainPlayer me, SkillData skill, Vector3 aim, UnitBase? target)
    {
        var blocks = skill.CastingType == SkillData.BlockingCast;
        // Each kind checks its own slot, so a background cast may start during a blocking one. A
        // skill that needs a target stops here without one, before anything is sent.
        if ((blocks ? _castingTween : _castingTween2) is not null || skill.IsSKillTarget && target is null)
            return;
        var cast = new SkillCast(skill, aim, target, GetTargetID(skill), skill.IsFlying ? NewKey() : "");
        TellUsing(skill);
        if (blocks)
            me.StopMove();
        Send(cast, MagicOpCodes.MAGIC_CASTING);
        ShowOwnCast(me, cast);

        if (blocks)
        {
            _blockingCast = cast;
            _castingTween = Run(CallBack(skill.CastTime, () => OkumaTamamlandiTip1(cast)));
            UICastingBar.instance?.StartCasting(skill.CastTime, skill.Name);
        }
        else
        {
            _castingSkill2 = skill;
            // The cooldown starts with the cast here, whereas a blocking cast starts it at its
            // end. Abandon takes it back if the server refuses.
            StartCooldown(skill);
            _castingTween2 = Run(CallBack(skill.CastTime, () => OkumaTamamlandiTip2(cast)));
        }
    }

    /// <summary>The end of a blocking cast.</summary>
    private void OkumaTamamlandiTip1(SkillCast cast)
    {
        _castingTween = null;
        // A flying skill reports its effect on arrival, from the launch code. If Launch returns
        // false, the cooldown is not started.
        if (!cast.Skill.IsFlying)
            Send(cast, MagicOpCodes.MAGIC_EFFECTING);
        else if (MainPlayer.Instance is { } me && !Launch(me, cast))
            return;
        StartCooldown(cast.Skill);
    }

    /// <summary>The end of a cast in the background.</summary>
    private void OkumaTamamlandiTip2(SkillCast cast)
    {
        _castingTween2 = null;
        Send(cast with { Key = "" }, MagicOpCodes.MAGIC_EFFECTING);
    }

    /// <summary>Ends whichever cast runs this skill, since the server has refused it, and gives its cooldown back.</summary>
    private void Abandon(SkillData skill)
    {
        // The remembered skills outlive their casts, so a late refusal also gets here.
        // CancelIfCasting then returns at once, and the cooldown is still cancelled.
        if (CurrentCastingSkill == skill)
            CancelIfCasting(send: false);
        if (_castingSkill2 == skill)
        {
            _castingTween2?.Stop();
            _castingTween2 = null;
        }
        SkillCooldownController.instance?.CooldownCancel(skill);
    }
}
