/*
 * Sends the list of exchangeable items at entry, shows the offer for one bag item, and trades that
 * item for rows of the offer. Asked numbers the rows from 1 and Exchanged reads those numbers
 * back, so both must count the table's rows in the same order. Exchanged checks the slot and item
 * again, since the bag may have changed after the offer was shown.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Trades an item in for rows of the table's offer for it. The list of such items goes out at entry.</summary>
public sealed class Exchanges : Feature
{
    private const string Title = "Item Exchange";

    private const int List = 0;
    private const int Ask = 1;
    private const int Offer = 2;
    private const int Exchange = 3;

    protected internal override void OnEnter(Session session) =>
        session.Send(
            new Outgoing(GameOp.ItemExchangePackets)
                .I32(List)
                .List(CraftingTable.Offers, (into, offer) => into.I32(offer.ItemId))
        );

    [OnGame(GameOp.ItemExchangePackets, Ask, Window = Title)]
    private void Asked(Session session, Incoming packet)
    {
        var (slot, itemId) = (packet.U8(), packet.I32());
        if (session.Character.Bag.Carried(slot).Id != itemId || CraftingTable.OfferFor(itemId) is not { } offer)
        {
            session.Avatar.Inform("That item cannot be exchanged");
            return;
        }
        // Choose is how many rows the player must pick, and 0 means that all are given. An item
        // missing from the item table is sent with durability 0.
        session.Send(
            new Outgoing(GameOp.ItemExchangePackets)
                .I32(Offer)
                .U8(slot)
                .I32(offer.ItemId)
                .U8(offer.Choose)
                .U8(offer.Rows.Count)
                .Each(
                    offer.Rows.Index(),
                    (into, row) =>
                        into.I32(row.Index + 1)
                            .I32(row.Item.ItemId)
                            .I32(row.Item.Count)
                            .I32(ItemTable.Find(row.Item.ItemId)?.Line.Durability ?? 0)
                            .I32(0)
                )
        );
    }

    [OnGame(GameOp.ItemExchangePackets, Exchange, Window = Title)]
    private void Exchanged(Session session, Incoming packet)
    {
        var (slot, itemId, count) = (packet.U8(), packet.I32(), packet.U8());
        // The set drops repeated numbers, so a size below count reveals a row that was picked
        // twice.
        var chosen = Enumerable.Range(0, count).Select(_ => packet.I32()).ToHashSet();
        var (bags, character) = (Server.Feature<Bags>(), session.Character);
        var offer = CraftingTable.OfferFor(itemId);
        // Index 0 is row number 1. With Choose 0 the numbers sent are ignored and each row is
        // taken.
        var rows = offer?.Rows.Where((_, index) => offer.Choose == 0 || chosen.Contains(index + 1)).ToList() ?? [];
        var made = rows.Select(row => bags.Make(row.ItemId, row.Count)).ToList();
        // Where there is a choice, three counts guard it: the set's size finds repeats, the rows
        // found reveal numbers outside the offer, and count must equal Choose. With Choose 2 and
        // five rows, picking 1 and 9 finds one row and is refused.
        var refusal =
            offer is null || character.Bag.Carried(slot).Id != itemId ? "That item cannot be exchanged"
            : offer.Choose != 0 && (chosen.Count != count || rows.Count != offer.Choose || count != offer.Choose)
                ? $"Choose {offer.Choose} of the offer"
            : !Bags.HasRoomAfterTaking(character, slot, made) ? "Inventory is full"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Inform(refusal);
            return;
        }
        // Taken before giving, because the room test counted on the slot that this may free.
        bags.TakeFrom(character, slot);
        bags.Give(character, made);
    }
}
