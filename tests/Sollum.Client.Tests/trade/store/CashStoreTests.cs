/*
 * Plays the cash store through its window: clicks, typing and key presses go in, and the checks
 * compare what the client shows, what it sent and what the server's wallet holds. Each scenario
 * opens the store with OpenTheStore and then uses the helpers for categories, cards, the basket
 * and refusals. Actions are followed by waits, since answers and animations take frames to arrive.
 * The helpers rely on what is on screen: BuyCard needs a category listing that shows the card, and
 * the longer steps of the first scenario build on the purchases and windows left by the ones
 * before.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CashStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no scenario sees the purchases,
    /// bag or balance of another.
    /// </summary>
    private readonly Game _game = new Game().Still().ToWorld();

    private static UIPowerUpStoreV2Controller Store => UIPowerUpStoreV2Controller.instance!;

    /// <summary>
    /// The balance as the client knows it, which changes once the server's packet has arrived;
    /// hence the waits on it after a purchase.
    /// </summary>
    private static int Cash => Game.Hero.iCashAmount.Value;

    private static SceneObject Panel => Store.Object.Find("ui_pus/PurchaseDetail/PurchaseDetail")!;

    private static SceneObject Success => Store.Object.Find("ui_pus/pus_success")!;

    /// <summary>
    /// The balance in the server's wallet, read under the lock. Comparing it with Cash shows that
    /// client and server agree.
    /// </summary>
    private int KeptCash => _game.Server.Locked(() => _game.Me.Account.State<Wallet>().Cash);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The order of the steps matters: the scroll and the two basket lines are the three purchases
    /// that RefundTheLastPurchase expects, and the recharge window opened for the code is still
    /// open when the code shop is chosen.
    /// </summary>
    [Scenario(Window = true)]
    public void The_store_sells_one_item_a_basket_recharges_and_refunds_by_clicks()
    {
        OpenTheStore();
        Assert.Equal("10,000", _game.Find<Label>("diamond/txtCash").Text);
        _game.Picture("store-start");

        SearchFor("POTION");
        ChooseTheCategory("Scrolls");
        _game.Picture("store-category");

        LeaveFreeSlots(3);
        var scroll = StoreGoods.Find(201)!;
        BuyCard(201);
        // The panel starts at one, so five clicks would make six; with three free slots the count
        // stops at 3.
        for (var i = 0; i < 5; i++)
            _game.Click("btn+");
        Assert.Contains("(3)", _game.Texts);
        _game.Picture("store-purchase");
        var before = Cash;
        _game.Click(Panel.Find("Bottom/btn_purchase")!);
        _game.Until(() => Cash == before - 3 * scroll.Price);
        // The success box grows into view, and its button is clicked once the box is practically
        // at full size.
        _game.Until(() => Success.Transform.LocalScale.X > 0.99f);
        Assert.Equal(Cash, KeptCash);
        // Three little-endian integers: request 3, entry 201 (C9) and count 3. Single also proves
        // that one click sent one request.
        Assert.Equal("03 00 00 00 C9 00 00 00 03 00 00 00", _game.Sent(GameOp.PusV2Packets, 3).Single().Hex);
        _game.Click(Success.Find("btn_ok")!);
        // The bag was filled to three free slots for the count above, and the basket that follows
        // needs room again.
        TakeTheDaggersBack();

        FillTheBasketAndBuyIt();
        RechargeWithATestCode();
        OpenACodeShop();
        RefundTheLastPurchase();
    }

    /// <summary>
    /// The sum of a basket must not pass what a 32-bit balance can hold, whatever the wallet
    /// contains.
    /// </summary>
    [Scenario]
    public void A_basket_past_the_largest_balance_is_refused_by_the_store_and_the_wallet_is_untouched()
    {
        GiveCash(2_000_000_000);
        OpenTheStore();
        LeaveFreeSlots(12);
        var before = KeptCash;
        ChooseTheCategory("Treasures");
        BuyCard(403);
        // Seven clicks make eight units, 8 × 250,000,000 = 2,000,000,000, which still fits an int.
        // The single unit added below would make 2,250,000,000, above the largest int of
        // 2,147,483,647.
        for (var i = 0; i < 7; i++)
            _game.Click("btn+");
        _game.Click(Panel.Find("Bottom/btn_basket")!);
        Assert.Single(UIPowerUpStoreV2BasketController.instance!.Lines);
        BuyCard(403);
        _game.Click(Panel.Find("Bottom/btn_basket")!);
        _game.UntilShown(UIPowerUpStoreV2Controller.TooDear);
        // The refused unit is not added, so the total stays at that of eight units.
        Assert.Equal(8 * 250_000_000L, UIPowerUpStoreV2BasketController.instance!.Total);
        Assert.Equal(before, KeptCash);
        // Request 4 buys the basket. That none was sent shows that the client refused by itself,
        // before the server was asked.
        Assert.Empty(_game.Sent(GameOp.PusV2Packets, 4));
    }

    /// <summary>
    /// With five free slots this walks through the room check of the basket and then, with the bag
    /// emptied, through its limit on lines.
    /// </summary>
    [Scenario]
    public void The_basket_keeps_a_slot_free_counts_a_growing_line_twice_and_holds_ten_lines()
    {
        OpenTheStore();
        LeaveFreeSlots(5);
        ChooseTheCategory("Scrolls");
        AddToTheBasket(201, units: 4);
        var basket = UIPowerUpStoreV2BasketController.instance!;
        _game.Click("btn_basket");
        _game.Until(() => basket.Object.IsActive);
        // Four of the five free slots are spoken for; a fifth unit would leave none free, so the
        // line stays at four.
        _game.Click(basket.Lines[0].Object.Find("btn_increase")!);
        Refused("Insufficient inventory slots.");
        Assert.Equal(4, basket.Lines[0].CurrentCount);
        _game.Click(basket.Object.Find("frame/btn_close")!);

        // Four units leave room for a new line of any size, but not for the old line to grow by one.
        basket.AddItem(Entry(202), 10);
        Assert.Equal([(201, 4), (202, 10)], basket.Lines.Select(line => (line.Pusv2Data.ID, line.CurrentCount)));
        AddToTheBasket(201, units: 1);
        Refused("Insufficient inventory slots.");
        // With the ten units of 202 counted as well, the basket needs more than the five free
        // slots, so now even a new line is refused.
        AddToTheBasket(203, units: 1);
        Refused("Insufficient inventory slots.");
        // 4 units of 201 and 10 of 202; neither refused addition left a trace.
        Assert.Equal(14, basket.GetTotalNeedInventoryCount);

        // More than ten free slots let ten lines of one unit fit, so the refusal of the eleventh
        // comes from the number of lines and not from a lack of room.
        TakeTheDaggersBack();
        basket.ClearBasket();
        // Price type 0 is a price in cash.
        var forCash = Store.AllPusItemDatas.Where(entry => entry.PriceType == 0).ToList();
        foreach (var entry in forCash.Take(10))
            basket.AddItem(entry, 1);
        Assert.Equal(10, basket.Lines.Count);
        basket.AddItem(forCash[10], 1);
        Refused("You have reached the maximum number of baskets.");
        Assert.Equal(10, basket.Lines.Count);

        PowerUpStoreItemDataV2 Entry(int id) => Store.AllPusItemDatas.Single(entry => entry.ID == id);
    }

    [Scenario]
    public void The_start_page_pages_its_rows_and_the_empty_refund_list_says_so()
    {
        OpenTheStore();
        var start = UIPowerUpStoreV2StartPageController.instance!;
        var discounted = start.Tiles.Where(tile =>
            tile.Object.Parent!.IsWithin(Store.Object.Find("ui_pus/pus_start_page/allitems (1)")!)
        );
        // The ids are compared as a sequence, so this pins the order of the discounted row as well
        // as its contents.
        Assert.Equal([206, 303, 102, 402, 202], discounted.Select(tile => tile.CurrentPusItemData.ID));
        Assert.Equal(
            9,
            start.Tiles.Count(tile => tile.Object.IsWithin(Store.Object.Find("ui_pus/pus_start_page/AllItems")!))
        );
        // Best sellers stand with the highest sort order first; the expected ids come from the
        // content table, so a change there needs no change here.
        Assert.Equal(
            StoreGoods.Entries.Where(e => e.BestSeller).OrderByDescending(e => e.SortOrder).Select(e => e.Id),
            start
                .Tiles.Where(tile =>
                    tile.Object.IsWithin(Store.Object.Find("ui_pus/pus_start_page/bestsellingproducts")!)
                )
                .Select(tile => tile.CurrentPusItemData.ID)
        );

        var row = _game.Find<ScrollView>("AllItems/Scroll View");
        _game.Click("pus_start_page/bg (3)");
        Assert.True(row.HorizontalPosition > 0);
        // The first click moved the row part of the way; two more bring it to the end, where the
        // position is exactly 1. The other button must then move it back.
        _game.Click("pus_start_page/bg (3)");
        _game.Click("pus_start_page/bg (3)");
        Assert.Equal(1, row.HorizontalPosition);
        _game.Click("pus_start_page/bg (2)");
        Assert.True(row.HorizontalPosition < 1);

        // Nothing has been bought in this game, so the refund list comes back empty.
        _game.Click("btnRefund");
        _game.UntilShown("No refundable purchases.");
        var refund = Store.Object.Find("ui_pus/pus_refund")!;
        Assert.Equal(new Vector2(406, 306), refund.Find("btn_cancel")!.Rect.Offset);
        Assert.Equal(304, refund.Find("mh_bant")!.Rect.Offset.Y);
        Assert.Equal(820, refund.Find("Scroll View/Viewport/Content/BaketElement")!.Rect.Width);
    }

    [Scenario(Window = true)]
    public void The_items_that_change_a_character_are_bought_among_the_treasures()
    {
        OpenTheStore();
        ChooseTheCategory("Treasures");
        _game.Picture("store-treasures");
        // Pairs of store entry and the item it must put in the bag. Waiting for a count of exactly
        // one also requires that the bag held none before.
        foreach (var (card, item) in new[] { (404, 810594000), (405, ItemIds.JobChangeTome), (406, 800111000) })
        {
            BuyCard(card);
            _game.Click(Panel.Find("Bottom/btn_purchase")!);
            _game.Until(() => _game.Inventory.GetItemCount(item) == 1);
            _game.Until(() => Success.Transform.LocalScale.X > 0.99f);
            _game.Click(Success.Find("btn_ok")!);
            // Without this wait the box of this purchase, still at full size, would satisfy the
            // next round's check for success before its own box had opened.
            _game.Until(() => !Success.IsActive || Success.Transform.LocalScale.X < 0.01f);
        }
    }

    [Scenario(Window = true)]
    public void Esc_closes_what_lies_over_the_store_and_then_the_store()
    {
        OpenTheStore();
        ChooseTheCategory("Scrolls");
        BuyCard(201);
        // One press closes one layer: here the purchase panel, below the recharge window, and with
        // nothing left above it the store.
        _game.Press(Key.Escape);
        _game.Until(() => !Panel.IsActive);

        _game.Click("btn_balance");
        _game.Until(() => UIPowerUpStoreV2RechargeController.instance is { Object.IsActive: true });
        _game.Press(Key.Escape);
        _game.Until(() => !UIPowerUpStoreV2RechargeController.instance!.Object.IsActive);
        Assert.True(Store.Object.IsActive);
        _game.Picture("store-after-esc");
        // The server is told of a close when the store itself goes, so the two presses that closed
        // the layers above it sent nothing.
        Assert.Empty(_game.Sent(GameOp.PusV2Packets, (int)PUS_V2_OPCODES.PUS_CLOSE));

        _game.Press(Key.Escape);
        _game.Until(() => !Store.Object.IsActive);
        Assert.Single(_game.Sent(GameOp.PusV2Packets, (int)PUS_V2_OPCODES.PUS_CLOSE));
        _game.Picture("store-left-by-esc");
    }

    /// <summary>
    /// Sets the balance on both sides: the wallet directly, and the client by the packet that
    /// carries its own cash field. Changing just one would make Cash and KeptCash disagree.
    /// </summary>
    private void GiveCash(int cash)
    {
        _game.Server.Locked(() => _game.Me.Account.State<Wallet>().Cash = cash);
        _game.Receive(FieldPackets.Own(Field.Cash).I32(cash));
        _game.Until(() => Cash == cash);
    }

    private void OpenTheStore()
    {
        _game.Click("btn_store");
        _game.Until(() => Store.Object.IsActive && Store.StartPageShown);
        _game.Run(0.5);
        // The client must have a tab for each category of the content table, since
        // ChooseTheCategory looks its tab up by name.
        Assert.Equal(StoreGoods.Categories.Count, Store.Categories.Count);
    }

    private void ChooseTheCategory(string name)
    {
        _game.Click(Store.Categories.Single(tab => tab.PowerupStoreV2CategoryData.Name == name).Toggle);
        _game.Run(0.3);
        // An entry can belong to several categories, so the chosen id has to be among its ids, not
        // the sole one.
        Assert.All(Store.FilteredItems, entry => Assert.Contains(Category(name), entry.CategoryIds));
    }

    private static int Category(string name) => StoreGoods.Categories.Single(c => c.Name == name).Id;

    /// <summary>
    /// Runs three searches in turn: one without a match, the given text, and blanks. The given text
    /// must match entry 103 and not 201, whatever the caller passes.
    /// </summary>
    private void SearchFor(string text)
    {
        // A search that finds nothing says so on its empty page.
        const string Nothing = "Nothing in the store matches \"dragon egg\".";
        _game.Type("inp_search/InputField (SDF)", "dragon egg");
        _game.UntilShown(Nothing);
        Assert.Empty(Store.FilteredItems);
        _game.Picture("store-search-nothing");
        _game.Type("inp_search/InputField (SDF)", text);
        _game.Run(0.3);
        Assert.Contains(Store.FilteredItems, entry => entry.ID == 103);
        Assert.DoesNotContain(Store.FilteredItems, entry => entry.ID == 201);
        Assert.False(_game.Shows(Nothing));
        // Blanks count as no search at all, so the start page comes back instead of an empty
        // result.
        _game.Type("inp_search/InputField (SDF)", "  ");
        _game.Step();
        Assert.True(Store.StartPageShown);
    }

    /// <summary>
    /// Fills the bag with daggers on the server until no more than the given number of carried
    /// slots is empty, then waits for the client to count the same. It can fill but not clear: with
    /// fewer slots empty at the start, the wait for the exact number would not be met.
    /// </summary>
    private void LeaveFreeSlots(int free)
    {
        _game.With<Bags>(bags =>
        {
            var bag = _game.Me.Character.Bag;
            while (Bag.CarriedSlots.Count(slot => bag.Slots[slot].IsEmpty) > free)
                bags.Give(_game.Me.Character, Dagger);
        });
        _game.Until(() => _game.Inventory.GetEmptyCount() == free);
    }

    private static int Dagger => ItemIds.Weapon(WeaponKind.Dagger, 1);

    /// <summary>
    /// Undoes LeaveFreeSlots by taking as many daggers as the bag holds, and waits until the client
    /// sees more than ten empty slots.
    /// </summary>
    private void TakeTheDaggersBack()
    {
        _game.With<Bags>(bags => bags.Take(_game.Me.Character, Dagger, _game.Me.Character.Bag.CountOf(Dagger)));
        _game.Until(() => _game.Inventory.GetEmptyCount() > 10);
    }

    /// <summary>
    /// Opens the purchase panel for an entry; nothing is bought yet. The search is limited to
    /// active cards under the item listing, because the start page has tiles for the same entries.
    /// </summary>
    private void BuyCard(int id)
    {
        var tile = Store
            .Object.GetAllInSubtree<UIPowerupStoreItemDataV2>(activeOnly: true)
            .First(card =>
                card.CurrentPusItemData.ID == id && card.Object.IsWithin(Store.Object.Find("ui_pus/pus_items")!)
            );
        _game.Click(tile.Object.Find("btn_purchase")!);
        _game.Until(() => UIItemPurchasePanelController.instance is { Object.IsActive: true });
    }

    private void AddToTheBasket(int id, int units)
    {
        BuyCard(id);
        // The panel opens at one unit, so four units take three clicks.
        for (var more = 1; more < units; more++)
            _game.Click("btn+");
        _game.Click(Panel.Find("Bottom/btn_basket")!);
    }

    /// <summary>
    /// Waits until the message is gone, because the same refusal can follow directly and the old
    /// text would otherwise pass for the new one.
    /// </summary>
    private void Refused(string why)
    {
        _game.UntilShown(why);
        _game.Click("OK");
        _game.Until(() => !_game.Shows(why));
    }

    private void FillTheBasketAndBuyIt()
    {
        ChooseTheCategory("Potions");
        BuyCard(101);
        _game.Click(Panel.Find("Bottom/btn_basket")!);
        BuyCard(102);
        _game.Click("btn+");
        _game.Click(Panel.Find("Bottom/btn_basket")!);
        // One unit of 101 and two of 102, to match the single click on the count button above.
        var total = StoreGoods.Find(101)!.UnitPrice + 2 * StoreGoods.Find(102)!.UnitPrice;
        _game.Click("btn_basket");
        _game.Until(() => UIPowerUpStoreV2BasketController.instance!.Object.IsActive);
        Assert.True(_game.Shows($"Price:{2 * StoreGoods.Find(102)!.UnitPrice} - Count:2"));
        _game.Picture("store-basket");
        var before = Cash;
        _game.Click(UIPowerUpStoreV2BasketController.instance!.Object.Find("frame/total/btn_purchase")!);
        _game.Until(() => Cash == before - total);
        _game.Until(() => Success.Transform.LocalScale.X > 0.99f);
        // Request 4, one byte for the number of lines (2), then an id and a count for each line:
        // 101 (65) once and 102 (66) twice.
        Assert.Equal(
            "04 00 00 00 02 65 00 00 00 01 00 00 00 66 00 00 00 02 00 00 00",
            _game.Sent(GameOp.PusV2Packets, 4).Single().Hex
        );
        // A completed purchase empties the basket, so the same lines cannot be bought again by
        // another click.
        Assert.Empty(UIPowerUpStoreV2BasketController.instance!.Lines);
        _game.Click(Success.Find("btn_ok")!);
        _game.Click(UIPowerUpStoreV2BasketController.instance!.Object.Find("frame/btn_close")!);
    }

    /// <summary>
    /// Loads a code worth 5000 cash and checks that both balances rise and the input is cleared.
    /// The window stays open for OpenACodeShop, which closes it.
    /// </summary>
    private void RechargeWithATestCode()
    {
        var before = Cash;
        _game.Click("BUY CASH");
        _game.Type("pus_epin/InputField (SDF)", "SOLLUM-5000-CASH");
        _game.Click("USE");
        _game.UntilShown("Success!");
        _game.Until(() => Cash == before + 5000);
        Assert.Equal(Cash, KeptCash);
        Assert.Equal("", _game.Find<InputField>("pus_epin/InputField (SDF)").Text);
        _game.Click("OK");
        _game.Run(0.5);
    }

    private void OpenACodeShop()
    {
        var recharge = UIPowerUpStoreV2RechargeController.instance!;
        Assert.Equal(CodeShops.All.Length, recharge.Sites.Count);
        _game.Picture("store-recharge");
        // The site buttons keep clear of the cash shop's card above them and of the dialog's border below.
        var (card, frame) = (
            recharge.Object.Find("btn_returnpolicy")!.Rect.WorldRect,
            recharge.Object.Find("frame")!.Rect.WorldRect
        );
        // Heights grow upwards: Y is the lower edge and Top the upper one. Each button needs at
        // least 12 units above the frame's lower edge and 8 below the card.
        foreach (var site in recharge.Sites)
        {
            var area = site.Object.Rect.WorldRect;
            Assert.True(area.Y - frame.Y >= 12 && card.Y - area.Top >= 8, $"site {area} in {frame} under {card}");
        }
        _game.Click(recharge.Sites[0]);
        Assert.Equal(["https://kodpazari.example/sollum"], _game.OpenedLinks);
        _game.Click("pus_epin/btn_close");
    }

    private void RefundTheLastPurchase()
    {
        _game.Click("btnRefund");
        var refunds = UIPowerUpStoreV2RefundController.instance!;
        // One row for the scroll and one for each basket line: the basket was recorded as two
        // purchases, which can be refunded separately.
        _game.Until(() => refunds.Rows.Count == 3);
        _game.Run(0.3);
        _game.Picture("store-refund");
        var row = refunds.Rows.Single(r => r.UIPowerUpStoreV2RefundData.ItemID == ItemIds.GreatManaPotion);
        var before = Cash;
        _game.Click(row.Object.Find("btn_refund")!);
        _game.UntilShown("Refud Success!");
        // The line held two units, so the refund returns twice the unit price in one go.
        _game.Until(() => Cash == before + 2 * StoreGoods.Find(102)!.UnitPrice);
        Assert.Equal(2, refunds.Rows.Count);
        Assert.Equal(Cash, KeptCash);
        _game.Click("OK");
        _game.Click("pus_refund/btn_cancel");
        _game.Until(() => !refunds.Object.IsActive);

        // The balance only shows the cash: BUY CASH is the way to the recharge.
        _game.Click(Store.Object.FindDeep("diamond")!.Rect.WorldRect.Center);
        _game.Run(0.5);
        Assert.False(UIPowerUpStoreV2RechargeController.instance!.Object.IsActive);
        _game.Click("pus_main_page2/btn_close");
        _game.Until(() => !Store.Object.IsActive);
        Assert.Single(_game.Sent(GameOp.PusV2Packets, 1));
    }
}
