/*
 * Keeps the loot window in step with the server's list for one chest. ReceivedDropItemList stores
 * the drop key, fills the slots and shows or hides the window. A press on a slot or on Collect All
 * sends that key back through AskFor, and the slots change only when the next list arrives. Layout
 * has to bind the slots and buttons before OnAwake attaches their handlers.
 */
namespace Sollum.Client;

/// <summary>Shows what a chest holds, and asks the server for it.</summary>
public sealed class UIDropController : Singleton<UIDropController>
{
    public const int COIN_ITEM_ID = ItemData.CoinsId;
    public const int DROP_COLLECT_ALL = 100;

    private const int SlotCount = 12;

    private readonly List<UIItemBasev2> _items = [];
    private Button _btnCollectAll = null!;
    private Button _btnClose = null!;
    private string _strDropKey = "";
    private OlderLootSlots _olderSlots = null!;

    public string CurrentDropKey => _strDropKey;

    /// <summary>The item slots, in the order in which they are filled.</summary>
    public IReadOnlyList<UIItemBasev2> Items => _items;

    /// <summary>
    /// Tests visibility as well as the key, because Close hides the window but keeps the key.
    /// </summary>
    public static bool IsShowing(string dropKey) =>
        instance is { Object.IsActive: true } window && window._strDropKey == dropKey;

    public void ReceivedDropItemList(PacketReader pkt)
    {
        // The reads follow the packet's order: key, coins, count, then an index and an item for
        // each entry. The key also has to be in place before DestroyChest and Follow use it.
        _strDropKey = pkt.ReadString();
        var coins = pkt.ReadInt();
        // Coins become an ordinary first entry whose index is the coin item's id, so pressing them
        // asks for that id instead of a place in the chest.
        List<(int Index, UserItemDataRef Item)> contents = coins > 0 ? [(COIN_ITEM_ID, new(COIN_ITEM_ID, coins))] : [];
        for (var left = pkt.ReadInt(); left > 0; left--)
            contents.Add((pkt.ReadInt(), UserItemDataRef.ReadListed(pkt)));

        // Hides what the previous list left; only slots paired with an entry below are shown
        // again.
        _items.ToggleAll(false);
        foreach (var (slot, (index, item)) in _items.Zip(contents))
        {
            slot.SlotIndex = index;
            slot.Shown().SetItemData(item);
        }
        if (contents.Count == 0)
            DestroyChest();
        this.Toggle(contents.Count > 0);
        // Comes last, since Follow copies the slots' visibility and contents as they stand now.
        if (_olderSlots.Object.IsActiveSelf)
            _olderSlots.Follow(this);
    }

    public void ItemBase_OnItemPointerDown(UIItemBasev2 slot) => AskFor(slot.SlotIndex);

    public void CollectAll() => AskFor(DROP_COLLECT_ALL);

    public void Close() => this.Toggle(false);

    /// <summary>Keeps the chest that was shown from being opened again.</summary>
    public void DestroyChest()
    {
        if (_strDropKey == "")
            return;
        // Drops chests that are no longer live before any is asked to hide. The loop below walks
        // this same list, so HideDropChest must not add or remove entries.
        NpcDropChestInteractable.NpcDropChests.RemoveAll(chest => !chest.IsLive());
        foreach (var chest in NpcDropChestInteractable.NpcDropChests.Where(chest => chest.DropKey == _strDropKey))
            chest.HideDropChest();
    }

    protected override void OnAwake()
    {
        _btnCollectAll.Clicked.Add(CollectAll);
        _btnClose.Clicked.Add(Close);
        foreach (var slot in _items)
            slot.OnItemPointerDown += ItemBase_OnItemPointerDown;
    }

    private void AskFor(int slotIndex)
    {
        if (_strDropKey != "")
            new DropData(_strDropKey, slotIndex).Ask();
    }

    [ScenePiece(HudLayer.Loot)]
    private Component Layout() =>
        Kit.Dialog(
                "ui_drop",
                Kit.Heading("txt_title", "Loot"),
                400,
                Kit.Grid(
                    "items",
                    4,
                    new Vector2(Kit.SlotSize),
                    4,
                    [.. Enumerable.Range(0, SlotCount).Select(_ => Kit.Slot().BindTo(_items))]
                ),
                Kit.Button("btn_collect_all", "Collect All", ButtonLook.Gold).Bind(out _btnCollectAll),
                OlderLootSlots.Build(SlotCount).Bind(out _olderSlots),
                Kit.CloseButton(52).At(Anchors.TopRight, -32, -30).Unarranged().Bind(out _btnClose)
            )
            .At(Anchors.Center, 300, 60)
            .Hidden();
}
