/*
 * Hooks the Fights feature's Killed event at start, builds one packet per kill and sends it to the
 * sessions in the victim's zone.
 */
namespace Sollum.Sandbox;

/// <summary>Tells everybody in the zone when one player has killed another, and where.</summary>
public sealed class KillNotices : Feature
{
    private const ushort Opcode = 700;

    protected internal override void OnStart() => Server.Feature<Fights>().Killed += Tell;

    private void Tell(Unit victim, Unit? killer)
    {
        // A null killer fails this pattern too, so a death with no killer goes unannounced.
        if (victim is not Avatar dead || killer is not Avatar winner)
            return;
        // Winner precedes victim in each pair of fields; the casts cut fractions, so 512.9 goes
        // out as 512.
        var notice = new Outgoing(Opcode)
            .Str(winner.Name)
            .Str(dead.Name)
            .I32((int)dead.Position.X)
            .I32((int)dead.Position.Z)
            .U8(winner.Nation)
            .U8(dead.Nation)
            .U8(winner.Character.Class)
            .U8(dead.Character.Class);
        foreach (var session in Server.Players)
        {
            if (session.Avatar.Zone == dead.Zone)
                session.Send(notice);
        }
    }
}
