using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

public sealed partial class CashStore
{
    private const int MostUnits = 10;

    // All lines or none: every price is summed in 64 bits, so no total can wrap round into a small one.
    private bool Buy(Session session, IReadOnlyList<(int Id, int Count)> lines)
    {
        if (lines.Count == 0)
            return false;
        var (bags, character, wallet) = (Server.Feature<Bags>(), session.Character, WalletOf(session));
        var chosen = new List<(StoreEntry Entry, int Count)>();
        foreach (var (id, count) in lines)
        {
            if (StoreGoods.Find(id) is not { } entry || count is < 1 or > MostUnits)
                return Refuse(session, "That is not for sale.");
            if (entry.PriceType == 1 && count != 1)
                return Refuse(session, "Coin-priced goods are sold one at a time.");
            chosen.Add((entry, count));
        }
        var cash = chosen.Where(c => c.Entry.PriceType == 0).Sum(c => (long)c.Entry.UnitPrice * c.Count);
        var coins = chosen.Where(c => c.Entry.PriceType == 1).Sum(c => (long)c.Entry.UnitPrice * c.Count);
        if (cash > wallet.Cash)
            return Refuse(session, "Not enough cash.");
        if (coins > character.Bag.Coins)
            return Refuse(session, "Not enough coins.");
        var made = chosen.ConvertAll(c =>
            (
                c.Entry,
                c.Count,
                Stacks: Enumerable
                    .Range(0, c.Count)
                    .Select(_ => bags.Make(c.Entry.ItemId, c.Entry.ItemCount, c.Entry.Days * 24))
                    .ToList()
            )
        );
        if (!Bags.HasRoom(character, [.. made.SelectMany(m => m.Stacks)]))
            return Refuse(session, "Inventory is full");
        wallet.Cash -= (int)cash;
        if (coins > 0)
            bags.Pay(character, coins);
        // Each line is given by itself, so that the stacks it landed in are known to be its own.
        foreach (var (entry, count, stacks) in made)
        {
            var before = character.Bag.Slots.ToArray();
            bags.Give(character, stacks);
            if (entry.PriceType == 0)
                wallet.Purchases.Add(
                    new Purchase
                    {
                        Id = ++wallet.LastPurchase,
                        ItemId = entry.ItemId,
                        Count = entry.ItemCount * count,
                        Duration = ItemTable.Find(entry.ItemId)?.Line.Durability ?? 0,
                        SpentCash = entry.UnitPrice * count,
                        Until = Server.Now + RefundWindow,
                        Stacks = Landed(before, character.Bag.Slots, entry.ItemId),
                    }
                );
        }
        TellCash(session);
        return true;
    }

    // Where the item came to lie, and how many of it each stack took in.
    private static List<BoughtStack> Landed(ItemStack[] before, ItemStack[] after, int itemId) =>
        [
            .. Bag
                .CarriedSlots.Where(slot =>
                    after[slot].Id == itemId && after[slot].Count > (before[slot].Id == itemId ? before[slot].Count : 0)
                )
                .Select(slot => new BoughtStack
                {
                    Serial = after[slot].Serial,
                    Count = after[slot].Count - (before[slot].Id == itemId ? before[slot].Count : 0),
                }),
        ];

    private static bool Refuse(Session session, string why)
    {
        session.Avatar.Inform(why);
        return false;
    }
}

/// <summary>An account's cash, the codes it has spent and the purchases that it may still take back.</summary>
public sealed class Wallet : ISavedState
{
    public static string SavedName => "store.wallet";

    public int Cash { get; set; } = CashStore.StartingCash;

    public List<string> UsedCodes { get; set; } = [];

    public int LastPurchase { get; set; }

    public List<Purchase> Purchases { get; set; } = [];
}

/// <summary>One cash purchase, as the refund list names it.</summary>
public sealed class Purchase
{
    public int Id { get; set; }
    public int ItemId { get; set; }
    public int Count { get; set; }
    public int Duration { get; set; }
    public int SpentCash { get; set; }
    public DateTimeOffset Until { get; set; }

    /// <summary>The stacks that the bought items came to lie in; a purchase stored before they were kept has none.</summary>
    public List<BoughtStack> Stacks { get; set; } = [];
}

/// <summary>How many bought items went into the carried stack of this serial.</summary>
public sealed class BoughtStack
{
    public ulong Serial { get; set; }
    public int Count { get; set; }
}
