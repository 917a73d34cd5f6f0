namespace Sollum.ContentBuilder;

/// <summary>What all variants of an item share. The id ends in 000; a variant adds its number.</summary>
public sealed record ItemLine(int Id, string Name, Motif Motif, Ramp? Tint = null)
{
    public const int StoreKind = 255;

    public string Description { get; init; } = "";
    public Ramp? Aura { get; init; }
    public int Kind { get; init; } = 95;
    public WornAt Place { get; init; } = WornAt.Nowhere;
    public string Model { get; init; } = "";
    public int Attack { get; init; }
    public int Defence { get; init; }

    /// <summary>In tenths of a metre.</summary>
    public int Range { get; init; }

    /// <summary>Of the store's goods, the number of uses.</summary>
    public int Durability { get; init; } = 1;
    public bool Stacks { get; init; }
    public int Price { get; init; }
    public bool NoTrade { get; init; }

    /// <summary>1 low, 2 middle, 3 high; 0 for what is not equipment.</summary>
    public int Grade { get; init; }
    public HeroClass? Class { get; init; }
    public int Level { get; init; } = 1;

    /// <summary>The skill that using it casts, and the health and mana that this gives back.</summary>
    public int Skill { get; init; }
    public SkillBuff? Buff { get; init; }
    public int Heals { get; init; }
    public int Restores { get; init; }

    public IReadOnlyList<ItemVariant> Variants { get; init; } = [new(0)];
}

/// <summary>Where an item is worn. The values are those of the table's column "EquipSlot".</summary>
public enum WornAt
{
    EitherHand = 0,
    RightHand = 1,
    LeftHand = 2,
    BothHandsRight = 3,
    BothHandsLeft = 4,
    Chest = 5,
    Legs = 6,
    Head = 7,
    Hands = 8,
    Feet = 9,
    Ear = 10,
    Neck = 11,
    Finger = 12,
    Shoulder = 13,
    Waist = 14,
    Nowhere = 17,
    Pet = 20,
    CostumeHands = 100,
    CostumeBody = 105,
    Cape = 107,
    Wings = 110,
    Fairy = 111,
    Tattoo = 112,
}
