/*
 * Tests trading between the player and another trader from both ends. _game drives the player's
 * client, and _partner is a scripted player named Brenna who sends raw TradePackets. In most tests
 * the real server stands between them: Begin opens the window, offers are made, and
 * ConfirmOnBothSides or a closing step ends the trade. Where a test mutes the server's trade
 * packets, it plays the server itself by feeding the client packets built by Request, Start and
 * Offer. The number that leads each packet says what it is: 0 request, 1 answer, 2 start, 3 end, 4
 * add, 5 result of an add, 6 offers, 7 confirm.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class TradeTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    /// <summary>
    /// Joined in the constructor because field initializers run first, so the world in _game
    /// already stands when Brenna enters it.
    /// </summary>
    private readonly ScriptedPlayer _partner;

    public TradeTests() => _partner = _game.Join("Brenna");

    private static SceneObject Window => UITradeController.instance!.Object;

    /// <summary>
    /// This is the server's bag for the player. BagSlot reads the client's picture of the same bag,
    /// and the two can differ while a trade is open, since an offered item leaves the client's slot
    /// before it changes owner.
    /// </summary>
    private Bag Mine => _game.Me.Character.Bag;

    private Bag Theirs => _partner.Session.Character.Bag;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Runs a whole trade: the player gives 20 potions, an axe and 300 coins for the partner's
    /// ring. All offers are made before the partner confirms, because a confirmation bars further
    /// ones. The client's view is checked before the player confirms, and both bags on the server
    /// after the window closes.
    /// </summary>
    [Scenario(Window = true)]
    public void Items_and_coins_change_hands_once_both_confirm()
    {
        // Taken before the trade opens, so the checks at the end compare with the untouched bags.
        var (axe, potions, coins) = (Mine.Slots[16], Theirs.CountOf(ItemIds.SmallHealthPotion), Mine.Coins);
        var ring = Theirs.Slots[19];
        Begin();
        _game.Drag(BagSlot(Bag.FirstCarried), Slots("items_my")[5]);
        _game.Type("20");
        _game.Picture("trade-count");
        _game.Click("OK");
        _game.DoubleClick(BagSlot(16));
        _game.Click("Offer coins");
        // The letter is dropped and the number is cut down to the coins the player carries, which
        // is what the field must then show.
        _game.Type("999999x");
        Assert.Equal(coins.Grouped(), _game.Find<InputField>("ui_trade_input/panel/InputField (SDF)").Text);
        _game.Type("ui_trade_input/panel/InputField (SDF)", "300");
        _game.Click("OK");
        // The partner's add names the bag slot, the item id and the count, in that order.
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(4).U8(19).I32(ring.Id).I32(1));
        _game.Step(3);
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(7));
        _game.Step(3);
        _game.Picture("trade");
        // Ten potions remain of the carried stack after 20 were offered, and the coins that may
        // still be offered have already dropped by 300.
        Assert.Equal(
            (10, true, coins - 300),
            (BagSlot(Bag.FirstCarried).ItemCount, BagSlot(16).IsEmptySlot(), UITradeController.instance!.Coins)
        );
        Assert.Equal(ring.Serial, Slots("items_other")[0].iSerial);
        // Coins travel as an add from slot 0 with an item id of their own, which the prefix uses
        // to tell them from the item adds. The last four bytes are the amount, low byte first: 2C
        // 01 is 0x012C, or 300.
        Assert.Equal(
            "04 00 00 00 00 00 E9 A4 35 2C 01 00 00",
            _game.Sent(GameOp.TradePackets, 4).Last(sent => sent.Hex.StartsWith("04 00 00 00 00")).Hex
        );

        _game.Click("btn_trade_my");
        _game.Click("OK");
        _game.Until(() => !Window.IsActive);
        Assert.Equal((coins - 300, ""), (Game.Hero.iCoins.Value, UITradeController.TradeTargetName));
        // The ring is recognised by its serial, which shows that this very piece moved and not a
        // new one of the same kind.
        Assert.Contains(_game.Inventory.UserItems, item => item.iSerial == ring.Serial);
        Assert.Contains(axe, Theirs.Slots);
        Assert.Equal(potions + 20, Theirs.CountOf(ItemIds.SmallHealthPotion));
    }

    /// <summary>
    /// Ends a trade in five ways after an item was offered, and expects both bags on the server to
    /// match the copy taken before it. The client's slot is waited on until it is empty, so the
    /// offer has taken effect by the time the trade breaks off.
    /// </summary>
    [Scenarios]
    [InlineData("cancelled")]
    [InlineData("disconnected")]
    [InlineData("no room")]
    [InlineData("my link dropped")]
    [InlineData("closed by another window")]
    public void A_trade_that_does_not_finish_leaves_both_bags_as_they_were(string how)
    {
        _game.With<Bags>(bags =>
        {
            // Fills the partner's bag until Give reports no room. In the "no room" case the axe
            // then has nowhere to go, so the trade fails although both sides confirm.
            while (bags.Give(_partner.Session.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        // The bag objects are held here so that the last comparison does not have to reach them
        // through a session whose link has been cut.
        var (mine, theirs) = (Mine, Theirs);
        // The spread copies the stacks into a new array, so later changes to the slots do not show
        // in it.
        ItemStack[] before = [.. mine.Slots, .. theirs.Slots];
        Begin();
        _game.DoubleClick(BagSlot(16));
        _game.Until(BagSlot(16).IsEmptySlot);

        if (how == "cancelled")
            _game.Click("ui_trade/btn_close");
        else if (how == "disconnected")
            _partner.Leave();
        else if (how == "my link dropped")
            _game.Server.Link(Service.Game).Cut();
        else if (how == "closed by another window")
            UITradeController.instance!.GetWindow()!.Close();
        else
            ConfirmOnBothSides();
        // Without its link the client goes back to the login screen, which closes the window.
        _game.Until(() => !Window.IsActive, how == "my link dropped" ? 15 : 10);
        Assert.Equal(before, mine.Slots.Concat(theirs.Slots));
        // Index 16 of the joined array is the player's own slot 16, since his slots come first.
        // After a dropped link the client is at the login screen and has no inventory to compare.
        if (how != "my link dropped")
            Assert.Equal(before[16].Id, _game.ItemIn(16));
        if (how != "closed by another window")
            return;
        // The server has ended the trade once the partner is told so; only then is a new request free to come.
        _game.Until(() => _partner.Received(GameOp.TradePackets).Exists(packet => packet.I32() == 3));
        Begin();
    }

    // The window covers the player, so what the server says of it is on the banner above it: an offer after the
    // partner confirmed is refused there, and a trade that either side closes says who closed it on the other side.
    [Scenarios(Window = true)]
    [InlineData("partner")]
    [InlineData("me")]
    public void A_refused_offer_and_a_closed_trade_are_said_on_the_banner_over_the_window(string closer)
    {
        Begin();
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(7));
        // The partner's confirmation reaches the client by way of the server. Waiting for the
        // green button makes sure it has arrived before the offer that must be refused.
        _game.Until(() => Window.FindDeep("btn_trade_other")!.Get<Image>()!.Sprite!.Name == "button_green");
        _game.DoubleClick(BagSlot(16));
        _game.UntilShown("Brenna has confirmed the trade: nothing more can be offered.");
        Assert.Equal(("Trade", true, false), (Banner("txt_title"), Window.IsActive, BagSlot(16).IsEmptySlot()));
        if (closer == "partner")
        {
            _game.Run(0.6);
            _game.Picture("trade-refused");
        }

        if (closer == "partner")
            _partner.Send(new Outgoing(GameOp.TradePackets).I32(3));
        else
            _game.Click("ui_trade/btn_close");
        _game.Until(() => !Window.IsActive);
        // The side that did not close is the one told. For the partner the packet is read in
        // order, message first and title second, so the two Str calls in the tuple must keep their
        // order.
        if (closer == "partner")
            _game.UntilShown("Brenna closed the trade.");
        else
            _game.Until(() =>
                _partner
                    .Received(GameOp.ErrorMessages)
                    .Exists(line =>
                        (line.Str(), line.Str()) == ($"{_game.Me.Character.Name} closed the trade.", "Trade")
                    )
            );
    }

    /// <summary>
    /// Finds a label by name beneath the error message object, so that a test can tell its title
    /// from its message.
    /// </summary>
    private static string Banner(string label) => UIErrorMessages.instance!.Object.Find<Label>(label)!.Text;

    // A drop offers only once an offer slot of one's own was entered since the last drop, and then wherever it falls.
    [Scenario]
    public void A_drop_offers_once_an_offer_slot_was_entered_and_a_sealed_item_is_refused()
    {
        // Slot 17 is sealed before the trade opens, because the bag grid has to show it in the
        // barred colour from the start.
        _game.With<Bags>(bags => bags.Put(_game.Me.Character, 17, Mine.Slots[17] with { Flag = 1 }));
        Begin();
        Assert.Equal((TicaretKurali.SatilamazRenk, Color.White), (BagSlot(17).Icon.Color, BagSlot(16).Icon.Color));
        var countBox = UITradeInputController.instance!.Object;
        // No offer slot of the player's own was entered yet, so this drop asks for no count.
        _game.Drag(BagSlot(Bag.FirstCarried), Slots("items_other")[0]);
        Assert.False(countBox.IsActive);

        // Passing over an own slot arms the next drop, which then offers even though it lands on
        // the partner's grid.
        _game.Hover(Slots("items_my")[0]);
        _game.Drag(BagSlot(16), Slots("items_other")[0]);
        _game.Until(() => _game.Sent(GameOp.TradePackets, 4).Count == 1);
        // Fourteen characters cover the first five bytes: the number 4 and then the bag slot,
        // where hex 10 is 16.
        Assert.Equal("04 00 00 00 10", _game.Sent(GameOp.TradePackets, 4)[0].Hex[..14]);
        // The drop before used up the entry, so this one does nothing until an own slot is entered
        // again.
        _game.Drag(BagSlot(Bag.FirstCarried), Slots("items_other")[0]);
        Assert.False(countBox.IsActive);
        // Only a bag slot offers on a double tap, not the offer that shows what was offered.
        _game.Until(() => !Slots("items_my")[0].IsEmptySlot());
        _game.DoubleClick(Slots("items_my")[0]);

        _game.DoubleClick(BagSlot(17));
        _game.UntilShown("Since your item is sealed");
        // Still the one add of slot 16: neither the double click on the shown offer nor the sealed
        // item sent another.
        Assert.Single(_game.Sent(GameOp.TradePackets, 4));
    }

    /// <summary>
    /// A blocked request is refused within a second without asking the player. An open one is
    /// refused when its box runs out, so the wait is 31 seconds, just over the 30 that the box
    /// stands.
    /// </summary>
    [Scenarios]
    [InlineData(true, "Trade Request Blocked")]
    [InlineData(false, "Brenna is want trade")]
    public void A_request_that_is_blocked_or_left_unanswered_is_refused(bool blocked, string shown)
    {
        UITradeController.instance!.TradeRequestBlock = blocked;
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(0).I32(_game.Me.Avatar.Id));
        _game.UntilShown(shown);
        _game.Until(() => _game.Sent(GameOp.TradePackets, 1).Count == 1, blocked ? 1 : 31);
        // The answer ends with the request's key and one byte for the decision. Here the key's
        // last character is "1", sent as 31 00, and the final 00 is the refusal.
        Assert.EndsWith("31 00 00", _game.Sent(GameOp.TradePackets, 1)[0].Hex);
        Assert.Equal("", UITradeController.TradeTargetName);
    }

    // The slot that shows an offer with its price locks only what is sealed (flag 1), never another mark.
    [Scenario]
    public void An_offer_slot_wears_the_seal_only_on_flag_1_and_an_empty_count_shows_nothing()
    {
        var slot = Kit.Slot<UITradeItemBase>();
        var sword = ItemIds.Weapon(WeaponKind.Sword, 1);
        bool Sealed() => slot.Object.FindDeep("imgItemFlagMask")!.IsActiveSelf;
        // The order matters: the slot is reused, so a sealed item followed by an unsealed one
        // shows that the mask is taken off again, and the last row that it comes back.
        foreach (var (flag, isSealed) in new[] { (1, true), (0, false), (4, false), (2, false), (1, true) })
        {
            slot.SetData(sword, 1, 500, 0, flag);
            Assert.Equal((isSealed, sword, 500), (Sealed(), slot.ItemData?.ID, slot.ItemPrice));
        }
        // A count of zero clears item, price and seal together, even though the flag passed is 1
        // and the slot was sealed just before.
        slot.SetData(sword, 0, 500, 0, 1);
        Assert.Equal((false, null, 0), (Sealed(), slot.ItemData?.ID, slot.ItemPrice));
    }

    /// <summary>
    /// If an emptied field sprang back to 1, typing 5 would give 15, so the exact text "5" proves
    /// that it stayed empty. Only OK turns the empty count into 1, seen in the packet's closing 01
    /// 00 00 00.
    /// </summary>
    [Scenario]
    public void An_emptied_count_or_coin_field_stays_empty_and_an_empty_count_offers_one()
    {
        Begin();
        _game.DoubleClick(BagSlot(Bag.FirstCarried));
        _game.Until(() => UITradeInputController.instance!.Object.IsActive);
        var field = _game.Find<InputField>("ui_trade_input/panel/InputField (SDF)");
        _game.Press(Key.Backspace);
        Assert.Equal("", field.Text);
        _game.Type("5");
        Assert.Equal("5", field.Text);
        _game.Press(Key.Backspace);
        _game.Click("OK");
        _game.Until(() => _game.Sent(GameOp.TradePackets, 4).Count == 1);
        Assert.EndsWith(" 01 00 00 00", _game.Sent(GameOp.TradePackets, 4)[0].Hex);

        // Counts and coins are entered in the same box, so it must have closed before it is opened
        // again for coins. That is also why field can still be read below.
        _game.Until(() => !UITradeInputController.instance!.Object.IsActive);
        _game.Click("Offer coins");
        _game.Press(Key.Backspace);
        _game.Type("3");
        Assert.Equal("3", field.Text);
    }

    [Scenario]
    public void A_bot_agrees_and_gives_an_apple()
    {
        // The bots belong to the server and are read under its lock. The nearest one is taken
        // because the client has to show it before it can be asked.
        var bot = _game.Server.Locked(() => _game.Server.Feature<Bots>().All.MinBy(_game.Me.Avatar.DistanceTo)!);
        _game.Until(() => Game.Shown(bot) is not null);
        PlayerActions.Trade((PlayerBase)Game.Shown(bot)!);
        _game.UntilShown($"Waiting {bot.Name} accepting...");
        _game.Until(() => Window.IsActive);
        // The waiting box must go by itself soon after the window opens, or it would cover the
        // trade.
        _game.Until(() => !_game.Shows($"Waiting {bot.Name} accepting..."), 1);
        _game.Run(0.3);
        ConfirmOnBothSides();
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.Apple) == 1);
    }

    /// <summary>
    /// Puts an item with a known serial in slot 18 and asks for its details through the slot's Info
    /// button. The request must carry the serial and not the slot or the item id.
    /// </summary>
    [Scenarios]
    [InlineData(800112000)]
    [InlineData(800000000)]
    public void A_bag_slot_asks_about_the_character_sealed_in_it(int itemId)
    {
        // The eight bytes of the serial all differ, so the expected hex, 88 first and 11 last,
        // would show a wrong byte order or a cut number.
        _game.With<Bags>(bags =>
            bags.Put(_game.Me.Character, 18, bags.Make(itemId) with { Serial = 0x1122334455667788 })
        );
        Begin();
        _game.Click(BagSlot(18));
        _game.UntilShown("Info");
        _game.Run(0.3);
        _game.Click("Info");
        _game.Until(() => _game.Sent(GameOp.CSSPackets, 4).Count > 0);
        Assert.Equal("04 00 00 00 88 77 66 55 44 33 22 11", _game.Sent(GameOp.CSSPackets, 4).Single().Hex);
    }

    /// <summary>
    /// A later sibling is drawn over an earlier one, so the box must have the lower index. The test
    /// also puts the two in the wrong order and expects PeltaTemasi.Ticaret to set the box directly
    /// below the coins again, which a check of the initial order alone would not prove.
    /// </summary>
    [Scenario]
    public void The_other_traders_coins_draw_over_their_box_and_the_trade_captions_are_cyan()
    {
        var (ground, coins) = (Window.Find("newbg (7)")!, Window.Find("txt_coin_other")!);
        Assert.True(ground.SiblingIndex < coins.SiblingIndex);
        ground.SiblingIndex = coins.SiblingIndex + 1;
        PeltaTemasi.Ticaret(UIInGameController.instance!.Object);
        Assert.Equal(coins.SiblingIndex - 1, ground.SiblingIndex);
        Assert.All(
            ["btn_trade_my/Text (SDF)", "btn_trade_other/Text (SDF)"],
            caption => Assert.Equal(PeltaTemasi.CAM, Window.Find<Label>(caption)!.Color)
        );
    }

    [Scenario]
    public void A_trade_that_opens_over_the_messages_stands_in_front_of_them()
    {
        var messages = UIPrivateMessageController.instance!;
        // The messages are opened first, so that the trade window has something to come in front
        // of.
        messages.ShowAllMessages();
        Begin();
        Assert.True(messages.IsBehindWindows);
        // Pressed through the hit test, which fails when the messages cover it.
        _game.Click("Offer coins");
        _game.Until(() => UITradeInputController.instance!.Object.IsActive);
    }

    // The box of one's own request waits with Cancel alone, blocked or not; a new request replaces an open box; Cancel
    // and the end of 30 s each refuse with the box's key, and nothing goes before; the server's end takes it away.
    [Scenarios]
    [InlineData("cancel")]
    [InlineData("timer")]
    [InlineData("server")]
    public void A_waiting_box_holds_cancel_alone_for_30_s_and_each_way_out_refuses_its_key(string how)
    {
        // With the server's trade packets muted, the packets fed in below are the only ones that
        // steer the client, and its answers stay unanswered.
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.TradePackets);
        UITradeController.instance!.TradeRequestBlock = true;
        _game.Receive(Request(kind: 1, "k7", "Corwin"));
        // Taken before the second request arrives, so the 30 seconds of the second box cannot end
        // earlier than 30 seconds after this time.
        var asked = Time.RealPrecise;
        _game.Receive(Request(kind: 1, "k8", "Brenna"));
        _game.UntilShown("Waiting Brenna accepting...");
        _game.Until(() => !_game.Shows("Waiting Corwin accepting..."), 1);
        Assert.DoesNotContain("OK", _game.Texts);
        Assert.Equal("Brenna", UITradeController.TradeTargetName);

        if (how == "server")
        {
            // The server's end of the trade takes the box away, and there is nothing left to refuse.
            _game.Receive(new Outgoing(GameOp.TradePackets).I32(3));
            _game.Until(() => !_game.Shows("Waiting Brenna"), 1);
            Assert.Equal(("", 0), (UITradeController.TradeTargetName, _game.Sent(GameOp.TradePackets, 1).Count));
            return;
        }
        if (how == "cancel")
            _game.Click("Cancel");
        else
        {
            // Runs to 29.8 seconds after the first request, where nothing may have been refused
            // yet. The wait below allows one more second, so the refusal has to fall close to 30.
            _game.Run(asked + 29.8 - Time.RealPrecise);
            Assert.Empty(_game.Sent(GameOp.TradePackets, 1));
        }
        _game.Until(() => _game.Sent(GameOp.TradePackets, 1).Count == 1, 1);
        // The number 1 is followed by the key's length of 2, then "k" and "8" in two bytes each,
        // then 00 for no. That the key is k8 shows that the replaced box of k7 sent nothing.
        Assert.Equal("01 00 00 00 02 00 6B 00 38 00 00", _game.Sent(GameOp.TradePackets, 1)[0].Hex);
        Assert.Equal("", UITradeController.TradeTargetName);
    }

    // A trade that starts after another ended shows nothing of the old one: its offers, coins and confirmations.
    [Scenario]
    public void A_new_trade_starts_with_empty_offers_and_no_confirmation()
    {
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.TradePackets);
        var (me, coins) = (Game.Hero.SocketID, MainPlayer.CarriedCoins);
        // Any id other than the player's own will do: offers and confirmations are sorted to one
        // side or the other by this id.
        var other = me + 1000;
        _game.Receive(Start("Brenna"));
        Assert.Equal("Brenna", UITradeController.TradeTargetName);
        // Coins typed while they were there are refused once an offer of one's own has taken some of them.
        _game.Click("Offer coins");
        _game.Type("ui_trade_input/panel/InputField (SDF)", coins.ToString());
        // The amount in the field was valid when typed, but this offer leaves only coins - 300, so
        // the check has to be made again on OK.
        _game.Receive(Offer(me, 300, ItemIds.Apple));
        _game.Click("OK");
        _game.UntilShown("Please Enter Valid Coins");
        Assert.Empty(_game.Sent(GameOp.TradePackets, 4));
        // An offer of no coins is sent as it stands.
        _game.Type("ui_trade_input/panel/InputField (SDF)", "0");
        _game.Click("OK");
        _game.Until(() => _game.Sent(GameOp.TradePackets, 4).Count == 1);
        Assert.Equal("04 00 00 00 00 00 E9 A4 35 00 00 00 00", _game.Sent(GameOp.TradePackets, 4)[0].Hex);
        _game.Click("Offer coins");
        Assert.False(_game.Shows("Please Enter Valid Coins"));
        _game.Click("Cancel");
        // Id 123 stands for no known item. Its row stays empty but keeps its place, so the ruby
        // must appear at index 1 and not move up to 0.
        _game.Receive(Offer(other, 50, 123, ItemIds.Ruby));
        // The partner's offer leaves the coins that may still be offered alone, and a row of no known item stays empty.
        Assert.Equal(
            (coins - 300, "300", "50", true, ItemIds.Ruby),
            (
                UITradeController.instance!.Coins,
                Window.FindDeep("coin_my")!.GetInSubtree<Label>()!.Text,
                Window.Find<Label>("txt_coin_other")!.Text,
                Slots("items_other")[0].IsEmptySlot(),
                Slots("items_other")[1].ItemID
            )
        );
        // The question waits for its answer: a second press of one's own confirm button reaches only its shade.
        _game.Click("btn_trade_my");
        // Clicks a point on the screen instead of the button itself, so the press goes to whatever
        // lies on top there. One question must remain, not two.
        _game.Click(_game.Find<Button>("btn_trade_my").Object.Rect.WorldRect.Center);
        _game.UntilEqual(1, () => _game.Texts.Count(text => text == "Trade Exchange OK?"), 1);
        _game.Click("OK");
        _game.Until(() => _game.Sent(GameOp.TradePackets, 7).Count == 1);
        // The confirmation counts only once the server says so, for each side by its id. The
        // player's own button is then locked as well as green.
        _game.Receive(new Outgoing(GameOp.TradePackets).I32(7).I32(me));
        _game.Receive(new Outgoing(GameOp.TradePackets).I32(7).I32(other));
        // These two references are kept across the end of the trade, since the same buttons must
        // be back in their first state when the next one starts.
        var own = _game.Find<Button>("btn_trade_my");
        Assert.False(Stick.IsActive);
        var theirs = Window.FindDeep("btn_trade_other")!.Get<Image>()!;
        Assert.Equal(
            (false, "button_green", "button_green"),
            (own.Interactable, own.Image!.Sprite!.Name, theirs.Sprite!.Name)
        );

        // The close button asks; the window closes only on the server's word.
        _game.Click("ui_trade/btn_close");
        _game.Until(() => _game.Sent(GameOp.TradePackets, 3).Count == 1);
        _game.Step(5);
        Assert.True(Window.IsActive);
        _game.Receive(new Outgoing(GameOp.TradePackets).I32(3));
        Assert.False(Window.IsActive);
        Assert.True(Stick.IsActive);
        // The second start follows a trade with offers, coins and both confirmations in it, so
        // anything not reset would show in the checks below.
        _game.Receive(Start("Brenna"));
        Assert.Equal(
            (true, "mh_tus", "mh_tus", "0", "0", coins.Grouped(), coins),
            (
                own.Interactable,
                own.Image!.Sprite!.Name,
                theirs.Sprite!.Name,
                Window.FindDeep("coin_my")!.GetInSubtree<Label>()!.Text,
                Window.Find<Label>("txt_coin_other")!.Text,
                Window.FindDeep("NewCoinBG")!.GetInSubtree<Label>()!.Text,
                UITradeController.instance!.Coins
            )
        );
        Assert.All(Slots("items_my").Concat(Slots("items_other")), slot => Assert.True(slot.IsEmptySlot()));
    }

    // The server's word on an add: a refusal leaves the bag slot as it was, a word that no add awaits changes nothing,
    // and an acceptance takes the item out of the bag slot.
    [Scenario]
    public void A_bag_slot_gives_up_its_item_only_when_the_server_accepts_the_add()
    {
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.TradePackets);
        _game.Receive(Start("Brenna"));
        _game.DoubleClick(BagSlot(16));
        _game.Until(() => _game.Sent(GameOp.TradePackets, 4).Count == 1);
        // The first word answers the add and refuses it. The second one accepts, but with no add
        // left waiting it must not empty the slot.
        _game.Receive(new Outgoing(GameOp.TradePackets).I32(5).Bool(false));
        _game.Receive(new Outgoing(GameOp.TradePackets).I32(5).Bool(true));
        Assert.False(BagSlot(16).IsEmptySlot());

        _game.Run(1);
        // Offering the same slot again must still work after a refusal, and this time the
        // acceptance empties it.
        _game.DoubleClick(BagSlot(16));
        _game.Until(() => _game.Sent(GameOp.TradePackets, 4).Count == 2);
        _game.Receive(new Outgoing(GameOp.TradePackets).I32(5).Bool(true));
        Assert.True(BagSlot(16).IsEmptySlot());

        // A count is held between one and the stack.
        _game.Run(1);
        // The upper bound is the size of the stack, read before the box opens. Typing 999 must be
        // cut down to it, and 0 raised to 1.
        var stack = BagSlot(Bag.FirstCarried).ItemCount;
        _game.DoubleClick(BagSlot(Bag.FirstCarried));
        _game.Until(() => UITradeInputController.instance!.Object.IsActive);
        var field = "ui_trade_input/panel/InputField (SDF)";
        _game.Type(field, "0");
        Assert.Equal("1", _game.Find<InputField>(field).Text);
        _game.Type(field, "999");
        Assert.Equal(stack.Grouped(), _game.Find<InputField>(field).Text);
    }

    // While a trade is open, of the other players only the partner keeps a name plate; the rest come back after it.
    [Scenario]
    public void While_trading_only_the_partner_keeps_a_name_plate()
    {
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.TradePackets);
        var corwin = _game.Join("Corwin");
        SceneObject Plate(ScriptedPlayer player) => Game.Shown(player.Session.Avatar)!.NamePlateBehaviour!.Object;
        // Plate needs both players to be shown on the client already, and would fail on a null
        // before that, so this wait has to come first.
        _game.Until(() =>
            Game.Shown(_partner.Session.Avatar) is PlayerBase && Game.Shown(corwin.Session.Avatar) is PlayerBase
        );
        _game.Until(() => Plate(_partner).IsActiveSelf && Plate(corwin).IsActiveSelf);

        _game.Receive(Start("Brenna"));
        _game.Until(() => Plate(_partner).IsActiveSelf && !Plate(corwin).IsActiveSelf, 2);
        _game.Receive(new Outgoing(GameOp.TradePackets).I32(3));
        _game.Until(() => Plate(_partner).IsActiveSelf && Plate(corwin).IsActiveSelf, 2);
    }

    // The on-screen stick, which the trade window hides while it shows.
    private static SceneObject Stick => JoystickController.instance!.MovementJoystick!.Object;

    /// <summary>
    /// Builds the request as the client receives it: a kind, the key that the answer must repeat,
    /// and the other trader's name. Kind 1 is the player's own request, which waits with Cancel.
    /// </summary>
    private static Outgoing Request(int kind, string key, string name) =>
        new Outgoing(GameOp.TradePackets).I32(0).U8(kind).Str(key).Str(name);

    /// <summary>
    /// Opens the window on the client at once, without a request and its answer. The name becomes
    /// TradeTargetName.
    /// </summary>
    private static Outgoing Start(string partner) => new Outgoing(GameOp.TradePackets).I32(2).Str("").Str(partner);

    /// <summary>
    /// Builds the list of what one side offers. The socket id decides whose side of the window it
    /// fills, and the number of rows goes ahead of them in one byte.
    /// </summary>
    private static Outgoing Offer(int socketId, int coins, params int[] itemIds)
    {
        var packet = new Outgoing(GameOp.TradePackets).I32(6).I32(socketId).I32(coins).U8(itemIds.Length);
        foreach (var itemId in itemIds)
            packet.I32(itemId).I32(1).I16(0).U64(7);
        return packet;
    }

    /// <summary>
    /// Opens a trade by the real way: the partner asks, the player accepts with OK, and the window
    /// shows. It can be called again in the same test, but only after the server has ended the
    /// trade before. The short run at the end gives the window time to settle before the first
    /// click.
    /// </summary>
    private void Begin()
    {
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(0).I32(_game.Me.Avatar.Id));
        _game.UntilShown("Brenna is want trade");
        _game.Click("OK");
        _game.Until(() => Window.IsActive);
        _game.Run(0.3);
    }

    /// <summary>
    /// Confirms for the scripted partner first and then for the player, whose button asks a
    /// question that needs its own OK. It does not wait for the outcome, so the caller has to.
    /// </summary>
    private void ConfirmOnBothSides()
    {
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(7));
        _game.Click("btn_trade_my");
        _game.Click("OK");
    }

    /// <summary>
    /// Lists the slots of one grid in the order of its subtree. The list is built anew on each
    /// call, so a condition that is waited on reads the current state.
    /// </summary>
    private static List<UIItemBasev2> Slots(string grid) => Window.FindDeep(grid)!.GetAllInSubtree<UIItemBasev2>();

    /// <summary>
    /// Takes a slot number as the server counts it and turns it into an index of the grid, so the
    /// same 16 can be used for Mine.Slots and here.
    /// </summary>
    private static UIItemBasev2 BagSlot(int slot) => Slots("Item_base")[slot - UIInventoryController.FirstBagSlot];
}
