/*
 * Tests the quest log, the card that opens from its rows and the badge on the quest button, in a
 * full game driven by clicks and touches. Quests reach the log through the server: the helpers
 * take the adder quest from the hunter, or the test waits for the quest that everyone has. From
 * there the tests follow counts, zones, giving up and claiming, and compare what the log and card
 * show with V2QuestSystemController. A second class covers the zone filter that decides which
 * quests are shown where.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The quest log below the state bar, its rows, the quest card and the quest button's badge.</summary>
public sealed class QuestLogTests : IDisposable
{
    private const string QuestButton = "ui_lefttopbar/Image/quest_panel/btnOpenClose";
    /// <summary>
    /// The row's name ends in the quest id, 1001 for the adders.
    /// </summary>
    private const string AddersRow = "GorevTakip/gorunum/icerik/kart_1001";

    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private static SceneObject Button => UIQuestSidePanelController.instance!.Object.Find("btnOpenClose")!;
    /// <summary>
    /// A badge object that doesn't exist and one that is inactive both count as no badge.
    /// </summary>
    private static bool Badge => Button.Find("gorev_rozet") is { IsActive: true };
    private static GorevTakip Log => GorevTakip.Ornek!;

    [Scenario(Window = true)]
    public void A_taken_quest_is_followed_in_the_log_lit_on_the_button_and_claimed_from_its_card()
    {
        TakeTheAddersAndCloseTheList();
        Assert.True(Badge);

        // Pressing the button opens the log and clears the news.
        _game.Click(QuestButton);
        _game.Until(() => GorevTakip.Acik);
        Assert.False(Badge);
        Assert.Equal("1", Log.Sayi);
        Assert.Equal("0 / 5", _game.Find<Label>(AddersRow + "/sayi").Text);

        // A kill moves the log's row together with the tracker line; a count is not news.
        _game.KillAdders(1);
        // One frame is enough for the row to take over the new count; no longer wait is allowed
        // here.
        _game.Step();
        Assert.Equal("1 / 5", _game.Find<Label>(AddersRow + "/sayi").Text);
        Assert.False(Badge);
        // Polls that find nothing changed keep the rows as they are.
        var row = Log.Icerik.Object.Find("kart_1001");
        // Assert.Same compares identity, so a row that was rebuilt with equal content during this
        // time would fail.
        _game.Run(1.2);
        Assert.Same(row, Log.Icerik.Object.Find("kart_1001"));
        _game.Run(0.5);
        _game.Picture("quest-log");

        // A row opens the card, where a taken quest can be given up.
        _game.Click(AddersRow + "/zemin");
        _game.Until(() => GorevKarti.Kok is not null);
        Assert.Equal("1 / 5", _game.Find<Label>("GorevKarti/Icerik/hedef/sayac").Text);
        _game.Find<Button>("GorevKarti/Icerik/vazgec");
        _game.Run(0.5);
        Assert.True(GorevTakip.Acik);
        _game.Picture("quest-card");
        _game.Click("GorevKarti/Icerik/kapat");
        Assert.Null(GorevKarti.Kok);

        // In a zone where the quest does not matter, the log hides it and says why.
        _game.TravelTo(StarterZones.Hollow);
        // Counted as hidden, not lost: the quest is still accepted, and its row is back after the
        // return to the meadows.
        OpenTheLog();
        Assert.Equal("0", Log.Sayi);
        Assert.True(_game.Find<Label>("GorevTakip/bolge_notu").Object.IsActive);
        Assert.Null(Log.Icerik.Object.Find("kart_1001"));
        _game.Run(0.3);
        _game.Picture("quest-log-elsewhere");

        // Back where the hunter is, the finished quest lights the button again and is claimed from its card.
        _game.TravelTo(StarterZones.Meadows);
        // Together with the one kill made before travelling this reaches the target of five, and
        // completion, unlike a mere count, lights the badge.
        _game.KillAdders(4);
        _game.Until(() => Badge);
        OpenTheLog();
        Assert.Equal("Completed - return to the NPC", _game.Find<Label>(AddersRow + "/bitti").Text);
        _game.Click(AddersRow + "/isinlan");
        _game.Until(() => _game.Sent(GameOp.V2QuestSystemPackets, UIIQuestSidePanelElement.TeleportSubCode).Count == 1);
        // The hunter may be near before loading has ended, so both are required, and the world
        // must be ready before the next click.
        _game.Until(() => NearAHunter() && !SceneController.instance!.Yukleniyor);
        _game.UntilInWorld();
        OpenTheLog();
        _game.Click(AddersRow + "/zemin");
        _game.Until(() => GorevKarti.Kok is not null);
        _game.Run(0.3);
        _game.Picture("quest-card-finished");
        _game.Click("GorevKarti/Icerik/odulual");
        _game.Until(() => V2QuestSystemController.instance!.IsQuestRewarded(QuestTable.Adders));
        // Sub-code 3, quest 1001 and 0, since this quest has no reward to choose.
        Assert.Equal(
            "03 00 00 00 E9 03 00 00 00 00 00 00",
            _game.Sent(GameOp.V2QuestSystemPackets, (int)V2QUEST_OPCODES.QUEST_CLAIM).Single().Hex
        );
        Assert.Null(GorevKarti.Kok);
    }

    [Scenario]
    public void A_quest_given_up_from_its_card_asks_first_and_leaves_the_log()
    {
        TakeTheAddersAndCloseTheList();
        OpenTheLog();
        _game.Click(AddersRow + "/zemin");
        _game.Click("GorevKarti/Icerik/vazgec");
        _game.UntilShown("Abandon this quest?");
        _game.Click("OK");
        // Confirming only sends the wish; the quest leaves the client's data later, so it needs a
        // wait.
        _game.Until(() => !V2QuestSystemController.instance!.IsQuestAccepted(QuestTable.Adders));
        Assert.Null(GorevKarti.Kok);
        // The side panel has no quests left, so the log closes itself.
        _game.Until(() => !GorevTakip.Acik);
    }

    [Scenario]
    public void A_touch_outside_closes_the_log_and_the_button_opens_it_again()
    {
        TakeTheAddersAndCloseTheList();
        OpenTheLog();
        // A touch on the shown card, where it lies beside the log, counts as inside.
        _game.Click(AddersRow + "/zemin");
        _game.Until(() => GorevKarti.Kok is not null);
        _game.Run(0.5);
        var (card, log) = (GorevKarti.Kok!.WorldRect, Log.Object.Rect.WorldRect);
        // Three points at half the card's height, in its middle and near either side. The first
        // that the log doesn't cover is used, because a touch on the log itself would prove
        // nothing about the card; First throws if all three are covered.
        var beside = new[] { 0.5f, 0.9f, 0.1f }
            .Select(x => new Vector2(card.X + card.Width * x, card.Y + card.Height / 2))
            .First(point => !log.Contains(point));
        _game.FingerDown(1, beside);
        // The frame between press and release lets the game see the finger down.
        _game.Step();
        _game.FingerUp(1);
        _game.Run(0.5);
        Assert.True(GorevTakip.Acik);
        _game.Click("GorevKarti/Icerik/kapat");

        _game.Click(new Vector2(1500, 500));
        _game.Until(() => !GorevTakip.Acik);
        // Acik turns false when closing begins, and the object may stay active a little longer.
        _game.Run(0.2);
        Assert.False(Log.Object.IsActive);
        _game.Click(QuestButton);
        _game.Until(() => GorevTakip.Acik);
        // With the log open, a press on the button closes it. If the press were also taken as a
        // touch outside, the log would close and open again at once, and the wait below would not
        // end.
        _game.Click(QuestButton);
        _game.Until(() => !Log.Object.IsActive);
    }

    [Scenario(Window = true)]
    public void The_quest_that_everyone_has_is_listed_counted_and_claimed_from_its_card()
    {
        // This quest's record comes from the server without anyone accepting it, so its arrival is
        // the sign that the list can show it.
        _game.Until(() => V2QuestSystemController.instance!.v2QuestDatas.ContainsKey(QuestTable.Sporelings));
        var hunter = _game.HunterHere();
        _game.StandAt(hunter.Position.X + 2, hunter.Position.Z - 3);
        _game.Click("ui_lefttopbar/Image/ui_quickmenu/btnShowHide");
        _game.Click("btn_quest");
        _game.Until(() => UIQuestController.instance!.Object.IsActive);
        _game.Run(0.6);
        _game.Click("toggle_available");
        Assert.True(_game.Find<Toggle>("toggle_available").IsOn);
        var row = UIQuestController.instance!.QuestElements.Single(row =>
            row.QuestMainData?.QuestID == QuestTable.Sporelings
        );
        Assert.True(row.Object.IsActive);
        _game.Click(row.Object.Find("btnDetail")!);
        _game.Until(() => GorevKarti.Gorev?.QuestID == QuestTable.Sporelings);
        _game.Find<Button>("GorevKarti/Icerik/vazgec");
        // The claim button must be missing while kills are outstanding; the click after the loop
        // finds it on the same card.
        Assert.Null(GorevKarti.Kok!.Object.Find("Icerik/odulual"));
        _game.Run(0.3);
        _game.Picture("quest-card-everyone");

        // Its kills are counted although nobody accepted it, and once they are all in, the card offers the claim.
        for (var kill = 1; kill <= 6; kill++)
        {
            // Each kill waits for its own number on the card, so a skipped or doubled count is
            // caught at the kill that caused it.
            var sporeling = _game.Summon(NpcModel.Mushroom, 4);
            _game.With<Fights>(fights => fights.Kill(sporeling, _game.Me.Avatar));
            _game.Until(() => _game.Find<Label>("GorevKarti/Icerik/hedef/sayac").Text == $"{kill} / 6");
        }
        _game.Click("GorevKarti/Icerik/odulual");
        _game.Until(() => V2QuestSystemController.instance!.IsQuestRewarded(QuestTable.Sporelings));
        Assert.Null(GorevKarti.Kok);
    }

    /// <summary>
    /// Waits for the record of the quest that everyone has, so that the first quest data is in
    /// before the adders are taken. The hunter's list is closed afterwards to free the screen for
    /// the log.
    /// </summary>
    private void TakeTheAddersAndCloseTheList()
    {
        _game.Until(() => V2QuestSystemController.instance!.v2QuestDatas.ContainsKey(QuestTable.Sporelings));
        _game.TakeTheAdders();
        _game.Click("V2QuestList/UpSide/btnClose");
        _game.Step();
    }

    /// <summary>
    /// The button toggles, so it is pressed only while the log is closed; a press on an open log
    /// would shut it.
    /// </summary>
    private void OpenTheLog()
    {
        if (!GorevTakip.Acik)
            _game.Click(QuestButton);
        _game.Until(() => GorevTakip.Acik);
        _game.Run(0.3);
    }

    /// <summary>
    /// Compares the client's position with the server's hunters in the player's zone. Height is
    /// left out: only X and Z count, and the distance must be below 4.
    /// </summary>
    private bool NearAHunter()
    {
        var me = MainPlayer.Instance!.Transform.Position;
        return _game.Server.Locked(() =>
            _game
                .Server.Feature<World>()
                .Units.OfType<NpcUnit>()
                .Any(unit =>
                    unit.Species.Model == NpcModel.Hunter
                    && unit.Zone == MainPlayer.Instance.ZoneID
                    && Vector2.Distance(new(me.X, me.Z), new(unit.Position.X, unit.Position.Z)) < 4
                )
        );
    }
}

/// <summary>The per-zone quest filter's reading of the server's zone texts.</summary>
public sealed class QuestZoneTests
{
    /// <summary>
    /// Commas, semicolons and spaces all separate. Empty pieces and words are skipped without
    /// dropping the rest, so "-1, x, 7" gives -1 and 7. Both sides are sorted, as the order of the
    /// zones doesn't matter.
    /// </summary>
    [Theory]
    [InlineData("21,22;30", new[] { 21, 22, 30 })]
    [InlineData("21 22", new[] { 21, 22 })]
    [InlineData("21;;22", new[] { 21, 22 })]
    [InlineData("-1, x, 7", new[] { -1, 7 })]
    [InlineData("abc", new int[0])]
    public void A_zone_text_gives_the_integers_between_its_separators(string text, int[] zones) =>
        Assert.Equal(zones.Order(), GorevBolgeleri.Ayikla(text).Order());

    [Scenario]
    public void A_quest_whose_zone_text_holds_no_integer_stays_allowed_everywhere()
    {
        using var stage = new Stage();
        // Quest 5 with "abc", quest 6 with "21"; without a player the zone is -1.
        GorevBolgeleri.Oku(
            new PacketReader(
                Bytes.Of("02 00 00 00  05 00 00 00 03 00 61 00 62 00 63 00  06 00 00 00 02 00 32 00 31 00"),
                setOpcode: false
            )
        );
        // Quest 5 has a text without a zone and quest 7 no text at all, so neither is restricted.
        // Quest 6 is bound to zone 21, and the current zone of -1 doesn't match.
        Assert.Equal(
            (true, false, true),
            (GorevBolgeleri.Gorunur(5), GorevBolgeleri.Gorunur(6), GorevBolgeleri.Gorunur(7))
        );
    }
}
