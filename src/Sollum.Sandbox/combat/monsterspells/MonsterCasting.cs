using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// Monsters that cast their own spells, as a server tells them: the cast begins, a projectile flies when the spell has
/// one, and the spell goes off; the hit lands when the projectile would arrive.
/// </summary>
public sealed class MonsterCasting : Feature
{
    /// <summary>How fast the game shows monster projectiles, in metres a second.</summary>
    public const float ProjectileSpeed = 18;

    private const float CastReach = 14;
    private const double SecondsBetweenSpells = 6;
    private const double SecondsAfterSpell = 0.6;

    private readonly Dictionary<int, TimeSpan> _readyAt = [];

    /// <summary>Casts the monster's spell at its foe when it has one, the foe is in reach and the spell is ready.</summary>
    public bool TryCast(NpcUnit monster, Unit foe)
    {
        if (
            MonsterSpell.Of(monster.Species.Model) is not { } spell
            || monster.DistanceTo(foe) > CastReach
            || Server.Uptime < _readyAt.GetValueOrDefault(monster.Id)
        )
            return false;
        Cast(monster, spell, foe);
        return true;
    }

    /// <summary>Begins a cast at once, whatever the spell's readiness.</summary>
    public void Cast(NpcUnit monster, MonsterSpell spell, Unit foe)
    {
        if (monster.Destination is not null)
            World.Walk(monster, null);
        _readyAt[monster.Id] = Server.Uptime + TimeSpan.FromSeconds(SecondsBetweenSpells);
        monster.BusyUntil = Server.Uptime + TimeSpan.FromSeconds(spell.CastSeconds + SecondsAfterSpell);
        World.Tell(monster, Report(MagicStep.Casting, spell, monster, foe));
        Server.After(spell.CastSeconds, () => GoOff(monster, spell, foe));
    }

    private void GoOff(NpcUnit monster, MonsterSpell spell, Unit foe)
    {
        if (!monster.IsAlive || !Fights.MayAttack(monster, foe))
            return;
        if (spell.Flies)
            World.Tell(monster, Report(MagicStep.Flying, spell, monster, foe));
        World.Tell(monster, Report(MagicStep.Effecting, spell, monster, foe));
        var flight = spell.Flies ? monster.DistanceTo(foe) / ProjectileSpeed : 0;
        Server.After(
            flight,
            () =>
            {
                if (monster.IsAlive && Fights.MayAttack(monster, foe))
                    Server.Feature<Fights>().Strike(monster, foe, spell.Power);
            }
        );
    }

    private static Outgoing Report(MagicStep step, MonsterSpell spell, NpcUnit monster, Unit foe) =>
        new Outgoing(GameOp.Magic).I32((int)step).I32(spell.Id).I32(monster.Id).I32(foe.Id).Vec3(foe.Position);
}
