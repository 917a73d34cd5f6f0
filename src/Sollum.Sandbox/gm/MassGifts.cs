/*
 * Gives an item to many players at once. Run picks the receivers, everybody in the world for
 * online_give_item or the players in a zone for zone_give_item, and takes the zone number off the
 * front, so that Give gets the same words from both: an item id, then an optional count. Give
 * checks these before it touches a bag, then hands out the items, tells the players who got some,
 * and ends with one summary for the game master.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// A game master's gift to every player in the world, or to everyone in one zone: the items go into each bag that has
/// room for them, and the game master hears whose bags were full.
/// </summary>
public sealed class MassGifts : Feature, ICommands
{
    public const int MostCount = 9999;
    private const int MostNamed = 10;

    public IReadOnlyCollection<string> Commands => ["online_give_item", "zone_give_item"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        if (!command.Name.Equals("zone_give_item", StringComparison.OrdinalIgnoreCase))
        {
            Give(me, Server.Players, words);
            return;
        }
        // A missing word, a word that is no number and a zone unknown to StarterZones all get the
        // same answer, and nothing is given.
        if (words is not [var zoneText, ..] || !int.TryParse(zoneText, out var zone) || StarterZones.Find(zone) is null)
        {
            me.Inform(Warps.NoSuchZone);
            return;
        }
        Give(me, Server.Players.Where(player => player.Avatar.Zone == zone), [.. words.Skip(1)]);
    }

    private void Give(Avatar me, IEnumerable<Session> receivers, IReadOnlyList<string> words)
    {
        if (words is not [var idText, ..] || !int.TryParse(idText, out var id) || ItemTable.Find(id) is not { } item)
        {
            me.Inform(
                words.Count == 0 ? "Eşya numarası gerekli / item id required" : $"Eşya yok / no such item: {words[0]}"
            );
            return;
        }
        // Stands when no count is typed; a typed one overwrites it and must lie within 1 to
        // MostCount.
        var count = 1;
        if (words.Count > 1 && (!int.TryParse(words[1], out count) || count is < 1 or > MostCount))
        {
            me.Inform($"Adet 1–{MostCount} / count from 1 to {MostCount}");
            return;
        }
        var (given, full) = (0, new List<string>());
        // The copy fixes who receives before the first gift, whatever happens to the players
        // during the loop.
        foreach (var receiver in receivers.ToList())
        {
            if (!Server.Feature<Bags>().Give(receiver.Character, id, count))
            {
                full.Add(receiver.Avatar.Name);
                continue;
            }
            given++;
            receiver.Avatar.Inform($"GM: {count} x {item.Name}");
        }
        var line = $"{count} x {item.Name}: {given} oyuncuya verildi / given to {given} players";
        // Only the first MostNamed names are shown: with 12 full bags, ten names and then "…".
        if (full.Count > 0)
            line +=
                $"; çantada yer yok / no room: {string.Join(", ", full.Take(MostNamed))}{(full.Count > MostNamed ? " …" : "")}";
        me.Inform(line);
    }
}
