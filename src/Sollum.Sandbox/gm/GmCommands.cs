using System.Globalization;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The game masters' commands that this server carries out, each a "+" line of the chat answered in the info bar: who
/// is online, items, levels, zones, places in a zone and kicks. A game master's client also learns at each entry which
/// pages of its GM panel it may use. The events' commands belong to the events themselves.
/// </summary>
public sealed class GmCommands : Feature, ICommands
{
    /// <summary>The GM panel's pages that a game master may use: all four.</summary>
    public const int PanelRights = 0b1111;

    public const int PanelRightsSub = 31;
    private const int MostNames = 20;
    private const int MostCount = 9999;

    public IReadOnlyCollection<string> Commands =>
        ["who", "item", "give", "level", "zone", "goto", "kick"];

    public bool ForGameMasters => true;

    protected internal override void OnEnter(Session session)
    {
        if (GameMasters.IsGameMaster(session))
            session.Send(new Outgoing(GameOp.V2QuestSystemPackets).I32(PanelRightsSub).I32(PanelRights));
    }

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        switch (command.Name.ToLowerInvariant())
        {
            case "who":
                Who(me, words is [var asked, ..] ? asked : "");
                break;
            case "item":
                GiveItem(me, me, words);
                break;
            case "give":
                if (Named(me, words) is { } receiver)
                    GiveItem(me, receiver, [.. words.Skip(1)]);
                break;
            case "level":
                SetLevel(me, words);
                break;
            case "zone":
                Travel(session, words);
                break;
            case "goto":
                GoTo(me, words);
                break;
            case "kick":
                Kick(me, words);
                break;
        }
    }

    private void Who(Avatar me, string asked)
    {
        var names = Server
            .Players.Select(player => player.Avatar.Name)
            .Where(name => name.Contains(asked, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.OrdinalIgnoreCase)
            .Take(MostNames);
        me.Inform($"#who|{asked}|{string.Join(",", names)}");
    }

    private Avatar? Named(Avatar me, IReadOnlyList<string> words) => Online.Named(Server, me, words);

    private void GiveItem(Avatar me, Avatar receiver, IReadOnlyList<string> words)
    {
        if (words is not [var idText, ..] || !int.TryParse(idText, CultureInfo.InvariantCulture, out var id))
        {
            me.Inform("Eşya numarası gerekli / item id required");
            return;
        }
        var count = words is [_, var countText, ..] && int.TryParse(countText, out var asked) ? asked : 1;
        if (ItemTable.Find(id) is not { } item)
            me.Inform($"Eşya yok / no such item: {id}");
        else if (count is < 1 or > MostCount)
            me.Inform($"Adet 1–{MostCount} / count from 1 to {MostCount}");
        else if (!Server.Feature<Bags>().Give(receiver.Character, id, count))
            me.Inform($"{receiver.Name}: çantada yer yok / no room in the bag");
        else
        {
            me.Inform($"{receiver.Name}: {count} x {item.Name} verildi / given");
            if (receiver != me)
                receiver.Inform($"GM: {count} x {item.Name}");
        }
    }

    private void SetLevel(Avatar me, IReadOnlyList<string> words)
    {
        // "+level 60" is one's own; "+level Name 60" another's.
        var (who, levelText) = words switch
        {
            [var level] => (me, level),
            [_, var level, ..] => (Named(me, words), level),
            _ => (me, ""),
        };
        if (who is null)
            return;
        if (!int.TryParse(levelText, out var asked) || asked is < 1 or > Experience.HighestLevel)
        {
            me.Inform($"Seviye 1–{Experience.HighestLevel} / level from 1 to {Experience.HighestLevel}");
            return;
        }
        Server.Feature<Experience>().SetLevel(who, asked);
        me.Inform($"{who.Name}: seviye / level {asked}");
    }

    private void Travel(Session session, IReadOnlyList<string> words)
    {
        var me = session.Avatar;
        if (words is not [var zoneText, ..] || !int.TryParse(zoneText, out var id) || StarterZones.Find(id) is null)
        {
            me.Inform(Warps.NoSuchZone);
            return;
        }
        Vector3? place =
            words is [_, var x, var z, ..]
            && float.TryParse(x, CultureInfo.InvariantCulture, out var px)
            && float.TryParse(z, CultureInfo.InvariantCulture, out var pz)
                ? new Vector3(px, 0, pz)
                : null;
        me.Inform($"Bölgeye gidiliyor / going to zone {id}");
        Server.Feature<Warps>().Travel(session, id, place);
    }

    // The line that the map sends when a game master taps it: a place of the zone that the game master is in.
    private void GoTo(Avatar me, IReadOnlyList<string> words)
    {
        if (
            words is not [var xText, var zText, ..]
            || !int.TryParse(xText, CultureInfo.InvariantCulture, out var x)
            || !int.TryParse(zText, CultureInfo.InvariantCulture, out var z)
            || x is < 0 or >= Land.Size
            || z is < 0 or >= Land.Size
        )
        {
            me.Inform($"+goto x z, each from 0 to {Land.Size - 1}");
            return;
        }
        var ground = (StarterZones.Find(me.Zone) ?? StarterZones.Town).Ground(x, z);
        Server.Feature<World>().Teleport(me, ground);
    }

    private void Kick(Avatar me, IReadOnlyList<string> words)
    {
        if (Named(me, words) is not { Session: { } session } other)
            return;
        if (other == me)
        {
            me.Inform("Kendini atamazsın / you cannot kick yourself");
            return;
        }
        me.Inform($"{other.Name} oyundan atıldı / kicked");
        session.Cut();
    }
}
