/*
 * Plays a sandbox server with two scripted players to see what happens when coins reach a purse
 * that has no room for them. The ways for coins to arrive are rows of data in a dictionary, and
 * one theory runs the same course over each row: arrange, check the source, arrive with too little
 * room, then arrive with just enough. A second theory follows a stall that is closed while its
 * takings do not fit. What players do goes out as packets, whereas purses and most stores are set
 * and read straight in the server's state, under its lock. The second arrival of a row starts from
 * whatever the refused one left behind, so the order of the steps matters.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// Every way by which coins reach a purse refuses what would carry it past its limit, before anything leaves where the
/// coins come from, and tells the player why; the same coins go through once they fit.
/// </summary>
public sealed class PurseLimitTests
{
    /// <summary>
    /// Sized against the two fills of the theory: with 10 coins of room 100 do not fit, and with
    /// 100 coins of room they fill the purse to the last coin.
    /// </summary>
    private const int Arriving = 100;
    /// <summary>
    /// The place on the stall's counter where the apples are put up; buying and claiming must name
    /// the same one.
    /// </summary>
    private const int StallSlot = 0;

    /// <summary>Ada is the one whose purse fills; Bea gives, buys or trades with her.</summary>
    private sealed record Scene(GmCast Cast, ScriptedPlayer Ada, ScriptedPlayer Bea)
    {
        public SandboxServer Server => Cast.Server;

        /// <summary>
        /// Runs the read under the server's lock and hands back its result. It takes a function, so
        /// a block that only changes state ends with a 0 that nobody looks at.
        /// </summary>
        public T With<T>(Func<T> read) => Server.Locked(read);
    }

    /// <summary>
    /// A way for coins to arrive: what is set up once, the arrival itself (which fills Ada's purse where the way lets it
    /// be filled), how many coins wait where they come from, and the answer that the refused player is shown.
    /// </summary>
    private sealed record Way(
        Action<Scene> Arrange,
        Action<Scene, Action> Arrive,
        Func<Scene, long> Source,
        Func<Scene, ScriptedPlayer> Told,
        string Answer
    );

    /// <summary>
    /// Keyed by the text that names the theory's case. The fill handed to an arrival sets Ada's
    /// purse, and the arrival itself decides when to call it, since the moment at which the purse
    /// fills is what tells some ways apart.
    /// </summary>
    private static readonly Dictionary<string, Way> Ways = new()
    {
        ["a trade's coin offer"] = new(
            scene => SetCoins(scene, scene.Bea, Arriving),
            (scene, fill) =>
            {
                // The purse is full before the trade begins, so it is the offer that is refused,
                // and Bea, who makes it, is the one told.
                fill();
                TradeCoins(scene, between: () => { });
            },
            scene => scene.With(() => scene.Bea.Session.Character.Bag.Coins),
            scene => scene.Bea,
            "Ada's purse cannot hold that many coins"
        ),
        ["a trade whose purse filled after the offer"] = new(
            scene => SetCoins(scene, scene.Bea, Arriving),
            (scene, fill) =>
            {
                // An empty purse lets the offer through. The fill then comes between the offer and
                // the confirmations, so only a check made when the trade completes can refuse it.
                SetCoins(scene, scene.Ada, 0);
                TradeCoins(scene, between: fill);
            },
            scene => scene.With(() => scene.Bea.Session.Character.Bag.Coins),
            scene => scene.Ada,
            "Trade failed: a purse cannot hold that many coins"
        ),
        ["a stall's takings"] = new(
            OpenStallAndSell,
            (scene, fill) =>
            {
                // The sale was made while the stall was being arranged, so the purse only has to
                // be full by the time of the claim.
                fill();
                scene.Ada.Send(Stall(13).I32(StallSlot));
            },
            Takings,
            scene => scene.Ada,
            Bags.PurseFull
        ),
        ["a special gift"] = new(
            scene =>
                scene.With(() =>
                {
                    // The gift is of the coin item itself, with the number of coins as its count,
                    // which is why the source adds up counts.
                    scene
                        .Server.Feature<SpecialGifts>()
                        .Grant(scene.Ada.Session.Character, "A gift", ItemIds.Coins, Arriving);
                    return 0;
                }),
            (scene, fill) =>
            {
                fill();
                // The id is looked up at each arrival. Single also demands that the refused gift
                // is still there, and there once, when the second arrival begins.
                var id = scene.With(() => scene.Ada.Session.Character.State<GiftBox>().Gifts.Single().Id);
                scene.Ada.Send(new Outgoing(GameOp.SpecialGiftPackets).I32(3).I32(id));
            },
            scene => scene.With(() => scene.Ada.Session.Character.State<GiftBox>().Gifts.Sum(gift => (long)gift.Count)),
            scene => scene.Ada,
            Bags.PurseFull
        ),
        ["a chest's coins"] = new(
            scene =>
            {
                scene.With(() =>
                {
                    // Leaves a chest of 100 coins between the two avatars; Ada hears of it by the
                    // drop packet read below.
                    scene.Server.Feature<Loot>().Drop(scene.Bea.Session.Avatar, scene.Ada.Session.Avatar, Arriving);
                    return 0;
                });
                // The integer at the head of the packet is read only to get past it to the chest's
                // key, a string, which Ada sends back to ask for the list of what lies inside.
                var dropped = scene.Ada.Received(GameOp.Drop).Last();
                dropped.I32();
                scene.Ada.Send(new Outgoing(GameOp.DropItemList).Str(dropped.Str()));
            },
            (scene, fill) =>
            {
                fill();
                // The same list may already have been read for its coins, so this counts on
                // Received giving a packet that reads from its beginning again.
                var key = scene.Ada.Received(GameOp.DropItemList).Last().Str();
                scene.Ada.Send(new Outgoing(GameOp.DropItemLoot).Str(key).I32(ItemIds.Coins));
            },
            scene =>
            {
                // The coins are taken from what Ada was last shown and not from the server's
                // state: the number after the key is 100 at first, and a list showing 0 there must
                // have come once the coins are looted.
                var list = scene.Ada.Received(GameOp.DropItemList).Last();
                list.Str();
                return list.I32();
            },
            scene => scene.Ada,
            Bags.PurseFull
        ),
        ["the warehouse"] = new(
            scene =>
            {
                scene.With(() =>
                {
                    // The keeper has to stand in Ada's own zone; First throws if that zone has
                    // none.
                    var keeper = scene
                        .Server.Feature<World>()
                        .Units.OfType<NpcUnit>()
                        .First(npc =>
                            npc.Species.Model == NpcModel.WarehouseKeeper && npc.Zone == scene.Ada.Session.Avatar.Zone
                        );
                    // Ada is put beside the keeper before she sends the warehouse packets, so that
                    // distance is no ground for a refusal.
                    scene.Server.Feature<World>().Teleport(scene.Ada.Session.Avatar, keeper.Position);
                    scene.Ada.Session.Account.State<Warehouse>().Coins = Arriving;
                    return 0;
                });
                scene.Ada.Send(new Outgoing(GameOp.WarehousePackets).I32(0));
            },
            (scene, fill) =>
            {
                fill();
                scene.Ada.Send(new Outgoing(GameOp.WarehousePackets).I32(4).U8(0).I32(Arriving));
            },
            scene => scene.With(() => scene.Ada.Session.Account.State<Warehouse>().Coins),
            scene => scene.Ada,
            Bags.PurseFull
        ),
        ["the clan's warehouse"] = new(
            scene =>
            {
                // The clan must exist before its coins can be set, because ClanOf throws while Ada
                // belongs to none.
                scene.Ada.Send(new Outgoing(GameOp.ClanPackets).I32(Clans.Create).Str("Purses"));
                scene.With(() => ClanOf(scene).Coins = Arriving);
                scene.Ada.Send(new Outgoing(GameOp.ClanWarehousePackets).I32(0));
            },
            (scene, fill) =>
            {
                fill();
                scene.Ada.Send(new Outgoing(GameOp.ClanWarehousePackets).I32(4).U8(0).I32(Arriving));
            },
            scene => scene.With(() => ClanOf(scene).Coins),
            scene => scene.Ada,
            Bags.PurseFull
        ),
        ["the auction balance"] = new(
            scene =>
                scene.With(() => scene.Server.State<AuctionBook>().Coins[scene.Ada.Session.Character.Id] = Arriving),
            (scene, fill) =>
            {
                fill();
                // The sum goes out as 64 bits here, where the two warehouses take 32.
                scene.Ada.Send(new Outgoing(GameOp.AuctionHousePackets).I32(7).I64(Arriving));
            },
            scene => scene.With(() => scene.Server.Feature<AuctionHouse>().BalanceOf(scene.Ada.Session.Character)),
            scene => scene.Ada,
            "Your bag has no room for that many coins"
        ),
    };

    /// <summary>
    /// Only the names are handed to the theory, which looks the row up again, so each way is
    /// reported as a case under a readable name.
    /// </summary>
    public static TheoryData<string> WaysIn => [.. Ways.Keys];

    /// <summary>
    /// Runs one way twice over. With the purse at its limit less 10, the 100 coins would overshoot
    /// by 90: purse and source must both stay as they were. With the purse at its limit less 100
    /// they fit exactly, so the purse ends at the limit and the source at 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysIn))]
    public void Coins_that_would_carry_a_purse_past_its_limit_are_refused_before_any_leave_and_go_through_once_they_fit(
        string way
    )
    {
        using var cast = new GmCast();
        var scene = new Scene(cast, cast.Enter("ada", "Ada"), cast.Enter("bea", "Bea"));
        var (arrive, source) = (Ways[way].Arrive, Ways[way].Source);
        Ways[way].Arrange(scene);
        var waiting = source(scene);
        // Guards the arrangement: had nothing been waiting, an unchanged source would prove
        // nothing about the refusal.
        Assert.Equal(Arriving, waiting);

        var told = Ways[way].Told(scene);
        // Errors told during the arrangement are counted first and skipped later, so that only the
        // refusal's own line can match.
        var errors = told.Received(GameOp.ErrorMessages).Count;
        arrive(scene, () => SetCoins(scene, scene.Ada, Bags.PurseLimit - 10));
        Assert.Equal(Bags.PurseLimit - 10, CoinsOf(scene, scene.Ada));
        Assert.Equal(waiting, source(scene));
        // Each way is asked for from a window, which covers the player: the answer is on the banner above it.
        Assert.Contains(Ways[way].Answer, told.Received(GameOp.ErrorMessages).Skip(errors).Select(line => line.Str()));

        // Reaching the limit exactly is allowed. This arrival uses the same gift, chest or stall
        // as the refused one, so it also shows that the refusal did not use it up.
        arrive(scene, () => SetCoins(scene, scene.Ada, Bags.PurseLimit - Arriving));
        Assert.Equal(Bags.PurseLimit, CoinsOf(scene, scene.Ada));
        Assert.Equal(waiting - Arriving, source(scene));
    }

    /// <summary>
    /// Closing a stall gives its unsold items back whatever its takings, pays of them what the purse holds, and keeps
    /// the rest claimable, out of the world, until a claim or a second close that fits takes the stall away.
    /// </summary>
    [Theory]
    [InlineData(100, 1, Bags.PurseLimit - 10, 90)]
    [InlineData(2_000_000_000, 2, 0, 1_900_000_000)]
    public void A_stall_whose_takings_the_purse_cannot_hold_closes_gives_its_items_back_and_keeps_the_rest_claimable(
        int price,
        int sold,
        int purse,
        long kept
    )
    {
        using var cast = new GmCast();
        var scene = new Scene(cast, cast.Enter("ada", "Ada"), cast.Enter("bea", "Bea"));
        // One apple more than will be sold, so that there is one left for the close to give back.
        OpenStall(scene, price, count: sold + 1);
        for (var sale = 0; sale < sold; sale++)
        {
            // Bea is given the price afresh for each sale, since the two prices of the second
            // case, 4,000,000,000 together, are more than a purse may hold.
            SetCoins(scene, scene.Bea, price);
            scene.Bea.Send(Stall(10).I32(StandOf(scene)!.Id).I32(StallSlot).I32(ItemIds.Apple).I32(1));
        }
        // Widened before multiplying: twice 2,000,000,000 does not fit an int.
        Assert.Equal((long)price * sold, Takings(scene));

        // In the first case the purse has room for 10 of the 100, and 90 are kept. In the second
        // it is empty and takes its whole limit, 2,100,000,000 of the 4,000,000,000, and
        // 1,900,000,000 are kept. Either way the purse ends full.
        SetCoins(scene, scene.Ada, purse);
        scene.Ada.Send(Stall(6));
        Assert.Equal(
            (Bags.PurseLimit, 1, kept, false),
            (CoinsOf(scene, scene.Ada), ApplesOf(scene), Takings(scene), StandOf(scene)!.IsInWorld)
        );
        Assert.Equal(
            $"Your merchant is closed. {kept:N0} coins of its takings wait for room in your purse.",
            scene.Ada.Received(GameOp.ErrorMessages).Last().Str()
        );

        SetCoins(scene, scene.Ada, 0);
        if (kept <= Bags.PurseLimit)
        {
            // The purse was emptied, so the whole rest fits and the claim leaves no takings.
            scene.Ada.Send(Stall(13).I32(StallSlot));
            Assert.Equal((kept, 0L), (CoinsOf(scene, scene.Ada), Takings(scene)));
        }
        scene.Ada.Send(Stall(6));
        Assert.Equal("Your merchant is closed.", scene.Ada.Received(GameOp.ErrorMessages).Last().Str());
        Assert.Null(StandOf(scene));
        // The second close must pay nothing again: the purse still holds just what was claimed.
        Assert.Equal(kept, CoinsOf(scene, scene.Ada));
    }

    /// <summary>
    /// Null once Ada's stand is gone from the server's list; a stand that has left the world but
    /// still owes coins is found. Two stands of hers would throw.
    /// </summary>
    private static MerchantStand? StandOf(Scene scene) =>
        scene.With(() => scene.Server.State<MerchantStands>().All.SingleOrDefault(stand => stand.Owner == "Ada"));

    /// <summary>
    /// Counts the bag alone, so apples that lie on the stall are left out until they come back.
    /// </summary>
    private static int ApplesOf(Scene scene) =>
        scene.With(() => scene.Ada.Session.Character.Bag.CountOf(ItemIds.Apple));

    // Bea asks, Ada accepts, Bea offers the coins, and both confirm.
    private static void TradeCoins(Scene scene, Action between)
    {
        var (ada, bea) = (scene.Ada, scene.Bea);
        bea.Send(Trade(0).I32(ada.Session.Avatar.Id));
        // The request's first two fields are read only to reach the string behind them, which
        // Ada's acceptance must return.
        var asked = ada.Received(GameOp.TradePackets).Last();
        asked.I32();
        asked.U8();
        ada.Send(Trade(1).Str(asked.Str()).Bool(true));
        bea.Send(Trade(4).U8(0).I32(ItemIds.Coins).I32(Arriving));
        // The one moment at which the coins are on offer but nobody has confirmed, where a caller
        // may change the purses.
        between();
        ada.Send(Trade(7));
        bea.Send(Trade(7));
    }

    /// <summary>
    /// Of two apples at 100 coins Bea buys one, which leaves 100 to claim and an unsold apple on
    /// the counter. Her 1,000 coins are more than enough for it.
    /// </summary>
    private static void OpenStallAndSell(Scene scene)
    {
        OpenStall(scene, Arriving, count: 2);
        SetCoins(scene, scene.Bea, 10 * Arriving);
        scene.Bea.Send(Stall(10).I32(StandOf(scene)!.Id).I32(StallSlot).I32(ItemIds.Apple).I32(1));
    }

    private static void OpenStall(Scene scene, int price, int count)
    {
        var ada = scene.Ada;
        var slot = scene.With(() =>
        {
            var character = ada.Session.Character;
            // The carried slots are emptied first, so the apples found below can only be those
            // just given.
            Bag.CarriedSlots.ToList().ForEach(slot => character.Bag.Slots[slot] = default);
            scene.Server.Feature<Bags>().Give(character, ItemIds.Apple, count);
            // Give picks the slot, and the stall's packet must name it, hence the search.
            return Bag.CarriedSlots.First(slot => character.Bag.Slots[slot].Id == ItemIds.Apple);
        });
        // The apples are put up between the first packet of the stall and the one that completes
        // it, and are thus for sale when Bea comes to buy.
        ada.Send(Stall(0));
        ada.Send(Stall(2).I32(slot).I32(ItemIds.Apple).I32(count).I32(price).I32(StallSlot));
        ada.Send(Stall(5).F32(0).F32(0).F32(0).F32(0));
    }

    /// <summary>
    /// Adds up the claimable coins of all stands, of which only Ada's exist here. Without any stand
    /// the sum is 0, so it can still be asked after hers is taken away.
    /// </summary>
    private static long Takings(Scene scene) =>
        scene.With(() =>
            scene.Server.State<MerchantStands>().All.Sum(stand => stand.Items.Sum(item => item.Claimable))
        );

    /// <summary>
    /// Takes no lock itself, so it is to be called from inside With. It throws while Ada has no
    /// clan.
    /// </summary>
    private static ClanRecord ClanOf(Scene scene) => scene.Server.Feature<Clans>().Of(scene.Ada.Session)!.Value.Clan;

    /// <summary>
    /// Starts a trade packet with the number of its action; the caller adds the fields of that
    /// action in the order in which they are read.
    /// </summary>
    private static Outgoing Trade(int sub) => new Outgoing(GameOp.TradePackets).I32(sub);

    private static Outgoing Stall(int sub) => new Outgoing(GameOp.MerchantPackets).I32(sub);

    /// <summary>
    /// Writes the bag directly, past the rules by which coins are normally earned, so a test can
    /// put a purse at any level.
    /// </summary>
    private static void SetCoins(Scene scene, ScriptedPlayer player, int coins) =>
        scene.With(() => player.Session.Character.Bag.Coins = coins);

    private static int CoinsOf(Scene scene, ScriptedPlayer player) =>
        scene.With(() => player.Session.Character.Bag.Coins);
}
