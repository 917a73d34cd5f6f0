/*
 * Sorts items into weapons, armor, accessories and classes by number ranges. Most tests rest on
 * Kind or on its tens, which GetItemGroup returns, so a change there reaches nearly all of them.
 * Two separate ideas of class live here: GetClass and the tests ending in Item read ReqClass,
 * while those ending in Weapon look at the weapon family alone.
 */
namespace Sollum.Client;

public sealed partial class ItemData
{
    /// <summary>The kind of the cash store's goods, whose durability counts their uses.</summary>
    public const int StoreKind = 255;

    public const int ITEM_KIND_DRAPEL = 252;

    /// <summary>
    /// Names for values of Kind, taken from the GameDatas constants so that the two cannot drift
    /// apart.
    /// </summary>
    public enum ItemKindTypes
    {
        WEAPON_DAGGER = GameDatas.WEAPON_DAGGER,
        WEAPON_SWORD = GameDatas.WEAPON_SWORD,
        WEAPON_AXE = GameDatas.WEAPON_AXE,
        WEAPON_MACE = GameDatas.WEAPON_MACE,
        WEAPON_SPEAR = GameDatas.WEAPON_SPEAR,
        WEAPON_SHIELD = GameDatas.WEAPON_SHIELD,
        WEAPON_BOW = GameDatas.WEAPON_BOW,
        WEAPON_LONGBOW = GameDatas.WEAPON_LONGBOW,
        WEAPON_LAUNCHER = GameDatas.WEAPON_LAUNCHER,
        WEAPON_STAFF = GameDatas.WEAPON_STAFF,
        WEAPON_ARROW = GameDatas.WEAPON_ARROW,
        WEAPON_JAVELIN = GameDatas.WEAPON_JAVELIN,
        WEAPON_MACE2 = GameDatas.WEAPON_MACE2,
        WEAPON_WORRIOR_AC = GameDatas.WEAPON_WORRIOR_AC,
        WEAPON_2H_SWORD = GameDatas.WEAPON_2H_SWORD,
        WEAPON_LOG_AC = GameDatas.WEAPON_LOG_AC,
        WEAPON_WIZARD_AC = GameDatas.WEAPON_WIZARD_AC,
        WEAPON_PRIEST_AC = GameDatas.WEAPON_PRIEST_AC,
        WEAPON_2H_AXE = GameDatas.WEAPON_2H_AXE,
        WEAPON_2H_MACE = GameDatas.WEAPON_2H_MACE,
        WEAPON_2H_SPEAR = GameDatas.WEAPON_2H_SPEAR,
        WEAPON_PICKAXE = GameDatas.WEAPON_PICKAXE,
        WEAPON_FISHING = GameDatas.WEAPON_FISHING,
        ACCESSORY_EARRING = GameDatas.ACCESSORY_EARRING,
        ACCESSORY_NECKLACE = GameDatas.ACCESSORY_NECKLACE,
        ACCESSORY_RING = GameDatas.ACCESSORY_RING,
        ACCESSORY_BELT = GameDatas.ACCESSORY_BELT,
        KIND_PET = GameDatas.KIND_PET,
        KIND_CYPHERRING = GameDatas.KIND_CYPHERRING,
        /// <summary>
        /// Needs the ItemData prefix: the bare name would mean this enum member and define it by
        /// itself.
        /// </summary>
        ITEM_KIND_DRAPEL = ItemData.ITEM_KIND_DRAPEL,
    }

    public int GetKind() => Kind;

    /// <summary>
    /// Integer division drops the last digit: kinds 20 to 29 give group 2, and kind 181 gives 18.
    /// </summary>
    public int GetItemGroup() => Kind / 10;

    /// <summary>
    /// Kinds 210 to 240, which overlap neither the weapon groups nor the accessory kinds, so an
    /// item is at most one of the three.
    /// </summary>
    public bool IsArmor() => ItemBase.IsArmor;

    public bool isAccessory() => Kind is >= 91 and <= 94;

    /// <summary>
    /// Shields, group 6, count as weapons here, which the class tests further down rely on.
    /// </summary>
    public bool IsWeapon() => GetItemGroup() is (>= 1 and <= 8) or 11 or 18;

    public bool isDagger() => GetItemGroup() == 1;

    public bool isSword() => GetItemGroup() == 2;

    public bool is2HSword() => Kind == 22;

    public bool isAxe() => GetItemGroup() == 3;

    public bool is2HAxe() => Kind == 32;

    /// <summary>
    /// Maces span two groups: 40 to 49 and 180 to 189.
    /// </summary>
    public bool isMace() => GetItemGroup() is 4 or 18;

    /// <summary>
    /// In the first mace group only kind 42 is two-handed; in group 18 every kind is.
    /// </summary>
    public bool is2HMace() => Kind == 42 || GetItemGroup() == 18;

    public bool isSpear() => GetItemGroup() == 5;

    public bool is2HSpear() => Kind == 52;

    public bool isShield() => GetItemGroup() == 6;

    public bool isStaff() => GetItemGroup() == 11;

    public bool isBow() => GetItemGroup() is 7 or 8;

    /// <summary>
    /// Narrower than isBow: kind 70 alone, with 71 for the crossbow, while group 8 passes isBow but
    /// neither of these.
    /// </summary>
    public bool isNormalBow() => Kind == 70;

    public bool isCrossBow() => Kind == 71;

    /// <summary>
    /// Goes by the skill that the item casts, not by its kind; both ends of the range count.
    /// </summary>
    public bool IsPotion() => ItemBase.SkillID is >= 490010 and <= 490020;

    /// <summary>The class that the item asks for, 1 to 4, or 0 for none.</summary>
    public int GetClass() =>
        ReqClass switch
        {
            1 or 6 => 1,
            2 or 8 => 2,
            3 or 10 => 3,
            4 or 12 => 4,
            _ => 0,
        };

    /// <summary>
    /// An item without a class gives 0 and so fails all four of these tests.
    /// </summary>
    public bool IsWarriorItem() => GetClass() == 1;

    public bool IsRogueItem() => GetClass() == 2;

    public bool IsMageItem() => GetClass() == 3;

    public bool IsPriestItem() => GetClass() == 4;

    /// <summary>
    /// Defined by exclusion, which leaves groups 2 to 6 and 18, shields included. A new group added
    /// to IsWeapon would land here as well.
    /// </summary>
    public bool IsWarriorWeapon() => IsWeapon() && !isDagger() && !isBow() && !isStaff();

    public bool IsRogueWeapon() => isShield() || isDagger() || isBow();

    public bool IsMageWeapon() => isStaff() || isShield();

    /// <summary>
    /// The warrior's families without spears: groups 2, 3, 4, 6 and 18.
    /// </summary>
    public bool IsPriestWeapon() => IsWarriorWeapon() && !isSpear();

    /// <summary>The family of a weapon; empty for anything else.</summary>
    public string GetItemClass() =>
        GetItemGroup() switch
        {
            1 => "Dagger",
            2 => "Sword",
            3 => "Axe",
            4 or 18 => "Club",
            5 => "Spear",
            6 => "Shield",
            7 or 8 => "Bow",
            11 => "Staff",
            _ => "",
        };
}
