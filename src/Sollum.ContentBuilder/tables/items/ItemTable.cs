/*
 * Joins the item lines of each category into one list and indexes them for lookup. Every variant
 * of a line becomes an item of its own, found by full id through Find. Set bonuses are kept in a
 * second index under the full id of the item that grants them, so BonusOf takes that same id.
 */
using System.Collections.Frozen;

namespace Sollum.ContentBuilder;

/// <summary>Every item of the starter content. The client's tables are written from it, and the sandbox reads it as it is.</summary>
public static partial class ItemTable
{
    public static IReadOnlyList<ItemLine> Lines { get; } =
    [
        .. Weapons(),
        .. Armour(),
        .. Accessories(),
        .. Potions(),
        .. Materials(),
        .. Scrolls(),
        .. StoreGoods(),
        .. CapesAndMounts(),
        .. Costumes(),
        .. Amounts(),
    ];

    /// <summary>
    /// Reads Lines, so it must stay below it: static initialisers run in textual order. Two
    /// variants with the same id make ToDictionary throw.
    /// </summary>
    private static readonly FrozenDictionary<int, ItemDefinition> ById = Lines
        .SelectMany(line => line.Variants, (line, variant) => new ItemDefinition(line, variant))
        .ToDictionary(item => item.Id)
        .ToFrozenDictionary();

    private static readonly FrozenDictionary<int, SetBonus> BonusById = SetBonuses()
        .ToFrozenDictionary(bonus => bonus.SetIndex);

    public static ItemDefinition? Find(int itemId) => ById.GetValueOrDefault(itemId);

    public static SetBonus? BonusOf(int itemId) => BonusById.GetValueOrDefault(itemId);

    /// <summary>
    /// Pauldrons get a bonus from +1 to HighestPlus for each class, each under its own id.
    /// </summary>
    internal static IEnumerable<SetBonus> SetBonuses() =>
        [
            new(ItemIds.LuckyTattoo, "Fortune")
            {
                XPBonusPercent = 5,
                CoinBonusPercent = 10,
                DropPercent = 250,
            },
            new(ItemIds.WarTattoo, "Valour")
            {
                HPBonus = 60,
                ACBonus = 10,
                APBonusPercent = 3,
            },
            .. from heroClass in Enum.GetValues<HeroClass>()
            from plus in Enumerable.Range(1, HighestPlus)
            select new SetBonus(ItemIds.Armour(heroClass, 3, ArmourPiece.Pauldron, plus), SetLook(heroClass, 3).Name)
            {
                HPBonus = 50,
                MPBonus = 30,
                ACBonus = 8,
            },
        ];
}
