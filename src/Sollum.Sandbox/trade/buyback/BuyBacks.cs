/*
 * Listens to the shops' ItemSold event and keeps a character's last sales in their BuyBackList,
 * from which the buy-back window is filled. Remember adds an entry and trims the oldest, Refunded
 * takes one out against payment, and SendList shows what remains. The entry is all that a refund
 * goes by, so an item trimmed from the list cannot be bought back.
 */
namespace Sollum.Sandbox;

/// <summary>What a player sold to a shopkeeper may be bought back, at the coins the shopkeeper paid for it.</summary>
public sealed class BuyBacks : Feature
{
    private const int List = 0,
        Refund = 1,
        RefundResult = 2;

    /// <summary>How many of the last sales are kept.</summary>
    private const int Kept = 20;

    protected internal override void OnStart() => Server.Feature<Shops>().ItemSold += Remember;

    private static void Remember(Session session, ItemStack sold, long paid)
    {
        var list = session.Character.State<BuyBackList>();
        // The id comes from a growing counter and not from the place in the list, so an id that
        // the client still holds cannot come to mean another item after trimming. The price is for
        // the whole stack.
        list.Entries.Add(
            new BuyBackEntry
            {
                Id = ++list.LastId,
                Stack = sold,
                Price = (int)Math.Min(paid, int.MaxValue),
            }
        );
        if (list.Entries.Count > Kept)
            list.Entries.RemoveRange(0, list.Entries.Count - Kept);
    }

    [OnGame(GameOp.RefundItemPackets, List)]
    private void Listed(Session session, Incoming packet) => SendList(session);

    [OnGame(GameOp.RefundItemPackets, Refund, Window = "Buy Back")]
    private void Refunded(Session session, Incoming packet)
    {
        var (id, list, bags) = (packet.I32(), session.Character.State<BuyBackList>(), Server.Feature<Bags>());
        var entry = list.Entries.FirstOrDefault(entry => entry.Id == id);
        // Pay stands last because it takes the coins as it is tested: only a request with an entry
        // and room for it gets that far, and no refusal means that the item has been paid for.
        var refusal =
            entry is null ? "That item can no longer be bought back"
            : !Bags.HasRoom(session.Character, entry.Stack) ? "Inventory is full"
            : !bags.Pay(session.Character, entry.Price) ? "Not enough money"
            : null;
        if (refusal is null)
        {
            bags.Give(session.Character, entry!.Stack);
            list.Entries.Remove(entry);
        }
        else
            session.Avatar.Inform(refusal);
        session.Send(new Outgoing(GameOp.RefundItemPackets).I32(RefundResult));
        SendList(session);
    }

    private static void SendList(Session session)
    {
        var entries = session.Character.State<BuyBackList>().Entries;
        // The list is kept newest last but sent newest first. Enumerable.Reverse leaves the saved
        // list as it is, where the list's own Reverse would turn it around in place.
        session.Send(
            new Outgoing(GameOp.RefundItemPackets)
                .I32(List)
                .I16(entries.Count)
                .Each(
                    Enumerable.Reverse(entries),
                    (into, entry) =>
                        into.I32(entry.Id)
                            .I32(entry.Stack.Id)
                            .I16(entry.Stack.Count)
                            .I16(entry.Stack.Durability)
                            .I32(entry.Price)
                            .Bool(false)
                )
        );
    }
}

/// <summary>A character's last sales to shopkeepers, newest last.</summary>
public sealed class BuyBackList : ISavedState
{
    public static string SavedName => "buy-back";

    public int LastId { get; set; }

    public List<BuyBackEntry> Entries { get; set; } = [];
}

public sealed class BuyBackEntry
{
    public int Id { get; set; }
    public ItemStack Stack { get; set; }
    public int Price { get; set; }
}
