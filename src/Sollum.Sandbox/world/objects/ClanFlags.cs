namespace Sollum.Sandbox;

/// <summary>Tells each player entering the world which clans lead each nation, for the flags that zones fly.</summary>
public sealed class ClanFlags : Feature
{
    private const int FlagList = 40;
    private const int Ranks = 5;

    // The founded clans of the highest grades lead, the older first; an empty rank flies the flag's own cloth.
    protected internal override void OnEnter(Session session)
    {
        var packet = new Outgoing(GameOp.ClanPackets).I32(FlagList);
        var book = Server.State<ClanBook>();
        for (var nation = 1; nation <= 2; nation++)
        {
            var leading = book
                .Clans.Where(clan => clan.Nation == nation)
                .OrderByDescending(clan => clan.Grade)
                .Take(Ranks)
                .ToList();
            for (var rank = 0; rank < Ranks; rank++)
                if (rank < leading.Count)
                    packet.I32(leading[rank].Id).Str(leading[rank].Name).I32(leading[rank].Symbol);
                else
                    packet.I32(0).Str("").I32(0);
        }
        session.Send(packet);
    }
}
