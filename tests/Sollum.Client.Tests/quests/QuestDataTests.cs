/*
 * Tests how the quest controller loads its table, takes in progress reports and feeds an
 * objective's line in the quest detail. Service puts a table into the content catalogue and then
 * adds the controller, which loads it on being added. Packet turns hex text into a reader, whose
 * first integer selects the kind of report: 5 and 7 bring whole records, 6 a single count. The
 * first two tests use the small table below, the last one the game's own content.
 */
using System.Text;

namespace Sollum.Client.Tests;

public sealed class QuestDataTests
{
    /// <summary>
    /// Each entry covers a reading rule: a null entry, giver 0, null objectives, an unknown field,
    /// names in other letter case, objective types as text or number, and quest 1 given twice.
    /// </summary>
    private const string Table = """
        [
          {"QuestID": 1, "NpcID": 7, "strQuestName": "First", "MaxLevel": 80,
           "QuestObjectives": [{"ID": 1, "ObjectiveType": "KILL", "ObjectAmount": 3},
                               {"ID": 2, "ObjectiveType": "COLLECT", "ObjectAmount": 2}]},
          null,
          {"QuestID": 2, "NpcID": 0, "strQuestName": "Nobody's", "QuestObjectives": [{"id": 1, "objectivetype": 2}]},
          {"QuestID": 3, "NpcID": 7, "strQuestName": "Empty", "QuestObjectives": null, "unknown": true},
          {"QuestID": 1, "NpcID": 7, "strQuestName": "First again", "MaxLevel": 80,
           "QuestObjectives": [{"ID": 1, "ObjectiveType": 1, "ObjectAmount": 3}]}
        ]
        """;

    [Scenario]
    public void The_table_is_indexed_by_quest_and_by_giver_and_a_broken_one_keeps_the_last()
    {
        using var stage = new Stage();
        // The leading byte order mark must not keep the table from being parsed.
        var quests = Service("\uFEFF" + Table);

        Assert.Equal([1, 2, 3], quests.v2QuestMainDatas.Keys);
        Assert.Equal("First again", quests.v2QuestMainDatas[1].strQuestName);
        // The index by giver keeps both entries of quest 1 in table order, while the index by
        // quest keeps the later one.
        Assert.Equal(["First", "Empty", "First again"], quests.NpcQuests[7].Select(quest => quest.strQuestName));
        // Giver 0 means that no NPC hands the quest out, so it gets no list.
        Assert.False(quests.NpcQuests.ContainsKey(0));
        Assert.Equal(ObjectiveType.COLLECT, quests.v2QuestMainDatas[2].QuestObjectives![0].ObjectiveType);
        Assert.Null(quests.v2QuestMainDatas[3].QuestObjectives);

        // The expected error is announced before the load that logs it. The text "[{" ends in the
        // middle of an object, and the three quests loaded earlier must survive it.
        stage.ExpectError("[GOREV] gorev tablosu cozulemedi");
        IcerikKatalogu.Instance.gorevTablosu = new TextAsset(Encoding.UTF8.GetBytes("[{"));
        quests.LoadQuests();
        Assert.Equal(3, quests.v2QuestMainDatas.Count);
    }

