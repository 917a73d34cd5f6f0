/*
 * Runs the nation clash on the sandbox server and follows it in three places: the registration
 * card, the overlay during the event, and the event button that minimises both. The server moves
 * to its next phase when a test calls Advance, so no test waits out a whole phase. The first test
 * is a chain of steps, each of which starts from the state that the last one left. The later tests
 * take single points: the answers on the banner, clicks made too early, repeated openings, and how
 * the countdown shares the screen with other windows.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A nation clash against the sandbox: registration, the phases, the scores, the winner, and the minimiser.</summary>
public sealed class TimedEventTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private static SceneObject Register => UIEventRegisterController.instance!.Object;

    private static SceneObject InEvent => UIInEventTimerController.instance!.Object;

    private static SceneObject EventButton => EtkinlikKucultme.Tus!;

    [Scenario(Window = true)]
    public void A_whole_event_is_registered_for_fought_and_won_and_its_windows_minimise_behind_the_event_button()
    {
        // The order matters: the player must end the third step registered, because a clash that
        // nobody joined does not start.
        _game.ToWorld();
        CountDownToIt();
        OpenRegistration();
        RegisterAndChangeMind();
        MinimiseAndBringBack();
        PrepareAndFight();
        WinAndEnd();
    }

    // The sandbox tells of the next clash in the ten minutes before it; the test says so itself, at the start.
    private void CountDownToIt()
    {
        var timer = UIEventOnlyTimerController.instance!.Object;
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(1).Bool(true).Str("Nation Clash opens in").F32(420));
        // Sub-opcode 2 sets the progress of a timer already open: 0.3 is shown as 30 percent.
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(2).F32(0.3f));
        Assert.True(timer.IsActive);
        Assert.Equal("%30.00", timer.Find<Label>("progress/txt_progress")!.Text);
        _game.Run(0.5);
        _game.Picture("event-only-timer");
        // A false flag ends the packet, with no name or time after it, and closes the timer.
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(1).Bool(false));
        Assert.False(timer.IsActiveSelf);
    }

    private void OpenRegistration()
    {
        _game.With<TimedEvents>(events => events.Open());
        _game.Until(() => Register.IsActive);
        // Being visible is not enough: the card turns clicks away for a moment after it opens, and
        // the next step begins with a click.
        _game.Until(() => UIEventRegisterController.instance!.TakesClicks);
        Assert.Equal(TimedEvents.EventName, _game.Find<Label>("ui_joinevent/txt_eventname").Text);
        // The card deals the window's two lines of national points out to its two rows.
        Assert.Equal("Need NP:  <color=#FFD43C>0</color>", _game.Find<Label>("ui_joinevent/txtLoyalty").Text);
        Assert.Equal(
            "Need NP (Monthly):  <color=#FFD43C>0</color>",
            _game.Find<Label>("ui_joinevent/txtLoyalty2").Text
        );
        // The pattern takes any time from 01:20 to 01:39, so a few seconds spent on waiting do no
        // harm.
        Assert.Matches(@"^01:[23]\d$", _game.Find<Label>("ui_joinevent/txt_remaining").Text);
        Assert.Equal("et2_zemin", Register.Find<Image>("Image (3)")!.Sprite!.Name);
        Assert.True(EventButton.IsActive);
        _game.Run(0.5);
        _game.Picture("event-register");
    }

    private void RegisterAndChangeMind()
    {
        // Each press goes to the server, and the buttons change places only after its answer,
        // hence the waits. The server's list is checked as well, since the buttons alone would not
        // prove the registration.
        _game.Click("ui_joinevent/btn_register");
        _game.Until(() => Register.Find("btn_unregister")!.IsActive);
        Assert.False(Register.Find("btn_register")!.IsActiveSelf);
        Assert.Single(_game.Server.Locked(() => _game.Server.Feature<TimedEvents>().Registered));
        _game.Click("ui_joinevent/btn_unregister");
        _game.Until(() => Register.Find("btn_register")!.IsActive);
        Assert.Empty(_game.Server.Locked(() => _game.Server.Feature<TimedEvents>().Registered.ToList()));
        // Registers once more and leaves it so, for the fight that follows.
        _game.Click("ui_joinevent/btn_register");
        _game.Until(() => Register.Find("btn_unregister")!.IsActive);
    }

    private void MinimiseAndBringBack()
    {
        // On this window btn_close minimises. The event stays with the button, which takes over
        // the countdown on the next frame.
        _game.Click("ui_joinevent/btn_close");
        Assert.False(Register.IsActiveSelf);
        _game.Step();
        Assert.Matches(@"^01:[0-2]\d$", EventButton.GetInSubtree<Label>()!.Text);
        _game.Picture("event-minimised");
        // The hidden card is pushed out of place on purpose, so that finding it in the centre
        // later proves that it was moved there on opening.
        Register.Rect.Offset += new Vector2(300, -200);
        _game.Click(EventButton);
        Assert.True(Register.IsActive);
        _game.Step();
        // While the windows are shown, the button carries its name instead of a time.
        Assert.Equal("EVENT", EventButton.GetInSubtree<Label>(activeOnly: false)!.Text);
        // The card centres itself on the second frame after it opens.
        _game.Step();
        Assert.Equal(Register.Parent!.Rect!.WorldRect.Center, Register.Rect.WorldRect.Center);
    }

    private void PrepareAndFight()
    {
        // The first Advance ends registration and starts the preparation; the second starts the
        // fight, in which kills count.
        _game.With<TimedEvents>(events => events.Advance());
        _game.Until(() => InEvent.IsActive);
        Assert.Equal("Prepare Time", _game.Find<Label>("ui_inevent/txt_altar").Text);
        // The registration window's time is up, and the minimiser has let it go.
        _game.Until(() => !Register.IsActiveSelf);
        _game.With<TimedEvents>(events => events.Advance());
        _game.Until(() => _game.Find<Label>("ui_inevent/txt_altar").Text == "Remaining Time");
        var boar = _game.Summon(NpcModel.Boar, east: 3);
        // The kill must count for the killer's own nation, so the label to watch depends on the
        // side that the player was given.
        var own = _game.Me.Avatar.Nation == 1 ? "ui_inevent/txt_ostrelscore" : "ui_inevent/txt_humanscore";
        _game.With<Fights>(fights => fights.Kill(boar, _game.Me.Avatar));
        _game.Until(() => _game.Find<Label>(own).Text == "1");
        _game.Run(0.5);
        _game.Picture("event-fight");
    }

    private void WinAndEnd()
    {
        // Read before the Advance that ends the fight, because that step also pays the winners.
        var coins = _game.Server.Locked(() => _game.Me.Character.Bag.Coins);
        _game.With<TimedEvents>(events => events.Advance());
        // The boar is the one point scored, so the player's nation wins 1 to 0.
        var (winner, other) =
            _game.Me.Avatar.Nation == 1 ? ("txtOstrelWinner", "txtHumanWinner") : ("txtHumanWinner", "txtOstrelWinner");
        _game.Until(() => InEvent.Find($"Image (3)/{winner}")!.IsActiveSelf);
        Assert.False(InEvent.Find($"Image (3)/{other}")!.IsActiveSelf);
        Assert.EndsWith("wins!", _game.Find<Label>("ui_inevent/txt_altar").Text);
        Assert.Equal(coins + TimedEvents.WinnerCoins, _game.Server.Locked(() => _game.Me.Character.Bag.Coins));
        _game.Run(0.5);
        _game.Picture("event-won");
        _game.With<TimedEvents>(events => events.Advance());
        // The last phase lasts EndingSeconds; one second more lets the overlay close and the
        // button go with it.
        _game.Run(TimedEvents.EndingSeconds + 1);
        Assert.False(InEvent.IsActiveSelf);
        Assert.False(EventButton.IsActiveSelf);
    }

    [Scenario(Window = true)]
    public void Joining_is_answered_over_the_card_and_a_clash_that_nobody_joined_says_why_it_does_not_start()
    {
        _game.ToWorld().Run(15); // the notices of the entry pass
        OpenRegistration();
        // The answers stand on the banner, above the card, which stays open with its Cancel.
        _game.Click("ui_joinevent/btn_register");
        UntilOnTheBanner("You are registered for the Nation Clash.");
        Assert.True(Register.IsActive && Register.Find("btn_unregister")!.IsActive);
        _game.Picture("event-registered");
        _game.Click("ui_joinevent/btn_unregister");
        UntilOnTheBanner("Your registration for the Nation Clash is withdrawn.");

        // The player has just withdrawn, so registration ends with an empty list: the server
        // announces the reason and the card closes.
        _game.With<TimedEvents>(events => events.Advance());
        _game.UntilShown("Nobody registered for the Nation Clash, so it does not start.");
        Assert.False(Register.IsActiveSelf);
        _game.Picture("event-nobody-registered");
    }

    private void UntilOnTheBanner(string line)
    {
        // Title, text and alpha are compared together, so the wait ends only when the right
        // message is fully faded in. A line still fading, or one under another title, does not
        // pass.
        var banner = UIErrorMessages.instance!.Object;
        _game.UntilEqual(
            ("Nation Clash", line, 1f),
            () =>
                (
                    banner.Find<Label>("txt_title")!.Text,
                    banner.Find<Label>("txt_message")!.Text,
                    banner.Get<FadeGroup>()!.Alpha
                )
        );
    }

    [Scenario(Window = true)]
    public void A_timed_rate_keeps_its_countdown_when_a_clash_opens_registration()
    {
        _game.ToWorldAs("gmAldric");
        var timer = UIEventOnlyTimerController.instance!.Object;
        // The rate's countdown uses the same timer window that tells of a coming clash. That
        // window hides when its time matches the registration's, and here it must not.
        _game.Type("chatInput", "+event_exp 50 30");
        _game.Press(Key.Enter);
        _game.Until(() => timer.IsActive);
        _game.With<TimedEvents>(events => events.Open());
        _game.Until(() => Register.IsActive);
        // Leaves a second for anything the opening sends to reach the timer before it is checked.
        _game.Run(1);
        _game.Picture("event-register-with-rate");
        Assert.True(timer.IsActive);
        Assert.Equal("EXP %50", timer.Find<Label>("Image/txtEventName")!.Text);
    }

    [Scenario]
    public void The_card_lets_a_click_pass_to_what_was_under_it_in_the_moment_that_it_shows()
    {
        _game.ToWorld();
        _game.With<TimedEvents>(events => events.Open());
        _game.Until(() => Register.IsActive);
        // Real time is taken here because the card's delay is measured against the real clock
        // below.
        var shown = Time.RealPrecise;
        // A click begun for what was there as the card came up goes past it.
        Assert.Throws<Xunit.Sdk.FailException>(() => _game.Click("ui_joinevent/btn_register"));
        _game.Until(() => UIEventRegisterController.instance!.TakesClicks);
        // The delay must be long enough to catch a click meant for something else, yet not so long
        // that the card seems dead.
        Assert.InRange(Time.RealPrecise - shown, 0.3, 1);
        // The early click must not have reached the server either.
        Assert.Empty(_game.Server.Locked(() => _game.Server.Feature<TimedEvents>().Registered.ToList()));
        _game.Click("ui_joinevent/btn_register");
        _game.Until(() => Register.Find("btn_unregister")!.IsActive);
    }

    [Scenario(Window = true)]
    public void A_second_opening_deals_the_points_out_to_both_rows_again()
    {
        _game.ToWorld();
        // The same needs come twice and then different ones. The repeat is a case of its own: the
        // first opening has already cut the first row down to one line, and the same two-line text
        // must be split again.
        foreach (var (needed, monthly) in new[] { (1200, 300), (1200, 300), (50, 7) })
        {
            _game.Hear(
                new Outgoing(GameOp.EventPackets)
                    .I32(0)
                    .Str("clash")
                    .Str("Nation Clash")
                    .F32(90)
                    .I32(needed)
                    .I32(monthly)
            );
            _game.Until(() => Register.IsActive);
            _game.UntilEqual(
                (
                    $"Need NP:  <color=#FFD43C>{needed:N0}</color>",
                    $"Need NP (Monthly):  <color=#FFD43C>{monthly:N0}</color>"
                ),
                () => (Register.Find<Label>("txtLoyalty")!.Text, Register.Find<Label>("txtLoyalty2")!.Text)
            );
            // The last opening is left on screen for the pictures below; the others are closed so
            // that the next one is a true reopening.
            if (needed == 50)
                break;
            UIEventRegisterController.instance!.Kapat();
        }
        foreach (var (width, height) in new[] { (1920, 1080), (1024, 768) })
        {
            _game.Resize(width, height);
            _game.Run(0.5);
            _game.Picture($"event-register-again-{width}x{height}");
        }
    }

    // The race panel's painted frame reaches past the panel's rect; the countdown stands clear of the frame, which
    // would otherwise be drawn over its edge.
    [Scenario]
    public void The_countdown_stands_clear_of_the_race_panels_painted_frame()
    {
        _game.ToWorld();
        var race = UICollectionRaceController.instance!;
        _game.With<CollectionRace>(each => each.Start());
        // Waits for the three rewards as well as the panel, so that the frame is measured with its
        // contents in place.
        _game.Until(() => race.Panel.IsActive && CrPaneli.Oduller is { Count: 3 });
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(1).Bool(true).Str("Nation Clash opens in").F32(420));
        _game.Step(2);
        // The frame's own rect is measured, not the panel's, as the frame is the larger of the
        // two.
        var (timer, frame) = (InEvent2.Rect.WorldRect, race.Panel.Find("cr2_zemin")!.Rect.WorldRect);
        // A hidden countdown would prove nothing about the overlap.
        Assert.True(InEvent2.IsActive);
        Assert.False(timer.Overlaps(frame), $"countdown {timer} under the race's frame {frame}");
    }

    private static SceneObject InEvent2 => UIEventOnlyTimerController.instance!.Object;

    [Scenario(Window = true)]
    public void An_open_quest_detail_covers_the_clash_countdown_where_they_meet()
    {
        _game.ToWorld();
        var timer = UIEventOnlyTimerController.instance!.Object;
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(1).Bool(true).Str("Nation Clash opens in").F32(420));
        var detail = UIV2QuestDetailController.instance!.Object;
        detail.SetActive(true);
        _game.Run(0.5);
        var overlap = detail.Find("BG")!.Rect!.WorldRect.Intersect(timer.Rect!.WorldRect);
        // If the two ever stop meeting, the loop below would compare no pixels and pass, so this
        // fails first.
        Assert.False(overlap.IsEmpty, "the countdown and the quest detail no longer meet");
        _game.Picture("event-countdown-and-quest-detail");
        // Two captures, with the countdown and without it. If the quest detail covers it fully,
        // the shared area looks the same in both.
        var both = _game.Capture();
        timer.SetActive(false);
        var bare = _game.Capture();
        // One pixel is left out along each side, where an edge may cover a pixel only in part.
        for (var x = (int)overlap.X + 1; x < overlap.Right - 1; x++)
        for (var y = (int)overlap.Y + 1; y < overlap.Top - 1; y++)
            Assert.Equal(bare.GetPixel(x, y), both.GetPixel(x, y));
    }
}
