/*
 * Follows a player through drops, reconnects, transfers and messages, from character selection to
 * the world. A test brings `_game` to some state, disturbs it through `Link` or `Script`, and lets
 * game time run. Most then end in `AssertAtLogin`, which demands a clean login screen, and several
 * log in again to show that nothing stale is left. Reconnecting is turned on by `WithReconnect`
 * before entering the world.
 */
namespace Sollum.Client.Tests;

/// <summary>What happens to a player in the world when the link, the server or the window does something.</summary>
public sealed class SessionTests : IDisposable
{
    private readonly Game _game = new();

    /// <summary>
    /// Looked up afresh at each use, so after a reconnect or transfer it is the new link; a test
    /// that needs the old one must keep it in a variable.
    /// </summary>
    private Session Link => _game.Server.Link(Service.Game);

    private Script Script => _game.Server.Script;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void The_heartbeat_goes_on_past_unknown_and_broken_packets()
    {
        _game.ToWorld().ExpectError("Opcode = 15000");
        Script.ClearReceived();
        Link.SendGroup(
            new Outgoing(9999),
            new Outgoing(GameOp.MessageBox).U8(1),
            new Outgoing(GameOp.ServerBundleID).I32(7)
        );
        _game.Run(20);

        Assert.Equal(7, GameController.ServerBundleID);
        Assert.Equal(2, Script.Received(Service.Game, GameOp.Heartbeat).Count);
    }

    [Scenarios]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_leads_back_to_a_login_that_carries_nothing_over(bool pressesOk)
    {
        _game.ToWorld();
        Link.Cut();
        _game.UntilShown("Disconnected from server.");
        if (pressesOk)
            _game.Dismiss("Disconnected from server.");
        else
            _game.Run(10.5);
        // Without a press the box must go by itself within 10.5 seconds and lead to the same
        // screen.
        AssertAtLogin();

        // Eleven seconds is longer than the box's own timeout, so a timer left from the first drop
        // would throw the new player out here.
        _game.ToWorldAs("another").Run(11);
        Assert.True(GameClientController.IsInGame);
        Assert.Equal("another", Link.Account.Name);
    }

    [Scenarios]
    [InlineData(299, true)]
    [InlineData(300, false)]
    public void Five_minutes_in_the_background_log_out(int seconds, bool stays)
    {
        _game.ToWorld();
        Host.SetPaused(true);
        // The clock jumps while the game is paused, so no frame sees the time pass. At 299 seconds
        // the link stays; at exactly 300 it ends.
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow().AddSeconds(seconds));
        Host.SetPaused(false);
        _game.Run(0.5);

