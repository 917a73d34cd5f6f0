/*
 * Decides which heal, buff or potion is due and for whom. NextRecovery walks the ordered skills
 * and pairs the first usable one with a receiver from WhomToHeal or WhomToBuff;
 * CheckRecoverySkills then sets the selection to suit that receiver, casts and starts a pause. The
 * attack code asks the same question through CanRecoverySkills, so NextRecovery must stay free of
 * side effects. Potions take a separate path, with neither a receiver nor that pause.
 */
namespace Sollum.Client;

// Heals, buffs and potions.
public sealed partial class GenieController
{
    private float healRecoveryTimer;

    private static bool IsHeal(SkillData skill) => skill.SkillGenieState == SkillGenieState.RECOVERY_HEAL;

    /// <summary>
    /// At a threshold of 0.9, 900 of 1000 is due and 901 is not. A maximum of 0 throws nothing,
    /// since the float division gives infinity or NaN, and neither passes the comparison.
    /// </summary>
    private static bool IsDue(int current, int max, float threshold) => (float)current / max <= threshold;

    /// <summary>The first living member of the party who lacks a skill's buff and, if asked, is hurt.</summary>
    private PlayerBase? PartyMemberFor(SkillData skill, bool mustBeHurt)
    {
        if (UIPartyController.instance is not { } party)
            return null;
        // Lower slots win, and a negative socket ID is passed over before any player is looked up.
        for (var slot = 0; slot < UIPartyController.Slots; slot++)
        {
            var socketID = party.GetPartySocketID(slot);
            if (
                socketID >= 0
                && UnitController.instance?.GetPlayer(socketID) is { IsAlive: true } member
                && !party.HasBuff(socketID, skill.SkillID)
                && (!mustBeHurt || NeedsHealing(member))
            )
                return member;
        }
        return null;
    }

    private bool NeedsHealing(UnitBase unit) => IsDue(unit.iCurrentHealth, unit.iMaxHealth, _healUsePercent);

    /// <summary>A priest does not attack while a heal or a buff is due.</summary>
    private bool CanRecoverySkills() => _mainPlayer.IsPriest() && NextRecovery() is not null;

    private void CheckRecoverySkills()
    {
        if (healRecoveryTimer > Time.Scaled || NextRecovery() is not var (skill, receiver))
            return;
        // Another receiver has to be selected before the cast. For the player's own turn a scroll
        // clears the selection in any case, while a heal or a buff that could go to others clears
        // it unless an enemy is selected.
        if (receiver != _mainPlayer)
            _mainPlayer.SetSelectedTarget(receiver);
        else if (
            skill.IsScroll
            || (IsHeal(skill) || skill.TargetType != TargetType.Self)
                && !_mainPlayer.IsEnemy(_mainPlayer.SelectedTarget)
        )
            _mainPlayer.SetSelectedTarget(null);

        UseSkill(skill);
        // A heal with a cast time of 1 pauses recovery for 1.25 seconds, and a buff with a cast
        // time for 2. An instant buff sets no pause, so the next pass may cast another.
        if (IsHeal(skill))
            healRecoveryTimer = Time.Scaled + skill.CastTime + 0.25f;
        else if (skill.CastTime > 0)
            healRecoveryTimer = Time.Scaled + 2;
    }

    private void UseSkill(SkillData skill)
    {
        // A buff needs a moment to show on the buff bar, and must not be cast again meanwhile.
        if (!IsHeal(skill))
            _skillReUseTimer[skill.SkillID] = Time.Scaled + skill.CastTime + 1;
        Cast(skill);
    }

    private (SkillData Skill, PlayerBase Receiver)? NextRecovery()
    {
        foreach (var skill in _orderedRecoverySkills)
            if (CanUseSkill(skill) && (IsHeal(skill) ? WhomToHeal(skill) : WhomToBuff(skill)) is { } receiver)
                return (skill, receiver);
        return null;
    }

    private PlayerBase? WhomToHeal(SkillData skill)
    {
        // A heal that leaves a buff is not repeated on the player while a buff of that type is on,
        // but it may still go to a hurt party member.
        var isCarried =
            skill.skillBuffType != BuffTypes.NONE
            && UIBuffLineController.instance?.HasBuffByType((int)skill.skillBuffType) == true;
        return NeedsHealing(_mainPlayer) && !isCarried ? _mainPlayer : PartyMemberFor(skill, mustBeHurt: true);
    }

    private PlayerBase? WhomToBuff(SkillData skill)
    {
        var isForSelfOnly = skill.TargetType == TargetType.Self || skill.IsScroll;
        var isForFriends =
            skill.TargetType
            is TargetType.SelfOrFriend
                or TargetType.PartyFriendOrSelf
                or TargetType.AllPartyFriendsOrSelf;
        if (
            skill.SkillGenieState != SkillGenieState.RECOVERY_BUFF
            || skill.EsyaEngeli != SkillData.NoObstacle
            || !(isForSelfOnly || isForFriends)
        )
            return null;
        // A missing buff bar counts as not having the buff, so the player comes first here too.
        if (UIBuffLineController.instance?.KendindeVar(skill) != true)
            return _mainPlayer;
        return isForSelfOnly ? null : PartyMemberFor(skill, mustBeHurt: false);
    }

    private void CheckPotions()
    {
        // At most one potion is used in a pass, the earlier slot first; the other waits for a
        // later pass.
        if (PotionSkills.FirstOrDefault(IsPotionDue) is { } potion)
            Cast(potion);
    }

    /// <summary>
    /// Empty slots are null and fail the first pattern. CanUseSkill is not consulted, so a running
    /// cast or skill animation does not hold a potion back here.
    /// </summary>
    private bool IsPotionDue(SkillData? potion) =>
        potion is { EsyaEngeli: SkillData.NoObstacle }
        && !IsCoolingDown(potion)
        && potion.SkillGenieState switch
        {
            SkillGenieState.HP_POTION => IsDue(_mainPlayer.iCurrentHealth, _mainPlayer.iMaxHealth, _hpPotUsePercent),
            SkillGenieState.MANA_POTION => IsDue(_mainPlayer.iCurrentMana, _mainPlayer.iMaxMana, _manaPotUsePercent),
            _ => false,
        };
}
