namespace Sollum.Client;

/// <summary>The weapons that a skill can be used with.</summary>
public enum ItemGroupTypes
{
    NONE,
    OnlyDagger,
    OnlyWarriorItems,
    OnlyStaff,
    OnlyBow,
}
