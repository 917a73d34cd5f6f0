using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// A game master makes every skill of a player ready again, on the server and on the player's screen.
public sealed partial class Casting : ICommands
{
    public IReadOnlyCollection<string> Commands => ["rcd"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { Session: { } theirs } other)
            return;
        theirs.State<Hands>().ReadyAt.Clear();
        foreach (var skill in SkillTable.Lines.Where(line => line.Class == 0 || line.Class == other.Character.Class))
            theirs.Send(new Outgoing(GameOp.Magic).I32((int)MagicStep.CooldownReset).I32(skill.Id));
        me.Inform($"{other.Name}: bekleme süreleri sıfırlandı / cooldowns reset");
        if (other != me)
            other.Inform("GM bekleme sürelerini sıfırladı / a game master reset your cooldowns");
    }
}
