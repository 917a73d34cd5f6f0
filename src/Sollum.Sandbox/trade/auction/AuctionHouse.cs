/*
 * Answers the auction window's packets, split by the number that follows
 * GameOp.AuctionHousePackets, and works on the shared AuctionBook: its listings, the coin balances
 * by character id and the trade history. Goods leave the seller's bag when Put adds a listing, and
 * come out of the book through Bought or Withdrawn. The handlers that change something read the
 * packet, pick the first refusal that applies and stop there, or else change book and bags and
 * then tell the clients. Checks come first because nothing here rolls a change back.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The auction house: listings of the players' items at a unit price, bought whole or in part out of the auction
/// balance, which the players fill with coins and bars and empty again, or for cash out of the account's cash. A sale
/// pays the seller less the tax of its kind: coins into the auction balance, cash into the account's cash.
/// </summary>
public sealed partial class AuctionHouse : Feature
{
    public const int CoinTax = 10;
    public const int CashTax = 5;
    public const int MostListings = 20;
    /// <summary>
    /// The count of a purchase is read with I16, so the largest total is 300,000,000,000 * 32,767,
    /// about 9.8e15. That still fits a long when the tax sum multiplies it by 90 or 95; keep that
    /// product in mind before raising the limit.
    /// </summary>
    public const long MostUnitPrice = 300_000_000_000;
    public const long BarWorth = 1_000_000_000;
    public static readonly TimeSpan Runs = TimeSpan.FromDays(3);

    private const int Items = 0;
    private const int Buy = 1;
    private const int Add = 2;
    private const int Remove = 3;
    private const int MyItems = 4;
    private const int History = 5;
    private const int AddCoin = 6;
    private const int TakeCoin = 7;
    private const int CoinChanged = 9;
    private const int CssInfo = 10;
    private const int ListingsInPacket = 500;
    private const int HistoryShown = 50;

    private const string Description =
        "Listings run for three days. What sells is paid into your auction balance, less the tax.";

    /// <summary>What a bar puts into the auction balance.</summary>
    public static readonly Dictionary<int, long> BarWorths = new()
    {
        [ItemIds.GoldBar] = 100_000_000,
        [ItemIds.PlatinumBar] = BarWorth,
    };

    private AuctionBook Book => Server.State<AuctionBook>();

    private CashStore Cash => Server.Feature<CashStore>();

    /// <summary>A character's auction balance of coins.</summary>
    public long BalanceOf(Character character) => Book.Coins.GetValueOrDefault(character.Id);

    /// <summary>
    /// Sends the list in steps marked by the byte after the sub-number: 0 comes first, 1 carries
    /// balances and taxes, 2 carries up to 500 listings and 3 comes last. 1,200 open listings make
    /// three packets of kind 2 (500, 500 and 200); with none open, only 0, 1 and 3 go out.
    /// </summary>
    [OnGame(GameOp.AuctionHousePackets, Items)]
    private void Listed(Session session, Incoming packet)
    {
        session.Send(Reply(Items).U8(0));
        session.Send(
            Reply(Items)
                .U8(1)
                .I64(BalanceOf(session.Character))
                .I32(Cash.CashOf(session))
                .I32(CoinTax)
                .I32(CashTax)
                .Str(Description)
        );
        // An expired listing may still be in the book, so it is left out here. The test agrees
        // with the one in Bought, where an end equal to now is already too late.
        var open = Book.Listings.Where(listing => listing.Ends > Server.Now && listing.Left > 0).ToList();
        foreach (var chunk in open.Chunk(ListingsInPacket))
            session.Send(
                Reply(Items)
                    .U8(2)
                    .List(
                        chunk,
                        (into, listing) =>
                            into.I32(listing.Id)
                                .I32(listing.Stack.Id)
                                .I32(listing.Left)
                                .I32(listing.Stack.Durability)
                                .U8(listing.PriceType)
                                .I64(listing.UnitPrice)
                                .I32(SecondsLeft(listing))
                    )
            );
        session.Send(Reply(Items).U8(3));
    }

    [OnGame(GameOp.AuctionHousePackets, Buy)]
    private void Bought(Session session, Incoming packet)
    {
        var (id, count) = (packet.I32(), packet.I16());
        var buyer = session.Character;
        var listing = Book.Listings.Find(listing => listing.Id == id);
        var total = listing is null ? 0 : listing.UnitPrice * count;
        var goods = listing is null || count < 1 ? default : Part(listing, count);
        // The order matters. The null test guards the later reads of the listing, and the count is
        // tested before the money because a negative count makes a negative total, which a balance
        // would seem to cover. The goods are worked out beforehand only because HasRoom needs
        // them.
        var refusal =
            listing is null || listing.Left < 1 || listing.Ends <= Server.Now || !HasSeller(listing)
                ? "That item is no longer for sale"
            : count < 1 || count > listing.Left ? "There are not that many for sale"
            : listing.SellerId == buyer.Id ? "You cannot buy your own item"
            : listing.PriceType != 0 && Cash.CashOf(session) < total ? "Not enough cash"
            : listing.PriceType != 0 && !SellerHolds(listing, session, total)
                ? "The seller's cash balance cannot hold that much more"
            : listing.PriceType == 0 && BalanceOf(buyer) < total ? "Not enough coins in your auction balance"
            : !Bags.HasRoom(buyer, goods) ? "Inventory is full"
            : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        // One request, one change: the buyer pays, the stack moves, the seller is paid less the tax.
        if (listing!.PriceType == 0)
        {
            // Buyer and seller have different ids by now, so the second write cannot undo the
            // first. A total of 1,000 takes 1,000 from the buyer and gives the seller 900;
            // fractions are dropped, so a total of 15 pays 13.
            Book.Coins[buyer.Id] = BalanceOf(buyer) - total;
            Book.Coins[listing.SellerId] =
                Book.Coins.GetValueOrDefault(listing.SellerId) + total * (100 - CoinTax) / 100;
        }
        else
        {
            // The buyer pays first, so that a seller on the same account is paid into the lowered
            // balance, as SellerHolds reckons: a total of 1,000 is checked there as 950 - 1,000 =
            // -50. The cast is covered by the check that the buyer's cash reaches the total.
            Cash.SpendCash(session, (int)total);
            if (SellerAccount(listing) is { } paid)
                Cash.PayCash(paid, total * (100 - CashTax) / 100);
        }
        // Left and Sold move together, so their sum stays the count first listed, which
        // OwnListings shows. Part has to run before this line, as it compares the count with the
        // old Left to tell whether the serial is kept.
        listing.Left -= count;
        listing.Sold += count;
        if (listing.Left == 0)
            Book.Listings.Remove(listing);
        Server.Feature<Bags>().Give(buyer, goods);
        Record(
            buyer.Id,
            new(goods.Id, count, listing.PriceType, total, buyer.Name, listing.SellerName, false, Server.Now)
        );
        Record(
            listing.SellerId,
            new(goods.Id, count, listing.PriceType, total, buyer.Name, listing.SellerName, true, Server.Now)
        );

        // Goes to all players, not just the two sides, as others may have the listing on their
        // screens. Buying 3 of 10 sends 0, 1 and 7; buying the last sends 1, 0 and 0, the same
        // values that Withdrawn sends.
        var reply = Reply(Buy).I32(id).U8(listing.Left == 0 ? 1 : 0).U8(listing.Left > 0 ? 1 : 0).I32(listing.Left);
        foreach (var player in Server.Players)
            player.Send(reply);
        SendBalances(session);
        if (Server.Players.FirstOrDefault(player => player.Character.Id == listing.SellerId) is { } seller)
            SendBalances(seller);
    }

    /// <summary>
    /// A first byte of 2 makes a new listing; another value only asks for the player's own. The
    /// arguments of Put are read from the packet from left to right, so their order here is the
    /// order on the wire.
    /// </summary>
    [OnGame(GameOp.AuctionHousePackets, Add)]
    private void Added(Session session, Incoming packet)
    {
        if (packet.U8() == 2)
            Put(session, packet.U8(), packet.I32(), packet.I32(), packet.U8(), packet.I64());
        else
            session.Send(OwnListings(Reply(Add), session.Character));
    }

    /// <summary>
    /// Moves items from a bag slot into a new listing. The client names the slot, so the item id
    /// sent with it must match what lies there now. The limit counts the seller's listings in the
    /// book whether or not they have expired.
    /// </summary>
    private void Put(Session session, int slot, int itemId, int count, int priceType, long price)
    {
        var seller = session.Character;
        var stack = seller.Bag.Carried(slot);
        var refusal =
            stack.IsEmpty || stack.Id != itemId || count < 1 || count > stack.Count ? "That item cannot be listed"
            // The listing window takes no item with a flag, so neither a sealed nor a bound item, nor a copy.
            : !stack.MayChangeHands || stack.Flag != 0 ? "That item cannot be sold"
            : priceType is not (0 or 1) || price < 1 || price > MostUnitPrice ? "Enter a price for the item"
            : Book.Listings.Count(listing => listing.SellerId == seller.Id) >= MostListings
                ? $"You may list at most {MostListings} items"
            : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        var taken = Server.Feature<Bags>().TakeFrom(seller, slot, count);
        Book.Listings.Add(
            new AuctionListing
            {
                Id = ++Book.LastListing,
                SellerId = seller.Id,
                SellerName = seller.Name,
                Stack = taken,
                Left = count,
                PriceType = (byte)priceType,
                UnitPrice = price,
                Ends = Server.Now + Runs,
            }
        );
        session.Send(OwnListings(Reply(Add), seller));
    }

    /// <summary>
    /// Takes down a listing of the player's own, even one whose time is up, since its end is not
    /// looked at. What comes back is what is left: of 10 listed with 4 sold, 6 return to the bag.
    /// </summary>
    [OnGame(GameOp.AuctionHousePackets, Remove)]
    private void Withdrawn(Session session, Incoming packet)
    {
        var id = packet.I32();
        var owner = session.Character;
        var listing = Book.Listings.Find(listing => listing.Id == id && listing.SellerId == owner.Id);
        var rest = listing is null ? default : listing.Stack.Times(listing.Left);
        var refusal =
            listing is null ? "That listing is not yours"
            : !Bags.HasRoom(owner, rest) ? "Inventory is full"
            : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        Book.Listings.Remove(listing!);
        Server.Feature<Bags>().Give(owner, rest);
        session.Send(Reply(Remove).I32(id).Bool(true));
        var gone = Reply(Buy).I32(id).U8(1).U8(0).I32(0);
        foreach (var player in Server.Players)
            player.Send(gone);
    }

    [OnGame(GameOp.AuctionHousePackets, MyItems)]
    private void Mine(Session session, Incoming packet) => session.Send(OwnListings(Reply(MyItems), session.Character));

    [OnGame(GameOp.AuctionHousePackets, History)]
    private void Traded(Session session, Incoming packet)
    {
        var trades = Book.History.GetValueOrDefault(session.Character.Id) ?? [];
        var zone = Server.Options.Time.LocalTimeZone;
        session.Send(
            Reply(History)
                .List(
                    trades.AsEnumerable().Reverse().Take(HistoryShown).ToList(),
                    (into, trade) =>
                        into.I32(trade.ItemId)
                            .I32(trade.Count)
                            .U8(trade.PriceType)
                            .I64(trade.Price)
                            .Str(trade.Buyer)
                            .Str(trade.Seller)
                            .Bool(trade.Sold)
                            .CalendarTime(trade.At, zone)
                )
        );
    }

    /// <summary>
    /// A first byte of 1 deposits the whole stack of bars in a slot, so 3 Gold Bars add
    /// 300,000,000; another value deposits loose coins. Either way the balance grows only after the
    /// bag has given up its part.
    /// </summary>
    [OnGame(GameOp.AuctionHousePackets, AddCoin)]
    private void Deposited(Session session, Incoming packet)
    {
        var character = session.Character;
        var bags = Server.Feature<Bags>();
        if (packet.U8() == 1)
        {
            var (slot, itemId) = (packet.U8(), packet.I32());
            var stack = character.Bag.Carried(slot);
            if (stack.Id != itemId || !BarWorths.TryGetValue(itemId, out var worth) || stack.Flag != 0)
            {
                Refuse(session, "Only a Gold Bar or a Platinum Bar can be deposited");
                return;
            }
            bags.TakeFrom(character, slot, stack.Count);
            Book.Coins[character.Id] = BalanceOf(character) + worth * stack.Count;
        }
        else
        {
            var coins = packet.I32();
            // Pay is both the test and the taking of the coins, so it must stay behind the lower
            // bound, which keeps amounts below 1 from reaching it.
            if (coins < 1 || !bags.Pay(character, coins))
            {
                Refuse(session, "Enter the coins that you carry");
                return;
            }
            Book.Coins[character.Id] = BalanceOf(character) + coins;
        }
        SendBalances(session);
    }

    // What the bag's coins cannot hold comes as Platinum Bars, one to a slot.
    [OnGame(GameOp.AuctionHousePackets, TakeCoin)]
    private void Taken(Session session, Incoming packet)
    {
        var (coins, character, bags) = (packet.I64(), session.Character, Server.Feature<Bags>());
        var room = Bags.PurseLimit - (long)character.Bag.Coins;
        // Rounds up to the bars needed for what the purse cannot hold. With room for 500,000,000
        // and 2,200,000,000 asked, 1,700,000,000 is over, which makes 2 bars and leaves
        // 200,000,000 loose. The cap limits how many bars are made below, before the request has
        // been checked.
        var bars = coins <= room ? 0 : (int)Math.Min((coins - room + BarWorth - 1) / BarWorth, Bag.CarriedCount + 1);
        var loose = coins - bars * BarWorth;
        var barStacks = Enumerable.Range(0, bars).Select(_ => bags.Make(ItemIds.PlatinumBar)).ToList();
        // The loose part falls below zero when the rounded-up bars are worth more than the sum
        // asked: 900,000,000 with room for 200,000,000 needs 1 bar and leaves -100,000,000. That
        // cannot be paid out, so it is refused as lack of room.
        var refusal =
            coins < 1 || coins > BalanceOf(character) ? "Your auction balance is not that large"
            : loose < 0 || !Bags.HasRoom(character, barStacks) || !FitsApart(character, bars)
                ? "Your bag has no room for that many coins"
            : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        Book.Coins[character.Id] = BalanceOf(character) - coins;
        foreach (var bar in barStacks)
            bags.Give(character, bar);
        bags.Earn(character, loose);
        SendBalances(session);
    }

    // A bar to a free slot, as the client counts the room.
    private static bool FitsApart(Character character, int bars) =>
        bars <= Bag.CarriedSlots.Count(slot => character.Bag.Slots[slot].IsEmpty);

    [OnGame(GameOp.AuctionHousePackets, CssInfo, Window = "Auction House")]
    private void Described(Session session, Incoming packet)
    {
        var id = packet.I32();
        if (Book.Listings.Find(listing => listing.Id == id) is not { } listing)
        {
            Refuse(session, "That item is no longer for sale");
            return;
        }
        var name = ItemTable.Find(listing.Stack.Id)?.Line.Name ?? "item";
        // Whole hours, rounded down: 5,399 seconds show as 1 hour. SecondsLeft goes no lower than
        // -1, and -1 / 3600 is 0, so an expired listing shows 0 hours.
        session.Avatar.Inform(
            $"{name} × {listing.Left}, sold by {listing.SellerName}, {SecondsLeft(listing) / 3600} hour(s) left."
        );
    }

    // The last of a stack keeps its serial; a part of it is a new item.
    private ItemStack Part(AuctionListing listing, int count) =>
        count == listing.Left
            ? listing.Stack.Times(count)
            : listing.Stack.Times(count) with
            {
                Serial = Server.Feature<Bags>().Make(listing.Stack.Id).Serial,
            };

    /// <summary>
    /// Left plus Sold gives the number first listed, so the owner sees it beside what has sold.
    /// Expired listings are not filtered out, as they are in Listed, because the owner can still
    /// withdraw them.
    /// </summary>
    private Outgoing OwnListings(Outgoing packet, Character owner) =>
        packet.List(
            Book.Listings.Where(listing => listing.SellerId == owner.Id).ToList(),
            (into, listing) =>
                into.I32(listing.Id)
                    .I32(listing.Stack.Id)
                    .I32(listing.Left + listing.Sold)
                    .I32(listing.Stack.Durability)
                    .I32(listing.Sold)
                    .U8(listing.PriceType)
                    .I64(listing.UnitPrice)
                    .I32(SecondsLeft(listing))
        );

    private int SecondsLeft(AuctionListing listing) =>
        (int)Math.Clamp((listing.Ends - Server.Now).TotalSeconds, -1, int.MaxValue);

    // Only what the history shows is kept.
    private void Record(int characterId, AuctionTrade trade)
    {
        if (!Book.History.TryGetValue(characterId, out var trades))
            Book.History[characterId] = trades = [];
        trades.Add(trade);
        // Trades are added at the end, so the oldest go first: a 51st entry removes the one at
        // index 0.
        if (trades.Count > HistoryShown)
            trades.RemoveRange(0, trades.Count - HistoryShown);
    }

    private Account? SellerAccount(AuctionListing listing) =>
        Server.Characters.FirstOrDefault(character => character.Id == listing.SellerId) is { } seller
            ? Server.AccountOf(seller)
            : null;

    // Whether the seller's balance takes a cash sale, once the buyer has paid out of it when both are of one account.
    private bool SellerHolds(AuctionListing listing, Session buyer, long total) =>
        SellerAccount(listing) is not { } seller
        || CashStore.WalletHolds(seller, total * (100 - CashTax) / 100 - (seller == buyer.Account ? total : 0));

    private void SendBalances(Session session) =>
        session.Send(Reply(CoinChanged).I64(BalanceOf(session.Character)).I32(Cash.CashOf(session)));

    private static void Refuse(Session session, string refusal) =>
        session.Send(new Outgoing(GameOp.ErrorMessages).Str(refusal).Str("Auction House").U8(0));

    private static Outgoing Reply(int sub) => new Outgoing(GameOp.AuctionHousePackets).I32(sub);
}
