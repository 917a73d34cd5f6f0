using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The castle siege as the sandbox runs it, and the king's events as they change what players earn.</summary>
public sealed class CastleSiegeSandboxTests : IDisposable
{
    private readonly FakeTimeProvider _clock = new(DateTimeOffset.UnixEpoch.AddYears(50));
    private readonly SandboxServer _server;

    public CastleSiegeSandboxTests()
    {
        _server = new SandboxServer(new SandboxOptions { Time = _clock });
        _server.Locked(() => _server.Feature<World>().IsStill = true);
    }

    public void Dispose() => _server.Dispose();

    private CastleSiege Siege => _server.Feature<CastleSiege>();

    private ScriptedPlayer Enter(string account, string name, int nation, int zone)
    {
        var character = _server.Locked(() =>
        {
            var owner = _server.AddAccount(account, "open sesame");
            owner.Nation = (byte)nation;
            var made = _server.Feature<CharacterList>().Create(owner, name, HeroClass.Warrior);
            var plan = StarterZones.Find(zone)!;
            (made.Zone, made.Position) = (zone, plan.Ground(plan.Spawn.X, plan.Spawn.Z));
            return made;
        });
        return new ScriptedPlayer(_server, character);
    }

    private static List<string> Notices(ScriptedPlayer player) =>
        [
            .. player
                .Received(GameOp.ChatNoticePackets)
                .Select(notice =>
                {
                    notice.Bool();
                    return notice.Str();
                }),
        ];

    // The fields of the siege packets of one sub-opcode, after it.
    private static List<Incoming> Packets(ScriptedPlayer player, int sub) =>
        [.. player.Received(GameOp.CastleSiege).Where(packet => packet.I32() == sub)];

