namespace Sollum.Client;

/// <summary>The values of the own character that the server changes one at a time.</summary>
public enum OwnField
{
    Loyalty = 1,
    MonthlyLoyalty = 2,
    MoveSpeed = 3,
    Experience = 4,
    MaxExperience = 5,
    Health = 6,
    MaxHealth = 7,
    Mana = 8,
    MaxMana = 9,
    Attack = 10,
    Defence = 11,
    ElementalDamage = 12,
    ElementalResistance = 13,
    Stats = 14,
    SkillPoints = 15,
    Manner = 16,
    Level = 17,
    Coins = 18,
    Cash = 19,
    Scale = 22,
    Sitting = 23,
    ExperienceLock = 24,
}
