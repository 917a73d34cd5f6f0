namespace Sollum.Client;

/// <summary>The idle poses that the parameter "Idle" chooses between.</summary>
public enum IdleType
{
    Breath,
    Wing,
    Axe0,
    Axe1,
    Bash0,
    Blunt0,
    Blunt1,
    Bow,
    CrossBow,
    Dagger1,
    Dagger2,
    Dual0,
    Dual1,
    Javelin0,
    Kick0,
    Polearm0,
    Spear0,
    Sword0,
    Sword1,
    Twoblunt0,
    Twoblunt1,
    TwoHand0,
    TwoHand1,
    TOTAL_COUNT,
}
