/*
 * Speaks the older store's packets on top of the same wallet and goods. OnEnter calls
 * SendFirstStore, which pushes the greeting, categories, goods and bundle without being asked.
 * Purchases of goods pass CashOnly and then the shared Buy, while the bundle is checked and paid
 * for here; Load serves the recharge requests of both generations. Each request handler sends a
 * reply, on refusal too.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// The store's first generation: its lists go out at entry, and it sells the same cash goods, one bundle, and takes
// the same recharge codes.
public sealed partial class CashStore
{
    private const int FirstOpen = 0,
        FirstCategories = 2,
        FirstItems = 3,
        FirstBundles = 4,
        FirstBundleBuy = 5,
        FirstItemBuy = 6,
        FirstBasketBuy = 7,
        FirstRecharge = 9;

    /// <summary>What the first store answers a good code with, and a spent or unknown one.</summary>
    private const int Loaded = 100,
        Unknown = -1;

    private const int BundleCategory = 9;

    /// <summary>The first store's one bundle.</summary>
    public static readonly (int Id, string Name, int Price, int OriginalPrice, (int ItemId, int Count)[] Items) Bundle =
        (
            1,
            "Traveller's Bundle",
            60,
            90,
            [(ItemIds.HealthPotion, 20), (ItemIds.ManaPotion, 20), (ItemIds.SwiftScroll, 1)]
        );

    /// <summary>
    /// Each packet of this store starts with its sub-operation, which the callers then follow with
    /// their own fields in a fixed order.
    /// </summary>
    private static Outgoing First(int sub) => new Outgoing(GameOp.PusPackets).I32(sub);

    private static void SendFirstStore(Session session)
    {
        session.Send(First(FirstOpen).Str("Welcome to the power-up store.").Str("Cash is loaded with e-pin codes."));
        // Category 5 is left out of this store's list.
        var categories = StoreGoods.Categories.Where(c => c.Id != 5).ToList();
        // The count is one more than the list because the bundle category is appended after the
        // others; a change to one has to be made to the other.
        session.Send(
            categories
                .Aggregate(
                    First(FirstCategories).U8(categories.Count + 1),
                    (into, c) => into.I32(c.Id).Str(c.Name).I32(1)
                )
                .I32(BundleCategory)
                .Str("Bundles")
                .I32(2)
        );
        // Only cash goods are listed, in keeping with CashOnly, which refuses the rest when they
        // are bought.
        var goods = StoreGoods.Entries.Where(e => e.PriceType == 0).ToList();
        session.Send(
            goods.Aggregate(
                First(FirstItems).I32(goods.Count),
                (into, e) =>
                    into.I32(e.Id)
                        .Str(e.Name)
                        .Str(e.Description)
                        .I32(e.ItemId)
                        .I32(e.ItemCount)
                        .I32(e.Duration)
                        .I32(e.Days)
                        .I32(e.UnitPrice)
                        .Str(string.Join(",", e.Categories))
                        .I32(e.SortOrder)
            )
        );
        // The list holds a single bundle: its own fields come first, then the number of its items
        // and four numbers for each. An item that the table lacks goes out with durability 0.
        session.Send(
            Bundle.Items.Aggregate(
                First(FirstBundles)
                    .U8(1)
                    .I32(Bundle.Id)
                    .Str(Bundle.Name)
                    .Str("Potions and a scroll for the road.")
                    .I32(Bundle.Price)
                    .I32(Bundle.OriginalPrice)
                    .U8(Bundle.Items.Length),
                (into, item) =>
                    into.I32(item.ItemId).I32(item.Count).I32(ItemTable.Find(item.ItemId)?.Line.Durability ?? 0).I32(0)
            )
        );
    }

    [OnGame(GameOp.PusPackets, FirstItemBuy, Window = Title)]
    private void FirstBought(Session session, Incoming packet)
    {
        var (id, count) = (packet.I32(), packet.U8());
        // CashOnly stands first, so an entry priced in coins or an unknown id answers false
        // without reaching Buy, and the player gets no message. Buy's own refusals do tell the
        // reason.
        session.Send(First(FirstItemBuy).Bool(CashOnly(id) && Buy(session, [(id, count)])));
    }

    [OnGame(GameOp.PusPackets, FirstBasketBuy, Window = Title)]
    private void FirstBasketBought(Session session, Incoming packet)
    {
        var count = packet.I32();
        // Checked before any line is read, so that a negative or huge count never drives the
        // reading.
        if (count is < 1 or > 6)
        {
            session.Send(First(FirstBasketBuy).Bool(false));
            return;
        }
        // ToList reads the packet here and once only. Left lazy, the lines would be read again by
        // each pass over them, and both the check and Buy go through them.
        var lines = Enumerable.Range(0, count).Select(_ => (packet.I32(), (int)packet.U8())).ToList();
        // One line that is not cash-priced refuses the whole basket, as Buy itself takes all lines
        // or none.
        session.Send(First(FirstBasketBuy).Bool(lines.TrueForAll(line => CashOnly(line.Item1)) && Buy(session, lines)));
    }

    /// <summary>
    /// An unknown id finds null, which does not match the pattern, so it counts as not for sale.
    /// </summary>
    private static bool CashOnly(int id) => StoreGoods.Find(id) is { PriceType: 0 };

    [OnGame(GameOp.PusPackets, FirstBundleBuy)]
    private void FirstBundleBought(Session session, Incoming packet)
    {
        var id = packet.I32();
        var (bags, character, wallet) = (Server.Feature<Bags>(), session.Character, WalletOf(session));
        var stacks = Bundle.Items.Select(item => bags.Make(item.ItemId, item.Count)).ToList();
        // All conditions are settled before cash or bag is touched. The bundle does not go through
        // Buy and records no Purchase, so it never appears in the refund list.
        var ok = id == Bundle.Id && wallet.Cash >= Bundle.Price && Bags.HasRoom(character, stacks);
        if (ok)
        {
            wallet.Cash -= Bundle.Price;
            bags.Give(character, stacks);
            TellCash(session);
        }
        session.Send(First(FirstBundleBuy).Bool(ok));
    }

    [OnGame(GameOp.PusPackets, FirstRecharge)]
    private void FirstRecharged(Session session, Incoming packet)
    {
        var refusal = Load(session, packet.Str());
        // The first store's answer has no word for a full balance.
        if (refusal == CashFull)
            session.Avatar.Banner(refusal, Title);
        // A full balance is answered as Unknown too; the banner above is what tells the two apart.
        session.Send(First(FirstRecharge).I32(refusal is null ? Loaded : Unknown));
    }

    // Each test code loads its cash once for an account; one that the balance cannot hold stays unused. What was
    // refused, or none.
    private static string? Load(Session session, string typed)
    {
        // Spaces and case do not matter. The used codes are stored in this same form, so typing
        // one in another case does not load it a second time.
        var code = typed.Trim().ToUpperInvariant();
        var wallet = WalletOf(session);
        if (!TestCodes.TryGetValue(code, out var amount) || wallet.UsedCodes.Contains(code))
            return "That code is not valid.";
        if (!WalletHolds(session.Account, amount))
            return CashFull;
        wallet.UsedCodes.Add(code);
        wallet.Cash += amount;
        TellCash(session);
        return null;
    }
}
