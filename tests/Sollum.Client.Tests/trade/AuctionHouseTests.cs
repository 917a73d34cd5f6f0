/*
 * Plays the auction house through the client's windows against a running test server. Actions go
 * in as clicks and typed text or as raw packets from a scripted partner, and results are read from
 * the windows, from the packets sent and from the server's AuctionBook, mostly under the server's
 * lock. Tests of the server's rules use PartnerLists and SetBalance to prepare goods and money;
 * tests of the client alone feed it hand-made replies through Packet, Listings and Row. The first
 * number in each auction packet is its kind, such as 1 for a buy, 2 for a new listing and 3 for a
 * withdrawal.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class AuctionHouseTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public AuctionHouseTests() => _partner = _game.Join("Brenna");

    /// <summary>
    /// Looked up at each use, so the property may be read only while the controller exists.
    /// </summary>
    private static UIActionHouseController House => UIActionHouseController.instance!;

    /// <summary>
    /// The lock covers just the fetch of the book. Callers that read its contents under Locked nest
    /// one Locked in another, so the lock has to let the same thread in twice.
    /// </summary>
    private AuctionBook Book => _game.Server.Locked(() => _game.Server.State<AuctionBook>());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The three helpers at the end run in a fixed order, as each builds on what the one before
    /// left: the history needs the partner's purchase, the withdrawal needs the ten unsold rubies,
    /// and the last starts from the balance that the sale brought.
    /// </summary>
    [Scenario(Window = true)]
    public void A_seller_lists_a_stack_reads_the_sale_withdraws_the_rest_and_moves_coins_and_bars()
    {
        var rubies = _game.Give(ItemIds.Ruby, 15);
        OpenTheHouse();
        _game.Picture("auction-house-empty");

        ListFifteenRubiesAtAThousand(rubies);
        var id = Book.Listings.Single().Id;

        // The partner pays from her auction balance, not from her bag, so it must be filled before
        // she buys.
        SetBalance(_partner.Session.Character, 1_000_000);
        _partner.Send(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(id).I16(5));
        _game.Step(3);
        // Five at 1,000 make 5,000; the tax of a tenth takes 500, and the rest goes to the
        // seller's auction balance, not to the bag.
        Assert.Equal(4_500, _game.Server.Locked(() => Book.Coins[_game.Me.Character.Id]));
        Assert.Equal(5, _game.Server.Locked(() => _partner.Session.Character.Bag.CountOf(ItemIds.Ruby)));

        ReadTheSaleInTheHistory();
        WithdrawTheUnsoldTen();
        MoveCoinsAndBars();
    }

    [Scenario(Window = true)]
    public void A_buyer_filters_sorts_and_pages_and_buys_part_of_a_stack_after_the_price_is_confirmed()
    {
        // The unit prices all differ, so each price sort has exactly one right order. With eight
        // rows the list also needs a second page.
        var listed = PartnerLists(
            (ItemIds.Weapon(WeaponKind.Dagger, 1), 1, 900),
            (ItemIds.Ruby, 8, 400),
            (ItemIds.IronOre, 20, 50),
            (ItemIds.Herb, 30, 20),
            (ItemIds.Apple, 10, 10),
            (ItemIds.SpiderSilk, 6, 120),
            (ItemIds.WolfFang, 4, 60),
            (ItemIds.Weapon(WeaponKind.Dagger, 2), 1, 2_000)
        );
        SetBalance(_game.Me.Character, 100_000);
        OpenTheHouse();
        Assert.Equal(8, House.ShownItems.Count);
        _game.UntilShown("1/2");

        // The case of the search word does not matter.
        Search("Spider SILK");
        Assert.Equal([ItemIds.SpiderSilk], House.ShownItems.Select(row => row.ItemID));
        // The search text still stands in its field, yet both daggers appear: a filter starts from
        // all rows and not from the search result.
        _game.Click("btn_weapon1");
        Assert.Equal(2, House.ShownItems.Count);
        Search("");
        Assert.Equal(8, House.ShownItems.Count);
        // The first press sorts from the highest price down, the second from the lowest up.
        _game.Click("btn_sort_price");
        Assert.Equal(listed.OrderByDescending(l => l.UnitPrice).Select(l => l.Id), House.ShownItems.Select(r => r.ID));
        _game.Click("btn_sort_price");
        Assert.Equal(listed.OrderBy(l => l.UnitPrice).Select(l => l.Id), House.ShownItems.Select(r => r.ID));
        // The button named up goes on to the next page, the one named down goes back.
        _game.Click("btn_page_up");
        _game.UntilShown("2/2");
        _game.Click("btn_page_down");
        _game.Picture("auction-house-list");

        // A row's item tells of its listing.
        var apples = listed.Single(l => l.Stack.Id == ItemIds.Apple).Id;
        _game.Click(Row(apples).Object.FindDeep("item")!);
        _game.Run(0.5);
        _game.Click("ui_item_tooltip/buttons/btn_custom");
        _game.UntilShown("sold by Brenna");
        // Kind 10 asks about one listing, and the packet holds nothing but that kind and the
        // listing's number.
        Assert.Equal($"0A 00 00 00 {Hex(apples)}", _game.Sent(GameOp.AuctionHousePackets, 10).Single().Hex);

        // The rubies: four of the eight, after the ten seconds and the word.
        var rubies = listed.Single(l => l.Stack.Id == ItemIds.Ruby).Id;
        _game.Click(Row(rubies).Object.FindDeep("btn_buy")!);
        // More than the listing holds is cut to its eight; four is then taken as typed, and 4 ×
        // 400 gives the 1,600 in the question.
        _game.Type("ui_auction_buy/panel/for_count/InputField (SDF)", "9");
        Assert.Equal("8", _game.Find<InputField>("ui_auction_buy/panel/for_count/InputField (SDF)").Text);
        _game.Type("ui_auction_buy/panel/for_count/InputField (SDF)", "4");
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.UntilShown("1,600 Coins.");
        // The later waits are reckoned from this moment, so the frames spent on the checks between
        // them do not push the countdown's checks late.
        var asked = Time.RealPrecise;
        // The item's card stands beside the question, where it hides none of the price.
        var card = UIItemTooltipController.instance!.Object;
        _game.Step(2);
        Assert.True(card.IsActive);
        Assert.False(
            card.Rect.WorldRect.Overlaps(
                UIActionHouseItemBuyPanelController.instance!.Object.FindDeep("panel")!.Rect.WorldRect
            )
        );
        // The word can be typed only once the ten seconds have run, which the panel counts down; capitals count too.
        var (ok, word) = (
            _game.Find<Button>("ui_auction_buy/panel/buttons/btn_ok"),
            _game.Find<InputField>("ui_auction_buy/panel/for_price/InputField (SDF)")
        );
        Assert.False(ok.Interactable);
        _game.Run(asked + 3.5 - Time.RealPrecise);
        // After 3.5 s, 6.5 s are left, which the panel shows as 6.
        Assert.True(_game.Shows("6 Second(s)"));
        _game.Run(asked + 9.8 - Time.RealPrecise);
        Assert.False(word.Interactable || ok.Interactable);
        // The end of the wait opens only the word field; the button stays locked until the word is
        // there.
        _game.Until(() => word.Interactable, 0.5);
        Assert.False(ok.Interactable);
        _game.Type("ui_auction_buy/panel/for_price/InputField (SDF)", "APPROVE");
        Assert.True(ok.Interactable);
        _game.Picture("auction-buy-confirm");
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.Ruby) == 4);
        // Just one buy went out: kind 1, the listing's number, and the count 4 in two bytes.
        Assert.Equal($"01 00 00 00 {Hex(rubies)} 04 00", _game.Sent(GameOp.AuctionHousePackets, 1).Single().Hex);
        _game.Until(() => House.AllItems.Single(r => r.ID == rubies).ItemCount == 4);
        // The buyer pays the plain price out of the auction balance; the tax is the seller's
        // alone.
        Assert.Equal(100_000 - 1_600, _game.Server.Locked(() => Book.Coins[_game.Me.Character.Id]));

        // The last dagger: bought out, it leaves every page.
        var dagger = listed.Single(l => l.UnitPrice == 2_000).Id;
        // In the rising order the dagger at 2,000 comes last, so it is on the second page, and Row
        // finds only rows that are on show.
        _game.Click("btn_page_up");
        // With a single unit there is no count to ask for, and the panel goes straight to the
        // price.
        _game.Click(Row(dagger).Object.FindDeep("btn_buy")!);
        _game.UntilShown("2,000 Coins.");
        _game.Run(10.2);
        _game.Type("ui_auction_buy/panel/for_price/InputField (SDF)", "approve");
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.Until(() => House.ShownItems.All(r => r.ID != dagger));
        Assert.DoesNotContain(House.AllItems, r => r.ID == dagger);
        // Sorting builds the shown list anew, so this makes sure that the sold dagger does not
        // come back with it: eight less one is seven.
        _game.Click("btn_page_down");
        _game.Click("btn_sort_name");
        Assert.Equal(7, House.ShownItems.Count);
    }

    [Scenario]
    public void A_withdrawal_is_held_to_what_the_bag_and_the_balance_can_take()
    {
        // The balance is set before the house opens, so that the client reads it on opening.
        SetBalance(_game.Me.Character, 6_000_000_000);
        _game.Coins = 0;
        OpenTheHouse();
        _game.Click("btn_add_coins");
        _game.Run(0.3);
        _game.Click("btn_send_to_inventory");
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "3,500,000,000");
        // A bar stands for 1,000,000,000 coins, so 3,500,000,000 holds three whole bars.
        Assert.Equal("3", _game.Find<Label>("ui_auction_withdraw/panel/bars/txt_count").Text);
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "99,000,000,000");
        // The amount is held to the balance of 6,000,000,000. One press down then takes off a
        // bar's worth, and from 0 a further press stays at 0.
        Assert.Equal(6_000_000_000, UIActionHouseCoinToInventoryController.instance!.TakeCoinValue);
        _game.Click("btn_down");
        Assert.Equal("5,000,000,000", _game.Find<InputField>("ui_auction_withdraw/panel/amount/InputField (SDF)").Text);
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "0");
        _game.Click("btn_down");
        Assert.Equal("0", _game.Find<InputField>("ui_auction_withdraw/panel/amount/InputField (SDF)").Text);
        _game.Click("ui_auction_withdraw/panel/buttons/btn_cancel");

        _game.With<Bags>(bags =>
        {
            // Give returns false once nothing more fits, which ends the loop with a full bag.
            while (bags.Give(_game.Me.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        _game.Coins = 2_000_000_000;
        _game.Click("btn_send_to_inventory");
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "9,000,000,000");
        // With no slot free for bars, only loose coins can be taken. The purse holds 2,000,000,000
        // and may reach 2,100,000,000, which leaves room for 100,000,000 of the 9,000,000,000
        // asked for.
        Assert.Equal(100_000_000, UIActionHouseCoinToInventoryController.instance!.TakeCoinValue);
        _game.Click("ui_auction_withdraw/panel/buttons/btn_ok");
        _game.Until(() => House.CoinPrice == 5_900_000_000);
        Assert.Equal(2_100_000_000, _game.Coins);
    }

    /// <summary>
    /// Either two buyers ask for the same single ruby, or one asks and drops the link at once. Each
    /// buyer has 10,000 for a price of 5,000, so it is the stock and not the money that turns the
    /// loser away.
    /// </summary>
    [Scenarios]
    [InlineData("both at once")]
    [InlineData("link cut")]
    public void No_coin_or_item_is_made_or_lost_when_the_last_unit_is_fought_over(string how)
    {
        var third = _game.Join("Corwin");
        var listing = PartnerLists((ItemIds.Ruby, 1, 5_000)).Single().Id;
        SetBalance(_game.Me.Character, 10_000);
        SetBalance(third.Session.Character, 10_000);
        var before = Worth();
        var buy = new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(listing).I16(1);
        // Both steps are taken within one hold of the server's lock, so nothing that needs the
        // lock can run between them.
        if (how == "both at once")
            _game.Server.Locked(() =>
            {
                third.Send(buy);
                _game.Me.Receive(buy);
            });
        else
            _game.Server.Locked(() =>
            {
                third.Send(buy);
                third.Leave();
            });
        _game.Step(5);
        // The tax is the only loss allowed: a tenth of 5,000 is 500. The rubies must add up to
        // what they were, wherever the last one went.
        Assert.Equal((before.Coins - 500, before.Rubies), Worth());
        Assert.Empty(Book.Listings);
        // Counts both buyers together, as either may have won; a buyer who left still counts
        // through the character of the old session.
        Assert.Equal(
            1,
            _game.Server.Locked(() =>
                third.Session.Character.Bag.CountOf(ItemIds.Ruby) + _game.Me.Character.Bag.CountOf(ItemIds.Ruby)
            )
        );
    }

    [Scenario]
    public void A_listing_for_cash_is_paid_out_of_the_buyers_cash_and_pays_the_seller_less_the_cash_tax()
    {
        // Price type 1 is cash, and type 0, which PartnerLists uses, is coins.
        var listing = PartnerListsFor(1, (ItemIds.Ruby, 3, 1_000)).Single().Id;
        OpenTheHouse();
        var start = CashStore.StartingCash;
        Assert.Equal(start, House.CashPrice);

        _game.Me.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(listing).I16(2));
        _game.Until(() => House.CashPrice == start - 2_000);
        Assert.Equal(start - 2_000, MainPlayer.Instance!.iCashAmount.Value);
        _game.Server.Locked(() =>
        {
            var cash = _game.Server.Feature<CashStore>();
            // Two at 1,000 are 2,000 in cash; the cash tax of 5 % takes 100 and leaves the seller
            // 1,900. The seller's coin balance stays untouched.
            Assert.Equal(start + 1_900, cash.CashOf(_partner.Session));
            Assert.Equal(2, _game.Me.Character.Bag.CountOf(ItemIds.Ruby));
            Assert.Equal(0, Book.Coins.GetValueOrDefault(_partner.Session.Character.Id));
            Assert.Equal(1, Book.History[_partner.Session.Character.Id].Single().PriceType);
        });

        // More than the buyer's cash buys nothing.
        _game.Server.Locked(() => Assert.True(_game.Server.Feature<CashStore>().SpendCash(_game.Me, start - 2_500)));
        _game.Me.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(listing).I16(1));
        _game.UntilShown("Not enough cash");
        Assert.Equal(1, _game.Server.Locked(() => Book.Listings.Single().Left));
    }

    [Scenario]
    public void The_list_takes_its_parts_in_order_and_a_bought_out_row_leaves_every_list()
    {
        OpenTheHouse();
        // Part 0 begins a download, part 2 carries rows and part 3 ends it. A part that announces
        // zero rows or a negative number adds nothing and must not break the reading.
        Packet(0);
        Packet(2, 0);
        Packet(2, -3);
        Assert.Empty(House.AllItems);
        _game.Receive(Listings(Row(1, ItemIds.Ruby, 2, 700), Row(2, ItemIds.Apple, 1, 10)));
        Packet(3);
        // These rows come with no new part 0 before them, so they are added to the first two
        // instead of replacing them.
        _game.Receive(Listings(Row(3, ItemIds.Herb, 5, 10)));
        Packet(3);
        Assert.Equal([1, 2, 3], House.ShownItems.Select(row => row.ID));

        // A buy reply for a listing that is not in the list changes nothing. The fields after the
        // number are remove, keep and the new count.
        _game.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(99).U8(1).U8(0).I32(0));
        Assert.Equal(3, House.AllItems.Count);
        _game.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(1).U8(0).U8(1).I32(1));
        Assert.Equal(1, House.AllItems[0].ItemCount);
        _game.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(2).U8(1).U8(0).I32(0));
        Assert.Equal([1, 3], House.ShownItems.Select(row => row.ID));

        // A search of two blanks holds an empty word, which every named row passes; a filter reverses the last sort.
        _game.Click("btn_sort_count");
        Assert.Equal([3, 1], House.ShownItems.Select(row => row.ID));
        Search("  ");
        Assert.Equal([3, 1], House.ShownItems.Select(row => row.ID));
        _game.Click("btn_armor0");
        Assert.Empty(House.ShownItems);
        Search("");
        Assert.Equal([1, 3], House.ShownItems.Select(row => row.ID));

        _game.Receive(
            new Outgoing(GameOp.AuctionHousePackets).I32(0).U8(1).I64(1_500_000_000).I32(7).I32(8).I32(4).Str("")
        );
        // One GB here is 100,000,000 coins, so 1,500,000,000 reads as 15.00. The tax shown comes
        // from the server's packet and is not fixed in the client.
        Assert.True(_game.Shows("1,500,000,000 (15.00 GB(s))"));
        Assert.True(_game.Shows("Coin tax: %8"));

        // With no room in the bag, a confirmed purchase sends nothing.
        _game.With<Bags>(bags =>
        {
            while (bags.Give(_game.Me.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        _game.Click(Row(3).Object.FindDeep("btn_buy")!);
        // The count is held to at least one, and an emptied field falls back to the whole listing
        // of five.
        _game.Type("ui_auction_buy/panel/for_count/InputField (SDF)", "0");
        Assert.Equal("1", _game.Find<InputField>("ui_auction_buy/panel/for_count/InputField (SDF)").Text);
        _game.Type("ui_auction_buy/panel/for_count/InputField (SDF)", "");
        Assert.Equal("5", _game.Find<InputField>("ui_auction_buy/panel/for_count/InputField (SDF)").Text);
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.Run(10.2);
        _game.Type("ui_auction_buy/panel/for_price/InputField (SDF)", "approve");
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.UntilShown("Inventory is full");
        // The client itself stops the purchase: the message appears without a buy packet having
        // left.
        Assert.Empty(_game.Sent(GameOp.AuctionHousePackets, 1));
        // The text starts only above 1,000,000,000: that very amount gives nothing, one coin more
        // gives 10.00.
        Assert.Equal(
            ["", " (10.00 GB(s))", " (20.00 GB(s))"],
            new long[] { 1_000_000_000, 1_000_000_001, 2_000_000_000 }.Select(UIActionHouseController.AddGBPrice)
        );
    }

    // A buy reply keeps its row, with the new count, only when it does not remove it, keeps it and leaves one or more.
    [Scenarios]
    [InlineData(0, 1, 3, 3)]
    [InlineData(1, 1, 3, 0)]
    [InlineData(0, 0, 3, 0)]
    [InlineData(0, 1, 0, 0)]
    public void A_buy_reply_keeps_its_row_only_when_it_keeps_some_of_it(int remove, int keep, int count, int left)
    {
        OpenTheHouse();
        Packet(0);
        _game.Receive(Listings(Row(1, ItemIds.Ruby, 5, 700), Row(2, ItemIds.Apple, 1, 10)));
        Packet(3);
        _game.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(1).U8(remove).U8(keep).I32(count));
        // The other row must come through each case unchanged.
        Assert.Equal(
            left > 0 ? [(1, left), (2, 1)] : new[] { (2, 1) },
            House.AllItems.Select(row => (row.ID, row.ItemCount))
        );
        // The rows on the screen are checked apart from the data. Only active ones count, as a
        // hidden element may still hold an old listing.
        Assert.Equal(
            left > 0,
            House.Object.GetAllInSubtree<UIActionHouseItemListElement>().Any(r => r.Object.IsActive && r.Data?.ID == 1)
        );
    }

    // Each filter starts from the whole download and keeps its class's armour or its weapon kinds; a filter and a
    // sort leave out a row whose item is unknown.
    [Scenario]
    public void Each_filter_keeps_its_own_armour_class_or_weapon_kinds()
    {
        OpenTheHouse();
        Packet(0);
        _game.Receive(
            Listings(
                Row(1, ItemIds.Weapon(WeaponKind.Dagger, 1), 1, 10),
                Row(2, ItemIds.Weapon(WeaponKind.Sword, 1), 1, 10),
                Row(3, ItemIds.Weapon(WeaponKind.Spear, 1), 1, 10),
                Row(4, ItemIds.Weapon(WeaponKind.Shield, 1), 1, 10),
                Row(5, ItemIds.Weapon(WeaponKind.Bow, 1), 1, 10),
                Row(6, ItemIds.Weapon(WeaponKind.Staff, 1), 1, 10),
                Row(7, ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet), 1, 10),
                Row(8, ItemIds.Armour(HeroClass.Rogue, 1, ArmourPiece.Helmet), 1, 10),
                Row(9, ItemIds.Armour(HeroClass.Mage, 1, ArmourPiece.Helmet), 1, 10),
                Row(10, ItemIds.Armour(HeroClass.Priest, 1, ArmourPiece.Helmet), 1, 10),
                Row(11, 123, 1, 10)
            )
        );
        Packet(3);
        // The row with the unknown item is still there, since the plain list shows what was
        // downloaded.
        Assert.Equal(11, House.ShownItems.Count);
        // The shield, row 4, belongs to each of the four weapon filters. Row 6 shows up right
        // after a filter that had left it out, so filters do not narrow one another.
        Assert.All(
            [
                ("btn_weapon0", new[] { 2, 3, 4 }),
                ("btn_weapon1", [1, 4, 5]),
                ("btn_weapon2", [4, 6]),
                ("btn_weapon3", [2, 4]),
                ("btn_armor0", [7]),
                ("btn_armor1", [8]),
                ("btn_armor2", [9]),
                ("btn_armor3", [10]),
            ],
            filter =>
            {
                _game.Click(filter.Item1);
                Assert.Equal(filter.Item2, House.ShownItems.Select(row => row.ID));
            }
        );
        // An empty search brings back even the unknown row, which the sort by name then drops
        // again.
        Search("");
        Assert.Equal(11, House.ShownItems.Count);
        _game.Click("btn_sort_name");
        Assert.DoesNotContain(House.ShownItems, row => row.ID == 11);
        // The arrow of a sort button shows its direction: down at the first press, up at the next.
        var arrow = House.Object.FindDeep("btn_sort_price")!.Children[0].Get<Image>()!;
        _game.Click("btn_sort_price");
        Assert.Equal("mh_ok_asagi", arrow.Sprite!.Name);
        _game.Click("btn_sort_price");
        Assert.Equal("mh_ok_yukari", arrow.Sprite!.Name);

        // A new download replaces the old; a row of none left ignores its buy button, and one for cash asks in cash.
        Packet(0);
        _game.Receive(Listings(Row(20, ItemIds.Ruby, 0, 10), Row(21, ItemIds.Apple, 1, 10, priceType: 1)));
        Packet(3);
        Assert.Equal([20, 21], House.AllItems.Select(row => row.ID));
        _game.Click(Row(20).Object.FindDeep("btn_buy")!);
        // Gives the panel time to open, so that the next check would notice if it did.
        _game.Step(2);
        Assert.False(UIActionHouseItemBuyPanelController.instance!.Object.IsActive);
        _game.Click(Row(21).Object.FindDeep("btn_buy")!);
        _game.UntilShown("10 Cash.");
    }

    // A sealed item ignores the press; a single one goes straight to its price, which an emptied field fills with the
    // most that one may cost and a negative number holds at 0.
    [Scenario]
    public void The_listing_window_passes_a_sealed_item_by_and_asks_a_single_one_its_price_at_once()
    {
        var sword = _game.Give(ItemIds.Weapon(WeaponKind.Sword, 1));
        var dagger = _game.Give(ItemIds.Weapon(WeaponKind.Dagger, 1));
        // Copies the sword's stack with just its flag changed and puts it back in the same slot,
        // so the sealed sword differs from a normal one in nothing else.
        _game.With<Bags>(bags =>
            bags.Put(
                _game.Me.Character,
                sword,
                _game.Me.Character.Bag.Slots[sword] with
                {
                    Flag = ItemSeals.SealedFlag,
                }
            )
        );
        _game.Step(2);
        OpenTheHouse();
        _game.Click("btn_register_item");
        var listing = UIAuctionHouseInsertItemController.instance!;
        _game.Until(() => listing.Object.IsActive);
        _game.Run(0.3);
        var dialog = UIActionHouseItemInsertPriceCountController.instance!.Object;
        // The window shows a mirror of the bag; the press goes to the slot there that stands for
        // the sword's slot.
        _game.Click(Game.MirroredSlot(listing, sword));
        _game.Step(2);
        Assert.False(dialog.IsActive);

        _game.Click(Game.MirroredSlot(listing, dagger));
        _game.Until(() => dialog.IsActive);
        Assert.Equal((true, false), (dialog.FindDeep("for_price")!.IsActive, dialog.FindDeep("for_count")!.IsActive));
        var price = "ui_auction_price/panel/for_price/price/InputField (SDF)";
        _game.Type(price, "");
        Assert.Equal("300,000,000,000", _game.Find<InputField>(price).Text);
        // The tax line ends with the worth in bars of the price typed, not of what is left after the tax.
        _game.Type(price, "2000000000");
        // A tenth off 2,000,000,000 leaves 1,800,000,000, while the 20.00 comes from the full
        // price; worked out after the tax it would be 18.00.
        _game.UntilShown("1,800,000,000 |  (20.00 GB(s))");
        // A pasted negative number.
        _game.Find<InputField>(price).Text = "-5";
        Assert.Equal("0", _game.Find<InputField>(price).Text);

        // The request waits behind its panel until an answer, which an error is too.
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.AuctionHousePackets);
        _game.Type(price, "50");
        _game.Click("ui_auction_price/panel/buttons/btn_ok");
        var waiting = listing.Object.FindDeep("waiting_panel")!;
        Assert.True(waiting.IsActive);
        _game.Receive(new Outgoing(GameOp.ErrorMessages).Str("You cannot list that.").Str("Error").U8(0));
        Assert.False(waiting.IsActive);

        // A stack's count is held to the stack.
        var rubies = _game.Give(ItemIds.Ruby, 15);
        // For a stack the same dialog asks for a count too, which it left out for the dagger.
        _game.Click(Game.MirroredSlot(listing, rubies));
        _game.Until(() => dialog.FindDeep("for_count")!.IsActive);
        _game.Type("ui_auction_price/panel/for_count/InputField (SDF)", "99");
        Assert.Equal("15", _game.Find<InputField>("ui_auction_price/panel/for_count/InputField (SDF)").Text);
    }

    // The own listings and the history are filled by the server's replies: a listing that ran out says so in red, a
    // withdrawal needs room in the bag, a removal names its row, and the history starts empty at each opening.
    [Scenario]
    public void Own_listings_and_history_show_what_the_server_says_of_them()
    {
        OpenTheHouse();
        // Keeps the server's own answers from replacing the rows that this test feeds in by hand.
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.AuctionHousePackets);
        _game.Click("btn_my_merchants");
        var mine = UIActionHouseMyItemsController.instance!;
        // Kind 4 with two rows. The last field of each is the time left: -1 makes the ruby's
        // listing expired, while the apple's has 600.
        _game.Receive(
            new Outgoing(GameOp.AuctionHousePackets)
                .I32(4)
                .I32(2)
                .I32(1)
                .I32(ItemIds.Ruby)
                .I32(20)
                .I32(0)
                .I32(5)
                .U8(0)
                .I64(700)
                .I32(-1)
                .I32(2)
                .I32(ItemIds.Apple)
                .I32(3)
                .I32(0)
                .I32(0)
                .U8(0)
                .I64(10)
                .I32(600)
        );
        _game.UntilShown("Expired");
        Assert.Contains("FF0000", mine.Rows[0].Object.FindDeep("txt_create_time")!.Get<Label>()!.Text);
        // A removal for a number that is not listed is passed over; the one for 2 takes away just
        // the apples.
        _game.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(3).I32(99).Bool(true));
        _game.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(3).I32(2).Bool(true));
        Assert.Equal([1], mine.Rows.Select(row => row.Data.ID));
        _game.With<Bags>(bags =>
        {
            while (bags.Give(_game.Me.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        _game.Step(2);
        _game.Click(mine.Rows[0].Object.FindDeep("btn_remove")!);
        _game.UntilShown("Inventory is full");
        // The window refuses by itself: no withdrawal is sent when the bag has no room.
        Assert.Empty(_game.Sent(GameOp.AuctionHousePackets, 3));
        _game.Click("ui_auction_my_items/btn_close");

        var history = UIActionHouseHistoryController.instance!;
        _game.Click("btn_history");
        // Kind 5 with two trades alike but for the sold flag, so only the flag can decide which of
        // the two marks a row shows.
        var trades = new Outgoing(GameOp.AuctionHousePackets).I32(5).I32(2);
        foreach (var sold in new[] { false, true })
            trades.I32(ItemIds.Ruby).I32(2).U8(0).I64(700).Str("Hero").Str("Brenna").Bool(sold).I32(1_900_000_000);
        _game.Receive(trades);
        Assert.Equal(
            [(false, true), (true, false)],
            history.Rows.Select(row =>
                (row.Object.FindDeep("sold")!.IsActiveSelf, row.Object.FindDeep("bought")!.IsActiveSelf)
            )
        );
        _game.Click("ui_auction_history/btn_close");
        _game.Click("btn_history");
        // The muted server sends nothing for this opening, so a row found here could only be left
        // from the last one.
        Assert.Empty(history.Rows);
    }

    // Refresh hides the rows and asks again, then rests for 5 s; the balances follow the server and the cash carried.
    [Scenario]
    public void Refresh_asks_again_and_rests_and_the_balances_follow_their_sources()
    {
        OpenTheHouse();
        // Opening the house has already asked for the list, so the count is taken first and the
        // refresh must add exactly one.
        var asked = _game.Sent(GameOp.AuctionHousePackets, 0).Count;
        var refresh = _game.Find<Button>("btn_refresh");
        _game.Click(refresh);
        var pressed = Time.RealPrecise;
        Assert.False(refresh.Interactable);
        _game.Until(() => _game.Sent(GameOp.AuctionHousePackets, 0).Count == asked + 1);
        // Measured from the press: still locked at 4.9 s, and open again at the latest half a
        // second after that.
        _game.Run(pressed + 4.9 - Time.RealPrecise);
        Assert.False(refresh.Interactable);
        _game.Until(() => refresh.Interactable, 0.5);

        _game.Click("btn_add_coins");
        var exchange = UIActionHouseGoldExchangeController.instance!.Object;
        _game.Until(() => exchange.IsActive);
        _game.Receive(new Outgoing(GameOp.AuctionHousePackets).I32(0).U8(1).I64(12_345).I32(7).I32(10).I32(5).Str(""));
        Assert.Equal("12,345", exchange.FindDeep("ah_coins")!.GetInSubtree<Label>()!.Text);
        // The cash shown follows the player's own value at once, with no auction packet needed.
        Game.Hero.iCashAmount.Value = 4_321;
        Assert.Equal(4_321, House.CashPrice);

        // A deposit waits behind the window's panel until an answer, which an error is too.
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.AuctionHousePackets);
        _game.Click("btn_send_to_ah");
        _game.Click("ui_auction_deposit/panel/buttons/btn_ok");
        var waiting = UIActionHouseGoldExchangeController.instance!.WaitingPanel;
        Assert.True(waiting.IsActive);
        _game.Receive(new Outgoing(GameOp.ErrorMessages).Str("You cannot do that now.").Str("Error").U8(0));
        Assert.False(waiting.IsActive);
    }

    /// <summary>
    /// The search runs on Enter, not while the text is being typed.
    /// </summary>
    private void Search(string text)
    {
        _game.Type("ui_auction_house/body/top/InputField (SDF)", text);
        _game.Press(Key.Enter);
    }

    /// <summary>
    /// The window opens before its data is there; the three extra steps let the server's first
    /// replies come in, as callers read the list straight away.
    /// </summary>
    private void OpenTheHouse()
    {
        _game.Click("btn_auctionhouse");
        _game.Until(() => House.Object.IsActive);
        _game.Step(3);
    }

    private void ListFifteenRubiesAtAThousand(int rubies)
    {
        // The callback runs while the dialog is still open. In cash, 1,000 less 5 % shows 950; the
        // switch back to coins matters, since the listing must be sold for coins in the rest of
        // the test.
        var window = _game.ListFifteenRubiesAtAThousand(
            rubies,
            beforeOk: () =>
            {
                _game.Click("toggle_cash");
                _game.UntilShown("950 |");
                _game.Click("toggle_coins");
                _game.Picture("auction-listing-dialog");
            }
        );
        // The packet reads: kind 2, a byte 2, the bag slot, the item, the count 15 (0F), price
        // type 0 for coins, and the price 1,000 (E8 03) in eight bytes, lowest byte first.
        Assert.Equal(
            $"02 00 00 00 02 {rubies:X2} {Hex(ItemIds.Ruby)} 0F 00 00 00 00 E8 03 00 00 00 00 00 00",
            _game.Sent(GameOp.AuctionHousePackets, 2).Last().Hex
        );
        // The rubies leave the bag as soon as they are listed, not when they are sold.
        Assert.Equal(0, _game.Inventory.GetItemCount(ItemIds.Ruby));
        // The listing's name, count and price each keep a place of their own in the narrow column.
        var row = window.Rows[0].Object;
        var parts = new[] { "txt_name", "txt_count", "txt_price", "img_price" }
            .Select(name => row.FindDeep(name)!.Rect.WorldRect)
            .ToList();
        // Each part overlaps itself, so exactly one overlap means that it touches no other.
        Assert.All(parts, part => Assert.Single(parts, other => other.Overlaps(part)));
        _game.Picture("auction-listing-window");
        _game.Click("ui_auction_insert/btn_close");
    }

    /// <summary>
    /// The only trade so far is the partner's purchase, so one row is expected, and it counts as
    /// sold.
    /// </summary>
    private void ReadTheSaleInTheHistory()
    {
        _game.Click("btn_history");
        var history = UIActionHouseHistoryController.instance!;
        _game.Until(() => history.Rows.Count == 1);
        _game.UntilShown("Buyer: Brenna");
        Assert.True(history.Rows[0].Data.IsMySoldItem);
        _game.Picture("auction-history");
        _game.Click("ui_auction_history/btn_close");
    }

    private void WithdrawTheUnsoldTen()
    {
        _game.Click("btn_my_merchants");
        var mine = UIActionHouseMyItemsController.instance!;
        _game.Until(() => mine.Rows.Count == 1);
        // Five of the fifteen are sold; withdrawing brings back the other ten and closes the
        // listing.
        _game.UntilShown("5 / 15");
        _game.Picture("auction-my-listings");
        _game.Click(mine.Rows[0].Object.FindDeep("btn_remove")!);
        _game.Until(() => mine.Rows.Count == 0);
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.Ruby) == 10);
        Assert.Empty(Book.Listings);
        _game.Click("ui_auction_my_items/btn_close");
    }

    /// <summary>
    /// Starts from the 4,500 coins that the sale left in the balance; the sums below fail without
    /// it.
    /// </summary>
    private void MoveCoinsAndBars()
    {
        _game.Coins = 20_000;
        var bar = _game.Give(ItemIds.PlatinumBar);
        _game.Click("btn_add_coins");
        var exchange = UIActionHouseGoldExchangeController.instance!;
        _game.Until(() => exchange.Object.IsActive);
        _game.Run(0.3);

        _game.Click("btn_send_to_ah");
        _game.Type("ui_auction_deposit/panel/InputField (SDF)", "99999");
        // The deposit is held to the coins carried, and an emptied field stands for all of them.
        Assert.Equal("20,000", _game.Find<InputField>("ui_auction_deposit/panel/InputField (SDF)").Text);
        _game.Type("ui_auction_deposit/panel/InputField (SDF)", "");
        Assert.Equal("20,000", _game.Find<InputField>("ui_auction_deposit/panel/InputField (SDF)").Text);
        _game.Type("ui_auction_deposit/panel/InputField (SDF)", "5500");
        _game.Click("ui_auction_deposit/panel/buttons/btn_ok");
        // 4,500 and 5,500 make 10,000, and the purse goes from 20,000 to 14,500: a deposit costs
        // no tax.
        _game.Until(() => House.CoinPrice == 10_000);
        _game.Step(2);
        Assert.False(exchange.WaitingPanel.IsActive);
        Assert.Equal(14_500, _game.Coins);

        // Outside bar mode a press on a bar does nothing, so the balance must stay as it was.
        _game.Click(Game.MirroredSlot(exchange, bar));
        Assert.Equal(10_000, House.CoinPrice);
        _game.Click("toggle_platbar");
        // In bar mode the bars stand out of a dimmed bag, the hint shows, and any other item deposits nothing.
        var other = Game.MirroredSlot(exchange, Bag.FirstCarried);
        // The extra image is the shade over a slot: off for the bar, on for the other slot.
        Assert.Equal(
            (true, false, true),
            (
                exchange.Object.FindDeep("txt_platbar_description")!.IsActive,
                Game.MirroredSlot(exchange, bar).ExtraImage.Object.IsActiveSelf,
                other.ExtraImage.Object.IsActiveSelf
            )
        );
        _game.Click(other);
        _game.Step(2);
        Assert.DoesNotContain(_game.Sent(GameOp.AuctionHousePackets, 6), sent => sent.Hex.StartsWith("06 00 00 00 01"));
        _game.Click(Game.MirroredSlot(exchange, bar));
        // One bar adds 1,000,000,000 to the balance of 10,000.
        _game.Until(() => House.CoinPrice == 1_000_010_000);
        Assert.False(exchange.WaitingPanel.IsActive);
        _game.Picture("auction-exchange");

        _game.Click("btn_send_to_inventory");
        // Two presses would make two bars' worth, 2,000,000,000, but the amount stops at the whole
        // balance.
        _game.Click("btn_up");
        _game.Click("btn_up");
        Assert.Equal("1,000,010,000", _game.Find<InputField>("ui_auction_withdraw/panel/amount/InputField (SDF)").Text);
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "10000");
        _game.Picture("auction-withdraw");
        _game.Click("ui_auction_withdraw/panel/buttons/btn_ok");
        // Taking out the odd 10,000 leaves exactly one bar's worth, and the purse rises from
        // 14,500 to 24,500, again without tax.
        _game.Until(() => House.CoinPrice == 1_000_000_000);
        _game.Step(2);
        Assert.False(exchange.WaitingPanel.IsActive);
        Assert.Equal(24_500, _game.Coins);
    }

    private List<AuctionListing> PartnerLists(params (int ItemId, int Count, long Price)[] goods) =>
        PartnerListsFor(0, goods);

    /// <summary>
    /// Gives the partner each item, finds the slot it landed in and sends the listing from there.
    /// The slot is the first one that holds the item, so the goods of one call should differ in
    /// item. The book must be empty beforehand, as its size is compared with the number of goods.
    /// Callers pick their listings by item or price and not by position.
    /// </summary>
    private List<AuctionListing> PartnerListsFor(byte priceType, params (int ItemId, int Count, long Price)[] goods)
    {
        foreach (var (itemId, count, price) in goods)
        {
            _game.With<Bags>(bags => Assert.True(bags.Give(_partner.Session.Character, itemId, count)));
            var slot = _game.Server.Locked(() =>
                Bag.CarriedSlots.First(s => _partner.Session.Character.Bag.Slots[s].Id == itemId)
            );
            _partner.Send(
                new Outgoing(GameOp.AuctionHousePackets)
                    .I32(2)
                    .U8(2)
                    .U8(slot)
                    .I32(itemId)
                    .I32(count)
                    .U8(priceType)
                    .I64(price)
            );
        }
        _game.Step(2);
        var listings = _game.Server.Locked(() => Book.Listings.ToList());
        Assert.Equal(goods.Length, listings.Count);
        return listings;
    }

    /// <summary>
    /// Writes the server's book directly and sends the client nothing, so a test that needs the
    /// window to know the balance sets it before opening the house.
    /// </summary>
    private void SetBalance(Character character, long coins) =>
        _game.Server.Locked(() => Book.Coins[character.Id] = coins);

    // Coins in balances and bags, and rubies anywhere.
    private (long Coins, int Rubies) Worth() =>
        _game.Server.Locked(() =>
        {
            var characters = _game.Server.Characters.ToList();
            return (
                Book.Coins.Values.Sum() + characters.Sum(c => (long)c.Bag.Coins),
                characters.Sum(c => c.Bag.CountOf(ItemIds.Ruby)) + Book.Listings.Sum(l => l.Left)
            );
        });

    /// <summary>
    /// Looks only at rows on show, so the listing has to be on the current page; Single throws if
    /// it is not there or is there twice.
    /// </summary>
    private UIActionHouseItemListElement Row(int id) =>
        House
            .Object.GetAllInSubtree<UIActionHouseItemListElement>()
            .Single(row => row.Object.IsActive && row.Data?.ID == id);

    /// <summary>
    /// Sends one part of the list reply, kind 0, with its fields just as given. That makes wrong
    /// counts possible, such as the -3 above, which Listings cannot produce.
    /// </summary>
    private void Packet(int part, params int[] fields)
    {
        var packet = new Outgoing(GameOp.AuctionHousePackets).I32(0).U8(part);
        foreach (var field in fields)
            packet.I32(field);
        _game.Receive(packet);
    }

    /// <summary>
    /// Builds part 2 of the list reply. The row count is taken from the rows themselves, so the two
    /// agree.
    /// </summary>
    private static Outgoing Listings(params Action<Outgoing>[] rows)
    {
        var packet = new Outgoing(GameOp.AuctionHousePackets).I32(0).U8(2).I32(rows.Length);
        foreach (var row in rows)
            row(packet);
        return packet;
    }

    /// <summary>
    /// Returns a writer instead of a packet, so that Listings can put the count in front and then
    /// append the rows. The order of the fields is the one the client reads and must not change.
    /// </summary>
    private static Action<Outgoing> Row(int id, int itemId, int count, long price, int priceType = 0) =>
        packet => packet.I32(id).I32(itemId).I32(count).I32(0).U8(priceType).I64(price).I32(3600);

    /// <summary>
    /// Gives the four bytes in the machine's order, which matches the packets on a little-endian
    /// one: 1,000 becomes E8 03 00 00.
    /// </summary>
    private static string Hex(int value) => BitConverter.GetBytes(value).Hex();
}