    private void Wait(double seconds) => _clock.Advance(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void A_game_master_opens_the_siege_a_clan_breaks_the_artifact_and_holds_the_castle_at_the_end()
    {
        var master = Enter("gmorla", "Orla", 2, StarterZones.Town.Id);
        var ada = Enter("clanada", "Ada", 2, StarterZones.Castle.Id);
        var foe = Enter("clanfoe", "Foe", 1, StarterZones.Castle.Id);
        var clan = _server.Locked(() => ada.Session.Avatar.Clan!);

        master.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("+cswopen"));
        Wait(0.2);
        Assert.Equal(CastleSiege.Phase.Preparation, Siege.Current);
        Assert.StartsWith("Kale Kusatma Savasi hazirli", Notices(ada).Last());
        Assert.Equal(1, Packets(ada, 0).Last().U8());
        Assert.Empty(Packets(master, 0));

        Wait(CastleSiege.PrepareSeconds + 0.5);
        Assert.Equal(CastleSiege.Phase.War, Siege.Current);
        Assert.StartsWith("Kale Kusatma Savasi basladi", Notices(master).Last());
        var artifact = _server.Locked(() => Siege.Artifact!);
        Assert.Equal(("Center Artifact", StarterZones.Castle.Id), (artifact.Name, artifact.Zone));
        var timer = ada.Received(GameOp.ZoneTimerPackets).Last();
        Assert.True(timer.Bool());
        Assert.InRange(timer.F32(), CastleSiege.WarSeconds - 2, CastleSiege.WarSeconds);

        // Only the blow that fells it counts; a player of another clan of either nation may be fought here.
        _server.Locked(() =>
        {
            Assert.True(Fights.MayAttack(foe.Session.Avatar, ada.Session.Avatar));
            _server.Feature<Fights>().Kill(artifact, ada.Session.Avatar);
        });
        Assert.Equal(clan.Id, _server.Locked(() => Siege.Owner!.Id));
        var destroyed = Packets(ada, 2).Single();
        (_, var breaker) = (destroyed.I32(), destroyed.Str());
        Assert.Equal(clan.Name, breaker);
        Assert.Equal($"{clan.Name} klani Center Artifact'i yikti", Notices(master).Last().Split('!')[0]);
        var state = Packets(foe, 0).Last();
        (_, _, _) = (state.U8(), state.I32(), state.I32());
        Assert.Equal((clan.Name, clan.Symbol, 0), (state.Str(), state.I32(), state.I32()));
        Wait(CastleSiege.RiseSeconds + 0.5);
        Assert.True(_server.Locked(() => Siege.Artifact is { IsAlive: true } risen && risen != artifact));

        _server.Locked(() => _server.Feature<Fights>().Kill(foe.Session.Avatar, ada.Session.Avatar));
        var ranking = Packets(foe, 1).Last();
        Assert.Equal((1, clan.Id, clan.Name), (ranking.U8(), ranking.I32(), ranking.Str()));
        (_, var kills, var foesPlace) = (ranking.I32(), ranking.I32(), ranking.I32());
        Assert.Equal((1, 0), (kills, foesPlace));

        master.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("+cswclose"));
        Wait(0.2);
        Assert.Equal(CastleSiege.Phase.None, Siege.Current);
        Assert.Equal($"Kale Kusatma Savasi bitti. Kazanan klan: {clan.Name}", Notices(ada).Last().Split(" / ")[0]);
        Assert.False(ada.Received(GameOp.ZoneTimerPackets).Last().Bool());
        Assert.Null(_server.Locked(() => Siege.Artifact));
        Assert.Empty(_server.Faults);
    }

    [Fact]
    public void A_player_who_comes_from_the_hollow_hears_its_timer_end_and_the_siege_once_it_stands_in_the_castle()
    {
        var ada = Enter("clanada", "Ada", 2, StarterZones.Hollow.Id);
        Assert.True(ada.Received(GameOp.ZoneTimerPackets).Single().Bool());
        _server.Locked(Siege.Open);

        _server.Locked(() => _server.Feature<Warps>().Travel(ada.Session, StarterZones.Castle.Id));
        Wait(0.5);
        Assert.False(ada.Received(GameOp.ZoneTimerPackets).Last().Bool());
        Assert.Empty(Packets(ada, 0));

        ada.Send(new Outgoing(GameOp.TeleportPackets).I32(1));
        Wait(0.5);
        var timer = ada.Received(GameOp.ZoneTimerPackets).Last();
        Assert.True(timer.Bool());
        Assert.InRange(timer.F32(), CastleSiege.PrepareSeconds - 2, CastleSiege.PrepareSeconds);
        Assert.Equal(1, Packets(ada, 0).Single().U8());
        Assert.Empty(_server.Faults);
    }

    [Fact]
    public void The_kings_xp_and_wp_events_raise_what_a_monster_and_a_foe_are_worth()
    {
        var ada = Enter("adaplain", "Ada", 2, StarterZones.Meadows.Id);
        var foe = Enter("foeplain", "Foe", 1, StarterZones.Meadows.Id);
        var realm = _server.Locked(() => _server.Feature<Kingdoms>().Book.Of(2));
        string Earned() =>
            ada.Received(GameOp.InfoChat).Select(line => line.Str()).Last(line => line.Contains("Earned"));

        void SlayAdderAndFoe()
        {
            _server.Locked(() =>
            {
                var avatar = ada.Session.Avatar;
                var adder = _server.Feature<Monsters>().Summon(NpcModel.Snake, avatar.Zone, avatar.Position);
                _server.Feature<Fights>().Kill(adder, avatar);
            });
        }

        var worth = Species.Of(NpcModel.Snake).Experience;
        SlayAdderAndFoe();
        Assert.Contains($"Earned {worth} experience.", Earned());
        _server.Locked(() => _server.Feature<Fights>().Kill(foe.Session.Avatar, ada.Session.Avatar));
        Assert.Contains($"Earned {Loyalty.PerKill} loyalty.", Earned());

        _server.Locked(() =>
        {
            (realm.ExpEventEnds, realm.ExpEventValue) = (_server.Now.AddHours(1), 50);
            (realm.WpEventEnds, realm.WpEventValue) = (_server.Now.AddHours(1), 40);
        });
        SlayAdderAndFoe();
        Assert.Contains($"Earned {worth * 3 / 2} experience.", Earned());
        _server.Locked(() => _server.Feature<Recovery>().Revive(foe.Session.Avatar));
        _server.Locked(() => _server.Feature<Fights>().Kill(foe.Session.Avatar, ada.Session.Avatar));
        Assert.Contains($"Earned {Loyalty.PerKill * 14 / 10} loyalty.", Earned());
        Assert.Equal(Loyalty.PerKill * 24 / 10, _server.Locked(() => ada.Session.Avatar.Sheet.Loyalty));

        // The other nation's king runs no event for Ada's foe.
        Assert.Equal(0, _server.Locked(() => _server.Feature<Kingdoms>().ExperiencePercent(foe.Session.Avatar)));
        Assert.Empty(_server.Faults);
    }
}
