/*
 * Drives a running game, with its client and server, through player stalls, the innkeeper's
 * buy-back and gifts from the server. A test acts on the client by mouse and keyboard or lets
 * scripted players send raw packets, then waits until the client's view or the server's state
 * shows the result. Stall tests that need another seller go through OpenStall, which must finish
 * before anyone can approach or buy. Helpers at the end build merchant packets, read the sales
 * answer, and find stands and slots on either side. Server state that may change meanwhile is
 * mostly read under the server's lock.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class MerchantTests : IDisposable
{
    /// <summary>
    /// The stack in bag slot 14: 30 at the start, since 20 remain there once 10 are offered.
    /// </summary>
    private const int Potion = ItemIds.SmallHealthPotion;

    /// <summary>
    /// The test class is constructed anew for each test case, so each one gets its own world, and
    /// Dispose ends it.
    /// </summary>
    private readonly Game _game = new Game().Still().ToWorld();

    /// <summary>
    /// This and the next two go through static controllers, so they reach whichever window is
    /// current and need a world that is already up.
    /// </summary>
    private static SceneObject Stall => UIMerchantController.instance!.Object;

    private static SceneObject Buying => UIMerchantOpenController.instance!.Object;

    private static SceneObject Sign => UIMerchantNamePlate.instance!.Object;

    /// <summary>
    /// The client's count of the hero's coins, which follows the server with a delay; tests wait
    /// for it with Until after a sale or a claim.
    /// </summary>
    private static int Coins => Game.Hero.iCoins.Value;

    /// <summary>
    /// The server's bag of the hero, in contrast to the slots a window shows. Comparing both sides
    /// tells a finished trade from one that is merely drawn.
    /// </summary>
    private Bag Mine => _game.Me.Character.Bag;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Follows one stall of the hero's through its life: fill, open, sell 4 of 10 potions, claim,
    /// close. The tests that take pictures are the ones that ask for a window.
    /// </summary>
    [Scenario(Window = true)]
    public void A_stall_is_filled_opened_bought_from_and_its_earnings_claimed()
    {
        // Taken before anything moves, because slot 16 is empty once the axe is on the stall and
        // the coins change with the claim.
        var (axe, coins) = (Mine.Slots[16].Id, Coins);
        FromTheMenu("btn_merchant");
        _game.Until(() => Stall.IsActive);
        // Dropping on the third position must send target 2, which the packet check below
        // confirms. The input panel then asks for the count first and the price second.
        _game.Drag(BagSlot(Stall, 14), Slots(Stall, "items_merchant")[2]);
        _game.Type("10");
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        // The price field takes a grouped number: "1,500" travels as DC 05 00 00, which is 1500.
        _game.Type("1,500");
        _game.Picture("merchant-price");
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        _game.Until(() => Slots(Stall, "items_merchant")[2].ItemID == Potion);
        // A double click picks the first free position, here 0, although position 2 was filled
        // earlier. A single axe is asked for its price alone, so just one number is typed.
        _game.DoubleClick(BagSlot(Stall, 16));
        _game.Type("40000");
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        _game.Until(() => Slots(Stall, "items_merchant")[0].ItemID == axe);
        // 10 of the 30 potions left the bag for the stall, and the axe's slot is empty.
        Assert.Equal((20, true), (BagSlot(Stall, 14).ItemCount, BagSlot(Stall, 16).IsEmptySlot()));
        // Little-endian 32-bit fields: sub-operation 2, bag slot 14 (0E), the potion's id, count
        // 10 (0A), price 1500 (5DC) and stall position 2. A change in the order or width of these
        // fields fails here.
        Assert.Equal(
            "02 00 00 00 0E 00 00 00 50 D2 2F 17 0A 00 00 00 DC 05 00 00 02 00 00 00",
            _game.Sent(GameOp.MerchantPackets, 2)[0].Hex
        );
        _game.Type("input_message", "Cheap potions here");
        _game.Picture("merchant-stall");

        _game.Click("Open stall");
        // The filling window has to close and the client has to see the stand in the world; either
        // one alone would not show that the stall opened.
        _game.Until(() => !Stall.IsActive && OwnStand(Game.HeroName) is not null);
        _game.Until(() => Sign.IsActive);
        // The message is the owner's own: no packet carries it to others.
        Assert.True(_game.Shows("Cheap potions here"));
        // The stall's notice over its owner's head rises above the sign.
        var notice = UIDamageNumberController
            .instance!.Object.GetAllInSubtree<Label>(activeOnly: true)
            .Single(line => line.Text.StartsWith("Your stall is open"));
        Assert.False(notice.Rect.WorldRect.Overlaps(Sign.Rect.WorldRect));
        _game.Picture("merchant-opened");
        // Up there it reaches the HUD's top row and stays, so that the seller can still read the stall's lines.
        FromTheMenu("btn_merchant");
        _game.Until(() => FloatingLine("You already have a merchant") is not null);
        _game.Step();
        var refusal = FloatingLine("You already have a merchant")!;
        Assert.True(refusal.Object.Parent!.Get<FadeGroup>()!.Alpha > 0.5f);
        Assert.False(refusal.Rect.WorldRect.Overlaps(Sign.Rect.WorldRect));
        _game.Until(() => !UITaskbarExtraController.instance!.Object.IsActive);
        // The owner gets no message button on the own sign; the next test finds it active on
        // another player's.
        Assert.False(Sign.Find("buttons/btn_send_pm")!.IsActive);
        var buyer = _game.Join("Brenna", arrange: character => Pay(character, 50_000));
        // The buyer addresses the stand by the server's id, read under the lock because the server
        // may be changing its stands.
        var id = _game.Server.Locked(() => StandOf(Game.HeroName)!.Id);
        buyer.Send(Merchant(7).I32(id));
        // Stand, position, item and count: 4 of the potions at position 2. The 50,000 coins given
        // at the join cover the price of 4 × 1,500 = 6,000.
        buyer.Send(Merchant(10).I32(id).I32(2).I32(Potion).I32(4));
        _game.Until(() => OwnStand(Game.HeroName)?.merchantItemDatas[2].ItemCount == 6);
        // The first number of each packet is its sub-operation. The flag is read just for an 11,
        // the answer to a buy, so other packets are not read beyond that number.
        Assert.Equal(1, buyer.Received(GameOp.MerchantPackets).Count(packet => packet.I32() == 11 && packet.Bool()));

        FromTheMenu("btn_slavemerchant");
        _game.Until(() => UISlaveMerchantController.instance!.Object.IsActive);
        _game.UntilShown("6,000");
        _game.Run(1);
        Assert.False(UITaskbarExtraController.instance!.Object.IsActive);
        // The potions' row reads offered/sold, and the axe's row says that nothing has sold.
        Assert.True(_game.Shows("10/4") && _game.Shows("Not sold yet."));
        _game.Picture("merchant-sales");
        var sold = Scenes.FindAll<UISlaveMerchantElement>().Single(row => row.MerchantItemData.SoldItemCount == 4);
        // The potions' icon counts the ten listed, as "10/4" beside it does.
        Assert.Equal(
            (10, "10"),
            (sold.Object.GetInSubtree<UIItemBasev2>()!.ItemCount, sold.Object.FindDeep("txtCount")!.Get<Label>()!.Text)
        );
        // Only a row with coins to claim is lit and can be claimed.
        var unsold = Scenes.FindAll<UISlaveMerchantElement>().Single(row => row.MerchantItemData.ItemID == axe);
        Assert.Equal(
            (true, true, false, false),
            (
                sold.Object.Find("btn_claim")!.Get<Button>()!.Interactable,
                sold.Object.Find("claimable_bg")!.IsActiveSelf,
                unsold.Object.Find("btn_claim")!.Get<Button>()!.Interactable,
                unsold.Object.Find("claimable_bg")!.IsActiveSelf
            )
        );
        _game.Click(sold.Object.Find("btn_claim")!);
        // The earnings stay with the stall until claimed: 4 × 1,500 = 6,000 coins arrive now, not
        // at the sale.
        _game.Until(() => Coins == coins + 6_000);

        _game.Click("Close Merchant");
        // Closing returns what did not sell: 20 potions in the bag plus the 6 left on the stall
        // make 26, and the axe comes back.
        _game.Until(() => Mine.CountOf(Potion) == 26 && Mine.CountOf(axe) == 1);
        _game.Until(() => OwnStand(Game.HeroName) is null);
    }

    /// <summary>
    /// Buys from another player's stall twice, once beside its present owner and once after that
    /// owner has left, then has the owner return to claim both sales.
    /// </summary>
    [Scenario(Window = true)]
    public void Another_players_stall_shows_its_sign_near_and_sells_after_the_countdown_while_its_owner_is_away()
    {
        var seller = _game.Join("Brenna", arrange: character => Carry(character, 20, ItemIds.Ruby, 5));
        // The 0 stands for whatever item is in slot 16. As that is the last ware, its id comes
        // back as the axe's. One of the seller's 5 rubies stays in the bag.
        var (place, axe) = OpenStall(seller, (20, ItemIds.Ruby, 4, 2_000), (16, 0, 1, 30_000));
        _game.With<Bags>(bags => bags.Earn(_game.Me.Character, 50_000));
        // At 20 units from the stall no sign may show; at 3 units it must. A changed sign range
        // has to stay between the two.
        _game.StandAt(place.X + 20, place.Z);
        _game.Run(0.5);
        Assert.False(Sign.IsActive);
        _game.StandAt(place.X + 3, place.Z);
        _game.Until(() => Sign.IsActive && _game.Shows("Brenna"));
        Assert.True(Sign.Find("buttons/btn_send_pm")!.IsActive);
        _game.Picture("merchant-sign");

        _game.Click("btn_open_merchant");
        _game.Until(() => Buying.IsActive);
        _game.UntilShown("Brenna Merchant");
        _game.Picture("merchant-open");
        var coins = Coins;
        _game.DoubleClick(Slots(Buying, "items_merchant")[0]);
        _game.Type("2");
        _game.Click("ui_merchant_open_input/panel/buttons/btn_ok");
        var question = UIMerchantOpenInputController.instance!;
        // The question gives the total, 2 × 2,000, not the price of one.
        Assert.True(_game.Shows("[Price: 4,000 ] Will you buy this item?"));
        Assert.False(question.CanConfirm);
        // The countdown is read after a single step, while it still shows 4; running longer first
        // would find a lower number.
        _game.Step();
        Assert.Equal("4", question.Object.Find<Label>("panel/for_price/txt_remaining")!.Text);
        _game.Picture("merchant-countdown");
        // Confirming is possible only after the countdown, so clicking OK earlier would buy
        // nothing. The wait's limit of 6 leaves room beyond the 4 shown.
        _game.Until(() => question.CanConfirm, 6);
        _game.Click("ui_merchant_open_input/panel/buttons/btn_ok");
        _game.Until(() => Mine.CountOf(ItemIds.Ruby) == 2 && Coins == coins - 4_000);
        // The bag may fill before the buy's own answer lifts the waiting cover.
        _game.Until(() => !Buying.Find("waiting_panel")!.IsActive);

        // The same item at the same price asks without a countdown.
        _game.DoubleClick(Slots(Buying, "items_merchant")[0]);
        _game.Type("1");
        _game.Click("ui_merchant_open_input/panel/buttons/btn_ok");
        Assert.True(question.CanConfirm);
        _game.Click("ui_merchant_open_input/panel/buttons/btn_cancel");
        _game.Click("ui_merchant_open/body/buttons/btn_ok");
        _game.Until(() => !Buying.IsActive);

        // Away from it, its owner gone, the stall is found by its item's name and still sells.
        var character = seller.Session.Character;
        // The seller's character was taken from the session just above, because the same
        // character, with its bag and its claim to the sales, joins again at the end.
        seller.Leave();
        _game.StandAt(place.X + 40, place.Z + 10);
        var eye = _game.Give(810166000);
        _game.OpenInventory();
        // Inspecting this item offers the Exchange button, which opens the search over stalls.
        _game.Inspect(eye);
        _game.Click("Exchange");
        _game.Until(() => UIItemSearchController.instance!.Object.IsActive);
        // Words that no offer holds leave the list empty, and it says so.
        _game.Type("ui_itemsearch/body/search/InputField (SDF)", "dragon egg");
        _game.Click("ui_itemsearch/body/search/btn_refresh");
        _game.UntilShown("No merchant offers \"dragon egg\".");
        _game.Picture("merchant-search-nothing");
        _game.Type("ui_itemsearch/body/search/InputField (SDF)", "ruby");
        _game.Click("ui_itemsearch/body/search/btn_refresh");
        _game.Until(() => UIItemSearchController.instance!.Shown.All(offer => offer.ItemID == ItemIds.Ruby));
        Assert.False(_game.Shows("No merchant offers \"ruby\"."));
        _game.Picture("merchant-search");
        // Single holds because Brenna offers rubies at one position and the axe does not match the
        // search; a second ruby position would break it.
        var row = Scenes
            .FindAll<UIItemSearchLineElement>()
            .Single(line => line.Object.IsActive && line.ItemSearchMerchantItemData.strUserID == "Brenna");
        // The hero stood 40 units off in one direction and 10 in the other. The sign appears with
        // no further StandAt, so this button is what brings the hero to the stall.
        _game.Click(row.Object.Find("btn_tp")!);
        _game.Click("ui_itemsearch/btn_close");
        _game.Until(() => Sign.IsActive && _game.Shows("Brenna"));
        _game.Click("btn_open_merchant");
        _game.Until(() => Buying.IsActive);
        _game.DoubleClick(Slots(Buying, "items_merchant")[1]);
        // The axe is a new item at a new price, so the countdown runs again, unlike for the
        // repeated ruby.
        Assert.False(question.CanConfirm);
        _game.Until(() => question.CanConfirm, 6);
        _game.Click("ui_merchant_open_input/panel/buttons/btn_ok");
        _game.Until(() => Mine.CountOf(axe) == 1);

        // Back, the owner reads what sold and claims it.
        var back = new ScriptedPlayer(_game.Server, character);
        // Read before the claims, so that the last check measures exactly what they add.
        var before = _game.Server.Locked(() => character.Bag.Coins);
        back.Send(Merchant(12));
        // The predicate has already read the sub-operation from the packet it picks, so ReadSales
        // starts at the first position.
        var sales = ReadSales(back.Received(GameOp.MerchantPackets).Last(packet => packet.I32() == 12));
        // Two of four rubies at 2,000 and the one axe at 30,000, which together make the 34,000
        // claimed below. The offered count stays 4 after the sale.
        Assert.Equal([(4, 2, 4_000UL), (1, 1, 30_000UL)], sales[..2]);
        // A claim names a single position, so two sales take two packets.
        back.Send(Merchant(13).I32(0));
        back.Send(Merchant(13).I32(1));
        Assert.Equal(before + 34_000, _game.Server.Locked(() => character.Bag.Coins));
    }

    /// <summary>
    /// The checks sit in the client's input panel: a sealed item never gets as far as a packet, and
    /// numbers out of range are corrected in the field itself.
    /// </summary>
    [Scenario]
    public void The_own_stall_refuses_a_sealed_item_and_corrects_a_count_and_a_price_while_typing()
    {
        // Flag 1 is what makes the client treat the item as sealed. It is set on the server, and
        // the rest of the slot is kept.
        _game.With<Bags>(bags => bags.Put(_game.Me.Character, 17, Mine.Slots[17] with { Flag = 1 }));
        FromTheMenu("btn_merchant");
        _game.Until(() => Stall.IsActive);
        _game.DoubleClick(BagSlot(Stall, 17));
        _game.UntilShown("Since your item is sealed, you cannot trade it.");
        _game.Click("OK");

        _game.Run(0.6);
        _game.DoubleClick(BagSlot(Stall, 15));
        var field = _game.Find<InputField>("ui_merchant_input/panel/InputField (SDF)");
        // An emptied field stays empty, so that Backspace and then 5 read 5, in the count and in the price.
        _game.Press(Key.Backspace);
        Assert.Equal("", field.Text);
        _game.Type("5");
        Assert.Equal("5", field.Text);
        // The stack holds 30, so a larger count is cut down to 30 at once.
        _game.Type("99");
        Assert.Equal("30", field.Text);
        // The same field now asks for the price, where 0 is allowed and a minus sign is dropped.
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        _game.Press(Key.Backspace);
        _game.Type("0");
        Assert.Equal("0", field.Text);
        _game.Type("ui_merchant_input/panel/InputField (SDF)", "-5");
        Assert.Equal("5", field.Text);
        _game.Type("ui_merchant_input/panel/InputField (SDF)", "0");
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        _game.Until(() => Slots(Stall, "items_merchant")[0].ItemID == ItemIds.SmallManaPotion);
        // The end reads count 30 (1E), price 0 and position 0. Single also proves that the sealed
        // item sent no offer.
        Assert.EndsWith("1E 00 00 00 00 00 00 00 00 00 00 00", _game.Sent(GameOp.MerchantPackets, 2).Single().Hex);
    }

    /// <summary>
    /// The target is the last empty slot the pointer crossed, not the slot under it at release, so
    /// a drop on a filled slot still works.
    /// </summary>
    [Scenario]
    public void A_dragged_item_goes_to_the_empty_slot_passed_last_wherever_it_is_let_go()
    {
        var helmet = Mine.Slots[17].Id;
        FromTheMenu("btn_merchant");
        _game.Until(() => Stall.IsActive);
        // The list holds the live slots, so it can be polled after each offer without another
        // search.
        var stall = Slots(Stall, "items_merchant");
        _game.DoubleClick(BagSlot(Stall, 16));
        _game.Type("100");
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        _game.Until(() => !stall[0].IsEmptySlot());

        // Over the empty second slot, then let go over the axe in the first.
        DragAlong(BagSlot(Stall, 17), stall[1], stall[0]);
        _game.Type("200");
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        _game.Until(() => stall[1].ItemID == helmet);

        // An empty bag slot is aimed at as well, and the server turns the offer down.
        var empty = Slots(Stall, "Item_base").First(slot => slot.ItemData is null);
        DragAlong(BagSlot(Stall, 15), empty, empty);
        _game.Type("1");
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        // The second OK accepts the price as it stands, which the packet shows to be 0.
        _game.Click("ui_merchant_input/panel/buttons/btn_ok");
        // Third offer after the axe and the helmet, so the client does send it and leaves the
        // refusal to the server.
        _game.Until(() => _game.Sent(GameOp.MerchantPackets, 2).Count == 3);
        Assert.EndsWith($"00 00 00 00 {empty.SlotIndex:X2} 00 00 00", _game.Sent(GameOp.MerchantPackets, 2).Last().Hex);
        // The cover over the stall lifts once the refusal has arrived; the bag is compared only
        // after that.
        _game.Until(() => !Stall.FindDeep("raycast_ignore")!.IsActive);
        Assert.Equal((30, true), (BagSlot(Stall, 15).ItemCount, empty.IsEmptySlot()));

        // Given up before it opened, the stall says where its items went.
        _game.Click("own_stall/buttons/btn_cancel");
        _game.UntilShown("Your stall is given up. Its items are back in your bag.");
        Assert.False(Stall.IsActive);
        Assert.Equal(1, Mine.CountOf(helmet));
    }

    /// <summary>
    /// Each case sends the buy against a competing event, and the sums of coins and rubies must
    /// come out the same whichever the server handles first.
    /// </summary>
    [Scenarios]
    [InlineData("the buyer first")]
    [InlineData("the withdrawal first")]
    [InlineData("the buyer's link cut")]
    [InlineData("the seller's link cut")]
    public void No_coin_or_item_is_made_or_lost_when_a_sale_meets_a_withdrawal_or_a_cut(string how)
    {
        var seller = _game.Join("Brenna", arrange: character => Carry(character, 20, ItemIds.Ruby, 5));
        var buyer = _game.Join("Corin", arrange: character => Pay(character, 100_000));
        OpenStall(seller, (20, ItemIds.Ruby, 5, 3_000));
        // Kept before any Leave, so that both bags can still be read after a link is cut.
        var (sellerOf, buyerOf) = (seller.Session.Character, buyer.Session.Character);
        var id = _game.Server.Locked(() => StandOf("Brenna")!.Id);
        buyer.Send(Merchant(7).I32(id));
        // Taken with the stall already open, so the 5 rubies count as held by the stand rather
        // than by the seller's bag.
        var before = Totals();

        var buy = Merchant(10).I32(id).I32(0).I32(ItemIds.Ruby).I32(2);
        switch (how)
        {
            case "the buyer first":
                buyer.Send(buy);
                seller.Send(Merchant(6));
                break;
            case "the withdrawal first":
                seller.Send(Merchant(6));
                buyer.Send(buy);
                break;
            case "the buyer's link cut":
                buyer.Send(buy);
                buyer.Leave();
                break;
            default:
                seller.Leave();
                buyer.Send(buy);
                break;
        }
        _game.Step(3);
        Assert.Equal(before, Totals());
        var bought = _game.Server.Locked(() => buyerOf.Bag.CountOf(ItemIds.Ruby));
        // Only a withdrawal that comes first stops the sale. A cut link does not: a buy sent
        // before the cut still counts, and the stall sells on without its owner.
        Assert.Equal(how == "the withdrawal first" ? 0 : 2, bought);

        (long Coins, int Rubies) Totals() =>
            _game.Server.Locked(() =>
            {
                // Counts bags and stand together under one lock, so no half-done trade is seen. A
                // sale of 2 moves 6,000 coins from the buyer to the claimable sum and 2 rubies
                // from the stand to the buyer. A withdrawn stand is null and adds nothing.
                var stand = StandOf("Brenna");
                var held = stand?.Items.Where(item => item.Stack.Id == ItemIds.Ruby).Sum(item => item.Stack.Count) ?? 0;
                var earned = stand?.Items.Sum(item => item.Claimable) ?? 0;
                return (
                    (long)sellerOf.Bag.Coins + buyerOf.Bag.Coins + earned,
                    sellerOf.Bag.CountOf(ItemIds.Ruby) + buyerOf.Bag.CountOf(ItemIds.Ruby) + held
                );
            });
    }

    /// <summary>
    /// Protects a buyer from confirming an item other than the one asked about.
    /// </summary>
    [Scenario]
    public void A_stand_update_that_replaces_the_asked_item_drops_the_question()
    {
        var seller = _game.Join("Brenna", arrange: character => Carry(character, 20, ItemIds.Ruby, 5));
        var (place, _) = OpenStall(seller, (20, ItemIds.Ruby, 1, 2_000));
        _game.StandAt(place.X + 3, place.Z);
        _game.Until(() => Sign.IsActive);
        _game.Click("btn_open_merchant");
        _game.Until(() => Buying.IsActive);
        _game.DoubleClick(Slots(Buying, "items_merchant")[0]);
        var question = UIMerchantOpenInputController.instance!;
        Assert.True(question.Object.IsActive);

        var stand = _game.Server.Locked(() => StandOf("Brenna")!);
        // The update is built by hand and sent to the client alone, so the server's stand still
        // holds the ruby. Position 0 keeps count 1 and price 2,000 and changes the item, so the
        // item's id is what must close the question.
        var update = new Outgoing(GameOp.SlavePackets).I32(2).I32(stand.Id);
        for (var slot = 0; slot < 12; slot++)
            update =
                slot == 0
                    ? update.I32(ItemIds.Apple).I32(1).I32(0).I32(2_000).U64(99)
                    : update.I32(0).I32(0).I32(0).I32(0).U64(0);
        _game.Server.Link(Service.Game).Send(update);
        _game.Until(() => !question.Object.IsActive);
        // Sub-operation 10 is the buy; dropping the question must not send one.
        Assert.Empty(_game.Sent(GameOp.MerchantPackets, 10));
    }

    /// <summary>
    /// Selling and buying back must cancel out: the hero receives a quarter of the table price and
    /// later pays that same amount.
    /// </summary>
    [Scenario(Window = true)]
    public void An_item_sold_to_the_innkeeper_is_bought_back_at_what_was_paid_and_premium_pays_a_quarter()
    {
        _game.With<Premiums>(premiums => premiums.Run(_game.Me, new CommandLine("premium", ["24"], 0)));
        _game.Until(() => UIPremiumController.HasPremium);
        _game.UntilShown("Vorn Premium");
        _game.Picture("premium");
        var helmet = ItemTable.Find(Mine.Slots[17].Id)!;
        // The client works out the sell price itself, so it has to agree with what the server pays
        // below. The division drops any remainder.
        Assert.Equal(helmet.Line.Price / 4, ItemsController.Find(helmet.Id)!.GetSellPrice());

        var coins = Coins;
        _game.TalkTo(NpcModel.Innkeeper);
        var bag = UITransactionController.instance!.Object.FindDeep("Item_base")!.GetAllInSubtree<UIItemBasev2>();
        _game.Drag(bag.Single(slot => slot.ItemID == helmet.Id), "sell_area");
        _game.Click("OK");
        _game.Until(() => Coins == coins + helmet.Line.Price / 4);
        // Moves away from the innkeeper, since buying back is done from the inventory window.
        _game.StandAt(112, 100);

        _game.OpenInventory();
        _game.Click("btnRefund");
        _game.Until(() => UIRefundItemController.instance!.Object.IsActive);
        _game.UntilShown((helmet.Line.Price / 4).Grouped());
        _game.Picture("buyback");
        _game.Click("ui_repurcase/body/list/lines/refund_line/btnRefund");
        _game.UntilShown("Refund Item");
        _game.Click("OK");
        // Coins return to the exact starting value, so the buy-back charges neither the full price
        // nor a fee.
        _game.Until(() => Mine.CountOf(helmet.Id) == 1 && Coins == coins);
        _game.UntilShown("Nothing to buy back.");
    }

    [Scenario(Window = true)]
    public void A_gift_from_the_server_raises_the_badge_and_claiming_puts_it_in_the_bag()
    {
        _game.With<SpecialGifts>(gifts => gifts.Grant(_game.Me.Character, "For your first steps", ItemIds.Ruby, 3));
        var badge = UILeftTopButtonsController.instance!.Object.FindDeep("mh_posta_rozet")!;
        var dot = UILeftTopButtonsController.instance!.Object.FindDeep("mh_posta_nokta")!;
        // The badge learns of gifts by asking once a minute, so a gift granted just after a
        // request may wait almost 60 seconds; 65 allows for that.
        _game.Until(() => dot.IsActive && badge.IsActiveSelf && badge.Find<Label>("sayi")!.Text == "1", 65);
        _game.Click("btnShowHide");
        _game.Run(0.5);
        _game.Picture("gift-badge");
        _game.Click("btn_specialgift");
        _game.Until(() => UISpecialGiftController.instance!.Lines.Count == 1);
        _game.UntilShown("For your first steps");
        _game.Picture("gifts");
        _game.Click(UISpecialGiftController.instance!.Lines[0].Object.Find("btn_claim")!);
        _game.Until(() => Mine.CountOf(ItemIds.Ruby) == 3);
        // Badge and dot must clear along with the line, without another minute's wait being needed
        // for the window itself.
        _game.Until(() => UISpecialGiftController.instance!.Lines.Count == 0 && !badge.IsActiveSelf && !dot.IsActive);
        Assert.True(_game.Shows("No gifts wait for you."));
    }

    /// <summary>
    /// Slides over one slot and then to another before letting go, so the client sees the pointer
    /// cross both. Passing the same slot twice makes it a plain drag.
    /// </summary>
    private void DragAlong(UIItemBasev2 from, UIItemBasev2 over, UIItemBasev2 to)
    {
        _game.MoveMouse(_game.PointOn(from));
        _game.MouseDown();
        _game.SlideMouse(_game.PointOn(over));
        _game.SlideMouse(_game.PointOn(to));
        _game.MouseUp();
    }

    [Scenario]
    public void The_badge_asks_for_the_gifts_each_minute_but_never_while_their_window_is_open()
    {
        // Counts the requests the client has sent so far; the test compares running totals, 1 to
        // 4.
        int Asked() => _game.Sent(GameOp.SpecialGiftPackets, 0).Count;
        _game.Until(() => Asked() == 1);
        // One second more than a minute, enough for exactly one further request.
        _game.Run(61);
        Assert.Equal(2, Asked());

        _game.Click("btnShowHide");
        _game.Run(0.5);
        _game.Click("btn_specialgift");
        _game.Until(() => UISpecialGiftController.instance!.Object.IsActive && Asked() == 3);
        // The window asked as it opened; the badge stays quiet for as long as it stays open.
        _game.Run(125);
        Assert.Equal(3, Asked());

        _game.Click("ui_specialgift/btn_close");
        _game.Run(61);
        // One request in the minute after closing: the rounds left out while the window was open
        // are not made up.
        Assert.Equal(4, Asked());
    }

    /// <summary>
    /// Opens the command menu, gives it half a second, and clicks the entry by its object name.
    /// </summary>
    private void FromTheMenu(string entry)
    {
        _game.Click("btn_command");
        _game.Run(0.5);
        _game.Click(entry);
    }

    /// <summary>Has a scripted seller fill a stall from its bag and open it; a 0 item id is whatever the slot holds.</summary>
    private (Vector3 Place, int LastItem) OpenStall(
        ScriptedPlayer seller,
        params (int Slot, int ItemId, int Count, int Price)[] wares
    )
    {
        // The order matters: 0 begins a stall, each 2 adds a ware, and 5 opens it.
        seller.Send(Merchant(0));
        var last = 0;
        foreach (var (target, (slot, itemId, count, price)) in wares.Index())
        {
            // The id has to be known before the offer is sent, because the packet names both the
            // slot and the item in it. A ware's place in the list becomes its stall position.
            last = itemId != 0 ? itemId : _game.Server.Locked(() => seller.Session.Character.Bag.Slots[slot].Id);
            seller.Send(Merchant(2).I32(slot).I32(last).I32(count).I32(price).I32(target));
        }
        seller.Send(Merchant(5).F32(0).F32(0).F32(0).F32(90));
        // Waits until the hero's client sees the stand. The name is fixed here and in the next
        // line, so the seller must have joined as Brenna.
        _game.Until(() => OwnStand("Brenna") is not null);
        return (_game.Server.Locked(() => StandOf("Brenna")!.Place), last);
    }

    /// <summary>
    /// Finds a line floating over the heads by how it begins, or null while none shows, so it can
    /// be polled.
    /// </summary>
    private static Label? FloatingLine(string start) =>
        UIDamageNumberController
            .instance!.Object.GetAllInSubtree<Label>(activeOnly: true)
            .FirstOrDefault(line => line.Text.StartsWith(start));

    /// <summary>
    /// Starts a merchant packet; the caller appends the fields in wire order. As used here: 0
    /// begin, 2 offer, 5 open, 6 withdraw, 7 sent ahead of a buy, 10 buy, 12 list sales, 13 claim.
    /// </summary>
    private static Outgoing Merchant(int sub) => new Outgoing(GameOp.MerchantPackets).I32(sub);

    /// <summary>
    /// The server's stand, or null once it is gone. Call it inside Server.Locked, as the callers
    /// here do.
    /// </summary>
    private MerchantStand? StandOf(string owner) =>
        _game.Server.Feature<Merchants>().InWorld.FirstOrDefault(stand => stand.Owner == owner);

    /// <summary>
    /// The client's view of a stand by its owner's name, null when it sees none. It serves for the
    /// hero's stall and for other players' alike.
    /// </summary>
    private static CSlave? OwnStand(string owner) =>
        SlaveController.instance!.Slaves.FirstOrDefault(stand => stand.strUserName == owner);

    /// <summary>
    /// Puts a newly made stack straight into a bag slot, to equip a character as it joins.
    /// </summary>
    private void Carry(Character character, int slot, int itemId, int count) =>
        _game.Server.Feature<Bags>().Put(character, slot, _game.Server.Feature<Bags>().Make(itemId, count));

    private void Pay(Character character, int coins) => _game.Server.Feature<Bags>().Earn(character, coins);

    // Each position of the full form: what was offered, how many sold, and the coins to claim.
    private static (int Offered, int Sold, ulong Claimable)[] ReadSales(Incoming packet) =>
        [
            .. Enumerable
                .Range(0, 12)
                .Select(_ =>
                {
                    // Tuple parts are evaluated left to right, so the reads follow the packet. The
                    // values thrown away must still be read, or the later positions would shift.
                    var (_, offered, _, _) = (packet.I32(), packet.I32(), packet.I32(), packet.I32());
                    var (sold, claimable, _, _, _) = (
                        packet.I32(),
                        packet.U64(),
                        packet.U64(),
                        packet.Bool(),
                        packet.U64()
                    );
                    return (offered, sold, claimable);
                }),
        ];

    /// <summary>
    /// The slots under the named grid in tree order, which the tests use as position numbers.
    /// </summary>
    private static List<UIItemBasev2> Slots(SceneObject window, string grid) =>
        window.FindDeep(grid)!.GetAllInSubtree<UIItemBasev2>();

    /// <summary>
    /// Tests number bag slots as the server and the packets do, while the grid starts at the first
    /// bag slot, hence the subtraction. A number below FirstBagSlot gives a negative index and
    /// throws.
    /// </summary>
    private static UIItemBasev2 BagSlot(SceneObject window, int slot) =>
        Slots(window, "Item_base")[slot - UIInventoryController.FirstBagSlot];
}
