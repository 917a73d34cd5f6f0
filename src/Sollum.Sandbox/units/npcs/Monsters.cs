/*
 * Drives monsters by ticks, fight events and timers. OnStart hooks the events and fills the camps;
 * OnTick then sends each monster that is alive, awake and not busy to Fight if it has a Foe, or
 * else, while watched, to Roam. SetFoe switches between the two, after a blow, a noticed prey or
 * GiveUp. A death reaches ClearAway, whose timers remove the body and later refill the camp.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The monsters of the zones' camps: they roam, fight back, die and are born again.</summary>
public sealed partial class Monsters : Feature
{
    public const double CorpseSeconds = 8;
    public const double RespawnSeconds = 15;

    private const float NoticesWithin = 7;
    private const float Reach = 2.6f;
    private const float LeashLength = 22;
    private const double SecondsToImpact = 0.4;
    private const double SecondsBetweenBlows = 1.8;

    private World World => Server.Feature<World>();

    /// <summary>A monster outside any camp, which does not come back.</summary>
    public NpcUnit Summon(NpcModel model, int zone, Vector3 position) =>
        World.Spawn(new NpcUnit(Species.Of(model)), zone, position);

    /// <summary>Sets a monster on somebody, or with nobody, calls it off.</summary>
    public void SetFoe(NpcUnit monster, Unit? foe)
    {
        (monster.Foe, monster.BusyUntil) = (foe, Server.Uptime);
        // OnTick passes over sleepers, so one that is given a foe must wake here to fight it.
        if (monster.IsSleeping)
            SetAsleep(monster, false);
        Server.Feature<Sheets>().Refresh(monster);
    }

    /// <summary>Puts a unit to sleep, in which it starts nothing, or wakes it; all who see it are told.</summary>
    public static void SetAsleep(NpcUnit unit, bool asleep)
    {
        unit.IsSleeping = asleep;
        World.Tell(unit, new Outgoing(GameOp.NPCCustomField).I32(0).I32(unit.Id).Bool(asleep));
    }

    protected internal override void OnStart()
    {
        var fights = Server.Feature<Fights>();
        fights.Damaged += FightBack;
        fights.Killed += ClearAway;
        foreach (var zone in StarterZones.All)
        {
            foreach (var camp in zone.Camps.SelectMany(camp => Enumerable.Repeat(camp, camp.Count)))
                Breed(zone.Id, camp);
        }
    }

    protected internal override void OnTick(float seconds)
    {
        foreach (var monster in World.Units.OfType<NpcUnit>())
        {
            if (
                !monster.Species.IsMonster
                || monster.Species.IsFixture
                || !monster.IsAlive
                || monster.IsSleeping
                || Server.Uptime < monster.BusyUntil
            )
                continue;
            if (monster.Foe is { } foe)
                Fight(monster, foe);
            else if (monster.Watchers.Count > 0 && !World.IsStill)
                Roam(monster);
        }
    }

    /// <summary>
    /// A camp's monster is leashed by its foe's distance from the camp's centre, not by its own:
    /// with a radius of 10 it gives up beyond 10 + 22 = 32 metres. Without a home, the 22 metres
    /// run from the monster itself.
    /// </summary>
    private static bool IsBeyondLeash(NpcUnit monster, Unit foe) =>
        monster.Home is { } home
            ? foe.DistanceTo(new Vector3(home.X, 0, home.Z)) > home.Radius + LeashLength
            : foe.DistanceTo(monster) > LeashLength;

    private void Breed(int zone, Camp camp)
    {
        var monster = new NpcUnit(Species.Of(camp.Model)) { Home = camp, Yaw = Server.Dice.Next(360) };
        World.Spawn(monster, zone, AnywhereIn(zone, camp));
    }

    // A camp that a game master has filled again in the meantime stays as it is.
    private void Refill(int zone, Camp camp)
    {
        // Corpses don't count, and camps are compared by reference, so two camps of the same kind
        // in a zone are filled separately.
        var living = World.Units.Count(unit =>
            unit is NpcUnit { IsAlive: true } member && ReferenceEquals(member.Home, camp) && member.Zone == zone
        );
        if (living < camp.Count)
            Breed(zone, camp);
    }

    private Vector3 AnywhereIn(int zone, Camp camp)
    {
        var heading = new Spot(camp.X, camp.Z, Server.Dice.Next(360));
        // The square root spreads the places evenly over the circle: a draw of 0.25 gives half the
        // radius, and the inner half holds a quarter of the area.
        var spot = heading.Step(0, camp.Radius * MathF.Sqrt(Server.Dice.NextSingle()));
        return StarterZones.Find(zone)!.Ground(spot.X, spot.Z);
    }

    private void Roam(NpcUnit monster)
    {
        bool Tempts(Avatar player) =>
            player is { IsAlive: true, IsStealthed: false }
            && monster.DistanceTo(player) < NoticesWithin
            && !IsBeyondLeash(monster, player);

        // Tempts applies the same leash as Fight, or a monster would take up prey only to drop it
        // at its next turn.
        if (monster.Species.IsAggressive && monster.Watchers.FirstOrDefault(Tempts) is { } prey)
            SetFoe(monster, prey);
        else if (monster is { Destination: null, Home: { } home } && Server.Dice.Next(60) == 0)
            World.Walk(monster, AnywhereIn(monster.Zone, home));
    }

    private void Fight(NpcUnit monster, Unit foe)
    {
        // Casting is tried before the distance is looked at, so a foe beyond Reach can still be
        // cast at.
        if (!Fights.MayAttack(monster, foe) || IsBeyondLeash(monster, foe))
            GiveUp(monster);
        else if (Server.Feature<MonsterCasting>().TryCast(monster, foe))
            return;
        else if (monster.DistanceTo(foe) > Reach)
            Chase(monster, foe);
        else
            Bite(monster, foe);
    }

    private void GiveUp(NpcUnit monster)
    {
        SetFoe(monster, null);
        Fights.Heal(monster, int.MaxValue);
        World.Walk(monster, monster.Home is { } home ? AnywhereIn(monster.Zone, home) : null);
    }

    // It aims short of its foe, and turns only when that has moved on a good deal.
    private static void Chase(NpcUnit monster, Unit foe)
    {
        // The aim lies 0.6 × 2.6 = 1.56 metres from the foe: at 10 metres the fraction is 0.156.
        // Fight calls this only beyond Reach, so the division is never by zero. The old aim stands
        // while the foe is within 2.6 metres of it.
        if (monster.Destination is not { } aim || foe.DistanceTo(aim) > Reach)
            World.Walk(monster, Vector3.Lerp(foe.Position, monster.Position, 0.6f * Reach / monster.DistanceTo(foe)));
    }

    private void Bite(NpcUnit monster, Unit foe)
    {
        if (monster.Destination is not null)
            World.Walk(monster, null);
        monster.BusyUntil = Server.Uptime + TimeSpan.FromSeconds(SecondsBetweenBlows);
        World.Tell(monster, new Outgoing(GameOp.BasicNpcAttack).I32(monster.Id).I32(foe.Id));
        Server.After(
            SecondsToImpact,
            () =>
            {
                // Either side may have changed in the 0.4 seconds since the blow began, so the
                // right to attack is asked again; the distance is not.
                if (Fights.MayAttack(monster, foe))
                    Server.Feature<Fights>().Strike(monster, foe);
            }
        );
    }

    private void FightBack(Unit victim, Unit? attacker, int damage)
    {
        // A monster that already has a foe keeps it, whoever else hits it.
        if (victim is NpcUnit { IsAlive: true, Foe: null, Species.IsFixture: false } monster && attacker is not null)
            SetFoe(monster, attacker);
    }

    private void ClearAway(Unit victim, Unit? killer)
    {
        if (victim is not NpcUnit monster)
            return;
        // Both delays count from the death, so the body goes after 8 seconds and the refill comes
        // 7 seconds later. A summoned monster has no Home and gets no refill.
        Server.After(CorpseSeconds, () => World.Withdraw(monster));
        if (monster.Home is { } camp)
            Server.After(RespawnSeconds, () => Refill(monster.Zone, camp));
    }
}
