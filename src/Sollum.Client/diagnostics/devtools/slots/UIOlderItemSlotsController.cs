/*
 * Layout makes the slots and Row collects them in one list per kind, so it has to run before
 * OnAwake, which loops over those lists to set flags and attach handlers once. OnEnabled then
 * refills the slots at each opening: most rows show the same held bag items side by side, while
 * the level gift, quest and shelf rows take theirs from the controllers of those windows. Cross
 * exchange clicks and fast upgrade pointer events end in the label at the bottom, which holds only
 * the latest message.
 */
namespace Sollum.Client;

/// <summary>
/// A development window that shows the bag's first items, the level gifts' items, the quests' rewards and the last
/// shop's shelf in each older slot of the service windows, which those windows no longer place, so that a developer
/// can try how each one answers the pointer.
/// </summary>
public sealed class UIOlderItemSlotsController : Singleton<UIOlderItemSlotsController>
{
    /// <summary>
    /// OnEnabled indexes the bag rows up to this number without asking their lists' length, so each
    /// of those rows must be built with at least this many slots, as Row's default count does.
    /// </summary>
    private const int PerRow = 8;
    /// <summary>
    /// The bundle row is shorter than the others, so OnEnabled tests against this before it indexes
    /// _bundle; without the test the fifth pass would run off the list.
    /// </summary>
    private const int Bundles = 4;
    private const float SlotSize = 64;

    /// <summary>
    /// Row fills these lists in the order in which it makes the slots, so index i is the slot named
    /// "item" + i. Nothing empties them: a second run of Layout would append more slots.
    /// </summary>
    private readonly List<UIWarehouseItemBase> _warehouse = [];
    private readonly List<UIVipStorageItemBase> _vipStorage = [];
    private readonly List<UIClanWarehouseItemBase> _clanWarehouse = [];
    private readonly List<UIItemSealItemBase> _seal = [];
    private readonly List<UICrossExchangeItemBase> _crossExchange = [];
    private readonly List<UIGambleItemBase> _lottery = [];
    private readonly List<UILevelGiftItemBase> _levelGift = [];
    private readonly List<UIPusBundleItemData> _bundle = [];
    private readonly List<UIChaoticGeneratorItemBase> _chaoticGenerator = [];
    private readonly List<UITovashItemBase> _combination = [];
    private readonly List<UIUpgradeItemBase> _upgrade = [];
    private readonly List<UIFastItemUpgradeItemBase> _fastUpgrade = [];
    private readonly List<UIQuestItemBase> _quest = [];
    private readonly List<UITransactionItemBase> _shelf = [];
    private Label _txtClicked = null!;

    public IReadOnlyList<UIWarehouseItemBase> Warehouse => _warehouse;
    public IReadOnlyList<UICrossExchangeItemBase> CrossExchange => _crossExchange;
    public IReadOnlyList<UIGambleItemBase> Lottery => _lottery;
    public IReadOnlyList<UIItemSealItemBase> Seal => _seal;
    public IReadOnlyList<UILevelGiftItemBase> LevelGift => _levelGift;
    public IReadOnlyList<UIPusBundleItemData> Bundle => _bundle;
    public IReadOnlyList<UIChaoticGeneratorItemBase> ChaoticGenerator => _chaoticGenerator;
    public IReadOnlyList<UITovashItemBase> Combination => _combination;
    public IReadOnlyList<UIUpgradeItemBase> Upgrade => _upgrade;
    public IReadOnlyList<UIFastItemUpgradeItemBase> FastUpgrade => _fastUpgrade;
    public IReadOnlyList<UIQuestItemBase> Quest => _quest;
    public IReadOnlyList<UITransactionItemBase> Shelf => _shelf;

    public void Open() => this.GetWindow()?.Open();

