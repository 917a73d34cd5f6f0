/*
 * Handles the newer store's packets and holds what the whole class shares: the account's Wallet,
 * TellCash and the reply builders. Opening sends the categories and goods; buying goes to Buy and
 * recharging to Load, both shared with the older store. Buy records each cash purchase with the
 * stacks it landed in, and the refund handlers later look for those stacks in the bag. Whatever
 * changes the cash has to call TellCash afterwards, or the client goes on showing the old balance.
 */
using System.Text.Json.Nodes;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The cash store: a cash balance for each account, the store's categories and entries, buying one entry or a basket
/// with cash or coins, the test recharge codes, and taking a purchase back within its refund window.
/// </summary>
public sealed partial class CashStore : Feature
{
    private const string Title = "Power-Up Store";

    private const int Open = 0,
        Close = 1,
        ItemList = 2,
        ItemBuy = 3,
        BasketBuy = 4,
        CategoryList = 5,
        Recharge = 6,
        RefundList = 7,
        Refund = 8;

    /// <summary>What a new account holds, so that the store can be tried at once.</summary>
    public const int StartingCash = 10_000;

    /// <summary>How long a purchase may be taken back.</summary>
    public static readonly TimeSpan RefundWindow = TimeSpan.FromDays(3);

    /// <summary>Codes that load cash, each once for an account.</summary>
    public static readonly IReadOnlyDictionary<string, int> TestCodes = new Dictionary<string, int>
    {
        ["SOLLUM-1000-CASH"] = 1_000,
        ["SOLLUM-5000-CASH"] = 5_000,
        ["SOLLUM-50000-CASH"] = 50_000,
    };

    /// <summary>
    /// Puts the code shops into the remote configuration once, at the start. The logo address is
    /// built from the web root only when the server has a web side, and is empty otherwise.
    /// </summary>
    protected internal override void OnStart() =>
        Server.Feature<RemoteConfiguration>().Values["EpinSiteDatas"] = new JsonArray([
            .. CodeShops.All.Select(shop =>
                (JsonNode)
                    new JsonObject
                    {
                        ["EpinSiteName"] = shop.Caption,
                        // The reserved ".example" names reach no real shop.
                        ["EpinSiteUrl"] = $"https://{shop.Name}.example/sollum",
                        ["EpinSiteLogoUrl"] = Server.HasWeb ? $"{Server.Web.Root}epin/{shop.Name}.png" : "",
                    }
            ),
        ]);

    protected internal override void OnEnter(Session session)
    {
        TellCash(session);
        SendFirstStore(session);
    }

    /// <summary>
    /// The wallet belongs to the account, so its characters share one balance, one set of used
    /// codes and one list of purchases.
    /// </summary>
    private static Wallet WalletOf(Session session) => session.Account.State<Wallet>();

    /// <summary>
    /// Sends the whole balance and not the change, so one call after several changes is enough.
    /// </summary>
    private static void TellCash(Session session) =>
        session.Send(FieldPackets.Own(Field.Cash).I32(WalletOf(session).Cash));

    private static Outgoing Reply(int sub) => new Outgoing(GameOp.PusV2Packets).I32(sub);

    /// <summary>
    /// The categories go out first, then the goods and the best sellers, and the Open reply last,
    /// when the lists have been sent.
    /// </summary>
    [OnGame(GameOp.PusV2Packets, Open)]
    private void Opened(Session session, Incoming packet)
    {
        var categories = StoreGoods.Categories;
        session.Send(
            categories.Aggregate(
                Reply(CategoryList).U8(categories.Count),
                (into, c) => into.I32(c.Id).Str(c.Name).I32(1).I32(c.SortOrder)
            )
        );
        session.Send(List(0, StoreGoods.Entries));
        // Best sellers are sent again as a list of their own, kind 1, beside the full list, kind
        // 0.
        session.Send(List(1, StoreGoods.Entries.Where(entry => entry.BestSeller).ToList()));
        session.Send(Reply(Open));
    }

    /// <summary>
    /// The number of entries is written as one byte, so a list has room for 255. The order of the
    /// fields is the packet's layout and cannot be changed here alone.
    /// </summary>
    private static Outgoing List(int kind, IReadOnlyList<StoreEntry> entries) =>
        entries.Aggregate(
            Reply(ItemList).U8(kind).U8(entries.Count),
            (into, e) =>
                into.I32(e.Id)
                    .I32(e.ItemId)
                    .I32(e.ItemCount)
                    .I32(e.Duration)
                    .I32(e.Days)
                    .Str(e.Name)
                    .Str(e.Description)
                    .I32(e.PriceType)
                    .I32(e.Price)
                    .I32(e.SortOrder)
                    .Str(string.Join(",", e.Categories))
                    .Bool(false)
                    .I32(e.DiscountRate)
        );

    [OnGame(GameOp.PusV2Packets, Close)]
    private void Closed(Session session, Incoming packet) { }

