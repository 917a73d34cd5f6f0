/*
 * Lets players buy from and sell to the NPCs whose model has an entry in Shelves. Answer sends the
 * client a shelf with positions and prices; the client then names an NPC, a place, an item and a
 * count in a Buy or Sell packet, which Bought and Sold handle. Both look the NPC up again through
 * ShelfInReach, and Bought also checks the position and item against the shelf, so a deal rests on
 * the server's own table. Bags moves the coins and stacks, and Conclude answers the client whether
 * the deal went through or not.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The townsfolk who sell from a shelf, at the table's prices, and buy whatever has one.</summary>
public sealed class Shops : Feature, ITalker
{
    /// <summary>
    /// The first number of an NpcTrading packet tells its kind. Shelf is only sent, while Buy and
    /// Sell arrive from the client and go back to it in Conclude.
    /// </summary>
    private const int Shelf = 0;
    private const int Buy = 1;
    private const int Sell = 2;
    private const float Reach = 15;

    // A row of the client's page has six places.
    private static readonly Dictionary<NpcModel, int[]> Shelves = new()
    {
        [NpcModel.Alchemist] =
        [
            ItemIds.SmallHealthPotion,
            ItemIds.HealthPotion,
            ItemIds.GreatHealthPotion,
            ItemIds.SmallManaPotion,
            ItemIds.ManaPotion,
            ItemIds.GreatManaPotion,
            ItemIds.SwiftScroll,
            ItemIds.ArmourScroll,
            ItemIds.Herb,
        ],
        [NpcModel.Blacksmith] =
        [
            .. from grade in Enumerable.Range(1, 2)
            from kind in Enum.GetValues<WeaponKind>()
            select ItemIds.Weapon(kind, grade),
            ItemIds.Arrow,
            .. Enum.GetValues<Element>()
                .Where(element => element != Element.None)
                .Select(element => ItemIds.Weapon(WeaponKind.Sword, 2, ItemTable.EnchantedFrom, element)),
        ],
        [NpcModel.Merchant] =
        [
            .. from set in Enumerable.Range(1, 2)
            from heroClass in Enum.GetValues<HeroClass>()
            from id in Enum.GetValues<ArmourPiece>()
                .Select(piece => ItemIds.Armour(heroClass, set, piece))
                .Append(ItemIds.Accessory((AccessoryKind)((int)AccessoryKind.Earring + (int)heroClass - 1), set))
            select id,
            .. ItemTable.CostumeLooks.Select(look => look.Id),
            .. from heroClass in Enum.GetValues<HeroClass>()
            from piece in Enum.GetValues<ArmourPiece>()
            select ItemIds.RebornArmour(heroClass, piece, 11),
        ],
        // What a traveller needs: food, bars to carry great sums, a cloak, and a mount from the stable.
        [NpcModel.Innkeeper] =
        [
            ItemIds.Apple,
            ItemIds.BoarMeat,
            ItemIds.SmallHealthPotion,
            ItemIds.SmallManaPotion,
            ItemIds.GoldBar,
            ItemIds.PlatinumBar,
            ItemIds.TravellersCloak,
            ItemIds.RoyalMantle,
            ItemIds.Warg,
        ],
    };

    /// <summary>A player has sold a stack to a shopkeeper for that many coins.</summary>
    public event Action<Session, ItemStack, long>? ItemSold;

    public bool Answer(Session session, NpcUnit npc)
    {
        // False, with nothing sent, tells the caller that this NPC keeps no shop.
        if (!Shelves.TryGetValue(npc.Species.Model, out var shelf))
            return false;
        // The index sent with each item is its position in the shelf array, which Bought expects
        // back along with the item id.
        session.Send(
            new Outgoing(GameOp.NpcTrading)
                .I32(Shelf)
                .I32(npc.Id)
                .Str(npc.Name)
                .U8(shelf.Length)
                .Each(
                    shelf.Index(),
                    (packet, entry) => packet.I32(entry.Index).I32(entry.Item).I32(PriceOf(entry.Item))
                )
        );
        return true;
    }

    /// <summary>
    /// An id on a shelf must exist in ItemTable, or this throws when the shelf is shown.
    /// </summary>
    private static int PriceOf(int itemId) => ItemTable.Find(itemId)!.Line.Price;

    [OnGame(GameOp.NpcTrading, Buy)]
    private void Bought(Session session, Incoming packet)
    {
        // Tuple parts are evaluated from left to right, so their order here is the order of the
        // fields in the packet.
        var (shelf, position, itemId, count) = (
            ShelfInReach(session, packet.I32()),
            packet.U8(),
            packet.I32(),
            packet.I32()
        );
        var (bags, buyer) = (Server.Feature<Bags>(), session.Character);
        // The first test that fails picks the message, and the order matters. The shelf tests
        // guard the index and PriceOf, and Pay comes last because it takes the coins, so a full
        // bag costs the buyer nothing. The cast to long keeps a large sum from overflowing: 1,000
        // units at 3,000,000 make 3,000,000,000, more than an int holds.
        var refusal =
            shelf is null
            || position >= shelf.Length
            || shelf[position] != itemId
            || count is < 1 or > ItemStack.MostInOneSlot
                ? "That is not for sale here"
            : !Bags.HasRoom(buyer, new ItemStack(itemId, count)) ? "Inventory is full"
            : !bags.Pay(buyer, (long)count * PriceOf(itemId)) ? "Not enough coins"
            : null;
        if (refusal is null)
            bags.Give(buyer, itemId, count);
        Conclude(session, Buy, refusal);
    }

    [OnGame(GameOp.NpcTrading, Sell)]
    private void Sold(Session session, Incoming packet)
    {
        var (shelf, slot, itemId, count) = (
            ShelfInReach(session, packet.I32()),
            packet.U8(),
            packet.I32(),
            packet.I32()
        );
        var (bags, seller) = (Server.Feature<Bags>(), session.Character);
        var held = seller.Bag.Carried(slot);
        // Tested before anything is taken, so that a full purse costs the seller no items. A slot
        // without an item skips this test and is refused below.
        if (held.Item is { } worth && !Bags.PurseHolds(seller, (long)Math.Max(count, 0) * SellPrice(seller, worth)))
        {
            Conclude(session, Sell, Bags.PurseFull);
            return;
        }
        // The shelf only proves that a shopkeeper is near; the item need not be on it. TakeFrom
        // must stay last, since it removes the stack once the other tests have passed.
        if (
            shelf is null
            || seller.Bag.Carried(slot) is not { MayBeSoldToShop: true, Item: { } item }
            || item.Id != itemId
            || bags.TakeFrom(seller, slot, count) is not { IsEmpty: false } sold
        )
        {
            Conclude(session, Sell, "That cannot be sold");
            return;
        }
        // SellPrice is already rounded down for one unit before it is multiplied: with premium,
        // ten units priced at 10 bring 10 × 2 = 20, not 25.
        var paid = (long)count * SellPrice(seller, item);
        bags.Earn(seller, paid);
        // Raised only after the stack has gone and the coins are in the purse, so listeners see a
        // finished sale.
        ItemSold?.Invoke(session, sold, paid);
        Conclude(session, Sell, null);
    }

    // A sixth of the price, or with premium a quarter.
    private int SellPrice(Character seller, ItemDefinition item) =>
        Server.Feature<Premiums>().Has(seller) ? item.Line.Price / 4 : item.SellPrice;

    /// <summary>
    /// Null when the id is not an NPC in the world, when it stands farther than Reach from the
    /// player, or when its model has no shelf. Both deals treat the three cases alike.
    /// </summary>
    private int[]? ShelfInReach(Session session, int npcId) =>
        Server.Feature<World>().Find(npcId) is NpcUnit npc && session.Avatar.DistanceTo(npc) <= Reach
            ? Shelves.GetValueOrDefault(npc.Species.Model)
            : null;

    // The bag's updates have gone out by now, so that the client redraws what is true. A refusal is a banner, which
    // stands above the shop's window; an info line would float over the player, behind it.
    private static void Conclude(Session session, int deal, string? refusal)
    {
        if (refusal is not null)
            session.Send(new Outgoing(GameOp.ErrorMessages).Str(refusal).Str("Shop").U8(0));
        session.Send(new Outgoing(GameOp.NpcTrading).I32(deal).Bool(refusal is null));
    }
}
