/*
 * Holds the monsters and item groups that the search works on, and chooses where they come from.
 * Initialize prefers the server's committed copy and otherwise groups the content's two tables,
 * then gathers the item names from the result. HasDrops can answer before that, by reading the ids
 * straight from the content's table.
 */
using NNetwork.GameSameDatas;

namespace Sollum.Client;

public sealed partial class UIDropSearchController
{
    /// <summary>
    /// Shared by all lookups of an unknown group, so a caller must not add to the list it gets from
    /// GetGroupDrops.
    /// </summary>
    private static readonly List<DropExportGroupData> _defaultList = [];
    /// <summary>
    /// Filled by HasDrops on its first need, so that the table is not read again for each monster
    /// asked about.
    /// </summary>
    private static HashSet<int>? _dropluNpcler;

    private readonly Dictionary<int, string> _itemNames = [];
    private List<DropMonster> _monsters = [];
    private Dictionary<int, List<DropExportGroupData>> _groupDatas = [];
    private bool _isInitialized;

    /// <summary>The monsters for a game master's panel: the server's, else the window's, else none.</summary>
    public static List<DropMonster>? GmCanavarListesi =>
        _committed?.Monsters ?? (instance?._monsters is [_, ..] own ? own : null);

    /// <summary>Builds the lists from the server's copy or, without one, from the content's tables.</summary>
    public void Initialize(bool force = false)
    {
        // Force rebuilds lists that are already there, which is needed to swap the content's
        // tables for a server copy that came later.
        if (_isInitialized && !force)
            return;
        // The monster list is a new one, but its monsters and the group dictionary are shared with
        // the server's copy.
        if (_committed is { } copy)
            (_monsters, _groupDatas) = ([.. copy.Monsters], copy.Groups);
        else if (
            ReadTable<DropExportData>("dropList") is { } drops
            && ReadTable<DropExportGroupData>("dropGroupList") is { } groups
        )
            (_monsters, _groupDatas) = (
                MonstersOf(drops),
                groups.GroupBy(row => row.GroupID).ToDictionary(group => group.Key, group => group.ToList())
            );
        else
            return;
        // Needs both the monsters and the groups in place, since items inside groups are looked up
        // too.
        EsyaAdlariniCoz();
        // Set only on success. When a table cannot be read, the return above leaves it false and a
        // later call tries again.
        _isInitialized = true;
    }

    public List<DropExportGroupData> GetGroupDrops(int groupID) => _groupDatas.GetValueOrDefault(groupID, _defaultList);

    public bool HasDrops(int npcID)
    {
        // The server's answer is final once it is here, even for a monster that the content's
        // table lists.
        if (_sunucuNpcler is not null)
            return _sunucuNpcler.Contains(npcID);
        if (_isInitialized)
            return _monsters.Exists(monster => monster.NpcID == npcID);
        _dropluNpcler ??= [.. (ReadTable<DropExportData>("dropList") ?? []).Select(row => row.NpcID)];
        return _dropluNpcler.Contains(npcID);
    }

    /// <summary>Looks up the name of everything that drops, for the search by item.</summary>
    private void EsyaAdlariniCoz()
    {
        _itemNames.Clear();
        // Ids that ItemsController does not find are left out, and an item dropped by many
        // monsters keeps a single entry.
        foreach (var item in _monsters.SelectMany(ItemIdsOf).Select(ItemsController.Find).OfType<ItemData>())
            _itemNames[item.ID] = item.Name;
    }

    /// <summary>
    /// For a group, ItemID is the group's id, so it is replaced by the ids of the items in it. An
    /// unknown group adds nothing.
    /// </summary>
    private IEnumerable<int> ItemIdsOf(DropMonster monster) =>
        monster
            .Drops.Select(drop => drop.ItemID)
            .Concat(monster.Groups.SelectMany(group => GetGroupDrops(group.ItemID), (_, row) => row.ItemID));

    private static List<DropMonster> MonstersOf(List<DropExportData> rows)
    {
        var monsters = new List<DropMonster>();
        // The zone is part of the key, so a monster that lives in two zones becomes two entries,
        // each with its own drops.
        foreach (var drops in rows.GroupBy(row => (row.NpcID, row.NpcName, row.ZoneName)))
        {
            monsters.Add(new(drops.Key.NpcID, drops.Key.NpcName ?? "", drops.Key.ZoneName ?? ""));
            // Add sorts by id: a row with item id 999999 goes to the groups, one with 1000000 to
            // the drops.
            foreach (var row in drops)
                monsters[^1].Add(new(row.iItemID, row.iPercent));
        }
        return monsters;
    }

    private static List<T>? ReadTable<T>(string name)
        where T : notnull, new()
    {
        // A missing loader or table gives null quietly, and damaged data gives null with a log
        // entry. Other exceptions pass on to the caller.
        try
        {
            return NewBundleLoader.instance?.GetIn<TextAsset>(ItemsController.TablePack, name) is { } table
                ? SerializeDeserialize.DeserializeList<T>(table.Bytes)
                : null;
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            Log.Error($"[DROP LISTE] The table {name} is damaged: {error.Message}");
            return null;
        }
    }
}
