namespace Sollum.Client;

/// <summary>One box that the chaotic generator breaks, and what it may give.</summary>
public sealed class ChaoticItemData
{
    public int ItemID { get; set; }

    /// <summary>The box's definition, found once the list is resolved.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public ItemData? chaoticItem { get; set; }

    public List<ChaoticItemDropDatas> DropItemsRate { get; set; } = [];
}

/// <summary>One thing that a box may give; its chance is in hundredths of a percent, 10000 being certain.</summary>
public sealed class ChaoticItemDropDatas
{
    public int ItemID { get; set; }

    [System.Text.Json.Serialization.JsonIgnore]
    public ItemData? ItemBase { get; set; }

    public int Percent { get; set; }
}