    protected override void OnAwake()
    {
        foreach (var slot in _crossExchange)
            slot.Clicked += ShowClicked;
        foreach (var slot in _lottery)
            slot.ItemSlotType = ItemBagSlotType.INVENTORY;
        foreach (var slot in _seal)
            slot.ItemSlotType = ItemBagSlotType.ITEM_SEALABLE;
        foreach (var slot in _warehouse)
            slot.ItemSlotType = ItemBagSlotType.WAREHOUSE;
        foreach (var slot in _vipStorage)
            slot.ItemSlotType = ItemBagSlotType.VIPHOUSE;
        // The three lists hold different slot types. The cast names their common base as the
        // element type, which the joined collection could not get from the foreach alone.
        foreach (var slot in (IEnumerable<PassiveStorageSlot>)[.. _warehouse, .. _vipStorage, .. _clanWarehouse])
            slot.IsInventoryItem = true;
        foreach (var slot in _chaoticGenerator)
            slot.IsInventory = true;
        foreach (var slot in _combination)
            slot.IsInventoryItem = true;
        foreach (var slot in _fastUpgrade)
        {
            // Marked as the fast upgrade marks what it will not take.
            var marked = slot;
            // An empty slot counts as valid, and the test stops there, so TakesItem is asked only
            // about a slot that holds an item.
            slot.SetValidItemFuction(() =>
                marked.IsEmptySlot() || UIFastItemUpgradeController.TakesItem(marked.ItemData)
            );
            slot.OnItemPointerDown += held => ShowPassed("Pressed", held);
            slot.OnItemPointerUp += held => ShowPassed("Released", held);
            slot.OnItemDrag += held => ShowPassed("Dragged", held);
        }
    }

    // Filled each time it opens, from the bag as the server last said.
    protected override void OnEnabled()
    {
        // Without an inventory controller the bag counts as empty, and the window still opens with
        // blank slots.
        var bag = UIInventoryController.instance?.UserItems ?? [];
        // Gaps in the bag close up here: items in the first, fourth and ninth bag slot become
        // held[0] to held[2], and passes 3 to 7 get no record. Held items after the eighth are not
        // shown.
        var held = bag.Where(record => UIInventoryController.IsBagSlot(record.SlotIndex) && record.ItemID != 0)
            .ToList();
        _txtClicked.Text = "";
        ShowLevelGifts();
        ShowQuestRewards();
        ShowShelf();
        for (var i = 0; i < PerRow; i++)
        {
            // A missing record is passed on as null rather than skipped, so that a slot does not
            // keep the item of an earlier opening.
            var record = i < held.Count ? held[i] : null;
            _warehouse[i].SetWarehouseItemData(record);
            _vipStorage[i].SetWarehouseItemData(record);
            _clanWarehouse[i].SetWarehouseItemData(record);
            _seal[i].SetUserItem(record);
            _crossExchange[i].SetUserItem(record);
            // The index is reset to -1 along with the record, or an emptied slot would still point
            // at the bag slot it showed before.
            _lottery[i].SlotIndex = record?.SlotIndex ?? -1;
            _lottery[i].SetUserItem(record);
            _chaoticGenerator[i].SetUserItem(record);
            _combination[i].SetUserItem(record);
            _upgrade[i].SetUserItem(record);
            _fastUpgrade[i].SetUserItem(record);
            if (i < Bundles)
                _bundle[i]
                    .SetPusBundleItemData(new(record?.ItemID ?? 0, record?.Count ?? 0, record?.Durability ?? 0, 0));
        }
    }

    // The level gifts' items, gift after gift, with their hours of use.
    private void ShowLevelGifts()
    {
        // Reads the slots of the level gift window itself and leaves out those switched off. The
        // gifts run on without a break: two active slots in the first gift and three in the second
        // fill slots 0 to 4 here, and the others get zeros.
        var gifts = (UILevelGiftController.instance?.Gifts ?? [])
            .SelectMany(gift => gift.Items)
            .Where(slot => slot.Object.IsActiveSelf)
            .ToList();
        for (var i = 0; i < _levelGift.Count; i++)
        {
            var gift = i < gifts.Count ? gifts[i] : null;
            _levelGift[i]
                .SetLevelGiftItemData(
                    gift?.ItemID ?? 0,
                    gift?.ItemCount ?? 0,
                    gift?.ItemDuration ?? 0,
                    gift?.ItemHour ?? 0
                );
        }
    }

    // The rewards that every claim pays, quest after quest, as the older quest panel takes them, with their days.
    private void ShowQuestRewards()
    {
        var service = V2QuestSystemController.instance;
        // Without a service the sequence is empty, so QuestDetailTool.Of is not reached with a
        // null one. The three reward arrays are read in step by index and need QuestData.Slots
        // entries each. Empty rewards drop out before the slots are given out: ids 10, 0 and 30
        // land in slots 0 and 1.
        var rewards = (service?.v2QuestMainDatas.Values ?? Enumerable.Empty<V2QuestMainDatas>())
            .Select(quest => QuestDetailTool.Of(quest, service))
            .SelectMany(quest =>
                Enumerable
                    .Range(0, QuestData.Slots)
                    .Select(i =>
                        (Id: quest.RewardItemID[i], Count: quest.RewardItemCount[i], Day: quest.RewardItemDay[i])
                    )
            )
            .Where(reward => reward.Id > 0)
            .ToList();
        // A slot without a reward hides itself.
        for (var i = 0; i < _quest.Count; i++)
        {
            var (id, count, day) = i < rewards.Count ? rewards[i] : (0, 0, 0);
            _quest[i].SetQuestItemData(id, count, day);
        }
    }

