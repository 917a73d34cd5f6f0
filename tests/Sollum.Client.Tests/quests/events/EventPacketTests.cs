/*
 * Drives the client's event windows with packets built by hand, so that edge values can be tried
 * which the sandbox server might not send. Each test enters the world, passes an Outgoing packet
 * to Hear, and then reads the window's controller through its static instance. The first integer
 * of most packets picks the sub-opcode, and the fields after it must be written in the order in
 * which the client reads them. The windows also share the minimiser, EtkinlikKucultme, whose
 * button follows whichever of them are open, so several tests end by checking that button.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>What the event windows make of the server's packets, the edges included, and the minimiser's rules.</summary>
public sealed class EventPacketTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private static SceneObject Register => UIEventRegisterController.instance!.Object;

    /// <summary>
    /// Searches inactive objects too, so the text can be read whether or not the label is showing.
    /// </summary>
    private static Label Button => EtkinlikKucultme.Tus!.GetInSubtree<Label>(activeOnly: false)!;

    /// <summary>
    /// Builds the packet that opens the registration window: sub-opcode 0, event key, name, seconds
    /// left, then the two needs in national points. A test normally varies just the key and the
    /// seconds, since these decide whether the window opens or closes.
    /// </summary>
    private static Outgoing Registering(string key, float seconds, int np = 1234567, int monthly = 0) =>
        new Outgoing(GameOp.EventPackets).I32(0).Str(key).Str("Test Clash").F32(seconds).I32(np).I32(monthly);

    [Scenario]
    public void A_registration_shows_grouped_needs_and_one_with_no_time_or_no_key_closes_and_keeps_the_key()
    {
        _game.ToWorld();
        _game.Hear(Registering("k1", 120));
        Assert.True(Register.IsActiveSelf);
        Assert.StartsWith("Need NP:  <color=#FFD43C>1,234,567</color>", Register.Find<Label>("txtLoyalty")!.Text);
        // The window ignores clicks for a moment after it shows, so the test waits before it
        // presses the button.
        _game.Until(() => UIEventRegisterController.instance!.TakesClicks);
        _game.Click("ui_joinevent/btn_register");
        // The bytes are sub-opcode 6 as a little-endian integer, then the key with a two-byte
        // length: 2 characters, "k" (6B 00) and "1" (31 00). The length counts characters, not
        // bytes.
        Assert.Equal("06 00 00 00 02 00 6B 00 31 00", _game.Sent(GameOp.EventPackets, 6).Last().Hex);

        // The two needs are read and dropped, so the next packet is read where it is.
        _game.Hear(Registering("k2", 0));
        Assert.False(Register.IsActiveSelf);
        // A packet with zero seconds closes the window but still stores its key, so k2 replaces
        // k1.
        Assert.Equal("k2", UIEventRegisterController.instance!.EventKey);
        _game.Hear(Registering("k3", 60));
        Assert.True(Register.IsActiveSelf);
        _game.Hear(Registering("", 60));
        Assert.False(Register.IsActiveSelf);
        Assert.False(EtkinlikKucultme.Tus!.IsActiveSelf);

        // The card's cross closes it for good: the event button lets it go too.
        _game.Hear(Registering("k4", 60));
        _game.Until(() => UIEventRegisterController.instance!.TakesClicks);
        _game.Click("ui_joinevent/et_x");
        Assert.False(Register.IsActiveSelf);
        // The minimiser notices a window closed by its cross on the next frame, so one step must
        // pass before the button is checked.
        _game.Step();
        Assert.False(EtkinlikKucultme.Tus!.IsActiveSelf);
    }

    [Scenario]
    public void The_minimiser_counts_down_the_nearest_end_drops_what_runs_out_and_a_new_window_brings_all_back()
    {
        _game.ToWorld();
        _game.Hear(Registering("k", 90));
        _game.Hear(new Outgoing(GameOp.ZoneTimerPackets).Bool(true).F32(30));
        var timer = UIZoneEventTimer.instance!.Object;
        Assert.True(timer.IsActiveSelf);
        EtkinlikKucultme.Kucult();
        _game.Step();
        Assert.False(Register.IsActiveSelf);
        Assert.False(timer.IsActiveSelf);
        // With 90 s and 30 s running, the button counts the smaller one. The pattern also accepts
        // 29, as a second may already have begun to run down.
        Assert.Matches("^00:(29|30)$", Button.Text);
        _game.Run(31);
        // After 31 s the zone timer's 30 s are spent and the minimiser has dropped it. The
        // registration has about 90 - 31 = 59 s left, so the button moves on to that.
        Assert.Null(EtkinlikKucultme.Bul(UIZoneEventTimer.instance));
        Assert.Matches("^00:5\\d$", Button.Text);

        // A window that registers while they are minimised brings every window back.
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(1).Bool(true).Str("Soon").F32(3725));
        Assert.False(EtkinlikKucultme.Kucuk);
        Assert.True(Register.IsActiveSelf);
        // Closing the registration leaves the 3725 s timer as the sole window behind the button.
        // 3725 s is 1 h, 2 min and 5 s; the live text is matched without its last digit because it
        // is counting down.
        _game.Hear(Registering("k", 0));
        EtkinlikKucultme.Kucult();
        _game.Step();
        Assert.StartsWith("1:02:0", Button.Text);
        Assert.Equal("1:02:05", EtkinlikKucultme.SureMetni(3725));

        // One closed by its own hand while shown is let go in the next frame.
        EtkinlikKucultme.Degistir();
        UIEventOnlyTimerController.instance!.Object.SetActive(false);
        _game.Step();
        Assert.False(EtkinlikKucultme.Tus!.IsActiveSelf);
    }

    [Scenario]
    public void The_event_only_timer_keeps_away_from_the_registrations_countdown_and_shows_its_progress()
    {
        _game.ToWorld();
        var timer = UIEventOnlyTimerController.instance!.Object;
        // The two countdowns are 3 s apart here, which is taken as the same event shown twice, so
        // the timer stays hidden. At 306 against 300 the gap is 6 s and both are shown.
        _game.Hear(Registering("k", 303));
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(1).Bool(true).Str("Clash").F32(300));
        Assert.False(timer.IsActiveSelf);
        _game.Hear(Registering("k", 306));
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(1).Bool(true).Str("Clash").F32(300));
        Assert.True(timer.IsActiveSelf);
        // Progress travels as a fraction from 0 to 1 and is written as a percentage with two
        // decimals, the sign in front.
        _game.Hear(new Outgoing(GameOp.OnlyTimerPackets).I32(2).F32(0.5f));
        Assert.Equal("%50.00", timer.Find<Label>("progress/txt_progress")!.Text);
        // The registration window's next countdown matches, so the timer goes.
        _game.Hear(Registering("k", 301));
        Assert.False(timer.IsActiveSelf);
    }

    [Scenario]
    public void The_overlay_follows_the_phases_and_an_unknown_winner_stops_the_blink()
    {
        _game.ToWorld();
        var overlay = UIInEventTimerController.instance!.Object;
        // Sub-opcode 2 carries the seconds and then the two scores, Ostrel's 4 before the human 7.
        _game.Hear(new Outgoing(GameOp.EventPackets).I32(2).F32(60).I32(4).I32(7));
        Assert.True(overlay.IsActiveSelf);
        Assert.Equal(
            ("4", "7"),
            (overlay.Find<Label>("txt_ostrelscore")!.Text, overlay.Find<Label>("txt_humanscore")!.Text)
        );
        _game.Hear(new Outgoing(GameOp.EventPackets).I32(5).U8(1));
        Assert.True(overlay.Find("Image (3)/txtOstrelWinner")!.IsActiveSelf);
        // A new phase changes the caption and the time but leaves the winner's mark standing.
        _game.Hear(new Outgoing(GameOp.EventPackets).I32(3).F32(10).Str("Over"));
        Assert.True(overlay.Find("Image (3)/txtOstrelWinner")!.IsActiveSelf);
        Assert.Equal("Over", overlay.Find<Label>("txt_altar")!.Text);
        // 3 names neither nation. Both winner marks go out, and the emblem must come to rest at
        // full alpha, not at whatever the blink had reached.
        _game.Hear(new Outgoing(GameOp.EventPackets).I32(5).U8(3));
        Assert.False(overlay.Find("Image (3)/txtOstrelWinner")!.IsActiveSelf);
        Assert.False(overlay.Find("Image (3)/txtHumanWinner")!.IsActiveSelf);
        Assert.Equal(1, overlay.Find<Image>("Image (3)/imgostrel")!.Alpha);
        // A sub-opcode that nobody knows is dropped with its packet.
        _game.Hear(new Outgoing(GameOp.EventPackets).I32(42).I32(1));
        Assert.True(overlay.IsActiveSelf);
    }

    [Scenario]
    public void A_ranking_reads_past_rows_it_cannot_show_and_counts_its_reset_in_whole_minutes()
    {
        _game.ToWorld();
        var ranking = UIZoneRankController.instance!;
        ranking.Object.SetActive(true);
        _game.Step(4);
        // Only the row with a clan carries its name; the others stop after the flag.
        var list = new Outgoing(GameOp.ZoneRankPackets).I32(0).U8(UIZoneRankController.Rows + 2);
        for (var i = 0; i < UIZoneRankController.Rows + 2; i++)
        {
            list.I32(100 + i).Str("O" + i).I32(1500).I32(i == 0 ? 20 : 0).Bool(i == 1);
            if (i == 1)
                list.Str("Clan");
        }
        // The second list starts right after the last row of the first. If the two surplus rows or
        // the clan name were not read, H0 would be taken from the wrong bytes.
        _game.Hear(list.U8(1).I32(200).Str("H0").I32(12345).I32(0).Bool(false));
        Assert.Equal(["1,500 +20", "1,500"], ranking.OstrelRows.Take(2).Select(row => row.Points));
        Assert.Equal("H0", ranking.HumanRows[0].PlayerName);
        Assert.Equal("", ranking.HumanRows[1].PlayerName);
        _game.Hear(new Outgoing(GameOp.ZoneRankPackets).I32(2).I32(3725));
        // Minutes are not carried into hours: 3725 s is 62 min and 5 s. One second may have passed
        // by the time the label is read.
        Assert.Matches("^Reset: 62:0[45]$", ranking.Object.Find<Label>("txt_rival")!.Text);
    }

    [Scenario]
    public void Race_counts_are_absolute_out_of_range_indexes_are_dropped_and_limits_fill_the_rows()
    {
        _game.ToWorld();
        var race = UICollectionRaceController.instance!;
        _game.Hear(
            new Outgoing(GameOp.CollectionRacePackets)
                .I32(0)
                .Bool(true)
                .Str("Race")
                .U8(2)
                .Bool(false)
                .Str("Adder")
                .I32(10)
                .Bool(true)
                .Str("Foe")
                .I32(0)
                .U8(1)
                .U8(1)
                .I32(ItemIds.Coins)
        );
        // Three counts arrive for two lines, and the 99 has no line to go to. A count may pass its
        // target in the text, as in 12 / 10, but the bar stops at 1; a target of 0 gives an empty
        // bar instead of a division by zero.
        _game.Hear(new Outgoing(GameOp.CollectionRacePackets).I32(2).U8(3).I32(12).I32(5).I32(99));
        Assert.Equal(["12 / 10", "5 / 0"], race.KillLines.Select(line => line.Counts));
        Assert.Equal((1f, 0f), (race.KillLines[0].Fill, race.KillLines[1].Fill));
        // Index 7 has no line and changes nothing. Index 0 then takes 3 as its new count: had the
        // client added it, the line would read 15 / 10.
        _game.Hear(new Outgoing(GameOp.CollectionRacePackets).I32(3).U8(7).I32(3));
        _game.Hear(new Outgoing(GameOp.CollectionRacePackets).I32(3).U8(0).I32(3));
        Assert.Equal("3 / 10", race.KillLines[0].Counts);
        _game.Step();
        // Until the limits are known, the parchment's last two lines wait with a dash.
        Assert.Equal(["-", "-"], CrPaneli.Ornek!.Degerler.Skip(1));
        // The parchment takes the values over on its next frame, hence the step before they are
        // read.
        _game.Hear(new Outgoing(GameOp.CollectionRacePackets).I32(6).I32(7).I32(0).I32(3).I32(3));
        _game.Step();
        Assert.Equal(["7", "3 / 3"], CrPaneli.Ornek!.Degerler.Skip(1));
        // A reached account limit is written in green on the parchment, the finishers in its dark ink.
        var panel = CrPaneli.Ornek!.Object;
        Assert.Equal(
            (CrPaneli.Y_KOYU, CrPaneli.Y_YESIL),
            (panel.Find<Label>("liste_deger1")!.Color, panel.Find<Label>("liste_deger2")!.Color)
        );
        // Seconds are cut, not rounded, so 59.9 is 00:59. Hours appear from 3600 up, and a
        // negative time shows as zero.
        Assert.Equal(
            ("00:59", "1:00:00", "00:00"),
            (CrPaneli.SureMetni(59.9f), CrPaneli.SureMetni(3600), CrPaneli.SureMetni(-4))
        );
        // The unit is chosen from the raw number, before rounding to one decimal: 999999 is under
        // a million, so it becomes 999.999 thousand and is written 1000K, not 1M.
        Assert.Equal(["950", "12.3K", "2.5M", "1000K"], new[] { 950, 12345, 2500000, 999999 }.Select(CrPaneli.Kisa));

        // The race's word to the player stands in the middle of the screen for the seconds it names, not in the banner.
        _game.Hear(new Outgoing(GameOp.CollectionRacePackets).I32(5).Str("Ten boars to go!").F32(4));
        _game.Step();
        var heading = UIQuestHeaderText.instance!;
        Assert.True(heading.Object.IsActive);
        Assert.Equal("Ten boars to go!", heading.Object.Find<Label>("txt_questname")!.Text);
        // The text was given 4 s: after 3 it must still stand, and after 5 it must be gone.
        _game.Run(3);
        Assert.True(heading.Object.IsActive);
        Assert.DoesNotContain("Ten boars", UINoticeController.instance!.Object.Find<Label>("lane/txt_notice")!.Text);
        _game.Run(2);
        Assert.False(heading.Object.IsActive);

        // A lost link takes the race and the event windows away.
        _game.Hear(Registering("k", 60));
        CommonServerController.ClearAllDataForDisconnect();
        Assert.False(race.Object.IsActiveSelf);
        Assert.False(Register.IsActiveSelf);
        _game.Step();
        Assert.False(EtkinlikKucultme.Tus!.IsActiveSelf);
    }
}
