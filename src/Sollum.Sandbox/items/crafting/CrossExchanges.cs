/*
 * Serves the cross exchange window: the list of items that can be crossed, the groups of one item,
 * and the exchange itself. Listed and Asked only read the table. Exchanged trusts nothing from
 * those replies: it finds the group again by the id that the client names and checks items, coins
 * and room before it charges. Each accepted attempt costs the coins, but the item is swapped only
 * when the roll succeeds.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Trades one of a bag item for one of another of its group, for the group's price and by its chance.</summary>
public sealed class CrossExchanges : Feature
{
    private const int Data = 0;
    private const int Exchange = 1;
    private const int Crossable = 2;

    private const string TextTurkish =
        "Bir eşyayı aynı gruptaki başka bir eşyayla değiştir. Başarısız olursa eşya kalır, altın gider.";
    private const string TextEnglish =
        "Trade an item for another of its group. If the exchange fails, you keep the item but not the coins.";

    [OnGame(GameOp.CrossExchangePackets, Crossable)]
    private void Listed(Session session, Incoming packet) =>
        session.Send(
            new Outgoing(GameOp.CrossExchangePackets)
                .I32(Crossable)
                .Str(TextTurkish)
                .Str(TextEnglish)
                .List([.. CrossExchangeTable.CrossableIds], (into, id) => into.I32(id))
        );

    [OnGame(GameOp.CrossExchangePackets, Data)]
    private void Asked(Session session, Incoming packet)
    {
        var groups = CrossExchangeTable.GroupsOf(packet.I32()).ToList();
        // An item in no group gets false and nothing more, not even a count of zero.
        var reply = new Outgoing(GameOp.CrossExchangePackets).I32(Data).Bool(groups.Count > 0);
        if (groups.Count > 0)
            reply
                .U8(groups.Count)
                .Each(
                    groups,
                    (into, group) =>
                        into.I32(group.ExchangeId)
                            .I32(group.SuccessRate)
                            .I32(group.NeedCoins)
                            .List(group.ItemIds, (ids, id) => ids.I32(id))
                );
        session.Send(reply);
    }

    [OnGame(GameOp.CrossExchangePackets, Exchange)]
    private void Exchanged(Session session, Incoming packet)
    {
        var (itemId, slot, targetId, exchangeId) = (packet.I32(), packet.U8(), packet.I32(), packet.I32());
        var (bags, character) = (Server.Feature<Bags>(), session.Character);
        var group = CrossExchangeTable.Groups.FirstOrDefault(group => group.ExchangeId == exchangeId);
        // Made ahead of the checks because the room test needs the stack; it is given only once
        // the group is known to hold the target.
        var made = bags.Make(targetId);
        // The null test comes first, as the others read the group. Room is judged as if one item
        // had already left the slot, so a full bag can still pass when that item was the last of
        // its stack.
        var refusal =
            group is null
            || itemId == targetId
            || !group.ItemIds.Contains(itemId)
            || !group.ItemIds.Contains(targetId)
            || character.Bag.Carried(slot).Id != itemId
                ? "That item cannot be exchanged"
            : character.Bag.Coins < group.NeedCoins ? "Not enough coins"
            : !Bags.HasRoomAfterTaking(character, slot, [made]) ? "Inventory is full"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Banner(refusal, "Cross Exchange");
            session.Send(new Outgoing(GameOp.CrossExchangePackets).I32(Exchange).Bool(false));
            return;
        }
        // Paid before the roll, so that a failed exchange costs the coins too.
        bags.Pay(character, group!.NeedCoins);
        // SuccessRate counts in ten-thousandths: 500 succeeds on rolls of 0 to 499, which is 5%.
        var succeeded = Server.Dice.Next(10000) < group.SuccessRate;
        // One is crossed, as the window shows: the rest of a stack stays.
        if (succeeded)
        {
            bags.TakeFrom(character, slot, 1);
            bags.Give(character, made);
        }
        // The first Bool says that the attempt was accepted, the second how the roll went.
        session.Send(new Outgoing(GameOp.CrossExchangePackets).I32(Exchange).Bool(true).Bool(succeeded).I32(0));
    }
}
