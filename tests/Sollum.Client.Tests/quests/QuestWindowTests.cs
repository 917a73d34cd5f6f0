using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The quest window of the slide-in panel, the tracked-quest lines and the quest button's badge.</summary>
public sealed class QuestWindowTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private static UIQuestSidePanelController Tracker => UIQuestSidePanelController.instance!;

    [Scenario(Window = true)]
    public void An_accepted_quest_is_listed_tracked_and_counted_and_its_teleport_leads_to_the_giver()
    {
        var hunter = _game.HunterHere();
        _game.TakeTheAdders();

        // One tracker line, and the button's label and badge count it.
        _game.Until(() => Tracker.SpawnedQuestLines is [_]);
        var line = Tracker.SpawnedQuestLines![0];
        Assert.Equal("Adders in the Grass", line.QuestName);
        Assert.Equal(" (0/5)", line.QuestKillCount);
        var badge = Tracker.Object.Find("btnOpenClose/mh_q_rozet")!;
        _game.Step(2);
        Assert.Equal("1", badge.Find<Label>("sayi")!.Text);

        // A kill moves the line and the window's row in the same frame.
        var adder = _game.Summon(NpcModel.Snake, 4);
        _game.With<Fights>(fights => fights.Kill(adder, _game.Me.Avatar));
        _game.Until(() => line.QuestKillCount == " (1/5)");
        var element = UIQuestController.instance!.QuestElements.Single(row =>
            row.QuestMainData?.QuestID == QuestTable.Adders
        );
        Assert.Contains("(1/5)", element.Object.Find<Label>("txtQuest")!.Text);

        _game.Click("V2QuestList/UpSide/btnClose");
        _game.Click("ui_lefttopbar/Image/quest_panel/btnOpenClose");
        _game.Until(() => GorevTakip.Acik);
        _game.Run(0.6);
        _game.Picture("quest-tracker");

        // The quick menu's quest entry opens the window on its in-progress tab.
        _game.Click("ui_lefttopbar/Image/ui_quickmenu/btnShowHide");
        _game.Click("btn_quest");
        _game.Until(() => UIQuestController.instance!.Object.IsActive);
        Assert.True(element.Object.IsActive);
        _game.Run(0.6);
        _game.Picture("quest-window");
        Assert.False(_game.Find<Toggle>("toggle_available").IsOn);
        _game.Click("toggle_available");
        Assert.False(element.Object.IsActive);
        UIVariousController.instance!.Close();

        // Far from the hunter, the teleport of the quest's row in the log brings the player back beside him.
        _game.StandAt(hunter.Position.X + 40, hunter.Position.Z + 30);
        _game.Run(1);
        _game.Click("ui_lefttopbar/Image/quest_panel/btnOpenClose");
        _game.Until(() => GorevTakip.Acik);
        _game.Click("GorevTakip/gorunum/icerik/kart_1001/isinlan");
        _game.Until(() => _game.Sent(GameOp.V2QuestSystemPackets, UIIQuestSidePanelElement.TeleportSubCode).Count == 1);
        _game.Until(() =>
            Vector2.Distance(
                new(MainPlayer.Instance!.Transform.Position.X, MainPlayer.Instance.Transform.Position.Z),
                new(hunter.Position.X, hunter.Position.Z)
            ) < 4
        );
    }

    [Scenario]
    public void The_screen_centre_message_fades_in_and_out_and_a_new_one_starts_again()
    {
        var header = UIQuestHeaderText.instance!;
        var fade = header.Object.Get<FadeGroup>()!;
        header.ShowQuest("Select a reward first.", 0);
        Assert.True(header.Object.IsActiveSelf);
        _game.Run(0.25);
        Assert.InRange(fade.Alpha, 0.3f, 0.7f);
        _game.Run(0.5);
        Assert.True(fade.Alpha > 0.6f);
        // Without a duration the fade out takes 2 s.
        _game.Run(2.2);
        Assert.False(header.Object.IsActiveSelf);
        header.ShowQuest("Again", 1);
        Assert.Equal(0, fade.Alpha);
        Assert.Equal("Again", header.Object.Find<Label>("txt_questname")!.Text);
        // Each call leaves a trace of how the message is drawn: its surface and where it lies on the screen.
        var trace = _game.Logged.Last(entry => entry.Message.StartsWith("[EKRAN ORTASI TESHIS] CAGRI")).Message;
        Assert.Contains(" metin='Again' sure=1", trace);
        Assert.Matches(@" canvas=\S+ mod=ScreenSpaceOverlay etkin=True sira=-?\d+ canvasSayisi=\d+ ekran=\(", trace);
        Assert.Contains(" ekranBoyut=1920x1080 yaziRenk=", trace);
    }
}
