/*
 * Carries out a skill's effect once its use has been accepted. TakeEffect gathers the units in
 * reach, keeps those that Affects allows, shows the skill to those in view and calls Apply for
 * each. Apply strikes and heals, hands players to Favour and living monsters to Provoke, and adds
 * the buff last. A volley skips TakeEffect: Launch calls Apply directly after the flight time.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

public sealed partial class Casting
{
    /// <summary>Attacks reach whoever may be attacked; all else, the players of the caster's nation.</summary>
    private static bool Affects(SkillUse use, Unit unit) =>
        use.Skill.IsHostile
            ? Fights.MayAttack(use.Caster, unit)
            : unit is Avatar { IsPresent: true }
                && unit.Nation == use.Caster.Nation
                && unit.IsAlive != (use.Skill.Trick == SkillTrick.Revive);

    /// <summary>The farthest point of a blink's way that is neither in a building nor off the map.</summary>
    private static Vector3 Landing(Avatar player, Vector3 aim)
    {
        const int steps = 20;
        var zone = StarterZones.Find(player.Zone);
        // Tries points from the aim back towards the player, each a twentieth of the way nearer:
        // for a blink of 20 metres, one per metre. If none will do, the player stays put. A zone
        // that is not found blocks nothing, so the aim itself is taken.
        return Enumerable
            .Range(0, steps)
            .Select(step => Vector3.Lerp(aim, player.Position, (float)step / steps))
            .FirstOrDefault(point => zone?.IsWalkable(point.X, point.Z) != false, player.Position);
    }

    private void TakeEffect(SkillUse use)
    {
        var (caster, skill) = (use.Caster, use.Skill);
        IReadOnlyList<Unit> reached =
            skill.Area > 0 ? Server.Feature<World>().Near(caster.Zone, use.Aim, skill.Area) : [use.Target!];
        // Listed once, before any effect, so what Apply does to one unit cannot change who is on
        // the list.
        var struck = reached.Where(unit => Affects(use, unit)).ToList();

        // A skill for all allies shows on each of them; any other shows once.
        var sights =
            skill.Target == SkillTarget.AllPartyFriendsOrSelf
                ? struck.Select(ally => use with { Target = ally })
                : [use];
        foreach (var sight in sights)
            World.Tell(caster, sight.Report(MagicStep.Effecting));
        // Sent only if someone was struck, whereas a skill that is shown once is shown even when
        // it hits nobody.
        if (struck.Count > 0)
            World.Tell(caster, new Outgoing(GameOp.Magic).I32((int)MagicStep.Success).I32(caster.Id).I32(skill.Id));
        foreach (var unit in struck)
            Apply(use, unit);
    }

    private void Apply(SkillUse use, Unit unit)
    {
        var (caster, skill) = (use.Caster, use.Skill);
        // Checked again because a volley lands later, when its target may have died or left.
        if (!Affects(use, unit))
            return;
        // A volley is one strike with its summed power: 3 projectiles of power 30 give 90. Skills
        // without projectiles count as 1.
        if (skill.Power > 0)
            Server.Feature<Fights>().Strike(caster, unit, skill.Power * Math.Max(1, skill.Projectiles));
        Fights.Heal(unit, skill.Heals);
        if (unit is Avatar player)
            Favour(use, player);
        // Tested after the strike, which may have killed the monster.
        if (unit is NpcUnit { IsAlive: true } monster)
            Provoke(use, monster);
        if (skill.Buff is not null)
            Server.Feature<Buffs>().Add(unit, skill, caster);
    }

    private void Favour(SkillUse use, Avatar player)
    {
        Fights.SetMana(player, player.Mana + use.Skill.Restores);
        switch (use.Skill.Trick)
        {
            case SkillTrick.Blink:
                Server.Feature<World>().Teleport(player, Landing(player, use.Aim));
                break;
            case SkillTrick.Revive:
                Server.Feature<Recovery>().Revive(player);
                break;
            case SkillTrick.Cure:
                Server.Feature<Buffs>().Remove(player, skill => skill.Buff!.IsHarmful);
                break;
        }
    }

    private void Provoke(SkillUse use, NpcUnit monster)
    {
        // A monster that already has a foe keeps it.
        if (monster.Foe is null)
            Server.Feature<Monsters>().SetFoe(monster, use.Caster);
        if (use.Skill.StunSeconds == 0)
            return;
        // Sets the end anew instead of adding to it: a stun of 3 seconds at uptime 100 ends at
        // 103, whatever stood there before.
        monster.BusyUntil = Server.Uptime + TimeSpan.FromSeconds(use.Skill.StunSeconds);
        World.Walk(monster, null);
    }
}
