using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// A game master opens every skill of a player's class: the points that each category needs, and every unlock.
public sealed partial class Trainer : ICommands
{
    public IReadOnlyCollection<string> Commands => ["osk"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (Targets.Named(Server, me, command.Words) is not { Session: { } theirs } other)
            return;
        var (character, skills) = (
            other.Character,
            SkillTable.Lines.Where(line => line.Class == other.Character.Class)
        );
        var training = character.State<Training>();
        foreach (var skill in skills.Where(skill => skill.Category > 0))
            training.Points[skill.Category - 1] = Math.Max(training.Points[skill.Category - 1], skill.NeedLevel);
        training.Unlocks.UnionWith(skills.Where(skill => skill.Unlock > 0).Select(skill => skill.Unlock));
        Server.Feature<Sheets>().Refresh(other);
        OnEnter(theirs);
        me.Inform($"{other.Name}: bütün skiller açıldı / every skill opened");
        if (other != me)
            other.Inform("GM bütün skillerini açtı / a game master opened all your skills");
    }
}
