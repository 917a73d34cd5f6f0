/*
 * Plays a castle siege through the client's own screen, with the sandbox server running the siege
 * behind it. The constructor logs a clan member in, and each scenario then opens the siege and
 * travels to the castle, where the panel appears. The full journey goes on through the war, a
 * kill, the broken artifact and the end, while the other two scenarios only check where the panel
 * lies among other windows. Server state is changed under the server lock, and the tests then wait
 * until the client shows the result.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A clan member takes part in a castle siege against the sandbox, from its opening to its end.</summary>
public sealed class CastleSiegeTests : IDisposable
{
    private const string Account = "clanhero";

    private readonly Game _game = new Game().Still();
    private ScriptedPlayer? _foe;

    public CastleSiegeTests()
    {
        _game.AddCharacter(account: Account);
        _game.ToSelection(Account).StartAs(Game.HeroName);
    }

    public void Dispose() => _game.Dispose();

    private static CswPaneli Panel => CswPaneli.Ornek!;

    private static SceneObject Banner => CswBant.Ornek!.Object;

    private CastleSiege Siege => _game.Server.Feature<CastleSiege>();

    private static string Text(string name) => Panel.Object.FindDeep(name)!.Get<Label>()!.Text;

    /// <summary>
    /// The steps build on each other and must keep this order. The kill needs the war, the artifact
    /// step expects the clan row that the kill brought, and the end expects the foe who joined for
    /// the kill.
    /// </summary>
    [Scenario(Window = true)]
    public void A_clan_member_fights_a_siege_from_its_opening_to_the_banner_and_its_end()
    {
        AGameMasterOpensTheSiege();
        TakeTheGateToTheCastle();
        TheWarBegins();
        SlayAFoeOfAnotherClan();
        BreakTheArtifact();
        TheSiegeEnds();
    }

    [Scenario(Window = true)]
    public void The_siege_panel_lies_under_a_right_hand_window_on_a_wide_and_a_small_screen()
    {
        AGameMasterOpensTheSiege();
        TakeTheGateToTheCastle();
        foreach (var (width, height) in new[] { (1920, 1080), (1024, 768) })
        {
            _game.Resize(width, height);
            _game.Click("ui_taskbar/btn_command");
            _game.Run(1);
            // Exactly one window may be open across the window groups, or Single throws.
            var menu = Scenes
                .FindAll<UIWindowsBehaviour>()
                .Select(group => group.ActiveWindow)
                .Single(window => window is not null)!;
            var (panel, window) = (Panel.Object.Rect.WorldRect, menu.Object.Rect.WorldRect);
            // The middle of the area that both rectangles cover. If the panel spans 0 to 10 and
            // the window 6 to 20 on one axis, the point is (6 + 10) / 2 = 8.
            var shared = new Vector2(
                (Math.Max(panel.X, window.X) + Math.Min(panel.Right, window.Right)) / 2,
                (Math.Max(panel.Y, window.Y) + Math.Min(panel.Y + panel.Height, window.Y + window.Height)) / 2
            );
            // Without an overlap the point would lie outside at least one of them, and the hit
            // test below would prove nothing about which is on top.
            Assert.True(
                panel.Contains(shared) && window.Contains(shared),
                "the panel and the menu share a part of the screen"
            );
            Assert.Same(menu, HitTest.Top(shared)!.Object.GetInAncestors<UIWindow>());
            _game.Picture($"siege-under-menu-{width}");
            // Closed before the next size, so that the button opens the menu afresh.
            _game.Click(menu.Object.Find("btn_close")!);
            _game.Run(1);
        }
    }

    [Scenario(Window = true)]
    public void The_clash_countdown_stands_clear_of_the_siege_panel_and_the_skills()
    {
        AGameMasterOpensTheSiege();
        TakeTheGateToTheCastle();
        // Fed to the client directly, so the countdown runs beside the siege without a clash on
        // the server.
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(1).Bool(true).Str("Nation Clash opens in").F32(420));
        var timer = UIEventOnlyTimerController.instance!.Object;
        var skills = UIInGameController.instance!.Object.Find("UISkillBar")!;
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720), (1024, 768), (2560, 1080) })
        {
            _game.Resize(width, height);
            // Gives the layout two frames to follow the new size before the rectangles are read.
            _game.Step(2);
            var box = timer.Rect.WorldRect;
            Assert.True(timer.IsActive);
            Assert.False(box.Overlaps(Panel.Object.Rect.WorldRect), $"{width}x{height}: over the siege's clans");
            foreach (var button in skills.GetAllInSubtree<Button>(activeOnly: true))
                Assert.False(
                    box.Overlaps(button.Object.Rect.WorldRect),
                    $"{width}x{height}: {button.Object.Name} over the countdown {box}"
                );
            _game.Picture($"siege-and-clash-countdown-{width}x{height}");
        }
        // With the siege over and its panel gone, the countdown goes back up to its place.
        var below = timer.Rect.Offset.Y;
        // Ends the siege on the server. The panel outlasts the end by up to about a minute, so the
        // wait that follows is given a longer limit.
        _game.Server.Locked(Siege.Close);
        _game.Until(() => !Panel.Object.IsActive, 90);
        // A larger offset is higher up, so this waits for the countdown to rise from where the
        // panel had pushed it.
        _game.Until(() => timer.Rect.Offset.Y > below);
        Assert.True(timer.IsActive);
    }

    private void AGameMasterOpensTheSiege()
    {
        var master = _game.Join("GmOrla");
        // The siege is opened by a chat command from a second player, and the hero's client learns
        // of it through the notice.
        master.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("+cswopen"));
        _game.UntilShown("Kale Kusatma Savasi hazirlik");
        Assert.Equal(1, CswDurumu.Asama);
        Assert.False(Panel.Object.IsActiveSelf, "the panel shows only in the castle");
    }

    private void TakeTheGateToTheCastle()
    {
        // The hero must stand by the gate for its "Open" button to be there to click.
        _game.StandAt(138, 111);
        _game.Click("Open");
        _game.UntilShown("Highmere Gate");
        _game.Click("Brennor Castle");
        _game.Click("ui_warp/panel_detail/buttons/btn_ok");
        _game.UntilIn(StarterZones.Castle);
        _game.Until(() => Panel.Object.IsActive);
        // The dashes stand for no owner and no artifact health, neither of which is known during
        // the preparation.
        Assert.Equal(("Preparation", "-", "-"), (Text("asama"), Text("sahip"), Text("anit_yazi")));
        Assert.True(Panel.Object.FindDeep("bilgi")!.IsActive, "no clan has a kill yet");
        _game.Run(1);
        // The preparation has less than a minute left, and the pattern leaves room for the seconds
        // that travel and loading take.
        Assert.Matches(@"^00:5\d$", Text("sure"));
        _game.Picture("siege-preparation");
    }

    private void TheWarBegins()
    {
        // Moves the siege on at once instead of waiting for the preparation to run out.
        _game.Server.Locked(Siege.Advance);
        _game.Until(() => CswDurumu.Asama == 2);
        _game.Until(() => Text("anit_yazi") == "3 000 / 3 000");
        Assert.Equal("War", Text("asama"));
        Assert.True(CswDurumu.BrennortaSavas);
    }

    // A player of the other nation's clan, near the arrival point: red on its plate, and its death a red line.
    private void SlayAFoeOfAnotherClan()
    {
        var arrival = StarterZones.Castle.Ground(111, 62);
        _foe = _game.Join(
            "Clanfoe",
            HeroClass.Warrior,
            nation: 1,
            arrange: character => (character.Zone, character.Position) = (StarterZones.Castle.Id, arrival)
        );
        _game.Until(() => CswDurumu.OyuncuBul("Clanfoe") is not null);
        var foe = CswDurumu.OyuncuBul("Clanfoe")!;
        Assert.Equal(-1, CswDurumu.KlanRengi(foe));
        // Leaves the foe one point of health, so that the hero's own attack makes the kill and the
        // death line names him.
        _game.Server.Locked(() =>
            _game.Server.Feature<Fights>().Damage(_foe.Session.Avatar, _foe.Session.Avatar.Health - 1)
        );
        _game.Click("btnChangeTarget/btnChangeTarget");
        _game.Step(2);
        // Checked before the attack, which strikes whatever is selected.
        Assert.Same(foe, Game.Hero.SelectedTarget);
        _game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        _game.UntilShown("Aldric (DuskReavers)", seconds: 30);
        Assert.Contains(
            Scenes.FindAll<Label>(activeOnly: true),
            label =>
                label.Text.Contains("defeat")
                && label.Text.Contains("<color=#78EB82>Aldric (DuskReavers)</color>")
                && label.Text.Contains("<color=#FF6262>Clanfoe (DawnWardens)</color>")
        );
        _game.Until(() => Panel.Satirlar[0].Kok.Object.IsActive);
        var row = Panel.Satirlar[0];
        Assert.Equal(("DuskReavers", "1", "0"), (row.Ad.Text, row.Kill.Text, row.Anit.Text));
        Assert.True(row.Vurgu.Object.IsActive, "the player's own clan is highlighted");
        // One clan has a kill, so the panel is as high as one row asks.
        Assert.Equal(SATIR_HEIGHT(1), Panel.Object.Rect!.Height);
    }

    /// <summary>
    /// The panel's height for a number of clan rows. Each further row adds SATIR, and the two
    /// constants at the end add 1 in all.
    /// </summary>
    private static float SATIR_HEIGHT(int rows) => CswPaneli.SATIR_Y0 + CswPaneli.SATIR * rows - 17 + 18;

    private void BreakTheArtifact()
    {
        _game.StandAt(112, 119);
        _game.Server.Locked(() =>
        {
            var artifact = Siege.Artifact!;
            // Two points are left rather than none, so that the artifact falls to the hero's
            // attack and counts for his clan. The panel must show "2 / 3 000" first.
            _game.Server.Feature<Fights>().Damage(artifact, artifact.Health - 2);
        });
        _game.Until(() => Text("anit_yazi") == "2 / 3 000");
        _game.Picture("siege-war");
        var feed = UIKillPanelController.instance!.Object.Rect.WorldRect;
        Assert.False(feed.Overlaps(Panel.Object.Rect!.WorldRect), "the kill feed stands clear of the siege panel");
        _game.Click("btnChangeTarget/btnChangeTarget");
        _game.Step(2);
        Assert.Equal("Center Artifact", Game.Hero.SelectedTarget?.strName);
        _game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        _game.Until(() => Banner.IsActive, seconds: 30);
        Assert.Equal("DUSKREAVERS" + CswBant.CUMLE, CswBant.Ornek!.Yazi);
        Assert.Equal(("DuskReavers", "1"), (Text("sahip"), Panel.Satirlar[0].Anit.Text));
        _game.UntilShown("DuskReavers klani Center Artifact'i yikti");
        _game.Picture("siege-banner");
        // Half a second past the banner's six, to leave room for its last frame.
        _game.Run(6.5);
        Assert.False(Banner.IsActiveSelf, "the banner goes after six seconds");
    }

    private void TheSiegeEnds()
    {
        _game.Server.Locked(Siege.Advance);
        _game.Until(() => CswDurumu.Asama == 0);
        _game.UntilShown("Kazanan klan: DuskReavers");
        Assert.Equal(("Finished", "00:00"), (Text("asama"), Text("sure")));
        Assert.True(Panel.Object.IsActive, "the panel stays a while after the end");
        // The foe is still found after the war, but is no longer coloured by clan.
        Assert.Equal(0, CswDurumu.KlanRengi(CswDurumu.OyuncuBul("Clanfoe")));
        _game.Picture("siege-finished");
        // Just over a minute after the end the panel has hidden itself.
        _game.Run(61);
        Assert.False(Panel.Object.IsActiveSelf);
    }
}
