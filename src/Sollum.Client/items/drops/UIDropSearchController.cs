namespace Sollum.Client;

/// <summary>Lets the player look up what a monster drops, and which monsters drop an item.</summary>
public sealed partial class UIDropSearchController : Singleton<UIDropSearchController>
{
    private DropMonster? _selected;

    /// <summary>Sorts monsters by region: those of the player's first, then by zone and name.</summary>
    public static List<DropMonster> BolgeyeGoreSirala(IEnumerable<DropMonster> monsters)
    {
        var here = RegionOf(MainPlayer.Instance?.ZoneID ?? -1);
        return
        [
            .. monsters
                .OrderBy(monster => RegionOf(monster.ZoneID) != here)
                .ThenBy(monster => monster.ZoneName)
                .ThenBy(monster => monster.strName),
        ];

        static int RegionOf(int zone) => zone is >= 22 and <= 25 ? 21 : zone;
    }

    public void Search(string val)
    {
        _selected = null;
        _dropList.ChangeList([]);
        if (_toggleMonster.IsOn)
        {
            _monsterList.ChangeList(
                BolgeyeGoreSirala(_monsters.Where(monster => Matches(monster.strName) || Matches(monster.ZoneName)))
            );
            return;
        }
        var ids = _itemNames.Where(item => Matches(item.Value)).Select(item => item.Key).ToHashSet();
        _monsterList.ChangeList(_monsters.FindAll(monster => ids.Overlaps(ItemIdsOf(monster))));

        bool Matches(string name) => name.Contains(val, StringComparison.CurrentCultureIgnoreCase);
    }

    /// <summary>Shows a monster's coins, its groups, and then its items from the commonest down.</summary>
    public void SelectedDropData(DropMonster monster)
    {
        _selected = monster;
        var byIsCoins = monster.Drops.ToLookup(drop => drop.ItemID == ItemData.CoinsId);
        _dropList.ChangeList([
            .. byIsCoins[true],
            .. monster.Groups,
            .. byIsCoins[false].OrderByDescending(drop => drop.Percent),
        ]);
    }

    public void ShowDropGroup(int groupID, int percent)
    {
        var group = new DropMonster(0, _selected?.strName ?? "", "");
        group.Drops.AddRange(GetGroupDrops(groupID).Select(row => new MonsterDropData(row.ItemID, percent)).Distinct());
        // No row stays chosen, so that a click on the monster leads back to its drops.
        _monsterLines.ForEach(line => line.Deselect());
        SelectedDropData(group);
    }

    public void ShowDropByNpcID(int npcID)
    {
        Initialize();
        if (_monsters.Find(monster => monster.NpcID == npcID) is not { } found)
            return;
        this.Toggle(true);
        _monsterList.ChangeList([]);
        SelectedDropData(found);
    }

    /// <summary>Takes over a new copy from the server, at once if the window is shown.</summary>
    public void SunucuListesiniUygula()
    {
        _isInitialized = false;
        if (!Object.IsActive)
            return;
        // The first copy arrives just after the window has opened, perhaps on a monster.
        var shown = _selected?.NpcID;
        Initialize(force: true);
        Search(_inputSearch.Text);
        if (_monsters.Find(monster => monster.NpcID == shown) is { } again)
            SelectedDropData(again);
    }

    public void Close() => this.Toggle(false);

    protected override void OnAwake()
    {
        _monsterList.OnPageUpdated += ShowMonsters;
        _dropList.OnPageUpdated += ShowDrops;
        _monsterList.Awake([]);
        _dropList.Awake([]);
        _inputSearch.EditEnded.Add(Search);
        _toggleMonster.Changed.Add(_ => Search(_inputSearch.Text));
    }

    protected override void OnEnabled()
    {
        Initialize();
        if (UIVariousController.instance is { Object.IsActive: true } pages)
            pages.Close();
        GmListeIste();
        if (_inputSearch.Text == "")
            _monsterList.ChangeList(BolgeyeGoreSirala(_monsters));
    }

    private void ShowMonsters(List<DropMonster> page)
    {
        _monsterLines.ToggleAll(false);
        foreach (var (line, monster) in _monsterLines.Zip(page))
            line.Shown().SetMonsterData(monster);
    }

    private void ShowDrops(List<MonsterDropData> page)
    {
        _txtSelected.Text = _selected is null ? "Choose a monster" : RichText.Literal(_selected.strName);
        _dropItemBases.ToggleAll(false);
        foreach (var (cell, drop) in _dropItemBases.Zip(page))
        {
            if (drop.IsGroup)
                cell.Shown().SetIcon(_spGroupIcon, drop.ItemID, drop.Percent);
            else
                cell.Shown().SetData(ItemsController.Find(drop.ItemID), drop.Percent);
        }
    }
}
