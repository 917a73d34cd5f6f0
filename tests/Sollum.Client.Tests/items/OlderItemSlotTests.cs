/*
 * Checks the older item slots in two ways. Slots made alone by Kit are given records and lent to
 * one another, and their counts, texts and icons are compared after each step. The developer's
 * window, opened by the itemslots command, then shows rows of slots filled from the bag, gifts, a
 * shop's shelf, quests and the lottery, and the mouse is used on them. Those sources must have
 * arrived before the window is opened, so the tests fetch them first. Helpers at the end read
 * labels and marks, and StaysHidden checks that no tooltip opens.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// The older item slots: how they show a record, how they lend to another slot, and how each kind answers the pointer
/// in the developer's window that shows them.
/// </summary>
public sealed class OlderItemSlotTests : IDisposable
{
    /// <summary>
    /// The tests use this id as an item without an entry in the client's item table: a slot given
    /// it keeps the record but shows no item.
    /// </summary>
    private const int Unknown = 389999000;

    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private static UIOlderItemSlotsController Window => UIOlderItemSlotsController.instance!;

    private static UIItemTooltipController Tooltip => UIItemTooltipController.instance!;

    [Scenario]
    public void A_record_shows_by_how_its_item_counts_and_the_next_record_undoes_the_last()
    {
        _game.ToWorld();
        var slot = Kit.Slot<UIWarehouseItemBase>();
        var sword = ItemIds.Weapon(WeaponKind.Sword, 1);
        (UserItemData? Record, int? Shown, int Count, string Text, bool Sealed)[] cases =
        [
            (Record(ItemIds.SmallHealthPotion, 5), ItemIds.SmallHealthPotion, 5, "5", false),
            (Record(Unknown, 4), null, 0, "", false),
            (Record(ItemIds.MonsterStone, 3, durability: 30), ItemIds.MonsterStone, 3, "30", false),
            (Record(sword, 3, flag: 1), sword, 1, "", true),
            (Record(sword, 1), sword, 1, "", false),
            (Record(ItemIds.SmallHealthPotion, 12000, flag: 1), ItemIds.SmallHealthPotion, 12000, "12000", true),
            (null, null, 0, "", false),
        ];
        foreach (var (record, shown, count, text, isSealed) in cases)
        {
            slot.SetWarehouseItemData(record);
            // The slot keeps the record object itself under both properties, even for an unknown
            // item or null, when it shows nothing.
            Assert.Same(record, slot.WarehouseItemData);
            Assert.Same(record, slot.UserItemData);
            // The icon is enabled exactly when an item is shown, and its colour stays white
            // throughout, so no tint carries over from an earlier record.
            Assert.Equal(
                (shown, count, text, isSealed, shown is not null, Color.White),
                (
                    slot.ItemData?.ID,
                    slot.ItemCount,
                    TextOf(slot, "txtCount"),
                    slot.Object.FindDeep("imgItemFlagMask")!.IsActiveSelf,
                    slot.Icon.Enabled,
                    slot.Icon.Color
                )
            );
            // An empty slot must also drop the grade text and the sprite, which would otherwise
            // reappear with the next item.
            if (shown is null)
                Assert.Equal(("", null), (TextOf(slot, "txt_itemgrade"), slot.Icon.Sprite));
        }

        // The newer slot copies a record's values, its uses read as signed, and keeps its own slot number.
        var newer = Kit.Slot();
        // Set apart from the 20 that the record is made with, so the comparison below shows which
        // of the two numbers the slot keeps.
        newer.SlotIndex = 3;
        newer.SetUserItem(
            new UserItemData(20)
            {
                ItemID = ItemIds.SmallHealthPotion,
                Count = 2,
                Durability = -1,
                Flag = 1,
                iExpireTime = 9,
                iSerial = 77,
            }
        );
        Assert.Equal(
            (new UserItemDataRef(ItemIds.SmallHealthPotion, 2, -1, 1, 9, 77), 3),
            (newer.userItemDataRef, newer.SlotIndex)
        );
    }

    [Scenario]
    public void A_loan_takes_from_its_source_and_gives_back_exactly_what_it_took()
    {
        _game.ToWorld();
        var (bag, bench) = (Kit.Slot<UIWarehouseItemBase>(), Kit.Slot<UICustomItemBase>());
        bag.SetWarehouseItemData(Record(ItemIds.SmallHealthPotion, 5));

        // Lending all 5 leaves the bag slot empty with its icon off, while the bench remembers
        // where the items came from. That reference is what GiveBackSource uses to return them and
        // then clears.
        bench.SetFromSource(bag, 5);
        Assert.True(bag.IsEmptySlot() && !bag.Icon.Enabled);
        Assert.Equal((5, "5", bag), (bench.ItemCount, TextOf(bench, "txtCount"), bench.SourceItemBase));
        bench.GiveBackSource();
        Assert.Equal((ItemIds.SmallHealthPotion, 5, "5"), (bag.ItemData!.ID, bag.ItemCount, TextOf(bag, "txtCount")));
        Assert.True(bench.IsEmptySlot() && bench.SourceItemBase is null);

        // A slot that has nothing on loan gives nothing back.
        bench.GiveBackSource();
        Assert.Equal(5, bag.ItemCount);

        // Items that the server has used up are dropped from the loan, not given back.
        bench.SetFromSource(bag, 2);
        bench.ClearSourceItem();
        Assert.Equal((3, 0), (bag.ItemCount, bench.ItemCount));
        Assert.Null(bench.SourceItemBase);

        // The record that the slot stands for never changes with what it shows.
        Assert.Equal(5, bag.WarehouseItemData!.Count);

        // The combination window's older slot takes a count and gives it back to the slot it took from.
        var (stack, mixing) = (Kit.Slot<UITovashItemBase>(), Kit.Slot<UITovashItemBase>());
        stack.SetUserItem(Record(ItemIds.SmallHealthPotion, 5));
        // Taking 3 of 5 leaves 2, with both labels following. Clear returns the 3, and the second
        // Clear finds no source and must leave the stack at 5.
        mixing.SetItem(stack, 3);
        Assert.Equal(
            (2, "2", 3, "3"),
            (stack.ItemCount, TextOf(stack, "txtCount"), mixing.ItemCount, TextOf(mixing, "txtCount"))
        );
        Assert.Same(stack, mixing.source);
        mixing.Clear();
        Assert.Equal((5, "5"), (stack.ItemCount, TextOf(stack, "txtCount")));
        Assert.True(mixing.IsEmptySlot() && mixing.source is null);
        mixing.Clear();
        Assert.Equal(5, stack.ItemCount);

        // So does the generator's, and gives back only from a source.
        var (heap, breaking) = (Kit.Slot<UIChaoticGeneratorItemBase>(), Kit.Slot<UIChaoticGeneratorItemBase>());
        heap.SetUserItem(Record(ItemIds.SmallHealthPotion, 4));
        // A slot that owns its items has no source, so GiveBack must leave its 4 alone. On the
        // borrowing slot below, the same call returns the items and empties the slot.
        heap.GiveBack();
        Assert.Equal(4, heap.ItemCount);
        breaking.SetItem(heap, 4);
        Assert.True(heap.IsEmptySlot());
        breaking.GiveBack();
        Assert.Equal((4, "4"), (heap.ItemCount, TextOf(heap, "txtCount")));
        Assert.True(breaking.IsEmptySlot());

        // The upgrade's older slot borrows one item at a time, and gives it back or drops it.
        var (stock, anvil) = (Kit.Slot<UIUpgradeItemBase>(), Kit.Slot<UIUpgradeItemBase>());
        stock.SetUserItem(Record(ItemIds.SmallHealthPotion, 5));
        // Each call moves one item, 5 to 4. Clear puts it back and makes 5 again, while
        // RemoveSource forgets it and leaves 4; both leave the borrowing slot empty and without a
        // source.
        anvil.SetUpgradeItemData(stock);
        Assert.Equal((4, "4", 1, stock), (stock.ItemCount, TextOf(stock, "txtCount"), anvil.ItemCount, anvil.Source));
        anvil.Clear();
        Assert.Equal((5, "5", null), (stock.ItemCount, TextOf(stock, "txtCount"), anvil.Source));
        Assert.True(anvil.IsEmptySlot());
        anvil.SetUpgradeItemData(stock);
        anvil.RemoveSource();
        Assert.Equal((4, null), (stock.ItemCount, anvil.Source));
        Assert.True(anvil.IsEmptySlot());

        var bundle = Kit.Slot<UIPusBundleItemData>();
        // An item that the client doesn't know gets dashes for a name. The same slot is then given
        // a known one, so the dashes must be replaced.
        bundle.SetPusBundleItemData(new(Unknown, 2, 0, 0));
        Assert.Equal("------", TextOf(bundle, "txtItemName"));
        bundle.SetPusBundleItemData(new(ItemIds.SmallHealthPotion, 2, 0, 0));
        Assert.Equal(("Small Health Potion", "2"), (TextOf(bundle, "txtItemName"), TextOf(bundle, "txtCount")));
    }

    [Scenario(Window = true)]
    public void The_storage_and_seal_slots_ignore_the_pointer_and_the_others_answer_it_as_their_windows_did()
    {
        _game.ToWorld();
        // The carried stacks are read under the server's lock, since the server may change the bag
        // meanwhile. Empty slots have id 0 and are left out, which gives the order the rows are
        // compared with.
        var bag = _game.Server.Locked(() =>
            Bag.CarriedSlots.Select(_game.Me.Character.Bag.Carried).Where(stack => stack.Id != 0).ToList()
        );
        // The gift row is searched below for one of these gifts, so they must have arrived before
        // the window opens.
        _game.Until(() => UILevelGiftController.instance!.Gifts.Count > 0);
        DevTools.Find("itemslots")!();
        _game.Until(() => Window.Object.IsActive);
        // The bag's first eight items, in its order; a row's slots beyond them stay empty.
        int[] shown = [.. bag.Select(stack => stack.Id).Concat(Enumerable.Repeat(0, 8)).Take(8)];
        _game.UntilEqual(shown, () => [.. Window.Warehouse.Select(slot => slot.ItemData?.ID ?? 0)]);
        _game.Run(0.3);
        _game.Picture("older-item-slots");

        // Whatever their layout says of hovering and dragging, and even as a kind of slot whose click shows the
        // tooltip, a press, a hover or a drag does nothing.
        var stored = Window.Warehouse[0];
        foreach (
            var (hover, drag, kind) in new[]
            {
                (false, false, ItemBagSlotType.WAREHOUSE),
                (true, true, ItemBagSlotType.OTHER_PLAYER_ITEMS),
            }
        )
        {
            (stored.CanHover, stored.CanDrag, stored.ItemSlotType) = (hover, drag, kind);
            foreach (var passive in new ItemSlotWidget[] { stored, Window.Seal[2] })
            {
                _game.Hover(passive);
                StaysHidden();
                _game.Click(passive);
                StaysHidden();
                _game.DragBy(passive, new Vector2(300, -200));
                StaysHidden();
            }
        }
        // The drags have moved nothing: the storage slot still holds the record of the bag's first
        // stack.
        Assert.Equal(bag[0].Id, stored.WarehouseItemData!.ItemID);

        _game.Click(Window.CrossExchange[1]);
        // This slot answers a click by telling its window and writing a log line, and opens no
        // tooltip.
        _game.UntilShown("Clicked: " + Window.CrossExchange[1].ItemData!.Name);
        Assert.True(_game.HasLogged("UICrossExchangeItemBase Clicked"));
        StaysHidden();

        // The level gifts' second gift gives a scroll for a day.
        var swift = Window.LevelGift.Single(slot => slot.ItemData?.ID == ItemIds.SwiftScroll);
        // The bundle's item has no time limit, so the line of hours must be missing for it; the
        // scroll's one day shows as 24 hours.
        foreach (var (answering, hours) in new (ItemSlotWidget, bool)[] { (Window.Bundle[0], false), (swift, true) })
        {
            _game.Click(answering);
            _game.Until(() => Tooltip.Object.IsActive && InTooltip(answering.ItemData!.Name));
            Assert.Equal(hours, InTooltip("Hour(s) : 24"));
            // The tooltip is closed before the next slot is clicked, so the next wait can't be met
            // by the one still open.
            _game.Click(Tooltip.Object.FindDeep("btn_close")!);
            _game.Until(() => !Tooltip.Object.IsActive);
        }
        Assert.Equal(Window.Bundle[0].ItemData!.Name, TextOf(Window.Bundle[0], "txtItemName"));
    }

    [Scenario(Window = true)]
    public void The_bench_and_shelf_slots_ignore_the_pointer_the_fast_upgrades_passes_it_on_and_a_reward_names_its_days()
    {
        _game.ToWorld();
        var bag = _game.Server.Locked(() =>
            Bag.CarriedSlots.Select(_game.Me.Character.Bag.Carried).Where(stack => stack.Id != 0).ToList()
        );
        // The shelf row shows the last shelf that a shopkeeper sent.
        _game.TalkTo(NpcModel.Alchemist);
        // Two entries are the least that the test needs, because the shelf's first two slots are
        // read below.
        _game.Until(() => UITransactionController.instance!.TransactionItemDatas.Count >= 2);
        // This query runs only when it is enumerated, after the shop has been closed, so it relies
        // on the controller keeping its list until then.
        var shelf = UITransactionController.instance!.TransactionItemDatas.Take(8).Select(entry => entry.ItemID);
        _game.Click("ui_transaction/btn_close");
        // The first reward that a quest pays lasts three days.
        var quests = V2QuestSystemController.instance!.v2QuestMainDatas.Values;
        var reward = quests.SelectMany(quest => quest.QuestRewards ?? []).First(reward => !reward.bIsSelectable);
        // Whatever the property's name says, the tooltip reads this value as days: the 3 comes
        // back below as Day 3. It is set before the window opens, so the quest row is filled with
        // it.
        reward.ItemHours = 3;

        DevTools.Find("itemslots")!();
        _game.Until(() => Window.Object.IsActive);
        int[] shown = [.. bag.Select(stack => stack.Id).Concat(Enumerable.Repeat(0, 8)).Take(8)];
        // The four rows hold different slot types, and are read through their common base because
        // only the item shown matters here. Each must repeat the bag's order.
        foreach (
            var row in new IEnumerable<UIItemBase>[]
            {
                Window.ChaoticGenerator,
                Window.Combination,
                Window.Upgrade,
                Window.FastUpgrade,
            }
        )
            _game.UntilEqual(shown, () => [.. row.Select(slot => slot.ItemData?.ID ?? 0)]);
        Assert.Equal([.. shelf], Window.Shelf.Take(shelf.Count()).Select(slot => slot.ItemData!.ID));
        // One unit of each entry, in slots that stand for no bag slot.
        Assert.All(Window.Shelf.Take(2), slot => Assert.Equal((1, -1), (slot.ItemCount, slot.UserItemData!.SlotIndex)));
        Assert.Equal(reward.ItemID, Window.Quest[0].ItemData!.ID);
        _game.Run(0.3);
        _game.Picture("older-item-slots-benches");

        foreach (
            var passive in new ItemSlotWidget[]
            {
                Window.ChaoticGenerator[0],
                Window.Combination[1],
                Window.Upgrade[2],
                Window.Shelf[1],
            }
        )
        {
            _game.Hover(passive);
            StaysHidden();
            _game.Click(passive);
            StaysHidden();
            _game.DragBy(passive, new Vector2(300, -200));
            StaysHidden();
        }
        // None of the hovers, clicks and drags above reached the window either, which would have
        // written the slot's item into this label.
        Assert.Equal("", TextOf(Window, "txt_clicked"));

        // The fast upgrade's slot marks what that window will not take, and passes the pointer on to its window.
        var (potion, axe) = (Window.FastUpgrade[0], Window.FastUpgrade[2]);
        // The bag's first stack, a potion, carries the invalid mark and its third, an axe, does
        // not.
        Assert.Equal((true, false), (Marked(potion), Marked(axe)));
        // A click is a press and a release, and the window's label keeps the later of the two. To
        // see the press and the drag as well, the mouse is then moved, pressed, slid and released
        // in separate steps, with a wait for each report.
        _game.Click(axe);
        _game.UntilShown("Released: " + axe.ItemData!.Name);
        _game.MoveMouse(_game.PointOn(axe));
        _game.MouseDown();
        _game.UntilShown("Pressed: " + axe.ItemData!.Name);
        _game.SlideMouse(_game.PointOn(axe) + new Vector2(0, -200));
        _game.UntilShown("Dragged: " + axe.ItemData!.Name);
        // The button is let go 200 away from where it was pressed, yet the release is still
        // reported for the slot where the press began.
        _game.MouseUp();
        _game.UntilShown("Released: " + axe.ItemData!.Name);
        StaysHidden();

        // A reward's tooltip names its days of use, and only where it has some.
        foreach (var (slot, days) in new[] { (Window.Quest[0], true), (Window.Quest[1], false) })
        {
            _game.Hover(slot);
            StaysHidden();
            _game.Click(slot);
            _game.Until(() => Tooltip.Object.IsActive && InTooltip(slot.ItemData!.Name));
            Assert.Equal(days, InTooltip(" Day 3"));
            _game.Click(Tooltip.Object.FindDeep("btn_close")!);
            _game.Until(() => !Tooltip.Object.IsActive);
        }
    }

    [Scenario(Window = true)]
    public void A_lottery_slot_marks_what_pays_and_pays_with_it_after_the_question()
    {
        _game.ToWorld();
        // The scroll given here is the one that pays for the ticket; its count falling to zero at
        // the end shows that the server took it.
        _game.With<Bags>(bags =>
        {
            bags.Take(_game.Me.Character, ItemIds.SmallHealthPotion, 30);
            bags.Give(_game.Me.Character, ItemIds.UpgradeScroll);
        });
        _game.With<Lottery>(lottery => lottery.Start());
        // The button appears once the server has announced the lottery, and opening its window
        // brings in the list of items that it takes. The lottery row is filled from that list, so
        // this comes before the developer's window.
        _game.Until(() => UILeftTopButtonsController.instance!.LuckyDrawButton.IsActive);
        _game.Click(UILeftTopButtonsController.instance!.LuckyDrawButton);
        _game.Until(() => UIGambleEventController.instance!.NeedItems.Count > 0);
        _game.Click("ui_gamble/btn_close");

        DevTools.Find("itemslots")!();
        _game.Until(() => Window.Object.IsActive && Window.Lottery[0].ItemData?.ID == ItemIds.UpgradeScroll);
        var (scroll, mana) = (Window.Lottery[0], Window.Lottery[1]);
        // The item that can pay has the frame and no black cover; the other has the reverse.
        Assert.Equal((true, false), Marks(scroll));
        Assert.Equal((false, true), Marks(mana));
        _game.Run(0.3);
        _game.Picture("older-item-slots-lottery");

        // An item that can't pay must not raise the question. Half a second is given for it to
        // appear, so that a late one is caught too.
        _game.Click(mana);
        _game.Run(0.5);
        Assert.False(_game.Shows("Buy Ticket"));
        _game.Click(scroll);
        _game.UntilShown("Buy Ticket");
        Assert.Contains(_game.Texts, text => text.Contains(scroll.ItemData!.Name));
        // Payment goes out on this confirmation, not on the click on the slot, so the wait for the
        // server's bag comes after it.
        _game.Click("btn_ok");
        _game.Until(() => _game.Server.Locked(() => _game.Me.Character.Bag.CountOf(ItemIds.UpgradeScroll)) == 0);
        Assert.Equal("07 00 00 00 0E C8 66 97 16", _game.Sent(GameOp.GamblePackets).Last().Hex);
    }

    /// <summary>
    /// Looks at active labels alone, because a hidden one may still hold the text of an item shown
    /// earlier.
    /// </summary>
    private static bool InTooltip(string text) =>
        Tooltip.Object.GetAllInSubtree<Label>().Exists(label => label.Object.IsActive && label.Text.Contains(text));

    /// <summary>
    /// Checks after each of 20 frames, so a tooltip that opens late or for a single frame is
    /// caught, which one look at the end could miss.
    /// </summary>
    private void StaysHidden()
    {
        for (var frame = 0; frame < 20; frame++)
        {
            _game.Step();
            Assert.False(Tooltip.Object.IsActive, "A slot that answers no pointer opened the tooltip");
        }
    }

    private static bool Marked(UIFastItemUpgradeItemBase slot) => slot.Object.FindDeep("imgInvalid")!.IsActiveSelf;

    /// <summary>
    /// Reads each mark's own active flag, so a parent that is hidden would not alter the result.
    /// </summary>
    private static (bool Frame, bool Black) Marks(UIGambleItemBase slot) =>
        (slot.Object.FindDeep("imgFrame")!.IsActiveSelf, slot.Object.FindDeep("imgBlack")!.IsActiveSelf);

    /// <summary>
    /// Builds a client record with only the fields that a slot's look depends on; durability and
    /// flag default to zero, meaning an unsealed item.
    /// </summary>
    private static UserItemData Record(int itemId, int count, short durability = 0, byte flag = 0) =>
        new(14)
        {
            ItemID = itemId,
            Count = count,
            Durability = durability,
            Flag = flag,
        };

    /// <summary>
    /// Finds the named child at any depth and reads its label; a missing child or label throws,
    /// which fails the test.
    /// </summary>
    private static string TextOf(Component part, string name) => part.Object.FindDeep(name)!.Get<Label>()!.Text;
}
