/*
 * Tests the hunter's quests through the windows a player uses: the mark over the NPC, the list,
 * the detail and the reward box. The long test plays the chain from taking the adders to the offer
 * of the wolves, so each step relies on the state left by the one before. The shorter tests cover
 * closing by walking away and the sprites on the rows. Line and OpenLine find and open a quest by
 * its name, and the game's Until calls bridge the time between a click and the server's answer.
 */
using System.Reflection;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class QuestTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private static UIV2QuestDetailController Detail => UIV2QuestDetailController.instance!;

    [Scenario(Window = true)]
    public void The_hunters_chain_is_taken_counted_and_claimed_with_a_chosen_reward()
    {
        var npc = HunterInTown();
        var hunter = (Npc)Game.Shown(npc)!;
        _game.Until(() => hunter.SpawnedQuestNPCFx.Live()?.Name == "QuestAvailableMark(Clone)");
        // Renewing the skins twice must leave one mark and one subscription; the checks below fail
        // if each renewal adds another. The frame after it lets replaced objects disappear.
        hunter.UpdateSkins();
        hunter.UpdateSkins();
        _game.Step();
        Assert.Single(hunter.Object.GetAllInSubtree<QuestMark>());
        Assert.Equal("gorev_glif_soru", Glyph(hunter));
        Assert.Single(Subscribers(), subscriber => subscriber.Target == hunter);

        _game.StandAt(npc.Position.X + 2, npc.Position.Z - 7);
        _game.Run(1);
        _game.Picture("quest-mark");
        _game.TalkTo(NpcModel.Hunter);
        _game.UntilShown("Adders in the Grass");
        _game.Run(0.5);
        // The custom buttons give way while the list is open and must come back once it is closed,
        // which is checked further down.
        Assert.False(UICustomButtonController.instance!.Object.IsActive);
        _game.Picture("quest-list");

        OpenLine("Adders in the Grass");
        Assert.True(_game.Shows("0 / 5"));
        _game.Picture("quest-detail");
        var potion = Detail
            .Object.GetAllInSubtree<UIV2QuestDetailRewardLineElement>()
            .Single(line => line.Object.IsActive && line.QuestReward!.ItemID == ItemIds.SmallHealthPotion);
        // A click on the item inside the reward line opens its tooltip, and Accept must still be
        // clickable afterwards.
        _game.Click(potion.Object.Find("ItemBase_NEW")!);
        _game.Until(() => UIItemTooltipController.instance!.Object.IsActive);
        _game.Click("Accept");
        _game.Until(() => V2QuestSystemController.instance!.IsQuestAccepted(QuestTable.Adders));

        for (var kill = 1; kill <= 5; kill++)
        {
            var adder = _game.Summon(NpcModel.Snake, 4);
            _game.With<Fights>(fights => fights.Kill(adder, _game.Me.Avatar));
            // Waiting for each count shows that a kill adds exactly one and keeps kills from
            // running ahead of the client.
            _game.Until(() => Progress(QuestTable.Adders) == kill);
        }
        _game.UntilShown("Adders in the Grass: Meadow Adder 5/5");
        _game.Until(() => hunter.SpawnedQuestNPCFx.Live()?.Name == "QuestCompletedMark(Clone)");
        Assert.Equal("gorev_glif_unlem", Glyph(hunter));
        _game.Click("V2QuestList/UpSide/btnClose");
        _game.Until(() => UICustomButtonController.instance!.Object.IsActive);
        _game.StandAt(npc.Position.X + 2, npc.Position.Z - 5);
        _game.Run(1);
        _game.Picture("quest-mark-completed");
        _game.TalkTo(NpcModel.Hunter);
        OpenLine("Adders in the Grass");
        Assert.True(_game.Shows("5 / 5"));
        _game.Click("Claim");
        _game.Until(() => V2QuestSystemController.instance!.IsQuestRewarded(QuestTable.Adders));
        // Sub-code 3, quest 1001 and 0 for no chosen reward.
        Assert.Equal("03 00 00 00 E9 03 00 00 00 00 00 00", _game.Sent(GameOp.V2QuestSystemPackets, 3).Single().Hex);
        CloseTheRewardBox();

        OpenLine("Glowing Caps");
        _game.Click("Accept");
        _game.Until(() => V2QuestSystemController.instance!.IsQuestAccepted(QuestTable.Caps));
        // The caps are put straight into the bag, and holding four of them is enough to complete
        // the quest.
        _game.Give(ItemIds.GlowingCap, 4);
        _game.Until(() => V2QuestSystemController.instance!.IsQuestCompleted(QuestTable.Caps));

        _game.Click("V2QuestList/UpSide/btnClose");
        _game.TalkTo(NpcModel.Hunter);
        OpenLine("Glowing Caps");
        // Claiming without a choice must be answered with a message and leave the detail open, so
        // that a reward can still be picked.
        _game.Click("Claim");
        _game.UntilShown("Select a reward first.");
        var choices = Detail
            .Object.GetAllInSubtree<UIV2QuestDetailRewardLineElement>()
            .Where(line => line.Object.IsActive && line.QuestReward!.bIsSelectable)
            .ToList();
        Assert.Equal(2, choices.Count);
        _game.Click(choices[1]);
        _game.Picture("quest-detail-choice");
        _game.Click("Claim");
        _game.Until(() => V2QuestSystemController.instance!.IsQuestRewarded(QuestTable.Caps));
        // EA 03 is quest 1002, and 2 stands for the second choice. Last is used because the adder
        // claim is in the list too.
        Assert.Equal("03 00 00 00 EA 03 00 00 02 00 00 00", _game.Sent(GameOp.V2QuestSystemPackets, 3).Last().Hex);
        CloseTheRewardBox();
        _game.Until(() => _game.Me.Character.Bag.CountOf(ItemIds.ManaPotion) == 5);
        // The claim takes the collected caps and pays only the chosen mana potions; the health
        // potions must not come along.
        Assert.Equal(0, _game.Me.Character.Bag.CountOf(ItemIds.GlowingCap));
        Assert.Equal(0, _game.Me.Character.Bag.CountOf(ItemIds.HealthPotion));
        // Claiming the caps unlocks the next quest of the chain and removes the finished one from
        // the list.
        _game.Until(() => Line("Wolves at the Fold") is not null);
        Assert.Null(Line("Glowing Caps"));
    }

    [Scenario]
    public void Walking_away_closes_the_list_and_the_detail_but_not_a_detail_that_travels_along()
    {
        _game.TalkTo(NpcModel.Hunter);
        OpenLine("Adders in the Grass");
        _game.KeyDown(Key.S);
        _game.Until(() => !Detail.Object.IsActive && !UIV2QuestListController.instance!.Object.IsActive);
        _game.KeyUp(Key.S);

        // The group AUTO_ACCEPT is what keeps this detail open away from an NPC. The quest is made
        // up here and shown directly, without the list.
        var travelling = new V2QuestMainDatas
        {
            QuestID = 9,
            strQuestName = "Along",
            strQuestListGroup = "AUTO_ACCEPT",
        };
        Detail.ShowDetail(travelling);
        _game.KeyDown(Key.S);
        _game.Run(1);
        // Without this check the detail could have stayed open just because the hero stood still.
        Assert.True(Game.Hero.IsMoving);
        Assert.True(Detail.Object.IsActive);
        _game.KeyUp(Key.S);
        Assert.True(_game.Shows("Accept"));
    }

    [Scenario]
    public void Quest_rows_wear_the_quest_folders_own_frame_and_icons()
    {
        _game.TalkTo(NpcModel.Hunter);
        _game.Until(() => Line("Adders in the Grass") is not null);
        Assert.Equal("gk_satir_643x62", Line("Adders in the Grass")!.Get<Image>()!.Sprite!.Name);

        OpenLine("Adders in the Grass");
        var objective = Detail
            .Object.GetAllInSubtree<UIV2QuestDetailObjectiveLineElement>()
            .Single(line => line.Object.IsActive);
        Assert.Equal("gk_satir_643x62", objective.Get<Image>()!.Sprite!.Name);
        Assert.Equal("gk_canavar_128", objective.Object.Find<Image>("Image (1)")!.Sprite!.Name);
        // Asked of the theme directly, for objective type 3, without a row on screen.
        Assert.Equal("gt_simge_88", PeltaTemasi.HedefSimgesi(3)!.Name);
    }

    // The glyph of the one mark over an NPC, which stands in for its template's own look.
    private static string Glyph(Npc npc)
    {
        // Destroyed marks are left out, since they can still be found until they are removed.
        var mark = Assert.Single(npc.Object.GetAllInSubtree<GorevIsareti>(), mark => !mark.Object.IsDestroyed);
        Assert.All(
            npc.SpawnedQuestNPCFx!.GetAllInSubtree<QuestMark>(),
            own => Assert.False(own.Object.Find<Renderer>("picture")!.Enabled)
        );
        return mark.Object.Find<WorldSprite>("Gorunum/Glif")!.Sprite!.Name;
    }

    /// <summary>
    /// Picks a hunter in the zone of the player's avatar, as other zones may have their own; First
    /// throws if there is none.
    /// </summary>
    private NpcUnit HunterInTown() =>
        _game.Server.Locked(() =>
            _game
                .Server.Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => unit.Species.Model == NpcModel.Hunter && unit.Zone == _game.Me.Avatar.Zone)
        );

    /// <summary>
    /// Waits for the box to go, so that the next step doesn't click into it or take it for a later
    /// one.
    /// </summary>
    private void CloseTheRewardBox()
    {
        _game.UntilShown("Quest Reward");
        _game.Run(0.5);
        _game.Click("OK");
        _game.Until(() => !_game.Shows("Quest Reward"));
    }

    /// <summary>
    /// Outside its class an event allows only adding and removing handlers, so the list is read by
    /// reflection from the private static field that the compiler gives the event under the same
    /// name. The field is null without subscribers, so at least one is required.
    /// </summary>
    private static Delegate[] Subscribers() =>
        (
            typeof(V2QuestSystemController)
                .GetField(nameof(V2QuestSystemController.OnQuestUpdated), BindingFlags.NonPublic | BindingFlags.Static)!
                .GetValue(null) as Delegate
        )!.GetInvocationList();

    private static int Progress(int quest) =>
        V2QuestSystemController.instance!.GetQuestObjectiveCurrentAmount(quest, 1);

    /// <summary>
    /// Compares the name as well as the active state, because the detail may still show the quest
    /// opened before.
    /// </summary>
    private void OpenLine(string quest)
    {
        _game.Until(() => Line(quest) is not null);
        _game.Click(Line(quest)!);
        _game.Until(() => Detail.Object.IsActive && Detail.QuestMainData?.strQuestName == quest);
        _game.Run(0.2);
    }

    private static UIV2QuestListLineElement? Line(string quest) =>
        UIV2QuestListController
            .instance!.Object.GetAllInSubtree<UIV2QuestListLineElement>()
            .FirstOrDefault(line => line.Object.IsActive && line.QuestMainData?.strQuestName == quest);
}
