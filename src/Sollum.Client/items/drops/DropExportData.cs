namespace Sollum.Client;

/// <summary>A row of the table "dropList", whose columns are these in this order.</summary>
public sealed class DropExportData
{
    public int NpcID { get; set; }
    public string? NpcName { get; set; }
    public string? ZoneName { get; set; }
    public int iItemID { get; set; }
    public short iPercent { get; set; }
}

/// <summary>One item of a drop group: a row of the table "dropGroupList".</summary>
public sealed class DropExportGroupData
{
    public int GroupID { get; set; }
    public int ItemID { get; set; }
}
