namespace Sollum.Client;

/// <summary>A row of the base item table: what all variants of an item share. Its members are the keys of the table.</summary>
public sealed class ItemBase
{
    /// <summary>A full item id whose last three digits are 000.</summary>
    public int ItemID { get; set; }

    /// <summary>The extension group that holds the variants.</summary>
    public int ExtID { get; set; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public string IconID { get; set; } = "";
    public string ModelID { get; set; } = "";
    public int Attack { get; set; }
    public int Defance { get; set; }
    public int Kind { get; set; }
    public int ItemGrade { get; set; }
    public int EquipSlot { get; set; }
    public float Weight { get; set; }
    public float Range { get; set; }
    public int Duration { get; set; }
    public bool IsCountable { get; set; }
    public int BuyPrice { get; set; }

    /// <summary>No price, but the rule by which <see cref="ItemData.GetSellPrice"/> divides the buying price.</summary>
    public int SellPrice { get; set; }
    public int ReqClass { get; set; }
    public bool NoTrade { get; set; }
    public int ReqMinLevel { get; set; }
    public int ReqMaxLevel { get; set; }

    /// <summary>The skill that using the item casts.</summary>
    public int SkillID { get; set; }
    public int ReqStr { get; set; }
    public int ReqHp { get; set; }
    public int ReqDex { get; set; }
    public int ReqMp { get; set; }
    public int ReqIntel { get; set; }

    /// <summary>The grade of the line: low, middle or high.</summary>
    public int UpgradeType { get; set; }

    public bool IsArmor => Kind is >= 210 and <= 240;
}
