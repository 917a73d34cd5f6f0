/*
 * Opens the dismembering window, quotes several placed items together and breaks one item a
 * request. Quoted adds up what the table says and does not look at the bag or the coins, so a
 * quote reserves nothing. Dismembered looks the rule up again, rolls for the parts, and checks the
 * item, coins and room before it changes the bag.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Breaks weapons, armour and accessories into parts, one item a request, at the table's prices and odds.</summary>
public sealed class Dismembers : Feature
{
    private const int Open = 0;
    private const int Quote = 1;
    private const int Dismember = 2;
    private const int MostPlaced = 28;

    [OnGame(GameOp.ItemDismembers, Open)]
    private void Opened(Session session, Incoming packet) => OpenFor(session);

    /// <summary>Opens the dismembering window on a player's screen, with what it takes.</summary>
    public void OpenFor(Session session) =>
        session.Send(
            new Outgoing(GameOp.ItemDismembers)
                .I32(Open)
                .Bool(true)
                .Str(CraftingTable.DismemberTextTurkish)
                .Str(CraftingTable.DismemberTextEnglish)
                .Str(Server.Feature<WebSite>().Page(CraftingTable.DismemberHelpPage))
                .List(CraftingTable.DismemberableIds, (into, id) => into.I32(id))
        );

    [OnGame(GameOp.ItemDismembers, Quote)]
    private void Quoted(Session session, Incoming packet)
    {
        var count = Math.Min((int)packet.U8(), MostPlaced);
        // OfType drops the ids that have no rule. ToList makes the packet be read only once,
        // though the result is used for both the parts and the price.
        var placed = Enumerable
            .Range(0, count)
            .Select(_ => CraftingTable.DismemberOf(packet.I32()))
            .OfType<Dismembering>()
            .ToList();
        // Parts of one item id are merged: their counts add up, but the highest rate stands for
        // them all. A count of 2 at 3000 and a count of 1 at 5000 are quoted as 3 at 5000, while
        // Dismembered still rolls each part by its own rate.
        var parts = placed
            .SelectMany(item => item.Parts)
            .GroupBy(part => part.ItemId)
            .Select(same => new DismemberPart(same.Key, same.Sum(part => part.Count), same.Max(part => part.Rate)))
            .ToList();
        session.Send(
            new Outgoing(GameOp.ItemDismembers)
                .I32(Quote)
                .Bool(true)
                .I32(placed.Sum(item => item.Price))
                .List(parts, (into, part) => into.I32(part.ItemId).I32(part.Count).I32(part.Rate))
        );
    }

    [OnGame(GameOp.ItemDismembers, Dismember, Window = "Item Dismember")]
    private void Dismembered(Session session, Incoming packet)
    {
        var (itemId, slot) = (packet.I32(), packet.U8());
        var (bags, character) = (Server.Feature<Bags>(), session.Character);
        var rule = CraftingTable.DismemberOf(itemId);
        // Each part has its own roll and comes with its full count or not at all, so one item may
        // yield all its parts, some or none.
        var parts = rule?.Parts.Where(part => Server.Dice.Next(10000) < part.Rate).ToList() ?? [];
        var made = parts.Select(part => bags.Make(part.ItemId, part.Count)).ToList();
        // The parts are rolled before this point, so room is needed only for those won; with none
        // won the room test is skipped.
        var refusal =
            rule is null || character.Bag.Carried(slot).Id != itemId ? "That item cannot be dismembered"
            : character.Bag.Coins < rule.Price ? "Not enough coins"
            : made.Count > 0 && !Bags.HasRoomAfterTaking(character, slot, made) ? "Inventory is full"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Inform(refusal);
            session.Send(new Outgoing(GameOp.ItemDismembers).I32(Dismember).Bool(false));
            return;
        }
        bags.TakeFrom(character, slot);
        bags.Pay(character, rule!.Price);
        bags.Give(character, made);
        // The last Bool is false when no part was won, though the item and the price are gone.
        session.Send(new Outgoing(GameOp.ItemDismembers).I32(Dismember).Bool(true).Bool(made.Count > 0));
    }
}
