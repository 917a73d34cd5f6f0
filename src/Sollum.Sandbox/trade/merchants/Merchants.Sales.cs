/*
 * Handles a stall once it is open: customers look and buy, and the owner sees the sales, claims
 * takings and closes it. A sale moves goods from the stall to the buyer and adds the coins to the
 * position's Claimable, so the owner need not be online. Claimed and Withdrawn later move those
 * coins to the purse. StandInReach guards the customer's side and OwnStand the owner's, and the
 * owner's requests end by sending the sales afresh.
 */
namespace Sollum.Sandbox;

// Buying from a stall, and the owner's side of the sales.
public sealed partial class Merchants
{
    [OnGame(GameOp.MerchantPackets, ReqItemList, Window = OnGameAttribute.NoWindow)]
    private void Looked(Session session, Incoming packet)
    {
        if (StandInReach(session, packet.I32()) is not { } stand)
        {
            session.Avatar.Inform("That merchant is too far away");
            return;
        }
        session.Send(stand.WriteShort(new Outgoing(GameOp.MerchantPackets).I32(ReqItemList).I32(stand.Id)));
    }

    /// <summary>
    /// Looked keeps no record of who is looking, so there is nothing to undo when the window
    /// closes.
    /// </summary>
    [OnGame(GameOp.MerchantPackets, LookerClose)]
    private void LookedAway(Session session, Incoming packet) { }

    [OnGame(GameOp.MerchantPackets, ItemBuy, Window = Title)]
    private void Bought(Session session, Incoming packet)
    {
        // The values are read from left to right, so the order of this tuple is the order on the
        // wire.
        var (stand, slot, itemId, count) = (
            StandInReach(session, packet.I32()),
            packet.I32(),
            packet.I32(),
            packet.I32()
        );
        var (bags, buyer) = (Server.Feature<Bags>(), session.Character);
        var item = stand is not null && slot is >= 0 and < MerchantStand.Positions ? stand.Items[slot] : null;
        // Widened to long before multiplying: 3 items at 1,000,000,000 come to 3,000,000,000, more
        // than an int can hold.
        var total = (long)count * (item?.Price ?? 0);
        // The item id is compared because the slot may have changed since the buyer looked. A
        // sold-out stack keeps its id, hence the separate test of its count. A count below 1 is
        // refused before its zero or negative total reaches the money test.
        var refusal =
            stand is null || item is null ? "That merchant is too far away"
            : stand.OwnerId == buyer.Id ? "That is your own stall"
            : item.Stack.Id != itemId || item.Stack.Count < 1 ? "That item has been sold"
            : count < 1 || count > item.Stack.Count ? "There are not that many"
            : total > buyer.Bag.Coins ? "Not enough money"
            : !Bags.HasRoom(buyer, item.Stack.Times(count)) ? "Inventory is full"
            : null;
        if (refusal is null)
        {
            bags.Pay(buyer, total);
            bags.Give(buyer, item!.Stack.Times(count));
            item.Stack = item.Stack with { Count = item.Stack.Count - count };
            (item.Sold, item.Claimable) = (item.Sold + count, item.Claimable + total);
            TellZone(stand!, stand!.WriteShort(new Outgoing(GameOp.SlavePackets).I32(SlaveUpdate).I32(stand.Id)));
            OwnerOnline(stand)
                ?.Avatar.Inform(
                    $"{buyer.Name} bought {count} of your {item.Stack.Item?.Line.Name} for {total:N0} coins"
                );
        }
        else
            session.Avatar.Inform(refusal);
        // The bag's updates have gone out by now.
        session.Send(new Outgoing(GameOp.MerchantPackets).I32(ItemBuyResult).Bool(refusal is null));
    }

    [OnGame(GameOp.MerchantPackets, MyItems)]
    private void Listed(Session session, Incoming packet) => SendSales(session);

