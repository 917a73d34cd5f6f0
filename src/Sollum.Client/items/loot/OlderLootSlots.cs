namespace Sollum.Client;

/// <summary>
/// The loot window's chest again, in older loot slots below the window's own, for a developer to try those against
/// the server. It stays hidden unless the developer tools show it; then it follows every list that the window shows.
/// </summary>
public sealed class OlderLootSlots : Component
{
    private const int Columns = 6;
    private const float SlotSize = 54;

    private readonly List<UIDropItemData> _slots = [];

    public IReadOnlyList<UIDropItemData> Slots => _slots;

    /// <summary>Shows the row, with what the window shows now.</summary>
    public void Show()
    {
        Object.SetActive(true);
        if (UIDropController.instance is { } window)
            Follow(window);
    }

    /// <summary>Each thing that the window shows goes into the older slot at its place; the other slots hide.</summary>
    public void Follow(UIDropController window)
    {
        var (shown, key) = (window.Items, window.CurrentDropKey);
        for (var i = 0; i < _slots.Count; i++)
        {
            var (older, slot) = (_slots[i], i < shown.Count ? shown[i] : null);
            var filled = slot is { Object.IsActiveSelf: true };
            older.Object.SetActive(filled);
            if (!filled)
                continue;
            if (slot!.SlotIndex == UIDropController.COIN_ITEM_ID)
            {
                older.SetCoinData(slot.ItemCount, key);
                continue;
            }
            var item = slot.userItemDataRef;
            older.SetUserItem(
                new UserItemData(-1)
                {
                    ItemID = item.ItemID,
                    Count = item.ItemCount,
                    Durability = (short)item.ItemDuration,
                    iExpireTime = item.ItemTime,
                }
            );
            older.SetLootData(key, slot.SlotIndex);
        }
    }

    /// <summary>A caption and as many older slots as the window has of its own, hidden.</summary>
    internal static OlderLootSlots Build(int count)
    {
        var row = new OlderLootSlots();
        var rows = (count + Columns - 1) / Columns;
        Kit.Column(
                "older_slots",
                8,
                Kit.Label("txt_older", "Older loot slots", 22).Colored(Kit.Gold).Height(28),
                Kit.Grid(
                        "slots",
                        Columns,
                        new Vector2(SlotSize),
                        4,
                        [
                            .. Enumerable
                                .Range(0, count)
                                .Select(_ => Kit.Slot<UIDropItemData>(size: SlotSize).BindTo(row._slots)),
                        ]
                    )
                    .Height(rows * (SlotSize + 4) - 4)
            )
            .With(row)
            .Hidden();
        return row;
    }
}
