namespace Sollum.Client;

/// <summary>What a unit is doing, as the parameter "State" of its animator counts it.</summary>
public enum AnimationState
{
    IDLE,
    RUN,
    DEAD,
    BASIC_ATTACK,
}
