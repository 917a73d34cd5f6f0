using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>What the anvil asks of an item and pays for it: the next level, the odds and the price.</summary>
public static class UpgradeRules
{
    public const int Drusk = 700002000;
    public const int BrightDrusk = 810670000;
    public const int BlueDrusk = 700009000;
    public const int Hollun = 379258000;
    public const int AccessoryDrusk = 354000000;

    /// <summary>An upgrade to this level or above is announced with a box, whichever way it goes.</summary>
    public const int NotablePlus = 7;
    public const int NotableAccessoryPlus = 3;

    // Hundredths of a percent.
    private const int Certain = 10000;
    private const int Least = 100;

    public static bool IsAccessory(ItemDefinition item) => item.Line.Kind is >= 91 and <= 94;

    /// <summary>Weapons and armour of the kinds that rise by levels; accessories rise by their own rule.</summary>
    public static bool IsUpgradable(ItemDefinition item) =>
        item.Variant.ItemType is ItemVariant.Upgradable or ItemVariant.Unique && !IsAccessory(item);

    /// <summary>The level: an accessory's variant is its level, a weapon's is its element's tens and its level.</summary>
    public static int Plus(ItemDefinition item) =>
        IsAccessory(item) ? item.Variant.ExtID : (item.Variant.ExtID - 1) % 10 + 1;

    /// <summary>The same item one level higher, or none at the top.</summary>
    public static ItemDefinition? Next(ItemDefinition item) =>
        Plus(item) < (IsAccessory(item) ? ItemTable.HighestAccessoryPlus : ItemTable.HighestPlus)
            ? ItemTable.Find(item.Id + 1)
            : null;

    /// <summary>A +1 mostly holds, a +9 all but never; the stones better the odds.</summary>
    public static int Rate(ItemDefinition item, int extraId) =>
        Math.Clamp(
            Certain
                - 1100 * Plus(item)
                + extraId switch
                {
                    Drusk or BrightDrusk => 1000,
                    BlueDrusk => 2000,
                    _ => 0,
                },
            Least,
            Certain
        );

    public static int Price(ItemDefinition item) => Math.Max(100, item.Line.Price / 2 * Plus(item));

    public static int AccessoryRate(ItemDefinition item, bool withDrusk) =>
        Math.Clamp(Certain - 2000 * (Plus(item) + 1) + (withDrusk ? 2000 : 0), Least, Certain);

    public static int AccessoryPrice(ItemDefinition item) => Math.Max(100, item.Line.Price * (Plus(item) + 1));

    /// <summary>The fast upgrade's price of one item, by the item's class as the client reckons it.</summary>
    public static int FastPrice(ItemDefinition item) =>
        item.Variant.ItemType == ItemVariant.Unique
            ? FastPrices.Unique
            : item.Line.Grade switch
            {
                3 => FastPrices.High,
                2 => FastPrices.Middle,
                _ => FastPrices.Low,
            };

    /// <summary>The fast upgrade takes only the lower levels of weapons and armour.</summary>
    public static bool IsFastUpgradable(ItemDefinition item) => IsUpgradable(item) && item.Id % 10 < 5;

    public static bool Roll(Random dice, int rate) => dice.Next(Certain) < rate;

    /// <summary>What the fast upgrade costs by class, sent when its window opens.</summary>
    public static class FastPrices
    {
        public const int Low = 2000;
        public const int Middle = 5000;
        public const int High = 12000;
        public const int Unique = 20000;

        /// <summary>On top, for the grades 5 and 7, which no starter item has.</summary>
        public const int Chitin = 3000;
    }
}
