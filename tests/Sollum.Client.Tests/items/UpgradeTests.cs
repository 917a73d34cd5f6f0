/*
 * Plays the anvil's three windows, for items, accessories and fast upgrades, as a player would:
 * walking up, tapping and dragging, then looking at the packets sent, the bag and the widgets. A
 * test gives itself items, keeps the bag slots they arrived in, opens a window by OpenFromTheAnvil
 * and finds that window's own widgets by those slots. The window's bag and the real one are apart:
 * a placed piece is only lent, so its count falls in the window while the inventory still holds
 * it. Requests are answered over the game's running time, so the tests run or wait before they
 * look. Where an answer must be late or missing, the server's script holds it back and the test
 * may supply it by hand.
 */
using System.Globalization;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// One level up is the next id, so a successful upgrade turns this into Sword + 1.
    /// </summary>
    private static readonly int Sword = ItemIds.Weapon(WeaponKind.Sword, 1, plus: 1);
    /// <summary>
    /// With a scroll alone its rate is 1.0, against the 100.0 that the lower sword has with the
    /// stone.
    /// </summary>
    private static readonly int HighSword = ItemIds.Weapon(WeaponKind.Sword, 1, plus: 9);
    private const int BlueDrusk = 700009000;

    /// <summary>
    /// Already in the world when a test starts, since giving items and walking to the anvil both
    /// need a character there.
    /// </summary>
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The client's own figure, which follows the server's purse only after the change has been
    /// received.
    /// </summary>
    private static int Coins => Game.Hero.iCoins.Value;

    /// <summary>
    /// Two tries with one stack of two scrolls. The first has the stone and a rate of 100.0, so it
    /// has to succeed; the second goes without it at 1.0 and is expected to break the sword.
    /// Between them the test follows how the window, the bag and the anvil outside show each
    /// outcome.
    /// </summary>
    [Scenario(Window = true)]
    public void A_sword_is_upgraded_at_the_anvil_and_a_high_one_breaks()
    {
        GiveCoins(100_000);
        var sword = _game.Give(Sword);
        var scrolls = _game.Give(ItemIds.UpgradeScroll, 2);
        var drusk = _game.Give(BlueDrusk);
        var highSword = _game.Give(HighSword);

        OpenFromTheAnvil("Item Upgrade", picture: "upgrade-chooser");
        var window = UIItemUpgradeController.instance!.Object;
        Assert.True(window.IsActive);

        // A double tap places the sword and the scroll; the stone is dragged onto its slot.
        _game.DoubleClick(BagSlot(window, sword));
        _game.Run(0.6);
        _game.DoubleClick(BagSlot(window, scrolls));
        _game.Run(0.6);
        _game.Drag(BagSlot(window, drusk), "upgrade_extra");
        // The fee is half the table's price, but at least 100: a sword priced at 150 would give 75
        // and so cost 100.
        var price = ItemTable.Find(Sword)!.Line.Price / 2;
        // The rate is filled in by the server's quote, so waiting for it also makes sure that the
        // fee beside it has come.
        _game.Until(() => Text(window, "rate/txt_value") == "%100.0");
        Assert.Equal(Math.Max(100, price).Grouped(), Text(window, "price/txt_value"));
        // The last quote asked for is the one that lists all three pieces. It begins with the
        // action 0 as four bytes, then has for each piece its slot in one byte and its id in four,
        // lowest byte first.
        Assert.Equal(
            $"00 00 00 00 {sword:X2} {Le(Sword)} {scrolls:X2} {Le(ItemIds.UpgradeScroll)} {drusk:X2} {Le(BlueDrusk)}",
            _game.Sent(GameOp.ItemUpgrade, 0)[^1].Hex
        );
        _game.Picture("upgrade-quoted");

        var coins = Coins;
        _game.Click("btn_ok");
        // The forge's button only asks; the upgrade is sent once the box is confirmed.
        _game.Click("OK");
        _game.Until(() => _game.ItemIn(sword) == Sword + 1);
        _game.Step(3);
        // Taken from the client's purse, so the fee must have been charged and also have reached
        // the player.
        Assert.Equal(coins - Math.Max(100, price), Coins);
        Assert.Equal(Sword + 1, Find<UIItemBasev2>(window, "result_item").ItemID);
        Assert.True(AnvilBursts("anvil_fx_success") > 0);
        _game.Picture("upgrade-line");
        // Long enough for the line to play out, after which the button for the result appears.
        _game.Run(1.6);
        Assert.True(window.FindDeep("btn_result")!.IsActive);
        _game.Picture("upgrade-success");

        // The shown result goes back to the bag when the next item is placed.
        _game.DoubleClick(BagSlot(window, highSword));
        _game.Run(0.6);
        Assert.Equal(1, BagSlot(window, sword).ItemCount);
        _game.DoubleClick(BagSlot(window, scrolls));
        _game.Run(0.6);
        _game.Until(() => Text(window, "rate/txt_value") == "%1.0");
        _game.Click("btn_ok");
        _game.Click("OK");
        // A broken item leaves its slot with id 0.
        _game.Until(() => _game.Inventory.GetUserItem(highSword)!.ItemID == 0);
        _game.Step(3);
        _game.Picture("upgrade-line-failure");
        Assert.True(AnvilBursts("anvil_fx_fail") > 0);
        Assert.True(Find<UIItemBasev2>(window, "result_item").IsEmptySlot());
        _game.Run(1.6);
        Assert.False(window.FindDeep("btn_result")!.IsActive);
        // Both scrolls are gone, one for each try: a failure uses up its scroll too.
        Assert.Equal(0, _game.Inventory.GetUserItem(scrolls)!.ItemID);
        Assert.True(_game.Shows("broke"));
        _game.Picture("upgrade-failure");
        // The box is picked by its being active, because other message boxes may exist unseen; its
        // button shares its name with the forge's.
        _game.Click(
            Scenes.FindAll<UIItemMessageboxBehaviour>().Single(box => box.Object.IsActive).Object.FindDeep("btn_ok")!
        );
        _game.Run(0.5);

        // Out in the square the anvil bursts with each outcome, overlapping; an unknown one shows nothing.
        _game.Click("ui_itemupgrade/btn_close");
        // Lets the burst of the failure die away, or the count of 0 below would not hold.
        _game.Run(4);
        _game.Receive(new Outgoing(GameOp.MagicAnvilPackets).I32(2));
        Assert.Equal(0, AnvilBursts("anvil_fx_success") + AnvilBursts("anvil_fx_fail"));
        _game.Receive(new Outgoing(GameOp.MagicAnvilPackets).I32(0));
        _game.Receive(new Outgoing(GameOp.MagicAnvilPackets).I32(0));
        // Short enough that the first burst is still alive beside the second; two at once show
        // that a new outcome does not replace the last.
        _game.Run(0.3);
        Assert.Equal(2, AnvilBursts("anvil_fx_success"));
        _game.Picture("upgrade-anvil");
    }

    /// <summary>
    /// The first try has the stone and a rate of 100.0, the second has dearer rings and no stone at
    /// 1.0. A success leaves one ring in the first slot and empties the others; a failure takes
    /// only the last of the three.
    /// </summary>
    [Scenario(Window = true)]
    public void Three_equal_rings_make_one_of_the_next_level_and_a_failure_breaks_one()
    {
        GiveCoins(100_000);
        var ring = ItemIds.Accessory(AccessoryKind.Ring, 1);
        var rings = GiveThree(ring);
        var scrolls = _game.Give(ItemIds.AccessoryScroll, 2);
        var drusk = _game.Give(UpgradeRules.AccessoryDrusk);

        OpenFromTheAnvil("Accessory Upgrade");
        var window = UIAccessoryUpgradeController.instance!.Object;
        foreach (var slot in rings)
        {
            _game.DoubleClick(BagSlot(window, slot));
            _game.Run(0.6);
        }
        // A second double tap on a lent ring places nothing more.
        _game.DoubleClick(BagSlot(window, rings[0]));
        _game.Run(0.6);
        // Dropped on the forge as a whole and not on a slot: the window finds the place that suits
        // the piece.
        _game.Drag(BagSlot(window, scrolls), "forge");
        _game.Drag(BagSlot(window, drusk), "forge");
        _game.Until(() => Text(window, "rate/txt_value") == "%100.0");
        // As in the item forge's quote, slot and id for each piece, but under action 1, with the
        // three rings ahead of the scroll and the stone.
        Assert.Equal(
            $"01 00 00 00 {rings[0]:X2} {Le(ring)} {rings[1]:X2} {Le(ring)} {rings[2]:X2} {Le(ring)} "
                + $"{scrolls:X2} {Le(ItemIds.AccessoryScroll)} {drusk:X2} {Le(UpgradeRules.AccessoryDrusk)}",
            _game.Sent(GameOp.ItemUpgrade, 1)[^1].Hex
        );
        _game.Picture("accessory-quoted");

        var coins = Coins;
        _game.Click("btn_ok");
        _game.Click("OK");
        // The new ring takes the place of the first one placed, whose id goes up by one.
        _game.Until(() => _game.ItemIn(rings[0]) == ring + 1);
        _game.Step(3);
        Assert.Equal([0, 0], rings[1..].Select(_game.ItemIn));
        Assert.True(Coins < coins);
        Assert.Equal(ring + 1, Find<UIItemBasev2>(window, "result_item").ItemID);
        _game.Run(1.6);
        _game.Picture("accessory-success");
        // Taking the result hands it back to the window's bag, where the first ring's slot counts
        // 1 again.
        _game.Click("btn_result");
        Assert.Equal(1, BagSlot(window, rings[0]).ItemCount);

        // Three pieces at the last level but one hardly ever hold.
        var high = ItemIds.Accessory(AccessoryKind.Ring, 1, plus: 4);
        rings = GiveThree(high);
        foreach (var slot in rings)
        {
            _game.DoubleClick(BagSlot(window, slot));
            _game.Run(0.6);
        }
        _game.Drag(BagSlot(window, scrolls), "forge");
        _game.Until(() => Text(window, "rate/txt_value") == "%1.0");
        _game.Click("btn_ok");
        _game.Click("OK");
        // The ring placed last is the one that breaks.
        _game.Until(() => _game.ItemIn(rings[2]) == 0);
        _game.Step(3);
        Assert.True(Find<UIItemBasev2>(window, "result_item").IsEmptySlot());
        _game.Run(1);
        // The two that survived are given back by the window itself, without Cancel being pressed.
        Assert.Equal([1, 1], rings[..2].Select(slot => BagSlot(window, slot).ItemCount));
        _game.Picture("accessory-failure");
    }

    /// <summary>
    /// Turkish numbers group with dots and have a decimal comma, so the two styles cannot be
    /// mistaken for each other: the purse must read 1,234,567 and not 1.234.567, while the rate
    /// must read 80,0 and not 80.0.
    /// </summary>
    [Scenario(Window = true)]
    public void The_accessory_forge_writes_the_purse_as_the_game_writes_coins_and_the_rate_as_the_player_writes_numbers()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            // Earning adds to the purse, so what the server already counts there is taken off
            // first to land on the exact sum.
            GiveCoins(1_234_567 - _game.Server.Locked(() => _game.Me.Character.Bag.Coins));
            var rings = GiveThree(ItemIds.Accessory(AccessoryKind.Ring, 1));
            var scroll = _game.Give(ItemIds.AccessoryScroll);
            OpenFromTheAnvil("Accessory Upgrade");
            var window = UIAccessoryUpgradeController.instance!.Object;
            Assert.Equal("1,234,567", Text(window, "NewCoinBG/txt_coins"));
            foreach (var slot in rings.Append(scroll))
            {
                _game.DoubleClick(BagSlot(window, slot));
                _game.Run(0.6);
            }
            // Without the stone, three rings and a scroll come to 80 percent.
            _game.UntilEqual("%80,0", () => Text(window, "rate/txt_value"));
            Assert.Matches("^[0-9]{1,3}(,[0-9]{3})*$", Text(window, "price/txt_value"));
            _game.Picture("accessory-purse");

            // The label follows the purse while the window shows, and only then.
            GiveCoins(1_000);
            // From 1,234,567 the first 1,000 show at once as 1,235,567. The second 1,000 come
            // while the window is closed and leave the label as it was; opening it again brings
            // 1,236,567.
            _game.Until(() => Text(window, "NewCoinBG/txt_coins") == "1,235,567");
            _game.Click("ui_accessoryupgrade/btn_close");
            _game.Run(0.5);
            GiveCoins(1_000);
            Assert.Equal("1,235,567", Text(window, "NewCoinBG/txt_coins"));
            OpenFromTheAnvil("Accessory Upgrade");
            Assert.Equal("1,236,567", Text(window, "NewCoinBG/txt_coins"));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failed check, or
            // later tests could run with Turkish numbers.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The taps are ordered to meet each refusal: an earring after the first ring, the earring
    /// again when the three places are full, and the scrolls a second time when one is already
    /// placed.
    /// </summary>
    [Scenario]
    public void The_accessory_forge_takes_only_pieces_equal_to_the_first_and_a_single_scroll()
    {
        var ring = ItemIds.Accessory(AccessoryKind.Ring, 1);
        var rings = GiveThree(ring);
        var earring = _game.Give(ItemIds.Accessory(AccessoryKind.Earring, 1));
        var scrolls = _game.Give(ItemIds.AccessoryScroll, 2);
        OpenFromTheAnvil("Accessory Upgrade");
        var window = UIAccessoryUpgradeController.instance!.Object;
        foreach (var slot in new[] { rings[0], earring, rings[1], rings[2], earring, scrolls, scrolls })
        {
            _game.DoubleClick(BagSlot(window, slot));
            _game.Run(0.6);
        }
        Assert.Equal(
            [ring, ring, ring, ItemIds.AccessoryScroll],
            new[] { "upgrade_item0", "upgrade_item1", "upgrade_item2", "scroll_item" }.Select(name =>
                Find<UIItemBasev2>(window, name).ItemID
            )
        );
        // The earring never left the bag, and one of the two scrolls stayed behind.
        Assert.Equal((1, 1), (BagSlot(window, earring).ItemCount, BagSlot(window, scrolls).ItemCount));
        Assert.Equal(1, Find<UIItemBasev2>(window, "scroll_item").ItemCount);
    }

    [Scenario]
    public void Cancel_gives_nothing_back_while_an_answer_is_awaited_in_either_forge()
    {
        var sword = _game.Give(Sword);
        var scrolls = _game.Give(ItemIds.UpgradeScroll, 2);
        var ring = ItemIds.Accessory(AccessoryKind.Ring, 1);
        var rings = GiveThree(ring);
        var accessoryScroll = _game.Give(ItemIds.AccessoryScroll);

        OpenFromTheAnvil("Item Upgrade");
        var window = UIItemUpgradeController.instance!.Object;
        // While this lasts the server leaves action 2 unanswered, so the window is kept waiting
        // for as long as the test needs.
        using (_game.Server.Script.Mute(Service.Game, GameOp.ItemUpgrade, 2))
        {
            PlaceSwordAndScroll(window, sword, scrolls);
            _game.Click("ui_itemupgrade/body/anvil/buttons/btn_preview");
            _game.Until(() => _game.Sent(GameOp.ItemUpgrade, 2).Count == 1);
            _game.Click("ui_itemupgrade/body/anvil/buttons/btn_cancel");
            // Cancel has done nothing: the sword and one scroll of two are still lent to the
            // forge.
            Assert.Equal((0, 1), (BagSlot(window, sword).ItemCount, BagSlot(window, scrolls).ItemCount));
        }
        // Once the answer has come and its line has played, Cancel gives all back.
        _game.Hear(new Outgoing(GameOp.ItemUpgrade).I32(4).I32(Sword + 1));
        _game.Until(() => !UIItemUpgradeController.instance!.IsWaiting);
        // The wait ends with the answer, but the line still has to play before Cancel works.
        _game.Run(1);
        _game.Click("ui_itemupgrade/body/anvil/buttons/btn_cancel");
        Assert.Equal((1, 2), (BagSlot(window, sword).ItemCount, BagSlot(window, scrolls).ItemCount));
        _game.Click("ui_itemupgrade/btn_close");
        _game.Run(0.5);

        OpenFromTheAnvil("Accessory Upgrade");
        window = UIAccessoryUpgradeController.instance!.Object;
        using (_game.Server.Script.Mute(Service.Game, GameOp.ItemUpgrade, 3))
        {
            foreach (var slot in rings.Append(accessoryScroll))
            {
                _game.DoubleClick(BagSlot(window, slot));
                _game.Run(0.6);
            }
            _game.Click("ui_accessoryupgrade/body/anvil/buttons/btn_preview");
            _game.Until(() => _game.Sent(GameOp.ItemUpgrade, 3).Count == 1);
            _game.Click("ui_accessoryupgrade/body/anvil/buttons/btn_cancel");
            // With the request still out, the three rings and the scroll all stay on the forge.
            Assert.All(rings.Append(accessoryScroll), slot => Assert.Equal(0, BagSlot(window, slot).ItemCount));
        }
        _game.Hear(new Outgoing(GameOp.ItemUpgrade).I32(5).I32(ring + 1));
        _game.Until(() => !UIAccessoryUpgradeController.instance!.IsWaiting);
        _game.Run(1);
        _game.Click("ui_accessoryupgrade/body/anvil/buttons/btn_cancel");
        Assert.All(rings.Append(accessoryScroll), slot => Assert.Equal(1, BagSlot(window, slot).ItemCount));
    }

    // The accessories' covers start further out than the item forge's, and both come to rest at 127.
    [Scenario]
    public void The_item_forges_covers_shut_from_127_and_the_accessory_forges_from_140()
    {
        foreach (var (choice, from) in new[] { ("Item Upgrade", 127f), ("Accessory Upgrade", 140f) })
        {
            OpenFromTheAnvil(choice);
            // Single holds only while one window shows its covers, which is why each turn closes
            // its window before the next opens.
            var covers = Scenes.FindAll<UpgradeCovers>().Single(shown => shown.Object.IsActive);
            var bottom = covers.Object.Find("coverBottom")!.Rect;
            Assert.Equal(new Vector2(0, -127), bottom.Offset);
            covers.PlayCloseAnimation();
            // Looked at before any frame has run: starting the animation moves the cover to its
            // starting point at once, which for the accessories is 13 further out than where it
            // rested.
            Assert.Equal(new Vector2(0, -from), bottom.Offset);
            _game.Until(() => covers.IsCoverClosed);
            covers.Object.GetInAncestors<UIWindow>()!.Close();
            _game.Run(0.5);
        }
    }

    /// <summary>
    /// Two quick taps make a double tap only on one and the same slot. No time is run between the
    /// clicks, so here the difference of slot alone can keep the pieces in the bag.
    /// </summary>
    [Scenario]
    public void Taps_on_two_items_are_no_double_tap_in_either_forge()
    {
        var sword = _game.Give(Sword);
        var scroll = _game.Give(ItemIds.UpgradeScroll);
        var ring = _game.Give(ItemIds.Accessory(AccessoryKind.Ring, 1));
        var accessoryScroll = _game.Give(ItemIds.AccessoryScroll);
        OpenFromTheAnvil("Item Upgrade");
        var window = UIItemUpgradeController.instance!.Object;
        _game.Click(BagSlot(window, sword));
        _game.Click(BagSlot(window, scroll));
        _game.Run(0.6);
        Assert.Equal(
            (true, true),
            (
                Find<UIItemBasev2>(window, "upgrade_item").IsEmptySlot(),
                Find<UIItemBasev2>(window, "upgrade_scroll").IsEmptySlot()
            )
        );
        _game.Click("ui_itemupgrade/btn_close");
        _game.Run(0.5);

        OpenFromTheAnvil("Accessory Upgrade");
        window = UIAccessoryUpgradeController.instance!.Object;
        _game.Click(BagSlot(window, ring));
        _game.Click(BagSlot(window, accessoryScroll));
        _game.Run(0.6);
        Assert.All(
            new[] { "upgrade_item0", "scroll_item" },
            name => Assert.True(Find<UIItemBasev2>(window, name).IsEmptySlot(), name)
        );
        Assert.Equal((1, 1), (BagSlot(window, ring).ItemCount, BagSlot(window, accessoryScroll).ItemCount));
    }

    /// <summary>
    /// Picks three items of different levels and lets the window upgrade them one request at a
    /// time. The outcomes are not fixed beforehand: an item may rise by one or break, and the test
    /// holds the window's marks against what the bag then shows.
    /// </summary>
    [Scenario(Window = true)]
    public void The_fast_upgrade_raises_the_picked_items_in_turn_and_marks_each()
    {
        GiveCoins(100_000);
        int[] items =
        [
            _game.Give(Sword),
            _game.Give(ItemIds.Weapon(WeaponKind.Axe, 1, plus: 3)),
            _game.Give(ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet, plus: 4)),
        ];
        var tooHigh = _game.Give(ItemIds.Weapon(WeaponKind.Sword, 1, plus: 5));
        var ring = _game.Give(ItemIds.Accessory(AccessoryKind.Ring, 1));

        OpenFromTheAnvil("Fast Upgrade");
        var window = UIFastItemUpgradeController.instance!.Object;
        // Opening the window sends action 2 once, with nothing after it.
        Assert.Equal("02 00 00 00", _game.Sent(GameOp.FastItemUpgrade, 2).Single().Hex);
        // What the window will not take is marked, and a tap on it picks nothing.
        Assert.True(BagSlot(window, tooHigh).ExtraImage.Object.IsActive);
        Assert.True(BagSlot(window, ring).ExtraImage.Object.IsActive);
        Assert.False(BagSlot(window, items[0]).ExtraImage.Object.IsActive);
        _game.Click(BagSlot(window, tooHigh));
        // The first item is tapped again at the end; three picked places, and not four, show that
        // it is not taken twice.
        foreach (var slot in items.Append(items[0]))
        {
            _game.Click(BagSlot(window, slot));
            _game.Run(0.6);
        }
        var picked = window.FindDeep("upgrade_items")!.GetAllInSubtree<UIItemBasev2>();
        Assert.Equal(3, picked.Count(slot => !slot.IsEmptySlot()));
        // The three items all fall under the low price, so the sum is three times that.
        Assert.Equal((3 * UpgradeRules.FastPrices.Low).Grouped(), window.FindDeep("txt_reqcoin")!.Get<Label>()!.Text);
        _game.Picture("fast-picked");

        // The ids are kept from before the run, since the outcome is told by comparing: one higher
        // is a success, 0 is a broken item.
        var before = items.Select(_game.ItemIn).ToArray();
        _game.Click("btn_ok");
        _game.Click("OK");
        _game.Until(() => _game.Sent(GameOp.FastItemUpgrade, 0).Count == 3);
        _game.Run(0.6);
        // Here the id comes before the slot, the other way round from the forges' packets.
        Assert.Equal($"00 00 00 00 {Le(before[0])} {items[0]:X2}", _game.Sent(GameOp.FastItemUpgrade, 0)[0].Hex);
        foreach (var (slot, index) in items.Select((slot, index) => (slot, index)))
        {
            var isSuccess = _game.ItemIn(slot) == before[index] + 1;
            Assert.True(isSuccess || _game.ItemIn(slot) == 0);
            // The picked places keep the order of the taps, so the place at an index belongs to
            // the item at that index.
            Assert.Equal(isSuccess ? "mark_success" : "mark_failed", picked[index].ExtraImage.Sprite!.Name);
        }
        _game.Picture("fast-done");

        // A finished run takes no second confirmation; Cancel makes the window ready again.
        _game.Click("btn_ok");
        Assert.False(_game.Shows("Do you want to fast upgrade?"));
        _game.Click("btn_cancel");
        Assert.All(picked, slot => Assert.True(slot.IsEmptySlot()));
        // What survived counts 1 in the window's bag again; what broke leaves an empty slot.
        Assert.All(items, slot => Assert.Equal(_game.ItemIn(slot) == 0 ? 0 : 1, BagSlot(window, slot).ItemCount));
    }

    /// <summary>
    /// The wait belongs to the request and not to the open window. The test closes the window with
    /// a request out, opens it again, lets a refusal arrive late, then loses the link in the middle
    /// of another request, and lastly upgrades in the ordinary way to show that no wait was left
    /// over.
    /// </summary>
    [Scenario(Window = true)]
    public void Closing_the_window_mid_upgrade_still_waits_for_the_answer_and_a_lost_link_ends_the_wait()
    {
        GiveCoins(100_000);
        var sword = _game.Give(ItemIds.Weapon(WeaponKind.Sword, 1, plus: 6));
        var scrolls = _game.Give(ItemIds.UpgradeScroll, 3);
        OpenFromTheAnvil("Item Upgrade");
        var window = UIItemUpgradeController.instance!.Object;

        using (_game.Server.Script.Mute(Service.Game, GameOp.ItemUpgrade, 2))
        {
            AskToUpgrade(window, sword, scrolls);
            Assert.True(UIItemUpgradeController.instance!.IsWaiting);
            _game.Click("ui_itemupgrade/btn_close");
            _game.Run(0.5);
        }
        // The first request is still out: the window gives everything back but sends no second one before its answer,
        // and its covers stay shut over the forge.
        Assert.True(UIItemUpgradeController.instance!.IsWaiting);
        OpenFromTheAnvil("Item Upgrade");
        Assert.Equal((1, 3), (BagSlot(window, sword).ItemCount, BagSlot(window, scrolls).ItemCount));
        Assert.True(window.GetAllInSubtree<UpgradeCovers>().Single().IsCoverClosed);
        // Quotes still come in this state, as the helper waits for a rate; only the upgrade itself
        // is held back.
        PlaceSwordAndScroll(window, sword, scrolls);
        _game.Click("btn_ok");
        _game.Run(0.5);
        Assert.False(_game.Shows("Do you Want this Item Upgrade?"));
        // Still the one request from before the close, although the button has been pressed again.
        Assert.Single(_game.Sent(GameOp.ItemUpgrade, 2));
        // The late answer, a refusal, ends the wait and leaves what was placed since.
        _game.Hear(new Outgoing(GameOp.ItemUpgrade).I32(2).Bool(false));
        _game.Until(() => !UIItemUpgradeController.instance!.IsWaiting);
        // Compared by the slot it was lent from, which tells that the sword is still placed; an
        // empty place would give null and fail.
        Assert.Equal(sword, Find<UIItemBasev2>(window, "upgrade_item").SourceItemBase?.SlotIndex);
        _game.Click("btn_cancel");

        // The link breaks at the upgrade request itself, so the client has asked and will hear no
        // answer.
        using (_game.Server.Script.CutAt(Service.Game, GameOp.ItemUpgrade, 2))
        {
            AskToUpgrade(window, sword, scrolls);
            _game.Dismiss("Disconnected from server");
        }
        _game.ToWorld();
        // The sword keeps its level and all three scrolls are there: the request that was cut off
        // cost nothing.
        Assert.Equal((ItemIds.Weapon(WeaponKind.Sword, 1, plus: 6), 3), (_game.ItemIn(sword), CountIn(scrolls)));

        OpenFromTheAnvil("Item Upgrade");
        // Looked up afresh after the return to the world instead of relying on the window from
        // before the cut.
        window = UIItemUpgradeController.instance!.Object;
        Assert.False(UIItemUpgradeController.instance!.IsWaiting);
        AskToUpgrade(window, sword, scrolls);
        // Either outcome takes one scroll of the three, so this wait ends whether the sword rises
        // or breaks.
        _game.Until(() => CountIn(scrolls) == 2);
        _game.Run(0.5);
        // The way to +7 is worth a box, whichever way it goes.
        var isSuccess = _game.ItemIn(sword) == ItemIds.Weapon(WeaponKind.Sword, 1, plus: 7);
        Assert.True(isSuccess || _game.ItemIn(sword) == 0);
        Assert.True(_game.Shows(isSuccess ? "has reached +7" : "broke"));
        _game.Picture("upgrade-after-reconnect");
    }

    /// <summary>
    /// In both forges a preview puts an item one level up in the result's place but changes nothing
    /// in the real bag. Cancel then returns the lent pieces and clears the shown result.
    /// </summary>
    [Scenario]
    public void Preview_shows_the_next_level_and_leaves_all_placed_and_Cancel_gives_it_all_back()
    {
        var sword = _game.Give(Sword);
        var scrolls = _game.Give(ItemIds.UpgradeScroll, 2);
        OpenFromTheAnvil("Item Upgrade");
        var window = UIItemUpgradeController.instance!.Object;
        _game.DoubleClick(BagSlot(window, sword));
        _game.Run(0.6);
        _game.DoubleClick(BagSlot(window, scrolls));
        _game.Run(0.6);
        _game.Click("ui_itemupgrade/body/anvil/buttons/btn_preview");
        _game.Until(() => Find<UIItemBasev2>(window, "result_item").ItemID == Sword + 1);
        _game.Run(1);
        Assert.Equal(
            (Sword, ItemIds.UpgradeScroll),
            (Find<UIItemBasev2>(window, "upgrade_item").ItemID, Find<UIItemBasev2>(window, "upgrade_scroll").ItemID)
        );
        // One scroll of the two is lent, so the window's bag still counts the other.
        Assert.Equal((0, 1), (BagSlot(window, sword).ItemCount, BagSlot(window, scrolls).ItemCount));
        _game.Click("ui_itemupgrade/body/anvil/buttons/btn_cancel");
        Assert.Equal((1, 2), (BagSlot(window, sword).ItemCount, BagSlot(window, scrolls).ItemCount));
        Assert.True(Find<UIItemBasev2>(window, "result_item").IsEmptySlot());
        // Read from the inventory and not from the window: the sword kept its level throughout.
        Assert.Equal(Sword, _game.ItemIn(sword));

        // An earring in spite of the variable's name; three equal ones are forged like rings.
        var ring = ItemIds.Accessory(AccessoryKind.Earring, 1);
        var rings = GiveThree(ring);
        var accessoryScroll = _game.Give(ItemIds.AccessoryScroll);
        _game.Click("ui_itemupgrade/btn_close");
        OpenFromTheAnvil("Accessory Upgrade");
        window = UIAccessoryUpgradeController.instance!.Object;
        foreach (var slot in rings.Append(accessoryScroll))
        {
            _game.DoubleClick(BagSlot(window, slot));
            _game.Run(0.6);
        }
        _game.Click("ui_accessoryupgrade/body/anvil/buttons/btn_preview");
        _game.Until(() => Find<UIItemBasev2>(window, "result_item").ItemID == ring + 1);
        _game.Run(1);
        _game.Click("ui_accessoryupgrade/body/anvil/buttons/btn_cancel");
        Assert.All(rings.Append(accessoryScroll), slot => Assert.Equal(1, BagSlot(window, slot).ItemCount));
        Assert.True(Find<UIItemBasev2>(window, "result_item").IsEmptySlot());
    }

    /// <summary>
    /// With two scrolls, lifting one leaves the icon in the bag, while the only ring leaves a bare
    /// socket. The second half closes the window with the button still held, which must end the
    /// drag and put the ring's icon back.
    /// </summary>
    [Scenario(Window = true)]
    public void Both_forges_leave_a_dragged_stack_in_sight_and_bare_a_last_piece_which_a_close_mid_drag_gives_back()
    {
        var scrolls = _game.Give(ItemIds.UpgradeScroll, 2);
        var ring = _game.Give(ItemIds.Accessory(AccessoryKind.Ring, 1));
        OpenFromTheAnvil("Item Upgrade");
        var window = UIItemUpgradeController.instance!.Object;
        CarryHalfway(window, BagSlot(window, scrolls), "upgrade_scroll", bares: false);
        _game.Picture("upgrade-carrying");
        _game.MouseUp();
        _game.Run(0.6);
        Assert.Equal(ItemIds.UpgradeScroll, Find<UIItemBasev2>(window, "upgrade_scroll").ItemID);
        Assert.True(BagSlot(window, scrolls).Icon.Object.IsActiveSelf);
        Assert.Equal(1, BagSlot(window, scrolls).ItemCount);
        _game.Click("ui_itemupgrade/btn_close");

        OpenFromTheAnvil("Accessory Upgrade");
        window = UIAccessoryUpgradeController.instance!.Object;
        var lifted = BagSlot(window, ring);
        CarryHalfway(window, lifted, "forge", bares: true);
        // Closed before the mouse is let go, so the release that follows finds no window to drop
        // on.
        UIAccessoryUpgradeController.instance.GetWindow()!.Close();
        _game.MouseUp();
        Assert.False(Find<ItemCarrier>(window, "imgDragging").IsCarrying);
        Assert.True(lifted.Icon.Object.IsActiveSelf);
    }

    // The carrier holds the item; a slot whose last piece it is shows a bare socket.
    private void CarryHalfway(SceneObject window, UIItemBasev2 slot, string onto, bool bares)
    {
        // Leaves the mouse button down over the target; the caller has to let go.
        _game.CarryOver(slot, window.FindDeep(onto)!);
        Assert.Equal(slot, Find<ItemCarrier>(window, "imgDragging").Carried);
        Assert.Equal(!bares, slot.Icon.Object.IsActiveSelf);
    }

    /// <summary>
    /// Places both pieces and confirms the box, then runs half a second without checking for an
    /// answer, so it also serves where the answer is muted or the link cut.
    /// </summary>
    private void AskToUpgrade(SceneObject window, int item, int scroll)
    {
        PlaceSwordAndScroll(window, item, scroll);
        _game.Click("btn_ok");
        _game.Click("OK");
        _game.Run(0.5);
    }

    private void PlaceSwordAndScroll(SceneObject window, int item, int scroll)
    {
        _game.DoubleClick(BagSlot(window, item));
        _game.Run(0.6);
        _game.DoubleClick(BagSlot(window, scroll));
        _game.Run(0.6);
        // A dash stands for no rate yet. Waiting until it is gone means that the quote has come
        // before a caller presses a button.
        _game.Until(() => Text(window, "rate/txt_value") != "-");
    }

    /// <summary>
    /// The real bag's count, which a scroll merely lent to the forge does not lower.
    /// </summary>
    private int CountIn(int slot) => _game.Inventory.GetUserItem(slot)!.Count;

    /// <summary>Gives three of an item that does not stack, and returns the slots where they arrived.</summary>
    private int[] GiveThree(int itemId)
    {
        // The slots are found by comparing before and after: if slot 20 held one already and 20 to
        // 23 do afterwards, the answer is 21, 22 and 23. They come in rising order, so the first
        // is the lowest.
        var before = Holding(itemId);
        for (var i = 0; i < 3; i++)
            _game.Give(itemId);
        return [.. Holding(itemId).Except(before)];
    }

    /// <summary>
    /// Looks only at the carried slots, so a piece that is worn is not counted.
    /// </summary>
    private int[] Holding(int itemId) =>
        [.. Enumerable.Range(Bag.FirstCarried, Bag.CarriedCount).Where(slot => _game.ItemIn(slot) == itemId)];

    /// <summary>
    /// Adds to the purse on the server, by the same feature that pays out earnings, then steps the
    /// game so that the client learns of it.
    /// </summary>
    private void GiveCoins(int coins)
    {
        _game.With<Bags>(bags => bags.Earn(_game.Me.Character, coins));
        _game.Step(2);
    }

    /// <summary>Walks to the town's anvil, presses its button and chooses a window.</summary>
    private void OpenFromTheAnvil(string choice, string? picture = null)
    {
        var anvil = StarterZones.Town.Anvil!.Value;
        // Stands a little to one side of the anvil, near enough for its button to appear, which
        // the next line waits for.
        _game.StandAt(anvil.X + 1.5f, anvil.Z);
        _game.UntilShown("Open");
        _game.Run(0.5);
        _game.Click("ui_custombutton");
        _game.Run(0.5);
        if (picture is not null)
            _game.Picture(picture);
        // The choice is the text on the chooser's button, such as "Fast Upgrade".
        _game.Click(choice);
        _game.Run(0.6);
    }

    /// <summary>
    /// Counts the bursts now alive on the anvil. The suffix tells the running copies from the
    /// template they are made from, and requiring them to be active leaves out spent ones. There
    /// must be exactly one anvil in the scenes.
    /// </summary>
    private static int AnvilBursts(string name) =>
        Scenes
            .FindAll<MagicAnvilBehaviour>()
            .Single()
            .Object.GetAllInSubtree<Transform>()
            .Count(part => part.Object.Name == name + "(Clone)" && part.Object.IsActive);

    /// <summary>
    /// Searches below the window's own bag, because the forge's places are widgets of the same
    /// type. Its ItemCount is what the window has not lent out.
    /// </summary>
    private static UIItemBasev2 BagSlot(SceneObject window, int slot) =>
        window.FindDeep("bag")!.GetAllInSubtree<UIItemBasev2>().Single(widget => widget.SlotIndex == slot);

    private static T Find<T>(SceneObject window, string name)
        where T : Component => window.FindDeep(name)!.Get<T>()!;

    /// <summary>
    /// Takes a path of two names: the first is sought at any depth, the second below it. The parent
    /// is needed because the rate and the price both call their label txt_value.
    /// </summary>
    private static string Text(SceneObject window, string path) =>
        window.FindDeep(path.Split('/')[0])!.Find<Label>(path.Split('/')[1])!.Text;

    /// <summary>
    /// Writes a number as the packets carry it, four bytes with the lowest first: 258 becomes 02 01
    /// 00 00.
    /// </summary>
    private static string Le(int value) => BitConverter.GetBytes(value).Hex();
}
