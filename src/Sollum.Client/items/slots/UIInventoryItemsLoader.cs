/*
 * Ties each widget to a bag slot by its place in the list: widget 3 stands for FirstBagSlot + 3.
 * Enabling the component refills all the widgets and then subscribes to slot and coin changes;
 * disabling it unsubscribes. In between, FollowSlot turns a changed slot number back into a list
 * place, redraws that widget and only then raises OnItemSlotUpdated, so listeners see the new
 * content.
 */
namespace Sollum.Client;

/// <summary>Mirrors the 28 bag slots, and the coins, in another window for as long as that is shown.</summary>
public sealed class UIInventoryItemsLoader : Component
{
    private readonly List<UIItemBasev2> _itemList = [];
    private Label? _txtCoins;

    /// <summary>Raised after the server has changed a mirrored slot.</summary>
    public event Action<UIItemBasev2>? OnItemSlotUpdated;

    public List<UIItemBasev2> ItemList => _itemList;

    /// <summary>The bag in four rows of seven, for a column or to be placed.</summary>
    public static UIInventoryItemsLoader Build(
        string name = "bag",
        bool showsCoins = true,
        float slotSize = Kit.SlotSize
    )
    {
        var mirror = new UIInventoryItemsLoader();
        var grid = Kit.SlotGrid("Item_base", mirror._itemList, UIInventoryController.BagSize, 7, slotSize);
        var column = Kit.Column(name, 8, grid).Sized(grid.Rect.Width, grid.Rect.Height + (showsCoins ? 60 : 0));
        if (showsCoins)
            column.Holding(
                Kit.Row("coins", 0, Kit.CoinBox("NewCoinBG", out mirror._txtCoins)).Aligned(Alignment.Right)
            );
        return column.Add(mirror);
    }

    /// <summary>A mirror for slots that a window lays out itself.</summary>
    public static UIInventoryItemsLoader Of(IEnumerable<UIItemBasev2> slots, Label? coins = null) =>
        new UIInventoryItemsLoader { _txtCoins = coins }.Set(mirror => mirror._itemList.AddRange(slots));

    public List<UIItemBasev2> GetItemList() => _itemList;

    public void UpdateInventoryItems()
    {
        foreach (var (index, slot) in _itemList.Index())
        {
            // The number must be set first, because Refresh looks the record up by it.
            slot.SlotIndex = UIInventoryController.FirstBagSlot + index;
            Refresh(slot);
        }
    }

    protected override void OnEnabled()
    {
        // Changes made while the window was hidden were not followed, so everything is read afresh
        // here.
        UpdateInventoryItems();
        ShowCoins();
        MainPlayer.Instance?.iCoins.OnValueChangedWithoutParameters += ShowCoins;
        UIInventoryController.instance?.OnInventorySlotItemUpdated += FollowSlot;
    }

    protected override void OnDisabled()
    {
        MainPlayer.Instance?.iCoins.OnValueChangedWithoutParameters -= ShowCoins;
        UIInventoryController.instance?.OnInventorySlotItemUpdated -= FollowSlot;
    }

    /// <summary>
    /// Without an inventory or a record the widget keeps what it showed; a record with item 0
    /// empties it.
    /// </summary>
    private static void Refresh(UIItemBasev2 slot)
    {
        if (UIInventoryController.instance?.GetUserItem(slot.SlotIndex) is { } item)
            slot.SetUserItem(item);
    }

    private void FollowSlot(int slotIndex)
    {
        // Slot numbers outside the mirrored range, such as those before the bag, give a place that
        // is negative or too high, hence null, and are ignored.
        if (_itemList.ElementAtOrDefault(slotIndex - UIInventoryController.FirstBagSlot) is not { } slot)
            return;
        Refresh(slot);
        OnItemSlotUpdated?.Invoke(slot);
    }

    private void ShowCoins() => _txtCoins?.Text = MainPlayer.CarriedCoins.Grouped();
}