    // The last shelf that a shopkeeper sent, from its first entry.
    private void ShowShelf()
    {
        var shelf = UITransactionController.instance?.TransactionItemDatas ?? [];
        // Slots past the shelf's end get the default value, which replaces what a longer shelf
        // left there; entries past the last slot are not shown.
        for (var i = 0; i < _shelf.Count; i++)
            _shelf[i].SetTransactionData(i < shelf.Count ? shelf[i] : default);
    }

    private void ShowClicked(UICrossExchangeItemBase slot) =>
        _txtClicked.Text = slot.ItemData is { } item ? "Clicked: " + item.Name : "Clicked: an empty slot";

    private void ShowPassed(string what, UIItemBase slot) =>
        _txtClicked.Text = $"{what}: {slot.ItemData?.Name ?? "an empty slot"}";

    /// <summary>
    /// Each column is 200 + 8 + 8 * (64 + 8) = 784 wide, so the two with their gap of 40 take 1608
    /// of the window's 1700. The bundle row stands below them, as its spacing also has to hold a
    /// name beside each slot.
    /// </summary>
    [ScenePiece(WindowLayer.OlderItemSlots)]
    private Component Layout() =>
        Kit.Window(
                "ui_olderslots",
                "Older item slots",
                1700,
                720,
                Kit.Column(
                        "rows",
                        8,
                        Kit.Row(
                                "columns",
                                40,
                                Column(
                                    "stores",
                                    Row("warehouse", "Warehouse", _warehouse),
                                    Row("vipstorage", "VIP storage", _vipStorage),
                                    Row("clanwarehouse", "Clan warehouse", _clanWarehouse),
                                    Row("seal", "Item seal", _seal),
                                    Row("crossexchange", "Cross exchange", _crossExchange),
                                    Row("lottery", "Lottery", _lottery),
                                    Row("levelgift", "Level gift", _levelGift)
                                ),
                                Column(
                                    "benches",
                                    Row("chaoticgenerator", "Chaotic generator", _chaoticGenerator),
                                    Row("combination", "Combination", _combination),
                                    Row("upgrade", "Upgrade", _upgrade),
                                    Row("fastupgrade", "Fast upgrade", _fastUpgrade),
                                    Row("quest", "Quest reward", _quest),
                                    Row("shelf", "Shop shelf", _shelf)
                                )
                            )
                            .Aligned(Alignment.TopLeft),
                        Row("bundle", "Bundle", _bundle, Bundles, spacing: UIPusBundleItemData.NameWidth + 20),
                        Kit.Label("txt_clicked", "", 22).Colored(Kit.Muted).Height(30).Bind(out _txtClicked)
                    )
                    .Fill(Kit.WindowContent)
            )
            .At(Anchors.Center, 0, 0)
            .Grouped();

    // A column of rows, as wide as a row of slots.
    private static ColumnLayout Column(string name, params ReadOnlySpan<Component> rows) =>
        Kit.Column(name, 8, rows).Width(200 + 8 + PerRow * (SlotSize + 8));

    /// <summary>
    /// The spread makes the slots at once, so the list is full when Row returns. The inner row's
    /// width counts one spacing for every slot, the last included: 8 * (64 + 8) = 576. A row with
    /// another count or spacing gets its width from the same sum.
    /// </summary>
    private static RowLayout Row<T>(string name, string caption, List<T> slots, int count = PerRow, float spacing = 8)
        where T : ItemSlotWidget, new() =>
        Kit.Row(
                name,
                8,
                Kit.Label("caption", caption, 22).Colored(Kit.Muted).Sized(200, SlotSize),
                Kit.Row(
                        "slots",
                        spacing,
                        [.. Enumerable.Range(0, count).Select(i => Kit.Slot<T>("item" + i, SlotSize).BindTo(slots))]
                    )
                    .Aligned(Alignment.Left)
                    .Sized(count * (SlotSize + spacing), SlotSize)
            )
            .Aligned(Alignment.Left)
            .Height(SlotSize);
}
