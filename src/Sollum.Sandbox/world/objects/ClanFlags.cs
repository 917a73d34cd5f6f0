namespace Sollum.Sandbox;

/// <summary>Tells each player entering the world which clans lead each nation, for the flags that zones fly.</summary>
public sealed class ClanFlags : Feature
{
    private const int FlagList = 40;
    private const int Ranks = 5;

    // The sandbox has no clans yet, so every flag shows its own cloth.
    protected internal override void OnEnter(Session session)
    {
        var packet = new Outgoing(GameOp.ClanPackets).I32(FlagList);
        for (var nation = 1; nation <= 2; nation++)
        for (var rank = 0; rank < Ranks; rank++)
            packet.I32(0).Str("").I32(0);
        session.Send(packet);
    }
}
