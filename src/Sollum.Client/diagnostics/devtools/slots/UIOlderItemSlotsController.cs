namespace Sollum.Client;

/// <summary>
/// A development window that shows the bag's first items, and the level gifts' items, in each older slot of the
/// service windows, which those windows no longer place, so that a developer can try how each one answers the pointer.
/// </summary>
public sealed class UIOlderItemSlotsController : Singleton<UIOlderItemSlotsController>
{
    private const int PerRow = 8;
    private const int Bundles = 4;
    private const float SlotSize = 64;

    private readonly List<UIWarehouseItemBase> _warehouse = [];
    private readonly List<UIVipStorageItemBase> _vipStorage = [];
    private readonly List<UIClanWarehouseItemBase> _clanWarehouse = [];
    private readonly List<UIItemSealItemBase> _seal = [];
    private readonly List<UICrossExchangeItemBase> _crossExchange = [];
    private readonly List<UIGambleItemBase> _lottery = [];
    private readonly List<UILevelGiftItemBase> _levelGift = [];
    private readonly List<UIPusBundleItemData> _bundle = [];
    private Label _txtClicked = null!;

    public IReadOnlyList<UIWarehouseItemBase> Warehouse => _warehouse;
    public IReadOnlyList<UICrossExchangeItemBase> CrossExchange => _crossExchange;
    public IReadOnlyList<UIGambleItemBase> Lottery => _lottery;
    public IReadOnlyList<UIItemSealItemBase> Seal => _seal;
    public IReadOnlyList<UILevelGiftItemBase> LevelGift => _levelGift;
    public IReadOnlyList<UIPusBundleItemData> Bundle => _bundle;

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
        foreach (var slot in (IEnumerable<PassiveStorageSlot>)[.. _warehouse, .. _vipStorage, .. _clanWarehouse])
            slot.IsInventoryItem = true;
    }

    // Filled each time it opens, from the bag as the server last said.
    protected override void OnEnabled()
    {
        var bag = UIInventoryController.instance?.UserItems ?? [];
        var held = bag.Where(record => UIInventoryController.IsBagSlot(record.SlotIndex) && record.ItemID != 0)
            .ToList();
        _txtClicked.Text = "";
        ShowLevelGifts();
        for (var i = 0; i < PerRow; i++)
        {
            var record = i < held.Count ? held[i] : null;
            _warehouse[i].SetWarehouseItemData(record);
            _vipStorage[i].SetWarehouseItemData(record);
            _clanWarehouse[i].SetWarehouseItemData(record);
            _seal[i].SetUserItem(record);
            _crossExchange[i].SetUserItem(record);
            _lottery[i].SlotIndex = record?.SlotIndex ?? -1;
            _lottery[i].SetUserItem(record);
            if (i < Bundles)
                _bundle[i]
                    .SetPusBundleItemData(new(record?.ItemID ?? 0, record?.Count ?? 0, record?.Durability ?? 0, 0));
        }
    }

    // The level gifts' items, gift after gift, with their hours of use.
    private void ShowLevelGifts()
    {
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

    private void ShowClicked(UICrossExchangeItemBase slot) =>
        _txtClicked.Text = slot.ItemData is { } item ? "Clicked: " + item.Name : "Clicked: an empty slot";

    [ScenePiece(WindowLayer.OlderItemSlots)]
    private Component Layout() =>
        Kit.Window(
                "ui_olderslots",
                "Older item slots",
                1200,
                780,
                Kit.Column(
                        "rows",
                        8,
                        Row("warehouse", "Warehouse", _warehouse),
                        Row("vipstorage", "VIP storage", _vipStorage),
                        Row("clanwarehouse", "Clan warehouse", _clanWarehouse),
                        Row("seal", "Item seal", _seal),
                        Row("crossexchange", "Cross exchange", _crossExchange),
                        Row("lottery", "Lottery", _lottery),
                        Row("levelgift", "Level gift", _levelGift),
                        Row("bundle", "Bundle", _bundle, Bundles, spacing: UIPusBundleItemData.NameWidth + 20),
                        Kit.Label("txt_clicked", "", 22).Colored(Kit.Muted).Height(30).Bind(out _txtClicked)
                    )
                    .Fill(Kit.WindowContent)
            )
            .At(Anchors.Center, 0, 0)
            .Grouped();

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
