/*
 * Maps each "+" command to a short branch or private method through one switch in Run. A command
 * first finds its target, mostly through GmTargets, which itself tells the game master when the
 * word is missing or matches nobody, so callers simply stop on null. Moves within a zone go to
 * World and moves between zones to Warps; Bring chooses between the two for the teleports to and
 * from players. Changes to a name or size are set first and then sent out with OwnRecord.Send and
 * World.Redraw.
 */
using System.Globalization;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The game masters' commands that this server carries out here, each a "+" line of the chat answered in the info bar:
/// who is online, items, zones, places in a zone, teleports to and from a player, names, being seen, and kicks. A game
/// master's client also learns at each entry which pages of its GM panel it may use. The features whose state a command
/// changes carry out the rest, and the events' commands belong to the events themselves.
/// </summary>
public sealed class GmCommands : Feature, ICommands
{
    /// <summary>The GM panel's pages that a game master may use: all four.</summary>
    public const int PanelRights = 0b1111;

    /// <summary>
    /// The first number of the packet, ahead of the rights. GameMasters sends the same pair when a
    /// right changes during play, with 0 for the rights once it is taken.
    /// </summary>
    public const int PanelRightsSub = 31;
    private const int MostNames = 20;
    private const int MostCount = 9999;
    /// <summary>
    /// The radius of the ring that Beside lays around a player, in the units of a position.
    /// </summary>
    private const float BesideDistance = 2;
    /// <summary>
    /// Both sizes are percentages as typed: 25 becomes a scale of 0.25 and 400 a scale of 4.
    /// </summary>
    private const int MinSize = 25;
    private const int MaxSize = 400;

    /// <summary>The answer to "+oda": this server keeps no event rooms.</summary>
    public const string NoRooms =
        "Bu sunucuda etkinlik odası yok; her bölgenin kanalları var / This server has no event rooms, only each zone's channels.";

    /// <summary>
    /// Each name here needs its own lower-case label in Run, whose switch has no default: a name
    /// without one would do nothing and give no answer.
    /// </summary>
    public IReadOnlyCollection<string> Commands =>
        [
            "who",
            "item",
            "give",
            "zone",
            "goto",
            "pos",
            "tpon",
            "summonuser",
            "partytp",
            "oda",
            "nick",
            "view",
            "unview",
            "npcid",
            "gmts",
            "kick",
        ];

    public bool ForGameMasters => true;

