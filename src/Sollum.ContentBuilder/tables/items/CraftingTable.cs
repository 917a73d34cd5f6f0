namespace Sollum.ContentBuilder;

/// <summary>A part that dismembering may give, with its chance in hundredths of a percent.</summary>
public sealed record DismemberPart(int ItemId, int Count, int Rate);

/// <summary>What one item breaks into, and what breaking it costs.</summary>
public sealed record Dismembering(int ItemId, int Price, IReadOnlyList<DismemberPart> Parts);

/// <summary>One row of an exchange offer.</summary>
public sealed record ExchangeRow(int ItemId, int Count);

/// <summary>What an item can be traded in for: all rows when <c>Choose</c> is 0, else that many of them.</summary>
public sealed record ExchangeOffer(int ItemId, int Choose, IReadOnlyList<ExchangeRow> Rows);

/// <summary>What a combination takes, by item.</summary>
public sealed record Ingredient(int ItemId, int Count);

/// <summary>
/// A combination: its ingredients, its result and its chance in hundredths of a percent. A result of 0 is one of
/// <c>Prizes</c>, which a preview cannot name.
/// </summary>
public sealed record Formula(IReadOnlyList<Ingredient> Ingredients, int ResultId, int Rate, int Price)
{
    public IReadOnlyList<int> Prizes { get; init; } = [];
}

/// <summary>The rules of dismembering, exchanging and combining items, which the sandbox reads as they are.</summary>
public static class CraftingTable
{
    /// <summary>Where the dismembering's help page is, below the web site.</summary>
    public const string DismemberHelpPage = "dismember";

    public const string DismemberTextTurkish =
        "Kullanmadığın silah, zırh ve takıları parçalarına ayır. Her parçanın bir şansı vardır.";

    public const string DismemberTextEnglish =
        "Break weapons, armour and accessories that you no longer use into parts. Each part has its own chance.";

    /// <summary>Every weapon, armour and accessory can be dismembered.</summary>
    public static IEnumerable<int> DismemberableIds =>
        ItemTable.Lines.Where(line => line.Grade > 0).SelectMany(line => line.Variants, (line, v) => line.Id + v.ExtID);

    public static Dismembering? DismemberOf(int itemId) =>
        ItemTable.Find(itemId) is { Line.Grade: > 0 and var grade } item
            ? new(itemId, 500 * grade, PartsOf(item.Line.Kind, grade))
            : null;

    public static IReadOnlyList<ExchangeOffer> Offers { get; } =
    [
        new(
            ItemIds.GoblinPouch,
            1,
            [new(ItemIds.SmallHealthPotion, 5), new(ItemIds.SmallManaPotion, 5), new(ItemIds.SwiftScroll, 1)]
        ),
        new(
            ItemIds.SupplyCrate,
            0,
            [new(ItemIds.HealthPotion, 10), new(ItemIds.ManaPotion, 10), new(ItemIds.Arrow, 200)]
        ),
        new(
            ItemIds.AdventurersChest,
            2,
            [
                new(ItemIds.Ruby, 1),
                new(ItemIds.UpgradeScroll, 2),
                new(ItemIds.AccessoryScroll, 1),
                new(ItemIds.IronOre, 20),
            ]
        ),
    ];

    public static ExchangeOffer? OfferFor(int itemId) => Offers.FirstOrDefault(offer => offer.ItemId == itemId);

    public static IReadOnlyList<Formula> Formulas { get; } =
    [
        new([new(ItemIds.IronScrap, 5), new(ItemIds.IronOre, 2)], ItemIds.TemperedIngot, 8000, 1000),
        new([new(ItemIds.TemperedIngot, 2), new(ItemIds.ArcaneDust, 3)], ItemIds.UpgradeScroll, 6000, 5000),
        new([new(ItemIds.LeatherStrip, 4), new(ItemIds.SpiderSilk, 2)], ItemIds.SupplyCrate, 9000, 500),
        new([new(ItemIds.ArcaneDust, 5), new(ItemIds.GolemCore, 1)], 0, 5000, 2000)
        {
            Prizes = [ItemIds.Ruby, ItemIds.AccessoryScroll, ItemIds.AdventurersChest],
        },
    ];

    /// <summary>The formula whose ingredients are exactly these, counted by item.</summary>
    public static Formula? FormulaFor(IReadOnlyDictionary<int, int> counts) =>
        Formulas.FirstOrDefault(formula =>
            formula.Ingredients.Count == counts.Count
            && formula.Ingredients.All(part => counts.GetValueOrDefault(part.ItemId) == part.Count)
        );

    // Weapons give metal, armour leather and metal, accessories dust; a better grade gives more.
    private static IReadOnlyList<DismemberPart> PartsOf(int kind, int grade) =>
        kind switch
        {
            >= 200 => [new(ItemIds.LeatherStrip, grade * 2, 7000), new(ItemIds.IronScrap, grade, 4000)],
            >= 91 and <= 94 => [new(ItemIds.ArcaneDust, grade * 2, 7000), new(ItemIds.Ruby, 1, 500)],
            _ => [new(ItemIds.IronScrap, grade * 2, 7000), new(ItemIds.ArcaneDust, 1, 2500)],
        };
}
