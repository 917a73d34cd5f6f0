namespace Sollum.ContentBuilder;

/// <summary>The ids of the starter items, for shops, quests, skills and drops.</summary>
public static class ItemIds
{
    // These stand for amounts in lists of rewards and prices, and never lie in a bag.
    public const int Coins = 900000000;
    public const int Experience = 900001000;
    public const int NationalPoints = 900002000;
    public const int RandomReward = 900004000;
    public const int Cash = 900020000;

    public const int SmallHealthPotion = 389010000;
    public const int HealthPotion = 389011000;
    public const int GreatHealthPotion = 389012000;
    public const int SmallManaPotion = 389016000;
    public const int ManaPotion = 389017000;
    public const int GreatManaPotion = 389018000;
    public const int SwiftScroll = 800015000;
    public const int ArmourScroll = 800076000;
    public const int Arrow = 391010000;

    // What monsters leave, from the meekest up.
    public const int SnakeSkin = 379101000;
    public const int GlowingCap = 379102000;
    public const int BoarMeat = 379103000;
    public const int WolfFang = 379104000;
    public const int GoblinPouch = 379105000;
    public const int SpiderSilk = 379106000;
    public const int OldBone = 379107000;
    public const int GolemCore = 379108000;
    public const int DrakeScale = 379109000;

    public const int Herb = 379141000;
    public const int Apple = 389036000;
    public const int IronOre = 379142000;
    public const int Ruby = 379143000;
    public const int UpgradeScroll = 379021000;
    public const int AccessoryScroll = 379159000;
    public const int AutoAttackScroll = 810305000;
    public const int MonsterStone = 900144000;
    public const int NameScroll = 800032000;
    public const int Fairy = 700191000;
    public const int TravellersCloak = 700201000;
    public const int RoyalMantle = 700202000;
    public const int Warg = 700211000;
    public const int LuckyTattoo = 800442000;
    public const int WarTattoo = 800443000;

    // What dismembering gives and combining takes, and what they make.
    public const int IronScrap = 379144000;
    public const int ArcaneDust = 379145000;
    public const int LeatherStrip = 379146000;
    public const int TemperedIngot = 379149000;
    public const int SupplyCrate = 379147000;
    public const int AdventurersChest = 379148000;

    // Boxes that the chaotic generator breaks into one thing of its table.
    public const int ChaoticBox = 379150000;

    // Worth coins in the auction balance.
    public const int GoldBar = 379985504;
    public const int PlatinumBar = 380002464;
    public const int GreaterChaoticBox = 379151000;

    /// <summary>What the combination window shows for a result that the server does not name.</summary>
    public const int UnknownResult = 900000928;

    public const int JobChangeTome = 332001000;

    // Costumes that dress the whole body, over whatever armour is worn.
    public const int FestivalGarb = 508046000;
    public const int WardensGarb = 508047000;

    /// <summary>The rebirth grades that the highest armour sets come in.</summary>
    public static readonly int[] RebirthGrades = [5, 11, 21];

    /// <summary>Added to a rebirth grade, the number of that grade's variant.</summary>
    public const int RebirthVariant = 100;

    /// <summary>A piece of a class's highest set, reborn to a grade of <see cref="RebirthGrades"/>.</summary>
    public static int RebornArmour(HeroClass heroClass, ArmourPiece piece, int grade) =>
        Armour(heroClass, ModelIds.Grades, piece, RebirthVariant + grade);

    /// <summary>A weapon of grade 1 to 3 at +1 to +10.</summary>
    public static int Weapon(WeaponKind kind, int grade, int plus = 1, Element element = Element.None) =>
        100_000_000 + (int)kind * 100_000 + grade * 10_000 + (int)element * 10 + plus;

    /// <summary>A piece of a class's set 1 to 3 at +1 to +10.</summary>
    public static int Armour(HeroClass heroClass, int set, ArmourPiece piece, int plus = 1) =>
        200_000_000 + (int)heroClass * 10_000_000 + set * 1_000_000 + ((int)piece + 1) * 1000 + plus;

    /// <summary>An accessory of grade 1 to 3 at +0 to +5.</summary>
    public static int Accessory(AccessoryKind kind, int grade, int plus = 0) =>
        300_000_000 + ((int)kind - 90) * 10_000_000 + grade * 10_000 + plus;
}

/// <summary>Each value is the kind's number in the item table.</summary>
public enum AccessoryKind
{
    Earring = 91,
    Necklace,
    Ring,
    Belt,
}

/// <summary>The extra damage of a weapon.</summary>
public enum Element
{
    None,
    Flame,
    Ice,
    Lightning,
    Poison,
}
