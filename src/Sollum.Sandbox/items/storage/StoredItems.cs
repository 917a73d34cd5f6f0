namespace Sollum.Sandbox;

/// <summary>
/// What the warehouse and the VIP storage share: moving a stack between a character's bag and a store of slots, all
/// of it or none, with the bag's own slot updates. The store tells its client of its own slots.
/// </summary>
public static class StoredItems
{
    /// <summary>The sides of a move, as the client names them.</summary>
    public const byte StoreSide = 0,
        BagSide = 1;

    /// <summary>A move as the client asks for it, read in the packet's order.</summary>
    public readonly record struct Move(byte From, byte Source, int ItemId, short Count, byte To, byte Target)
    {
        public static Move Read(Incoming packet) =>
            new(packet.U8(), packet.U8(), packet.I32(), packet.I16(), packet.U8(), packet.U8());
    }

    /// <summary>
    /// Carries out a move between the bag and a store, or inside the store, and returns the store indexes that
    /// changed; none when it is refused. The bag's changed slots have been sent by then.
    /// </summary>
    public static IReadOnlyList<int>? Carry(Bags bags, Character character, ItemStack[] store, Move move)
    {
        var bag = character.Bag.Slots;
        if (!IsPlace(move.From, move.Source, store) || !IsPlace(move.To, move.Target, store))
            return null;
        if ((move.From, move.Source) == (move.To, move.Target) || move.From == BagSide && move.To == BagSide)
            return null;
        var taken = At(move.From, move.Source, bag, store);
        if (taken.Id != move.ItemId || move.Count < 1 || move.Count > taken.Count)
            return null;
        if (taken.Item is not { } item || !item.Line.Stacks && move.Count != taken.Count)
            return null;
        var moved = taken.Times(move.Count);
        var onto = At(move.To, move.Target, bag, store);
        if (!onto.IsEmpty && !(onto.StacksWith(moved) && onto.Count + moved.Count <= ItemStack.MostInOneSlot))
            return null;

        List<int> changed = [];
        Set(move.From, move.Source, taken.Times(taken.Count - move.Count));
        Set(move.To, move.Target, onto.IsEmpty ? moved : onto.Times(onto.Count + moved.Count));
        return changed;

        void Set(byte side, int index, ItemStack stack)
        {
            if (side == BagSide)
                bags.Put(character, index, stack);
            else
            {
                store[index] = stack;
                changed.Add(index);
            }
        }
    }

    /// <summary>The 21 bytes of each record, empty ones too.</summary>
    public static Outgoing WriteAll(Outgoing packet, ItemStack[] store) =>
        packet.U8(store.Length).Each(store, (into, stack) => stack.Write(into));

    private static bool IsPlace(byte side, int index, ItemStack[] store) =>
        side switch
        {
            BagSide => Bag.IsCarried(index),
            StoreSide => index < store.Length,
            _ => false,
        };

    private static ItemStack At(byte side, int index, ItemStack[] bag, ItemStack[] store) =>
        side == BagSide ? bag[index] : store[index];
}
