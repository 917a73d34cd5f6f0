namespace Sollum.Client;

/// <summary>One group of the extension table.</summary>
public sealed class ItemExtList
{
    public int ExtID { get; set; } = -1;

    /// <summary>Every row in the table's order, repeated ids too.</summary>
    public List<ItemExt> ItemExts { get; } = [];

    /// <summary>The first row of each id.</summary>
    public Dictionary<int, ItemExt> ItemExtsDic { get; } = [];
}
