namespace Sollum.ContentBuilder;

/// <summary>A lasting effect of a skill. One with a negative amount is a debuff.</summary>
public sealed record SkillBuff(BuffKind Kind, int Amount, int Seconds = 0)
{
    public bool IsHarmful => Amount < 0;
}

/// <summary>Each value is the kind's number on the wire. A unit carries one buff and one debuff of a kind at most.</summary>
public enum BuffKind
{
    /// <summary>Points of health.</summary>
    Health = 0,

    /// <summary>Points of defence.</summary>
    Defence = 1,

    /// <summary>Percent.</summary>
    Attack = 2,

    /// <summary>Percent.</summary>
    Speed = 3,

    /// <summary>Points against each element.</summary>
    Resistance = 5,
    Sight = 14,
    Stealth = 16,
    Blindness = 19,

    /// <summary>Health in each second.</summary>
    Regrowth = 101,

    /// <summary>Health in each second, below 0.</summary>
    Wound = 102,
}
