namespace Sollum.ContentBuilder;

public static partial class ItemTable
{
    /// <summary>The costumes that dress a body in their own pieces, and what the item table calls their model.</summary>
    public static IReadOnlyList<(int Id, string Model, string Name, Ramp Tint)> CostumeLooks { get; } =
    [
        (ItemIds.FestivalGarb, "7_4601_00_0", "Festival Garb", Ramp.Red),
        (ItemIds.WardensGarb, "7_4602_00_0", "Warden's Garb", Ramp.Forest),
    ];

    private static IEnumerable<ItemLine> Costumes() =>
        CostumeLooks.Select(look => new ItemLine(look.Id, look.Name, Motif.Robe, look.Tint)
        {
            Kind = 252,
            Place = WornAt.CostumeBody,
            Model = look.Model,
            Price = 25_000,
            Description = "Worn over armour; hide it in the settings.",
            Variants = [new(0) { ItemType = ItemVariant.Unique }],
        });
}
