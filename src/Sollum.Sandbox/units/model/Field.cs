namespace Sollum.Sandbox;

/// <summary>The values of a unit that can be changed one at a time.</summary>
public enum Field
{
    Loyalty = 1,
    MonthlyLoyalty,
    Speed,
    Experience,
    MaxExperience,
    Health,
    MaxHealth,
    Mana,
    MaxMana,
    Attack,
    Defence,
    ElementDamage,
    Resistance,
    Stats,
    SkillPoints,
    Manner,
    Level,
    Coins,
    Cash,
    Scale = 22,
    Seated,
    ExperienceLock,
}

public static class FieldPackets
{
    /// <summary>The start of the packet that changes a field; its value is to follow.</summary>
    public static Outgoing Changed(this Unit unit, Field field) =>
        new Outgoing(GameOp.FieldChanged).I32(unit.Id).I32((int)field);

    /// <summary>The same for the receiver's own character, whichever unit it is.</summary>
    public static Outgoing Own(Field field) => new Outgoing(GameOp.FieldChanged).I32(-1).I32((int)field);
}