    [Scenario]
    public void Progress_is_replaced_by_each_report_and_a_quest_counts_as_completed_on_the_reported_values()
    {
        using var stage = new Stage();
        var quests = Service(Table);
        // Two records of quest 1, of which the later stands; then one of quest 3, which has no objectives.
        quests.ReceivedV2QuestSystemPackets(
            Packet(
                "05 00 00 00  03 00 00 00"
                    + "  09 00 00 00 01 00 00 00 01 00 00 00 00 00 00 00  01 00 00 00  01 00 00 00 03 00 00 00  00 00 00 00"
                    + "  0A 00 00 00 01 00 00 00 01 00 00 00 00 00 00 00  00 00 00 00  00 00 00 00"
                    + "  0B 00 00 00 03 00 00 00 01 00 00 00 00 00 00 00  00 00 00 00  00 00 00 00"
            )
        );
        // Record 10 replaces record 9 whole, so the count of 3 that would have met the target is
        // gone with it.
        Assert.Equal(10, quests.v2QuestDatas[1].ID);
        Assert.False(quests.IsQuestCompleted(1));
        // A quest without objectives doesn't count as completed just because it has a record.
        Assert.False(quests.IsQuestCompleted(3));

        var raised = new List<int>();
        V2QuestSystemController.OnQuestUpdated += raised.Add;
        // Quest 1, objective 1, value 12. The next report sets 2, and the amount is then 2 and not
        // 14: values replace each other and are not added up.
        quests.ReceivedV2QuestSystemPackets(Packet("06 00 00 00  01 00 00 00  01 00 00 00  0C 00 00 00"));
        quests.ReceivedV2QuestSystemPackets(Packet("06 00 00 00  01 00 00 00  01 00 00 00  02 00 00 00"));
        // Quest 5 has no record, so this report raises no event; raised ends with three entries
        // from the four reports.
        quests.ReceivedV2QuestSystemPackets(Packet("06 00 00 00  05 00 00 00  01 00 00 00  02 00 00 00"));
        Assert.Equal(2, quests.GetQuestObjectiveCurrentAmount(1, 1));
        Assert.False(quests.IsQuestCompleted(1));

        // The later definition of quest 1 has one objective with a target of 3, so a value of 4
        // completes it.
        quests.ReceivedV2QuestSystemPackets(Packet("06 00 00 00  01 00 00 00  01 00 00 00  04 00 00 00"));
        Assert.True(quests.IsQuestCompleted(1));
        Assert.Equal([1, 1, 1], raised);
        // The event is static and would otherwise keep calling this list after the test.
        V2QuestSystemController.OnQuestUpdated -= raised.Add;
    }

    /// <summary>
    /// The shown count is held between 0 and the target: 12 of 10 reads "10 / 10" and -3 reads "0 /
    /// 10". A target of 0 counts as met and fills the bar, which also avoids a division by zero.
    /// </summary>
    [Scenarios]
    [InlineData(12, 10, "10 / 10", true, 1f)]
    [InlineData(-3, 10, "0 / 10", false, 0f)]
    [InlineData(4, 10, "4 / 10", false, 0.4f)]
    [InlineData(0, 0, "0 / 0", true, 1f)]
    public void An_objective_shows_its_count_within_its_target(int value, int target, string text, bool met, float fill)
    {
        using var game = new Game().WithContentOnly();
        var quests = new SceneObject("quests").Add(new V2QuestSystemController());
        var quest = quests.v2QuestMainDatas[1001];
        quest.QuestObjectives![0].ObjectAmount = target;
        // One record, number 1, for quest 1001 with one objective. The value goes in as four
        // little-endian bytes, so -3 becomes FD FF FF FF.
        quests.ReceivedV2QuestSystemPackets(
            Packet(
                "07 00 00 00  01 00 00 00 E9 03 00 00 01 00 00 00 00 00 00 00  01 00 00 00  01 00 00 00"
                    + Bytes.Hex(BitConverter.GetBytes(value))
                    + "  00 00 00 00"
            )
        );

        var line = new UIV2QuestDetailObjectiveLineElement().Layout();
        line.SetData(quest, quest.QuestObjectives[0]);
        var amount = line.Object.FindDeep("txtAmount")!.Get<Label>()!;
        Assert.Equal(text, amount.Text);
        Assert.Equal(
            met ? UIV2QuestDetailObjectiveLineElement.SAYI_YESIL : UIV2QuestDetailObjectiveLineElement.SAYI_ALTIN,
            amount.Color
        );
        Assert.Equal(fill, line.Object.FindDeep("dolgu")!.Get<Image>()!.FillAmount, 3);
    }

    /// <summary>
    /// The table must be in the catalogue before the controller is added, since no test calls
    /// LoadQuests for the first load.
    /// </summary>
    private static V2QuestSystemController Service(string table)
    {
        IcerikKatalogu.Instance.gorevTablosu = new TextAsset(Encoding.UTF8.GetBytes(table));
        return new SceneObject("quests").Add(new V2QuestSystemController());
    }

    private static PacketReader Packet(string hex) => new(Bytes.Of(hex), setOpcode: false);
}
