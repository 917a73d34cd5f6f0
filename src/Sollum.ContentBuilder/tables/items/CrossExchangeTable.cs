namespace Sollum.ContentBuilder;

/// <summary>Items that may be traded for one another at the cross exchange, for a price and with a chance.</summary>
public sealed record CrossGroup(int ExchangeId, int SuccessRate, int NeedCoins, IReadOnlyList<int> ItemIds);

/// <summary>The cross exchange's groups: one-handed weapons of a grade and plus for each other, and potions.</summary>
public static class CrossExchangeTable
{
    private static readonly WeaponKind[] OneHanded =
    [
        WeaponKind.Dagger,
        WeaponKind.Sword,
        WeaponKind.Axe,
        WeaponKind.Mace,
        WeaponKind.Spear,
    ];

    public static IReadOnlyList<CrossGroup> Groups { get; } =
    [
        .. from grade in Enumerable.Range(1, 3)
        select new CrossGroup(
            grade,
            9000 - 1500 * grade,
            2000 * grade,
            [.. OneHanded.Select(kind => ContentBuilder.ItemIds.Weapon(kind, grade, plus: 1))]
        ),
        new(10, 10000, 100, [ContentBuilder.ItemIds.HealthPotion, ContentBuilder.ItemIds.ManaPotion]),
    ];

    public static IEnumerable<int> CrossableIds => Groups.SelectMany(group => group.ItemIds).Distinct();

    /// <summary>The groups in which an item may be crossed.</summary>
    public static IEnumerable<CrossGroup> GroupsOf(int itemId) => Groups.Where(group => group.ItemIds.Contains(itemId));
}
