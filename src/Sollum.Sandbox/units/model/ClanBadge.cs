namespace Sollum.Sandbox;

/// <summary>What others see of a player's clan.</summary>
/// <param name="Fame">1 for the leader, 2 for an assistant.</param>
public sealed record ClanBadge(int Id, string Name, int Grade, byte Fame)
{
    public int Cape { get; init; }
    public int CapeFrame { get; init; }
    public int CapeColor { get; init; }
    public int Symbol { get; init; }
    public bool IsTopFive { get; init; }

    /// <summary>A flag, and after it the clan if there is one.</summary>
    public static Outgoing Write(Outgoing packet, ClanBadge? clan)
    {
        packet.Bool(clan is not null);
        if (clan is null)
            return packet;
        packet.I32(clan.Id).Str(clan.Name).I32(clan.Grade).I32(clan.Cape).I32(clan.CapeFrame).I32(clan.CapeColor);
        return packet.I32(clan.Symbol).Bool(clan.IsTopFive).U8(clan.Fame);
    }
}
