namespace Sollum.Client;

/// <summary>The element that a weapon glows with.</summary>
public enum WeaponFXType
{
    NONE,
    FIRE,
    ICE,
    LIGHTNING,
    POISON,
}
