/*
 * Handles three client requests on the character's bag, and writes every change through Bags,
 * which updates the client and raises WornChanged for worn slots. Arrange and Move work out the
 * result apart from the bag first, so a refused move leaves it untouched.
 */
namespace Sollum.Sandbox;

/// <summary>Answers the inventory window: moving, arranging and removing.</summary>
public sealed class Inventory : Feature
{
    private Bags Bags => Server.Feature<Bags>();

    [OnGame(GameOp.InventoryArrange)]
    private void Arrange(Session session, Incoming packet)
    {
        var bag = session.Character.Bag;
        var sorted = new List<ItemStack>();
        foreach (
            var stack in Bag.CarriedSlots.Select(bag.Carried).Where(stack => !stack.IsEmpty).OrderBy(stack => stack.Id)
        )
        {
            // Only the last stack is tried, and stacks never split: 6000 and 5000 of one item stay
            // apart, as 11000 exceeds 9999.
            if (
                sorted is [.., var last]
                && last.StacksWith(stack)
                && last.Count + stack.Count <= ItemStack.MostInOneSlot
            )
                sorted[^1] = last.Times(last.Count + stack.Count);
            else
                sorted.Add(stack);
        }
        // Slots past the end of the sorted list get the default stack, which empties them.
        foreach (var (index, slot) in Bag.CarriedSlots.Index())
            Bags.Put(session.Character, slot, sorted.ElementAtOrDefault(index));
    }

    [OnGame(GameOp.InventoryMove, Window = "Inventory")]
    private void Move(Session session, Incoming packet)
    {
        var (_, from, _, to) = (packet.I32(), packet.I32(), packet.I32(), packet.I32());
        var character = session.Character;
        if (!Bag.IsSlot(from) || !Bag.IsSlot(to) || from == to || character.Bag.Slots[from].IsEmpty)
            return;

        var slots = AfterMove(character.Bag, from, to);
        // Both ends are checked, because a swap also puts the met item into the slot that the
        // moved one left.
        var objection =
            Wearing.Objection(character, slots[to], to)
            ?? Wearing.Objection(character, slots[from], from)
            ?? (Wearing.HandsClash(slots[Bag.RightHand], slots[Bag.LeftHand]) ? "That needs both hands." : null);
        if (objection is not null)
        {
            session.Avatar.Inform(objection);
            return;
        }
        Bags.Put(character, from, slots[from]);
        Bags.Put(character, to, slots[to]);
    }

    [OnGame(GameOp.InventoryRemove)]
    private void Remove(Session session, Incoming packet)
    {
        var (slot, itemId, count) = (packet.U8(), packet.I32(), packet.I32());
        // The id must match what the slot holds now, and a count above the stack takes all of it.
        if (Bag.IsSlot(slot) && session.Character.Bag.Slots[slot] is var stack && stack.Id == itemId)
            Bags.TakeFrom(session.Character, slot, Math.Min(count, stack.Count));
    }

    /// <summary>Like items merge, as far as they fit; any others change places.</summary>
    private static ItemStack[] AfterMove(Bag bag, int from, int to)
    {
        ItemStack[] slots = [.. bag.Slots];
        var (moved, met) = (slots[from], slots[to]);
        // Moving 6000 onto 5000 merges 4999, leaving 1001 behind and 9999 at the target.
        var merged = Math.Min(moved.Count, ItemStack.MostInOneSlot - met.Count);
        (slots[from], slots[to]) = moved.StacksWith(met)
            ? (moved.Times(moved.Count - merged), met.Times(met.Count + merged))
            : (met, moved);
        return slots;
    }
}
