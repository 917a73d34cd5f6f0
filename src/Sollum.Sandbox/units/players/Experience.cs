namespace Sollum.Sandbox;

/// <summary>A feature that divides a player's kills among others, as a party does.</summary>
public interface IKillSharing
{
    /// <summary>Among whom this kill is divided, the killer included; none when this feature has no say in it.</summary>
    IReadOnlyList<Avatar>? SharersOf(Avatar killer);
}

/// <summary>A feature that raises what players earn for a while, as a king's event does.</summary>
public interface IEarningBonus
{
    /// <summary>The extra experience for slain monsters that it grants the player now, in percent.</summary>
    int ExperiencePercent(Avatar avatar);

    /// <summary>The extra loyalty for slain foes that it grants the player now, in percent.</summary>
    int LoyaltyPercent(Avatar avatar);
}

/// <summary>Experience for slain monsters, and the levels that it brings.</summary>
public sealed partial class Experience : Feature
{
    public const int HighestLevel = 80;

    public event Action<Avatar>? LevelChanged;

    /// <summary>Among whom a player's kill is divided, the player included: as the first feature with a say in it answers.</summary>
    public IReadOnlyList<Avatar> SharersOf(Avatar killer) =>
        Server.Features<IKillSharing>().Select(sharing => sharing.SharersOf(killer)).FirstOrDefault(s => s is not null)
        ?? [killer];

    /// <summary>The experience that it takes to leave a level behind.</summary>
    public static long ToPass(int level) => 30L * level * (level + 1);

    public void Give(Avatar avatar, long amount)
    {
        if (amount <= 0 || avatar.Vitals.IsExperienceLocked)
            return;

        var (level, earned) = ((int)avatar.Level, avatar.Vitals.Experience + amount);
        while (level < HighestLevel && earned >= ToPass(level))
            earned -= ToPass(level++);
        avatar.Vitals.Experience = Math.Min(earned, ToPass(level));

        avatar.Inform($"<color=#FFE066>Earned {amount} experience.</color>");
        SetLevel(avatar, level);
        avatar.Send(avatar.Changed(Field.Experience).I64(avatar.Vitals.Experience));
    }

    /// <summary>A higher level also restores health and mana.</summary>
    public void SetLevel(Avatar avatar, int level)
    {
        var former = avatar.Level;
        avatar.Character.Level = (byte)Math.Clamp(level, 1, HighestLevel);
        if (avatar.Level == former)
            return;

        World.Tell(avatar, avatar.Changed(Field.Level).U8(avatar.Level));
        avatar.Send(avatar.Changed(Field.MaxExperience).I64(ToPass(avatar.Level)));
        Server.Feature<Sheets>().Refresh(avatar);
        if (avatar.Level > former && avatar.IsAlive)
        {
            Fights.Restore(avatar);
            World.Tell(avatar, new Outgoing(GameOp.LevelUPFx).I32(avatar.Id));
        }
        LevelChanged?.Invoke(avatar);
    }

    protected internal override void OnStart() => Server.Feature<Fights>().Killed += Reward;

    private void Reward(Unit victim, Unit? killer)
    {
        if (victim is not NpcUnit monster || killer is not Avatar player)
            return;
        var sharers = SharersOf(player);
        foreach (var sharer in sharers)
        {
            var bonus = Server.Features<IEarningBonus>().Sum(each => each.ExperiencePercent(sharer));
            Give(sharer, Math.Max(1, monster.Species.Experience * (100L + bonus) / 100 / sharers.Count));
        }
    }

    [OnGame(GameOp.FieldChanged, (int)Field.ExperienceLock)]
    private static void Lock(Session session, Incoming packet)
    {
        var avatar = session.Avatar;
        avatar.Vitals.IsExperienceLocked = packet.Bool();
        avatar.Send(avatar.Changed(Field.ExperienceLock).Bool(avatar.Vitals.IsExperienceLocked));
    }
}
