/*
 * Decides whether an item gets this filter's frame and background sprites. Check demands that
 * type, grade, kind and name all fit, and a criterion left at NONE accepts everything. The enums
 * below are tied to numbers in ItemData: type values are compared with ItemType and grade values
 * with GetItemGrade.
 */
namespace Sollum.Client;

/// <summary>Gives the slot of every item that it matches a frame and a background.</summary>
public sealed class ItemFrameFilter(
    FilterKindType kind = FilterKindType.NONE,
    FilterItemType type = FilterItemType.NONE,
    FilterItemGrade grade = FilterItemGrade.NONE,
    string name = ""
)
{
    private readonly FilterKindType _filterEquipType = kind;
    private readonly FilterItemType _filterItemType = type;
    private readonly FilterItemGrade _filterItemGrade = grade;
    private readonly string _filterItemName = name;

    public Sprite? FrameSprite { get; init; }
    public Sprite? BGSprite { get; init; }

    public string Log => $"{_filterEquipType}_{_filterItemType}_{_filterItemGrade}_Name:{_filterItemName}";

    /// <summary>
    /// The grade is the effective one, so a low item at +8 matches MIDDLE. An item with no name
    /// passes the name test.
    /// </summary>
    public bool Check(ItemData item) =>
        HasType((FilterItemType)item.ItemType)
        && (_filterItemGrade == FilterItemGrade.NONE || (int)_filterItemGrade == item.GetItemGrade())
        && HasKind(item)
        && (item.Name.Length == 0 || item.Name.Contains(_filterItemName));

    /// <summary>
    /// A UNIQUE filter also takes rebirth uniques, but a REBIRTHUNIQUEITEM filter does not take
    /// plain uniques. A type without an enum member, such as 33, matches only NONE.
    /// </summary>
    private bool HasType(FilterItemType itemType) =>
        _filterItemType == FilterItemType.NONE
        || _filterItemType == itemType
        || (_filterItemType, itemType) is (FilterItemType.UNIQUE, FilterItemType.REBIRTHUNIQUEITEM);

    private bool HasKind(ItemData item) =>
        _filterEquipType switch
        {
            FilterKindType.WEAPON => item.IsWeapon(),
            FilterKindType.ACCESSORY => item.isAccessory(),
            FilterKindType.ARMOR => item.IsArmor(),
            FilterKindType.POWER_UP_STORE => item.Kind == ItemData.StoreKind,
            FilterKindType.POTIONS => item.IsPotion(),
            FilterKindType.UPGRADE_SCROLLS => item.IsUpgradeScrool(),
            _ => true,
        };
}

public enum FilterKindType
{
    NONE,
    WEAPON,
    ACCESSORY,
    ARMOR,
    POWER_UP_STORE,
    POTIONS,
    UPGRADE_SCROLLS,
}

public enum FilterItemType
{
    /// <summary>
    /// Lies below zero because 0 is already a real type, REGULARITEM.
    /// </summary>
    NONE = -1,
    REGULARITEM = 0,
    MAGICITEM = 1,
    RAREITEM = 2,
    UNIQUE = 4,
    UPGRADEITEM = 5,
    REBIRTHITEM = 11,
    REBIRTHUNIQUEITEM = 12,
}

/// <summary>
/// Check casts these to int, so LOW, MIDDLE and HIGH must stay 1, 2 and 3 in step with
/// GetItemGrade.
/// </summary>
public enum FilterItemGrade
{
    NONE,
    LOW,
    MIDDLE,
    HIGH,
}