    [OnGame(GameOp.PusV2Packets, ItemBuy, Window = Title)]
    private void Bought(Session session, Incoming packet)
    {
        var (id, count) = (packet.I32(), packet.I32());
        // A single purchase is a basket of one line, so both follow the same rules. Buy checks the
        // id and the count, which come straight from the packet.
        session.Send(Reply(ItemBuy).Bool(Buy(session, [(id, count)])));
    }

    [OnGame(GameOp.PusV2Packets, BasketBuy, Window = Title)]
    private void BasketBought(Session session, Incoming packet)
    {
        // The count is one byte, so at most 255 lines are read, and ToList reads them now, in
        // packet order. An empty basket reaches Buy as an empty list and answers false.
        var lines = Enumerable.Range(0, packet.U8()).Select(_ => (packet.I32(), packet.I32())).ToList();
        var ok = Buy(session, lines);
        session.Send(Reply(BasketBuy).Bool(ok));
    }

    [OnGame(GameOp.PusV2Packets, Recharge, Window = Title)]
    private void Recharged(Session session, Incoming packet)
    {
        // Load gives null on success and otherwise the words to show, so the same value decides
        // both the banner and the answer.
        var refusal = Load(session, packet.Str());
        if (refusal is not null)
            session.Avatar.Banner(refusal, Title);
        session.Send(Reply(Recharge).Bool(refusal is null));
    }

    [OnGame(GameOp.PusV2Packets, RefundList)]
    private void RefundsListed(Session session, Incoming packet)
    {
        // Purchases past their window stay in the list and are sent as not refundable; an entry
        // leaves it only when it is refunded.
        var purchases = WalletOf(session).Purchases;
        var reply = Reply(RefundList).I32(purchases.Count);
        foreach (var purchase in purchases)
            reply
                .I32(purchase.Id)
                .I32(purchase.ItemId)
                .I32(purchase.Count)
                .I32(purchase.Duration)
                .Bool(Refundable(session, purchase))
                .Time(purchase.Until)
                .I32(purchase.SpentCash);
        session.Send(reply);
    }

    [OnGame(GameOp.PusV2Packets, Refund)]
    private void Refunded(Session session, Incoming packet)
    {
        var id = packet.I32();
        var wallet = WalletOf(session);
        var purchase = wallet.Purchases.Find(p => p.Id == id);
        // Checked again here, because the bag or the clock may have moved on since the list was
        // sent. An id already refunded is no longer found and ends here as well.
        if (purchase is null || !Refundable(session, purchase))
        {
            session.Send(Reply(Refund).Bool(false));
            return;
        }
        // Has to come before TakeBack: a balance without room for the cash then leaves both the
        // items and the purchase as they were.
        if (!WalletHolds(session.Account, purchase.SpentCash))
        {
            session.Avatar.Banner(CashFull, Title);
            session.Send(Reply(Refund).Bool(false));
            return;
        }
        TakeBack(session.Character, purchase);
        // Removing the entry is what makes a refund happen once; a second request with the same id
        // finds nothing.
        wallet.Purchases.Remove(purchase);
        wallet.Cash += purchase.SpentCash;
        TellCash(session);
        session.Send(Reply(Refund).Bool(true).I32(id));
    }

    // Within the window, and only while the bag still holds the very stacks that were bought: the same item got
    // elsewhere, or bought with coins, never pays back cash.
    private bool Refundable(Session session, Purchase purchase) =>
        Server.Now < purchase.Until
        && (
            purchase.Stacks.Count == 0
                ? session.Character.Bag.CountOf(purchase.ItemId) >= purchase.Count
                : purchase.Stacks.TrueForAll(stack => SlotOf(session.Character, purchase.ItemId, stack) is not null)
        );

    /// <summary>
    /// Call it only after Refundable has said yes with the bag unchanged since, as it does not
    /// check again that the items are there.
    /// </summary>
    private void TakeBack(Character character, Purchase purchase)
    {
        var bags = Server.Feature<Bags>();
        // A purchase without recorded stacks is taken by item and count, from wherever the bag
        // holds them.
        if (purchase.Stacks.Count == 0)
            bags.Take(character, purchase.ItemId, purchase.Count);
        // Takes only what was bought: if 20 potions landed on a stack of 5, Buy recorded 20, and 5
        // of the 25 stay. Had the player drunk 6, the 19 left would be too few, SlotOf would find
        // no slot and Refundable would have refused.
        foreach (var stack in purchase.Stacks)
            bags.TakeFrom(character, SlotOf(character, purchase.ItemId, stack)!.Value, stack.Count);
    }

    // The carried slot that still holds the bought items of a stack.
    private static int? SlotOf(Character character, int itemId, BoughtStack bought) =>
        Bag
            .CarriedSlots.Cast<int?>()
            .FirstOrDefault(slot =>
                character.Bag.Slots[slot!.Value] is var held
                && held.Serial == bought.Serial
                && held.Id == itemId
                && held.Count >= bought.Count
            );
}
