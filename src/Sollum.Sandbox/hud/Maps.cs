namespace Sollum.Sandbox;

/// <summary>A feature whose members a player finds on the map, as a party's.</summary>
public interface IMapCompanions
{
    /// <summary>The players whom this one sees on the map through this feature; itself may be among them.</summary>
    IEnumerable<Avatar> CompanionsOf(Avatar player);
}

/// <summary>Tells the map window where the zone's townsfolk and monsters are, and the player's companions.</summary>
public sealed class Maps : Feature
{
    private static void WritePlace(Outgoing packet, Vector2 place) => packet.I16((int)place.X).I16((int)place.Y);

    private static Vector2 PlaceOf(Unit unit) =>
        (unit as NpcUnit)?.Home?.Place ?? new Vector2(unit.Position.X, unit.Position.Z);

    // A camp is one place, however many monsters it has.
    [OnGame(GameOp.MapPackets, sub: 0)]
    private void ListNpcs(Session session, Incoming packet)
    {
        var kinds = Server
            .Feature<World>()
            .Units.OfType<NpcUnit>()
            .Where(npc => npc.Zone == session.Avatar.Zone)
            .GroupBy(npc => npc.Species)
            .ToList();
        var reply = new Outgoing(GameOp.MapPackets).I32(0).I16(kinds.Count);
        foreach (var kind in kinds)
        {
            var places = kind.Select(PlaceOf).Distinct().ToList();
            reply.Str(kind.Key.Name).Bool(kind.Key.IsMonster).I16(places.Count).Each(places, WritePlace);
        }
        session.Send(reply);
    }

    [OnGame(GameOp.MapPackets, sub: 1)]
    private void ListParty(Session session, Incoming packet)
    {
        var me = session.Avatar;
        var near = Server
            .Features<IMapCompanions>()
            .SelectMany(feature => feature.CompanionsOf(me))
            .Where(member => member != me && member.Zone == me.Zone)
            .Distinct()
            .ToList();
        session.Send(
            new Outgoing(GameOp.MapPackets)
                .I32(1)
                .U8(near.Count)
                .Each(near, (list, member) => WritePlace(list.I32(member.Id).Str(member.Name), PlaceOf(member)))
        );
    }
}
