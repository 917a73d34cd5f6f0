/*
 * Subscribes to the Killed event of Fights at start, and sends one shared notice of each kill
 * between players to every session whose avatar is in the victim's zone.
 */
namespace Sollum.Sandbox;

/// <summary>Tells everybody in a zone when one player has killed another there.</summary>
public sealed class KillNotices : Feature
{
    protected internal override void OnStart() => Server.Feature<Fights>().Killed += Announce;

    private void Announce(Unit victim, Unit? killer)
    {
        // Deaths without a killer, and those with a monster on either side, end here.
        if (victim is not Avatar dead || killer is not Avatar winner)
            return;
        var notice = new Outgoing(GameOp.DeathNoticePackets)
            .Str(winner.Name)
            .Str(dead.Name)
            .I32((int)dead.Position.X)
            .I32((int)dead.Position.Z)
            .U8(winner.Nation)
            .U8(dead.Nation)
            .U8(winner.Character.Class)
            .U8(dead.Character.Class);
        foreach (var player in Server.Players)
        {
            if (player.Avatar.Zone == dead.Zone)
                player.Send(notice);
        }
    }
}
