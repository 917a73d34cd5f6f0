using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>What skills leave on units. A buff ends with its time, with death, or when its player leaves.</summary>
public sealed class Buffs : Feature, ISheetPart
{
    private const int Added = 0;
    private const int Removed = 1;

    /// <summary>A delay ends with the first tick after it, so this makes a whole second.</summary>
    private const double BeatDelay = 0.95;

    private readonly List<Carried> _carried = [];
    private readonly Dictionary<Avatar, byte> _healthStates = [];

    /// <summary>After the features whose numbers a buff multiplies.</summary>
    protected internal override int Order => 50;

    public void Fill(Unit unit, Sheet sheet)
    {
        var passives = SkillTable.Lines.Where(skill =>
            skill.IsPassive && unit is Avatar player && Training.Knows(player.Character, skill)
        );
        foreach (var skill in passives.Concat(On(unit)))
            Apply(skill.Buff!, sheet);
    }

    /// <summary>The skills whose buffs a unit carries.</summary>
    public IEnumerable<SkillLine> On(Unit unit) =>
        _carried.Where(each => each.Bearer == unit).Select(each => each.Skill);

    /// <summary>How a unit's health bar looks: poisoned by venom, cursed by shadow, or clean.</summary>
    public HealthBar HealthBarOf(Unit unit)
    {
        var harms = On(unit).Where(skill => skill.Buff!.IsHarmful).Select(skill => skill.School).ToList();
        return harms.Contains(School.Venom) ? HealthBar.Poison
            : harms.Contains(School.Shadow) ? HealthBar.Curse
            : HealthBar.Clean;
    }

    /// <summary>Puts a skill's buff on a living unit, in place of one of its kind.</summary>
    public void Add(Unit unit, SkillLine skill, Unit? caster = null)
    {
        if (!unit.IsAlive || skill.Buff is not { } buff)
            return;
        Drop(unit, other => other.Buff!.Kind == buff.Kind && other.Buff.IsHarmful == buff.IsHarmful);
        var carried = new Carried(unit, skill, caster);
        _carried.Add(carried);
        var packet = new Outgoing(GameOp.Buff).I32(Added).I32(skill.Id).I32((int)buff.Kind).I32(buff.Seconds);
        (unit as Avatar)?.Send(packet.Bool(!buff.IsHarmful).Bool(true).Bool(false));
        Refresh(unit);
        Server.After(BeatDelay, () => Beat(carried, buff.Seconds - 1));
    }

    public void Remove(Unit unit, Predicate<SkillLine> which)
    {
        if (Drop(unit, which))
            Refresh(unit);
    }

    protected internal override void OnStart()
    {
        var fights = Server.Feature<Fights>();
        fights.Killed += (victim, _) => Remove(victim, _ => true);
        fights.Damaged += (_, attacker, _) =>
        {
            if (attacker is Avatar { IsStealthed: true })
                Remove(attacker, skill => skill.Buff!.Kind == BuffKind.Stealth);
        };
    }

    protected internal override void OnLeave(Session session)
    {
        _carried.RemoveAll(each => each.Bearer is Avatar player && player.Session == session);
        _healthStates.Remove(session.Avatar);
    }

    private static void Apply(SkillBuff buff, Sheet sheet)
    {
        switch (buff.Kind)
        {
            case BuffKind.Health:
                sheet.MaxHealth += buff.Amount;
                break;
            case BuffKind.Defence:
                sheet.Defence = Math.Max(0, sheet.Defence + buff.Amount);
                break;
            case BuffKind.Attack:
                sheet.Attack += sheet.Attack * buff.Amount / 100;
                break;
            case BuffKind.Speed:
                sheet.Speed += sheet.Speed * buff.Amount / 100;
                break;
            case BuffKind.Resistance:
                for (var element = 0; element < sheet.Resistance.Length; element++)
                    sheet.Resistance[element] += buff.Amount;
                break;
        }
    }

    /// <summary>One second of a buff.</summary>
    private void Beat(Carried carried, int secondsLeft)
    {
        if (!_carried.Contains(carried))
            return;
        var (bearer, buff) = (carried.Bearer, carried.Skill.Buff!);
        if (buff.Kind == BuffKind.Regrowth)
            Fights.Heal(bearer, buff.Amount);
        else if (buff.Kind == BuffKind.Wound)
            Server
                .Feature<Fights>()
                .Damage(bearer, -buff.Amount, carried.Caster is { IsPresent: true } ? carried.Caster : null);

        if (secondsLeft > 0)
            Server.After(BeatDelay, () => Beat(carried, secondsLeft - 1));
        else
            Remove(bearer, skill => skill == carried.Skill);
    }

    private bool Drop(Unit unit, Predicate<SkillLine> which)
    {
        var dropped = _carried.FindAll(each => each.Bearer == unit && which(each.Skill));
        foreach (var each in dropped)
        {
            _carried.Remove(each);
            (unit as Avatar)?.Send(
                new Outgoing(GameOp.Buff).I32(Removed).I32(each.Skill.Id).I32((int)each.Skill.Buff!.Kind)
            );
        }
        return dropped.Count > 0;
    }

    private void Refresh(Unit unit)
    {
        Server.Feature<Sheets>().Refresh(unit);
        var isHidden = On(unit).Any(skill => skill.Buff!.Kind == BuffKind.Stealth);
        if (unit is Avatar player && player.IsStealthed != isHidden)
            World.Tell(player, new Outgoing(GameOp.StealthChange).I32(player.Id).Bool(player.IsStealthed = isHidden));
        if (unit is Avatar { Session: not null } bearer)
            TellHealthBar(bearer);
    }

    // The player's own bar; its party hears of it from the party.
    private void TellHealthBar(Avatar player)
    {
        var state = (byte)HealthBarOf(player);
        if (_healthStates.GetValueOrDefault(player) == state)
            return;
        _healthStates[player] = state;
        player.Send(new Outgoing(GameOp.HealthBarState).I32(player.Id).U8(state));
    }

    /// <summary>Not a record: the same buff cast again is another one, with its own time.</summary>
    private sealed class Carried(Unit bearer, SkillLine skill, Unit? caster)
    {
        public Unit Bearer => bearer;
        public SkillLine Skill => skill;
        public Unit? Caster => caster;
    }
}

/// <summary>The health bar's look, as its number on the wire.</summary>
public enum HealthBar : byte
{
    Clean = 0,
    Curse = 1,
    Poison = 2,
}
