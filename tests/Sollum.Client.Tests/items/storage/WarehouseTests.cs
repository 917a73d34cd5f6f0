/*
 * Drives the warehouse window, the keeper's menu and the keeper's map row as a player would, with
 * drags, taps and typed text, then checks the window, the packets sent and at times the server's
 * own records. Each test works on the one game held in _game, which starts in the world and is
 * disposed afterwards. The Stored, Carried and WarehouseCoins helpers read the window afresh on
 * each use, so the waits can poll them. The long round-trip test chains private steps whose order
 * matters, since each one starts from the counts that the step before it left.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class WarehouseTests : IDisposable
{
    /// <summary>
    /// Bag slot of the health potions. The steps below need 30 of them there at the start: 20 go in
    /// and 10 stay. In the packets this slot reads 0E.
    /// </summary>
    private const int Potions = 14;
    private const int Axe = 16;
    private const int Helmet = 17;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own game
    /// and no stored item or coin carries over to the next.
    /// </summary>
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Evaluated on each access and not kept, so a wait such as Until(() =&gt;
    /// Stored[0].IsEmptySlot()) sees the slots as they are at that moment.
    /// </summary>
    private static List<UIItemBasev2> Stored => Game.StorageSlots(Game.WarehouseWindow);

    /// <summary>
    /// Takes the bag's own slot number, though it looks the slot up inside the warehouse window;
    /// slot 14 here is the same 14 that goes into the move packets.
    /// </summary>
    private static UIItemBasev2 Carried(int slot) => Game.MirrorSlot(Game.WarehouseWindow, slot);

    /// <summary>
    /// The label's text and not a number, so comparisons need the thousands separator, as in
    /// "1,500". A missing background or label throws here.
    /// </summary>
    private static string WarehouseCoins =>
        Game.WarehouseWindow.FindDeep("WarehouseCoinBG")!.GetInSubtree<Label>()!.Text;

    /// <summary>
    /// The steps share one running state: 20 potions in, 2 out, then the axe, then the coins.
    /// Moving or dropping a step changes the numbers that the later ones wait for.
    /// </summary>
    [Scenario(Window = true)]
    public void Items_and_coins_go_both_ways_and_are_there_after_a_new_login()
    {
        _game.ToKeeper();
        _game.Picture("warehouse-menu");
        _game.Click("Warehouse");
        _game.Until(() => Game.WarehouseWindow.IsActive);
        _game.Run(0.5);
        // Opening the warehouse sends exactly one request, four zero bytes. This has to be checked
        // before the first move, which adds packets under the same opcode.
        Assert.Equal(["00 00 00 00"], _game.Sent(GameOp.WarehousePackets).Select(request => request.Hex));
        Assert.Equal(24, Stored.Count);
        Assert.All(Stored, slot => Assert.True(slot.IsEmptySlot()));

        DragPotionsIn();
        SplitPotionsOut();
        _game.DoubleClick(Carried(Axe));
        // A double click names no target, so the axe lands in the first free record. That is
        // record 1 only because the potions already hold record 0. The wait also asks for the bag
        // slot to be empty, so the item is seen to have moved and not to have been shown twice.
        _game.Until(() => Stored[1].ItemID == ItemIds.Weapon(WeaponKind.GreatAxe, 1) && Carried(Axe).IsEmptySlot());
        MoveCoinsBothWays();
        _game.Picture("warehouse");
        _game.Click(Stored[1]);
        // The tooltip does not have to be there at once after the click; the scenario gives it 0.6
        // seconds before looking.
        _game.Run(0.6);
        Assert.True(UIItemTooltipController.instance!.Object.IsActive);
        _game.Picture("warehouse-tooltip");

        LogOutAndIn();
        _game.OpenWarehouse();
        // Record 0 holds 20 - 2 = 18 potions, record 1 the axe, and the coins are 2000 - 500 =
        // 1,500. The new session has to get these from the server.
        Assert.Equal(
            (ItemIds.SmallHealthPotion, 18, ItemIds.Weapon(WeaponKind.GreatAxe, 1), "1,500"),
            (Stored[0].ItemID, Stored[0].ItemCount, Stored[1].ItemID, WarehouseCoins)
        );
        // The bag's side of the same moves: 30 - 20 + 2 = 12 potions, and an item ID of 0 for the
        // slot that the axe left.
        Assert.Equal((12, 0), (Carried(Potions).ItemCount, Carried(Axe).ItemID));
        // The hero starts with 5000 coins, and what the warehouse keeps is exactly what the purse
        // lacks: 3500 are left.
        Assert.Equal(5000 - 1500, Game.Hero.iCoins.Value);
    }

    [Scenario]
    public void A_refused_move_changes_nothing_and_a_cut_in_a_move_loses_no_item()
    {
        _game.OpenWarehouse();
        // The warehouse is empty, so the helmet takes record 0. It is the obstacle for the refused
        // drag below.
        _game.DoubleClick(Carried(Helmet));
        _game.Until(() => !Stored[0].IsEmptySlot());
        _game.Run(0.6);
        // The target record already holds a different item, which makes the move one to refuse.
        _game.Drag(Carried(Axe), Stored[0]);
        _game.UntilShown("That cannot be moved there");
        // Checks the icon as well as the ID, because a drag that hid the icon and did not bring it
        // back would leave a slot that holds the axe but looks empty.
        Assert.Equal(
            (ItemIds.Weapon(WeaponKind.GreatAxe, 1), true),
            (Carried(Axe).ItemID, Carried(Axe).Icon.Object.IsActiveSelf)
        );
        Assert.Equal(ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet), Stored[0].ItemID);

        // Arms the cut for the move request, type 3, around this one drag only. The scope closes
        // before the hero returns to the world and opens the warehouse again.
        using (_game.Server.Script.CutAt(Service.Game, GameOp.WarehousePackets, 3))
        {
            _game.Drag(Carried(Axe), Stored[1]);
            _game.Dismiss("Disconnected from server.");
        }
        _game.ToWorld();
        _game.OpenWarehouse();
        // The interrupted move must end wholly on one side: the axe is back in the bag and record
        // 1 is empty, so it is neither lost nor doubled.
        Assert.Equal(ItemIds.Weapon(WeaponKind.GreatAxe, 1), Carried(Axe).ItemID);
        Assert.Equal(
            [ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet), 0],
            Stored.Take(2).Select(slot => slot.ItemID)
        );
        // Compares the server's own records, and not only the window. Both are read inside one
        // Locked call, so they belong to the same moment.
        Assert.Equal(
            (ItemIds.Weapon(WeaponKind.GreatAxe, 1), ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet)),
            _game.Server.Locked(() => (_game.Me.Character.Bag.Slots[Axe].Id, _game.KeptWarehouse.Slots[0].Id))
        );
    }

    [Scenario]
    public void Taps_on_two_items_are_no_double_tap_a_full_warehouse_says_so_and_walking_away_closes_it()
    {
        _game.OpenWarehouse();
        // Two quick clicks on different slots. If the double tap were judged by time alone, the
        // second would move the helmet and a type 3 request would show up below.
        _game.Click(Carried(Axe));
        _game.Click(Carried(Helmet));
        _game.Run(0.6);
        Assert.Empty(_game.Sent(GameOp.WarehousePackets, 3));

        // Fills every record directly on the server, which the open window is not told of. That is
        // why the warehouse is closed and opened again before the next double click.
        _game.Server.Locked(() => Array.Fill(_game.KeptWarehouse.Slots, new ItemStack(ItemIds.Ruby, 1)));
        _game.Click("ui_warehouse/btn_close");
        _game.Run(0.5);
        _game.OpenWarehouse();
        _game.DoubleClick(Carried(Axe));
        _game.UntilShown("Warehouse is full");
        // The message comes up without a move request having been sent, so the client itself turns
        // the move down when it finds no free record.
        Assert.Empty(_game.Sent(GameOp.WarehousePackets, 3));

        WalkAway();
        Assert.False(Game.WarehouseWindow.IsActive);
    }

    // Forty potions of the warehouse go onto the bag's stack only if it takes them all.
    [Scenarios]
    [InlineData(9960, "1E")]
    [InlineData(9959, "0E")]
    public void A_stack_taken_out_goes_onto_the_bags_stack_that_has_room_for_it(int carried, string target)
    {
        // Both stacks are set on the server before the warehouse opens, so the window shows them
        // from the start. With 9960 carried, 9960 + 40 = 10000 does not fit and the potions go to
        // slot 30 (1E). With 9959 the sum is 9999, which still fits, and they go onto slot 14
        // (0E).
        _game.Server.Locked(() =>
        {
            _game.KeptWarehouse.Slots[0] = new ItemStack(ItemIds.SmallHealthPotion, 40);
            _game
                .Server.Feature<Bags>()
                .Put(_game.Me.Character, Potions, new ItemStack(ItemIds.SmallHealthPotion, carried));
        });
        _game.OpenWarehouse();
        // The drop is on empty slot 30 in both cases; any other target in the packet is the
        // client's choice.
        _game.Drag(Stored[0], Carried(30));
        // No count is typed, so the box's own value is accepted; the packet shows it to be the
        // whole stack, 28 hex or 40.
        _game.Click("OK");
        _game.Until(() => Stored[0].IsEmptySlot());
        // After the type, 00 00 is the source, warehouse record 0. The next four bytes are the
        // item ID, 28 00 is the count 40 in little-endian order, and 01 with the last byte is the
        // target, a bag slot. A deposit has the two ends the other way round.
        Assert.Equal(
            $"03 00 00 00 00 00 50 D2 2F 17 28 00 01 {target}",
            _game.Sent(GameOp.WarehousePackets, 3).Single().Hex
        );
    }

    [Scenario(Window = true)]
    public void The_keeper_takes_a_clan_name_and_the_server_answers()
    {
        _game.ToKeeper();
        _game.Click("Create Clan");
        _game.UntilShown("Do you want to create a clan?");
        // Takes the last of the active boxes, and keeps hold of it so that the blank name can be
        // shown to leave this same box open.
        var box = Scenes.FindAll<UIMessageBox>(activeOnly: true).Last();
        // A name of spaces alone counts as no name: nothing is sent and the box stays for another
        // try.
        _game.Type(box.GetInputField(), "   ");
        _game.Click(box.Object.FindDeep("btn_ok")!);
        _game.Run(0.5);
        Assert.Empty(_game.Sent(GameOp.ClanPackets));
        Assert.False(box.IsDestroyed);

        _game.Type(box.GetInputField(), " Ember ");
        _game.Picture("warehouse-clan");
        _game.Click(box.Object.FindDeep("btn_ok")!);
        _game.UntilShown("The clan Ember has been founded.");
        // The spaces around the name are trimmed before sending: the length is 05 00, for five
        // characters, and each letter follows as two UTF-16 bytes, 45 00 for E. A list of exactly
        // one packet also shows that the blank try sent nothing later on.
        Assert.Equal(
            ["00 00 00 00 05 00 45 00 6D 00 62 00 65 00 72 00"],
            _game.Sent(GameOp.ClanPackets).Select(request => request.Hex)
        );
        _game.Picture("warehouse-clan-answer");
    }

    [Scenario(Window = true)]
    public void The_map_lists_the_keeper_with_the_storage_role()
    {
        _game.ToKeeper();
        // Reaching the keeper leaves the keeper's menu open, so it is closed before the picture
        // and the map.
        _game.Click("ui_warehouse_menu/btn_close");
        _game.Run(0.5);
        _game.Picture("warehouse-keeper");
        _game.Click("btn_map");
        _game.UntilShown("Brann [Depocu / Warehouse Keeper]");
        _game.Run(0.5);
        // Single fails on two matching rows as well as on none, so the keeper must be listed
        // exactly once among the active rows.
        var row = UIMapController
            .instance!.Object.GetAllInSubtree<UIMapNpcNameElement>(activeOnly: true)
            .Single(row => row.NpcPosMapPositions!.NpcPosMapData.strName.Contains("Warehouse Keeper"));
        Assert.Equal("npc_7", row.Object.FindDeep("mh_npc_rol")!.Get<Image>()!.Sprite?.Name);
        _game.Picture("warehouse-map");
    }

    /// <summary>
    /// Needs an empty record 0 and 30 potions in the bag. Dragging a stack brings up the quantity
    /// box, and its OK button has to be on screen before the count is typed.
    /// </summary>
    private void DragPotionsIn()
    {
        _game.Drag(Carried(Potions), Stored[0]);
        _game.UntilShown("OK");
        _game.Type("quantity_box/panel/InputField (SDF)", "20");
        _game.Picture("warehouse-quantity");
        _game.Click("OK");
        // Waits for both sides, 20 stored and 30 - 20 = 10 carried, because the next step counts
        // on both numbers.
        _game.Until(() => Stored[0].ItemCount == 20 && Carried(Potions).ItemCount == 10);
        // A move from bag slot 14 of twenty small health potions onto warehouse record 0.
        Assert.Equal("03 00 00 00 01 0E 50 D2 2F 17 14 00 00 00", _game.Sent(GameOp.WarehousePackets, 3).Single().Hex);
    }

    // Dropped on an empty bag slot, the two go onto the stack that the bag already holds.
    private void SplitPotionsOut()
    {
        _game.Drag(Stored[0], Carried(30));
        _game.Type("quantity_box/panel/InputField (SDF)", "2");
        _game.Click("OK");
        _game.Until(() => Stored[0].ItemCount == 18);
        // 10 + 2 = 12 on the old stack, while slot 30, where the drop was made, stays empty.
        Assert.Equal((12, true), (Carried(Potions).ItemCount, Carried(30).IsEmptySlot()));
    }

    /// <summary>
    /// The hero goes from 5000 to 3000 and then to 3500, the warehouse from 0 to 2,000 and then to
    /// 1,500. The deposit must show before the withdrawal starts, since there is nothing to take
    /// out until then.
    /// </summary>
    private void MoveCoinsBothWays()
    {
        _game.Click("Deposit");
        _game.UntilShown("Enter Coin To Warehouse");
        _game.Type("quantity_box/panel/InputField (SDF)", "2000");
        _game.Click("OK");
        _game.Until(() => WarehouseCoins == "2,000");
        _game.Click("Withdraw");
        _game.UntilShown("Enter Coin To Inventory");
        _game.Type("quantity_box/panel/InputField (SDF)", "500");
        _game.Click("OK");
        _game.Until(() => WarehouseCoins == "1,500" && Game.Hero.iCoins.Value == 3500);
    }

    /// <summary>
    /// Holds the key for four seconds of game time to get far enough from the keeper, then lets
    /// half a second pass for the window to react. The caller checks that it closed.
    /// </summary>
    private void WalkAway()
    {
        _game.KeyDown(Key.S);
        _game.Run(4);
        _game.KeyUp(Key.S);
        _game.Run(0.5);
    }

    /// <summary>
    /// Ends the session by cutting the game link from the server's side, not through a menu. The
    /// notice has to be dismissed before the client can go back into the world.
    /// </summary>
    private void LogOutAndIn()
    {
        _game.Server.Link(Service.Game).Cut();
        _game.Dismiss("Disconnected from server.");
        _game.ToWorld();
    }
}
