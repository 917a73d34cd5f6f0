/*
 * Checks the older loot slots against the loot window, whose content they repeat once the
 * lootslots command has shown them. One test empties a real chest through them, click by click,
 * and follows the coins and the bag. The other mutes the server and feeds packets, to see how a
 * slot refills its record and which requests go out. InWindow and InOlderSlots reduce both sets of
 * slots to the same pairs of index and item, so they can be compared directly.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The older loot slots, which the developer tools show below the loot window's own.</summary>
public sealed class OlderLootSlotTests : IDisposable
{
    private readonly Game _game = new();

    public void Dispose() => _game.Dispose();

    private static UIDropController Window => UIDropController.instance!;

    private static OlderLootSlots Older => Scenes.Find<OlderLootSlots>()!;

    [Scenario(Window = true)]
    public void A_slain_monsters_chest_is_taken_piece_by_piece_through_the_older_slots()
    {
        _game.Still().ToWorld();
        DevTools.Find("lootslots")!();
        _game.Until(() => Older.Object.IsActiveSelf);
        var drake = _game.Summon(NpcModel.Drake, 1);
        _game.With<Fights>(fights => fights.Kill(drake, _game.Me.Avatar));
        _game.Run(2);
        _game.Click("Open");
        _game.UntilShown("Collect All");

        // The window's pairs are read once and the older slots polled until they match, since they
        // may fill a little later.
        _game.UntilEqual(InWindow(), InOlderSlots);
        var coins = Older.Slots[0];
        Assert.Equal(new DropData("chest1", ItemIds.Coins), coins.LootData);
        Assert.Equal(Window.Items[0].ItemCount, coins.ItemCount);
        _game.Run(0.3);
        _game.Picture("loot-older-slots");

        var (before, amount) = (MainPlayer.Instance!.iCoins.Value, coins.ItemCount);
        _game.Click(coins);
        // The request is the length 6, chest1 in two-byte letters, and the coins' item 900000000
        // in place of a slot index.
        Assert.Equal(
            "06 00 63 00 68 00 65 00 73 00 74 00 31 00 00 E9 A4 35",
            _game.Sent(GameOp.DropItemLoot).Single().Hex
        );
        _game.Until(() => MainPlayer.Instance!.iCoins.Value == before + amount);

        // What is left goes one click at a time, each into the bag, until the emptied chest closes the window.
        _game.Until(() => Window.Items[0].SlotIndex != ItemIds.Coins || !Window.Object.IsActive);
        Assert.True(Window.Object.IsActive, "The drake left nothing but coins");
        while (Window.Object.IsActive)
        {
            var left = InWindow();
            _game.UntilEqual(left, InOlderSlots);
            // Item and count are copied out before the click, because the slot refills the same
            // record object when the list changes. The wait above makes sure that the slot already
            // shows the current list.
            var (item, count) = (Older.Slots[0].UserItemData!.ItemID, Older.Slots[0].UserItemData!.Count);
            var carried = _game.Inventory.GetItemCount(item);
            _game.Click(Older.Slots[0]);
            // Every pass must shorten the list or close the window, so the loop ends; the bag is
            // then checked for exactly the count taken.
            _game.Until(() => !Window.Object.IsActive || InWindow().Length < left.Length);
            _game.UntilEqual(carried + count, () => _game.Inventory.GetItemCount(item));
        }
        Assert.DoesNotContain(NpcDropChestInteractable.NpcDropChests, chest => chest.CanBeOpened);
    }

    /// <summary>
    /// The coins show in short and are asked for by their item; each older slot asks with whatever key it holds, even
    /// none, where the window itself keeps quiet.
    /// </summary>
    [Scenario]
    public void An_older_slot_asks_with_the_key_it_holds_and_the_window_only_with_one()
    {
        using var quiet = _game.Server.Script.Mute(Service.Game, GameOp.DropItemLoot);
        _game.Still().ToWorld();
        DevTools.Find("lootslots")!();
        _game.Until(() => Older.Object.IsActiveSelf);
        // One apple entry without coins: index 3, count 2, durability 5 and expiry 99. The last
        // two are set so that the next packet can show them being cleared.
        _game.Receive(
            new Outgoing(GameOp.DropItemList).Str("k").I32(0).I32(1).I32(3).I32(ItemIds.Apple).I32(2).I32(5).I32(99)
        );
        _game.UntilShown("Collect All");
        _game.Until(() => Older.Slots[0].UserItemData is { ItemID: ItemIds.Apple });
        var record = Older.Slots[0].UserItemData!;
        Assert.Equal((2, 5, 99), (record.Count, (int)record.Durability, record.iExpireTime));

        _game.Receive(
            new Outgoing(GameOp.DropItemList).Str("").I32(12500).I32(1).I32(7).I32(ItemIds.Apple).I32(1).I32(0).I32(0)
        );
        _game.Until(() => Older.Slots[0].LootData.Index == ItemIds.Coins);
        // The slot refills its record instead of making a new one, so the reference held from
        // before now describes the coins. Durability 5 and expiry 99 must have gone back to zero,
        // and the slot index is -1 because coins stand in no bag slot.
        Assert.Same(record, Older.Slots[0].UserItemData);
        Assert.Equal(
            (-1, ItemIds.Coins, 12500, 0, 0),
            (record.SlotIndex, record.ItemID, record.Count, (int)record.Durability, record.iExpireTime)
        );
        // The label shortens 12500 to 12.5K, while the record above keeps the full count.
        Assert.Equal("12.5K", Older.Slots[0].Object.FindDeep("txtCount")!.Get<Label>()!.Text);

        // Four clicks give two requests. The window's button and its own slot send nothing without
        // a key; the older slots send the coins' item and the apple's index 7.
        _game.Click("Collect All");
        _game.Click(Window.Items[1]);
        _game.Click(Older.Slots[0]);
        _game.Click(Older.Slots[1]);
        Assert.Equal(
            ["00 00 00 E9 A4 35", "00 00 07 00 00 00"],
            _game.Sent(GameOp.DropItemLoot).Select(sent => sent.Hex)
        );
    }

    private static (int Index, int Item)[] InWindow() =>
        [.. Window.Items.Where(slot => slot.Object.IsActiveSelf).Select(slot => (slot.SlotIndex, slot.ItemID))];

    /// <summary>
    /// Takes the index from the loot data and the item from the record, and gives 0 for a slot
    /// without a record, so a slot not yet filled shows as a mismatch instead of throwing.
    /// </summary>
    private static (int Index, int Item)[] InOlderSlots() =>
        [
            .. Older
                .Slots.Where(slot => slot.Object.IsActiveSelf)
                .Select(slot => (slot.LootData.Index, slot.UserItemData?.ItemID ?? 0)),
        ];
}
