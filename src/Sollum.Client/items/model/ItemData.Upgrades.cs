/*
 * Answers questions about upgrading: which items are materials, which can be upgraded, and how
 * high an item ranks. Materials are mostly known by their full id, other items by ItemType.
 * GetItemGrade feeds the class tests, the grade text and the frame filters, so a change to it
 * shows in all of them.
 */
namespace Sollum.Client;

public sealed partial class ItemData
{
    public bool IsUpgradeScrool() => Kind == 98 && EquipSlot is 15 or 17;

    public bool IsAccessoryUpgradeScrool() => ID == 379159000;

    public bool IsDrusk() => ID is 810670000 or 700002000;

    public bool IsHollun() => ID == 379258000;

    public bool IsBlueDrusk() => ID == 700009000;

    public bool IsAccessoryDrusk() => ID == 354000000;

    public bool IsExtraUpgradeItem() => IsDrusk() || IsHollun() || IsBlueDrusk();

    public bool IsUpgradableItem() => ItemType is 4 or 5 or 11 or 12;

    public bool IsRebirthItem() => ItemType is 11 or 12;

    public bool IsUnique() => ItemType is 4 or 33;

    public bool IsRebirthUnique() => ItemType is 12 or 35;

    public bool IsLowClass() => GetItemGrade() == 1;

    public bool IsMiddleClass() => GetItemGrade() == 2;

    public bool IsHighClass() => GetItemGrade() == 3;

    /// <summary>1 low, 2 middle, 3 high. From +7 on an item counts one grade higher.</summary>
    public int GetItemGrade()
    {
        // These types rank high whatever their base row or level says.
        if (ItemType is 4 or 11 or 12)
            return 3;
        var grade = ItemGrade is 5 or 7 ? 2 : ItemGrade;
        // The id's last digit is the level. Grade 1 with an id ending in 8 gives 2; a stored 5
        // counts as 2 and with a final 7 becomes 3. Grade 3 stays as it is.
        return grade is 1 or 2 && ID % 10 >= 7 ? grade + 1 : grade;
    }

    public string GetItemGradeStr() =>
        GetItemGrade() switch
        {
            1 => "Item Grade : Low Class",
            2 or 5 or 7 => "Item Grade : Middle Class",
            3 or 33 or 35 => "Item Grade : High Class",
            _ => "",
        };

    /// <summary>Whether this is the last stage of its line of upgrades.</summary>
    public bool IsEndItem() => RebirthItemGrade > 20 || (IsAtTenthLevel() && (ItemType != 4 || Name.Contains("+10")));

    /// <summary>
    /// A last digit of 0 stands for +10 here, as in VariantName.
    /// </summary>
    internal bool IsAtTenthLevel() => (IsArmor() || IsWeapon()) && IsUpgradableItem() && ItemExt.ExtID % 10 == 0;
}
