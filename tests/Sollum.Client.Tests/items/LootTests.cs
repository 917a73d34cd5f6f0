/*
 * Plays the client against its test server to check how a slain monster's chest is offered, opened
 * and emptied, and how the drop search and the item boxes take in what they receive. A test brings
 * the character into the world before it touches a window, and Dispose ends its game. Chests come
 * from SlayDrake, which kills on the server, or from SlayDrakeByHand, which has the client strike
 * the last blow and then calls OpenAndEmpty. Where exact content matters, hand-built packets go in
 * through Receive or Send, and the test reads the windows or the bytes that the client sent.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class LootTests : IDisposable
{
    private readonly Game _game = new();

    private static UIDropSearchController Search => UIDropSearchController.instance!;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_slain_monsters_chest_is_opened_and_emptied()
    {
        _game.Still().ToWorld();
        SlayDrake();
        _game.Run(2);
        _game.Click("Open");
        _game.UntilShown("Collect All");

        // The free bag slots are counted before anything is taken, because the last assertion
        // compares against them.
        var (window, room) = (UIDropController.instance!, _game.Inventory.GetEmptyCount());
        var coins = window.Object.GetInSubtree<UIItemBasev2>()!;
        var amount = coins.ItemCount;
        _game.Click(coins);
        // The character starts with 5000 coins, so the balance must rise by exactly the count that
        // the coin slot showed.
        _game.Until(() => MainPlayer.Instance!.iCoins.Value == 5000 + amount);

        _game.Click("Collect All");
        _game.Until(() => !window.Object.IsActive);
        // Coins take no bag slot, so this needs the drake to leave at least one item that fills an
        // empty one.
        Assert.True(_game.Inventory.GetEmptyCount() < room);
    }

    /// <summary>
    /// The coins take the first slot and are asked for by their item, whatever that slot showed before; what does not fit
    /// is left out; everything is asked for as 100; and an empty list closes the window.
    /// </summary>
    [Scenario]
    public void The_window_asks_for_a_slot_by_its_index_and_for_everything_at_once()
    {
        // With the server's handling of loot requests muted, no answer can change the window
        // between the clicks below.
        using var quiet = _game.Server.Script.Mute(Service.Game, GameOp.DropItemLoot);
        _game.Still().ToWorld();
        var window = UIDropController.instance!;
        var slots = window.Object.GetAllInSubtree<UIItemBasev2>().ToList();
        // The packet holds the chest's key, the coins, then the entries: slot index, item, count,
        // durability and expiry. It carries two entries more than the window has slots, and no
        // coins, so the first slot shows entry 1.
        _game.Receive(
            new Outgoing(GameOp.DropItemList)
                .Str("k")
                .I32(0)
                .List(
                    Enumerable.Range(1, slots.Count + 2),
                    (packet, n) => packet.I32(n).I32(ItemIds.Apple).I32(n).I32(0).I32(0)
                )
        );
        _game.UntilShown("Collect All");
        Assert.All(slots, slot => Assert.True(slot.Object.IsActive));
        Assert.Equal(1, slots[0].SlotIndex);

        // With 700 coins and one entry of index 7, the coins push the apple to the second slot and
        // the third is hidden again. The first slot stood for index 1 a moment ago, so an index
        // left over from then would show in the request.
        _game.Receive(
            new Outgoing(GameOp.DropItemList).Str("k").I32(700).I32(1).I32(7).I32(ItemIds.Apple).I32(2).I32(0).I32(0)
        );
        _game.Step(2);
        Assert.Equal([true, true, false], slots.Take(3).Select(slot => slot.Object.IsActive));
        _game.Click(slots[0]);
        _game.Click(slots[1]);
        _game.Click("Collect All");
        // Each request is the key and a little-endian number. 01 00 6B 00 is the length 1 and the
        // letter k; 00 E9 A4 35 is 900000000, the coins' item; 07 is the apple's index; 64 is 100,
        // which asks for everything.
        Assert.Equal(
            ["01 00 6B 00 00 E9 A4 35", "01 00 6B 00 07 00 00 00", "01 00 6B 00 64 00 00 00"],
            _game.Sent(GameOp.DropItemLoot).Select(sent => sent.Hex)
        );

        _game.Receive(new Outgoing(GameOp.DropItemList).Str("k").I32(0).I32(0));
        _game.Until(() => !window.Object.IsActive);
    }

    [Scenario]
    public void An_emptied_chest_gives_way_to_a_full_one_further_off()
    {
        _game.Still().ToWorld();
        SlayDrake();
        _game.Run(2);
        _game.Click("Open");
        _game.UntilShown("Collect All");
        _game.Click("Collect All");
        _game.Until(() => !UIDropController.instance!.Object.IsActive);

        // The emptied chest lies 1 to the east and the new one 4. If the emptied one still
        // competed for Open, it would win by distance and the loot window would not come up.
        SlayDrake(east: 4);
        _game.Run(2);
        _game.Click("Open");
        _game.UntilShown("Collect All");
    }

    /// <summary>The chest is the character's, whichever unit stood for it at the kill and on whichever link it asks.</summary>
    [Scenario]
    public void Chests_open_after_a_zone_change_a_new_unit_and_a_second_login()
    {
        _game.Still().ToWorld();
        SlayDrakeByHand("in town");
        _game.TravelTo(StarterZones.Meadows).Run(1);
        SlayDrakeByHand("after a zone change");

        var drake = _game.Summon(NpcModel.Drake, 1);
        _game.Server.Locked(() =>
        {
            var me = _game.Me;
            // The kill is credited to a fresh Avatar with the same character and link, so a chest
            // tied to the unit object instead of the character would not open.
            _game.Server.Feature<Fights>().Kill(drake, new Avatar(me.Character, me));
        });
        _game.Run(2);
        OpenAndEmpty("for a unit made anew");

        // Moving the join time back makes the client count a longer stay than the test's own few
        // seconds before it leaves.
        MainPlayer.Instance!.GameJoinTime -= 300;
        _game.Run(10);
        _game.Click("ui_taskbar/btn_exit");
        _game.Click("Select Server");
        _game.Run(2);
        _game.ToWorld().Run(1);
        SlayDrakeByHand("after logging in again");
    }

    [Scenario]
    public void Only_chests_compete_for_Open_and_a_nearer_townsperson_keeps_his()
    {
        _game.Still().ToWorld();
        List<NpcModel> talkedTo = [];
        // The server's own event records each talk, so the test sees who Open reached without
        // relying on a dialog.
        _game.With<Townsfolk>(folk => folk.TalkedTo += (_, npc) => talkedTo.Add(npc.Species.Model));
        _game.TalkTo(NpcModel.Elder);
        _game.Until(() => talkedTo is [NpcModel.Elder]);

        SlayDrake(east: 3);
        _game.Run(2);
        _game.Click("Open");
        _game.Until(() => talkedTo is [NpcModel.Elder, NpcModel.Elder]);
        // The client sent no request for a chest's contents, so Open went to the elder alone
        // although a full chest lay 3 to the east.
        Assert.Empty(_game.Sent(GameOp.DropItemList));

        // A monster that still lives, standing nearer than the chest, has no chest to offer.
        var chest = NpcDropChestInteractable.NpcDropChests.Single(drop => drop.CanBeOpened).Transform.Position;
        // From here the chest is 1.5 away and the wolf 0.5, so choosing by distance alone would
        // pick the wolf.
        _game.StandAt(chest.X + 1.5f, chest.Z);
        _game.Summon(NpcModel.Wolf, east: 0.5f);
        _game.Run(1);
        _game.Click("Open");
        _game.UntilShown("Collect All");
    }

    [Scenario]
    public void A_worn_fairy_loots_without_the_window()
    {
        _game.Still().ToWorld();
        _game.Inventory.EquipItem(_game.Give(ItemIds.Fairy));
        SlayDrake();
        // Nothing clicks Open here; the coins rising above the starting 5000 is the sign that the
        // fairy has looted.
        _game.Until(() => MainPlayer.Instance!.iCoins.Value > 5000);
        Assert.False(UIDropController.instance!.Object.IsActive);
    }

    [Scenarios]
    [InlineData(true)]
    [InlineData(false)]
    public void Drops_are_found_by_monster_and_by_item(bool serverAnswers)
    {
        // When the server is to answer, the variable is null and using does nothing. Otherwise the
        // request for the tables is muted, and the same searches must still succeed without the
        // server's copy.
        using var muted = serverAnswers ? null : _game.Server.Script.Mute(Service.Game, GameOp.DropTables, sub: 0);
        _game.ToWorld();
        Assert.True(Search.HasDrops((int)NpcModel.Wolf) && !Search.HasDrops((int)NpcModel.Elder));
        Search.ShowDropByNpcID((int)NpcModel.Wolf);
        _game.Step(3);
        // The client logs this line only when the tables came from the server, which proves that
        // the two cases really use different sources.
        Assert.Equal(serverAnswers, _game.HasLogged("[DROP LISTE] sunucudan"));
        Assert.True(_game.Shows("Grey Wolf") && _game.Shows("High"));

        // The searches ignore case: BOAR finds Wild Boar, and dawnblade below finds the golem that
        // drops it.
        Look("BOAR");
        Assert.True(_game.Shows("Wild Boar (") && !_game.Shows("Grey Wolf"));

        _game.Click("Item Name");
        Look("dawnblade");
        Assert.True(_game.Shows("Stone Golem (") && !_game.Shows("Wild Boar"));
        _game.Click(Search.Object.GetInSubtree<UIDropMonsterLine>()!);
        var cells = Search.Object.GetAllInSubtree<UIDropItemBase>().ToList();
        // The second cell is a group. The first click opens it into one cell for each weapon kind,
        // in the same cell objects, so the second click lands on a single item and shows its rate.
        _game.Click(cells[1]);
        Assert.Equal(Enum.GetValues<WeaponKind>().Length, cells.Count(cell => cell.Object.IsActive));
        _game.Click(cells[1]);
        _game.UntilShown("Drop Rate");

        void Look(string text)
        {
            _game.Type(Search.Object.GetInSubtree<InputField>()!, text);
            _game.Press(Key.Enter);
        }
    }

    [Scenario]
    public void Only_a_whole_copy_of_one_version_replaces_the_drop_tables()
    {
        _game.ToWorld();
        // Sub 1 begins a copy, 2 adds monsters and 4 ends it. Monster 7 and the first end come
        // before any beginning, monster 8 has the wrong version, and the last end names version 1
        // while version 2 is open, so nothing is published yet.
        Send(
            Monster(version: 1, npcId: 7),
            Part(4, 1),
            Part(1, 2).I32(1),
            Monster(version: 1, npcId: 8),
            Monster(version: 2, npcId: 9),
            Part(4, 1)
        );
        Assert.Null(UIDropSearchController.GmCanavarListesi);

        Send(Part(4, 2));
        var monster = Assert.Single(UIDropSearchController.GmCanavarListesi!);
        Assert.Equal(9, monster.NpcID);
        // The 500 in the packet becomes a drop of the coins' item 900000000. Of the two pairs
        // after it, 999999 is filed as a group and 1000000 as an item, which pins the boundary
        // between them.
        Assert.Equal([new(900000000, 500), new(1000000, 5)], monster.Drops);
        Assert.Equal([new(999999, 7)], monster.Groups);

        static Outgoing Part(int sub, int version) => new Outgoing(GameOp.DropTables).I32(sub).I32(version);

        static Outgoing Monster(int version, int npcId) =>
            Part(2, version)
                .I32(1)
                .I32(npcId)
                .Str("Rat")
                .Str("Cellar")
                .I16(3)
                .I32(500)
                .I16(2)
                .I32(999999)
                .I32(7)
                .I32(1000000)
                .I32(5);
    }

    [Scenario]
    public void Item_boxes_close_one_at_a_time()
    {
        _game.ToWorld();
        Send(Box("First"), Box("Second"));
        _game.Run(0.3);
        // The box with the highest sibling index is drawn on top, so its button is the one a
        // player could reach. Closing it must leave the box beneath with its text.
        _game.Click(
            Scenes
                .FindAll<UIItemMessageboxBehaviour>(activeOnly: true)
                .MaxBy(box => box.Object.SiblingIndex)!
                .Object.GetInSubtree<Button>()!
        );
        _game.Run(0.4);
        Assert.True(_game.Shows("First") && _game.Shows("4321") && !_game.Shows("Second"));

        static Outgoing Box(string title) =>
            new Outgoing(GameOp.ItemMessageBoxPacket)
                .Str(title)
                .Str("")
                .Str("")
                .I32(1)
                .I32(ItemIds.Apple)
                .I32(4321)
                .I32(0)
                .I32(0);
    }

    /// <summary>
    /// Leaves the drake one point of health, so that a single basic attack from the client kills it
    /// and the server credits whichever unit it holds for the player now. The text ends up in the
    /// failure message.
    /// </summary>
    private void SlayDrakeByHand(string when)
    {
        var drake = _game.Summon(NpcModel.Drake, 1);
        _game.With<Fights>(fights => fights.Damage(drake, drake.Health - 1));
        _game.Click("btnChangeTarget/btnChangeTarget");
        _game.Step(2);
        _game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        _game.Until(() => _game.Server.Locked(() => !drake.IsAlive), seconds: 20);
        _game.Run(2);
        OpenAndEmpty(when);
    }

    /// <summary>
    /// Needs a full chest in reach that holds coins. It asserts after a fixed second instead of
    /// waiting for the window, so a failure names the case; the rising balance shows that the
    /// server paid out.
    /// </summary>
    private void OpenAndEmpty(string when)
    {
        var coins = MainPlayer.Instance!.iCoins.Value;
        _game.Click("Open");
        _game.Run(1);
        Assert.True(UIDropController.instance!.Object.IsActive, $"No loot {when}");
        _game.Click("Collect All");
        _game.Until(() => MainPlayer.Instance!.iCoins.Value > coins);
    }

    /// <summary>
    /// Kills on the server in the player's name and returns at once, so callers let the game run
    /// before they look for the chest.
    /// </summary>
    private void SlayDrake(float east = 1)
    {
        var drake = _game.Summon(NpcModel.Drake, east);
        _game.With<Fights>(fights => fights.Kill(drake, _game.Me.Avatar));
    }

    /// <summary>
    /// Sends the packets as one group over the player's own link, so it needs a character in the
    /// world, then steps two frames for the client to handle them.
    /// </summary>
    private void Send(params Outgoing[] packets)
    {
        _game.Me.SendGroup(packets);
        _game.Step(2);
    }
}
