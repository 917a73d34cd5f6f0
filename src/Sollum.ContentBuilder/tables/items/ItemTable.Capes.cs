/*
 * Builds the item lines of two cloaks and a riding wolf through one helper, then gives each its
 * description and price in a with expression. No grade is set, so CraftingTable does not count
 * them among the things that can be dismembered.
 */
namespace Sollum.ContentBuilder;

// Capes worn over the clan's, and mounts, which are costume pieces too.
public static partial class ItemTable
{
    private static IEnumerable<ItemLine> CapesAndMounts() =>
        [
            Wearable(
                ItemIds.TravellersCloak,
                "Traveller's Cloak",
                Motif.Cloak,
                Ramp.Forest,
                WornAt.Cape,
                ModelIds.Cape(1)
            ) with
            {
                Description = "A weathered cloak that flaps in every wind.",
                Price = 25_000,
            },
            Wearable(ItemIds.RoyalMantle, "Royal Mantle", Motif.Cloak, Ramp.Crimson, WornAt.Cape, ModelIds.Cape(2)) with
            {
                Description = "Crimson and gold, to be seen from afar.",
                Price = 120_000,
            },
            Wearable(ItemIds.Warg, "Warg", Motif.Beast, Ramp.Stone, WornAt.Wings, ModelIds.Mount(1)) with
            {
                Description = "A great grey wolf that carries its rider at a run.",
                Price = 300_000,
            },
        ];

    /// <summary>
    /// Description and Price stay empty and 0 until the caller sets them. Variants keeps its single
    /// variant 0, so the full item id equals the id given here.
    /// </summary>
    private static ItemLine Wearable(int id, string name, Motif motif, Ramp tint, WornAt place, string model) =>
        new(id, name, motif, tint)
        {
            Kind = 252,
            Place = place,
            Model = model,
            Aura = Ramp.Amber,
        };
}
