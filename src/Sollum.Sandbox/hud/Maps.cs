namespace Sollum.Sandbox;

/// <summary>Tells the map window where the zone's townsfolk and monsters are, and the player's party.</summary>
public sealed class Maps : Feature
{
    private const ushort Opcode = 610;

    /// <summary>The members of a player's party.</summary>
    public Func<Avatar, IEnumerable<Avatar>> PartyOf { get; set; } = _ => [];

    private static void WritePlace(Outgoing packet, Vector2 place) => packet.I16((int)place.X).I16((int)place.Y);

    private static Vector2 PlaceOf(Unit unit) =>
        (unit as NpcUnit)?.Home?.Place ?? new Vector2(unit.Position.X, unit.Position.Z);

    // A camp is one place, however many monsters it has.
    [OnGame(Opcode, sub: 0)]
    private void ListNpcs(Session session, Incoming packet)
    {
        var kinds = Server
            .Feature<World>()
            .Units.OfType<NpcUnit>()
            .Where(npc => npc.Zone == session.Avatar.Zone)
            .GroupBy(npc => npc.Species)
            .ToList();
        var reply = new Outgoing(Opcode).I32(0).I16(kinds.Count);
        foreach (var kind in kinds)
        {
            var places = kind.Select(PlaceOf).Distinct().ToList();
            reply.Str(kind.Key.Name).Bool(kind.Key.IsMonster).I16(places.Count).Each(places, WritePlace);
        }
        session.Send(reply);
    }

    [OnGame(Opcode, sub: 1)]
    private void ListParty(Session session, Incoming packet)
    {
        var me = session.Avatar;
        var near = PartyOf(me).Where(member => member != me && member.Zone == me.Zone).ToList();
        session.Send(
            new Outgoing(Opcode)
                .I32(1)
                .U8(near.Count)
                .Each(near, (list, member) => WritePlace(list.I32(member.Id).Str(member.Name), PlaceOf(member)))
        );
    }
}
