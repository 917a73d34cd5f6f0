/*
 * Plays the siege and the king's events with scripted players, and checks both the packets each
 * player received and the state the server holds. A single GmCast per test enters the players,
 * speaks their chat commands, lets time pass and owns the server. The steps of a test build on
 * each other: a phase must be reached by a command or a wait before its packets are looked for.
 * Reading a packet field moves on to the next, so the order of reads follows the wire, and
 * discarded reads are there to skip fields.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The castle siege as the sandbox runs it, and the king's events as they change what players earn.</summary>
public sealed class CastleSiegeSandboxTests : IDisposable
{
    private readonly GmCast _cast = new();

    public void Dispose() => _cast.Dispose();

    private CastleSiege Siege => _cast.Server.Feature<CastleSiege>();

    // The fields of the siege packets of one sub-opcode, after it.
    private static List<Incoming> Packets(ScriptedPlayer player, int sub) =>
        [.. player.Received(GameOp.CastleSiege).Where(packet => packet.I32() == sub)];

    [Fact]
    public void A_game_master_opens_the_siege_a_clan_breaks_the_artifact_and_holds_the_castle_at_the_end()
    {
        // The master stays in town while the other two stand in the castle, which lets the test
        // tell what goes to the whole world from what goes to the castle only.
        var master = _cast.EnterGameMaster("Orla", 2, StarterZones.Town);
        var ada = _cast.Enter("clanada", "Ada", 2, StarterZones.Castle);
        var foe = _cast.Enter("clanfoe", "Foe", 1, StarterZones.Castle);
        var clan = _cast.Server.Locked(() => ada.Session.Avatar.Clan!);

        _cast.Say(master, "+cswopen");
        Assert.Equal(CastleSiege.Phase.Preparation, Siege.Current);
        Assert.StartsWith("Kale Kusatma Savasi hazirli", GmCast.Notices(ada).Last());
        Assert.Equal(1, Packets(ada, 0).Last().U8());
        // The master is outside the castle and gets no siege state, though the notices do reach
        // Orla, as the start of the war shows below.
        Assert.Empty(Packets(master, 0));

        // The extra half second carries the wait past the change of phase instead of ending right
        // on it.
        _cast.Wait(CastleSiege.PrepareSeconds + 0.5);
        Assert.Equal(CastleSiege.Phase.War, Siege.Current);
        Assert.StartsWith("Kale Kusatma Savasi basladi", GmCast.Notices(master).Last());
        // Kept so that the artifact that rises later can be told from this one.
        var artifact = _cast.Server.Locked(() => Siege.Artifact!);
        Assert.Equal(("Center Artifact", StarterZones.Castle.Id), (artifact.Name, artifact.Zone));
        var timer = ada.Received(GameOp.ZoneTimerPackets).Last();
        Assert.True(timer.Bool());
        // The war began up to half a second ago, so the time left is a little under WarSeconds;
        // two seconds are allowed.
        Assert.InRange(timer.F32(), CastleSiege.WarSeconds - 2, CastleSiege.WarSeconds);

        // Only the blow that fells it counts; a player of another clan of either nation may be fought here.
        _cast.Server.Locked(() =>
        {
            Assert.True(Fights.MayAttack(foe.Session.Avatar, ada.Session.Avatar));
            // Kills outright in Ada's name, without a fight, and that alone hands the castle to
            // her clan.
            _cast.Server.Feature<Fights>().Kill(artifact, ada.Session.Avatar);
        });
        Assert.Equal(clan.Id, _cast.Server.Locked(() => Siege.Owner!.Id));
        var destroyed = Packets(ada, 2).Single();
        (_, var breaker) = (destroyed.I32(), destroyed.Str());
        Assert.Equal(clan.Name, breaker);
        Assert.Equal($"{clan.Name} klani Center Artifact'i yikti", GmCast.Notices(master).Last().Split('!')[0]);
        // Three fields are skipped to reach the owner's name and symbol.
        var state = Packets(foe, 0).Last();
        (_, _, _) = (state.U8(), state.I32(), state.I32());
        Assert.Equal((clan.Name, clan.Symbol, 0), (state.Str(), state.I32(), state.I32()));
        _cast.Wait(CastleSiege.RiseSeconds + 0.5);
        // Being alive is not enough: it must also differ from the fallen artifact, so a new one
        // has risen.
        Assert.True(_cast.Server.Locked(() => Siege.Artifact is { IsAlive: true } risen && risen != artifact));

        _cast.Server.Locked(() => _cast.Server.Feature<Fights>().Kill(foe.Session.Avatar, ada.Session.Avatar));
        // The ranking lists one clan, Ada's, with one kill. The last field is the receiver's own
        // place, 0 for Foe, who has no kill.
        var ranking = Packets(foe, 1).Last();
        Assert.Equal((1, clan.Id, clan.Name), (ranking.U8(), ranking.I32(), ranking.Str()));
        (_, var kills, var foesPlace) = (ranking.I32(), ranking.I32(), ranking.I32());
        Assert.Equal((1, 0), (kills, foesPlace));

        // Closes the war by command, well before its time runs out.
        _cast.Say(master, "+cswclose");
        Assert.Equal(CastleSiege.Phase.None, Siege.Current);
        Assert.Equal(
            $"Kale Kusatma Savasi bitti. Kazanan klan: {clan.Name}",
            GmCast.Notices(ada).Last().Split(" / ")[0]
        );
        // A timer packet that starts with false ends the countdown the war had started.
        Assert.False(ada.Received(GameOp.ZoneTimerPackets).Last().Bool());
        Assert.Null(_cast.Server.Locked(() => Siege.Artifact));
        Assert.Empty(_cast.Server.Faults);
    }

    [Fact]
    public void A_player_who_comes_from_the_hollow_hears_its_timer_end_and_the_siege_once_it_stands_in_the_castle()
    {
        var ada = _cast.Enter("clanada", "Ada", 2, StarterZones.Hollow);
        Assert.True(ada.Received(GameOp.ZoneTimerPackets).Single().Bool());
        // The siege opens while Ada is in another zone, so she can learn of it only by coming to
        // the castle.
        _cast.Server.Locked(Siege.Open);

        _cast.Server.Locked(() => _cast.Server.Feature<Warps>().Travel(ada.Session, StarterZones.Castle.Id));
        _cast.Wait(0.5);
        // Travel alone already ends the old zone's timer, but the siege is held back until the
        // client reports that it has arrived.
        Assert.False(ada.Received(GameOp.ZoneTimerPackets).Last().Bool());
        Assert.Empty(Packets(ada, 0));

        // This is the client's report from the new zone, and the siege's timer and state follow
        // it.
        ada.Send(new Outgoing(GameOp.TeleportPackets).I32(1));
        _cast.Wait(0.5);
        var timer = ada.Received(GameOp.ZoneTimerPackets).Last();
        Assert.True(timer.Bool());
        // Two waits of half a second have passed since the siege opened, so about PrepareSeconds -
        // 1 is left.
        Assert.InRange(timer.F32(), CastleSiege.PrepareSeconds - 2, CastleSiege.PrepareSeconds);
        Assert.Equal(1, Packets(ada, 0).Single().U8());
        Assert.Empty(_cast.Server.Faults);
    }

    [Fact]
    public void The_kings_xp_and_wp_events_raise_what_a_monster_and_a_foe_are_worth()
    {
        var ada = _cast.Enter("adaplain", "Ada", 2, StarterZones.Meadows);
        var foe = _cast.Enter("foeplain", "Foe", 1, StarterZones.Meadows);
        var realm = _cast.Server.Locked(() => _cast.Server.Feature<Kingdoms>().Book.Of(2));
        // Takes the newest line with "Earned" in it, so it has to be asked right after the kill it
        // is meant for.
        string Earned() =>
            ada.Received(GameOp.InfoChat).Select(line => line.Str()).Last(line => line.Contains("Earned"));

        // Summons a snake where Ada stands and kills it in her name. Foe's deaths are separate
        // calls in the test.
        void SlayAdderAndFoe()
        {
            _cast.Server.Locked(() =>
            {
                var avatar = ada.Session.Avatar;
                var adder = _cast.Server.Feature<Monsters>().Summon(NpcModel.Snake, avatar.Zone, avatar.Position);
                _cast.Server.Feature<Fights>().Kill(adder, avatar);
            });
        }

        var worth = Species.Of(NpcModel.Snake).Experience;
        SlayAdderAndFoe();
        Assert.Contains($"Earned {worth} experience.", Earned());
        _cast.Server.Locked(() => _cast.Server.Feature<Fights>().Kill(foe.Session.Avatar, ada.Session.Avatar));
        Assert.Contains($"Earned {Loyalty.PerKill} loyalty.", Earned());

        // Both events are written straight into the realm of Ada's nation, ending an hour from
        // now, with values that count as percent on top: 50 gives 3/2 of the experience and 40
        // gives 14/10 of the loyalty.
        _cast.Server.Locked(() =>
        {
            (realm.ExpEventEnds, realm.ExpEventValue) = (_cast.Server.Now.AddHours(1), 50);
            (realm.WpEventEnds, realm.WpEventValue) = (_cast.Server.Now.AddHours(1), 40);
        });
        SlayAdderAndFoe();
        Assert.Contains($"Earned {worth * 3 / 2} experience.", Earned());
        // Foe is still dead from the first kill and has to be revived before another can be
        // earned.
        _cast.Server.Locked(() => _cast.Server.Feature<Recovery>().Revive(foe.Session.Avatar));
        _cast.Server.Locked(() => _cast.Server.Feature<Fights>().Kill(foe.Session.Avatar, ada.Session.Avatar));
        Assert.Contains($"Earned {Loyalty.PerKill * 14 / 10} loyalty.", Earned());
        // The total is the plain kill and the raised one together, 10/10 + 14/10 = 24/10. With a
        // PerKill of 50 that would be 50 + 70 = 120.
        Assert.Equal(Loyalty.PerKill * 24 / 10, _cast.Server.Locked(() => ada.Session.Avatar.Sheet.Loyalty));

        // The other nation's king runs no event for Ada's foe.
        Assert.Equal(
            0,
            _cast.Server.Locked(() => _cast.Server.Feature<Kingdoms>().ExperiencePercent(foe.Session.Avatar))
        );
        Assert.Empty(_cast.Server.Faults);
    }
}
