/*
 * Checks what becomes of a character's stall, messages, friends, blocks, settings and auction
 * entries when it is deleted or renamed. The constructor enters Ada and Bea and gives Ada one
 * thing of each kind except the auction entries, which their own test adds. A test then deletes or
 * renames Ada, and Found asks the server as a player would and sums up the answer in a Keep.
 * Comparing that with Nothing shows whether a newcomer named Ada inherits something.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>What the stand-in server keeps for a character goes with the character, whatever becomes of its name.</summary>
public sealed class GivenUpNameTests : IDisposable
{
    private const int Ruby = ItemIds.Ruby;

    private readonly GmCast _cast = new();
    private readonly ScriptedPlayer _bea;
    private readonly ScriptedPlayer _ada;

    /// <summary>
    /// Both must be in the game before the keeping starts, because the letter, the block and the
    /// friendship refer to Bea by name.
    /// </summary>
    public GivenUpNameTests()
    {
        _ada = _cast.Enter("ada", "Ada");
        _bea = _cast.Enter("bea", "Bea");
        KeepSomethingOfEveryKindForAda();
    }

    public void Dispose() => _cast.Dispose();

    private SandboxServer Server => _cast.Server;

    // Her stall in town with a ruby for sale, a letter to Bea and a friendship with her, a block and her settings.
    private void KeepSomethingOfEveryKindForAda()
    {
        var ada = _ada.Session.Character;
        // Server state is touched under the lock here and below, while packets are sent outside
        // it.
        Server.Locked(() =>
        {
            var stand = new MerchantStand
            {
                Id = 50,
                Owner = "Ada",
                OwnerId = ada.Id,
                IsOpen = true,
                Zone = StarterZones.Town.Id,
                Opened = Server.Now,
            };
            stand.Items[0] = new StallPosition
            {
                Stack = Server.Feature<Bags>().Make(Ruby),
                Offered = 1,
                Price = 100,
            };
            Server.State<MerchantStands>().All.Add(stand);
            // Friendship is stored by name in both directions, so a rename has to change Ada's key
            // and also the entry in Bea's list.
            var friends = Server.State<FriendStore>().Friends;
            (friends["Ada"], friends["Bea"]) = (["Bea"], ["Ada"]);
        });
        // The leading number picks the operation: 1 sends the letter, 3 blocks Bea and 16 stores
        // the settings.
        _ada.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str("Meet me at the well").Str("Bea").I32(1));
        _ada.Send(new Outgoing(GameOp.PrivateChat).I32(3).Str("Bea"));
        _ada.Send(new Outgoing(GameOp.PrivateChat).I32(16).U8(0).U8(0).U8(1));
    }

    private void Rename(ScriptedPlayer player, string name)
    {
        // The scroll is what the rename uses, so it is put in the bag before the request.
        Server.Locked(() => Server.Feature<Bags>().Give(player.Session.Character, ItemIds.NameScroll));
        player.Send(new Outgoing(GameOp.NCSPackets).I32(0).Str(name));
        // Stops here if the rename was refused, as the later comparisons would otherwise fail for
        // a misleading reason.
        Assert.Equal(name, player.Session.Character.Name);
    }

    // What the player would find: the stall's goods taken back into the bag, the conversations, the friends, and
    // the blocks and settings that the private messages keep.
    private Keep Found(ScriptedPlayer player)
    {
        // This changes state: goods on a stall that is the player's move into the bag, which is
        // why a ruby there counts as the stall being found.
        player.Send(new Outgoing(GameOp.MerchantPackets).I32(6));
        player.Send(new Outgoing(GameOp.PrivateChat).I32(10));
        player.Send(new Outgoing(GameOp.FriendPackets).I32(0));
        var name = player.Session.Character.Name;
        return Server.Locked(() =>
        {
            var messages = Server.State<PrivateMessageStore>();
            // Blocks are looked up by character id and settings by name without regard to case.
            // The list pattern is true only for a list with at least one entry, so a missing one
            // counts as no blocks.
            return new Keep(
                player.Session.Character.Bag.Slots.Any(slot => slot.Id == Ruby),
                string.Join(", ", Talks(player)),
                string.Join(", ", Friends(player)),
                messages.Blocked.GetValueOrDefault(player.Session.Character.Id) is [_, ..],
                messages.Settings.Keys.Any(key => key.Equals(name, StringComparison.OrdinalIgnoreCase))
            );
        });
    }

    /// <summary>
    /// Talks and friends are joined into strings because record equality would compare two lists by
    /// reference. One Assert.Equal then covers all five values.
    /// </summary>
    private sealed record Keep(bool Ruby, string Talks, string Friends, bool Blocks, bool Settings);

    private static readonly Keep Nothing = new(false, "", "", false, false);

    private static List<string> Talks(ScriptedPlayer player)
    {
        // The predicate itself reads the operation number, 20, so the chosen packet continues at
        // the field after it. Last throws if no such answer came. The tuple below only skips
        // fields, in wire order, and ToString makes it a valid statement.
        var list = player.Received(GameOp.PrivateChat).Last(packet => packet.I32() == 20);
        (list.U8(), list.I32(), list.Str(), list.U8(), list.U8(), list.U8()).ToString();
        var names = new List<string>();
        for (var count = list.I32(); count > 0; count--)
        {
            // The name comes first in an entry. The ten fields after it have to be read too, or
            // the next name would be read from the wrong place.
            names.Add(list.Str());
            (list.U8(), list.U8(), list.Bool(), list.I32(), list.U8(), list.Bool(), list.U8()).ToString();
            (list.Str(), list.I32(), list.I32()).ToString();
        }
        return names;
    }

    private static List<string> Friends(ScriptedPlayer player)
    {
        // Here too the predicate uses up the operation number, 0, and leaves the count as the next
        // field.
        var list = player.Received(GameOp.FriendPackets).Last(packet => packet.I32() == 0);
        var names = new List<string>();
        for (var count = list.I32(); count > 0; count--)
        {
            (list.I32(), list.I32()).ToString();
            // The name sits between two integers and one byte, which are read only to reach the
            // next entry.
            names.Add(list.Str());
            list.U8();
        }
        return names;
    }

    [Fact]
    public void Whoever_takes_the_name_of_a_deleted_character_finds_nothing_of_it()
    {
        _cast.Delete(_ada);
        // Another account takes the freed name, so whatever is still filed under "Ada" would show
        // up as the heir's.
        var heir = _cast.Enter("cid", "Ada");

        Assert.Equal(Nothing, Found(heir));
        // The conversation must be gone from Bea's side as well, not only from the deleted
        // character's.
        _bea.Send(new Outgoing(GameOp.PrivateChat).I32(10));
        Assert.Empty(Talks(_bea));
    }

    [Fact]
    public void A_rename_carries_everything_along_and_leaves_nothing_under_the_former_name()
    {
        Rename(_ada, "Adela");
        Assert.Equal(new Keep(true, "Bea", "Bea", true, true), Found(_ada));
        _bea.Send(new Outgoing(GameOp.FriendPackets).I32(0));
        // Bea did nothing herself, so the new name can only come from the rename reaching her
        // list.
        Assert.Equal(["Adela"], Friends(_bea));

        var heir = _cast.Enter("cid", "Ada");
        Assert.Equal(Nothing, Found(heir));
    }

    [Fact]
    public void A_deleted_sellers_listings_and_balance_go_with_it_and_nobody_buys_from_a_seller_who_is_gone()
    {
        var (book, ada) = (Server.State<AuctionBook>(), _ada.Session.Character.Id);
        // The two listings differ only in id and seller, so what the deletion removes can depend
        // on nothing else.
        AuctionListing Listing(int id, int seller) =>
            new()
            {
                Id = id,
                SellerId = seller,
                Stack = Server.Feature<Bags>().Make(Ruby),
                Left = 1,
                PriceType = 1,
                UnitPrice = 100,
                Ends = Server.Now.AddDays(1),
            };
        Server.Locked(() =>
        {
            book.Listings.AddRange([Listing(1, ada), Listing(2, seller: 999)]);
            book.Coins[ada] = 500;
        });

        _cast.Delete(_ada);
        // ToList runs inside the lock, so the query is finished before the lock is released.
        Assert.Equal([2], Server.Locked(() => book.Listings.Select(listing => listing.Id).ToList()));
        Assert.False(Server.Locked(() => book.Coins.ContainsKey(ada)));

        // One that a save kept from before deletions took listings along is sold to nobody.
        var cash = Server.Locked(() => Server.Feature<CashStore>().CashOf(_bea.Session));
        // Asks for listing 2, whose seller 999 was never entered here. The cash read before and
        // after shows that the refusal costs nothing.
        _bea.Send(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(2).I16(1));
        Assert.Equal("That item is no longer for sale", _bea.Received(GameOp.ErrorMessages).Last().Str());
        Assert.Equal(cash, Server.Locked(() => Server.Feature<CashStore>().CashOf(_bea.Session)));
    }
}
