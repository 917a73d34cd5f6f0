/*
 * Renames a clan by two routes: a game master's command and the leader's own request, which costs
 * a scroll. Both test the name with IsFree and end in the shared Rename, which changes the record,
 * renews the members' badges and then sends the news.
 */
namespace Sollum.Sandbox;

/// <summary>Gives a clan a new name for its leader's Clan Name Scroll, and tells everybody in the world.</summary>
public sealed class ClanRenaming : Feature, ICommands
{
    public const int ScrollId = 800086000;

    private const int Change = 0,
        Renamed = 1;

    public IReadOnlyCollection<string> Commands => ["klanad"];

    public bool ForGameMasters => true;

    // A game master renames a player's clan without a scroll.
    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { Session: { } player } named)
            return;
        var clans = Server.Feature<Clans>();
        // Words[0] is skipped and Words[1] is the new name; with fewer than two words the name
        // message is shown.
        if (clans.Of(player) is not var (clan, _))
            me.Inform($"{named.Name} bir klanda değil / is not in a clan");
        else if (command.Words is not [_, var name, ..] || !IsFree(clans, name))
            me.Inform("Klan adı 3–21 harf ya da rakam ve boşta olmalı / a free name of 3 to 21 letters or digits");
        else
        {
            Rename(clans, clan, name);
            me.Inform($"{named.Name}: klan adı / clan name {name}");
        }
    }

    /// <summary>
    /// Spaces and punctuation fail the test, while letters of any alphabet pass, as
    /// char.IsLetterOrDigit goes by Unicode.
    /// </summary>
    private static bool IsFree(Clans clans, string name) =>
        name is { Length: >= 3 and <= 21 } && name.All(char.IsLetterOrDigit) && !clans.IsTaken(name);

    [OnGame(GameOp.ClanNCSPackets, Change, Window = "Clan Name Change")]
    private void Rename(Session session, Incoming packet)
    {
        var name = packet.Str().Trim();
        var clans = Server.Feature<Clans>();
        // The scroll is taken in the last condition, so a refused name costs nothing.
        if (clans.Of(session) is not var (clan, member) || !member.Leads)
            session.Avatar.Inform("Only a clan's leader can change its name.");
        else if (!IsFree(clans, name))
            session.Avatar.Inform("That clan name cannot be used.");
        else if (Server.Feature<Bags>().Take(session.Character, ScrollId))
            Rename(clans, clan, name);
    }

    private void Rename(Clans clans, ClanRecord clan, string name)
    {
        clan.Name = name;
        // The badge is built from the record, so the name must be set first. The lookup relies on
        // Online giving only sessions of the clan's members.
        foreach (var online in clans.Online(clan))
            online.Avatar.Clan = Clans.Badge(clan, clan.Member(online.Character.Id)!);
        var news = new Outgoing(GameOp.ClanNCSPackets).I32(Renamed).I32(clan.Id).Str(name);
        foreach (var player in Server.Players)
            player.Send(news);
    }
}
