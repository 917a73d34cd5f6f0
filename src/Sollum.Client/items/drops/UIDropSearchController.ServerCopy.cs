/*
 * Asks the server for its drop tables and puts the answer together from several packets. A Start
 * packet opens a new copy in _arriving, Monsters and Groups packets add to it, and End moves it to
 * _committed, from which Initialize builds the lists. The state is static, so a copy can arrive
 * and be kept while no window exists.
 */
namespace Sollum.Client;

public sealed partial class UIDropSearchController
{
    private const float SecondsBetweenRequests = 10;

    private static ServerCopy? _committed;
    private static ServerCopy? _arriving;
    /// <summary>
    /// The ids from the committed copy, null until there is one. HasDrops trusts this set before
    /// its other sources.
    /// </summary>
    private static HashSet<int>? _sunucuNpcler;
    /// <summary>
    /// Starts far enough back for the first request to pass at once: at time 0, 0 - (-100) is 100,
    /// which is more than 10.
    /// </summary>
    private static float _sonIstek = -100;

    /// <summary>
    /// The values count on from Start, so Monsters is 2, Groups 3 and End 4. The request itself is
    /// sent with 0, which is none of these.
    /// </summary>
    private enum CopyPart
    {
        Start = 1,
        Monsters,
        Groups,
        End,
    }

    /// <summary>Asks for the server's copy of the drop tables, unless it is here or was asked for a moment ago.</summary>
    public static void GmListeIste()
    {
        if (_committed is not null || Time.Unscaled - _sonIstek <= SecondsBetweenRequests)
            return;
        _sonIstek = Time.Unscaled;
        GameClientController.Send(GameOpcodes.DropTables, 0);
    }

    /// <summary>Takes one packet of the server's copy. Only a whole copy replaces what is shown.</summary>
    public static void SunucuPaketi(int altKod, PacketReader pkt)
    {
        // Each packet carries the version after its part number, so it has to be read before the
        // part is looked at.
        var (part, version) = ((CopyPart)altKod, pkt.ReadInt());
        // A new Start throws away a copy that was not finished.
        if (part == CopyPart.Start)
            _arriving = new ServerCopy(version);
        // Packets that come without a Start, or that belong to another version, are dropped here
        // and never mix into the copy.
        if (_arriving is not { } copy || copy.Version != version)
            return;
        if (part == CopyPart.Monsters)
            copy.ReadMonsters(pkt);
        else if (part == CopyPart.Groups)
            copy.ReadGroups(pkt);
        else if (part == CopyPart.End)
            Commit(copy);
    }

    private static void Commit(ServerCopy copy)
    {
        (_committed, _arriving) = (copy, null);
        _sunucuNpcler = [.. copy.Monsters.Select(monster => monster.NpcID)];
        Log.Info(
            $"[DROP LISTE] sunucudan {copy.Monsters.Count} canavar, {copy.Groups.Count} kutu alindi (surum {copy.Version})."
        );
        instance?.SunucuListesiniUygula();
    }

    private sealed record ServerCopy(int Version)
    {
        public List<DropMonster> Monsters { get; } = [];

        public Dictionary<int, List<DropExportGroupData>> Groups { get; } = [];

        public void ReadMonsters(PacketReader pkt)
        {
            for (var left = pkt.ReadInt(); left > 0; left--)
            {
                var monster = new DropMonster(pkt.ReadInt(), pkt.ReadString(), pkt.ReadString(), pkt.ReadShort());
                // Coins come as an amount outside the drop list and are added as a drop of their
                // own; 0 or less adds nothing.
                if (pkt.ReadInt() is > 0 and var coins)
                    monster.Add(new(ItemData.CoinsId, coins));
                for (int drops = pkt.ReadShort(); drops > 0; drops--)
                    monster.Add(new(pkt.ReadInt(), pkt.ReadInt()));
                Monsters.Add(monster);
            }
        }

        public void ReadGroups(PacketReader pkt)
        {
            for (var left = pkt.ReadInt(); left > 0; left--)
            {
                var groupId = pkt.ReadInt();
                // A group id that comes again replaces the earlier list instead of adding to it.
                var items = Groups[groupId] = [];
                for (int count = pkt.ReadShort(); count > 0; count--)
                    items.Add(new() { GroupID = groupId, ItemID = pkt.ReadInt() });
            }
        }
    }
}
