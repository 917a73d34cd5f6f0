/*
 * Joins a base row and an extension row into one item that the rest of the client can query. The
 * constructor works out the id, texts and sprites once, while most other properties read the two
 * rows on each call. Numbers are either summed from both rows or taken from one of them; icon and
 * model ids come from the extension when it has a usable one, else from the base. VariantName and
 * WithOwnName produce the displayed name.
 */
namespace Sollum.Client;

/// <summary>The definition of one full item id: its base row and its extension row, taken together.</summary>
public sealed partial class ItemData
{
    /// <summary>The item that stands for coins wherever a list of items carries some.</summary>
    public const int CoinsId = 900000000;

    /// <summary>
    /// The order matters. The rows come first, because nearly every property reads them, and ID and
    /// Name precede the frame lookup, because ItemFrameFilter.Check reads both.
    /// </summary>
    public ItemData(ItemBase itemBase, ItemExt itemExt)
    {
        (ItemBase, ItemExt) = (itemBase, itemExt);
        // A base id ends in 000, which leaves room for the variant's number: 120010000 and 7 give
        // 120010007.
        ID = itemBase.ItemID + itemExt.ExtID;
        Name = WithOwnName(VariantName());
        Description = itemBase.Description.Replace("<font color=@", "<color=").Replace("@>", ">");

        var items = ItemsController.instance;
        // An extension icon id shorter than two characters counts as none. Without an
        // ItemsController the icon, frame and background all stay null.
        Icon = items?.GetItemIcon(itemExt.IconID.Length >= 2 ? itemExt.IconID : itemBase.IconID);
        // Receives this item before it is complete: Frame and BG are still null during the call.
        var filter = items?.GetItemFrameFilter(this);
        (Frame, BG) = (filter?.FrameSprite, filter?.BGSprite);
    }

    public ItemBase ItemBase { get; }
    public ItemExt ItemExt { get; }
    public SET_ITEM? SetItemData { get; set; }
    public int ID { get; set; }
    public string Name { get; }
    public string Description { get; }
    public Sprite? Icon { get; }
    public Sprite? Frame { get; }
    public Sprite? BG { get; }

    /// <summary>The skill that using the item casts.</summary>
    public SkillData? Skill => ItemBase.SkillID > 0 ? SkillController.instance?.GetSkill(ItemBase.SkillID) : null;

    public string ModelID => ItemExt.ModelID.Length > 1 ? ItemExt.ModelID : ItemBase.ModelID;
    public int ItemType => ItemExt.ItemType;
    /// <summary>
    /// The same value as ItemType, and not the base row's UpgradeType, which appears here as
    /// ItemGrade.
    /// </summary>
    public int UpgradeType => ItemExt.ItemType;
    /// <summary>
    /// Reads the base row's UpgradeType, not its own ItemGrade column. GetItemGrade builds on this
    /// value.
    /// </summary>
    public int ItemGrade => ItemBase.UpgradeType;
    public int Attack => ItemBase.Attack + ItemExt.Damage;
    public int Defence => ItemBase.Defance + ItemExt.AC;
    public float Duration => ItemBase.Duration + ItemExt.Duration;
    public float Weight => ItemBase.Weight;
    public float Range => ItemBase.Range;
    public bool IsCountable => ItemBase.IsCountable;
    public int Kind => ItemBase.Kind;
    public int EquipSlot => ItemBase.EquipSlot;
    public int ReqClass => ItemBase.ReqClass;
    public int ReqMinLevel => ItemBase.ReqMinLevel;
    public int ReqMaxLevel => ItemBase.ReqMaxLevel;
    /// <summary>
    /// The variant's requirement is added to the base's: 60 and 5 ask for 65.
    /// </summary>
    public int ReqStr => ItemBase.ReqStr + ItemExt.ReqStr;
    public int ReqHp => ItemBase.ReqHp + ItemExt.ReqHp;
    public int ReqDex => ItemBase.ReqDex + ItemExt.ReqDex;
    public int ReqMp => ItemBase.ReqMp + ItemExt.ReqMp;
    public int ReqIntel => ItemBase.ReqIntel + ItemExt.ReqIntel;

    public int DefenseRateDagger => ItemExt.DefenseRateDagger;
    public int DefenseRateSword => ItemExt.DefenseRateSword;
    public int DefenseRateClub => ItemExt.DefenseRateClub;
    public int DefenseRateAxe => ItemExt.DefenseRateAxe;
    public int DefenseRateSpear => ItemExt.DefenseRateSpear;
    public int DefenseRateArrow => ItemExt.DefenseRateArrow;
    public int DamageFire => ItemExt.DamageFire;
    public int DamageIce => ItemExt.DamageIce;
    public int DamageLightning => ItemExt.DamageLightning;
    public int DamagePoison => ItemExt.DamagePoison;
    public int StillHP => ItemExt.StillHP;
    public int StillMP => ItemExt.StillMP;
    public int BonusStr => ItemExt.BonusStr;
    public int BonusHp => ItemExt.BonusHp;
    public int BonusDex => ItemExt.BonusDex;
    public int BonusMp => ItemExt.BonusMp;
    public int BonusIntel => ItemExt.BonusIntel;
    public int BonusHealth => ItemExt.BonusHealth;
    public int BonusMana => ItemExt.BonusMana;
    public int FireResist => ItemExt.FireResist;
    public int IceResist => ItemExt.IceResist;
    public int LightningResist => ItemExt.LightningResist;
    public int PoisonResist => ItemExt.PoisonResist;
    public int NeedUnsealItemCount => ItemExt.NeedUnsealItemCount;
    public int RebirthItemGrade => ItemExt.RebirthItemGrade;

    /// <summary>What a shopkeeper pays for one.</summary>
    public int GetSellPrice() =>
        ItemBase.BuyPrice
        / ItemBase.SellPrice switch
        {
            0 => UIPremiumController.HasPremium ? 4 : 6,
            2 => 4,
            147 => 2,
            _ => 1,
        };

    /// <summary>
    /// The first rule that fits decides, so the tests run from the special cases to the general
    /// one.
    /// </summary>
    private string VariantName()
    {
        var type = (FilterItemType)ItemType;
        var level = ItemExt.ExtID % 10;
        // Such armor or weapons have a level digit of 0 at the tenth stage, as with extension id
        // 30, and would otherwise read +0.
        if (type == FilterItemType.UPGRADEITEM && level == 0 && (IsArmor() || IsWeapon()))
            return $"{ItemBase.Name}(+10)";
        if (type == FilterItemType.REBIRTHUNIQUEITEM || ItemExt.BaseItemID != 0)
            return ItemExt.strName;
        // Takes the level from RebirthItemGrade, since the last digit of the extension id does not
        // give it for this type.
        if (type == FilterItemType.REBIRTHITEM)
            return $"{ItemBase.Name}(+{RebirthItemGrade})";
        // Extension id 17 on a sword gives +7; items that are neither worn nor wielded keep the
        // plain name.
        return IsArmor() || isAccessory() || IsWeapon() ? $"{ItemBase.Name}(+{level})" : ItemBase.Name;
    }

    private static string WithOwnName(string name)
    {
        const string tag = "<selfname>";
        // The player's name is put in once, when the item is built. With no player the null
        // replacement removes the tag, and Trim clears the space left at the ends.
        return name.Contains(tag, StringComparison.OrdinalIgnoreCase)
            ? name.Replace(tag, MainPlayer.Instance?.strName, StringComparison.OrdinalIgnoreCase).Trim()
            : name;
    }
}
