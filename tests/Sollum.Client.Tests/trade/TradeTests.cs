using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class TradeTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public TradeTests() => _partner = _game.Join("Brenna");

    private static SceneObject Window => UITradeController.instance!.Object;

    private Bag Mine => _game.Me.Character.Bag;

    private Bag Theirs => _partner.Session.Character.Bag;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Items_and_coins_change_hands_once_both_confirm()
    {
        var (axe, potions, coins) = (Mine.Slots[16], Theirs.CountOf(ItemIds.SmallHealthPotion), Mine.Coins);
        var ring = Theirs.Slots[19];
        Begin();
        _game.Drag(BagSlot(Bag.FirstCarried), Slots("items_my")[5]);
        _game.Type("20");
        _game.Picture("trade-count");
        _game.Click("OK");
        _game.DoubleClick(BagSlot(16));
        _game.Click("Offer coins");
        _game.Type("999999x");
        Assert.Equal(coins.Grouped(), _game.Find<InputField>("ui_trade_input/panel/InputField (SDF)").Text);
        _game.Type("ui_trade_input/panel/InputField (SDF)", "300");
        _game.Click("OK");
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(4).U8(19).I32(ring.Id).I32(1));
        _game.Step(3);
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(7));
        _game.Step(3);
        _game.Picture("trade");
        Assert.Equal(
            (10, true, coins - 300),
            (BagSlot(Bag.FirstCarried).ItemCount, BagSlot(16).IsEmptySlot(), UITradeController.instance!.Coins)
        );
        Assert.Equal(ring.Serial, Slots("items_other")[0].iSerial);
        Assert.Equal(
            "04 00 00 00 00 00 E9 A4 35 2C 01 00 00",
            _game.Sent(GameOp.TradePackets, 4).Last(sent => sent.Hex.StartsWith("04 00 00 00 00")).Hex
        );

        _game.Click("btn_trade_my");
        _game.Click("OK");
        _game.Until(() => !Window.IsActive);
        Assert.Equal((coins - 300, ""), (Game.Hero.iCoins.Value, UITradeController.TradeTargetName));
        Assert.Contains(_game.Inventory.UserItems, item => item.iSerial == ring.Serial);
        Assert.Contains(axe, Theirs.Slots);
        Assert.Equal(potions + 20, Theirs.CountOf(ItemIds.SmallHealthPotion));
    }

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
            while (bags.Give(_partner.Session.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        var (mine, theirs) = (Mine, Theirs);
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
        if (how != "my link dropped")
            Assert.Equal(before[16].Id, _game.ItemIn(16));
        if (how != "closed by another window")
            return;
        // The server has ended the trade once the partner is told so; only then is a new request free to come.
        _game.Until(() => _partner.Received(GameOp.TradePackets).Exists(packet => packet.I32() == 3));
        Begin();
    }

    // A drop offers only once an offer slot of one's own was entered since the last drop, and then wherever it falls.
    [Scenario]
    public void A_drop_offers_once_an_offer_slot_was_entered_and_a_sealed_item_is_refused()
    {
        _game.With<Bags>(bags => bags.Put(_game.Me.Character, 17, Mine.Slots[17] with { Flag = ItemSeals.SealedFlag }));
        Begin();
        var countBox = UITradeInputController.instance!.Object;
        _game.Drag(BagSlot(Bag.FirstCarried), Slots("items_other")[0]);
        Assert.False(countBox.IsActive);

        _game.Hover(Slots("items_my")[0]);
        _game.Drag(BagSlot(16), Slots("items_other")[0]);
        _game.Until(() => _game.Sent(GameOp.TradePackets, 4).Count == 1);
        Assert.Equal("04 00 00 00 10", _game.Sent(GameOp.TradePackets, 4)[0].Hex[..14]);
        _game.Drag(BagSlot(Bag.FirstCarried), Slots("items_other")[0]);
        Assert.False(countBox.IsActive);

        _game.DoubleClick(BagSlot(17));
        _game.UntilShown("Since your item is sealed");
        Assert.Single(_game.Sent(GameOp.TradePackets, 4));
    }

    [Scenarios]
    [InlineData(true, "Trade Request Blocked")]
    [InlineData(false, "Brenna is want trade")]
    public void A_request_that_is_blocked_or_left_unanswered_is_refused(bool blocked, string shown)
    {
        UITradeController.instance!.TradeRequestBlock = blocked;
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(0).I32(_game.Me.Avatar.Id));
        _game.UntilShown(shown);
        _game.Until(() => _game.Sent(GameOp.TradePackets, 1).Count == 1, blocked ? 1 : 31);
        Assert.EndsWith("31 00 00", _game.Sent(GameOp.TradePackets, 1)[0].Hex);
        Assert.Equal("", UITradeController.TradeTargetName);
    }

    [Scenario]
    public void A_bot_agrees_and_gives_an_apple()
    {
        var bot = _game.Server.Locked(() => _game.Server.Feature<Bots>().All.MinBy(_game.Me.Avatar.DistanceTo)!);
        _game.Until(() => Game.Shown(bot) is not null);
        PlayerActions.Trade((PlayerBase)Game.Shown(bot)!);
        _game.UntilShown($"Waiting {bot.Name} accepting...");
        _game.Until(() => Window.IsActive);
        _game.Run(0.3);
        ConfirmOnBothSides();
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.Apple) == 1);
    }

    [Scenarios]
    [InlineData(800112000)]
    [InlineData(800000000)]
    public void A_bag_slot_asks_about_the_character_sealed_in_it(int itemId)
    {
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
        messages.ShowAllMessages();
        Begin();
        Assert.True(messages.IsBehindWindows);
        // Pressed through the hit test, which fails when the messages cover it.
        _game.Click("Offer coins");
        _game.Until(() => UITradeInputController.instance!.Object.IsActive);
    }

    private void Begin()
    {
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(0).I32(_game.Me.Avatar.Id));
        _game.UntilShown("Brenna is want trade");
        _game.Click("OK");
        _game.Until(() => Window.IsActive);
        _game.Run(0.3);
    }

    private void ConfirmOnBothSides()
    {
        _partner.Send(new Outgoing(GameOp.TradePackets).I32(7));
        _game.Click("btn_trade_my");
        _game.Click("OK");
    }

    private static List<UIItemBasev2> Slots(string grid) => Window.FindDeep(grid)!.GetAllInSubtree<UIItemBasev2>();

    private static UIItemBasev2 BagSlot(int slot) => Slots("Item_base")[slot - UIInventoryController.FirstBagSlot];
}
