/*
 * Drives the basic attack on the selected target. BasicAttack answers the button: it looks for an
 * enemy if no living one is selected, then switches the automatic attack or sends a single strike
 * while the joystick moves the player. While _basicAttackStarted is set, BasicAttackUpdate decides
 * whether to stop, wait or attack, and hands over to the melee or the bow method, which also close
 * the distance. They all share _basicAttackTimer, the moment in game time before which no further
 * strike is made.
 */
namespace Sollum.Client;

public partial class MainPlayer
{
    /// <summary>The skill that a bow's basic attack fires.</summary>
    public const int ARCHERY_SKILL_ID = 108003;

    private const float MeleeReach = 5;
    private const float SwingSeconds = 1;
    private const float RunningSwingSeconds = 0.7f;
    private const float SecondsToFirstSwing = 0.45f;
    private const float SecondsToFirstShot = 0.7f;
    private const float SecondsBetweenShots = 0.25f;

    private SkillData? _archerySkill;
    private float _basicAttackTimer;

    /// <summary>The attack is walking the player to its target in this frame.</summary>
    private bool _basicAttackMove;

    /// <summary>Whether ending the attack returns the figure to idle.</summary>
    public bool BasicAttackToIdle { get; set; } = true;

    private bool IsInSkillAnimation => PlayerAnimationController?.IsInSkillAnimation() ?? false;

    public bool IsRangeWeapon() =>
        UnitArmorBehaviour.RightHandWeaponData?.isBow() == true
        || UnitArmorBehaviour.LeftHandWeaponData?.isBow() == true;

    /// <summary>The attack button: switches the automatic attack, or strikes once in passing.</summary>
    public void BasicAttack()
    {
        if (SelectedTarget.Live() is not { IsAlive: true })
            FindClosestEnemy();
        if (SelectedTarget.Live() is not { } target)
            return;

        // With a bow the button only switches on, so pressing it again does not stop the shooting;
        // a standing melee player alternates between on and off.
        if (IsRangeWeapon())
            BasicAttackToggle(true);
        else if (_isMovingByJoystick)
            StrikeInPassing(target);
        else
            BasicAttackToggle(!_basicAttackStarted);
    }

    public void BasicAttackToggle(bool on)
    {
        if (_basicAttackStarted == on)
            return;
        _basicAttackStarted = on;
        if (on)
            return;
        if (BasicAttackToIdle)
            Animate(AnimationState.IDLE);
        if (IsEnemy(SelectedTarget) && !_isMoving)
            PlayerAnimationController?.BasicAttackCancelled();
    }

    private void StrikeInPassing(UnitBase target)
    {
        if (IsInSkillAnimation)
            PlayerAnimationController?.PlayAnimation("run");
        if (Time.Scaled <= _basicAttackTimer || StraightDistance(target) >= MeleeReach)
            return;
        GameClientController.Send(GameOpcodes.BasicAttack, target.SocketID);
        // Sharing the timer keeps a strike in passing from being followed at once by an automatic
        // one: struck at 10, the next may come after 10.7.
        _basicAttackTimer = Time.Scaled + RunningSwingSeconds;
    }

    private void BasicAttackUpdate()
    {
        if (!_basicAttackStarted)
            return;
        // Tested before the timer, so the attack ends at once when the target dies or is lost, not
        // after the current wait.
        if (SelectedTarget.Live() is not { IsAlive: true } target || IsDead || !IsEnemy(target))
            BasicAttackToggle(false);
        else if (IsCasting)
            Animate(AnimationState.IDLE);
        else if (Time.Scaled < _basicAttackTimer)
            return;
        else if (IsRangeWeapon())
            BasicAttackRange(target);
        else
            BasicAttackMelee(target);
    }

    private void BasicAttackMelee(UnitBase target)
    {
        var distance = StraightDistance(target);
        // Asking for the walk does not end the method: a target beyond ArrivalDistance but within
        // MeleeReach is still struck on the way.
        if (distance > ArrivalDistance)
            _moveToTarget = _basicAttackMove = true;
        else if (_isMoving)
        {
            // On arrival this frame only halts the player and starts the stance; the first swing
            // follows 0.45 seconds later.
            _basicAttackTimer = Time.Scaled + SecondsToFirstSwing;
            _moveToTarget = false;
            Halt(AnimationState.BASIC_ATTACK);
            return;
        }

        // Returning without touching the timer makes the swing try again in the next frame, until
        // the skill animation is over.
        if (PlayerAnimationController is null || IsInSkillAnimation)
            return;
        Animate(AnimationState.BASIC_ATTACK);
        _basicAttackTimer = Time.Scaled + SwingSeconds;
        LookTarget(target);
        // The swing and its wait happen at any distance, but the server hears of it only within
        // reach.
        if (distance <= MeleeReach)
            GameClientController.Send(GameOpcodes.BasicAttack, target.SocketID);
    }

    private void BasicAttackRange(UnitBase target)
    {
        // The last skill found is kept, so shooting can go on when the lookup finds none; with
        // none ever found, nothing happens.
        _archerySkill = Skills?.GetSkill(ARCHERY_SKILL_ID) ?? _archerySkill;
        if (_archerySkill is not { } shot)
            return;

        if (StraightDistance(target) > shot.Range)
        {
            _basicAttackMove = true;
            // Tested before the step, so a blocked player gives up instead of pushing on.
            if (MakesNoWay())
            {
                GiveUpTheWalk(target);
                return;
            }
            Face(target.Transform.Position - Transform.Position);
            KontrollerAdim(StepAhead(MoveSpeed.Value));
            Stride();
            SendMove(force: false);
        }
        else if (_isMoving)
        {
            _basicAttackTimer = Time.Scaled + SecondsToFirstShot;
            Halt(AnimationState.IDLE);
        }
        else if (
            PlayerAnimationController is not null
            && !IsInSkillAnimation
            && SkillCooldownController.instance?.IsInCooldown(shot) != true
        )
        {
            Skills?.UseSkill(shot, Vector3.Zero, fromAutoPlay: false);
            // The wait covers recast, cast and a small gap: a shot at 10 with a recast of 1 and a
            // cast of 0.5 allows the next at 11.75.
            _basicAttackTimer = Time.Scaled + shot.ReCastTime + shot.CastTime + SecondsBetweenShots;
            LookTarget(target);
        }
    }
}
