/*
 * Runs the attacking part of an auto-play pass. CheckAttackSKills first brings back the enemy of
 * before, then lets TrySlots look for a castable skill and a living enemy, and by the resulting
 * Attempt it drops the selection, merely remembers the enemy, or keeps the fight going through
 * Engage. The state carried from pass to pass is the last enemy, the pause after a cast, the slot
 * index and the curse times; Forget removes a destroyed unit from it. Whether an enemy may be
 * fought depends on its distance from the centre, not from the player.
 */
namespace Sollum.Client;

// Choosing an enemy, and the skill to use on it.
public sealed partial class GenieController
{
    /// <summary>
    /// Both ends count, so IDs 112701 to 112798 are held back for 30 seconds per unit, provided
    /// that the skill has a cast time.
    /// </summary>
    private const int FirstCurse = 112701;
    private const int LastCurse = 112798;
    private const float CurseSeconds = 30;

    /// <summary>Until when a curse is not cast on the same unit again.</summary>
    private readonly Dictionary<(UnitBase Unit, int SkillID), float> _monsterDBTimer = [];
    private UnitBase? _lastAttackedMonster;
    private float attackTimer;
    private int _lastAttackIndex;

    /// <summary>What came of trying the attack slots.</summary>
    private enum Attempt
    {
        /// <summary>
        /// No slot from the starting index on holds a skill of the ATTACK state.
        /// </summary>
        NoSkills,
        Waiting,
        /// <summary>
        /// The enemy stood inside the circle, but farther from the player than the skill's own
        /// range.
        /// </summary>
        OutOfReach,
        Used,
    }

    private void CheckAttackSKills()
    {
        if (IsCasting || _orderedAttackSkills.Length == 0)
            return;
        if (CanRecoverySkills())
        {
            _mainPlayer.BasicAttackToggle(false);
            return;
        }
        var target = ResumeFight();
        // The selection is restored before this check, so it comes back even while the pause after
        // a cast still runs.
        if (attackTimer > Time.Scaled)
            return;
        if (target is not null && !_mainPlayer.IsEnemy(target))
            _mainPlayer.SetSelectedTarget(null);

        switch (TrySlots(ref target))
        {
            // Giving up the enemy makes the next pass search afresh. With the basic attack on and
            // the enemy inside the circle, the default case keeps it instead.
            case Attempt.OutOfReach when !(BasicAttackActive && target is not null && IsInRange(target)):
                _lastAttackedMonster = null;
                _mainPlayer.SetSelectedTarget(null);
                break;
            case Attempt.NoSkills:
                _lastAttackedMonster = target;
                break;
            default:
                Engage(target);
                break;
        }
    }

    /// <summary>Selects the enemy of before, should a heal have taken the selection. Returns what was selected, if no player.</summary>
    private UnitBase? ResumeFight()
    {
        if (_mainPlayer.SelectedTarget is { IsPlayer: true })
            _mainPlayer.SetSelectedTarget(null);
        var target = _mainPlayer.SelectedTarget;
        if (
            _lastAttackedMonster is { IsPlayer: false, IsAlive: true } last
            && last != target
            && IsInRange(last)
            && _mainPlayer.IsEnemy(last)
            && !_mainPlayer.IsOutOfReach(last)
        )
            _mainPlayer.SetSelectedTarget(last);
        return target;
    }

    private Attempt TrySlots(ref UnitBase? target)
    {
        // In order, a pass continues at the saved index and does not wrap round: with three skills
        // and index 2 it tries the third alone, and once that is cast, index 3 sends the next pass
        // back to 0.
        if (!_useInOrder || _lastAttackIndex >= _orderedAttackSkills.Length)
            _lastAttackIndex = 0;
        var attempt = Attempt.NoSkills;
        foreach (var skill in _orderedAttackSkills.AsSpan(_lastAttackIndex))
        {
            if (skill.SkillGenieState != SkillGenieState.ATTACK)
                continue;
            if (attempt == Attempt.NoSkills)
                attempt = Attempt.Waiting;
            if (!CanUseSkill(skill))
                continue;
            // A replacement enemy reaches the caller through the ref, so Engage goes on with the
            // one chosen here.
            if ((target = AliveOrNext(target)) is null)
                break;

            if (!IsInRange(target))
                _mainPlayer.SetSelectedTarget(null);
            else if (skill.Range > 0 && _mainPlayer.Distance(target) > skill.Range)
                attempt = Attempt.OutOfReach;
            else if (target.IsDead || _monsterDBTimer.GetValueOrDefault((target, skill.SkillID)) > Time.Scaled)
                attempt = Attempt.Waiting;
            else
                return Attack(skill, target);
        }
        return attempt;
    }

    private Attempt Attack(SkillData skill, UnitBase target)
    {
        Cast(skill, skill.IsSkillArea ? AimAt(target, skill.Radius) : default);
        if (skill is { SkillID: >= FirstCurse and <= LastCurse, CastTime: > 0 })
            _monsterDBTimer[(target, skill.SkillID)] = Time.Scaled + CurseSeconds;
        _lastAttackIndex++;
        // A cast time of 1.5 holds back the next attack skill for 2 seconds.
        attackTimer = Time.Scaled + skill.CastTime + 0.5f;
        return Attempt.Used;
    }

    /// <summary>Where a target stands, or as far towards it as a skill reaches.</summary>
    private Vector3 AimAt(UnitBase target, float reach)
    {
        var (from, to) = (_mainPlayer.Transform.Position, target.Transform.Position);
        // With a reach of 10, a target 25 away is aimed at 10 units along the way, and one 8 away
        // at its own position.
        return _mainPlayer.Distance(target) <= reach ? to : from.Flat + to.NormalizedDirectionXZ(from) * reach;
    }

    private void Engage(UnitBase? target)
    {
        if (AliveOrNext(target) is not { IsAlive: true } enemy)
            return;
        if (BasicAttackActive)
            _mainPlayer.BasicAttackToggle(true);
        _lastAttackedMonster = enemy;
    }

    private UnitBase? AliveOrNext(UnitBase? target)
    {
        if (target is { IsAlive: true })
            return target;
        // The result of the search is read from the player's selection, so a null there leaves the
        // callers without an enemy.
        _mainPlayer.FindClosestEnemyByPosition(GenieStartPosition);
        return _mainPlayer.SelectedTarget;
    }

    private bool IsInRange(UnitBase unit) => unit.Distance(GenieStartPosition) <= AttackRange;

    private void Forget(UnitBase unit)
    {
        if (unit == _lastAttackedMonster)
            _lastAttackedMonster = null;
        // Removing entries while enumerating the keys is allowed for a Dictionary on modern .NET,
        // so the keys need no copy.
        foreach (var key in _monsterDBTimer.Keys)
            if (key.Unit == unit)
                _monsterDBTimer.Remove(key);
    }
}
