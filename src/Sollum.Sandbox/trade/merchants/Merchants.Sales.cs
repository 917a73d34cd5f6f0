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

    [OnGame(GameOp.MerchantPackets, LookerClose)]
    private void LookedAway(Session session, Incoming packet) { }

    [OnGame(GameOp.MerchantPackets, ItemBuy, Window = Title)]
    private void Bought(Session session, Incoming packet)
    {
        var (stand, slot, itemId, count) = (
            StandInReach(session, packet.I32()),
            packet.I32(),
            packet.I32(),
            packet.I32()
        );
        var (bags, buyer) = (Server.Feature<Bags>(), session.Character);
        var item = stand is not null && slot is >= 0 and < MerchantStand.Positions ? stand.Items[slot] : null;
        var total = (long)count * (item?.Price ?? 0);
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
            if (Server.Feature<Bags>().Earn(session.Character, item.Claimable))
                (item.Claimed, item.Claimable) = (item.Claimed + item.Claimable, 0);
            else
                session.Avatar.Inform(Bags.PurseFull);
        }
        SendSales(session);
    }

    [OnGame(GameOp.MerchantPackets, Remove, Window = Title)]
    private void Withdrawn(Session session, Incoming packet)
    {
        if (OwnStand(session) is not { IsOpen: true } stand)
            return;
        if (!Server.Feature<Bags>().Give(session.Character, stand.Returns()))
        {
            session.Avatar.Inform(Bags.WhyNot(session.Character, "Inventory is full", stand.Returns()));
            return;
        }
        Stands.All.Remove(stand);
        if (!stand.HasExpired)
            TellZone(stand, new Outgoing(GameOp.SlavePackets).I32(SlaveRemove).I32(stand.Id));
        session.Avatar.Inform("Your merchant is closed.");
        SendSales(session);
    }

    private void SendSales(Session session)
    {
        var stand = OwnStand(session) is { IsOpen: true } own ? own : new MerchantStand();
        session.Send(stand.WriteFull(new Outgoing(GameOp.MerchantPackets).I32(MyItems)));
    }

    private MerchantStand? StandInReach(Session session, int id) =>
        Find(id) is { IsInWorld: true } stand
        && stand.Zone == session.Avatar.Zone
        && Vector3.Distance(stand.Place, session.Avatar.Position) <= Reach
            ? stand
            : null;
}
