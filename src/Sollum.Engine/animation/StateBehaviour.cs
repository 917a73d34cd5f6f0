namespace Sollum.Engine;

/// <summary>Code that an animation set attaches to a state by its class name. Each animator has its own instances.</summary>
public abstract class StateBehaviour
{
    public virtual void Entered(Animator animator, StateInfo state, int layer) { }

    /// <summary>Called in every frame that the layer spends in the state.</summary>
    public virtual void Updated(Animator animator, StateInfo state, int layer) { }

    /// <summary>Called as the layer turns to another state, before that one is entered.</summary>
    public virtual void Left(Animator animator, StateInfo state, int layer) { }
}
