/*
 * Reads the stalls kept by Merchants and changes none of them. A search sends the stock of the
 * stalls in the world, and the client then names one by its id, to have its owner told or to be
 * moved in front of it. The stall is looked up again each time, since it may have closed after the
 * list was sent.
 */
namespace Sollum.Sandbox;

/// <summary>Lists what every open stall offers, and takes a searcher to a stall or tells its owner of them.</summary>
public sealed class MerchantSearch : Feature
{
    private const string Title = "Merchant Search";

    private const int GetAllItems = 0,
        SendPm = 1,
        MoveTo = 2;

    /// <summary>How far in front of a stall a searcher arrives.</summary>
    private const float InFront = 2.5f;

    [OnGame(GameOp.MerchantItemSearch, GetAllItems)]
    private void Listed(Session session, Incoming packet)
    {
        // The first answer clears what the window had; the stalls follow, a few at a time.
        session.Send(new Outgoing(GameOp.MerchantItemSearch).I32(GetAllItems).I16(-1));
        // 20 stalls go out in packets of 8, 8 and 4, each led by its own count. A stall that has
        // sold out is still sent, with 0 items.
        foreach (var stands in Server.Feature<Merchants>().InWorld.Chunk(8))
        {
            var batch = new Outgoing(GameOp.MerchantItemSearch).I32(GetAllItems).I16(stands.Length);
            foreach (var stand in stands)
            {
                var offered = stand.Items.Where(item => item.Stack.Count > 0).ToList();
                batch.I32(stand.Id).Str(stand.Owner).U8(offered.Count);
                foreach (var item in offered)
                    batch
                        .I32(item.Stack.Id)
                        .I16(item.Stack.Count)
                        .I16(item.Stack.Durability)
                        .I32(item.Price)
                        .U64(item.Stack.Serial);
            }
            session.Send(batch);
        }
    }

    [OnGame(GameOp.MerchantItemSearch, SendPm, Window = Title)]
    private void Messaged(Session session, Incoming packet)
    {
        if (Server.Feature<Merchants>().Find(packet.I32()) is not { IsInWorld: true } stand)
            return;
        var owner = Server.Feature<Merchants>().OwnerOnline(stand);
        owner?.Avatar.Inform($"{session.Character.Name} asks about your stall");
        session.Avatar.Inform(
            owner is null ? $"{stand.Owner} is away; the stall sells without them" : $"{stand.Owner} has been told"
        );
    }

    [OnGame(GameOp.MerchantItemSearch, MoveTo, Window = Title)]
    private void Moved(Session session, Incoming packet)
    {
        if (Server.Feature<Merchants>().Find(packet.I32()) is not { IsInWorld: true } stand)
            return;
        // Teleport is given a spot but no zone, so a stall elsewhere would put the searcher at its
        // coordinates in the wrong zone.
        if (stand.Zone != session.Avatar.Zone)
        {
            session.Avatar.Inform("That merchant stands in another zone");
            return;
        }
        // Yaw is in degrees, with 0 facing along +Z: a yaw of 0 gives the offset (0, 0, 2.5) and
        // 90 gives (2.5, 0, 0).
        var ahead = stand.Yaw * MathF.PI / 180;
        var spot = stand.Place + new Vector3(MathF.Sin(ahead), 0, MathF.Cos(ahead)) * InFront;
        Server.Feature<World>().Teleport(session.Avatar, spot);
    }
}
