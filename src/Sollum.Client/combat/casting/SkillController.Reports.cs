/*
 * Turns the server's magic packets into animations, effects and cooldown changes. ReceivedMagic
 * reads the step and passes the rest of the packet to the matching reader; most steps go through
 * ReceivedStep, which looks up the skill and the units and picks what to show. The local player's
 * own cast and projectile were already shown when they began, so those two steps are skipped for
 * that player, while effects and refusals are handled for everyone.
 */
namespace Sollum.Client;

// What the server reports of every skill used in view, the local player's too.
public partial class SkillController
{
    /// <summary>The player's option: other players' casts show no effect.</summary>
    public static bool HideCastFX { get; set; }

    /// <summary>Shows a skill taking effect: on the ground, or on its caster and its target.</summary>
    public static void EtkiGorselleri(SkillData? skill, UnitBase? caster, UnitBase? target, Vector3 position)
    {
        if (skill is null || caster is null)
            return;
        // An area skill for the party falls through to the caster and target below, unless it is
        // aimed at enemies with a radius above 0.
        if (skill is { IsSkillArea: true, IsSkillParty: false } or { TargetType: TargetType.Enemy, EffectRadius: > 0 })
        {
            ShowOnGround(skill, caster, position);
            return;
        }
        if (target is null || skill.ShowTargetFxOnlyTarget)
            return;

        // A timed skill showed its caster effect when the cast began; an instant one had no such
        // moment, so it comes now.
        if (skill.CastTime == 0)
        {
            skill.CasterFX.Spawn(caster, caster, destroy: true);
            if (skill.TargetType == TargetType.Enemy && target is PlayerBase victim)
                victim.PlayerAnimationController?.PlayHitAnimation("Hit");
        }
        skill.TargetFX.Spawn(caster, target, destroy: true);
        if (caster is MainPlayer { PlayerAnimationController: { } animation })
        {
            animation.CurrentHitClip = skill.TargetFX.AudioClip;
            skill.CasterHandTrailFX.SpawnHandsFX(caster, caster, destroy: true);
        }
    }

    /// <summary>Shows another player casting.</summary>
    public static void BaskaOyuncununOkumasi(UnitBase caster, SkillData? skill, SceneObject? effect)
    {
        if (caster is PlayerBase player && skill is not null)
            PlayCastAnimation(player, skill, effect);
    }

    public void ReceivedMagic(PacketReader pkt)
    {
        switch ((MagicOpCodes)pkt.ReadInt())
        {
            case MagicOpCodes.MAGIC_SUCCESS_EFFECTING:
                ReceivedSuccessEffecting(pkt);
                break;
            case MagicOpCodes.MAGIC_COOLDOWN_RESET:
                ReceivedSkillCooldownReset(pkt);
                break;
            // Covers the values 0 to 5. MAGIC_FLYING_FAILED and MAGIC_REMOVE_BUFF match no case
            // and are ignored.
            case >= MagicOpCodes.MAGIC_CASTING and <= MagicOpCodes.MAGIC_EFFECT_FAILED and var step:
                ReceivedStep(step, pkt);
                break;
        }
    }

    private static void ReceivedSkillCooldownReset(PacketReader pkt) =>
        SkillCooldownController.instance?.ResetCooldown(pkt.ReadInt());

    /// <summary>
    /// Reads the id before the lookup, so the reader moves on even when the unit is unknown and the
    /// next field is read from the right place.
    /// </summary>
    private static UnitBase? ReadUnit(PacketReader pkt)
    {
        var id = pkt.ReadInt();
        return UnitController.instance?.GetUnit(id);
    }

    private static void ShowOnGround(SkillData skill, UnitBase caster, Vector3 position)
    {
        // The effect is tilted from straight up to the ground's normal, so that it lies flat on a
        // slope.
        if (
            UnitController.instance is { } ground
            && skill.TargetFX.Spawn(caster, ground.GetZonePosition(position), destroy: true) is { } effect
        )
            effect.Transform.Rotation = Rotation.FromTo(Vector3.Up, ground.GetZonePositionNormal(position));
    }

    private static void ShowOthersCast(SkillData? skill, UnitBase caster, UnitBase? target, Vector3 position)
    {
        // HideCastFX holds back the effect alone; the animation still plays and the caster still
        // turns.
        BaskaOyuncununOkumasi(caster, skill, HideCastFX || skill is null ? null : SpawnCastingEffect(caster, skill));
        if (target is not null && target != caster)
            caster.LookTarget(target);
        else if (skill is { IsSkillArea: true } && IsAimed(position))
            caster.LookTarget(position, force: false);
    }

    /// <summary>An instant skill gets its animation here, the local player's too.</summary>
    private static void ShowCastEnding(SkillData skill, PlayerBase caster, UnitBase? target)
    {
        // The animation of a timed skill ran during its cast, so what remains is to clear the
        // casting effects.
        if (skill.CastTime != 0)
        {
            caster.DestroyAllCastingFX();
            return;
        }
        caster.PlayerAnimationController?.PlayAnimation(skill.AnimationName);
        if (skill.IsSKillTarget)
            caster.LookTarget(target);
    }

    private void ReceivedStep(MagicOpCodes step, PacketReader pkt)
    {
        // The tuple is evaluated from left to right, so its order is the packet's: skill, caster,
        // target, position. Reordering it would misread the fields.
        var (skillId, caster, target, position) = (pkt.ReadInt(), ReadUnit(pkt), ReadUnit(pkt), pkt.ReadVector3());
        if (caster is null)
            return;
        var skill = GetSkill(skillId);
        // An id without a skill is offered to CanavarBuyusu. If that declines, the steps below
        // still run with a null skill, so a broken-off cast is cleaned up all the same.
        if (skill is null && CanavarBuyusu.Oynat((int)step, skillId, caster, target, position))
            return;
        switch (step)
        {
            case MagicOpCodes.MAGIC_CASTING when caster is not MainPlayer:
                ShowOthersCast(skill, caster, target, position);
                break;
            case MagicOpCodes.MAGIC_FLYING when caster is not MainPlayer && skill is not null:
                ShowOthersProjectile(skill, caster, target, position);
                break;
            case MagicOpCodes.MAGIC_EFFECTING when skill is not null:
                if (caster is PlayerBase player)
                    ShowCastEnding(skill, player, target);
                EtkiGorselleri(skill, caster, target, position);
                break;
            // Takes the values 3 to 5, given the range in ReceivedMagic. For the local player,
            // Abandon also frees the cast's slot and cancels the cooldown.
            case >= MagicOpCodes.MAGIC_CASTING_CANCELLED when caster is PlayerBase failed:
                if (failed is MainPlayer && skill is not null)
                    Abandon(skill);
                ShowCastBrokenOff(failed, skill);
                break;
        }
    }

    private void ReceivedSuccessEffecting(PacketReader pkt)
    {
        // Here the unit comes before the skill, the reverse of ReceivedStep. Both are read before
        // either is checked.
        if ((ReadUnit(pkt), GetSkill(pkt.ReadInt())) is not ({ } caster, { } skill))
            return;
        skill.TargetSuccessEffecting.Spawn(caster, caster, destroy: true);
        // The substitute appears when the skill has neither a success effect nor a target effect.
        if (skill.TargetSuccessEffecting.GetFX() is null && skill.TargetFX.GetFX() is null)
            YetenekYedekEfekti.Hedef(caster, skill);
        if (caster is MainPlayer && skill.VibrateCameraOnSuccess)
            SmoothLookAt.instance?.PlayShake();
    }
}
