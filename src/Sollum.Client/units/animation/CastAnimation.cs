namespace Sollum.Client;

/// <summary>Stretches a casting state so that it lasts as long as the cast.</summary>
public sealed class CastAnimation : StateBehaviour
{
    public PlayerBase? PlayerBase { get; set; }

    public override void Entered(Animator animator, StateInfo state, int layer) => Updated(animator, state, layer);

    public override void Updated(Animator animator, StateInfo state, int layer)
    {
        if (state.Length != 1 && PlayerBase.IsLive())
            animator.Speed = PlayerBase.SkillCastTime > 0 ? state.Length / PlayerBase.SkillCastTime : 1;
    }

    public override void Left(Animator animator, StateInfo state, int layer) => animator.Speed = 1;
}
