using System.Globalization;

namespace Sollum.Sandbox;

// A game master's commands on a player's level and experience: "+level 60" and "+exp 500" are one's own,
// "+level Name 60" and "+exp Name 500" another's.
public sealed partial class Experience : ICommands
{
    /// <summary>The lowest level that "+level" sets.</summary>
    public const int LowestSetLevel = 10;

    public IReadOnlyCollection<string> Commands => ["level", "exp"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        var who = words.Count < 2 ? me : GmTargets.Named(Server, me, words);
        if (who is null)
            return;
        var value = words.Count < 2 ? words : [.. words.Skip(1)];
        if (command.Name.Equals("level", StringComparison.OrdinalIgnoreCase))
            Relevel(me, who, value);
        else if (GmTargets.Amount(me, value, 0) is { } amount)
        {
            Adjust(who, amount);
            me.Inform($"{who.Name}: seviye / level {who.Level}, exp {who.Vitals.Experience:N0}");
        }
    }

    // The experience is cleared and the stat points are given back, to be spent anew at the new level.
    private void Relevel(Avatar me, Avatar who, IReadOnlyList<string> words)
    {
        if (
            words is not [var text, ..]
            || !int.TryParse(text, CultureInfo.InvariantCulture, out var level)
            || level is < LowestSetLevel or > HighestLevel
        )
        {
            me.Inform(
                $"Seviye {LowestSetLevel}–{HighestLevel} (bu sunucunun en yükseği {HighestLevel}) / level from {LowestSetLevel} to {HighestLevel}"
            );
            return;
        }
        who.Vitals.Experience = 0;
        Array.Clear(who.Character.Stats.Spent);
        SetLevel(who, level);
        who.Send(who.Changed(Field.Experience).I64(0));
        Server.Feature<Sheets>().Refresh(who);
        me.Inform($"{who.Name}: seviye / level {level}, exp 0");
    }

    /// <summary>
    /// Adds experience as it stands, or takes it away with a negative amount, passing levels up or down on the way;
    /// no bonus applies, and the player's experience lock does not hold it back.
    /// </summary>
    public void Adjust(Avatar avatar, long amount)
    {
        var (level, earned) = ((int)avatar.Level, avatar.Vitals.Experience + amount);
        while (level < HighestLevel && earned >= ToPass(level))
            earned -= ToPass(level++);
        while (earned < 0 && level > 1)
            earned += ToPass(--level);
        avatar.Vitals.Experience = Math.Clamp(earned, 0, ToPass(level));
        SetLevel(avatar, level);
        avatar.Send(avatar.Changed(Field.Experience).I64(avatar.Vitals.Experience));
    }
}
