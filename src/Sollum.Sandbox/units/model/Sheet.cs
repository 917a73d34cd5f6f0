namespace Sollum.Sandbox;

/// <summary>A unit's numbers. They are worked out anew from its level and from what each feature adds, and never saved.</summary>
public sealed class Sheet
{
    public int MaxHealth { get; set; }
    public int MaxMana { get; set; }
    public int Attack { get; set; }
    public int Defence { get; set; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; }

    /// <summary>Fire, ice, lightning and poison.</summary>
    public int[] ElementDamage { get; } = new int[4];

    /// <inheritdoc cref="ElementDamage"/>
    public int[] Resistance { get; } = new int[4];

    public int FreeStatPoints { get; set; }
    public int[] Stats { get; } = new int[5];
    public int[] BonusStats { get; } = new int[5];
    public int FreeSkillPoints { get; set; }
    public int[] SkillPoints { get; } = new int[4];
    public int Loyalty { get; set; }
    public int MonthlyLoyalty { get; set; }
    public int Manner { get; set; }

    // An ISheetPart fills these two; a change reaches the client at the next refresh.
    public DateTimeOffset MagicBagExpiry { get; set; }
    public DateTimeOffset VipStorageExpiry { get; set; }
}

/// <summary>A feature that has a say in a unit's numbers.</summary>
public interface ISheetPart
{
    /// <summary>Called, in the features' order, as a unit enters the world and at each <see cref="Sheets.Refresh"/>.</summary>
    void Fill(Unit unit, Sheet sheet);
}
