using static Sollum.Sandbox.StoredItems;

namespace Sollum.Sandbox;

/// <summary>
/// The clan's warehouse, which every member opens from the clan panel: one store of items and coins for the whole
/// clan, whose changes reach every member who has it open.
/// </summary>
public sealed class ClanWarehouses : Feature
{
    private const string Title = "Clan Warehouse";

    private const int Open = 0,
        Close = 1,
        List = 2,
        ItemSwap = 3,
        CoinSwap = 4,
        SlotUpdate = 5;

    private const byte ToWarehouse = 1;

    private static Outgoing Packet(int sub) => new Outgoing(GameOp.ClanWarehousePackets).I32(sub);

    // The list goes first, so that the window shows it as it opens.
    [OnGame(GameOp.ClanWarehousePackets, Open, Window = Title)]
    private void Opened(Session session, Incoming packet)
    {
        var clan = Server.Feature<Clans>().Of(session)?.Clan;
        if (clan is not null)
            session.Send(WriteAll(Packet(List).I32(clan.Coins), clan.Slots));
        else
            session.Avatar.Inform("You are not in a clan.");
        session.State<Visit>().Clan = clan?.Id;
        session.Send(Packet(Open).Bool(clan is not null));
    }

    [OnGame(GameOp.ClanWarehousePackets, Close)]
    private void Closed(Session session, Incoming packet) => session.State<Visit>().Clan = null;

    [OnGame(GameOp.ClanWarehousePackets, ItemSwap, Window = Title)]
    private void Moved(Session session, Incoming packet)
    {
        var move = Move.Read(packet);
        var clan = OpenClanOf(session);
        if (clan is not null && Untradeable(session.Character, move) is { } refusal)
        {
            session.Avatar.Banner(refusal, Title);
            return;
        }
        var changed = clan is null ? null : Carry(Server.Feature<Bags>(), session.Character, clan.Slots, move);
        if (clan is null || changed is null)
        {
            session.Avatar.Inform("That cannot be moved there");
            return;
        }
        foreach (var index in changed)
            TellViewers(clan, clan.Slots[index].Write(Packet(SlotUpdate).U8(index)));
    }

    [OnGame(GameOp.ClanWarehousePackets, CoinSwap, Window = Title)]
    private void CoinsMoved(Session session, Incoming packet)
    {
        var (toWarehouse, amount) = (packet.U8() == ToWarehouse, packet.I32());
        var (bags, character, clan) = (Server.Feature<Bags>(), session.Character, OpenClanOf(session));
        var purseFull = !toWarehouse && !Bags.PurseHolds(character, amount);
        var done =
            clan is not null
            && amount > 0
            && (
                toWarehouse
                    ? (long)clan.Coins + amount <= int.MaxValue && bags.Pay(character, amount)
                    : amount <= clan.Coins && !purseFull
            );
        if (!done)
        {
            if (purseFull)
                session.Avatar.Inform(Bags.PurseFull);
            session.Send(Packet(CoinSwap).Bool(false));
            return;
        }
        clan!.Coins += toWarehouse ? amount : -amount;
        if (!toWarehouse)
            bags.Earn(character, amount);
        TellViewers(clan, Packet(CoinSwap).Bool(true).I32(clan.Coins));
    }

    // What a trade refuses stays with its owner, as shops, stalls and the auction keep it: the clan's store, which
    // every member may empty, is no way round that.
    private static string? Untradeable(Character character, Move move) =>
        move.From != BagSide || !Bag.IsCarried(move.Source) ? null
        : character.Bag.Slots[move.Source] is { IsSealed: true } ? "A sealed item cannot be put in the clan warehouse"
        : character.Bag.Slots[move.Source] is { IsEmpty: false, MayChangeHands: false }
            ? "That item cannot be traded, so it cannot be put in the clan warehouse"
        : null;

    // A player who has left the clan meanwhile has the warehouse no longer.
    private ClanRecord? OpenClanOf(Session session) =>
        Server.Feature<Clans>().Of(session)?.Clan is { } clan && session.State<Visit>().Clan == clan.Id ? clan : null;

    private void TellViewers(ClanRecord clan, Outgoing packet)
    {
        foreach (var member in Server.Feature<Clans>().Online(clan))
            if (member.State<Visit>().Clan == clan.Id)
                member.Send(packet);
    }

    private sealed class Visit
    {
        public int? Clan { get; set; }
    }
}
