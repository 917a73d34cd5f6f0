using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class AuctionHouseTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public AuctionHouseTests() => _partner = _game.Join("Brenna");

    private static UIActionHouseController House => UIActionHouseController.instance!;

    private AuctionBook Book => _game.Server.Locked(() => _game.Server.State<AuctionBook>());

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void A_seller_lists_a_stack_reads_the_sale_withdraws_the_rest_and_moves_coins_and_bars()
    {
        var rubies = _game.Give(ItemIds.Ruby, 15);
        OpenTheHouse();
        _game.Picture("auction-house-empty");

        ListFifteenRubiesAtAThousand(rubies);
        var id = Book.Listings.Single().Id;

        SetBalance(_partner.Session.Character, 1_000_000);
        _partner.Send(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(id).I16(5));
        _game.Step(3);
        Assert.Equal(4_500, _game.Server.Locked(() => Book.Coins[_game.Me.Character.Id]));
        Assert.Equal(5, _game.Server.Locked(() => _partner.Session.Character.Bag.CountOf(ItemIds.Ruby)));

        ReadTheSaleInTheHistory();
        WithdrawTheUnsoldTen();
        MoveCoinsAndBars();
    }

    [Scenario(Window = true)]
    public void A_buyer_filters_sorts_and_pages_and_buys_part_of_a_stack_after_the_price_is_confirmed()
    {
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

        Search("spider silk");
        Assert.Equal([ItemIds.SpiderSilk], House.ShownItems.Select(row => row.ItemID));
        _game.Click("btn_weapon1");
        Assert.Equal(2, House.ShownItems.Count);
        Search("");
        Assert.Equal(8, House.ShownItems.Count);
        _game.Click("btn_sort_price");
        Assert.Equal(listed.OrderByDescending(l => l.UnitPrice).Select(l => l.Id), House.ShownItems.Select(r => r.ID));
        _game.Click("btn_sort_price");
        Assert.Equal(listed.OrderBy(l => l.UnitPrice).Select(l => l.Id), House.ShownItems.Select(r => r.ID));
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
        Assert.Equal($"0A 00 00 00 {Hex(apples)}", _game.Sent(GameOp.AuctionHousePackets, 10).Single().Hex);

        // The rubies: four of the eight, after the ten seconds and the word.
        var rubies = listed.Single(l => l.Stack.Id == ItemIds.Ruby).Id;
        _game.Click(Row(rubies).Object.FindDeep("btn_buy")!);
        _game.Type("ui_auction_buy/panel/for_count/InputField (SDF)", "9");
        Assert.Equal("8", _game.Find<InputField>("ui_auction_buy/panel/for_count/InputField (SDF)").Text);
        _game.Type("ui_auction_buy/panel/for_count/InputField (SDF)", "4");
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.UntilShown("1,600 Coins.");
        // The item's card stands beside the question, where it hides none of the price.
        var card = UIItemTooltipController.instance!.Object;
        _game.Step(2);
        Assert.True(card.IsActive);
        Assert.False(
            card.Rect.WorldRect.Overlaps(
                UIActionHouseItemBuyPanelController.instance!.Object.FindDeep("panel")!.Rect.WorldRect
            )
        );
        Assert.False(_game.Find<Button>("ui_auction_buy/panel/buttons/btn_ok").Interactable);
        _game.Run(10.2);
        Assert.False(_game.Find<Button>("ui_auction_buy/panel/buttons/btn_ok").Interactable);
        _game.Type("ui_auction_buy/panel/for_price/InputField (SDF)", "APPROVE");
        _game.Picture("auction-buy-confirm");
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.Ruby) == 4);
        Assert.Equal($"01 00 00 00 {Hex(rubies)} 04 00", _game.Sent(GameOp.AuctionHousePackets, 1).Single().Hex);
        _game.Until(() => House.AllItems.Single(r => r.ID == rubies).ItemCount == 4);
        Assert.Equal(100_000 - 1_600, _game.Server.Locked(() => Book.Coins[_game.Me.Character.Id]));

        // The last dagger: bought out, it leaves every page.
        var dagger = listed.Single(l => l.UnitPrice == 2_000).Id;
        _game.Click("btn_page_up");
        _game.Click(Row(dagger).Object.FindDeep("btn_buy")!);
        _game.UntilShown("2,000 Coins.");
        _game.Run(10.2);
        _game.Type("ui_auction_buy/panel/for_price/InputField (SDF)", "approve");
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.Until(() => House.ShownItems.All(r => r.ID != dagger));
        Assert.DoesNotContain(House.AllItems, r => r.ID == dagger);
        _game.Click("btn_page_down");
        _game.Click("btn_sort_name");
        Assert.Equal(7, House.ShownItems.Count);
    }

    [Scenario]
    public void A_withdrawal_is_held_to_what_the_bag_and_the_balance_can_take()
    {
        SetBalance(_game.Me.Character, 6_000_000_000);
        _game.Coins = 0;
        OpenTheHouse();
        _game.Click("btn_add_coins");
        _game.Run(0.3);
        _game.Click("btn_send_to_inventory");
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "3,500,000,000");
        Assert.Equal("3", _game.Find<Label>("ui_auction_withdraw/panel/bars/txt_count").Text);
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "99,000,000,000");
        Assert.Equal(6_000_000_000, UIActionHouseCoinToInventoryController.instance!.TakeCoinValue);
        _game.Click("btn_down");
        Assert.Equal("5,000,000,000", _game.Find<InputField>("ui_auction_withdraw/panel/amount/InputField (SDF)").Text);
        _game.Click("ui_auction_withdraw/panel/buttons/btn_cancel");

        _game.With<Bags>(bags =>
        {
            while (bags.Give(_game.Me.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        _game.Coins = 2_000_000_000;
        _game.Click("btn_send_to_inventory");
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "9,000,000,000");
        Assert.Equal(100_000_000, UIActionHouseCoinToInventoryController.instance!.TakeCoinValue);
        _game.Click("ui_auction_withdraw/panel/buttons/btn_ok");
        _game.Until(() => House.CoinPrice == 5_900_000_000);
        Assert.Equal(2_100_000_000, _game.Coins);
    }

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
        Assert.Equal((before.Coins - 500, before.Rubies), Worth());
        Assert.Empty(Book.Listings);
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
        Packet(0);
        Packet(2, 0);
        Packet(2, -3);
        Assert.Empty(House.AllItems);
        _game.Receive(Listings(Row(1, ItemIds.Ruby, 2, 700), Row(2, ItemIds.Apple, 1, 10)));
        Packet(3);
        _game.Receive(Listings(Row(3, ItemIds.Herb, 5, 10)));
        Packet(3);
        Assert.Equal([1, 2, 3], House.ShownItems.Select(row => row.ID));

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
        Assert.True(_game.Shows("1,500,000,000 (15.00 GB(s))"));
        Assert.True(_game.Shows("Coin tax: %8"));

        // With no room in the bag, a confirmed purchase sends nothing.
        _game.With<Bags>(bags =>
        {
            while (bags.Give(_game.Me.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        _game.Click(Row(3).Object.FindDeep("btn_buy")!);
        _game.Type("ui_auction_buy/panel/for_count/InputField (SDF)", "0");
        Assert.Equal("1", _game.Find<InputField>("ui_auction_buy/panel/for_count/InputField (SDF)").Text);
        _game.Type("ui_auction_buy/panel/for_count/InputField (SDF)", "");
        Assert.Equal("5", _game.Find<InputField>("ui_auction_buy/panel/for_count/InputField (SDF)").Text);
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.Run(10.2);
        _game.Type("ui_auction_buy/panel/for_price/InputField (SDF)", "approve");
        _game.Click("ui_auction_buy/panel/buttons/btn_ok");
        _game.UntilShown("Inventory is full");
        Assert.Empty(_game.Sent(GameOp.AuctionHousePackets, 1));
        Assert.Equal(
            ["", " (10.00 GB(s))", " (20.00 GB(s))"],
            new long[] { 1_000_000_000, 1_000_000_001, 2_000_000_000 }.Select(UIActionHouseController.AddGBPrice)
        );
    }

    private void Search(string text)
    {
        _game.Type("ui_auction_house/body/top/InputField (SDF)", text);
        _game.Press(Key.Enter);
    }

    private void OpenTheHouse()
    {
        _game.Click("btn_auctionhouse");
        _game.Until(() => House.Object.IsActive);
        _game.Step(3);
    }

    private void ListFifteenRubiesAtAThousand(int rubies)
    {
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
        Assert.Equal(
            $"02 00 00 00 02 {rubies:X2} {Hex(ItemIds.Ruby)} 0F 00 00 00 00 E8 03 00 00 00 00 00 00",
            _game.Sent(GameOp.AuctionHousePackets, 2).Last().Hex
        );
        Assert.Equal(0, _game.Inventory.GetItemCount(ItemIds.Ruby));
        // The listing's name, count and price each keep a place of their own in the narrow column.
        var row = window.Rows[0].Object;
        var parts = new[] { "txt_name", "txt_count", "txt_price", "img_price" }
            .Select(name => row.FindDeep(name)!.Rect.WorldRect)
            .ToList();
        Assert.All(parts, part => Assert.Single(parts, other => other.Overlaps(part)));
        _game.Picture("auction-listing-window");
        _game.Click("ui_auction_insert/btn_close");
    }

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
        _game.UntilShown("5 / 15");
        _game.Picture("auction-my-listings");
        _game.Click(mine.Rows[0].Object.FindDeep("btn_remove")!);
        _game.Until(() => mine.Rows.Count == 0);
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.Ruby) == 10);
        Assert.Empty(Book.Listings);
        _game.Click("ui_auction_my_items/btn_close");
    }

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
        Assert.Equal("20,000", _game.Find<InputField>("ui_auction_deposit/panel/InputField (SDF)").Text);
        _game.Type("ui_auction_deposit/panel/InputField (SDF)", "5500");
        _game.Click("ui_auction_deposit/panel/buttons/btn_ok");
        _game.Until(() => House.CoinPrice == 10_000);
        _game.Step(2);
        Assert.False(exchange.WaitingPanel.IsActive);
        Assert.Equal(14_500, _game.Coins);

        _game.Click(Game.MirroredSlot(exchange, bar));
        Assert.Equal(10_000, House.CoinPrice);
        _game.Click("toggle_platbar");
        _game.Click(Game.MirroredSlot(exchange, bar));
        _game.Until(() => House.CoinPrice == 1_000_010_000);
        Assert.False(exchange.WaitingPanel.IsActive);
        _game.Picture("auction-exchange");

        _game.Click("btn_send_to_inventory");
        _game.Click("btn_up");
        _game.Click("btn_up");
        Assert.Equal("1,000,010,000", _game.Find<InputField>("ui_auction_withdraw/panel/amount/InputField (SDF)").Text);
        _game.Type("ui_auction_withdraw/panel/amount/InputField (SDF)", "10000");
        _game.Picture("auction-withdraw");
        _game.Click("ui_auction_withdraw/panel/buttons/btn_ok");
        _game.Until(() => House.CoinPrice == 1_000_000_000);
        _game.Step(2);
        Assert.False(exchange.WaitingPanel.IsActive);
        Assert.Equal(24_500, _game.Coins);
    }

    private List<AuctionListing> PartnerLists(params (int ItemId, int Count, long Price)[] goods) =>
        PartnerListsFor(0, goods);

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

    private UIActionHouseItemListElement Row(int id) =>
        House
            .Object.GetAllInSubtree<UIActionHouseItemListElement>()
            .Single(row => row.Object.IsActive && row.Data?.ID == id);

    private void Packet(int part, params int[] fields)
    {
        var packet = new Outgoing(GameOp.AuctionHousePackets).I32(0).U8(part);
        foreach (var field in fields)
            packet.I32(field);
        _game.Receive(packet);
    }

    private static Outgoing Listings(params Action<Outgoing>[] rows)
    {
        var packet = new Outgoing(GameOp.AuctionHousePackets).I32(0).U8(2).I32(rows.Length);
        foreach (var row in rows)
            row(packet);
        return packet;
    }

    private static Action<Outgoing> Row(int id, int itemId, int count, long price) =>
        packet => packet.I32(id).I32(itemId).I32(count).I32(0).U8(0).I64(price).I32(3600);

    private static string Hex(int value) => BitConverter.GetBytes(value).Hex();
}
