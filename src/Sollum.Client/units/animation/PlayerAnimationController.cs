namespace Sollum.Client;

/// <summary>Drives the animator of a class model from what its player is doing.</summary>
public sealed partial class PlayerAnimationController : Component
{
    /// <summary>The state of a dead player: the one state that still plays once the player has died.</summary>
    public const string DeadState = "Dead";

    private Animator? _animator;
    private IdleType _idleType;
    private AnimationState _animationState;

    [Transient]
    private PlayerBase? _playerBase;

    [Transient]
    private UnitArmorBehaviour? _unitArmorBehaviour;

    public event Action<AnimationState>? OnAnimationStateChanged;
    public event Action? OnPlayedAttackAnimation;
    public event Action<bool>? OnToggleSitDownAnimation;

    public Animator? Animator => _animator.Live();
    public AnimationState CurrentState => _animationState;

    /// <summary>A bone that swings back on the run.</summary>
    public Transform? SkirtHairTargetTransform { get; init; }

    /// <summary>The rider is seated on a mount.</summary>
    public bool BinekteOturuyor { get; set; }

    /// <summary>The animator, while there is a living player for it to show.</summary>
    private Animator? Living => _playerBase is { IsAlive: true } ? Animator : null;

    public void SetAnimationState(AnimationState state)
    {
        if (state == _animationState || _playerBase is null || (_playerBase.IsDead && state != AnimationState.DEAD))
            return;
        _animationState = state;
        if (Animator is not { } animator)
            return;
        var isRunning = state == AnimationState.RUN;
        animator.SetInt("State", isRunning && BinekteOturuyor ? 0 : (int)state);
        OnAnimationStateChanged?.Invoke(state);
        SkirtHairTargetTransform?.LocalAngles = new(isRunning ? 25 : 10, 0, 0);
    }

    public void SetIdleState(IdleType type)
    {
        if (type == _idleType)
            return;
        _idleType = type;
        Animator?.SetFloat("Idle", (int)type / (float)IdleType.TwoHand1);
    }

    public void TargetSelected(UnitBase? target) =>
        Animator?.SetBool("HasTarget", MainPlayer.Instance?.IsEnemy(target) == true);

    public void SetWingState(bool hasWing) => Animator?.SetBool("HasWing", hasWing);

    public void HasWing(bool hasWing) => SetWingState(hasWing);

    public void SetSitdown(bool sit, bool force = false)
    {
        if (_playerBase is null || (_playerBase.IsSitdown == sit && !force))
            return;
        _playerBase.IsSitdown = sit;
        if (_playerBase.IsMainPlayer)
            UITaskBarController.instance?.SitToggleChangeValue(sit);
        SetSitDownUpState(sit);
    }

    public void SetSitDownUpState(bool sit)
    {
        if (Animator is not { } animator)
            return;
        animator.SetBool("Sitdown", sit || BinekteOturuyor);
        // A trigger that nothing has used would end the next sitting at once.
        if (sit)
            animator.ClearTrigger("SitToMove");
        OnToggleSitDownAnimation?.Invoke(sit);
    }

    public void SitToMoveTrigger()
    {
        if (!BinekteOturuyor)
            Animator?.SetTrigger("SitToMove");
    }

    public void UpdateSpeedMultiplier(float multiplier) => Animator?.SetFloat("MoveSpeedMultiplier", multiplier);

    public void BasicAttackCancelled() => Living?.SetTrigger("BasicAttackCancelled");

    public void SkillCancelled() => Living?.SetTrigger("SkillCancelled");

    /// <summary>Plays a state from its start.</summary>
    public void PlayAnimation(string? name) =>
        Play(name == DeadState && _playerBase is not null ? Animator : Living, name, 0);

    /// <summary>Plays a state, unless it is playing already.</summary>
    public void PlayAnimation2(string? name) => Play(Living, name, null);

    /// <summary>Shows the last frame of a state, whatever frame is asked for.</summary>
    public void PlayAnimationWithFrame(string name, int startFrame) => Animator?.Play(name, progress: 1);

    public void PlayHitAnimation(string trigger)
    {
        if (!IsInSkillAnimation())
            Living?.SetTrigger(trigger);
    }

    public bool IsInSkillAnimation() =>
        Animator?.StateOf(_currentLayer)?.Clip?.Name is { } clip
        && (
            clip.Contains("skill_", StringComparison.OrdinalIgnoreCase)
            || clip.Contains("bow")
            || clip.Contains("magic")
            || clip.Contains("quarrel")
        );

    private void Play(Animator? animator, string? name, float? progress)
    {
        if (animator is null || string.IsNullOrEmpty(name))
            return;
        // A cancellation that came too late for the last skill must not cut this one short.
        animator.ClearTrigger("SkillCancelled");
        animator.Play(name, Animator.AnyLayer, progress);
        OnPlayedAttackAnimation?.Invoke();
    }
}
