/*
 * Runs the game master's commands on players and on the game master herself, without a client, and
 * checks the answer together with its effect. Ada gives the commands through the cast, and Bea is
 * the usual target. State is read from the server under its lock by the character's name, and what
 * a player would notice is read from her received packets. Within a test the steps build on one
 * another, and time moves only where a test advances the clock or sets an end into the past.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The game masters' commands on a player and on themselves, as the stand-in server carries them out.</summary>
public sealed class GmPlayerCommandsTests : IDisposable
{
    private readonly GmCast _cast = new();
    private readonly ScriptedPlayer _gm;
    private readonly ScriptedPlayer _bea;

    public GmPlayerCommandsTests()
    {
        _gm = _cast.EnterGameMaster("Ada", nation: 2);
        _bea = _cast.Enter("bea", "Bea", nation: 2);
    }

    public void Dispose() => _cast.Dispose();

    // A punishment's days are over: its end is put a second into the past, as the clock would take a day to get there.
    private void RunOut(Func<Character, ChatMute> mute) =>
        _cast.Server.Locked(() => mute(_cast.Server.FindCharacter("Bea")!).Until = _cast.Server.Now.AddSeconds(-1));

    /// <summary>
    /// The character is found by name and not through her session, so this still works once she has
    /// left the world. After a change of name the default no longer finds her.
    /// </summary>
    private T Of<T>(Func<Character, T> read, string name = "Bea") =>
        _cast.Server.Locked(() => read(_cast.Server.FindCharacter(name)!));

    /// <summary>
    /// The rows run one after another on the same server, so a row belongs here only if its command
    /// is refused and changes nothing for the next. A row without a name, such as "+level 83", is
    /// about Ada herself.
    /// </summary>
    [Fact]
    public void A_missing_or_wrong_value_is_answered_with_what_is_wanted()
    {
        (string Line, string Answer)[] rows =
        [
            ("+mute", "Hedef oyuncu adı gerekli / target name required"),
            ("+mute Nobody 7", "Nobody adında karakter yok / no character of that name"),
            ("+mute Bea ever", "Süre gün sayısıdır (1, 3, 7, 30), boşsa süresiz / days from 1 up, none for ever"),
            ("+block Bea 0", "Süre gün sayısıdır (1, 3, 7, 30), boşsa süresiz / days from 1 up, none for ever"),
            ("+block Ada", "Kendi hesabını engelleyemezsin / you cannot block your own account"),
            ("+tpon Nobody", "Nobody çevrimiçi değil / is not online"),
            ("+vorn Bea", "Miktar gerekli, örn. 500 ya da -500 / amount required, e.g. 500 or -500"),
            ("+np Bea lots", "Miktar gerekli, örn. 500 ya da -500 / amount required, e.g. 500 or -500"),
            ("+level Bea 9", "Seviye 10–80 (bu sunucunun en yükseği 80) / level from 10 to 80"),
            ("+level 83", "Seviye 10–80 (bu sunucunun en yükseği 80) / level from 10 to 80"),
            ("+resetquest Bea first", "Görev numarası sayıdır, boşsa hepsi / quest id is a number, none for all"),
            ("+partytp Bea", "Bea partide değil / is not in a party"),
            ("+klanad Bea Wolves", "Bea bir klanda değil / is not in a clan"),
            ("+tag Ada Boss", "Ada GM; etiketi unvanıdır / a game master's tag is its title"),
            ("+hiz 6", "Çarpan 1 ile 5 arası, örn. 1.5 / a multiplier from 1 to 5"),
            ("+user Ada", "Kendi yetkini alamazsın / you cannot take your own rights"),
            ("+ipban Bea 7", Bans.NoAddresses),
            ("+unipban 127.0.0.1", Bans.NoAddresses),
            ("+oda 1 21", GmCommands.NoRooms),
            ("+unbanphone Bea", "Bea: cihaz banı yok / no device ban"),
        ];
        var help = _cast.Do("+help").Split(", ");
        // The help has to come sorted without regard to case, so its words are compared with a
        // sorted copy of themselves.
        Assert.Equal(help.Order(StringComparer.OrdinalIgnoreCase), help);
        Assert.Contains("+help", help);
        Assert.Contains("+mute", help);
        _cast.Say(_bea, "+help");
        Assert.Equal(Commands.Refused, GmCast.LastInfo(_bea));
        // The command is put into both sides of the comparison only so that a failure names the
        // row it came from.
        foreach (var (line, answer) in rows)
            Assert.Equal((line, answer), (line, _cast.Do(line)));
        // A wrong value has to be answered and not end in an error inside the server, which would
        // be listed here.
        Assert.Empty(_cast.Server.Faults);
    }

    [Fact]
    public void A_muted_character_neither_speaks_nor_writes_until_the_days_run_out_or_the_mute_is_lifted()
    {
        // Ada's earlier packets are dropped first, so an older "hello" cannot pass for this one.
        bool AdaHearsBea()
        {
            _gm.Forget();
            _cast.Say(_bea, "hello");
            return _gm.Received(GameOp.NormalChat).Any(line => line.I32() == Chat.AllChat && line.Str() == "hello");
        }
        // Sends a private message to Ada and returns the text in the sender's acknowledgement: the
        // reason when it was refused, empty when it went through.
        string Written()
        {
            _bea.Send(new Outgoing(GameOp.PrivateChat).I32(PrivateMessages.Message).Str("psst").Str("Ada").I32(1));
            // The five values before the text are read only to move past them: three ints, a byte
            // and an int. Their order and sizes have to match the packet, or the text is read from
            // the wrong place.
            var acknowledged = _bea.Received(GameOp.PrivateChat).Last();
            (_, _, _, _, _) = (
                acknowledged.I32(),
                acknowledged.I32(),
                acknowledged.I32(),
                acknowledged.U8(),
                acknowledged.I32()
            );
            return acknowledged.Str();
        }

        Assert.StartsWith("Bea susturuldu", _cast.Do("+mute Bea 1"));
        Assert.StartsWith("Susturuldunuz", GmCast.LastInfo(_bea));
        Assert.False(AdaHearsBea());
        // The notice comes a second time, now as the answer to her attempt to speak.
        Assert.StartsWith("Susturuldunuz", GmCast.LastInfo(_bea));
        Assert.StartsWith("Susturuldunuz", Written());

        // The exact comparison holds because the server's time stands still between the command
        // and this read.
        Assert.Equal(_cast.Server.Now.AddDays(1), Of(bea => bea.State<ChatMute>().Until));
        RunOut(bea => bea.State<ChatMute>());
        // Nobody lifts the mute here. It ends because its end is compared with the time when she
        // speaks.
        Assert.True(AdaHearsBea());
        Assert.Equal("", Written());

        _cast.Do("+mute Bea");
        Assert.False(AdaHearsBea());
        // Without days there is no end, so null stands for a mute that lasts until it is lifted.
        Assert.Null(Of(bea => bea.State<ChatMute>().Until));
        Assert.Equal("Bea: susturma kalktı / unmuted", _cast.Do("+unmute Bea"));
        Assert.True(AdaHearsBea());
        Assert.Equal("Bea susturulmamış / is not muted", _cast.Do("+unmute Bea"));
    }

    [Fact]
    public void A_blocked_account_is_put_out_and_refused_until_its_days_run_out_or_it_is_unblocked()
    {
        // The account is fetched before the block and kept, since its state is still needed when
        // Bea has been put out.
        var account = _cast.Server.Locked(() => _cast.Server.FindAccount("bea")!);
        // No ban is laid on "phone-1" in this test, so a refusal can come only from the account's
        // block.
        bool Refused() => _cast.Server.Locked(() => _cast.Server.Feature<Bans>().Refuses(account, "phone-1"));

        Assert.StartsWith("Bea: hesap engellendi", _cast.Do("+block Bea 1"));
        Assert.Equal("Hesabınız engellendi / Your account has been blocked.", Closing(_bea));
        Assert.False(_bea.Session.IsOpen);
        Assert.True(Refused());
        // The end is set a second into the past, which has the effect of letting the day go by.
        _cast.Server.Locked(() => account.State<AccountBlock>().Until = _cast.Server.Now.AddSeconds(-1));
        Assert.False(Refused());

        // For ever, and lifted while the player is away.
        _cast.Do("+block Bea");
        Assert.True(Refused());
        // A null end together with a refusal means blocked for ever, not unblocked.
        Assert.Null(_cast.Server.Locked(() => account.State<AccountBlock>().Until));
        // Bea's session is closed by now, so the command has to find her account through the name
        // of an absent character.
        Assert.Equal("Bea: hesap engeli kalktı / account unblocked", _cast.Do("+unblock Bea"));
        Assert.False(Refused());
    }

    /// <summary>
    /// Skips the given number of bytes and returns the same packet, so that a later field can be
    /// read in one expression: 4 passes one int, 8 passes two. The packet stays moved on for
    /// whoever reads it next.
    /// </summary>
    private static Incoming After(Incoming packet, int bytes)
    {
        packet.Bytes(bytes);
        return packet;
    }

    /// <summary>
    /// Returns the text of the closing packet, which follows one byte. Single demands exactly one
    /// such packet, so a player closed twice fails the test.
    /// </summary>
    private static string Closing(ScriptedPlayer player)
    {
        var closed = player.Received(GameOp.SessionClosed).Single();
        closed.U8();
        return closed.Str();
    }

    [Fact]
    public void Coins_loyalty_cash_and_the_bag_change_for_a_player_in_the_world_or_away()
    {
        // Without an amount the command fills the purse up to the ceiling, which gives the
        // subtraction below a known start.
        Assert.Equal($"Bea: {Bags.GoldCeiling:N0} altın / coins", _cast.Do("+gold Bea"));
        _cast.Do("+vorn Bea -100000000");
        Assert.Equal(Bags.GoldCeiling - 100_000_000, Of(bea => bea.Bag.Coins));
        // Potions make sure that something is carried, or emptying the bag would prove nothing.
        _cast.Server.Locked(() =>
            _cast.Server.Feature<Bags>().Give(_bea.Session.Character, ItemIds.SmallHealthPotion, 3)
        );
        // Both counts are taken before the bag is emptied: the answer names the number of carried
        // slots, and the worn ones have to stay as they were.
        var carried = Of(bea => Bag.CarriedSlots.Count(slot => bea.Bag.Slots[slot].Id != 0));
        var worn = Of(bea => Bag.WornSlots.Count(slot => bea.Bag.Slots[slot].Id != 0));
        Assert.Equal(
            $"Bea: envanter temizlendi, {carried} yuva / bag emptied, {carried} slots",
            _cast.Do("+clear Bea")
        );
        Assert.Equal(0, Of(bea => Bag.CarriedSlots.Count(slot => bea.Bag.Slots[slot].Id != 0)));
        Assert.Equal(worn, Of(bea => Bag.WornSlots.Count(slot => bea.Bag.Slots[slot].Id != 0)));

        // From here on Bea is out of the world, so the changes have to reach the stored character
        // without an avatar.
        _bea.Leave();
        // The amount lies beyond a 32-bit int, whose lowest value is -2,147,483,648, and takes
        // more than she has. The purse stops at 0 instead of going below.
        _cast.Do("+vorn Bea -3000000000");
        _cast.Do("+np Bea 500");
        _cast.Do("+np Bea -200");
        _cast.Do("+npsag Bea 70");
        _cast.Do("+vc Bea -4000");
        Assert.Equal(0, Of(bea => bea.Bag.Coins));
        // The total is 500 - 200 = 300. The monthly points stand at 70, so "+np" leaves them alone
        // and "+npsag" does not add to the total.
        Assert.Equal((300, 70), Of(bea => (bea.State<LoyaltyPoints>().Total, bea.State<LoyaltyPoints>().Monthly)));
        // Cash is kept with the account and not with the character, so it is looked up there.
        Assert.Equal(
            CashStore.StartingCash - 4000,
            _cast.Server.Locked(() => _cast.Server.FindAccount("bea")!.State<Wallet>().Cash)
        );
        Assert.Equal("Ada: " + $"{Bags.GoldCeiling:N0} altın / coins", _cast.Do("+gold"));
    }

    [Fact]
    public void Level_clears_the_experience_and_the_stat_points_and_experience_passes_levels_both_ways()
    {
        // She is raised to 20 directly first, so the command starts from a level above the first.
        _cast.Server.Locked(() => _cast.Server.Feature<Experience>().SetLevel(_bea.Session.Avatar, 20));
        Assert.Equal("Bea: seviye / level 30, exp 0", _cast.Do("+level Bea 30"));
        Assert.Equal((30, 0L), Of(bea => ((int)bea.Level, bea.State<Vitals>().Experience)));

        // From 0 at level 30, the points needed to pass it carry her to 31 and the 5 left over
        // stay with her.
        _cast.Do($"+exp Bea {Experience.ToPass(30) + 5}");
        Assert.Equal((31, 5L), Of(bea => ((int)bea.Level, bea.State<Vitals>().Experience)));
        // Taking 10 from the 5 she has leaves 5 owing, so she falls back to level 30 and stands 5
        // short of passing it.
        _cast.Do("+exp Bea -10");
        Assert.Equal((30, Experience.ToPass(30) - 5), Of(bea => ((int)bea.Level, bea.State<Vitals>().Experience)));

        // When the first value is a number and not a name, the command is about the game master
        // who sends it.
        Assert.Equal("Ada: seviye / level 12, exp 0", _cast.Do("+level 12"));
        Assert.StartsWith("Ada: seviye / level 12, exp 40", _cast.Do("+exp 40"));
    }

    [Fact]
    public void Teleports_move_the_game_master_to_a_player_and_players_and_parties_to_the_game_master_across_zones()
    {
        var meadows = StarterZones.Meadows.Id;
        var cora = _cast.Enter("cora", "Cora", nation: 2, zone: StarterZones.Meadows);
        var beaId = _cast.Server.Locked(() => _bea.Session.Avatar.Id);
        // The party takes two packets in this order: Cora's invitation with Bea's avatar id, then
        // Bea's consent.
        cora.Send(new Outgoing(GameOp.Party).I32(0).I32(beaId));
        _bea.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        Vector3 At(ScriptedPlayer player) => _cast.Server.Locked(() => player.Session.Avatar.Position);
        int ZoneOf(ScriptedPlayer player) => _cast.Server.Locked(() => player.Session.Avatar.Zone);
        // Checks the distance on the ground. The lower bound matters as much as the upper one: a
        // player set down on the very same spot would fail too.
        void Beside(ScriptedPlayer one, ScriptedPlayer other) =>
            Assert.InRange(Vector2.Distance(new(At(one).X, At(one).Z), new(At(other).X, At(other).Z)), 1.5f, 2.5f);

        // One member's name calls the whole party, and the answer counts both of them although
        // they were not summoned by name.
        Assert.Equal("Cora: partiden 2 kişi çağrıldı / party summoned", _cast.Do("+partytp Cora"));
        Beside(_bea, _gm);
        Beside(cora, _gm);
        // Both are close to Ada, so this makes sure that they were given different places around
        // her.
        Assert.NotEqual(At(_bea), At(cora));
        Assert.Equal(StarterZones.Town.Id, ZoneOf(cora));
        // The zone is the second int of the packet, so the first 4 bytes are skipped. It shows
        // that Cora's client was told of the move as well.
        Assert.Equal(StarterZones.Town.Id, After(cora.Received(GameOp.TeleportPackets).Last(), 4).I32());

        var dara = _cast.Enter("dara", "Dara", nation: 2, zone: StarterZones.Meadows);
        // Now Ada moves instead, out of the town and into the meadows, and the next summons has to
        // use her new zone.
        Assert.Equal("Dara yanına gidildi / gone to", _cast.Do("+tpon Dara"));
        Assert.Equal(meadows, ZoneOf(_gm));
        Beside(_gm, dara);
        Assert.Equal("Bea yanına çağrıldı / summoned", _cast.Do("+summonuser Bea"));
        Assert.Equal(meadows, ZoneOf(_bea));
        Beside(_bea, _gm);
        Assert.StartsWith($"Bölge / zone {meadows} ", _cast.Do("+pos"));
    }

    [Fact]
    public void Rights_tags_names_and_notices_reach_the_player_at_once()
    {
        _cast.Do("+gm Bea");
        Assert.True(_cast.Server.Locked(() => GameMasters.IsGameMaster(_bea.Session)));
        // A player who becomes a game master is sent the panel's mask at once, without entering
        // the world again.
        Assert.Equal(GmCommands.PanelRights, Rights());
        _cast.Say(_bea, "+pos");
        Assert.StartsWith("Bölge / zone", GmCast.LastInfo(_bea));
        _cast.Do("+user Bea");
        // Losing the rights sends a mask of 0, which leaves no page of the panel.
        Assert.Equal(0, Rights());
        _cast.Say(_bea, "+pos");
        Assert.Equal(Commands.Refused, GmCast.LastInfo(_bea));

        // The last word is the colour and the words before it form the tag, so a tag may contain
        // spaces.
        Assert.Equal("Bea: etiket / tag Night Owl", _cast.Do("+tag Bea Night Owl mavi"));
        Assert.Equal(
            ("Night Owl", 0x4090FF),
            _cast.Server.Locked(() => (_bea.Session.Avatar.Title, _bea.Session.Avatar.TitleColor))
        );
        _cast.Do("+tag Bea Glow rgb");
        // The value for "rgb" lies above 0xFFFFFF, so it cannot be mistaken for a plain colour of
        // 24 bits.
        Assert.Equal(0x01FFFFFF, _cast.Server.Locked(() => _bea.Session.Avatar.TitleColor));
        // A single dash takes the tag away.
        _cast.Do("+tag Bea -");
        Assert.Equal("", _cast.Server.Locked(() => _bea.Session.Avatar.Title));

        // From here on the commands have to use the new name, for the old one no longer belongs to
        // her.
        Assert.Equal("Bea artık Beatrix / is now Beatrix", _cast.Do("+nick Bea Beatrix"));
        Assert.NotNull(_cast.Server.Locked(() => _cast.Server.FindCharacter("Beatrix")));
        // Her own client is told as well: the name follows the first 8 bytes of the packet.
        Assert.Equal("Beatrix", After(_bea.Received(GameOp.MyInfo).Last(), 8).Str());

        // After the recipient comes one word for the sender's name, and the rest of the line is
        // the message.
        _cast.Do("+pmuser Beatrix GM Welcome back");
        var message = _bea.Received(GameOp.PrivateChat).Last();
        Assert.Equal((PrivateMessages.Message, "GM", "Welcome back"), (message.I32(), message.Str(), message.Str()));

        // The "##" parts the title from the text, and the blanks around it belong to neither.
        _cast.Do("+pinuser Beatrix Maintenance at noon ## The server stops for ten minutes.");
        var pinned = _bea.Received(GameOp.MaintancePackets).Last();
        Assert.Equal(
            (true, "Maintenance at noon", "The server stops for ten minutes."),
            (pinned.Bool(), pinned.Str(), pinned.Str())
        );
        _cast.Do("+detayuser Beatrix Long read");
        var detail = _bea.Received(GameOp.MaintancePackets).Last();
        // This command has no title, so the line after the name goes whole into the text and the
        // title field is empty.
        Assert.Equal((true, "", "Long read"), (detail.Bool(), detail.Str(), detail.Str()));
        _cast.Do("+banneruser Beatrix https://example.org/banner.png");
        var banner = _bea.Received(GameOp.PopupPackets).Last();
        Assert.Equal((0, "https://example.org/banner.png"), (banner.I32(), banner.Str()));
        Assert.Empty(_cast.Server.Faults);

        // Reads the mask from the last packet of this kind. The first value is checked because the
        // same packet type carries other messages too, and one of those arriving later would be
        // misread as a mask.
        int Rights()
        {
            var last = _bea.Received(GameOp.V2QuestSystemPackets).Last();
            Assert.Equal(GmCommands.PanelRightsSub, last.I32());
            return last.I32();
        }
    }

    [Fact]
    public void Resetquest_lets_a_player_take_one_quest_or_all_again_and_pace_multiplies_the_game_masters_speed()
    {
        var quest = QuestTable.All.First(each => !each.AutoAccept).Id;
        // The finished quest is written straight into the journal, so the test need not play it.
        _cast.Server.Locked(() =>
            _bea.Session.Character.State<QuestJournal>().Entries[quest] = new QuestEntry { State = QuestEntry.Rewarded }
        );
        Assert.Equal($"Bea: görev {quest} sıfırlandı / quest reset", _cast.Do($"+resetquest Bea {quest}"));
        Assert.False(Of(bea => bea.State<QuestJournal>().Entries.ContainsKey(quest)));
        // The second reset finds no entry and says so, which shows that the first removed it and
        // did not just change its state.
        Assert.Equal($"Bea: görev {quest} günlükte yok / not in the journal", _cast.Do($"+resetquest Bea {quest}"));
        // With neither name nor number the command clears the whole journal of the game master
        // herself.
        Assert.Equal("Ada: bütün görevler sıfırlandı / all quests reset", _cast.Do("+resetquest"));

        // The speed is read before the command, because the command changes the very sheet that it
        // is read from.
        var walking = _cast.Server.Locked(() => _gm.Session.Avatar.Sheet.Speed);
        Assert.Equal("Yürüme hızı x1.5 / walking pace", _cast.Do("+hiz 1.5"));
        Assert.Equal(walking * 1.5f, _cast.Server.Locked(() => _gm.Session.Avatar.Sheet.Speed));
    }

    [Fact]
    public void A_game_master_listens_to_other_zones_hides_from_players_reads_npc_numbers_and_bans_a_device()
    {
        var cora = _cast.Enter("cora", "Cora", nation: 2, zone: StarterZones.Meadows);
        // Cora shouts in the meadows while Ada is in the town. Ada's packets are dropped before
        // each shout, so one heard while listening is not counted again later.
        bool HearsCora()
        {
            _gm.Forget();
            cora.Send(new Outgoing(GameOp.NormalChat).I32(Chat.Shout).Str("over here"));
            return _gm.Received(GameOp.NormalChat).Any(line => line.I32() == Chat.Shout && line.Str() == "over here");
        }
        Assert.False(HearsCora());
        Assert.Equal("Shout izleniyor / listening", _cast.Do("+izle shout ac"));
        Assert.True(HearsCora());
        _cast.Do("+izle shout kapat");
        Assert.False(HearsCora());

        // The clock moves 0.2 seconds first, because who is in view is renewed as time passes and
        // not by the command itself.
        bool BeaSeesAda()
        {
            _cast.Clock.Advance(TimeSpan.FromSeconds(0.2));
            return _cast.Server.Locked(() => _bea.Session.Avatar.InView.Contains(_gm.Session.Avatar));
        }
        Assert.True(BeaSeesAda());
        _cast.Do("+unview");
        Assert.False(BeaSeesAda());
        _cast.Do("+view");
        Assert.True(BeaSeesAda());

        _cast.Clock.Advance(TimeSpan.FromSeconds(0.2));
        // Any NPC that Ada sees will do. Its id, name and kind are taken from the server to build
        // the text expected below.
        var npc = _cast.Server.Locked(() => _gm.Session.Avatar.InView.OfType<NpcUnit>().First());
        // Dropping the earlier packets leaves only the records that the command sends anew, since
        // an older one would carry the plain name.
        _gm.Forget();
        Assert.Equal("NPC numaraları açık / NPC ids shown", _cast.Do("+npcid"));
        // The filter skips 4 bytes and reads the id, which leaves the packet it finds standing
        // right at the name that is read next.
        var record = _gm.Received(GameOp.OtherInfo).First(each => After(each, 4).I32() == npc.Id);
        Assert.Equal($"{npc.Name} [{npc.Id} / {npc.Species.ProtoId}]", record.Str());

        // A device ban needs a device, so Bea's session is taken over with a ticket that names
        // "phone-7".
        _cast.Server.Locked(() =>
            _cast.Server.Feature<GameEntry>().TakeOver(_bea.Session, new Ticket(_bea.Session.Account, "phone-7"))
        );
        Assert.StartsWith("Bea: cihaz banlandı / device banned (phone-7)", _cast.Do("+banphone Bea 3"));
        Assert.Equal("Cihazınız banlandı / Your device has been banned.", Closing(_bea));
        // A fresh account has no block of its own, so its refusal shows that the ban holds for the
        // device, whoever uses it.
        var other = _cast.Server.Locked(() => _cast.Server.AddAccount("another", "x"));
        Assert.True(_cast.Server.Locked(() => _cast.Server.Feature<Bans>().Refuses(other, "phone-7")));
        Assert.Equal("Bea: cihaz banı kalktı / device ban lifted", _cast.Do("+unbanphone Bea"));
        // The ban had three days, so it is the command that ends it here and not the passing of
        // time.
        Assert.False(_cast.Server.Locked(() => _cast.Server.Feature<Bans>().Refuses(other, "phone-7")));
        Assert.Empty(_cast.Server.Faults);
    }
}
