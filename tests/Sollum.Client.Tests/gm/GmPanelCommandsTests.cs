/*
 * Plays the game master's command lines against a sandbox server and checks both the answer and
 * the effect. The constructor enters a game master, Aldric, and a target, Brenna; the tests send
 * lines through the cast, which hands back the answers in a list. Effects are then read in two
 * places: in server state, under the server's lock, and in the packets that Brenna received. A
 * packet is read field by field in the order it was written, so the reads in an assertion cannot
 * be reordered.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

// The commands that only the GM panel sends, carried out by the sandbox and read over the protocol.
public sealed class GmPanelCommandsTests : IDisposable
{
    private readonly GmCast _cast = new(runsEvents: false);
    private readonly ScriptedPlayer _gm,
        _brenna;

    /// <summary>
    /// The tests count on what Brenna enters as: nation 2, a level 1 warrior (class 1) in Highmere
    /// who wears equipment. xUnit builds the class anew for each case, so a class change or a
    /// prison term does not reach the next one.
    /// </summary>
    public GmPanelCommandsTests()
    {
        _gm = _cast.EnterGameMaster("Aldric");
        _brenna = _cast.Enter("brenna", "Brenna", nation: 2);
    }

    public void Dispose() => _cast.Dispose();

    /// <summary>
    /// The avatar is looked up inside the lock at each call, so a read made after a command sees
    /// the state that the command left.
    /// </summary>
    private T Of<T>(Func<Avatar, T> read) => _cast.Server.Locked(() => read(_brenna.Session.Avatar));

    /// <summary>
    /// Some rows also fix the order of the checks. Brenna wears gear, yet "+jc Brenna warrior" is
    /// told that she is one already, so that check comes before the one for equipment. An unknown
    /// name is echoed as typed, a known one in the character's own spelling. Monster 100 has to be
    /// one the server knows, or the answer would be "no such monster" instead of the missing camp.
    /// </summary>
    [Theory]
    [InlineData("+prison", "Hedef oyuncu adı gerekli / target name required")]
    [InlineData("+ud Nobody", "Nobody çevrimiçi değil / is not online")]
    [InlineData("+userinfo nobody", "nobody çevrimiçi değil / is not online")]
    [InlineData(
        "+zcu Brenna 99",
        "Bölge yok / no such zone; 21 Highmere, 22 Amber Meadows, 23 Gloam Hollow, 30 Brennor Castle"
    )]
    [InlineData(
        "+zcu Brenna",
        "Bölge yok / no such zone; 21 Highmere, 22 Amber Meadows, 23 Gloam Hollow, 30 Brennor Castle"
    )]
    [InlineData("+jc Brenna knight", "Meslek: warrior, rogue, mage, priest / class wanted")]
    [InlineData("+jc Brenna warrior", "Brenna zaten warrior / is one already")]
    [InlineData("+jc Brenna mage", "Brenna: önce ekipman çıkarılmalı / must take off the equipment first")]
    [InlineData("+ud brenna", "Brenna zaten hayatta / is alive")]
    [InlineData(
        "+npcyenile",
        "+npcyenile zone [canavar no]; Bölge yok / no such zone; 21 Highmere, 22 Amber Meadows, 23 Gloam Hollow, 30 Brennor Castle"
    )]
    [InlineData("+npcyenile 22 99999", "Canavar yok / no such monster")]
    [InlineData("+npcyenile 21 100", "Highmere: bu canavar burada yaşamıyor / has no camp of it")]
    [InlineData("+npcyenile 21", "Highmere: canavar kampı yok / has no monster camps")]
    public void A_wrong_or_missing_value_is_answered_with_what_is_wanted(string line, string answer)
    {
        // Comparing whole lists also fails when a second line of answer follows the right one.
        Assert.Equal([answer], _cast.DoAll(line));
    }

    [Fact]
    public void A_player_who_is_no_game_master_is_refused_and_nothing_happens()
    {
        _brenna.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("+prison Aldric"));
        Assert.Equal(Commands.Refused, _brenna.Received(GameOp.InfoChat).Last().Str());
        // The refused command names the game master himself, so had it been carried out he would
        // be the one held.
        Assert.False(_cast.Server.Locked(() => Prison.IsHeld(_gm.Session.Character)));
    }

    [Fact]
    public void A_prisoner_is_put_back_in_the_cell_at_every_step_outside_until_the_same_command_sets_her_free()
    {
        // The coordinates are cut to whole numbers and the height set to 0, as Place() does with
        // the avatar's, so the comparison is on the ground plane alone.
        var cell = new Vector3((int)Prison.Cell.X, 0, (int)Prison.Cell.Z);
        Vector3 Place() => Of(avatar => avatar.Position with { Y = 0 });
        void Walk(Vector3 to) => _brenna.Send(new Outgoing(GameOp.Move).Bool(false).Vec3(to).Vec3(to));

        Assert.Equal(["Brenna hapse atıldı / imprisoned; +prison Brenna sets free"], _cast.DoAll("+prison Brenna"));
        Assert.Equal(cell, Place());
        Assert.Equal(
            "GM seni hapse attı / a game master has put you in prison",
            _brenna.Received(GameOp.InfoChat).Last().Str()
        );

        // Each step is one that a second's walk reaches.
        _cast.Wait(1);
        Walk(cell + new Vector3(4, 0, 0)); // within the cell
        Assert.Equal(cell + new Vector3(4, 0, 0), Place());
        _cast.Wait(1);
        // From 4 to 10 beside the cell is a step of 6 in one second, which a walk can cover. It is
        // the prison that puts her back, not a limit on speed.
        Walk(cell + new Vector3(10, 0, 0));
        Assert.Equal(cell, Place());
        Assert.Equal("Hapistesin / you are in prison", _brenna.Received(GameOp.InfoChat).Last().Str());

        // The command is a switch: sent for someone already held, it sets her free.
        Assert.Equal(["Brenna hapisten çıkarıldı / set free"], _cast.DoAll("+prison Brenna"));
        // She stands in the middle of the cell again, so the same goal is now 10 away instead of 6
        // and needs the longer wait.
        _cast.Wait(2);
        Walk(cell + new Vector3(10, 0, 0));
        Assert.Equal(cell + new Vector3(10, 0, 0), Place());
    }

    [Fact]
    public void A_player_is_sent_to_a_zone_revived_and_has_her_cooldowns_reset_on_her_own_screen()
    {
        Assert.Equal(
            ["Brenna: Amber Meadows bölgesine gönderildi / sent to Amber Meadows"],
            _cast.DoAll("+zcu Brenna 22")
        );
        Assert.Equal(22, Of(avatar => avatar.Zone));
        var teleport = _brenna.Received(GameOp.TeleportPackets).Last();
        // Tuple items are evaluated from left to right, so the first field read is the 0 and the
        // second the zone.
        Assert.Equal((0, 22), (teleport.I32(), teleport.I32()));

        _brenna.Send(new Outgoing(GameOp.TeleportPackets).I32(1)); // her client has loaded the zone
        // She has to be dead first, for a living player is only answered with "is alive".
        _cast.Server.Locked(() => _cast.Server.Feature<Fights>().Kill(_brenna.Session.Avatar));
        Assert.Equal(["Brenna diriltildi / revived"], _cast.DoAll("+ud Brenna"));
        Assert.True(Of(avatar => avatar.IsAlive && avatar.Health == avatar.Sheet.MaxHealth));

        Assert.Equal(["Brenna: bekleme süreleri sıfırlandı / cooldowns reset"], _cast.DoAll("+rcd Brenna"));
        // Magic packets carry a step and then a skill; those with step 9 are the resets. ToList
        // reads the packets once, while a lazy query would run again for each assertion below.
        var resets = _brenna
            .Received(GameOp.Magic)
            .Select(packet => (Step: packet.I32(), Skill: packet.I32()))
            .Where(packet => packet.Step == 9)
            .Select(packet => packet.Skill)
            .ToList();
        Assert.Contains(SkillTable.Lines.First(line => line.Class == 1).Id, resets);
        // Class 3 is the mage, so a warrior gets resets for her own class and not for the whole
        // table.
        Assert.DoesNotContain(SkillTable.Lines.First(line => line.Class == 3).Id, resets);
    }

    [Fact]
    public void Opening_the_skills_gives_every_unlock_and_the_points_each_skill_of_the_class_needs()
    {
        // What needs only a level stays for the level.
        var warrior = SkillTable.Lines.Where(line => line.Class == 1 && line.Category > 0).ToList();
        Assert.Equal(
            ["Brenna: skill puanları ve kilitleri açıldı / skill points and unlocks opened"],
            _cast.DoAll("+osk Brenna")
        );
        // Brenna is still level 1 here, so Knows has to hold through points and unlocks alone.
        Assert.True(
            _cast.Server.Locked(() => warrior.TrueForAll(skill => Training.Knows(_brenna.Session.Character, skill)))
        );
        var unlocks = _brenna.Received(GameOp.SkillUnlockPackets).Last();
        Assert.Equal(0, unlocks.I32());
        // The packet holds a 0 and then the number of unlocks in one byte. Skills that share an
        // unlock count once and an Unlock of 0 counts for none: values 5, 5, 0 and 7 would give 2.
        Assert.Equal(
            warrior.Where(skill => skill.Unlock > 0).Select(skill => skill.Unlock).Distinct().Count(),
            unlocks.U8()
        );
    }

    [Fact]
    public void A_job_change_once_the_gear_is_off_and_a_nation_change_that_ends_the_link()
    {
        // The slots below FirstCarried are the worn ones. With any of them filled the job change
        // is refused, so they are emptied directly in the bag.
        _cast.Server.Locked(() =>
        {
            var bag = _brenna.Session.Character.Bag;
            for (var slot = 0; slot < Bag.FirstCarried; slot++)
                bag.Slots[slot] = default;
        });
        // The class word is taken in capitals too, and the answer gives it in small letters.
        Assert.Equal(["Brenna: meslek mage / class changed"], _cast.DoAll("+jc Brenna MAGE"));
        Assert.Equal(3, Of(avatar => avatar.Character.Class));
        Assert.Equal("Your class has changed", _brenna.Received(GameOp.InfoChat).Last().Str());

        var info = _cast.DoAll("+userinfo brenna");
        Assert.Equal("Brenna · brenna · Lv 1 mage · Aurenne · klansız / no clan", info[0]);
        Assert.StartsWith("Highmere (", info[1]);

        Assert.Equal(
            ["Brenna: ulusu Ostrel oldu, bağlantısı kesildi / nation changed, link ended"],
            _cast.DoAll("+nation_change Brenna")
        );
        Assert.False(_cast.Server.Locked(() => _brenna.Session.InWorld));
        // The session keeps its account after the link has ended, so the change can still be read
        // through it.
        var account = _cast.Server.Locked(() => _brenna.Session.Account);
        Assert.Equal(1, account.Nation);
        // The race has to suit the new nation and the class together: the first one for nation 1
        // and class 3.
        Assert.Equal(Races.Reported(Races.Of(1, 3)[0]), account.Characters[0].Race);
    }

    [Fact]
    public void A_zones_camps_are_born_anew_whole_and_a_pending_respawn_adds_none_beyond_them()
    {
        var meadows = StarterZones.Meadows;
        // Only living monsters with a home in the meadows are counted, so a unit without a camp
        // does not blur the sums. Without a model the monsters of all camps count.
        int Living(NpcModel? model = null) =>
            _cast.Server.Locked(() =>
                _cast
                    .Server.Feature<World>()
                    .Units.OfType<NpcUnit>()
                    .Count(unit =>
                        unit is { IsAlive: true, Home: { } home }
                        && unit.Zone == meadows.Id
                        && (model is null || home.Model == model)
                    )
            );
        var all = meadows.Camps.Sum(camp => camp.Count);
        var snakes = meadows.Camps.Single(camp => camp.Model == NpcModel.Snake).Count;
        _cast.Server.Locked(() =>
        {
            foreach (
                var unit in _cast
                    .Server.Feature<World>()
                    .Units.OfType<NpcUnit>()
                    .Where(u => u.Zone == meadows.Id)
                    .Take(3)
            )
                _cast.Server.Feature<Fights>().Kill(unit);
        });
        // Three deaths leave three respawns pending, which the last step of the test depends on.
        Assert.Equal(all - 3, Living());

        // The answer gives the size of the whole camp, however many of its snakes were among the
        // three killed.
        Assert.Equal(
            [$"Amber Meadows: {snakes} x {Species.Of(NpcModel.Snake).Name} yenilendi / born anew"],
            _cast.DoAll($"+npcyenile 22 {(int)NpcModel.Snake}")
        );
        Assert.Equal(snakes, Living(NpcModel.Snake));
        Assert.Equal([$"Amber Meadows: {all} x canavar yenilendi / born anew"], _cast.DoAll("+npcyenile 22"));
        Assert.Equal(all, Living());

        // One second past the respawn time the three deaths from above would fall due. Had the
        // renewal left them pending, up to all + 3 would now be alive.
        _cast.Clock.Advance(TimeSpan.FromSeconds(Monsters.RespawnSeconds + 1));
        Assert.Equal(all, Living());
    }
}
