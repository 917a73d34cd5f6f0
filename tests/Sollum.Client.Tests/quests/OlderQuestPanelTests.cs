/*
 * Tests the older quest panel and the record behind it. The panel tests run in a full game whose
 * character enters the world with the adder hunt already at five kills: one opens the panel
 * through the developer tool and claims the quest, the other hands the panel a record built in the
 * test. The record tests need no game; they write bytes with Outgoing and read them back through
 * QuestData. Panel looks the panel up anew on each use, and TextOf reads its labels by object
 * name.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The older quest panel, opened from the developer tools on the adders that the player has killed.</summary>
public sealed class OlderQuestPanelTests : IDisposable
{
    /// <summary>
    /// The arrange callback fills the character's journal on the way into the world, so the hunt is
    /// accepted and fully counted before a test body starts.
    /// </summary>
    private readonly Game _game = new Game().Still().ToWorld(arrange: HasKilledTheAdders);

    public void Dispose() => _game.Dispose();

    private static UIQuestDetail Panel => Scenes.Find<UIQuestDetail>()!;

    [Scenario(Window = true)]
    public void The_developer_tool_shows_the_hunt_and_its_claim_pays_the_rewards_into_the_bag()
    {
        var hunter = _game.HunterHere();
        _game.StandAt(hunter.Position.X + 2, hunter.Position.Z - 3);
        // Taken before the claim, so that the later checks compare differences and don't depend on
        // what the starting bag holds.
        var (coins, potions) = _game.Server.Locked(() =>
            (_game.Me.Character.Bag.Coins, _game.Me.Character.Bag.CountOf(ItemIds.SmallHealthPotion))
        );

        DevTools.Find("questdetail")!();
        _game.Until(() => Panel.Object.IsActive);
        Assert.Equal("Adders in the Grass", TextOf("txtQuestName"));
        Assert.Equal("Hunt Meadow Adder (5/5)", TextOf("txtQuest"));
        Assert.False(Panel.Object.FindDeep("NeedItems")!.IsActiveSelf);
        Assert.True(Panel.Object.FindDeep("toggleIsCompleted")!.Get<Toggle>()!.IsOn);
        var rewards = Panel.Object.FindDeep("Rewards")!.GetAllInSubtree<UIItemBasev2>();
        // Four slots for three rewards: the last one is empty and reports item 0.
        Assert.Equal(
            [ItemIds.Coins, ItemIds.Experience, ItemIds.SmallHealthPotion, 0],
            rewards.Select(slot => slot.userItemDataRef.ItemID)
        );
        _game.Run(0.3);
        _game.Picture("older-quest-panel");

        _game.Click("ui_questdetail/body/buttons/btnClaim");
        // Two little-endian integers: 3, the sub-code that Sent is also asked for, and E9 03,
        // which is 0x3E9 or quest 1001. Single fails if the click sends the claim twice.
        Assert.Equal("03 00 00 00 E9 03 00 00", _game.Sent(GameOp.QuestClaim, 3).Single().Hex);
        _game.Until(() =>
            _game.Server.Locked(() => _game.Me.Character.Bag.CountOf(ItemIds.SmallHealthPotion)) == potions + 5
        );
        // Checked without a wait of its own, so the coins must be in the bag by the time the
        // potions are.
        Assert.Equal(coins + 500, _game.Server.Locked(() => _game.Me.Character.Bag.Coins));
        // The server's bag can be ahead of the client, so the client's own quest state gets a
        // separate wait.
        _game.Until(() => V2QuestSystemController.instance!.IsQuestRewarded(QuestTable.Adders));

        _game.Click("ui_questdetail/body/buttons/btnDetailClose");
        _game.Until(() => !Panel.Object.IsActive);
    }

    [Scenario]
    public void A_collect_quest_lists_the_items_it_asks_for_and_hides_one_that_no_table_knows()
    {
        // Slot 0 asks for four glowing caps with one collected, slot 1 for two of item 123, which
        // must stay unknown to the item tables for this test to hold. Slots 2 and 3 are left
        // unfilled.
        var record = new QuestData { QuestID = QuestTable.Caps, QuestType = QuestData.Collect };
        (record.ReqItemIDs[0], record.reqCounts[0], record.currentCounts[0]) = (ItemIds.GlowingCap, 4, 1);
        (record.ReqItemIDs[1], record.reqCounts[1]) = (123, 2);
        record.RewardItemID[0] = ItemIds.HealthPotion;
        (record.RewardItemCount[0], record.RewardItemDay[0]) = (5, 6);
        Panel.ShowDetail(record);
        _game.Until(() => Panel.Object.IsActive);

        var needs = Panel.Object.GetAllInSubtree<UIQuestNeedItemElement>();
        // Item 123 is hidden although its required count is 2, and the two unfilled slots are
        // hidden with it.
        Assert.Equal([true, false, false, false], needs.Select(need => need.Object.IsActiveSelf));
        Assert.Equal("Glowing Cap (1/4)", needs[0].Text);
        Assert.False(Panel.Object.FindDeep("txtQuest")!.IsActiveSelf);
        Assert.False(Panel.Object.FindDeep("btnClaim")!.IsActiveSelf);
        // The 6 put into RewardItemDay reaches the slot's ItemHour as it is, with no conversion
        // from days to hours.
        Assert.Equal(6, Panel.Object.FindDeep("Rewards")!.GetAllInSubtree<UIItemBasev2>()[0].ItemHour);
    }

    private static string TextOf(string name) => Panel.Object.FindDeep(name)!.Get<Label>()!.Text;

    /// <summary>
    /// Counts is keyed by objective id, so objective 1 stands at 5, the full target. NextRecord
    /// moves past record 1, which this entry occupies.
    /// </summary>
    private static void HasKilledTheAdders(Character character)
    {
        character.Level = 2;
        character.State<QuestJournal>().Entries[QuestTable.Adders] = new()
        {
            Record = 1,
            State = QuestEntry.Accepted,
            Counts = new() { [1] = 5 },
        };
        character.State<QuestJournal>().NextRecord = 2;
    }
}

/// <summary>The older quest record as a packet carries it.</summary>
public sealed class QuestRecordTests
{
    [Theory]
    [InlineData(QuestData.Hunt)]
    [InlineData(QuestData.Collect)]
    [InlineData(7)]
    public void A_record_reads_its_objectives_by_type_and_then_four_rewards(byte type)
    {
        var packet = new Outgoing(GameOp.QuestClaim).I32(1001).Bool(true).U8(12).Str("Adders").Str("Bites").U8(type);
        // "Hunt or Collect" is a single pattern, so the bound on i holds for both types and the
        // loop body is skipped for type 7, whose rewards then follow the type byte directly. A
        // hunt entry begins with a name and a collect entry with an item id; both go on with two
        // 16-bit counts, the required one first.
        for (var i = 0; i < 4 && type is QuestData.Hunt or QuestData.Collect; i++)
            (type == QuestData.Hunt ? packet.Str(i == 0 ? "Meadow Adder" : "") : packet.I32(i == 0 ? 410 : 0))
                .I16((short)(i == 0 ? 5 : 0))
                .I16((short)(i == 0 ? 3 : 0));
        // The values differ by slot and by field, for example 102, 20 and 2 for slot 2, so swapped
        // fields or slots would show in the checks.
        for (var i = 0; i < 4; i++)
            packet.I32(100 + i).I32(10 * i).I32(i);
        var reader = new PacketReader(packet.Payload.ToArray());

        var record = QuestData.Read(reader);

        Assert.Equal(
            (1001, true, 12, "Adders", "Bites", type),
            (
                record.QuestID,
                record.IsCompleted,
                record.NeedLevel,
                record.QuestName,
                record.QuestDescription,
                record.QuestType
            )
        );
        Assert.Equal(type == QuestData.Hunt ? ["Meadow Adder", "", "", ""] : ["", "", "", ""], record.reqNames);
        Assert.Equal(type == QuestData.Collect ? [410, 0, 0, 0] : [0, 0, 0, 0], record.ReqItemIDs);
        Assert.Equal(
            type is QuestData.Hunt or QuestData.Collect ? [5, 0, 0, 0] : [0, 0, 0, 0],
            record.reqCounts.Select(count => (int)count)
        );
        Assert.Equal([100, 101, 102, 103], record.RewardItemID);
        Assert.Equal([0, 10, 20, 30], record.RewardItemCount);
        Assert.Equal([0, 1, 2, 3], record.RewardItemDay);
        // A remainder would mean that the reader took the wrong number of bytes for this type of
        // objective.
        Assert.Equal(0, reader.Remaining);
    }

    [Fact]
    public void A_kill_update_sets_the_count_at_its_index()
    {
        var record = new QuestData();
        // A byte for the index, then a 16-bit count: the third counter becomes 4 and its
        // neighbours stay at zero.
        record.UpdateCurrentCount(new PacketReader(new Outgoing(GameOp.QuestClaim).U8(2).I16(4).Payload.ToArray()));
        Assert.Equal([0, 0, 4, 0], record.currentCounts.Select(count => (int)count));
    }
}
