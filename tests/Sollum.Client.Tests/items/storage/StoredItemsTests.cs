/*
 * Tests Carry, which moves items between a character's bag and a store, directly on a sandbox
 * server with no game client. A table of moves runs against one fixed bag and store, and a
 * separate test names the wrong item. Carry returns null when it refuses, and Holdings lays bag
 * and store end to end so that the state before and after can be compared.
 */
using Sollum.ContentBuilder;
using static Sollum.Sandbox.StoredItems;

namespace Sollum.Client.Tests;

// The sandbox's rule for a move between a bag and a store: all of it, where it fits, or nothing.
public class StoredItemsTests
{
    private const int Potion = ItemIds.SmallHealthPotion;
    private static readonly int Axe = ItemIds.Weapon(WeaponKind.GreatAxe, 1);
    private static readonly int Helmet = ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet);

    [Theory]
    [InlineData("a stack into an empty record", BagSide, 14, 30, StoreSide, 2, true)]
    [InlineData("onto a stack that takes it all", BagSide, 14, 9, StoreSide, 0, true)]
    [InlineData("onto a stack that would pass 9,999", BagSide, 14, 10, StoreSide, 0, false)]
    [InlineData("part of a stack out to the bag", StoreSide, 0, 90, BagSide, 30, true)]
    [InlineData("more than the stack holds", BagSide, 14, 31, StoreSide, 2, false)]
    [InlineData("onto another item", BagSide, 16, 1, StoreSide, 1, false)]
    [InlineData("none at all", BagSide, 14, 0, StoreSide, 2, false)]
    [InlineData("within the store", StoreSide, 1, 1, StoreSide, 3, true)]
    [InlineData("from the bag to the bag", BagSide, 14, 30, BagSide, 30, false)]
    [InlineData("onto itself", StoreSide, 0, 5, StoreSide, 0, false)]
    [InlineData("beyond the store", BagSide, 14, 30, StoreSide, 4, false)]
    [InlineData("from a worn slot", BagSide, 6, 1, StoreSide, 2, false)]
    [InlineData("from no side", 7, 14, 30, StoreSide, 2, false)]
    public void A_move_is_carried_out_whole_or_not_at_all(
        string what,
        byte from,
        byte source,
        short count,
        byte to,
        byte target,
        bool done
    )
    {
        using var server = new SandboxServer(new SandboxOptions());
        var character = server.AddCharacter(server.AddAccount("keeper", "open sesame"), new Character { Name = "Ada" });
        // The store has four slots, 0 to 3, so target 4 is the first beyond it. Slot 0 leaves room
        // for nine potions: 9990 + 9 = 9999 is taken, while 9990 + 10 = 10000 is refused whole.
        ItemStack[] store = [new(Potion, 9990), new(Helmet, 1), default, default];
        server.Locked(() =>
        {
            var bags = server.Feature<Bags>();
            bags.Put(character, 14, new ItemStack(Potion, 30));
            bags.Put(character, 16, new ItemStack(Axe, 1));
            // The worn slot 6 really holds an axe, so the refusal of that move comes from the slot
            // and not from its being empty.
            bags.Put(character, 6, new ItemStack(Axe, 1));
        });
        var before = Holdings(character, store);
        // The move names the item its source slot holds, so no row fails over a wrong id. Any side
        // but the store reads the bag here, and so the row with side 7 still names the potion.
        var itemId = (from == StoreSide ? store[source] : character.Bag.Slots[Math.Min((int)source, 48)]).Id;
        var changed = server.Locked(() =>
            Carry(server.Feature<Bags>(), character, store, new Move(from, source, itemId, count, to, target))
        );

        // The row's description is the failure message, which tells which move went wrong.
        Assert.True(done == changed is not null, what);
        // A move that is done may shift counts between slots but must keep their total; a refused
        // one must leave each slot as it was.
        if (done)
            Assert.Equal(before.Sum(slot => slot.Count), Holdings(character, store).Sum(slot => slot.Count));
        else
            Assert.Equal(before, Holdings(character, store));
    }

    [Fact]
    public void A_move_of_another_item_than_the_slot_holds_is_refused()
    {
        using var server = new SandboxServer(new SandboxOptions());
        var character = server.AddCharacter(server.AddAccount("keeper", "open sesame"), new Character { Name = "Ada" });
        server.Locked(() => server.Feature<Bags>().Put(character, 14, new ItemStack(Potion, 30)));
        ItemStack[] store = [default];
        // Slot 14 holds potions and the target is empty, so the axe's id is the one thing wrong
        // with this move.
        Assert.Null(
            server.Locked(() =>
                Carry(server.Feature<Bags>(), character, store, new Move(BagSide, 14, Axe, 1, StoreSide, 0))
            )
        );
    }

    /// <summary>
    /// The slots are copied into a new array, so a picture taken before the move stays as it was
    /// when Carry changes the bag and the store.
    /// </summary>
    private static ItemStack[] Holdings(Character character, ItemStack[] store) => [.. character.Bag.Slots, .. store];
}
