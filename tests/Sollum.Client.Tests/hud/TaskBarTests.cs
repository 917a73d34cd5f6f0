/*
 * Clicks the task bar's keys as a player would and checks both sides of each action: what the
 * client shows and which packets it sends. Refusals are checked by their message and by the
 * absence of a further packet. Time matters throughout, as waits run on game time that Run moves
 * forward, so several pauses are chosen to outlast one rule before the next is tested.
 */
namespace Sollum.Client.Tests;

public sealed class TaskBarTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void Town_takes_three_requests_in_a_row_and_none_at_half_health()
    {
        var me = _game.ToWorld().Me.Avatar;
        // Starts away from the spawn point, so that the distance check below proves a move.
        _game.StandAt(112, 90);
        // Presses come two seconds apart; three go out and the fourth is refused with the wait
        // message, so the server sees three.
        for (var press = 0; press < 4; press++)
        {
            _game.Click("btn_town");
            _game.Run(2);
        }
        Assert.Equal(3, _game.SentOn(GameOp.Town).Length);
        Assert.True(_game.Shows("Wait 9 s to use Town again."));
        Assert.True(MainPlayer.Instance!.Distance(World.SpawnOf(me.Zone)) < 1);

        // Takes health down to half the maximum, the limit itself: at 200 of 200 the damage is
        // 100.
        _game.With<Fights>(fights => fights.Damage(me, me.Health - me.Sheet.MaxHealth / 2));
        // Outlasts the nine-second wait, so the next refusal can come only from the health rule.
        _game.Run(10);
        _game.Click("btn_town");
        _game.UntilShown("You cannot teleport back to town when you have half the HP or less");
        Assert.Equal(3, _game.SentOn(GameOp.Town).Length);
    }

    [Scenario]
    public void Sitting_is_sent_once_and_running_off_ends_it()
    {
        _game.ToWorld().Click("btn_sit");
        _game.Run(1);
        Assert.True(_game.Me.Avatar.IsSeated);

        var start = MainPlayer.Instance!.Transform.Position;
        _game.Click("btn_camera");
        _game.Run(1);
        _game.Click("btn_run");
        _game.Run(1.5);
        // The run key is a toggle: the first click starts the run, this one stops it, and the half
        // second after it lets the player come to rest.
        _game.Click("btn_run");
        _game.Run(0.5);
        Assert.True(MainPlayer.Instance.Distance(start) > 2);
        Assert.False(MainPlayer.Instance.IsMoving || _game.Find<Toggle>("btn_sit").IsOn);
        // 0x17 is sub-code 23, followed by 01 to sit and 00 to stand. Running for 1.5 seconds must
        // send the second packet just once.
        Assert.Equal(["1700000001", "1700000000"], _game.SentOn(GameOp.FieldChanged, sub: 23));
    }

    [Scenario]
    public void Trade_needs_a_player_whom_the_zone_allows()
    {
        var (other, shown) = _game.ToWorld().Meet(nation: 1);
        _game.Click("ui_taskbar/btn_trade");
        _game.UntilShown("Select a player first.");

        MainPlayer.Instance!.SetSelectedTarget(shown);
        ZoneSettings.CanTradeOtherNation = false;
        _game.Click("ui_taskbar/btn_trade");
        _game.UntilShown("Cannot trade with the other nation in this zone.");

        // Keeps the server from acting on trade requests until the scenario ends, as only the
        // client's own packets are of interest here.
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.TradePackets);
        ZoneSettings.CanTradeOtherNation = true;
        _game.Click("ui_taskbar/btn_trade");
        _game.Step(2);
        // Expects a 32-bit zero and then the other player's id in little-endian order. The
        // two-digit form holds only for ids below 256.
        Assert.Equal([$"00000000{other.Id:X2}000000"], _game.SentOn(GameOp.TradePackets));

        // One's own nation is held to its own rule.
        var (own, ownShown) = _game.Meet("Corwin", nation: 2);
        MainPlayer.Instance!.SetSelectedTarget(ownShown);
        ZoneSettings.CanTradeSameNation = false;
        _game.Click("ui_taskbar/btn_trade");
        _game.UntilShown("Trading is not allowed in this zone.");
        ZoneSettings.CanTradeSameNation = true;
        _game.Click("ui_taskbar/btn_trade");
        _game.Step(2);
        Assert.Equal([$"00000000{other.Id:X2}000000", $"00000000{own.Id:X2}000000"], _game.SentOn(GameOp.TradePackets));
    }

    [Scenario(Window = true)]
    public void The_party_s_leave_key_comes_at_the_end_and_moves_no_other_key()
    {
        _game.ToWorld().Run(0.5);
        var bar = UIInGameController.instance!.Object.Find("ui_taskbar")!;
        // Maps each visible key to its left edge on the screen, to be compared before and after
        // the party forms.
        Dictionary<string, float> Keys() =>
            bar
                .Children.Where(key => key.IsActive && key.Name.StartsWith("btn_"))
                .ToDictionary(key => key.Name, key => key.Rect.WorldRect.X);
        var before = Keys();
        Assert.DoesNotContain("btn_disband", before.Keys);

        var partner = _game.Join();
        _game.Run(0.5);
        UIPartyController.SendPartyRequest(partner.Session.Avatar.Id);
        _game.Step(3);
        // The partner accepts the invitation; the leave key appears only once the party exists.
        partner.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        _game.Until(() => bar.Find("btn_disband")!.IsActive);
        _game.Step(2);
        var after = Keys();
        // Looking up each old key also fails if one of them has vanished; half a pixel is allowed
        // for rounding.
        foreach (var (key, x) in before)
            Assert.True(Math.Abs(after[key] - x) < 0.5f, $"{key} moved from {x} to {after[key]}");
        Assert.Equal("btn_disband", after.MaxBy(key => key.Value).Key);
        _game.Picture("taskbar-in-a-party");
    }

    [Scenario]
    public void Its_buttons_open_their_windows_and_exit_quits()
    {
        _game.ToWorld();
        (string Button, Component Window)[] doors =
        [
            ("btn_character", UIVariousController.instance!),
            ("btn_inventory", UIInventoryController.instance!),
            ("btn_skills", UISkillTreeController.instance!),
            ("btn_command", UITaskbarExtraController.instance!),
        ];
        foreach (var (button, window) in doors)
        {
            _game.Click("ui_taskbar/" + button);
            _game.Run(1);
            Assert.True(window.Object.IsActive, button);
        }

        // The exit key lies in the extra panel, which the last entry of the list above has just
        // opened.
        _game.Click("ui_taskbar_extra/body/btn_exit");
        _game.Click("Exit Game");
        Assert.True(Host.QuitRequested);
    }

    [Scenario]
    public void Another_server_is_five_minutes_and_a_quiet_moment_away()
    {
        _game.ToWorld().Click("ui_taskbar/btn_exit");
        _game.Click("Select Server");
        _game.UntilShown("every 5 minutes");

        // Moves the join time back by 300 seconds, which stands in for a five-minute wait.
        MainPlayer.Instance!.GameJoinTime -= 300;
        // One point of damage counts as a fight, so the second rule refuses although the first is
        // now met.
        _game.With<Fights>(fights => fights.Damage(_game.Me.Avatar, 1));
        _game.Step(4);
        _game.Click("Select Server");
        _game.UntilShown("You need to wait a bit.");

        _game.Run(10);
        _game.Click("Select Server");
        _game.Run(2);
        Assert.False(UIInGameController.instance!.Object.IsActive);

        _game.ToWorld().Run(0.2);
        // Two places show the hero's name, as after a first entry; more would mean that parts of
        // the earlier visit were left behind.
        Assert.Equal(2, _game.Texts.Count(text => text == Game.HeroName));
    }
}
