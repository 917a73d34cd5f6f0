using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Follows each use of a skill from its cast to its effect, and shows it to all in view.</summary>
public sealed partial class Casting : Feature
{
    // Room for what is still on the wire, and for the steps of the sandbox's clock.
    private const float RangeSlack = 5;
    private const double SecondsOfSlack = 0.35;
    private const double LongestFlightSeconds = 6;

    /// <summary>Answers a magic packet, from its step on. Auto-play sends the same fields under its own opcode.</summary>
    [OnGame(GameOp.Magic, Window = OnGameAttribute.NoWindow)]
    public void Resolve(Session session, Incoming packet)
    {
        var (step, skillId) = ((MagicStep)packet.I32(), packet.I32());
        if (step == MagicStep.RemoveBuff)
        {
            Server.Feature<Buffs>().Remove(session.Avatar, buff => buff.Id == skillId && !buff.Buff!.IsHarmful);
            return;
        }
        var (target, aim, key) = (Server.Feature<World>().Find(packet.I32()), packet.Vec3(), packet.Str());
        if (SkillTable.Find(skillId) is not { } skill)
            return;

        var caster = session.Avatar;
        var use = new SkillUse(
            caster,
            skill,
            skill.Target == SkillTarget.Self ? caster : target,
            aim == default ? caster.Position : aim
        );
        var hands = session.State<Hands>();
        var isAccepted = step switch
        {
            MagicStep.Casting => Begin(use, hands),
            MagicStep.Flying => Launch(use, hands, key),
            MagicStep.Effecting => Land(use, hands, key),
            _ => BreakOff(use, hands),
        };
        if (!isAccepted)
            World.Tell(
                caster,
                use.Report(step == MagicStep.Casting ? MagicStep.CastingFailed : MagicStep.EffectFailed)
            );
    }

    private static bool BreakOff(SkillUse use, Hands hands)
    {
        if (hands.Casts.Remove(use.Skill.Id))
            World.TellOthers(use.Caster, use.Report(MagicStep.Cancelled));
        return true;
    }

    private static bool IsInReach(SkillUse use) =>
        use.Skill.Target switch
        {
            SkillTarget.Enemy or SkillTarget.Friend or SkillTarget.SelfOrFriend => use.Target is { } target
                && Affects(use, target)
                && use.Caster.DistanceTo(target) <= use.Skill.Range + RangeSlack,
            // A blink goes as far as the first wall within 20 metres.
            _ => use.Caster.DistanceTo(use.Aim) <= use.Skill.Range + RangeSlack,
        };

    /// <summary>A skill's own cooldown, or that of its group.</summary>
    private static int ClockOf(SkillLine skill) => skill.Group > 0 ? -skill.Group : skill.Id;

    private bool Begin(SkillUse use, Hands hands)
    {
        if (!IsReady(use, hands))
            return false;
        hands.Casts[use.Skill.Id] = In(use.Skill.CastTime);
        World.TellOthers(use.Caster, use.Report(MagicStep.Casting));
        return true;
    }

    private bool Launch(SkillUse use, Hands hands, string key)
    {
        if (use.Skill.Projectiles == 0 || !Spend(use, hands))
            return false;
        World.TellOthers(use.Caster, use.Report(MagicStep.Flying));
        if (use is { Skill.Projectiles: > 1, Target: { } target })
        {
            // No client reports where a volley lands.
            Server.After(use.Caster.DistanceTo(target) / use.Skill.FlySpeed, () => Apply(use, target));
            return true;
        }
        hands.Flights[key] = use;
        Server.After(LongestFlightSeconds, () => hands.Flights.Remove(key));
        return true;
    }

    private bool Land(SkillUse use, Hands hands, string key)
    {
        if (WastedOn(use) is { } full)
        {
            use.Caster.Inform(full);
            return false;
        }
        if (use.Skill.Projectiles == 0 ? !Spend(use, hands) : !hands.Flights.Remove(key, out use!))
            return false;
        TakeEffect(use);
        return true;
    }

    /// <summary>Why a potion's use gives nothing, if it does; it is refused, and the client gets its cooldown back.</summary>
    private static string? WastedOn(SkillUse use) =>
        use is { Skill: { Item: not 0, Buff: null } potion, Target: Avatar target }
            ? Potions.WastedOn(target, potion.Heals, potion.Restores)
            : null;

    private bool IsReady(SkillUse use, Hands hands) =>
        use is { Caster: { IsAlive: true, IsPresent: true } caster, Skill: { IsPassive: false } skill }
        && Training.Knows(caster.Character, skill)
        && caster.Mana >= skill.Mana
        && Server.Uptime >= hands.ReadyAt.GetValueOrDefault(ClockOf(skill))
        && IsInReach(use);

    /// <summary>Takes a skill's price and starts its cooldown, if its cast has run its time.</summary>
    private bool Spend(SkillUse use, Hands hands)
    {
        var skill = use.Skill;
        var isCast = skill.CastTime == 0 || hands.Casts.Remove(skill.Id, out var end) && Server.Uptime >= end;
        if (
            !isCast
            || !IsReady(use, hands)
            || skill.Item != 0 && !Server.Feature<Bags>().Take(use.Caster.Character, skill.Item)
        )
            return false;
        Fights.SpendMana(use.Caster, skill.Mana);
        // The cooldown of a cast in the background has been running since its start.
        hands.ReadyAt[ClockOf(skill)] = In(skill.Cooldown - (skill.InBackground ? skill.CastTime : 0));
        return true;
    }

    private TimeSpan In(double seconds) => Server.Uptime + TimeSpan.FromSeconds(seconds - SecondsOfSlack);

    /// <summary>What one player has under way.</summary>
    private sealed class Hands
    {
        /// <summary>When each running cast may end, by skill.</summary>
        public Dictionary<int, TimeSpan> Casts { get; } = [];

        /// <summary>The projectiles in the air, by their keys.</summary>
        public Dictionary<string, SkillUse> Flights { get; } = [];

        public Dictionary<int, TimeSpan> ReadyAt { get; } = [];
    }
}
