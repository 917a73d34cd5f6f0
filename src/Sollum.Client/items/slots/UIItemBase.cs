using System.Text.RegularExpressions;

namespace Sollum.Client;

/// <summary>The plainer item slot, from which windows derive their own. It holds on to the record that it shows.</summary>
public partial class UIItemBase : ItemSlotWidget
{
    [Transient]
    private UserItemData? _userItemData;

    /// <summary>The record that the slot shows, or none.</summary>
    public UserItemData? UserItemData => _userItemData;

    public ItemBagSlotType ItemSlotType { get; set; }

    public int ItemCount { get; protected set; }

    /// <summary>The level that a slot shows on an item: "+7". Empty for what has no levels, and none for no item.</summary>
    public static string? GetItemUpgradeGrade(ItemData? item)
    {
        if (item is null)
            return null;
        if (!item.IsUpgradableItem() || item.Kind == ItemData.StoreKind)
            return "";
        if (item.Name.StartsWith("Old", StringComparison.Ordinal))
            return Tinted("Old");
        if (item.RebirthItemGrade > 0)
            return Tinted($"+{item.RebirthItemGrade}");
        if (item.IsUnique())
            return UniqueLevel(item) is { } level ? Tinted("+" + level) : "";
        // Left without a colour, so that it can pulse.
        return item.IsAtTenthLevel() ? "+10" : Tinted($"+{item.ID % 10}");

        string Tinted(string text) => UIItemTooltipController.instance?.GetItemName(item.ItemType, text) ?? text;
    }

    public bool IsEmptySlot() => ItemData is null or { ID: 0 } || ItemCount < 1;

    public virtual void SetUserItem(UserItemData? item)
    {
        _userItemData = item;
        ItemData = ItemsController.Find(item?.ItemID ?? 0);
        _imgIcon.Color = Color.White;
        _imgItemFlagMask.Toggle(ItemData is not null && item!.IsSealed);
        ItemCount = ItemData is null ? 0 : Capped(ItemData, item!.Count);
        Show(ItemData, ItemData is null ? "" : CountText(ItemData, item!.Count, item.Durability, shortens: false));
    }

    /// <summary>Takes a record to stand for without showing it.</summary>
    protected void HoldRecord(UserItemData? item) => _userItemData = item;

    public virtual void SetItemData(int itemId, int count, int duration) =>
        SetItemData(ItemsController.Find(itemId), count, duration);

    public void SetItemData(ItemData? item, int count, int duration)
    {
        (ItemData, ItemCount) = (item, item is null ? count : Capped(item, count));
        if (item is null)
            Log.Info("itemData null : ");
        if (item is null || count == 0)
            Show(null);
        else
            Show(item, CountText(item, count, duration));
    }

    public override void OnPointerUp(PointerEvent pointer) => OnClicked();

    public virtual void OnClicked()
    {
        if (ItemSlotType >= ItemBagSlotType.OTHER_PLAYER_ITEMS)
            UIItemTooltipController.instance?.Show(RectTransform, this);
    }

    public override void OnPointerExit(PointerEvent pointer) => UIInventoryController.instance?.YuvadanCikildi(null);

    /// <summary>Adds to the count that the slot shows of an item, or takes from it.</summary>
    internal void ChangeCount(ItemData? item, int change) => SetItemData(item?.ID ?? 0, ItemCount + change, 0);

    private static int Capped(ItemData item, int count) =>
        item.IsCountable || item.Kind == ItemData.StoreKind ? count : Math.Min(count, 1);

    private static string? UniqueLevel(ItemData item) =>
        LevelInName().Match(item.Name) is { Success: true } match ? match.Groups[1].Value
        : item.Name.Contains("(+") ? $"{item.ID % 10}"
        : item.Kind < 1 ? null
        : "0";

    [GeneratedRegex(@"\(\+(\d+)\)")]
    private static partial Regex LevelInName();
}

/// <summary>The window that a <see cref="UIItemBase"/> belongs to. From other players' items on, a click shows the tooltip.</summary>
public enum ItemBagSlotType
{
    NONE,
    INVENTORY,
    WAREHOUSE,
    VIPHOUSE,
    UPGRADE_INVENTORY,
    ACCESSORY_UPGRADE_INVENTORY,
    OTHER_PLAYER_ITEMS,
    ITEM_SEALABLE,
    ITEM_SEALABLE2,
}
