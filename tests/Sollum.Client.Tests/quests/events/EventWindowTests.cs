/*
 * Takes the event menu, the timetable and the zone ranking through the steps of a player, with the
 * sandbox server answering. Each test opens its window by chat command or button, waits with Until
 * for the answer, compares the rows with the sandbox's own data, and saves a picture. Some tests
 * go on to feed a packet by hand, or to count what the client sent, for cases that the screen
 * alone does not show.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The event menu, the weekly timetable, the zone ranking and the timers, against the sandbox.</summary>
public sealed class EventWindowTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void The_scripted_menu_shows_the_servers_options_and_a_choice_sends_its_id_and_closes_it()
    {
        _game.ToWorld();
        _game.Type("chatInput", "+events");
        _game.Press(Key.Enter);
        var menu = LuaEventController.instance!;
        _game.Until(() => menu.Object.IsActive);
        // Hidden rows are left out, so this also proves that no row beyond the server's options is
        // showing.
        Assert.Equal(
            EventMenu.Options.Select(option => option.Text),
            menu.Lines.Where(line => line.Object.IsActiveSelf).Select(line => line.MenuName)
        );
        _game.Run(0.5);
        _game.Picture("event-menu");
        _game.Click(menu.Lines[1].Object);
        _game.Until(() => UICollectionRaceController.instance!.Object.IsActive);
        // The choice sends sub-opcode 1 and then the option's id, 0C or 12, not its place in the
        // list. Single also makes sure that it was sent once.
        Assert.Equal("01 00 00 00 0C 00 00 00", _game.Sent(GameOp.LuaEventPackets, 1).Single().Hex);
        _game.Until(() => !menu.Object.IsActiveSelf);

        // An option with id 0 keeps its row hidden, and the rows keep their places.
        _game.Hear(new Outgoing(GameOp.LuaEventPackets).I32(0).U8(3).Str("a").I32(7).Str("b").I32(0).Str("c").I32(9));
        Assert.Equal([true, false, true], menu.Lines.Take(3).Select(line => line.Object.IsActiveSelf));
        Assert.Equal(9, menu.Lines[2].CurrentEventID);
    }

    [Scenario(Window = true)]
    public void The_timetable_lists_a_day_in_time_order_pages_through_the_week_and_opens_an_events_page()
    {
        _game.ToWorld();
        _game.Click("ui_lefttopbar/Image/ui_quickmenu/btnShowHide");
        _game.Click("btn_eventlist");
        var list = UIEventTimerListController.instance!;
        // The rows are gathered once, inactive ones included, and read again after each change of
        // day.
        var rows = list.Object.GetAllInSubtree<UIEventTimerListElement>(activeOnly: false);
        _game.Until(() => rows.Any(row => row.Object.IsActiveSelf));
        // 1 June 2030 is a Saturday.
        Assert.Equal("Saturday", _game.Find<Label>("txt_day").Text);
        // Events of every hour are listed at each of their starts, the clash at :00 and at :30.
        string[] FirstPage() =>
            [
                .. rows.Where(row => row.Object.IsActiveSelf)
                    .Select(row => $"{row.Data.EventHour:00}:{row.Data.EventMinute:00} {row.Data.EventName}"),
            ];
        // The four starts of an hour, in time order; the hour itself is put in front when the
        // expected rows are built.
        string[] hourly =
        [
            $"00 {TimedEvents.EventName}",
            $"15 {CollectionRace.RaceName}",
            $"30 {TimedEvents.EventName}",
            $"40 {Lottery.DrawName}",
        ];
        var saturday = FirstPage();
        // Five rows are the least that reach into the second hour, where the order across hours
        // shows.
        Assert.True(saturday.Length >= 5);
        // Row i belongs to hour i / 4 and start i % 4: row 5 is 01:15, the collection race.
        Assert.Equal(saturday.Select((_, i) => $"{i / 4:00}:{hourly[i % 4]}"), saturday);
        _game.Run(0.5);
        _game.Picture("event-timetable");
        _game.Click("btn_dayup");
        Assert.Equal("Sunday", _game.Find<Label>("txt_day").Text);
        _game.Click("btn_daydown");
        _game.Click("btn_daydown");
        Assert.Equal("Friday", _game.Find<Label>("txt_day").Text);
        // The hourly events run on every day, so Friday's first page must equal Saturday's.
        Assert.Equal(saturday, FirstPage());

        _game.Click(rows[0].Object);
        var detail = UIEventTimerDetailController.instance!;
        _game.Until(() => detail.Object.IsActive);
        Assert.Equal(TimedEvents.EventName, _game.Find<Label>("txt_eventname").Text);
        _game.Run(1);
        _game.Picture("event-detail");
        var before = _game.OpenedLinks.Count;
        _game.Click(detail.Object.Find("body/buttons/btn_detail")!);
        // Exactly one link may have been opened by the click. Just its path is compared, as the
        // host is no concern of this test.
        Assert.Equal("/site/events", new Uri(_game.OpenedLinks.Skip(before).Single()).AbsolutePath);
    }

    [Scenario(Window = true)]
    public void The_zone_ranking_lists_the_hollows_hunters_and_counts_down_to_its_reset()
    {
        _game.ToWorld();
        _game.TravelTo(StarterZones.Hollow);
        Assert.True(ZoneSettings.RankableZone);
        var adder = _game.Summon(NpcModel.Snake, east: 3);
        // The kill is made on the server, so that the ranking has a score to show for the player.
        _game.With<Fights>(fights => fights.Kill(adder, _game.Me.Avatar));
        var timer = UIZoneEventTimer.instance!;
        _game.Until(() => timer.Object.IsActive);
        _game.Click("ui_lefttopbar/Image/btn_rank");
        var ranking = UIZoneRankController.instance!;
        // Nation 1 is listed on the Ostrel side and the other on the human side. The player is the
        // first to score, so the top row is the one to watch.
        var mine = _game.Me.Avatar.Nation == 1 ? ranking.OstrelRows : ranking.HumanRows;
        _game.Until(() => mine[0].PlayerName == _game.Me.Character.Name);
        Assert.Equal("1 / 0", mine[0].Points);
        Assert.Equal("1", _game.Find<Label>("txt_currentrank").Text);
        // The reset time comes in a packet separate from the rows, so it gets a wait of its own.
        _game.Until(() => _game.Find<Label>("txt_rival").Text.StartsWith("Reset: ", StringComparison.Ordinal));
        Assert.Equal("KILL / DEATH", SiralamaDuzeni.PuanBasliklari[0]!.Text);
        _game.Run(0.5);
        _game.Picture("zone-ranking");
        // A second look within 2 s asks nothing more.
        var asked = _game.Sent(GameOp.ZoneRankPackets, 3).Count;
        _game.Click("ui_radder/btn_close");
        _game.Click("ui_lefttopbar/Image/btn_rank");
        _game.Step(2);
        Assert.Equal(asked, _game.Sent(GameOp.ZoneRankPackets, 3).Count);
    }
}
