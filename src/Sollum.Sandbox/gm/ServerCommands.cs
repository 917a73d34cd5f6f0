/*
 * Answers the game masters' questions about who is online and moves players to their side. Run
 * takes the list of avatars and passes it to helpers that only count and format: Summary, ByZone,
 * ByLevel, ByChannel and Raw. SummonAll and SummonClan choose players by their own queries and
 * leave the moving to Summon, which places them in a ring round the game master. Reload changes
 * nothing and only answers with text. The class keeps no state of its own beyond fixed lists.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The game masters' commands about the server as a whole: how many players it has, by nation, zone, level and
/// channel; calling everybody, or a clan's members, to the game master's side; and the reloading of tables, which
/// this server reads from its own build.
/// </summary>
public sealed class ServerCommands : Feature, ICommands
{
    /// <summary>
    /// Levels in one group of ByLevel; the whole-number quotient of a level by this is the group's
    /// key.
    /// </summary>
    private const int LevelBand = 10;
    /// <summary>
    /// How far from the game master the summoned players are put, in the units of Position.
    /// </summary>
    private const float SummonRing = 2.5f;

    // The channels as the client's channel list names them.
    private static readonly string[] ChannelNames = ["Channel 1", "Channel 2"];

    // What this server reads, all of it from its own build when it starts.
    private static readonly string[] Tables =
    [
        "ITEM",
        "DROPS",
        "ITEM_EXCHANGE",
        "ITEM_SMASH",
        "ITEM_CROSS_EXCHANGE",
        "MAGIC",
        "NPC",
        "QUESTS",
        "ZONE_INFO",
        "START_POSITION",
        "PUS",
        "CHAOS",
    ];

    public IReadOnlyCollection<string> Commands =>
        [
            "count",
            "countzone",
            "countlevel",
            "countserver",
            "countserverzone",
            "countham",
            "tpall",
            "summonvarlens",
            "yenile",
            "reload_table",
        ];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        // Taken once, so that the figures within one answer rest on the same players. The
        // summoning commands do not use it and ask Server.Players again.
        var players = Server.Players.Select(player => player.Avatar).ToList();
        switch (command.Name.ToLowerInvariant())
        {
            case "count":
                me.Inform(Summary(players));
                break;
            case "countzone":
                me.Inform($"Bölgeler / zones: {ByZone(players)}");
                break;
            case "countlevel":
                me.Inform($"Seviyeler / levels: {ByLevel(players)}");
                break;
            case "countserver":
                me.Inform($"Kanallar / channels: {ByChannel(players, _ => "")}");
                break;
            case "countserverzone":
                me.Inform($"Kanal ve bölge / channel and zone: {ByChannel(players, each => $" ({ByZone(each)})")}");
                break;
            case "countham":
                me.Inform(Raw(players));
                break;
            case "tpall":
                SummonAll(me, command.Words);
                break;
            case "summonvarlens":
                SummonClan(me, command.Words);
                break;
            // Reached by "yenile" and "reload_table", the names in Commands without a case of
            // their own. A new command needs its case above, or it ends up here.
            default:
                Reload(me, command.Words);
                break;
        }
    }

    private static string Summary(List<Avatar> players)
    {
        // Counts everybody who is not of nation 2, so the two nations' figures add up to the
        // total: of 10 players with 4 in nation 2, this is 6 and the other 4.
        var ostrel = players.Count(avatar => avatar.Nation != 2);
        var masters = players.Count(avatar => avatar.Session is { } session && GameMasters.IsGameMaster(session));
        return $"Oyuncular / players: {players.Count} ({Kingdoms.NationName(1)} {ostrel}, "
            + $"{Kingdoms.NationName(2)} {players.Count - ostrel}; GM {masters}) · {ByChannel(players, _ => "")}";
    }

    // Every zone of the server, also those that nobody is in.
    private static string ByZone(IReadOnlyCollection<Avatar> players) =>
        string.Join(
            ", ",
            StarterZones.All.Select(zone => $"{zone.Id} {zone.Name} {players.Count(avatar => avatar.Zone == zone.Id)}")
        );

    /// <summary>
    /// Groups by level / LevelBand: level 23 gives key 2, shown as "20–29". Key 0 is shown from 1,
    /// as "1–9", and the top group's upper end is cut to Experience.HighestLevel. Groups come from
    /// the players, so a band that nobody is in is left out; with no players the answer is "0"
    /// instead of an empty text.
    /// </summary>
    private static string ByLevel(List<Avatar> players) =>
        players.Count == 0
            ? "0"
            : string.Join(
                ", ",
                players
                    .GroupBy(avatar => avatar.Level / LevelBand)
                    .OrderBy(band => band.Key)
                    .Select(band =>
                        $"{Math.Max(1, band.Key * LevelBand)}–{Math.Min(Experience.HighestLevel, band.Key * LevelBand + LevelBand - 1)}: {band.Count()}"
                    )
            );

    /// <summary>
    /// What "more" returns is put straight after a channel's figure, and it gets just that
    /// channel's players; Summary passes one that adds nothing, "countserverzone" one that adds the
    /// zones.
    /// </summary>
    private static string ByChannel(List<Avatar> players, Func<List<Avatar>, string> more) =>
        string.Join(
            ", ",
            ChannelNames.Select(
                (name, channel) =>
                {
                    // A name's position in ChannelNames is the channel number compared here, so
                    // the order of that list matters.
                    var on = players.Where(avatar => avatar.Channel == channel).ToList();
                    return $"{name} {on.Count}{more(on)}";
                }
            )
        );

    // One line of figures, for whoever reads them by machine: total, nations, channels, then zones.
    private static string Raw(List<Avatar> players) =>
        string.Join(
            "|",
            [
                "count",
                $"{players.Count}",
                $"{players.Count(avatar => avatar.Nation != 2)}",
                $"{players.Count(avatar => avatar.Nation == 2)}",
                .. ChannelNames.Select((_, channel) => $"{players.Count(avatar => avatar.Channel == channel)}"),
                .. StarterZones.All.Select(zone => $"{zone.Id}:{players.Count(avatar => avatar.Zone == zone.Id)}"),
            ]
        );

    /// <summary>
    /// Without a word it calls everybody; with one, the word must be a known zone's number, or the
    /// zones are listed and nobody is moved.
    /// </summary>
    private void SummonAll(Avatar me, IReadOnlyList<string> words)
    {
        int? zone = null;
        if (words is [var text, ..])
        {
            if (!int.TryParse(text, out var id) || StarterZones.Find(id) is null)
            {
                me.Inform(
                    "Bölge numarası ya da boş / a zone number, or none for all: "
                        + string.Join(", ", StarterZones.All.Select(each => $"{each.Id} {each.Name}"))
                );
                return;
            }
            zone = id;
        }
        // This query is lazy; it runs when Summon copies it to a list, before the first player is
        // moved.
        var called = Summon(
            me,
            Server.Players.Select(player => player.Avatar).Where(avatar => zone is null || avatar.Zone == zone)
        );
        me.Inform($"{called} oyuncu yanına çağrıldı / players summoned");
    }

    private void SummonClan(Avatar me, IReadOnlyList<string> words)
    {
        // The command line arrives cut into words, so they are joined again for clan names that
        // contain spaces.
        var name = string.Join(' ', words);
        if (name == "")
        {
            me.Inform("Klan adı gerekli / clan name required");
            return;
        }
        // A player without a clan gives null here, and the comparison with true turns that into no
        // match.
        var members = Server
            .Players.Select(player => player.Avatar)
            .Where(avatar => avatar.Clan?.Name.Equals(name, StringComparison.OrdinalIgnoreCase) == true)
            .ToList();
        // The game master counts as a member here but is left out by Summon, so alone online in
        // the clan they are told that 0 were summoned.
        if (members.Count == 0)
        {
            // Only words the answer: a clan in the server's book or in the catalogue has nobody
            // online, any other name is no clan.
            var exists =
                Server
                    .Feature<Clans>()
                    .Book.Clans.Any(clan => clan.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                || ClanCatalogue.StandingClans.Any(clan => clan.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            me.Inform(
                exists ? $"{name}: çevrimiçi üyesi yok / no member is online" : $"Klan yok / no such clan: {name}"
            );
            return;
        }
        me.Inform($"{name}: {Summon(me, members)} üye yanına çağrıldı / members summoned");
    }

    /// <summary>Brings players round the game master, on the game master's channel; returns how many came.</summary>
    private int Summon(Avatar me, IEnumerable<Avatar> avatars)
    {
        // Copied to a list because the count is needed to share out the circle, and because moving
        // players must not disturb the query that finds them. Those without a session are dropped,
        // as Travel below needs one.
        var called = avatars.Where(avatar => avatar != me && avatar.Session is not null).ToList();
        var plan = StarterZones.Find(me.Zone) ?? StarterZones.Town;
        for (var index = 0; index < called.Count; index++)
        {
            // Equal shares of a full turn: four players stand at 0, 90, 180 and 270 degrees, the
            // first at +2.5 on X. With nobody called the loop does not run, so there is no
            // division by zero.
            var (avatar, angle) = (called[index], index * (MathF.Tau / called.Count));
            // Clamped so that a game master near the edge does not send players to coordinates
            // outside the land.
            var place = plan.Ground(
                Math.Clamp(me.Position.X + MathF.Cos(angle) * SummonRing, 0, Land.Size - 1),
                Math.Clamp(me.Position.Z + MathF.Sin(angle) * SummonRing, 0, Land.Size - 1)
            );
            // A teleport serves only within the same zone and channel. Anyone else goes through
            // Travel, even from the same zone on another channel.
            if (avatar.Zone == me.Zone && avatar.Channel == me.Channel)
                Server.Feature<World>().Teleport(avatar, place);
            else
            {
                // Set before Travel, so that the player already has the new channel when the
                // journey starts.
                avatar.Channel = me.Channel;
                Server.Feature<Warps>().Travel(avatar.Session!, me.Zone, place);
            }
            avatar.Inform($"GM {me.Name} seni yanına çağırdı / summoned you");
        }
        return called.Count;
    }

    /// <summary>
    /// The first word decides: none asks for a name, "list" in any case gives Tables, and any other
    /// word gets the same answer, whether or not it is in that list.
    /// </summary>
    private static void Reload(Avatar me, IReadOnlyList<string> words)
    {
        if (words is not [var table, ..])
            me.Inform("Tablo adı gerekli / table name required (list)");
        else if (table.Equals("list", StringComparison.OrdinalIgnoreCase))
            me.Inform($"Bu sunucunun tabloları / this server's tables: {string.Join(", ", Tables)}");
        else
            me.Inform(
                $"{table}: bu sunucu tablolarını başlarken kendi derlemesinden okur, yeniden yüklenecek bir şey yok / this server reads its tables from its own build when it starts, so there is nothing to reload"
            );
    }
}
