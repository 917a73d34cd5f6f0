/*
 * Tests claiming a quest that offers a choice of reward, from the quest window and from the quest
 * card. Each test starts from a journal in which the first two quests of the chain are rewarded
 * and the wolves are accepted with three kills. ClaimWithPurse walks the window's path from the
 * hunter's list to the finished claim and is shared by the payment and the clock test. The card
 * test takes the other path and checks that the card passes the quest on to the window instead of
 * claiming it.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>Claiming the wolves of the hunter's chain, with three of them dead already.</summary>
public sealed class QuestClaimTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld(arrange: HasKilledTheWolves);

    public void Dispose() => _game.Dispose();

    private static UIV2QuestDetailController Detail => UIV2QuestDetailController.instance!;

    [Scenario(Window = true)]
    public void A_chosen_purse_is_paid_with_the_fixed_coins()
    {
        // Both counts are read before the claim: the coins must rise by a known sum, and the rings
        // must not change when the purse is chosen.
        var (coins, rings) = _game.Server.Locked(() => (_game.Me.Character.Bag.Coins, RingsIn(_game.Me.Character)));
        ClaimWithPurse(picture: true);
        // Three little-endian integers: sub-code 3, quest 1003 (0x3EB) and 4 for the chosen purse.
        // A claim without a choice carries 0 in the last place.
        Assert.Equal("03 00 00 00 EB 03 00 00 04 00 00 00", _game.Sent(GameOp.V2QuestSystemPackets, 3).Single().Hex);
        // The fixed 1500 and the purse's 2500 are paid together, 4000 in all.
        _game.Until(() => _game.Server.Locked(() => _game.Me.Character.Bag.Coins) == coins + 1500 + 2500);
        Assert.Equal(rings, _game.Server.Locked(() => RingsIn(_game.Me.Character)));

        _game.UntilShown("\"Wolves at the Fold\" is complete.");
        var box = Scenes.FindAll<UIItemMessageboxBehaviour>().Single(box => box.Object.IsActive);
        var slots = box.Object.GetAllInSubtree<UIItemBasev2>().Where(slot => slot.Object.IsActive);
        // Coins appear twice because the box gives the fixed coins and the purse a slot each
        // instead of adding them up.
        Assert.Equal(
            [ItemIds.Coins, ItemIds.Experience, ItemIds.Coins],
            slots.Select(slot => slot.userItemDataRef.ItemID)
        );
        _game.Run(0.5);
        _game.Picture("quest-reward-box");
        _game.Click(box.Object.FindDeep("btn_ok")!);
        _game.Until(() => box.IsDestroyed);
    }

    [Scenario(TimeZone = "Asia/Tokyo")]
    public void A_claim_is_dated_on_the_players_own_clock()
    {
        // Makes sure that the scenario's zone is in force. Tokyo is nine hours ahead of UTC all
        // year, so a completion date kept in UTC would miss the range below by 32400 seconds.
        Assert.Equal(TimeSpan.FromHours(9), Time.Source.LocalTimeZone.GetUtcOffset(Time.UtcNow));
        // Gives the quest a repeat time of one hour, from which RemainingSeconds counts down after
        // the claim. It must be set before claiming.
        V2QuestSystemController.instance!.v2QuestMainDatas[QuestTable.Wolves].bIsRepeatSeconds = 3600;
        ClaimWithPurse();
        var record = V2QuestSystemController.instance.v2QuestDatas[QuestTable.Wolves];
        Assert.InRange((Time.LocalNow - record.dtLastCompleteDate!.Value).TotalSeconds, 0, 2);
        Assert.InRange(record.RemainingSeconds, 3597, 3600);
    }

    [Scenario]
    public void A_claim_from_the_card_with_a_reward_to_choose_hands_the_quest_to_the_quest_window()
    {
        _game.Click("ui_lefttopbar/Image/quest_panel/btnOpenClose");
        _game.Until(() => GorevTakip.Acik);
        _game.Click("GorevTakip/gorunum/icerik/kart_1003/zemin");
        _game.Until(() => GorevKarti.Kok is not null);
        _game.Click("GorevKarti/Icerik/odulual");
        _game.Until(() => Detail.Object.IsActive && Detail.QuestMainData?.QuestID == QuestTable.Wolves);
        Assert.Null(GorevKarti.Kok);
        // Leaves time for a claim that might be sent late, so that the empty list below means
        // something.
        _game.Run(0.5);
        Assert.Empty(_game.Sent(GameOp.V2QuestSystemPackets, (int)V2QUEST_OPCODES.QUEST_CLAIM));
    }

    private static int RingsIn(Character character) => character.Bag.CountOf(ItemIds.Accessory(AccessoryKind.Ring, 1));

    /// <summary>
    /// Returns only when the client knows the quest as rewarded, so callers can inspect the sent
    /// packet and the record at once.
    /// </summary>
    private void ClaimWithPurse(bool picture = false)
    {
        _game.TalkTo(NpcModel.Hunter);
        _game.Until(() => Line("Wolves at the Fold") is not null);
        _game.Click(Line("Wolves at the Fold")!);
        _game.Until(() => Detail.Object.IsActive && Detail.QuestMainData?.strQuestName == "Wolves at the Fold");
        _game.Run(0.2);
        // The quest also pays fixed coins, so the item id alone would match two lines;
        // bIsSelectable leaves just the purse.
        var purse = Detail
            .Object.GetAllInSubtree<UIV2QuestDetailRewardLineElement>()
            .Single(line => line.Object.IsActive && line.QuestReward is { bIsSelectable: true, ItemID: ItemIds.Coins });
        _game.Click(purse);
        if (picture)
            _game.Picture("quest-detail-purse");
        _game.Click("Claim");
        _game.Until(() => V2QuestSystemController.instance!.IsQuestRewarded(QuestTable.Wolves));
    }

    /// <summary>
    /// Gives null while no active row carries the name, which lets callers wait for the row to
    /// appear.
    /// </summary>
    private static UIV2QuestListLineElement? Line(string quest) =>
        UIV2QuestListController
            .instance!.Object.GetAllInSubtree<UIV2QuestListLineElement>()
            .FirstOrDefault(line => line.Object.IsActive && line.QuestMainData?.strQuestName == quest);

    /// <summary>
    /// Writes the journal as if the chain had been played up to the wolves. The entries use records
    /// 1 to 3, so NextRecord has to be 4 to keep a later quest from taking a number in use.
    /// </summary>
    private static void HasKilledTheWolves(Character character)
    {
        character.Level = 3;
        var journal = character.State<QuestJournal>();
        journal.Entries[QuestTable.Adders] = new()
        {
            Record = 1,
            State = QuestEntry.Rewarded,
            TimesCompleted = 1,
        };
        journal.Entries[QuestTable.Caps] = new()
        {
            Record = 2,
            State = QuestEntry.Rewarded,
            TimesCompleted = 1,
        };
        journal.Entries[QuestTable.Wolves] = new()
        {
            Record = 3,
            State = QuestEntry.Accepted,
            Counts = new() { [1] = 3 },
        };
        journal.NextRecord = 4;
    }
}
