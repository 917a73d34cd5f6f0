namespace Sollum.Sandbox;

/// <summary>A character's slots and coins. Change them through <see cref="Bags"/>, which tells the client.</summary>
public sealed class Bag : ISavedState
{
    public static string SavedName => "bag";

    public const int SlotCount = 49;
    public const int FirstCarried = 14;
    public const int CarriedCount = 28;
    public const int RightHand = 6;
    public const int LeftHand = 8;

    public ItemStack[] Slots { get; set; } = new ItemStack[SlotCount];

    public int Coins { get; set; }

    /// <summary>The numbers of the 28 slots that hold anything.</summary>
    public static IEnumerable<int> CarriedSlots => Enumerable.Range(FirstCarried, CarriedCount);

    /// <summary>The numbers of the equipment and costume slots.</summary>
    public static IEnumerable<int> WornSlots => Enumerable.Range(0, SlotCount).Where(slot => !IsCarried(slot));

    public static bool IsSlot(int slot) => slot is >= 0 and < SlotCount;

    public static bool IsCarried(int slot) => slot is >= FirstCarried and < FirstCarried + CarriedCount;

    /// <summary>What a slot that the client named holds; nothing when it is no carried slot.</summary>
    public ItemStack Carried(int slot) => IsCarried(slot) ? Slots[slot] : default;

    /// <summary>How many of an item are carried.</summary>
    public int CountOf(int itemId) =>
        CarriedSlots.Where(slot => Slots[slot].Id == itemId).Sum(slot => Slots[slot].Count);

    /// <summary>A 32-bit count, then every slot's record.</summary>
    public Outgoing WriteSlots(Outgoing packet) => packet.List(Slots, (into, stack) => stack.Write(into));
}

public static class CharacterItems
{
    extension(Character character)
    {
        public Bag Bag => character.State<Bag>();

        public Stats Stats => new(character);
    }
}
