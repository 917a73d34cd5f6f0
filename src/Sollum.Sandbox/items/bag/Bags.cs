using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Gives and takes items and coins for every other feature, and keeps the owner's client up to date.</summary>
public sealed partial class Bags : Feature
{
    /// <summary>What a character wears in a slot has changed.</summary>
    public event Action<Character, int>? WornChanged;

    /// <summary>The most coins that a purse holds, as the client counts them too. No arrival carries a purse past it.</summary>
    public const int PurseLimit = 2_100_000_000;

    /// <summary>What a player is told when coins would carry a purse past its limit.</summary>
    public const string PurseFull = "Your purse cannot hold that many coins";

    protected internal override int Order => -100;

    /// <summary>
    /// Whether the purse takes that many more coins. Every arrival of coins asks this before anything is taken from
    /// where they come from; taking coins, or none, always fits.
    /// </summary>
    public static bool PurseHolds(Character character, long coins) =>
        coins <= 0 || character.Bag.Coins + coins <= PurseLimit;

    /// <summary>Why these were not given: the purse when their coins would carry it past its limit, else the bag.</summary>
    public static string WhyNot(Character character, string bagFull, params IReadOnlyList<ItemStack> stacks) =>
        PurseHolds(character, CoinsIn(stacks)) ? bagFull : PurseFull;

    /// <summary>A fresh item with a serial of its own, which lies nowhere yet.</summary>
    public ItemStack Make(int itemId, int count = 1, int hours = 0) =>
        new(
            itemId,
            count,
            ItemTable.Find(itemId)?.Line.Durability ?? 0,
            Expires: hours > 0 ? (int)Server.Now.AddHours(hours).ToUnixTimeSeconds() : 0,
            Serial: ++Server.State<ItemSerials>().Last
        );

    /// <summary>Gives all of it, or with a full bag nothing. <see cref="ItemIds.Coins"/> gives coins.</summary>
    public bool Give(Character character, int itemId, int count = 1, int hours = 0) =>
        Give(character, Make(itemId, count, hours));

    /// <summary>Gives all of these, or with too little room in the bag or the purse none.</summary>
    public bool Give(Character character, params IReadOnlyList<ItemStack> stacks)
    {
        if (!PurseHolds(character, CoinsIn(stacks)) || Packed(character.Bag, stacks) is not { } slots)
            return false;
        foreach (var slot in Bag.CarriedSlots)
            Put(character, slot, slots[slot]);
        Earn(character, CoinsIn(stacks));
        return true;
    }

    public static bool HasRoom(Character character, params IReadOnlyList<ItemStack> stacks) =>
        PurseHolds(character, CoinsIn(stacks)) && Packed(character.Bag, stacks) is not null;

    /// <summary>Takes that many from wherever they are carried, or with too few none.</summary>
    public bool Take(Character character, int itemId, int count = 1)
    {
        if (count < 0 || character.Bag.CountOf(itemId) < count)
            return false;
        foreach (var slot in Bag.CarriedSlots.Where(slot => count > 0 && character.Bag.Slots[slot].Id == itemId))
            count -= TakeFrom(character, slot, Math.Min(count, character.Bag.Slots[slot].Count)).Count;
        return true;
    }

    /// <summary>Takes that many out of one slot and returns them; with too few there, it takes and returns nothing.</summary>
    public ItemStack TakeFrom(Character character, int slot, int count = 1)
    {
        var stack = character.Bag.Slots.ElementAtOrDefault(slot);
        if (count < 1 || count > stack.Count)
            return default;
        Put(character, slot, stack.Times(stack.Count - count));
        return stack.Times(count);
    }

    /// <summary>Sets a slot outright.</summary>
    public void Put(Character character, int slot, ItemStack stack)
    {
        if (character.Bag.Slots[slot] == stack)
            return;
        character.Bag.Slots[slot] = stack;
        Server.SessionOf(character)?.Send(stack.Write(new Outgoing(GameOp.InventorySlotUpdate).I32(slot)));
        if (!Bag.IsCarried(slot))
            WornChanged?.Invoke(character, slot);
    }

    /// <summary>Tells the client again what a slot holds, for a window that lent it out and trusts the server's word.</summary>
    public void Tell(Character character, int slot) =>
        Server
            .SessionOf(character)
            ?.Send(character.Bag.Slots[slot].Write(new Outgoing(GameOp.InventorySlotUpdate).I32(slot)));

    /// <summary>Takes the coins, or with too few none.</summary>
    public bool Pay(Character character, long coins)
    {
        if (coins < 0 || coins > character.Bag.Coins)
            return false;
        Earn(character, -coins);
        return true;
    }

    /// <summary>Adds the coins, or with too little room in the purse none; a negative amount takes down to 0.</summary>
    public bool Earn(Character character, long coins)
    {
        if (!PurseHolds(character, coins))
            return false;
        if (coins == 0)
            return true;
        character.Bag.Coins = (int)Math.Max(character.Bag.Coins + coins, 0);
        SendCoins(Server.SessionOf(character));
        return true;
    }

    private static long CoinsIn(IEnumerable<ItemStack> stacks) =>
        stacks.Where(stack => stack.Id == ItemIds.Coins).Sum(stack => (long)stack.Count);

    // The character's record has no field for coins.
    private static void SendCoins(Session? session) =>
        session?.Send(FieldPackets.Own(Field.Coins).I32(session.Character.Bag.Coins));

    protected internal override void OnEnter(Session session) => SendCoins(session);

    /// <summary>The slots as they would be with the stacks added; none when they do not fit or are no items.</summary>
    private static ItemStack[]? Packed(Bag bag, IEnumerable<ItemStack> stacks)
    {
        ItemStack[] slots = [.. bag.Slots];
        return stacks.Where(stack => stack.Id != ItemIds.Coins).All(stack => Pack(slots, stack)) ? slots : null;
    }

    private static bool Pack(ItemStack[] slots, ItemStack stack)
    {
        if (stack.Item is not { } item || stack.Count < 1)
            return false;
        var (left, most) = (stack.Count, item.Line.Stacks ? ItemStack.MostInOneSlot : 1);
        foreach (
            var slot in Bag
                .CarriedSlots.Where(slot => slots[slot].IsEmpty || slots[slot].StacksWith(stack))
                .OrderBy(slot => slots[slot].IsEmpty)
        )
        {
            var added = Math.Min(left, most - slots[slot].Count);
            slots[slot] = (slots[slot].IsEmpty ? stack : slots[slot]).Times(slots[slot].Count + added);
            left -= added;
        }
        return left == 0;
    }

    private sealed class ItemSerials : ISavedState
    {
        public static string SavedName => "item-serials";

        public ulong Last { get; set; }
    }
}
