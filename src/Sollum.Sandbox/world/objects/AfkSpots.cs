using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Hears a player who walks into one of a zone's AFK spots, and marks it as away there.</summary>
public sealed class AfkSpots : Feature
{
    private const int Trigger = 0;
    private const int AfkSpot = 1;

    // The report gives both places; the spot must be the zone's, and the player by it.
    private const float Reach = 4;

    [OnGame(GameOp.InteractionPackets, Trigger, Window = OnGameAttribute.NoWindow)]
    private void Entered(Session session, Incoming packet)
    {
        var avatar = session.Avatar;
        var (kind, _, spot) = (packet.I32(), packet.Vec3(), packet.Vec3());
        if (kind != AfkSpot || StarterZones.Find(avatar.Zone) is not { } zone)
            return;
        var at = new Vector2(avatar.Position.X, avatar.Position.Z);
        var near = zone.AfkSpots.Any(each =>
            Vector2.Distance(each.Place, new(spot.X, spot.Z)) < 1 && Vector2.Distance(each.Place, at) < Reach
        );
        if (near)
            avatar.Inform("The server has noted you at the AFK spot.");
    }
}