    /// <summary>
    /// Covers only those who are game masters on entering. One who gains or loses the right later
    /// gets the packet from GameMasters.
    /// </summary>
    protected internal override void OnEnter(Session session)
    {
        if (GameMasters.IsGameMaster(session))
            session.Send(new Outgoing(GameOp.V2QuestSystemPackets).I32(PanelRightsSub).I32(PanelRights));
    }

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        // Lower-cased by the invariant culture, because under a Turkish one the "I" of "ITEM"
        // would become a dotless letter and miss its label.
        switch (command.Name.ToLowerInvariant())
        {
            case "who":
                // Without a word the filter is empty, and since each name contains the empty text,
                // nobody is filtered out.
                Who(me, words is [var asked, ..] ? asked : "");
                break;
            case "item":
                GiveItem(me, me, words);
                break;
            case "give":
                // The receiver's name is dropped so that GiveItem finds the id first: "+give Ali 5
                // 2" hands on "5" and "2".
                if (GmTargets.Named(Server, me, words) is { } receiver)
                    GiveItem(me, receiver, [.. words.Skip(1)]);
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
            case "pos":
                me.Inform(
                    $"Bölge / zone {me.Zone} {StarterZones.Find(me.Zone)?.Name}, x {me.Position.X:0} z {me.Position.Z:0}"
                );
                break;
            case "tpon":
                // Naming oneself ends here without an answer, as there is nowhere to go. Place 0
                // of the ring is enough for a single arrival.
                if (GmTargets.Named(Server, me, words) is { } host && host != me)
                {
                    Bring(me, host.Zone, Beside(host.Zone, host.Position, 0));
                    me.Inform($"{host.Name} yanına gidildi / gone to");
                }
                break;
            case "summonuser":
                if (GmTargets.Named(Server, me, words) is { } guest && guest != me)
                {
                    Bring(guest, me.Zone, Beside(me.Zone, me.Position, 0));
                    me.Inform($"{guest.Name} yanına çağrıldı / summoned");
                }
                break;
            case "partytp":
                SummonParty(me, words);
                break;
            case "oda":
                me.Inform(NoRooms);
                break;
            case "nick":
                Rename(me, words);
                break;
            case "view":
                me.IsHidden = false;
                me.Inform("Oyunculara görünürsün / players see you");
                break;
            case "unview":
                // Lasts until "+view" or until the right is taken, when GameMasters clears it.
                me.IsHidden = true;
                me.Inform("Gizlisin, yalnız GM'ler görür / hidden: only game masters see you");
                break;
            case "npcid":
                // The flag is turned first, because it decides which record goes out. The NPCs
                // already in view are sent again, to this game master alone, so that the change
                // shows at once.
                me.ShowsNpcIds = !me.ShowsNpcIds;
                foreach (var npc in me.InView.OfType<NpcUnit>())
                    me.Send(me.ShowsNpcIds ? npc.RecordWithIds() : npc.Record());
                me.Inform(
                    me.ShowsNpcIds ? "NPC numaraları açık / NPC ids shown" : "NPC numaraları kapalı / NPC ids hidden"
                );
                break;
            case "gmts":
                Transform(me, words);
                break;
        }
    }

    private void Who(Avatar me, string asked)
    {
        // Matches any part of a name. Sorting comes before the cut, so a longer list keeps the
        // first 20 in alphabetical order and not a chance selection.
        var names = Server
            .Players.Select(player => player.Avatar.Name)
            .Where(name => name.Contains(asked, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.OrdinalIgnoreCase)
            .Take(MostNames);
        me.Inform($"#who|{asked}|{string.Join(",", names)}");
    }

    /// <summary>
    /// The order of the checks matters: Give is itself the last condition, so it runs only for a
    /// known item and a count in range, and its false is answered as a full bag.
    /// </summary>
    private void GiveItem(Avatar me, Avatar receiver, IReadOnlyList<string> words)
    {
        if (words is not [var idText, ..] || !int.TryParse(idText, CultureInfo.InvariantCulture, out var id))
        {
            me.Inform("Eşya numarası gerekli / item id required");
            return;
        }
        // A count that is missing or does not parse, even one too large for an int, becomes 1. A
        // number that does parse is kept, so "0" goes on to the range check and is refused.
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

    private void Travel(Session session, IReadOnlyList<string> words)
    {
        var me = session.Avatar;
        if (words is not [var zoneText, ..] || !int.TryParse(zoneText, out var id) || StarterZones.Find(id) is null)
        {
            me.Inform(Warps.NoSuchZone);
            return;
        }
        // A place needs both x and z as numbers with a decimal point; otherwise null goes to Warps
        // in its stead. The height given is 0.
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
        // Whole numbers only, so "10.5" is refused like a missing word. Land.Size itself is
        // already outside the range.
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
        // Ground makes a full position out of x and z. The town's ground serves when StarterZones
        // does not know the zone.
        var ground = (StarterZones.Find(me.Zone) ?? StarterZones.Town).Ground(x, z);
        Server.Feature<World>().Teleport(me, ground);
    }

    // The target may also be named by its account.
    private void Kick(Avatar me, IReadOnlyList<string> words)
    {
        // An account's name wins over a character's. Named is asked only when no account online
        // matches, so it also gives the answer for a missing word or an absent player.
        var byAccount = words is [var name, ..]
            ? Server.Players.FirstOrDefault(player =>
                player.Account.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
            )
            : null;
        if ((byAccount?.Avatar ?? GmTargets.Named(Server, me, words)) is not { Session: { } session } other)
            return;
        if (other == me)
        {
            me.Inform("Kendini atamazsın / you cannot kick yourself");
            return;
        }
        me.Inform($"{other.Name} oyundan atıldı / kicked");
        session.Cut();
    }

    // The places on a ring around a player, so that those who arrive stand beside it and not inside it.
    private static Vector3 Beside(int zone, Vector3 player, int place)
    {
        // Place 0 lies at 90 degrees and each further one 45 degrees on, so place 2 is at 180
        // degrees, 2 units towards lower x. Eight places fill the ring, and place 8 falls on place
        // 0 again.
        var angle = MathF.PI / 2 + place * (MathF.Tau / 8);
        var spot = player + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * BesideDistance;
        // Only x and z are passed on, so the height comes from the ground at the spot and not from
        // the player's own.
        return (StarterZones.Find(zone) ?? StarterZones.Town).Ground(spot.X, spot.Z);
    }

    // Into the place, in the zone or from another.
    private void Bring(Avatar who, int zone, Vector3 place)
    {
        // An avatar without a session is left where it is, without an answer.
        if (who.Session is not { } session)
            return;
        if (who.Zone == zone)
            Server.Feature<World>().Teleport(who, place);
        else
            Server.Feature<Warps>().Travel(session, zone, place);
    }

    private void SummonParty(Avatar me, IReadOnlyList<string> words)
    {
        if (GmTargets.Named(Server, me, words) is not { } member)
            return;
        // The party is that of the player named, which need not be the game master's own.
        var party = Server.Feature<Parties>().MembersOf(member);
        if (party.Count == 0)
        {
            me.Inform($"{member.Name} partide değil / is not in a party");
            return;
        }
        var place = 0;
        // The game master may belong to that party and is skipped here and in the count below. The
        // place grows with each member brought, so that they spread around the ring.
        foreach (var each in party.Where(each => each != me))
            Bring(each, me.Zone, Beside(me.Zone, me.Position, place++));
        me.Inform($"{member.Name}: partiden {party.Count(each => each != me)} kişi çağrıldı / party summoned");
    }

    // A new name needs no scroll here, but it must be one that a new character could take.
    private void Rename(Avatar me, IReadOnlyList<string> words)
    {
        if (GmTargets.Stored(Server, me, words) is not { } character)
            return;
        // The first word is the present name and the second the new one; further words are
        // ignored.
        if (words is not [_, var name, ..] || !Server.Feature<CharacterList>().IsFreeName(name))
        {
            me.Inform("Yeni ad 3–21 harf ya da rakam ve boşta olmalı / a free name of 3 to 21 letters or digits");
            return;
        }
        // Read before the renaming, so that the answer can tell both names.
        var former = character.Name;
        Server.Rename(character, name);
        me.Inform($"{former} artık {name} / is now {name}");
        // The character may be offline, and then there is no client to tell.
        if (Server.SessionOf(character) is { Avatar: var renamed })
        {
            OwnRecord.Send(renamed);
            World.Redraw(renamed);
        }
    }

    // A player's record carries no other look here, so only the size changes; nothing given is one's own again.
    private static void Transform(Avatar me, IReadOnlyList<string> words)
    {
        if (words is [])
        {
            me.Scale = 1;
            World.Redraw(me);
            OwnRecord.Send(me);
            me.Inform("Dönüşüm kalktı / back to your own form");
            return;
        }
        // A word that is no number ends as null too, and gets the same answer as an unknown id.
        var species = int.TryParse(words[0], CultureInfo.InvariantCulture, out var id)
            ? Species.All.FirstOrDefault(each => each.ProtoId == id)
            : null;
        if (species is null)
        {
            me.Inform("NPC numarası yok / no such npc id; boş = dönüşümü kaldır / none removes it");
            return;
        }
        // Without a size the scale stays as it was, and only the answer below is sent.
        if (words is [_, var sizeText, ..])
        {
            if (
                !int.TryParse(sizeText, CultureInfo.InvariantCulture, out var percent)
                || percent is < MinSize or > MaxSize
            )
            {
                me.Inform($"Boyut %{MinSize}–%{MaxSize} / size from {MinSize} to {MaxSize} percent");
                return;
            }
            // Divided as a float, since whole numbers would cut 150 percent down to 1 instead of
            // 1.5.
            me.Scale = percent / 100f;
            World.Redraw(me);
            OwnRecord.Send(me);
        }
        me.Inform(
            $"Bu sunucuda oyuncu {species.Name} görünümüne giremez; boyut %{me.Scale * 100:0} / "
                + "a player cannot take an NPC's look on this server: only the size changes"
        );
    }
}
