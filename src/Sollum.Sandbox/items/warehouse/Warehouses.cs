/*
 * Lets a session open its account's warehouse near a keeper and move items and coins in and out.
 * Opened sends the contents and records the open window in the session's Visit; WalkedAway, run on
 * the world's Moved event, clears that record and closes the window once no keeper is in reach.
 * Item and coin moves test the reach themselves instead of relying on Visit. The contents live in
 * the account's Warehouse state, which character deletion fills as well.
 */
using Sollum.ContentBuilder;
using static Sollum.Sandbox.StoredItems;

namespace Sollum.Sandbox;

/// <summary>The warehouse keeper, who keeps items and coins for the whole account, apart from any one bag.</summary>
public sealed class Warehouses : Feature, ITalker
{
    private const string Title = "Warehouse";

    /// <summary>The NPC type by which the keeper's menu opens on the client.</summary>
    public const int KeeperType = 31;

    private const int Open = 0;
    private const int Close = 1;
    private const int List = 2;
    private const int ItemSwap = 3;
    private const int CoinSwap = 4;
    private const int SlotUpdate = 5;
    private const byte ToWarehouse = 1;
    private const float Reach = 15;

    protected internal override void OnStart() => Server.Feature<World>().Moved += WalkedAway;

    public bool Answer(Session session, NpcUnit npc)
    {
        if (npc.Species.Model != NpcModel.WarehouseKeeper)
            return false;
        Townsfolk.OpenWindow(session, KeeperType);
        return true;
    }

    // The whole list goes first, so that the window shows it as it opens.
    [OnGame(GameOp.WarehousePackets, Open)]
    private void Opened(Session session, Incoming packet)
    {
        var near = KeeperInReach(session);
        if (near)
        {
            var store = StoreOf(session);
            session.Send(WriteAll(new Outgoing(GameOp.WarehousePackets).I32(List).I32(store.Coins), store.Slots));
        }
        // Set on refusal too, so a failed opening leaves no window for WalkedAway to close.
        session.State<Visit>().IsOpen = near;
        session.Send(new Outgoing(GameOp.WarehousePackets).I32(Open).Bool(near));
    }

    // Out of the keeper's reach, the warehouse closes, as a shop does.
    private void WalkedAway(Avatar avatar)
    {
        // The flag is tested before the search for a keeper, so a step taken with no warehouse
        // open costs no search.
        if (avatar.Session is not { } session || !session.State<Visit>().IsOpen || KeeperInReach(session))
            return;
        session.State<Visit>().IsOpen = false;
        session.Send(new Outgoing(GameOp.WarehousePackets).I32(Close));
    }

    [OnGame(GameOp.WarehousePackets, ItemSwap, Window = Title)]
    private void Moved(Session session, Incoming packet)
    {
        var move = Move.Read(packet);
        var store = StoreOf(session);
        // Carry gives the warehouse slots it changed, or null for a move it refuses; being out of
        // reach is answered the same way.
        var changed = KeeperInReach(session)
            ? Carry(Server.Feature<Bags>(), session.Character, store.Slots, move)
            : null;
        if (changed is null)
        {
            session.Avatar.Inform("That cannot be moved there");
            return;
        }
        foreach (var index in changed)
            session.Send(store.Slots[index].Write(new Outgoing(GameOp.WarehousePackets).I32(SlotUpdate).U8(index)));
    }

    [OnGame(GameOp.WarehousePackets, CoinSwap, Window = Title)]
    private void CoinsMoved(Session session, Incoming packet)
    {
        // The direction byte is read before the amount, and any value but 1 means a withdrawal.
        var (toWarehouse, amount) = (packet.U8() == ToWarehouse, packet.I32());
        var (bags, store, character) = (Server.Feature<Bags>(), StoreOf(session), session.Character);
        var purseFull = !toWarehouse && !Bags.PurseHolds(character, amount);
        var done =
            KeeperInReach(session)
            && amount > 0
            && (
                toWarehouse
                    ? (long)store.Coins + amount <= int.MaxValue && bags.Pay(character, amount)
                    : amount <= store.Coins && !purseFull
            );
        if (done)
        {
            store.Coins += toWarehouse ? amount : -amount;
            if (!toWarehouse)
                bags.Earn(character, amount);
        }
        if (purseFull)
            session.Avatar.Inform(Bags.PurseFull);
        // The new balance follows only a success; a refusal ends after the false.
        var reply = new Outgoing(GameOp.WarehousePackets).I32(CoinSwap).Bool(done);
        session.Send(done ? reply.I32(store.Coins) : reply);
    }

    private static Warehouse StoreOf(Session session) => session.Account.State<Warehouse>();

    /// <summary>
    /// Measured afresh from the avatar's position at each call, and any keeper within reach will
    /// do, not just the one spoken to.
    /// </summary>
    private bool KeeperInReach(Session session) =>
        Server
            .Feature<World>()
            .Near(session.Avatar.Zone, session.Avatar.Position, Reach)
            .Any(unit => unit is NpcUnit { Species.Model: NpcModel.WarehouseKeeper });

    private sealed class Visit
    {
        public bool IsOpen { get; set; }
    }
}

/// <summary>An account's warehouse: every character of it finds the same items and coins there.</summary>
public sealed class Warehouse : ISavedState
{
    public static string SavedName => "warehouse";

    public const int Size = 96;

    /// <summary>
    /// Slot numbers go to the client as one byte, which 96 slots fit.
    /// </summary>
    public ItemStack[] Slots { get; set; } = new ItemStack[Size];

    public int Coins { get; set; }
}
