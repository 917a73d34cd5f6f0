/*
 * Feeds the client hand-built packets over the sandbox server's game link and checks what its
 * merchant, search, premium and buy-back windows then show or send. Tell sends a packet and steps
 * the game; OpenAStand uses it to open the buyer's window, and Ask goes on from there to the
 * question about an item. The packets are written field by field, so the order and width of each
 * value must match what the client reads. Stands in the world come from Stand, and they meet the
 * buyer's window through a shared stand id.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The search, the premium panel and the buyer's question, fed with the server's packets as they stand.</summary>
public sealed class MerchantPanelTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    // A stand of five of an item opens, and the buyer asks about it: how many, when it stacks.
    private void Ask(int item, int price, string? count)
    {
        // The double click goes to the first slot, where OpenAStand puts its only item. With a
        // null count the method stops there, leaving the question unanswered; otherwise it types
        // the count and accepts it, which leads on to the question about the price.
        var window = OpenAStand(item, price);
        _game.DoubleClick(window.FindDeep("items_merchant")!.GetAllInSubtree<UIItemBasev2>()[0]);
        if (count is null)
            return;
        _game.Type(count);
        _game.Click("ui_merchant_open_input/panel/buttons/btn_ok");
    }

    // A stand of one ruby, as the server announces it.
    private static Outgoing Stand(int id, string owner, Vector3 place)
    {
        // A stand carries twelve entries of four ints and a 64-bit number. The ruby fills the
        // first, and the other eleven go out as zeros, since an empty place still takes up its
        // fields.
        var stand = new Outgoing(GameOp.SlavePackets).I32(0).I32(id).Str(owner).Vec3(place).F32(0);
        stand = stand.I32(ItemIds.Ruby).I32(1).I32(0).I32(100).U64(1);
        for (var slot = 1; slot < 12; slot++)
            stand = stand.I32(0).I32(0).I32(0).I32(0).U64(0);
        return stand;
    }

    // The town's own stalls go, so that only the stands of a scenario are near.
    private void ClearTheStands()
    {
        // The ids are copied with ToList first, because each packet removes a stand from the
        // collection being read.
        foreach (var id in SlaveController.instance!.Slaves.Select(stand => stand.SlaveID).ToList())
            Tell(new Outgoing(GameOp.SlavePackets).I32(1).I32(id));
    }

    private SceneObject OpenAStand(int item, int price)
    {
        // Offers five of the item in the first of twelve places, under stand id 42. A scenario
        // that needs the matching stand in the world announces it with that same id.
        var stand = new Outgoing(GameOp.MerchantPackets).I32(7).I32(42).I32(item).I32(5).I32(0);
        stand = stand.I32(price).U64(9);
        for (var slot = 1; slot < 12; slot++)
            stand = stand.I32(0).I32(0).I32(0).I32(0).U64(0);
        Tell(stand);
        var window = UIMerchantOpenController.instance!.Object;
        _game.Until(() => window.IsActive);
        return window;
    }

    private void Tell(Outgoing packet)
    {
        // The two steps give the client frames in which to take the packet in before the caller
        // looks. Effects that take longer are awaited with Until.
        _game.Server.Link(Service.Game).Send(packet);
        _game.Step(2);
    }

    [Scenario]
    public void The_search_adds_batches_after_a_clearing_drops_unknown_items_and_filters_by_every_word()
    {
        // A group count of -1 clears the list, a positive one adds that many sellers' groups, and
        // 0 adds nothing but resets the filter, as the end of this scenario checks.
        var search = UIItemSearchController.instance!;
        Tell(Batch(-1));
        Tell(
            Batch(1)
                .I32(7)
                .Str("Brenna")
                .U8(3)
                .I32(ItemIds.Ruby)
                .I16(2)
                .I16(0)
                .I32(900)
                .U64(1)
                .I32(123456789)
                .I16(1)
                .I16(0)
                .I32(5)
                .U64(2)
                .I32(ItemIds.GreatHealthPotion)
                .I16(4)
                .I16(0)
                .I32(300)
                .U64(3)
        );
        // Brenna's group held three offers, of which the unknown id 123456789 must be skipped
        // without losing the potion after it. Corin's ruby arrives last, yet is expected beside
        // the other ruby and ahead of the potion.
        Tell(Batch(1).I32(8).Str("Corin").U8(1).I32(ItemIds.Ruby).I16(1).I16(0).I32(100).U64(4));
        Assert.Equal(
            [(ItemIds.Ruby, 900), (ItemIds.Ruby, 100), (ItemIds.GreatHealthPotion, 300)],
            search.Shown.Select(offer => (offer.ItemID, offer.ItemPrice))
        );

        // The search text is the name's last word, then its first, in capitals and with a trailing
        // space, so a match may depend on neither case nor word order, and the blank end must not
        // spoil it.
        var name = ItemTable.Find(ItemIds.GreatHealthPotion)!.Name.ToUpperInvariant().Split(' ');
        _game.Type("ui_itemsearch/body/search/InputField (SDF)", $"{name[^1]} {name[0]} ");
        _game.Click("Search");
        Assert.Equal([ItemIds.GreatHealthPotion], search.Shown.Select(offer => offer.ItemID));

        _game.Type("ui_itemsearch/body/search/InputField (SDF)", "ruby");
        _game.Click("Search");
        _game.Click("btn_asc");
        Assert.Equal([100, 900], search.Shown.Select(offer => offer.ItemPrice));
        _game.Click("btn_desc");
        Assert.Equal([900, 100], search.Shown.Select(offer => offer.ItemPrice));

        // A new batch shows the whole offer again.
        Tell(Batch(0));
        Assert.Equal(3, search.Shown.Count);
        Assert.Equal("", _game.Find<InputField>("ui_itemsearch/body/search/InputField (SDF)").Text);

        static Outgoing Batch(int groups) => new Outgoing(GameOp.MerchantItemSearch).I32(0).I16(groups);
    }

    [Scenario]
    public void The_premium_panel_follows_the_servers_premiums_and_throttles_a_change()
    {
        // The sandbox would answer a change with what it keeps, and it keeps none of these.
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.PremiumPackets);
        var premium = UIPremiumController.instance!;
        var panel = premium.Object.Find("premium_panel")!;
        // The list of premiums is empty both times, so the active number alone decides whether the
        // panel shows: 0 hides it and 5 brings it up.
        Tell(Premiums(0, []));
        Assert.False(panel.IsActive);
        Tell(Premiums(5, []));
        Assert.True(panel.IsActive);

        // Hours are whole and rounded down: 5,400 seconds are 1.5 hours and read 1, while 3,000
        // seconds are less than one and read 0.
        Tell(Premiums(2, [(1, 5_400, "Gold"), (2, 3_000, "Silver")]));
        Assert.True(_game.Shows("Gold 1 Hour(s)") && _game.Shows("Silver 0 Hour(s)"));
        Assert.True(UIPremiumController.HasPremium);
        _game.Click("Silver 0 Hour(s)");
        // The second change comes after this run and must still be held back, so only the click on
        // Silver reaches the server.
        _game.Run(10);
        _game.Click("Gold 1 Hour(s)");
        _game.UntilShown("Please wait a while");
        // The bytes are two little-endian ints: 1 for the change, then 2, the id of Silver.
        Assert.Equal("01 00 00 00 02 00 00 00", Assert.Single(_game.Sent(GameOp.PremiumPackets)).Hex);

        Tell(new Outgoing(GameOp.BonusInfoPackets).F32(0).F32(0).I32(0).F32(0).F32(0));
        Assert.False(premium.Object.Find("btn_bonus")!.IsActive);
        // Only the first value is above zero, so the text must hold that one line and leave out
        // the bonuses at zero.
        Tell(new Outgoing(GameOp.BonusInfoPackets).F32(50).F32(0).I32(0).F32(0).F32(0));
        _game.Click("btn_bonus");
        Assert.Equal("ExpBonus:%50\n", premium.Object.Find<Label>("bonus_info/txt_description")!.Text);

        static Outgoing Premiums(int active, (int Id, int Seconds, string Name)[] owned)
        {
            // The loop ignores what the chained calls return, so it relies on them writing into
            // this same packet.
            var packet = new Outgoing(GameOp.PremiumPackets).I32(0).I32(active).U8(owned.Length);
            foreach (var (id, seconds, name) in owned)
                packet.I32(id).I32(seconds).Str(name).Str("About " + name);
            return packet.Bool(false);
        }
    }

    [Scenario]
    public void The_buy_back_list_counts_an_item_of_type_255_by_its_durability_and_any_other_by_its_count()
    {
        // Both items get a 255, but in different fields: the ruby as its ItemType, the apple as
        // its Kind. Only the first may switch the row to durability, so the ruby (count 3,
        // durability 77) reads 77 and the apple (count 4, durability 88) reads 4.
        var (typed, kinded) = (ItemsController.Find(ItemIds.Ruby)!, ItemsController.Find(ItemIds.Apple)!);
        (typed.ItemExt.ItemType, kinded.ItemBase.Kind) = (255, 255);
        Tell(
            new Outgoing(GameOp.RefundItemPackets)
                .I32(0)
                .I16(2)
                .I32(1)
                .I32(ItemIds.Ruby)
                .I16(3)
                .I16(77)
                .I32(500)
                .Bool(false)
                .I32(2)
                .I32(ItemIds.Apple)
                .I16(4)
                .I16(88)
                .I32(600)
                .Bool(false)
        );
        _game.Until(() => UIRefundItemController.instance!.Object.IsActive);
        var counts = Scenes
            .FindAll<UIRefundItemLineElement>(activeOnly: true)
            .Select(row => row.Object.Find<Label>("txt_itemcount")!.Text);
        Assert.Equal(["77", "4"], counts);
    }

    [Scenario]
    public void The_countdown_reads_4_as_the_question_opens_and_never_5()
    {
        Ask(ItemIds.Ruby, price: 100, count: null);
        var (question, seen) = (UIMerchantOpenInputController.instance!, new List<string>());
        var remaining = question.Object.Find<Label>("panel/for_price/txt_remaining")!;
        // Whatever part of the frame opens the question, it never reads 5, not even until the frame's updates.
        question.ShowForPrice(
            UIMerchantOpenController.instance!.Object.FindDeep("items_merchant")!.GetAllInSubtree<UIItemBasev2>()[0],
            3
        );
        // Every frame's reading is kept until the question may be confirmed, which its five seconds allow.
        _game.Until(
            () =>
            {
                // The reading is taken inside the condition, before CanConfirm is looked at, so
                // the last one, 0, is kept too.
                seen.Add(remaining.Text);
                return question.CanConfirm;
            },
            seconds: 10
        );
        // Distinct keeps the order of first appearance, so this checks the sequence as well as the
        // values; a single frame reading 5 would add an entry.
        Assert.Equal(["4", "3", "2", "1", "0"], seen.Distinct());
    }

    [Scenario]
    public void A_stand_shows_all_twelve_positions_the_last_too()
    {
        // Eleven empty entries come before the ruby, so finding it at index 11 shows that empty
        // places keep their position and are not closed up.
        var stand = new Outgoing(GameOp.MerchantPackets).I32(7).I32(42);
        for (var slot = 0; slot < 12; slot++)
            stand =
                slot == 11
                    ? stand.I32(ItemIds.Ruby).I32(5).I32(0).I32(100).U64(9)
                    : stand.I32(0).I32(0).I32(0).I32(0).U64(0);
        Tell(stand);
        var window = UIMerchantOpenController.instance!.Object;
        _game.Until(() => window.IsActive);
        var slots = window.FindDeep("items_merchant")!.GetAllInSubtree<UIItemBasev2>();
        Assert.Equal((12, ItemIds.Ruby, 5), (slots.Count, slots[11].ItemID, slots[11].ItemCount));
    }

    [Scenario]
    public void The_buyer_window_builds_its_own_close_button_in_the_corner_and_each_way_out_tells_the_server()
    {
        var window = OpenAStand(ItemIds.Ruby, price: 100);
        var cross = window.Find("btn_kapat_x")!;
        // At 48 wide, the cross ends 24 from its centre, so the click below at -34 falls outside
        // the drawn image and must still count.
        var image = cross.Get<Image>()!;
        Assert.Equal(
            ("mh_x", new Vector2(262.6f, 356.6f), new Vector2(48, 49)),
            (image.Sprite?.Name, cross.Rect.Offset, cross.Rect.Size)
        );
        Assert.Equal(window.Find("btn_close")!.SiblingIndex + 1, cross.SiblingIndex);
        Assert.False(window.Find("btn_close")!.IsActive);
        // Its touch area reaches past the cross.
        _game.Click(cross.Rect.WorldRect.Center + new Vector2(-34, 0));
        _game.Until(() => !window.IsActive);
        Assert.Single(_game.Sent(GameOp.MerchantPackets, 8));

        OpenAStand(ItemIds.Ruby, price: 100);
        // Opening the window again must not build a second cross.
        Assert.Single(window.GetAllInSubtree<Button>(), button => button.Object.Name == "btn_kapat_x");
        _game.Click("ui_merchant_open/body/buttons/btn_ok");
        _game.Until(() => !window.IsActive);
        // Sent still counts the message from the cross, so the second way out brings the total to
        // two.
        Assert.Equal(2, _game.Sent(GameOp.MerchantPackets, 8).Count);
    }

    [Scenario]
    public void A_stand_with_no_ground_below_waits_where_it_was_put_and_drops_once_ground_comes()
    {
        Tell(Stand(61, "Ada", new Vector3(5000, 50, 5000)));
        var stand = SlaveController.instance!.GetSlave(61)!;
        _game.Run(1);
        // The height is still exactly 50 after the run: with nothing below, the stand neither
        // falls nor snaps to zero.
        Assert.Equal(50, stand.Transform.Position.Y);
        // The box is centred at height 5 and is 10 high, so its top, where the stand must land, is
        // at 10.
        new SceneObject("late_ground") { Layer = GameLayers.Zone }.Add(
            new BoxCollider { Center = new(5000, 5, 5000), Size = new(40, 10, 40) }
        );
        // Time is measured from the moment the ground exists, because the stand must notice it
        // within 0.55 of scaled time.
        var laid = Time.Scaled;
        _game.Until(() => stand.Transform.Position.Y < 11);
        Assert.InRange(Time.Scaled - laid, 0, 0.55);
        Assert.Equal(new Vector3(5000, 10, 5000), stand.Transform.Position);
    }

    [Scenario]
    public void The_sign_goes_to_the_first_of_two_stands_as_near_and_closes_at_exactly_12()
    {
        _game.StandAt(100, 100);
        var hero = Game.Hero.Transform.Position;
        ClearTheStands();
        Tell(Stand(61, "Ada", hero));
        Tell(Stand(62, "Bea", hero));
        var (ada, bea) = (SlaveController.instance!.GetSlave(61)!, SlaveController.instance.GetSlave(62)!);
        (ada.Transform.Position, bea.Transform.Position) = (hero + new Vector3(5, 0, 0), hero - new Vector3(5, 0, 0));
        // The tie must be exact, or rounding would choose the nearer stand and the rule for equal
        // distances would go untested.
        Assert.Equal(Vector3.Distance(ada.Transform.Position, hero), Vector3.Distance(bea.Transform.Position, hero));
        var sign = UIMerchantNamePlate.instance!.Object;
        _game.Until(() => sign.IsActive);
        Assert.Equal("Ada", sign.Find<Label>("txt_name")!.Text);

        // With Bea's stand gone, the sign depends on Ada's distance alone: it stays at 11 and goes
        // at 12.
        Tell(new Outgoing(GameOp.SlavePackets).I32(1).I32(62));
        ada.Transform.Position = hero + new Vector3(11, 0, 0);
        _game.Step(2);
        Assert.True(sign.IsActive);
        ada.Transform.Position = hero + new Vector3(12, 0, 0);
        // Confirms that the sum of floats lands on exactly 12, so that the limit itself is tested
        // and not a point just past it.
        Assert.Equal(12, Vector3.Distance(ada.Transform.Position, hero));
        _game.Until(() => !sign.IsActive);
    }

    [Scenario]
    public void A_stands_record_sent_again_replaces_it_and_closes_the_buyer_window_without_a_word_to_the_server()
    {
        // The id 42 ties this stand to the window that OpenAStand opens, which is why the title
        // can carry Ada's name.
        Tell(Stand(42, "Ada", Game.Hero.Transform.Position));
        var window = OpenAStand(ItemIds.Ruby, price: 100);
        Assert.True(_game.Shows("Ada Merchant"));
        var first = SlaveController.instance!.GetSlave(42)!;
        Tell(Stand(42, "Ada", Game.Hero.Transform.Position));
        _game.Until(() => !window.IsActive);
        // Message 8 is what the window's own buttons send on closing; here the server's record
        // closed it, so none may go out.
        Assert.Empty(_game.Sent(GameOp.MerchantPackets, 8));
        Assert.False(first.IsLive());
        Assert.NotSame(first, SlaveController.instance.GetSlave(42));
    }

    [Scenario]
    public void A_total_beyond_what_an_int_holds_is_shown_and_refused_for_want_of_coins()
    {
        // Three at 1,000,000,000 make 3,000,000,000, above the int limit of 2,147,483,647. In 32
        // bits the total would wrap to -1,294,967,296, which a check against the purse would let
        // through.
        Ask(ItemIds.Ruby, price: 1_000_000_000, count: "3");
        Assert.True(_game.Shows("[Price: 3,000,000,000 ] Will you buy this item?"));
        // The question cannot be confirmed until its five-second countdown ends, so the wait
        // allows 6.
        _game.Until(() => UIMerchantOpenInputController.instance!.CanConfirm, 6);
        _game.Click("ui_merchant_open_input/panel/buttons/btn_ok");
        _game.UntilShown("Not enough money");
        Assert.Empty(_game.Sent(GameOp.MerchantPackets, 10));
    }
}
