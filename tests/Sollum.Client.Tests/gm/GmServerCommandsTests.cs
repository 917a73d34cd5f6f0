/*
 * Gives command lines as a game master and checks the answer, the packets each player received and
 * the server's state. The test framework builds the class anew for each test, so every case begins
 * with a fresh cast and nothing selected, and Dispose ends that cast. Server state is read inside
 * Locked, while packets are read outside it. Each read on a packet takes its next field, so the
 * tuples below depend on being evaluated from left to right in the packet's own order.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

// The game masters' notices, server counts and test commands, as the stand-in carries them out.
public sealed class GmServerCommandsTests : IDisposable
{
    private readonly GmCast _cast = new();
    private readonly ScriptedPlayer _gm,
        _ada,
        _bea;

    /// <summary>
    /// The expected numbers rest on this cast: 3 players in all, Warden and Ada in Highmere (21),
    /// and Bea alone in Amber Meadows (22). Another player here would change the counts in many
    /// tests.
    /// </summary>
    public GmServerCommandsTests()
    {
        _gm = _cast.EnterGameMaster("Warden");
        _ada = _cast.Enter("ada", "Ada");
        _bea = _cast.Enter("bea", "Bea", zone: StarterZones.Meadows);
    }

    public void Dispose() => _cast.Dispose();

    /// <summary>
    /// Only the start of each answer is compared, so rows can stop before a part that varies. Most
    /// rows give a value that is missing or out of range: "+drapel 3 1" names part 3 where 1–2 is
    /// allowed, and "+pmall GM" has a sender but no message. The rows for "+kill" and "+drop 5"
    /// need a game master who has selected nothing.
    /// </summary>
    [Theory]
    [InlineData("+notice", "Mesaj gerekli, en fazla 120 harf / a message of up to 120 letters is required")]
    [InlineData("+pmall GM", "Gönderen (en fazla 20 harf) ve mesaj gerekli")]
    [InlineData(
        "+pmall Ada hello",
        "Gönderen bir karakterin adı olamaz / the sender may not be a character's name: Ada"
    )]
    [InlineData("+pmzone 99 GM hello", "Bölge numarası gerekli / zone number required: 21 Highmere, 22 Amber Meadows")]
    [InlineData("+bannerall file:///etc/passwd", "Adres http:// ya da https:// ile başlamalı")]
    [InlineData("+pinkapat Nobody", "Nobody çevrimiçi değil / is not online")]
    [InlineData("+countzone", "Bölgeler / zones: 21 Highmere 2, 22 Amber Meadows 1, ")]
    [InlineData("+countserver", "Kanallar / channels: Channel 1 3, Channel 2 0")]
    [InlineData("+countham", "count|3|3|0|3|0|21:2|22:1|")]
    [InlineData("+countlevel", "Seviyeler / levels: 1–9: 3")]
    [InlineData("+tpall 5", "Bölge numarası ya da boş / a zone number, or none for all")]
    [InlineData("+summonvarlens Nobody", "Klan yok / no such clan: Nobody")]
    [InlineData("+yenile DROPS", "DROPS: bu sunucu tablolarını başlarken kendi derlemesinden okur")]
    [InlineData("+reload_table list", "Bu sunucunun tabloları / this server's tables: ITEM, DROPS")]
    [InlineData("+mon 999999 1", "Canavar no / monster id: ")]
    [InlineData("+drapel 3 1", "PARÇA / part (1 helmet, 2 armour): 1–2 bir sayı")]
    [InlineData("+uyut 999 1", "999: böyle bir NPC yok / no such NPC")]
    [InlineData("+takim two", "TAKIM NO / team id (0 = none): en az 0 bir sayı")]
    [InlineData("+drop 5", "Önce bir canavar seç / select a monster first")]
    [InlineData("+kill", "Önce bir canavar ya da NPC seç")]
    [InlineData("+npc 999999 10 10", "NPC no / npc id: ")]
    [InlineData("+fx kingfx 9", "KEMİK / bone: 0–8 bir sayı")]
    [InlineData("+odul 1 1", "Eşya yok / no such item: 1")]
    public void A_command_answers_what_it_did_or_what_its_value_must_be(string line, string answer) =>
        Assert.StartsWith(answer, _cast.Do(line));

    [Fact]
    public void Only_a_game_master_gives_these_commands()
    {
        // Bea is the one checked for the notice, since a refusal shown to Ada would not by itself
        // prove that nothing went out. The text is read only when the flag before it is true.
        _cast.Say(_ada, "+noticeall hello");
        Assert.Equal(Commands.Refused, GmCast.LastInfo(_ada));
        Assert.DoesNotContain(
            _bea.Received(GameOp.ChatNoticePackets),
            notice => notice.Bool() && notice.Str() == "hello"
        );
    }

    [Fact]
    public void Notices_reach_everybody_or_only_the_zone_named()
    {
        var meadows = StarterZones.Meadows.Id;
        // The 3 includes the game master who sent it. The two spaces after "gates" arrive as one.
        Assert.Equal(
            "Duyuru 3 oyuncuya gitti / notice sent to 3 players",
            _cast.Do("+noticeall The gates  close soon")
        );
        var notice = _bea.Received(GameOp.ChatNoticePackets).Last();
        Assert.Equal((true, "The gates close soon"), (notice.Bool(), notice.Str()));

        // "##" parts the short line from the long text, and the spaces around it are dropped. Only
        // Bea is in the Meadows, hence 1 player, and Ada must have no such packet.
        Assert.Equal(
            "Sabit mesaj 1 oyuncuda / pinned for 1 players",
            _cast.Do($"+pinzone {meadows} Repairs ## The bridge is shut")
        );
        var pinned = _bea.Received(GameOp.MaintancePackets).Last();
        Assert.Equal((true, "Repairs", "The bridge is shut"), (pinned.Bool(), pinned.Str(), pinned.Str()));
        Assert.DoesNotContain(_ada.Received(GameOp.MaintancePackets), each => each.Bool() && each.Str() == "Repairs");

        // With nothing typed after the command, the short line is empty and the long text is the
        // server's own description.
        _cast.Do("+detayall");
        var detail = _ada.Received(GameOp.MaintancePackets).Last();
        Assert.Equal((true, "", Announcements.AboutThisServer), (detail.Bool(), detail.Str(), detail.Str()));

        // Naming a player takes the notice down for that player alone: Ada gets false with two
        // empty texts, while Bea's latest packet still says true.
        _cast.Do("+pinkapat Ada");
        var closed = _ada.Received(GameOp.MaintancePackets).Last();
        Assert.Equal((false, "", ""), (closed.Bool(), closed.Str(), closed.Str()));
        Assert.True(_bea.Received(GameOp.MaintancePackets).Last().Bool());

        _cast.Do($"+bannerzone {meadows} https://news.example/fair.png");
        var picture = _bea.Received(GameOp.PopupPackets).Last();
        Assert.Equal((0, "https://news.example/fair.png"), (picture.I32(), picture.Str()));
        Assert.Empty(_ada.Received(GameOp.PopupPackets));
    }

    [Fact]
    public void A_private_message_to_all_comes_from_the_sender_named_and_is_kept_with_the_readers_messages()
    {
        // The first word after the command is the sender and the rest is the message. "Staff"
        // passes because no character bears that name, unlike "Ada" in the refused row above.
        Assert.Equal(
            "Özel mesaj 3 oyuncuya gitti / private message sent to 3 players",
            _cast.Do("+pmall Staff Server restarts at noon")
        );
        var message = _ada.Received(GameOp.PrivateChat).Last();
        Assert.Equal(
            (PrivateMessages.Message, "Staff", "Server restarts at noon"),
            (message.I32(), message.Str(), message.Str())
        );
        // ToList copies the pairs while the lock is held. Without it the query would run only
        // during the assertion, after the lock had been released.
        Assert.Contains(
            _cast.Server.Locked(() =>
                _cast.Server.State<PrivateMessageStore>().Messages.Select(each => (each.From, each.To)).ToList()
            ),
            each => each == ("Staff", "Bea")
        );
    }

    [Fact]
    public void Everybody_or_one_zone_is_summoned_to_the_game_master()
    {
        // The answer is 1 because only Ada is moved: the game master is not counted and Bea is in
        // another zone.
        Assert.Equal("1 oyuncu yanına çağrıldı / players summoned", _cast.Do($"+tpall {StarterZones.Town.Id}"));
        var (gm, ada) = _cast.Server.Locked(() => (_gm.Session.Avatar.Position, _ada.Session.Avatar.Position));
        // Height is left out by measuring on X and Z alone. The lower bound of 1 checks that Ada
        // lands beside the game master and not on the same spot.
        Assert.InRange(Vector2.Distance(new(gm.X, gm.Z), new(ada.X, ada.Z)), 1, 4);
        Assert.Equal(StarterZones.Meadows.Id, _cast.Server.Locked(() => _bea.Session.Avatar.Zone));

        // Without a zone number Bea is brought too, and because she changes zone she is sent a
        // teleport packet beginning with 0.
        _cast.Do("+tpall");
        Assert.Equal(StarterZones.Town.Id, _cast.Server.Locked(() => _bea.Session.Avatar.Zone));
        Assert.Equal(0, _bea.Received(GameOp.TeleportPackets).Last().I32());
    }

    [Fact]
    public void The_fighting_tests_fix_a_blow_put_a_monster_to_sleep_slay_it_and_count_its_drops()
    {
        // The monster is summoned where the game master stands, then selected, because "+dropx"
        // and "+kill" below act on the selection. "+uyut" is given the id instead.
        var monster = _cast.Server.Locked(() =>
            _cast
                .Server.Feature<Monsters>()
                .Summon(
                    Species.All.First(each => each.IsMonster).Model,
                    _gm.Session.Avatar.Zone,
                    _gm.Session.Avatar.Position
                )
        );
        _gm.Send(new Outgoing(GameOp.SelectedTarget).I32(monster.Id));

        _cast.Do("+damage 7");
        // The blow is struck directly on the server, so the fixed damage is tested without the
        // client's attack timing. From full health, exactly 7 must be missing. "+damage ini" then
        // returns to the server's own reckoning.
        _cast.Server.Locked(() => _cast.Server.Feature<Fights>().Strike(_gm.Session.Avatar, monster));
        Assert.Equal(monster.Sheet.MaxHealth - 7, _cast.Server.Locked(() => monster.Health));
        Assert.StartsWith("Hasar sunucunun kendi hesabıyla", _cast.Do("+damage ini"));

        _cast.Do($"+uyut {monster.Id} 1");
        Assert.True(_cast.Server.Locked(() => monster.IsSleeping));
        var sleep = _gm.Received(GameOp.NPCCustomField).Last();
        Assert.Equal((0, monster.Id, true), (sleep.I32(), sleep.I32(), sleep.Bool()));

        // Three potions go in first so that the count is above zero. The 0 afterwards shows that
        // "+dropx" cleared them out of the bag, and left none of its own drops of that kind.
        _cast.Server.Locked(() =>
            _cast.Server.Feature<Bags>().Give(_gm.Session.Character, ItemIds.SmallHealthPotion, 3)
        );
        Assert.StartsWith($"{monster.Name} x200: ", _cast.Do("+dropx 200"));
        Assert.Equal(0, _cast.Server.Locked(() => _gm.Session.Character.Bag.CountOf(ItemIds.SmallHealthPotion)));

        Assert.Equal($"{monster.Name} öldürüldü / slain", _cast.Do("+kill"));
        Assert.False(_cast.Server.Locked(() => monster.IsAlive));
    }

    [Fact]
    public void A_town_npc_is_not_slain_but_a_test_npc_is()
    {
        var townsperson = _cast.Server.Locked(() =>
            _cast
                .Server.Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => !unit.Species.IsMonster && unit.Zone == StarterZones.Town.Id)
        );
        _gm.Send(new Outgoing(GameOp.SelectedTarget).I32(townsperson.Id));
        Assert.StartsWith("Kasaba halkı burada öldürülmez", _cast.Do("+kill"));

        // The two numbers after the NPC's id are X and Z, as the position check on the copy
        // confirms.
        Assert.StartsWith(
            $"Test NPC {townsperson.Name}: birim / unit ",
            _cast.Do($"+npc {townsperson.Species.ProtoId} 100 100")
        );
        // The copy shares its species with the townsperson, so Last is used to pick the newer of
        // them. This relies on units being listed in the order they were added.
        var copy = _cast.Server.Locked(() =>
            _cast.Server.Feature<World>().Units.OfType<NpcUnit>().Last(unit => unit.Species == townsperson.Species)
        );
        Assert.Equal((100f, 100f), (copy.Position.X, copy.Position.Z));
        // The copy has to be selected before "+kill", as the selection is still the townsperson,
        // who is refused.
        _gm.Send(new Outgoing(GameOp.SelectedTarget).I32(copy.Id));
        _cast.Do("+kill");
        Assert.False(_cast.Server.Locked(() => copy.IsAlive));
    }

    [Fact]
    public void The_robot_question_puts_out_whoever_answers_it_wrong_twice()
    {
        Assert.Equal("Ada: robot sorusu soruldu / the robot question is asked", _cast.Do("+robot Ada"));
        // Each round fetches the latest box, so the second one answers the question sent after the
        // first mistake. Two texts and a number are skipped to reach the fourth field, which is
        // sent back with the wrong answer.
        for (var mistake = 0; mistake < 2; mistake++)
        {
            var box = _ada.Received(GameOp.MessageBox).Last();
            (_, _, _) = (box.Str(), box.Str(), box.I32());
            _ada.Send(new Outgoing(GameOp.MessageBox).Str(box.Str()).Str("no idea"));
        }
        Assert.False(_ada.Session.IsOpen);
    }

    [Fact]
    public void A_team_that_a_game_master_gives_lasts_outside_the_ring()
    {
        _cast.Do("+takim 2");
        var team = _gm.Received(GameOp.TeamIDPacket).Last();
        Assert.Equal((_gm.Session.Avatar.Id, 2), (team.I32(), team.I32()));
        // A second of server time passes so that any regular update has a chance to reset the
        // team. Checking at once would only prove that the command had set it.
        _cast.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(2, _cast.Server.Locked(() => _gm.Session.Avatar.Team));
    }

    [Fact]
    public void The_screen_tests_send_their_packets_to_the_game_master_alone()
    {
        _cast.Do("+hata Something went wrong");
        var error = _gm.Received(GameOp.ErrorMessages).Last();
        // Only the message was typed; the second text, "GM", is filled in by the command.
        Assert.Equal(("Something went wrong", "GM"), (error.Str(), error.Str()));
        _cast.Do("+kuyruk 12");
        var queue = _gm.Received(GameOp.LoginQueuePackets).Last();
        Assert.Equal((0, 12), (queue.I32(), queue.I32()));
        _cast.Do("+parcala");
        Assert.Equal(0, _gm.Received(GameOp.ItemDismembers).Last().I32());
        // A local function rather than a value, so that the bag is counted again under the lock at
        // each call.
        int Potions() => _cast.Server.Locked(() => _gm.Session.Character.Bag.CountOf(ItemIds.SmallHealthPotion));
        var potions = Potions();
        // The box names the item and the amount 3 after three texts that are skipped, but the
        // potion count stays as it was: the reward is shown and not given.
        _cast.Do($"+odul {ItemIds.SmallHealthPotion} 3");
        var box = _gm.Received(GameOp.ItemMessageBoxPacket).Last();
        (_, _, _) = (box.Str(), box.Str(), box.Str());
        Assert.Equal((1, ItemIds.SmallHealthPotion, 3), (box.I32(), box.I32(), box.I32()));
        Assert.Equal(potions, Potions());
        // Ada does receive the price updates, two of them. The empty list after it shows that the
        // earlier error window went to the game master without reaching her.
        _cast.Do("+fiyatall");
        Assert.Equal(2, _ada.Received(GameOp.ItemBaseUpdate).Count);
        Assert.Empty(_ada.Received(GameOp.ErrorMessages));

        _cast.Do("+bundle 7");
        Assert.Equal(7, _gm.Received(GameOp.ServerBundleID).Last().I32());
        _cast.Do("+drapel 1 0");
        var drapel = _gm.Received(GameOp.DrapelVisualToggle).Last();
        // The part is read as a single byte; reading it as an I32 would run into the fields after
        // it. The 0 typed in the command is expected as true here.
        Assert.Equal((_gm.Session.Avatar.Id, (byte)1, true), (drapel.I32(), drapel.U8(), drapel.Bool()));
        _cast.Do("+fx kingfx 2 9");
        var effect = _gm.Received(GameOp.FXSpawn).Last();
        Assert.Equal((_gm.Session.Avatar.Id, "kingfx", 2, 9), (effect.I32(), effect.Str(), effect.I32(), effect.I32()));
    }

    [Fact]
    public void Cleared_units_come_back_into_view_a_moment_later()
    {
        // The count is noted first so that the view can be compared with itself later, and it must
        // be above zero or the test would pass with nothing in sight.
        var seen = _cast.Server.Locked(() => _gm.Session.Avatar.InView.Count);
        Assert.True(seen > 0);
        // Earlier packets are dropped here, since the units sent on entering would otherwise spoil
        // the check that no OtherInfo follows the clearing at once.
        _gm.Forget();
        _cast.Do("+temizle");
        Assert.Single(_gm.Received(GameOp.UnitDestroyAll));
        Assert.Empty(_gm.Received(GameOp.OtherInfo));
        // The units return only as the server's clock moves on. Six seconds is enough for the same
        // number to be in view and for their details to be sent again.
        _cast.Clock.Advance(TimeSpan.FromSeconds(6));
        Assert.Equal(seen, _cast.Server.Locked(() => _gm.Session.Avatar.InView.Count));
        Assert.NotEmpty(_gm.Received(GameOp.OtherInfo));
    }
}
