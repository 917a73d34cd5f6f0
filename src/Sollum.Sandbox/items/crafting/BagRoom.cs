namespace Sollum.Sandbox;

/// <summary>The room test of the services that take items and give others for them.</summary>
public static class BagRoom
{
    extension(Bags)
    {
        /// <summary>Whether the stacks would fit once one item is gone from a slot, which may free it.</summary>
        public static bool HasRoomAfterTaking(Character character, int slot, IReadOnlyList<ItemStack> stacks) =>
            HasRoomAfterTaking(character, [(slot, 1)], stacks);

        /// <summary>Whether the stacks would fit once so many are gone from those slots.</summary>
        public static bool HasRoomAfterTaking(
            Character character,
            IReadOnlyList<(int Slot, int Count)> taken,
            IReadOnlyList<ItemStack> stacks
        )
        {
            var slots = character.Bag.Slots;
            ItemStack[] before = [.. slots];
            foreach (var (slot, count) in taken)
                slots[slot] = slots[slot].Times(slots[slot].Count - count);
            var fits = Bags.HasRoom(character, stacks);
            before.CopyTo(slots, 0);
            return fits;
        }
    }
}
