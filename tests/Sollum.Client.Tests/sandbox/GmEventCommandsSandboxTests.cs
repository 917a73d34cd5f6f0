/*
 * Sends the game masters' chat commands to a sandbox server and checks what comes of them: the
 * answer to the sender, the packets that other players get, and the server's state. Every test
 * enters its players through the shared GmCast, types lines with Say, and reads the results from
 * the players' received packets. Server state is read and changed inside Server.Locked, so that it
 * is not touched while the server is at work on it. Packet fields have to be read in their order,
 * since each read moves the reader on.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The game masters' commands of events, rates, gifts, bots and the kingdom, as the sandbox carries them out.</summary>
public sealed class GmEventCommandsSandboxTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, so an event
    /// or rate that one of them leaves on is not there for the next. Dispose ends the cast after
    /// that one case.
    /// </summary>
    private readonly GmCast _cast = new();

    public void Dispose() => _cast.Dispose();

    /// <summary>
    /// Each row is a command line and the start of its answer. Rows with some good values show
    /// which value is looked at: "+event_exp 100" has a valid percent and lacks the minutes, while
    /// "+event_drop 100 30 999" has both and fails at the zone. The "is not on" rows count on
    /// nothing having been opened.
    /// </summary>
    [Theory]
    [InlineData("+exp_add", "Oran 0–255 / percent from 0 to 255")]
    [InlineData("+drop_add 300", "Oran 0–255 / percent from 0 to 255")]
    [InlineData("+event_exp 100", "Süre 1–1440 dk / minutes from 1 to 1440")]
    [InlineData("+event_drop 100 30 999", "Bölge yok / no such zone; 21 Highmere, ")]
    [InlineData("+online_give_item", "Eşya numarası gerekli / item id required")]
    [InlineData("+online_give_item 5", "Eşya yok / no such item: 5")]
    [InlineData("+zone_give_item 999 1 1", "Bölge yok / no such zone; 21 Highmere, ")]
    [InlineData("+tswclose", "Tessaly War açık değil / is not on")]
    [InlineData("+evinfo", "Süren etkinlik yok / no event is on")]
    [InlineData("+evskip", "Süren etkinlik yok / no event is on")]
    [InlineData("+cropen", "Etkinlik numarası gerekli / event id required (+crlist)")]
    [InlineData("+cropen 7", "CR 7 tanımlı değil / no such race; +crlist")]
    [InlineData("+crclose", "Süren CR yok / no race is on")]
    [InlineData(
        "+crlist",
        "CR 1 Collection Race (10 dk): 5 x Meadow Adder, 5 x Sporeling, 1 x Player of the other nation"
    )]
    [InlineData("+crreload", "Bu sunucu CR'yi tablodan okumaz, ")]
    [InlineData("+closegamble", "Süren çekiliş yok / no draw is on")]
    [InlineData("+opengamble 0", "Dakika 1–1440 / minutes from 1 to 1440")]
    [InlineData("+gamble fly", "İşlem: info, start, end, draw, reload / action wanted")]
    [InlineData("+gamble reload", "Bu sunucu çekilişi tablodan okumaz")]
    [InlineData("+cswclose", "CSW açık değil / no siege is on")]
    [InlineData("+botspawn", "+botspawn farm|pk|gez|pazargez|afk ADET DAKİKA SEVİYE")]
    [InlineData("+botspawn gez 0 60 70", "Adet 1–50 / count from 1 to 50")]
    [InlineData("+botspawn gez 5 60 99", "Seviye 1–80 / level from 1 to 80")]
    [InlineData("+botspawn gez 5 60 70 3", "Ulus 1 ya da 2 / nation 1 or 2")]
    [InlineData("+botspawn gez 5 60 70 21 500 5", "Yer: bölge no, x ve z 0–223")]
    [InlineData("+botlist", "GM botu yok / no game master's bots; kasaba botları / town bots: Brannoc, Nyx")]
    [InlineData("+botyol", "+botyol yukle | liste [zone]")]
    [InlineData("+botyol liste 21", "Yol 1: Highmere (21), çeşme halkası / fountain ring, 12 durak / stops")]
    [InlineData("+botyol dogrula 1", "Yol 1: 12 durağın hepsi yürünebilir / every stop is walkable")]
    [InlineData("+botyol dogrula 2", "Yol 2 yok / no such path")]
    [InlineData("+botyol yukseklik 21 5 5", "Highmere (5 5): yükseklik / height ")]
    [InlineData("+king_set", "Hedef oyuncu adı gerekli / target name required")]
    [InlineData("+king_set Nobody", "Nobody çevrimiçi değil / is not online")]
    [InlineData("+king_results 3", "Ulus 1, 2 ya da all / nation 1, 2 or all")]
    [InlineData("+king_results 1", "Ostrel: seçim / election 1, aday yok / no candidates")]
    [InlineData("+king_remove", "Ulus (1, 2) ya da karakter adı gerekli / nation or character wanted")]
    [InlineData("+king_remove 2", "2: kral değil / is no king")]
    [InlineData("+king_treasury 3 5", "+king_treasury 1|2 MİKTAR / AMOUNT (±)")]
    public void A_bad_or_missing_value_is_answered_with_what_is_wanted(string line, string answer)
    {
        // The master is the only one to enter, so "+king_set Nobody" finds no such player online.
        var master = _cast.EnterGameMaster("Orla");
        _cast.Say(master, line);
        // Only the start is compared, because some answers run on with text that depends on the
        // world's content, such as the list of zones after "21 Highmere, " or the height measured
        // at a point.
        Assert.StartsWith(answer, GmCast.LastInfo(master));
        Assert.Empty(_cast.Server.Faults);
    }

    /// <summary>
    /// The bonus is added to the base: with 100 percent a kill pays twice the species' experience,
    /// and with 0 it pays the plain amount again. The same kill is made before, during and after
    /// the bonus, so that the three earnings can be compared.
    /// </summary>
    [Fact]
    public void A_server_rate_pays_kills_shows_in_every_panel_and_is_announced_until_it_is_ended()
    {
        var master = _cast.EnterGameMaster("Orla");
        var ada = _cast.Enter("adaplain", "Ada", zone: StarterZones.Meadows);
        // Looks through the lines received so far each time it is called and takes the last that
        // tells of earnings, as other lines arrive in the same chat. It has to be called after a
        // kill and before the next one.
        string Earned() =>
            ada.Received(GameOp.InfoChat).Select(line => line.Str()).Last(line => line.Contains("Earned"));
        // Summons a fresh adder where Ada stands and kills it in her name under one lock, so that
        // the world does not move between the two. It returns the species' own experience and not
        // what was paid; the effect of a rate shows only in Earned.
        long SlayAdder() =>
            _cast.Server.Locked(() =>
            {
                var adder = _cast
                    .Server.Feature<Monsters>()
                    .Summon(NpcModel.Snake, StarterZones.Meadows.Id, ada.Session.Avatar.Position);
                _cast.Server.Feature<Fights>().Kill(adder, ada.Session.Avatar);
                return adder.Species.Experience;
            });

        var plain = SlayAdder();
        Assert.Equal($"<color=#FFE066>Earned {plain} experience.</color>", Earned());
        _cast.Say(master, "+exp_add 100");
        Assert.Equal("Sunucu EXP bonusu %100 / server EXP bonus 100%", GmCast.Notices(ada).Last());
        // The panel is sent anew when a rate changes, so the last one holds the present values.
        // Its first number is the EXP bonus.
        var panel = ada.Received(GameOp.BonusInfoPackets).Last();
        Assert.Equal(100f, panel.F32());
        SlayAdder();
        Assert.Equal($"<color=#FFE066>Earned {plain * 2} experience.</color>", Earned());

        // Each command sets its own rate and leaves the others: the EXP bonus of 100 is still
        // there after these two.
        _cast.Say(master, "+money_add 50");
        _cast.Say(master, "+np_add 25");
        panel = ada.Received(GameOp.BonusInfoPackets).Last();
        // The tuple's elements are evaluated from left to right, which is the order of the fields
        // in the packet. So 25 from "+np_add" comes second, and 50 from "+money_add" fourth, after
        // an integer.
        Assert.Equal((100f, 25f, 0, 50f, 0f), (panel.F32(), panel.F32(), panel.I32(), panel.F32(), panel.F32()));

        // Zero lies within the accepted range of 0 to 255 and ends the bonus, with a notice of its
        // own.
        _cast.Say(master, "+exp_add 0");
        Assert.Equal("Sunucu EXP bonusu bitti / the server's EXP bonus is over", GmCast.Notices(ada).Last());
        SlayAdder();
        Assert.Equal($"<color=#FFE066>Earned {plain} experience.</color>", Earned());
        Assert.Empty(_cast.Server.Faults);
    }

    /// <summary>
    /// The notice and the countdown go to players in any zone, while the percent counts only for
    /// those within the named zone. The master stands outside the Meadows to show the difference.
    /// </summary>
    [Fact]
    public void A_timed_drop_event_of_one_zone_counts_down_for_everybody_and_ends_by_itself()
    {
        var master = _cast.EnterGameMaster("Orla");
        var ada = _cast.Enter("adaplain", "Ada", zone: StarterZones.Meadows);
        // Asks for the percent that holds for this player's avatar, so the limit to one zone shows
        // in the result.
        int DropPercent(ScriptedPlayer player) =>
            _cast.Server.Locked(() => _cast.Server.Feature<ServerRates>().DropPercent(player.Session.Avatar));

        // The values are the percent, the minutes and the zone, in this order.
        _cast.Say(master, $"+event_drop 200 30 {StarterZones.Meadows.Id}");
        Assert.Equal("Süreli Drop etkinliği %200, 30 dk, Amber Meadows / timed Drop event", GmCast.Notices(ada).Last());
        // Read from the master, who is not in the zone, to show that he gets the countdown too.
        var timer = master.Received(GameOp.OnlyTimerPackets).Last();
        Assert.Equal((1, true, "Drop %200 · Amber Meadows"), (timer.I32(), timer.Bool(), timer.Str()));
        // The count is in seconds: 30 minutes are 1800. One second of leeway allows for time that
        // passes before the packet is written.
        Assert.InRange(timer.F32(), 30 * 60 - 1, 30 * 60);
        Assert.Equal((200, 0), (DropPercent(ada), DropPercent(master)));

        // One second past the full 1800, with no command given, so the end can only come from the
        // event's own clock.
        _cast.Wait(30 * 60 + 1);
        Assert.Equal("Süreli Drop etkinliği bitti / the timed Drop event is over", GmCast.Notices(master).Last());
        // The same timer number, 1, comes again with false.
        timer = ada.Received(GameOp.OnlyTimerPackets).Last();
        Assert.Equal((1, false), (timer.I32(), timer.Bool()));
        Assert.Equal(0, DropPercent(ada));
        Assert.Empty(_cast.Server.Faults);
    }

    /// <summary>
    /// The master stands outside the Meadows, so the gift to everybody reaches both players and the
    /// gift to the zone reaches Ada alone.
    /// </summary>
    [Fact]
    public void A_gift_to_everybody_or_to_a_zone_goes_into_the_bags_of_those_it_names()
    {
        var master = _cast.EnterGameMaster("Orla");
        var ada = _cast.Enter("adaplain", "Ada", zone: StarterZones.Meadows);
        int Potions(ScriptedPlayer player) =>
            _cast.Server.Locked(() => player.Session.Character.Bag.CountOf(ItemIds.SmallHealthPotion));
        // Counted first, because the test compares gains and does not depend on how many potions a
        // new character carries.
        var before = (Potions(master), Potions(ada));

        _cast.Say(master, $"+online_give_item {ItemIds.SmallHealthPotion} 3");
        // The giver is one of the two players counted.
        Assert.Equal("3 x Small Health Potion: 2 oyuncuya verildi / given to 2 players", GmCast.LastInfo(master));
        Assert.Equal("GM: 3 x Small Health Potion", GmCast.LastInfo(ada));
        _cast.Say(master, $"+zone_give_item {StarterZones.Meadows.Id} {ItemIds.SmallHealthPotion} 2");
        // Ada gains 3 from the first gift and 2 from the second, 5 in all; the master gains only
        // the first 3.
        Assert.Equal((before.Item1 + 3, before.Item2 + 5), (Potions(master), Potions(ada)));
        Assert.Empty(_cast.Server.Faults);
    }

    /// <summary>
    /// Closing depends on the phase. During registration the event goes to Idle at once; during the
    /// fight it first tells the players of its ending and becomes Idle only when the ending's time
    /// has run out.
    /// </summary>
    [Fact]
    public void A_war_opens_its_registration_for_everybody_one_at_a_time_and_closes_on_command()
    {
        var master = _cast.EnterGameMaster("Orla");
        var ada = _cast.Enter("adaplain", "Ada");
        var events = _cast.Server.Feature<TimedEvents>();

        _cast.Say(master, "+tswopen");
        var window = ada.Received(GameOp.EventPackets).Last();
        // The first integer is read before SkipKey runs, as tuple elements are evaluated in order.
        // The key lies between that number and the name, and is passed over.
        Assert.Equal((0, "Tessaly War"), (window.I32(), SkipKey(window).Str()));
        // One event at a time may be on, and the refusal names the one that has to be closed
        // first.
        _cast.Say(master, "+otopen");
        Assert.Equal(
            "Tessaly War sürüyor; önce onu kapat / Tessaly War is on: close it first",
            GmCast.LastInfo(master)
        );
        // A close command acts on its own event only: the war has to stay on after this line, as
        // the "+evinfo" below relies on it.
        _cast.Say(master, "+oskaranclose");
        Assert.Equal("Oskaran Mountain açık değil / is not on", GmCast.LastInfo(master));
        _cast.Wait(0.6); // the registration's count has begun to run down
        _cast.Say(master, "+evinfo");
        // The pattern takes any count from 80 to 89 seconds, so the exact moment of the reading
        // does not matter.
        Assert.Matches(
            @"^Tessaly War: Registration, 8\d s, 0 kayıtlı / registered, Ostrel 0 · Aurenne 0$",
            GmCast.LastInfo(master)
        );

        _cast.Say(master, "+tswclose");
        Assert.Equal("Tessaly War kapatıldı / closed", GmCast.LastInfo(master));
        Assert.Equal(TimedEvents.Phase.Idle, _cast.Server.Locked(() => events.Current));
        // The last packet tells the players of the closing. The next line reads three fields and
        // drops them, to bring the reader to the number that has to be 0.
        window = ada.Received(GameOp.EventPackets).Last();
        (_, _, _) = (window.I32(), window.Str(), window.Str());
        Assert.Equal(0f, window.F32());

        // Closed in the fight, it ends with no winner for those who fight.
        _cast.Say(master, "+sarvopen");
        Assert.Equal("Sarvel", _cast.Server.Locked(() => events.Name));
        // The packet names the running event by its key, so the key is fetched from the server
        // after the event has opened. It has to go out before the skips below end the
        // registration.
        ada.Send(new Outgoing(GameOp.EventPackets).I32(6).Str(_cast.Server.Locked(() => events.Key)));
        // Each skip ends one phase, and the second of waiting lets the server carry it out. Two of
        // them lead from the registration to the fight, which is asserted before the close, so
        // that the close is not tested in an earlier phase.
        _cast.Say(master, "+evskip");
        _cast.Wait(1);
        _cast.Say(master, "+evskip");
        _cast.Wait(1);
        Assert.Equal(TimedEvents.Phase.Fight, _cast.Server.Locked(() => events.Current));
        _cast.Say(master, "+sarvclose");
        var ending = ada.Received(GameOp.EventPackets).Last();
        Assert.Equal(3, ending.I32());
        // Passes over the number that lies before the reason.
        ending.F32();
        Assert.Equal("Closed by a game master", ending.Str());
        // The ending lasts EndingSeconds; one second more takes the clock safely past it.
        _cast.Wait(TimedEvents.EndingSeconds + 1);
        Assert.Equal(TimedEvents.Phase.Idle, _cast.Server.Locked(() => events.Current));
        Assert.DoesNotContain(ada.Received(GameOp.EventPackets), packet => packet.I32() == 5);
        Assert.Empty(_cast.Server.Faults);

        // Returns the same reader, now past one string, so that the call can stand inside an
        // expression.
        static Incoming SkipKey(Incoming packet)
        {
            packet.Str();
            return packet;
        }
    }

    /// <summary>
    /// The opening is looked for in the first packet of its kind and the closing in the last, since
    /// others may come between them.
    /// </summary>
    [Fact]
    public void The_race_and_the_draw_open_for_everybody_and_close_on_command()
    {
        var master = _cast.EnterGameMaster("Orla");
        var ada = _cast.Enter("adaplain", "Ada");

        _cast.Say(master, "+cropen 1");
        Assert.Equal("CR 1 başladı / the race has begun (10 dk)", GmCast.LastInfo(master));
        var race = ada.Received(GameOp.CollectionRacePackets).First();
        Assert.Equal((0, true, "Collection Race"), (race.I32(), race.Bool(), race.Str()));
        _cast.Say(master, "+crinfo");
        // The race of 10 minutes still shows its full 600 seconds, because no time has been let
        // pass since it began.
        Assert.StartsWith("CR 1 Collection Race: 600 s, 0/20 bitirdi / finished", GmCast.LastInfo(master));
        _cast.Say(master, "+crclose");
        race = ada.Received(GameOp.CollectionRacePackets).Last();
        Assert.Equal((0, false), (race.I32(), race.Bool()));

        _cast.Say(master, "+opengamble 30");
        Assert.Equal("Lucky Draw açıldı / opened (30 dk)", GmCast.LastInfo(master));
        var draw = ada.Received(GameOp.GamblePackets).First();
        Assert.Equal((2, "Lucky Draw"), (draw.I32(), draw.Str()));
        _cast.Say(master, "+gamble info");
        // The 30 minutes given to "+opengamble" show as 1800 seconds.
        Assert.StartsWith("Lucky Draw: 0/100 bilet / tickets, 1800 s", GmCast.LastInfo(master));
        _cast.Say(master, "+closegamble");
        Assert.Equal(1, ada.Received(GameOp.GamblePackets).Last().I32());
        Assert.False(_cast.Server.Locked(() => _cast.Server.Feature<Lottery>().IsOn));
        Assert.Empty(_cast.Server.Faults);
    }

    [Fact]
    public void Farming_bots_that_a_game_master_makes_are_seen_fight_the_monsters_near_them_and_go_when_told()
    {
        var master = _cast.EnterGameMaster("Orla", zone: StarterZones.Meadows);
        var watcher = _cast.Enter("adaplain", "Ada", zone: StarterZones.Meadows);
        // The adder is placed 4 units from the master before the bots are made, so they have a
        // monster close by from the start.
        var here = _cast.Server.Locked(() => master.Session.Avatar.Position);
        var adder = _cast.Server.Locked(() =>
            _cast
                .Server.Feature<Monsters>()
                .Summon(NpcModel.Snake, StarterZones.Meadows.Id, here + new Vector3(4, 0, 0))
        );

        // The values are the kind, the count, the minutes and the level. With no nation given, the
        // answer names Ostrel.
        _cast.Say(master, "+botspawn farm 3 30 40");
        Assert.StartsWith(
            "3 bot (farm, 40, Ostrel, 30 dk) doğdu / spawned: Botfarm1 … Botfarm3",
            GmCast.LastInfo(master)
        );
        // The list is copied while the bots are there. It is needed afterwards to know their blows
        // by id and to see that they have left the world.
        var bots = _cast.Server.Locked(() => _cast.Server.Feature<Bots>().Spawned.Select(each => each.Bot).ToList());
        Assert.True(_cast.Server.Locked(() => bots.All(bot => bot.Watchers.Contains(watcher.Session.Avatar))));

        // The test strikes no blow itself, so what is found after these eight seconds comes from
        // the bots' own play.
        _cast.Server.Locked(() => _cast.Server.Feature<World>().IsStill = false);
        _cast.Wait(8);
        // The first number is the one who strikes and the second the one who is struck.
        var blows = watcher.Received(GameOp.BasicAttack).Select(blow => (blow.I32(), blow.I32())).ToList();
        Assert.Contains(blows, blow => bots.Any(bot => bot.Id == blow.Item1) && blow.Item2 == adder.Id);
        _cast.Say(master, "+botlist");
        // The list is answered in several lines, so the bot's line is looked for among all and not
        // only in the last.
        Assert.Contains(
            master.Received(GameOp.InfoChat).Select(line => line.Str()),
            line => line.StartsWith("Botfarm1 farm Lv40 ")
        );

        _cast.Say(master, "+botkill");
        Assert.Equal("3 bot kaldırıldı / bots removed", GmCast.LastInfo(master));
        Assert.DoesNotContain(
            _cast.Server.Locked(() => _cast.Server.Feature<World>().Units),
            unit => bots.Contains(unit)
        );
        Assert.Empty(_cast.Server.Faults);
    }

    [Fact]
    public void A_game_master_crowns_a_player_where_no_king_reigns_and_fills_the_treasury_without_overflow()
    {
        var master = _cast.EnterGameMaster("Orla");
        var ada = _cast.Enter("adaplain", "Ada", nation: 2);
        // The realm is kept and read again after each command, under the lock.
        var realm = _cast.Server.Locked(() => _cast.Server.Feature<Kingdoms>().Book.Of(2));

        // The name is typed in lower case and still finds Ada, so case does not matter.
        _cast.Say(master, "+king_set ada");
        Assert.True(_cast.Server.Locked(() => ada.Session.Avatar.IsKing));
        Assert.StartsWith("Aurenne: reign (120 dk), seçim / election 1, kral / king Ada", GmCast.LastInfo(master));
        // The amount is the largest long, so any coins already there would carry the sum past its
        // range. The treasury has to stop at that limit and not turn negative.
        _cast.Say(master, "+king_treasury 2 9223372036854775807");
        Assert.Equal(long.MaxValue, _cast.Server.Locked(() => realm.Treasury));
        // The first amount empties the treasury exactly; the next would bring it to -5, and it has
        // to stay at 0.
        _cast.Say(master, "+king_treasury 2 -9223372036854775807");
        _cast.Say(master, "+king_treasury 2 -5");
        Assert.Equal(0, _cast.Server.Locked(() => realm.Treasury));
        _cast.Say(master, "+king_cancel 2");
        // The refusal is the last line but one, as another line follows it in the answer.
        Assert.Equal("Aurenne: süren seçim yok / no election is running", master.Received(GameOp.InfoChat)[^2].Str());
        Assert.Empty(_cast.Server.Faults);
    }

    [Fact]
    public void The_events_commands_are_refused_to_players()
    {
        var ada = _cast.Enter("adaplain", "Ada");
        // The percent, the bots' count and their level lie within the accepted ranges, so the
        // refusal is about who asks and not about a bad value.
        foreach (var line in new[] { "+tswopen", "+exp_add 50", "+botspawn afk 1 1 1", "+cropen 1", "+opengamble" })
        {
            _cast.Say(ada, line);
            Assert.Equal(Commands.Refused, GmCast.LastInfo(ada));
        }
        // A refusal in words is not enough: "+tswopen" must not have started anything either.
        Assert.Equal(TimedEvents.Phase.Idle, _cast.Server.Locked(() => _cast.Server.Feature<TimedEvents>().Current));
        // The server's own shortcuts start each at once for anybody.
        foreach (var line in new[] { "+event", "+race", "+lottery" })
        {
            _cast.Say(ada, line);
            Assert.NotEqual(Commands.Refused, GmCast.LastInfo(ada));
        }
        Assert.NotEqual(TimedEvents.Phase.Idle, _cast.Server.Locked(() => _cast.Server.Feature<TimedEvents>().Current));
        Assert.True(
            _cast.Server.Locked(() =>
                _cast.Server.Feature<CollectionRace>().IsOn && _cast.Server.Feature<Lottery>().IsOn
            )
        );
    }
}
