/*
 * Finds the named player and revives it through Revive, as Respawn does, but gives no place, so
 * that it stays where it is.
 */
namespace Sollum.Sandbox;

// A game master brings a dead player back where it lies.
public sealed partial class Recovery : ICommands
{
    public IReadOnlyCollection<string> Commands => ["ud"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { } other)
            return;
        // Revive does nothing for the living, so without this check a revival would be reported
        // that never took place.
        if (other.IsAlive)
        {
            me.Inform($"{other.Name} zaten hayatta / is alive");
            return;
        }
        Revive(other);
        me.Inform($"{other.Name} diriltildi / revived");
        if (other != me)
            other.Inform("GM seni diriltti / a game master revived you");
    }
}
