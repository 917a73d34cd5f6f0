namespace Sollum.Sandbox;

/// <summary>Gives a clan a new name for its leader's Clan Name Scroll, and tells everybody in the world.</summary>
public sealed class ClanRenaming : Feature
{
    public const int ScrollId = 800086000;

    private const int Change = 0,
        Renamed = 1;

    [OnGame(GameOp.ClanNCSPackets, Change)]
    private void Rename(Session session, Incoming packet)
    {
        var name = packet.Str().Trim();
        var clans = Server.Feature<Clans>();
        if (clans.Of(session) is not var (clan, member) || !member.Leads)
            session.Avatar.Inform("Only a clan's leader can change its name.");
        else if (name is not { Length: >= 3 and <= 21 } || !name.All(char.IsLetterOrDigit) || clans.IsTaken(name))
            session.Avatar.Inform("That clan name cannot be used.");
        else if (Server.Feature<Bags>().Take(session.Character, ScrollId))
        {
            clan.Name = name;
            foreach (var online in clans.Online(clan))
                online.Avatar.Clan = Clans.Badge(clan, clan.Member(online.Character.Id)!);
            var news = new Outgoing(GameOp.ClanNCSPackets).I32(Renamed).I32(clan.Id).Str(name);
            foreach (var player in Server.Players)
                player.Send(news);
        }
    }
}
