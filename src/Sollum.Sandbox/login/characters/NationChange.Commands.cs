namespace Sollum.Sandbox;

// A game master moves a player's account to the other nation, each character into its class's first race there.
public sealed partial class NationChange : ICommands
{
    public IReadOnlyCollection<string> Commands => ["nation_change"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { Session: { } theirs } other)
            return;
        var nation = (byte)(3 - theirs.Account.Nation);
        if (theirs.Account.Characters.Find(character => Races.Of(nation, character.Class).Length == 0) is { } misfit)
        {
            me.Inform($"{misfit.Name}: sınıfı öbür ulusta yok / has no race there");
            return;
        }
        me.Inform(
            $"{other.Name}: ulusu {Kingdoms.NationName(nation)} oldu, bağlantısı kesildi / nation changed, link ended"
        );
        Move(theirs, character => Races.Of(nation, character.Class)[0]);
    }
}
