using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Health, mana, damage and death: what every way of fighting comes down to.</summary>
public sealed class Fights : Feature
{
    // The defence that halves a blow.
    private const float HalvingDefence = 80;

    // What each blow of a game master's deals to monsters and NPCs, while set.
    private readonly Dictionary<Avatar, int> _fixedDamage = [];

    /// <summary>The victim, who hurt it (if anybody did) and by how much. Raised before <see cref="Killed"/>.</summary>
    public event Action<Unit, Unit?, int>? Damaged;

    /// <summary>The victim and who killed it, if anybody did. Clients have been told of the death.</summary>
    public event Action<Unit, Unit?>? Killed;

    /// <summary>
    /// Players fight monsters anywhere, and the other nation's players outside the town. Two players in teams fight
    /// when their teams differ; two in a zone's damage area fight whatever their nations, and so do two of different
    /// clans where the zone is a clan war area.
    /// </summary>
    public static bool MayAttack(Unit attacker, Unit target) =>
        attacker is { IsAlive: true, IsPresent: true }
        && target is { IsAlive: true, IsPresent: true }
        && attacker.Zone == target.Zone
        && (attacker, target) switch
        {
            (Avatar, NpcUnit npc) => npc.Species.IsMonster,
            (Avatar { Team: > 0 } one, Avatar { Team: > 0 } other) => one.Team != other.Team,
            (Avatar one, Avatar other) when StarterZones.Find(one.Zone) is { IsClanWarArea: true } => one.Clan?.Id
                != other.Clan?.Id
                || one.Clan is null,
            (Avatar one, Avatar other) => DamageAreas.Holds(one) && DamageAreas.Holds(other)
                || attacker.Nation != target.Nation && target.Zone != StarterZones.Town.Id,
            _ => target is Avatar,
        };

    /// <summary>The dead cannot be healed.</summary>
    public static void Heal(Unit unit, int amount)
    {
        if (unit.IsAlive)
            SetHealth(unit, (int)Math.Min(int.MaxValue, (long)unit.Health + Math.Max(0, amount)));
    }

    /// <summary>Takes mana if there is enough, and says whether there was.</summary>
    public static bool SpendMana(Avatar avatar, int amount)
    {
        if (avatar.Mana < amount)
            return false;
        SetMana(avatar, avatar.Mana - amount);
        return true;
    }

    public static void SetMana(Avatar avatar, int mana)
    {
        mana = Math.Clamp(mana, 0, avatar.Sheet.MaxMana);
        if (mana == avatar.Mana)
            return;
        avatar.Vitals.Mana = mana;
        World.Tell(avatar, avatar.Changed(Field.Mana).I32(mana));
    }

    /// <summary>Makes every blow of a player's on a monster or an NPC deal this much; 0 returns to the usual sums.</summary>
    public void FixDamage(Avatar avatar, int amount)
    {
        if (amount > 0)
            _fixedDamage[avatar] = amount;
        else
            _fixedDamage.Remove(avatar);
    }

    protected internal override void OnLeave(Session session) => _fixedDamage.Remove(session.Avatar);

    /// <summary>Deals the attacker's attack, times a power, less the target's defence and with a little chance.</summary>
    public void Strike(Unit attacker, Unit target, float power = 1)
    {
        if (target is NpcUnit && attacker is Avatar avatar && _fixedDamage.TryGetValue(avatar, out var fixedAmount))
        {
            Damage(target, fixedAmount, attacker);
            return;
        }
        var luck = 0.85f + 0.3f * Server.Dice.NextSingle();
        var share = HalvingDefence / (HalvingDefence + Math.Max(0, target.Sheet.Defence));
        Damage(target, Math.Max(1, (int)MathF.Round(attacker.Sheet.Attack * power * luck * share)), attacker);
    }

    /// <summary>Takes exactly this much health, or what is left.</summary>
    public void Damage(Unit target, int amount, Unit? attacker = null)
    {
        if (target is not { IsAlive: true, IsPresent: true } || amount <= 0)
            return;

        SetHealth(target, target.Health - amount);
        (attacker as Avatar)?.Inform($"<color=#FFE070>{amount}</color>");
        (target as Avatar)?.Inform($"<color=#FF7060>-{amount}</color>");
        var died = !target.IsAlive;
        Damaged?.Invoke(target, attacker, amount);
        if (died)
            Bury(target, attacker);
    }

    public void Kill(Unit target, Unit? killer = null) => Damage(target, target.Health, killer);

    internal static void Restore(Avatar avatar)
    {
        SetHealth(avatar, int.MaxValue);
        SetMana(avatar, int.MaxValue);
    }

    internal static void SetHealth(Unit unit, int health)
    {
        health = Math.Clamp(health, 0, unit.Sheet.MaxHealth);
        if (health == unit.Health)
            return;
        unit.Health = health;
        World.Tell(unit, unit.Changed(Field.Health).I32(health));
    }

    private void Bury(Unit victim, Unit? killer)
    {
        victim.Destination = null;
        World.Tell(victim, new Outgoing(GameOp.DeadUnit).I32(victim.Id));
        if (victim is Avatar player)
        {
            player.IsSeated = false;
            (killer as Avatar)?.Send(new Outgoing(GameOp.KillFx).I32(victim.Id));
        }
        Killed?.Invoke(victim, killer);
    }
}
