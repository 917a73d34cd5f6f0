namespace Sollum.Client;

/// <summary>Turns an NPC's state into the parameters and clips of its model.</summary>
public sealed class NpcAnimationController : Component
{
    /// <summary>The move speed at which the run clip plays at its own rate.</summary>
    private const float ClipSpeed = 5;
    private const int TalkClips = 4;

    private static readonly int[] animIndexes = [0, 2, 3];

    private Animator? _animator;
    private AnimationState _animationState;
    private Npc? _npcBase;

    /// <summary>Raised by an attack clip that marks its moment of impact.</summary>
    public event Action? OnBasicAttackHittet;

    public void SetAnimationState(AnimationState state)
    {
        if (_animator is null || state == _animationState)
            return;
        _animationState = state;
        _animator.SetInt("State", (int)state);
    }

    public void MoveSpeed_OnValueChanged(float oldValue, float newValue) =>
        _animator?.SetFloat("MoveSpeedMultiplier", newValue / ClipSpeed);

    public void PlayRandomAttack() =>
        _animator?.Play(string.Format("attack{0}", animIndexes[Dice.Range(0, animIndexes.Length)]), progress: 0);

    public void PlayTalk() => _animator?.Play("talk" + Dice.Range(0, TalkClips));

    /// <summary>For clip events.</summary>
    public void BasicAttackHittet() => OnBasicAttackHittet?.Invoke();

    protected override void OnCreated()
    {
        _animator ??= Object.GetInAncestors<Animator>() ?? Object.GetInSubtree<Animator>();
        _npcBase = Object.GetInAncestors<Npc>();
        if (_npcBase is null)
            return;
        _animator ??= _npcBase.Object.GetInSubtree<Animator>();
        _npcBase.MoveSpeed.OnValueChanged += MoveSpeed_OnValueChanged;
    }
}
