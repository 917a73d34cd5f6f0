namespace Sollum.ContentBuilder;

/// <summary>One thing that a box may give, with its chance in hundredths of a percent.</summary>
public sealed record ChaoticDrop(int ItemId, int Percent);

/// <summary>A box that the chaotic generator breaks, and what it may give.</summary>
public sealed record ChaoticBox(int ItemId, IReadOnlyList<ChaoticDrop> DropItemsRate);

/// <summary>The chaotic generator's boxes: the client lists them, and the sandbox draws from them.</summary>
public static class ChaoticTable
{
    /// <summary>The version of the list that the server sends; a change of the table should raise it.</summary>
    public const int Version = 1;

    public static IReadOnlyList<ChaoticBox> Boxes { get; } =
    [
        new(
            ItemIds.ChaoticBox,
            [
                new(ItemIds.HealthPotion, 2500),
                new(ItemIds.ManaPotion, 2500),
                new(ItemIds.IronOre, 2000),
                new(ItemIds.SwiftScroll, 1250),
                new(ItemIds.ArmourScroll, 1000),
                new(ItemIds.UpgradeScroll, 500),
                new(ItemIds.Ruby, 250),
            ]
        ),
        new(
            ItemIds.GreaterChaoticBox,
            [
                new(ItemIds.GreatHealthPotion, 3000),
                new(ItemIds.UpgradeScroll, 2500),
                new(ItemIds.AccessoryScroll, 1500),
                new(ItemIds.Ruby, 1500),
                new(ItemIds.TemperedIngot, 1000),
                new(ItemIds.AdventurersChest, 500),
            ]
        ),
    ];

    public static ChaoticBox? BoxOf(int itemId) => Boxes.FirstOrDefault(box => box.ItemId == itemId);
}
