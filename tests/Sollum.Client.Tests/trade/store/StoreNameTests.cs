using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class StoreNameTests
{
    // A single item is sold under its own name, which the bag, the refunds and the tooltip show; a pack may be named.
    [Fact]
    public void The_store_sells_a_single_item_under_the_items_own_name() =>
        Assert.All(
            StoreGoods.Entries.Where(entry => entry.ItemCount == 1),
            entry => Assert.Equal(ItemTable.Find(entry.ItemId)?.Name, entry.Name)
        );
}
