/*
 * Runs a client against a scripted server through the shared Game helper and checks the HUD parts
 * that report the player's state: the state bar, info list, right column, floating server lines
 * and channel button. Each scenario first calls ToWorld, since the avatar and the HUD controllers
 * are needed from then on. It then feeds in packets with Hear or changes server rules with With,
 * lets frames pass with Step, Run or Until, and reads back texts, rectangles or sent packets. Some
 * results sit in static members such as SagSutunPaneli.RankLine, so they must be read after the
 * message that sets them.
 */
namespace Sollum.Client.Tests;

public sealed class StateBarTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void It_follows_the_player_the_zone_and_the_servers_clock()
    {
        var me = _game.ToWorld().Me.Avatar;
        _game.With<Fights>(fights => fights.Damage(me, 37));
        // Half of what level 1 needs is what makes the bar read "Exp. %50.00" below.
        _game.With<Experience>(experience => experience.Give(me, Experience.ToPass(1) / 2));
        foreach (
            var text in new[]
            {
                $"{me.Health}/{me.Sheet.MaxHealth}",
                "Exp. %50.00",
                "Zone : Highmere",
                "112,102",
                "12:00",
                "-37",
            }
        )
            _game.UntilShown(text);

        // Kind 1 sets the clock from an hour byte and a minute byte, so 9 and 5 must be padded to
        // "09:05".
        _game.Hear(new Outgoing(GameOp.PingPongPackets).I32(1).U8(9).U8(5));
        Assert.True(_game.Shows("09:05"));
        // Kind 0 asks for an answer, which goes out as kind 1. Single also fails if the clock
        // message above drew an answer of its own.
        _game.Hear(new Outgoing(GameOp.PingPongPackets).I32(0));
        Assert.Single(_game.SentOn(GameOp.PingPongPackets, sub: 1));

        _game.Hear(new Outgoing(GameOp.NCSPackets).I32(1).I32(me.Id).Str("Renamed"));
        Assert.Equal(2, _game.Texts.Count(text => text == "Renamed"));

        _game.Hear(new Outgoing(GameOp.HealthBarState).I32(me.Id).U8(2));
        Assert.Equal("bar_green", _game.Find<Image>("hp/Fill").Sprite!.Name);
        // A maximum of zero must give an empty bar; plain division by it would put infinity or NaN
        // into FillAmount.
        _game.Hear(me.Changed(Field.MaxHealth).I32(0));
        Assert.Equal(0, _game.Find<Image>("hp/Fill").FillAmount);
    }

    [Scenario]
    public void The_experience_lock_changes_when_the_server_confirms_it()
    {
        // The button is named after the present state, not the action: btn_expunlock shows while
        // experience is unlocked, and clicking it asks for the lock.
        _game.ToWorld().Click("btn_expunlock");
        _game.Click("OK");
        _game.Run(1);
        Assert.True(_game.Me.Avatar.Vitals.IsExperienceLocked);

        _game.Click("btn_explock");
        _game.Click("OK");
        _game.Run(1);
        // The hex is the sub-code as a little-endian 32-bit number, 24 = 0x18 giving 18000000,
        // then one byte: 01 to lock, 00 to unlock.
        Assert.Equal(["1800000001", "1800000000"], _game.SentOn(GameOp.FieldChanged, sub: 24));
    }

    [Scenario]
    public void The_info_list_follows_new_lines_unless_scrolled_and_returns_after_a_while()
    {
        _game.ToWorld();
        for (var line = 1; line <= 31; line++)
            UIInfoBarController.Write($"line {line}.");
        _game.Step();
        var list = _game.Find<ScrollView>("InfoArea/Inline/Scroll View");
        Assert.Equal(
            ["line 2.", "line 31."],
            new[] { 0, 29 }.Select(index => list.Content!.Object.Children[index].Get<Label>()!.Text)
        );
        Assert.Equal(0, list.VerticalPosition, 2);

        // Scrolling away stops the list from following. It is still away 13 seconds after the new
        // line and back at 0 after 17, so the return must fall between the two.
        _game.Scroll(list, 8);
        UIInfoBarController.Write("one more");
        _game.Run(13);
        Assert.True(list.VerticalPosition > 0.1f);
        _game.Run(4);
        Assert.Equal(0, list.VerticalPosition, 2);
    }

    [Scenario]
    public void Tagged_lines_feed_the_right_column_and_are_not_shown()
    {
        // The name and the numbers 500 and 10 reach the column, while "x", which is no number,
        // adds nothing to the text.
        _game.ToWorld().Hear(new Outgoing(GameOp.InfoChat).Str("#rutbe|3|Captain|500|x|10"));
        Assert.Equal("<color=#FFD24A>Captain</color>\n<size=80%>+500 HP  %10 Attack</size>", SagSutunPaneli.RankLine);
        // The tag is recognised inside markup too, and a line with too few fields empties the
        // column instead of leaving the old rank there.
        _game.Hear(new Outgoing(GameOp.InfoChat).Str("<b>#rutbe|7|Captain</b>"));
        Assert.Equal("", SagSutunPaneli.RankLine);

        SagSutunPaneli.GM_KUTUSU_ACIK = true;
        // Five entries count: a, b, c, d and e:x, whose name runs up to the last colon. An entry
        // without a colon, without a name or with the value 0 is dropped, hence "(5)"; the second
        // click brings up page 2 of 2.
        _game.Hear(new Outgoing(GameOp.InfoChat).Str("#gm|a:1|b:2|bad|:3|none:0|c:4|d:5|e:x:6"));
        _game.Click("SagSutun_Gm");
        _game.Click("SagSutun_Gm");
        Assert.True(_game.Shows("Online GM (5)  2/2") && _game.Shows("e:x"));
        Assert.DoesNotContain(_game.Texts, text => text.Contains('#'));

        // A tag counts only at the start of a line; in the middle it is ordinary text and must be
        // shown.
        _game.Hear(new Outgoing(GameOp.InfoChat).Str("Ask a #gm for help"));
        Assert.True(_game.Shows("Ask a #gm for help"));
    }

    [Scenario]
    public void A_line_left_behind_by_a_short_teleport_slides_in_from_the_edge_to_be_read_whole()
    {
        _game.ToWorld().Run(1);
        var at = _game.Me.Avatar.Position;
        _game.Hear(new Outgoing(GameOp.InfoChat).Str("Bölgeye gidiliyor / going to zone 22"));
        // Moving nine units after the line has appeared leaves its place in the world off to one
        // side, which is what could cut it off at the screen's edge.
        _game.StandAt(at.X + 9, at.Z);
        var line = Scenes
            .FindAll<DamageNumber>()
            .Single(number => number.Object.IsActiveSelf)
            .Object.GetInSubtree<Label>()!;
        var box = line.Rect.WorldRect;
        // Converts the text's width from layout units to screen pixels. A 200-unit text in a box
        // 300 units wide that covers 150 pixels is 100 pixels wide, so it reaches 50 to each side
        // of the centre.
        var width = line.PreferredWidth * box.Width / line.Rect.Size.X;
        var (left, right) = (box.Center.X - width / 2, box.Center.X + width / 2);
        Assert.True(left >= 0 && right <= Screen.Width, $"the line runs from {left} to {right}");
    }

    [Scenario]
    public void In_a_clash_a_flood_of_lines_keeps_clear_of_its_panel_and_below_the_huds_top_row()
    {
        _game.ToWorld().Run(1);
        _game.With<TimedEvents>(events => events.Open());
        _game.Until(() => UIEventRegisterController.instance!.TakesClicks);
        _game.Click("ui_joinevent/btn_register");
        // The unregister button proves that the server took the registration; advancing the event
        // before that could start it without the player.
        _game.Until(() => UIEventRegisterController.instance!.Object.Find("btn_unregister")!.IsActive);
        _game.With<TimedEvents>(events => events.Advance());
        var panel = UIInEventTimerController.instance!.Object;
        _game.Until(() => panel.IsActive);
        // The target's bar and the row of buttons beneath it fill the top 176 units.
        var scale = UIInGameController.instance!.Object.GetInAncestors<Canvas>()!.Scale;
        // Screen Y grows upward, so the reserved strip is taken off the height: at scale 0.5 on a
        // 720-pixel screen the ceiling is 720 - 88 = 632.
        var ceiling = Screen.Height - 176 * scale;
        for (var line = 0; line < 8; line++)
        {
            _game.Hear(
                new Outgoing(GameOp.InfoChat).Str($"Your nation won the Nation Clash: 10,000 coins are yours ({line}).")
            );
            _game.Step(3);
        }
        var shown = Scenes
            .FindAll<DamageNumber>()
            .Select(number => (Fade: number.Object.Get<FadeGroup>()!, Label: number.Object.GetInSubtree<Label>()!))
            .Where(number => number.Label.Object.IsActive && number.Fade.Alpha > 0)
            .ToList();
        // Without this check the loop would pass with nothing to look at if no line were visible.
        Assert.NotEmpty(shown);
        foreach (var (_, label) in shown)
        {
            var box = label.Rect.WorldRect;
            Assert.False(
                box.Overlaps(panel.Rect.WorldRect),
                $"{label.Text} {box} under the clash panel {panel.Rect.WorldRect}"
            );
            // Measures from the box's foot by the text's own height, as the box may be taller than
            // its text; one pixel is left for rounding.
            Assert.True(box.Y + label.PreferredHeight <= ceiling + 1, $"{label.Text} {box} in the top row");
        }
    }

    [Scenario]
    public void Server_lines_that_float_above_the_player_never_stand_over_one_another()
    {
        _game.ToWorld().Run(1);
        foreach (var text in new[] { "The gates open at dusk.", "A storm gathers over the hills.", "Bonus hour!" })
        {
            _game.Hear(new Outgoing(GameOp.InfoChat).Str(text));
            _game.Run(0.4);
        }
        var lines = Scenes
            .FindAll<DamageNumber>()
            .Where(number => number.Object.IsActiveSelf)
            .Select(number => number.Object.GetInSubtree<Label>()!)
            .ToList();
        Assert.Equal(3, lines.Count);
        for (var frame = 0; frame < 120; frame++)
        {
            // Pairs each visible line with the next, so three lines give (1, 2) and (2, 3). This
            // relies on the list running from oldest to newest.
            var shown = lines.Where(line => line.Object.IsActive).ToList();
            foreach (var (older, newer) in shown.Zip(shown.Skip(1)))
            {
                // The lines sit at the bottom of their boxes, so a box's foot is its line's foot.
                var (above, below) = (older.Rect.WorldRect.Y, newer.Rect.WorldRect.Y);
                // The older line's foot must clear 95% of the newer line's height: above a
                // 20-pixel line with its foot at 100, it must stand at 119 or higher.
                Assert.True(above >= below + 0.95f * newer.PreferredHeight, $"frame {frame}: {above} over {below}");
            }
            _game.Step();
        }
    }

    [Scenario]
    public void Another_channel_hides_the_players_of_the_first_and_the_column_folds()
    {
        var (other, _) = _game.ToWorld().Meet();
        _game.Click("btn_camp");
        _game.Click("Channel 2");
        _game.Run(1);
        // Changing channel takes the player out of the world and back in, so the checks must wait
        // for the return.
        _game.UntilInWorld();
        _game.Run(1);
        Assert.Equal(["0100000001000000"], _game.SentOn(GameOp.MilitaryCampPackets));
        Assert.Equal("Channel 2", _game.Find<Label>("btn_camp/Text (SDF)").Text);
        Assert.Null(Game.Shown(other));
        _game.Click("btn_camp");
        // Clicks the row itself, because the camp button now carries the text "Channel 2" as well.
        _game.Click(
            UIMilitaryCampController.instance!.CampPanel.GetAllInSubtree<Label>().First(row => row.Text == "Channel 2")
        );
        _game.UntilShown("You are already on this channel.");

        var bar = UIMilitaryCampController.instance!.Object.Rect;
        // The first click folds the column to height 0 and the second brings it back; 0.3 seconds
        // lets each movement finish.
        foreach (var height in new[] { 0, UIRightColumn.BarHeight })
        {
            _game.Click("btn_server");
            _game.Run(0.3);
            Assert.Equal(height, bar.Height);
        }
    }
}
