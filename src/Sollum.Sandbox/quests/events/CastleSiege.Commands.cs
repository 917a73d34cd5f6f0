/*
 * Turns two commands into calls of the siege's Open and Close, and answers without calling either
 * when the siege already stands as asked.
 */
namespace Sollum.Sandbox;

// A game master opens the siege's preparation and ends the siege.
public sealed partial class CastleSiege : ICommands
{
    public IReadOnlyCollection<string> Commands => ["cswopen", "cswclose"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var opening = command.Name.Equals("cswopen", StringComparison.OrdinalIgnoreCase);
        // True when both sides agree: opening while a phase runs, or closing while none does.
        if (opening == (Current != Phase.None))
        {
            me.Inform(opening ? "CSW zaten sürüyor / the siege is on already" : "CSW açık değil / no siege is on");
            return;
        }
        if (opening)
            Open();
        else
            Close();
        me.Inform(opening ? "CSW açıldı / the siege's preparation has begun" : "CSW kapatıldı / the siege is over");
    }
}
