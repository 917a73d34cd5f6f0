using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// A game master sends a player to another zone's arrival point.
public sealed partial class Warps : ICommands
{
    public IReadOnlyCollection<string> Commands => ["zcu"];

    public bool ForGameMasters => true;

    /// <summary>The answer to a zone that this server lacks, with the zones it has.</summary>
    public static string NoSuchZone =>
        "Bölge yok / no such zone; " + string.Join(", ", StarterZones.All.Select(zone => $"{zone.Id} {zone.Name}"));

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { Session: { } theirs } other)
            return;
        if (
            command.Words is not [_, var zoneText, ..]
            || !int.TryParse(zoneText, out var id)
            || StarterZones.Find(id) is not { } zone
        )
        {
            me.Inform(NoSuchZone);
            return;
        }
        Travel(theirs, zone.Id);
        me.Inform($"{other.Name}: {zone.Name} bölgesine gönderildi / sent to {zone.Name}");
        if (other != me)
            other.Inform($"GM seni {zone.Name} bölgesine gönderdi / a game master sent you to {zone.Name}");
    }
}
