using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// A game master opens the skills of a player's class: the points that each category needs, and every unlock. What
// needs only a level waits for the level.
public sealed partial class Trainer : ICommands
{
    public IReadOnlyCollection<string> Commands => ["osk"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { Session: { } theirs } other)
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
        me.Inform($"{other.Name}: skill puanları ve kilitleri açıldı / skill points and unlocks opened");
        if (other != me)
            other.Inform(
                "GM skill puanlarını ve kilitlerini açtı / a game master opened your skill points and unlocks"
            );
    }
}