        Assert.Equal(stays, GameClientController.Instance!.BagliMi);
        if (stays)
            return;
        _game.Dismiss("stayed in the background");
        AssertAtLogin();
    }

    [Scenario]
    public void A_closed_session_shows_the_servers_reason_and_is_not_reconnected()
    {
        // Reconnecting is on, so the test shows that a stated reason overrides it, not that it was
        // disabled.
        WithReconnect().ToWorld();
        Link.Send(new Outgoing(GameOp.SessionClosed).U8(0).Str("Closed for repairs"));
        Link.Cut();
        _game.Dismiss("Closed for repairs");
        AssertAtLogin();
    }

    [Scenario]
    public void A_login_on_another_device_ends_the_program_after_a_countdown()
    {
        _game.ToWorld();
        // The notice arrives twice, yet there must be one box and one countdown, which ends
        // between 9 and 11 seconds.
        Link.SendGroup(Enumerable.Repeat(new Outgoing(GameOp.SessionClosed).U8(1).Str("Elsewhere"), 2));
        Link.Cut();
        _game.Run(9);
        Assert.Single(Scenes.FindAll<UIMessageBox>(activeOnly: true));
        Assert.False(Host.QuitRequested);
        _game.Until(() => Host.QuitRequested, seconds: 2);
    }

    [Scenario]
    public void The_reconnect_puts_the_player_back_once_the_server_answers()
    {
        WithReconnect().ToWorld();
        var character = Link.Character;
        // Login requests reach the server but get no answer, so an attempt has to time out before
        // the next; after 30 seconds the second of ten is running.
        using (Script.Mute(Service.Game, GameOp.Login))
        {
            Link.Cut();
            _game.Run(30);
            Assert.True(_game.Shows("(2/10)"));
        }
        _game.Until(() => !YenidenBaglanma.Calisiyor, seconds: 20);

        Assert.Same(character, Assert.Single(_game.Server.Players).Character);
        Assert.True(GameClientController.IsInGame && UIInGameController.instance!.Object.IsActive);
        Assert.Empty(Scenes.FindAll<UIMessageBox>(activeOnly: true));
    }

    [Scenario]
    public void The_reconnect_gives_up_after_ten_attempts()
    {
        WithReconnect().ToWorld();
        // The login that led into the world must not be counted among the ten.
        Script.ClearReceived();
        Script.CutAt(Service.Game, GameOp.Login);
        Link.Cut();
        _game.Until(() => _game.HasLogged("10 deneme basarisiz"));
        Assert.Equal(10, Script.Received(Service.Game, GameOp.Login).Count);
        AssertAtLogin();
    }

    [Scenario]
    public void A_transfer_brings_the_same_character_back_on_a_new_link()
    {
        _game.ToWorldAs("transfer-tester");
        // Kept because `Link` will mean the new connection once the transfer is done.
        var first = Link;
        _game.Until(() => _game.Server.Players.Any(player => player != first), seconds: 30);
        _game.Run(2);

        Assert.Same(first.Character, Link.Character);
        Assert.False(
            UILoadingScreenController.instance!.Object.IsActive || UILoginController.instance!.Object.IsActive
        );
    }

    [Scenarios]
    [InlineData(true, "challangeResult Failed:False")]
    [InlineData(false, "refused the login")]
    public void A_failed_transfer_ends_at_the_login_screen(bool unreachable, string text)
    {
        _game.ToWorld();
        Link.Send(
            new Outgoing(GameOp.CommonServerPackets)
                .I32(0)
                .Str(SandboxServer.Host)
                .I32(unreachable ? 1 : _game.Server.GamePort)
                .Str("unknown key")
        );
        _game.Dismiss(text);
        AssertAtLogin();
    }

    [Scenario]
    public void A_servers_box_sends_what_was_typed_but_nothing_when_its_time_runs_out()
    {
        _game.ToWorldAs("question-tester").UntilShown("What brings you here?");
        _game.Type(Scenes.Find<UIMessageBox>(activeOnly: true)!.GetInputField(), "Trade");
        _game.Dismiss("What brings you here?").Dismiss("\"Trade\", is it?");

        Link.Send(new Outgoing(GameOp.MessageBox).Str("").Str("Quick!").I32(0).Str("id").I32(1).Str("").I32(1));
        _game.UntilShown("Quick!");
        _game.Until(() => !_game.Shows("Quick!"), seconds: 2);
        // The single answer is "Trade" from the first box, so the expired one sent nothing.
        Assert.Single(Script.Received(Service.Game, GameOp.MessageBox));
    }

    [Scenario]
    public void An_account_in_use_elsewhere_is_freed_on_request()
    {
        // The sandbox gets a player on this account without a client, so the login that follows
        // meets an account in use.
        _game.ToLogin().Join("Brenna");
        _game.LogIn("Brenna").Dismiss("Account In Use").Dismiss("Disconnecting");
        Assert.Empty(_game.Server.Players);
        _game.ToServerList("Brenna");
    }

    [Scenarios]
    [InlineData("selecting")]
    [InlineData("fading")]
    [InlineData("loading")]
    [InlineData("starting")]
    public void A_link_cut_on_the_way_into_the_world_leads_back_to_a_login_that_works(string moment)
    {
        _game.AddCharacter();
        _game.ToSelection().Click(Game.HeroName);
        // "selecting" and "starting" rely on this scripted cut alone. The other two cut the link
        // themselves: "fading" straight after the click, "loading" once the scene load has begun.
        using (Script.CutAt(Service.Game, moment == "selecting" ? GameOp.CharacterSelect : GameOp.GameStart))
        {
            _game.Click("btn_start");
            if (moment == "loading")
                _game.Until(YenidenBaglanma.SahneYukleniyor);
            if (moment is "fading" or "loading")
                Link.Cut();
            _game.Until(() => UILoginController.instance!.Object.IsActive, seconds: 20);
            // Ten more seconds under the same script let a leftover scene load or fade finish and
            // do its damage before the checks.
            _game.Run(10);
        }
        AssertToldAndAtLogin();
        _game.ToWorld();
    }

    [Scenario]
    public void Going_back_from_the_character_list_needs_no_word_but_losing_it_is_told()
    {
        _game.AddCharacter();
        _game.ToSelection().Click("btn_previous");
        // This also asserts that no message box is open, which is how a deliberate return differs
        // from the loss below.
        AssertAtLogin();

        _game.ToSelection();
        Link.Cut();
        AssertToldAndAtLogin();
        _game.ToWorld();
    }

    [Scenarios]
    [InlineData("choosing")]
    [InlineData("creating")]
    [InlineData("naming")]
    [InlineData("deleting")]
    public void A_link_cut_at_the_selection_or_the_creation_leads_back_to_a_login_that_works(string moment)
    {
        _game.AddCharacter();
        _game.ToSelection();
        // Creation and deletion stay unanswered, so the cut finds "naming" and "deleting" with a
        // request pending. "choosing" has no case below and is cut at the plain list.
        using (Script.Mute(Service.Game, GameOp.CharacterCreate))
        using (Script.Mute(Service.Game, GameOp.DeleteCharacterPacket))
        {
            switch (moment)
            {
                case "creating":
                    _game.Click("Create Character");
                    break;
                case "naming":
                    _game.Click("Create Character");
                    _game.Click("ROGUE");
                    _game.Type("input_name", "Orm");
                    _game.Click("btn_create");
                    _game.Run(0.5);
                    break;
                case "deleting":
                    _game.Click(Game.HeroName);
                    _game.Click("btn_delete");
                    _game.Run(0.5);
                    _game.Type(Scenes.Find<UIMessageBox>(activeOnly: true)!.GetInputField(), Game.HeroName);
                    _game.Click("btn_ok");
                    _game.Run(0.5);
                    break;
            }
            Link.Cut();
            _game.Until(() => UILoginController.instance!.Object.IsActive, seconds: 20);
            _game.Run(10);
        }
        AssertToldAndAtLogin();
        _game.ToWorld();
    }

    private Game WithReconnect()
    {
        // Replaces the configuration with a copy that differs in this setting, and returns the
        // game so that the call can be chained.
        _game.Config = _game.Config with { Servers = _game.Config.Servers with { Reconnect = true } };
        return _game;
    }

    /// <summary>A link lost before the world says so once, and then the form works.</summary>
    private void AssertToldAndAtLogin()
    {
        _game.Dismiss("Disconnected from server.");
        AssertAtLogin();
    }

    private void AssertAtLogin()
    {
        // A second passes first, so that a box or screen that appears late is caught as well.
        _game.Run(1);
        Assert.False(GameClientController.IsInGame || UIInGameController.instance!.Object.IsActive);
        Assert.Empty(Scenes.FindAll<UIMessageBox>(activeOnly: true));
        _game.Click("input_id");
    }
}