    [OnGame(GameOp.MerchantPackets, PriceClaim, Window = Title)]
    private void Claimed(Session session, Incoming packet)
    {
        var slot = packet.I32();
        if (OwnStand(session) is { IsOpen: true } stand && slot is >= 0 and < MerchantStand.Positions)
        {
            var item = stand.Items[slot];
            // All or nothing for one position: if the purse refuses the sum, Claimable stays as it
            // was. The right side of the tuple is read before either value is set, so Claimed gets
            // the sum before it is zeroed.
            if (Server.Feature<Bags>().Earn(session.Character, item.Claimable))
                (item.Claimed, item.Claimable) = (item.Claimed + item.Claimable, 0);
            else
                session.Avatar.Inform(Bags.PurseFull);
        }
        SendSales(session);
    }

    // The unsold items come back whatever the takings, which are paid as far as the purse holds them. What it cannot
    // hold keeps the stall, out of the world, until it is claimed or the stall is closed again.
    [OnGame(GameOp.MerchantPackets, Remove, Window = Title)]
    private void Withdrawn(Session session, Incoming packet)
    {
        if (OwnStand(session) is not { IsOpen: true } stand)
            return;
        var (bags, owner) = (Server.Feature<Bags>(), session.Character);
        var unsold = stand.Items.Where(item => item.Stack.Count > 0).ToList();
        if (!bags.Give(owner, [.. unsold.Select(item => item.Stack)]))
        {
            session.Avatar.Inform("Inventory is full");
            return;
        }
        // Offered drops to what was sold, so that the owner's list still adds up: 10 offered with
        // 3 sold becomes 3 offered, and a position that sold nothing counts as empty.
        foreach (var item in unsold)
            (item.Offered, item.Stack) = (item.Sold, item.Stack with { Count = 0 });
        foreach (var item in stand.Items)
            PayWhatFits(owner, item);
        // The zone is told only the first time. Closing again to collect the rest finds HasExpired
        // already set, which is why it is set after this test.
        if (!stand.HasExpired)
            TellZone(stand, new Outgoing(GameOp.SlavePackets).I32(SlaveRemove).I32(stand.Id));
        stand.HasExpired = true;
        var waiting = stand.Items.Sum(item => item.Claimable);
        if (waiting == 0)
        {
            Stands.All.Remove(stand);
            session.Avatar.Inform("Your merchant is closed.");
        }
        else
            session.Avatar.Banner(
                $"Your merchant is closed. {waiting:N0} coins of its takings wait for room in your purse.",
                "Merchant"
            );
        SendSales(session);
    }

    private void PayWhatFits(Character owner, StallPosition item)
    {
        // Pays part of the takings if need be, unlike Claimed: 700 claimable with room for 500
        // pays 500 and leaves 200. The room is worked out anew for each position, as the one
        // before may have filled the purse.
        var paid = Math.Min(item.Claimable, Bags.PurseLimit - (long)owner.Bag.Coins);
        if (paid > 0 && Server.Feature<Bags>().Earn(owner, paid))
            (item.Claimed, item.Claimable) = (item.Claimed + paid, item.Claimable - paid);
    }

    private void SendSales(Session session)
    {
        // Without an open stall, a blank one that is not added to Stands is written instead, so
        // the client gets 12 empty positions in the usual form.
        var stand = OwnStand(session) is { IsOpen: true } own ? own : new MerchantStand();
        session.Send(stand.WriteFull(new Outgoing(GameOp.MerchantPackets).I32(MyItems)));
    }

    /// <summary>
    /// Gives null alike for an unknown id, a stall not in the world, another zone or too great a
    /// distance. The zone is compared first because distance means nothing between zones.
    /// </summary>
    private MerchantStand? StandInReach(Session session, int id) =>
        Find(id) is { IsInWorld: true } stand
        && stand.Zone == session.Avatar.Zone
        && Vector3.Distance(stand.Place, session.Avatar.Position) <= Reach
            ? stand
            : null;
}
