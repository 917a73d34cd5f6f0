/*
 * Answers a client's request for the drop tables with four packets, sent in order: the number of
 * habitats, the habitats with their monsters' drops, the item groups, and a last part that holds
 * only the header.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Sends the drop search the server's own copy of the drop tables.</summary>
public sealed class DropLists : Feature
{
    private const int Version = 1;

    [OnGame(GameOp.DropTables, sub: 0)]
    private void Send(Session session, Incoming packet)
    {
        session.Send(Part(1).I32(DropTable.Habitats.Count()));
        session.Send(Part(2).List(DropTable.Habitats, WriteMonster));
        session.Send(
            Part(3)
                .List(
                    DropTable.Groups,
                    (into, group) =>
                        into.I32(group.Key).I16(group.Value.Length).Each(group.Value, (_, itemId) => into.I32(itemId))
                )
        );
        session.Send(Part(4));
    }

    /// <summary>
    /// The part number comes before the version, and even the empty fourth part carries both.
    /// </summary>
    private static Outgoing Part(int sub) => new Outgoing(GameOp.DropTables).I32(sub).I32(Version);

    /// <summary>
    /// Loot rolls each rate against 10000, so a drop sent with rate 500 falls in 5% of kills before
    /// bonuses.
    /// </summary>
    private static void WriteMonster(Outgoing packet, (Species Monster, ZonePlan Zone) habitat)
    {
        var (monster, zone) = habitat;
        var (coins, drops) = DropTable.Of(monster);
        packet.I32(monster.ProtoId).Str(monster.Name).Str(zone.Name).I16(zone.Id).I32(coins);
        packet.I16(drops.Length).Each(drops, (_, drop) => packet.I32(drop.Id).I32(drop.Rate));
    }
}
